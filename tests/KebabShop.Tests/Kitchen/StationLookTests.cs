/*
 * Checks how the stations look: their label plates in several languages, and the doner cone as it
 * is used up. Stations gathers the refill stations from the kitchen's lists and PlateOf finds the
 * one plate under each, so the label test can compare them all. The cone test takes portions by
 * real drags and measures the product objects after each.
 */
using KebabShop.Engine.Rendering;
using KebabShop.Engine.UI;
using KebabShop.Game.Kitchen;
using KebabShop.Game.Localisation;
using KebabShop.Game.UI;

namespace KebabShop.Tests.Kitchen;

public class StationLookTests
{
    private static IEnumerable<RefillStation> Stations(KitchenFixture k)
    {
        var kitchen = k.Kitchen;
        foreach (var s in kitchen.BreadBuckets) yield return s;
        foreach (var s in kitchen.DonerBuckets) yield return s;
        foreach (var s in kitchen.SaladBuckets) yield return s;
        foreach (var s in kitchen.Fridges) yield return s;
        foreach (var s in kitchen.Trays) yield return s;
        foreach (var s in kitchen.SauceMachines) yield return s;
    }

    /// <summary>
    /// Assert.Single both checks and returns: a station with no plate, or with two, fails here.
    /// </summary>
    private static LabelPlate PlateOf(RefillStation s)
    {
        var plates = new List<LabelPlate>();
        s.SceneObject.GetComponentsInChildren(plates);
        return Assert.Single(plates);
    }

    [Theory]
    [InlineData(LanguageCode.English)]
    [InlineData(LanguageCode.Russian)]
    [InlineData(LanguageCode.SimplifiedChinese)]
    public void Every_station_label_has_the_same_size_on_screen_and_a_plate_just_wider_than_its_words(LanguageCode language)
    {
        using var k = new KitchenFixture();
        k.M.LanguageController.ChangeLanguage(language);
        k.Game.Host.Step();
        // Sizes are rounded to four decimals and kept in a set, so a single entry at the end means
        // every label has the same size.
        var sizes = new HashSet<float>();
        foreach (var s in Stations(k))
        {
            var plate = PlateOf(s);
            var text = plate.Label;
            // the text's size in world units: its font size times its scale down the hierarchy
            sizes.Add(MathF.Round(text.FontSize * text.Transform.LossyScale.Y, 4));
            var words = KebabShop.Engine.Typography.TextLayouter.LayOut(text, GameFonts.Library).Width;
            // The plate may be no narrower than the laid-out words plus both margins, and no wider
            // than the text box plus both margins, with 0.5 of slack each way. For words 10 wide,
            // a box of 14 and a margin of 1, the range is 11.5 to 16.5.
            Assert.InRange(plate.Plate.Transform.Size.X, words + 2 * plate.Margin - 0.5f, text.Transform.Size.X + 2 * plate.Margin + 0.5f);
            Assert.Equal(0f, text.OutlineWidth);
        }
        Assert.Single(sizes);
    }

    [Fact]
    public void A_doner_cone_grows_thinner_with_every_portion_taken()
    {
        using var k = new KitchenFixture();
        var doner = k.Kitchen.DonerBuckets[0];
        // Hidden products are skipped, so this is the width of the cone as the player sees it.
        float Widest() => doner.MealProductHolder.Products.Where(o => o.ActiveSelf).Max(o => o.Transform.LocalScale.X);
        var bin = KitchenFixture.At(k.Kitchen.Bins[0]);
        var widths = new List<float> { Widest() };
        for (var i = 0; i < 3; i++)
        {
            // Dropping on the bin uses the portion up; dropped elsewhere it could go back and
            // restore the cone.
            k.Drag(KitchenFixture.At(doner), bin);
            widths.Add(Widest());
        }
        Assert.Equal(1f, widths[0], 3);
        for (var i = 1; i < widths.Count; i++) Assert.True(widths[i] < widths[i - 1], $"portion {i} left the cone at {widths[i]}");
        // The cone narrows in X alone, hidden products included; the height stays exactly 1.
        Assert.All(doner.MealProductHolder.Products, o => Assert.Equal(1f, o.Transform.LocalScale.Y));
    }
}
