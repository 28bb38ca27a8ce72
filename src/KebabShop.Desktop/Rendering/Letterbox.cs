using System.Numerics;

namespace KebabShop.Desktop;

/// <summary>
/// Fits the fixed-size canvas into a window of any size, keeping its aspect ratio and centring it
/// between black bars, and maps points between window pixels and canvas pixels (both y-down,
/// origin at the top-left corner).
/// </summary>
public readonly struct Letterbox
{
    private Letterbox(float canvasWidth, float canvasHeight, float x, float y, float width, float height)
    {
        CanvasWidth = canvasWidth;
        CanvasHeight = canvasHeight;
        X = x;
        Y = y;
        Width = width;
        Height = height;
    }

    public float CanvasWidth { get; }
    public float CanvasHeight { get; }

    /// <summary>The canvas's area in the window, in whole window pixels.</summary>
    public float X { get; }
    public float Y { get; }
    public float Width { get; }
    public float Height { get; }

    /// <summary>Window pixels per canvas pixel.</summary>
    public float Scale => Width / CanvasWidth;

    public static Letterbox Fit(int windowWidth, int windowHeight, int canvasWidth, int canvasHeight)
    {
        if (canvasWidth <= 0 || canvasHeight <= 0)
            throw new ArgumentOutOfRangeException(nameof(canvasWidth), "the canvas needs a positive size");

        // A minimised window reports zero; one pixel keeps every mapping finite.
        double w = Math.Max(1, windowWidth), h = Math.Max(1, windowHeight);
        double scale = Math.Min(w / canvasWidth, h / canvasHeight);
        double width = Math.Max(1, Math.Round(canvasWidth * scale, MidpointRounding.AwayFromZero));
        double height = Math.Max(1, Math.Round(canvasHeight * scale, MidpointRounding.AwayFromZero));
        double x = Math.Floor((w - width) / 2);
        double y = Math.Floor((h - height) / 2);
        return new Letterbox(canvasWidth, canvasHeight, (float)x, (float)y, (float)width, (float)height);
    }

    public Vector2 WindowToCanvas(Vector2 window) =>
        new((window.X - X) * CanvasWidth / Width, (window.Y - Y) * CanvasHeight / Height);

    public Vector2 CanvasToWindow(Vector2 canvas) =>
        new(X + canvas.X * Width / CanvasWidth, Y + canvas.Y * Height / CanvasHeight);

    /// <summary>True when the window point lies on the canvas rather than on a bar.</summary>
    public bool IsOnCanvas(Vector2 window) =>
        window.X >= X && window.X < X + Width && window.Y >= Y && window.Y < Y + Height;
}
