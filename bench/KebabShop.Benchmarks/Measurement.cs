using System.Diagnostics;

namespace KebabShop.Benchmarks;

/// <summary>The wall time a piece of work took and the bytes it allocated on this thread.</summary>
internal readonly record struct Measurement(TimeSpan Elapsed, long AllocatedBytes)
{
    /// <summary>
    /// Runs the work once and measures it. The delegate is made by the caller before the count starts, so only what
    /// the work itself allocates is counted.
    /// </summary>
    public static Measurement Of(Action work)
    {
        var watch = new Stopwatch(); // made before the count starts: it is the benchmark's, not the work's
        var before = GC.GetAllocatedBytesForCurrentThread();
        watch.Start();
        work();
        watch.Stop();
        return new Measurement(watch.Elapsed, GC.GetAllocatedBytesForCurrentThread() - before);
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
