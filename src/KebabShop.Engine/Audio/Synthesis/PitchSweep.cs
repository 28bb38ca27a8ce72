namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>A frequency that glides exponentially from one value to another over a time, then stays.</summary>
public readonly struct PitchSweep
{
    public PitchSweep(double from, double to, double seconds)
    {
        From = Math.Max(1e-3, from);
        To = Math.Max(1e-3, to);
        Seconds = Math.Max(1e-6, seconds);
    }

    public double From { get; }
    public double To { get; }
    public double Seconds { get; }

    public static PitchSweep Constant(double frequency) => new(frequency, frequency, 1);

    public static implicit operator PitchSweep(double frequency) => Constant(frequency);

    public double At(double t)
    {
        if (t <= 0) return From;
        if (t >= Seconds) return To;
        return From * Math.Pow(To / From, t / Seconds);
    }
}
