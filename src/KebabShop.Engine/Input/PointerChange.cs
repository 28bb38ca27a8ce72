namespace KebabShop.Engine.Input;

/// <summary>What happened to the pointer: it moved, or its button went down or up.</summary>
public enum PointerChange : byte { Move, Press, Release }
