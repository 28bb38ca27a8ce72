namespace KebabShop.Engine.Scenes;

/// <summary>Yield from a delayed task to wait this many game seconds. An instance may be yielded again.</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; set; } = seconds;
}

/// <summary>Yield from a delayed task to wait this many real seconds.</summary>
public sealed class WaitRealSeconds(float seconds)
{
    public float Seconds { get; set; } = seconds;
}

// Yielding null waits for the next frame.
