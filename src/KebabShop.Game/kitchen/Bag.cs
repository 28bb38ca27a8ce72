using System.Numerics;
using KebabShop.Engine.Rendering;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;

namespace KebabShop.Game.Kitchen;

/// <summary>
/// A packed bag: it sticks to the pointer; over the waiting walk-in customer it is served, over a bin (outside a
/// view change) it is thrown away.
/// </summary>
public sealed class Bag : CustomBehaviour
{
    public BagStuffStruct[] BagStuffStructs = Array.Empty<BagStuffStruct>();
    public List<MealMenus> OrderList = new();

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        foreach (var s in BagStuffStructs) s.Object?.SetActive(false);
        foreach (var item in OrderList)
        {
            for (var i = 0; i < BagStuffStructs.Length; i++)
            {
                if (BagStuffStructs[i].MealMenu != item) continue;
                BagStuffStructs[i].Object?.SetActive(true);
                break;
            }
        }
    }

    protected override void OnUpdate()
    {
        if (GameManager.GameController.IsPlaying) FollowPointer();
    }

    /// <summary>The bag's step: to the pointer, then handed over when that is over the waiting customer, or binned.</summary>
    public void FollowPointer()
    {
        var touch = GameManager.TouchController;
        var world = touch.GetCurrentWorldPos();
        Transform.Position = new Vector3(world, Transform.Position.Z);
        var customer = GameManager.CustomerController.CurrentCustomer;
        if (touch.IsPointerOverCustomer() && customer != null && customer.startWaitForOrder)
        {
            GameManager.OrderController.ServerOrderToCustomer(OrderList);
            DestroyItself();
        }
        else if (touch.IsPointerOverBin() && !GameManager.ViewController.IsPassing)
        {
            DestroyItself();
        }
    }

    /// <summary>The bag is done with: the machine takes it back (parked for the next packing), or it goes.</summary>
    public void DestroyItself()
    {
        var machine = GameManager.KitchenController.BagMachine;
        if (machine != null) machine.Forget(this);
        else Scene.Remove(SceneObject);
    }

    /// <summary>Set up as a new bag: where the template puts it, in the machine's look (the template's own when none).</summary>
    internal void TakeLook(Sprite look)
    {
        Transform.Position = Vector3.Zero;
        var renderer = GetComponent<SpriteRenderer>();
        if (renderer == null) return;
        _templateLook ??= renderer.Sprite;
        renderer.Sprite = look ?? _templateLook;
    }

    private Sprite _templateLook;
}
