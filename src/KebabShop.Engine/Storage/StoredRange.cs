namespace KebabShop.Engine.Storage;

/// <summary>The range a stored number must lie in, ends included (the game's rule for one of its keys).</summary>
public readonly record struct StoredRange(string Key, double Min, double Max);
