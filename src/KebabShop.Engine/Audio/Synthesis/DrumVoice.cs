namespace KebabShop.Engine.Audio.Synthesis;

public enum DrumVoice
{
    Kick,
    Snare,
    Clap,
    ClosedHat,
    OpenHat,
    /// <summary>Darbuka centre stroke.</summary>
    Doum,
    /// <summary>Darbuka rim stroke.</summary>
    Tek,
    /// <summary>Darbuka soft rim stroke.</summary>
    Ka,
    Jingle,
}
