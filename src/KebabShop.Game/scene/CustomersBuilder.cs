using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Physics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Art;
using KebabShop.Game.Content;
using KebabShop.Game.Customers;
using KebabShop.Game.UI;

namespace KebabShop.Game.Scene;

/// <summary>
/// Builds the walk-in customer figures behind the counter of the stand view, each with its speech box; the till and
/// the tip jar on the counter; the money figure template; and the customer and money controllers' scene values.
/// Places are in stand-container units: the counter top lies at y −1.5, the right third of it holds till and jar.
/// </summary>
public static class CustomersBuilder
{
    private const float CounterTopY = -1.5f;
    // A figure's centre: its head and shoulders rise above the counter top, its waist hides behind the counter front.
    private static readonly Vector2 CounterPlace = new(-2.6f, -0.8f);
    private static readonly Vector2 WaitingPlace = new(-13.5f, -0.8f); // off the left edge of the screen
    private static readonly Vector2 SpeechBoxOffset = new(4.6f, 3.4f); // from the figure's centre: beside and above the head
    private static readonly Vector2 SpeechBoxSize = new(640, 360); // reference pixels
    private static readonly Vector2 TillPlace = new(7.7f, CounterTopY);
    private static readonly Vector2 TipJarPlace = new(5.3f, CounterTopY);

    private const int FigureSortingOrder = -10;
    private const int SpeechBoxSortingOrder = 40;
    private const int TillSortingOrder = 10;
    private const int TipPileSortingOrder = 11;
    private const int TipJarSortingOrder = 12;
    private const int MoneyFigureSortingOrder = 130;

    private const float WalkSpeed = 3f;
    private const float BoxSpeed = 9f;
    private const float ButtonSpeed = 10f;
    private const float LetterSeconds = 0.035f;
    private const float ReadingSeconds = 1.6f; // the thanks or the refund sentence stays this long before the box closes
    private const int TipPiles = 6;

    /// <summary>Where a figure's speech box stands when the figure is at the counter: stand-container units.</summary>
    public static Vector2 SpeechBoxAtCounter => CounterPlace + SpeechBoxOffset;

    /// <summary>A figure's speech box (the interface size moves it).</summary>
    public static SceneObject SpeechBoxOf(Customer c) => c.SceneObject.Find("SpeechBox");

    private static readonly Color SpeechInk = Color.Hex("#3a2516");

    public static void Build(SceneContext ctx)
    {
        var stand = ctx.StandContainer;
        var figures = new List<Customer>();
        foreach (var conversations in ctx.Content.Conversations)
            figures.Add(Figure(ctx, stand, conversations));

        var controller = ctx.Manager.CustomerController;
        controller.Customers = figures.ToArray();
        controller.TipJar = TipJar(ctx, stand);

        var money = ctx.Manager.MoneyController;
        money.TransformMoneyBox = Till(ctx, stand);
        money.TransformTipBox = controller.TipJar.Transform;
        money.PrefabMoney = MoneyFigure(ctx);
        money.MoneyFigures = ctx.Pool<Money>(money.PrefabMoney, MoneyController.FiguresAtOnce);
    }

    private static Customer Figure(SceneContext ctx, SceneObject stand, CustomerConversations conversations)
    {
        var name = conversations.Figure;
        var root = ctx.Object("Customer " + name, stand, WaitingPlace);
        root.Tag = "Customer";
        root.AddComponent(new SpriteRenderer { Sprite = ctx.Art[$"people/{name}/body"], SortingOrder = FigureSortingOrder });
        root.AddComponent(new BoxCollider2D { Size = new Vector2(PeopleArt.FigureWidth * 0.8f, PeopleArt.FigureHeight) });
        // the walk is in the stand container's space: a figure that comes while the kitchen shows (the stand slid
        // away) stands at the counter when the stand slides back
        var move = root.AddComponent(new Move
        {
            InParentSpace = true, From = new Vector3(WaitingPlace, 0f), To = new Vector3(CounterPlace, 0f), AnimationSpeed = WalkSpeed,
        });

        var box = ctx.Object("SpeechBox", root, SpeechBoxOffset);
        box.Transform.LocalScale = Vector3.Zero;
        var boxScale = box.AddComponent(new Scale { From = Vector3.Zero, To = Vector3.One, AnimationSpeed = BoxSpeed });
        var canvas = ctx.Widget(box, "Canvas", Vector2.Zero, SpeechBoxSize);
        canvas.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f); // reference pixels inside the box
        canvas.AddComponent(new Canvas { Space = CanvasSpace.World, SortingOrder = SpeechBoxSortingOrder });
        canvas.AddComponent(new DisplayGroup());
        ctx.Image(canvas, "Bubble", "people/speech-bubble", Vector2.Zero, SpeechBoxSize);
        var text = ctx.Text(canvas, "Speech", "", new Vector2(0, 52), new Vector2(570, 200), 40f, SpeechInk, TextAlignment.MiddleCenter);
        text.BestFit = true; // long sentences shrink to stay inside the bubble
        text.MinFontSize = 24f;
        var typer = text.SceneObject.AddComponent(new AutoTextType { Text = text, EachAlphabetTime = LetterSeconds });

