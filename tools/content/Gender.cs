namespace KebabShop.Tools.Content;

/// <summary>Grammatical gender of a dish name; the order is that of the {g:m|f|n} choices in sentences.</summary>
public enum Gender { M, F, N }
