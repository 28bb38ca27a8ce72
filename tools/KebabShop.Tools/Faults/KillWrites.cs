using System.Diagnostics;
using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Storage;
using KebabShop.Game.Core;

namespace KebabShop.Tools.Faults;

/// <summary>
/// Kills a child process with kill -9 at random moments while it writes the stores, and reads the save folder back
/// after each kill: every reload must find whole files (nothing set aside, nothing torn) holding the last round the
/// child reported finished, or the one it was writing.
/// </summary>
public static class KillWrites
{
    public const string Command = "kill-writes";

    /// <summary>What a run did: how many kills, how many writes the children finished, the faults found.</summary>
    public sealed record Result(int Kills, long RoundsWritten, IReadOnlyList<string> Faults);

    /// <param name="toolsAssembly">The path of this tool's assembly, run by <c>dotnet</c> as the child.</param>
    public static Result Run(int kills, int seed, string toolsAssembly, int parallel = 4)
    {
        var faults = new List<string>();
        long rounds = 0;
        var random = new Random(seed);
        var delays = Enumerable.Range(0, kills).Select(_ => random.Next(0, 40)).ToArray();
        Parallel.For(0, kills, new ParallelOptions { MaxDegreeOfParallelism = parallel }, i =>
        {
            var (written, fault) = OneKill(toolsAssembly, delays[i]);
            lock (faults)
            {
                rounds += written;
                if (fault != null) faults.Add($"kill {i + 1}: {fault}");
            }
        });
        return new Result(kills, rounds, faults);
    }

    private static (int Rounds, string Fault) OneKill(string toolsAssembly, int millisecondsAfterFirstRound)
    {
        var folder = SaveFolder.CreateTemporary();
        try
        {
            var start = new ProcessStartInfo(DotnetHost()) { RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DOTNET_EnableDiagnostics"] = "0"; // a killed child cannot remove its diagnostics pipes
            start.Environment["TMPDIR"] = folder.Path; // anything else it leaves goes with its folder
            start.ArgumentList.Add(toolsAssembly);
            start.ArgumentList.Add(StoreWriter.Command);
            start.ArgumentList.Add(folder.Path!);
            using var child = Process.Start(start)!;
            var lastRound = 0;
            var firstRound = new ManualResetEventSlim();
            child.OutputDataReceived += (_, e) =>
            {
                if (int.TryParse(e.Data, out var n))
                {
                    Volatile.Write(ref lastRound, n);
                    firstRound.Set();
                }
            };
            var errors = new System.Text.StringBuilder();
            child.ErrorDataReceived += (_, e) =>
            {
                if (e.Data != null) lock (errors) errors.AppendLine(e.Data);
            };
            child.BeginOutputReadLine();
            child.BeginErrorReadLine();
            if (!firstRound.Wait(TimeSpan.FromSeconds(30)))
            {
                child.Kill(entireProcessTree: true);
                return (0, "the writer never finished a round: " + errors);
            }
            Thread.Sleep(millisecondsAfterFirstRound);
            child.Kill(entireProcessTree: true); // SIGKILL: no clean-up runs in the child
            child.WaitForExit();
            var reported = Volatile.Read(ref lastRound);
            return (reported, Check(folder, reported));
        }
        finally
        {
            folder.Delete();
        }
    }

    /// <summary>Reloads the folder as the game would; null when all is whole and at the round reported or the next.</summary>
    public static string Check(SaveFolder folder, int reported)
    {
        var log = new DevLog();
        var store = PreferenceStore.Open(folder, log);
        if (log.Lines.Count > 0) return "the store did not reload cleanly: " + string.Join(" | ", log.Lines);
        var round = store.GetInt(StoreWriter.CounterKey);
        if (round < reported || round > reported + 1) return $"the store holds round {round}, the writer had finished {reported}";
        var money = store.GetFloat(StoreWriter.MoneyKey);
        if (money != round * 0.5f && money != (round - 1) * 0.5f) return $"round {round} holds money {money}";
        var text = store.GetString(StoreWriter.TextKey);
        if (text != StoreWriter.Text(round) && text != StoreWriter.Text(round - 1) && !(round == 1 && text == ""))
            return $"round {round} holds a text of another round";
        if (Directory.GetFiles(folder.Path!, "*.damaged-*", SearchOption.AllDirectories).Length > 0) return "a file was set aside";

        var save = folder.Combine(DBController.FolderName, DBController.FileName);
        if (!File.Exists(save)) return reported > 0 ? "the save file is gone" : null;
        if (SafeFile.TryReadText(save, out var json, out var problem) != SaveFileRead.Read) return "the save file cannot be read: " + problem;
        if (!SaveFileJson.Records.TryDeserialize<JsonData>(json, out var data, out problem)) return "the save file is torn: " + problem;
        var cubby = data!.PlayerData.TotalCubby;
        if (cubby < reported || cubby > round) return $"the save file holds round {cubby}, the writer had finished {reported}";
        return null;
    }

    private static string DotnetHost()
    {
        var host = Environment.ProcessPath;
        return host != null && Path.GetFileNameWithoutExtension(host) == "dotnet" ? host : "dotnet";
    }
}
