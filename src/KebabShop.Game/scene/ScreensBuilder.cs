namespace KebabShop.Game.Scene;

/// <summary>Builds every panel of the screen manager: shop front, HUD, reports, dialogs, guide.</summary>
public static class ScreensBuilder
{
    public static void Build(SceneContext ctx)
    {
    }
}
