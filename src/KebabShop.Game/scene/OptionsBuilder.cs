/*
 * Adds the interface options to the settings card and connects what they drive. BuildSettingsRows
 * stacks five rows in the card's right column and stores their toggles on one OptionsRows
 * component there. Row draws the inset, icon and label, then Switch or Segment puts a toggle on
 * it. Build is a separate entry that works on the scene instead of the card, attaching the colour
 * marks and the interface size.
 */
using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Kitchen;
using KebabShop.Game.UI.Screens;

namespace KebabShop.Game.Scene;

/// <summary>
/// The interface options: their rows on the settings dialog, and what each option drives in the scene (the
/// colour-blind marks, the interface size).
/// </summary>
public static class OptionsBuilder
{
    /// <summary>The settings card: the sound rows on its left, the option rows on its right.</summary>
    public static readonly Vector2 SettingsCardSize = new(1640, 800);
    /// <summary>
    /// The columns mirror each other about the card's centre. At 410 a row 780 wide spans 20 to
    /// 800, inside the card's half width of 820.
    /// </summary>
    public const float SoundColumnX = -410f, OptionsColumnX = 410f;

    /// <summary>
    /// The step leaves 7 units between rows, which puts the five rows at 250, 145, 40, -65 and
    /// -170.
    /// </summary>
    private const float RowHeight = 98f, RowStep = 105f, FirstRowY = 250f;
    private static readonly Vector2 RowSize = new(780, RowHeight);

    /// <summary>What the options drive; after every other builder.</summary>
    public static void Build(SceneContext ctx)
    {
        ColourMarks.Attach(ctx.Scene, ctx.Art, GameSession.Of(ctx.Scene).Options);
        InterfaceSizeBuilder.Build(ctx);
    }

    public static void BuildSettingsRows(SceneContext ctx, SceneObject card)
    {
        var rows = card.AddComponent(new OptionsRows());
        var y = FirstRowY;
        var size = Row(ctx, card, "RowInterfaceSize", "size", "Interface size", y);
        // The sizes share one group that may not be switched off, so clicking the chosen size
        // cannot leave none chosen.
        var group = size.AddComponent(new ToggleGroup { AllowSwitchOff = false });
        rows.ScaleToggles = new Toggle[GameOptions.Scales.Length];
        for (var i = 0; i < GameOptions.Scales.Length; i++)
        {
            var key = GameOptions.Scales[i] + "%";
            // Segments are 94 wide and 100 apart. The first starts at 53, just past the label's
            // end at 50; a third ends at 347, inside the row's half width of 390, but a fourth
            // would reach 447.
            var toggle = Segment(ctx, size, "Scale" + GameOptions.Scales[i], key, new Vector2(100 + i * 100, 0));
            toggle.Group = group;
            // The toggle's index is the index of its size in GameOptions.Scales, so the two arrays
            // must keep the same order.
            rows.ScaleToggles[i] = toggle;
        }
        // The argument lowers y before Row runs, so the order of these statements is the order of
        // the rows on the card.
        rows.ToggleColourMarks = Switch(ctx, Row(ctx, card, "RowColourMarks", "marks", "Colour-blind marks", y -= RowStep));
        rows.ToggleWrongBagFeedback = Switch(ctx, Row(ctx, card, "RowWrongBagFeedback", "feedback", "Show a wrong bag's mistakes", y -= RowStep));
        rows.TogglePauseOnFocusLoss = Switch(ctx, Row(ctx, card, "RowPauseOnFocusLoss", "pause", "Pause when you switch windows", y -= RowStep));
        rows.ToggleKeyboardPlay = Switch(ctx, Row(ctx, card, "RowKeyboardPlay", "keyboard", "Keyboard play", y -= RowStep));
    }

    private static SceneObject Row(SceneContext ctx, SceneObject card, string name, string icon, string key, float y)
    {
        var row = ctx.Image(card, name, "ui/inset", new Vector2(OptionsColumnX, y), RowSize).SceneObject;
        ctx.Image(row, "Icon", "ui/icon-" + icon, new Vector2(-330, 0), new Vector2(72, 72)).RaycastTarget = false;
        var label = ctx.StaticText(row, "Label", key, new Vector2(-110, 0), new Vector2(320, 80), 30f, SceneContext.TextBrown, TextAlignment.MiddleLeft);
        label.BestFit = true;
        return row;
    }

    private static Toggle Switch(SceneContext ctx, SceneObject row)
    {
        // The off picture carries the toggle and takes the pointer. The on picture lies over it at
        // the same size as the checkmark, and ignores the pointer so that clicks reach the toggle.
        var off = ctx.Image(row, "Switch", "ui/switch-off", new Vector2(290, 0), new Vector2(150, 78));
        var on = ctx.Image(off.SceneObject, "On", "ui/switch-on", Vector2.Zero, new Vector2(150, 78));
        on.RaycastTarget = false;
        return off.SceneObject.AddComponent(new Toggle { Checkmark = on });
    }

    private static Toggle Segment(SceneContext ctx, SceneObject row, string name, string key, Vector2 at)
    {
        var back = ctx.Image(row, name, "ui/slider-track", at, new Vector2(94, 66));
        var chosen = ctx.Image(back.SceneObject, "Chosen", "ui/button-green", Vector2.Zero, new Vector2(94, 66));
        chosen.RaycastTarget = false;
        var label = ctx.StaticText(back.SceneObject, "Label", key, new Vector2(0, 3), new Vector2(86, 50), 34f);
        label.BestFit = true;
        label.Wrap = false;
        SceneContext.Outline(label, 3f);
        label.RaycastTarget = false;
        return back.SceneObject.AddComponent(new Toggle { Checkmark = chosen });
    }
}
