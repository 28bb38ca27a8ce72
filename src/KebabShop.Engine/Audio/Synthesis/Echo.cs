using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>A feedback delay whose repeats grow darker, like a tape echo, applied to a whole buffer.</summary>
public sealed class Echo
{
    private readonly int _delay;
    private readonly double _toneCutoff;
    private readonly int _sampleRate;
    private readonly float _feedback;
    private readonly float _wet;

    public Echo(int sampleRate, double delaySeconds, double feedback = 0.3, double wet = 0.25, double toneCutoff = 3000)
    {
        _sampleRate = sampleRate;
        _delay = Math.Max(1, (int)Math.Round(delaySeconds * sampleRate));
        _toneCutoff = toneCutoff;
        _feedback = (float)Math.Clamp(feedback, 0, 0.95);
        _wet = (float)wet;
    }

    /// <summary>Samples until the repeats have fallen by 80 dB.</summary>
    public int TailSamples => _feedback <= 0 ? _delay : _delay * (int)Math.Ceiling(1 + Math.Log(1e-4) / Math.Log(_feedback));

    /// <summary>Adds the repeats; when looped, the repeats of the end carry on into the start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<float> samples, bool looped = false)
    {
        int n = samples.Length;
        var line = new float[_delay];
        var tone = new OnePole(_toneCutoff, _sampleRate);
        int index = 0;
        int warm = looped ? Math.Min(n, TailSamples) : 0;
        for (int i = n - warm; i < n; i++)
        {
            line[index] = samples[i] + _feedback * tone.LowPass(line[index]);
            if (++index == line.Length) index = 0;
        }
        for (int i = 0; i < n; i++)
        {
            float x = samples[i];
            float delayed = line[index];
            line[index] = x + _feedback * tone.LowPass(delayed);
            if (++index == line.Length) index = 0;
            samples[i] = x + _wet * delayed;
        }
    }
}
