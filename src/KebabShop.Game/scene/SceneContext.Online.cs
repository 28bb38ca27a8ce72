namespace KebabShop.Game.Scene;

// What the online builder adds to the shared context.
public sealed partial class SceneContext
{
    /// <summary>Texts code may write at run time that no text holds while the scene is built (the tablet's dates): the fonts get their glyphs.</summary>
    public void RequireGlyphs(IEnumerable<string> texts)
    {
        foreach (var t in texts) RequireEverywhere(t);
    }
}
