namespace KebabShop.Engine.Drawing;

/// <summary>Which points a path with overlapping or nested sub-paths covers.</summary>
public enum FillRule
{
    /// <summary>Inside where the path winds round the point at least once in total (holes need the opposite direction).</summary>
    NonZero,

    /// <summary>Inside where a ray from the point crosses the path an odd number of times (nested sub-paths make holes).</summary>
    EvenOdd,
}
