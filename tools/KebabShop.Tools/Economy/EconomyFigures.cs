using KebabShop.Game.Play.Robot;

namespace KebabShop.Tools.Economy;

/// <summary>
/// The balance figures of a run: how often something new was bought in the first thirty days (the longest wait and
/// the days with a purchase), when the whole catalogue was owned, the longest run of loss-making days, and totals.
/// </summary>
public sealed record EconomyFigures(
    int Days,
    int Purchases,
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
    float EndMoney,
    float Rating)
{
    /// <summary>Days counted for "a new item every one to three days".</summary>
    public const int EarlyDays = 30;

    public static EconomyFigures Of(IReadOnlyList<RobotDay> days, int catalogue)
    {
        int purchases = 0, gapEarly = 0, purchaseDaysEarly = 0, lossRun = 0, longestLoss = 0, losses = 0;
        int served = 0, wrong = 0, timedOut = 0, online = 0;
        int? doneOn = null;
        var lastPurchase = 0;
        var profit = 0f;
        foreach (var d in days)
        {
            purchases += d.Purchases.Count;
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
        return new EconomyFigures(days.Count, purchases, gapEarly, purchaseDaysEarly, doneOn, catalogue, last?.Owned ?? 0,
            longestLoss, losses, served, wrong, timedOut, online, days.Count > 0 ? profit / days.Count : 0f, last?.Money ?? 0f, last?.Rating ?? 0f);
    }
}
