/*
 * Draws a button and tells when it is clicked. Step updates the hover and held state from the
 * pointer, and Draw shows the state left by the latest Step, so Step comes first in each frame.
 */
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>A rectangle that lights up under the pointer, darkens while held, and clicks on release over it.</summary>
public sealed class DemoButton
{
    private readonly Rectangle area;
    private readonly TextBlock label;
    /// <summary>
    /// held is set by a press on the button and lasts until the release, wherever that is.
    /// </summary>
    private bool hovered, held;

    public DemoButton(Rectangle area, FontAtlas font, string text)
    {
        this.area = area;
        label = new TextBlock
        {
            Font = font,
            Size = 36,
            Horizontal = HorizontalAlignment.Centre,
            Vertical = VerticalAlignment.Middle,
            Color = Color.White,
        };
        label.SetText(text);
    }

    public void SetText(string text) => label.SetText(text);

    /// <summary>Follows the pointer; returns true on the frame the button is clicked.</summary>
    public bool Step(PointerState pointer)
    {
        hovered = pointer.IsOverCanvas && Raylib.CheckCollisionPointRec(pointer.Position, area);
        if (pointer.WasPressed && hovered)
            held = true;
        bool clicked = false;
        if (pointer.WasReleased)
        {
            // Dragging off and back before the release still clicks; releasing outside does not.
            clicked = held && hovered;
            held = false;
        }
        return clicked;
    }

    public void Draw()
    {
        Color fill = held && hovered ? new Color(150, 60, 20, 255)
            : hovered ? new Color(235, 120, 50, 255)
            : new Color(200, 90, 35, 255);
        Raylib.DrawRectangleRounded(area, 0.3f, 8, fill);
        Raylib.DrawRectangleRoundedLinesEx(area, 0.3f, 8, 3f, new Color(90, 35, 10, 255));
        // The label moves down 3 pixels only while the button looks pressed.
        label.Draw(area.X, area.Y + (held && hovered ? 3 : 0), area.Width, area.Height);
    }
}
