using System.Numerics;

namespace KebabShop.Engine.Drawing.Rasterizing;

/// <summary>
/// A paint made ready for one draw: the colour of each pixel as a function of its picture position,
/// premultiplied and with the painter's opacity folded in. Gradients go through a 256-entry table.
/// </summary>
internal sealed class PaintSampler
{
    public const int RampSize = 256;

    private readonly Vector4[] _ramp = new Vector4[RampSize];

    public PaintKind Kind { get; private set; }

    /// <summary>Solid paints: the premultiplied colour.</summary>
    public Vector4 Solid { get; private set; }

    /// <summary>Gradients: the colour table from offset 0 to 1.</summary>
    public ReadOnlySpan<Vector4> Ramp => _ramp;

    /// <summary>Maps a picture position to paint space (linear: offset along x; radial: offset as distance; image: source pixels).</summary>
    public Matrix3x2 FromPicture { get; private set; }

    public PixelImage? Image { get; private set; }

    public float Opacity { get; private set; }

    /// <returns>False when nothing would show (transparent or a transform that squashes the paint flat).</returns>
    public bool Prepare(in Paint paint, Matrix3x2 toPicture, float opacity)
    {
        Kind = paint.Kind;
        Opacity = opacity;
        Image = null;
        if (!Matrix3x2.Invert(toPicture, out var toUser)) return false;
        switch (paint.Kind)
        {
            case PaintKind.Solid:
                Solid = PixelImage.Premultiply(paint.Color) * opacity;
                return Solid.W > 0;
            case PaintKind.LinearGradient:
            {
                // offset = dot(p - start, axis) / |axis|^2, written as a transform whose X is the offset.
                var axis = paint.End - paint.Start;
                float len2 = axis.LengthSquared();
                if (len2 <= 1e-12f) axis = new Vector2(1e6f, 0); // zero-length: everything past the end
                else axis /= len2;
                var along = new Matrix3x2(axis.X, 0, axis.Y, 0, -Vector2.Dot(paint.Start, axis), 0);
                FromPicture = toUser * along;
                BuildRamp(paint.StopArray, opacity);
                return true;
            }
            case PaintKind.RadialGradient:
            {
                float s = 1f / paint.Radius;
                var unit = Matrix3x2.CreateTranslation(-paint.Start) * Matrix3x2.CreateScale(s);
                FromPicture = toUser * unit;
                BuildRamp(paint.StopArray, opacity);
                return true;
            }
            case PaintKind.Image:
            {
                var img = paint.Image!; // an image paint always has its picture
                var toSource = Matrix3x2.CreateTranslation(-paint.Start) *
                               Matrix3x2.CreateScale(img.Width / paint.End.X, img.Height / paint.End.Y);
                FromPicture = toUser * toSource;
                Image = img;
                return opacity > 0;
            }
        }
        return false;
    }

    // Stops are blended premultiplied, so a fade to transparent never darkens on the way.
    private void BuildRamp(GradientStop[] stops, float opacity)
    {
        int next = 0;
        for (int i = 0; i < RampSize; i++)
        {
            float t = i / (float)(RampSize - 1);
            while (next < stops.Length && stops[next].Offset < t) next++;
            Vector4 c;
            if (next == 0) c = PixelImage.Premultiply(stops[0].Color);
            else if (next == stops.Length) c = PixelImage.Premultiply(stops[^1].Color);
            else
            {
                var a = stops[next - 1];
                var b = stops[next];
                float span = b.Offset - a.Offset;
                float f = span <= 0 ? 1 : (t - a.Offset) / span;
                c = Vector4.Lerp(PixelImage.Premultiply(a.Color), PixelImage.Premultiply(b.Color), f);
            }
            _ramp[i] = c * opacity;
        }
    }
}
