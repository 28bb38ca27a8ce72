using KebabShop.Engine.Audio.Synthesis;

namespace KebabShop.Game.Sounds;

/// <summary>A chord as the band plays it: the bass note and the voiced tones above it, as MIDI numbers.</summary>
internal sealed record Chord(int Bass, int[] Tones)
{
    /// <summary>The fifth above the bass, for walking bass lines.</summary>
    public int Fifth => Bass + 7;

    /// <summary>The voiced tones in hertz, optionally transposed by semitones.</summary>
    public double[] Frequencies(int transpose = 0)
    {
        var f = new double[Tones.Length];
        for (int i = 0; i < f.Length; i++) f[i] = Pitch.Frequency(Tones[i] + transpose);
        return f;
    }
}
