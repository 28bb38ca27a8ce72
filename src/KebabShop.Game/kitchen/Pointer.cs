using KebabShop.Engine.Rendering;
using KebabShop.Game.Core;

namespace KebabShop.Game.Kitchen;

/// <summary>The software pointer picture: the normal arrow, an open hand over kitchen objects, a grabbing hand while carrying.</summary>
public sealed class Pointer : CustomBehaviour
{
    public Sprite Texture2DGrab;
    public Sprite Texture2DHand;
    public Sprite Texture2DMouse;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        SetCursorToMouse();
    }

    public void SetCursorToMouse() => Scene.UI.PointerSprite = Texture2DMouse;

    public void SetCursorToHand() => SetUnlessOverInterface(Texture2DHand);

    public void SetCursorToGrab() => SetUnlessOverInterface(Texture2DGrab);

    private void SetUnlessOverInterface(Sprite sprite)
    {
        if (GameManager.TouchController.IsPointerOverUIObject()) SetCursorToMouse();
        else Scene.UI.PointerSprite = sprite;
    }
}
