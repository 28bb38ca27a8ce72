using KebabShop.Game.Core;
using KebabShop.Game.Customers;

namespace KebabShop.Game.Kitchen;

/// <summary>
/// A portion taken from a station into the hand. It lives only while the game is on: when the day ends or the
/// player leaves for the shop front it removes itself.
/// </summary>
public abstract class LooseItem : CustomBehaviour
{
    public MealMenus MealMenu;

    // the station's pool the item was taken from, if any: a used or put-back item is parked there for the next portion
    private TemplatePool<LooseItem> _pool;

    /// <summary>True once the item has been used, put back or has removed itself (a parked item is inactive).</summary>
    public bool IsGone => SceneObject == null || SceneObject.IsRemoved || !SceneObject.ActiveSelf;

    protected override void OnUpdate()
    {
        if (!GameManager.GameController.IsPlaying) Go();
    }

    public virtual void MoveToBin(Bin bin)
    {
        Audio?.PlayClip("throwinbin");
        Go();
    }

    public void MoveToBoard(Board board)
    {
        PlaceOn(board);
        Go();
    }

    /// <summary>The item is done with: parked for its station's next portion, or removed.</summary>
    internal void Go()
    {
        if (_pool == null)
        {
            Scene.Remove(SceneObject);
            return;
        }
        _pool.Give(this);
    }

    /// <summary>Taken from a station's pool: a new portion, as the template makes it, that goes back there when done.</summary>
    internal void TakeFrom(TemplatePool<LooseItem> pool, System.Numerics.Vector3 templateScale)
    {
        _pool = pool;
        Transform.LocalScale = templateScale;
        Transform.LocalRotation = 0f;
    }

    /// <summary>Which area of the board the item lands in.</summary>
    protected virtual void PlaceOn(Board board) => board.PlaceFood(MealMenu);
}
