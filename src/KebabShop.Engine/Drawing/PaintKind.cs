namespace KebabShop.Engine.Drawing;

/// <summary>What a <see cref="Paint"/> puts on the pixels it covers.</summary>
public enum PaintKind
{
    Solid,
    LinearGradient,
    RadialGradient,
    Image,
}
