/*
 * Turns a list of clip settings into one audio source each, then steers those sources by name and
 * by channel. At creation it stores default settings, builds the sources and applies the stored
 * mute and volume to them. Play, pause, stop and the playing check scan the source list and skip
 * holders removed from the scene. Volumes and switches live only in the preference store, so a
 * changed preference is heard once SetVolume or SetToogleVolume runs again.
 */
using KebabShop.Engine.Audio;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.Storage;
using KebabShop.Game.Core;

namespace KebabShop.Game.Audio;

/// <summary>
/// Plays every sound of the game by clip name on two channels, music and effects, each with a stored volume and
/// on/off switch. One sound source per clip is made at set-up, named after the clip; names match in any letter case.
/// </summary>
public sealed class AudioManager : Component
{
    /// <summary>
    /// Read once, in OnCreate, so it must be filled before then; clips added later get no source.
    /// </summary>
    public Clips[] Audioclips = Array.Empty<Clips>();

    /// <summary>
    /// Entries stay here after their scene object is removed, which is why the methods test
    /// IsRemoved before using a source.
    /// </summary>
    private readonly List<SourceInfo> sources = new();

    private PreferenceStore Store => Scene.Platform.Preferences;

    public IReadOnlyList<SourceInfo> Sources => sources;

    protected override void OnCreate()
    {
        SetVolumeFirstTime();
        // Must come before the two calls below, which loop over the sources and would otherwise
        // find none to set.
        CreateSources();
        SetToogleVolume();
        SetVolume();
    }

    private void SetVolumeFirstTime()
    {
        // The HasKey tests keep a saved choice, even a stored 0, from being overwritten at the
        // next start.
        if (!Store.HasKey(Constants.EFFECT_VOLUME_TOOGLE_KEY)) Store.SetInt(Constants.EFFECT_VOLUME_TOOGLE_KEY, 1);
        if (!Store.HasKey(Constants.MUSIC_VOLUME_TOOGLE_KEY)) Store.SetInt(Constants.MUSIC_VOLUME_TOOGLE_KEY, 1);
        if (!Store.HasKey(Constants.EFFECT_VOLUME_AMOUNT_KEY)) Store.SetFloat(Constants.EFFECT_VOLUME_AMOUNT_KEY, 0.5f);
        if (!Store.HasKey(Constants.MUSIC_VOLUME_AMOUNT_KEY)) Store.SetFloat(Constants.MUSIC_VOLUME_AMOUNT_KEY, 0.5f);
    }

    private void CreateSources()
    {
        foreach (var clip in Audioclips)
        {
            // The holder's name is the key that Matches compares, so renaming the object would
            // make its clip unreachable by name.
            var holder = Scene.CreateObject(clip.ClipName, SceneObject);
            var source = holder.AddComponent(new AudioSource { Clip = clip.AudioClip, Loop = clip.Loop, PlayOnStart = clip.PlayOnAwake });
            sources.Add(new SourceInfo(source, clip.ClipStyle));
        }
    }

    public void PlayClip(string audioClipName)
    {
        if (string.IsNullOrEmpty(audioClipName)) return;
        // The loop doesn't stop at the first match: two clips sharing a name both play, and an
        // unknown name does nothing.
        for (var i = 0; i < sources.Count; i++)
            if (Matches(sources[i], audioClipName)) sources[i].Source.Play();
    }

    public void PauseClip(string clipName)
    {
        if (string.IsNullOrEmpty(clipName)) return;
        for (var i = 0; i < sources.Count; i++)
            if (Matches(sources[i], clipName)) sources[i].Source.Pause();
    }

    public void StopClip(string clipName)
    {
        if (string.IsNullOrEmpty(clipName)) return;
        for (var i = 0; i < sources.Count; i++)
            if (Matches(sources[i], clipName)) sources[i].Source.Stop();
    }

    /// <summary>Whether the first source with that name is playing; false for an empty or unknown name.</summary>
    public bool IsClipPlaying(string clipName)
    {
        if (string.IsNullOrEmpty(clipName)) return false;
        for (var i = 0; i < sources.Count; i++)
            if (Matches(sources[i], clipName)) return sources[i].Source.IsPlaying;
        return false;
    }

    // Clip names are plain ASCII, so an ordinal case-insensitive match is the lower-case comparison, without allocating.
    private static bool Matches(SourceInfo info, string name) =>
        info.Source != null && !info.Source.SceneObject.IsRemoved && string.Equals(info.Source.SceneObject.Name, name, StringComparison.OrdinalIgnoreCase);

    public void SetVolume()
    {
        var music = Store.GetFloat(Constants.MUSIC_VOLUME_AMOUNT_KEY);
        var effects = Store.GetFloat(Constants.EFFECT_VOLUME_AMOUNT_KEY);
        // Any style other than Music takes the effects volume.
        foreach (var s in sources)
            if (s.Source != null && !s.Source.SceneObject.IsRemoved) s.Source.Volume = s.ClipStyle == ClipStyle.Music ? music : effects;
    }

    public void SetToogleVolume()
    {
        var effectsOn = Store.GetInt(Constants.EFFECT_VOLUME_TOOGLE_KEY) == 1;
        var musicOn = Store.GetInt(Constants.MUSIC_VOLUME_TOOGLE_KEY) == 1;
        // Only a stored 1 counts as on: with music at 0, musicOn is false and music sources get
        // Mute = true. Volume is left alone, so unmuting brings back the earlier level.
        foreach (var s in sources)
            if (s.Source != null && !s.Source.SceneObject.IsRemoved) s.Source.Mute = !(s.ClipStyle == ClipStyle.Music ? musicOn : effectsOn);
    }

    public bool IsSoundToogleOn() => Store.GetInt(Constants.EFFECT_VOLUME_TOOGLE_KEY) == 1;
    public bool IsMusicToogleOn() => Store.GetInt(Constants.MUSIC_VOLUME_TOOGLE_KEY) == 1;
    public float GetSoundSliderAmount() => Store.GetFloat(Constants.EFFECT_VOLUME_AMOUNT_KEY);
    public float GetMusicSliderAmount() => Store.GetFloat(Constants.MUSIC_VOLUME_AMOUNT_KEY);
}
