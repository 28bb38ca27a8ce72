namespace KebabShop.Desktop;

/// <summary>
/// Gives fully transparent pixels next to visible ones the colour of a visible neighbour (alpha
/// stays 0), so bilinear filtering at a picture's edge blends towards its own colour instead of
/// towards black.
/// </summary>
public static class EdgeBleed
{
    public static void Apply(Span<byte> rgba, int width, int height)
    {
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            int i = (y * width + x) * 4;
            if (rgba[i + 3] != 0)
                continue;
            int r = 0, g = 0, b = 0, n = 0;
            for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
            {
                int nx = x + dx, ny = y + dy;
                if ((dx == 0 && dy == 0) || nx < 0 || ny < 0 || nx >= width || ny >= height)
                    continue;
                int j = (ny * width + nx) * 4;
                if (rgba[j + 3] == 0)
                    continue;
                r += rgba[j];
                g += rgba[j + 1];
                b += rgba[j + 2];
                n++;
            }
            if (n == 0)
                continue;
            rgba[i] = (byte)(r / n);
            rgba[i + 1] = (byte)(g / n);
            rgba[i + 2] = (byte)(b / n);
        }
    }
}
