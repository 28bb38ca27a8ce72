/*
 * Makes one row per achievement type and puts the rows on a MarketShelf that pages through as many
 * as fit the area's height. BuildAchievementRows picks the area, works out the places, has
 * AchievementRow build each row, then hands the rows and the shelf to the achievement controller.
 * The tablet's area has to be in the context before this runs, or the rows go into a closed holder
 * on the screen canvas.
 */
using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Market;

namespace KebabShop.Game.Scene;

// The achievement rows: one per achievement, on a shelf of a few rows with arrows, in the area the tablet's
// achievements app gives (or, without a tablet, in a closed holder so the rows still follow the stored states).
public static partial class MarketBuilder
{
    public static class AchievementLayout
    {
        /// <summary>
        /// ArrowRoom comes off the width once for both arrows, so a centred row leaves 75 units on
        /// either side.
        /// </summary>
        public const float RowHeight = 104f, RowGap = 12f, ArrowRoom = 150f;
        public static readonly Vector2 Holder = new(1000, 640);
        public static readonly Color Board = Color.Hex("#fff7e6");
        public static readonly Color ClaimedBoard = Color.Hex("#d9d2c4");
    }

    /// <summary>The text key of an achievement's description (content/static/market.json).</summary>
    public static string AchievementKey(AchievementType type) => "Achievement " + type;

    private static void BuildAchievementRows(SceneContext ctx)
    {
        var area = ctx.AchievementRowsArea;
        if (area == null)
        {
            area = ctx.Widget(ctx.ScreenCanvas, "Achievement Rows (no tablet)", Vector2.Zero, AchievementLayout.Holder);
            area.AddComponent(new DisplayGroup()).Close();
        }
        var size = area.Transform.Size;
        var rowWidth = size.X - AchievementLayout.ArrowRoom;
        // One gap is added to the height because the last row needs none below it: a height of 640
        // gives (640 + 12) / (104 + 12) = 5.6, cut to 5 rows. An area too low for a single row
        // still gets one place.
        var perScreen = Math.Max(1, (int)((size.Y + AchievementLayout.RowGap) / (AchievementLayout.RowHeight + AchievementLayout.RowGap)));
        var places = new Vector2[perScreen];
        var step = AchievementLayout.RowHeight + AchievementLayout.RowGap;
        // Centres the column on the area with the first place on top: five places at a step of 116
        // stand at y 232, 116, 0, -116 and -232.
        for (var i = 0; i < perScreen; i++) places[i] = new Vector2(0, (perScreen - 1) / 2f * step - i * step);

        // MAX serves as the count and the index is cast to the type, so the enum's values have to
        // run from 0 without gaps, with MAX after them.
        var rows = new AchievementObject[(int)AchievementType.MAX];
        var objects = new SceneObject[rows.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i] = AchievementRow(ctx, area, (AchievementType)i, new Vector2(rowWidth, AchievementLayout.RowHeight));
            objects[i] = rows[i].SceneObject;
        }
        var shelf = area.AddComponent(new MarketShelf { Cards = objects, Places = places });
        shelf.ButtonPrevious = ctx.RoundButton(area, "ButtonPrevious", "orange", "arrow-left", new Vector2(-size.X / 2 + 50, 0), 90);
        shelf.ButtonNext = ctx.RoundButton(area, "ButtonNext", "orange", "arrow-right", new Vector2(size.X / 2 - 50, 0), 90);
        shelf.TextScreen = ctx.Text(area, "TextScreen", "1 / 1", new Vector2(size.X / 2 - 50, -80), new Vector2(110, 44), 30f, Brown);
        var achievements = ctx.Manager.AchievementController;
        achievements.AchievementObjects = rows;
        achievements.RowShelf = shelf;
    }

    /// <summary>
    /// Positions count from the row's centre. In a row 850 wide the icon ends at x -327, the
    /// description runs from -295 to 215 and the button from 220 to 410, so a change to one width
    /// has to be checked against its neighbours.
    /// </summary>
    private static AchievementObject AchievementRow(SceneContext ctx, SceneObject area, AchievementType type, Vector2 size)
    {
        var board = ctx.Image(area, type.ToString(), "ui/inset", Vector2.Zero, size, AchievementLayout.Board);
        var o = board.SceneObject;
        var icon = ctx.Image(o, "Icon", "market/trophy-dim", new Vector2(-size.X / 2 + 58, 0), new Vector2(80, 80));
        icon.RaycastTarget = false;
        var description = ctx.StaticText(o, "Description", AchievementKey(type), new Vector2(-40, 0), new Vector2(size.X - 340, size.Y - 20), 34f, Brown,
            TextAlignment.MiddleLeft);
        description.BestFit = true;
        var claim = ctx.Button(o, "ButtonClaim", "ui/button-green", new Vector2(size.X / 2 - 110, 0), new Vector2(190, 84));
        var claimText = ctx.Text(claim.SceneObject, "TextButtonClaim", AchievementObject.ClaimText, new Vector2(0, 5), new Vector2(150, 56), 34f);
        claimText.BestFit = true;
        SceneContext.Outline(claimText, 3f);
        // The component carries both looks of the board, trophy and button, while the parts above
        // are built in the unclaimed one.
        return o.AddComponent(new AchievementObject
        {
            CurrentAchievementType = type,
            ColourActiveBoard = AchievementLayout.Board, ColourDeactiveBoard = AchievementLayout.ClaimedBoard,
            SpriteUnCollectedAchievement = ctx.Art["market/trophy-dim"], SpriteCollectedAchievement = ctx.Art["market/trophy"],
            SpriteButtonClaimActive = ctx.Art["ui/button-green"], SpriteButtonClaimDeactive = ctx.Art["market/button-claimed"],
            ButtonClaim = claim, TextButtonClaim = claimText, ImageButtonClaim = claim.GetComponent<Image>(),
            ImageAchievementIcon = icon, ImageBackgroundBoard = board,
            AnimButtonClaim = ctx.Grow(claim.SceneObject), AnimImageAchievementIcon = ctx.Grow(icon.SceneObject),
            AnimTextAchievementDesc = ctx.Grow(description.SceneObject),
        });
    }
}
