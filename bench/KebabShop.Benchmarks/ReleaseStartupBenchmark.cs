using System.Diagnostics;
using System.Globalization;

namespace KebabShop.Benchmarks;

/// <summary>
/// The Linux release build (natively compiled) against the JIT Release build and against a bare Raylib-cs window
/// (bench/BareWindow) built both ways the same as the game: process start to the first frame on the screen, the CPU
/// time (user + system) of the start, peak resident memory (VmHWM, through /usr/bin/time) of a start that draws 30
/// frames and of a run through one short played day, and the size of each build. The game starts cold (an empty
/// cache folder and nothing shipped: everything drawn from its recipes), warm (the cache filled by an earlier start of
/// the same build) and, natively compiled, as the first start of a shipped build (the cache empty, the pictures and
/// clips the release makes ahead beside the executable, made by it with --bake); its start's CPU time is the process's own at the moment it says all its start-up work
/// (every picture made or cached, every clip made) is done, the bare window's that of opening, one frame and closing.
/// The runs take turns, round by round, so a busy moment of the machine falls on all of them alike. Every game start
/// is a new process with a new save folder. Without a sound device (as under Xvfb here) the game makes no clips.
/// RELEASE_STARTUP_ROUNDS=N runs N rounds instead of 7 (and at most N of the played days), for trying changes.
/// </summary>
internal static class ReleaseStartupBenchmark
{
    private static readonly int Rounds =
        int.TryParse(Environment.GetEnvironmentVariable("RELEASE_STARTUP_ROUNDS"), out int n) && n > 0 ? n : 7;
    private static readonly int DayRounds = Math.Min(3, Rounds);
    private const string FirstFrameLine = "first frame drawn";
    private const string StartupDoneLine = "start-up work done";

    /// <summary>
    /// A build started one way: a game with its cache emptied before each start (cold, or the first start of a shipped
    /// build when its folder holds what the release makes ahead) or kept (warm), or a bare window.
    /// </summary>
    private sealed record Variant(string Label, string Executable, string Folder, bool IsGame, bool Cold = false)
    {
        public readonly List<double> FirstFrameMs = [];
        public readonly List<double> CpuMs = [];
        public readonly List<double> PeakMiB = [];
        public readonly List<double> DayPeakMiB = [];
        public int Unfinished;
    }

    /// <summary>
    /// One start: wall time to the first frame, CPU time of the start (NaN when a game stopped before its start-up
    /// work was done) and the peak memory of the whole run.
    /// </summary>
    private readonly record struct Start(double FirstFrameMs, double CpuMs, double PeakMiB);

    [Benchmark("release-startup", "start-up to the first frame, CPU, peak memory and size: NativeAOT game (cold, warm, first start of a shipped build) vs JIT Release game vs a bare Raylib-cs window built both ways (needs a display and /usr/bin/time)")]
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
            foreach (var v in variants) Measure(v, work, frames: 30); // warms the file cache, the shader caches and the warm caches
            for (int round = 0; round < Rounds; round++)
                foreach (var v in variants)
                {
                    Start run = Measure(v, work, frames: v.IsGame ? 30 : 1);
                    v.FirstFrameMs.Add(run.FirstFrameMs);
                    if (double.IsNaN(run.CpuMs)) v.Unfinished++;
                    else v.CpuMs.Add(run.CpuMs);
                    if (v.IsGame) v.PeakMiB.Add(run.PeakMiB);
                    else v.PeakMiB.Add(Measure(v, work, frames: 30).PeakMiB);
                }
            // A quarter-minute day from the start button to its report (the customers come, wait and go).
            for (int round = 0; round < DayRounds; round++)
                foreach (var v in variants.Where(v => v.IsGame))
                    v.DayPeakMiB.Add(Measure(v, work, frames: 1500, "--play-day", "0.25").PeakMiB);

