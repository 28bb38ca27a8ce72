using System.Diagnostics;
using System.Globalization;

namespace KebabShop.Desktop;

/// <summary>
/// Frame figures for developers: the work of each frame (input, game step and drawing, not the
/// wait for the display) averaged over every frame after the first, and the managed bytes the
/// main thread allocates over frames <see cref="FirstCountedFrame"/> to <see cref="LastCountedFrame"/>.
/// </summary>
public sealed class FrameStats
{
    public const int FirstCountedFrame = 100;
    public const int LastCountedFrame = 1000;

    private long workTicks, stepTicks, drawTicks;
    private long workFrames;
    private long allocatedAtStart = -1, allocated;
    private long lastCounted;

    /// <summary>Records one frame (1-based index) with its times in stopwatch ticks.</summary>
    public void Record(long frame, long work, long step, long draw, long allocatedBytesNow)
    {
        if (frame > 1)
        {
            workTicks += work;
            stepTicks += step;
            drawTicks += draw;
            workFrames++;
        }
        if (frame == FirstCountedFrame - 1)
            allocatedAtStart = allocatedBytesNow;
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

    private double Milliseconds(long ticks) => workFrames == 0 ? 0 : ticks * 1000.0 / Stopwatch.Frequency / workFrames;
}
