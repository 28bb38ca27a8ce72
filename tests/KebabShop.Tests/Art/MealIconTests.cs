/*
 * Draws the icon of each meal in the catalogue at one small size and compares every pair, failing
 * if the closest two are too alike. At64 paints an icon and DifferingShare measures a pair; the
 * test keeps the smallest share and prints it even on success.
 */
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using KebabShop.Game.Art;
using KebabShop.Game.Content;
using KebabShop.Game.Customers;
using KebabShop.Game.Scene;
using Xunit.Abstractions;

namespace KebabShop.Tests.Art;

public class MealIconTests(ITestOutputHelper output)
{
    private const int Size = 64;

    /// <summary>Pixels that differ this much on any channel (or in cover) count as different to the eye.</summary>
    private const float Noticeable = 0.2f;

    /// <summary>Two meals' icons must differ on at least this share of a 64-pixel icon.</summary>
    private const float ClearMargin = 0.08f;

    private static PixelImage At64(string name)
    {
        var image = new PixelImage(Size, Size);
        var painter = new Painter(image);
        var size = GameScene.Art.SizeOf(name);
        // Scaled by the longer side and centred, so a 128x96 picture is halved to 64x48 and keeps
        // its proportions.
        GameScene.Art.Draw(painter, name, Size / 2f, Size / 2f, Size / MathF.Max(size.X, size.Y));
        return image;
    }

    private static float DifferingShare(PixelImage a, PixelImage b)
    {
        var differing = 0;
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                Color p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                // Colour is weighted by alpha, so two fully clear pixels count as equal whatever
                // colour they hold.
                var d = MathF.Max(MathF.Max(MathF.Abs(p.R * p.A - q.R * q.A), MathF.Abs(p.G * p.A - q.G * q.A)),
                    MathF.Max(MathF.Abs(p.B * p.A - q.B * q.A), MathF.Abs(p.A - q.A)));
                if (d > Noticeable) differing++;
            }
        return differing / (float)(Size * Size);
    }

    [Fact]
    public void Every_two_meal_icons_differ_by_a_clear_margin_at_64_pixels()
    {
        var meals = MealCatalogue.Load().Meals.Select(m => Enum.Parse<MealMenus>(m.Id)).ToArray();
        // Twenty meals give 190 pairs. A change to the catalogue has to change this number too.
        Assert.Equal(20, meals.Length);
        var icons = meals.Select(m => At64(MealArt.IconName(m))).ToArray();
        var closest = (Share: 1f, A: MealMenus.None, B: MealMenus.None);
        for (var i = 0; i < icons.Length; i++)
            for (var j = i + 1; j < icons.Length; j++)
            {
                var share = DifferingShare(icons[i], icons[j]);
                if (share < closest.Share) closest = (share, meals[i], meals[j]);
            }
        output.WriteLine($"closest pair: {closest.A} and {closest.B}, {closest.Share:P1} of the pixels differ");
        // A share of 0.08 means at least 328 of the 4096 pixels.
        Assert.True(closest.Share >= ClearMargin, $"{closest.A} and {closest.B} differ on only {closest.Share:P1} of a {Size}-pixel icon");
    }
}
