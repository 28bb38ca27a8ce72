using System.Text;

namespace KebabShop.Desktop;

/// <summary>The codepoints a font atlas must hold, collected from the texts that will be drawn.</summary>
public sealed class CodepointSet
{
    private readonly HashSet<int> codepoints = [];

    /// <summary>Starts with printable ASCII and '?', which Raylib draws for codepoints it lacks.</summary>
    public CodepointSet()
    {
        for (int c = 32; c <= 126; c++)
            codepoints.Add(c);
    }

    public int Count => codepoints.Count;

    public bool Contains(int codepoint) => codepoints.Contains(codepoint);

    public CodepointSet Add(int codepoint)
    {
        if (codepoint >= 32 && !(codepoint >= 0x7F && codepoint < 0xA0))
            codepoints.Add(codepoint);
        return this;
    }

    public CodepointSet AddRange(int first, int last)
    {
        for (int c = first; c <= last; c++)
            Add(c);
        return this;
    }

    public CodepointSet AddText(string text)
    {
        if (text == null)
            return this;
        foreach (Rune rune in text.EnumerateRunes())
            Add(rune.Value);
        return this;
    }

    public CodepointSet AddTexts(IEnumerable<string> texts)
    {
        foreach (string text in texts)
            AddText(text);
        return this;
    }

    /// <summary>The codepoints in ascending order.</summary>
    public int[] ToArray()
    {
        var array = new int[codepoints.Count];
        codepoints.CopyTo(array);
        Array.Sort(array);
        return array;
    }
}
