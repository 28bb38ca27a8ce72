using System.Numerics;

namespace KebabShop.Game.UI;

/// <summary>Slides a scene object between two world positions, calling back on arrival.</summary>
public sealed class Move : SceneTween
{
    protected override Vector3 Value
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }
}
