using System.Numerics;
using KebabShop.Engine.Physics;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;

namespace KebabShop.Game.Kitchen;

/// <summary>
/// The one-item hand of the kitchen and the pointer's hit tests: over a widget, over the walk-in customer, over a
/// bin. Nothing runs per frame; every test is made on demand at the pointer's current position.
/// </summary>
public sealed class TouchController : CustomBehaviour
{
    public Pointer Pointer;
    private MealMenus currentHandedMealMenu = MealMenus.None;

    // Reused by every widget cast so that per-frame callers allocate nothing.
    private readonly List<Graphic> _uiHits = new();

    // While set, the pointer stands here instead of at the mouse (a key plays a mouse gesture).
    private Vector2? _pointAt;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Pointer?.Initialize(gameManager);
    }

    /// <summary>The ingredient in hand, None when empty. Every write plays its sound, also an unchanged one.</summary>
    public MealMenus CurrentHandedMealMenu
    {
        get => currentHandedMealMenu;
        set
        {
            Audio?.PlayClip(value == MealMenus.None ? "holdfood" : "placefoodback");
            currentHandedMealMenu = value;
        }
    }

    /// <summary>The pointer's screen position in reference pixels (z = 0).</summary>
    /// <summary>
    /// Places the pointer, for every test and follow of this controller, at a world point until <see cref="ReleasePointer"/>:
    /// a key plays the mouse's gesture there, through the same handlers.
    /// </summary>
    public void PointAtWorld(Vector2 world)
    {
        var camera = Scene.MainCamera;
        _pointAt = camera == null ? world : camera.WorldToScreen(world);
    }

    /// <summary>The pointer is the mouse's again.</summary>
    public void ReleasePointer() => _pointAt = null;

    private Vector2 PointerScreen => _pointAt ?? Scene.Input.PointerPosition;

    public Vector3 GetCurrentMousePos()
    {
        var p = PointerScreen;
        return new Vector3(p.X, p.Y, 0f);
    }

    /// <summary>The world point under the pointer (x and y of the camera ray's origin).</summary>
    public Vector2 GetCurrentWorldPos()
    {
        var camera = Scene.MainCamera;
        var p = PointerScreen;
        return camera == null ? p : camera.ScreenToWorld(p);
    }

    // Any widget under the pointer is the topmost one: the hit test's kept answer serves the stations' every frame.
    public bool IsPointerOverUIObject() => Scene.UI.TopmostHit(PointerScreen) != null;

    public bool IsPointerOverUIObject(string name)
    {
        CastInterface();
        for (var i = 0; i < _uiHits.Count; i++)
            if (string.Equals(_uiHits[i].SceneObject.Name, name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    public bool IsPointerOverColliderObject()
    {
        CastInterface();
        for (var i = 0; i < _uiHits.Count; i++)
            if (_uiHits[i].SceneObject.GetComponent<Collider2D>() != null) return true;
        return false;
    }

    /// <summary>A short ray upwards (1 unit) meets the customer's collider first.</summary>
    public bool IsPointerOverCustomer() => FirstTagUnder(new Vector2(0f, 1f), 1f) == "Customer";

    /// <summary>A ray downwards without end meets a bin first.</summary>
    public bool IsPointerOverBin() => FirstTagUnder(new Vector2(0f, -1f), float.PositiveInfinity) == "Bin";

    public bool IsPointerOverToppingObject() => FirstTagUnder(new Vector2(0f, -1f), float.PositiveInfinity) == "Topping";

    public bool IsPointerOverToppingKeeperObject() => FirstTagUnder(new Vector2(0f, -1f), float.PositiveInfinity) == "ToppingKeeper";

    private string FirstTagUnder(Vector2 direction, float length)
    {
        var hit = Scene.Physics.Raycast(GetCurrentWorldPos(), direction, length);
        return hit.Collider == null ? null : hit.Collider.Tag;
    }

    private void CastInterface()
    {
        _uiHits.Clear();
        Scene.UI.RaycastAll(PointerScreen, _uiHits);
    }
}
