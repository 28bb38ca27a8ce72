/*
 * Checks the bytes that IcoWriter and IcnsWriter produce by parsing them back at fixed offsets.
 * Square makes a picture whose single red corner shows its orientation, and Ico writes a set of
 * them to memory. The ICO tests follow little-endian directory entries to the pictures, while the
 * ICNS test walks from element to element by big-endian lengths. Both writers must throw
 * ArgumentException for pictures their format has no place for.
 */
using System.Buffers.Binary;
using System.Text;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Tests.Drawing;

public class IconWriterTests
{
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>A square picture: red on the top-left pixel, half-transparent green elsewhere.</summary>
    private static PixelImage Square(int size)
    {
        var image = new PixelImage(size, size);
        image.Clear(new Color(0, 1, 0, 0.5f));
        image.SetPixel(0, 0, new Color(1, 0, 0));
        return image;
    }

    private static byte[] Ico(params int[] sizes)
    {
        using var stream = new MemoryStream();
        IcoWriter.Write(sizes.Select(Square).ToList(), stream);
        return stream.ToArray();
    }

    [Fact]
    public void An_ico_file_lists_each_size_and_points_at_its_picture()
    {
        var ico = Ico(16, 32, 48, 256);
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)));
        Assert.Equal(4, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4)));
        // The first picture starts right after the 6-byte header and four 16-byte entries, at 70;
        // from then on this holds where the next one must start.
        int end = 6 + 4 * 16;
        int[] sizes = [16, 32, 48, 256];
        for (int i = 0; i < 4; i++)
        {
            var entry = ico.AsSpan(6 + i * 16, 16);
            // The size field is one byte, so 256 is stored as 0: 256 & 0xFF = 0.
            Assert.Equal(sizes[i] & 0xFF, entry[0]);
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(end, offset); // the pictures follow each other without gaps
            var body = ico.AsSpan(offset, length);
            if (sizes[i] == 256)
                Assert.True(body[..8].SequenceEqual(PngSignature));
            else
            {
                Assert.Equal(40, BinaryPrimitives.ReadInt32LittleEndian(body));
                Assert.Equal(sizes[i], BinaryPrimitives.ReadInt32LittleEndian(body[4..]));
                Assert.Equal(sizes[i] * 2, BinaryPrimitives.ReadInt32LittleEndian(body[8..])); // colour rows and mask rows
                // A 40-byte header, 4 bytes a pixel, then a mask of one bit a pixel with its rows
                // padded to 32 bits. For 48 that is 40 + 9216 + 2 * 4 * 48 = 9640.
                Assert.Equal(40 + sizes[i] * sizes[i] * 4 + (sizes[i] + 31) / 32 * 4 * sizes[i], length);
            }
            end = offset + length;
        }
        Assert.Equal(ico.Length, end);
    }

    [Fact]
    public void Ico_bitmaps_hold_blue_green_red_alpha_rows_from_the_bottom_up()
    {
        var ico = Ico(16);
        int offset = BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(6 + 12));
        var pixels = ico.AsSpan(offset + 40);
        var topLeft = pixels.Slice(15 * 16 * 4, 4).ToArray(); // the top row is stored last
        Assert.Equal(new byte[] { 0, 0, 255, 255 }, topLeft);
        var bottomLeft = pixels[..4].ToArray();
        Assert.Equal(0, bottomLeft[0]);
        Assert.Equal(255, bottomLeft[1]);
        // 0.5 * 255 = 127.5, so rounding either way passes.
        Assert.InRange(bottomLeft[3], 127, 128);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(300, 300)]
    [InlineData(32, 16)]
    public void An_ico_refuses_pictures_it_cannot_hold(int width, int height)
    {
        // Width 0 stands for an empty list, since PixelImage itself refuses such a size.
        var pictures = width == 0 ? new List<PixelImage>() : [new PixelImage(width, height)];
        Assert.Throws<ArgumentException>(() => IcoWriter.Write(pictures, new MemoryStream()));
    }

    [Fact]
    public void An_icns_file_files_every_png_under_the_types_of_its_size()
    {
        using var stream = new MemoryStream();
        IcnsWriter.Write([Square(16), Square(64), Square(1024)], stream);
        var icns = stream.ToArray();
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal((uint)icns.Length, BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(4)));
        var types = new List<string>();
        for (int at = 8; at < icns.Length;)
        {
            types.Add(Encoding.ASCII.GetString(icns, at, 4));
            // An element's length counts its own 8-byte header, so adding it to the position lands
            // on the next type.
            int length = (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(at + 4));
            Assert.True(icns.AsSpan(at + 8, 8).SequenceEqual(PngSignature));
            at += length;
            Assert.True(at <= icns.Length);
        }
        // The 64 pixel picture appears twice, as icp6 and ic12, so three pictures give four
        // elements.
        Assert.Equal(["icp4", "icp6", "ic12", "ic10"], types);
    }

    [Theory]
    [InlineData(48)]
    [InlineData(2048)]
    public void An_icns_refuses_sizes_macOS_has_no_type_for(int size)
    {
        Assert.Throws<ArgumentException>(() => IcnsWriter.Write([new PixelImage(size, size)], new MemoryStream()));
    }
}
