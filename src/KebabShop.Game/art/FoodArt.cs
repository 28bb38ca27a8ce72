namespace KebabShop.Game.Art;

/// <summary>Pictures of ingredients, meals, meats in every state, sauce pots, drinks.</summary>
public static class FoodArt
{
    public static void AddTo(ArtLibrary lib)
    {
    }
}
