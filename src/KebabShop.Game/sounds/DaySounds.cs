using KebabShop.Engine.Audio.Synthesis;
using static KebabShop.Game.Sounds.SoundKit;

namespace KebabShop.Game.Sounds;

/// <summary>The shape of a day: opening, the last-hour clock, closing, the title sting and the reward fanfare.</summary>
internal static class DaySounds
{
    /// <summary>The shop opens: the door's little bells shaken, then a bright plucked run into a bell.</summary>
    public static MixBuffer ShopOpening()
    {
        var mix = Effect(1.7);
        var random = new Noise(130);
        for (int i = 0; i < 7; i++)
            mix.Bell(i * 0.045 + random.Range(0, 0.015), random.Range(2300, 3300), 0.5, 0.3f, ratio: 1.41, index: 1.4);
        string[] run = ["A4", "C5", "E5", "A5"];
        for (int i = 0; i < run.Length; i++)
            mix.Pluck(0.3 + i * 0.08, Note(run[i]), 1.2 - i * 0.08, 0.8f, (ulong)(131 + i), ring: 1.4, brightness: 0.8);
        mix.Bell(0.54, Note("E6"), 1.1, 0.4f, ratio: 3.5, index: 1.5);
        mix.Drum(0.3, DrumVoice.Doum, 135, 0.5f);
        mix.Drum(0.54, DrumVoice.Tek, 136, 0.3f);
        return Finish(mix);
    }

    /// <summary>The shop closes: a slow falling bell phrase over a soft low string.</summary>
    public static MixBuffer ShopClosing()
    {
        var mix = Effect(2.3);
        string[] phrase = ["A5", "E5", "C5", "A4"];
        for (int i = 0; i < phrase.Length; i++)
            mix.Bell(i * 0.28, Note(phrase[i]), 1.4, 0.7f - i * 0.05f, ratio: 2, index: 1.3);
        mix.Pluck(0.84, Note("A3"), 1.3, 0.6f, 140, ring: 2, brightness: 0.4);
        mix.Pluck(0.86, Note("E4"), 1.3, 0.4f, 141, ring: 2, brightness: 0.4);
        return Finish(mix, 0.65f);
    }

    /// <summary>
    /// The last hour: a clock ticking twice a second, tick and tock, eight seconds long. It loops, so it keeps
    /// ticking until the game stops it.
    /// </summary>
    public static MixBuffer ClockTicking()
    {
        const double Interval = 0.5;
        var mix = Loop(8.0);
        int ticks = (int)Math.Round(mix.Seconds / Interval);
        for (int i = 0; i < ticks; i++)
        {
            bool tick = i % 2 == 0;
            double at = i * Interval + 0.005;
            mix.Click(at, (ulong)(150 + i), tick ? 3600 : 2300, 0.0025, 1f, 3);
            mix.Blip(at, tick ? 2050 : 1400, 0.007, 0.45f);
            mix.Blip(at, tick ? 820 : 640, 0.012, 0.25f, Waveform.Triangle);
        }
        return Finish(mix, 0.55f);
    }

    /// <summary>The title panel: a strummed A-minor chord with a darbuka stroke and a bell.</summary>
    public static MixBuffer TitleSting()
    {
        var mix = Effect(1.8);
        string[] chord = ["A2", "E3", "A3", "C4", "E4", "A4"];
        for (int i = 0; i < chord.Length; i++)
            mix.Pluck(i * 0.025, Note(chord[i]), 1.6 - i * 0.025, 0.6f, (ulong)(160 + i), ring: 1.8, brightness: 0.6);
        mix.Drum(0, DrumVoice.Doum, 166, 0.7f);
        mix.Drum(0.15, DrumVoice.Tek, 167, 0.35f);
        mix.Bell(0.15, Note("E6"), 1.2, 0.3f, ratio: 3.5, index: 1.4);
        return Finish(mix);
    }

    /// <summary>A reward: a brass "ta-ta-ta-taaa" on C major with a snare roll and bells on the last chord.</summary>
    public static MixBuffer RewardFanfare()
    {
        var mix = Effect(2.1);
        double[] hits = [0, 0.13, 0.26];
        foreach (double at in hits)
        {
            mix.BrassNote(at, Note("G4"), 0.09, 0.6f);
            mix.BrassNote(at, Note("C5"), 0.09, 0.6f);
        }
        foreach (var n in (string[])["C4", "G4", "C5", "E5", "G5"])
            mix.BrassNote(0.4, Note(n), 1.1, 0.45f, brightness: 0.7);
        for (int i = 0; i < 8; i++) mix.Drum(0.4 - 0.04 * (8 - i), DrumVoice.Snare, (ulong)(170 + i), 0.1f + 0.03f * i);
        mix.Drum(0.4, DrumVoice.Snare, 179, 0.5f);
        mix.Drum(0.4, DrumVoice.Kick, 180, 0.6f);
        foreach (var n in (string[])["C7", "E7", "G7"])
            mix.Bell(0.42, Note(n), 1.0, 0.15f, ratio: 2, index: 1);
        return Finish(mix);
    }
}
