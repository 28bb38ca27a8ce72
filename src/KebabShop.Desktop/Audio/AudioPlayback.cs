namespace KebabShop.Desktop;

/// <summary>
/// One playable instance of an engine clip. Every call is safe when there is no sound device: the
/// playback then stays silent and reports that it is not playing.
/// </summary>
public abstract class AudioPlayback : IDisposable
{
    private float volume = 1f;

    public string ClipName { get; protected init; }

    /// <summary>False when there is no device or the clip could not be loaded.</summary>
    public abstract bool IsAudible { get; }

    public abstract bool IsPlaying { get; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume(volume);
        }
    }

    /// <summary>Starts from the beginning.</summary>
    public abstract void Play();
    public abstract void Pause();
    public abstract void Resume();
    public abstract void Stop();

    /// <summary>Feeds streamed audio; called once per frame by the audio output.</summary>
    internal virtual void Update() { }

    protected abstract void ApplyVolume(float value);

    public abstract void Dispose();
}
