namespace KebabShop.Engine.Drawing;

/// <summary>How the open ends of a stroke look.</summary>
public enum LineCap
{
    /// <summary>Ends flat exactly at the end point.</summary>
    Butt,

    /// <summary>A half circle of the stroke's width round the end point.</summary>
    Round,

    /// <summary>Ends flat, half the stroke's width beyond the end point.</summary>
    Square,
}
