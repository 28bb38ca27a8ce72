/*
 * Lays out the game's interface panels once, while the scene is made, placing objects by fixed
 * coordinates in the 1920×1080 space of the screen canvas. Build runs one method per panel, and
 * each creates its panel closed through ScreenPanel or Dialog, adds pictures, texts and buttons
 * under it, and stores the ones the panel must drive in its fields. The only shared state is the
 * SceneContext, whose lists of panels, animations, texts and words grow as a side effect of its
 * helpers and are handed to the managers later. The call order therefore fixes both the
 * initialization order and which panel lies over which.
 */
using System.Numerics;
using KebabShop.Engine.Effects;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Art;
using KebabShop.Game.Core;
using KebabShop.Game.Localisation;
using KebabShop.Game.Market;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;

namespace KebabShop.Game.Scene;

/// <summary>Builds every panel of the screen manager: shop front, HUD, reports, dialogs, guide.</summary>
public static class ScreensBuilder
{
    private static readonly Color White = Color.White;
    private static readonly Color Brown = SceneContext.TextBrown;

    /// <summary>
    /// Needs ctx.ScreenCanvas to exist and the kitchen's receipt panel to be in ctx.Panels already;
    /// if that panel is not listed, the null-conditional call skips the move silently. A panel
    /// created later becomes a later child of the canvas and lies over the earlier ones, so moving
    /// a call here changes what covers what. It also changes ctx.Panels, which is the order the
    /// screen manager initializes them in.
    /// </summary>
    public static void Build(SceneContext ctx)
    {
        BuildShopFront(ctx);
        BuildHud(ctx);
        // the receipt dialog, built with the kitchen, lies over the HUD (which reaches it at a large interface size)
        ctx.Panels.FirstOrDefault(p => p.Panel == UIPanels.ReceiptPanel)?.SceneObject.SetParent(ctx.ScreenCanvas);
        MarketBuilder.BuildScreens(ctx);
        OnlineBuilder.Build(ctx); // the tablet panel lies under the dialogs that may open over it
        // From here on come the launch screen and the dialogs. The caution goes last, so it lies
        // over the others, including the menu whose delete button is one of the choices it has a
        // question for.
        BuildLaunch(ctx);
        BuildLevelSelection(ctx);
        BuildGameOver(ctx);
        BuildMainMenu(ctx);
        BuildSettings(ctx);
        BuildLanguages(ctx);
        BuildHowToPlay(ctx);
        BuildCaution(ctx);
    }

    /// <summary>
    /// The panel has no art, so ScreenPanel gives it a clear colour and turns its raycasts off: the
    /// empty parts of the full-screen rectangle take no clicks, and the shop view behind them stays
    /// visible.
    /// </summary>
    private static void BuildShopFront(SceneContext ctx)
    {
        var panel = ctx.ScreenPanel(new ShopFrontViewPanel(), "ShopFrontViewPanel", UIPanels.ShopFrontViewPanel, Vector2.Zero, new Vector2(1920, 1080), null, open: false);
        var root = panel.SceneObject;
        panel.ImageLogo = ctx.Image(root, "Logo", "ui/logo", new Vector2(0, 290), new Vector2(520, 300));
        // The title is a child of the logo, so its position counts from the logo's centre: y is
        // 290 - 100 = 190 on the panel, and moving the logo carries the title along.
        var title = ctx.StaticText(panel.ImageLogo.SceneObject, "Title", "Kebab Shop", new Vector2(0, -100), new Vector2(440, 90), 64f);
        SceneContext.Outline(title, 4f);

        var dayBox = ctx.Image(root, "DayBox", "ui/box-dark", new Vector2(-740, 450), new Vector2(360, 120)).SceneObject;
        ctx.Image(dayBox, "Icon", "ui/icon-clock", new Vector2(-120, 4), new Vector2(80, 80));
        // Made with Text and not StaticText because the panel composes this line at run time; a
        // static text would be listed with the language controller as a fixed phrase. The content
        // given here is only a starting value. The money amount below follows the same rule.
        panel.TextDay = ctx.Text(dayBox, "TextDay", "1.Day", new Vector2(40, 4), new Vector2(230, 90), 52f, White);
        panel.TextDay.BestFit = true;
        var moneyBox = ctx.Image(root, "MoneyBox", "ui/box-dark", new Vector2(740, 450), new Vector2(360, 120)).SceneObject;
        ctx.Image(moneyBox, "Icon", "ui/icon-coin", new Vector2(-120, 4), new Vector2(84, 84));
        panel.TextTotalMoney = ctx.Text(moneyBox, "TextTotalMoney", "0$", new Vector2(40, 4), new Vector2(230, 90), 56f, Color.Hex("#ffd84a"));
        panel.TextTotalMoney.BestFit = true;

        panel.ButtonStartGame = ctx.LabelledButton(root, "ButtonStartGame", "green", "play", "Start Day", new Vector2(0, -70), new Vector2(520, 170), 64f);
        // The order of these entries is tied to the indexes used after the loop: buttons[0] must
        // stay the market and buttons[5] the quit button. Inserting an entry means shifting those
        // assignments too. Each Key is also the lookup key of the caption's translations.
        var row = new (string Name, string Colour, string Icon, string Key)[]
        {
            ("ButtonMarketPanel", "orange", "cart", "Market"), ("ButtonSettingsPanel", "blue", "gear", "Settings"),
            ("ButtonHowToPlay", "purple", "book", "How to Play"), ("ButtonLanguages", "blue", "globe", "Language"),
            ("ButtonDailyGift", "green", "gift", "Daily Gift"), ("ButtonQuitGame", "red", "door", "Quit"),
        };
        var buttons = new Button[row.Length];
        // Centres the row on x = 0 for any number of entries. With six, i - 2.5 times 260 gives
        // -650, -390, -130, 130, 390 and 650. RoundButton makes a caption 110 wider than its
        // button, here 150 + 110 = 260, exactly the spacing, so a bigger button or a tighter row
        // would make neighbouring captions overlap.
        for (var i = 0; i < row.Length; i++)
            buttons[i] = ctx.RoundButton(root, row[i].Name, row[i].Colour, row[i].Icon, new Vector2((i - (row.Length - 1) / 2f) * 260, -330), 150, row[i].Key);
        panel.ButtonMarketPanel = buttons[0];
        panel.ButtonSettingsPanel = buttons[1];
        panel.ButtonHowToPlay = buttons[2];
        panel.ButtonLanguages = buttons[3];
        ctx.ButtonDailyGift = buttons[4]; // wired by the rewards builder
        panel.ButtonQuitGame = buttons[5];
    }

