using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;

namespace KebabShop.Game.Market;

/// <summary>
/// The market catalogue: one record per product, rebuilt from the stored ownership at every set-up (start-up, each
/// opening of the market screen, after all progress is erased), and the cards and pages of the market screen.
/// </summary>
public sealed class MarketController : CustomBehaviour
{
    public MarketProductStruct[] MarketProductStructs = Array.Empty<MarketProductStruct>();
    public MarketPage[] MarketPages = Array.Empty<MarketPage>();

    // The day-length and online-patience effects live in memory only; these are the sums the market has added so
    // far, so every set-up can bring them in line with what is owned (a restart keeps what was bought).
    private int _appliedTimeEffect;
    private int _appliedOnlinePatienceEffect;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        ResizeMarketProducts();
        SetUpMarketProducts();
    }

    /// <summary>Every card takes the scale 1.072 × screen height ÷ screen width (the screen is the reference canvas).</summary>
    private void ResizeMarketProducts()
    {
        var s = 1.072f * Camera.ReferenceHeight / Camera.ReferenceWidth;
        foreach (var r in MarketProductStructs)
            if (r.MarketProduct != null) r.MarketProduct.Transform.LocalScale = new Vector3(s, s, s);
    }

    /// <summary>Rebuilds every record and card from the stored keys; a group default not yet stored becomes "Active".</summary>
    public void SetUpMarketProducts()
    {
        foreach (var page in MarketPages) page?.Initialize(GameManager);
        var store = GameManager.Preferences;
        var time = 0;
        var onlinePatience = 0;
        for (var i = 0; i < MarketProductStructs.Length; i++)
        {
            ref var r = ref MarketProductStructs[i];
            if (store.HasKey(r.Id))
            {
                r.IsSold = true;
                r.IsActive = store.GetString(r.Id) == MarketProduct.Active;
                if (r.Ingredient != MealMenus.None) GameManager.MenuController.AddIngredient(r.Ingredient);
                time += r.TimeEffect;
                onlinePatience += r.PatientEffect;
            }
            else
            {
                r.IsSold = false;
                r.IsActive = false;
                if (r.IsMultipleProductDefault)
                {
                    store.SetString(r.Id, MarketProduct.Active);
                    r.IsSold = true;
                    r.IsActive = true;
                }
            }
            if (r.MarketProduct == null)
            {
                r.Object?.IsSold(r.IsSold && r.IsActive);
                continue;
            }
            r.MarketProduct.Initialize(GameManager);
            r.MarketProduct.AssaignMealProduct(r);
        }
        AddMemoryEffects(time - _appliedTimeEffect, onlinePatience - _appliedOnlinePatienceEffect);
    }

    /// <summary>Takes every other product of the group out of use.</summary>
    public void SetActivityOfMultipleProducts(MarketProductType type, MarketProductStruct marketProductStructs)
    {
        foreach (var r in MarketProductStructs)
            if (r.Type == type && r.Id != marketProductStructs.Id) r.MarketProduct?.SetActiveProduct(false);
    }

    /// <summary>Adds to the day length (real minutes) and to the online patience (seconds), effects held in memory.</summary>
    public void AddMemoryEffects(int dayMinutes, int onlinePatience)
    {
        _appliedTimeEffect += dayMinutes;
        _appliedOnlinePatienceEffect += onlinePatience;
        GameManager.TimeController.DayTimeByRealTimeMinute += dayMinutes;
        GameManager.OnlineCustomerController.OnlineCustomerPatienceTimeBase += onlinePatience;
    }

    /// <summary>Whether any product of the kind is owned now (read from the store, so it is right between set-ups).</summary>
    public bool IsOwned(MarketProductType type)
    {
        var store = GameManager.Preferences;
        foreach (var r in MarketProductStructs)
            if (r.Type == type && store.HasKey(r.Id)) return true;
        return false;
    }

    /// <summary>The record of a product by its id, or null.</summary>
    public MarketProductStruct? Find(string id)
    {
        foreach (var r in MarketProductStructs)
            if (r.Id == id) return r;
        return null;
    }
}
