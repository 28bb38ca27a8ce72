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

    /// <summary>True once the item has been used, put back or has removed itself.</summary>
    public bool IsGone => SceneObject == null || SceneObject.IsRemoved;

    protected override void OnUpdate()
    {
        if (!GameManager.GameController.IsPlaying) Scene.Remove(SceneObject);
    }

    public virtual void MoveToBin(Bin bin)
    {
        Audio?.PlayClip("throwinbin");
        Scene.Remove(SceneObject);
    }

    public void MoveToBoard(Board board)
    {
        PlaceOn(board);
        Scene.Remove(SceneObject);
    }

    /// <summary>Which area of the board the item lands in.</summary>
    protected virtual void PlaceOn(Board board) => board.PlaceFood(MealMenu);
}
