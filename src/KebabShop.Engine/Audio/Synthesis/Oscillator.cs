using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>
/// A phase-accumulating oscillator. Saw, square and pulse are band-limited with PolyBLEP so high notes
/// do not alias into a harsh buzz.
/// </summary>
public struct Oscillator
{
    public Waveform Wave;
    /// <summary>Phase in cycles, 0..1.</summary>
    public double Phase;
    /// <summary>High part of the cycle for <see cref="Waveform.Pulse"/>, 0..1.</summary>
    public double PulseWidth;

    public Oscillator(Waveform wave, double phase = 0, double pulseWidth = 0.5)
    {
        Wave = wave;
        Phase = phase - Math.Floor(phase);
        PulseWidth = pulseWidth;
    }

    /// <summary>The current sample, then advances by one sample at the given frequency.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(double frequency, int sampleRate)
    {
        double dt = frequency / sampleRate;
        double t = Phase;
        float v;
        switch (Wave)
        {
            case Waveform.Sine:
                v = FastSine.Cycle(t);
                break;
            case Waveform.Triangle:
                v = (float)(t < 0.5 ? 4.0 * t - 1.0 : 3.0 - 4.0 * t);
                break;
            case Waveform.Saw:
                v = (float)(2.0 * t - 1.0 - PolyBlep(t, dt));
                break;
            default:
                double width = Wave == Waveform.Square ? 0.5 : Math.Clamp(PulseWidth, 0.02, 0.98);
                double s = t < width ? 1.0 : -1.0;
                s += PolyBlep(t, dt);
                double t2 = t - width;
                if (t2 < 0) t2 += 1.0;
                s -= PolyBlep(t2, dt);
                v = (float)s;
                break;
        }
        Phase = t + dt;
        if (Phase >= 1.0) Phase -= Math.Floor(Phase);
        return v;
    }

    /// <summary>The polynomial correction for a unit step at phase 0, spread over one sample either side.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double PolyBlep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1.0;
        }
        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return t * t + t + t + 1.0;
        }
        return 0;
    }
}
