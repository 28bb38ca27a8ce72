/*
 * Each method here follows the same three steps: take a cleared scratch span from the mix, render
 * one voice into it at unit gain, then add the span to the mix at the given time with the caller's
 * gain. The scratch memory is reused by the next call, so a voice must be mixed in before another
 * is started. The span's length in seconds bounds what the voice can sound, so it has to cover the
 * tail after the gate as well. In a looping mix that tail wraps round to the start.
 */
namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>Places one note of a voice into a mix at a time and gain: the vocabulary sound recipes are written in.</summary>
public static class MixVoices
{
    /// <summary>A short struck tone: quick attack, exponential decay with time constant <paramref name="decay"/>.</summary>
    public static void Blip(this MixBuffer mix, double at, PitchSweep pitch, double decay, float gain,
        Waveform wave = Waveform.Sine, double attack = 0.001, double lowPass = 0)
    {
        var envelope = Adsr.Percussive(attack, decay, decay);
        // Six time constants take an exponential down to about 0.0025 of its peak, so little is
        // left to cut off; a decay of 0.05 with the default attack gives a gate of 0.301 s.
        double gate = attack + decay * 6;
        var s = mix.Scratch(envelope.Length(gate));
        Tone.Add(s, mix.SampleRate, wave, pitch, envelope, gate, 1f, lowPass: lowPass);
        mix.Add(at, s, gain);
    }

    public static void Note(this MixBuffer mix, double at, Waveform wave, PitchSweep pitch, Adsr envelope, double gate,
        float gain, double vibratoHz = 0, double vibratoCents = 0, double lowPass = 0)
    {
        // The buffer takes its length from the envelope at this gate, not from the gate alone.
        var s = mix.Scratch(envelope.Length(gate));
        Tone.Add(s, mix.SampleRate, wave, pitch, envelope, gate, 1f, vibratoHz, vibratoCents, lowPass);
        mix.Add(at, s, gain);
    }

    /// <summary>
    /// A plain number for the cutoff converts to a constant sweep, which is how Click gets a fixed
    /// filter. The same seed repeats the same noise exactly.
    /// </summary>
    public static void Burst(this MixBuffer mix, double at, ulong seed, NoiseColor color, FilterKind kind,
        PitchSweep cutoff, double q, Adsr envelope, double gate, float gain)
    {
        var s = mix.Scratch(envelope.Length(gate));
        NoiseVoice.Add(s, mix.SampleRate, seed, color, kind, cutoff, q, envelope, gate);
        mix.Add(at, s, gain);
    }

    /// <summary>A noise click: band-passed noise decaying with time constant <paramref name="decay"/>.</summary>
    public static void Click(this MixBuffer mix, double at, ulong seed, double centre, double decay, float gain, double q = 1.0) =>
        mix.Burst(at, seed, NoiseColor.White, FilterKind.BandPass, centre, q, Adsr.Percussive(0.0003, decay, decay),
            decay * 6, gain);

    public static void Bell(this MixBuffer mix, double at, double frequency, double ring, float gain,
        double ratio = 3.5, double index = 2.5)
    {
        // FmBell fades linearly to zero over this same ring time, so the bell ends inside the
        // buffer without a step.
        var s = mix.Scratch(ring);
        FmBell.Add(s, mix.SampleRate, frequency, ring, 1f, ratio, index);
        mix.Add(at, s, gain);
    }

    public static void Pluck(this MixBuffer mix, double at, double frequency, double gate, float gain, ulong seed,
        double ring = 1.5, double brightness = 0.7, double pickPosition = 0.15)
    {
        // The string is damped over 0.04 s after the gate, so 0.05 s of room holds the whole fade.
        var s = mix.Scratch(gate + 0.05);
        PluckedString.Add(s, mix.SampleRate, frequency, gate, ring, brightness, pickPosition, seed);
        mix.Add(at, s, gain);
    }

    public static void Drum(this MixBuffer mix, double at, DrumVoice voice, ulong seed, float gain)
    {
        // Every drum voice gets the same buffer length, whichever one is chosen.
        var s = mix.Scratch(Drums.Length);
        Drums.Add(voice, s, mix.SampleRate, seed, 1f);
        mix.Add(at, s, gain);
    }

    /// <summary>A pad chord: every frequency sustained together for the gate.</summary>
    public static void PadChord(this MixBuffer mix, double at, ReadOnlySpan<double> frequencies, double gate, float gain,
        ulong seed, double attack = 0.4, double release = 0.8, double cutoff = 1200)
    {
        var s = mix.Scratch(gate + release);
        Pad.Add(s, mix.SampleRate, frequencies, gate, seed, 1f, attack, release, cutoff);
        mix.Add(at, s, gain);
    }

    public static void FluteNote(this MixBuffer mix, double at, double frequency, double gate, float gain, ulong seed,
        double breath = 0.25, double vibratoCents = 14)
    {
        // Whatever the flute sounds after the gate must fit in these 0.2 s, as the span ends
        // there.
        var s = mix.Scratch(gate + 0.2);
        Flute.Add(s, mix.SampleRate, frequency, gate, seed, 1f, breath, vibratoCents);
        mix.Add(at, s, gain);
    }

    public static void BrassNote(this MixBuffer mix, double at, double frequency, double gate, float gain, double brightness = 0.6)
    {
        var s = mix.Scratch(gate + 0.15);
        Brass.Add(s, mix.SampleRate, frequency, gate, 1f, brightness);
        mix.Add(at, s, gain);
    }
}
