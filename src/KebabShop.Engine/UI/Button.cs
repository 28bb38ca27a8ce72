using KebabShop.Engine.Input;

namespace KebabShop.Engine.UI;

/// <summary>A widget that raises <see cref="Clicked"/> when pressed and released over it while interactable.</summary>
public sealed class Button : Selectable, IPointerClickedHandler
{
    public event Action? Clicked;

    public void OnPointerClicked(PointerEventData e)
    {
        if (IsInteractable) Clicked?.Invoke();
    }

    /// <summary>Raises the click as the player would, if the button is interactable.</summary>
    public void Click()
    {
        if (IsInteractable) Clicked?.Invoke();
    }
}
