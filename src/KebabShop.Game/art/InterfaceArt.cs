namespace KebabShop.Game.Art;

/// <summary>Pictures of panels, buttons, icons, pointer images, how-to-play pages.</summary>
public static class InterfaceArt
{
    public static void AddTo(ArtLibrary lib)
    {
    }
}
