using KebabShop.Engine.Audio.Synthesis;

namespace KebabShop.Game.Sounds;

/// <summary>
/// What the two shop-front layers share, so they always fit when played together: tempo, key (F major),
/// chord per bar and length. 16 bars at 80 BPM, 48 s.
/// </summary>
internal static class ShopFrontSong
{
    public static readonly Tempo Tempo = new(80);
    public const int BeatsPerBar = 4;

    private static readonly Chord F = new(41, [53, 57, 60]);
    private static readonly Chord C = new(36, [52, 55, 60]);
    private static readonly Chord Dm = new(38, [50, 53, 57]);
    private static readonly Chord Bb = new(46, [50, 53, 58]);
    private static readonly Chord Am = new(45, [52, 57, 60]);
    private static readonly Chord Gm = new(43, [50, 55, 58]);

    public static readonly Chord[] Chords =
    [
        F, C, Dm, Bb, F, C, Bb, C,
        Dm, Am, Bb, F, Gm, Dm, Bb, C,
    ];

    /// <summary>Samples in one loop at the music rate; both layers have exactly this length.</summary>
    public static int Length => (int)Math.Round(Tempo.Bar * Chords.Length * SoundKit.MusicRate);
}
