/*
 * Checks what confirming the erase dialog removes and what it leaves alone. PlayedGame builds a
 * game with several days of progress in two places: the key-value store, and the JSON data that
 * DBController writes to a file. One test goes through the main menu to the caution dialog,
 * confirms, and compares both places with their state before. The others check that the guide
 * returns at the next day start, and that the dialog's refusing buttons leave the stored money as
 * it was. Clicks come after a stretch of simulated time, so the dialogs have finished opening.
 */
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Screens;

public class EraseAllProgressTests
{
    /// <summary>A player several days in: money, ratings, effects, a purchase, achievements, the guide seen, a new ingredient.</summary>
    private static GameFixture PlayedGame()
    {
        var g = new GameFixture();
        // This must come before StartDay, or the first day's guide would open over the running
        // day.
        g.Store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, "");
        g.StartDay();
        g.Manager.DayController.DayCount = 6;
        // The amounts are written straight to the store under the keys the game uses, so no sales
        // or ratings have to be played out.
        g.Store.SetFloat(Constants.PLAYER_PREFS_TOTALMONEY, 420f);
        g.Store.SetFloat(Constants.PLAYER_PREFS_TOTALRATE, 4.5f);
        g.Store.SetFloat(Constants.PLAYER_PREFS_TOTALRATED_POINT, 45f);
        g.Store.SetFloat(Constants.SPAWN_RATE_EFFECT_KEY, 10f);
        g.Store.SetString("Salad", "Active");
        g.Store.SetInt("FirstOrderTaken", 1);
        // A third ingredient beyond the starting two, so the later check of the ingredient list
        // can tell a reset from an untouched menu.
        g.Manager.MenuController.AddIngredient(MealMenus.Tomato);
        // JSONDATA is kept apart from the key-value store and reaches the disk through Save, so
        // these two values stand for the progress that erasing must not touch.
        DBController.JSONDATA.DailyRewardData.TotalTakenRewardCount = 3;
        DBController.JSONDATA.PlayerData.TotalCubby = 250;
        DBController.Save();
        // Moving the clock on nine days makes a date stored earlier differ from today's, so the
        // later date check shows that erasing stored the date anew.
        g.Clock.Advance(TimeSpan.FromDays(9));
        return g;
    }

    [Fact]
    public void YesEmptiesTheStoreStartsAtDayOneAgainAndKeepsTheSaveFile()
    {
        using var g = PlayedGame();
        var file = Path.Combine(g.Folder.Path, DBController.FolderName, DBController.FileName);
        // Read after PlayedGame has saved and before anything is erased, so it holds the text the
        // file must still have at the end.
        var before = File.ReadAllText(file);
        var menu = g.Get<MainMenuPanel>(UIPanels.MainMenuPanel);
        g.Manager.UIManager.ShowAnimationallyPanel(UIPanels.MainMenuPanel, UIEntranceAnimationType.ScaleUp);
        g.Host.StepSeconds(1f);
        g.ClickWidget(menu.ButtonDeleteAllDatas.SceneObject);
        var caution = g.Get<CautionPanel>(UIPanels.CautionPanel);
        g.Host.StepSeconds(1f);
        Assert.True(caution.IsOpen());
        // The caution panel has two sets of objects, one for erasing and one for too little money.
        // Only the erasing set may show here.
        Assert.True(caution.DeleteDataObjects.ActiveSelf);
        Assert.False(caution.NoEnoughMoneyObjects.ActiveSelf);
        g.ClickWidget(caution.ButtonYes.SceneObject);

        // The key is also passed as the assertion message, so a failure names the entry that
        // survived.
        foreach (var key in new[] { Constants.PLAYER_PREFS_TOTALMONEY, Constants.PLAYER_PREFS_TOTALRATE, Constants.PLAYER_PREFS_TOTALRATED_POINT,
                     Constants.SPAWN_RATE_EFFECT_KEY, Constants.HOW_TO_PLAY_WATCHED_KEY, "Salad", "FirstOrderTaken", "FirstDayStarted" })
            Assert.False(g.Store.HasKey(key), key);
        Assert.Equal(1, g.Manager.DayController.DayCount);
        // The day key is present again with the value 1, not merely removed: erasing clears the
        // store and then writes a fresh first day.
        Assert.Equal(1, g.Store.GetInt(Constants.DAY_KEY));
        Assert.Equal(StoredDate.Format(g.Clock.Now), g.Store.GetString(Constants.DAY_NAME_KEY));
        Assert.Equal(new[] { MealMenus.PittaBread, MealMenus.ChickenDoner }, g.Manager.MenuController.AvaliableIngredients);
        Assert.Equal(before, File.ReadAllText(file));
        // Guards the comparison above: the saved text really held the 250, so two equal but empty
        // files could not pass.
        Assert.Contains("\"TotalCubby\":250", before);

        // The dialog needs time to close, so the visible results are checked after another second.
        g.Host.StepSeconds(1f);
        Assert.False(caution.IsOpen());
        Assert.Equal("0$", g.ShopFront().TextTotalMoney.Content);
        Assert.Equal("1.Day", g.ShopFront().TextDay.Content);
    }

    [Fact]
    public void AfterErasingTheGuideOpensAgainAtTheNextOpening()
    {
        using var g = PlayedGame();
        // The precondition: with the watched key stored, starting the day in PlayedGame left the
        // guide closed.
        Assert.False(g.Guide().IsOpen());
        var caution = g.Get<CautionPanel>(UIPanels.CautionPanel);
        // Passing true opens the dialog in its erasing form directly, without going through the
        // main menu.
        caution.ShowUP(true);
        g.Host.StepSeconds(1f);
        g.ClickWidget(caution.ButtonYes.SceneObject);
        g.Host.StepSeconds(1f);
        // Showing the shop front must not bring the guide back by itself; it is the next StartDay
        // that does.
        g.Manager.UIManager.ShowPanel(UIPanels.ShopFrontViewPanel);
        Assert.False(g.Guide().IsOpen());
        g.StartDay();
        Assert.True(g.Guide().IsOpen());
    }

    /// <summary>
    /// True opens the erasing form, which is refused with No. False opens the money form, which is
    /// dismissed with Okay. In both cases the 12 in the store must survive.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoAndOkayOnlyCloseTheDialog(bool deleting)
    {
        using var g = new GameFixture();
        g.Store.SetFloat(Constants.PLAYER_PREFS_TOTALMONEY, 12f);
        var caution = g.Get<CautionPanel>(UIPanels.CautionPanel);
        caution.ShowUP(deleting);
        g.Host.StepSeconds(1f);
        g.ClickWidget((deleting ? caution.ButtonNo : caution.ButtonOkay).SceneObject);
        g.Host.StepSeconds(1f);
        Assert.False(caution.IsOpen());
        Assert.Equal(12f, g.Store.GetFloat(Constants.PLAYER_PREFS_TOTALMONEY));
    }
}
