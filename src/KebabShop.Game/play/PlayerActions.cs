using KebabShop.Game.Core;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;

namespace KebabShop.Game.Play;

/// <summary>
/// What a player does, written once for everything that plays the game without a person: the tests, the
/// benchmarks, the desktop host's --play-day and the tools.
/// </summary>
public static class PlayerActions
{
    /// <summary>
    /// Opens a shop day as a player does: the shop front is brought back first when another screen is up (as the
    /// day's end brings it), then its start button is pressed. Steps no frame, so frame counts stay exact.
    /// </summary>
    /// <param name="dayMinutes">The day's length in real minutes, when it should differ from the scene's.</param>
    /// <param name="guideSeen">Whether the player has seen the guide before (it then does not open over the day).</param>
    public static void StartDay(GameManager game, float? dayMinutes = null, bool guideSeen = false)
    {
        if (dayMinutes is { } minutes) game.TimeController.DayTimeByRealTimeMinute = minutes;
        if (guideSeen) game.Preferences.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, "");
        var front = (ShopFrontViewPanel)game.UIManager.GetPanel(UIPanels.ShopFrontViewPanel);
        if (!front.IsPanelActive()) game.UIManager.ShowPanel(UIPanels.ShopFrontViewPanel);
        front.ButtonStartGame.Click();
    }
}
