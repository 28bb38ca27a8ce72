namespace KebabShop.Engine.Drawing;

/// <summary>One step of a path; the number after it is how many points it takes.</summary>
internal enum PathVerb : byte
{
    MoveTo,  // 1
    LineTo,  // 1
    QuadTo,  // 2
    CubicTo, // 3
    Close,   // 0
}
