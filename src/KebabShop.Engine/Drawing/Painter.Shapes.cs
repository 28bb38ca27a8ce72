/*
 * Each shape call empties the one path builder held in _scratch, appends its outline and hands the
 * verbs and points to the private Fill or Stroke, which paint them before returning. Filled shapes
 * pass through FillScratch and outlined ones through StrokeScratch, while pictures are filled
 * rectangles with an image paint. Since the builder is shared, its content lasts only until the
 * next shape call. The current transform, opacity and clip apply just as they do to a VectorPath.
 */
namespace KebabShop.Engine.Drawing;

// Ready-made shapes, drawn through a scratch path so that they allocate nothing.
public sealed partial class Painter
{
    public void FillRect(float x, float y, float width, float height, Paint paint) =>
        FillScratch(_scratch.Clear().AddRect(x, y, width, height), paint);

    public void FillRoundedRect(float x, float y, float width, float height, CornerRadii radii, Paint paint) =>
        FillScratch(_scratch.Clear().AddRoundedRect(x, y, width, height, radii), paint);

    public void FillCircle(float cx, float cy, float radius, Paint paint) =>
        FillScratch(_scratch.Clear().AddCircle(cx, cy, radius), paint);

    public void FillEllipse(float cx, float cy, float rx, float ry, Paint paint) =>
        FillScratch(_scratch.Clear().AddEllipse(cx, cy, rx, ry), paint);

    public void StrokeLine(float x0, float y0, float x1, float y1, float width, Paint paint, LineCap cap = LineCap.Round) =>
        StrokeScratch(_scratch.Clear().MoveTo(x0, y0).LineTo(x1, y1), width, paint, cap);

    /// <summary>
    /// The pen is centred on the edge, half its width on either side: with x = 10 and lineWidth = 4
    /// the left side covers 8 to 12. The outline is closed, so it has no ends for the cap to shape.
    /// </summary>
    public void StrokeRect(float x, float y, float width, float height, float lineWidth, Paint paint) =>
        StrokeScratch(_scratch.Clear().AddRect(x, y, width, height), lineWidth, paint, LineCap.Butt);

    public void StrokeRoundedRect(float x, float y, float width, float height, CornerRadii radii, float lineWidth, Paint paint) =>
        StrokeScratch(_scratch.Clear().AddRoundedRect(x, y, width, height, radii), lineWidth, paint, LineCap.Butt);

    public void StrokeCircle(float cx, float cy, float radius, float lineWidth, Paint paint) =>
        StrokeScratch(_scratch.Clear().AddCircle(cx, cy, radius), lineWidth, paint, LineCap.Butt);

    public void StrokeEllipse(float cx, float cy, float rx, float ry, float lineWidth, Paint paint) =>
        StrokeScratch(_scratch.Clear().AddEllipse(cx, cy, rx, ry), lineWidth, paint, LineCap.Butt);

    /// <summary>An elliptic arc as an open line (see <see cref="PathBuilder.Arc"/> for the angles).</summary>
    public void StrokeArc(float cx, float cy, float rx, float ry, float startDegrees, float sweepDegrees, float lineWidth, Paint paint, LineCap cap = LineCap.Round) =>
        StrokeScratch(_scratch.Clear().Arc(cx, cy, rx, ry, startDegrees, sweepDegrees), lineWidth, paint, cap);

    /// <summary>Draws a picture stretched over a rectangle, smoothly sampled.</summary>
    public void DrawImage(PixelImage image, float x, float y, float width, float height) =>
        FillRect(x, y, width, height, Paint.FromImage(image, x, y, width, height));

    /// <summary>Draws a picture at its own size with its top-left corner at (x, y).</summary>
    public void DrawImage(PixelImage image, float x, float y) => DrawImage(image, x, y, image.Width, image.Height);

    private void FillScratch(PathBuilder shape, in Paint paint) => Fill(shape.Verbs, shape.Points, paint, FillRule.NonZero);

    /// <summary>
    /// Width is in drawing coordinates, so 2 under Scale(3) gives 6 picture pixels. Zero, negative
    /// or NaN draws nothing, because Stroke returns early.
    /// </summary>
    private void StrokeScratch(PathBuilder shape, float width, in Paint paint, LineCap cap) =>
        Stroke(shape.Verbs, shape.Points, width, paint, cap);
}
