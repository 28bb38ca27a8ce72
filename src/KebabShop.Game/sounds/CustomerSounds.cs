using KebabShop.Engine.Audio.Synthesis;
using static KebabShop.Game.Sounds.SoundKit;

namespace KebabShop.Game.Sounds;

/// <summary>Customers coming and going, and the verdict on their order.</summary>
internal static class CustomerSounds
{
    /// <summary>A customer appears: a bubbly pop and a blip, both rising.</summary>
    public static MixBuffer ArrivalPop()
    {
        var mix = Effect(0.22);
        mix.Blip(0, new PitchSweep(320, 900, 0.05), 0.035, 1f);
        mix.Blip(0.065, new PitchSweep(720, 1250, 0.04), 0.035, 0.7f);
        return Finish(mix, 0.6f);
    }

    /// <summary>A customer leaves: the same pair turned over, falling away.</summary>
    public static MixBuffer LeavingBlip()
    {
        var mix = Effect(0.28);
        mix.Blip(0, new PitchSweep(1250, 720, 0.04), 0.03, 0.7f);
        mix.Blip(0.07, new PitchSweep(900, 300, 0.08), 0.05, 1f);
        return Finish(mix, 0.6f);
    }

    /// <summary>Order completed: a quick plucked major arpeggio that lands on a bright chord.</summary>
    public static MixBuffer HappyJingle()
    {
        var mix = Effect(1.2);
        string[] run = ["C5", "E5", "G5", "C6"];
        for (int i = 0; i < run.Length; i++)
            mix.Pluck(i * 0.09, Note(run[i]), 0.9 - i * 0.09, 0.8f, (ulong)(100 + i), ring: 1.1, brightness: 0.75);
        foreach (var n in (string[])["E6", "G6", "C7"])
            mix.Bell(0.27, Note(n), 0.85, 0.25f, ratio: 2, index: 1.2);
        mix.Blip(0.27, Note("C4"), 0.12, 0.3f, Waveform.Triangle);
        return Finish(mix);
    }

    /// <summary>Order not completed: three soft sighing notes sliding down, the last one drooping.</summary>
    public static MixBuffer SadJingle()
    {
        var mix = Effect(1.3);
        var env = new Adsr(0.03, 0.3, 0.7, 0.15);
        mix.Note(0, Waveform.Triangle, Note("G4"), env, 0.22, 0.8f, 5, 12, 1800);
        mix.Note(0.26, Waveform.Triangle, Note("F#4"), env, 0.22, 0.8f, 5, 12, 1800);
        mix.Note(0.52, Waveform.Triangle, new PitchSweep(Note("F4"), Note("D4"), 0.6), env, 0.55, 0.9f, 5, 18, 1500);
        mix.Note(0.52, Waveform.Sine, Note("D3"), new Adsr(0.05, 0.5, 0.5, 0.2), 0.5, 0.3f);
        return Finish(mix, 0.6f);
    }
}
