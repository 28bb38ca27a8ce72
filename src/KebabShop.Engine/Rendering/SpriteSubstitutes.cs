namespace KebabShop.Engine.Rendering;

/// <summary>
/// Pictures drawn in place of others while switched on: a scene-wide choice of how things look (another version of a
/// picture, same size and pivot) without touching any object that shows it. The host asks
/// <see cref="Resolve"/> for every picture it draws.
/// </summary>
public sealed class SpriteSubstitutes
{
    private readonly Dictionary<Sprite, Sprite> _map = new(ReferenceEqualityComparer.Instance);

    /// <summary>Whether the substitutes are drawn.</summary>
    public bool Enabled { get; set; }

    /// <summary>The substitutes, to load ahead of time.</summary>
    public IEnumerable<Sprite> All => _map.Values;

    public int Count => _map.Count;

    /// <summary>Draws <paramref name="substitute"/> in place of <paramref name="original"/> while enabled.</summary>
    public void Add(Sprite original, Sprite substitute) => _map[original] = substitute;

    /// <summary>The picture to draw for <paramref name="sprite"/>.</summary>
    public Sprite Resolve(Sprite sprite) =>
        Enabled && _map.Count > 0 && _map.TryGetValue(sprite, out var substitute) ? substitute : sprite;
}
