using System.Numerics;
using KebabShop.Engine.Hosting;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;

namespace KebabShop.Tests.UI;

/// <summary>A panel that lets a test read its animation flags.</summary>
internal sealed class ProbePanel : UIPanel
{
    public bool PanelAnimationDone => IsPanelAnimationDone;
    public bool PanelAnimationStarted => IsPanelAnimationaStart;
    public bool ExitPending => HidePanelAnimationally;
    public float Opacity => DisplayGroup.Alpha;
}

internal static class UIFixtures
{
    public const float Frame = 1f / 60f;

    /// <summary>A loaded scene built by <paramref name="build"/>, driven by a headless host.</summary>
    public static HeadlessHost NewHost(Action<Scene> build)
    {
        var scene = new Scene(seed: 1);
        build(scene);
        return new HeadlessHost(scene);
    }

    /// <summary>A composition root holding only a game controller, enough for the interface's calls into the game.</summary>
    public static GameManager NewManager(GameState state = GameState.OnGoingGame) =>
        new() { GameController = new GameController { GameState = state } };

    /// <summary>A panel object with a display group and a background image.</summary>
    public static T AddPanel<T>(Scene scene, UIPanels id, bool open = true, Vector3? scale = null, Vector3? position = null,
        Color? colour = null) where T : UIPanel, new()
    {
        var o = scene.CreateObject(id.ToString());
        o.Transform.LocalScale = scale ?? Vector3.One;
        o.Transform.LocalPosition = position ?? Vector3.Zero;
        o.Transform.Size = new Vector2(400, 300);
        var group = o.AddComponent(new DisplayGroup());
        if (!open) group.Close();
        o.AddComponent(new Image { Color = colour ?? Color.White });
        return o.AddComponent(new T { Panel = id });
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public static void AssertNear(Color expected, Color actual, float tolerance = 1e-4f) =>
        Assert.True(Color.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
