namespace KebabShop.Benchmarks;

/// <summary>Marks a static method <c>void Run(BenchmarkReport report)</c> as a named benchmark.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchmarkAttribute(string name, string description) : Attribute
{
    public string Name { get; } = name;
    public string Description { get; } = description;
}
