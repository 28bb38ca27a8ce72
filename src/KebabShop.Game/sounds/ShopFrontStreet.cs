using System.Runtime.CompilerServices;
using KebabShop.Engine.Audio.Synthesis;
using static KebabShop.Game.Sounds.SoundKit;

namespace KebabShop.Game.Sounds;

/// <summary>
/// The shop front's ambient layer: the hum of a distant city, a few cars passing, birds, and a light pad that
/// follows the melodic layer's chords. Same length and chords as <see cref="ShopFrontTune"/>, played with it.
/// </summary>
internal static class ShopFrontStreet
{
    private const double SeamSeconds = 3;

    public static MixBuffer Render()
    {
        int half = ShopFrontSong.Chords.Length / 2;
        var layers = Layers(ShopFrontSong.Length, AddCityHum, AddCars, AddBirds, m => AddPad(m, 0, half),
            m => AddPad(m, half, ShopFrontSong.Chords.Length));
        var street = Sum(layers, 0.45f, 1f, 1.3f, 1.2f, 1.2f);
        new Reverb(MusicRate, roomSize: 0.8, damping: 0.7, wet: 0.25).Apply(street.Samples, looped: true);
        return FinishMusic(street, 0.04f);
    }

    /// <summary>A few cars passing in the distance: slow swells of low noise whose pitch falls as they go by.</summary>
    private static void AddCars(MixBuffer street)
    {
        var random = new Noise(400);
        for (int car = 0; car < 4; car++)
        {
            double at = street.Seconds * (car + random.Range(0.1, 0.7)) / 4;
            double pass = random.Range(4, 7);
            street.Burst(at, (ulong)(410 + car), NoiseColor.Pink, FilterKind.BandPass,
                new PitchSweep(random.Range(650, 800), random.Range(380, 450), pass), 1.4,
                new Adsr(pass * 0.5, 1, 1, pass * 0.5), pass * 0.5, (float)random.Range(0.12, 0.2));
        }
    }

    private static void AddBirds(MixBuffer street)
    {
        const int Calls = 14;
        var random = new Noise(440);
        for (int call = 0; call < Calls; call++)
            AddBirdCall(street, street.Seconds * (call + random.Range(0, 0.8)) / Calls, ref random);
    }

    /// <summary>A light pad on the melodic layer's chords, so the two layers agree.</summary>
    private static void AddPad(MixBuffer street, int fromBar, int toBar)
    {
        var tempo = ShopFrontSong.Tempo;
        var chords = ShopFrontSong.Chords;
        for (int bar = fromBar; bar < toBar; bar++)
            street.PadChord(tempo.At(bar), chords[bar].Frequencies(), tempo.Bar, 0.09f, (ulong)(500 + bar),
                attack: 1.2, release: 1.6, cutoff: 750);
    }

    /// <summary>Low brown-noise rumble and a mid pink-noise wash that breathe slowly, folded into a seamless loop.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddCityHum(MixBuffer street)
    {
        int length = street.Length;
        int seam = (int)(SeamSeconds * street.SampleRate);
        var rendered = new float[length + seam];
        var noise = new Noise(401);
        var rumble = new Biquad(FilterKind.LowPass, 220, 0.7, street.SampleRate);
        var wash = new Biquad(FilterKind.BandPass, 520, 0.8, street.SampleRate);
        double breathe = 3.0 / street.Seconds;
        double level = 1;
        for (int i = 0; i < rendered.Length; i++)
        {
            if ((i & 63) == 0)
            {
                double t = (double)i / street.SampleRate;
                level = 1.0 + 0.25 * FastSine.Cycle(breathe * t) + 0.1 * FastSine.Cycle(breathe * 2.0 * t + 0.3);
            }
            float low = rumble.Process(noise.Brown());
            float mid = wash.Process(noise.Pink());
            rendered[i] = (float)(level * (0.9 * low + 0.35 * mid));
        }
        LoopSeam.Fold(rendered, street.Samples);
    }

    /// <summary>A little song of two to six chirps: rising tweets, falling "pee-oo" calls or a quick trill.</summary>
    private static void AddBirdCall(MixBuffer mix, double at, ref Noise random)
    {
        int kind = random.Range(0, 3);
        int chirps = random.Range(2, 7);
        double pitch = random.Range(2600, 4200);
        float gain = (float)random.Range(0.05, 0.11);
        double t = at;
        for (int i = 0; i < chirps; i++)
        {
            double length = kind == 2 ? 0.03 : random.Range(0.05, 0.11);
            PitchSweep sweep = kind switch
            {
                0 => new PitchSweep(pitch * 0.8, pitch * 1.25, length),
                1 => new PitchSweep(pitch * 1.2, pitch * 0.75, length),
                _ => new PitchSweep(pitch, pitch * 1.08, length),
            };
            mix.Note(t, Waveform.Sine, sweep, new Adsr(0.008, 1, 1, length * 0.4), length * 0.6, gain,
                vibratoHz: 40, vibratoCents: kind == 2 ? 60 : 20);
            t += length + (kind == 2 ? 0.025 : random.Range(0.06, 0.16));
        }
    }
}
