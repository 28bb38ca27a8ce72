namespace KebabShop.Engine.Typography;

/// <summary>How far the pen moves after one codepoint at a font size in pixels.</summary>
public interface IGlyphMetrics
{
    float Advance(int codepoint, float size);
}
