using KebabShop.Engine.Audio.Synthesis;
using static KebabShop.Game.Sounds.SoundKit;

namespace KebabShop.Game.Sounds;

/// <summary>Money in and out: the till, coins, purchases.</summary>
internal static class MoneySounds
{
    /// <summary>The cash till: two mechanical clacks, the drawer sliding out, the "ching" and coins settling.</summary>
    public static MixBuffer CashTill()
    {
        var mix = Effect(1.1);
        mix.Click(0, 70, 2500, 0.004, 0.7f, 2);
        mix.Blip(0, 900, 0.006, 0.3f, Waveform.Triangle);
        mix.Click(0.045, 71, 2000, 0.005, 0.7f, 2);
        mix.Burst(0.06, 72, NoiseColor.Pink, FilterKind.BandPass, new PitchSweep(900, 420, 0.16), 1.5,
            new Adsr(0.02, 1, 1, 0.12), 0.05, 0.45f);
        mix.Bell(0.09, Note("C7"), 0.9, 0.8f, ratio: 3.5, index: 1.6);
        mix.Bell(0.095, Note("G7"), 0.7, 0.45f, ratio: 3.5, index: 1.2);
        AddCoins(mix, 0.2, 0.45, 6, 73, 0.25f, rising: false);
        return Finish(mix);
    }

    /// <summary>Paying out: a handful of coins dropping and a soft thunk.</summary>
    public static MixBuffer CoinsOut()
    {
        var mix = Effect(0.8);
        AddCoins(mix, 0, 0.45, 8, 80, 0.7f, rising: false);
        mix.Blip(0.5, new PitchSweep(200, 120, 0.03), 0.03, 0.4f);
        return Finish(mix, 0.65f);
    }

    /// <summary>An upgrade bought: a rising sparkle of bells on a major chord.</summary>
    public static MixBuffer UpgradeSparkle()
    {
        var mix = Effect(1.1);
        string[] run = ["C6", "E6", "G6", "C7"];
        for (int i = 0; i < run.Length; i++)
            mix.Bell(i * 0.07, Note(run[i]), 0.8, 0.7f, ratio: 2, index: 1.4);
        mix.Pluck(0, Note("C5"), 0.8, 0.5f, 81, ring: 1, brightness: 0.6);
        mix.Burst(0.1, 82, NoiseColor.White, FilterKind.HighPass, 8000, 0.7, new Adsr(0.1, 0.2, 0, 0.2), 0.4, 0.12f);
        return Finish(mix);
    }

    /// <summary>Cannot afford it: two soft low "bonks", the second lower.</summary>
    public static MixBuffer DeniedBonk()
    {
        var mix = Effect(0.45);
        var env = new Adsr(0.005, 0.06, 0.4, 0.06);
        mix.Note(0, Waveform.Triangle, new PitchSweep(250, 220, 0.05), env, 0.1, 1f, lowPass: 1400);
        mix.Note(0.16, Waveform.Triangle, new PitchSweep(210, 185, 0.05), env, 0.14, 1f, lowPass: 1400);
        return Finish(mix, 0.6f);
    }

    /// <summary>The daily gift: a shimmer chord and a shower of coins that thickens and thins out, ending on a ding.</summary>
    public static MixBuffer CoinShower()
    {
        var mix = Effect(1.8);
        mix.Bell(0, Note("C6"), 1.0, 0.35f, ratio: 2, index: 1);
        mix.Bell(0.02, Note("E6"), 1.0, 0.3f, ratio: 2, index: 1);
        mix.Bell(0.04, Note("G6"), 1.0, 0.3f, ratio: 2, index: 1);
        AddCoins(mix, 0.05, 1.1, 34, 90, 0.5f, rising: true);
        mix.Bell(1.15, Note("C7"), 0.65, 0.7f, ratio: 3.5, index: 1.6);
        return Finish(mix);
    }

    /// <summary>Coins: short metallic strikes at jittered times, bunched in the middle of the span.</summary>
    private static void AddCoins(MixBuffer mix, double from, double span, int count, ulong seed, float gain, bool rising)
    {
        var random = new Noise(seed);
        for (int i = 0; i < count; i++)
        {
            double x = (i + random.Range(0.0, 0.8)) / count;
            double shaped = 0.5 - 0.5 * Math.Cos(Math.PI * x);
            double pitch = rising ? 2600 + 1800 * x : 4200 - 1500 * x;
            mix.Bell(from + span * shaped, pitch * random.Range(0.9, 1.1), random.Range(0.12, 0.3),
                gain * (float)random.Range(0.5, 1.0), ratio: 1.41, index: 1.8);
        }
    }
}
