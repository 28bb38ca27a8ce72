using KebabShop.Engine.Audio.Synthesis;

namespace KebabShop.Game.Sounds;

/// <summary>
/// Reads melodies written bar by bar as "pitch/beats" tokens: "E4/.5 A4/.5 C5/1 r/1 E4/1~" (r is a rest, a
/// trailing ~ asks for tremolo picking). Every bar must add up to a whole bar, which catches slips in writing.
/// </summary>
internal static class Score
{
    public static List<ScoreNote> Parse(int beatsPerBar, params string[] bars)
    {
        var notes = new List<ScoreNote>();
        for (int bar = 0; bar < bars.Length; bar++)
        {
            double beat = 0;
            foreach (var token in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                int slash = token.IndexOf('/');
                if (slash <= 0) throw new FormatException($"bar {bar + 1}: '{token}' is not pitch/beats");
                bool tremolo = token.EndsWith('~');
                var length = token.AsSpan(slash + 1, token.Length - slash - 1 - (tremolo ? 1 : 0));
                if (!double.TryParse(length, System.Globalization.NumberStyles.Float,
                        System.Globalization.CultureInfo.InvariantCulture, out double beats) || beats <= 0)
                    throw new FormatException($"bar {bar + 1}: '{token}' has no length");
                string pitch = token[..slash];
                if (pitch != "r") notes.Add(new ScoreNote(bar * beatsPerBar + beat, beats, Pitch.Midi(pitch), tremolo));
                beat += beats;
            }
            if (Math.Abs(beat - beatsPerBar) > 1e-9)
                throw new FormatException($"bar {bar + 1} holds {beat} beats, not {beatsPerBar}");
        }
        return notes;
    }
}
