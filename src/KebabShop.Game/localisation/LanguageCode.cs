/*
 * Identifies the languages; the member names double as the language keys in the content tables, so
 * renaming one breaks its look-ups.
 */
namespace KebabShop.Game.Localisation;

public enum LanguageCode
{
    English = 0,
    Italian = 1,
    French = 2,
    German = 3,
    Arabic = 4,
    Danish = 5,
    Japanese = 6,
    Portuguese_Brazil = 7,
    Russian = 8,
    Turkish = 9,
    SimplifiedChinese = 10,
    Bulgarian = 11,
    Dutch = 12,
    Korean = 13,
    Romanian = 14,
    Ukranian = 15,
    Greek = 16,
    Sweedish = 17,
    MAX = 18,
}
