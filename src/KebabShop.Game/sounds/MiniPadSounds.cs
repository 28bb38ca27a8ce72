using KebabShop.Engine.Audio.Synthesis;
using static KebabShop.Game.Sounds.SoundKit;

namespace KebabShop.Game.Sounds;

/// <summary>The tablet: glassy taps, its open/close chime, its vibration buzz and the online order notice.</summary>
internal static class MiniPadSounds
{
    /// <summary>A fingertip on glass.</summary>
    public static MixBuffer GlassTap()
    {
        var mix = Effect(0.07);
        mix.Blip(0, 2200, 0.01, 1f);
        mix.Blip(0, 3310, 0.006, 0.5f);
        mix.Click(0, 31, 6000, 0.001, 0.2f);
        return Finish(mix, 0.5f);
    }

    /// <summary>The panel sliding in or out: a soft swoosh under a two-note glass chime.</summary>
    public static MixBuffer PanelChime()
    {
        var mix = Effect(0.45);
        mix.Burst(0, 32, NoiseColor.Pink, FilterKind.BandPass, new PitchSweep(900, 2600, 0.18), 1.2,
            new Adsr(0.08, 1, 1, 0.12), 0.08, 0.5f);
        mix.Blip(0.06, Note("E6"), 0.06, 0.7f);
        mix.Blip(0.11, Note("B6"), 0.08, 0.6f);
        return Finish(mix, 0.6f);
    }

    /// <summary>A phone buzzing on a table: five motor pulses that fade, matching the tablet's one-second shake.</summary>
    public static MixBuffer PhoneBuzz()
    {
        var mix = Effect(1.05);
        float[] strength = [1f, 0.85f, 0.7f, 0.5f, 0.3f];
        var buzz = new Adsr(0.012, 1, 1, 0.02);
        for (int i = 0; i < strength.Length; i++)
        {
            double at = i * 0.2;
            mix.Note(at, Waveform.Pulse, 165, buzz, 0.14, strength[i], vibratoHz: 31, vibratoCents: 25, lowPass: 700);
            mix.Burst(at, (ulong)(33 + i), NoiseColor.White, FilterKind.BandPass, 1900, 4, buzz, 0.14, strength[i] * 0.12f);
        }
        return Finish(mix, 0.6f);
    }

    /// <summary>A new online order: a bright rising three-note ping, short enough to hear over the kitchen.</summary>
    public static MixBuffer OrderNotice()
    {
        var mix = Effect(0.5);
        mix.Blip(0, Note("G5"), 0.09, 0.6f);
        mix.Blip(0.08, Note("C6"), 0.09, 0.65f);
        mix.Blip(0.16, Note("E6"), 0.22, 0.8f);
        mix.Blip(0.16, Note("E7"), 0.05, 0.18f);
        return Finish(mix, 0.6f);
    }
}
