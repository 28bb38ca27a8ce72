using KebabShop.Game.Core;
using KebabShop.Game.Views;

namespace KebabShop.Game.Kitchen;

/// <summary>
/// The worktop part both kitchen views share (the boards, their points and the bin): its object is switched on
/// while the kitchen front or the kitchen back shows, and off everywhere else, so meat from the grills reaches a board.
/// </summary>
public sealed class KitchenCounter : CustomBehaviour
{
    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        GameManager.ViewController.OnViewChanged += OnViewChanged;
        SceneObject.SetActive(false);
    }

    protected override void OnRemove()
    {
        if (ManagerAlive && GameManager.ViewController != null) GameManager.ViewController.OnViewChanged -= OnViewChanged;
    }

    private void OnViewChanged(View view)
    {
        var views = GameManager.ViewController;
        SceneObject.SetActive(view == views.KitchenFrontView || view == views.KitchenBackView);
    }
}
