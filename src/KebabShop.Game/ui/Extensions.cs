using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.UI;

namespace KebabShop.Game.UI;

/// <summary>Small conversions used across the interface.</summary>
public static class Extensions
{
    /// <summary>The four margins as (top, bottom, left, right); the vector it is called on is not read.</summary>
    public static Vector4 MarginSpace(this Vector4 vector, int marginTop, int marginBottom, int marginLeft, int marginRight) =>
        new(marginTop, marginBottom, marginLeft, marginRight);

    /// <summary>The same colour with alpha 0.</summary>
    public static Color Transparent(this Color colour) => colour.WithAlpha(0f);

    /// <summary>Opacity 1, blocks pointer hits, interactable.</summary>
    public static void Open(this DisplayGroup group) => group.Open();

    /// <summary>Opacity 0, lets pointer hits through, not interactable.</summary>
    public static void Close(this DisplayGroup group) => group.Close();
}
