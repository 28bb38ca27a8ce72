/*
 * Checks that WavFile writes clips as 16-bit mono PCM and reads wave data back as an AudioClip.
 * The first class works in memory: some tests inspect the written bytes at fixed header offsets,
 * some go through RoundTrip, and others feed the reader hand-made bytes that WavFile did not
 * write. The second class sends the synthesized clips through real files in a temporary folder and
 * compares loudness before and after.
 */
using System.Buffers.Binary;
using KebabShop.Engine.Audio;
using KebabShop.Engine.Audio.Synthesis;

namespace KebabShop.Tests.Sounds;

public class WavFileTests
{
    /// <summary>
    /// The size of one 16-bit step on the float scale, because 1f is stored as 32767. Two steps are
    /// about 0.00006.
    /// </summary>
    private const float Quantum = 1f / 32767f;

    [Fact]
    public void A_clip_survives_a_round_trip_within_two_steps_of_sixteen_bits()
    {
        var clip = new AudioClip("tone", SignalProbe.Sine(440, 0.1, 22050, 0.8f), 22050);
        var back = RoundTrip(clip);
        Assert.Equal(22050, back.SampleRate);
        Assert.Equal(clip.Samples.Length, back.Samples.Length);
        // The lengths were compared first, so the index is valid in both arrays.
        for (int i = 0; i < clip.Samples.Length; i++) Assert.InRange(back.Samples[i] - clip.Samples[i], -2 * Quantum, 2 * Quantum);
    }