    /// <summary>
    /// Like the shop front, the HUD is a clear full-screen rectangle that takes no clicks itself,
    /// so customers and kitchen objects behind it can still be reached between its boxes and
    /// buttons.
    /// </summary>
    private static void BuildHud(SceneContext ctx)
    {
        var hud = ctx.ScreenPanel(new HUDPanel(), "HUDPanel", UIPanels.HUDPanel, Vector2.Zero, new Vector2(1920, 1080), null, open: false);
        var root = hud.SceneObject;

        hud.ImageTimerBackg = ctx.Image(root, "TimeBox", "ui/box", new Vector2(0, 466), new Vector2(300, 120));
        var timeBox = hud.ImageTimerBackg.SceneObject;
        // Starts from white, the colour ctx.Image gives the box by default, so the change to red
        // begins without a jump. The component sits on the box itself, so the clock picture and
        // the time text keep their own colours.
        hud.AnimImageTimerBackg = timeBox.AddComponent(new ColourChanger { From = White, To = Color.Hex("#ff6b55"), AnimationSpeed = 5f });
        ctx.Image(timeBox, "Clock", "ui/icon-clock", new Vector2(-88, 4), new Vector2(84, 84));
        hud.TextTime = ctx.Text(timeBox, "TextTime", "9:0", new Vector2(40, 4), new Vector2(190, 90), 60f, Brown);

        var moneyBox = ctx.Image(root, "MoneyBox", "ui/box-dark", new Vector2(-760, 466), new Vector2(330, 120)).SceneObject;
        ctx.Image(moneyBox, "Coin", "ui/icon-coin", new Vector2(-110, 4), new Vector2(84, 84));
        hud.TextDailyMoney = ctx.Text(moneyBox, "TextDailyMoney", "0$", new Vector2(40, 4), new Vector2(210, 90), 56f, Color.Hex("#ffd84a"));
        hud.TextDailyMoney.BestFit = true;

        var customerBox = ctx.Image(root, "CustomerBox", "ui/box", new Vector2(740, 452), new Vector2(380, 150)).SceneObject;
        hud.ImageCurrentCustomerHead = ctx.Image(customerBox, "ImageCurrentCustomerHead", "ui/icon-counter", new Vector2(-100, 6), new Vector2(110, 110));
        // The square is 110 by 110, but the picture in it can be swapped for a customer's head;
        // keeping the aspect fits a head of other proportions without stretching it.
        hud.ImageCurrentCustomerHead.PreserveAspect = true;
        ctx.Image(customerBox, "Patience", "ui/icon-clock", new Vector2(24, 6), new Vector2(64, 64));
        hud.TextCurrentCustomerPatient = ctx.Text(customerBox, "TextCurrentCustomerPatient", "", new Vector2(110, 6), new Vector2(130, 80), 50f, Brown);

        hud.ButtonMainMenuPanel = ctx.RoundButton(root, "ButtonMainMenuPanel", "blue", "menu", new Vector2(-850, -430), 140);
        hud.ButtonMarketPanel = ctx.RoundButton(root, "ButtonMarketPanel", "orange", "cart", new Vector2(850, -270), 140);
        // Stacked under the market button in the same column: that one reaches down to -270 - 70 =
        // -340 and this one up to -430 + 75 = -355, which leaves 15 pixels between them. Enlarging
        // either needs a new y.
        hud.ButtonToggleKitchenAndStandView = ctx.RoundButton(root, "ButtonToggleKitchenAndStandView", "green", "kitchen", new Vector2(850, -430), 150);
        // Grow adds the scaler to ctx.Animations as well as returning it, so the animation manager
        // initializes it and the panel only needs the reference to play it.
        hud.AnimButtonToggleKitchenAndStandView = ctx.Grow(hud.ButtonToggleKitchenAndStandView.SceneObject);
    }

