using KebabShop.Engine.Audio.Synthesis;

namespace KebabShop.Game.Sounds;

/// <summary>
/// The saz (bağlama): paired metal strings plucked with a plectrum. Two slightly detuned plucked strings give
/// its shimmer; long notes are played with the fast tremolo picking the instrument is known for.
/// </summary>
internal static class Saz
{
    /// <summary>Picks per beat in tremolo.</summary>
    private const double TremoloRate = 6;

    public static void Play(MixBuffer mix, double at, double frequency, double seconds, float gain, ulong seed,
        bool tremolo = false, double beat = 0.5)
    {
        if (!tremolo)
        {
            Course(mix, at, frequency, seconds, gain, seed);
            return;
        }
        double step = beat / TremoloRate;
        int picks = Math.Max(1, (int)Math.Round(seconds / step));
        for (int i = 0; i < picks; i++)
        {
            double fade = 1.0 - 0.35 * i / picks;
            float accent = (float)((i % 2 == 0 ? 1.0 : 0.72) * fade);
            double gate = i == picks - 1 ? step * 2 : step * 1.05;
            Course(mix, at + i * step, frequency, gate, gain * accent, seed + (ulong)i * 7);
        }
    }

    private static void Course(MixBuffer mix, double at, double frequency, double seconds, float gain, ulong seed)
    {
        mix.Pluck(at, Pitch.Cents(frequency, -4), seconds, gain * 0.55f, seed, ring: 1.6, brightness: 0.9, pickPosition: 0.12);
        mix.Pluck(at + 0.003, Pitch.Cents(frequency, 4), seconds, gain * 0.5f, seed + 1, ring: 1.5, brightness: 0.85,
            pickPosition: 0.17);
    }
}
