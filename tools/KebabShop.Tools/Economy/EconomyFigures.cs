using KebabShop.Game.Play.Robot;

namespace KebabShop.Tools.Economy;

/// <summary>
/// The balance figures of a run: how often something new was bought in the first thirty days (the longest wait and
/// the days with a purchase), the first purchase, when the whole catalogue was owned, the longest run of loss-making
/// days, the money after day 30, and totals.
/// </summary>
public sealed record EconomyFigures(
    int Days,
    int Purchases,
    int? FirstPurchaseOn,
    int LongestGapEarly,
    int PurchaseDaysEarly,
    int? CatalogueDoneOn,
    int Catalogue,
    int OwnedAtEnd,
    int LongestLossRun,
    int LossDays,
    int Served,
    int Wrong,
    int TimedOut,
    int Online,
    float MeanProfit,
    float? MoneyAfterEarlyDays,
    float EndMoney,
    float Rating)
{
    /// <summary>Days counted for "a new item every one to three days".</summary>
    public const int EarlyDays = 30;

    /// <summary>Walk-in and online visits that ended: served right, served wrong or left unserved.</summary>
    public int Visits => Served + Wrong + TimedOut;

    /// <summary>A share of the visits, 0 with none.</summary>
    public float ShareOf(int count) => Visits > 0 ? count / (float)Visits : 0f;

    public static EconomyFigures Of(IReadOnlyList<RobotDay> days, int catalogue)
    {
        int purchases = 0, gapEarly = 0, purchaseDaysEarly = 0, lossRun = 0, longestLoss = 0, losses = 0;
        int served = 0, wrong = 0, timedOut = 0, online = 0;
        int? doneOn = null, firstOn = null;
        float? moneyEarly = null;
        var lastPurchase = 0;
        var profit = 0f;
        foreach (var d in days)
        {
            purchases += d.Purchases.Count;
            if (firstOn == null && d.Purchases.Count > 0) firstOn = d.Played;
            if (d.Played == EarlyDays) moneyEarly = d.Money;
            if (d.Played <= EarlyDays)
            {
                if (d.Purchases.Count > 0)
                {
                    purchaseDaysEarly++;
                    gapEarly = Math.Max(gapEarly, d.Played - lastPurchase);
                    lastPurchase = d.Played;
                }
                if (d.Played == Math.Min(EarlyDays, days.Count)) gapEarly = Math.Max(gapEarly, d.Played - lastPurchase);
            }
            if (doneOn == null && d.Owned >= catalogue) doneOn = d.Played;
            lossRun = d.IsLoss ? lossRun + 1 : 0;
            longestLoss = Math.Max(longestLoss, lossRun);
            if (d.IsLoss) losses++;
            served += d.Served;
            wrong += d.Wrong;
            timedOut += d.TimedOut;
            online += d.Online;
            profit += d.Profit;
        }
        var last = days.Count > 0 ? days[^1] : null;
        return new EconomyFigures(days.Count, purchases, firstOn, gapEarly, purchaseDaysEarly, doneOn, catalogue, last?.Owned ?? 0,
            longestLoss, losses, served, wrong, timedOut, online, days.Count > 0 ? profit / days.Count : 0f, moneyEarly, last?.Money ?? 0f, last?.Rating ?? 0f);
    }
}
