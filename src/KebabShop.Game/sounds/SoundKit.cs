using KebabShop.Engine.Audio.Synthesis;

namespace KebabShop.Game.Sounds;

/// <summary>Sample rates and finishing levels shared by every recipe, so all clips sit at a balanced loudness.</summary>
internal static class SoundKit
{
    public const int EffectRate = 44100;
    /// <summary>Music is mellow and long; 32 kHz keeps everything below 16 kHz and renders faster.</summary>
    public const int MusicRate = 32000;
    /// <summary>Default peak of an effect.</summary>
    public const float EffectPeak = 0.7f;
    /// <summary>Music keeps its peaks under this, below the effects.</summary>
    public const float MusicCeiling = 0.6f;

    public static MixBuffer Effect(double seconds) => new(EffectRate, seconds);

    public static MixBuffer Loop(double seconds) => new(EffectRate, seconds, loops: true);

    public static MixBuffer MusicLoop(int length) => new(MusicRate, length, loops: true);

    /// <summary>Renders the layers of a piece side by side, each into its own loop buffer of the given length.</summary>
    public static MixBuffer[] Layers(int length, params Action<MixBuffer>[] layers)
    {
        var buffers = new MixBuffer[layers.Length];
        for (int i = 0; i < buffers.Length; i++) buffers[i] = MusicLoop(length);
        Parallel.For(0, layers.Length, i => layers[i](buffers[i]));
        return buffers;
    }

    /// <summary>Sums layers with their gains into a new loop buffer.</summary>
    public static MixBuffer Sum(MixBuffer[] layers, params float[] gains)
    {
        var master = MusicLoop(layers[0].Length);
        for (int i = 0; i < layers.Length; i++) master.Add(layers[i], gains[i]);
        return master;
    }

    /// <summary>One-shot effect: click-free edges and the peak set to a common level.</summary>
    public static MixBuffer Finish(MixBuffer mix, float peak = EffectPeak)
    {
        if (!mix.Loops) Mastering.FadeEdges(mix.Samples, mix.SampleRate);
        Mastering.NormalizePeak(mix.Samples, peak);
        return mix;
    }

    /// <summary>Music: set by RMS (how loud it feels) and kept under the music ceiling.</summary>
    public static MixBuffer FinishMusic(MixBuffer mix, float rms)
    {
        Mastering.RemoveDc(mix.Samples);
        Mastering.NormalizeRms(mix.Samples, rms, MusicCeiling);
        return mix;
    }

    public static double Note(string name) => Pitch.Of(name);
}
