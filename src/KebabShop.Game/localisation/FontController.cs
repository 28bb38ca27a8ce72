using KebabShop.Engine.UI;
using KebabShop.Game.Core;

namespace KebabShop.Game.Localisation;

/// <summary>Swaps the font of every registered text for the languages whose script needs its own font.</summary>
public sealed class FontController : CustomBehaviour
{
    public FontAsset FontRussian;
    public FontAsset FontChinese;
    public FontAsset FontDefault;
    public List<Text> AllTexts = new();

    public void ChangeFontRussian() => SetAll(FontRussian);
    public void ChangeFontChinese() => SetAll(FontChinese);
    public void ChangeFontDefault() => SetAll(FontDefault);

    private void SetAll(FontAsset font)
    {
        if (font == null) return;
        foreach (var t in AllTexts) t.Font = font;
    }
}
