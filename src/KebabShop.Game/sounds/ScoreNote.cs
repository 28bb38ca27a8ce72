namespace KebabShop.Game.Sounds;

/// <summary>One written note: start and length in beats from the top of the piece, MIDI pitch, tremolo picking.</summary>
internal readonly record struct ScoreNote(double Beat, double Beats, int Midi, bool Tremolo);
