/*
 * Assembles the showcase scene in code and returns it loaded. Build creates the camera, the world
 * sprites, the lights and the flour effect, then passes the effect to BuildInterface, whose button
 * handler plays it. Load runs last, when the objects and their components are in place. After that
 * the components do the work: Bobbing and FillCycle animate on updates, and Draggable answers the
 * pointer. World positions are in units, while interface positions are in reference pixels
 * relative to the parent, y up in both.
 */
using System.Numerics;
using KebabShop.Engine.Effects;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Physics;
using KebabShop.Engine.Platform;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using EngineCanvas = KebabShop.Engine.UI.Canvas;

namespace KebabShop.Desktop.Showcase;

/// <summary>
/// A small kitchen built from engine objects only, to see the host draw, play and drive them: a
/// background, procedurally drawn food on a board, a draggable tomato, a lamp's spot light, a
/// button that counts clicks and puffs flour, and filled bars and timers.
/// </summary>
public static class ShowcaseScene
{
    public const string Title = "Kebab Shop — engine showcase";

    public static Scene Build(PlatformServices platform)
    {
        var scene = new Scene(platform, seed: 7);
        var camera = scene.CreateObject("Main Camera");
        // ViewTransform takes only X and Y from the camera, so the world's origin falls on the
        // canvas centre.
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>();

        AddSprite(scene, "Kitchen", ShowcaseArt.Kitchen(), Vector2.Zero, order: -100);
        AddSprite(scene, "Board", ShowcaseArt.Board(), new Vector2(-3.4f, -2.6f), order: 0);
        var bread = AddSprite(scene, "Bread", ShowcaseArt.Bread(), new Vector2(-4.3f, -2.15f), order: 2);
        bread.AddComponent(new Bobbing { Height = 0.03f, Degrees = 2f, Speed = 1.2f });
        AddSprite(scene, "Onion", ShowcaseArt.Onion(), new Vector2(-1.6f, -2.0f), order: 2);

        // Order 5 puts the tomato above the board and bread. Draggable adds its default 50 while
        // it is held, and 55 also passes over the flour at 20.
        var tomato = AddSprite(scene, "Tomato", ShowcaseArt.Tomato(), new Vector2(-6.8f, -1.9f), order: 5);
        tomato.Tag = "Ingredient";
        // Matches the painted body rather than the whole picture, which includes the stalk:
        // ShowcaseArt draws the body 62 pixels in half-width and 7 below the middle, at 100 pixels
        // per unit.
        tomato.AddComponent(new CircleCollider2D { Radius = 0.62f, Offset = new Vector2(0, -0.07f) });
        tomato.AddComponent<Draggable>();

        var daylight = scene.CreateObject("Daylight");
        daylight.AddComponent(new Light2D { Kind = LightKind.Global, Intensity = 0.86f });
        var lamp = scene.CreateObject("Lamp Light");
        // The painted lamp's bulb is at pixel (480, 74) of the kitchen picture, which is world (0,
        // 3.92), so the light is centred below it.
        lamp.Transform.LocalPosition = new Vector3(0f, 2.6f, 0f);
        lamp.AddComponent(new Light2D { Kind = LightKind.Spot, Color = Color.Bytes(255, 214, 140), Intensity = 0.42f, Radius = 4.2f });

        var puffObject = scene.CreateObject("Flour Puff");
        puffObject.Transform.LocalPosition = new Vector3(-3.4f, -2.2f, 0f);
        // With no steady emission, the flour comes from the burst alone. Two bursts of 36 fit the
        // limit of 96; a third while both are still alive would make 108. The end colour has zero
        // alpha, so the particles fade out instead of vanishing.
        var puff = puffObject.AddComponent(new ParticleEffect
        {
            Burst = 36, EmissionRate = 0f, Duration = 0.05f, MaxParticles = 96, SortingOrder = 20,
            Lifetime = new Vector2(0.9f, 1.6f), Speed = new Vector2(1f, 2.6f), AngleRange = new Vector2(20f, 160f),
            Gravity = new Vector2(0f, -2.5f), SpawnArea = new Vector2(1.6f, 0.15f), StartSize = 0.45f, EndSize = 1.3f,
            StartColor = new Color(1f, 0.99f, 0.95f, 1f), EndColor = new Color(1f, 0.95f, 0.85f, 0f),
        });

        BuildInterface(scene, puff);
        scene.Load();
        return scene;
    }

    private static SceneObject AddSprite(Scene scene, string name, Sprite sprite, Vector2 position, int order)
    {
        var o = scene.CreateObject(name);
        o.Transform.LocalPosition = new Vector3(position, 0f);
        o.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
        return o;
    }

    private static void BuildInterface(Scene scene, ParticleEffect puff)
    {
        var font = new FontAsset("showcase", "NotoSans-Regular.ttf", "DejaVuSans.ttf");
        font.Require(Title);
        // The panel and the button share this one sprite, and so one texture; their colours tell
        // them apart.
        var panelSprite = ShowcaseArt.Panel();

        var canvas = scene.CreateObject("Canvas");
        // Sized to the reference resolution, with the origin at its centre: x runs from -960 to
        // 960 and y from -540 to 540.
        canvas.Transform.Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight);
        canvas.AddComponent(new EngineCanvas { Space = CanvasSpace.Screen });

        var title = AddText(canvas, "Title", Title, font, new Vector2(0, 470), new Vector2(1500, 100), 68);
        title.Color = Color.Bytes(255, 248, 232);
        title.OutlineColor = Color.Bytes(110, 50, 20);
        title.OutlineWidth = 3f;
        title.ShadowColor = new Color(0, 0, 0, 0.45f);
        // Y points up here, so -5 drops the shadow below the letters; TextDrawer negates it for
        // the canvas.
        title.ShadowOffset = new Vector2(4, -5);

