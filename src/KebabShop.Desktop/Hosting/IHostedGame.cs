using KebabShop.Engine.Storage;

namespace KebabShop.Desktop;

/// <summary>
/// What the desktop host runs. The host calls Start once the window and audio exist, then per
/// frame Step and Draw, and Stop before it closes the window.
/// </summary>
public interface IHostedGame
{
    /// <summary>
    /// Called before the window opens, to start on worker threads what needs no window (building a scene);
    /// Start follows once the window and audio exist.
    /// </summary>
    void Prepare(SaveFolder saves, ClipboardService clipboard) { }

    /// <summary>Builds fonts, textures and sounds; the services stay valid until Stop.</summary>
    void Start(HostServices services);

    /// <summary>Advances the game by the frame time (seconds, capped by the host).</summary>
    void Step(float deltaTime, PointerState pointer, KeyState keys);

    /// <summary>Draws the frame into the 1920x1080 canvas (y-down pixels).</summary>
    void Draw(DrawContext context);

    /// <summary>Where the game moves its own pointer (canvas pixels) when the mouse is left out, or null.</summary>
    System.Numerics.Vector2? DrivenPointer => null;

    /// <summary>Frees what Start made that the host does not own.</summary>
    void Stop();
}
