/*
 * Keeps the vibration switch and the stored preference in step: a player's toggle is written
 * straight to the preferences, and opening the app reads it back without raising the change event.
 * Opening runs in two stages, the background first and the content from its completion callback,
 * while closing reverses everything at once.
 */
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;

namespace KebabShop.Game.Online.Apps;

/// <summary>The settings app: the switch for the tablet's vibration sound, stored as "VibrationSound" (1 on, 0 off).</summary>
public sealed class SettingsApp : CustomBehaviour
{
    public Toggle ToggleVibrationSound;
    public UIAnimation AnimTextSettingsHeader, AnimTextVibrationSoundHeader, AnimImageBottomLine, AnimImageToggle, AnimImageBackground;

    /// <summary>
    /// Set in Initialize, which therefore has to run before Open hands it to the background's
    /// animation.
    /// </summary>
    private UIAnimation.OnAnimationDoneDelegate _backgroundShown;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        _backgroundShown = ShowContent;
        ReadSwitch();
        if (ToggleVibrationSound != null) ToggleVibrationSound.ValueChanged += ToggleVibrationSoundChanged;
    }

    public void ToggleVibrationSoundChanged(bool on) => GameManager.Preferences.SetInt(Constants.PLAYER_PREFS_VIBRATIONSOUND, on ? 1 : 0);

    // The switch shows the stored value (read again on opening: erasing all progress turns it off).
    private void ReadSwitch() =>
        ToggleVibrationSound?.SetIsOnWithoutNotify(GameManager.Preferences.GetInt(Constants.PLAYER_PREFS_VIBRATIONSOUND) == 1);

    public void Open()
    {
        ReadSwitch();
        // The header, line and toggle wait for this animation to finish; with no background
        // assigned, ShowContent is not called.
        AnimImageBackground?.PlayAnimation(_backgroundShown);
    }

    private void ShowContent()
    {
        AnimTextSettingsHeader.Run(true);
        AnimTextVibrationSoundHeader.Run(true);
        AnimImageBottomLine.Run(true);
        AnimImageToggle.Run(true);
    }

    public void Close()
    {
        AnimTextSettingsHeader.Run(false);
        AnimTextVibrationSoundHeader.Run(false);
        AnimImageBottomLine.Run(false);
        AnimImageToggle.Run(false);
        AnimImageBackground.Run(false);
    }
}
