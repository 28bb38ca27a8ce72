using System.Numerics;
using KebabShop.Engine.Rendering;

namespace KebabShop.Engine.UI;

public enum ImageType { Simple, Sliced, Filled }

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>A picture in a widget's rectangle, with a colour and an optional fill amount.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 top, clockwise.</summary>
    public int FillOrigin { get; set; }

    /// <summary>Visible part 0..1, used when the type is Filled.</summary>
    public float FillAmount { get => _fillAmount; set => _fillAmount = Math.Clamp(value, 0f, 1f); }

    /// <summary>Keep the picture's aspect ratio inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sets the rectangle to the picture's own pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null) Transform.Size = new Vector2(Sprite.Width, Sprite.Height);
    }
}
