/*
 * Lays out the widgets of the app screens and hands the parts that change at run time, with their
 * grow animations, to the components that drive them. The Build methods expect an app whose scene
 * object already exists, parent their widgets to it and fill the app's fields. Positions count
 * from the parent's centre with y upwards, so a screen runs from -700 to 700 and from -380 to 380,
 * and the header bar ends at y 290. A widget parented to another one moves and grows with it,
 * which is why some texts and pictures have no animation of their own.
 */
using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Art;
using KebabShop.Game.Market;
using KebabShop.Game.Online;
using KebabShop.Game.Online.Apps;
using KebabShop.Game.UI;

namespace KebabShop.Game.Scene;

// The six apps' screens. Each app screen is 1400 x 760 reference pixels; its header bar takes the top 90.
public static partial class OnlineBuilder
{
    private static readonly Color Gold = Color.Hex("#ffcf3a");

    /// <summary>
    /// Splits the screen in two halves: the name, rate and stars are centred on x -350, the photos
    /// on x 350. Label is given a text key, while Value gets none, so its content has to be set
    /// through the field it is stored in.
    /// </summary>
    private static void BuildReviews(SceneContext ctx, ReviewsApp app)
    {
        var o = app.SceneObject;
        var name = Label(ctx, o, "Shop Name", "Kebab Shop", new Vector2(-350, 215), new Vector2(600, 80), 60f, Brown);
        app.AnimTextKebabShopName = Grow(ctx, name);
        app.TextRate = Value(ctx, o, "Rate", new Vector2(-350, 100), new Vector2(320, 140), 120f, Gold);
        SceneContext.Outline(app.TextRate, 5f);
        app.AnimTextRateNumber = Grow(ctx, app.TextRate);
        var stars = ctx.Image(o, "Stars", "tablet/stars-empty", new Vector2(-350, -20), new Vector2(520, 104));
        stars.RaycastTarget = false;
        app.AnimRateStars = Grow(ctx, stars);
        // Lies exactly over the empty stars, so its fill amount decides how much of them is
        // covered: at 0.8 it shows 416 of its 520 units. Move or resize both pictures together, or
        // the full stars slip off the empty ones.
        app.RateStarsFilling = ctx.Image(o, "Stars Filling", "tablet/stars-full", new Vector2(-350, -20), new Vector2(520, 104), type: ImageType.Filled);
        app.RateStarsFilling.FillMethod = FillMethod.Horizontal;
        app.RateStarsFilling.RaycastTarget = false;
        app.AnimRateStarsFilling = Grow(ctx, app.RateStarsFilling);
        app.TextTotalRatedNumber = Value(ctx, o, "Rated Number", new Vector2(-350, -105), new Vector2(400, 60), 42f, Brown);
        app.AnimTextTotalRatedNumber = Grow(ctx, app.TextTotalRatedNumber);
        app.TextSpawningRate = Value(ctx, o, "Spawning Rate", new Vector2(-350, -245), new Vector2(640, 130), 38f, Color.Hex("#2e7d32"));

        // the shop's photos: the empty frames first, the pictures growing in over them
        UIAnimation Photo(string name, string art, Vector2 at, Vector2 size, float speed)
        {
            // The picture must be made after the frame it covers, since later siblings are drawn
            // on top. The speed is a parameter because frames and pictures grow at different
            // rates.
            var image = ctx.Image(o, name, art, at, size);
            image.RaycastTarget = false;
            return ctx.Grow(image.SceneObject, speed);
        }
        var main = (At: new Vector2(350, 100), Size: new Vector2(420, 332));
        var small = new Vector2(200, 158);
        // Centres the three small photos on x 140, 350 and 560. At 200 wide they leave gaps of 10,
        // and the middle one sits under the main photo.
        Vector2 Small(int i) => new(140 + i * 210, -190);
        app.AnimImageShopMainEmpty = Photo("Photo Main Empty", "tablet/photo-frame", main.At, main.Size, Tuning.WidgetSpeed);
        app.AnimImageShopFirstEmpty = Photo("Photo First Empty", "tablet/photo-frame", Small(0), small, Tuning.WidgetSpeed);
        app.AnimImageShopSecondEmpty = Photo("Photo Second Empty", "tablet/photo-frame", Small(1), small, Tuning.WidgetSpeed);
        app.AnimImageShopThirdEmpty = Photo("Photo Third Empty", "tablet/photo-frame", Small(2), small, Tuning.WidgetSpeed);
        // ShopPhotos must hold at least four names, as indexes 0 to 3 are read here; index 0 takes
        // the large place. The positions come from the same values as the frames, so a change to
        // main or Small moves both layers.
        app.AnimImageShopMain = Photo("Photo Main", "tablet/photo-" + TabletArt.ShopPhotos[0], main.At, main.Size, Tuning.PhotoSpeed);
        app.AnimImageShopFirst = Photo("Photo First", "tablet/photo-" + TabletArt.ShopPhotos[1], Small(0), small, Tuning.PhotoSpeed);
        app.AnimImageShopSecond = Photo("Photo Second", "tablet/photo-" + TabletArt.ShopPhotos[2], Small(1), small, Tuning.PhotoSpeed);
        app.AnimImageShopThird = Photo("Photo Third", "tablet/photo-" + TabletArt.ShopPhotos[3], Small(2), small, Tuning.PhotoSpeed);
    }

