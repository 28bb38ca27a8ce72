using System.Numerics;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// Where the game draws its 1920x1080 reference pixels, shown letterboxed in the window. A letterbox no larger than
/// the reference size is drawn straight into the window: a scale and a shift in Rlgl's matrix map reference pixels
/// onto it and a scissor keeps the bars clear, so no second pass copies a picture (under a software GL that copy
/// also made the rasterizer finish the canvas before the frame could go on). A larger letterbox is drawn into a
/// render texture of the reference size, which is then scaled into the window.
/// </summary>
public sealed class Canvas : IDisposable
{
    public const int Width = 1920;
    public const int Height = 1080;

    // GL_ONE, GL_ZERO, GL_FUNC_ADD: the canvas replaces what is under it instead of blending, so
    // edge pixels whose alpha fell below 1 while drawing do not darken against the black bars.
    private const int GlOne = 1, GlZero = 0, GlFuncAdd = 0x8006;

    private RenderTexture2D target;
    private bool direct;

    /// <summary>Whether a letterbox is drawn straight into the window (else through a render texture).</summary>
    public static bool DrawsDirectly(in Letterbox box) => box.Width <= Width && box.Height <= Height;

    /// <summary>
    /// Starts drawing the frame in reference pixels (call between the window's BeginDrawing and EndDrawing, after
    /// the window was cleared to the bars' black).
    /// </summary>
    public void BeginDrawing(Color background, in Letterbox box)
    {
        direct = DrawsDirectly(box);
        if (direct)
        {
            Dispose();
            Raylib.BeginScissorMode((int)box.X, (int)box.Y, (int)box.Width, (int)box.Height);
            if (background.R != 0 || background.G != 0 || background.B != 0)
                Raylib.DrawRectangle((int)box.X, (int)box.Y, (int)box.Width, (int)box.Height, background);
            Rlgl.PushMatrix();
            Rlgl.Translatef(box.X, box.Y, 0f);
            Rlgl.Scalef(box.Width / Width, box.Height / Height, 1f);
            return;
        }
        if (target.Id == 0)
        {
            target = Raylib.LoadRenderTexture(Width, Height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        }
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(background);
    }

    public void EndDrawing()
    {
        Rlgl.DrawRenderBatchActive();
        if (direct)
        {
            Rlgl.PopMatrix();
            Raylib.EndScissorMode();
            return;
        }
        Raylib.EndTextureMode();
    }

    /// <summary>Shows the frame in the window's letterbox, where it went through the render texture.</summary>
    public void Present(Letterbox box)
    {
        if (direct)
            return;
        // Render textures are stored upside down: a negative source height flips them back.
        var source = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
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
