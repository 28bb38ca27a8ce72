/*
 * Drives a SoundFollower against a real headless scene but a fake audio output, and checks which
 * playback calls come out. The constructor builds a scene with one AudioSource; a test changes
 * that source, then Frame steps the host, updates the follower and returns the calls made in that
 * frame as one string. The output and its playbacks write to one shared journal, so the order of
 * calls across them is checked too.
 */
using KebabShop.Desktop;
using KebabShop.Engine.Audio;
using KebabShop.Engine.Hosting;
using KebabShop.Tests.Engine;

namespace KebabShop.Tests.Desktop;

public class SoundFollowerTests
{
    private sealed class RecordedPlayback(string kind, List<string> journal) : AudioPlayback
    {
        public override bool IsAudible => true;
        /// <summary>
        /// Stays false even after Play, so the expected calls cannot depend on the output reporting
        /// that it plays.
        /// </summary>
        public override bool IsPlaying => false;
        public override void Play() => journal.Add($"{kind} play");
        public override void Pause() => journal.Add($"{kind} pause");
        public override void Resume() => journal.Add($"{kind} resume");
        public override void Stop() => journal.Add($"{kind} stop");
        /// <summary>
        /// The format drops trailing zeros, so 1 is written as "1" and 0.4 as "0.4".
        /// </summary>
        protected override void ApplyVolume(float value) => journal.Add($"{kind} volume {value:0.##}");
        public override void Dispose() { }
    }

    private sealed class RecordingOutput : IPlaybackFactory
    {
        public List<string> Journal { get; } = [];
        public AudioPlayback CreateSound(AudioClip clip) { Journal.Add($"sound {clip.Name}"); return new RecordedPlayback("sound", Journal); }
        public AudioPlayback CreateLoop(AudioClip clip) { Journal.Add($"loop {clip.Name}"); return new RecordedPlayback("loop", Journal); }
        public void Release(AudioPlayback playback) => Journal.Add("release");
    }

    private readonly RecordingOutput output = new();
    private readonly SoundFollower follower;
    private readonly HeadlessHost host;
    private readonly AudioSource source;

    public SoundFollowerTests()
    {
        follower = new SoundFollower(output);
        // A readonly field cannot be assigned inside a lambda, so the source goes through a local
        // first.
        AudioSource made = null;
        host = EngineFixtures.NewHost(scene =>
            made = scene.CreateObject("bell").AddComponent(new AudioSource { Clip = new AudioClip("bell", new float[44100]) }));
        source = made;
    }

    /// <summary>Steps one frame, lets the follower look, and returns what it did.</summary>
    private string Frame()
    {
        // Clearing first keeps only this frame's calls; an empty result means the follower had
        // nothing to do.
        output.Journal.Clear();
        host.Step();
        follower.Update(host.Scene.Audio.Sources);
        return string.Join(", ", output.Journal);
    }

    [Fact]
    public void The_playback_follows_play_pause_resume_stop_and_restart()
    {
        Assert.Equal("sound bell, sound volume 1", Frame()); // made once, silent until played
        Assert.Equal("", Frame());

        source.Play();
        Assert.Equal("sound play", Frame());
        Assert.Equal("", Frame());

        source.Pause();
        Assert.Equal("sound pause", Frame());
        // Play after a pause must continue the same playback, whereas Play on a source that is
        // already playing, just below, starts it over.
        source.Play();
        Assert.Equal("sound resume", Frame());

        source.Play(); // playing again from the start
        Assert.Equal("sound play", Frame());

        source.Stop();
        Assert.Equal("sound stop", Frame());
        Assert.Equal("", Frame());
    }

    [Fact]
    public void Volume_follows_the_effective_volume_and_only_when_it_changes()
    {
        // This first frame uses up the creation call and the initial volume, so the next one shows
        // the change alone.
        Frame();
        source.Volume = 0.4f;
        Assert.Equal("sound volume 0.4", Frame());
        Assert.Equal("", Frame());
        source.Mute = true;
        Assert.Equal("sound volume 0", Frame());
    }

    [Fact]
    public void A_looping_source_gets_a_loop_and_a_changed_clip_a_new_playback()
    {
        source.Loop = true;
        Assert.StartsWith("loop bell", Frame());

        source.Clip = new AudioClip("grill", new float[100]);
        source.Loop = false;
        // Clip and loop flag change within one frame and give a single exchange: the old playback
        // is released before its replacement is made.
        Assert.StartsWith("release, sound grill", Frame());
    }

    [Fact]
    public void A_removed_source_has_its_playback_released()
    {
        Frame();
        host.Scene.Remove(source.SceneObject);

        Assert.Equal("release", Frame());
        Assert.Equal(0, follower.PlaybackCount);
    }

    [Fact]
    public void A_clip_played_and_paused_in_one_frame_starts_paused()
    {
        Frame();
        source.Play();
        source.Pause();

        // Both calls must reach the playback in order. Sending just the final state would leave it
        // not started, and the later Play could not resume it.
        Assert.Equal("sound play, sound pause", Frame());
        source.Play();
        Assert.Equal("sound resume", Frame());
    }
}
