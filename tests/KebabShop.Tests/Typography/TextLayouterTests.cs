/*
 * Runs TextFit.Of on labels whose best fit is switched on and checks the size it chose and whether
 * the text fits. Label builds each one in a small scene of its own. The results depend on the
 * widths in the shipped fonts, so replacing a font can change which sizes fit.
 */
using System.Numerics;
using KebabShop.Engine.Typography;
using KebabShop.Engine.UI;
using KebabShop.Game.Localisation;
using KebabShop.Tests.Engine;

namespace KebabShop.Tests.Typography;

/// <summary>Best fit on the shipped fonts: the largest whole size that fits, and never below a readable share of the size.</summary>
public class TextLayouterTests
{
    private static Text Label(string content, Vector2 box, float size, float min, bool wrap = true)
    {
        Text made = null;
        var host = EngineFixtures.NewHost(scene =>
        {
            var o = scene.CreateObject("label");
            o.Transform.Size = box;
            made = o.AddComponent(new Text { Content = content, FontSize = size, BestFit = true, MinFontSize = min, Wrap = wrap });
        });
        host.Step();
        return made;
    }

    [Theory]
    [InlineData("Kebab", 40f)]                                  // fits as asked
    [InlineData("Kebab shop with doner and shish", 40f)]        // wraps into two lines, still at full size
    public void A_text_that_fits_keeps_its_size(string content, float expected)
    {
        // The box is 100 high, which leaves room for two lines at size 40.
        var fit = TextFit.Of(Label(content, new Vector2(400, 100), 40f, 10f), GameFonts.Library);
        Assert.Equal(expected, fit.FontSize);
        Assert.True(fit.Fits, fit.ToString());
    }

    [Fact]
    public void A_text_too_wide_shrinks_to_the_largest_whole_size_that_fits()
    {
        var label = Label("Fladenbrot mit Rinderdöner", new Vector2(300, 50), 40f, 10f, wrap: false);
        var fit = TextFit.Of(label, GameFonts.Library);
        Assert.True(fit.Fits && fit.FontSize < 40f, fit.ToString());
        // Equal to its own floor means a whole number.
        Assert.Equal(MathF.Floor(fit.FontSize), fit.FontSize);
        label.FontSize = fit.FontSize + 1f;
        // Best fit must be off here, or the search would simply shrink the text again and report
        // that it fits.
        label.BestFit = false;
        Assert.False(TextFit.Of(label, GameFonts.Library).Fits); // one size up no longer fits
    }

    [Fact]
    public void Best_fit_stops_at_a_readable_share_of_the_size_and_tells_that_the_text_overflows()
    {
        // The label itself would allow size 4, but the expected limit is the readable share of 40,
        // so the share decides here.
        var label = Label("Ein sehr langer Satz, der in dieses kleine Feld niemals hineinpasst", new Vector2(200, 40), 40f, 4f, wrap: false);
        var fit = TextFit.Of(label, GameFonts.Library);
        Assert.Equal(40f * Text.ReadableShare, fit.FontSize);
        Assert.False(fit.Fits);
    }
}
