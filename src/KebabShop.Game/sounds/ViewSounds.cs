using KebabShop.Engine.Audio.Synthesis;
using static KebabShop.Game.Sounds.SoundKit;

namespace KebabShop.Game.Sounds;

/// <summary>Whooshes for moving between views: up into the kitchen, down back out, and a quick one in between.</summary>
internal static class ViewSounds
{
    public static MixBuffer WhooshUp() => Whoosh(0.5, 300, 2600, 0.6, 120);

    public static MixBuffer WhooshDown() => Whoosh(0.5, 2600, 300, 0.4, 121);

    public static MixBuffer QuickWhoosh() => Whoosh(0.26, 600, 3000, 0.5, 122);

    /// <summary>Pink noise through a sweeping band-pass that swells in and out; a quieter octave band adds air.</summary>
    private static MixBuffer Whoosh(double length, double from, double to, double peakAt, ulong seed)
    {
        var mix = Effect(length);
        var swell = new Adsr(length * peakAt, 1, 1, length * (1 - peakAt));
        double gate = length * peakAt;
        mix.Burst(0, seed, NoiseColor.Pink, FilterKind.BandPass, new PitchSweep(from, to, length), 1.1, swell, gate, 1f);
        mix.Burst(0, seed + 1, NoiseColor.White, FilterKind.BandPass, new PitchSweep(from * 2, to * 2, length), 2,
            swell, gate, 0.3f);
        return Finish(mix, 0.55f);
    }
}
