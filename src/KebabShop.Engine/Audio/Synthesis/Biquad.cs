/*
 * Filters one sample per Process call, using coefficients that Set derives from kind, frequency
 * and q. Coefficients and the two state values are separate, which lets Set run between samples
 * without clearing the signal's history.
 */
using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>A two-pole, two-zero filter (12 dB an octave) after the familiar audio-cookbook formulas.</summary>
public struct Biquad
{
    private double _b0, _b1, _b2, _a1, _a2;
    private double _z1, _z2;

    public Biquad(FilterKind kind, double frequency, double q, int sampleRate)
    {
        _b0 = _b1 = _b2 = _a1 = _a2 = 0;
        _z1 = _z2 = 0;
        Set(kind, frequency, q, sampleRate);
    }

    /// <summary>Changes the response and keeps the state, so a filter can sweep while it runs.</summary>
    public void Set(FilterKind kind, double frequency, double q, int sampleRate)
    {
        // Keeps the angle below pi, so its sine and alpha stay positive; at 44100 Hz the ceiling
        // is 19845 Hz.
        double f = Math.Clamp(frequency, 10.0, sampleRate * 0.45);
        double w = 2.0 * Math.PI * f / sampleRate;
        double cos = Math.Cos(w);
        double alpha = Math.Sin(w) / (2.0 * Math.Max(0.05, q));
        double a0 = 1.0 + alpha;
        double b0, b1, b2;
        switch (kind)
        {
            case FilterKind.HighPass:
                b0 = (1.0 + cos) / 2.0; b1 = -(1.0 + cos); b2 = b0;
                break;
            case FilterKind.BandPass:
                b0 = alpha; b1 = 0; b2 = -alpha;
                break;
            default:
                b0 = (1.0 - cos) / 2.0; b1 = 1.0 - cos; b2 = b0;
                break;
        }
        // Dividing by a0 here spares Process a division per sample.
        _b0 = b0 / a0; _b1 = b1 / a0; _b2 = b2 / a0;
        _a1 = -2.0 * cos / a0; _a2 = (1.0 - alpha) / a0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Process(float x)
    {
        double y = _b0 * x + _z1;
        // Both state updates need the new y, and _z1 must take the old _z2 before the next line
        // replaces it.
        _z1 = _b1 * x - _a1 * y + _z2;
        _z2 = _b2 * x - _a2 * y;
        return (float)y;
    }
}
