/*
 * Checks the two readers of written music: Pitch.Midi turns a note name into a number, and
 * Score.Parse turns bars of text into timed notes. Both must throw FormatException on text they
 * cannot read.
 */
using KebabShop.Engine.Audio.Synthesis;
using KebabShop.Game.Sounds;

namespace KebabShop.Tests.Sounds;

public class ScoreTests
{
    /// <summary>
    /// With C4 at 60, A4 is nine semitones up at 69, and C five octaves down is 0. The letter may
    /// be lower case.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("C#5", 73)]
    [InlineData("Bb3", 58)]
    [InlineData("G#4", 68)]
    [InlineData("c-1", 0)]
    public void Note_names_give_midi_numbers(string name, int midi) => Assert.Equal(midi, Pitch.Midi(name));

    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("A")]
    [InlineData("A#x")]
    public void Bad_note_names_are_refused(string name) => Assert.Throws<FormatException>(() => Pitch.Midi(name));

    [Fact]
    public void A_bar_is_read_note_by_note_with_rests_and_tremolo()
    {
        // Each bar must fill 4 beats. The rest takes half a beat and yields no note, so A4 starts
        // at 1, and the second bar starts at 4.
        var notes = Score.Parse(4, "E4/.5 r/.5 A4/1 C5/2~", "A3/4");
        Assert.Equal(
            [new ScoreNote(0, 0.5, 64, false), new ScoreNote(1, 1, 69, false), new ScoreNote(2, 2, 72, true), new ScoreNote(4, 4, 57, false)],
            notes);
    }

    [Theory]
    [InlineData("E4/1 A4/1 C5/1", "bar 1 holds 3")]
    [InlineData("E4/1 A4 C5/2", "'A4'")]
    [InlineData("E4/0 A4/4", "no length")]
    public void A_slip_in_the_score_is_caught(string bar, string message)
    {
        var e = Assert.Throws<FormatException>(() => Score.Parse(4, bar));
        Assert.Contains(message, e.Message);
    }
}
