using KebabShop.Engine.Audio.Synthesis;
using static KebabShop.Game.Sounds.SoundKit;

namespace KebabShop.Game.Sounds;

/// <summary>
/// The music bed of the shop's own advert: 7 bars at 112 BPM, exactly the advert's 15 seconds, in D major. A
/// darbuka groove and a rising shimmer lead in; at the top of bar 2 (when the advert's sign lights) a bell and a
/// brass stab; a saz sings the tune over plucked bass and offbeat chords; the last bar is one long brass chord
/// that rings out to silence as the advert ends. Played once, on the music channel.
/// </summary>
internal static class HouseAdvertJingle
{
    public static readonly Tempo Tempo = new(112);
    private const int BeatsPerBar = 4;

    /// <summary>Bars in the piece; <see cref="Seconds"/> is their length.</summary>
    public const int Bars = 7;

    public static double Seconds => Tempo.Bar * Bars;

    private static readonly Chord D = new(38, [62, 66, 69]);
    private static readonly Chord G = new(43, [62, 67, 71]);
    private static readonly Chord A = new(45, [61, 64, 69]);
    private static readonly Chord Bm = new(47, [62, 66, 71]);

    /// <summary>One chord per half bar.</summary>
    private static readonly Chord[] Halves = [D, D, G, G, A, A, D, D, Bm, Bm, G, A, D, D];

    private static readonly string[] Melody =
    [
        "r/2 A4/.5 B4/.5 C#5/.5 D5/.5",
        "D5/1 B4/.5 D5/.5 G5/1 F#5/.5 E5/.5",
        "E5/1 C#5/.5 E5/.5 A5/1.5 G5/.5",
        "F#5/.5 E5/.5 D5/.5 A4/.5 D5/1 F#5/1",
        "F#5/1 D5/.5 F#5/.5 B5/1 A5/.5 G5/.5",
        "G5/.5 F#5/.5 E5/.5 D5/.5 C#5/.5 D5/.5 E5/.5 A5/.5",
        "D6/2~ r/2",
    ];

    private const int LastBar = Bars - 1;

    public static MixBuffer Render()
    {
        int length = (int)Math.Round(Seconds * MusicRate);
        var layers = Layers(length, AddLead, AddBand, AddDrums, AddAccents);
        var master = new MixBuffer(MusicRate, length, loops: false);
        foreach (var (layer, gain) in (ReadOnlySpan<(MixBuffer, float)>)[(layers[0], 1f), (layers[1], 0.9f), (layers[2], 0.8f), (layers[3], 1f)])
            master.Add(layer, gain);
        new Reverb(MusicRate, roomSize: 0.4, damping: 0.5, wet: 0.18).Apply(master.Samples, looped: false);
        FinishMusic(master, 0.08f);
        Mastering.FadeEdges(master.Samples, MusicRate, fadeIn: 0.005, fadeOut: 0.4);
        return master;
    }

    /// <summary>The saz tune through a dotted-eighth echo.</summary>
    private static void AddLead(MixBuffer lead)
    {
        var feel = new Noise(810);
        foreach (var note in Score.Parse(BeatsPerBar, Melody))
        {
            double at = note.Beat * Tempo.Beat + feel.Range(-0.004, 0.004);
            float gain = note.Beat < BeatsPerBar ? 0.4f : 0.55f;
            Saz.Play(lead, at, Pitch.Frequency(note.Midi), Tempo.Beats(note.Beats) + 0.03, gain * (float)feel.Range(0.88, 1),
                (ulong)(8100 + note.Beat * 10), note.Tremolo, Tempo.Beat);
        }
        new Echo(MusicRate, Tempo.Beats(0.75), feedback: 0.25, wet: 0.18, toneCutoff: 2600).Apply(lead.Samples, looped: false);
    }

