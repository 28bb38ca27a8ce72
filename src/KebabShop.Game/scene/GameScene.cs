using System.Numerics;
using KebabShop.Engine.Platform;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Art;
using KebabShop.Game.Core;
using KebabShop.Game.Localisation;

namespace KebabShop.Game.Scene;

/// <summary>Builds the game's one scene. Each subsystem's builder makes its objects and sets every configured value.</summary>
public static class GameScene
{
    /// <summary>The picture library is the same for every run; it is made once per process.</summary>
    private static readonly Lazy<ArtLibrary> SharedArt = new(ArtLibrary.CreateDefault);
    private static readonly Lazy<GameContent> SharedContent = new(GameContent.Load);
    private static readonly Lazy<StaticTexts> SharedTexts = new(StaticTexts.Load);

    public static ArtLibrary Art => SharedArt.Value;

    /// <summary>
    /// Starts loading what every run shares (content, texts, the picture library, the languages' calendars) on
    /// worker threads, so a host can open its window meanwhile; <see cref="Build"/> waits for whatever is not done.
    /// </summary>
    public static void PrepareInBackground()
    {
        Task.Run(() => SharedContent.Value);
        Task.Run(() => SharedTexts.Value);
        Task.Run(() => SharedArt.Value);
        // The first look-up of the languages' calendars loads the system's ICU library, the dearest step of a build.
        Task.Run(() => { foreach (var _ in Online.TabletDates.AllNames()) { } });
        // The font files read and their glyph tables parsed, for the texts measured while the scene is set up.
        Task.Run(() =>
        {
            foreach (var asset in new[] { new FontAsset("default", GameFonts.Latin, GameFonts.Symbols), new FontAsset("chinese", GameFonts.ChineseOrder) })
                GameFonts.Library.Metrics(asset);
        });
    }

    /// <summary>
    /// A new run of the game over the given platform, with its own session, made the current scene while it is
    /// built. The composition root is created last, so its set-up initializes every controller once the whole
    /// scene exists. Builders that time their parts note them in <paramref name="times"/> when one is given.
    /// </summary>
    public static Engine.Scenes.Scene Build(PlatformServices platform, int? seed = null, BuildTimes times = null)
    {
        var scene = new Engine.Scenes.Scene(platform, seed);
        var session = GameSession.Of(scene);
        scene.MakeCurrent();
        StoredValueRules.Apply(platform.Preferences, platform.Log, platform.Clock);
        session.Options = GameOptions.Open(platform.SaveFolder, platform.Log);
        var ctx = new SceneContext(scene, SharedContent.Value, SharedArt.Value, SharedTexts.Value) { Times = times };

        var camera = scene.CreateObject("Main Camera");
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>();

        AudioBuilder.Build(ctx);
        ctx.Manager = ControllersBuilder.Build(ctx);
        ctx.ScreenCanvas = scene.CreateObject("Canvas");
        ctx.ScreenCanvas.Transform.Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight);
        ctx.ScreenCanvas.AddComponent(new Canvas { Space = CanvasSpace.Screen });

        ViewsBuilder.Build(ctx);
        MenuBoardsBuilder.Build(ctx);
        CustomersBuilder.Build(ctx);
        KitchenBuilder.Build(ctx);
        ScreensBuilder.Build(ctx);
        RewardsBuilder.Build(ctx);
        BoardDetailsBuilder.Build(ctx);
        AdsBuilder.Build(ctx);
        SaveNoticeBuilder.Build(ctx);
        MarketBuilder.Build(ctx); // binds the catalogue to what the others registered
        WrongBagBuilder.Build(ctx);
        PauseBuilder.Build(ctx); // over every panel, and knows every dialog Escape closes
        KeyboardBuilder.Build(ctx); // the keys know when a dialog is open through the pause's Escape order
        OptionsBuilder.Build(ctx); // what the interface options drive, over the whole scene
        ctx.Finish();

        DBController.Load(session, platform.Log);
        scene.CreateObject("GameManager").AddComponent(ctx.Manager);
        ctx.FillPools();
        scene.Load();
        return scene;
    }

    /// <summary>The composition root of a built scene.</summary>
    public static GameManager Manager(Engine.Scenes.Scene scene) =>
        scene.Find("GameManager")?.GetComponent<GameManager>() ?? throw new InvalidOperationException("not a game scene");
}
