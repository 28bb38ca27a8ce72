/*
 * Checks the tuning file as it stands and after damage: tests read its text, replace or cut an
 * entry, and expect Tuning.Parse to throw a ContentException naming it. Entries are matched as
 * literal text, so a changed value or spacing in the file needs the same change in the rows here.
 */
using KebabShop.Game.Content;

namespace KebabShop.Tests.Content;

public class TuningContentTests
{
    [Fact]
    public void The_real_file_holds_the_kitchen_values()
    {
        var kitchen = Tuning.Load().Kitchen;
        Assert.True(kitchen.BreadPortions > 0 && kitchen.CookingMeatTime > 0);
        Assert.Equal(kitchen.SaucePortions, kitchen.SauceRefillSeconds); // the gauge drops one portion per pot
    }

    [Theory]
    [InlineData("\"BreadPortions\": 5,", "", "BreadPortions")] // a missing kitchen entry
    [InlineData("\"DailyRentPrice\": 20,", "", "DailyRentPrice")] // a missing day entry
    [InlineData("\"CustomerPatienceTimeBase\": 55,", "", "CustomerPatienceTimeBase")]
    [InlineData("\"BreadPortions\": 5,", "\"BreadPortions\": 0,", "Kitchen.BreadPortions")]
    [InlineData("\"GrillRefDistance\": 1.6,", "\"GrillRefDistance\": -1,", "Kitchen.GrillRefDistance")]
    public void A_kitchen_value_that_is_missing_or_not_above_zero_stops_the_start_naming_it(string entry, string replacement, string named)
    {
        var text = ContentFile.ReadText(Tuning.FileName);
        // Without this check, a stale row would replace nothing and fail below with a misleading
        // message.
        Assert.Contains(entry, text);
        var e = Assert.Throws<ContentException>(() => Tuning.Parse(text.Replace(entry, replacement)));
        Assert.Contains(named, e.Message);
    }

    [Fact]
    public void A_file_without_the_kitchen_entry_stops_the_start()
    {
        var text = ContentFile.ReadText(Tuning.FileName);
        // Drops everything from the comma before Kitchen onwards; the added brace closes the root
        // object, so the JSON stays well formed.
        var cut = text[..text.IndexOf(",\n  \"Kitchen\"", StringComparison.Ordinal)] + "\n}";
        var e = Assert.Throws<ContentException>(() => Tuning.Parse(cut));
        Assert.Contains("Kitchen", e.Message);
    }
}
