/*
 * Judges the synthesized clips by numbers. The clips come from the shared SynthesizedClips
 * fixture, ClipMeasure supplies peak, RMS, loop step and end samples, and SignalProbe the energy
 * at one pitch. The theories run over the names in GameClipNames, and the facts look at particular
 * clips. The sample arrays are shared between tests, so a test must only read them.
 */
using KebabShop.Engine.Audio.Synthesis;
using KebabShop.Game.Audio;
using KebabShop.Game.Sounds;
using Xunit.Abstractions;

namespace KebabShop.Tests.Sounds;

/// <summary>
/// The collection name ties this class to the fixture, so xUnit passes the same instance to each
/// test instead of synthesizing the clips again.
/// </summary>
[Collection(SynthesizedClipsCollection.Name)]
public class ClipSynthesisTests(SynthesizedClips all, ITestOutputHelper output)
{
    [Theory]
    [MemberData(nameof(GameClipNames.Each), MemberType = typeof(GameClipNames))]
    public void Every_clip_is_audible_and_never_clips(string name)
    {
        var clip = all.Clip(name);
        var m = new ClipMeasure(clip);
        Assert.Equal(name, clip.Name);
        Assert.False(m.IsSilent, $"{name} is silent");
        Assert.False(m.Clips, $"{name} clips at {m.Peak}");
        // NaN compares false with any number and could slip past a peak comparison, so the samples
        // are checked one by one.
        foreach (float s in clip.Samples) Assert.True(float.IsFinite(s), $"{name} holds {s}");
    }

    [Theory]
    [MemberData(nameof(GameClipNames.Each), MemberType = typeof(GameClipNames))]
    public void Effects_peak_together_and_music_sits_under_them(string name)
    {
        var m = new ClipMeasure(all.Clip(name));
        // The two peak ranges share the stretch from 0.45 to 0.62, so music is also held to an RMS
        // between -30 and -20 dB, which keeps its steady level low.
        if (all.Definition(name).ClipStyle == ClipStyle.Effect)
        {
            Assert.InRange(m.Peak, 0.45f, 0.8f);
        }
        else
        {
            Assert.InRange(m.Peak, 0.1f, 0.62f);
            Assert.InRange(m.RmsDb, -30, -20);
        }
    }

    [Theory]
    [MemberData(nameof(GameClipNames.Each), MemberType = typeof(GameClipNames))]
    public void Lengths_fit_their_moment(string name)
    {
        var d = all.Definition(name);
        double seconds = all.Clip(name).Length;
        // The order of the branches matters: the advert is music too, but lasts 15 seconds and
        // would fail the range of 30 to 60 if the music branch came first.
        if (d.ClipName == GameClipNames.AdvertMusic) Assert.Equal(15.0, seconds, 3);
        else if (d.ClipStyle == ClipStyle.Music) Assert.InRange(seconds, 30, 60);
        else if (d.Loop) Assert.InRange(seconds, 4, 12);
        else Assert.InRange(seconds, 0.05, 2.5);
    }

    [Theory]
    [MemberData(nameof(GameClipNames.Each), MemberType = typeof(GameClipNames))]
    public void Looping_clips_join_without_a_jump_and_one_shots_start_and_end_in_silence(string name)
    {
        var m = new ClipMeasure(all.Clip(name));
        // A looping clip is judged by its seam, since it need not begin or end at zero. With a
        // typical step of 0.01 the seam may jump by up to 0.0401; the small constant leaves room
        // for clips that hardly move.
        if (all.Definition(name).Loop)
        {
            // The step across the loop point must look like any other step of the sound.
            Assert.True(m.LoopStep <= 4 * m.RmsStep + 1e-4f, $"{name}: loop step {m.LoopStep} against typical {m.RmsStep}");
        }
        else
        {
            Assert.InRange(Math.Abs(m.First), 0f, 0.01f);
            Assert.InRange(Math.Abs(m.Last), 0f, 0.01f);
        }
    }