    private static void BuildLaunch(SceneContext ctx)
    {
        // Unlike the shop front and the HUD, this panel has art, so ScreenPanel leaves its
        // raycasts on: the plain white picture, tinted on the next line, hides the screens beneath
        // and also catches clicks meant for them.
        var launch = ctx.ScreenPanel(new LaunchPanel(), "LaunchPanel", UIPanels.LaunchPanel, Vector2.Zero, new Vector2(1920, 1080), "ui/white", open: false);
        launch.GetComponent<Image>().Color = Color.Hex("#ffcf7a");
        var root = launch.SceneObject;
        var logo = ctx.Image(root, "Logo", "ui/logo", new Vector2(0, 250), new Vector2(780, 450)).SceneObject;
        SceneContext.Outline(ctx.StaticText(logo, "Title", "Kebab Shop", new Vector2(0, -150), new Vector2(640, 120), 90f), 5f);
        launch.ButtonPlayGame = ctx.LabelledButton(root, "ButtonPlayGame", "green", "play", "Play", new Vector2(0, -130), new Vector2(480, 160), 64f);
        launch.ButtonHowToPlay = ctx.RoundButton(root, "ButtonHowToPlay", "purple", "book", new Vector2(-420, -360), 140, "How to Play");
        // The scaler sits on the button's object, so the icon and caption, being its children,
        // grow and shrink with it.
        launch.HowToPlay = ctx.Grow(launch.ButtonHowToPlay.SceneObject);
        var shares = new UIAnimation[3];
        var colours = new[] { "red", "purple", "blue" };
        // The three buttons stand at x = 140, 320 and 500. Only the middle one gets a caption,
        // which serves as the label of the whole group; a null key makes RoundButton leave the
        // caption out.
        for (var i = 0; i < 3; i++)
        {
            var share = ctx.RoundButton(root, "ButtonShare" + i, colours[i], "share", new Vector2(140 + i * 180, -360), 130, i == 1 ? "Share" : null);
            // The click is wired here because the panel receives only the three animations, not
            // the buttons. All three call the same method.
            share.Clicked += launch.ButtonShareClicked;
            shares[i] = ctx.Grow(share.SceneObject);
        }
        launch.GoogleShare = shares[0];
        launch.InstagramShare = shares[1];
        launch.FacebookShare = shares[2];
    }

    /// <summary>
    /// The three choices are 140 high and 170 apart (y = 140, -30, -200), which leaves 30 between
    /// them. Each button and its scaler go to the panel as a pair, so a new level needs both fields
    /// set.
    /// </summary>
    private static void BuildLevelSelection(SceneContext ctx)
    {
        var levels = ctx.Dialog(new LevelSelectionPanel(), "LevelSelectionPanel", UIPanels.LevelSelectionPanel, new Vector2(760, 760), "Choose a Level", out var card);
        levels.ButtonBeginner = ctx.LabelledButton(card, "ButtonBeginner", "green", "star", "Beginner", new Vector2(0, 140), new Vector2(520, 140));
        levels.ButtonIntermediate = ctx.LabelledButton(card, "ButtonIntermediate", "orange", "star", "Intermediate", new Vector2(0, -30), new Vector2(520, 140));
        levels.ButtonAdvanced = ctx.LabelledButton(card, "ButtonAdvanced", "red", "star", "Advanced", new Vector2(0, -200), new Vector2(520, 140));
        levels.UIAnimationButtonBeginner = ctx.Grow(levels.ButtonBeginner.SceneObject);
        levels.UIAnimationButtonIntermediate = ctx.Grow(levels.ButtonIntermediate.SceneObject);
        levels.UIAnimationButtonAdvanced = ctx.Grow(levels.ButtonAdvanced.SceneObject);
    }

