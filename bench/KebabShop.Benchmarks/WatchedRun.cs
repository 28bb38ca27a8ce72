namespace KebabShop.Benchmarks;

/// <summary>What <see cref="DesktopProcess.RunWatched"/> saw of one run: exit code, output, peak memory, time to the first frame.</summary>
internal readonly record struct WatchedRun(int ExitCode, string Output, double PeakMiB, double FirstFrameMs)
{
    /// <summary>This run, or an exception naming the program and its output when it failed.</summary>
    public WatchedRun Checked(string program) =>
        ExitCode == 0 ? this : throw new InvalidOperationException($"{program} failed (exit {ExitCode}):\n{Output}");

    /// <summary>The number after "prefix" in the output, NaN when no line has it.</summary>
    public double After(string prefix) => DesktopProcess.NumberAfter(Output, prefix) ?? double.NaN;
}
