using System.Runtime.InteropServices;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// Pictures packed into a few large textures, so that a frame's quads change texture rarely (under a software GL
/// every change of texture is a draw call of its own, with its own set-up on the main thread). Each picture is
/// framed by its edge texels (<see cref="AtlasGutter"/>), so bilinear filtering at its edge matches a texture of its
/// own with clamping. Every page keeps a white block in its corner for plain shapes drawn between its pictures.
/// A page is made when a picture no longer fits the others.
/// </summary>
public sealed class TextureAtlas : IDisposable
{
    /// <summary>
    /// A page's side. A software GL clears a page's whole memory when it is made, so a small page wastes little:
    /// the title screen's pictures fill most of one page of 4 MiB, where pages of 2048 cost 7-9 MiB more at the
    /// peak of a day than textures of their own.
    /// </summary>
    public const int PageSize = 1024;

    /// <summary>The white block's size in the corner of every page.</summary>
    private const int WhiteBlock = 4;

    /// <summary>Pages whose bookkeeping is made with the atlas, so a page made in the middle of a day allocates nothing.</summary>
    private const int PagesMadeAhead = 8;

    private readonly List<Page> pages = new(PagesMadeAhead);
    private readonly Stack<AtlasPacker> packers = new(PagesMadeAhead);

    public TextureAtlas()
    {
        for (int i = 0; i < PagesMadeAhead; i++)
            packers.Push(new AtlasPacker(PageSize));
    }

    /// <summary>Texture coordinates of a point inside every page's white block (both u and v).</summary>
    public static float WhiteCoordinate => WhiteBlock / 2f / PageSize;

    public int PageCount => pages.Count;

    /// <summary>How many pages there are and how much of them is taken, for the log.</summary>
    public string Summary => $"{pages.Count} atlas page{(pages.Count == 1 ? "" : "s")} of {PageSize}x{PageSize}, {CoveredTexels * 100 / Math.Max(1L, (long)pages.Count * PageSize * PageSize)}% taken";

    /// <summary>Texels of all pages under their packers' skylines: placed or lost between placements.</summary>
    public long CoveredTexels
    {
        get
        {
            long covered = 0;
            foreach (Page page in pages)
                covered += page.Packer.Covered;
            return covered;
        }
    }

    /// <summary>Whether a picture of this size fits a page with its frame.</summary>
    public static bool Fits(int width, int height) =>
        width > 0 && height > 0 && width + 2 * AtlasGutter.Width <= PageSize && height + 2 * AtlasGutter.Width <= PageSize - WhiteBlock;

    /// <summary>Copies an RGBA picture (row 0 at the top) into the first page it fits, making a page if none has room.</summary>
    public unsafe SpriteTexture Place(ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (!Fits(width, height))
            throw new ArgumentOutOfRangeException(nameof(width), $"a {width}x{height} picture does not fit a {PageSize}x{PageSize} page");
        int framedWidth = width + 2 * AtlasGutter.Width, framedHeight = height + 2 * AtlasGutter.Width;
        Page page = default;
        PackedRect rect = default;
        for (int i = 0; i < pages.Count && page.Packer == null; i++)
            if (pages[i].Packer.TryPlace(framedWidth, framedHeight, out rect))
                page = pages[i];
        if (page.Packer == null)
        {
            page = NewPage();
            if (!page.Packer.TryPlace(framedWidth, framedHeight, out rect))
                throw new InvalidOperationException("a picture that fits a page did not fit an empty one");
        }

        int length = AtlasGutter.FramedLength(width, height);
        byte* framed = (byte*)NativeMemory.Alloc((nuint)length);
        try
        {
            AtlasGutter.Frame(rgba, width, height, new Span<byte>(framed, length));
            Raylib.UpdateTextureRec(page.Texture, new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), framed);
        }
        finally
        {
            NativeMemory.Free(framed);
        }
        return SpriteTexture.InPage(page.Texture, rect);
    }

    public void Dispose()
    {
        foreach (Page page in pages)
            Raylib.UnloadTexture(page.Texture);
        pages.Clear();
    }

    private unsafe Page NewPage()
    {
        uint id = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1);
        if (id == 0)
            throw new InvalidOperationException($"the GPU refused a {PageSize}x{PageSize} atlas page");
        var texture = new Texture2D { Id = id, Width = PageSize, Height = PageSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);

        var page = new Page(texture, packers.Count > 0 ? packers.Pop() : new AtlasPacker(PageSize));
        page.Packer.TryPlace(PageSize, WhiteBlock, out _); // the whole top strip: nothing else starts above row 4
        Span<byte> whites = stackalloc byte[WhiteBlock * WhiteBlock * 4];
        whites.Fill(255);
        fixed (byte* p = whites)
            Raylib.UpdateTextureRec(texture, new Rectangle(0, 0, WhiteBlock, WhiteBlock), p);
        pages.Add(page);
        return page;
    }

    private readonly record struct Page(Texture2D Texture, AtlasPacker Packer);
}
