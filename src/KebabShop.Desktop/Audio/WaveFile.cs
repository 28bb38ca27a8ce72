/*
 * Turns float samples into 16-bit PCM, with or without a .wav header in front. Write checks its
 * arguments, fills in the header and leaves the samples to WritePcm16, which converts them one by
 * one through ToPcm16. The caller supplies the memory, sized with FileLength.
 */
using System.Buffers.Binary;

namespace KebabShop.Desktop;

/// <summary>Mono float samples as 16-bit PCM, bare or inside a RIFF/WAVE file.</summary>
public static class WaveFile
{
    /// <summary>
    /// 12 bytes of RIFF header, 24 of format chunk and 8 of data chunk header.
    /// </summary>
    public const int HeaderLength = 44;

    /// <summary>
    /// Three samples need 44 + 6 = 50 bytes.
    /// </summary>
    public static int FileLength(int sampleCount) => HeaderLength + 2 * sampleCount;

    /// <summary>Writes a complete .wav file into <paramref name="destination"/> (FileLength bytes).</summary>
    public static void Write(ReadOnlySpan<float> samples, int sampleRate, Span<byte> destination)
    {
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), "the sample rate must be positive");
        int dataLength = 2 * samples.Length;
        if (destination.Length < HeaderLength + dataLength)
            throw new ArgumentException("destination too small for the wave file", nameof(destination));

        var h = destination;
        // Chunk names are written big-endian so their letters land in reading order; the numbers
        // are little-endian, as RIFF requires.
        BinaryPrimitives.WriteUInt32BigEndian(h, 0x52494646);            // "RIFF"
        // Counts everything after the first 8 bytes: 44 - 8 = 36, plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(h[4..], 36 + dataLength);
        BinaryPrimitives.WriteUInt32BigEndian(h[8..], 0x57415645);       // "WAVE"
        BinaryPrimitives.WriteUInt32BigEndian(h[12..], 0x666D7420);      // "fmt "
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(h[20..], 1);             // PCM
        BinaryPrimitives.WriteInt16LittleEndian(h[22..], 1);             // mono
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], sampleRate * 2); // bytes per second
        BinaryPrimitives.WriteInt16LittleEndian(h[32..], 2);             // bytes per frame
        BinaryPrimitives.WriteInt16LittleEndian(h[34..], 16);            // bits per sample
        BinaryPrimitives.WriteUInt32BigEndian(h[36..], 0x64617461);      // "data"
        BinaryPrimitives.WriteInt32LittleEndian(h[40..], dataLength);
        WritePcm16(samples, destination.Slice(HeaderLength, dataLength));
    }

    /// <summary>Writes little-endian 16-bit samples, clamping to -1..1 (NaN becomes silence).</summary>
    public static void WritePcm16(ReadOnlySpan<float> samples, Span<byte> destination)
    {
        for (int i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(destination[(2 * i)..], ToPcm16(samples[i]));
    }

    /// <summary>
    /// Scales by 32767 on both sides, so 1 gives 32767, -1 gives -32767 and 0.5 gives 16384.
    /// </summary>
    public static short ToPcm16(float sample)
    {
        // Clamp would let NaN through to the cast, so it is caught first.
        if (float.IsNaN(sample))
            return 0;
        float clamped = Math.Clamp(sample, -1f, 1f);
        return (short)MathF.Round(clamped * short.MaxValue);
    }
}
