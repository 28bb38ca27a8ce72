/*
 * Measures the screen canvas under each interface scale and fails when an element or text ends up
 * in the wrong place. Each test builds a fresh game fixture, steps the host so the scene exists,
 * sets the scale through the session's options and steps again before it reads anything. Results
 * come from the canvas's scaler, which reports for its elements the rectangle as built and as
 * placed now, a growth factor and a shift. Geometry helpers turn texts into rectangles and element
 * positions into comparable strings.
 */
using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.Typography;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Localisation;
using KebabShop.Game.UI;
using KebabShop.Tests.Game;
using KebabShop.Tests.Screens;

namespace KebabShop.Tests.UI;

/// <summary>
/// The interface size: at 100, 125 and 150% in every language every element of the screen canvas lies inside it,
/// none comes to overlap another of its layer (or the speech box) more than at 100%, every text still fits its box
/// (the engine's text layout on the shipped fonts) and stays on the screen, and the HUD does grow.
/// </summary>
public class InterfaceScaleTests
{
    /// <summary>
    /// Pairs each scale with each offered language, so a new entry in either list widens the layout
    /// theory without an edit here.
    /// </summary>
    public static TheoryData<int, LanguageCode> Cases()
    {
        var data = new TheoryData<int, LanguageCode>();
        foreach (var scale in GameOptions.Scales)
            foreach (var language in LanguageController.OfferedLanguages) data.Add(scale, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryWidgetStaysInsideTheCanvasApartAndItsTextFits(int percent, LanguageCode language)
    {
        using var g = new GameFixture();
        g.Host.Step();
        g.Manager.LanguageController.ChangeLanguage(language);
        g.Host.Step();
        var canvas = g.Host.Scene.Find("Canvas");
        // The baseline is taken after the language change and before the scale change, so any
        // difference found later comes from the scale alone and not from longer or shorter words.
        var asBuilt = TextRectangles(canvas);
        g.Session.Options.SetInterfaceScale(percent);
        g.Host.Step();
        var scaler = canvas.GetComponent<InterfaceScale>();
        Assert.Equal(percent / 100f, scaler.Asked);

        // Faults are gathered rather than asserted one by one, so a single failing case lists
        // every element and text that went wrong.
        var faults = new List<string>();
        var placed = scaler.Placed().ToList();
        foreach (var p in placed)
        {
            // (a world object under the HUD counts the camera's pan and may reach past the edge as built)
            if (!OnScreen(p.BuiltCentre - p.BuiltHalf, p.BuiltCentre + p.BuiltHalf)) continue;
            // Placements are a centre and half extents, so centre plus and minus half gives the
            // two corners. A centre of (900, 0) with half extents (80, 20) reaches x = 980 and
            // counts as leaving the canvas.
            var max = p.Centre + p.Half;
            var min = p.Centre - p.Half;
            if (!OnScreen(min, max)) faults.Add($"{p.Element.Name} leaves the canvas: {min} .. {max}");
        }
        foreach (var a in placed)
            foreach (var b in placed)
            {
                // Comparing creation indices visits each pair once and skips an element paired
                // with itself. Elements of different layers are not compared, since panels may lie
                // over one another.
                if (a.Layer != b.Layer || a.Element.CreationIndex >= b.Element.CreationIndex) continue;
                // Both the built and the present rectangles go in, so that an overlap which was
                // there as built can be told from one the scale brought about.
                if (InterfaceScale.Clashes(a.BuiltCentre, a.BuiltHalf, b.BuiltCentre, b.BuiltHalf, a.Centre, a.Half, b.Centre, b.Half))
                    faults.Add($"{a.Element.Name} comes to overlap {b.Element.Name}");
            }
        var texts = new List<Text>();
        canvas.GetComponentsInChildren(texts);
        foreach (var t in texts)
        {
            var fit = TextFit.Of(t, GameFonts.Library);
            if (!fit.Fits) faults.Add($"{t.SceneObject.Name}: {fit}");
        }
        // a text on the screen at 100% stays on it, whatever panel or widget it sits in
        var now = TextRectangles(canvas);
        // The lookup below is keyed by the Text instance, so it relies on scaling to keep the same
        // components; one that was replaced would throw here instead of being reported.
        foreach (var (text, (min, max)) in asBuilt)
        {
            if (!OnScreen(min, max)) continue;
            var (nmin, nmax) = now[text];
            if (!OnScreen(nmin, nmax)) faults.Add($"text {text.SceneObject.Parent?.Name}/{text.SceneObject.Name} leaves the screen: {nmin} .. {nmax}");
        }
        Assert.True(faults.Count == 0, $"{faults.Count} faults at {percent}% in {language}:\n" + string.Join("\n", faults));
        // Guards against an empty pass: if the searches found hardly anything, the loops above
        // would have no faults to report.
        Assert.True(placed.Count > 20 && texts.Count > 100, $"only {placed.Count} elements and {texts.Count} texts seen");

        // the HUD grows with the setting: most of its elements reach the size asked for
        var hud = g.Manager.UIManager.GetPanel(UIPanels.HUDPanel).SceneObject;
        var hudElements = placed.Where(p => p.Element.Parent == hud).ToList();
        // The 0.001 absorbs float rounding: at 150% a factor of 1.4995 still counts as grown. The
        // assertion below needs more than half, so it also fails when the HUD has no elements at
        // all.
        var grown = hudElements.Count(p => scaler.FactorOf(p.Element) >= percent / 100f - 0.001f);
        Assert.True(grown * 2 > hudElements.Count, $"only {grown} of {hudElements.Count} HUD elements grew to {percent}%");
    }

    /// <summary>
    /// The canvas space is 1920 by 1080 with its origin in the middle, hence 960 and 540. The extra
    /// half unit on each side keeps rounding from being reported as a text off the screen.
    /// </summary>
    private static bool OnScreen(Vector2 min, Vector2 max) => min.X >= -960.5f && min.Y >= -540.5f && max.X <= 960.5f && max.Y <= 540.5f;

    // Every text's rectangle in the space of its layer (the panel as it stands open, or the canvas).
    private static Dictionary<Text, (Vector2 Min, Vector2 Max)> TextRectangles(SceneObject canvas)
    {
        var texts = new List<Text>();
        canvas.GetComponentsInChildren(texts);
        var result = new Dictionary<Text, (Vector2, Vector2)>();
        foreach (var t in texts)
        {
            // Climbs to the ancestor that sits directly under the canvas. A text without the
            // canvas above it ends at its root and is measured in canvas space below.
            var layer = t.SceneObject;
            while (layer.Parent != null && layer.Parent != canvas) layer = layer.Parent;
            // A layer about as wide as the canvas counts as a panel and is measured in its own
            // space, which cancels the panel's own position and scale, so a closed or shifted
            // panel still gives the place its texts take when open. Narrower widgets are measured
            // against the canvas.
            var space = layer.Parent == canvas && layer.Transform.Size.X >= 1919f ? layer : canvas;
            Matrix3x2.Invert(space.Transform.WorldMatrix, out var toSpace);
            var tr = t.SceneObject.Transform;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            // Each corner goes through both transforms on its own, and the box is grown around the
            // results. For a size of 200 by 40 the corners lie 100 and 20 from the centre offset.
            // Starting from the extreme float values lets the first corner set both bounds.
            foreach (var corner in new[] { new Vector2(-1, -1), new Vector2(1, -1), new Vector2(-1, 1), new Vector2(1, 1) })
            {
                var p = Vector2.Transform(tr.LocalToWorld(tr.CentreOffset + corner * tr.Size / 2f), toSpace);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
            result[t] = (min, max);
        }
        return result;
    }

    [Theory]
    [InlineData(125)]
    [InlineData(150)]
    public void ARowOfLikeButtonsGrowsAlikeAndTheWorldUnderTheHudMovesOnlyDown(int percent)
    {
        using var g = new GameFixture();
        g.Host.Step();
        g.Session.Options.SetInterfaceScale(percent);
        g.Host.Step();
        var scaler = g.Host.Scene.Find("Canvas").GetComponent<InterfaceScale>();
        var front = g.Manager.UIManager.GetPanel(UIPanels.ShopFrontViewPanel).SceneObject;
        // Picks the shop front's buttons by parent and name prefix; the start button is left out
        // because it is not part of the row.
        var row = scaler.Placed().Where(p => p.Element.Parent == front && p.Element.Name.StartsWith("Button") && p.Element.Name != "ButtonStartGame")
            .Select(p => scaler.FactorOf(p.Element)).ToList();
        // The count comes first because the next checks index row[0], and comparing an empty list
        // would pass without proving anything.
        Assert.Equal(6, row.Count);
        Assert.All(row, f => Assert.Equal(row[0], f));
        Assert.True(row[0] > 1f, "the shop front's buttons did not grow");

        var speech = KebabShop.Game.Scene.CustomersBuilder.SpeechBoxOf(g.Manager.CustomerController.Customers[0]);
        var receipts = g.Manager.KitchenController.InsideOrderReceiptPointParent;
        // These world objects must keep their size and may only be pushed straight down. Any
        // sideways shift, however small, fails, because X is compared exactly with zero.
        foreach (var follower in new[] { speech, receipts })
        {
            Assert.Equal(1f, scaler.FactorOf(follower));
            var shift = scaler.ShiftOf(follower);
            Assert.Equal(0f, shift.X);
            Assert.True(shift.Y <= 0f, $"{follower.Name} moved up by {shift.Y}");
        }
        Assert.True(scaler.ShiftOf(speech).Y < 0f, "the HUD grew over the speech box and it did not move");
    }

    [Fact]
    public void AReceiptOpenedAt150PercentOpensAtItsSizeOverTheHudAndClosesToNothing()
    {
        using var g = new GameFixture();
        g.Host.Step();
        g.Session.Options.SetInterfaceScale(150);
        g.Host.Step();
        var receipt = g.Get<KebabShop.Game.Kitchen.ReceiptPanel>(UIPanels.ReceiptPanel);
        var factor = g.Host.Scene.Find("Canvas").GetComponent<InterfaceScale>().FactorOf(receipt.SceneObject);
        Assert.Equal(1.5f, factor);
        receipt.ShowReceipt("Chicken Doner Pitta", "5", "", "0", "5");
        // Eighty frames let the opening animation finish; the scale is then compared to two
        // decimals, since the animation need not land exactly on its target. The target is the
        // factor, not 1.
        g.Host.Step(80);
        Assert.Equal(factor, receipt.Transform.LocalScale.X, 2);
        // at this size it reaches the HUD's top row: it lies over the HUD, under the dialogs
        var hud = g.Manager.UIManager.GetPanel(UIPanels.HUDPanel).SceneObject;
        // A positive result means the receipt is drawn after the HUD and so above it; the negative
        // one below puts it beneath the settings dialog.
        Assert.True(DrawOrder.Compare(receipt.SceneObject, hud) > 0);
        Assert.True(DrawOrder.Compare(receipt.SceneObject, g.Manager.UIManager.GetPanel(UIPanels.SettingsPanel).SceneObject) < 0);
        receipt.ButtonOkayClicked();
        g.Host.Step(80);
        Assert.Equal(0f, receipt.Transform.LocalScale.X, 2);
    }

    [Fact]
    public void BackTo100PercentEveryElementIsWhereItWasBuilt()
    {
        using var g = new GameFixture();
        g.Host.Step();
        var canvas = g.Host.Scene.Find("Canvas");
        var before = Snapshot(canvas);
        g.Session.Options.SetInterfaceScale(150);
        g.Host.Step();
        // Proves that 150% really moved something; without this, the final comparison would also
        // pass if the option did nothing.
        Assert.NotEqual(before, Snapshot(canvas));
        g.Session.Options.SetInterfaceScale(100);
        g.Host.Step();
        Assert.Equal(before, Snapshot(canvas));
    }

    /// <summary>
    /// One decimal hides float noise left by scaling up and back. The entries follow the order of
    /// Placed, so a change in that order would also read as a difference.
    /// </summary>
    private static string Snapshot(SceneObject canvas) => string.Join(";", canvas.GetComponent<InterfaceScale>().Placed()
        .Select(p => $"{p.Element.Name}@{p.Element.Transform.LocalPosition.X:0.0},{p.Element.Transform.LocalPosition.Y:0.0}x{p.Half.X:0.0}"));
}
