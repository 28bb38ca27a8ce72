/*
 * Describes how one online customer's card is put together, as a template whose callback runs on
 * the new card object. Local helpers make the widgets, pictures, buttons and grow animations, and
 * the finished parts go to an OnlineCustomer component, which is added last because it refers to
 * them. Pictures ignore the pointer unless they ask for it, so presses reach the buttons.
 */
using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Localisation;
using KebabShop.Game.Online;
using KebabShop.Game.UI;

namespace KebabShop.Game.Scene;

// The online customer's card, made for each arrival: the picture in its patience ring, the meal's picture and name,
// accept and decline, then complete, or remove once the patience has run out.
public static partial class OnlineBuilder
{
    private static ObjectTemplate CardTemplate(SceneContext ctx)
    {
        var art = ctx.Art;
        // Lets widgets be placed from the card's edges, so they keep their margins if Layout.Card
        // changes.
        var half = Layout.Card / 2;
        return new ObjectTemplate("Online Customer", o =>
        {
            var scene = o.Scene;
            // a card is made during the day, when the language cannot change: its texts take the language once
            var language = ctx.Manager.LanguageController.CurrentLanguage;
            // A language whose script the default font lacks needs its own case here.
            var font = language switch
            {
                LanguageCode.SimplifiedChinese => ctx.FontChinese,
                LanguageCode.Russian => ctx.FontRussian,
                _ => ctx.FontDefault,
            };
            SceneObject Widget(string name, SceneObject parent, Vector2 at, Vector2 size)
            {
                var w = scene.CreateObject(name, parent);
                w.Transform.LocalPosition = new Vector3(at, 0f);
                w.Transform.Size = size;
                return w;
            }
            Image Picture(string name, SceneObject parent, string sprite, Vector2 at, Vector2 size, bool hits = false)
            {
                // A null sprite leaves the image empty; the face and the meal start that way, as
                // they depend on the customer and the order.
                var image = Widget(name, parent, at, size).AddComponent(new Image { Sprite = sprite == null ? null : art[sprite] });
                // Also false for a null sprite, which then keeps the default image type.
                if (image.Sprite is { IsSliced: true }) image.Type = ImageType.Sliced;
                image.RaycastTarget = hits;
                return image;
            }
            UIScale Grows(SceneObject w, float speed = Tuning.WidgetSpeed) =>
                w.AddComponent(new UIScale { From = Vector3.Zero, To = Vector3.One, AnimationSpeed = speed });
            Button RoundAction(string name, string colour, string icon, Vector2 at)
            {
                var image = Picture(name, o, "ui/round-" + colour, at, new Vector2(96, 96), hits: true);
                Picture("Icon", image.SceneObject, "ui/icon-" + icon, new Vector2(0, 3), new Vector2(58, 58));
                return image.SceneObject.AddComponent(new Button());
            }
            // The label's text is looked up once, in the language read above. Icon and label share
            // the 228 width: the icon ends at x -50 and the label starts at -47.
            Button WideAction(string name, string colour, string icon, string key, Vector2 at)
            {
                var image = Picture(name, o, "ui/button-" + colour, at, new Vector2(228, 92), hits: true);
                Picture("Icon", image.SceneObject, "ui/icon-" + icon, new Vector2(-76, 5), new Vector2(52, 52));
                Widget("Label", image.SceneObject, new Vector2(26, 5), new Vector2(146, 58)).AddComponent(new Text
                {
                    Content = ctx.Texts.Get(key, language), Font = font, FontSize = 34f, Color = Color.White, BestFit = true, MinFontSize = 20f, Wrap = false,
                    OutlineColor = SceneContext.TextOutline, OutlineWidth = 3f,
                });
                return image.SceneObject.AddComponent(new Button());
            }

            o.AddComponent(new Image { Sprite = art["tablet/card"], Type = ImageType.Sliced });
            o.Transform.Size = Layout.Card;

            // Its centre is 80 from the card's left edge, which leaves a margin of 24 beside the
            // 112 wide ring.
            var avatar = Widget("Avatar", o, new Vector2(-half.X + 80, 0), new Vector2(112, 112));
            Picture("Ring Back", avatar, "tablet/ring-back", Vector2.Zero, new Vector2(112, 112));
            var ring = Picture("Patience", avatar, "tablet/ring", Vector2.Zero, new Vector2(112, 112));
            // Set after Picture has run, because Picture would otherwise have the last word on the
            // type for a sliced sprite.
            ring.Type = ImageType.Filled;
            ring.FillMethod = FillMethod.Radial360;
            // Made after the ring, so it is drawn over it. At 90 across it leaves an 11 wide band
            // of the ring in view.
            Picture("Face Back", avatar, "tablet/avatar-back", Vector2.Zero, new Vector2(90, 90));
            var face = Widget("Face Holder", avatar, Vector2.Zero, new Vector2(128, 128));
            // Shrinks the face from 128 to about 87, just inside the 90 wide disc. The scale sits
            // on the holder, so the face itself keeps its full size and a scale of one.
            face.Transform.LocalScale = new Vector3(0.68f, 0.68f, 1f);
            var head = Picture("Face", face, null, Vector2.Zero, new Vector2(128, 128));

            var nameAt = new Vector2(0, 0);
            var name = Widget("Meal Name", o, nameAt, new Vector2(320, 100)).AddComponent(new Text
            {
                Content = "", Font = font, FontSize = 40f, Color = SceneContext.TextBrown, Alignment = TextAlignment.MiddleLeft, BestFit = true, MinFontSize = 24f,
                LineSpacing = 0.95f, Wrap = false,
            });
            var nameGroup = name.SceneObject;
            // the meal's picture comes and goes with its name
            var meal = Picture("Meal", nameGroup, null, new Vector2(-half.X + 210, 0) - nameAt, new Vector2(92, 92));
            meal.PreserveAspect = true;

            // Accept and decline stand side by side, 109 between centres and 13 between edges.
            var accept = RoundAction("Accept", "green", "tick", new Vector2(half.X - 175, 0));
            var decline = RoundAction("Decline", "red", "close", new Vector2(half.X - 66, 0));
            // Complete and remove share one place, and it overlaps accept and decline, so the
            // buttons for different stages must not be shown together.
            var complete = WideAction("Complete", "blue", "tick", "Complete", new Vector2(half.X - 130, 0));
            var remove = WideAction("Remove", "red", "trash", "Remove", new Vector2(half.X - 130, 0));

            // Each animation goes on a separate object. The one on the card scales everything in
            // it, on top of the parts' own growth.
            o.AddComponent(new OnlineCustomer
            {
                ButtonAccept = accept, ButtonDecline = decline, ButtonComplete = complete, ButtonRemove = remove,
                TextMealName = name, ImageCustomer = head, ImageCustomerPatientFill = ring, ImageMealIcon = meal,
                AnimButtonAccept = Grows(accept.SceneObject), AnimButtonDecline = Grows(decline.SceneObject),
                AnimButtonComplete = Grows(complete.SceneObject), AnimButtonRemove = Grows(remove.SceneObject),
                AnimImageSelf = Grows(o, Tuning.ScreenSpeed), AnimImageCustomer = Grows(avatar), AnimTextMealName = Grows(nameGroup),
                MovementSpeed = Tuning.CardMovementSpeed,
            });
        });
    }
}
