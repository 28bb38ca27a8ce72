/*
 * Turns the played days into one picture with two vertical scales that share the day axis. A
 * single pass over the days fills the series for money, profit and purchases, which are then added
 * to the plot from back to front and saved as a PNG.
 */
using KebabShop.Game.Play.Robot;
using ScottPlot;

namespace KebabShop.Tools.Economy;

/// <summary>
/// economy.png: the shop's money over the days played (line, left axis), each day's profit (bars, right axis: green
/// a profit, red a loss) and the purchases (a marker on the money line on each day something was bought).
/// </summary>
public static class EconomyChart
{
    public static void Write(string path, IReadOnlyList<RobotDay> days, string title, int width = 1400, int height = 700)
    {
        var plot = new Plot();
        plot.Title(title);
        plot.XLabel("day played");
        plot.Axes.Left.Label.Text = "money ($)";
        plot.Axes.Right.Label.Text = "profit of the day ($)";

        var x = new double[days.Count];
        var money = new double[days.Count];
        var bars = new List<Bar>(days.Count);
        var boughtX = new List<double>();
        var boughtY = new List<double>();
        for (var i = 0; i < days.Count; i++)
        {
            var d = days[i];
            x[i] = d.Played;
            money[i] = d.Money;
            bars.Add(new Bar
            {
                Position = d.Played,
                Value = d.Profit,
                FillColor = d.IsLoss ? Colors.IndianRed.WithAlpha(0.75) : Colors.SeaGreen.WithAlpha(0.55),
                LineWidth = 0,
                Size = 0.8,
            });
            // Days without a purchase add no marker; the others reuse the day's money as height,
            // which puts the marker on the money line.
            if (d.Purchases.Count == 0) continue;
            boughtX.Add(d.Played);
            boughtY.Add(d.Money);
        }

        // The bars are added first, so the money line and the markers are drawn over them.
        var profit = plot.Add.Bars(bars);
        // Without its own axis the profit would share the money's scale, and small daily amounts
        // would flatten beside a large balance.
        profit.Axes.YAxis = plot.Axes.Right;
        profit.LegendText = "profit of the day";

        var line = plot.Add.Scatter(x, money);
        line.LegendText = "money";
        line.Color = Colors.SteelBlue;
        line.LineWidth = 2;
        line.MarkerSize = 0;

        // With no purchases the series is left out, and its legend entry with it.
        if (boughtX.Count > 0)
        {
            var marks = plot.Add.ScatterPoints(boughtX.ToArray(), boughtY.ToArray());
            marks.LegendText = "a purchase";
            marks.Color = Colors.DarkOrange;
            marks.MarkerShape = MarkerShape.FilledDiamond;
            marks.MarkerSize = 9;
        }

        plot.Axes.Right.IsVisible = true;
        plot.ShowLegend(Alignment.UpperLeft);
        plot.SavePng(path, width, height);
    }
}
