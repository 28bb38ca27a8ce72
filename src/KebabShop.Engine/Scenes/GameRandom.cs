namespace KebabShop.Engine.Scenes;

/// <summary>The one random source of a scene; seedable so tests can repeat a run.</summary>
public sealed class GameRandom
{
    private Random _random;

    public GameRandom(int? seed = null) => _random = seed.HasValue ? new Random(seed.Value) : new Random();

    public void Seed(int seed) => _random = new Random(seed);

    /// <summary>A whole number in [min, max); an empty range gives min.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A real number uniform between two bounds (in either order).</summary>
    public float Range(float a, float b) => a + (b - a) * _random.NextSingle();

    /// <summary>A real number in [0, 1).</summary>
    public float Value => _random.NextSingle();
}
