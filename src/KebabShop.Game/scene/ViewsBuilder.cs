/*
 * Sets up the scene's views in one call to Build and hands the results to the manager's
 * controllers, which hold the references afterwards. The containers come first, because the
 * slides, the backgrounds and the camera limits all read the View objects stored on the view
 * controller. The helpers create sprites, register them with their view and return the scene
 * object, so a caller can attach behaviour such as the car's movement. The context must already
 * have its manager and controllers, its art and a scene object named "Main Camera".
 */
using System.Numerics;
using KebabShop.Engine.Effects;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Decorations;
using KebabShop.Game.UI;
using KebabShop.Game.Views;

namespace KebabShop.Game.Scene;

/// <summary>
/// Builds the four views (containers, backgrounds, slides), the view-change overlay, the camera's limits and
/// movement, the day and night lights, the stand's wall clock and the shop front's passing car and decorations.
/// </summary>
/// <remarks>
/// The views read as one panorama: the stand leaves to the left when the kitchen front comes in from the right,
/// and the kitchen front leaves to the right when the kitchen back comes in from the left.
/// </remarks>
public static class ViewsBuilder
{
    /// <summary>
    /// Shared by the three slides, which also cover the same distance, so two views started
    /// together keep pace with each other.
    /// </summary>
    private const float SlideSpeed = 9f;
    private const float OverlaySpeed = 6f;
    private const int OverlayCanvasSortingOrder = 1000;

    private static readonly Color OverlayDark = new(0.05f, 0.03f, 0.04f, 1f);

    public static void Build(SceneContext ctx)
    {
        var views = ctx.Manager.ViewController;
        var root = ctx.Scene.CreateObject("Views");
        var d = SceneContext.ViewSlideDistance;

        // The shop front and the stand share the origin and the shop front gets no slide, while
        // the kitchens wait one slide distance to either side.
        views.ShopFrontView = Container(ctx, root, "ShopFrontView", "shopfrontview", Vector2.Zero);
        views.StandView = Container(ctx, root, "StandView", "standview", Vector2.Zero);
        views.KitchenFrontView = Container(ctx, root, "KitchenFrontView", "kitchenfrontview", new Vector2(d, 0f));
        views.KitchenBackView = Container(ctx, root, "KitchenBackView", "kitchenbackview", new Vector2(-d, 0f));
        // Each slide's From repeats its container's starting position above; if they differed, the
        // view would jump when the slide began. Stand and kitchen front both shift by -d, from 0
        // to -d and from d to 0, so the gap between them stays d.
        views.AnimMoveStandView = Slide(views.StandView, Vector2.Zero, new Vector2(-d, 0f));
        views.AnimMoveKitchenFrontView = Slide(views.KitchenFrontView, new Vector2(d, 0f), Vector2.Zero);
        views.AnimMoveKitchenBackView = Slide(views.KitchenBackView, new Vector2(-d, 0f), Vector2.Zero);
        views.AnimColourChangerViewPassing = Overlay(ctx);

        BuildShopFront(ctx, views.ShopFrontView);
        BuildStand(ctx, views);
        Background(ctx, views.KitchenFrontView, "KitchenFrontBackground", "places/kitchen-front");
        Background(ctx, views.KitchenBackView, "KitchenBackBackground", "places/kitchen-back");
        // Runs after the four view properties are set, since each camera limit stores the view it
        // applies to.
        BuildCamera(ctx, views);
    }

    private static View Container(SceneContext ctx, SceneObject root, string name, string id, Vector2 position)
    {
        var o = ctx.Object(name, root, position);
        return o.AddComponent(new View { Id = id });
    }

    private static Move Slide(View view, Vector2 from, Vector2 to) =>
        view.SceneObject.AddComponent(new Move { From = new Vector3(from, 0f), To = new Vector3(to, 0f), AnimationSpeed = SlideSpeed });

