/*
 * Drives sound sources, particles and keyframe animation through a headless host, where time
 * passes only through `Step`, so the moment something ends can be worked out from the frame count
 * times the frame length. The tests add a component, step once so that it has started, then play
 * it and compare its state with the elapsed time.
 */
using System.Numerics;
using KebabShop.Engine.Audio;
using KebabShop.Engine.Effects;
using KebabShop.Engine.Scenes;

namespace KebabShop.Tests.Engine;

public class SoundAndEffectTests
{
    [Fact]
    public void ASourcePlaysPausesStopsAndEndsWithItsClip()
    {
        var host = EngineFixtures.NewHost();
        var clip = new AudioClip("ding", new float[4410], 44100); // 0.1 s
        var source = host.Scene.CreateObject("ding").AddComponent(new AudioSource { Clip = clip });
        host.Step();
        Assert.False(source.IsPlaying);

        source.Play();
        Assert.Equal(1, source.PlayCount);
        // 3 x 0.02 = 0.06 s, short of the clip's 0.1 s.
        host.Step(3, 0.02f);
        Assert.True(source.IsPlaying);
        source.Pause();
        // 0.2 s is twice the clip's length, so a pause that let time run on would have ended the
        // source here.
        host.Step(10, 0.02f);
        Assert.True(source.IsPaused);
        source.Play(); // resumes, not restarted
        Assert.Equal(1, source.PlayCount);
        host.Step(3, 0.02f);
        Assert.False(source.IsPlaying); // 0.12 s played: over

        source.Loop = true;
        source.Play();
        // 0.4 s covers the 0.1 s clip four times; only looping keeps it playing.
        host.Step(20, 0.02f);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PlayOnStartPlaysAtTheFirstFrameAndMuteSilencesWithoutStopping()
    {
        var host = EngineFixtures.NewHost();
        var source = host.Scene.CreateObject("theme").AddComponent(new AudioSource
        {
            Clip = new AudioClip("theme", new float[44100]), PlayOnStart = true, Loop = true, Volume = 0.5f,
        });
        host.Step();
        Assert.True(source.IsPlaying);
        source.Mute = true;
        Assert.Equal(0f, source.EffectiveVolume);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void ParticlesBurstLiveAndDieWithoutTouchingTheGameRandom()
    {
        var host = EngineFixtures.NewHost(seed: 9);
        // With no emission rate the burst is the only supply, and its 10 particles are cut to the
        // 8 that `MaxParticles` allows. Equal lifetime bounds make them die together.
        var fx = host.Scene.CreateObject("coins").AddComponent(new ParticleEffect
        {
            Burst = 10, EmissionRate = 0, Duration = 0.1f, Lifetime = new Vector2(0.5f, 0.5f), MaxParticles = 8,
        });
        host.Step();
        fx.Play();
        Assert.Equal(8, fx.AliveCount); // pool is full
        // 1 s, well past the 0.1 s duration plus the 0.5 s lifetime.
        host.Step(20, 0.05f);
        Assert.Equal(0, fx.AliveCount);
        Assert.False(fx.IsPlaying);
        // A new generator with the host's seed gives its first number. The scene's generator gives
        // the same one only if nothing has drawn from it, so particles must take their randomness
        // elsewhere.
        Assert.Equal(new GameRandom(9).Range(0, 1_000_000), host.Scene.Random.Range(0, 1_000_000));
    }

    /// <summary>
    /// Sits on the same object as the animator, which calls it by interface.
    /// </summary>
    private sealed class Receiver : Component, IKeyframeEventReceiver
    {
        public List<string> Events = new();
        public void OnKeyframeEvent(string name) => Events.Add(name);
    }

    [Fact]
    public void AKeyframeAnimatorPlaysANamedStateAndCallsItsEvents()
    {
        var host = EngineFixtures.NewHost();
        var o = host.Scene.CreateObject("smoke");
        var receiver = o.AddComponent<Receiver>();
        var animator = o.AddComponent<KeyframeAnimator>();
        animator.AddClip(new KeyframeClip("Puff", 1f, false,
            [new KeyframeTrack("", AnimatedProperty.LocalScale, new Keyframe(0, new Vector4(0, 0, 1, 0)), new Keyframe(1, new Vector4(2, 2, 1, 0)))],
            [new KeyframeEvent(0.5f, "SpawnSmokeEffect"), new KeyframeEvent(1f, "OnEndOFAnimation")]));
        host.Step();
        animator.Play("Puff");
        host.Step(5, 0.1f);
        // Halfway from 0 to 2 after 0.5 s; three decimals absorb the rounding of five added steps.
        Assert.Equal(1f, o.Transform.LocalScale.X, 3);
        Assert.Equal(new[] { "SpawnSmokeEffect" }, receiver.Events);
        host.Step(5, 0.1f);
        // The event at 1 s lies on the clip's very end and must still be called before the
        // animator stops.
        Assert.Equal(new[] { "SpawnSmokeEffect", "OnEndOFAnimation" }, receiver.Events);
        Assert.False(animator.IsPlaying);
        animator.Play("Unknown");
        Assert.False(animator.IsPlaying);
    }
}
