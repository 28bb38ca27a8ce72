/*
 * Makes one hidden row for every kitchen ingredient and, separately, an equally long list of grid
 * positions. Rows are created at the card's centre and not tied to a slot, so the panel, which
 * receives both lists, can place just the rows it shows, and there are enough slots even for all
 * of them.
 */
using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.UI;
using KebabShop.Game.Kitchen;
using KebabShop.Game.UI;

namespace KebabShop.Game.Scene;

/// <summary>Builds the dialog the boards' magnifier buttons open: the board's items, each with its picture, name and count.</summary>
public static class BoardDetailsBuilder
{
    /// <summary>
    /// Three slots of 320 with gaps of 20 take 1000 of the card's 1080 width, so a fourth column
    /// wouldn't fit.
    /// </summary>
    private const int Columns = 3;
    private static readonly Vector2 CardSize = new(1080, 800);
    private static readonly Vector2 SlotSize = new(320, 110);
    /// <summary>
    /// The x is one column step (320 + 20) left of centre, which puts the columns at −340, 0 and
    /// 340. It has to change along with the slot width.
    /// </summary>
    private static readonly Vector2 FirstSlot = new(-340, 215);

    public static void Build(SceneContext ctx)
    {
        var brown = SceneContext.TextBrown;
        var panel = ctx.Dialog(new BoardDetailsPanel(), "BoardDetailsPanel", UIPanels.BoardDetailsPanel, CardSize, "On the Board", out var card);
        var rows = new BoardDetailsPanel.Row[KitchenIngredients.All.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            var item = KitchenIngredients.All[i];
            var root = ctx.Widget(card, "Row " + item.Menu, Vector2.Zero, SlotSize);
            ctx.Image(root, "Tile", "ui/box", Vector2.Zero, SlotSize).RaycastTarget = false;
            // The picture's centre is at −160 + 58 = −102, so it ends at −62, clear of the name
            // box starting at −40.
            var picture = ctx.Image(root, "Picture", item.Picture, new Vector2(-SlotSize.X / 2 + 58, 0), new Vector2(80, 80));
            picture.PreserveAspect = true;
            picture.RaycastTarget = false;
            var name = ctx.MenuNameText(root, "Name", item.Menu, new Vector2(50, 12), new Vector2(180, 60), 32f, brown, TextAlignment.MiddleLeft);
            name.BestFit = true;
            name.MinFontSize = 20f;
            var count = ctx.Text(root, "Count", "", new Vector2(50, -30), new Vector2(180, 40), 30f, Color.Hex("#c0541a"), TextAlignment.MiddleLeft);
            root.SetActive(false);
            rows[i] = new BoardDetailsPanel.Row { MealMenu = item.Menu, Root = root, Count = count };
        }
        var slots = new Vector2[rows.Length];
        // Fills left to right, then downwards: slot 4 is column 1, row 1, at (0, 215 − 124) = (0,
        // 91). Four rows (12 slots) end at −212, above the OK button's top at −275; a fifth would
        // run into it.
        for (var i = 0; i < slots.Length; i++)
            slots[i] = FirstSlot + new Vector2(i % Columns * (SlotSize.X + 20), -(i / Columns) * (SlotSize.Y + 14));
        panel.Rows = rows;
        panel.Slots = slots;
        panel.EmptyNote = ctx.StaticText(card, "Empty", "The board is empty.", new Vector2(0, 40), new Vector2(800, 100), 48f, brown).SceneObject;
        panel.EmptyNote.SetActive(false);
        panel.ButtonOkay = ctx.LabelledButton(card, "ButtonOkay", "green", "tick", "OK", new Vector2(0, -330), new Vector2(300, 110));
        panel.AnimButtonOkay = ctx.Grow(panel.ButtonOkay.SceneObject);
    }
}
