using KebabShop.Game.Content;
using KebabShop.Game.Localisation;

namespace KebabShop.Game.Scene;

/// <summary>Every content file the scene needs, loaded and checked once at start.</summary>
public sealed class GameContent
{
    public required MealCatalogue Meals { get; init; }
    public required Tuning Tuning { get; init; }
    public required LanguageWordTrasnlate[] Words { get; init; }

    public static GameContent Load() => new()
    {
        Meals = MealCatalogue.Load(),
        Tuning = Tuning.Load(),
        Words = LanguageController.LoadWordTable(),
    };
}
