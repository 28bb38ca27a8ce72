/*
 * Builds the advert chain from the inside out: the settings are read, the full-screen advert is
 * made, the network receives it as its clip, and the manager receives the network. The advert is
 * one root object whose picture lives in a stage widget, while the badge, countdown, close button,
 * progress bar and cover hang on the root beside it. Nothing is animated here; the finished
 * widgets are handed to components through their fields. The report's button comes last and is
 * looked up among the panels already in the context, so the panels have to be built first.
 */
using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Platform.Ads;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Ads;
using KebabShop.Game.Art;
using KebabShop.Game.Core;
using KebabShop.Game.Sounds;

namespace KebabShop.Game.Scene;

/// <summary>
/// Builds the rewarded adverts: the advert manager with its settings from the settings file, the local ad network,
/// the shop's own advert that network shows (on a canvas above everything, off until it plays), and the loading
/// look of the report's advert button.
/// </summary>
public static class AdsBuilder
{
    /// <summary>Above every panel and the view-change overlay.</summary>
    public const int AdvertCanvasSortingOrder = 2000;

    private static readonly Color White = Color.White;

    public static void Build(SceneContext ctx)
    {
        var settings = AdvertSettings.Read(ctx.Scene.Platform.Preferences);
        // Made before the network, which takes it as its clip, just as the network has to exist
        // before the manager below.
        var advert = BuildHouseAdvert(ctx);
        var network = ctx.Scene.CreateObject("LocalRewardedVideoNetwork").AddComponent(new LocalRewardedVideoNetwork
        {
            FillRate = settings.FillRate,
            LoadDelay = settings.LoadDelay,
            Clip = advert,
        });
        ctx.Scene.CreateObject("AdvertismentManager").AddComponent(new AdvertismentManager
        {
            rewardedVideoId = settings.RewardedVideoId,
            testMode = settings.TestMode,
            testDeviceID = settings.TestDeviceId,
            ShowAdsForChildren = settings.ShowAdsForChildren,
            Network = network,
        });
        BuildReportButtonLoading(ctx);
    }

    private static HouseAdvert BuildHouseAdvert(SceneContext ctx)
    {
        var root = ctx.Scene.CreateObject("HouseAdvert");
        // Children are placed from the centre of this area, so a negative x lies left and a
        // negative y lies low.
        root.Transform.Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight);
        root.AddComponent(new Canvas { Space = CanvasSpace.Screen, SortingOrder = AdvertCanvasSortingOrder });
        // The stage comes back without its cover, which is added below once the other parts of the
        // root exist.
        var stage = BuildStage(ctx, root);

        var badge = ctx.Image(root, "Badge", "ads/badge", new Vector2(-820, 484), new Vector2(200, 72));
        badge.RaycastTarget = false;
        var badgeText = ctx.StaticText(badge.SceneObject, "Text", "Advert", new Vector2(0, 2), new Vector2(170, 50), 34f, SceneContext.TextBrown);
        badgeText.BestFit = true;

        var caption = ctx.StaticText(root, "RewardIn", "Reward in", new Vector2(560, 478), new Vector2(320, 56), 34f, White, TextAlignment.MiddleRight);
        caption.BestFit = true;
        SceneContext.Outline(caption, 3f);
        var ringBack = ctx.Image(root, "CountdownBack", "ads/ring-back", new Vector2(790, 478), new Vector2(112, 112)).SceneObject;
        // Same size as its back and centred on it, so the two circles coincide; the radial fill
        // lets the ring show only a part of its turn.
        var ring = ctx.Image(ringBack, "CountdownRing", "ads/ring", Vector2.Zero, new Vector2(112, 112), Color.Hex("#ffd84a"), ImageType.Filled);
        ring.FillMethod = FillMethod.Radial360;
        ring.RaycastTarget = false;
        var seconds = ctx.Text(ringBack, "CountdownText", "15", new Vector2(0, 2), new Vector2(90, 70), 50f);
        SceneContext.Outline(seconds, 3f);

        var close = ctx.Button(root, "ButtonClose", "ads/close", new Vector2(900, 478), new Vector2(96, 96));

