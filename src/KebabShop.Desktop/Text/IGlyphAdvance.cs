namespace KebabShop.Desktop;

/// <summary>How far the pen moves after one codepoint at the size being laid out.</summary>
public interface IGlyphAdvance
{
    float Advance(int codepoint);
}
