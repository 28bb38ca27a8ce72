using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;

namespace KebabShop.Game.Kitchen;

/// <summary>The stock of one station: one picture per portion; −1 means empty and waiting for a refill.</summary>
public sealed class MealProductHolder : CustomBehaviour
{
    public int MaxQuantity;
    public SceneObject[] Products = Array.Empty<SceneObject>();
    public int CurrentQuantity;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        CurrentQuantity = MaxQuantity;
    }

    public void FillUp() => CurrentQuantity = MaxQuantity;

    /// <summary>Index of the highest picture shown, or −1 when none is.</summary>
    public int HighestShown()
    {
        for (var i = Products.Length - 1; i >= 0; i--)
            if (Products[i] != null && Products[i].ActiveSelf) return i;
        return -1;
    }

    public void ShowPicture(int index)
    {
        if (index >= 0 && index < Products.Length) Products[index]?.SetActive(true);
    }

    public void HidePicture(int index)
    {
        if (index >= 0 && index < Products.Length) Products[index]?.SetActive(false);
    }
}
