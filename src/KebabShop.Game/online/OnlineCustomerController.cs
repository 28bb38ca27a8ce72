using KebabShop.Game.Core;
using KebabShop.Game.Customers;

namespace KebabShop.Game.Online;

/// <summary>The online order queue: arrival chances, slots, accepted orders and their checks.</summary>
public sealed class OnlineCustomerController : CustomBehaviour
{
    public float OnlineCustomerSpawnRateBase = 30f;
    public int OnlineCustomerPatienceTimeBase = 120;
    private float onlineCustomerSpawnRate = 30f;

    public List<MealMenus> CompletedOrder = new();
    public bool IsCustomerRemoving;

    public float OnlineCustomerSpawnRate
    {
        get => onlineCustomerSpawnRate;
        set => onlineCustomerSpawnRate = Math.Clamp(value, 0f, 100f);
    }

    /// <summary>Arrival chances offered so far.</summary>
    public int ArrivalChances { get; private set; }

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        IsCustomerRemoving = false;
    }

    public void SetEffects() =>
        OnlineCustomerSpawnRate = OnlineCustomerSpawnRateBase + GameManager.Preferences.GetFloat(Constants.ONLINE_SPAWN_RATE_EFFECT_KEY);

    public void AddOnlineSpawnRateEffect(float effect)
    {
        var store = GameManager.Preferences;
        store.SetFloat(Constants.ONLINE_SPAWN_RATE_EFFECT_KEY, store.GetFloat(Constants.ONLINE_SPAWN_RATE_EFFECT_KEY) + effect);
        OnlineCustomerSpawnRate = onlineCustomerSpawnRate + effect;
    }

    public void RemoveOnlineSpawnRateEffect(float effect)
    {
        var store = GameManager.Preferences;
        store.SetFloat(Constants.ONLINE_SPAWN_RATE_EFFECT_KEY, store.GetFloat(Constants.ONLINE_SPAWN_RATE_EFFECT_KEY) - effect);
        OnlineCustomerSpawnRate = onlineCustomerSpawnRate - effect;
    }

    /// <summary>One arrival chance: a draw in 0 … 100 at or below the rate spawns a card, unless slots are being compacted.</summary>
    public void SpawningOnlineCustomer()
    {
        ArrivalChances++;
        var draw = Scene.Random.Range(0, 101);
        if (onlineCustomerSpawnRate >= draw && !IsCustomerRemoving) SpawnOnlineCustomer();
    }

    // The cards and their slots arrive with the tablet.
    private void SpawnOnlineCustomer() { }

    /// <summary>Compares a card's order with the last packed online order, then forgets the packed order.</summary>
    public bool IsCorrectOrder(List<MealMenus> customerOrder)
    {
        var right = OrderController.IsServedRight(customerOrder, CompletedOrder);
        CompletedOrder = new List<MealMenus>();
        return right;
    }

    public void ResetDatas() { }
}
