using KebabShop.Game.UI.Screens;

namespace KebabShop.Game.Core;

/// <summary>
/// Pauses a running day when the window is minimised (always: the day clock never runs unseen) and, when the player's
/// option says so, when it loses the keyboard focus. The host reports both through the scene's input.
/// </summary>
public sealed class FocusPause : CustomBehaviour
{
    public PausePanel Pause;

    private bool _wasFocused; // a window that never had the focus (a test display) never loses it
    private bool _wasMinimised;

    protected override void OnUpdate()
    {
        var input = Scene.Input;
        var lostFocus = _wasFocused && !input.WindowFocused;
        var minimised = input.WindowMinimised;
        _wasFocused = input.WindowFocused;
        _wasMinimised = minimised;
        if (Pause == null) return;
        if (minimised || (lostFocus && Session.Options.PauseOnFocusLoss)) Pause.PauseDay();
    }

    /// <summary>The window was minimised in the last frame seen.</summary>
    public bool WasMinimised => _wasMinimised;
}
