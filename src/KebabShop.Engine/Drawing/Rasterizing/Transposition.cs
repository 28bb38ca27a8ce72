/*
 * Copies a block of floats into another buffer with rows and columns exchanged, each side having
 * its own stride. Transpose works in bands of eight rows: with AVX, Block turns each full 8x8 tile
 * and Scalar finishes the columns left at the right. Scalar alone then takes the remaining rows,
 * or all of them without AVX. The two buffers must not overlap, because tiles are written while
 * later ones are still unread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace KebabShop.Engine.Drawing.Rasterizing;

/// <summary>Turns a block of floats so that its rows become columns: eight by eight in AVX registers where it can.</summary>
internal static class Transposition
{
    /// <summary>into[x * intoStride + y] = from[y * fromStride + x] for y below rows and x below columns.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Transpose(ReadOnlySpan<float> from, int fromStride, Span<float> into, int intoStride, int rows, int columns)
    {
        int top = 0;
        if (Avx.IsSupported)
        {
            // For 20 rows and 19 columns, the bands at 0 and 8 each turn tiles at x 0 and 8 and
            // copy columns 16 to 18 singly; rows 16 to 19 fall to the last loop.
            for (; top + 8 <= rows; top += 8)
            {
                int x = 0;
                for (; x + 8 <= columns; x += 8) Block(from, top * fromStride + x, fromStride, into, x * intoStride + top, intoStride);
                Scalar(from, fromStride, into, intoStride, top, top + 8, x, columns);
            }
        }
        // Bands of eight rows, so each column's piece is written whole while its rows stay in cache.
        for (; top < rows; top += 8) Scalar(from, fromStride, into, intoStride, top, Math.Min(rows, top + 8), 0, columns);
    }

    /// <summary>
    /// Bottom and right are exclusive, so when the columns divide by eight the call after the tiles
    /// copies nothing.
    /// </summary>
    private static void Scalar(ReadOnlySpan<float> from, int fromStride, Span<float> into, int intoStride, int top, int bottom, int left, int right)
    {
        for (int x = left; x < right; x++)
            for (int y = top; y < bottom; y++)
                into[x * intoStride + y] = from[y * fromStride + x];
    }

    // The usual 8x8 turn: pairs interleaved, then quads, then the 128-bit halves swapped across.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Block(ReadOnlySpan<float> from, int at, int fromStride, Span<float> into, int to, int intoStride)
    {
        // Slice checks that each row has eight floats, so a stride or span too short throws
        // instead of reading past the end.
        var r0 = Vector256.Create(from.Slice(at, 8));
        var r1 = Vector256.Create(from.Slice(at + fromStride, 8));
        var r2 = Vector256.Create(from.Slice(at + 2 * fromStride, 8));
        var r3 = Vector256.Create(from.Slice(at + 3 * fromStride, 8));
        var r4 = Vector256.Create(from.Slice(at + 4 * fromStride, 8));
        var r5 = Vector256.Create(from.Slice(at + 5 * fromStride, 8));
        var r6 = Vector256.Create(from.Slice(at + 6 * fromStride, 8));
        var r7 = Vector256.Create(from.Slice(at + 7 * fromStride, 8));
        // With rows named a to h, t0 becomes a0 b0 a1 b1 | a4 b4 a5 b5. AVX unpacks within each
        // 128-bit half, which is why columns 0 and 4 travel together until the last step.
        var t0 = Avx.UnpackLow(r0, r1);
        var t1 = Avx.UnpackHigh(r0, r1);
        var t2 = Avx.UnpackLow(r2, r3);
        var t3 = Avx.UnpackHigh(r2, r3);
        var t4 = Avx.UnpackLow(r4, r5);
        var t5 = Avx.UnpackHigh(r4, r5);
        var t6 = Avx.UnpackLow(r6, r7);
        var t7 = Avx.UnpackHigh(r6, r7);
        // 0x44 joins the lower pairs of both inputs and 0xEE the upper pairs, per half: q0 is a0
        // b0 c0 d0 | a4 b4 c4 d4, and q4 holds the same columns for rows e to h.
        var q0 = Avx.Shuffle(t0, t2, 0x44);
        var q1 = Avx.Shuffle(t0, t2, 0xEE);
        var q2 = Avx.Shuffle(t1, t3, 0x44);
        var q3 = Avx.Shuffle(t1, t3, 0xEE);
        var q4 = Avx.Shuffle(t4, t6, 0x44);
        var q5 = Avx.Shuffle(t4, t6, 0xEE);
        var q6 = Avx.Shuffle(t5, t7, 0x44);
        var q7 = Avx.Shuffle(t5, t7, 0xEE);
        // 0x20 joins the two low halves, giving columns 0 to 3; 0x31 below joins the high halves,
        // giving columns 4 to 7.
        Avx.Permute2x128(q0, q4, 0x20).CopyTo(into.Slice(to, 8));
        Avx.Permute2x128(q1, q5, 0x20).CopyTo(into.Slice(to + intoStride, 8));
        Avx.Permute2x128(q2, q6, 0x20).CopyTo(into.Slice(to + 2 * intoStride, 8));
        Avx.Permute2x128(q3, q7, 0x20).CopyTo(into.Slice(to + 3 * intoStride, 8));
        Avx.Permute2x128(q0, q4, 0x31).CopyTo(into.Slice(to + 4 * intoStride, 8));
        Avx.Permute2x128(q1, q5, 0x31).CopyTo(into.Slice(to + 5 * intoStride, 8));
        Avx.Permute2x128(q2, q6, 0x31).CopyTo(into.Slice(to + 6 * intoStride, 8));
        Avx.Permute2x128(q3, q7, 0x31).CopyTo(into.Slice(to + 7 * intoStride, 8));
    }
}
