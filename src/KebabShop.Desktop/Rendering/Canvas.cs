using System.Numerics;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// The render texture the game draws into, in 1920x1080 reference pixels, shown letterboxed in the window. The
/// texture has the letterbox's own size (at most the reference size), so a smaller window draws fewer pixels: a
/// scale in Rlgl's matrix maps reference pixels onto it, and the picture goes to the window one texel per pixel.
/// </summary>
public sealed class Canvas : IDisposable
{
    public const int Width = 1920;
    public const int Height = 1080;

    // GL_ONE, GL_ZERO, GL_FUNC_ADD: the canvas replaces what is under it instead of blending, so
    // edge pixels whose alpha fell below 1 while drawing do not darken against the black bars.
    private const int GlOne = 1, GlZero = 0, GlFuncAdd = 0x8006;

    private RenderTexture2D target;

    public Texture2D Texture => target.Texture;

    /// <summary>The render texture's size for a letterbox: the letterbox's, but never above the reference size.</summary>
    public static (int Width, int Height) TargetSize(in Letterbox box) =>
        box.Width >= Width || box.Height >= Height ? (Width, Height) : ((int)box.Width, (int)box.Height);

    /// <summary>Starts drawing the frame in reference pixels; the texture follows the letterbox's size first.</summary>
    public void BeginDrawing(Color background, in Letterbox box)
    {
        var (width, height) = TargetSize(box);
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
            Resize(width, height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(background);
        Rlgl.PushMatrix();
        Rlgl.Scalef(width / (float)Width, height / (float)Height, 1f);
    }

    public void EndDrawing()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.PopMatrix();
        Raylib.EndTextureMode();
    }

    /// <summary>Draws the canvas into the window's letterbox (call between BeginDrawing and EndDrawing).</summary>
    public void Present(Letterbox box)
    {
        // Render textures are stored upside down: a negative source height flips them back.
        var source = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        var destination = new Rectangle(box.X, box.Y, box.Width, box.Height);
        Rlgl.SetBlendFactors(GlOne, GlZero, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.Custom);
        Raylib.DrawTexturePro(target.Texture, source, destination, Vector2.Zero, 0f, Color.White);
        Raylib.EndBlendMode();
    }

    private void Resize(int width, int height)
    {
        Dispose();
        target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    public void Dispose()
    {
        if (target.Id == 0)
            return;
        Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
