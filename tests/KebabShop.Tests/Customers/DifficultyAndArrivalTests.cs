/*
 * Pins the customer difficulty values and the rules for arrivals, using the whole game scene from
 * GameFixture. Spawn rate, patience and tip scale stay between 0 and 100; effects add to them at
 * once and also accumulate in the store, from which SetEffects applies them again after a restart.
 * An arrival compares a random draw with the spawn rate, and its outcome shows in CurrentCustomer
 * and IsCounterFree.
 */
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Customers;

public class DifficultyAndArrivalTests
{
    /// <summary>
    /// The rows push past both ends: adding 25 to 90 would give 115 and stops at 100, and removing
    /// 25 from 10 would give −15 and stops at 0. A negative argument to an Add method lowers the
    /// value.
    /// </summary>
    public static TheoryData<string, float, float, float> Writes => new()
    {
        // operation, value already there, argument, value after
        { "CustomerSpawnRate", 50, 150, 100 }, { "CustomerSpawnRate", 50, -5, 0 }, { "CustomerSpawnRate", 50, 42.5f, 42.5f },
        { "CustomerPatienceTime", 50, 101, 100 }, { "CustomerPatienceTime", 50, -0.1f, 0 },
        { "CustomerTipScale", 50, 1000, 100 }, { "CustomerTipScale", 50, -3, 0 },
        { "AddSpawnRateEffect", 90, 25, 100 }, { "RemoveSpawnRateEffect", 10, 25, 0 },
        { "AddPatientRateEffect", 95, 10, 100 }, { "AddPatientRateEffect", 5, -10, 0 },
        { "AddTipRateEffect", 99, 5, 100 }, { "AddTipRateEffect", 1, -5, 0 },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void Every_difficulty_value_stays_within_0_and_100(string operation, float start, float argument, float expected)
    {
        using var game = new GameFixture();
        var c = game.Manager.CustomerController;
        c.CustomerSpawnRate = c.CustomerPatienceTime = c.CustomerTipScale = start;
        // The value to read is chosen by part of the operation's name: "Patien" matches both
        // CustomerPatienceTime and AddPatientRateEffect, and whatever remains reads the tip scale.
        Func<float> read = operation.Contains("Spawn") ? () => c.CustomerSpawnRate
            : operation.Contains("Patien") ? () => c.CustomerPatienceTime : () => c.CustomerTipScale;
        switch (operation)
        {
            case "CustomerSpawnRate": c.CustomerSpawnRate = argument; break;
            case "CustomerPatienceTime": c.CustomerPatienceTime = argument; break;
            case "CustomerTipScale": c.CustomerTipScale = argument; break;
            case "AddSpawnRateEffect": c.AddSpawnRateEffect(argument); break;
            case "RemoveSpawnRateEffect": c.RemoveSpawnRateEffect(argument); break;
            case "AddPatientRateEffect": c.AddPatientRateEffect(argument); break;
            case "AddTipRateEffect": c.AddTipRateEffect(argument); break;
        }
        Assert.Equal(expected, read());
    }

    [Fact]
    public void Effects_are_summed_in_the_store_and_set_on_top_of_the_base_values()
    {
        using var g = new GameFixture();
        var c = g.Manager.CustomerController;
        c.CustomerPatienceTime = 40;
        c.AddPatientRateEffect(5);
        c.AddPatientRateEffect(5);
        // 40 + 5 + 5 gives 50 at once, while the store holds only the effects' sum, 10.
        Assert.Equal(50, c.CustomerPatienceTime);
        Assert.Equal(10, g.Store.GetFloat("PatientRateEffect"));

        c.AddSpawnRateEffect(30);
        c.RemoveSpawnRateEffect(10);
        c.AddTipRateEffect(500); // stored as given, clamped only when applied
        Assert.Equal(20, g.Store.GetFloat("SpawnRateEffect"));
        Assert.Equal(500, g.Store.GetFloat("TipRateEffect"));

        // The second game reads the same store, so the sums 10, 20 and 500 are still there for
        // SetEffects.
        var next = g.Restart();
        var d = next.Manager.CustomerController;
        d.SetEffects();
        // Math.Min repeats the cap, so the check holds whatever base is configured.
        Assert.Equal(Math.Min(100, d.CustomerPatienceTimeBase + 10), d.CustomerPatienceTime);
        Assert.Equal(Math.Min(100, d.CustomerSpawnRateBase + 20), d.CustomerSpawnRate);
        Assert.Equal(100, d.CustomerTipScale);
    }

    // The first seed whose first arrival draw (0 … 100) is the given number.
    private static int SeedDrawing(int draw)
    {
        // The loop has no upper limit, so a draw outside 0 … 100 would never be found.
        for (var seed = 0; ; seed++)
            if (new GameRandom(seed).Range(0, 101) == draw) return seed;
    }

    /// <summary>
    /// The rows sit on both sides of the limit: at rate 40 a draw of 40 arrives and 41 does not.
    /// Rate 0 still admits a draw of 0, so it does not rule arrivals out.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, true)]
    [InlineData(0f, 1, false)]
    [InlineData(40f, 40, true)]
    [InlineData(40f, 41, false)]
    [InlineData(100f, 100, true)]
    public void An_arrival_comes_when_the_draw_is_at_most_the_rate(float rate, int draw, bool arrives)
    {
        using var g = new GameFixture();
        g.StartDay();
        var c = g.Manager.CustomerController;
        c.CustomerSpawnRate = rate;
        // Seeded directly before the call, so that the arrival draw is the first number taken from
        // the generator.
        g.Host.Scene.Random.Seed(SeedDrawing(draw));
        c.SpawningCustomer();
        Assert.Equal(arrives, c.CurrentCustomer != null);
        Assert.Equal(!arrives, c.IsCounterFree);
    }

    [Fact]
    public void No_arrival_before_the_day_opens_or_after_it_ends()
    {
        using var g = new GameFixture();
        g.Store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, ""); // the guide seen: it would hold the day still
        var c = g.Manager.CustomerController;
        // At 100 every draw is enough, so the missing customer can only come from the day not
        // being open.
        c.CustomerSpawnRate = 100;
        c.SpawningCustomer();
        Assert.Null(c.CurrentCustomer);
        g.StartDay();
        g.Host.FrameTime = 0.1f;
        // The limit is the day's length in seconds plus one minute; the longer frame time keeps
        // the number of steps down.
        Assert.True(g.Host.StepUntil(() => !c.IsSpawning, 60f * (g.Manager.TimeController.DayTimeByRealTimeMinute + 1)));
        // This may be null or a customer still at the counter; the check below holds for both, as
        // it asks only that nothing changes.
        var standing = c.CurrentCustomer;
        c.CustomerSpawnRate = 100;
        c.SpawningCustomer();
        Assert.Same(standing, c.CurrentCustomer);
        // After closing, the counter does not count as free, even if nobody stands there.
        Assert.False(c.IsCounterFree);
    }

    [Fact]
    public void Six_drawn_figures_stand_in_the_stand_view_each_with_its_head_and_sentences()
    {
        using var g = new GameFixture();
        var figures = g.Manager.CustomerController.Customers;
        Assert.Equal(6, figures.Length);
        var heads = new HashSet<object>();
        foreach (var f in figures)
        {
            Assert.Equal("Customer", f.SceneObject.Tag);
            Assert.NotNull(f.SceneObject.GetComponent<KebabShop.Engine.Physics.BoxCollider2D>());
            // Add returns false for a head already seen, so two figures sharing one would fail.
            Assert.True(heads.Add(f.SpriteIcon));
            // Seven sets stand for the seven content languages, each with an order sentence for
            // Meal1 to Meal20.
            Assert.Equal(7, f.CustomerOrderConversations.Length);
            foreach (var set in f.CustomerOrderConversations)
                Assert.Equal(20, set.CustomerOrder.CustomerBeforeOrderReactions.Length);
        }
    }
}
