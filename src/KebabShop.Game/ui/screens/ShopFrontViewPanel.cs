/*
 * Runs the home screen: PanelUpdate polls the money, day and language controllers and rewrites a
 * text only when its source differs from the _shown fields, while the button handlers start the
 * day, quit or open other panels through UIManager. Starting the day hides this panel;
 * ViewController shows it again once the screen has darkened on the way back to the shop front.
 */
using System.Globalization;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Localisation;

namespace KebabShop.Game.UI.Screens;

/// <summary>
/// The home screen between days, over the shop front view: the day and the shop's money, and the buttons to start
/// the day, quit, and open the market, settings, guide and languages.
/// </summary>
public sealed class ShopFrontViewPanel : UIPanel
{
    public Button ButtonStartGame;
    public Button ButtonQuitGame;
    public Button ButtonMarketPanel;
    public Button ButtonSettingsPanel;
    public Button ButtonHowToPlay;
    public Button ButtonLanguages;
    public Text TextDay;
    public Text TextTotalMoney;
    public Image ImageLogo;

    // The texts are rebuilt only when what they show changes: the money; the day, the language and its tables.
    private float _shownMoney = float.NaN;
    /// <summary>
    /// No ordinary day count equals -1, so the first update writes the day text even if the
    /// language still matches its default.
    /// </summary>
    private int _shownDay = -1;
    private LanguageCode _shownLanguage;
    /// <summary>
    /// The table references last used, kept for identity checks only; the entries are not copied.
    /// </summary>
    private LanguageWordTrasnlate[] _shownWords;
    private LanguageWordTrasnlate[] _shownPatterns;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        // Widgets left unset are skipped. Each call subscribes again, so initializing twice would
        // make one click act twice.
        if (ButtonStartGame != null) ButtonStartGame.Clicked += ButtonStartGameClicked;
        if (ButtonQuitGame != null) ButtonQuitGame.Clicked += ButtonQuitGameClicked;
        if (ButtonMarketPanel != null) ButtonMarketPanel.Clicked += ButtonToggleMarketPanelClicked;
        if (ButtonSettingsPanel != null) ButtonSettingsPanel.Clicked += ButtonSettingsPanelClicked;
        if (ButtonHowToPlay != null) ButtonHowToPlay.Clicked += ButtonHowToPlayClicked;
        if (ButtonLanguages != null) ButtonLanguages.Clicked += ButtonLanguagesClicked;
    }

    // Replaces the panel base's step: the money and day texts, open or closed.
    protected override void PanelUpdate()
    {
        var money = GameManager.MoneyController.TotalMoney;
        // Equals rather than ==: the NaN start value matches no real amount, so the first one is
        // written, yet a NaN total would equal itself and not rebuild the text on each update.
        if (TextTotalMoney != null && !money.Equals(_shownMoney))
        {
            _shownMoney = money;
            // Rounded to whole units without group separators, whatever the system culture: 1234.6
            // shows as "1235$".
            TextTotalMoney.Content = money.ToString("f0", CultureInfo.InvariantCulture) + "$";
        }
        var languages = GameManager.LanguageController;
        var day = GameManager.DayController.DayCount;
        var language = languages.CurrentLanguage;
        // This return ends the whole update, so work unrelated to the day text belongs above it.
        // Tables are compared by reference: assigning a new array refreshes the text, changing an
        // entry in place does not.
        if (TextDay == null || (day == _shownDay && language == _shownLanguage
            && ReferenceEquals(languages.WordTrasnlates, _shownWords) && ReferenceEquals(languages.Patterns, _shownPatterns)))
            return;
        _shownDay = day;
        _shownLanguage = language;
        _shownWords = languages.WordTrasnlates;
        _shownPatterns = languages.Patterns;
        var number = day.ToString(CultureInfo.InvariantCulture);
        // The ?? binds more loosely than +, so the whole concatenation is the fallback: when
        // Compose gives null, day 3 becomes "3." followed by the translated word.
        TextDay.Content = languages.Compose("Day", language, number) ?? number + "." + languages.TranslateTo("Day", language);
    }

    public void ButtonStartGameClicked()
    {
        // The shop is opened and the game restarted before the panel hides; nothing here checks
        // whether a day is already running.
        GameManager.ShopController.OpenShop();
        GameManager.GameController.RestartGame();
        Hide();
        Audio?.PlayClip("playbutton");
    }

    public void ButtonQuitGameClicked()
    {
        Audio?.PlayClip("defaultbutton");
        Scene.Platform.Application.Quit();
    }

    public void ButtonToggleMarketPanelClicked()
    {
        Audio?.PlayClip("defaultbutton");
        // Opened with the plain ShowPanel, while settings, guide and languages scale up. These
        // handlers do not hide the home screen themselves.
        GameManager.UIManager.ShowPanel(UIPanels.MarketPanel);
    }

    public void ButtonSettingsPanelClicked()
    {
        Audio?.PlayClip("defaultbutton");
        GameManager.UIManager.ShowAnimationallyPanel(UIPanels.SettingsPanel, UIEntranceAnimationType.ScaleUp);
    }

    public void ButtonHowToPlayClicked()
    {
        Audio?.PlayClip("defaultbutton");
        GameManager.UIManager.ShowAnimationallyPanel(UIPanels.HowToPlayPanel, UIEntranceAnimationType.ScaleUp);
    }

    public void ButtonLanguagesClicked()
    {
        Audio?.PlayClip("defaultbutton");
        GameManager.UIManager.ShowAnimationallyPanel(UIPanels.LanguagesPanel, UIEntranceAnimationType.ScaleUp);
    }
}
