using KebabShop.Game.Core;

namespace KebabShop.Game.Kitchen;

/// <summary>A kitchen bin: items, boards and bags dropped within its radius are thrown away. Its collider is tagged "Bin".</summary>
public sealed class Bin : CustomBehaviour
{
    public float RefDistance;
}