        // Centred at x 620 and 560 wide, the panel spans 340 to 900, leaving 60 pixels to the
        // canvas's right edge. Its children are placed from its centre.
        var panel = AddImage(canvas, "Panel", panelSprite, new Vector2(620, -10), new Vector2(560, 720), Color.Bytes(60, 36, 24, 225));
        panel.Type = ImageType.Sliced;
        panel.RaycastTarget = false;
        var panelObject = panel.SceneObject;
        panelObject.AddComponent(new DisplayGroup { Alpha = 0.97f });

        var heading = AddText(panelObject, "Heading", "Try it", font, new Vector2(0, 300), new Vector2(480, 70), 48);
        heading.Color = Color.Bytes(255, 214, 150);
        var hint = AddText(panelObject, "Hint", "Drag the tomato onto the board. Click the button to dust the counter with flour.",
            font, new Vector2(0, 200), new Vector2(470, 120), 28);
        hint.Color = Color.Bytes(250, 236, 214);
        hint.Alignment = KebabShop.Engine.UI.TextAlignment.UpperLeft;

        var buttonImage = AddImage(panelObject, "Button", panelSprite, new Vector2(0, 50), new Vector2(380, 110), Color.Bytes(236, 120, 50));
        buttonImage.Type = ImageType.Sliced;
        var button = buttonImage.SceneObject.AddComponent<Button>();
        var label = AddText(buttonImage.SceneObject, "Label", "Dust with flour", font, Vector2.Zero, new Vector2(340, 90), 40);
        label.Color = Color.White;
        label.ShadowColor = new Color(0.35f, 0.12f, 0f, 0.6f);
        label.BestFit = true;
        label.MinFontSize = 20f;

        var counter = AddText(panelObject, "Counter", "Clicks: 0", font, new Vector2(0, -60), new Vector2(480, 60), 36);
        counter.Color = Color.Bytes(255, 244, 226);
        // Captured by the handler below, so the count lasts as long as the handler and starts at
        // zero for each scene built.
        int clicks = 0;
        button.Clicked += () =>
        {
            clicks++;
            // AddText asked the font only for the characters of "Clicks: 0". Digits that appear
            // later are required by TextDrawer when it meets the changed layout.
            counter.Content = clicks == 1 ? "Clicks: 1" : $"Clicks: {clicks}";
            puff.Play();
        };

        var timerBack = AddImage(panelObject, "Timer Back", ShowcaseArt.Disc(), new Vector2(-150, -190), new Vector2(130, 130), new Color(0, 0, 0, 0.35f));
        timerBack.RaycastTarget = false;
        // Reusing the back's sprite matters: a second Disc() call would be another Sprite object,
        // rendered and uploaded again. The size of 120 inside 130 leaves a dark rim of 5 pixels.
        var timer = AddImage(timerBack.SceneObject, "Timer", timerBack.Sprite, Vector2.Zero, new Vector2(120, 120), Color.Bytes(120, 200, 90));
        // The type must be Filled for the fill amount written by FillCycle to shape the picture.
        timer.Type = ImageType.Filled;
        timer.FillMethod = FillMethod.Radial360;
        timer.RaycastTarget = false;
        // Added after the Image, which FillCycle looks up once in OnCreate; without one it does
        // nothing. With 5 seconds, the fill is 0.2 one second in and again at six.
        timer.SceneObject.AddComponent(new FillCycle { Seconds = 5f });
        var timerLabel = AddText(panelObject, "Timer Label", "Order timer", font, new Vector2(70, -190), new Vector2(240, 60), 30);
        timerLabel.Color = Color.Bytes(250, 236, 214);
        timerLabel.Alignment = KebabShop.Engine.UI.TextAlignment.MiddleLeft;

        var barBack = AddImage(panelObject, "Bar Back", null, new Vector2(0, -300), new Vector2(440, 34), new Color(0, 0, 0, 0.4f));
        barBack.RaycastTarget = false;
        // 432 by 26 inside 440 by 34 leaves an even rim of 4 pixels.
        var bar = AddImage(barBack.SceneObject, "Bar", null, Vector2.Zero, new Vector2(432, 26), Color.Bytes(255, 190, 70));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.RaycastTarget = false;
        bar.SceneObject.AddComponent(new FillCycle { Seconds = 3f });
    }

    private static Text AddText(SceneObject parent, string name, string content, FontAsset font, Vector2 position, Vector2 size, float fontSize)
    {
        var o = parent.Scene.CreateObject(name, parent);
        o.Transform.LocalPosition = new Vector3(position, 0f);
        o.Transform.Size = size;
        // Tells the font which characters are coming, before the text is first drawn.
        font.Require(content);
        return o.AddComponent(new Text { Content = content, Font = font, FontSize = fontSize });
    }

    /// <summary>
    /// The sprite may be null, as it is for both parts of the bar. Position is relative to the
    /// parent's, so a child such as the button's label moves with it.
    /// </summary>
    private static Image AddImage(SceneObject parent, string name, Sprite sprite, Vector2 position, Vector2 size, Color color)
    {
        var o = parent.Scene.CreateObject(name, parent);
        o.Transform.LocalPosition = new Vector3(position, 0f);
        o.Transform.Size = size;
        return o.AddComponent(new Image { Sprite = sprite, Color = color });
    }
}