    [Fact]
    public void The_header_is_sixteen_bit_mono_pcm()
    {
        using var stream = new MemoryStream();
        WavFile.Write(new AudioClip("x", new float[10], 32000), stream);
        var b = stream.ToArray();
        // 44 header bytes plus 10 samples of 2 bytes make 64; the RIFF size at offset 4 leaves out
        // the first 8 bytes and so holds 56.
        Assert.Equal(44 + 20, b.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(b, 0, 4));
        Assert.Equal(b.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(4)));
        // Offset 20 holds the format, 1 for PCM, followed by channels at 22, sample rate at 24,
        // bytes per second at 28 and bits per sample at 34. The byte rate is 32000 samples of 2
        // bytes.
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(20)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(22)));
        Assert.Equal(32000, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(24)));
        Assert.Equal(64000, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(28)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(34)));
    }

    [Fact]
    public void Writes_a_mono_16_bit_pcm_file_into_a_buffer()
    {
        // This overload fills a buffer the caller owns, which must hold at least FileLength bytes
        // for the sample count.
        var file = new byte[WavFile.FileLength(3)];
        WavFile.Write([0f, 0.5f, -1f], 22050, file);
        var d = file.AsSpan();
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(d[..4]));
        Assert.Equal(file.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(d[4..]));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(d[8..16]));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(d[24..]));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(d[28..]));  // bytes per second
        Assert.Equal("data", System.Text.Encoding.ASCII.GetString(d[36..40]));
        Assert.Equal(6, BinaryPrimitives.ReadInt32LittleEndian(d[40..]));
        // Samples start at 44, so the second is at 46. 0.5 * 32767 is 16383.5 and must round to
        // 16384; cutting off the fraction would give 16383.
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
        // The range is symmetric: the lowest value is -32767, not the -32768 a short could hold.
        // NaN becomes silence.
        Assert.Equal(expected, WavFile.ToPcm16(sample));
    }

    [Fact]
    public void Refuses_a_buffer_too_small_or_a_rate_of_zero()
    {
        // Two samples need 2 bytes more than the buffer made for one. Assert.Throws wants the
        // exact type, so an ArgumentOutOfRangeException would fail here.
        Assert.Throws<ArgumentException>(() => WavFile.Write([0f, 0f], 44100, new byte[WavFile.FileLength(1)]));
        Assert.Throws<ArgumentOutOfRangeException>(() => WavFile.Write([0f], 0, new byte[WavFile.FileLength(1)]));
    }

    [Fact]
    public void Samples_beyond_full_scale_are_clamped_not_wrapped()
    {
        var back = RoundTrip(new AudioClip("loud", [1.5f, -2f, 1f, -1f, 0f], 8000));
        // Rounding to three decimals hides the 16-bit steps, while a wrapped 1.5 would come back
        // with the wrong sign.
        Assert.Equal([1f, -1f, 1f, -1f, 0f], back.Samples.Select(s => MathF.Round(s, 3)).ToArray());
    }

    [Fact]
    public void Stereo_float_with_extra_chunks_reads_as_mono()
    {
        // A 32-bit float stereo file with a LIST chunk before the data: left 0.5, right -0.25 in every frame.
        using var stream = new MemoryStream();
        // The writer is not disposed, because that would also close the stream that is read below.
        var w = new BinaryWriter(stream);
        // The u8 literals go out as raw bytes, without the length prefix BinaryWriter puts before
        // a string. The RIFF size stays 0, so the reader must get by without it.
        w.Write("RIFF"u8); w.Write(0); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)3); w.Write((short)2); w.Write(48000); w.Write(48000 * 8);
        w.Write((short)8); w.Write((short)32);
        // The chunk length is odd, so a pad byte follows that the length does not count. A reader
        // that skips only 3 bytes looks for the next chunk one byte too early.
        w.Write("LIST"u8); w.Write(3); w.Write("abc\0"u8);
        w.Write("data"u8); w.Write(3 * 8);
        for (int i = 0; i < 3; i++) { w.Write(0.5f); w.Write(-0.25f); }
        stream.Position = 0;
        var clip = WavFile.Read(stream, "stereo");
        Assert.Equal(48000, clip.SampleRate);
        // Each frame becomes the mean of its channels: (0.5 - 0.25) / 2 = 0.125. These values are
        // exact in binary, so no tolerance is needed.
        Assert.Equal([0.125f, 0.125f, 0.125f], clip.Samples);
    }

    /// <summary>
    /// In order: no bytes at all, a RIFF file of another kind, a data chunk without a format before
    /// it, and a format chunk of only 4 bytes.
    /// </summary>
    public static TheoryData<byte[]> NotWave => new()
    {
        Array.Empty<byte>(),
        "RIFF\0\0\0\0AVI "u8.ToArray(),
        "RIFF\0\0\0\0WAVEdata\0\0\0\0"u8.ToArray(),
        "RIFF\0\0\0\0WAVEfmt \u0004\0\0\0\u0001\0\u0001\0"u8.ToArray(),
    };

    [Theory]
    [MemberData(nameof(NotWave))]
    public void Anything_but_a_wave_file_is_refused(byte[] bytes)
    {
        Assert.Throws<InvalidDataException>(() => WavFile.Read(new MemoryStream(bytes)));
    }

    private static AudioClip RoundTrip(AudioClip clip)
    {
        using var stream = new MemoryStream();
        WavFile.Write(clip, stream);
        // Writing leaves the position at the end, where a read would find nothing.
        stream.Position = 0;
        return WavFile.Read(stream, clip.Name);
    }
}

[Collection(SynthesizedClipsCollection.Name)]
public class ClipWavExportTests(SynthesizedClips all)
{
    [Fact]
    public void Every_clip_writes_to_a_wave_file_and_reads_back_the_same()
    {
        // The random name keeps test runs at the same time out of each other's files.
        string folder = Path.Combine(Path.GetTempPath(), "kebabshop-sounds-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            foreach (var clip in all.Clips)
            {
                string path = Path.Combine(folder, clip.Name + ".wav");
                // The file must be closed here before it is opened again for reading.
                using (var file = File.Create(path)) WavFile.Write(clip, file);
                AudioClip back;
                using (var file = File.OpenRead(path)) back = WavFile.Read(file, clip.Name);
                Assert.Equal(clip.SampleRate, back.SampleRate);
                Assert.Equal(clip.Samples.Length, back.Samples.Length);
                var before = new ClipMeasure(clip);
                var after = new ClipMeasure(back);
                // The tolerance of 0.0001 is a little over three 16-bit steps.
                Assert.Equal(before.Peak, after.Peak, 1e-4f);
                Assert.Equal(before.Rms, after.Rms, 1e-4f);
            }
            // Two clips with the same name would overwrite one file and leave the count short.
            Assert.Equal(all.Clips.Length, Directory.GetFiles(folder, "*.wav").Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
