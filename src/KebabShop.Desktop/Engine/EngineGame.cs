using System.Diagnostics;
using KebabShop.Engine.Audio;
using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Platform;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.Storage;

namespace KebabShop.Desktop;

/// <summary>
/// Runs an engine scene in the desktop window: feeds it the pointer and the keys, steps its frame,
/// plays its sound sources, draws it, shows its pointer picture, and closes the window when the
/// scene asks to quit. Start-up puts the first frame on the screen as early as it can: the scene
/// is built on a worker while the window opens, and the pictures that frame shows are rendered on
/// workers meanwhile; the scene's other pictures and its sound clips are made on workers after the
/// first frame and uploaded a few each frame (or at once when one is needed earlier). Pictures and clips come from
/// the per-user cache when an earlier start of this build left them there, else from those the release shipped
/// made ahead; without a sound device no clip is made.
/// </summary>
public sealed class EngineGame(Func<PlatformServices, Scene> sceneFactory, Func<IEnumerable<Sprite>> preloadSprites = null)
    : IHostedGame
{
    /// <summary>Milliseconds of each frame spent uploading pictures the workers have finished.</summary>
    private const double UploadBudgetMs = 3.0;

    /// <summary>Workers for pictures and sounds: half the cores, so the window and the frames keep theirs.</summary>
    private static int Workers => Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    private readonly Stopwatch realClock = new();
    private RecipeCache cache;
    private SpritePixels pixels;
    private Task<(Scene Scene, double Milliseconds, List<Sprite> First, List<Sprite> Later)> building;
    private List<Sprite> firstSprites, laterSprites;
    private Task clipsMade = Task.CompletedTask, cacheFilled = Task.CompletedTask;
    private bool firstFrameDrawn, allUploaded, startupReported;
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

    /// <summary>Starts building the scene, and then rendering its pictures, on worker threads (no window needed).</summary>
    public void Prepare(SaveFolder saves, ClipboardService clipboard)
    {
        building ??= Task.Run(() => Build(saves, clipboard));
    }

    public void Start(HostServices services)
    {
        host = services;
        var watch = Stopwatch.StartNew();
        Prepare(services.SaveFolder, services.Clipboard);
        (Scene scene, double built, firstSprites, laterSprites) = building.GetAwaiter().GetResult();
        Scene = scene;
        Scene.MakeCurrent();
        Scene.Audio.ClipsMayArriveLate = true; // the clips are synthesized on workers meanwhile
        renderer = new SceneRenderer(services.Textures, Console.Out, pixels);
        sounds = new SoundFollower(services.Audio);
        Console.Out.WriteLine($"scene built in {built:0} ms, ready {watch.Elapsed.TotalMilliseconds:0} ms after the window");
        realClock.Start();
    }

    private (Scene, double, List<Sprite>, List<Sprite>) Build(SaveFolder folder, ClipboardService clipboard)
    {
        var watch = Stopwatch.StartNew();
        cache = RecipeCache.OpenDefault();
        pixels = new SpritePixels(cache);
        var log = DevLog.ToStandardError();
        var platform = new PlatformServices
        {
            SaveFolder = folder,
            Log = log,
            Preferences = PreferenceStore.Open(folder, log),
            ShareSheet = new ClipboardShareSheet(clipboard, log),
        };
        Scene scene = sceneFactory(platform);
        scene.MakeCurrent();
        scene.Load();
        double built = watch.Elapsed.TotalMilliseconds;

        // The pictures of the first frame now, the largest first (the longest to draw); the others after it.
        var first = SceneRenderer.SpritesOnScreen(scene).ConvertAll(scene.Substitutes.Resolve);
        first.Add(HostSprites.Arrow);
        first.Sort((a, b) => (b.Width * b.Height).CompareTo(a.Width * a.Height));
        pixels.RenderInBackground(first, Workers);
        var later = SceneRenderer.SpritesIn(scene);
        if (preloadSprites != null)
            later.AddRange(preloadSprites());
        later.AddRange(scene.Substitutes.All);
        return (scene, built, first, later);
    }

    /// <summary>
    /// After the first frame: the scene's other pictures and, when there is a sound device to hear them, every sound
    /// clip its sources hold (the looping music first) are made on workers, so the frames go on smoothly meanwhile.
    /// </summary>
    private void PrepareTheRest()
    {
        int workers = Workers;
        if (pixels.HasCache)
        {
            // Each picture is read from the cache when first drawn; the workers only render the ones it lacks.
            cacheFilled = pixels.FillCache(laterSprites, workers, out int missing);
            Console.Out.WriteLine($"sprites: the others read from the cache when first drawn; {missing} missing there, rendered into it");
        }
        else
        {
            pixels.RenderInBackground(laterSprites, workers);
        }
        laterSprites = null;
        if (!host.Audio.IsDeviceReady)
            return; // silent: a source waits for its clip, which nothing makes
        var clips = new List<AudioClip>();
        var sources = Scene.Audio.Sources;
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < sources.Count; i++)
                if (sources[i].Clip is { IsReady: false } clip && sources[i].Loop == (pass == 0) && !clips.Contains(clip))
                    clips.Add(clip);
        if (cache != null)
            foreach (AudioClip clip in clips)
                clip.UseStore(cache);
        clipsMade = Parallel.ForEachAsync(clips, new ParallelOptions { MaxDegreeOfParallelism = workers },
            (clip, _) => { clip.Prepare(); return ValueTask.CompletedTask; });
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
        // New pictures go onto the atlas's pages before the frame's quads are sent: a software GL writes to a page
        // that sent quads use only after drawing them, and a frame drawn in two goes costs the rasterizer twice.
        if (!firstFrameDrawn)
            UploadFirst();
        else if (!allUploaded)
            UploadRendered(context.FrameIndex);
        ShowPointer();
        renderer.Draw(Scene);
        if (!firstFrameDrawn)
        {
            firstFrameDrawn = true;
            PrepareTheRest();
        }
        else if (allUploaded && !startupReported && clipsMade.IsCompleted && cacheFilled.IsCompleted)
        {
            startupReported = true;
            if (cache?.Files.Written > 0)
                GiveMemoryBack(); // the pictures drawn into the cache left their working memory behind
            using var self = Process.GetCurrentProcess();
            Console.Out.WriteLine($"start-up work done {StartupClock.SinceProcessStart().TotalMilliseconds:0} ms after process start, " +
                $"CPU time {self.TotalProcessorTime.TotalMilliseconds:0} ms; cache: {CacheSummary()}");
        }
    }

    private void UploadFirst()
    {
        foreach (Sprite sprite in firstSprites)
            renderer.Textures.Get(sprite);
        firstSprites = null;
    }

    private void ShowPointer()
    {
        Sprite pointer = Scene.UI.PointerSprite ?? HostSprites.Arrow;
        if (!ReferenceEquals(pointer, pointerShown))
        {
            host.Pointer.SetPicture(renderer.Textures.Get(pointer));
            pointerShown = pointer;
        }
    }

    private void UploadRendered(long frame)
    {
        renderer.Textures.UploadRendered(UploadBudgetMs);
        if (renderer.Textures.Waiting > 0)
            return;
        allUploaded = true;
        // Drawing the pictures left large pixel buffers behind; give their memory back now that all are on the GPU.
        GiveMemoryBack();
        Console.Out.WriteLine($"sprites: {renderer.Textures.Count} on the GPU ({renderer.Atlas.Summary}) by frame {frame + 1}, " +
            $"{StartupClock.SinceProcessStart().TotalMilliseconds:0} ms after process start");
    }

    private static void GiveMemoryBack() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private string CacheSummary() =>
        cache == null ? "none" : $"{cache.Files.Written} entries written to {cache.Files.Folder}, " +
            (cache.Shipped == null ? "none shipped" : $"{cache.Shipped.Reads} read from {cache.Shipped.Folder}");

    public void Stop()
    {
        Scene?.ReleaseCurrent();
        sounds?.ReleaseAll();
        renderer?.Dispose();
    }
}
