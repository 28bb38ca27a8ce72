using KebabShop.Engine.Scenes;
using KebabShop.Game.Localisation;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;

namespace KebabShop.Desktop;

/// <summary>
/// The desktop's memory of the language: at the first frame the language last chosen is chosen again (as its toggle
/// would, the toggle shown on), and every later choice is written to the desktop settings. The game itself keeps its
/// language for the run only.
/// </summary>
public sealed class LanguageMemory : Component
{
    public DesktopSettingsStore Store;

    private LanguageController _languages;
    private LanguageCode _seen;

    public static Scene Wrap(Scene scene, DesktopSettingsStore store)
    {
        scene.CreateObject("Language Memory").AddComponent(new LanguageMemory { Store = store });
        return scene;
    }

    /// <summary>The stored language, when it is one the language dialog offers.</summary>
    public static LanguageCode? Stored(DesktopSettings settings) =>
        Enum.TryParse<LanguageCode>(settings.Language, ignoreCase: false, out var code) && Array.IndexOf(LanguageController.OfferedLanguages, code) >= 0
            ? code
            : null;

    protected override void OnFirstFrame()
    {
        var manager = Scene.Find("GameManager")?.GetComponent<Game.Core.GameManager>();
        if (manager == null) return; // not the game's scene: nothing to remember
        _languages = manager.LanguageController;
        if (Stored(Store.Settings) is { } code && code != _languages.CurrentLanguage)
        {
            (manager.UIManager.GetPanel(UIPanels.LanguagesPanel) as LanguagePanel)?.ToggleFor(code)?.SetIsOnWithoutNotify(true);
            _languages.ChangeLanguage(code);
        }
        _seen = _languages.CurrentLanguage;
    }

    protected override void OnUpdate()
    {
        if (_languages == null || _languages.CurrentLanguage == _seen) return;
        _seen = _languages.CurrentLanguage;
        Store.Settings.Language = _seen.ToString();
        Store.SaveIfChanged();
    }
}
