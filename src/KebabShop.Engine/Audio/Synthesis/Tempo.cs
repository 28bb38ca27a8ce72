namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>Beats and bars to seconds.</summary>
public readonly struct Tempo
{
    public Tempo(double beatsPerMinute, int beatsPerBar = 4)
    {
        BeatsPerMinute = beatsPerMinute;
        BeatsPerBar = beatsPerBar;
    }

    public double BeatsPerMinute { get; }
    public int BeatsPerBar { get; }
    public double Beat => 60.0 / BeatsPerMinute;
    public double Bar => Beat * BeatsPerBar;

    /// <summary>Seconds from the start to a beat (fractional) within a bar (0-based).</summary>
    public double At(int bar, double beat = 0) => bar * Bar + beat * Beat;

    public double Beats(double count) => count * Beat;
}
