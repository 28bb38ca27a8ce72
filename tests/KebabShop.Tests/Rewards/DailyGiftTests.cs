/*
 * Checks the daily gift row from the player's side: which gift can be pressed, what a press pays
 * and what reaches the save file. Each test builds its own DailyGiftFixture, opens the dialog,
 * clicks gifts and moves the clock with Wait, then compares the buttons, the collected looks and
 * the file read back from disk. Gifts are clicked as widgets, so the dialog has to be open before
 * Collect can pay. Tests that need a later gift go through the earlier ones in order, with more
 * than a day between them.
 */
using KebabShop.Game.Core;
using KebabShop.Game.Rewards;

namespace KebabShop.Tests.Rewards;

public class DailyGiftTests
{
    /// <summary>
    /// Cubby paid per gift, in row order. The last entry is 0 because the capsule adds none, so a
    /// whole week comes to 600.
    /// </summary>
    private static readonly int[] Amounts = [25, 50, 75, 125, 150, 175, 0];

    [Fact]
    public void ANewPlayerSeesOnlyTheFirstGiftPressableAndNothingCollected()
    {
        using var d = new DailyGiftFixture();
        Assert.False(d.Dialog.IsOpen);
        d.Open();
        Assert.True(d.Dialog.IsOpen);
        Assert.Equal([0], d.Pressable());
        // CollectedLooks reports false for the capsule whatever its state, so this speaks for the
        // first six gifts.
        Assert.DoesNotContain(true, d.CollectedLooks());
        Assert.Equal(Amounts, Array.ConvertAll(d.Gifts, g => g.AwardCubbyAmount));
        Assert.Equal(DailyGiftType.Capsule, d.Gifts[6].DailyGiftType);
    }

    [Fact]
    public void CollectingTheFirstGiftWritesTheFileWithCountOneTheTimeAndTheAmount()
    {
        using var d = new DailyGiftFixture();
        d.Open();
        d.Collect(0);
        // Read straight after the click with no frame between, so collecting itself has to write
        // the file.
        var saved = d.SavedFile();
        Assert.Equal(1, saved.DailyRewardData.TotalTakenRewardCount);
        Assert.Equal(StoredDate.Format(d.Game.Clock.Now), saved.DailyRewardData.LastWatchedTime);
        Assert.Equal(25, saved.PlayerData.TotalCubby);
        Assert.Empty(d.Pressable());
        Assert.Equal([true, false, false, false, false, false, false], d.CollectedLooks());
        // The label is read one frame later than the file, which gives the dialog a chance to
        // refresh its total.
        d.Game.Host.Step();
        Assert.Equal("25", d.Dialog.TextTotalCubby.Content);
    }

    // Seconds after the first gift was collected, and which gift is offered then (-1: none).
    [Theory]
    [InlineData(0, -1)]
    [InlineData(60 * 60 * 12, -1)]
    [InlineData(60 * 60 * 24, -1)]
    [InlineData(60 * 60 * 24 + 1, 1)]
    [InlineData(60 * 60 * 24 * 9, 1)] // days missed never reset the row
    public void TheNextGiftIsOfferedOnlyAfterMoreThanADay(int seconds, int offered)
    {
        // The limit is strict: 86400 seconds after the first gift nothing is offered, and 86401
        // seconds offers gift 1. Nine days later it is still gift 1, not a later one.
        using var d = new DailyGiftFixture();
        d.Open();
        d.Collect(0);
        // Closed across the wait, so the offer is judged on a new opening.
        d.Close();
        d.Wait(TimeSpan.FromSeconds(seconds));
        d.Open();
        // A negative index stands for an empty list.
        Assert.Equal(offered < 0 ? [] : [offered], d.Pressable());
        Assert.True(d.CollectedLooks()[0]);
        // Still 25: being offered a gift pays nothing until it is pressed.
        Assert.Equal(25, d.SavedFile().PlayerData.TotalCubby);
    }

    [Fact]
    public void AClickOnALockedGiftPaysNothing()
    {
        using var d = new DailyGiftFixture();
        d.Open();
        // Gift 3 is locked because its turn has not come, and the second press on gift 0 because
        // it was just taken. One of the three clicks pays, hence 25 and a count of 1.
        d.Collect(3);
        d.Collect(0);
        d.Collect(0);
        Assert.Equal(25, d.SavedFile().PlayerData.TotalCubby);
        Assert.Equal(1, d.SavedFile().DailyRewardData.TotalTakenRewardCount);
    }

