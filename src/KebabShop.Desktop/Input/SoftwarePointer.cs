using System.Numerics;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// The game's own pointer picture drawn at the mouse, its top-left corner being the hot spot,
/// at its own pixel size whatever the window size. The system cursor is hidden over the window
/// while a picture is set, and shown again when none is.
/// </summary>
public sealed class SoftwarePointer
{
    private SpriteTexture picture;
    private bool hasPicture;
    private bool cursorHidden;

    public void SetPicture(SpriteTexture texture)
    {
        picture = texture;
        hasPicture = texture.Texture.Id != 0;
        UpdateSystemCursor();
    }

    public void ClearPicture()
    {
        hasPicture = false;
        UpdateSystemCursor();
    }

    /// <summary>Draws the picture in window pixels (call after the canvas is presented).</summary>
    public void Draw(Vector2 mouse)
    {
        if (hasPicture && Raylib.IsCursorOnScreen())
            Raylib.DrawTextureRec(picture.Texture, picture.Source, new Vector2(MathF.Floor(mouse.X), MathF.Floor(mouse.Y)), Color.White);
    }

    /// <summary>Draws the picture at a point of the window whether or not the mouse is over it (a pointer the game moves).</summary>
    public void DrawAt(Vector2 window)
    {
        if (hasPicture)
            Raylib.DrawTextureRec(picture.Texture, picture.Source, new Vector2(MathF.Floor(window.X), MathF.Floor(window.Y)), Color.White);
    }

    private void UpdateSystemCursor()
    {
        if (hasPicture == cursorHidden)
            return;
        if (hasPicture)
            Raylib.HideCursor();
        else
            Raylib.ShowCursor();
        cursorHidden = hasPicture;
    }
}
