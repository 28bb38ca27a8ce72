using KebabShop.Engine.Audio.Synthesis;
using static KebabShop.Game.Sounds.SoundKit;

namespace KebabShop.Game.Sounds;

/// <summary>
/// The music of an open shop: a street-food tune in A minor over the Andalusian cadence (Am G F E), a saz
/// lead, plucked bass, offbeat oud-like chords, a darbuka playing maqsum and riq jingles. 24 bars at 120 BPM
/// (48 s) in three sections that build: A (sparse, then fuller), B (higher, pad and jingles), A again with a
/// harmony line, ending on the dominant with a darbuka roll that falls back into the start.
/// </summary>
internal static class DayTheme
{
    private static readonly Tempo Tempo = new(120);
    private const int BeatsPerBar = 4;

    private static readonly Chord Am = new(45, [57, 60, 64]);
    private static readonly Chord G = new(43, [55, 59, 62]);
    private static readonly Chord F = new(41, [53, 57, 60]);
    private static readonly Chord E = new(40, [52, 56, 59]);
    private static readonly Chord Dm = new(38, [50, 53, 57]);

    private static readonly Chord[] Chords =
    [
        Am, G, F, E, Am, G, F, E,
        Dm, Am, G, F, Dm, Am, E, E,
        Am, G, F, E, Am, G, F, E,
    ];

    private static readonly string[] Melody =
    [
        // A: call and answer
        "E4/.5 A4/.5 C5/.5 B4/.5 A4/1 E4/.5 A4/.5",
        "B4/.5 D5/.5 C5/.5 B4/.5 G4/1.5 B4/.5",
        "C5/.5 A4/.5 F4/.5 A4/.5 C5/.5 D5/.5 C5/.5 A4/.5",
        "B4/.5 G#4/.5 F4/.5 E4/.5 E4/2~",
        "A4/.5 C5/.5 E5/1 D5/.5 C5/.5 B4/.5 C5/.5",
        "D5/1 B4/.5 G4/.5 B4/.5 D5/.5 G5/1",
        "F5/.5 E5/.5 D5/.5 C5/.5 A4/.5 C5/.5 D5/.5 C5/.5",
        "B4/.5 C5/.25 B4/.25 G#4/.5 F4/.5 E4/1.5 r/.5",
        // B: up into the higher register
        "D5/1 F5/.5 E5/.5 D5/.5 A4/.5 D5/1",
        "C5/.5 E5/.5 A5/1.5 G#5/.5 A5/.5 E5/.5",
        "G5/1 F5/.5 E5/.5 D5/1 B4/1",
        "C5/.5 D5/.5 E5/.5 F5/.5 E5/1 C5/1",
        "D5/.5 E5/.5 F5/1 A5/1 F5/.5 D5/.5",
        "E5/1.5 C5/.5 A4/1 C5/.5 D5/.5",
        "E5/.5 F5/.5 E5/.5 D5/.5 C5/.5 B4/.5 G#4/1",
        "B4/.5 G#4/.5 F4/.5 E4/.5 E4/2~",
        // A again, the half cadence turned into a run
        "E4/.5 A4/.5 C5/.5 B4/.5 A4/1 E4/.5 A4/.5",
        "B4/.5 D5/.5 C5/.5 B4/.5 G4/1.5 B4/.5",
        "C5/.5 A4/.5 F4/.5 A4/.5 C5/.5 D5/.5 C5/.5 A4/.5",
        "B4/.25 A4/.25 G#4/.25 F4/.25 E4/.5 F4/.5 G#4/.5 A4/.5 B4/1",
        "A4/.5 C5/.5 E5/1 D5/.5 C5/.5 B4/.5 C5/.5",
        "D5/1 B4/.5 G4/.5 B4/.5 D5/.5 G5/1",
        "F5/.5 E5/.5 D5/.5 C5/.5 A4/.5 C5/.5 D5/.5 C5/.5",
        "B4/.5 C5/.25 B4/.25 G#4/.5 F4/.5 E4/1~ r/1",
    ];

