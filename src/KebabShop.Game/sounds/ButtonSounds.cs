using KebabShop.Engine.Audio.Synthesis;
using static KebabShop.Game.Sounds.SoundKit;

namespace KebabShop.Game.Sounds;

/// <summary>Interface clicks: short, soft and each a little different, so a player hears which kind was pressed.</summary>
internal static class ButtonSounds
{
    /// <summary>A small wood-block "tok" for the main buttons.</summary>
    public static MixBuffer WoodTok()
    {
        var mix = Effect(0.09);
        mix.Blip(0, new PitchSweep(1250, 950, 0.02), 0.012, 1f);
        mix.Blip(0, 2480, 0.004, 0.35f, Waveform.Triangle);
        mix.Click(0, 11, 3200, 0.002, 0.4f);
        return Finish(mix, 0.6f);
    }

    /// <summary>The most frequent click: a light tick that never tires the ear.</summary>
    public static MixBuffer SoftTick()
    {
        var mix = Effect(0.06);
        mix.Blip(0, new PitchSweep(1650, 1450, 0.01), 0.007, 1f);
        mix.Click(0, 12, 4200, 0.0015, 0.35f, 1.5);
        return Finish(mix, 0.5f);
    }

    /// <summary>A receipt pressed: a papery tap with a little body.</summary>
    public static MixBuffer PaperTap()
    {
        var mix = Effect(0.09);
        mix.Click(0, 13, 2600, 0.012, 1f, 1.2);
        mix.Blip(0, new PitchSweep(640, 520, 0.015), 0.01, 0.5f);
        return Finish(mix, 0.55f);
    }

    /// <summary>Closing and going back: two ticks stepping down.</summary>
    public static MixBuffer BackTicks()
    {
        var mix = Effect(0.14);
        mix.Blip(0, new PitchSweep(1350, 1200, 0.01), 0.011, 1f);
        mix.Blip(0.045, new PitchSweep(930, 820, 0.01), 0.014, 0.9f);
        mix.Click(0, 14, 3500, 0.0015, 0.3f);
        return Finish(mix, 0.55f);
    }

    /// <summary>Confirming: two round notes a fourth apart, upward.</summary>
    public static MixBuffer OkayBlip()
    {
        var mix = Effect(0.3);
        mix.Blip(0, Note("E6"), 0.04, 0.8f);
        mix.Blip(0, Note("E5"), 0.03, 0.25f, Waveform.Triangle);
        mix.Blip(0.065, Note("A6"), 0.06, 1f);
        mix.Blip(0.065, Note("A5"), 0.04, 0.25f, Waveform.Triangle);
        return Finish(mix, 0.6f);
    }

    /// <summary>Starting the day: a bright plucked A-major run with a bell on top.</summary>
    public static MixBuffer PlayArpeggio()
    {
        var mix = Effect(0.75);
        string[] run = ["A4", "C#5", "E5", "A5"];
        for (int i = 0; i < run.Length; i++)
            mix.Pluck(i * 0.045, Note(run[i]), 0.6 - i * 0.045, 0.8f, (ulong)(20 + i), ring: 0.8, brightness: 0.8);
        mix.Bell(0.135, Note("A6"), 0.6, 0.25f, ratio: 2, index: 1.2);
        return Finish(mix, 0.65f);
    }
}