    /// <summary>
    /// Builds only the day's summary down the left side. The card spans x -680 to -280, which
    /// leaves the rest of the screen's width free for the orders.
    /// </summary>
    private static void BuildOnlineOrders(SceneContext ctx, OnlineOrderApp app)
    {
        var o = app.SceneObject;
        // The texts below are children of this card, so their positions count from its centre at
        // (-480, -40): the day at y 240 stands at y 200 on the screen.
        var column = ctx.Image(o, "Today", "tablet/card", new Vector2(-480, -40), new Vector2(400, 620)).SceneObject;
        app.TextDateDay = Value(ctx, column, "Day", new Vector2(0, 240), new Vector2(340, 64), 48f, Brown);
        app.AnimTextDateDay = Grow(ctx, app.TextDateDay);
        app.TextDate = Value(ctx, column, "Date", new Vector2(0, 180), new Vector2(340, 50), 32f, Brown);
        app.AnimTextDate = Grow(ctx, app.TextDate);
        app.TextTime = Value(ctx, column, "Time", new Vector2(0, 105), new Vector2(300, 80), 66f, Color.Hex("#2c74c9"));
        app.AnimTextTime = Grow(ctx, app.TextTime);
        var ordersHeader = Label(ctx, column, "Orders Header", "Orders Today", new Vector2(0, 5), new Vector2(340, 50), 34f, Brown);
        app.AnimTextTotalOrderNumberHeader = Grow(ctx, ordersHeader);
        app.TextTotalOrderNumber = Value(ctx, column, "Orders", new Vector2(0, -60), new Vector2(300, 80), 66f, Color.Hex("#2e9e4a"));
        app.AnimTextTotalOrderNumber = Grow(ctx, app.TextTotalOrderNumber);
        var moneyHeader = Label(ctx, column, "Earned Header", "Earned Today", new Vector2(0, -150), new Vector2(340, 50), 34f, Brown);
        app.AnimTextTotalEarnedMoneyHeader = Grow(ctx, moneyHeader);
        // Shifted 30 to the right to make room for the coin. The text starts at x -90 in the
        // column and the coin, 160 left of the text's centre, ends at -95.
        app.TextTotalEarnedMoney = Value(ctx, column, "Earned", new Vector2(30, -220), new Vector2(240, 80), 66f, Color.Hex("#e08a00"));
        // A child of the amount, so the one animation on the text brings in both.
        ctx.Image(app.TextTotalEarnedMoney.SceneObject, "Coin", "ui/icon-coin", new Vector2(-160, 0), new Vector2(70, 70)).RaycastTarget = false;
        app.AnimTextTotalEarnedMoney = Grow(ctx, app.TextTotalEarnedMoney);
    }

