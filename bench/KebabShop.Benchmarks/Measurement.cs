using System.Diagnostics;

namespace KebabShop.Benchmarks;

/// <summary>
/// The wall time a piece of work took, the bytes it allocated on this thread and this thread's time on a core
/// (which a loaded machine stretches far less than the wall time; zero where the system does not tell it).
/// </summary>
internal readonly record struct Measurement(TimeSpan Elapsed, long AllocatedBytes, TimeSpan ThreadCpu = default)
{
    /// <summary>
    /// Runs the work once and measures it. The delegate is made by the caller before the count starts, so only what
    /// the work itself allocates is counted.
    /// </summary>
    public static Measurement Of(Action work)
    {
        var watch = new Stopwatch(); // made before the count starts: it is the benchmark's, not the work's
        var cpu = ThreadCpuNow();
        var before = GC.GetAllocatedBytesForCurrentThread();
        watch.Start();
        work();
        watch.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return new Measurement(watch.Elapsed, bytes, ThreadCpuNow() - cpu);
    }

    // Linux keeps each thread's nanoseconds on a core as the first figure of its schedstat.
    private static TimeSpan ThreadCpuNow()
    {
        try
        {
            var text = File.ReadAllText("/proc/thread-self/schedstat");
            var end = text.IndexOf(' ');
            return long.TryParse(end < 0 ? text : text[..end], out var ns) ? TimeSpan.FromTicks(ns / 100) : TimeSpan.Zero;
        }
        catch (IOException)
        {
            return TimeSpan.Zero;
        }
        catch (UnauthorizedAccessException)
        {
            return TimeSpan.Zero;
        }
    }

    /// <summary>Repeats the work until some wall time has passed, so the JIT's tiered recompilation has settled.</summary>
    public static void WarmUp(Action work, int milliseconds = 500)
    {
        var watch = Stopwatch.StartNew();
        while (watch.ElapsedMilliseconds < milliseconds) work();
    }

    public double Milliseconds => Elapsed.TotalMilliseconds;

    public double MicrosecondsEach(int count) => Elapsed.TotalMicroseconds / count;

    public double MillisecondsEach(int count) => Elapsed.TotalMilliseconds / count;

    public double BytesEach(int count) => AllocatedBytes / (double)count;
}
