namespace KebabShop.Game.Core;

/// <summary>
/// The player's choices of how the game looks and answers, beyond the stored settings: kept in "options.json" in the
/// save folder (erasing all progress leaves them). Each default keeps the game as it always was, except where the
/// choice only helps: the list of what a wrong bag lacked, the pause when the player switches windows, and the keys.
/// </summary>
public sealed class PlayerOptions
{
    /// <summary>Size of the screen's interface in percent: 100, 125 or 150.</summary>
    public int InterfaceScale = 100;

    /// <summary>A small shape on every sauce pot, drink, salad and grill meat state, so none is told by colour alone.</summary>
    public bool ColourMarks;

    /// <summary>A wrong bag shows, for two seconds, the items it lacked and the items it had too many.</summary>
    public bool WrongBagFeedback = true;

    /// <summary>The day pauses when the game's window loses the keyboard focus.</summary>
    public bool PauseOnFocusLoss = true;

    /// <summary>Space, Tab, the arrows, the number keys and B play the kitchen and the counter.</summary>
    public bool KeyboardPlay = true;
}
