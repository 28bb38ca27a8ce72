namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>Equal-tempered pitch: MIDI note numbers and note names ("A4", "C#5", "Bb3") to hertz, A4 = 440 Hz.</summary>
public static class Pitch
{
    public static double Frequency(double midi) => 440.0 * Math.Pow(2.0, (midi - 69.0) / 12.0);

    public static double Of(string name) => Frequency(Midi(name));

    /// <summary>Transposes a frequency by a number of cents (100 to a semitone).</summary>
    public static double Cents(double frequency, double cents) => frequency * Math.Pow(2.0, cents / 1200.0);

    public static int Midi(string name)
    {
        if (string.IsNullOrEmpty(name) || name.Length < 2) throw new FormatException($"'{name}' is not a note name");
        int semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new FormatException($"'{name}' is not a note name"),
        };
        int i = 1;
        if (name[i] == '#') { semitone++; i++; }
        else if (name[i] == 'b') { semitone--; i++; }
        if (!int.TryParse(name.AsSpan(i), out int octave)) throw new FormatException($"'{name}' has no octave");
        return (octave + 1) * 12 + semitone;
    }
}