    [Fact]
    public void AWholeWeekPaysEachAmountOnceThenTheRowStartsAgain()
    {
        using var d = new DailyGiftFixture();
        var total = 0;
        for (var day = 0; day < 7; day++)
        {
            // A new player has the first gift at once, so the wait starts with the second round.
            if (day > 0) d.Wait(DailyGiftFixture.JustOverADay);
            d.Open();
            Assert.Equal([day], d.Pressable());
            d.Collect(day);
            total += Amounts[day];
            var saved = d.SavedFile();
            Assert.Equal(total, saved.PlayerData.TotalCubby);
            // The count runs 1 to 6 and falls back to 0 with the seventh gift, which is how the
            // row starts again.
            Assert.Equal(day == 6 ? 0 : day + 1, saved.DailyRewardData.TotalTakenRewardCount);
            // Holds after the seventh gift too: a count of 0 does not offer the first gift while
            // the day's wait is still running.
            Assert.Empty(d.Pressable());
            d.Close();
        }
        Assert.Equal(600, total);

        // Right after the seventh the row shows nothing collected and offers nothing; a day later, the first again.
        d.Open();
        Assert.Empty(d.Pressable());
        Assert.DoesNotContain(true, d.CollectedLooks());
        d.Close();
        d.Wait(DailyGiftFixture.JustOverADay);
        d.Open();
        Assert.Equal([0], d.Pressable());
        d.Collect(0);
        // The 600 of the first week plus 25 for the first gift of the next.
        Assert.Equal(625, d.SavedFile().PlayerData.TotalCubby);
    }

    [Fact]
    public void TheCapsuleIsRevealedWhenCollectedAndPutAwayByATap()
    {
        using var d = new DailyGiftFixture();
        // Six gifts, each followed by the wait, leave the capsule as the one on offer.
        for (var day = 0; day < 6; day++)
        {
            d.Open();
            d.Collect(day);
            d.Close();
            d.Wait(DailyGiftFixture.JustOverADay);
        }
        d.Open();
        d.Collect(6);
        Assert.True(d.Controller.Capsule.ActiveInHierarchy);
        // Unchanged by the seventh gift, as the capsule's amount is 0.
        Assert.Equal(600, d.SavedFile().PlayerData.TotalCubby);
        d.Game.ClickWidget(d.Controller.Capsule);
        Assert.False(d.Controller.Capsule.ActiveSelf);
        // The tap puts away the capsule alone, not the dialog beneath it.
        Assert.True(d.Dialog.IsOpen);
    }

    [Fact]
    public void ClosingTheDialogPutsARevealedCapsuleAway()
    {
        using var d = new DailyGiftFixture();
        for (var day = 0; day < 7; day++)
        {
            d.Wait(DailyGiftFixture.JustOverADay);
            d.Open();
            d.Collect(day);
            // The dialog stays open after the seventh gift, so the capsule is still on show when
            // Close is called below.
            if (day < 6) d.Close();
        }
        Assert.True(d.Controller.Capsule.ActiveInHierarchy);
        d.Close();
        // ActiveSelf is the capsule's own flag. ActiveInHierarchy would also be false merely
        // because a parent was hidden, and would miss a capsule waiting to reappear.
        Assert.False(d.Controller.Capsule.ActiveSelf);
        d.Open();
        Assert.False(d.Controller.Capsule.ActiveSelf);
    }

    [Fact]
    public void TheCalendarReadsBackAfterARestart()
    {
        using var d = new DailyGiftFixture();
        d.Open();
        d.Collect(0);
        d.Wait(DailyGiftFixture.JustOverADay);

        // The restarted game shares the save folder and the clock, so the day already waited
        // counts and gift 1 is due.
        var again = d.Restart();
        again.Open();
        Assert.Equal([1], again.Pressable());
        Assert.True(again.CollectedLooks()[0]);
        again.Collect(1);
        // 25 from before the restart plus 50 for the second gift.
        Assert.Equal(75, again.SavedFile().PlayerData.TotalCubby);
        Assert.Equal(2, again.SavedFile().DailyRewardData.TotalTakenRewardCount);
    }

    [Fact]
    public void TheDialogBlocksTheShopFrontUntilClosed()
    {
        using var d = new DailyGiftFixture();
        d.Game.Store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, ""); // the guide seen: it would hold the day still
        var front = (KebabShop.Game.UI.Screens.ShopFrontViewPanel)d.Game.Manager.UIManager.GetPanel(KebabShop.Game.UI.UIPanels.ShopFrontViewPanel);
        d.Open();
        // The press lands while the dialog is open, so the day must not start.
        d.Game.ClickWidget(front.ButtonStartGame.SceneObject);
        Assert.Equal(GameState.PauseGame, d.Game.Manager.GameController.GameState);
        d.Close();
        Assert.False(d.Dialog.IsOpen);
        // Gift 0 was never collected, yet a closed dialog leaves no gift pressable.
        Assert.Empty(d.Pressable());
        d.Game.ClickWidget(front.ButtonStartGame.SceneObject);
        Assert.Equal(GameState.OnGoingGame, d.Game.Manager.GameController.GameState);
    }
}
