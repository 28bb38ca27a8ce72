using System.Numerics;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Engine.Drawing;

/// <summary>
/// What fills a shape: a solid colour, a linear or radial gradient, or a picture stretched over a
/// rectangle. Geometry is in the same coordinates as the shape it paints, so it follows the
/// painter's transform. A colour converts to a solid paint on its own.
/// </summary>
public readonly struct Paint
{
    private Paint(PaintKind kind, Color color, Vector2 a, Vector2 b, float radius, GradientStop[]? stops, PixelImage? image)
    {
        Kind = kind;
        Color = color;
        Start = a;
        End = b;
        Radius = radius;
        Stops = stops;
        Image = image;
    }

    public PaintKind Kind { get; }

    /// <summary>The colour of a solid paint.</summary>
    public Color Color { get; }

    /// <summary>Linear: where offset 0 lies. Radial: the centre. Image: the top-left corner of the picture.</summary>
    public Vector2 Start { get; }

    /// <summary>Linear: where offset 1 lies. Image: the picture's width and height.</summary>
    public Vector2 End { get; }

    /// <summary>Radial: the distance from the centre where offset 1 lies.</summary>
    public float Radius { get; }

    /// <summary>Gradient stops in increasing offset; null for solid and image paints.</summary>
    public IReadOnlyList<GradientStop>? Stops { get; }

    /// <summary>The picture of an image paint.</summary>
    public PixelImage? Image { get; }

    public static Paint Solid(Color color) => new(PaintKind.Solid, color, default, default, 0, null, null);

    public static implicit operator Paint(Color color) => Solid(color);

    /// <summary>A gradient from one colour at (x0, y0) to another at (x1, y1); beyond the ends the end colours continue.</summary>
    public static Paint Linear(Color from, Color to, float x0, float y0, float x1, float y1) =>
        Linear(new Vector2(x0, y0), new Vector2(x1, y1), [new GradientStop(0, from), new GradientStop(1, to)]);

    public static Paint Linear(Vector2 start, Vector2 end, params GradientStop[] stops) =>
        new(PaintKind.LinearGradient, default, start, end, 0, CheckStops(stops), null);

    /// <summary>A gradient from one colour at the centre to another at the radius and beyond.</summary>
    public static Paint Radial(Color inner, Color outer, float centerX, float centerY, float radius) =>
        Radial(new Vector2(centerX, centerY), radius, [new GradientStop(0, inner), new GradientStop(1, outer)]);

    public static Paint Radial(Vector2 center, float radius, params GradientStop[] stops)
    {
        if (!(radius > 0)) throw new ArgumentOutOfRangeException(nameof(radius), $"a radial gradient needs a positive radius, got {radius}");
        return new(PaintKind.RadialGradient, default, center, default, radius, CheckStops(stops), null);
    }

    /// <summary>A picture stretched over the rectangle (x, y, width, height), smoothly sampled; its edge pixels continue outside.</summary>
    public static Paint FromImage(PixelImage image, float x, float y, float width, float height)
    {
        ArgumentNullException.ThrowIfNull(image);
        if (!(width > 0) || !(height > 0))
            throw new ArgumentOutOfRangeException(nameof(width), $"an image paint needs a positive size, got {width}x{height}");
        return new(PaintKind.Image, default, new Vector2(x, y), new Vector2(width, height), 0, null, image);
    }

    internal GradientStop[] StopArray => (GradientStop[]?)Stops ?? Array.Empty<GradientStop>();

    private static GradientStop[] CheckStops(GradientStop[] stops)
    {
        if (stops == null || stops.Length < 2)
            throw new ArgumentException("a gradient needs at least two stops", nameof(stops));
        for (int i = 0; i < stops.Length; i++)
        {
            float o = stops[i].Offset;
            if (!(o >= 0 && o <= 1)) throw new ArgumentException($"stop {i} has offset {o}, outside 0..1", nameof(stops));
            if (i > 0 && o < stops[i - 1].Offset)
                throw new ArgumentException($"stop {i} at {o} comes before stop {i - 1} at {stops[i - 1].Offset}", nameof(stops));
        }
        return (GradientStop[])stops.Clone();
    }
}