    private static void BuildGameOver(SceneContext ctx)
    {
        var report = ctx.Dialog(new GameOverPanel(), "GameOverPanel", UIPanels.GameOverPanel, new Vector2(1040, 900), "Day Report", out var card);
        // These rows and the icons below are parallel arrays, and the field assignments after the
        // loop use the same indexes: 0 revenue, 1 tips, 2 supplies, 3 rent, 4 total. Reordering
        // one without the others would put an amount beside the wrong title.
        var rows = new[] { "Revenue", "Tips", "Supplies Used", "Rent", "Total Profit" };
        var icons = new[] { "banknote", "coin", "kitchen", "home", "star" };
        var titles = new UIAnimation[5];
        var amounts = new UIAnimation[5];
        var texts = new Text[5];
        for (var i = 0; i < rows.Length; i++)
        {
            // Rows step down by 105, and the total drops 30 more to stand apart: y = 250, 145, 40,
            // -65, then 250 - 420 - 30 = -200. With rows 92 high the usual gap is 13 and the one
            // above the total is 43.
            var y = 250 - i * 105f - (i == 4 ? 30 : 0);
            var row = ctx.Image(card, "Row" + i, i == 4 ? "ui/box" : "ui/inset", new Vector2(0, y), new Vector2(860, 92)).SceneObject;
            ctx.Image(row, "Icon", "ui/icon-" + icons[i], new Vector2(-375, 0), new Vector2(70, 70));
            var title = ctx.StaticText(row, "Title", rows[i], new Vector2(-120, 0), new Vector2(420, 70), 42f, Brown, TextAlignment.MiddleLeft);
            title.BestFit = true;
            // Income rows are green, cost rows red and the total brown. The colour depends on the
            // row and not on the amount, so a negative total is not coloured differently here.
            var amount = ctx.Text(row, "Amount", "0.00$", new Vector2(260, 0), new Vector2(300, 70), 46f, i switch
            {
                0 or 1 => Color.Hex("#2f8a1e"),
                2 or 3 => Color.Hex("#c8322a"),
                _ => Brown,
            }, TextAlignment.MiddleRight);
            // Title and amount get separate scalers so that the panel can reveal them one after
            // the other; both run at 9, slower than Grow's default of 12.
            titles[i] = ctx.Grow(title.SceneObject, 9f);
            amounts[i] = ctx.Grow(amount.SceneObject, 9f);
            texts[i] = amount;
        }
        report.TextRevenueAmount = texts[0];
        report.TextTipsAmount = texts[1];
        report.TextSuppliesUsedAmount = texts[2];
        report.TextRentAmount = texts[3];
        report.TextTotalProfitAmount = texts[4];
        (report.AnimTextRevenueTittle, report.AnimTextTipsTittle, report.AnimTextSuppliesUsedTittle, report.AnimTextRentTittle, report.AnimTextTotalProfitTittle) =
            (titles[0], titles[1], titles[2], titles[3], titles[4]);
        (report.AnimTextRevenueAmount, report.AnimTextTipsAmount, report.AnimTextSuppliesUsedAmount, report.AnimTextRentAmount, report.AnimTextTotalProfitAmount) =
            (amounts[0], amounts[1], amounts[2], amounts[3], amounts[4]);

        // Next Day and Repeat Day fill the same rectangle, because a day either leads on or is
        // played again. Neither is hidden here; each has its own scaler, and showing just one of
        // them is left to the panel.
        report.ButtonGoNextDay = ctx.LabelledButton(card, "ButtonGoNextDay", "green", "arrow-right", "Next Day", new Vector2(220, -330), new Vector2(420, 140));
        report.ButtonRepeatDay = ctx.LabelledButton(card, "ButtonRepeatDay", "orange", "repeat", "Repeat Day", new Vector2(220, -330), new Vector2(420, 140));
        report.ButtonWatchAds = ctx.LabelledButton(card, "ButtonWatchAds", "purple", "video", "Double Tips", new Vector2(-240, -330), new Vector2(400, 140), 38f);
        report.AnimButtonGoNextDay = ctx.Grow(report.ButtonGoNextDay.SceneObject);
        report.AnimButtonRepeatDay = ctx.Grow(report.ButtonRepeatDay.SceneObject);
        // Built by hand because Grow starts from zero scale, while this one swings between full
        // size and 8 percent larger. It must therefore also be added to ctx.Animations by hand on
        // the next line, or the animation manager would not initialize it.
        var pulse = report.ButtonWatchAds.SceneObject.AddComponent(new UIScale { From = Vector3.One, To = new Vector3(1.08f, 1.08f, 1f), AnimationSpeed = 4f });
        ctx.Animations.Add(pulse);
        report.AnimButtonWathcAds = pulse;

        // The reward bursts rise beside the report (world space, above the shop front).
        report.ParticleSystemRewardCoin = RewardBurst(ctx, "ParticleSystemRewardCoin", "ui/icon-coin", new Vector2(-6.6f, -3.5f));
        report.ParticleSystemRewardBankNote = RewardBurst(ctx, "ParticleSystemRewardBankNote", "ui/icon-banknote", new Vector2(6.6f, -3.5f));
    }

