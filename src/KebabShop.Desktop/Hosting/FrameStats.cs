using System.Diagnostics;
using System.Globalization;

namespace KebabShop.Desktop;

/// <summary>
/// Frame figures for developers, over frames <see cref="FirstCountedFrame"/> on (once start-up's uploads are done):
/// the work of each frame (input, game step and drawing, not the wait for the display), the process's CPU time per
/// frame (every thread: the software GL's rasterizer threads too), and the managed bytes the main thread allocates
/// over frames <see cref="FirstCountedFrame"/> to <see cref="LastCountedFrame"/>.
/// </summary>
public sealed class FrameStats
{
    public const int FirstCountedFrame = 100;
    public const int LastCountedFrame = 1000;

    private long workTicks, stepTicks, drawTicks;
    private long workFrames;
    private long allocatedAtStart = -1, allocated;
    private long lastCounted;
    private TimeSpan cpuAtStart, cpu;

    /// <summary>Records one frame (1-based index) with its times in stopwatch ticks.</summary>
    public void Record(long frame, long work, long step, long draw, long allocatedBytesNow)
    {
        if (frame >= FirstCountedFrame)
        {
            workTicks += work;
            stepTicks += step;
            drawTicks += draw;
            workFrames++;
            cpu = Environment.CpuUsage.TotalTime - cpuAtStart;
        }
        if (frame == FirstCountedFrame - 1)
        {
            allocatedAtStart = allocatedBytesNow;
            cpuAtStart = Environment.CpuUsage.TotalTime;
        }
        else if (frame >= FirstCountedFrame && frame <= LastCountedFrame && allocatedAtStart >= 0)
        {
            allocated = allocatedBytesNow - allocatedAtStart;
            lastCounted = frame;
        }
    }

    public bool HasAllocationFigure => lastCounted >= FirstCountedFrame;

    public string AllocationLine()
    {
        long frames = lastCounted - FirstCountedFrame + 1;
        return string.Create(CultureInfo.InvariantCulture,
            $"frames {FirstCountedFrame}-{lastCounted}: {allocated} bytes allocated ({(double)allocated / frames:0.#} bytes per frame)");
    }

    public string WorkLine() => string.Create(CultureInfo.InvariantCulture,
        $"frame work: {Milliseconds(workTicks):0.000} ms average over {workFrames} frames (game step {Milliseconds(stepTicks):0.000} ms, drawing {Milliseconds(drawTicks):0.000} ms)");

    public string CpuLine() => string.Create(CultureInfo.InvariantCulture,
        $"frame CPU time: {(workFrames == 0 ? 0 : cpu.TotalMilliseconds / workFrames):0.000} ms per frame over {workFrames} frames (every thread)");

    private double Milliseconds(long ticks) => workFrames == 0 ? 0 : ticks * 1000.0 / Stopwatch.Frequency / workFrames;
}
