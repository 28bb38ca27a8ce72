/*
 * Selects the target UIPanel.AnimationalShow moves towards; the four ComeToMiddle kinds share
 * position zero.
 */
namespace KebabShop.Game.UI;

public enum UIEntranceAnimationType
{
    ScaleUp = 0,
    FadeIn = 1,
    ComeToMiddleFromUpSide = 2,
    ComeToMiddleFromDownSide = 3,
    ComeToMiddleFromLeftSide = 4,
    ComeToMiddleFromRightSide = 5,
}
