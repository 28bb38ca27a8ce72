namespace KebabShop.Engine.Audio.Synthesis;

public enum FilterKind
{
    LowPass,
    HighPass,
    /// <summary>Band-pass with 0 dB at the centre.</summary>
    BandPass,
}
