using KebabShop.Engine.Audio;

namespace KebabShop.Desktop;

/// <summary>Clips synthesised for the host's demonstration screen.</summary>
public static class DemoSounds
{
    private const int Rate = 44100;

    /// <summary>A short bright click: a decaying 880 Hz tone with a touch of its octave.</summary>
    public static AudioClip Click()
    {
        var samples = new float[(int)(Rate * 0.12f)];
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)Rate;
            float envelope = MathF.Min(1f, t * 400f) * MathF.Exp(-t * 30f);
            samples[i] = 0.5f * envelope * (MathF.Sin(2f * MathF.PI * 880f * t) + 0.3f * MathF.Sin(2f * MathF.PI * 1760f * t));
        }
        return new AudioClip("demo-click", samples, Rate);
    }

    /// <summary>A calm four-chord loop of two seconds per chord that repeats without a seam.</summary>
    public static AudioClip Loop()
    {
        float[][] chords = [[220f, 277.18f, 329.63f], [196f, 246.94f, 293.66f], [174.61f, 220f, 261.63f], [196f, 246.94f, 329.63f]];
        int perChord = Rate * 2;
        var samples = new float[perChord * chords.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float[] chord = chords[i / perChord];
            float local = (i % perChord) / (float)Rate;
            float envelope = MathF.Min(1f, local * 8f) * MathF.Min(1f, (2f - local) * 8f);
            float t = i / (float)Rate;
            float sum = 0f;
            foreach (float f in chord)
                sum += MathF.Sin(2f * MathF.PI * f * t);
            samples[i] = 0.15f * envelope * sum;
        }
        return new AudioClip("demo-loop", samples, Rate);
    }
}
