using System.Numerics;
using KebabShop.Engine.Platform;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;

namespace KebabShop.Game.Scene;

/// <summary>Builds the game's one scene. Each subsystem's builder makes its objects and sets every configured value.</summary>
public static class GameScene
{
    /// <summary>
    /// A new run of the game over the given platform. The composition root is created last, so its set-up
    /// initializes every controller once the whole scene exists.
    /// </summary>
    public static Engine.Scenes.Scene Build(PlatformServices platform, int? seed = null)
    {
        GameManagerCS.Reset();
        FileManager.SaveFolder = platform.SaveFolder;
        var scene = new Engine.Scenes.Scene(platform, seed);
        var content = GameContent.Load();

        var camera = scene.CreateObject("Main Camera");
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>();

        AudioBuilder.Build(scene, content);
        var root = ControllersBuilder.Build(scene, content);
        DBController.Load(platform.Log);

        var gm = scene.CreateObject("GameManager").AddComponent(root);
        _ = gm;
        scene.Load();
        return scene;
    }

    /// <summary>The composition root of a built scene.</summary>
    public static GameManager Manager(Engine.Scenes.Scene scene) =>
        scene.Find("GameManager")?.GetComponent<GameManager>() ?? throw new InvalidOperationException("not a game scene");
}
