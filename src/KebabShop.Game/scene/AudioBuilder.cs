using KebabShop.Game.Audio;
using KebabShop.Game.Core;
using KebabShop.Game.Sounds;

namespace KebabShop.Game.Scene;

/// <summary>The persistent holder of the audio manager with one record per clip of content/clips.json.</summary>
public static class AudioBuilder
{
    // The clips are made once per process, each synthesized when first played (or ahead, by a host calling
    // AudioClip.Prepare on a worker); their samples never change.
    private static readonly Lazy<Clips[]> SharedClips = new(() =>
    {
        var definitions = ClipLibrary.LoadDefinitions();
        var clips = new Clips[definitions.Count];
        for (var i = 0; i < clips.Length; i++)
        {
            var d = definitions[i];
            clips[i] = new Clips { ClipName = d.ClipName, AudioClip = ClipLibrary.Deferred(d), ClipStyle = d.ClipStyle, Loop = d.Loop, PlayOnAwake = d.PlayOnAwake };
        }
        return clips;
    });

    public static Clips[] AllClips => SharedClips.Value;

    public static void Build(SceneContext ctx)
    {
        var holder = ctx.Scene.CreateObject("GameManagerCS");
        var cs = holder.AddComponent<GameManagerCS>();
        cs.AudioManager = holder.AddComponent(new AudioManager { Audioclips = AllClips });
    }
}
