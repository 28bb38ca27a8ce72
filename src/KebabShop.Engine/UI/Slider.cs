/*
 * Turns a pointer position on a track into a number and draws that number as a fill width and a
 * handle position. Pointer input goes through SetFromPointer to the Value setter; that setter and
 * SetValueWithoutNotify both end in Set, which limits, stores, draws and then may raise the event.
 * Changing a limit alone neither limits the stored value again nor redraws.
 */
using System.Numerics;
using KebabShop.Engine.Input;
using KebabShop.Engine.Scenes;

namespace KebabShop.Engine.UI;

/// <summary>
/// A horizontal value picker: pressing or dragging on its rectangle sets the value from the pointer's x. The fill
/// and handle objects follow the value.
/// </summary>
public sealed class Slider : Selectable, IPointerDraggedHandler
{
    private float _value;

    public event Action<float>? ValueChanged;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the left edge to the value (its width follows the value).</summary>
    public Transform? FillRect { get; set; }

    /// <summary>Moved along the track to the value.</summary>
    public Transform? HandleRect { get; set; }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public float NormalizedValue => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0f;

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    private void Set(float value, bool notify)
    {
        // Math.Clamp throws when MinValue exceeds MaxValue, so keep the limits in order before
        // setting a value.
        value = Math.Clamp(value, MinValue, MaxValue);
        // Halves round to the even neighbour: 2.5 gives 2, 3.5 gives 4.
        if (WholeNumbers) value = MathF.Round(value);
        var changed = value != _value;
        _value = value;
        UpdateVisuals();
        // Raised last, so listeners already see the new value and visuals.
        if (changed && notify) ValueChanged?.Invoke(value);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Draws a value that was set while SceneObject was still null.
        UpdateVisuals();
    }

    public override void OnPointerPressed(PointerEventData e)
    {
        base.OnPointerPressed(e);
        SetFromPointer(e.Position);
    }

    public void OnPointerDragged(PointerEventData e) => SetFromPointer(e.Position);

    private void SetFromPointer(Vector2 screen)
    {
        if (!IsInteractable) return;
        var local = Scene.UI.ScreenToLocal(SceneObject, screen);
        var width = Transform.Size.X;
        if (width <= 0) return;
        // Local x counts from the pivot: with width 200 and pivot 0.5, left is -100, so x 50 gives
        // t 0.75, or 7.5 on a 0 to 10 range.
        var left = -Transform.Pivot.X * width;
        var t = Math.Clamp((local.X - left) / width, 0f, 1f);
        Value = MinValue + t * (MaxValue - MinValue);
    }

    private void UpdateVisuals()
    {
        if (SceneObject == null) return;
        var width = Transform.Size.X;
        var t = NormalizedValue;
        if (FillRect != null)
        {
            // A pivot on the left edge makes the fill grow rightwards only.
            FillRect.Pivot = new Vector2(0f, 0.5f);
            FillRect.Size = FillRect.Size with { X = width * t };
            FillRect.LocalPosition = new Vector3(-width / 2f, FillRect.LocalPosition.Y, FillRect.LocalPosition.Z);
        }
        if (HandleRect != null)
            HandleRect.LocalPosition = new Vector3(-width / 2f + width * t, HandleRect.LocalPosition.Y, HandleRect.LocalPosition.Z);
    }
}
