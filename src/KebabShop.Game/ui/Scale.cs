using System.Numerics;

namespace KebabShop.Game.UI;

/// <summary>Grows or shrinks a scene object between two local scales, calling back on arrival.</summary>
public sealed class Scale : SceneTween
{
    protected override Vector3 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }
}
