using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Storage;

namespace KebabShop.Game.Core;

/// <summary>
/// The live <see cref="PlayerOptions"/> of one run: read once at start, written at once on every change, and
/// announced through <see cref="Changed"/> so what shows them follows.
/// </summary>
public sealed class GameOptions
{
    public const string FileName = "options.json";

    /// <summary>The interface sizes offered, in percent.</summary>
    public static readonly int[] Scales = { 100, 125, 150 };

    private readonly SettingsFile<PlayerOptions> _file;

    private GameOptions(SettingsFile<PlayerOptions> file, PlayerOptions values)
    {
        _file = file;
        Values = values;
    }

    /// <summary>The options kept in a save folder (defaults when there are none); a size not offered reads as 100%.</summary>
    public static GameOptions Open(SaveFolder folder, DevLog log)
    {
        var file = new SettingsFile<PlayerOptions>(folder, FileName, SaveFileJson.Records, log);
        var values = file.Load();
        if (Array.IndexOf(Scales, values.InterfaceScale) < 0)
        {
            log?.Write($"{FileName}: an interface size of {values.InterfaceScale}% is not offered; 100% is used");
            values.InterfaceScale = 100;
        }
        return new GameOptions(file, values);
    }

    /// <summary>Options that live in memory only (a game built without a save folder).</summary>
    public static GameOptions InMemory() => Open(SaveFolder.InMemory(), null);

    public PlayerOptions Values { get; }

    /// <summary>Raised after any option changed.</summary>
    public event Action Changed;

    /// <summary>The interface size as a factor (1, 1.25 or 1.5).</summary>
    public float InterfaceScale => Values.InterfaceScale / 100f;

    public bool ColourMarks => Values.ColourMarks;
    public bool WrongBagFeedback => Values.WrongBagFeedback;
    public bool PauseOnFocusLoss => Values.PauseOnFocusLoss;
    public bool KeyboardPlay => Values.KeyboardPlay;

    /// <summary>Sets the interface size; a size not offered is refused.</summary>
    public void SetInterfaceScale(int percent)
    {
        if (Array.IndexOf(Scales, percent) < 0 || percent == Values.InterfaceScale) return;
        Values.InterfaceScale = percent;
        Store();
    }

    public void SetColourMarks(bool on) => Set(ref Values.ColourMarks, on);
    public void SetWrongBagFeedback(bool on) => Set(ref Values.WrongBagFeedback, on);
    public void SetPauseOnFocusLoss(bool on) => Set(ref Values.PauseOnFocusLoss, on);
    public void SetKeyboardPlay(bool on) => Set(ref Values.KeyboardPlay, on);

    /// <summary>Writes of the file so far.</summary>
    public int WriteCount => _file.WriteCount;

    private void Set(ref bool field, bool value)
    {
        if (field == value) return;
        field = value;
        Store();
    }

    private void Store()
    {
        _file.Save(Values);
        Changed?.Invoke();
    }
}
