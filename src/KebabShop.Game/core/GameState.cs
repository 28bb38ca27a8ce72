/*
 * Run states of the game; HUDPanel refreshes clock and money only during OnGoingGame.
 */
namespace KebabShop.Game.Core;

public enum GameState
{
    GameOver = 0,
    OnGoingGame = 1,
    PauseGame = 2,
    MAX = 3,
}
