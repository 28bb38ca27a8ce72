using System.Reflection;

namespace KebabShop.Desktop;

/// <summary>
/// The game's name and version, from the assembly's informational version (the <c>Version</c> build property,
/// with "+COMMIT" when the build knew its source revision).
/// </summary>
public static class GameVersion
{
    public const string Name = "Kebab Shop";

    private static readonly string Informational =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";

    /// <summary>The version without the source revision, for example "0.9.0".</summary>
    public static string Number => Split(Informational).Number;

    /// <summary>The source revision the build was made from (shortened), or null when unknown.</summary>
    public static string Revision => Split(Informational).Revision;

    /// <summary>The window's title: "Kebab Shop 0.9.0".</summary>
    public static string Title => $"{Name} {Number}";

    /// <summary>What --version prints: "Kebab Shop 0.9.0 (a1b2c3d4e5f6)".</summary>
    public static string LongText => Revision == null ? Title : $"{Title} ({Revision})";

    /// <summary>"0.9.0+0123456789abcdef…" into the number and the first twelve characters of the revision.</summary>
    public static (string Number, string Revision) Split(string informational)
    {
        int plus = informational.IndexOf('+');
        if (plus < 0) return (informational, null);
        string revision = informational[(plus + 1)..];
        return (informational[..plus], revision.Length == 0 ? null : revision[..Math.Min(12, revision.Length)]);
    }
}
