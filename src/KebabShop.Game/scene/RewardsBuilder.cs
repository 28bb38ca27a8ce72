/*
 * Builds the daily gift dialog as a backdrop with a card on it, outside the screen manager. Build
 * creates the closed backdrop, then the card with its header, one GiftSlot per Calendar entry, the
 * total and the hidden capsule reveal. The parts are then handed to two components on the
 * backdrop: DailyRewardController gets the gifts and the capsule object, and DailyGiftDialog gets
 * that controller with the buttons, the total text and the card's animation. PauseBuilder finds
 * the dialog by the backdrop's object name, so the two must agree.
 */
using System.Globalization;
using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.UI;
using KebabShop.Game.Rewards;
using KebabShop.Game.UI;

namespace KebabShop.Game.Scene;

/// <summary>
/// Builds the daily gift dialog opened from the shop front: a card with the seven gifts in a row, the player's
/// gift total, a close button and the capsule reveal.
/// </summary>
public static class RewardsBuilder
{
    /// <summary>The calendar in order: six amounts of the gift currency, then the capsule.</summary>
    public static readonly DailyGiftType[] Calendar =
    [
        DailyGiftType.Cubby1, DailyGiftType.Cubby2, DailyGiftType.Cubby3, DailyGiftType.Cubby4,
        DailyGiftType.Cubby5, DailyGiftType.Cubby6, DailyGiftType.Capsule,
    ];

    /// <summary>
    /// The header and close button are placed from this size, but the hint, total box and capsule
    /// use fixed positions that have to be checked by hand if it changes.
    /// </summary>
    private static readonly Vector2 CardSize = new(1560, 680);
    /// <summary>
    /// Distance between slot centres. Seven slots run from -624 to 624 and, at 192 wide each, reach
    /// 720 on either side, inside the card's half width of 780.
    /// </summary>
    private const float SlotPitch = 208f;
    private static readonly Color Brown = SceneContext.TextBrown;

    public static void Build(SceneContext ctx)
    {
        // A plain dialog outside the screen manager: a dimmed backdrop that blocks the shop front, and the card.
        var backdrop = ctx.Image(ctx.ScreenCanvas, "DailyGiftDialog", "ui/white", Vector2.Zero, new Vector2(1920, 1080), new Color(0.12f, 0.07f, 0.04f, 0.55f));
        var root = backdrop.SceneObject;
        var group = root.AddComponent(new DisplayGroup());
        // The group starts closed, so the dialog does not show when the scene is first built.
        group.Close();
        var card = ctx.Image(root, "Card", "ui/panel", Vector2.Zero, CardSize).SceneObject;
        // The card grows from 85% to full size. The same animation is registered with the context
        // and passed to the dialog as AnimCard.
        var grow = card.AddComponent(new UIScale { From = new Vector3(0.85f, 0.85f, 1f), To = Vector3.One, AnimationSpeed = 12f });
        ctx.Animations.Add(grow);

        var header = ctx.Image(card, "Header", "ui/panel-header", new Vector2(0, CardSize.Y / 2 - 10), new Vector2(560, 110));
        SceneContext.Outline(ctx.StaticText(header.SceneObject, "Title", "Daily Gift", new Vector2(0, 6), new Vector2(520, 80), 50f), 3f);
        var hint = ctx.StaticText(card, "Hint", "A new gift waits for you every day!", new Vector2(0, 200), new Vector2(1200, 60), 40f, Brown);
        hint.BestFit = true;

        // Gifts keep the calendar's order, so index 0 is day 1. Subtracting half of the last index
        // centres the row: with seven days, index 3 lands at x 0.
        var gifts = new DailyGift[Calendar.Length];
        for (var i = 0; i < Calendar.Length; i++)
            gifts[i] = GiftSlot(ctx, card, i, new Vector2((i - (Calendar.Length - 1) / 2f) * SlotPitch, 0));

        var totalBox = ctx.Image(card, "TotalBox", "ui/box-dark", new Vector2(0, -250), new Vector2(520, 110)).SceneObject;
        var label = ctx.StaticText(totalBox, "Label", "Gift total", new Vector2(-90, 4), new Vector2(260, 70), 38f, Color.White, TextAlignment.MiddleRight);
        label.BestFit = true;
        ctx.Image(totalBox, "Token", "rewards/cubby", new Vector2(90, 4), new Vector2(76, 76));
        // The zero is only a starting text; the dialog receives this text object as
        // TextTotalCubby.
        var total = ctx.Text(totalBox, "TextTotalCubby", "0", new Vector2(185, 4), new Vector2(130, 80), 50f, Color.Hex("#e2c6ff"), TextAlignment.MiddleLeft);
        total.BestFit = true;

        var close = ctx.RoundButton(card, "ButtonClose", "red", "close", new Vector2(CardSize.X / 2 - 30, CardSize.Y / 2 - 30), 110);

        // The capsule reveal covers the row until the player taps it or closes the dialog.
        var capsule = ctx.Button(card, "Capsule", "ui/panel", new Vector2(0, -10), new Vector2(920, 600));
        // The whole reveal panel is a button, so all three tints are white to keep it from
        // changing colour under the pointer or when pressed.
        capsule.NormalTint = capsule.HoverTint = capsule.PressedTint = Color.White;
        ctx.Image(capsule.SceneObject, "Picture", "rewards/capsule-reveal", new Vector2(0, 50), new Vector2(400, 400)).RaycastTarget = false;
        var found = ctx.StaticText(capsule.SceneObject, "Found", "You found a surprise capsule!", new Vector2(0, -215), new Vector2(820, 80), 46f, Brown);
        found.BestFit = true;
        // The text and the picture ignore the pointer, so a tap on either reaches the capsule
        // button beneath.
        found.RaycastTarget = false;
        capsule.SceneObject.SetActive(false);

        // The controller is made first because the dialog takes a reference to it.
        // ctx.ButtonDailyGift is read at this point too, so the shop front's button must already
        // be set.
        var controller = root.AddComponent(new DailyRewardController { DailyGifts = gifts, Capsule = capsule.SceneObject });
        root.AddComponent(new DailyGiftDialog
        {
            Group = group, AnimCard = grow, DailyRewardController = controller, ButtonOpen = ctx.ButtonDailyGift,
            ButtonClose = close, ButtonCapsule = capsule, TextTotalCubby = total,
        });
    }