    // The notice over the online orders' header when a card ends; the slots are made before it, the cards after.
    private static void BuildToast(SceneContext ctx, OnlineOrderApp app)
    {
        // At y 332 and 84 high the pill covers y 290 to 374, which keeps it inside the header bar
        // and clear of the content below.
        var pill = ctx.Image(app.SceneObject, "Outcome", "tablet/toast", new Vector2(0, 332), new Vector2(760, 84));
        pill.RaycastTarget = false;
        var o = pill.SceneObject;
        // The three messages share one place, so no more than one may be visible at a time. The
        // key serves as the object's name too.
        Text Message(string key) => Label(ctx, o, key, key, new Vector2(-90, 4), new Vector2(520, 64), 40f, White);
        var delivered = Message("Online Delivered");
        var wrong = Message("Online Wrong");
        var late = Message("Online Too Late");
        foreach (var t in new[] { delivered, wrong, late }) SceneContext.Outline(t, 3f);
        var stars = new Image[4];
        for (var i = 0; i < stars.Length; i++)
        {
            // The centres run 215, 261, 307, 353. Stars 50 wide on a step of 46 overlap by 4, and
            // the last ends at 378, just inside the pill's half width of 380; a fifth star would
            // stick out.
            stars[i] = ctx.Image(o, "Star " + (i + 1), "ui/icon-star", new Vector2(215 + i * 46, 2), new Vector2(50, 50));
            stars[i].RaycastTarget = false;
        }
        // Added last because it needs the finished texts and stars. Component and animation both
        // sit on the pill, so message and stars grow with the background.
        app.Toast = o.AddComponent(new OnlineOrderToast
        {
            ImageBackground = pill, TextDelivered = delivered, TextWrong = wrong, TextTooLate = late, ImageStars = stars,
            ColourDelivered = Color.Hex("#3fae4f"), ColourRefunded = Color.Hex("#d9503f"), AnimToast = ctx.Grow(o, Tuning.ScreenSpeed),
        });
    }

    /// <summary>
    /// Puts the chosen meal with its arrows on the left and the three lists on the right. The
    /// arrows are centred 220 either side of the meal at x -420, which leaves 30 between each
    /// button and the picture.
    /// </summary>
    private static void BuildMenu(SceneContext ctx, MenuApp app, Text title)
    {
        var o = app.SceneObject;
        app.ImageIconMeal = ctx.Image(o, "Meal", "food/meal-1", new Vector2(-420, 60), new Vector2(260, 260));
        app.ImageIconMeal.PreserveAspect = true;
        app.ImageIconMeal.RaycastTarget = false;
        app.AnimImageIconMeal = Grow(ctx, app.ImageIconMeal);
        app.ButtonPrevious = ctx.RoundButton(o, "Previous", "orange", "arrow-left", new Vector2(-640, 60), 120);
        app.AnimButtonPrevious = Grow(ctx, app.ButtonPrevious);
        app.ButtonNext = ctx.RoundButton(o, "Next", "orange", "arrow-right", new Vector2(-200, 60), 120);
        app.AnimButtonNext = Grow(ctx, app.ButtonNext);
        app.TextMealName = Value(ctx, o, "Meal Name", new Vector2(-420, -170), new Vector2(600, 90), 52f, Brown);
        app.AnimTextMealName = Grow(ctx, app.TextMealName);
        // Hangs 80 below the name as its child, so it comes in with the name's animation.
        app.TextMealPrice = Value(ctx, app.TextMealName.SceneObject, "Price", new Vector2(0, -80), new Vector2(300, 70), 50f, Gold);
        SceneContext.Outline(app.TextMealPrice, 3f);

        // three columns: main products, drinks, sauces, each with its title on a box; a column that lists nothing shows a dash
        Text Column(float x, string name, string key, out Text none, out Text title)
        {
            // Groups box, title, dash and list under one widget, so that x alone places a column
            // and the inner positions stay the same for all three.
            var column = ctx.Widget(o, name + " Column", new Vector2(x, -20), new Vector2(226, 500));
            ctx.Image(column, "Box", "ui/inset", Vector2.Zero, new Vector2(226, 500)).RaycastTarget = false;
            title = Label(ctx, column, "Title", key, new Vector2(0, 215), new Vector2(200, 56), 34f, Brown);
            none = Value(ctx, column, "None", new Vector2(0, 120), new Vector2(200, 60), 40f, new Color(0.35f, 0.23f, 0.16f, 0.45f));
            // Set as content instead of through a text key, so the dash does not depend on the
            // language. List and dash are returned separately, so that one can be shown in place
            // of the other.
            none.Content = "\u2014";
            var list = Value(ctx, column, name, new Vector2(0, -20), new Vector2(208, 380), 32f, Brown, TextAlignment.UpperLeft);
            list.Wrap = false; // one entry a line: a long name shrinks rather than breaks
            return list;
        }
        // The columns stand 235 apart and are 226 wide, leaving gaps of 9; the last one ends at x
        // 683, within the screen's 700.
        app.TextIngredients = Column(100, "Ingredients", "Ingredients", out app.TextIngredientsNone, out var mainTitle);
        app.TextIngredientsDrink = Column(335, "Drinks", "Drinks", out app.TextIngredientsDrinkNone, out var drinksTitle);
        app.TextIngredientsSauce = Column(570, "Sauces", "Sauces", out app.TextIngredientsSauceNone, out var saucesTitle);
        // Of the three titles this one alone gets its own animation, as it stays a child of its
        // column.
        app.AnimTextIngredientsHeader = Grow(ctx, mainTitle);
        app.AnimTextIngredients = Grow(ctx, app.TextIngredients);
        app.AnimTextIngredientsDrink = Grow(ctx, app.TextIngredientsDrink);
        app.AnimTextIngredientsSauce = Grow(ctx, app.TextIngredientsSauce);
        // the drinks' and sauces' titles come and go with their lists
        drinksTitle.SceneObject.SetParent(app.TextIngredientsDrink.SceneObject, keepWorldPosition: true);
        // The title is at y 215 in the column and the list at -20, so keepWorldPosition gives the
        // title a local y of 235. Without it the title would keep 215 under its new parent and
        // drop by 20.
        saucesTitle.SceneObject.SetParent(app.TextIngredientsSauce.SceneObject, keepWorldPosition: true);
    }

