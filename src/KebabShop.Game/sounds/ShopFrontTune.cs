using KebabShop.Engine.Audio.Synthesis;
using static KebabShop.Game.Sounds.SoundKit;

namespace KebabShop.Game.Sounds;

/// <summary>
/// The shop front's melodic layer: a ney-like flute singing four four-bar phrases over harp-like plucked
/// arpeggios (a kanun's sound) and a soft bass, in a large gentle room.
/// </summary>
internal static class ShopFrontTune
{
    private static readonly string[] Melody =
    [
        "A4/1.5 G4/.5 A4/1 C5/1",
        "G4/2 E4/1 G4/1",
        "F4/1.5 E4/.5 D4/1 F4/1",
        "Bb4/1 A4/1 F4/2",
        "A4/1 C5/1 F5/1.5 E5/.5",
        "D5/1 C5/1 G4/2",
        "Bb4/1 D5/1 F5/1 D5/1",
        "C5/2 Bb4/1 G4/1",
        "A4/1.5 D5/.5 F5/1.5 E5/.5",
        "E5/2 C5/1 A4/1",
        "D5/1.5 C5/.5 Bb4/1 A4/1",
        "A4/2 F4/2",
        "G4/1 Bb4/1 D5/1.5 C5/.5",
        "A4/1.5 F4/.5 D5/2",
        "F5/1 D5/1 Bb4/1 C5/1",
        "G4/2 C5/1.5 r/.5",
    ];

    /// <summary>Which chord tone each eighth note of a bar plays; 3 is the lowest tone an octave up.</summary>
    private static readonly int[] Arpeggio = [0, 1, 2, 3, 2, 1, 2, 3];

    public static MixBuffer Render()
    {
        var layers = Layers(ShopFrontSong.Length, m => AddFlute(m, 0), m => AddFlute(m, 1), AddArpeggios, AddBass);
        var flute = Sum(layers[..2], 1f, 1f);
        new Echo(MusicRate, ShopFrontSong.Tempo.Beats(1), feedback: 0.25, wet: 0.18, toneCutoff: 2200).Apply(flute.Samples, looped: true);
        var master = Sum([flute, layers[2], layers[3]], 1f, 1f, 1f);
        new Reverb(MusicRate, roomSize: 0.7, damping: 0.6, wet: 0.3).Apply(master.Samples, looped: true);
        return FinishMusic(master, 0.06f);
    }

    /// <summary>Every other note of the melody (two layers share it), each phrase swelling towards its third bar.</summary>
    private static void AddFlute(MixBuffer flute, int parity)
    {
        var tempo = ShopFrontSong.Tempo;
        var notes = Score.Parse(ShopFrontSong.BeatsPerBar, Melody);
        for (int i = parity; i < notes.Count; i += 2)
        {
            var note = notes[i];
            int phraseBar = (int)(note.Beat / ShopFrontSong.BeatsPerBar) % 4;
            float swell = phraseBar switch { 0 => 0.8f, 1 => 0.9f, 2 => 1f, _ => 0.85f };
            flute.FluteNote(note.Beat * tempo.Beat, Pitch.Frequency(note.Midi), tempo.Beats(note.Beats) - 0.04,
                0.5f * swell, (ulong)(310 + note.Beat * 4), breath: 0.22, vibratoCents: 12);
        }
    }

    /// <summary>Eighth-note arpeggios of each chord, left to ring like a kanun's strings.</summary>
    private static void AddArpeggios(MixBuffer strings)
    {
        var tempo = ShopFrontSong.Tempo;
        var chords = ShopFrontSong.Chords;
        var feel = new Noise(300);
        for (int bar = 0; bar < chords.Length; bar++)
        {
            var chord = chords[bar];
            for (int step = 0; step < Arpeggio.Length; step++)
            {
                int index = Arpeggio[step];
                int midi = index < chord.Tones.Length ? chord.Tones[index] + 12 : chord.Tones[0] + 24;
                double at = tempo.At(bar, step * 0.5) + feel.Range(-0.005, 0.005);
                float accent = step == 0 ? 1f : step % 2 == 0 ? 0.8f : 0.65f;
                strings.Pluck(at, Pitch.Frequency(midi), tempo.Beats(1.5), 0.2f * accent * (float)feel.Range(0.85, 1),
                    (ulong)(4000 + bar * 16 + step), ring: 1.6, brightness: 0.55, pickPosition: 0.2);
            }
        }
    }

    /// <summary>Root and fifth in half notes: a soft plucked string with a sine under it.</summary>
    private static void AddBass(MixBuffer bass)
    {
        var tempo = ShopFrontSong.Tempo;
        var chords = ShopFrontSong.Chords;
        for (int bar = 0; bar < chords.Length; bar++)
        {
            var chord = chords[bar];
            foreach (var (beat, midi) in (ReadOnlySpan<(double, int)>)[(0, chord.Bass), (2, chord.Fifth)])
            {
                double at = tempo.At(bar, beat);
                bass.Pluck(at, Pitch.Frequency(midi), tempo.Beats(1.9), 0.32f, (ulong)(5000 + bar * 4 + beat),
                    ring: 2, brightness: 0.2, pickPosition: 0.3);
                bass.Note(at, Waveform.Sine, Pitch.Frequency(midi), new Adsr(0.01, 0.6, 0.4, 0.15), tempo.Beats(1.8), 0.2f);
            }
        }
    }
}
