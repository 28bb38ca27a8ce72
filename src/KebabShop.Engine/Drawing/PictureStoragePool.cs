using System.Numerics;

namespace KebabShop.Engine.Drawing;

/// <summary>
/// Float pictures lent to painters that draw straight to bytes. A returned picture is kept for the next one only while
/// all kept pictures stay within a bound of bytes, so drawing many pictures on many threads neither makes a new one
/// each time nor holds on to more than the bound once drawing stops (a general pool rounds sizes up to powers of two
/// and keeps pictures per thread, which at start-up held about 100 MiB more than this).
/// </summary>
public sealed class PictureStoragePool(long keptBytesMost)
{
    private const long BytesPerPixel = 16;

    /// <summary>The pool the painters share: a few large pictures' worth.</summary>
    public static PictureStoragePool Shared { get; } = new(32L << 20);

    private readonly object gate = new();
    private readonly List<Vector4[]> kept = [];
    private long keptBytes;

    /// <summary>Bytes of the pictures kept now.</summary>
    public long KeptBytes { get { lock (gate) return keptBytes; } }

    /// <summary>
    /// Storage for at least <paramref name="pixels"/> pixels: the smallest kept picture that is large enough, else a
    /// new one of exactly that size. Its contents are whatever was drawn on it last.
    /// </summary>
    public Vector4[] Rent(int pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(pixels);
        lock (gate)
        {
            int best = -1;
            for (int i = 0; i < kept.Count; i++)
                if (kept[i].Length >= pixels && (best < 0 || kept[i].Length < kept[best].Length))
                    best = i;
            if (best >= 0)
            {
                Vector4[] storage = kept[best];
                kept.RemoveAt(best);
                keptBytes -= storage.Length * BytesPerPixel;
                return storage;
            }
        }
        return new Vector4[pixels];
    }

    /// <summary>Gives storage back: kept if it fits within the bound, else left to the collector.</summary>
    public void Return(Vector4[] storage)
    {
        ArgumentNullException.ThrowIfNull(storage);
        long bytes = storage.Length * BytesPerPixel;
        lock (gate)
        {
            if (keptBytes + bytes > keptBytesMost)
                return;
            kept.Add(storage);
            keptBytes += bytes;
        }
    }
}
