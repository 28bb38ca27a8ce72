using System.Collections.Concurrent;
using System.Text;

namespace KebabShop.Engine.Typography;

/// <summary>
/// The advances of a chain of font files, as the host's glyph atlas draws them: each codepoint
/// takes its glyph from the first file that has an inked glyph for it, advances are whole pixels
/// at the size the glyphs are baked at and scale linearly from there, a blank character that no
/// file inks takes its own width (the space's when no file has it), and a character that no file
/// has is drawn as '?'.
/// </summary>
public sealed class FontMetrics : IGlyphMetrics
{
    /// <summary>Pixel size the host bakes glyphs at; advances are whole pixels at this size.</summary>
    public const int BakeSize = 64;

    private readonly IReadOnlyList<FontFile> files;
    private readonly ConcurrentDictionary<int, float> baked = new();
    private readonly float space, missing;

    public FontMetrics(IReadOnlyList<FontFile> files)
    {
        if (files.Count == 0)
            throw new ArgumentException("font metrics need at least one font file", nameof(files));
        this.files = files;
        space = Find(' ') ?? BakeSize / 2f;
        missing = Find('?') ?? BakeSize / 2f;
    }

    public IReadOnlyList<FontFile> Files => files;

    public float Advance(int codepoint, float size) =>
        baked.GetOrAdd(codepoint, static (c, self) => self.BakedAdvance(c), this) * size / BakeSize;

    /// <summary>Whether some file of the chain draws the codepoint (blank characters count when the space is drawn).</summary>
    public bool Draws(int codepoint) => Find(codepoint) != null || (IsBlank(codepoint) && Find(' ') != null);

    private float BakedAdvance(int codepoint) =>
        Find(codepoint) ?? (IsBlank(codepoint) ? BlankAdvance(files, codepoint, BakeSize) ?? space : missing);

    /// <summary>
    /// The width of a blank character (a no-break or narrow space) at a pixel size from the first file that maps it,
    /// in whole pixels; null when no file has it (it is then as wide as the space).
    /// </summary>
    public static int? BlankAdvance(IReadOnlyList<FontFile> files, int codepoint, int pixelSize)
    {
        for (int i = 0; i < files.Count; i++)
        {
            int glyph = files[i].GlyphIndex(codepoint);
            if (glyph != 0)
                return (int)(files[i].AdvanceWidth(glyph) * files[i].ScaleForPixelHeight(pixelSize));
        }
        return null;
    }

    /// <summary>The advance at the bake size from the first file that inks the codepoint (the space needs no ink).</summary>
    private float? Find(int codepoint)
    {
        for (int i = 0; i < files.Count; i++)
        {
            FontFile file = files[i];
            int glyph = file.GlyphIndex(codepoint);
            if (glyph == 0 || (codepoint != ' ' && !file.HasInk(glyph, BakeSize)))
                continue;
            float scale = file.ScaleForPixelHeight(BakeSize);
            int advance = (int)(file.AdvanceWidth(glyph) * scale);
            if (advance == 0 && codepoint != ' ')
                advance = (int)MathF.Ceiling((file.OutlineRight(glyph) ?? 0) * scale); // marks that do not move the pen
            return advance;
        }
        return null;
    }

    private static bool IsBlank(int codepoint) => Rune.IsValid(codepoint) && Rune.IsWhiteSpace(new Rune(codepoint));
}
