using System.Text;
using KebabShop.Engine.Typography;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// One Raylib font made from several font files: each codepoint takes its glyph from the first
/// file that has it, and all glyphs share one atlas texture. Codepoints that no file has are left
/// out, so Raylib draws '?' for them; blank characters without ink get their own width (the
/// space's when no file has them).
/// </summary>
public sealed unsafe class FontAtlas : IDisposable
{
    private const int GlyphPadding = 4;
    private const int SkylinePacking = 1;

    private Font font;

    private FontAtlas(Font font, int[] missing)
    {
        this.font = font;
        MissingCodepoints = missing;
    }

    public Font Font => font;

    /// <summary>Pixel size the glyphs were rasterised at; drawing at this size is sharpest.</summary>
    public int BaseSize => font.BaseSize;

    public int GlyphCount => font.GlyphCount;

    public int AtlasWidth => font.Texture.Width;
    public int AtlasHeight => font.Texture.Height;

    /// <summary>Requested codepoints that none of the files could draw.</summary>
    public IReadOnlyList<int> MissingCodepoints { get; }

    /// <summary>Builds the atlas and uploads it as a texture (needs the window to be open).</summary>
    public static FontAtlas Build(IReadOnlyList<FontFile> sources, int pixelSize, CodepointSet codepoints, bool mipmaps = false)
    {
        var glyphs = LoadGlyphs(sources, pixelSize, codepoints, out int count, out int[] missing);
        Rectangle* recs = null;
        Image atlas = Raylib.GenImageFontAtlas(glyphs, &recs, count, pixelSize, GlyphPadding, SkylinePacking);
        Texture2D texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        if (mipmaps)
        {
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        else
        {
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        }

        var font = new Font
        {
            BaseSize = pixelSize,
            GlyphCount = count,
            GlyphPadding = GlyphPadding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
        return new FontAtlas(font, missing);
    }

    /// <summary>
    /// Rasterises and packs the atlas without a window and frees it again; returns the glyph
    /// count and the atlas size. Used to time the CPU side of <see cref="Build"/>.
    /// </summary>
    public static (int Glyphs, int Width, int Height) BuildOffscreen(IReadOnlyList<FontFile> sources, int pixelSize, CodepointSet codepoints)
    {
        var glyphs = LoadGlyphs(sources, pixelSize, codepoints, out int count, out _);
        Rectangle* recs = null;
        Image atlas = Raylib.GenImageFontAtlas(glyphs, &recs, count, pixelSize, GlyphPadding, SkylinePacking);
        var result = (count, atlas.Width, atlas.Height);
        Raylib.UnloadImage(atlas);
        Raylib.MemFree(recs);
        Raylib.UnloadFontData(glyphs, count);
        return result;
    }

    /// <summary>
    /// The pen advance of every glyph an atlas of these files would hold, as Raylib's text drawing
    /// moves it at the bake size; built without a window and freed again. Lets a test hold the
    /// engine's metrics to what is drawn.
    /// </summary>
    public static Dictionary<int, float> BakedAdvances(IReadOnlyList<FontFile> sources, int pixelSize, CodepointSet codepoints)
    {
        var glyphs = LoadGlyphs(sources, pixelSize, codepoints, out int count, out _);
        var map = new Dictionary<int, float>(count);
        for (int i = 0; i < count; i++)
        {
            GlyphInfo g = glyphs[i];
            map[g.Value] = g.AdvanceX != 0 ? g.AdvanceX : g.Image.Width + g.OffsetX;
        }
        Raylib.UnloadFontData(glyphs, count);
        return map;
    }

    public void Dispose()
    {
        if (font.Glyphs == null)
            return;
        Raylib.UnloadFont(font);
        font = default;
    }

    private static GlyphInfo* LoadGlyphs(IReadOnlyList<FontFile> sources, int pixelSize, CodepointSet codepoints,
        out int count, out int[] missing)
    {
        if (sources.Count == 0)
            throw new ArgumentException("a font atlas needs at least one font file", nameof(sources));

        int[] wanted = codepoints.ToArray();
        var chosen = new GlyphInfo[wanted.Length];
        var found = new bool[wanted.Length];
        var pending = new List<int>(wanted.Length); // indexes into wanted still without a glyph
        for (int i = 0; i < wanted.Length; i++)
            pending.Add(i);

        foreach (FontFile source in sources)
        {
            if (pending.Count == 0)
                break;
            var request = new int[pending.Count];
            for (int i = 0; i < request.Length; i++)
                request[i] = wanted[pending[i]];

            GlyphInfo* loaded;
            fixed (byte* data = source.Bytes)
            fixed (int* cps = request)
                loaded = Raylib.LoadFontData(data, source.Bytes.Length, pixelSize, cps, request.Length, FontType.Default);
            if (loaded == null)
                throw new InvalidDataException($"font file {source.Name} could not be read");

            var stillPending = new List<int>(pending.Count);
            for (int i = 0; i < request.Length; i++)
            {
                if (loaded[i].Image.Data != null)
                {
                    chosen[pending[i]] = loaded[i]; // the bitmap now belongs to the atlas
                    found[pending[i]] = true;
                }
                else
                {
                    stillPending.Add(pending[i]);
                }
            }
            Raylib.MemFree(loaded);
            pending = stillPending;
        }

        int space = Array.IndexOf(wanted, ' ');
        var missingList = new List<int>();
        foreach (int index in pending)
        {
            if (space >= 0 && found[space] && Rune.IsWhiteSpace(new Rune(wanted[index])))
            {
                int advance = FontMetrics.BlankAdvance(sources, wanted[index], pixelSize) ?? chosen[space].AdvanceX;
                chosen[index] = BlankLike(chosen[space], wanted[index], advance);
                found[index] = true;
            }
            else
            {
                missingList.Add(wanted[index]);
            }
        }

        count = wanted.Length - missingList.Count;
        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(count * sizeof(GlyphInfo)));
        int k = 0;
        for (int i = 0; i < wanted.Length; i++)
            if (found[i])
                glyphs[k++] = chosen[i];
        missing = missingList.ToArray();
        return glyphs;
    }

    /// <summary>An empty glyph of a given width, shaped like the space glyph.</summary>
    private static GlyphInfo BlankLike(GlyphInfo space, int codepoint, int advance)
    {
        var image = space.Image;
        image.Width = Math.Max(1, advance);
        image.Data = Raylib.MemAlloc((uint)(image.Width * image.Height)); // zeroed: fully transparent
        return new GlyphInfo { Value = codepoint, AdvanceX = advance, Image = image };
    }
}
