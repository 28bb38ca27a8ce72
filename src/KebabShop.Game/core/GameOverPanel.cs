using System.Globalization;
using KebabShop.Engine.Effects;
using KebabShop.Engine.Platform.Ads;
using KebabShop.Engine.UI;
using KebabShop.Game.Ads;
using KebabShop.Game.Market;
using KebabShop.Game.UI;

namespace KebabShop.Game.Core;

/// <summary>
/// The end-of-day report: revenue, tips, supplies, rent and profit. Opening it books the profit into the shop's
/// money; a day without a loss goes on to the next day, a loss day is repeated. A watched advert doubles the tips.
/// </summary>
public sealed class GameOverPanel : UIPanel
{
    public UIAnimation AnimButtonRepeatDay;
    public UIAnimation AnimButtonGoNextDay;
    public UIAnimation AnimTextRevenueAmount;
    public UIAnimation AnimTextTipsAmount;
    public UIAnimation AnimTextSuppliesUsedAmount;
    public UIAnimation AnimTextRentAmount;
    public UIAnimation AnimTextTotalProfitAmount;
    public UIAnimation AnimTextRevenueTittle;
    public UIAnimation AnimTextTipsTittle;
    public UIAnimation AnimTextSuppliesUsedTittle;
    public UIAnimation AnimTextRentTittle;
    public UIAnimation AnimTextTotalProfitTittle;
    public UIAnimation AnimButtonWathcAds;
    public Button ButtonRepeatDay;
    public Button ButtonGoNextDay;
    public Button ButtonWatchAds;
    public Text TextRevenueAmount;
    public Text TextTipsAmount;
    public Text TextSuppliesUsedAmount;
    public Text TextRentAmount;
    public Text TextTotalProfitAmount;
    public ParticleEffect ParticleSystemRewardBankNote;
    public ParticleEffect ParticleSystemRewardCoin;

    /// <summary>The advert button's loading look, shown while no video is ready.</summary>
    public AdvertButtonLoading ButtonWatchAdsLoading;

    private RewardedVideoReward _reward;

    /// <summary>Whether the advert reward can still be taken in this opening of the report.</summary>
    public bool IsAdvertOffered { get; private set; }

