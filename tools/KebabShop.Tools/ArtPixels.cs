/*
 * Draws the same list of pictures for two modes: one stores their raw pixels, the other measures
 * how far a fresh drawing has moved from a stored one. Run picks the mode and returns the exit
 * code: 0 for saved or equal, 1 for a difference, 2 for a wrong mode or a missing file. Both modes
 * get their pictures from DrawAll, in ordinal name order, and pair them by name, so a renamed
 * picture counts as one gone and one new. Save and Read share a binary layout and have to change
 * together.
 */
using System.Diagnostics;
using KebabShop.Game.Art;

namespace KebabShop.Tools;

/// <summary>
/// Every picture the game draws (the art library's sprites and the app icon's sizes), drawn from its recipe into the
/// RGBA bytes the game uses. <c>save</c> keeps them in one file; <c>compare</c> draws them again and compares pixel
/// by pixel with such a file, so a change to the painter can show that it leaves the pictures as they were.
/// </summary>
public static class ArtPixels
{
    public const string Command = "art-pixels";
    public const string Usage = "art-pixels save|compare FILE               keep every picture's pixels, or compare with kept ones";

    private const int Magic = 0x4B415058; // "KAPX"

    public static int Run(string mode, string file) => mode switch
    {
        "save" => Save(file),
        "compare" => Compare(file),
        _ => Fail($"art-pixels: unknown mode \"{mode}\" (save or compare)"),
    };

    private static int Save(string file)
    {
        // Drawing comes before File.Create, so a recipe that throws leaves an already kept file as
        // it was.
        var pictures = DrawAll();
        using (var writer = new BinaryWriter(File.Create(file)))
        {
            // Read takes these fields back in exactly this order; the length goes before the bytes
            // because Read needs it to know how many to take.
            writer.Write(Magic);
            writer.Write(pictures.Count);
            foreach (var p in pictures)
            {
                writer.Write(p.Name);
                writer.Write(p.Width);
                writer.Write(p.Height);
                writer.Write(p.Rgba.Length);
                writer.Write(p.Rgba);
            }
        }
        Console.WriteLine($"art-pixels: {pictures.Count} pictures, {pictures.Sum(p => (long)p.Rgba.Length):N0} bytes into {file}");
        return 0;
    }

    private static int Compare(string file)
    {
        if (!File.Exists(file)) return Fail($"art-pixels: {file} is missing (make it with: art-pixels save {file})");
        var kept = Read(file);
        // ToDictionary throws on a repeated name, so picture names must be unique, the app icons'
        // included.
        var now = DrawAll().ToDictionary(p => p.Name, StringComparer.Ordinal);
        int differing = 0, missing = 0, largest = 0;
        long pixelsDiffering = 0;
        string worst = null;
        foreach (var old in kept)
        {
            // Each match is taken out of the dictionary, so what remains after the loop is the
            // pictures the kept file doesn't have.
            if (!now.Remove(old.Name, out var fresh))
            {
                missing++;
                Console.WriteLine($"  {old.Name}: no longer drawn");
                continue;
            }
            // Sizes are settled first, because Difference walks both arrays by one index and needs
            // equal dimensions. A resized picture counts as differing but adds nothing to the
            // pixel total.
            if (fresh.Width != old.Width || fresh.Height != old.Height)
            {
                differing++;
                Console.WriteLine($"  {old.Name}: {old.Width}x{old.Height} then, {fresh.Width}x{fresh.Height} now");
                continue;
            }
            var (pixels, channel) = Difference(old.Rgba, fresh.Rgba);
            if (pixels == 0) continue;
            differing++;
            pixelsDiffering += pixels;
            Console.WriteLine($"  {old.Name} ({old.Width}x{old.Height}): {pixels} pixels differ, by at most {channel}/255");
            // On a tie the earlier picture stays named as the worst, since only a larger
            // difference replaces it.
            if (channel > largest) (largest, worst) = (channel, old.Name);
        }
        foreach (var name in now.Keys.Order(StringComparer.Ordinal)) Console.WriteLine($"  {name}: new, not compared");
        Console.WriteLine($"art-pixels: {kept.Count} pictures compared, {differing} differ ({pixelsDiffering} pixels), " +
                          $"largest channel difference {largest}/255{(worst != null ? $" ({worst})" : "")}, {missing} gone, {now.Count} new");
        // New pictures are listed but don't fail the comparison; a changed or vanished one does.
        return differing == 0 && missing == 0 ? 0 : 1;
    }

    /// <summary>How many pixels differ and the largest difference of any channel, in 1/255 steps.</summary>
    private static (int Pixels, int Channel) Difference(byte[] a, byte[] b)
    {
        int pixels = 0, channel = 0;
        // Four bytes make one pixel, which counts once however many channels moved: 10,20,30,255
        // against 12,20,25,255 is one pixel with a difference of 5.
        for (int i = 0; i < a.Length; i += 4)
        {
            int most = 0;
            for (int c = 0; c < 4; c++) most = Math.Max(most, Math.Abs(a[i + c] - b[i + c]));
            if (most == 0) continue;
            pixels++;
            channel = Math.Max(channel, most);
        }
        return (pixels, channel);
    }

    private record Picture(string Name, int Width, int Height, byte[] Rgba);

    private static List<Picture> DrawAll()
    {
        var clock = Stopwatch.StartNew();
        var lib = ArtLibrary.CreateDefault();
        // The jobs are only delegates here; nothing is drawn until the parallel loop calls them,
        // and they all draw from the one library at the same time.
        var jobs = lib.All.Select(s => (Func<Picture>)(() => new Picture(s.Name, s.Width, s.Height, s.RenderPixels())))
            .Concat(AppIcons.LinuxSizes.Select(size => (Func<Picture>)(() =>
                new Picture($"app icon {size}", size, size, InterfaceArt.RenderAppIcon(lib, size).ToRgba8()))))
            .ToArray();
        var pictures = new Picture[jobs.Length];
        // Each job writes only its own slot, so the array needs no lock and the finishing order
        // doesn't matter.
        Parallel.For(0, jobs.Length, i => pictures[i] = jobs[i]());
        Console.WriteLine($"art-pixels: drew {pictures.Length} pictures in {clock.ElapsedMilliseconds} ms");
        return pictures.OrderBy(p => p.Name, StringComparer.Ordinal).ToList();
    }

    private static List<Picture> Read(string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        // A foreign file is refused before its next number is taken as a picture count; the
        // exception goes out through Compare and Run.
        if (reader.ReadInt32() != Magic) throw new InvalidDataException($"{file} is not a file of art-pixels save");
        int count = reader.ReadInt32();
        var pictures = new List<Picture>(count);
        for (int i = 0; i < count; i++)
        {
            string name = reader.ReadString();
            int width = reader.ReadInt32(), height = reader.ReadInt32();
            pictures.Add(new Picture(name, width, height, reader.ReadBytes(reader.ReadInt32())));
        }
        return pictures;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }
}
