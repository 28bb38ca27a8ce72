namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>A feedback delay whose repeats grow darker, like a tape echo. Returns dry plus repeats.</summary>
public sealed class Echo : ISampleFilter
{
    private readonly float[] _line;
    private int _index;
    private OnePole _tone;
    private readonly float _feedback;
    private readonly float _wet;

    public Echo(int sampleRate, double delaySeconds, double feedback = 0.3, double wet = 0.25, double toneCutoff = 3000)
    {
        _line = new float[Math.Max(1, (int)Math.Round(delaySeconds * sampleRate))];
        _tone = new OnePole(toneCutoff, sampleRate);
        _feedback = (float)Math.Clamp(feedback, 0, 0.95);
        _wet = (float)wet;
    }

    public float Process(float x)
    {
        float delayed = _line[_index];
        _line[_index] = x + _feedback * _tone.LowPass(delayed);
        if (++_index == _line.Length) _index = 0;
        return x + _wet * delayed;
    }
}
