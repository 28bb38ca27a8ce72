/*
 * Prints a benchmark's figures and notes straight to the console, in columns that start with its
 * name; nothing is stored.
 */
using System.Globalization;

namespace KebabShop.Benchmarks;

/// <summary>Collects the figures one benchmark prints, one line each.</summary>
public sealed class BenchmarkReport(string name)
{
    public string Name { get; } = name;

    public void Figure(string label, double value, string unit)
    {
        // The invariant culture keeps the decimal separator a dot whatever the machine's locale.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Name,-28} {label,-48} {value,14:0.###} {unit}"));
    }

    public void Note(string text) => Console.WriteLine($"{Name,-28} {text}");
}