    /// <summary>A second saz under the lead (thirds and chord tones) in the second half of the last section.</summary>
    private static readonly string[] Harmony =
    [
        "E4/.5 A4/.5 C5/1 B4/.5 A4/.5 E4/.5 A4/.5",
        "B4/1 G4/.5 D4/.5 G4/.5 B4/.5 D5/1",
        "D5/.5 C5/.5 A4/.5 A4/.5 F4/.5 A4/.5 A4/.5 A4/.5",
    ];

    private const int SectionB = 8, SectionA2 = 16, HarmonyBar = 20;

    public static MixBuffer Render()
    {
        int length = (int)Math.Round(Tempo.Bar * Chords.Length * MusicRate);
        var layers = Layers(length, AddLead, EachBar(AddBass, 210), EachBar(AddOffbeatChords, 220), EachBar(AddPad, 230),
            EachBar(AddDarbuka, 240));
        var master = Sum(layers, 1f, 0.6f, 1f, 0.9f, 0.7f);
        new Reverb(MusicRate, roomSize: 0.45, damping: 0.55, wet: 0.2).Apply(master.Samples, looped: true);
        return FinishMusic(master, 0.075f);
    }

    private delegate void BarPart(MixBuffer mix, int bar, ref Noise feel);

    /// <summary>A layer that plays one part bar after bar, with its own seeded timing and velocity feel.</summary>
    private static Action<MixBuffer> EachBar(BarPart part, ulong seed) => mix =>
    {
        var feel = new Noise(seed);
        for (int bar = 0; bar < Chords.Length; bar++) part(mix, bar, ref feel);
    };

    /// <summary>The saz melody and, late in the piece, a second saz under it; through a dotted-eighth echo.</summary>
    private static void AddLead(MixBuffer lead)
    {
        var feel = new Noise(200);
        foreach (var note in Score.Parse(BeatsPerBar, Melody))
        {
            int bar = (int)(note.Beat / BeatsPerBar);
            float gain = bar < 4 ? 0.42f : bar < SectionB ? 0.5f : bar < SectionA2 ? 0.56f : 0.58f;
            Saz.Play(lead, Time(note.Beat) + Humanize(ref feel), Pitch.Frequency(note.Midi), Tempo.Beats(note.Beats) + 0.03,
                gain * Velocity(ref feel), (ulong)(1000 + note.Beat * 10), note.Tremolo, Tempo.Beat);
        }
        foreach (var note in Score.Parse(BeatsPerBar, Harmony))
            Saz.Play(lead, Time(note.Beat + HarmonyBar * BeatsPerBar) + 0.01, Pitch.Frequency(note.Midi),
                Tempo.Beats(note.Beats), 0.22f, (ulong)(3000 + note.Beat * 10));
        new Echo(MusicRate, Tempo.Beats(0.75), feedback: 0.28, wet: 0.2, toneCutoff: 2500).Apply(lead.Samples, looped: true);
    }

    private static double Time(double beat) => beat * Tempo.Beat;

    private static double Humanize(ref Noise feel) => feel.Range(-0.004, 0.004);

    private static float Velocity(ref Noise feel) => (float)feel.Range(0.85, 1.0);

    /// <summary>Root and fifth in a bouncing figure; half notes in the sparse opening.</summary>
    private static void AddBass(MixBuffer band, int bar, ref Noise feel)
    {
        var chord = Chords[bar];
        double top = Tempo.At(bar);
        (double Beat, double Beats, int Midi)[] figure = bar < 4
            ? [(0, 2, chord.Bass), (2, 2, chord.Fifth - 12)]
            : [(0, 1, chord.Bass), (1, 0.5, chord.Fifth), (1.5, 0.5, chord.Bass), (2, 1, chord.Bass),
               (3, 0.5, chord.Fifth), (3.5, 0.5, chord.Bass + 12)];
        foreach (var (beat, beats, midi) in figure)
        {
            double at = top + Tempo.Beats(beat);
            double gate = Tempo.Beats(beats) * 0.9;
            float v = Velocity(ref feel);
            band.Pluck(at, Pitch.Frequency(midi), gate, 0.5f * v, (ulong)(4000 + bar * 16 + beat * 2), ring: 1.2,
                brightness: 0.25, pickPosition: 0.3);
            band.Note(at, Waveform.Sine, Pitch.Frequency(midi), new Adsr(0.005, 0.25, 0.5, 0.06), gate, 0.22f * v);
        }
    }