        // Centred at y −534 and 12 high, the track covers y −540 to −528. The bar inside has the
        // same size, so a full bar hides the track completely.
        var track = ctx.Image(root, "ProgressTrack", "ui/white", new Vector2(0, -534), new Vector2(Camera.ReferenceWidth, 12), new Color(0, 0, 0, 0.45f));
        track.RaycastTarget = false;
        var bar = ctx.Image(track.SceneObject, "ProgressBar", "ui/white", Vector2.Zero, new Vector2(Camera.ReferenceWidth, 12), Color.Hex("#ffd84a"), ImageType.Filled);
        bar.RaycastTarget = false;

        // Child of the root, not of the stage widget, and as large as the whole advert. It must
        // take no presses, or it could catch those meant for the close button.
        stage.Cover = ctx.Image(root, "Cover", "ui/white", Vector2.Zero, root.Transform.Size, Color.Black);
        stage.Cover.RaycastTarget = false;

        // The duration is taken from the jingle's own length, so a longer or shorter tune changes
        // the advert's running time with it.
        var advert = root.AddComponent(new HouseAdvert
        {
            Duration = (float)HouseAdvertJingle.Seconds,
            MusicClip = "houseadvert",
            Stage = stage,
            CountdownRing = ring,
            CountdownText = seconds,
            ProgressBar = bar,
            ButtonClose = close,
        });
        // Switched off once everything is attached: the backdrop spans the screen and takes
        // presses, so an advert left on would block the game beneath it.
        root.SetActive(false);
        return advert;
    }

    /// <summary>The advert's picture: the evening street, the turning doner, the neon sign, the slogan, the food and the banner.</summary>
    private static HouseAdvertStage BuildStage(SceneContext ctx, SceneObject root)
    {
        var o = ctx.Widget(root, "Stage", Vector2.Zero, root.Transform.Size);
        // One bar of the jingle's tempo goes to the stage, which ties its timing to the music
        // instead of to a second number kept here.
        var stage = new HouseAdvertStage { Root = o, Bar = (float)HouseAdvertJingle.Tempo.Bar };
        ctx.Image(o, "Backdrop", "ads/backdrop", Vector2.Zero, root.Transform.Size); // takes every press under the advert

        // Shared anchor of the sunburst, glow, steam and doner; moving it moves them together. The
        // steam, for example, starts at (−430, −44 + 250) = (−430, 206).
        var donerAt = new Vector2(-430, -44);
        stage.Sunburst = Decoration(ctx, o, "Sunburst", "ads/sunburst", donerAt + new Vector2(0, 60), new Vector2(1100, 1100)).SceneObject;
        stage.DonerGlow = Decoration(ctx, o, "DonerGlow", "ads/glow", donerAt, new Vector2(760, 900), new Color(1f, 0.55f, 0.2f, 0.75f));
        stage.Steam = new Image[3];
        // The puffs all start at the same spot and size and differ only in name.
        for (var i = 0; i < stage.Steam.Length; i++)
            stage.Steam[i] = Decoration(ctx, o, "Steam" + i, "ads/steam", donerAt + new Vector2(0, 250), new Vector2(140, 180));
        stage.Doner = Decoration(ctx, o, "Doner", AdvertArt.DonerFrame(0), donerAt, new Vector2(AdvertArt.DonerWidth, AdvertArt.DonerHeight));
        // The turning pictures are looked up once and kept in order; entry 0 is the one the doner
        // already shows.
        stage.DonerFrames = new Engine.Rendering.Sprite[AdvertArt.DonerFrames];
        for (var i = 0; i < stage.DonerFrames.Length; i++) stage.DonerFrames[i] = ctx.Art[AdvertArt.DonerFrame(i)];

        var signAt = new Vector2(400, 330);
        // The halo is 200 wider and 200 higher than the sign, so it reaches about 100 past each
        // edge. It belongs to the stage, not to the sign.
        stage.SignGlow = Decoration(ctx, o, "SignGlow", "ads/sign-halo", signAt + new Vector2(0, 8), new Vector2(1000, 440), new Color(1f, 0.38f, 0.72f, 0.9f));
        // The neon and the name are children of the sign, so their positions count from its centre
        // and they move along with it.
        var sign = Decoration(ctx, o, "Sign", "ads/sign", signAt, new Vector2(800, 240)).SceneObject;
        stage.SignNeon = Decoration(ctx, sign, "Neon", "ads/sign-neon", Vector2.Zero, new Vector2(800, 240));
        stage.SignText = ctx.StaticText(sign, "Name", "Kebab Shop", new Vector2(0, -8), new Vector2(540, 120), 86f);
        stage.SignText.BestFit = true;
        stage.SignText.OutlineWidth = 5f;

        stage.Slogan = ctx.StaticText(o, "Slogan", "Hot doner, fresh bread and a smile in every wrap!", new Vector2(400, 96), new Vector2(780, 190), 60f);
        stage.Slogan.BestFit = true;
        SceneContext.Outline(stage.Slogan, 4f);

        stage.Wrap = Decoration(ctx, o, "Wrap", "ads/wrap", new Vector2(250, -196), new Vector2(320, 320)).SceneObject;
        stage.Drink = Decoration(ctx, o, "Drink", "ads/drink", new Vector2(570, -188), new Vector2(170, 300)).SceneObject;
        // Positions on the stage. The image array takes its length from this list, so a sparkle is
        // added or removed here alone.
        var sparkles = new[] { new Vector2(110, -70), new Vector2(700, -40), new Vector2(360, 10), new Vector2(-160, 180), new Vector2(-700, 120) };
        stage.Sparkles = new Image[sparkles.Length];
        for (var i = 0; i < sparkles.Length; i++)
            stage.Sparkles[i] = Decoration(ctx, o, "Sparkle" + i, "ads/sparkle", sparkles[i], new Vector2(80, 80));

        stage.Ribbon = Decoration(ctx, o, "Ribbon", "ads/ribbon", new Vector2(0, -430), new Vector2(1200, 160)).SceneObject;
        var tagLine = ctx.StaticText(stage.Ribbon, "TagLine", "Come hungry, leave happy!", new Vector2(0, 14), new Vector2(940, 100), 58f);
        tagLine.BestFit = true;
        SceneContext.Outline(tagLine, 4f);
        return stage;
    }

    /// <summary>A picture that takes no presses.</summary>
    private static Image Decoration(SceneContext ctx, SceneObject parent, string name, string art, Vector2 position, Vector2 size, Color? colour = null)
    {
        // Pictures that should let presses through go through this helper; the backdrop calls the
        // context directly because it has to catch them. A null colour is passed on as it is.
        var image = ctx.Image(parent, name, art, position, size, colour);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>The report's advert button gets a spinner and a "Loading…" label for the time no video is ready.</summary>
    private static void BuildReportButtonLoading(SceneContext ctx)
    {
        // The loop doesn't stop at the first match, so with several report panels the last one is
        // used.
        GameOverPanel report = null;
        foreach (var panel in ctx.Panels)
            if (panel is GameOverPanel found) report = found;
        var button = report?.ButtonWatchAds?.SceneObject;
        // Without a report or its advert button there is nothing to decorate, and the build goes
        // on without the loading look. Past this point the report can't be null.
        if (button == null) return;
        var icon = button.Find("Icon");
        var label = button.Find("Label");
        // The spinner copies the icon's size and, below, its position, so swapping one for the
        // other doesn't shift the button's look. Without an icon it is 84 by 84 in the middle.
        var spinner = Decoration(ctx, button, "LoadingIcon", "ads/spinner", Vector2.Zero, icon?.Transform.Size ?? new Vector2(84, 84)).SceneObject;
        spinner.Transform.LocalPosition = icon?.Transform.LocalPosition ?? Vector3.Zero;
        var labelText = label?.GetComponent<Text>();
        var loading = ctx.StaticText(button, "LoadingLabel", "Loading…", Vector2.Zero, label?.Transform.Size ?? new Vector2(260, 100), labelText?.FontSize ?? 38f);
        loading.Transform.LocalPosition = label?.Transform.LocalPosition ?? Vector3.Zero;
        loading.BestFit = true;
        SceneContext.Outline(loading, 3f);
        // Two sets of parts for the same places: icon and label when a video is ready, spinner and
        // loading text otherwise. Either ready part may be null if the button has no child of that
        // name.
        report.ButtonWatchAdsLoading = button.AddComponent(new AdvertButtonLoading
        {
            ReadyParts = [icon, label],
            LoadingParts = [spinner, loading.SceneObject],
            Spinner = spinner,
        });
    }
}
