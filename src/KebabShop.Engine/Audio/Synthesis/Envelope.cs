namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>Small envelope shapes for hits and swells, as functions of time in seconds.</summary>
public static class Envelope
{
    /// <summary>Exponential fall from 1 with time constant tau.</summary>
    public static double Exp(double t, double tau) => t < 0 ? 0 : Math.Exp(-t / tau);

    /// <summary>Linear attack then exponential decay: the shape of a hit.</summary>
    public static double Hit(double t, double attack, double tau)
    {
        if (t < 0) return 0;
        if (t < attack) return t / attack;
        return Math.Exp(-(t - attack) / tau);
    }

    /// <summary>A smooth rise and fall over a length (a raised cosine), for swells and whooshes.</summary>
    public static double Swell(double t, double length, double peakAt = 0.5)
    {
        if (t <= 0 || t >= length) return 0;
        double p = Math.Clamp(peakAt, 0.01, 0.99) * length;
        double x = t < p ? t / p : 1 + (t - p) / (length - p);
        return 0.5 - 0.5 * Math.Cos(Math.PI * x);
    }
}
