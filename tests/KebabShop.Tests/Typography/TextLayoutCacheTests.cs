using System.Numerics;
using KebabShop.Engine.Typography;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.UI;
using KebabShop.Game.Localisation;
using KebabShop.Tests.Engine;

namespace KebabShop.Tests.Typography;

public class TextLayoutCacheTests
{
    private readonly Text text;
    private readonly TextLayoutCache cache = new(GameFonts.Library);

    public TextLayoutCacheTests()
    {
        Text made = null;
        var host = EngineFixtures.NewHost(scene =>
        {
            var o = scene.CreateObject("label");
            o.Transform.Size = new Vector2(300, 80);
            made = o.AddComponent(new Text { Content = "Two kebabs, please" });
        });
        host.Step();
        text = made;
    }

    /// <summary>Lays the text out, makes the change, draws twice more; returns the layouts the change caused.</summary>
    private int LayoutsAfter(Action change)
    {
        cache.Get(text);
        int before = cache.LayoutCount;
        change();
        for (int i = 0; i < 2; i++)
            cache.Get(text);
        return cache.LayoutCount - before;
    }

    public static TheoryData<string, bool> Changes => new()
    {
        { "nothing", false },
        { "the same content again", false },
        { "colour", false },
        { "position and scale", false },
        { "alignment", false },
        { "height without best fit", false },
        { "width without wrap", false },
        { "content", true },
        { "font size", true },
        { "width with wrap", true },
        { "height with best fit", true },
        { "line spacing", true },
        { "wrap", true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_text_is_laid_out_again_only_when_its_lines_could_change(string change, bool relayout)
    {
        if (change == "width without wrap")
            text.Wrap = false;
        if (change == "height with best fit")
            text.BestFit = true;

        int layouts = LayoutsAfter(change switch
        {
            "nothing" => () => { },
            "the same content again" => () => text.Content = "Two kebabs" + ", please",
            "colour" => () => text.Color = Color.Bytes(200, 40, 40),
            "position and scale" => () =>
            {
                text.Transform.LocalPosition = new Vector3(50, 20, 0);
                text.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
            },
            "alignment" => () => text.Alignment = KebabShop.Engine.UI.TextAlignment.LowerRight,
            "height without best fit" => () => text.Transform.Size = new Vector2(300, 200),
            "width without wrap" => () => text.Transform.Size = new Vector2(500, 80),
            "content" => () => text.Content = "One falafel",
            "font size" => () => text.FontSize = 20,
            "width with wrap" => () => text.Transform.Size = new Vector2(150, 80),
            "height with best fit" => () => text.Transform.Size = new Vector2(300, 40),
            "line spacing" => () => text.LineSpacing = 1.4f,
            "wrap" => () => text.Wrap = false,
            _ => throw new ArgumentException(change),
        });

        Assert.Equal(relayout ? 1 : 0, layouts);
    }

    [Fact]
    public void A_new_font_lays_the_text_out_again() =>
        Assert.Equal(1, LayoutsAfter(() => text.Font = new FontAsset("other", GameFonts.Latin)));

    [Fact]
    public void Each_text_keeps_its_own_layout()
    {
        var host = EngineFixtures.NewHost();
        var a = host.Scene.CreateObject("a").AddComponent(new Text { Content = "same" });
        var b = host.Scene.CreateObject("b").AddComponent(new Text { Content = "same" });

        TextLayout first = cache.Get(a);
        TextLayout second = cache.Get(b);

        Assert.NotSame(first, second);
        Assert.Same(first, cache.Get(a));
        Assert.Equal(2, cache.LayoutCount);
    }
}
