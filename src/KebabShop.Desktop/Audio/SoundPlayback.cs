/*
 * Controls one Raylib sound alias, with its own playing state and volume over shared samples.
 * Every call first checks that the alias is valid, so a default Sound gives a silent playback.
 */
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>A short effect: a Raylib sound alias sharing the samples the audio output loaded for its clip.</summary>
public sealed class SoundPlayback : AudioPlayback
{
    private Sound sound;

    internal SoundPlayback(string clipName, Sound alias)
    {
        ClipName = clipName;
        sound = alias;
    }

    public override bool IsAudible => Raylib.IsSoundValid(sound);

    public override bool IsPlaying => IsAudible && Raylib.IsSoundPlaying(sound);

    public override void Play()
    {
        if (IsAudible)
            Raylib.PlaySound(sound);
    }

    public override void Pause()
    {
        if (IsAudible)
            Raylib.PauseSound(sound);
    }

    public override void Resume()
    {
        if (IsAudible)
            Raylib.ResumeSound(sound);
    }

    public override void Stop()
    {
        if (IsAudible)
            Raylib.StopSound(sound);
    }

    protected override void ApplyVolume(float value)
    {
        if (IsAudible)
            Raylib.SetSoundVolume(sound, value);
    }

    /// <summary>
    /// Must run before the sound that owns the samples is unloaded. Clearing the field makes
    /// IsAudible false, so later calls and a second Dispose do nothing.
    /// </summary>
    public override void Dispose()
    {
        if (IsAudible)
        {
            Raylib.StopSound(sound);
            Raylib.UnloadSoundAlias(sound);
        }
        sound = default;
    }
}
