using KebabShop.Engine.Input;

namespace KebabShop.Engine.UI;

/// <summary>An on/off widget; a click flips it. In a group, turning one on turns the others off.</summary>
public sealed class Toggle : Selectable, IPointerClickedHandler
{
    private bool _isOn;
    private ToggleGroup? _group;

    public event Action<bool>? ValueChanged;

    /// <summary>Shown while on (a tick or a knob), hidden while off.</summary>
    public Graphic? Checkmark { get; set; }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
            if (_isOn) _group?.TurnOthersOff(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        _isOn = value;
        if (Checkmark != null) Checkmark.Enabled = value;
        if (value) _group?.TurnOthersOff(this);
        if (notify) ValueChanged?.Invoke(value);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Checkmark != null) Checkmark.Enabled = _isOn;
    }

    public void OnPointerClicked(PointerEventData e)
    {
        if (!IsInteractable) return;
        if (_isOn && _group != null && !_group.AllowSwitchOff) return;
        IsOn = !_isOn;
    }
}
