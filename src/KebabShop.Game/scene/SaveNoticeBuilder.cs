using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.UI;

namespace KebabShop.Game.Scene;

/// <summary>
/// When the save folder cannot be written the game plays from memory: a line at the top of the screen says so for
/// the whole run, over every screen, and the log says why.
/// </summary>
public static class SaveNoticeBuilder
{
    public const string NoticeKey = "Progress will not be kept: the save folder cannot be written.";

    public static void Build(SceneContext ctx)
    {
        var problem = ctx.Scene.Platform.SaveFolder.Problem;
        if (problem == null) return;
        ctx.Scene.Platform.Log.Write($"saves: {problem}; playing from memory, progress will not be kept");
        var strip = ctx.Image(ctx.ScreenCanvas, "SaveNotice", "ui/box-dark", new Vector2(0, 500), new Vector2(1000, 64));
        strip.RaycastTarget = false;
        var text = ctx.StaticText(strip.SceneObject, "Text", NoticeKey, Vector2.Zero, new Vector2(960, 52), 30f, Color.Hex("#ffe08a"));
        text.BestFit = true;
    }
}
