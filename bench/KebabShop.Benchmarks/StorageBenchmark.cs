/*
 * Measures what a write to the preference store costs, first with a small store and then after
 * opening over a 50 MB file. Both parts share one temporary folder, and the second puts its large
 * file under the store's own file name before opening a new store there.
 */
using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Storage;

namespace KebabShop.Benchmarks;

internal static class StorageBenchmark
{
    [Benchmark("store-writes", "ms per key/value store write (temporary file, flush, rename, folder flush), and the start with a 50 MB store file")]
    public static void Run(BenchmarkReport report)
    {
        var folder = SaveFolder.CreateTemporary();
        try
        {
            var store = PreferenceStore.Open(folder, new DevLog());
            for (var i = 0; i < 40; i++) store.SetString("key" + i, new string('x', 20)); // a store of a played game's size
            const int writes = 300;
            var i2 = 0;
            // The counter goes up before each write, so the values run 1, 2, 3 and no write
            // repeats the one before.
            var write = Measurement.Of(() =>
            {
                for (var n = 0; n < writes; n++) store.SetInt("Day", ++i2);
            });
            report.Figure("one write of a 40-key store", write.MillisecondsEach(writes), "ms");

            // A hostile 50 MB file: refused by its size without being read, the store starts empty and writes fast.
            var huge = folder.Combine(PreferenceStore.FileName);
            // 50L << 20 is 52,428,800 bytes; the using closes the file before the store opens it.
            using (var f = File.Create(huge)) f.SetLength(50L << 20);
            PreferenceStore opened = null;
            var open = Measurement.Of(() => opened = PreferenceStore.Open(folder, new DevLog()));
            report.Figure("start with a 50 MB store file (set aside unread)", open.Milliseconds, "ms");
            var after = Measurement.Of(() =>
            {
                for (var n = 0; n < 20; n++) opened.SetInt("Day", n);
            });
            report.Figure("one write after it", after.MillisecondsEach(20), "ms");
        }
        finally
        {
            // Runs even when a step above throws, so the folder does not stay behind.
            folder.Delete();
        }
    }
}
