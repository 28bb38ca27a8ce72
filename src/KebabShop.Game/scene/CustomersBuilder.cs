namespace KebabShop.Game.Scene;

/// <summary>Builds the walk-in customer figures, the tip jar, money figures and the customer controller's values.</summary>
public static class CustomersBuilder
{
    public static void Build(SceneContext ctx)
    {
    }
}
