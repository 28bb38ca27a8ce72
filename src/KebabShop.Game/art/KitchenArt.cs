namespace KebabShop.Game.Art;

/// <summary>Pictures of stations, boards, bins, grills, machines, bags, receipts, tablets.</summary>
public static class KitchenArt
{
    public static void AddTo(ArtLibrary lib)
    {
    }
}
