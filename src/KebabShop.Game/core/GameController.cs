using KebabShop.Game.UI;

namespace KebabShop.Game.Core;

/// <summary>Holds the game state (the pause switch of every per-frame step) and the game-wide events.</summary>
public sealed class GameController : CustomBehaviour
{
    public GameState GameState;

    public event Action OnGameRestarted;
    public event Action OnGameIsOver;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        GameState = GameState.PauseGame;
    }

    public bool IsPlaying => GameState == GameState.OnGoingGame;

    public void PauseGame() => GameState = GameState.PauseGame;

    public void ContinueGame() => GameState = GameState.OnGoingGame;

    /// <summary>The start of every shop day: every restart subscriber runs, then the game goes on.</summary>
    public void RestartGame()
    {
        OnGameRestarted?.Invoke();
        GameState = GameState.OnGoingGame;
    }

    public void GameOver()
    {
        GameState = GameState.GameOver;
        GameManager.UIManager.ShowAnimationallyPanel(UIPanels.GameOverPanel, UIEntranceAnimationType.ScaleUp);
        OnGameIsOver?.Invoke();
    }
}