            foreach (var v in variants)
            {
                report.Figure($"{v.Label}: first frame (median of {Rounds})", Median(v.FirstFrameMs), "ms");
                report.Figure($"{v.Label}: first frame (fastest)", v.FirstFrameMs.Min(), "ms");
                report.Figure(v.IsGame ? $"{v.Label}: CPU time to start-up work done (median)" : $"{v.Label}: CPU time, open + 1 frame + close (median)",
                    Median(v.CpuMs), "ms");
                if (v.Unfinished > 0)
                    report.Note($"{v.Label}: {v.Unfinished} of {Rounds} starts stopped before their start-up work was done (left out of the CPU figure)");
                report.Figure($"{v.Label}: peak memory VmHWM, 30 frames (median)", Median(v.PeakMiB), "MiB");
                if (v.IsGame)
                    report.Figure($"{v.Label}: peak memory VmHWM, played day (median of {DayRounds})", Median(v.DayPeakMiB), "MiB");
            }
            foreach (var v in variants.Where(v => !v.Cold))
            {
                report.Figure($"{v.Label.Replace(", warm", "")}: executable", FileMiB(v.Executable), "MiB");
                report.Figure($"{v.Label.Replace(", warm", "")}: build folder", FolderMiB(v.Folder), "MiB");
            }
            string baked = Path.Combine(work, "game-aot-shipped", BakedFolder);
            report.Figure("NativeAOT game: the pictures and clips made ahead (baked folder)", FolderMiB(baked), "MiB");
            Ratio(report, "first frame", variants, v => Median(v.FirstFrameMs), "goal: 2.5 at most (2 natively compiled)");
            Ratio(report, "CPU time", variants, v => Median(v.CpuMs), "goal: 4 at most");
            Ratio(report, "peak memory, start-up", variants, v => Median(v.PeakMiB), "goal: 1.6 at most");
            Ratio(report, "peak memory, played day", variants, v => v.IsGame ? Median(v.DayPeakMiB) : Median(v.PeakMiB), "goal: 1.6 at most");
            report.Note("the JIT builds need the .NET runtime installed besides their folder; the NativeAOT folders are the whole game");
            report.Note("cold: the game's cache folder empty at every start, nothing shipped; warm: filled by the start before; " +
                "shipped first start: the cache folder empty, the baked folder beside the executable");
        }
        finally
        {
            if (Directory.Exists(work)) Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>Game (cold and warm) over the bare window built the same way, for both ways of building.</summary>
    private static void Ratio(BenchmarkReport report, string figure, List<Variant> variants, Func<Variant, double> value, string goal)
    {
        foreach (string build in new[] { "NativeAOT", "JIT Release" })
        {
            Variant bare = variants.Single(v => v.Label == $"{build} bare window");
            foreach (Variant game in variants.Where(v => v.IsGame && v.Label.StartsWith(build, StringComparison.Ordinal)))
                report.Figure($"{game.Label} / bare window, {figure}", value(game) / value(bare), $"x ({goal})");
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
        // The shipped build: a copy of the same files, with what its own executable makes ahead beside it (as the release does).
        string gameShipped = Path.Combine(work, "game-aot-shipped");
        CopyFolder(gameAot, gameShipped);
        var (code, output) = DesktopProcess.Run(Path.Combine(gameShipped, "KebabShop"), ["--bake", Path.Combine(gameShipped, BakedFolder)], TimeSpan.FromMinutes(3));
        if (code != 0)
            throw new InvalidOperationException($"--bake failed:\n{output}");
        return
        [
            new("NativeAOT game, cold", Path.Combine(gameAot, "KebabShop"), gameAot, true, Cold: true),
            new("NativeAOT game, warm", Path.Combine(gameAot, "KebabShop"), gameAot, true),
            new("NativeAOT game, shipped first start", Path.Combine(gameShipped, "KebabShop"), gameShipped, true, Cold: true),
            new("JIT Release game, cold", Path.Combine(gameJit, "KebabShop"), gameJit, true, Cold: true),
            new("JIT Release game, warm", Path.Combine(gameJit, "KebabShop"), gameJit, true),
            new("NativeAOT bare window", Path.Combine(bareAot, "BareWindow"), bareAot, false),
            new("JIT Release bare window", Path.Combine(bareJit, "BareWindow"), bareJit, false),
        ];
    }

    /// <summary>The folder beside the executable that a release ships the made-ahead pictures and clips in.</summary>
    private const string BakedFolder = "baked";

    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(copy, File.GetUnixFileMode(file));
        }
    }

    private static void Dotnet(params string[] arguments)
    {
        var (code, output) = DesktopProcess.Run("dotnet", [.. arguments, "-v", "q", "--nologo"], TimeSpan.FromMinutes(6));
        if (code != 0)
            throw new InvalidOperationException($"dotnet {string.Join(' ', arguments)} failed:\n{output}");
    }

    /// <summary>
    /// One start: milliseconds from starting the process to its "first frame drawn" line, the CPU time of its start
    /// (a game's own figure when its start-up work is done, else the whole run's) and its peak memory (the game's
    /// further arguments after the frame count).
    /// </summary>
    private static Start Measure(Variant v, string work, int frames, params string[] gameArguments)
    {
        string memory = Path.Combine(work, "peak.txt");
        var start = new ProcessStartInfo("/usr/bin/time") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in new[] { "-f", "%M %U %S", "-o", memory, v.Executable })
            start.ArgumentList.Add(a);
        // The warm caches stay; a cold start gets a new, empty one.
        string cache = Path.Combine(work, v.Cold ? "cache-" + Guid.NewGuid().ToString("N") : "cache");
        start.Environment["KEBABSHOP_CACHE_DIR"] = cache;
        if (v.IsGame)
        {
            start.ArgumentList.Add("--data-dir");
            start.ArgumentList.Add(Path.Combine(work, "data-" + Guid.NewGuid().ToString("N")));
            start.ArgumentList.Add("--frames");
        }
        start.ArgumentList.Add(frames.ToString(CultureInfo.InvariantCulture));
        foreach (string a in gameArguments)
            start.ArgumentList.Add(a);

        double firstFrame = double.NaN, startupCpu = double.NaN;
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var output = new System.Text.StringBuilder();
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            if (double.IsNaN(firstFrame) && e.Data.Contains(FirstFrameLine, StringComparison.Ordinal))
                firstFrame = clock.Elapsed.TotalMilliseconds;
            if (e.Data.Contains(StartupDoneLine, StringComparison.Ordinal))
                startupCpu = DesktopProcess.NumberAfter(e.Data, "CPU time") ?? double.NaN;
            lock (output) output.AppendLine(e.Data);
        };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{v.Label} did not stop after {frames} frames");
        }
        process.WaitForExit(); // the output handlers have run
        if (process.ExitCode != 0 || double.IsNaN(firstFrame))
            throw new InvalidOperationException($"{v.Label} failed (exit {process.ExitCode}):\n{output}");
        // GNU time writes "Command exited with non-zero status" lines before its own; its figures are on the last line.
        string[] figures = File.ReadAllLines(memory).Last(l => l.Trim().Length > 0).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        double peakKiB = double.Parse(figures[0], CultureInfo.InvariantCulture);
        double cpuSeconds = double.Parse(figures[1], CultureInfo.InvariantCulture) + double.Parse(figures[2], CultureInfo.InvariantCulture);
        if (v.Cold && Directory.Exists(cache)) Directory.Delete(cache, recursive: true);
        return new Start(firstFrame, v.IsGame ? startupCpu : cpuSeconds * 1000.0, peakKiB / 1024.0);
    }

    private static double Median(List<double> values)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.Order().ToList();
        int mid = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    private static double FileMiB(string path) => new FileInfo(path).Length / (1024.0 * 1024.0);

    private static double FolderMiB(string folder) =>
        new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(f => f.Length) / (1024.0 * 1024.0);
}