    // On a canvas of its own above every panel's canvas, so screens added later stay under it.
    private static ColourChanger Overlay(SceneContext ctx)
    {
        var canvas = ctx.Scene.CreateObject("ViewPassingCanvas");
        canvas.Transform.Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight);
        canvas.AddComponent(new Canvas { Space = CanvasSpace.Screen, SortingOrder = OverlayCanvasSortingOrder });
        // Starts fully transparent. Both ends of the colour change below share the same red, green
        // and blue, so only alpha moves, from 0 to 1.
        var image = ctx.Image(canvas, "ViewPassingOverlay", null, Vector2.Zero, canvas.Transform.Size, OverlayDark.WithAlpha(0f));
        // The image spans the whole canvas, so as a raycast target it could catch pointer input
        // meant for the controls beneath it, even while invisible.
        image.RaycastTarget = false;
        return image.SceneObject.AddComponent(new ColourChanger { From = OverlayDark.WithAlpha(0f), To = OverlayDark, AnimationSpeed = OverlaySpeed });
    }

    /// <summary>
    /// The default order of -100 puts a picture at the back; layers that belong in front pass a
    /// higher one, as the street does with -90 and the car with -80.
    /// </summary>
    private static SceneObject Background(SceneContext ctx, View view, string name, string art, int sortingOrder = -100, Vector2 position = default)
    {
        var sprite = ctx.Sprite(view.SceneObject, name, art, position, sortingOrder);
        ctx.AddToView(view, sprite.SceneObject);
        return sprite.SceneObject;
    }

    private static void BuildShopFront(SceneContext ctx, View view)
    {
        Background(ctx, view, "Sky", "places/shopfront-sky");
        Background(ctx, view, "Street", "places/shopfront-street", -90);

        var decorations = ctx.Object("BackgroundDecorations", view.SceneObject, Vector2.Zero);
        decorations.AddComponent(new BackGroundLoop
        {
            Heart = ctx.Art["places/heart"],
            CatFeedMark = ctx.Art["places/paw-print"],
            HeartColour = new Color(1f, 0.62f, 0.7f, 0.6f),
            CatFeetMarkColour = new Color(1f, 0.97f, 0.92f, 0.5f),
            XMinSpawnPos = -9.3f, XMaxSpawnPos = 9.3f,
            YMinSpawnPos = 3.2f, YMaxSpawnPos = 5.1f,
            MaxScale = 1f,
            MaxSpawnCountForOnce = 14,
        });

        var lane = new Vector3(0f, -4.05f, 0f);
        // Placed where the movement below starts, x -13 at the lane's height, so the car does not
        // jump when it sets off. The run ends at x 45, 58 units to the right, at the same height.
        var car = Background(ctx, view, "Car", "places/car", -80, new Vector2(-13f, lane.Y));
        var move = car.AddComponent(new Move { From = lane + new Vector3(-13f, 0f, 0f), To = lane + new Vector3(45f, 0f, 0f), AnimationSpeed = 0.45f });
        // Takes the same Move instance that sits on the car's object, so the movement has to be
        // added first.
        car.AddComponent(new Car { Movement = move, FrequentPlayingAnimSpeed = 14f });

        var sign = ctx.Object("SignSpotLight", view.SceneObject, new Vector2(0f, 3.05f));
        var spot = sign.AddComponent(new Light2D
        {
            Kind = LightKind.Spot, Intensity = LightiningController.SpotLightFullIntensity, Radius = 4.6f, Color = new Color(1f, 0.82f, 0.55f, 1f),
        });
        // The sign's light starts switched off, paired with the global light at its morning level.
        // The lighting controller still receives the reference below, so it can reach the light
        // while its object is inactive.
        sign.SetActive(false);

        // Created outside the shop front's container, unlike the sign's light, so it is not tied
        // to that view's object.
        var global = ctx.Scene.CreateObject("GlobalLight");
        var sun = global.AddComponent(new Light2D { Kind = LightKind.Global, Intensity = LightiningController.MorningIntensity });
        ctx.Manager.LightiningController.DirectionalLight = sun;
        ctx.Manager.LightiningController.SpotLight = spot;
    }

    private static void BuildStand(SceneContext ctx, ViewController views)
    {
        var view = views.StandView;
        Background(ctx, view, "StandRoom", "places/stand-room");
        Background(ctx, view, "CounterFront", "places/stand-counter", 0, new Vector2(0f, -3.8f));

        // Face, hour hand, minute hand and pin take orders -50 to -47, so they stack in that
        // sequence, in front of the room at -100 and behind the counter at 0. The other parts are
        // children of the face at its centre and move with it.
        var clock = ctx.Sprite(view.SceneObject, "WallClock", "places/clock-face", new Vector2(-7.8f, -0.6f), -50).SceneObject;
        var hour = ctx.Sprite(clock, "HourHand", "places/clock-hour-hand", Vector2.Zero, -49).SceneObject;
        var minute = ctx.Sprite(clock, "MinuteHand", "places/clock-minute-hand", Vector2.Zero, -48).SceneObject;
        ctx.Sprite(clock, "ClockPin", "places/clock-pin", Vector2.Zero, -47);
        // Must follow the creation of the hands and pin, so that the recursive registration finds
        // them under the face.
        ctx.AddToViewRecursive(view, clock);
        views.WallClocks = new[] { clock.AddComponent(new Clock { HourHand = hour, MinuteHand = minute }) };
    }

    /// <summary>How far the camera pans either way in the stand view, in world units.</summary>
    public const float StandPan = 1.2f;

    /// <summary>How far the camera pans either way in the kitchen's views, in world units.</summary>
    public const float KitchenPan = 1.6f;

    private static void BuildCamera(SceneContext ctx, ViewController views)
    {
        var camera = ctx.Scene.Find("Main Camera");
        var controller = ctx.Manager.CameraController;
        controller.CamMoveSpeed = 6f;
        controller.CamMoveTorque = 4f;
        controller.CameraMovement = camera.AddComponent(new CameraMovement());
        // One entry per view. The shop front's half range of 0 gives the limits (0, 0), which
        // leaves no room to pan there.
        controller.CameraPositionsAndRestrictions = new[]
        {
            Limits(views.ShopFrontView, 0f),
            Limits(views.StandView, StandPan),
            Limits(views.KitchenFrontView, KitchenPan),
            Limits(views.KitchenBackView, KitchenPan),
        };
    }

    /// <summary>
    /// Turns a half range into limits symmetric about x 0, so the stand's 1.2 becomes -1.2 to 1.2.
    /// A negative value would put the minimum above the maximum. The start position is the same for
    /// each view.
    /// </summary>
    private static CameraController.CameraItems Limits(View view, float halfRange) => new()
    {
        XposRestrictions = new Vector2(-halfRange, halfRange),
        StartPos = CameraController.ViewChangePosition,
        View = view,
    };
}
