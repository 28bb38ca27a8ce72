using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;

namespace KebabShop.Game.UI.Screens;

/// <summary>
/// The interface options on the settings dialog: the interface size (100%, 125%, 150%) and four switches. Each
/// change is stored at once; the controls follow the options when they change elsewhere.
/// </summary>
public sealed class OptionsRows : Component
{
    /// <summary>One toggle per size of <see cref="GameOptions.Scales"/>, in that order.</summary>
    public Toggle[] ScaleToggles = Array.Empty<Toggle>();
    public Toggle ToggleColourMarks;
    public Toggle ToggleWrongBagFeedback;
    public Toggle TogglePauseOnFocusLoss;
    public Toggle ToggleKeyboardPlay;

    private GameOptions _options;

    protected override void OnCreate()
    {
        _options = GameSession.Of(Scene).Options;
        ShowOptions();
        for (var i = 0; i < ScaleToggles.Length; i++)
        {
            var percent = GameOptions.Scales[i];
            ScaleToggles[i].ValueChanged += on => { if (on) _options.SetInterfaceScale(percent); };
        }
        Attach(ToggleColourMarks, _options.SetColourMarks);
        Attach(ToggleWrongBagFeedback, _options.SetWrongBagFeedback);
        Attach(TogglePauseOnFocusLoss, _options.SetPauseOnFocusLoss);
        Attach(ToggleKeyboardPlay, _options.SetKeyboardPlay);
        _options.Changed += ShowOptions;
    }

    protected override void OnRemove() => _options.Changed -= ShowOptions;

    private static void Attach(Toggle toggle, Action<bool> set)
    {
        if (toggle != null) toggle.ValueChanged += set;
    }

    /// <summary>Sets every control from the options without writing anything back.</summary>
    public void ShowOptions()
    {
        var o = _options.Values;
        for (var i = 0; i < ScaleToggles.Length; i++) ScaleToggles[i].SetIsOnWithoutNotify(GameOptions.Scales[i] == o.InterfaceScale);
        ToggleColourMarks?.SetIsOnWithoutNotify(o.ColourMarks);
        ToggleWrongBagFeedback?.SetIsOnWithoutNotify(o.WrongBagFeedback);
        TogglePauseOnFocusLoss?.SetIsOnWithoutNotify(o.PauseOnFocusLoss);
        ToggleKeyboardPlay?.SetIsOnWithoutNotify(o.KeyboardPlay);
    }
}
