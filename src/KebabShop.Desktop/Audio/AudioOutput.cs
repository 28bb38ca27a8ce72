using KebabShop.Engine.Audio;
using KebabShop.Engine.Audio.Synthesis;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// The sound device and everything played on it. Without a device the game runs silent: one log
/// line says so, and every playback made here accepts its calls and stays quiet.
/// </summary>
public sealed unsafe class AudioOutput : IPlaybackFactory, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> loadedSounds = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioPlayback> playbacks = [];
    private readonly TextWriter log;

    public AudioOutput(TextWriter log)
    {
        this.log = log;
    }

    public bool IsDeviceReady { get; private set; }

    /// <summary>Opens the default device; returns false (after one log line) when there is none.</summary>
    public bool Start()
    {
        // Raylib and the system's sound libraries report a missing device in many lines of
        // their own; the game writes one.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        using (new QuietStandardError())
            Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        IsDeviceReady = Raylib.IsAudioDeviceReady();
        if (!IsDeviceReady)
            log.WriteLine("audio: no sound device is ready; the game runs silent");
        return IsDeviceReady;
    }

    /// <summary>
    /// A short effect for the clip. The samples are loaded once per clip and every playback is an
    /// alias of them, so the same effect can overlap itself.
    /// </summary>
    public SoundPlayback CreateSound(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!loadedSounds.TryGetValue(clip, out Sound original))
        {
            original = IsDeviceReady ? LoadSound(clip) : default;
            loadedSounds[clip] = original;
        }
        // An alias of an invalid sound crashes the process: without a device the playback stays empty.
        Sound alias = Raylib.IsSoundValid(original) ? Raylib.LoadSoundAlias(original) : default;
        var playback = new SoundPlayback(clip.Name, alias);
        playbacks.Add(playback);
        return playback;
    }

    /// <summary>A looping stream for the clip, for music and long ambiences.</summary>
    public MusicPlayback CreateLoop(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var playback = new MusicPlayback(clip.Name, clip.Samples, clip.SampleRate, IsDeviceReady);
        playbacks.Add(playback);
        return playback;
    }

    AudioPlayback IPlaybackFactory.CreateSound(AudioClip clip) => CreateSound(clip);

    AudioPlayback IPlaybackFactory.CreateLoop(AudioClip clip) => CreateLoop(clip);

    /// <summary>Stops and frees one playback made here.</summary>
    public void Release(AudioPlayback playback)
    {
        if (playbacks.Remove(playback))
            playback.Dispose();
    }

    /// <summary>Keeps streams fed; call once per frame.</summary>
    public void Update()
    {
        for (int i = 0; i < playbacks.Count; i++)
            playbacks[i].Update();
    }

    public void Dispose()
    {
        foreach (AudioPlayback playback in playbacks)
            playback.Dispose(); // aliases first: they share the samples freed below
        playbacks.Clear();
        foreach (Sound sound in loadedSounds.Values)
            if (Raylib.IsSoundValid(sound))
                Raylib.UnloadSound(sound);
        loadedSounds.Clear();
        if (IsDeviceReady)
            Raylib.CloseAudioDevice();
        IsDeviceReady = false;
    }

    private static Sound LoadSound(AudioClip clip)
    {
        if (clip.Samples.Length == 0 || clip.SampleRate <= 0)
            return default;
        int bytes = clip.Samples.Length * 2;
        var wave = new Wave
        {
            SampleCount = (uint)clip.Samples.Length,
            SampleRate = (uint)clip.SampleRate,
            SampleSize = 16,
            Channels = 1,
            Data = Raylib.MemAlloc((uint)bytes),
        };
        WavFile.WritePcm16(clip.Samples, new Span<byte>(wave.Data, bytes));
        Sound sound = Raylib.LoadSoundFromWave(wave); // copies and converts the samples
        Raylib.UnloadWave(wave);
        return sound;
    }
}
