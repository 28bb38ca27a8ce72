using System.Numerics;

namespace KebabShop.Desktop;

/// <summary>
/// Whether a quad drawn through a matrix lands on the 1920x1080 canvas at all (so it is worth drawing). A matrix
/// that squeezes everything flat (a scale of zero: a closed speech box, a widget scaled in from nothing) draws
/// nothing anywhere.
/// </summary>
public static class CanvasCulling
{
    public static bool IsOnCanvas(in LocalRect rect, in Matrix3x2 m)
    {
        if (m.GetDeterminant() == 0f)
            return false;
        Vector2 a = Vector2.Transform(new Vector2(rect.X0, rect.Y0), m), b = Vector2.Transform(new Vector2(rect.X1, rect.Y0), m);
        Vector2 c = Vector2.Transform(new Vector2(rect.X1, rect.Y1), m), d = Vector2.Transform(new Vector2(rect.X0, rect.Y1), m);
        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return maxX > 0f && minX < Canvas.Width && maxY > 0f && minY < Canvas.Height;
    }

    /// <summary>
    /// Where a text's ink may fall, in its own units: its box grown on either side by the lines' overflow (the
    /// alignment decides which side takes it) and by a margin for the glyphs' overhang, the outline and the shadow.
    /// </summary>
    public static LocalRect TextInk(in LocalRect box, float linesWidth, float linesHeight, float margin)
    {
        float growX = Math.Max(0f, linesWidth - box.Width) + margin, growY = Math.Max(0f, linesHeight - box.Height) + margin;
        return box with { X0 = box.X0 - growX, X1 = box.X1 + growX, Y0 = box.Y0 - growY, Y1 = box.Y1 + growY };
    }
}
