using KebabShop.Engine.Scenes;

namespace KebabShop.Game.UI;

/// <summary>A marker component for widgets that the scene tags as rotating; it animates nothing itself.</summary>
public sealed class UIRotate : Component
{
}
