using System.Numerics;

namespace KebabShop.Game.UI;

/// <summary>
/// Slides a scene object between two world positions, calling back on arrival; with <see cref="InParentSpace"/> the
/// two positions are in its parent's space, so the walk stays in place when the parent itself slides.
/// </summary>
public sealed class Move : SceneTween
{
    public bool InParentSpace;

    protected override Vector3 Value
    {
        get => InParentSpace ? Transform.LocalPosition : Transform.Position;
        set
        {
            if (InParentSpace) Transform.LocalPosition = value;
            else Transform.Position = value;
        }
    }
}
