using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;

namespace KebabShop.Game.Customers;

/// <summary>
/// The shop's money: the stored total, and the day's earned, spent and tip figures. Payments and tips are shown by
/// money figures rising from the till and the tip jar.
/// </summary>
public sealed class MoneyController : CustomBehaviour
{
    public ObjectTemplate PrefabMoney;
    public Transform TransformMoneyBox;
    public Transform TransformTipBox;

    private float totalEarnedMoneyDaily;
    private float totalSpendMoneyDaily;
    private float totalEarnedTipDaily;

    /// <summary>The shop's money, read and written straight through the store.</summary>
    public float TotalMoney
    {
        get => GameManager.Preferences.GetFloat(Constants.PLAYER_PREFS_TOTALMONEY);
        set => GameManager.Preferences.SetFloat(Constants.PLAYER_PREFS_TOTALMONEY, value);
    }

    /// <summary>Prices of the orders paid today minus refunds.</summary>
    public float TotalEarnedMoneyDaily { get => totalEarnedMoneyDaily; set => totalEarnedMoneyDaily = value; }

    /// <summary>Half the unit price of every portion used today.</summary>
    public float TotalSpendMoneyDaily { get => totalSpendMoneyDaily; set => totalSpendMoneyDaily = value; }

    /// <summary>Tips received today; every write shows the new total on a money figure at the tip jar.</summary>
    public float TotalEarnedTipDaily
    {
        get => totalEarnedTipDaily;
        set
        {
            if (TransformTipBox != null) SpawnMoneyAnimation(TransformTipBox.Position, value);
            totalEarnedTipDaily = value;
        }
    }

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        GameManager.GameController.OnGameRestarted += OnGameRestarted;
    }

    protected override void OnRemove()
    {
        if (ManagerAlive && GameManager.GameController != null) GameManager.GameController.OnGameRestarted -= OnGameRestarted;
    }

    /// <summary>A money figure showing the amount, one unit to the right of the place, rising and vanishing.</summary>
    public void SpawnMoneyAnimation(Vector3 pos, float amoutMoney)
    {
        if (PrefabMoney == null) return;
        var money = Scene.Instantiate(PrefabMoney).GetComponent<Money>();
        if (money == null) return;
        money.Transform.Position = pos + Vector3.UnitX;
        money.MoneyAmount = amoutMoney;
        money.Play();
    }

    private void OnGameRestarted()
    {
        totalEarnedMoneyDaily = 0f;
        totalSpendMoneyDaily = 0f;
        TotalEarnedTipDaily = 0f;
    }
}