    /// <summary>
    /// The title is made by the caller and only gets its animation here.
    /// </summary>
    private static void BuildSettings(SceneContext ctx, SettingsApp app, Text title)
    {
        var o = app.SceneObject;
        app.AnimTextSettingsHeader = Grow(ctx, title);
        var card = ctx.Image(o, "Background", "tablet/card", new Vector2(0, 60), new Vector2(980, 360));
        card.RaycastTarget = false;
        app.AnimImageBackground = Grow(ctx, card);
        var header = Label(ctx, o, "Vibration Sound", "Vibration Sound", new Vector2(-130, 130), new Vector2(600, 80), 48f, Brown, TextAlignment.MiddleLeft);
        app.AnimTextVibrationSoundHeader = Grow(ctx, header);
        // The off picture stays the raycast target, as it carries the toggle and has to receive
        // the press.
        var off = ctx.Image(o, "Toggle", "ui/switch-off", new Vector2(330, 130), new Vector2(170, 88));
        // Covers the off picture completely when shown, so switching this one image is enough to
        // change the look.
        var on = ctx.Image(off.SceneObject, "On", "ui/switch-on", Vector2.Zero, new Vector2(170, 88));
        on.RaycastTarget = false;
        app.ToggleVibrationSound = off.SceneObject.AddComponent(new Toggle { Checkmark = on });
        app.AnimImageToggle = Grow(ctx, off);
        // Crosses the card at its centre, y 60, with the switch row above it and the hint below.
        var line = ctx.Image(o, "Bottom Line", "ui/white", new Vector2(0, 60), new Vector2(860, 6), new Color(0.6f, 0.45f, 0.3f, 0.5f));
        line.RaycastTarget = false;
        app.AnimImageBottomLine = Grow(ctx, line);
        // Parented to the line, so it appears with the line's animation. Its y of -75 counts from
        // the line and comes to -15 on the screen.
        var hint = Label(ctx, line.SceneObject, "Hint", "Vibration Hint", new Vector2(0, -75), new Vector2(860, 110), 34f, Brown);
        hint.Wrap = true;
    }