        var ask = ctx.Button(canvas, "ButtonAnythingElse", "people/speech-button-ask", new Vector2(-130, -108), new Vector2(300, 88),
            "Anything else?", 40f, SpeechInk);
        var ok = ctx.Button(canvas, "ButtonOkay", "people/speech-button-ok", new Vector2(175, -108), new Vector2(200, 88),
            "OK", 48f, Color.White);
        foreach (var label in new[] { ask, ok })
        {
            var t = label.SceneObject.Find("Label").GetComponent<Text>();
            t.BestFit = true; // "Что-нибудь ещё?" and its kin must fit the button
            t.Wrap = false;
            t.MinFontSize = 20f;
        }
        var askScale = ShowHide(ctx, ask.SceneObject);
        var okScale = ShowHide(ctx, ok.SceneObject);

        var customer = root.AddComponent(new Customer
        {
            MoveAnimCustomer = move,
            AutoTextTyperAnimConversationText = typer,
            ReadingSeconds = ReadingSeconds,
            ScaleAnimConverstionBox = boxScale,
            UIScaleAnimOkayButton = okScale,
            UIScaleAnimAnythingElseButton = askScale,
            ButtonOkay = ok,
            ButtonAnythingElse = ask,
            SpriteIcon = ctx.Art[$"people/{name}/head"],
            CustomerOrderConversations = ConversationTables.From(conversations),
        });
        customer.PatienceFace = Faces(ctx, root, customer, name);
        // Every figure stays active at its waiting place off the screen, so that a restart settles it at once.
        ctx.AddToStandView(root);
        return customer;
    }

    // The patience on the figure: a worried and a cross face laid over the smile of its body picture.
    private static PatienceFace Faces(SceneContext ctx, SceneObject root, Customer customer, string name)
    {
        var face = ctx.Object("Face", root, PeopleArt.FaceOffset);
        var renderer = face.AddComponent(new SpriteRenderer { SortingOrder = FigureSortingOrder + 1, Enabled = false });
        return root.AddComponent(new PatienceFace
        {
            Customer = customer, FaceRenderer = renderer,
            FaceWorried = ctx.Art[PeopleArt.FacePicture(name, PatienceLevel.Worried)],
            FaceCross = ctx.Art[PeopleArt.FacePicture(name, PatienceLevel.Cross)],
            HeadWorried = ctx.Art[PeopleArt.HeadPicture(name, PatienceLevel.Worried)],
            HeadCross = ctx.Art[PeopleArt.HeadPicture(name, PatienceLevel.Cross)],
        });
    }

    // A button that grows from nothing when offered and shrinks away when answered.
    private static UIScale ShowHide(SceneContext ctx, SceneObject button)
    {
        button.Transform.LocalScale = Vector3.Zero;
        var scale = button.AddComponent(new UIScale { From = Vector3.Zero, To = Vector3.One, AnimationSpeed = ButtonSpeed });
        ctx.Animations.Add(scale);
        return scale;
    }

    private static Tips TipJar(SceneContext ctx, SceneObject stand)
    {
        var jar = ctx.Sprite(stand, "TipJar", "people/tip-jar", TipJarPlace, TipJarSortingOrder).SceneObject;
        var piles = new SceneObject[TipPiles];
        for (var i = 0; i < TipPiles; i++)
        {
            var art = i % 2 == 0 ? "people/tip-coins" : "people/tip-notes";
            var place = new Vector2(i % 3 == 1 ? 0.06f : -0.04f, 0.2f + i * 0.2f);
            piles[i] = ctx.Sprite(jar, "Pile " + (i + 1), art, place, TipPileSortingOrder).SceneObject;
        }
        var tips = jar.AddComponent(new Tips { PileOfMoney = piles });
        ctx.AddToStandView(jar);
        return tips;
    }

    private static Transform Till(SceneContext ctx, SceneObject stand)
    {
        var till = ctx.Sprite(stand, "Till", "people/till", TillPlace, TillSortingOrder).SceneObject;
        ctx.AddToStandView(till);
        return till.Transform;
    }

    // The money figure: a coin and the amount on a world canvas, rising from where it is placed.
    private static ObjectTemplate MoneyFigure(SceneContext ctx)
    {
        var coin = ctx.Art["people/money-coin"];
        var font = ctx.FontDefault;
        return new ObjectTemplate("Money", o =>
        {
            var scale = o.AddComponent(new Scale { From = Vector3.One, To = Vector3.Zero, AnimationSpeed = 8f });
            var canvas = o.Scene.CreateObject("Canvas", o);
            canvas.Transform.Size = new Vector2(260, 80);
            canvas.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
            canvas.AddComponent(new Canvas { Space = CanvasSpace.World, SortingOrder = MoneyFigureSortingOrder });
            var icon = o.Scene.CreateObject("Coin", canvas);
            icon.Transform.LocalPosition = new Vector3(-80, 0, 0);
            icon.Transform.Size = new Vector2(60, 60);
            icon.AddComponent(new Image { Sprite = coin });
            var label = o.Scene.CreateObject("Amount", canvas);
            label.Transform.LocalPosition = new Vector3(35, 0, 0);
            label.Transform.Size = new Vector2(170, 70);
            var text = label.AddComponent(new Text
            {
                Font = font, FontSize = 46f, Color = Color.Hex("#ffe36b"), Alignment = TextAlignment.MiddleLeft,
                OutlineColor = Color.Hex("#3a2516"), OutlineWidth = 3f, Wrap = false,
            });
            o.AddComponent(new Money { AnimScale = scale, TextMoneyAmount = text });
        });
    }
}
