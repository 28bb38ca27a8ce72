/*
 * Checks when TextLayoutCache makes a new layout and when it returns the one it has, by watching
 * LayoutCount around a change. Another group types sentences in with ShowFirst and compares the
 * cached layout with one made afresh, then checks that typing allocates nothing. The text and
 * cache fields are shared by the helpers and most tests; xUnit builds a new instance for each
 * case, so one case's changes do not reach the next.
 */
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
        // The component is created inside the scene callback, and this local carries it out to the
        // field.
        Text made = null;
        var host = EngineFixtures.NewHost(scene =>
        {
            var o = scene.CreateObject("label");
            // The starting box for the size cases, which each change only its width or only its
            // height.
            o.Transform.Size = new Vector2(300, 80);
            made = o.AddComponent(new Text { Content = "Two kebabs, please" });
        });
        host.Step();
        text = made;
    }

    /// <summary>Lays the text out, makes the change, draws twice more; returns the layouts the change caused.</summary>
    private int LayoutsAfter(Action change)
    {
        // The first layout is made before counting starts, so only those caused by the change are
        // counted.
        cache.Get(text);
        int before = cache.LayoutCount;
        change();
        // Drawing twice shows that the new layout is kept: a cache that failed to store it would
        // count 2 instead of 1.
        for (int i = 0; i < 2; i++)
            cache.Get(text);
        return cache.LayoutCount - before;
    }

    /// <summary>
    /// Each name needs an arm in the switch of the test below; a name without one throws
    /// ArgumentException. The flag tells whether a new layout is expected.
    /// </summary>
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
        // Set before LayoutsAfter runs, so that the first layout already includes it and it does
        // not count as the change.
        if (change == "width without wrap")
            text.Wrap = false;
        if (change == "height with best fit")
            text.BestFit = true;

        // The switch only picks an action; LayoutsAfter runs it after the first layout.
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

    public static TheoryData<string, bool> Sentences => new()
    {
        { "Hi! Could I get a Chicken Doner Plate to go, quickly, if it's no trouble?", false },
        { "Soda,Water,Ayran,Tea,Coffee,Juice,Lemonade,Cola", true },   // best fit, breaks after commas
        { "One\nTwo lines,  with   spaces \nand more", false },
        { "我想要一份鸡肉卷饼，谢谢！请快一点。", true },
        { "A 😀 face, then Ünïcödé", false },                           // a surrogate pair typed one half at a time
    };

    [Theory]
    [MemberData(nameof(Sentences))]
    public void A_sentence_typed_in_is_laid_out_as_the_string_of_its_shown_letters(string sentence, bool bestFit)
    {
        text.BestFit = bestFit;
        text.MinFontSize = 10f;
        // One cache serves all lengths, so each step starts from the layout of the shorter text,
        // as it does in typing.
        var typed = new TextLayoutCache(GameFonts.Library);
        // Runs from no letters to the whole sentence. With the emoji, the step at n = 3 ends on
        // the first half of the surrogate pair, and both layouts must still agree.
        for (int n = 0; n <= sentence.Length; n++)
        {
            text.ShowFirst(sentence, n);
            Assert.Equal(sentence[..n], text.Content);
            TextLayout expected = TextLayouter.LayOut(text, GameFonts.Library); // from the string itself
            TextLayout shown = typed.Get(text);
            // With best fit on, a longer text may need a smaller size, so the size is compared at
            // every step as well as the lines.
            Assert.Equal(expected.FontSize, shown.FontSize);
            Assert.Equal(Enumerable.Range(0, expected.LineCount).Select(expected.LineText), Enumerable.Range(0, shown.LineCount).Select(shown.LineText));
            Assert.Equal(expected.Lines, shown.Lines);
        }
    }

    [Fact]
    public void Typing_a_letter_makes_no_string_and_changes_the_version()
    {
        const string sentence = "Two kebabs and a cola, please";
        // This pass also takes one-time allocations out of the measured loop below.
        for (int n = 0; n <= sentence.Length; n++) // the font's metrics are read on the first pass
        {
            text.ShowFirst(sentence, n);
            cache.Get(text);
        }
        // Back to nothing shown, so that every step of the measured loop is a real change.
        text.ShowFirst(sentence, 0);
        Assert.True(text.IsShowingFirst(sentence, 0));
        int version = text.Version;
        // Counts this thread only, so tests running in parallel do not disturb it. Anything that
        // allocates before the second reading counts, test code included.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int n = 1; n <= sentence.Length; n++)
        {
            Assert.True(text.IsShowingFirst(sentence, n - 1));
            text.ShowFirst(sentence, n);
            cache.Get(text); // laid out again for each letter
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Each added letter raises the version by exactly one, 29 for this sentence.
        Assert.Equal(version + sentence.Length, text.Version);
        Assert.Same(sentence, text.Content); // the whole sentence shown is the sentence itself
        Assert.Equal(0, allocated); // a new string a letter would be 30-80 bytes each
        // The whole first sentence is showing, which is not "Oth".
        Assert.False(text.IsShowingFirst("Other words", 3));
        text.Content = "Two";
        // The comparison goes by letters: "Two" set as plain content equals the first three
        // letters of the sentence.
        Assert.True(text.IsShowingFirst(sentence, 3));
    }

    [Fact]
    public void A_new_font_lays_the_text_out_again() =>
        Assert.Equal(1, LayoutsAfter(() => text.Font = new FontAsset("other", GameFonts.Latin)));

    [Fact]
    public void Each_text_keeps_its_own_layout()
    {
        var host = EngineFixtures.NewHost();
        var a = host.Scene.CreateObject("a").AddComponent(new Text { Content = "same" });
        // Both texts have equal content, so a cache keyed by content would wrongly share one
        // layout.
        var b = host.Scene.CreateObject("b").AddComponent(new Text { Content = "same" });

        TextLayout first = cache.Get(a);
        TextLayout second = cache.Get(b);

        Assert.NotSame(first, second);
        Assert.Same(first, cache.Get(a));
        // Three calls but two layouts: the second request for the first text was answered from the
        // cache.
        Assert.Equal(2, cache.LayoutCount);
    }
}