    private static void BuildStats(SceneContext ctx, GameStatsApp app, Text title)
    {
        var o = app.SceneObject;
        app.AnimTextGameStatsHeader = Grow(ctx, title);
        (UIAnimation Box, UIAnimation Logo, UIAnimation Bar, Text Text, Image Fill) Row(int index, string key)
        {
            // Index 0 to 4 gives y 215, 100, -15, -130 and -245. Rows 104 high leave 11 between
            // them, and the last ends at -297; a sixth would reach -412, past the bottom edge at
            // -380.
            var y = 215f - index * 115f;
            // The index picks the logo as well as the place, so the order of StatLogos has to
            // match the order of the keys passed to Row below.
            var box = ctx.Image(o, "Box " + TabletArt.StatLogos[index], "tablet/row", new Vector2(0, y), new Vector2(1280, 104));
            box.RaycastTarget = false;
            var logo = ctx.Image(box.SceneObject, "Logo", "tablet/stat-" + TabletArt.StatLogos[index], new Vector2(-575, 0), new Vector2(84, 84));
            logo.RaycastTarget = false;
            Label(ctx, box.SceneObject, "Label", key, new Vector2(-345, 0), new Vector2(340, 80), 38f, Brown, TextAlignment.MiddleLeft);
            var bar = ctx.Image(box.SceneObject, "Bar", "tablet/bar-back", new Vector2(115, 0), new Vector2(TabletArt.BarWidth, TabletArt.BarHeight));
            bar.RaycastTarget = false;
            // Same size as the bar behind it and a child of it: the fill amount shows the value,
            // and the fill grows in with the bar.
            var fill = ctx.Image(bar.SceneObject, "Fill", "tablet/bar-fill", Vector2.Zero, new Vector2(TabletArt.BarWidth, TabletArt.BarHeight), type: ImageType.Filled);
            fill.FillMethod = FillMethod.Horizontal;
            fill.RaycastTarget = false;
            var text = Value(ctx, box.SceneObject, "Value", new Vector2(495, 0), new Vector2(250, 70), 38f, Brown);
            text.Wrap = false;
            // The callers unpack this by position, and the first three are of one type, so the
            // compiler would not notice if two were swapped.
            return (Grow(ctx, box, Tuning.ScreenSpeed), Grow(ctx, logo), Grow(ctx, bar), text, fill);
        }
        (app.AnimInsideSpawningPreviewBox, app.AnimInsideSpawningPreviewBoxLogo, app.AnimInsideSpawningPreviewBoxStatBar,
            app.TextInsideSpawningPreviewBox, app.ImageInsideSpawningPreviewBox) = Row(0, "Stat Inside Spawning");
        (app.AnimOnlineSpawningPreviewBox, app.AnimOnlineSpawningPreviewBoxLogo, app.AnimOnlineSpawningPreviewBoxStatBar,
            app.TextOnlineSpawningPreviewBox, app.ImageOnlineSpawningPreviewBox) = Row(1, "Stat Online Spawning");
        (app.AnimTipPreviewBox, app.AnimTipPreviewBoxLogo, app.AnimTipPreviewBoxStatBar, app.TextTipPreviewBox, app.ImageTipPreviewBox) = Row(2, "Stat Tip");
        (app.AnimPatienceTimePreviewBox, app.AnimPatienceTimePreviewBoxLogo, app.AnimPatienceTimePreviewBoxStatBar,
            app.TextPatienceTimePreviewBox, app.ImagePatienceTimePreviewBox) = Row(3, "Stat Patience Time");
        (app.AnimDayTimePreviewBox, app.AnimDayTimePreviewBoxLogo, app.AnimDayTimePreviewBoxStatBar, app.TextDayTimePreviewBox, app.ImageDayTimePreviewBox) =
            Row(4, "Stat Day Time");
    }

