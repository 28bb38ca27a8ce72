/*
 * Checks the sliding panel, which moves between From and To when shown and hidden and pauses the
 * game on Show. NewSlidingPanel builds it closed and initialized, and the tests then step the host
 * and compare position, flags and game state. Hide is expected to leave the game state alone, both
 * when called and while sliding back.
 */
using KebabShop.Engine.Hosting;
using System.Numerics;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;
using static KebabShop.Tests.UI.UIFixtures;

namespace KebabShop.Tests.UI;

public class UIPanelMoveTests
{
    private static readonly Vector3 Start = new(0, -800, 0);

    private static (HeadlessHost, UIPanelMove, GameManager) NewSlidingPanel(Vector3 to)
    {
        UIPanelMove panel = null;
        var host = NewHost(s => panel = AddPanel<UIPanelMove>(s, UIPanels.KitchenPanel, open: false));
        // The ends are set before Initialize because that call places the panel at From.
        panel.From = Start;
        panel.To = to;
        panel.AnimationSpeed = 8f;
        var manager = NewManager(GameState.OnGoingGame);
        panel.Initialize(manager);
        return (host, panel, manager);
    }

    [Fact]
    public void ShowSlidesToTheEndAndPausesTheGameHideSlidesBackWithoutResumingIt()
    {
        var (host, panel, manager) = NewSlidingPanel(Vector3.Zero);
        Assert.Equal(Start, panel.Transform.LocalPosition);

        panel.Show();
        Assert.Equal(GameState.PauseGame, manager.GameController.GameState);
        host.Step(300);
        Assert.True(panel.IsAnimationDone);
        Assert.False(panel.IsAnimationStarted);
        Assert.True(Vector3.Distance(panel.Transform.LocalPosition, Vector3.Zero) < 0.01f);

        // Resuming by hand shows that Hide does not pause; pausing again below shows that the
        // slide back does not resume.
        manager.GameController.GameState = GameState.OnGoingGame;
        panel.Hide();
        Assert.Equal(GameState.OnGoingGame, manager.GameController.GameState);
        manager.GameController.PauseGame();
        host.Step(300);
        Assert.True(panel.IsReverseAnimationDone);
        Assert.True(Vector3.Distance(panel.Transform.LocalPosition, Start) < 0.01f);
        Assert.Equal(GameState.PauseGame, manager.GameController.GameState);

        // the slide leaves the display group to its owner
        Assert.False(panel.IsPanelActive());
    }

    [Fact]
    public void ShowPausesEvenWhenThePanelIsAlreadyAtItsEndAndArrivesOnTheFirstFrame()
    {
        // Both ends are Start, so there is no distance to cover and the run is done after one
        // frame.
        var (host, panel, manager) = NewSlidingPanel(Start);
        panel.Show();
        Assert.Equal(GameState.PauseGame, manager.GameController.GameState);
        host.Step();
        Assert.True(panel.IsAnimationDone);
        Assert.Equal(Start, panel.Transform.LocalPosition);
    }
}
