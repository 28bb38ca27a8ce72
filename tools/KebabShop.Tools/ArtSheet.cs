using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using KebabShop.Game.Art;

namespace KebabShop.Tools;

/// <summary>
/// Draws every picture of the art library (or those whose names start with a prefix) onto one contact sheet, each
/// drawn from its recipe to fit its cell (larger or smaller than its own size), in name order with numbers counted.
/// </summary>
public static class ArtSheet
{
    public static int Run(string output, string prefix, int cell)
    {
        var lib = ArtLibrary.CreateDefault();
        var sprites = lib.All.Where(s => prefix == null || s.Name.StartsWith(prefix, StringComparison.Ordinal))
            .OrderBy(s => NaturalKey(s.Name), StringComparer.Ordinal).ToList();
        if (sprites.Count == 0)
        {
            Console.Error.WriteLine($"art-sheet: no picture starts with \"{prefix}\"");
            return 1;
        }
        var columns = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(sprites.Count)));
        var rows = (sprites.Count + columns - 1) / columns;
        var sheet = new PixelImage(columns * cell, rows * cell);
        var painter = new Painter(sheet);
        for (var y = 0; y < rows; y++)
            for (var x = 0; x < columns; x++)
                painter.FillRect(x * cell, y * cell, cell, cell, (x + y) % 2 == 0 ? Color.Hex("#d9d4cc") : Color.Hex("#c9c3ba"));
        for (var i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            var size = lib.SizeOf(s.Name);
            var k = (cell - 8f) / Math.Max(size.X, size.Y);
            var cx = (i % columns) * cell + cell / 2f;
            var cy = (i / columns) * cell + cell / 2f;
            painter.Save();
            painter.Translate(cx - size.X * k / 2f, cy - size.Y * k / 2f);
            painter.Scale(k);
            lib.Draw(painter, s.Name, size.X * s.Pivot.X, size.Y * (1f - s.Pivot.Y));
            painter.Restore();
            Console.WriteLine($"{i,3}  row {i / columns} col {i % columns}  {s.Name}  {s.Width}x{s.Height}{(s.IsSliced ? " sliced" : "")}");
        }
        PngWriter.WriteFile(sheet, output);
        Console.WriteLine($"art-sheet: {sprites.Count} pictures into {output}");
        return 0;
    }

    // Numbers in a name compare by value: meal-2 before meal-10.
    private static string NaturalKey(string name) =>
        System.Text.RegularExpressions.Regex.Replace(name, "[0-9]+", m => m.Value.PadLeft(6, '0'));
}
