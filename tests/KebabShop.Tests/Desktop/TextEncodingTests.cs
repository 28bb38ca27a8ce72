/*
 * Covers two helpers for text drawing. Utf8Text holds a string as NUL-terminated UTF-8 and encodes
 * again when Set brings different content; CodepointSet gathers the distinct characters a font
 * atlas needs.
 */
using System.Text;
using KebabShop.Desktop;

namespace KebabShop.Tests.Desktop;

public class TextEncodingTests
{
    [Fact]
    public void Utf8_text_is_nul_terminated_and_follows_content_changes()
    {
        var text = new Utf8Text("Dönerci İşletmesi");
        Assert.Equal(Encoding.UTF8.GetBytes("Dönerci İşletmesi\0"), text.Bytes.ToArray());

        Assert.True(text.Set("烤肉店"));
        Assert.Equal(Encoding.UTF8.GetBytes("烤肉店\0"), text.Bytes.ToArray());

        Assert.True(text.Set("ok")); // shorter text: no bytes of the old one remain inside the length
        Assert.Equal("ok\0"u8.ToArray(), text.Bytes.ToArray());
        // ByteLength leaves out the terminator: "ok" counts 2 while Bytes holds 3.
        Assert.Equal(2, text.ByteLength);
    }

    [Fact]
    public void Utf8_text_is_not_encoded_again_for_the_same_content()
    {
        var text = new Utf8Text("Score 10");
        // Builds a separate string object with equal characters, so Set has to compare content. It
        // returns false yet keeps the new reference, as the Same check shows.
        string sameContent = new string("Score 10".AsSpan());
        Assert.False(text.Set(sameContent));
        Assert.Same(sameContent, text.Text);
        Assert.False(text.Set(sameContent));
        Assert.True(text.Set("Score 11"));
    }

    [Fact]
    public void Codepoint_sets_always_hold_printable_ascii_and_the_question_mark()
    {
        var set = new CodepointSet();
        // Printable ASCII runs from 0x20 to 0x7E, which is 95 codes.
        Assert.Equal(95, set.Count);
        Assert.True(set.Contains('?'));
        Assert.True(set.Contains(' ') && set.Contains('~'));
    }

    [Fact]
    public void Codepoint_sets_collect_whole_characters_and_skip_control_codes()
    {
        int[] all = new CodepointSet().AddText("Şaurma\n😀\u0085烤a").ToArray();
        Assert.Contains('Ş', all);
        Assert.Contains(0x1F600, all); // one codepoint, not two surrogates
        Assert.Contains(0x70E4, all);
        Assert.DoesNotContain('\n', all);
        Assert.DoesNotContain(0x85, all);
        // The cast keeps just the low 16 bits, so the second condition stops a codepoint above
        // 0xFFFF from being taken for a surrogate.
        Assert.DoesNotContain(all, c => char.IsSurrogate((char)c) && c < 0x10000);
        Assert.Equal(all.Order(), all); // ascending, so ASCII comes first in the atlas
        // Only Ş, 😀 and 烤 are new; the plain letters are already in the ASCII set, and the two
        // control codes are dropped.
        Assert.Equal(95 + 3, all.Length);
    }
}