    /// <summary>Achievement rows in two columns, four to a page.</summary>
    private static void BuildAchievements(SceneContext ctx, AchievementApp app)
    {
        var o = app.SceneObject;
        var types = new List<AchievementType>();
        // MAX is an end marker and gets no row. A new enum value gets one by itself, in the order
        // of the numeric values, but needs a text under "Achievement " plus its name.
        foreach (var t in Enum.GetValues<AchievementType>()) if (t != AchievementType.MAX) types.Add(t);
        var rows = new AchievementObject[types.Count];
        const int perColumn = 4;
        // Two columns of four make 8 rows a page. The app needs this number because the rows of
        // all pages are built at once.
        app.RowsPerPage = 2 * perColumn;
        for (var i = 0; i < rows.Length; i++)
        {
            var onPage = i % app.RowsPerPage;
            // The left column fills first, from the top. For i = 13, onPage is 5: column 1 gives x
            // 345 and row 1 gives y 77. Rows 0 and 8 get the same place, so only one page may be
            // visible at a time.
            var at = new Vector2(onPage / perColumn == 0 ? -345 : 345, 210 - onPage % perColumn * 133);
            rows[i] = AchievementRow(ctx, o, types[i], at);
        }
        // The rows go to the controller and not to the app, in the order of types.
        ctx.Manager.AchievementController.AchievementObjects = rows;
        app.ButtonPreviousPage = ctx.RoundButton(o, "Previous Page", "orange", "arrow-left", new Vector2(-170, -315), 84);
        app.AnimButtonPreviousPage = Grow(ctx, app.ButtonPreviousPage);
        app.ButtonNextPage = ctx.RoundButton(o, "Next Page", "orange", "arrow-right", new Vector2(170, -315), 84);
        app.AnimButtonNextPage = Grow(ctx, app.ButtonNextPage);
        app.TextPage = Value(ctx, o, "Page", new Vector2(0, -315), new Vector2(200, 60), 40f, Brown);
        app.AnimTextPage = Grow(ctx, app.TextPage);
    }

    /// <summary>
    /// Builds one row in its uncollected look, with the locked trophy and the grey button. The
    /// component receives the pictures and colours for both states, so it can switch without
    /// building anything.
    /// </summary>
    private static AchievementObject AchievementRow(SceneContext ctx, SceneObject parent, AchievementType type, Vector2 at)
    {
        var board = ctx.Image(parent, "Achievement " + type, "tablet/row", at, new Vector2(670, 124));
        board.RaycastTarget = false;
        var o = board.SceneObject;
        var icon = ctx.Image(o, "Icon", "tablet/trophy-locked", new Vector2(-262, 0), new Vector2(100, 100));
        icon.RaycastTarget = false;
        var description = Label(ctx, o, "Description", "Achievement " + type, new Vector2(-22, 0), new Vector2(360, 108), 30f, Brown, TextAlignment.MiddleLeft);
        var claim = ctx.Button(o, "Claim", "tablet/button-grey", new Vector2(232, 4), new Vector2(180, 92));
        var claimText = Value(ctx, claim.SceneObject, "Label", new Vector2(0, 6), new Vector2(150, 60), 34f, White);
        // The text comes from a constant on AchievementObject, not through a text key as the
        // description does.
        claimText.Content = AchievementObject.ClaimText;
        SceneContext.Outline(claimText, 3f);
        return o.AddComponent(new AchievementObject
        {
            CurrentAchievementType = type,
            ColourActiveBoard = Color.White,
            ColourDeactiveBoard = Color.Hex("#dcd6cc"),
            SpriteUnCollectedAchievement = ctx.Art["tablet/trophy-locked"],
            SpriteCollectedAchievement = ctx.Art["tablet/trophy"],
            SpriteButtonClaimActive = ctx.Art["ui/button-green"],
            SpriteButtonClaimDeactive = ctx.Art["tablet/button-grey"],
            ButtonClaim = claim,
            TextButtonClaim = claimText,
            ImageButtonClaim = claim.GetComponent<Image>(),
            ImageAchievementIcon = icon,
            ImageBackgroundBoard = board,
            AnimButtonClaim = Grow(ctx, claim),
            AnimImageAchievementIcon = Grow(ctx, icon),
            AnimTextAchievementDesc = Grow(ctx, description),
        });
    }
}
