using KebabShop.Game.Art;
using KebabShop.Game.Core;

namespace KebabShop.Game.Kitchen;

/// <summary>
/// The colour-blind marks: while the player's option is on, every sauce pot, drink, salad and grill meat state is drawn
/// with its own small shape (its picture's "+mark" copy), wherever it shows: stations, hand, boards, bags, the
/// market and the wrong bag's list.
/// </summary>
public static class ColourMarks
{
    public static void Attach(Engine.Scenes.Scene scene, ArtLibrary art, GameOptions options)
    {
        foreach (var (_, picture, _) in ExtrasArt.Marks)
            scene.Substitutes.Add(art[picture], art[ExtrasArt.Marked(picture)]);
        scene.Substitutes.Enabled = options.ColourMarks;
        options.Changed += () => scene.Substitutes.Enabled = options.ColourMarks;
    }
}
