using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>
/// A float buffer that notes are rendered into. A voice is drawn into <see cref="Scratch"/> and then added at a
/// time with a gain. In a looping buffer whatever runs past the end wraps round to the start, so a note that
/// rings over the loop point keeps ringing at the start and the loop joins seamlessly.
/// </summary>
public sealed class MixBuffer
{
    private float[] _scratch = new float[1024];

    public MixBuffer(int sampleRate, double seconds, bool loops = false)
        : this(sampleRate, (int)Math.Round(seconds * sampleRate), loops)
    {
    }

    public MixBuffer(int sampleRate, int length, bool loops)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        SampleRate = sampleRate;
        Samples = new float[Math.Max(1, length)];
        Loops = loops;
    }

    public int SampleRate { get; }
    public float[] Samples { get; }
    public bool Loops { get; }
    public int Length => Samples.Length;
    public double Seconds => Samples.Length / (double)SampleRate;

    public int IndexOf(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>A cleared work buffer for one voice; the same memory is handed out again by the next call.</summary>
    public Span<float> Scratch(double seconds)
    {
        int n = Math.Max(1, (int)Math.Ceiling(seconds * SampleRate));
        if (_scratch.Length < n) _scratch = new float[Math.Max(n, _scratch.Length * 2)];
        var span = _scratch.AsSpan(0, n);
        span.Clear();
        return span;
    }

    public void Add(double atSeconds, ReadOnlySpan<float> voice, float gain = 1f) => AddAt(IndexOf(atSeconds), voice, gain);

    public void AddAt(int start, ReadOnlySpan<float> voice, float gain = 1f)
    {
        int length = Samples.Length;
        if (Loops)
        {
            int at = ((start % length) + length) % length;
            int done = 0;
            while (done < voice.Length)
            {
                int run = Math.Min(voice.Length - done, length - at);
                Accumulate(Samples.AsSpan(at, run), voice.Slice(done, run), gain);
                done += run;
                at = 0;
            }
            return;
        }
        int from = Math.Max(0, -start);
        int to = Math.Min(voice.Length, length - start);
        if (to > from) Accumulate(Samples.AsSpan(start + from, to - from), voice[from..to], gain);
    }

    /// <summary>Adds another buffer of the same rate (a bus) into this one.</summary>
    public void Add(MixBuffer bus, float gain = 1f) => AddAt(0, bus.Samples, gain);

    public AudioClip ToClip(string name) => new(name, Samples, SampleRate);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Accumulate(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        for (int i = 0; i < target.Length; i++) target[i] += source[i] * gain;
    }
}
