/*
 * Shows the music and sound preferences on two sliders and two toggles and writes each change
 * straight back. Initialize fills the widgets from GameManager.Preferences and only then hooks the
 * handlers; after that each handler stores its value and tells Audio to apply it. The okay button
 * therefore has nothing to save and just closes the panel. A widget, animation or Audio that is
 * null is skipped.
 */
using KebabShop.Engine.UI;
using KebabShop.Game.Core;

namespace KebabShop.Game.UI.Screens;

/// <summary>Music and sound: a volume slider and an on/off toggle each, stored and applied the moment they change.</summary>
public sealed class SettingsPanel : UIPanel
{
    public Button ButtonOkay;
    public Slider SliderMusic;
    public Toggle ToogleMusic;
    public Slider SliderSound;
    public Toggle ToogleSound;
    public UIAnimation AnimButtonOkay;
    public UIAnimation AnimSliderMusic;
    public UIAnimation AnimToogleMusic;
    public UIAnimation AnimSliderSound;
    public UIAnimation AnimToogleSound;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        // Loaded before the handlers are attached, so loading writes nothing back.
        SetSlidersAndToggles();
        // Subscriptions add up: a second Initialize would run each handler twice per change.
        if (ButtonOkay != null) ButtonOkay.Clicked += ButtonOkayClicked;
        if (SliderMusic != null) SliderMusic.ValueChanged += OnSliderMusicValueChanged;
        if (SliderSound != null) SliderSound.ValueChanged += OnSliderSoundValueChanged;
        if (ToogleMusic != null) ToogleMusic.ValueChanged += OnToggleMusicValueChanged;
        if (ToogleSound != null) ToogleSound.ValueChanged += OnToggleSoundValueChanged;
    }

    /// <summary>
    /// Assigns Value and IsOn directly, not through SetIsOnWithoutNotify as OptionsRows does, so a
    /// call after Initialize can reach the handlers and store the values again.
    /// </summary>
    public void SetSlidersAndToggles()
    {
        var store = GameManager.Preferences;
        if (SliderMusic != null) SliderMusic.Value = store.GetFloat(Constants.MUSIC_VOLUME_AMOUNT_KEY);
        if (SliderSound != null) SliderSound.Value = store.GetFloat(Constants.EFFECT_VOLUME_AMOUNT_KEY);
        // Only a stored 1 means on; 0 or 2 would both show as off.
        if (ToogleMusic != null) ToogleMusic.IsOn = store.GetInt(Constants.MUSIC_VOLUME_TOOGLE_KEY) == 1;
        if (ToogleSound != null) ToogleSound.IsOn = store.GetInt(Constants.EFFECT_VOLUME_TOOGLE_KEY) == 1;
    }

    public override void AnimationalShow(UIEntranceAnimationType kind)
    {
        base.AnimationalShow(kind);
        AnimButtonOkay?.StartAnimation();
        AnimSliderMusic?.StartAnimation();
        AnimToogleMusic?.StartAnimation();
        AnimSliderSound?.StartAnimation();
        AnimToogleSound?.StartAnimation();
    }

    public override void AnimationalHide(UIExitAnimationType kind)
    {
        base.AnimationalHide(kind);
        AnimButtonOkay?.StartReverseAnimation();
        AnimSliderMusic?.StartReverseAnimation();
        AnimToogleMusic?.StartReverseAnimation();
        AnimSliderSound?.StartReverseAnimation();
        AnimToogleSound?.StartReverseAnimation();
    }

    /// <summary>
    /// PausePanel watches IsOpen of the panel it opened, so closing here is also what brings the
    /// pause dialog back over a paused day.
    /// </summary>
    public void ButtonOkayClicked()
    {
        AnimationalHide(UIExitAnimationType.ScaleDown);
        Audio?.PlayClip("backbutton");
    }

    public void OnSliderMusicValueChanged(float value)
    {
        // Stored before the call to Audio: SetVolume is passed no value, so the new level has to
        // be in the preferences by then.
        GameManager.Preferences.SetFloat(Constants.MUSIC_VOLUME_AMOUNT_KEY, value);
        Audio?.SetVolume();
    }

    public void OnSliderSoundValueChanged(float value)
    {
        GameManager.Preferences.SetFloat(Constants.EFFECT_VOLUME_AMOUNT_KEY, value);
        Audio?.SetVolume();
    }

    public void OnToggleMusicValueChanged(bool value)
    {
        // Written as 1 or 0 to match the == 1 test in SetSlidersAndToggles.
        GameManager.Preferences.SetInt(Constants.MUSIC_VOLUME_TOOGLE_KEY, value ? 1 : 0);
        Audio?.SetToogleVolume();
    }

    public void OnToggleSoundValueChanged(bool value)
    {
        GameManager.Preferences.SetInt(Constants.EFFECT_VOLUME_TOOGLE_KEY, value ? 1 : 0);
        Audio?.SetToogleVolume();
    }
}
