/*
 * Checks the star range each mood can draw, and how the shop's ratings add up in the store. The
 * average is points divided by number, as 5 and 2 stars give 7 / 2 = 3.5, and it must survive a
 * restart.
 */
using KebabShop.Engine.Scenes;
using KebabShop.Game.Customers;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Customers;

public class RatingTests
{
    [Theory]
    [InlineData(CustomersMood.Happy, new[] { 3, 4, 5 })]
    [InlineData(CustomersMood.ExtremlyHappy, new[] { 4, 5 })]
    [InlineData(CustomersMood.Sad, new[] { 2, 3 })]
    [InlineData(CustomersMood.ExtremlySad, new[] { 1, 2 })]
    public void Stars_by_mood_cover_exactly_their_range(CustomersMood mood, int[] stars)
    {
        // The fixed seed makes the 300 draws repeatable, and the sorted set lists them in
        // ascending order, so a missing star fails as well as one outside the range.
        var random = new GameRandom(3);
        var seen = new SortedSet<int>();
        for (var i = 0; i < 300; i++) seen.Add(Customer.StarsFor(mood, random));
        Assert.Equal(stars, seen);
    }

    [Theory]
    [InlineData(new[] { 4 }, 1f, 4f, 4f)]
    [InlineData(new[] { 5, 2 }, 2f, 7f, 3.5f)]
    [InlineData(new[] { 1, 2, 2 }, 3f, 5f, 5f / 3f)]
    public void Ratings_sum_up_in_the_store_and_give_the_average(int[] ratings, float number, float points, float average)
    {
        using var g = new GameFixture();
        var rate = g.Manager.RateController;
        var announced = 0;
        rate.OnCustomerRated += () => announced++;
        // A shop nobody has rated reads 0, not the result of a division by zero.
        Assert.Equal(0f, rate.ShopTotalRate);
        foreach (var r in ratings) rate.RateShop(r, (KebabShop.Game.Customers.Customer)null);

        Assert.Equal(ratings.Length, announced);
        Assert.Equal(number, g.Store.GetFloat("totalratednumber"));
        Assert.Equal(points, g.Store.GetFloat("totalratedpoiny"));
        Assert.Equal(average, g.Store.GetFloat("totalrate"), 5);
        Assert.Equal(average, g.Restart().Manager.RateController.ShopTotalRate, 5); // kept across runs
    }
}
