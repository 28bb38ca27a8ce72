using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Engine.Drawing;

/// <summary>
/// A picture in memory: width x height pixels, row 0 at the top. Pixels are kept as premultiplied
/// float RGBA so that blending stays exact; <see cref="ToRgba8()"/> gives the bytes a texture wants.
/// </summary>
public sealed class PixelImage
{
    private readonly Vector4[] _storage;

    public PixelImage(int width, int height)
    {
        CheckSize(width, height);
        Width = width;
        Height = height;
        _storage = new Vector4[width * height];
    }

    /// <summary>A picture over borrowed storage of at least width*height pixels, as they are (see <see cref="Painter.DrawRgba8"/>).</summary>
    internal PixelImage(Vector4[] storage, int width, int height)
    {
        CheckSize(width, height);
        if (storage.Length < width * height)
            throw new ArgumentException($"{storage.Length} pixels of storage for a {width}x{height} picture", nameof(storage));
        Width = width;
        Height = height;
        _storage = storage;
    }

    internal static void CheckSize(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"a picture needs a positive size, got {width}x{height}");
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Premultiplied pixels, row by row from the top.</summary>
    internal Span<Vector4> Pixels => _storage.AsSpan(0, Width * Height);

    /// <summary>The colour at a pixel, not premultiplied.</summary>
    public Color GetPixel(int x, int y)
    {
        CheckInside(x, y);
        var p = _storage[y * Width + x];
        if (p.W <= 0f) return Color.Clear;
        float inv = 1f / p.W;
        return new Color(p.X * inv, p.Y * inv, p.Z * inv, p.W);
    }

    /// <summary>Replaces one pixel (no blending).</summary>
    public void SetPixel(int x, int y, Color color)
    {
        CheckInside(x, y);
        _storage[y * Width + x] = Premultiply(color);
    }

    /// <summary>Sets every pixel to one colour.</summary>
    public void Clear(Color color) => Pixels.Fill(Premultiply(color));

    /// <summary>Non-premultiplied RGBA bytes, 4 per pixel, row 0 at the top.</summary>
    public byte[] ToRgba8()
    {
        var bytes = GC.AllocateUninitializedArray<byte>(Width * Height * 4); // every byte is written
        ToRgba8(bytes);
        return bytes;
    }

    /// <summary>Writes non-premultiplied RGBA bytes into a buffer of at least Width*Height*4 bytes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ToRgba8(Span<byte> destination)
    {
        var pixels = Pixels;
        if (destination.Length < pixels.Length * 4)
            throw new ArgumentException($"buffer of {destination.Length} bytes is too small for {Width}x{Height} pixels", nameof(destination));
        var words = MemoryMarshal.Cast<byte, uint>(destination);
        int i = Vector256.IsHardwareAccelerated ? PairsToRgba8(pixels, words) : 0;
        var half = Vector128.Create(0.5f);
        var top = Vector128.Create(255);
        for (; i < pixels.Length; i++)
        {
            var p = pixels[i].AsVector128();
            float a = Math.Clamp(p.GetElement(3), 0f, 1f);
            if (a <= Invisible)
            {
                words[i] = 0;
                continue;
            }
            // Colour channels times 255/a, alpha times 255; each rounded half up into 0..255.
            float inv = 255f / a;
            var scaled = p.WithElement(3, a) * Vector128.Create(inv, inv, inv, 255f) + half;
            var ints = Vector128.Min(Vector128.Max(Vector128.ConvertToInt32(scaled), Vector128<int>.Zero), top);
            var shorts = Vector128.Narrow(ints, ints);
            words[i] = Vector128.Narrow(shorts, shorts).AsUInt32().ToScalar();
        }
    }

    /// <summary>Alpha at or below this gives a fully transparent byte pixel.</summary>
    private const float Invisible = 0.5f / 255f;

    // The same conversion two pixels at a time; returns how many pixels it did.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int PairsToRgba8(ReadOnlySpan<Vector4> pixels, Span<uint> words)
    {
        var floats = MemoryMarshal.Cast<Vector4, float>(pixels);
        var pairs = MemoryMarshal.Cast<uint, ulong>(words);
        var alphaLanes = Vector256.Create(3, 3, 3, 3, 7, 7, 7, 7);
        var isAlpha = Vector256.Create(0, 0, 0, -1, 0, 0, 0, -1).AsSingle();
        var invisible = Vector256.Create(Invisible);
        var full = Vector256.Create(255f);
        var half = Vector256.Create(0.5f);
        var top = Vector256.Create(255);
        int n = pixels.Length / 2;
        for (int k = 0; k < n; k++)
        {
            var p = Vector256.Create(floats.Slice(k * 8, 8));
            var a = Vector256.Min(Vector256.Max(Vector256.Shuffle(p, alphaLanes), Vector256<float>.Zero), Vector256<float>.One);
            var shows = Vector256.GreaterThan(a, invisible);
            if (shows == Vector256<float>.Zero)
            {
                pairs[k] = 0;
                continue;
            }
            var scaled = Vector256.ConditionalSelect(isAlpha, a, p) * Vector256.ConditionalSelect(isAlpha, full, full / a) + half;
            var ints = Vector256.Min(Vector256.Max(Vector256.ConvertToInt32(scaled), Vector256<int>.Zero), top) & shows.AsInt32();
            var shorts = Vector256.Narrow(ints, ints);
            pairs[k] = Vector256.Narrow(shorts, shorts).AsUInt64().ToScalar();
        }
        return n * 2;
    }

    internal static Vector4 Premultiply(Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new Vector4(c.R * a, c.G * a, c.B * a, a);
    }

    private void CheckInside(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"pixel ({x}, {y}) is outside the {Width}x{Height} picture");
    }
}
