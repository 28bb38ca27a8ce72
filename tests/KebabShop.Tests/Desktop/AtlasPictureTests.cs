/*
 * Checks how pictures are framed, mapped and drawn from a shared atlas page. AtlasGutter.Frame
 * surrounds a picture with copies of its edge texels, SpriteTexture.InPage turns the framed
 * rectangle back into the picture's own source area and texture coordinates, and
 * SpriteTextures.GoesInAtlas decides by size which pictures share a page. QuadDrawer.Choose then
 * picks the texture for a draw from the one used just before. The textures here are bare structs
 * with made-up ids, so the tests compare numbers alone.
 */
using KebabShop.Desktop;
using Raylib_cs;

namespace KebabShop.Tests.Desktop;

public class AtlasPictureTests
{
    [Fact]
    public void A_framed_picture_repeats_its_edge_texels_around_it()
    {
        // 3x2 picture: texel value = 10 * (row + 1) + column, in all four channels
        byte[] picture = new byte[3 * 2 * 4];
        for (int y = 0; y < 2; y++)
        for (int x = 0; x < 3; x++)
            picture.AsSpan((y * 3 + x) * 4, 4).Fill((byte)(10 * (y + 1) + x));
        // One texel on each side makes 3x2 into 5x4, at four bytes a texel.
        var framed = new byte[AtlasGutter.FramedLength(3, 2)];

        AtlasGutter.Frame(picture, 3, 2, framed);

        int[,] expected =
        {
            { 10, 10, 11, 12, 12 },
            { 10, 10, 11, 12, 12 },
            { 20, 20, 21, 22, 22 },
            { 20, 20, 21, 22, 22 },
        };
        // IndexOfAnyExcept gives -1 when all four channel bytes hold the expected value, so a
        // result below 0 is a match.
        for (int y = 0; y < 4; y++)
        for (int x = 0; x < 5; x++)
            Assert.True(framed.AsSpan((y * 5 + x) * 4, 4).IndexOfAnyExcept((byte)expected[y, x]) < 0, $"texel {x},{y}");
    }

    [Fact]
    public void A_short_buffer_is_refused()
    {
        // A 2x2 picture takes 16 bytes and its 4x4 frame 64; each call is one byte short in one of
        // the buffers.
        Assert.Throws<ArgumentException>(() => AtlasGutter.Frame(new byte[15], 2, 2, new byte[64]));
        Assert.Throws<ArgumentException>(() => AtlasGutter.Frame(new byte[16], 2, 2, new byte[63]));
    }

    [Fact]
    public void A_picture_in_a_page_is_mapped_inside_its_frame()
    {
        var page = new Texture2D { Id = 7, Width = 1040, Height = 1040 };

        // The packed rectangle counts the frame: 34x18 at (10, 20) leaves a 32x16 picture at (11,
        // 21).
        SpriteTexture picture = SpriteTexture.InPage(page, new PackedRect(10, 20, 34, 18));

        Assert.Equal((32, 16), (picture.Width, picture.Height));
        Assert.Equal(new Rectangle(11, 21, 32, 16), picture.Source);
        // U runs from 11 to 11 + 32 = 43 texels, and V halfway down is 21 + 8 = 29, each divided
        // by the page side.
        Assert.Equal(11f / 1040f, picture.U(0f), 6);
        Assert.Equal(43f / 1040f, picture.U(1f), 6);
        Assert.Equal(29f / 1040f, picture.V(0.5f), 6);
        Assert.True(picture.InAtlas);
        Assert.False(SpriteTexture.Whole(page).InAtlas);
        Assert.Equal(0.25f, SpriteTexture.Whole(page).U(0.25f));
    }

    /// <summary>
    /// Both the sides and the pixel count matter: 512x512 (262,144 pixels) goes in and 600x800
    /// (480,000) does not, while 1080x35 has only 37,800 pixels but is too wide.
    /// </summary>
    [Theory]
    [InlineData(96, 96, true)]
    [InlineData(520, 300, true)]   // the logo
    [InlineData(512, 512, true)]
    [InlineData(1000, 35, true)]   // a strip: few pixels
    [InlineData(600, 800, false)]  // a figure: too many pixels
    [InlineData(1080, 35, false)]  // wider than a page
    [InlineData(0, 10, false)]
    public void Small_pictures_go_into_the_atlas_and_large_ones_get_their_own_texture(int width, int height, bool inAtlas)
    {
        Assert.Equal(inAtlas, SpriteTextures.GoesInAtlas(width, height));
    }

    [Fact]
    public void A_plain_shape_takes_the_white_block_of_the_page_drawn_just_before()
    {
        const uint white = 1;
        var whiteTexture = SpriteTexture.Whole(new Texture2D { Id = white, Width = 1, Height = 1 });
        var page = new Texture2D { Id = 7, Width = TextureAtlas.PageSize, Height = TextureAtlas.PageSize };
        var inPage = SpriteTexture.InPage(page, new PackedRect(10, 20, 34, 18));
        var own = SpriteTexture.Whole(new Texture2D { Id = 9, Width = 600, Height = 800 });
        // Choose reads and updates this by reference, so the order of the calls below is part of
        // the test.
        Texture2D last = default;

        Assert.Equal(white, QuadDrawer.Choose(whiteTexture, white, ref last).Texture.Id); // nothing drawn yet
        Assert.Equal(inPage, QuadDrawer.Choose(inPage, white, ref last));
        // Taking the page's texture in place of the white one lets the shape and the picture
        // before it share a texture.
        SpriteTexture shape = QuadDrawer.Choose(whiteTexture, white, ref last);
        Assert.Equal(page.Id, shape.Texture.Id);
        Assert.Equal(page.Id, QuadDrawer.Choose(whiteTexture, white, ref last).Texture.Id); // and the next one too
        Assert.Equal(own, QuadDrawer.Choose(own, white, ref last));
        Assert.Equal(white, QuadDrawer.Choose(whiteTexture, white, ref last).Texture.Id); // after a texture of its own

        // the point sampled lies inside the white block with a texel to spare on every side, so bilinear filtering
        // reads white texels only
        float texel = shape.U(0.5f) * TextureAtlas.PageSize;
        // Equal coordinates at both ends mean the whole shape samples a single point, however
        // large it is drawn.
        Assert.Equal(shape.U0, shape.U1);
        Assert.Equal(shape.V0, shape.V1);
        Assert.InRange(texel, 1f, 3f);
        Assert.Equal(shape.U0, shape.V0);
    }
}
