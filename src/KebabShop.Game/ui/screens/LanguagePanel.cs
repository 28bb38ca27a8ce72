/*
 * Connects the language toggles to the language controller. Initialize pairs each toggle with its
 * code through Attach, and the shared handler passes that code on when the toggle turns on.
 * ToggleFor holds the same pairs for lookup by code, so a language added in one place must be
 * added in the other. Opening and closing run the header, button, toggle and text animations along
 * with the panel's own.
 */
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Localisation;

namespace KebabShop.Game.UI.Screens;

/// <summary>Seven language toggles in one group; turning one on switches every text and font at once (for this run).</summary>
public sealed class LanguagePanel : UIPanel
{
    public Button ButtonOkay;
    public Text TextHeader;
    public Toggle ToggleEnglish;
    public Toggle ToggleFrench;
    public Toggle ToggleTurkish;
    public Toggle ToggleRussian;
    public Toggle ToggleGerman;
    public Toggle ToggleChinese;
    public Toggle TogglePorteguese;
    public UIAnimation[] AnimToggles = Array.Empty<UIAnimation>();
    public UIAnimation[] AnimLanguagesTexts = Array.Empty<UIAnimation>();
    public UIAnimation AnimButtonOkay;
    public UIAnimation AnimTextHeader;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        if (ButtonOkay != null) ButtonOkay.Clicked += ButtonOkayClicked;
        Attach(ToggleEnglish, LanguageCode.English);
        Attach(ToggleFrench, LanguageCode.French);
        Attach(ToggleTurkish, LanguageCode.Turkish);
        Attach(ToggleRussian, LanguageCode.Russian);
        Attach(ToggleGerman, LanguageCode.German);
        Attach(ToggleChinese, LanguageCode.SimplifiedChinese);
        Attach(TogglePorteguese, LanguageCode.Portuguese_Brazil);
    }

    /// <summary>The toggle of a language the dialog offers, or null.</summary>
    public Toggle ToggleFor(LanguageCode code) => code switch
    {
        LanguageCode.English => ToggleEnglish,
        LanguageCode.French => ToggleFrench,
        LanguageCode.Turkish => ToggleTurkish,
        LanguageCode.Russian => ToggleRussian,
        LanguageCode.German => ToggleGerman,
        LanguageCode.SimplifiedChinese => ToggleChinese,
        LanguageCode.Portuguese_Brazil => TogglePorteguese,
        _ => null,
    };

    private void Attach(Toggle toggle, LanguageCode code)
    {
        // The event reports only on or off, so the lambda keeps the code given for this toggle. A
        // toggle left unassigned is skipped, and its language then cannot be picked here.
        if (toggle != null) toggle.ValueChanged += on => OnToggleValueChanged(on, code);
    }

    /// <summary>A toggle turned on changes the language; turning one off does nothing.</summary>
    public void OnToggleValueChanged(bool isOn, LanguageCode code)
    {
        // Picking French while English is on can raise two events, off for English and on for
        // French; acting only on the second gives a single change.
        if (isOn) GameManager.LanguageController.ChangeLanguage(code);
    }

    public override void AnimationalShow(UIEntranceAnimationType kind)
    {
        base.AnimationalShow(kind);
        AnimTextHeader?.StartAnimation();
        AnimButtonOkay?.StartAnimation();
        // Null entries are skipped, but the arrays themselves must not be null; they start empty,
        // so leaving them unassigned simply animates nothing.
        foreach (var a in AnimToggles) a?.StartAnimation();
        foreach (var a in AnimLanguagesTexts) a?.StartAnimation();
    }

    public override void AnimationalHide(UIExitAnimationType kind)
    {
        base.AnimationalHide(kind);
        AnimTextHeader?.StartReverseAnimation();
        AnimButtonOkay?.StartReverseAnimation();
        foreach (var a in AnimToggles) a?.StartReverseAnimation();
        foreach (var a in AnimLanguagesTexts) a?.StartReverseAnimation();
    }

    public void ButtonOkayClicked()
    {
        AnimationalHide(UIExitAnimationType.ScaleDown);
        Audio?.PlayClip("playbutton");
    }
}
