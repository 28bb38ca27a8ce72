using System.Diagnostics;

namespace KebabShop.Benchmarks;

/// <summary>
/// Builds the desktop host in Release and runs it as its own process, the way a player starts it;
/// the benchmarks read the figures it prints.
/// </summary>
internal static class DesktopProcess
{
    public static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "KebabShop.sln")))
                return dir.FullName;
        throw new InvalidOperationException("KebabShop.sln not found above " + AppContext.BaseDirectory);
    }

    /// <summary>Whether a display is there to open the window on; notes the skip in the report when not.</summary>
    public static bool HasDisplay(BenchmarkReport report)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
            !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return true;
        report.Note("skipped: no display (run under xvfb-run -a)");
        return false;
    }

    /// <summary>Builds the host and returns the path of its executable.</summary>
    public static string Build()
    {
        string root = RepositoryRoot();
        string project = Path.Combine(root, "src", "KebabShop.Desktop");
        var (code, output) = Run("dotnet", ["build", project, "-c", "Release", "-v", "q", "--nologo"], TimeSpan.FromMinutes(4));
        if (code != 0)
            throw new InvalidOperationException("building the desktop host failed:\n" + output);
        return Path.Combine(project, "bin", "Release", "net10.0", OperatingSystem.IsWindows() ? "KebabShop.exe" : "KebabShop");
    }

    public static (int ExitCode, string Output) Run(string file, IEnumerable<string> arguments, TimeSpan timeout)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{file} did not finish within {timeout}");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>The number after "prefix" in the first output line that has it, or null.</summary>
    public static double? NumberAfter(string output, string prefix)
    {
        foreach (string line in output.Split('\n'))
        {
            int at = line.IndexOf(prefix, StringComparison.Ordinal);
            if (at < 0)
                continue;
            string rest = line[(at + prefix.Length)..].TrimStart();
            int end = 0;
            while (end < rest.Length && (char.IsDigit(rest[end]) || rest[end] == '.'))
                end++;
            if (double.TryParse(rest[..end], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out double value))
                return value;
        }
        return null;
    }
}