    /// <summary>
    /// Makes one fountain of pictures for the report. The burst of 24 plus 10 per second over 0.8
    /// seconds comes to 32 particles, under the limit of 40. The angles lie 20 degrees either side
    /// of straight up, and the negative gravity bends the paths back down.
    /// </summary>
    private static ParticleEffect RewardBurst(SceneContext ctx, string name, string art, Vector2 position)
    {
        // The null parent keeps the effect off the screen canvas, so its position is in world
        // units: -6.6 here is near the left side of the view, whereas on the canvas it would be a
        // few pixels from the centre.
        var o = ctx.Object(name, null, position);
        return o.AddComponent(new ParticleEffect
        {
            Sprite = ctx.Art[art], MaxParticles = 40, Burst = 24, EmissionRate = 10f, Duration = 0.8f, SortingOrder = 135,
            Lifetime = new Vector2(1.2f, 2f), Speed = new Vector2(5f, 9f), AngleRange = new Vector2(70f, 110f), Gravity = new Vector2(0f, -7f),
            StartSize = 0.7f, EndSize = 0.45f, SpawnArea = new Vector2(0.6f, 0.2f),
        });
    }

    private static void BuildMainMenu(SceneContext ctx)
    {
        var menu = ctx.Dialog(new MainMenuPanel(), "MainMenuPanel", UIPanels.MainMenuPanel, new Vector2(720, 900), "Menu", out var card);
        // Entry order matters twice: it is the order down the card, and the two tuple assignments
        // after the loop pick buttons and scalers by index. The buttons and anims arrays hold
        // five, so a sixth entry would run past their end.
        var rows = new (string Name, string Colour, string Icon, string Key)[]
        {
            ("ButtonResume", "green", "play", "Resume"), ("ButtonGoBackLaunchMenu", "blue", "home", "Back to Shop Front"),
            ("ButtonHowToPlay", "purple", "book", "How to Play"), ("ButtonSettings", "orange", "gear", "Settings"),
            ("ButtonDeleteAllDatas", "red", "trash", "Delete All Data"),
        };
        var buttons = new Button[5];
        var anims = new UIAnimation[5];
        for (var i = 0; i < rows.Length; i++)
        {
            // Places the buttons at y = 240, 100, -40, -180 and -320. A height of 122 against a
            // step of 140 leaves 18 between them, and the last one ends at -381 on a card that
            // reaches down to -450.
            buttons[i] = ctx.LabelledButton(card, rows[i].Name, rows[i].Colour, rows[i].Icon, rows[i].Key, new Vector2(0, 240 - i * 140f), new Vector2(560, 122), 40f);
            anims[i] = ctx.Grow(buttons[i].SceneObject);
        }
        (menu.ButtonResume, menu.ButtonGoBackLaunchMenu, menu.ButtonHowToPlay, menu.ButtonSettings, menu.ButtonDeleteAllDatas) = (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4]);
        (menu.AnimButtonResume, menu.AnimButtonGoBackLaunchMenu, menu.AnimButtonHowToPlay, menu.AnimButtonSettings, menu.AnimButtonDeleteAllDatas) = (anims[0], anims[1], anims[2], anims[3], anims[4]);
    }

    private static void BuildSettings(SceneContext ctx)
    {
        // sound on the left, the interface options on the right
        var settings = ctx.Dialog(new SettingsPanel(), "SettingsPanel", UIPanels.SettingsPanel, OptionsBuilder.SettingsCardSize, "Settings", out var card);
        (settings.SliderMusic, settings.ToogleMusic, settings.AnimSliderMusic, settings.AnimToogleMusic) = SoundRow(ctx, card, "Music", "music", new Vector2(OptionsBuilder.SoundColumnX, 140));
        (settings.SliderSound, settings.ToogleSound, settings.AnimSliderSound, settings.AnimToogleSound) = SoundRow(ctx, card, "Sound", "sound", new Vector2(OptionsBuilder.SoundColumnX, -60));
        // Adds the interface options to the same card. The card's size and the sound column's x
        // also come from OptionsBuilder, so the two columns are laid out from one place and a
        // change of width belongs there.
        OptionsBuilder.BuildSettingsRows(ctx, card);
        settings.ButtonOkay = ctx.LabelledButton(card, "ButtonOkay", "green", "tick", "OK", new Vector2(0, -310), new Vector2(320, 124));
        settings.AnimButtonOkay = ctx.Grow(settings.ButtonOkay.SceneObject);
    }

    /// <summary>
    /// Builds one volume row and returns its parts in the order the caller unpacks them: slider,
    /// switch, slider scaler, switch scaler. The key does double duty, naming the row's objects and
    /// looking up the label's translation, so changing it affects both.
    /// </summary>
    private static (Slider, Toggle, UIAnimation, UIAnimation) SoundRow(SceneContext ctx, SceneObject card, string key, string icon, Vector2 at)
    {
        var row = ctx.Image(card, key + "Row", "ui/inset", at, new Vector2(780, 150)).SceneObject;
        ctx.Image(row, "Icon", "ui/icon-" + icon, new Vector2(-320, 14), new Vector2(90, 90));
        var label = ctx.StaticText(row, "Label", key, new Vector2(-320, -48), new Vector2(160, 44), 30f, Brown);
        label.BestFit = true;
        // The track carries the Slider and is the part that takes the pointer. Fill and knob lie
        // over it with their raycasts off, so a press on either still reaches the track.
        var track = ctx.Image(row, "Slider" + key, "ui/slider-track", new Vector2(-30, 0), new Vector2(360, 44));
        var fill = ctx.Image(track.SceneObject, "Fill", "ui/slider-fill", Vector2.Zero, new Vector2(360, 44));
        fill.RaycastTarget = false;
        var knob = ctx.Image(track.SceneObject, "Handle", "ui/slider-knob", Vector2.Zero, new Vector2(72, 72));
        knob.RaycastTarget = false;
        // The slider gets the transforms of the fill and the knob and moves them itself, so the
        // full-width fill and centred knob made above are only starting shapes. Values run from 0
        // to 1.
        var slider = track.SceneObject.AddComponent(new Slider { MinValue = 0f, MaxValue = 1f, FillRect = fill.Transform, HandleRect = knob.Transform });
        // The off picture is the base and holds the Toggle; the on picture, of the same size, is
        // its checkmark. Showing the checkmark covers the off picture and hiding it reveals it, so
        // the two sizes must stay equal.
        var switchOff = ctx.Image(row, "Toogle" + key, "ui/switch-off", new Vector2(270, 0), new Vector2(150, 78));
        var switchOn = ctx.Image(switchOff.SceneObject, "On", "ui/switch-on", Vector2.Zero, new Vector2(150, 78));
        switchOn.RaycastTarget = false;
        var toggle = switchOff.SceneObject.AddComponent(new Toggle { Checkmark = switchOn });
        return (slider, toggle, ctx.Grow(track.SceneObject), ctx.Grow(switchOff.SceneObject));
    }

    /// <summary>
    /// Rows step down by 132 from 178, so four of them stand at 178, 46, -86 and -218. The last
    /// ends at -274, which is 71 above the card's lower edge at -345, and the first starts at 234,
    /// below the header's lower edge at 280. Changing either constant means checking both margins.
    /// </summary>
    private const float LanguageCardHeight = 690f, LanguageFirstRow = 178f;

    private static void BuildLanguages(SceneContext ctx)
    {
        // the card holds its four rows of languages and no more, so no empty band is left under them
        var panel = ctx.Dialog(new LanguagePanel(), "LanguagesPanel", UIPanels.LanguagesPanel, new Vector2(1100, LanguageCardHeight), null, out var card);
        // Dialog was given no header key, because the panel needs the title text and a scaler on
        // the header, and Dialog hands back neither. The size, position, font size and outline
        // repeat what Dialog would use on this card, so a change there has to be made here too.
        var header = ctx.Image(card, "Header", "ui/panel-header", new Vector2(0, LanguageCardHeight / 2f - 10f), new Vector2(560, 110));
        panel.TextHeader = ctx.StaticText(header.SceneObject, "TextHeader", "Language", new Vector2(0, 6), new Vector2(520, 80), 50f);
        SceneContext.Outline(panel.TextHeader, 3f);
        panel.AnimTextHeader = ctx.Grow(header.SceneObject);

        // The order fixes the place on the card and the toggle field each language ends up in,
        // since the fields are assigned by index below. Code only decides the font here; Flag
        // picks the picture and also ends the row object's name.
        var names = new (LanguageCode Code, string Flag, string Name)[]
        {
            (LanguageCode.English, "english", "English"), (LanguageCode.French, "french", "Français"), (LanguageCode.Turkish, "turkish", "Türkçe"),
            (LanguageCode.Russian, "russian", "Русский"), (LanguageCode.German, "german", "Deutsch"), (LanguageCode.SimplifiedChinese, "chinese", "简体中文"),
            (LanguageCode.Portuguese_Brazil, "portuguese", "Português (Brasil)"),
        };
        // Keeps one language chosen: picking another switches the previous one off, and pressing
        // the chosen one again does not leave the group without a selection.
        var group = card.AddComponent(new ToggleGroup { AllowSwitchOff = false });
        var toggles = new Toggle[names.Length];
        var toggleAnims = new UIAnimation[names.Length];
        var textAnims = new UIAnimation[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            var column = i < 4 ? 0 : 1;
            // The first four languages go down the left column and the rest down the right. For i
            // = 5, column is 1, so x is 250 and y is 178 - (5 - 4) * 132 = 46, the second row.
            var position = new Vector2(column == 0 ? -250 : 250, LanguageFirstRow - (i - column * 4) * 132f);
            var row = ctx.Image(card, "Toggle" + names[i].Flag, "ui/inset", position, new Vector2(470, 112));
            var box = ctx.Image(row.SceneObject, "Box", "ui/toggle-box", new Vector2(-180, 0), new Vector2(72, 72));
            // The box, tick and flag ignore the pointer so that the row's picture, which holds the
            // Toggle, takes the press over its whole width.
            box.RaycastTarget = false;
            var tick = ctx.Image(box.SceneObject, "Tick", "ui/icon-tick", new Vector2(4, 6), new Vector2(70, 70), Color.Hex("#3f9a28"));
            tick.RaycastTarget = false;
            ctx.Image(row.SceneObject, "Flag", "ui/flag-" + names[i].Flag, new Vector2(-80, 0), new Vector2(105, 70)).RaycastTarget = false;
            // Each name in its own script, whatever the language: 中文 keeps the font that draws it.
            var font = names[i].Code == LanguageCode.SimplifiedChinese ? ctx.FontChinese : ctx.FontDefault;
            // OwnScriptText takes the label back out of ctx.AllTexts, so a change of language does
            // not replace its font, and has that font bake the name's characters. The Russian name
            // can use the default font because both are made from the same two faces.
            var label = ctx.OwnScriptText(row.SceneObject, "Name", names[i].Name, font, new Vector2(95, 0), new Vector2(230, 70), 36f, Brown, TextAlignment.MiddleLeft);
            label.BestFit = true;
            var toggle = row.SceneObject.AddComponent(new Toggle { Checkmark = tick });
            toggle.Group = group;
            toggles[i] = toggle;
            toggleAnims[i] = ctx.Grow(row.SceneObject);
            // The label is a child of the row, so its scaler works on top of the row's: the name
            // reaches full size only when both have finished.
            textAnims[i] = ctx.Grow(label.SceneObject);
        }
        // Done after every toggle has joined the group. English is marked without raising the
        // change event, so building the screen does not count as the player choosing a language.
        toggles[0].SetIsOnWithoutNotify(true);
        (panel.ToggleEnglish, panel.ToggleFrench, panel.ToggleTurkish, panel.ToggleRussian, panel.ToggleGerman, panel.ToggleChinese, panel.TogglePorteguese) =
            (toggles[0], toggles[1], toggles[2], toggles[3], toggles[4], toggles[5], toggles[6]);
        panel.AnimToggles = toggleAnims;
        panel.AnimLanguagesTexts = textAnims;
        // Takes the fourth place of the right column, (250, -218), free because only three
        // languages stand there. An eighth language would get i = 7 and land on exactly this spot,
        // so adding one means moving the button.
        panel.ButtonOkay = ctx.LabelledButton(card, "ButtonOkay", "green", "tick", "OK", new Vector2(250, LanguageFirstRow - 3 * 132f), new Vector2(300, 112));
        panel.AnimButtonOkay = ctx.Grow(panel.ButtonOkay.SceneObject);
    }

    /// <summary>
    /// Entry i describes page i of InterfaceArt.GuidePages, so the two lists must keep the same
    /// order. Each sentence is also its own translation key: editing the wording here without the
    /// matching entry in the static texts breaks the lookup.
    /// </summary>
    private static readonly string[] GuideTexts =
    [
        "A customer comes to the counter and orders. Press “Anything else?” to hear the extras, then OK: the customer pays at once and you go to the kitchen.",
        "In the kitchen, drag the bread and the doner from their stations onto a serving board, then every salad and drink the order asks for.",
        "Meat from the market's trays is grilled at the back of the kitchen (the arrows take you there): drag it onto a grill, and when the bell rings drag it onto the board before it burns!",
        "Keep pressing a sauce machine to fill a pot, then drag the full pot onto the board.",
        "Press the receipt in the kitchen to read the order: everything on it must be on the board, and nothing more.",
        "Drag the board to the bag machine, then carry the bag onto the customer. A right bag brings a tip and stars.",
        "With Online Orders from the market, orders also arrive on the tablet: accept one (it is paid at once), pack it at the package machine, then complete it on its card.",
        "A day's profit goes into your money; a day that ends at a loss is played again. Spend your money in the market: new ingredients bring new meals, and what you buy brings more customers, patience or tips.",
    ];

    private static void BuildHowToPlay(SceneContext ctx)
    {
        var guide = ctx.Dialog(new HowToPlayPanel(), "HowToPlayPanel", UIPanels.HowToPlayPanel, new Vector2(1240, 960), "How to Play", out var card);
        // The number of pages comes from the pictures and not from the texts. A picture without a
        // text would throw an index error in the loop, while a surplus text would simply not be
        // shown.
        var count = InterfaceArt.GuidePages.Length;
        guide.Animations = new SceneObject[count];
        guide.AnimationDesciriptions = new SceneObject[count];
        guide.AnimationPages = new Image[count];
        guide.SpriteOnAnimationPage = ctx.Art["ui/dot-on"];
        guide.SpriteOffAnimationPage = ctx.Art["ui/dot-off"];
        for (var i = 0; i < count; i++)
        {
            var page = ctx.Image(card, "Page" + i, "ui/guide-" + InterfaceArt.GuidePages[i], new Vector2(0, 110), new Vector2(InterfaceArt.PageWidth, InterfaceArt.PageHeight)).SceneObject;
            var text = ctx.StaticText(card, "Description" + i, GuideTexts[i], new Vector2(0, -210), new Vector2(980, 150), 38f, Brown);
            text.BestFit = true;
            // All the pages lie on the same spot, so only the first starts active. The description
            // is a sibling of the page, not a child, and has to be switched separately.
            page.SetActive(i == 0);
            text.SceneObject.SetActive(i == 0);
            guide.Animations[i] = page;
            guide.AnimationDesciriptions[i] = text.SceneObject;
            // Centres the dots under the page. With eight pages they run from -3.5 * 48 = -168 to
            // 168, and being 40 wide they leave 8 between them. The first starts lit to match the
            // active page.
            guide.AnimationPages[i] = ctx.Image(card, "Dot" + i, i == 0 ? "ui/dot-on" : "ui/dot-off", new Vector2((i - (count - 1) / 2f) * 48f, -330), new Vector2(40, 40));
        }
        guide.ButtonLeft = ctx.RoundButton(card, "ButtonLeft", "orange", "arrow-left", new Vector2(-520, 110), 130);
        guide.ButtonRight = ctx.RoundButton(card, "ButtonRight", "orange", "arrow-right", new Vector2(520, 110), 130);
        // Sits over the card's top right corner on purpose of its coordinates: the card ends at
        // 620 and 480, while the button reaches 645 and 505, 25 beyond each edge.
        guide.ButtonClose = ctx.RoundButton(card, "ButtonClose", "red", "close", new Vector2(590, 450), 110);
        guide.AnimButtonLeft = ctx.Grow(guide.ButtonLeft.SceneObject);
        guide.AnimButtonRight = ctx.Grow(guide.ButtonRight.SceneObject);
        guide.AnimButtonClose = ctx.Grow(guide.ButtonClose.SceneObject);
    }

    /// <summary>
    /// One dialog serves two messages. Each lives under its own pictureless container of the card's
    /// size, and the panel gets both containers so that it can show one and hide the other. Both
    /// are left active here, and they overlap.
    /// </summary>
    private static void BuildCaution(SceneContext ctx)
    {
        var caution = ctx.Dialog(new CautionPanel(), "CautionPanel", UIPanels.CautionPanel, new Vector2(900, 600), "Caution", out var card);
        var money = ctx.Widget(card, "NoEnoughMoneyObjects", Vector2.Zero, new Vector2(900, 600));
        ctx.Image(money, "Coin", "ui/icon-coin", new Vector2(0, 110), new Vector2(130, 130));
        ctx.StaticText(money, "Message", "Not enough money!", new Vector2(0, -20), new Vector2(760, 90), 50f, Brown);
        caution.ButtonOkay = ctx.LabelledButton(money, "ButtonOkay", "green", "tick", "OK", new Vector2(0, -170), new Vector2(300, 120));
        caution.AnimButtonOkay = ctx.Grow(caution.ButtonOkay.SceneObject);
        caution.NoEnoughMoneyObjects = money;

        var delete = ctx.Widget(card, "DeleteDataObjects", Vector2.Zero, new Vector2(900, 600));
        // A plain picture and not a button, although it looks like one: the disc and the icon
        // follow RoundButton's proportions, with 110 * 0.6 = 66 for the icon and a 4 pixel lift.
        // The icon is made second so that it lies over the disc.
        ctx.Image(delete, "Trash", "ui/round-red", new Vector2(0, 130), new Vector2(110, 110));
        ctx.Image(delete, "TrashIcon", "ui/icon-trash", new Vector2(0, 134), new Vector2(66, 66));
        var question = ctx.StaticText(delete, "Question", "Delete all progress? Your money, days, purchases and achievements will be lost.",
            new Vector2(0, -10), new Vector2(760, 150), 40f, Brown);
        question.BestFit = true;
        // The colours warn: the answer that deletes is red and the one that keeps the data is
        // green, the reverse of what the tick and cross icons alone would suggest.
        caution.ButtonYes = ctx.LabelledButton(delete, "ButtonYes", "red", "tick", "Yes", new Vector2(-180, -180), new Vector2(300, 120));
        caution.ButtonNo = ctx.LabelledButton(delete, "ButtonNo", "green", "close", "No", new Vector2(180, -180), new Vector2(300, 120));
        caution.AnimButtonYes = ctx.Grow(caution.ButtonYes.SceneObject);
        caution.AnimButtonNo = ctx.Grow(caution.ButtonNo.SceneObject);
        caution.DeleteDataObjects = delete;
    }
}
