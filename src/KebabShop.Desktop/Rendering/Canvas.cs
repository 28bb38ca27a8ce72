using System.Numerics;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// The 1920x1080 reference render texture the game draws into, shown letterboxed in the window
/// with bilinear filtering.
/// </summary>
public sealed class Canvas : IDisposable
{
    public const int Width = 1920;
    public const int Height = 1080;

    // GL_ONE, GL_ZERO, GL_FUNC_ADD: the canvas replaces what is under it instead of blending, so
    // edge pixels whose alpha fell below 1 while drawing do not darken against the black bars.
    private const int GlOne = 1, GlZero = 0, GlFuncAdd = 0x8006;

    private RenderTexture2D target;

    public Canvas()
    {
        target = Raylib.LoadRenderTexture(Width, Height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    public Texture2D Texture => target.Texture;

    public void BeginDrawing(Color background)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(background);
    }

    public void EndDrawing() => Raylib.EndTextureMode();

    /// <summary>Draws the canvas into the window's letterbox (call between BeginDrawing and EndDrawing).</summary>
    public void Present(Letterbox box)
    {
        // Render textures are stored upside down: a negative source height flips them back.
        var source = new Rectangle(0, 0, Width, -Height);
        var destination = new Rectangle(box.X, box.Y, box.Width, box.Height);
        Rlgl.SetBlendFactors(GlOne, GlZero, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.Custom);
        Raylib.DrawTexturePro(target.Texture, source, destination, Vector2.Zero, 0f, Color.White);
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        if (target.Id == 0)
            return;
        Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
