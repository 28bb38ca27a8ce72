/*
 * Formats each day as a comma-separated line under a fixed header, builds the table in memory and
 * writes it in one call.
 */
using System.Globalization;
using System.Text;
using KebabShop.Game.Play.Robot;

namespace KebabShop.Tools.Economy;

/// <summary>The days as a table, one row a day played: economy.csv.</summary>
public static class EconomyCsv
{
    /// <summary>
    /// The names must keep the order of the values in Row.
    /// </summary>
    public const string Header = "day,game_day,served,wrong,timed_out,online,revenue,tips,supplies,rent,profit,money,rating,owned,purchases";

    /// <summary>
    /// Purchases are joined with semicolons so that several stay in one column; the invariant
    /// culture keeps decimal commas from splitting numbers.
    /// </summary>
    public static string Row(RobotDay d) => string.Create(CultureInfo.InvariantCulture,
        $"{d.Played},{d.GameDay},{d.Served},{d.Wrong},{d.TimedOut},{d.Online},{d.Revenue:f2},{d.Tips:f2},{d.Supplies:f2},{d.Rent:f2},{d.Profit:f2},{d.Money:f2},{d.Rating:f2},{d.Owned},{string.Join(';', d.Purchases)}");

    public static void Write(string path, IEnumerable<RobotDay> days)
    {
        var text = new StringBuilder(Header).Append('\n');
        foreach (var d in days) text.Append(Row(d)).Append('\n');
        File.WriteAllText(path, text.ToString());
    }
}
