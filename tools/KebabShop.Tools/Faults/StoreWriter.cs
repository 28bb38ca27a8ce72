using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Storage;
using KebabShop.Game.Core;

namespace KebabShop.Tools.Faults;

/// <summary>
/// The child process of the kill test: writes the stores of a save folder round after round, as the game does, and
/// prints the number of each finished round, until it is killed.
/// </summary>
public static class StoreWriter
{
    public const string Command = "store-writer";
    public const string CounterKey = "counter";
    public const string MoneyKey = "totalmoney";
    public const string TextKey = "DayName";

    public static int Run(string folderPath)
    {
        var folder = new SaveFolder(folderPath);
        var store = PreferenceStore.Open(folder, new DevLog(line => Console.Error.WriteLine(line)));
        var round = store.GetInt(CounterKey);
        var data = new JsonData();
        while (true)
        {
            round++;
            store.SetInt(CounterKey, round);
            store.SetFloat(MoneyKey, round * 0.5f);
            store.SetString(TextKey, Text(round));
            data.PlayerData.TotalCubby = round;
            data.DailyRewardData.TotalTakenRewardCount = round % 7;
            FileManager.SaveJsonToLocal(folder, DBController.FolderName, DBController.FileName, FileManager.ConvertFromJson(data));
            Console.Out.WriteLine(round);
            Console.Out.Flush();
        }
    }

    /// <summary>The text written in a round: long enough that a write takes a while.</summary>
    public static string Text(int round) => $"round {round} " + new string((char)('a' + round % 26), 2000);
}
