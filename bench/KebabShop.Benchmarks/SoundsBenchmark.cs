/*
 * Times the loading and synthesis of the game's sound clips and lists how long and how loud each
 * one came out. The cold figures need the first calls, so they are taken before the repeated runs;
 * a last pass synthesizes each clip again by itself to show its own cost.
 */
using KebabShop.Engine.Audio;
using KebabShop.Engine.Audio.Synthesis;
using KebabShop.Game.Sounds;

namespace KebabShop.Benchmarks;

public static class SoundsBenchmark
{
    [Benchmark("sounds", "synthesis time of every clip at start-up, and each clip's length, peak and RMS")]
    public static void Run(BenchmarkReport report)
    {
        IReadOnlyList<ClipDefinition> definitions = null;
        AudioClip[] clips = null;
        var load = Measurement.Of(() => definitions = ClipLibrary.LoadDefinitions());
        var synthesis = Measurement.Of(() => clips = ClipLibrary.SynthesizeAll(definitions));
        report.Figure("start-up: load + synthesize all (cold, parallel)", load.Milliseconds + synthesis.Milliseconds, "ms");
        report.Figure("  of which loading clips.json (cold)", load.Milliseconds, "ms");

        // Starts at the largest double so that the first run replaces it.
        double best = double.MaxValue;
        for (int run = 0; run < 3; run++)
            best = Math.Min(best, Measurement.Of(() => ClipLibrary.SynthesizeAll(definitions)).Milliseconds);
        report.Figure("synthesize all (warm, parallel, best of 3)", best, "ms");
        report.Figure("clips", clips.Length, "");

        double seconds = 0;
        // Clips and definitions are paired by index, so this relies on SynthesizeAll returning
        // clips in the order of the definitions.
        for (int i = 0; i < clips.Length; i++)
        {
            var definition = definitions[i];
            double ms = Measurement.Of(() => ClipLibrary.Synthesize(definition)).Milliseconds;
            var m = new ClipMeasure(clips[i]);
            seconds += m.Duration;
            // The invariant culture keeps a decimal point in the figures on every machine.
            report.Note(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"{clips[i].Name,-26} {definitions[i].ClipStyle,-6} {m.Duration,7:0.000} s {clips[i].SampleRate,6} Hz  peak {m.PeakDb,6:0.0} dBFS  RMS {m.RmsDb,6:0.0} dBFS  {ms,7:0.0} ms alone"));
        }
        report.Figure("total sound length", seconds, "s");
    }
}
