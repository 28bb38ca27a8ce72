/*
 * Scales coverage rows cell by cell, whole vectors first and then single floats from the same
 * index; the first span sets the count, so the others must be at least as long.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Drawing.Rasterizing;

/// <summary>Element-wise products of coverage rows, a vector at a time.</summary>
internal static class CoverageMath
{
    /// <summary>into[i] = a[i] * b[i].</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Multiply(ReadOnlySpan<float> a, ReadOnlySpan<float> b, Span<float> into)
    {
        int i = 0;
        // Each step reads its lanes before writing, so into may be exactly a, as
        // CoverageMask.MultiplyBy passes it.
        for (; i <= a.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(a[i..]) * new Vector<float>(b[i..])).CopyTo(into[i..]);
        // With 8 lanes and 19 cells, this handles 16 to 18.
        for (; i < a.Length; i++) into[i] = a[i] * b[i];
    }

    /// <summary>cells[i] *= 1 - taken[i]: keeps what the other coverage leaves uncovered.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void MultiplyByRest(Span<float> cells, ReadOnlySpan<float> taken)
    {
        int i = 0;
        // A cell of 0.8 under taken 0.25 becomes 0.6.
        for (; i <= cells.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(cells[i..]) * (Vector<float>.One - new Vector<float>(taken[i..]))).CopyTo(cells[i..]);
        for (; i < cells.Length; i++) cells[i] *= 1f - taken[i];
    }
}
