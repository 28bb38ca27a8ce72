namespace KebabShop.Game.Art;

/// <summary>Pictures of the customer figures and their heads, money figures, tip jar.</summary>
public static class PeopleArt
{
    public static void AddTo(ArtLibrary lib)
    {
    }
}
