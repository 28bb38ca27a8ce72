/*
 * Supplies the factors that turn a fraction of a day into hours, minutes or seconds, as Clock
 * does, and the keys under which values are stored between runs.
 */
namespace KebabShop.Game.Core;

/// <summary>Time constants and the names of the stored keys the code spells in more than one place.</summary>
public static class Constants
{
    public const float TOTALSECONDSINADAY = 86400f;
    public const float TOTALMINUTESINADAY = 1440f;
    public const float TOTALHOURSINADAY = 24f;

    /// <summary>
    /// The text of a key, odd spellings included, is what finds a value already stored; changing it
    /// makes the game start that value afresh.
    /// </summary>
    public const string PLAYER_PREFS_TOTALMONEY = "totalmoney";
    public const string PLAYER_PREFS_TOTALRATE = "totalrate";
    public const string PLAYER_PREFS_TOTALRATED_NUMBER = "totalratednumber";
    public const string PLAYER_PREFS_TOTALRATED_POINT = "totalratedpoiny";
    public const string PLAYER_PREFS_VIBRATIONSOUND = "VibrationSound";
    public const string EFFECT_VOLUME_AMOUNT_KEY = "effectvolumerange";
    public const string MUSIC_VOLUME_AMOUNT_KEY = "musicvolumerange";
    public const string EFFECT_VOLUME_TOOGLE_KEY = "effectvolumetoggle";
    public const string MUSIC_VOLUME_TOOGLE_KEY = "musicvolumetoggle";

    public const string DAY_KEY = "Day";
    /// <summary>
    /// Despite its name, DayController stores the date and time of the first start here and derives
    /// the weekday from it.
    /// </summary>
    public const string DAY_NAME_KEY = "DayName";
    public const string SPAWN_RATE_EFFECT_KEY = "SpawnRateEffect";
    public const string PATIENT_RATE_EFFECT_KEY = "PatientRateEffect";
    public const string TIP_RATE_EFFECT_KEY = "TipRateEffect";
    public const string ONLINE_SPAWN_RATE_EFFECT_KEY = "OnlineSpawnRateEffect";
    public const string HOW_TO_PLAY_WATCHED_KEY = "HowToPlayWatchedForFirstTime";
}
