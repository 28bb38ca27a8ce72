using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Storage;
using KebabShop.Game.Content;
using KebabShop.Game.Market;

namespace KebabShop.Tests.Market;

/// <summary>Save folders prepared with market purchases, for tests about something else than buying.</summary>
internal static class MarketSaves
{
    /// <summary>
    /// A fresh save folder in which every market product is owned: each group's default in use (the others owned
    /// and not in use), every other product bought. The kitchen then has every station and grill.
    /// </summary>
    public static SaveFolder OwningEverything() => Owning(MarketCatalogue.Load().Products.Select(p => p.Id).ToArray());

    /// <summary>A fresh save folder in which the given products are bought (alternatives owned, not in use).</summary>
    public static SaveFolder Owning(params string[] ids)
    {
        var folder = SaveFolder.CreateTemporary();
        var store = PreferenceStore.Open(folder, new DevLog());
        foreach (var p in MarketCatalogue.Load().Products)
            if (ids.Contains(p.Id))
                store.SetString(p.Id, !p.IsMultipleProduct || p.IsMultipleProductDefault ? MarketProduct.Active : MarketProduct.InActive);
        return folder;
    }
}
