namespace KebabShop.Game.UI;

/// <summary>The first half of a pop: grows to its scale, then starts the object's <see cref="ScaleDown"/>.</summary>
public sealed class ScaleUp : ScalePop
{
    protected override void OnArrived() => GetComponent<ScaleDown>()?.PlayAnimation();
}
