using KebabShop.Engine.Rendering;
using KebabShop.Game.Art;
using KebabShop.Game.Customers;
using KebabShop.Game.Scene;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Art;

/// <summary>The colour-blind marks: one for every sauce pot, drink, salad and grill meat state, told apart by shape.</summary>
public class ColourMarkTests
{
    private static ArtLibrary Art => GameScene.Art;

    /// <summary>Every picture of the items the marks are for, by the menu: the pots, the drinks, the salads, each meat's states.</summary>
    private static IEnumerable<string> ItemPictures()
    {
        yield return "food/empty-pot";
        foreach (var i in KitchenIngredients.All)
        {
            if (MealGroups.IsSauce(i.Menu) || MealGroups.IsDrink(i.Menu) || MealGroups.IsSalad(i.Menu)) yield return i.Picture;
            if (i.Meat != null)
                foreach (var state in new[] { "raw", "cooked", "burnt" }) yield return FoodArt.MeatPicture(i.Meat, state);
        }
    }

    [Fact]
    public void EveryItemKindAndMeatStateHasAMarkedPictureOfTheSameSizeThatTheSceneDrawsWhileTheOptionIsOn()
    {
        using var g = new GameFixture();
        var swaps = g.Host.Scene.Substitutes;
        foreach (var name in ItemPictures())
        {
            var plain = Art[name];
            Assert.True(Art.Contains(ExtrasArt.Marked(name)), name + " has no mark");
            var marked = Art[ExtrasArt.Marked(name)];
            Assert.Equal((plain.Width, plain.Height, plain.Pivot, plain.PixelsPerUnit), (marked.Width, marked.Height, marked.Pivot, marked.PixelsPerUnit));
            Assert.Same(plain, swaps.Resolve(plain)); // off by default
        }
        g.Session.Options.SetColourMarks(true);
        foreach (var name in ItemPictures()) Assert.Same(Art[ExtrasArt.Marked(name)], swaps.Resolve(Art[name]));
        Assert.Same(Art["food/pitta"], swaps.Resolve(Art["food/pitta"])); // bread is told by its shape already
    }

    [Fact]
    public void EachItemOfAGroupCarriesAShapeOfItsOwn()
    {
        foreach (var group in ExtrasArt.Marks.GroupBy(m => m.Group))
            Assert.Equal(group.Count(), group.Select(m => m.Shape).Distinct().Count());
    }

    /// <summary>
    /// Under a simulated deuteranopia (no green cones: red and green fall together) the marked pictures of one group
    /// still differ where it counts: in the mark's badge, a good share of the pixels differ in lightness, so the items
    /// are told apart by a shape in light and dark, not by hue.
    /// </summary>
    [Fact]
    public void UnderSimulatedDeuteranopiaTheMarksOfAGroupDifferInLightnessNotOnlyHue()
    {
        var problems = new List<string>();
        foreach (var group in ExtrasArt.Marks.GroupBy(m => m.Group))
        {
            var items = group.ToArray();
            var seen = items.Select(m => Luminance(Deuteranopia(Art[ExtrasArt.Marked(m.Picture)]))).ToArray();
            for (var a = 0; a < items.Length; a++)
                for (var b = a + 1; b < items.Length; b++)
                {
                    var sprite = Art[items[a].Picture];
                    var share = DifferingShareInBadge(seen[a], seen[b], sprite.Width, sprite.Height);
                    if (share < 0.10f) problems.Add($"{items[a].Picture} / {items[b].Picture}: only {share:P0} of the badge differs in lightness");
                }
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void TheSimulationFoldsRedAndGreenTogether()
    {
        // the check above is only worth something if the simulation really hides the red-green difference
        var red = Deuteranopia(new byte[] { 200, 60, 40, 255 });
        var green = Deuteranopia(new byte[] { 110, 130, 40, 255 });
        Assert.True(MathF.Abs(red[0] - green[0]) < 0.08f && MathF.Abs(red[1] - green[1]) < 0.08f, $"{red[0]},{red[1]} vs {green[0]},{green[1]}");
    }

    private static float DifferingShareInBadge(float[] a, float[] b, int width, int height)
    {
        var (cx, cy, r) = ExtrasArt.BadgeOf(width, height);
        int inside = 0, differing = 0;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var (dx, dy) = (x + 0.5f - cx, y + 0.5f - cy);
                if (dx * dx + dy * dy > r * r) continue;
                inside++;
                if (MathF.Abs(a[y * width + x] - b[y * width + x]) > 0.3f) differing++;
            }
        return inside == 0 ? 0f : differing / (float)inside;
    }

    private static float[] Deuteranopia(Sprite sprite) => Deuteranopia(sprite.RenderPixels());

    // Machado, Oliveira and Fernandes (2009), full deuteranopia, on linear RGB; returns linear RGB, alpha-weighted over white.
    private static float[] Deuteranopia(byte[] rgba)
    {
        var n = rgba.Length / 4;
        var result = new float[n * 3];
        for (var i = 0; i < n; i++)
        {
            var alpha = rgba[i * 4 + 3] / 255f;
            float Channel(int c) => Linear(rgba[i * 4 + c] / 255f) * alpha + (1f - alpha);
            var (r, g, b) = (Channel(0), Channel(1), Channel(2));
            result[i * 3] = Math.Clamp(0.367322f * r + 0.860646f * g - 0.227968f * b, 0f, 1f);
            result[i * 3 + 1] = Math.Clamp(0.280085f * r + 0.672501f * g + 0.047413f * b, 0f, 1f);
            result[i * 3 + 2] = Math.Clamp(-0.011820f * r + 0.042940f * g + 0.968881f * b, 0f, 1f);
        }
        return result;
    }

    private static float[] Luminance(float[] rgb)
    {
        var y = new float[rgb.Length / 3];
        for (var i = 0; i < y.Length; i++) y[i] = 0.2126f * rgb[i * 3] + 0.7152f * rgb[i * 3 + 1] + 0.0722f * rgb[i * 3 + 2];
        return y;
    }

    private static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
}