    [Fact]
    public void The_two_shop_front_layers_are_the_same_length_so_they_stay_together()
    {
        var tune = all.Clip("shopfrontviewloop1");
        var street = all.Clip("shopfrontviewloop2");
        // Both values must match: the same number of samples at different rates would last for
        // different times, and the layers would drift further apart with each round.
        Assert.Equal(tune.SampleRate, street.SampleRate);
        Assert.Equal(tune.Samples.Length, street.Samples.Length);
    }

    [Fact]
    public void Synthesis_is_deterministic_and_keeps_the_order_of_the_list()
    {
        // The fixture finds a clip by the position of its definition, so a changed order would
        // hand out the wrong sound under a name.
        for (int i = 0; i < all.Definitions.Count; i++) Assert.Equal(all.Definitions[i].ClipName, all.Clips[i].Name);
        foreach (var name in (string[])["meatinteractswithgrill", "CollectingDailyGiftSound", "shopfrontviewloop2"])
            Assert.Equal(all.Clip(name).Samples, ClipLibrary.Synthesize(all.Definition(name)).Samples);
    }

    [Fact]
    public void The_cooked_meat_ding_rings_on_its_bell_note()
    {
        var clip = all.Clip("meatcookedding");
        // Only the first quarter second is measured, where the strike is. The factor of 20 below
        // is in energy, which is about 4.5 times in amplitude.
        var strike = clip.Samples.AsSpan(0, clip.SampleRate / 4);
        double e6 = SignalProbe.Energy(strike, clip.SampleRate, Pitch.Of("E6"));
        foreach (double other in (double[])[Pitch.Of("C6"), Pitch.Of("G6"), Pitch.Of("A5")])
            Assert.True(e6 > 20 * SignalProbe.Energy(strike, clip.SampleRate, other));
    }

    [Fact]
    public void The_countdown_ticks_twice_a_second_all_through_its_loop()
    {
        var clip = all.Clip("countingDown");
        // A slot is half a second. At 32000 Hz it has 16000 samples: the tick must peak in the
        // first 1600 and the sound must be nearly gone from 3200 on, with the samples between left
        // for it to fade.
        int slot = clip.SampleRate / 2;
        for (int start = 0; start + slot <= clip.Samples.Length; start += slot)
        {
            var part = clip.Samples.AsSpan(start, slot);
            float tick = ClipMeasure.PeakOf(part[..(slot / 10)]);
            float rest = ClipMeasure.PeakOf(part[(slot / 5)..]);
            Assert.True(tick > 0.2f && rest < tick * 0.05f, $"slot at {start}: tick {tick}, rest {rest}");
        }
    }

    [Fact]
    public void Listening_by_measure()
    {
        foreach (var name in (string[])["button", "meatcookedding", "receviedmoney", "throwinbin", "countingDown",
                     "daytheme", "shopfrontviewloop1", "shopfrontviewloop2"])
        {
            var m = new ClipMeasure(all.Clip(name));
            output.WriteLine($"{name,-20} {m.Duration,7:0.000} s  peak {m.PeakDb,6:0.0} dBFS  RMS {m.RmsDb,6:0.0} dBFS");
            // A steady sine has its RMS about 3 dB below its peak and a square wave has none of
            // that gap, so the limit turns away a sound that stays at one flat level.
            Assert.True(m.RmsDb < m.PeakDb - 3, $"{name} has no dynamics");
        }
        // Music feels quieter than the effects that play over it.
        Assert.True(new ClipMeasure(all.Clip("daytheme")).Peak < new ClipMeasure(all.Clip("receviedmoney")).Peak);
        // The street ambience is a background layer under the shop-front tune.
        Assert.True(new ClipMeasure(all.Clip("shopfrontviewloop2")).Rms < new ClipMeasure(all.Clip("shopfrontviewloop1")).Rms);
    }
}
