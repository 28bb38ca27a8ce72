using KebabShop.Engine.Input;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;
using KebabShop.Game.UI.Screens;

namespace KebabShop.Game.UI;

/// <summary>
/// The one answer to Escape: it closes the topmost open dialog, the way that dialog's own close, back or no button
/// does; with nothing open it pauses a running day (a second Escape then resumes it, closing the pause dialog).
/// </summary>
public sealed class EscapeOrder : CustomBehaviour
{
    /// <summary>A dialog Escape can close: its object (for the drawing order), whether it is open, its own close.</summary>
    public sealed class Entry
    {
        public SceneObject Root;
        public Func<bool> IsOpen;
        public Action Close;
    }

    /// <summary>Every dialog Escape closes; sorted topmost first at set-up.</summary>
    public Entry[] Entries = Array.Empty<Entry>();

    public PausePanel Pause;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Array.Sort(Entries, (a, b) => DrawOrder.Compare(b.Root, a.Root));
    }

    protected override void OnUpdate()
    {
        if (Scene.Input.GetKeyDown(Key.Escape)) Press();
    }

    /// <summary>The topmost open dialog that Escape closes, or null.</summary>
    public Entry Topmost()
    {
        foreach (var e in Entries)
            if (e.Root.ActiveInHierarchy && e.IsOpen()) return e;
        return null;
    }

    /// <summary>Escape: closes the topmost open dialog, else pauses a running day. Returns what it did.</summary>
    public EscapeResult Press()
    {
        var top = Topmost();
        if (top != null)
        {
            top.Close();
            return EscapeResult.ClosedDialog;
        }
        return Pause != null && Pause.PauseDay() ? EscapeResult.Paused : EscapeResult.Nothing;
    }
}

public enum EscapeResult
{
    Nothing,
    ClosedDialog,
    Paused,
}