    /// <summary>Plucked bass in a bouncing root–fifth figure and offbeat chord strums, from bar 2 to the last bar.</summary>
    private static void AddBand(MixBuffer band)
    {
        var feel = new Noise(820);
        for (int half = 0; half < LastBar * 2; half++)
        {
            var chord = Halves[half];
            double top = half * Tempo.Beats(2);
            (double Beat, int Midi)[] figure = half < 2
                ? [(0, chord.Bass)]
                : [(0, chord.Bass), (1, chord.Fifth), (1.5, chord.Bass + 12)];
            foreach (var (beat, midi) in figure)
            {
                double at = top + Tempo.Beats(beat);
                band.Pluck(at, Pitch.Frequency(midi), Tempo.Beats(0.9), 0.5f, (ulong)(8200 + half * 8 + beat * 2), ring: 1.2, brightness: 0.3);
                band.Note(at, Waveform.Sine, Pitch.Frequency(midi), new Adsr(0.005, 0.2, 0.5, 0.06), Tempo.Beats(0.85), 0.22f);
            }
            if (half < 2) continue;
            for (int beat = 0; beat < 2; beat++)
            {
                double at = top + Tempo.Beats(beat + 0.5) + feel.Range(-0.003, 0.003);
                for (int i = 0; i < chord.Tones.Length; i++)
                    band.Pluck(at + i * 0.007, Pitch.Frequency(chord.Tones[i]), Tempo.Beats(0.3), 0.12f,
                        (ulong)(8300 + half * 20 + beat * 5 + i), ring: 0.8, brightness: 0.55, pickPosition: 0.2);
            }
        }
        // The last chord: plucked low D under the brass.
        double end = Tempo.At(LastBar);
        band.Pluck(end, Pitch.Frequency(D.Bass), Tempo.Beats(3.5), 0.55f, 8399, ring: 2.5, brightness: 0.3);
        band.Note(end, Waveform.Sine, Pitch.Frequency(D.Bass), new Adsr(0.005, 0.8, 0.4, 0.6), Tempo.Beats(3), 0.25f);
    }

    /// <summary>Darbuka and riq jingles; a roll into the last bar, one big stroke on it, then silence.</summary>
    private static void AddDrums(MixBuffer drums)
    {
        var feel = new Noise(830);
        for (int bar = 0; bar < LastBar; bar++)
        {
            ulong seed = (ulong)(8400 + bar * 64);
            void Hit(double beat, DrumVoice voice, float gain, ref Noise n) =>
                drums.Drum(Tempo.At(bar, beat) + n.Range(-0.003, 0.003), voice, seed + (ulong)(beat * 8), gain * (float)n.Range(0.85, 1));

            Hit(0, DrumVoice.Doum, 0.75f, ref feel);
            Hit(0.5, DrumVoice.Tek, 0.42f, ref feel);
            Hit(1, DrumVoice.Ka, 0.2f, ref feel);
            Hit(1.5, DrumVoice.Tek, 0.4f, ref feel);
            Hit(2, DrumVoice.Doum, 0.7f, ref feel);
            Hit(2.5, DrumVoice.Ka, 0.2f, ref feel);
            if (bar > 0)
            {
                Hit(0, DrumVoice.Kick, 0.35f, ref feel);
                Hit(2, DrumVoice.Kick, 0.3f, ref feel);
                for (int beat = 0; beat < BeatsPerBar; beat++) Hit(beat + 0.5, DrumVoice.Jingle, 0.15f, ref feel);
            }
            if (bar == LastBar - 1)
            {
                for (double beat = 3; beat < BeatsPerBar; beat += 0.25)
                    Hit(beat, (int)(beat * 4) % 2 == 0 ? DrumVoice.Tek : DrumVoice.Ka, (float)(0.25 + 0.3 * (beat - 3)), ref feel);
            }
            else
            {
                Hit(3, DrumVoice.Tek, 0.45f, ref feel);
                Hit(3.5, DrumVoice.Ka, 0.22f, ref feel);
            }
        }
        double end = Tempo.At(LastBar);
        drums.Drum(end, DrumVoice.Doum, 8899, 0.85f);
        drums.Drum(end, DrumVoice.Kick, 8898, 0.5f);
        drums.Drum(end, DrumVoice.Clap, 8897, 0.35f);
    }

    /// <summary>The shimmer into bar 2, the bell and stab when the sign lights, and the closing brass chord.</summary>
    private static void AddAccents(MixBuffer mix)
    {
        double sign = Tempo.At(1);
        mix.Burst(Tempo.At(0, 2), 8500, NoiseColor.White, FilterKind.BandPass, new PitchSweep(600, 6000, Tempo.Beats(2)), 1.2,
            new Adsr(Tempo.Beats(1.8), 0.05, 0, 0.05), Tempo.Beats(2), 0.1f);
        mix.Bell(sign, Pitch.Frequency(86), 1.4, 0.16f, ratio: 2, index: 1.2);
        mix.Bell(sign + 0.01, Pitch.Frequency(93), 1.2, 0.1f, ratio: 2, index: 1);
        foreach (var midi in G.Tones) mix.BrassNote(sign, Pitch.Frequency(midi), 0.16, 0.22f);

        double end = Tempo.At(LastBar);
        foreach (var midi in (ReadOnlySpan<int>)[50, 57, 62, 66, 69]) mix.BrassNote(end, Pitch.Frequency(midi), Tempo.Beats(3), 0.2f, brightness: 0.65);
        foreach (var midi in (ReadOnlySpan<int>)[86, 90, 93]) mix.Bell(end + 0.02, Pitch.Frequency(midi), 1.6, 0.08f, ratio: 2, index: 1);
    }
}
