using System.Diagnostics;
using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Platform;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.Storage;

namespace KebabShop.Desktop;

/// <summary>
/// Runs an engine scene in the desktop window: feeds it the pointer and the keys, steps its frame,
/// plays its sound sources, draws it, shows its pointer picture, and closes the window when the
/// scene asks to quit.
/// </summary>
public sealed class EngineGame(Func<PlatformServices, Scene> sceneFactory, Func<IEnumerable<Sprite>> preloadSprites = null)
    : IHostedGame
{
    private readonly Stopwatch realClock = new();
    private HostServices host;
    private SceneRenderer renderer;
    private SoundFollower sounds;
    private Sprite pointerShown;
    private double lastRealTime;

    public Scene Scene { get; private set; }

    /// <summary>The scene moves its own pointer (the robot player): the mouse is not fed in, and the pointer is drawn where the scene has it.</summary>
    public bool PointerFromScene { get; init; }

    public System.Numerics.Vector2? DrivenPointer =>
        PointerFromScene && Scene != null ? PointerMapping.EngineScreenToCanvas(Scene.Input.PointerPosition) : null;
    public SceneRenderer Renderer => renderer;

    public void Start(HostServices services)
    {
        host = services;
        var watch = Stopwatch.StartNew();
        var log = DevLog.ToStandardError();
        SaveFolder folder = services.SaveFolder;
        var platform = new PlatformServices
        {
            SaveFolder = folder,
            Log = log,
            Preferences = PreferenceStore.Open(folder, log),
            ShareSheet = new ClipboardShareSheet(services.Clipboard, log),
        };
        Scene = sceneFactory(platform);
        Scene.MakeCurrent();
        Scene.Load();
        double built = watch.Elapsed.TotalMilliseconds;

        renderer = new SceneRenderer(services.Textures, Console.Out);
        var sprites = SceneRenderer.SpritesIn(Scene);
        if (preloadSprites != null)
            sprites.AddRange(preloadSprites());
        sprites.AddRange(Scene.Substitutes.All);
        sprites.Add(HostSprites.Arrow);
        renderer.Preload(sprites);
        sounds = new SoundFollower(services.Audio);
        // Drawing the pictures leaves large pixel buffers behind; give their memory back before play starts.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Console.Out.WriteLine($"scene built in {built:0} ms, ready in {watch.Elapsed.TotalMilliseconds:0} ms");
        realClock.Start();
    }

    public void Step(float deltaTime, PointerState pointer, KeyState keys)
    {
        if (!PointerFromScene) PointerMapping.Apply(pointer, Scene.Input);
        KeyMapping.Apply(keys, Scene.Input);
        double now = realClock.Elapsed.TotalSeconds;
        float realDelta = (float)(now - lastRealTime);
        lastRealTime = now;
        Scene.MakeCurrent();
        Scene.Frame(deltaTime, realDelta);
        sounds.Update(Scene.Audio.Sources);
        if (Scene.Platform.Application.QuitRequested)
            host.Quit.RequestQuit();
    }

    public void Draw(DrawContext context)
    {
        renderer.Draw(Scene);
        Sprite pointer = Scene.UI.PointerSprite ?? HostSprites.Arrow;
        if (!ReferenceEquals(pointer, pointerShown))
        {
            host.Pointer.SetPicture(renderer.Textures.Get(pointer));
            pointerShown = pointer;
        }
    }

    public void Stop()
    {
        Scene?.ReleaseCurrent();
        sounds?.ReleaseAll();
        renderer?.Dispose();
    }
}
