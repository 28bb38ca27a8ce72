namespace KebabShop.Engine.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    /// <summary>A square with the oscillator's pulse width.</summary>
    Pulse,
}