    // One day of the calendar: an inset with the day's number, the gift button and what it pays.
    private static DailyGift GiftSlot(SceneContext ctx, Engine.Scenes.SceneObject card, int index, Vector2 position)
    {
        var type = Calendar[index];
        var isCapsule = type == DailyGiftType.Capsule;
        // The inset is 16 units narrower than the pitch, which is the gap between neighbouring
        // days.
        var slot = ctx.Image(card, "Day" + (index + 1), "ui/inset", position, new Vector2(SlotPitch - 16, 280)).SceneObject;
        var badge = ctx.Image(slot, "Badge", "ui/dot-on", new Vector2(0, 112), new Vector2(60, 60)).SceneObject;
        ctx.Text(badge, "Number", (index + 1).ToString(CultureInfo.InvariantCulture), new Vector2(0, 2), new Vector2(50, 46), 32f);

        var art = isCapsule ? "rewards/capsule" : "rewards/gift-closed";
        var button = ctx.Button(slot, "Gift", art, new Vector2(0, 10), new Vector2(150, 150));
        // The component sits on the button's object, not on the slot. The amount is the numeric
        // value of the enum member, so renumbering DailyGiftType changes what a day pays; the
        // capsule pays 0. Sprites holds the opened picture first and the closed one second, and
        // the capsule repeats one picture so that both states look alike.
        var gift = button.SceneObject.AddComponent(new DailyGift
        {
            DailyGiftType = type,
            AwardCubbyAmount = isCapsule ? 0 : (int)type,
            Sprites = isCapsule
                ? [ctx.Art["rewards/capsule"], ctx.Art["rewards/capsule"]]
                : new Sprite[] { ctx.Art["rewards/gift-opened"], ctx.Art["rewards/gift-closed"] },
        });

        // The capsule has no amount to show, so it gets a word in place of the token and number.
        if (isCapsule)
        {
            var surprise = ctx.StaticText(slot, "Surprise", "Surprise!", new Vector2(0, -100), new Vector2(170, 50), 34f, Brown);
            surprise.BestFit = true;
        }
        else
        {
            ctx.Image(slot, "Token", "rewards/cubby", new Vector2(-36, -100), new Vector2(48, 48));
            // The number is read back from the gift, so the label cannot differ from the amount
            // stored on it.
            ctx.Text(slot, "Amount", gift.AwardCubbyAmount.ToString(CultureInfo.InvariantCulture), new Vector2(36, -100), new Vector2(80, 50), 36f, Brown, TextAlignment.MiddleLeft);
        }
        return gift;
    }
}
