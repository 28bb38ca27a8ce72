using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using KebabShop.Game.Art;

namespace KebabShop.Tools;

/// <summary>Draws every picture of the art library (or those whose names start with a prefix) onto one contact sheet.</summary>
public static class ArtSheet
{
    public static int Run(string output, string prefix, int cell)
    {
        var lib = ArtLibrary.CreateDefault();
        var sprites = lib.All.Where(s => prefix == null || s.Name.StartsWith(prefix, StringComparison.Ordinal))
            .OrderBy(s => s.Name, StringComparer.Ordinal).ToList();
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
            var rgba = s.RenderPixels();
            var image = new PixelImage(s.Width, s.Height);
            for (var py = 0; py < s.Height; py++)
                for (var px = 0; px < s.Width; px++)
                {
                    var o = (py * s.Width + px) * 4;
                    image.SetPixel(px, py, Color.Bytes(rgba[o], rgba[o + 1], rgba[o + 2], rgba[o + 3]));
                }
            var k = Math.Min(1f, (cell - 8f) / Math.Max(s.Width, s.Height));
            float w = s.Width * k, h = s.Height * k;
            var cx = (i % columns) * cell + (cell - w) / 2f;
            var cy = (i / columns) * cell + (cell - h) / 2f;
            painter.DrawImage(image, cx, cy, w, h);
            Console.WriteLine($"{i,3}  row {i / columns} col {i % columns}  {s.Name}  {s.Width}x{s.Height}{(s.IsSliced ? " sliced" : "")}");
        }
        PngWriter.WriteFile(sheet, output);
        Console.WriteLine($"art-sheet: {sprites.Count} pictures into {output}");
        return 0;
    }
}
