using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;

namespace KebabShop.Game.Market;

/// <summary>A page of the market screen: shown at scale 1, hidden at scale 0; it stays in the scene either way.</summary>
public sealed class MarketPage : CustomBehaviour
{
    private Transform _rectangle;
    private bool isActive;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        _rectangle = Transform;
    }

    public void Open()
    {
        (_rectangle ?? Transform).LocalScale = Vector3.One;
        isActive = true;
    }

    public void Close()
    {
        (_rectangle ?? Transform).LocalScale = Vector3.Zero;
        isActive = false;
    }

    public bool IsActive() => isActive;
}
