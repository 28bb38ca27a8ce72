using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;

namespace KebabShop.Game.UI;

/// <summary>Fits a picture inside a box, keeping its aspect ratio, centred on the picture's parent origin.</summary>
public sealed class UIImageFitterIn : Component
{
    public Image ImageBoundingBox;
    public Image ImageSource;

    public void FitItIn()
    {
        if (ImageBoundingBox == null || ImageSource == null) return;
        ImageSource.SetNativeSize();
        var box = ImageBoundingBox.Transform.Size;
        var source = ImageSource.Transform.Size;
        var kx = source.X == 0f ? 0f : box.X / source.X;
        var ky = source.Y == 0f ? 0f : box.Y / source.Y;
        var k = MathF.Min(kx, ky);
        ImageSource.Transform.Size = source * k;
        ImageSource.Transform.LocalPosition = Vector3.Zero;
    }
}
