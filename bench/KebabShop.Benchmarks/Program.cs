/*
 * Finds the static methods marked as benchmarks by reflection, sorts them by name and runs the
 * chosen ones in turn, each with its own report.
 */
using System.Reflection;
using KebabShop.Benchmarks;

// Runs every benchmark, or those whose names are given: dotnet run -c Release --project bench/KebabShop.Benchmarks [name...]
var benchmarks = typeof(BenchmarkAttribute).Assembly.GetTypes()
    .SelectMany(t => t.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
    .Select(m => (Method: m, Info: m.GetCustomAttribute<BenchmarkAttribute>()))
    .Where(b => b.Info != null)
    .OrderBy(b => b.Info.Name, StringComparer.Ordinal)
    .ToList();

if (args.Contains("--list"))
{
    foreach (var b in benchmarks) Console.WriteLine($"{b.Info.Name,-28} {b.Info.Description}");
    return 0;
}

// Names must match exactly, case included, and the run follows the sorted order rather than the
// order of the arguments.
var chosen = args.Length == 0 ? benchmarks : benchmarks.Where(b => args.Contains(b.Info.Name)).ToList();
if (chosen.Count == 0)
{
    Console.Error.WriteLine("no benchmark matches; --list shows them");
    return 1;
}

foreach (var b in chosen)
{
    var report = new BenchmarkReport(b.Info.Name);
    // The null target works because only static methods were gathered; each must take the report
    // as its one parameter.
    b.Method.Invoke(null, [report]);
}
return 0;
