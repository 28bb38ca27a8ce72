using KebabShop.Engine.Input;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Scenes;

namespace KebabShop.Engine.UI;

/// <summary>
/// Base of widgets the player operates: tracks hover and press and tints its target picture. It acts only while
/// it and every display group above it are interactable.
/// </summary>
public abstract class Selectable : Component, IPointerEnteredHandler, IPointerLeftHandler, IPointerPressedHandler, IPointerReleasedHandler
{
    private bool _interactable = true;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            RefreshTint();
        }
    }

    /// <summary>The picture that shows hover and press; defaults to the object's own widget.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalTint { get; set; } = Color.White;
    public Color HoverTint { get; set; } = new(1.08f, 1.08f, 1.08f, 1f);
    public Color PressedTint { get; set; } = new(0.82f, 0.82f, 0.82f, 1f);
    public Color DisabledTint { get; set; } = new(0.7f, 0.7f, 0.7f, 0.6f);

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Interactable itself and through every display group above it.</summary>
    public bool IsInteractable => _interactable && IsActiveAndEnabled && Scene.UI.IsGroupInteractable(SceneObject);

    protected override void OnCreate()
    {
        TargetGraphic ??= SceneObject.GetComponent<Graphic>();
        RefreshTint();
    }

    public void OnPointerEntered(PointerEventData e)
    {
        IsHovered = true;
        RefreshTint();
    }

    public void OnPointerLeft(PointerEventData e)
    {
        IsHovered = false;
        RefreshTint();
    }

    public virtual void OnPointerPressed(PointerEventData e)
    {
        IsPressed = true;
        RefreshTint();
    }

    public virtual void OnPointerReleased(PointerEventData e)
    {
        IsPressed = false;
        RefreshTint();
    }

    protected void RefreshTint()
    {
        if (TargetGraphic == null) return;
        TargetGraphic.Tint = !_interactable ? DisabledTint : IsPressed ? PressedTint : IsHovered ? HoverTint : NormalTint;
    }
}
