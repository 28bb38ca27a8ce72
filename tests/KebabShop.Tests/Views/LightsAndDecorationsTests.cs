/*
 * Checks the scenery that runs on its own timers: the night lighting with its flickering spot
 * light, the passing car and the pulsing background decorations. Each test builds a ViewFixture or
 * calls a static function, advances the host by frames or seconds and reads the state of the
 * components. Timed checks stay clear of the exact moment of a change, since a change lands on a
 * frame and not on the whole second. Random values are checked by range, or avoided by passing the
 * draw in.
 */
using System.Numerics;
using KebabShop.Engine.Rendering;
using KebabShop.Game.Core;
using KebabShop.Game.Decorations;
using KebabShop.Game.UI;

namespace KebabShop.Tests.Views;

public class LightsAndDecorationsTests
{
    [Fact]
    public void TheNightFlickersForTwoSecondsThenTheSignStaysLit()
    {
        using var f = new ViewFixture();
        f.OpenDay();
        var lights = f.Manager.LightiningController;
        Assert.False(lights.SpotLight.SceneObject.ActiveSelf);
        Assert.Equal(LightiningController.MorningIntensity, lights.DirectionalLight.Intensity);

        // Ending the day is what starts the flicker; the lighting changes within this call, before
        // any frame is stepped.
        f.Manager.TimeController.DayIsOver();
        Assert.True(lights.IsFlickering);
        Assert.Equal(LightiningController.NightIntensity, lights.DirectionalLight.Intensity);
        Assert.True(lights.SpotLight.SceneObject.ActiveSelf);

        var seen = new List<float>();
        // Samples frame by frame and stops short of the two seconds. The 0.3 seconds stepped
        // afterwards bring the total to about 2.2, past the end of the flicker.
        for (var t = 0f; t < 1.9f; t += f.Game.Host.FrameTime)
        {
            f.Game.Host.Step();
            seen.Add(lights.SpotLight.Intensity);
        }
        Assert.True(lights.IsFlickering);
        // A dip below 0.6 and a peak above 2 together prove a real swing; a constant intensity
        // would fail one of them.
        Assert.Contains(seen, i => i < 0.6f);
        Assert.Contains(seen, i => i > 2f);
        Assert.All(seen, i => Assert.InRange(i, 0f, 2.56f));

        f.Game.Host.StepSeconds(0.3f);
        Assert.False(lights.IsFlickering);
        Assert.Equal(2.56f, lights.SpotLight.Intensity);
        // One more second shows that the light holds its full value and the flicker does not start
        // again.
        f.Game.Host.StepSeconds(1f);
        Assert.Equal(2.56f, lights.SpotLight.Intensity);

        lights.SetLightAsMorning();
        Assert.False(lights.SpotLight.SceneObject.ActiveSelf);
        Assert.Equal(LightiningController.MorningIntensity, lights.DirectionalLight.Intensity);
    }

    /// <summary>
    /// The wave climbs to 2.56, falls back to 0 at 5.12 and repeats. For 3.84 it is on the way
    /// down, 5.12 - 3.84 = 1.28; for 6.4 it is 1.28 into the next round, so again 1.28.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1.28f, 1.28f)]
    [InlineData(2.56f, 2.56f)]
    [InlineData(3.84f, 1.28f)]
    [InlineData(5.12f, 0f)]
    [InlineData(6.4f, 1.28f)]
    public void TheFlickerIsATriangleWaveBetweenZeroAndFullLight(float x, float expected) =>
        Assert.Equal(expected, LightiningController.Triangle(x, 2.56f), 4);

