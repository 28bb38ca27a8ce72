/*
 * Selects the target UIPanel.AnimationalHide moves towards before its display group closes.
 */
namespace KebabShop.Game.UI;

public enum UIExitAnimationType
{
    ScaleDown = 0,
    FadeOut = 1,
    GoUpSideFromMiddle = 2,
    GoDownSideFromMiddle = 3,
    GoLeftSideFromMiddle = 4,
    GoRightSideFromMiddle = 5,
}
