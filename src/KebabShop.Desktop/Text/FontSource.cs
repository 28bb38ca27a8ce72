namespace KebabShop.Desktop;

/// <summary>The bytes of one font file; a collection (.ttc) is reduced to its first face.</summary>
public sealed class FontSource
{
    public FontSource(string name, byte[] data)
    {
        Name = name;
        Data = TrueTypeCollection.IsCollection(data) ? TrueTypeCollection.ExtractFace(data, 0) : data;
    }

    public string Name { get; }
    public byte[] Data { get; }

    public static FontSource FromFile(string path) => new(Path.GetFileName(path), File.ReadAllBytes(path));
}
