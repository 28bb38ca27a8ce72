using System.Numerics;
using KebabShop.Engine.Drawing.Rasterizing;

namespace KebabShop.Engine.Drawing;

/// <summary>What <see cref="Painter.Save"/> keeps and <see cref="Painter.Restore"/> brings back.</summary>
internal struct PainterState
{
    public Matrix3x2 Transform;
    public float Opacity;

    /// <summary>How many clips are in force; 0 means none. Clip n's mask is the painter's n-th clip buffer.</summary>
    public int ClipDepth;

    /// <summary>The pixels drawing may change: the picture, narrowed by the clips.</summary>
    public PixelBounds Visible;
}
