using KebabShop.Engine.Audio.Synthesis;
using static KebabShop.Game.Sounds.SoundKit;

namespace KebabShop.Game.Sounds;

/// <summary>Handling food: the grill, the board, the stations, the bin and the bag machine.</summary>
internal static class KitchenSounds
{
    /// <summary>Meat done: a clear kitchen-timer bell.</summary>
    public static MixBuffer GrillBellDing()
    {
        var mix = Effect(1.8);
        mix.Bell(0, Note("E6"), 1.8, 1f, ratio: 3.5, index: 1.8);
        mix.Bell(0, Note("E5"), 1.2, 0.3f, ratio: 2, index: 0.8);
        return Finish(mix);
    }

    /// <summary>Meat on the hot grill: a wet slap, then hiss with fat crackling in it that slowly calms.</summary>
    public static MixBuffer MeatSizzle()
    {
        const double Length = 1.6;
        var mix = Effect(Length);
        mix.Blip(0, new PitchSweep(160, 90, 0.05), 0.04, 0.6f);
        mix.Burst(0, 41, NoiseColor.White, FilterKind.HighPass, 3200, 0.7, new Adsr(0.015, 0.5, 0.45, 0.5), Length - 0.5, 0.5f);
        mix.Burst(0, 42, NoiseColor.Pink, FilterKind.BandPass, 6500, 1.5, new Adsr(0.01, 0.4, 0.3, 0.5), Length - 0.5, 0.35f);
        var random = new Noise(43);
        double t = 0.01;
        while (t < Length - 0.1)
        {
            double calm = t / Length;
            float pop = (float)(random.Range(0.3, 1.0) * (1 - 0.7 * calm));
            mix.Click(t, (ulong)(1000 + t * 1e4), random.Range(1800, 5200), random.Range(0.0008, 0.0025), pop, 1.4);
            t += random.Range(0.004, 0.018) * (1 + 3 * calm);
        }
        return Finish(mix, 0.65f);
    }

    /// <summary>Something set down from the hand: a soft muffled pat.</summary>
    public static MixBuffer PutDown()
    {
        var mix = Effect(0.14);
        mix.Blip(0, new PitchSweep(190, 110, 0.04), 0.03, 1f);
        mix.Burst(0, 44, NoiseColor.Pink, FilterKind.LowPass, 1500, 0.7, Adsr.Percussive(0.001, 0.015), 0.09, 0.6f);
        return Finish(mix, 0.6f);
    }

    /// <summary>Something taken into the hand: a quick upward brush with a tiny blip.</summary>
    public static MixBuffer PickUp()
    {
        var mix = Effect(0.14);
        mix.Burst(0, 45, NoiseColor.Pink, FilterKind.BandPass, new PitchSweep(800, 2600, 0.09), 1.3,
            new Adsr(0.05, 1, 1, 0.05), 0.05, 0.8f);
        mix.Blip(0.03, new PitchSweep(520, 820, 0.03), 0.02, 0.6f);
        return Finish(mix, 0.55f);
    }

    /// <summary>Food landing on the wooden board: a short hollow "thock".</summary>
    public static MixBuffer BoardThock()
    {
        var mix = Effect(0.16);
        mix.Blip(0, new PitchSweep(230, 165, 0.03), 0.035, 1f);
        mix.Blip(0, 540, 0.014, 0.4f, Waveform.Triangle);
        mix.Click(0, 46, 1200, 0.01, 0.6f, 0.8);
        return Finish(mix, 0.65f);
    }

    /// <summary>One item popping back into a station while it refills; played many times in a row.</summary>
    public static MixBuffer RefillPlip()
    {
        var mix = Effect(0.08);
        mix.Blip(0, new PitchSweep(620, 1150, 0.03), 0.022, 1f);
        return Finish(mix, 0.5f);
    }

    /// <summary>The fill-up button: a latch clunk and a short motor whirr rising in pitch.</summary>
    public static MixBuffer RefillWhirr()
    {
        var mix = Effect(0.55);
        mix.Blip(0, new PitchSweep(140, 90, 0.03), 0.03, 0.8f);
        mix.Click(0, 47, 1800, 0.004, 0.6f);
        mix.Note(0.04, Waveform.Saw, new PitchSweep(140, 320, 0.4), new Adsr(0.08, 1, 1, 0.1), 0.38, 0.35f,
            vibratoHz: 24, vibratoCents: 30, lowPass: 900);
        mix.Burst(0.04, 48, NoiseColor.Pink, FilterKind.BandPass, new PitchSweep(700, 1600, 0.4), 2,
            new Adsr(0.08, 1, 1, 0.1), 0.38, 0.3f);
        return Finish(mix, 0.6f);
    }

    /// <summary>Into the bin: a dull low thud and the lid rattling a few times.</summary>
    public static MixBuffer BinThud()
    {
        var mix = Effect(0.55);
        mix.Blip(0, new PitchSweep(110, 55, 0.06), 0.08, 1f);
        mix.Burst(0, 49, NoiseColor.Brown, FilterKind.LowPass, 500, 0.7, Adsr.Percussive(0.002, 0.04), 0.2, 0.7f);
        mix.Bell(0.01, 430, 0.35, 0.18f, ratio: 1.41, index: 3);
        double[] rattles = [0.02, 0.07, 0.11, 0.14, 0.17];
        for (int i = 0; i < rattles.Length; i++)
            mix.Click(rattles[i], (ulong)(50 + i), 2400 + 300 * i, 0.006, 0.35f / (1 + i * 0.5f), 3);
        return Finish(mix, 0.7f);
    }

    /// <summary>The bag machine packing an order: paper crinkling, a clunk, then a small ready bell.</summary>
    public static MixBuffer BagPacking()
    {
        var mix = Effect(1.0);
        var random = new Noise(60);
        for (double t = 0; t < 0.34; t += random.Range(0.012, 0.03))
            mix.Click(t, (ulong)(600 + t * 1e4), random.Range(2000, 4500), random.Range(0.004, 0.012),
                (float)random.Range(0.25, 0.6), 0.8);
        mix.Blip(0.36, new PitchSweep(150, 95, 0.03), 0.035, 0.7f);
        mix.Click(0.36, 61, 1500, 0.006, 0.5f);
        mix.Bell(0.42, Note("A5"), 0.55, 0.6f, ratio: 3.5, index: 1.5);
        return Finish(mix);
    }
}
