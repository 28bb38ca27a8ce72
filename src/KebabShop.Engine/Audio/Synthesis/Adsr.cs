namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>
/// Attack, decay, sustain, release. The attack rises on a curve, the decay falls exponentially towards the
/// sustain level (time constant <see cref="Decay"/>), and the release bends down to exactly zero, so a note
/// cut at its end never clicks.
/// </summary>
public readonly struct Adsr
{
    public Adsr(double attack, double decay, double sustain, double release)
    {
        Attack = Math.Max(0, attack);
        Decay = Math.Max(1e-4, decay);
        Sustain = Math.Clamp(sustain, 0, 1);
        Release = Math.Max(1e-4, release);
    }

    public double Attack { get; }
    public double Decay { get; }
    public double Sustain { get; }
    public double Release { get; }

    /// <summary>A pluck or hit: quick attack, exponential decay to silence, short release.</summary>
    public static Adsr Percussive(double attack, double decay, double release = 0.01) => new(attack, decay, 0, release);

    /// <summary>The note's full length when its key is held for <paramref name="gate"/> seconds.</summary>
    public double Length(double gate) => Math.Max(0, gate) + Release;

    /// <summary>The level at time t after note-on, the key released at <paramref name="gate"/>.</summary>
    public double Level(double t, double gate)
    {
        if (t < 0) return 0;
        if (t < gate) return Held(t);
        double r = (t - gate) / Release;
        if (r >= 1) return 0;
        double fall = 1 - r;
        return Held(gate) * fall * fall;
    }

    private double Held(double t)
    {
        if (t < Attack)
        {
            double a = 1 - t / Attack;
            return 1 - a * a;
        }
        return Sustain + (1 - Sustain) * Math.Exp(-(t - Attack) / Decay);
    }
}
