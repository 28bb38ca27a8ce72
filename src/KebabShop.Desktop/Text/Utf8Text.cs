using System.Numerics;
using System.Text;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// A string kept as NUL-terminated UTF-8 for Raylib's pointer overloads, so drawing it every frame
/// copies and allocates nothing. Re-encoded only when the string's content changes.
/// </summary>
public sealed class Utf8Text
{
    private byte[] bytes = [0];
    private string text = string.Empty;

    public Utf8Text(string text = "") => Set(text);

    public string Text => text;

    /// <summary>Encoded length without the closing NUL.</summary>
    public int ByteLength { get; private set; }

    /// <summary>The encoded bytes followed by a NUL; the array may be longer than that.</summary>
    public ReadOnlySpan<byte> Bytes => bytes.AsSpan(0, ByteLength + 1);

    /// <summary>Takes a new string; returns true when the content differs and was re-encoded.</summary>
    public bool Set(string value)
    {
        value ??= string.Empty;
        if (ReferenceEquals(value, text))
            return false;
        if (string.Equals(value, text, StringComparison.Ordinal))
        {
            text = value; // same content: later calls with this reference stop at the cheap check
            return false;
        }

        text = value;
        int length = Encoding.UTF8.GetByteCount(value);
        if (bytes.Length < length + 1)
            bytes = new byte[length + 1];
        Encoding.UTF8.GetBytes(value, bytes);
        bytes[length] = 0;
        ByteLength = length;
        return true;
    }

    public unsafe void Draw(Font font, Vector2 position, float size, float spacing, Color tint)
    {
        fixed (byte* p = bytes)
            Raylib.DrawTextEx(font, (sbyte*)p, position, size, spacing, tint);
    }

    public unsafe Vector2 Measure(Font font, float size, float spacing)
    {
        fixed (byte* p = bytes)
            return Raylib.MeasureTextEx(font, (sbyte*)p, size, spacing);
    }
}
