using System.Numerics;
using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Input;
using KebabShop.Engine.Platform;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.Storage;

namespace KebabShop.Engine.Hosting;

/// <summary>
/// Steps a scene with a chosen frame time and injects pointer presses, moves, releases and held keys at screen or
/// world points. Draws nothing and plays nothing; used by every test and benchmark. The host makes its scene the
/// current one before every frame and releases it when disposed; a save folder the host made is deleted then.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultFrameTime = 1f / 60f;

    private Vector2 _pointer = new(-10000, -10000);
    private SaveFolder? _ownFolder;
    private double _realTimeJump;

    public HeadlessHost(Scene scene, float frameTime = DefaultFrameTime)
    {
        Scene = scene;
        FrameTime = frameTime;
        scene.MakeCurrent();
        scene.Input.MovePointer(_pointer, present: false);
        scene.Load();
    }

    /// <summary>
    /// Builds a scene over services on a fresh temporary save folder that the host owns and deletes when disposed.
    /// </summary>
    /// <param name="prepare">Puts files in the folder before the scene is built (what a start finds there).</param>
    public static HeadlessHost OverTemporaryFolder(Func<PlatformServices, Scene> build, IClock? clock = null, DevLog? log = null,
        float frameTime = DefaultFrameTime, Action<SaveFolder>? prepare = null)
    {
        var folder = SaveFolder.CreateTemporary();
        try
        {
            prepare?.Invoke(folder);
            var scene = build(PlatformServices.Create(folder, log ?? new DevLog(), clock));
            return new HeadlessHost(scene, frameTime) { _ownFolder = folder };
        }
        catch
        {
            folder.Delete();
            throw;
        }
    }

    public Scene Scene { get; }
    public float FrameTime { get; set; }

    public Vector2 PointerScreenPosition => _pointer;

    /// <summary>Runs one frame (or several) with the host's frame time or the one given.</summary>
    public void Step(int frames = 1, float? frameTime = null)
    {
        var dt = frameTime ?? FrameTime;
        for (var i = 0; i < frames; i++)
        {
            Scene.MakeCurrent();
            var real = dt + _realTimeJump;
            _realTimeJump = 0;
            Scene.Frame(dt, (float)real);
        }
    }

    /// <summary>
    /// Moves the real-time clock forward: the next frame sees this many real seconds more than its frame time,
    /// while game time goes on as before (as when the window stalls or the player waits in a system dialog).
    /// </summary>
    public void MoveRealTime(double seconds) => _realTimeJump += Math.Max(0, seconds);

    /// <summary>Releases the scene as the current one and deletes the save folder the host made, if any.</summary>
    public void Dispose()
    {
        Scene.ReleaseCurrent();
        _ownFolder?.Delete();
        _ownFolder = null;
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of game time have passed.</summary>
    public void StepSeconds(float seconds, float? frameTime = null)
    {
        var dt = frameTime ?? FrameTime;
        var frames = (int)MathF.Ceiling(seconds / dt - 1e-4f);
        Step(Math.Max(frames, 0), dt);
    }

    /// <summary>Steps until the condition holds or the time runs out; true when it held.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / FrameTime);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public Vector2 WorldToScreen(Vector2 world) =>
        Scene.MainCamera?.WorldToScreen(world) ?? throw new InvalidOperationException("the scene has no camera");

    // Moves, presses and releases queue up as a window's events do: several before one step all reach the game,
    // in order, over the next frames (one press or release per frame).

    /// <summary>Moves the pointer to a screen point (reference pixels, y up); takes effect at the next step.</summary>
    public void MovePointer(Vector2 screen)
    {
        _pointer = screen;
        Scene.Input.MovePointer(screen);
    }

    public void MovePointerToWorld(Vector2 world) => MovePointer(WorldToScreen(world));

    /// <summary>Moves to a screen point and presses there.</summary>
    public void PointerDown(Vector2 screen)
    {
        _pointer = screen;
        Scene.Input.PressPointer(screen);
    }

    public void PointerDownAtWorld(Vector2 world) => PointerDown(WorldToScreen(world));

    /// <summary>Releases where the pointer is.</summary>
    public void PointerUp() => Scene.Input.ReleasePointer(_pointer);

    public void HoldKey(Key key) => Scene.Input.SetKey(key, true);
    public void ReleaseKey(Key key) => Scene.Input.SetKey(key, false);

    /// <summary>The screen point (reference pixels, y up) at the centre of a widget on a screen canvas.</summary>
    public static Vector2 ScreenPointOf(SceneObject widget)
    {
        var t = widget.Transform;
        return t.LocalToWorld(t.CentreOffset) + new Vector2(Camera.ReferenceWidth / 2f, Camera.ReferenceHeight / 2f);
    }

    /// <summary>Presses and releases the pointer over a widget, one frame each.</summary>
    public void ClickWidget(SceneObject widget) => Click(ScreenPointOf(widget));

    /// <summary>Press and release at a screen point, one frame each.</summary>
    public void Click(Vector2 screen)
    {
        PointerDown(screen);
        Step();
        PointerUp();
        Step();
    }

    public void ClickWorld(Vector2 world) => Click(WorldToScreen(world));

    /// <summary>Press at one screen point, move to another over some frames while held, release there.</summary>
    public void Drag(Vector2 from, Vector2 to, int moveFrames = 10)
    {
        PointerDown(from);
        Step();
        for (var i = 1; i <= moveFrames; i++)
        {
            MovePointer(Vector2.Lerp(from, to, i / (float)moveFrames));
            Step();
        }
        PointerUp();
        Step();
    }

    public void DragWorld(Vector2 from, Vector2 to, int moveFrames = 10) => Drag(WorldToScreen(from), WorldToScreen(to), moveFrames);
}
