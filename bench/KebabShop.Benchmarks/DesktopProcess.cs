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
    public static string Build() => Build(Path.Combine("src", "KebabShop.Desktop"), "KebabShop");

    /// <summary>Builds a program of the repository in Release and returns the path of its executable.</summary>
    public static string Build(string folder, string assembly)
    {
        string project = Path.Combine(RepositoryRoot(), folder);
        var (code, output) = Run("dotnet", ["build", project, "-c", "Release", "-v", "q", "--nologo"], TimeSpan.FromMinutes(4));
        if (code != 0)
            throw new InvalidOperationException($"building {folder} failed:\n" + output);
        return Path.Combine(project, "bin", "Release", "net10.0", OperatingSystem.IsWindows() ? assembly + ".exe" : assembly);
    }

    /// <summary>Builds the reference program that draws 500 textured quads and 200 texts a frame.</summary>
    public static string BuildQuadsReference() => Build(Path.Combine("bench", "QuadsReference"), "QuadsReference");

    /// <summary>Builds the reference program that opens the game's window, draws one line of text a frame and closes.</summary>
    public static string BuildBareWindow() => Build(Path.Combine("bench", "BareWindow"), "BareWindow");

    /// <summary>
    /// Runs a program to its end like <see cref="Run"/> and also returns its peak resident memory in MiB: the
    /// kernel's high-water mark (VmHWM), read while it runs (it only grows), NaN where /proc is missing.
    /// </summary>
    public static (int ExitCode, string Output, double PeakMiB) RunMeasured(string file, IEnumerable<string> arguments, TimeSpan timeout)
    {
        var run = RunWatched(file, arguments, timeout);
        return (run.ExitCode, run.Output, run.PeakMiB);
    }

    /// <summary>
    /// Runs a program to its end and returns its exit code, output, peak resident memory (VmHWM, MiB) and the
    /// milliseconds from starting the process to the first output line saying "first frame drawn" (NaN if none did);
    /// the environment given is added to the program's.
    /// </summary>
    public static WatchedRun RunWatched(string file, IEnumerable<string> arguments, TimeSpan timeout,
        IReadOnlyDictionary<string, string> environment = null)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        var output = new System.Text.StringBuilder();
        double firstFrame = double.NaN;
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lock (output)
            {
                if (double.IsNaN(firstFrame) && e.Data.Contains("first frame drawn", StringComparison.Ordinal))
                    firstFrame = clock.Elapsed.TotalMilliseconds;
                output.AppendLine(e.Data);
            }
        };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        string status = $"/proc/{process.Id}/status";
        double peak = double.NaN;
        while (!process.WaitForExit(10))
        {
            if (clock.Elapsed > timeout)
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException($"{file} did not finish within {timeout}");
            }
            if (HighWaterMark(status) is double now) peak = now;
        }
        process.WaitForExit(); // the output handlers have run
        lock (output)
            return new WatchedRun(process.ExitCode, output.ToString(), peak, firstFrame);
    }

    private static double? HighWaterMark(string statusFile)
    {
        try
        {
            foreach (string line in File.ReadLines(statusFile))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return NumberAfter(line, "VmHWM:") / 1024.0; // kB
        }
        catch (IOException)
        {
            // the process ended between two reads
        }
        catch (UnauthorizedAccessException)
        {
        }
        return null;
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
