namespace KebabShop.Engine.Typography;

/// <summary>One laid-out line: a range of the source string (in chars) and its drawn width.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
