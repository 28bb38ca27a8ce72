/*
 * Shows five game values as texts and bars, and animates their boxes in and out. SetUpInfos reads
 * the values from the customer, online customer and time controllers and writes them once; nothing
 * here refreshes them, so a later change shows only after another call. StartAnimations plays the
 * boxes, and each box's completion callback, built in Initialize, then brings in its logo and bar.
 * Filling and animating are separate calls, so the caller has to make both.
 */
using System.Globalization;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;

namespace KebabShop.Game.Online.Apps;

/// <summary>
/// The statistics app: five bars with their values, walk-in and online arrival chances, the tip scale, the walk-in
/// patience and the day's length in real minutes. Each box grows in, then its logo and bar appear.
/// </summary>
public sealed class GameStatsApp : CustomBehaviour
{
    public UIAnimation AnimTextGameStatsHeader;

    public UIAnimation AnimInsideSpawningPreviewBox, AnimInsideSpawningPreviewBoxLogo, AnimInsideSpawningPreviewBoxStatBar;
    public Text TextInsideSpawningPreviewBox;
    public Image ImageInsideSpawningPreviewBox;

    public UIAnimation AnimOnlineSpawningPreviewBox, AnimOnlineSpawningPreviewBoxLogo, AnimOnlineSpawningPreviewBoxStatBar;
    public Text TextOnlineSpawningPreviewBox;
    public Image ImageOnlineSpawningPreviewBox;

    public UIAnimation AnimTipPreviewBox, AnimTipPreviewBoxLogo, AnimTipPreviewBoxStatBar;
    public Text TextTipPreviewBox;
    public Image ImageTipPreviewBox;

    public UIAnimation AnimPatienceTimePreviewBox, AnimPatienceTimePreviewBoxLogo, AnimPatienceTimePreviewBoxStatBar;
    public Text TextPatienceTimePreviewBox;
    public Image ImagePatienceTimePreviewBox;

    public UIAnimation AnimDayTimePreviewBox, AnimDayTimePreviewBoxLogo, AnimDayTimePreviewBoxStatBar;
    public Text TextDayTimePreviewBox;
    public Image ImageDayTimePreviewBox;

    /// <summary>
    /// Kept in fields so that each opening passes the same delegates again instead of creating new
    /// ones. They are null until Initialize has run, and a box played before then would have no
    /// callback to show its logo and bar.
    /// </summary>
    private UIAnimation.OnAnimationDoneDelegate _insideShown, _onlineShown, _tipShown, _patienceShown, _dayTimeShown;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        // The lambda reads the animation fields when the box finishes, not when it is created, so
        // fields assigned after Initialize are still picked up.
        _insideShown = () => ShowDetails(AnimInsideSpawningPreviewBoxLogo, AnimInsideSpawningPreviewBoxStatBar);
        _onlineShown = () => ShowDetails(AnimOnlineSpawningPreviewBoxLogo, AnimOnlineSpawningPreviewBoxStatBar);
        _tipShown = () => ShowDetails(AnimTipPreviewBoxLogo, AnimTipPreviewBoxStatBar);
        _patienceShown = () => ShowDetails(AnimPatienceTimePreviewBoxLogo, AnimPatienceTimePreviewBoxStatBar);
        _dayTimeShown = () => ShowDetails(AnimDayTimePreviewBoxLogo, AnimDayTimePreviewBoxStatBar);
    }

    /// <summary>The five values as texts and bars (each bar filled by its value in hundredths).</summary>
    public void SetUpInfos()
    {
        var customers = GameManager.CustomerController;
        var language = GameManager.LanguageController;
        // The current rate, kept within 0 to 100 by its controller for online arrivals, so that
        // bar's fill stays between 0 and 1.
        var inside = customers.CustomerSpawnRate;
        var online = GameManager.OnlineCustomerController.OnlineCustomerSpawnRate;
        var tip = customers.CustomerTipScale;
        var patience = customers.CustomerPatienceTime;
        var dayTime = GameManager.TimeController.DayTimeByRealTimeMinute;
        Set(TextInsideSpawningPreviewBox, ImageInsideSpawningPreviewBox, "%" + Whole(inside), inside);
        Set(TextOnlineSpawningPreviewBox, ImageOnlineSpawningPreviewBox, "%" + Whole(online), online);
        var code = language.CurrentLanguage;
        // The language's own composed wording is used when there is one. A null result falls back
        // to the number followed by the translated word, so a tip of 2.5 starts with "2.50 ".
        Set(TextTipPreviewBox, ImageTipPreviewBox,
            language.ComposeCount("max", code, tip, 2) ?? TwoDecimals(tip) + " " + language.TranslateTo("max", code), tip);
        Set(TextPatienceTimePreviewBox, ImagePatienceTimePreviewBox, "%" + Whole(patience), patience);
        // Built like the tip text, with the same fallback. The bar uses the same hundredths scale,
        // so a day of 5 minutes fills 0.05 of it.
        Set(TextDayTimePreviewBox, ImageDayTimePreviewBox,
            language.ComposeCount("minutes", code, dayTime, 2) ?? TwoDecimals(dayTime) + " " + language.TranslateTo("minutes", code), dayTime);
    }

    /// <summary>
    /// Rounds the text only, while the bar keeps the exact value: 29.6 reads "30" but fills 0.296.
    /// The invariant culture keeps the digits and the decimal point the same whatever the system's
    /// regional settings.
    /// </summary>
    private static string Whole(float value) => value.ToString("f0", CultureInfo.InvariantCulture);
    private static string TwoDecimals(float value) => value.ToString("f2", CultureInfo.InvariantCulture);

    private static void Set(Text text, Image bar, string content, float value)
    {
        if (text != null) text.Content = content;
        // A value of 30 fills 0.3 of the bar. No clamping happens here, so a value above 100
        // passes on a fill above 1.
        if (bar != null) bar.FillAmount = value * 0.01f;
    }

    public void StartAnimations()
    {
        AnimTextGameStatsHeader.Run(true);
        // The logo and bar are started only by this callback, so a box left unassigned also keeps
        // its logo and bar from being shown.
        AnimInsideSpawningPreviewBox?.PlayAnimation(_insideShown);
        AnimOnlineSpawningPreviewBox?.PlayAnimation(_onlineShown);
        AnimTipPreviewBox?.PlayAnimation(_tipShown);
        AnimPatienceTimePreviewBox?.PlayAnimation(_patienceShown);
        AnimDayTimePreviewBox?.PlayAnimation(_dayTimeShown);
    }

    /// <summary>Hides the header, the logos and the bars; the boxes themselves stay.</summary>
    public void StartReverseAnimations()
    {
        AnimTextGameStatsHeader.Run(false);
        AnimInsideSpawningPreviewBoxLogo.Run(false);
        AnimInsideSpawningPreviewBoxStatBar.Run(false);
        AnimOnlineSpawningPreviewBoxLogo.Run(false);
        AnimOnlineSpawningPreviewBoxStatBar.Run(false);
        AnimTipPreviewBoxLogo.Run(false);
        AnimTipPreviewBoxStatBar.Run(false);
        AnimPatienceTimePreviewBoxLogo.Run(false);
        AnimPatienceTimePreviewBoxStatBar.Run(false);
        AnimDayTimePreviewBoxLogo.Run(false);
        AnimDayTimePreviewBoxStatBar.Run(false);
    }

    /// <summary>
    /// Shared last step of all five boxes, run once a box has finished growing so that its contents
    /// don't appear before it.
    /// </summary>
    private static void ShowDetails(UIAnimation logo, UIAnimation bar)
    {
        logo.Run(true);
        bar.Run(true);
    }
}
