namespace KebabShop.Game.Art;

/// <summary>Pictures of the four views: street front of the shop, counter, kitchen front, kitchen back; car and decorations.</summary>
public static class PlacesArt
{
    public static void AddTo(ArtLibrary lib)
    {
    }
}
