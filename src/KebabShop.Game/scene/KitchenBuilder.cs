namespace KebabShop.Game.Scene;

/// <summary>Builds the kitchen: stations, boards, bins, grills, machines, receipts and the kitchen panel.</summary>
public static class KitchenBuilder
{
    public static void Build(SceneContext ctx)
    {
    }
}
