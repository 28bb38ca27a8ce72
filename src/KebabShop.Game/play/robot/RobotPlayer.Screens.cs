using System.Collections;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Market;
using KebabShop.Game.Rewards;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;

namespace KebabShop.Game.Play.Robot;

// The screens over the game: the report, the offer, the caution, the guide and the other dialogs; between days the
// daily gift, the market and the start button.
public sealed partial class RobotPlayer
{
    private DailyGiftDialog _gifts;
    private readonly List<Button> _buttons = new();
    private int _giftDayLooked = -1;
    private int _shoppedOnDay = -1;

    /// <summary>The work a screen that is up asks for, or null when none is up.</summary>
    private IEnumerator ScreenWork()
    {
        if (Panel(UIPanels.CautionPanel) is CautionPanel { } caution && caution.IsPanelActive()) return PressAny(caution.ButtonOkay, caution.ButtonNo);
        if (Panel(UIPanels.GameOverPanel) is GameOverPanel { } report && report.IsPanelActive()) return FinishReport(report);
        if (Panel(UIPanels.OfferPanel) is OfferPanel { } offer && offer.IsPanelActive()) return AnswerOffer(offer);
        if (Panel(UIPanels.PausePanel) is PausePanel { } pause && pause.IsPanelActive()) return PressAny(pause.ButtonResume);
        if (Panel(UIPanels.HowToPlayPanel) is HowToPlayPanel { } guide && guide.IsPanelActive()) return PressAny(guide.ButtonClose);
        if (Panel(UIPanels.SpecialEventsPanel) is SpecialEventsPanel { } events && events.IsPanelActive()) return PressAny(events.ButtonCancel);
        if (Panel(UIPanels.BoardDetailsPanel) is Kitchen.BoardDetailsPanel { } details && details.IsPanelActive()) return PressAny(details.ButtonOkay);
        if (Panel(UIPanels.MarketPanel) is MarketPanel { } market && market.IsPanelActive()) return Shop(market);
        if (Panel(UIPanels.SettingsPanel) is { } settings && settings.IsPanelActive()) return LeaveScreen(settings);
        if (Panel(UIPanels.LanguagesPanel) is { } languages && languages.IsPanelActive()) return LeaveScreen(languages);
        if (Panel(UIPanels.MainMenuPanel) is { } menu && menu.IsPanelActive()) return LeaveScreen(menu);
        if (Gifts is { IsOpen: true } gifts) return CollectGift(gifts);
        return null;
    }

    private bool IsScreenUp() =>
        Panel(UIPanels.CautionPanel).IsPanelActive() || Panel(UIPanels.GameOverPanel).IsPanelActive() ||
        Panel(UIPanels.HowToPlayPanel).IsPanelActive() || Panel(UIPanels.SpecialEventsPanel).IsPanelActive() ||
        Panel(UIPanels.MarketPanel).IsPanelActive() || Panel(UIPanels.BoardDetailsPanel).IsPanelActive() ||
        Panel(UIPanels.PausePanel).IsPanelActive();

    private bool IsReportOrOfferUp() => Panel(UIPanels.GameOverPanel).IsPanelActive() || Panel(UIPanels.OfferPanel).IsPanelActive();

    private DailyGiftDialog Gifts
    {
        get
        {
            if (_gifts != null) return _gifts;
            foreach (var c in Scene.Components)
                if (c is DailyGiftDialog d) return _gifts = d;
            return null;
        }
    }

    /// <summary>Presses the first of the buttons that can be pressed.</summary>
    private IEnumerator PressAny(Button first, Button second = null)
    {
        yield return WaitFor(() => _eyes.CanPress(first) || _eyes.CanPress(second), 5f);
        yield return Press(_eyes.CanPress(first) ? first : second, 1f);
        yield return Wait(0.4f);
    }

    // A screen the robot has no business on (it never opens one on purpose): its back or close button.
    private IEnumerator LeaveScreen(UIPanel panel)
    {
        _buttons.Clear();
        panel.SceneObject.GetComponentsInChildren(_buttons);
        foreach (var c in _buttons)
        {
            var name = c.SceneObject.Name;
            if (!name.Contains("Back", StringComparison.OrdinalIgnoreCase) && !name.Contains("Close", StringComparison.OrdinalIgnoreCase)) continue;
            if (!_eyes.CanPress(c)) continue;
            yield return Press(c);
            yield return Wait(0.5f);
            yield break;
        }
        Note($"{panel.Panel} is up with no back button to press");
        yield return Wait(1f);
    }

    // The day's report: on to the next day after a profit, the same day again after a loss.
    private IEnumerator FinishReport(GameOverPanel report)
    {
        Tally.ReportsSeen++;
        ReportOpened?.Invoke(report);
        var button = report.ButtonGoNextDay.SceneObject.ActiveInHierarchy ? report.ButtonGoNextDay : report.ButtonRepeatDay;
        yield return Press(button, 15f);
        if (!_pressed) Note("the report's day button never became pressable");
        yield return Wait(0.5f);
    }

    /// <summary>Told when the robot has the day's report in front of it (before it presses on).</summary>
    public event Action<GameOverPanel> ReportOpened;

    // The offer after the report: bought when it is what the robot would buy next, declined otherwise.
    private IEnumerator AnswerOffer(OfferPanel offer)
    {
        yield return Wait(0.5f);
        var wanted = NextPurchase();
        var take = wanted is { } w && w.Id == offer.CurrentMarketProduct.Id;
        yield return Press(take ? offer.ButtonBuy : offer.ButtonNotNow);
        if (take && _pressed) CountPurchase(offer.CurrentMarketProduct);
        yield return Wait(0.6f);
    }

    // Between days: the gift once a day, the market once a day, then the start button.
    private IEnumerator BetweenDays()
    {
        var day = _game.DayController.DayCount;
        yield return Wait(0.5f);
        if (_giftDayLooked != day && Gifts is { } gifts && _eyes.CanPress(gifts.ButtonOpen))
        {
            _giftDayLooked = day;
            yield return Press(gifts.ButtonOpen);
            yield return Wait(0.6f);
            yield break; // the open dialog is screen work
        }
        if (_shoppedOnDay != day && NextPurchase() != null)
        {
            _shoppedOnDay = day;
            yield return Press(ShopFront.ButtonMarketPanel);
            yield return Wait(0.5f);
            yield break; // the open market is screen work
        }
        yield return Press(ShopFront.ButtonStartGame);
        if (_pressed) Tally.DaysStarted++;
        yield return Wait(1f);
    }

    // The gift dialog: the gift that can be taken today, a look at the capsule if that was it, then close.
    private IEnumerator CollectGift(DailyGiftDialog dialog)
    {
        yield return Wait(0.6f);
        foreach (var gift in dialog.DailyRewardController.DailyGifts)
        {
            var button = gift.SceneObject.GetComponent<Button>();
            if (!_eyes.CanPress(button)) continue;
            yield return Press(button);
            if (_pressed) Tally.GiftsCollected++;
            yield return Wait(0.8f);
            break;
        }
        if (_eyes.CanPress(dialog.ButtonCapsule)) yield return Press(dialog.ButtonCapsule);
        yield return Press(dialog.ButtonClose);
        yield return Wait(0.5f);
    }
}
