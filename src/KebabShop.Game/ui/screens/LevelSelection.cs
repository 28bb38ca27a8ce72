namespace KebabShop.Game.UI.Screens;

/// <summary>The three levels of the level selection screen (the buttons neither pass nor store one).</summary>
public enum LevelSelection
{
    Beginner = 0,
    Intermediate = 1,
    Advanced = 2,
    MAX = 3,
}
