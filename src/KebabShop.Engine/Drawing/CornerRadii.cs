namespace KebabShop.Engine.Drawing;

/// <summary>The four corner radii of a rounded rectangle, clockwise from the top left.</summary>
public readonly record struct CornerRadii(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    public CornerRadii(float all) : this(all, all, all, all) { }

    public static implicit operator CornerRadii(float all) => new(all);

    /// <summary>Radii shrunk together so that no two neighbours need more than the side between them.</summary>
    public CornerRadii FitTo(float width, float height)
    {
        float tl = Math.Max(0, TopLeft), tr = Math.Max(0, TopRight), br = Math.Max(0, BottomRight), bl = Math.Max(0, BottomLeft);
        float scale = 1f;
        scale = Shrink(scale, tl + tr, width);
        scale = Shrink(scale, bl + br, width);
        scale = Shrink(scale, tl + bl, height);
        scale = Shrink(scale, tr + br, height);
        return new CornerRadii(tl * scale, tr * scale, br * scale, bl * scale);
    }

    private static float Shrink(float scale, float need, float have) =>
        need > have && need > 0 ? Math.Min(scale, Math.Max(0, have) / need) : scale;
}
