namespace KebabShop.Desktop;

/// <summary>Lets the game ask to quit; the host finishes the frame and closes the window cleanly.</summary>
public sealed class QuitService
{
    public bool IsRequested { get; private set; }

    public void RequestQuit() => IsRequested = true;
}
