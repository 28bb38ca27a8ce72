/*
 * Checks that EnumNames gives the same text as ToString, with the number for an undefined value,
 * but hands out a kept string.
 */
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Market;

namespace KebabShop.Tests.Game;

public class EnumNamesTests
{
    [Fact]
    public void EveryValueHasItsOwnNameAndAnUnnamedValueItsNumberWithoutAStringMadeEachTime()
    {
        foreach (var v in Enum.GetValues<MealMenus>()) Assert.Equal(v.ToString(), EnumNames<MealMenus>.Of(v));
        foreach (var v in Enum.GetValues<AchievementType>()) Assert.Equal(v.ToString(), EnumNames<AchievementType>.Of(v));
        Assert.Equal("999", EnumNames<MealMenus>.Of((MealMenus)999));
        Assert.Same(EnumNames<AchievementType>.Of(AchievementType.FirstTipGotIt), EnumNames<AchievementType>.Of(AchievementType.FirstTipGotIt));
        // The calls above have done any one-time work, so the counter sees one lookup alone, which
        // must allocate nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        EnumNames<AchievementType>.Of(AchievementType.FirstGetRated);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
