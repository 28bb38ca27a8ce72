using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>
/// Seeded noise and random numbers (xorshift64*): the same seed always gives the same sound.
/// White is flat, pink falls 3 dB an octave, brown 6 dB an octave.
/// </summary>
public struct Noise
{
    private ulong _state;
    private float _p0, _p1, _p2, _p3, _p4, _p5, _p6;
    private float _brown;

    public Noise(ulong seed)
    {
        _state = (seed + 1) * 0x9E3779B97F4A7C15UL;
        if (_state == 0) _state = 0x2545F4914F6CDD1DUL;
        _p0 = _p1 = _p2 = _p3 = _p4 = _p5 = _p6 = 0;
        _brown = 0;
    }

    /// <summary>Uniform in [0, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double Uniform()
    {
        _state ^= _state >> 12;
        _state ^= _state << 25;
        _state ^= _state >> 27;
        return ((_state * 0x2545F4914F6CDD1DUL) >> 11) * (1.0 / 9007199254740992.0);
    }

    public double Range(double from, double to) => from + (to - from) * Uniform();

    /// <summary>A whole number in [from, to); an empty range gives from.</summary>
    public int Range(int from, int to) => to <= from ? from : from + (int)(Uniform() * (to - from));

    /// <summary>Uniform in [-1, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float White()
    {
        _state ^= _state >> 12;
        _state ^= _state << 25;
        _state ^= _state >> 27;
        return (int)((_state * 0x2545F4914F6CDD1DUL) >> 32) * (1f / 2147483648f);
    }

    public float Pink()
    {
        float w = White();
        _p0 = 0.99886f * _p0 + w * 0.0555179f;
        _p1 = 0.99332f * _p1 + w * 0.0750759f;
        _p2 = 0.96900f * _p2 + w * 0.1538520f;
        _p3 = 0.86650f * _p3 + w * 0.3104856f;
        _p4 = 0.55000f * _p4 + w * 0.5329522f;
        _p5 = -0.7616f * _p5 - w * 0.0168980f;
        float pink = _p0 + _p1 + _p2 + _p3 + _p4 + _p5 + _p6 + w * 0.5362f;
        _p6 = w * 0.115926f;
        return pink * 0.11f;
    }

    public float Brown()
    {
        _brown = (_brown + 0.02f * White()) / 1.02f;
        return _brown * 3.5f;
    }

    public float Next(NoiseColor color) => color switch
    {
        NoiseColor.Pink => Pink(),
        NoiseColor.Brown => Brown(),
        _ => White(),
    };
}
