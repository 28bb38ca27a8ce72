using KebabShop.Game.Core;

namespace KebabShop.Game.Customers;

/// <summary>The tip jar on the counter (its piles come with the customers).</summary>
public sealed class Tips : CustomBehaviour
{
}
