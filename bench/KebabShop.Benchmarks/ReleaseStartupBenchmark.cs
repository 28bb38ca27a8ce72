using System.Diagnostics;
using System.Globalization;

namespace KebabShop.Benchmarks;

/// <summary>
/// The Linux release build (natively compiled) against the JIT Release build and against a bare Raylib-cs window
/// (bench/BareWindow) built both ways the same as the game: process start to the first frame on the screen, peak
/// resident memory (VmHWM, through /usr/bin/time), and the size of each build. The runs take turns, round by round,
/// so a busy moment of the machine falls on all of them alike.
/// </summary>
internal static class ReleaseStartupBenchmark
{
    private const int Rounds = 7;
    private const string FirstFrameLine = "first frame drawn";

    private sealed record Variant(string Label, string Executable, string Folder, bool TakesDataDirectory)
    {
        public readonly List<double> FirstFrameMs = [];
        public readonly List<double> PeakMiB = [];
    }

    [Benchmark("release-startup", "start-up to the first frame, peak memory and size: NativeAOT game vs JIT Release game vs a bare Raylib-cs window built both ways (needs a display and /usr/bin/time)")]
    private static void Run(BenchmarkReport report)
    {
        if (!DesktopProcess.HasDisplay(report)) return;
        if (!File.Exists("/usr/bin/time"))
        {
            report.Note("skipped: /usr/bin/time is missing (Debian package 'time')");
            return;
        }
        string root = DesktopProcess.RepositoryRoot();
        string work = Path.Combine(Path.GetTempPath(), "kebab-release-startup-" + Guid.NewGuid().ToString("N"));
        try
        {
            var variants = Build(root, work);
            foreach (var v in variants) Measure(v, work, frames: 30); // warms the file cache and the shader caches
            for (int round = 0; round < Rounds; round++)
                foreach (var v in variants)
                {
                    var (firstFrame, peak) = Measure(v, work, frames: 30);
                    v.FirstFrameMs.Add(firstFrame);
                    v.PeakMiB.Add(peak);
                }

            foreach (var v in variants)
            {
                report.Figure($"{v.Label}: first frame (median of {Rounds})", Median(v.FirstFrameMs), "ms");
                report.Figure($"{v.Label}: first frame (fastest)", v.FirstFrameMs.Min(), "ms");
                report.Figure($"{v.Label}: peak memory VmHWM (median)", Median(v.PeakMiB), "MiB");
                report.Figure($"{v.Label}: executable", FileMiB(v.Executable), "MiB");
                report.Figure($"{v.Label}: build folder", FolderMiB(v.Folder), "MiB");
            }
            double ratio = Median(variants[0].FirstFrameMs) / Median(variants[2].FirstFrameMs);
            report.Figure("NativeAOT game / NativeAOT bare window, first frame", ratio, "x (goal: 2 at most)");
            report.Note("the JIT builds need the .NET runtime installed besides their folder; the NativeAOT folders are the whole game");
        }
        finally
        {
            if (Directory.Exists(work)) Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>The four builds: game and bare window, each natively compiled with the game's Linux profile and as a JIT Release build.</summary>
    private static List<Variant> Build(string root, string work)
    {
        string profile = Path.Combine(root, "src", "KebabShop.Desktop", "Properties", "PublishProfiles", "linux-x64.pubxml");
        string game = Path.Combine(root, "src", "KebabShop.Desktop");
        string bare = Path.Combine(root, "bench", "BareWindow");
        string gameAot = Path.Combine(work, "game-aot"), bareAot = Path.Combine(work, "bare-aot");
        string gameJit = Path.Combine(work, "game-jit"), bareJit = Path.Combine(work, "bare-jit");
        Dotnet("publish", game, "-p:PublishProfile=linux-x64", "-o", gameAot);
        Dotnet("publish", bare, "-p:PublishProfileFullPath=" + profile, "-o", bareAot);
        Dotnet("build", game, "-c", "Release", "-o", gameJit);
        Dotnet("build", bare, "-c", "Release", "-o", bareJit);
        foreach (string folder in new[] { gameAot, bareAot })
            foreach (string symbols in Directory.GetFiles(folder, "*.dbg"))
                File.Delete(symbols); // the release leaves the separated native symbols out
        return
        [
            new("NativeAOT game", Path.Combine(gameAot, "KebabShop"), gameAot, true),
            new("JIT Release game", Path.Combine(gameJit, "KebabShop"), gameJit, true),
            new("NativeAOT bare window", Path.Combine(bareAot, "BareWindow"), bareAot, false),
            new("JIT Release bare window", Path.Combine(bareJit, "BareWindow"), bareJit, false),
        ];
    }

    private static void Dotnet(params string[] arguments)
    {
        var (code, output) = DesktopProcess.Run("dotnet", [.. arguments, "-v", "q", "--nologo"], TimeSpan.FromMinutes(6));
        if (code != 0)
            throw new InvalidOperationException($"dotnet {string.Join(' ', arguments)} failed:\n{output}");
    }

    /// <summary>One start: milliseconds from starting the process to its "first frame drawn" line, and its peak memory.</summary>
    private static (double FirstFrameMs, double PeakMiB) Measure(Variant v, string work, int frames)
    {
        string memory = Path.Combine(work, "peak.txt");
        var start = new ProcessStartInfo("/usr/bin/time") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in new[] { "-f", "%M", "-o", memory, v.Executable })
            start.ArgumentList.Add(a);
        if (v.TakesDataDirectory)
        {
            start.ArgumentList.Add("--data-dir");
            start.ArgumentList.Add(Path.Combine(work, "data-" + Guid.NewGuid().ToString("N")));
            start.ArgumentList.Add("--frames");
        }
        start.ArgumentList.Add(frames.ToString(CultureInfo.InvariantCulture));

        double firstFrame = double.NaN;
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var output = new System.Text.StringBuilder();
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            if (double.IsNaN(firstFrame) && e.Data.Contains(FirstFrameLine, StringComparison.Ordinal))
                firstFrame = clock.Elapsed.TotalMilliseconds;
            lock (output) output.AppendLine(e.Data);
        };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{v.Label} did not stop after {frames} frames");
        }
        process.WaitForExit(); // the output handlers have run
        if (process.ExitCode != 0 || double.IsNaN(firstFrame))
            throw new InvalidOperationException($"{v.Label} failed (exit {process.ExitCode}):\n{output}");
        double peakKiB = double.Parse(File.ReadAllLines(memory).Last(l => l.Trim().Length > 0), CultureInfo.InvariantCulture);
        return (firstFrame, peakKiB / 1024.0);
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        int mid = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    private static double FileMiB(string path) => new FileInfo(path).Length / (1024.0 * 1024.0);

    private static double FolderMiB(string folder) =>
        new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(f => f.Length) / (1024.0 * 1024.0);
}
