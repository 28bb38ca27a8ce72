using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.UI;

namespace KebabShop.Game.Scene;

// Helpers of the screens builder: panels on the screen canvas, growing widgets and labelled buttons.
public sealed partial class SceneContext
{
    public static readonly Color TextBrown = Color.Hex("#5a3a28");
    public static readonly Color TextOutline = Color.Hex("#2b1a12");

    /// <summary>A panel under the screen canvas with its display group, rectangle and background, listed for the screen manager.</summary>
    public T ScreenPanel<T>(T panel, string name, UIPanels id, Vector2 position, Vector2 size, string art, bool open) where T : UIPanel
    {
        var image = Image(ScreenCanvas, name, art, position, size, art == null ? Color.Clear : Color.White);
        image.RaycastTarget = art != null;
        var group = image.SceneObject.AddComponent(new DisplayGroup());
        if (!open) group.Close();
        panel.Panel = id;
        image.SceneObject.AddComponent(panel);
        Panels.Add(panel);
        return panel;
    }

    /// <summary>A dialog: a dimmed backdrop over the whole screen and a card in the middle; the card's children go on it.</summary>
    public T Dialog<T>(T panel, string name, UIPanels id, Vector2 size, string headerKey, out SceneObject card) where T : UIPanel
    {
        ScreenPanel(panel, name, id, Vector2.Zero, new Vector2(1920, 1080), "ui/white", open: false);
        panel.GetComponent<Image>().Color = new Color(0.12f, 0.07f, 0.04f, 0.55f);
        card = Image(panel.SceneObject, "Card", "ui/panel", Vector2.Zero, size).SceneObject;
        if (headerKey != null)
        {
            var header = Image(card, "Header", "ui/panel-header", new Vector2(0, size.Y / 2 - 10), new Vector2(Math.Min(560, size.X - 120), 110));
            var title = StaticText(header.SceneObject, "Title", headerKey, new Vector2(0, 6), new Vector2(520, 80), 50f);
            Outline(title, 3f);
        }
        return panel;
    }

    /// <summary>A scaler that grows its widget from nothing (forward) and shrinks it back (reverse).</summary>
    public UIScale Grow(SceneObject o, float speed = 12f)
    {
        var scale = o.AddComponent(new UIScale { From = Vector3.Zero, To = Vector3.One, AnimationSpeed = speed });
        Animations.Add(scale);
        return scale;
    }

    public static void Outline(Text text, float width)
    {
        text.OutlineColor = TextOutline;
        text.OutlineWidth = width;
        text.ShadowColor = new Color(0, 0, 0, 0.35f);
        text.ShadowOffset = new Vector2(0, -3);
    }

    /// <summary>A stretchable coloured button with an icon on its left and a static label.</summary>
    public Button LabelledButton(SceneObject parent, string name, string colour, string icon, string labelKey, Vector2 position, Vector2 size, float fontSize = 44f)
    {
        var button = Button(parent, name, "ui/button-" + colour, position, size);
        var o = button.SceneObject;
        var labelX = 0f;
        if (icon != null)
        {
            var iconSize = Math.Min(size.Y - 30, 84);
            Image(o, "Icon", "ui/icon-" + icon, new Vector2(-size.X / 2 + 24 + iconSize / 2, 6), new Vector2(iconSize, iconSize)).RaycastTarget = false;
            labelX = iconSize / 2;
        }
        var label = StaticText(o, "Label", labelKey, new Vector2(labelX, 6), new Vector2(size.X - 60 - labelX * 2, size.Y - 30), fontSize);
        label.BestFit = true;
        Outline(label, 3f);
        return button;
    }

    /// <summary>A round coloured button with an icon and, when a key is given, a caption under it.</summary>
    public Button RoundButton(SceneObject parent, string name, string colour, string icon, Vector2 position, float size, string captionKey = null)
    {
        var button = Button(parent, name, "ui/round-" + colour, position, new Vector2(size, size));
        Image(button.SceneObject, "Icon", "ui/icon-" + icon, new Vector2(0, 4), new Vector2(size * 0.6f, size * 0.6f)).RaycastTarget = false;
        if (captionKey != null)
        {
            var caption = StaticText(button.SceneObject, "Caption", captionKey, new Vector2(0, -size / 2 - 26), new Vector2(size + 110, 50), 34f);
            caption.BestFit = true;
            Outline(caption, 3f);
        }
        return button;
    }
}
