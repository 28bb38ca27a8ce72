using KebabShop.Engine.Audio;

namespace KebabShop.Desktop;

/// <summary>
/// Plays what the engine's sound sources say: each source gets its playback once (a sound for a
/// one-shot clip, a streamed loop for a looping one), then every frame a new play count restarts
/// it, a pause pauses it, a resume resumes it, a stop stops it, and its volume follows. Sources
/// that leave the scene have their playback freed. A source whose clip is still being rendered is
/// taken up once the clip is ready.
/// </summary>
public sealed class SoundFollower(IPlaybackFactory output)
{
    private readonly Dictionary<AudioSource, Follow> follows = new(ReferenceEqualityComparer.Instance);
    private readonly List<Follow> followList = [];
    private int frame;

    public int PlaybackCount => followList.Count;

    public void Update(IReadOnlyList<AudioSource> sources)
    {
        frame++;
        for (int i = 0; i < sources.Count; i++)
        {
            AudioSource source = sources[i];
            if (source.Clip == null || !source.Clip.IsReady)
                continue; // a clip still being made gets its playback once it is there
            if (!follows.TryGetValue(source, out Follow follow))
            {
                follow = new Follow(source);
                follows.Add(source, follow);
                followList.Add(follow);
            }
            follow.Seen = frame;
            if (follow.Playback == null || !ReferenceEquals(follow.Clip, source.Clip) || follow.Loop != source.Loop)
                Recreate(follow);
            Apply(follow);
        }

        for (int i = followList.Count - 1; i >= 0; i--)
        {
            Follow follow = followList[i];
            if (follow.Seen == frame)
                continue;
            output.Release(follow.Playback);
            follows.Remove(follow.Source);
            followList.RemoveAt(i);
        }
    }

    public void ReleaseAll()
    {
        foreach (Follow follow in followList)
            output.Release(follow.Playback);
        followList.Clear();
        follows.Clear();
    }

    private void Recreate(Follow follow)
    {
        if (follow.Playback != null)
            output.Release(follow.Playback);
        AudioSource source = follow.Source;
        follow.Playback = source.Loop ? output.CreateLoop(source.Clip) : output.CreateSound(source.Clip);
        follow.Clip = source.Clip;
        follow.Loop = source.Loop;
        follow.PlayCount = 0;
        follow.Playing = follow.Paused = false;
        follow.Volume = -1f;
    }

    private static void Apply(Follow follow)
    {
        AudioSource source = follow.Source;
        AudioPlayback playback = follow.Playback;
        float volume = source.EffectiveVolume;
        if (volume != follow.Volume)
        {
            playback.Volume = volume;
            follow.Volume = volume;
        }

        if (source.PlayCount != follow.PlayCount)
        {
            follow.PlayCount = source.PlayCount;
            if (source.IsPlaying || source.IsPaused)
            {
                playback.Play();
                if (source.IsPaused)
                    playback.Pause();
            }
        }
        else if (source.IsPaused && !follow.Paused)
        {
            playback.Pause();
        }
        else if (source.IsPlaying && follow.Paused)
        {
            playback.Resume();
        }
        else if (!source.IsPlaying && !source.IsPaused && (follow.Playing || follow.Paused))
        {
            playback.Stop();
        }
        follow.Playing = source.IsPlaying;
        follow.Paused = source.IsPaused;
    }

    private sealed class Follow(AudioSource source)
    {
        public AudioSource Source { get; } = source;
        public AudioPlayback Playback;
        public AudioClip Clip;
        public bool Loop, Playing, Paused;
        public int PlayCount, Seen;
        public float Volume;
    }
}

/// <summary>Where playbacks come from: the audio output, or a recorder in tests.</summary>
public interface IPlaybackFactory
{
    AudioPlayback CreateSound(AudioClip clip);
    AudioPlayback CreateLoop(AudioClip clip);
    void Release(AudioPlayback playback);
}
