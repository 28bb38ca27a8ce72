namespace KebabShop.Desktop;

/// <summary>
/// Bounds how many pixels the workers draw at once (a pixel being drawn holds 20 bytes until its picture is done: 16
/// in the painter's pooled float picture, 4 in its bytes), so drawing many large pictures on many cores does not add
/// up to a large peak. One picture larger than the budget is drawn alone.
/// </summary>
public sealed class PixelBudget(long pixels)
{
    private readonly object gate = new();
    private long inFlight;

    /// <summary>Pixels being drawn now.</summary>
    public long InFlight { get { lock (gate) return inFlight; } }

    /// <summary>Waits until the picture fits beside those being drawn, then counts it in.</summary>
    public void Enter(long picturePixels)
    {
        lock (gate)
        {
            while (inFlight > 0 && inFlight + picturePixels > pixels)
                Monitor.Wait(gate);
            inFlight += picturePixels;
        }
    }

    /// <summary>Counts a finished picture out and lets waiting ones in.</summary>
    public void Leave(long picturePixels)
    {
        lock (gate)
        {
            inFlight -= picturePixels;
            Monitor.PulseAll(gate);
        }
    }
}
