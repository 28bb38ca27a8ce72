namespace KebabShop.Desktop;

/// <summary>What one frame's drawing may need besides the static Raylib calls.</summary>
public sealed class DrawContext(TextureStore textures)
{
    public int CanvasWidth => Canvas.Width;
    public int CanvasHeight => Canvas.Height;
    public TextureStore Textures { get; } = textures;

    /// <summary>Frames drawn before this one.</summary>
    public long FrameIndex { get; internal set; }

    /// <summary>Real seconds since the window opened.</summary>
    public double Time { get; internal set; }

    /// <summary>How the canvas sits in the window this frame.</summary>
    public Letterbox Letterbox { get; internal set; }
}