    /// <summary>The profit of the last accounts run.</summary>
    public float LastProfit { get; private set; }

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        _reward = OnRewardedVideoWatched;
        if (ButtonRepeatDay != null) ButtonRepeatDay.Clicked += ButtonRepeatDayClicked;
        if (ButtonGoNextDay != null) ButtonGoNextDay.Clicked += ButtonGoNextDayClicked;
        if (ButtonWatchAds != null) ButtonWatchAds.Clicked += ButtonWatchAdsClicked;
    }

    public override void AnimationalShow(UIEntranceAnimationType kind)
    {
        base.AnimationalShow(kind);
        CalculateIncomesAndExpenses();
        IsAdvertOffered = true;
        RefreshWatchAdsButton();
        AnimButtonRepeatDay?.StartAnimation();
        AnimButtonGoNextDay?.StartAnimation();
        AnimButtonWathcAds?.PlayLoopAnimation();
        AnimTextRevenueAmount?.StartAnimation();
        AnimTextTipsAmount?.StartAnimation();
        AnimTextSuppliesUsedAmount?.StartAnimation();
        AnimTextRentAmount?.StartAnimation();
        AnimTextTotalProfitAmount?.StartAnimation();
        AnimTextRevenueTittle?.StartAnimation();
        AnimTextTipsTittle?.StartAnimation();
        AnimTextSuppliesUsedTittle?.StartAnimation();
        AnimTextRentTittle?.StartAnimation();
        AnimTextTotalProfitTittle?.StartAnimation();
    }

    public override void AnimationalHide(UIExitAnimationType kind)
    {
        base.AnimationalHide(kind);
        AnimButtonRepeatDay?.StartReverseAnimation();
        AnimButtonGoNextDay?.StartReverseAnimation();
        AnimButtonWathcAds?.EndLoopAnimation();
        AnimTextRevenueAmount?.StartReverseAnimation();
        AnimTextTipsAmount?.StartReverseAnimation();
        AnimTextSuppliesUsedAmount?.StartReverseAnimation();
        AnimTextRentAmount?.StartReverseAnimation();
        AnimTextTotalProfitAmount?.StartReverseAnimation();
        AnimTextRevenueTittle?.StartReverseAnimation();
        AnimTextTipsTittle?.StartReverseAnimation();
        AnimTextSuppliesUsedTittle?.StartReverseAnimation();
        AnimTextRentTittle?.StartReverseAnimation();
        AnimTextTotalProfitTittle?.StartReverseAnimation();
    }

    /// <summary>
    /// The day's accounts: the whole-number part of the profit goes into the shop's money (once per day, however
    /// often the report opens); the texts and buttons follow.
    /// </summary>
    public void CalculateIncomesAndExpenses()
    {
        var profit = GameManager.MoneyController.DayProfit(GameManager.ShopController.DailyRentPrice);
        GameManager.MoneyController.BookDay(profit);
        ShowAccounts(profit);
    }

    private void ShowAccounts(float profit)
    {
        var money = GameManager.MoneyController;
        LastProfit = profit;
        SetAmount(TextRevenueAmount, "+", money.TotalEarnedMoneyDaily);
        SetAmount(TextTipsAmount, "+", money.TotalEarnedTipDaily);
        SetAmount(TextSuppliesUsedAmount, "-", money.TotalSpendMoneyDaily);
        SetAmount(TextRentAmount, "-", GameManager.ShopController.DailyRentPrice);
        SetAmount(TextTotalProfitAmount, "", profit);

        ButtonRepeatDay?.SceneObject.SetActive(profit < 0f);
        ButtonGoNextDay?.SceneObject.SetActive(profit >= 0f);
        if (profit >= 0f && DayAchievement(GameManager.DayController.DayCount) is { } achievement)
            GameManager.AchievementController.ApplyAchievement(achievement);
    }

    /// <summary>The achievement for surviving the given day, or null when that day has none.</summary>
    public static AchievementType? DayAchievement(int day) => day switch
    {
        1 => AchievementType.FirstDayCompleted,
        3 => AchievementType.First3DayCompleted,
        5 => AchievementType.First5DayCompleted,
        10 => AchievementType.First10DayCompleted,
        20 => AchievementType.First20DayCompleted,
        40 => AchievementType.First40DayCompleted,
        60 => AchievementType.First60DayCompleted,
        80 => AchievementType.First80DayCompleted,
        100 => AchievementType.First100DayCompleted,
        _ => null,
    };

    private static void SetAmount(Text text, string sign, float amount)
    {
        if (text != null) text.Content = sign + amount.ToString("f2", CultureInfo.InvariantCulture) + "$";
    }

    public void ButtonGoNextDayClicked()
    {
        AnimationalHide(UIExitAnimationType.ScaleDown);
        Audio?.PlayClip("defaultbutton");
        GameManager.DayController.GoNextDay();
        BackToShopFront();
    }

    public void ButtonRepeatDayClicked()
    {
        AnimationalHide(UIExitAnimationType.ScaleDown);
        Audio?.PlayClip("defaultbutton");
        BackToShopFront();
    }

    private void BackToShopFront()
    {
        GameManager.LightiningController.SetLightAsMorning();
        var screens = GameManager.UIManager;
        screens.ShowPanel(UIPanels.ShopFrontViewPanel);
        if (screens.GetPanel(UIPanels.OfferPanel) is OfferPanel offer && offer.IsThereAnyProductToShow())
            screens.ShowAnimationallyPanel(UIPanels.OfferPanel, UIEntranceAnimationType.ScaleUp);
    }

    public void ButtonWatchAdsClicked()
    {
        Audio?.PlayClip("defaultbutton");
        AnimButtonWathcAds?.EndLoopAnimation();
        AdvertismentManager.ShowRewardedAds(_reward);
    }

    /// <summary>The advert's reward: the tips double and the day is booked again with the new figures (on a loss day, instead of the first booking).</summary>
    public void OnRewardedVideoWatched(AdReward reward)
    {
        var money = GameManager.MoneyController;
        var bookedBefore = MathF.Truncate(LastProfit);
        money.DoubleTipsOfClosedDay();
        var profit = money.DayProfit(GameManager.ShopController.DailyRentPrice);
        // The new profit is booked once more; on a loss day the new figures replace the day's booking rather than add
        // a second loss: a reward never costs money.
        money.Book(MathF.Truncate(profit) - MathF.Min(bookedBefore, 0f));
        ShowAccounts(profit);
        Audio?.PlayClip("rewardPlayer");
        ParticleSystemRewardBankNote?.Play();
        ParticleSystemRewardCoin?.Play();
        IsAdvertOffered = false;
        RefreshWatchAdsButton();
    }

    public override void Show()
    {
        base.Show();
        RefreshWatchAdsButton();
    }

    // A shown report follows the advert's loading each frame; a closed one is refreshed when it opens.
    protected override void PanelUpdate()
    {
        base.PanelUpdate();
        if (DisplayGroup == null || DisplayGroup.Alpha > 0f) RefreshWatchAdsButton();
    }

    /// <summary>
    /// The advert button can be pressed only while the reward is offered and a video is ready; until one is, it
    /// shows that it is loading (a press would otherwise do nothing the player could see).
    /// </summary>
    private void RefreshWatchAdsButton()
    {
        if (ButtonWatchAds == null) return;
        var ready = IsAdvertOffered && AdvertismentManager.IsRewardedAdsReady();
        var pressable = IsAdvertOffered && ready;
        if (ButtonWatchAds.Interactable != pressable) ButtonWatchAds.Interactable = pressable;
        ButtonWatchAdsLoading?.SetLoading(IsAdvertOffered && !ready);
    }
}
