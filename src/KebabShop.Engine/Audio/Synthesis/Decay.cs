using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>
/// A hit envelope stepped one sample at a time: silent until a delay, a linear attack, then an exponential fall
/// with time constant tau. Multiplies instead of calling exp, so it is cheap in every per-sample loop.
/// </summary>
public struct Decay
{
    private readonly int _start;
    private readonly int _peak;
    private readonly double _factor;
    private int _index;
    private double _value;

    public Decay(double tau, int sampleRate, double attack = 0, double delay = 0)
    {
        _start = (int)Math.Round(Math.Max(0, delay) * sampleRate);
        _peak = _start + Math.Max(0, (int)Math.Round(attack * sampleRate));
        _factor = Math.Exp(-1.0 / (Math.Max(1e-5, tau) * sampleRate));
        _index = 0;
        _value = 1.0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        int i = _index++;
        if (i < _start) return 0f;
        if (i < _peak) return (float)(i - _start) / (_peak - _start);
        float v = (float)_value;
        _value *= _factor;
        return v;
    }
}
