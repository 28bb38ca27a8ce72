namespace KebabShop.Engine.Scenes;

/// <summary>The clocks a frame sees. The host supplies frame times; the scene caps them.</summary>
public sealed class FrameTime
{
    /// <summary>Longest frame time the game ever sees, so a stall never jumps it forward.</summary>
    public const float MaxDeltaTime = 0.1f;
    public const float FixedStep = 0.02f;
    public const int MaxFixedStepsPerFrame = 5;

    /// <summary>Seconds of the current frame (capped).</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Seconds of one fixed step.</summary>
    public float FixedDeltaTime => FixedStep;

    /// <summary>Game seconds since start, the sum of capped frame times.</summary>
    public double TimeSinceStart { get; internal set; }

    /// <summary>Real seconds since start, as the host measured them.</summary>
    public double RealTimeSinceStart { get; internal set; }

    public long FrameCount { get; internal set; }

    public float TimeSinceStartF => (float)TimeSinceStart;
}
