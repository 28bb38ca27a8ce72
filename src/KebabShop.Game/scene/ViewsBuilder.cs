namespace KebabShop.Game.Scene;

/// <summary>Builds the four views, their containers and backgrounds, the view controller and the camera.</summary>
public static class ViewsBuilder
{
    public static void Build(SceneContext ctx)
    {
    }
}