    [Fact]
    public void TheCarPassesAfterOneSecondAndThenAtItsInterval()
    {
        using var f = new ViewFixture();
        var car = f.Scene.Find("Car").GetComponent<Car>();
        // With an interval of 20 seconds after the first pass at 1, passes fall at 21 and 41, so
        // 42 seconds cover three of them.
        car.FrequentPlayingAnimSpeed = 20f;
        var passes = new List<int>();
        for (var second = 0; second < 42; second++)
        {
            f.Game.Host.StepSeconds(1f, 0.02f);
            passes.Add(car.Passes);
        }
        // After 1, 21 and 41 seconds of the scene (the steps land a frame later than the whole second).
        Assert.Equal(0, passes[0]);
        // Entry i is read after i + 1 seconds. Entry 20, read at second 21, still shows one pass,
        // and entry 21 shows the second.
        Assert.Equal(1, passes[1]);
        Assert.Equal(1, passes[20]);
        Assert.Equal(2, passes[21]);
        Assert.Equal(3, passes[41]);
    }

    [Fact]
    public void APassStartsAtTheSlidesStartAndDrivesTowardsItsEnd()
    {
        using var f = new ViewFixture();
        var car = f.Scene.Find("Car").GetComponent<Car>();
        // The first pass begins at about one second, so 1.5 seconds catches the car partway along
        // its slide.
        f.Game.Host.StepSeconds(1.5f);
        var x = car.Transform.Position.X;
        Assert.True(x > car.Movement.From.X && x < car.Movement.To.X);
        f.Game.Host.Step();
        Assert.True(car.Transform.Position.X > x);
    }

    /// <summary>
    /// 50 and 51 sit on either side of the threshold: 50 still gives the mark and 51 is the first
    /// heart. 0 and 99 test draws far from it.
    /// </summary>
    [Theory]
    [InlineData(50, "CatFeetMark")]
    [InlineData(51, "Heart")]
    [InlineData(0, "CatFeetMark")]
    [InlineData(99, "Heart")]
    public void ADrawAboveFiftyMakesAHeart(int draw, string name)
    {
        using var f = new ViewFixture();
        f.Game.Host.Step();
        var loop = f.Scene.Find("BackgroundDecorations").GetComponent<BackGroundLoop>();
        var o = loop.Spawn(draw);
        Assert.Equal(name, o.Name);
        var sprite = o.GetComponent<SpriteRenderer>();
        Assert.Same(name == "Heart" ? loop.Heart : loop.CatFeedMark, sprite.Sprite);
        Assert.Equal(name == "Heart" ? loop.HeartColour : loop.CatFeetMarkColour, sprite.Color);
    }

    [Fact]
    public void TheDecorationsAreMadeOnceBehindTheSceneAndPulseInTheirRange()
    {
        using var f = new ViewFixture();
        // Several frames are stepped so that spawning once per frame, instead of once in all,
        // would give too many children.
        f.Game.Host.Step(3);
        var loop = f.Scene.Find("BackgroundDecorations").GetComponent<BackGroundLoop>();
        Assert.Equal(loop.MaxSpawnCountForOnce, loop.SceneObject.Children.Count);
        foreach (var o in loop.SceneObject.Children)
        {
            Assert.Equal(BackGroundLoop.SortingOrder, o.GetComponent<SpriteRenderer>().SortingOrder);
            var pulse = o.GetComponent<LoppScale>();
            Assert.True(pulse.StartAnimation);
            // The smaller end of the pulse is capped at half of MaxScale, the larger end at
            // MaxScale itself; both share the floor of 0.2.
            Assert.InRange(pulse.FromDesiredScale.X, 0.2f, loop.MaxScale * 0.5f);
            Assert.InRange(pulse.ToDesiredScale.X, 0.2f, loop.MaxScale);
            Assert.InRange(pulse.AnimationSpeed, 1f, 7f);
            var p = o.Transform.Position;
            Assert.InRange(p.X, loop.XMinSpawnPos, loop.XMaxSpawnPos);
            Assert.InRange(p.Y, loop.YMinSpawnPos, loop.YMaxSpawnPos);
        }
        f.Game.Host.StepSeconds(2f);
        Assert.Equal(loop.MaxSpawnCountForOnce, loop.SceneObject.Children.Count);
    }
}
