namespace KebabShop.Engine.Platform;

/// <summary>Shares a title and a text (on the desktop: the text goes to the clipboard).</summary>
public interface IShareSheet
{
    void Share(string title, string text);
}

/// <summary>Keeps what was shared; for tests and hosts without a clipboard.</summary>
public sealed class RecordingShareSheet : IShareSheet
{
    public List<(string Title, string Text)> Shared { get; } = new();
    public void Share(string title, string text) => Shared.Add((title, text));
}
