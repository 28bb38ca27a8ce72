/*
 * Checks that PixelBudget limits the pixels in flight by blocking Enter until enough have left.
 */
using KebabShop.Desktop;

namespace KebabShop.Tests.Desktop;

public class PixelBudgetTests
{
    [Fact]
    public async Task Pictures_enter_while_they_fit_a_larger_one_enters_alone_and_a_leaving_one_lets_the_next_in()
    {
        var budget = new PixelBudget(100);
        budget.Enter(60);
        budget.Enter(40);
        Assert.Equal(100, budget.InFlight);

        // Enter blocks its caller, hence the separate task: 100 + 30 exceeds 100, but after 40
        // leave, 60 + 30 = 90 fits.
        Task waiting = Task.Run(() => budget.Enter(30));
        Assert.NotSame(waiting, await Task.WhenAny(waiting, Task.Delay(50))); // would exceed the budget
        budget.Leave(40);
        await waiting;
        Assert.Equal(90, budget.InFlight);

        budget.Leave(60);
        budget.Leave(30);
        // Both earlier pictures have left, so nothing is in flight when this one enters.
        budget.Enter(500); // larger than the budget: alone, but not kept out
        Assert.Equal(500, budget.InFlight);
        Task small = Task.Run(() => budget.Enter(1));
        Assert.NotSame(small, await Task.WhenAny(small, Task.Delay(50)));
        budget.Leave(500);
        await small;
        Assert.Equal(1, budget.InFlight);
    }
}
