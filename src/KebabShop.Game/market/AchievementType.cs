/*
 * Lists the milestones of play, among them the first purchases that a market card reports through
 * ApplyAchievement.
 */
namespace KebabShop.Game.Market;

/// <summary>Achievements; each name is also its stored key.</summary>
public enum AchievementType
{
    FirstDayStarted = 0,
    FirstOrderTaken = 1,
    FirstOrderCompleted = 2,
    FirstTipGotIt = 3,
    FirstGetRated = 4,
    FirstGetRated5Star = 5,
    FirstPurchasedItem = 6,
    FirstGrilledMeat = 7,
    FirstPurchasedFloor = 8,
    FirstPurchasedWall = 9,
    First5DayCompleted = 10,
    First10DayCompleted = 11,
    First20DayCompleted = 12,
    First40DayCompleted = 13,
    First60DayCompleted = 14,
    First80DayCompleted = 15,
    First100DayCompleted = 16,
    FirstPurchasedOnlineSystem = 17,
    FirstPurchasedGameBox = 18,
    FirstOnlineOrderCompleted = 19,
    /// <summary>
    /// Values don't follow day order: 1 day is 20, 3 days 21, yet 5 days is 10.
    /// </summary>
    FirstDayCompleted = 20,
    First3DayCompleted = 21,
    /// <summary>
    /// Not an achievement but their count: values 0 to 21 make 22, so it must stay one past the
    /// last.
    /// </summary>
    MAX = 22,
}
