using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;

namespace KebabShop.Game.Customers;

/// <summary>The tip jar on the counter: one more pile of money shows with every tip, until all are shown.</summary>
public sealed class Tips : CustomBehaviour
{
    public SceneObject[] PileOfMoney = Array.Empty<SceneObject>();

    /// <summary>How many piles are showing.</summary>
    public int ShownPiles
    {
        get
        {
            var n = 0;
            foreach (var pile in PileOfMoney) if (pile != null && pile.ActiveSelf) n++;
            return n;
        }
    }

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        HidePiles();
        GameManager.GameController.OnGameRestarted += HidePiles;
    }

    protected override void OnRemove()
    {
        if (ManagerAlive && GameManager.GameController != null) GameManager.GameController.OnGameRestarted -= HidePiles;
    }

    /// <summary>A tip above 0 plays the coin sound and shows the first hidden pile.</summary>
    public void AddTip(float tip)
    {
        if (tip <= 0f) return;
        Audio?.PlayClip("receviedmoney");
        foreach (var pile in PileOfMoney)
        {
            if (pile == null || pile.ActiveSelf) continue;
            pile.SetActive(true);
            return;
        }
    }

    private void HidePiles()
    {
        foreach (var pile in PileOfMoney) pile?.SetActive(false);
    }
}
