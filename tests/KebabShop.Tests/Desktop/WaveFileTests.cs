/*
 * Checks WaveFile, which turns float samples into a mono 16-bit WAV in a buffer supplied by the
 * caller. The caller sizes that buffer with FileLength; Write then fills in the header and the
 * converted samples, all little-endian.
 */
using System.Buffers.Binary;
using KebabShop.Desktop;

namespace KebabShop.Tests.Desktop;

public class WaveFileTests
{
    [Fact]
    public void Writes_a_mono_16_bit_pcm_header()
    {
        var file = new byte[WaveFile.FileLength(3)];
        WaveFile.Write([0f, 0.5f, -1f], 22050, file);
        var d = file.AsSpan();

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(d[..4]));
        // The RIFF size leaves out the first 8 bytes, which are the tag and the size field itself.
        Assert.Equal(file.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(d[4..]));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(d[8..16]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(d[20..]));      // PCM
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(d[22..]));      // mono
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(d[24..]));
        // 22050 samples of 2 bytes on one channel make 44100 bytes per second.
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(d[28..]));  // bytes per second
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(d[34..]));
        Assert.Equal("data", System.Text.Encoding.ASCII.GetString(d[36..40]));
        Assert.Equal(6, BinaryPrimitives.ReadInt32LittleEndian(d[40..]));
        // Samples start at byte 44, so 46 is the second one: 0.5 * 32767 = 16383.5, rounded to
        // 16384.
        Assert.Equal(16384, BinaryPrimitives.ReadInt16LittleEndian(d[46..]));
        Assert.Equal(-32767, BinaryPrimitives.ReadInt16LittleEndian(d[48..]));
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(3f, 32767)]     // louder than full scale is clipped, not wrapped
    [InlineData(-7f, -32767)]
    [InlineData(float.NaN, 0)]
    public void Samples_are_clamped_to_full_scale(float sample, short expected)
    {
        Assert.Equal(expected, WaveFile.ToPcm16(sample));
    }

    [Fact]
    public void Refuses_a_buffer_too_small_or_a_rate_of_zero()
    {
        // The buffer has room for one sample while two are given.
        Assert.Throws<ArgumentException>(() => WaveFile.Write([0f, 0f], 44100, new byte[WaveFile.FileLength(1)]));
        Assert.Throws<ArgumentOutOfRangeException>(() => WaveFile.Write([0f], 0, new byte[WaveFile.FileLength(1)]));
    }
}
