/*
 * Turns quitting into a flag to be polled; the call itself stops nothing.
 */
namespace KebabShop.Engine.Platform;

/// <summary>Quitting the application.</summary>
public interface IApplicationControl
{
    void Quit();
    bool QuitRequested { get; }
}

public sealed class ApplicationControl : IApplicationControl
{
    public bool QuitRequested { get; private set; }
    /// <summary>
    /// Repeat calls change nothing, as the flag never returns to false.
    /// </summary>
    public void Quit() => QuitRequested = true;
}
