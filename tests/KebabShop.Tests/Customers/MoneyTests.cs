/*
 * Covers the money side of a day: the figures that float up with an amount, the daily totals, the
 * stored total and the tip jar. Setting the daily tip total also spawns a figure at the jar, so
 * tests observe it through the scene's shown figures. The last test plays a full visit with
 * CustomerVisit to join tips, totals and jar.
 */
using System.Numerics;
using KebabShop.Game.Customers;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Customers;

public class MoneyTests
{
    /// <summary>
    /// Keeps the order of the scene's roots; tests take the last entry, [^1], as the latest figure.
    /// </summary>
    private static List<Money> Figures(GameFixture g)
    {
        var list = new List<Money>();
        foreach (var root in g.Host.Scene.Roots)
            if (!root.IsRemoved && root.ActiveSelf && root.GetComponent<Money>() is { } m) list.Add(m); // parked figures are not shown
        return list;
    }

    [Fact]
    public void A_money_figure_shows_two_decimals_rises_three_units_then_shrinks_away()
    {
        using var g = new GameFixture();
        g.Host.Step();
        g.Manager.MoneyController.SpawnMoneyAnimation(new Vector3(2, -1, 0), 12.5f);
        var figure = Assert.Single(Figures(g));
        Assert.Equal("12.50", figure.TextMoneyAmount.Content);
        Assert.Equal(new Vector3(3, -1, 0), figure.Transform.Position); // one unit to the right

        Assert.True(g.Host.StepUntil(() => !figure.IsRising, 5f));
        // It starts at y = −1 and rises three units, so it ends at 2, give or take the last
        // frame's step.
        Assert.InRange(figure.Transform.Position.Y, 1.99f, 2.01f);
        Assert.True(g.Host.StepUntil(() => !figure.SceneObject.ActiveInHierarchy, 5f));
        Assert.Empty(Figures(g));
    }

    [Fact]
    public void Every_tip_total_is_shown_at_the_jar_and_a_restart_zeroes_the_day()
    {
        using var g = new GameFixture();
        var money = g.Manager.MoneyController;
        // Values other than zero, so the zeros after the restart prove a reset.
        money.TotalEarnedMoneyDaily = 30;
        money.TotalSpendMoneyDaily = 4;
        money.TotalEarnedTipDaily = 3.25f;
        Assert.Equal("3.25", Figures(g)[^1].TextMoneyAmount.Content); // the day's total, not the single tip
        Assert.Equal(money.TransformTipBox.Position + Vector3.UnitX, Figures(g)[^1].Transform.Position);

        g.Manager.GameController.RestartGame();
        Assert.Equal(0f, money.TotalEarnedMoneyDaily);
        Assert.Equal(0f, money.TotalSpendMoneyDaily);
        Assert.Equal(0f, money.TotalEarnedTipDaily);
        // The restart's zeroing shows a figure of its own, just as any other change of the tip
        // total does.
        Assert.Equal("0.00", Figures(g)[^1].TextMoneyAmount.Content);
    }

    [Fact]
    public void The_stored_total_reads_and_writes_the_store_directly()
    {
        using var g = new GameFixture();
        Assert.Equal(0f, g.Manager.MoneyController.TotalMoney);
        g.Manager.MoneyController.TotalMoney = 140.5f;
        Assert.Equal(140.5f, g.Store.GetFloat("totalmoney"));
        // The total survives into a new game because it is kept in the store, unlike the daily
        // sums.
        Assert.Equal(140.5f, g.Restart().Manager.MoneyController.TotalMoney);
    }

    [Fact]
    public void The_jar_fills_pile_by_pile_only_for_tips_above_zero_and_empties_at_restart()
    {
        using var g = new GameFixture();
        var jar = g.Manager.CustomerController.TipJar;
        Assert.Equal(0, jar.ShownPiles);
        jar.AddTip(0f);
        jar.AddTip(-1f);
        Assert.Equal(0, jar.ShownPiles);
        // One tip adds one pile whatever its size.
        jar.AddTip(0.5f);
        Assert.Equal(1, jar.ShownPiles);
        Assert.True(jar.PileOfMoney[0].ActiveSelf);
        // One pile is already out, so these calls exceed the jar's capacity by four; further tips
        // must neither raise the count nor run past the array.
        for (var i = 0; i < jar.PileOfMoney.Length + 3; i++) jar.AddTip(2f);
        Assert.Equal(jar.PileOfMoney.Length, jar.ShownPiles);

        g.Manager.GameController.RestartGame();
        Assert.Equal(0, jar.ShownPiles);
    }

    [Fact]
    public void With_a_tip_scale_below_two_a_happy_tip_can_lower_the_day_tips_without_a_pile()
    {
        using var v = new CustomerVisit(patience: 10f, tipScale: 0f).Arrive().AskAnythingElse().Confirm();
        // Half of the 10 seconds is 5, so 6 falls in the happy range. It is set after Confirm,
        // once the wait for the order has begun.
        v.Customer.PatienceTimer = 6f; // past half the patience: happy, tip between −2 and 0
        v.Serve(v.RightBag);
        Assert.InRange(v.Money.TotalEarnedTipDaily, -2f, 0f);
        // The jar ignores a tip that is not above zero, even though the daily total takes it in.
        Assert.Equal(0, v.Controller.TipJar.ShownPiles);
    }
}
