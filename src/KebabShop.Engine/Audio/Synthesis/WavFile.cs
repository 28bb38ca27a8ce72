/*
 * Converts between float samples and RIFF WAVE bytes, keeping no state between calls. Writing
 * sizes a buffer with FileLength, fills a fixed 44-byte header and lets WritePcm16 append the
 * samples. Reading buffers the whole stream and walks its chunks, holding the fmt fields in locals
 * until the data chunk arrives; Decode then turns those bytes into mono floats. The fmt chunk
 * therefore has to come before the data chunk, and reading stops at the first data chunk.
 */
using System.Buffers.Binary;
using System.Text;

namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>
/// RIFF WAVE files. Writes 16-bit PCM mono; reads 8-, 16-, 24-bit PCM and 32-bit float, mixing any channels
/// down to mono.
/// </summary>
public static class WavFile
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    /// <summary>
    /// 12 bytes of RIFF header, 8 + 16 of fmt chunk and 8 of data chunk header; the offsets written
    /// in Write depend on this layout.
    /// </summary>
    public const int HeaderLength = 44;

    /// <summary>Length in bytes of the file of <paramref name="sampleCount"/> mono 16-bit samples.</summary>
    public static int FileLength(int sampleCount) => HeaderLength + 2 * sampleCount;

    public static void Write(AudioClip clip, Stream stream)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var bytes = new byte[FileLength(clip.Samples.Length)];
        Write(clip.Samples, clip.SampleRate, bytes);
        stream.Write(bytes);
    }

    /// <summary>Writes a complete file into <paramref name="destination"/> (<see cref="FileLength"/> bytes).</summary>
    public static void Write(ReadOnlySpan<float> samples, int sampleRate, Span<byte> destination)
    {
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), "the sample rate must be positive");
        int dataBytes = 2 * samples.Length;
        // Checked before the first byte is written, so a short destination is left untouched. A
        // longer one is accepted and keeps its tail.
        if (destination.Length < HeaderLength + dataBytes)
            throw new ArgumentException("destination too small for the wave file", nameof(destination));
        var span = destination;
        Encoding.ASCII.GetBytes("RIFF", span);
        // The RIFF size leaves out its own first 8 bytes, hence 44 - 8 = 36: three samples give 6
        // data bytes, a size of 42 and a file of 50 bytes.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        Encoding.ASCII.GetBytes("WAVE", span[8..]);
        Encoding.ASCII.GetBytes("fmt ", span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], FormatPcm);
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], 1);               // mono
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);   // bytes per second
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], 2);               // bytes per frame
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], 16);              // bits per sample
        Encoding.ASCII.GetBytes("data", span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        WritePcm16(samples, span.Slice(HeaderLength, dataBytes));
    }

    /// <summary>Writes little-endian 16-bit samples, clamping to -1..1 (NaN becomes silence).</summary>
    public static void WritePcm16(ReadOnlySpan<float> samples, Span<byte> destination)
    {
        for (int i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(destination[(2 * i)..], ToPcm16(samples[i]));
    }

    public static short ToPcm16(float sample)
    {
        // NaN passes through Math.Clamp unchanged, so it has to be caught before the cast.
        if (float.IsNaN(sample)) return 0;
        // Clamping first keeps the cast in range. Scaling by 32767 is symmetric: -1 gives -32767,
        // and 0.5 gives 16383.5, which rounds to the even 16384.
        return (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
    }

    /// <exception cref="InvalidDataException">The stream is not a WAVE file this reader understands.</exception>
    public static AudioClip Read(Stream stream, string name = "")
    {
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        // The backing array can be longer than what was copied, so the span is cut to the stream's
        // length; this also spares a second copy.
        var bytes = memory.GetBuffer().AsSpan(0, (int)memory.Length);
        if (bytes.Length < 12 || !Tag(bytes, 0, "RIFF") || !Tag(bytes, 8, "WAVE"))
            throw new InvalidDataException("not a RIFF WAVE file");

        ushort format = 0, channels = 0, bits = 0;
        int sampleRate = 0;
        int at = 12;
        while (at + 8 <= bytes.Length)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(bytes[(at + 4)..]);
            int body = at + 8;
            // A size that reads as negative (0xFFFFFFFF is -1) or runs past the end is cut to the
            // bytes left, so a truncated data chunk still yields its samples.
            if (size < 0 || body + size > bytes.Length) size = bytes.Length - body;
            if (Tag(bytes, at, "fmt "))
            {
                if (size < 16) throw new InvalidDataException("the fmt chunk is too short");
                format = BinaryPrimitives.ReadUInt16LittleEndian(bytes[body..]);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(bytes[(body + 2)..]);
                sampleRate = BinaryPrimitives.ReadInt32LittleEndian(bytes[(body + 4)..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(bytes[(body + 14)..]);
                // The extensible format keeps its real format code in the first two bytes of the
                // sub-format field, 24 bytes into the chunk; 26 bytes are needed to reach it. In a
                // shorter chunk the code stays 0xFFFE and Decode rejects it.
                if (format == FormatExtensible && size >= 26)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(bytes[(body + 24)..]);
            }
            else if (Tag(bytes, at, "data"))
            {
                if (channels == 0) throw new InvalidDataException("the data chunk comes before the fmt chunk");
                return new AudioClip(name, Decode(bytes.Slice(body, size), format, channels, bits), sampleRate);
            }
            // Chunks are padded to an even length that the size leaves out: a 5-byte body at 20
            // puts the next chunk at 26.
            at = body + size + (size & 1);
        }
        throw new InvalidDataException("no data chunk");
    }

    private static float[] Decode(ReadOnlySpan<byte> data, ushort format, int channels, int bits)
    {
        int width = bits / 8;
        bool supported = (format == FormatPcm && width is 1 or 2 or 3) || (format == FormatFloat && width == 4);
        if (!supported || channels <= 0) throw new InvalidDataException($"unsupported sample format {format}, {bits} bits");
        // Integer division drops an incomplete last frame: 20 bytes of 24-bit stereo, 6 bytes a
        // frame, give 3 frames.
        int frames = data.Length / (width * channels);
        var samples = new float[frames];
        for (int f = 0; f < frames; f++)
        {
            float sum = 0;
            for (int c = 0; c < channels; c++)
            {
                var s = data.Slice((f * channels + c) * width, width);
                // 8-bit samples are unsigned around 128, so 0 becomes -1. For 24 bits, shifting
                // left then right by 8 copies the sign bit upwards, so FF FF FF becomes -1 before
                // scaling. Float samples pass through unclamped.
                sum += width switch
                {
                    1 => (s[0] - 128) / 128f,
                    2 => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                    3 => ((s[0] | (s[1] << 8) | (s[2] << 16)) << 8 >> 8) / 8388608f,
                    _ => BinaryPrimitives.ReadSingleLittleEndian(s),
                };
            }
            // Averaging rather than summing keeps the mix within the range of its channels.
            samples[f] = sum / channels;
        }
        return samples;
    }

    /// <summary>
    /// The length test comes first, so a tag cut off by the end of the data gives false instead of
    /// an index error.
    /// </summary>
    private static bool Tag(ReadOnlySpan<byte> bytes, int at, string tag) =>
        at + 4 <= bytes.Length && bytes[at] == tag[0] && bytes[at + 1] == tag[1] && bytes[at + 2] == tag[2] && bytes[at + 3] == tag[3];
}
