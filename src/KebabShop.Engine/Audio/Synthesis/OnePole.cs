using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>The gentlest filter: one pole, 6 dB an octave. It gives a low-pass or a high-pass output.</summary>
public struct OnePole
{
    private float _a;
    private float _z;

    public OnePole(double cutoff, int sampleRate)
    {
        _a = 0;
        _z = 0;
        SetCutoff(cutoff, sampleRate);
    }

    public void SetCutoff(double cutoff, int sampleRate)
    {
        double fc = Math.Clamp(cutoff, 1.0, sampleRate * 0.49);
        _a = (float)(1.0 - Math.Exp(-2.0 * Math.PI * fc / sampleRate));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float LowPass(float x)
    {
        _z += _a * (x - _z);
        return _z;
    }

    public float HighPass(float x) => x - LowPass(x);
}