    /// <summary>Short strummed chords on every offbeat, the lift of the groove.</summary>
    private static void AddOffbeatChords(MixBuffer band, int bar, ref Noise feel)
    {
        if (bar < 4) return;
        var chord = Chords[bar];
        for (int beat = 0; beat < BeatsPerBar; beat++)
        {
            double at = Tempo.At(bar, beat + 0.5) + Humanize(ref feel);
            float v = 0.13f * Velocity(ref feel);
            for (int i = 0; i < chord.Tones.Length; i++)
                band.Pluck(at + i * 0.007, Pitch.Frequency(chord.Tones[i]), Tempo.Beats(0.35), v,
                    (ulong)(5000 + bar * 40 + beat * 5 + i), ring: 0.8, brightness: 0.5, pickPosition: 0.2);
        }
    }

    private static void AddPad(MixBuffer band, int bar, ref Noise feel)
    {
        if (bar < SectionB) return;
        band.PadChord(Tempo.At(bar), Chords[bar].Frequencies(12), Tempo.Bar, 0.08f, (ulong)(6000 + bar),
            attack: 0.35, release: 0.7, cutoff: 1100);
    }

    /// <summary>Maqsum (doum tek . tek doum . tek .), with ghost strokes and jingles as the piece builds.</summary>
    private static void AddDarbuka(MixBuffer drums, int bar, ref Noise feel)
    {
        bool full = bar >= SectionB;
        ulong seed = (ulong)(7000 + bar * 64);
        void Hit(double beat, DrumVoice voice, float gain, ref Noise n) =>
            drums.Drum(Tempo.At(bar, beat) + n.Range(-0.003, 0.003), voice, seed + (ulong)(beat * 8), gain * (float)n.Range(0.85, 1));

        Hit(0, DrumVoice.Doum, 0.75f, ref feel);
        Hit(0.5, DrumVoice.Tek, 0.45f, ref feel);
        Hit(1.5, DrumVoice.Tek, 0.4f, ref feel);
        Hit(2, DrumVoice.Doum, 0.7f, ref feel);
        bool fill = bar == SectionA2 - 1 || bar == Chords.Length - 1;
        if (!fill) Hit(3, DrumVoice.Tek, 0.45f, ref feel);
        if (bar >= 4)
        {
            Hit(1, DrumVoice.Ka, 0.22f, ref feel);
            Hit(2.5, DrumVoice.Ka, 0.2f, ref feel);
            if (!fill) Hit(3.5, DrumVoice.Ka, 0.22f, ref feel);
        }
        if (full && !fill)
        {
            Hit(0.75, DrumVoice.Ka, 0.14f, ref feel);
            Hit(3.75, DrumVoice.Ka, 0.16f, ref feel);
        }
        if (full)
            for (int beat = 0; beat < BeatsPerBar; beat++)
            {
                Hit(beat + 0.5, DrumVoice.Jingle, 0.16f, ref feel);
                if (bar >= SectionA2) Hit(beat, DrumVoice.Jingle, 0.09f, ref feel);
            }
        if (fill)
        {
            // A roll over the last beats: rim strokes in sixteenths, growing.
            double from = bar == Chords.Length - 1 ? 2 : 3;
            for (double beat = from; beat < BeatsPerBar; beat += 0.25)
            {
                float grow = (float)(0.2 + 0.35 * (beat - from) / (BeatsPerBar - from));
                Hit(beat, ((int)(beat * 4) % 2 == 0) ? DrumVoice.Tek : DrumVoice.Ka, grow, ref feel);
            }
        }
    }
}
