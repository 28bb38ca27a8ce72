using KebabShop.Engine.Scenes;

namespace KebabShop.Engine.Audio;

/// <summary>
/// Plays one clip. The engine keeps the playback state and position (so it knows when a clip has ended);
/// the host plays what the state says, following <see cref="PlayCount"/> to restart.
/// </summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnStart { get; set; }
    public float Volume { get => _volume; set => _volume = Math.Clamp(value, 0f, 1f); }
    public bool Mute { get; set; }

    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float PlaybackTime { get; private set; }

    /// <summary>Goes up by one on every play from the start; the host restarts its sound when it changes.</summary>
    public int PlayCount { get; private set; }

    /// <summary>The volume a listener hears: 0 while muted.</summary>
    public float EffectiveVolume => Mute ? 0f : _volume;

    internal override void Attach() => Scene.Audio.Add(this);
    internal override void Detach() => Scene.Audio.RemoveSource(this);

    protected override void OnFirstFrame()
    {
        if (PlayOnStart) Play();
    }

    /// <summary>Plays from the start (a paused source resumes where it stood).</summary>
    public void Play()
    {
        if (Clip == null) return;
        if (IsPaused)
        {
            IsPaused = false;
            IsPlaying = true;
            return;
        }
        PlaybackTime = 0f;
        PlayCount++;
        IsPlaying = true;
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        IsPaused = true;
    }

    public void Stop()
    {
        IsPlaying = false;
        IsPaused = false;
        PlaybackTime = 0f;
    }

    internal void Advance(float dt, bool clipsMayArriveLate = false)
    {
        if (!IsPlaying || Clip == null) return;
        if (clipsMayArriveLate && !Clip.IsReady) return; // not started yet: its time runs from when it can be heard
        PlaybackTime += dt;
        var length = Clip.Length;
        if (PlaybackTime < length) return;
        if (Loop && length > 0f) PlaybackTime %= length;
        else Stop();
    }
}
