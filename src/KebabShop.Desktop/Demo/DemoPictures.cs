/*
 * Both painters work out each pixel on its own from distances to shapes measured in pixels, so
 * edges come out soft at whatever size is asked for. A signed distance goes through Coverage to
 * become an opacity, Blend lays the skewer's shapes over one another in drawing order, and ToByte
 * stores the result. The arrays hold rows from the top down, four bytes a pixel, with colour not
 * multiplied by alpha.
 */
namespace KebabShop.Desktop;

/// <summary>RGBA8 pictures painted in code for the host's demonstration screen.</summary>
public static class DemoPictures
{
    /// <summary>A kebab skewer on a plate: meat, tomato, onion and pepper pieces on a wooden stick.</summary>
    public static byte[] Skewer(int size)
    {
        var pixels = new byte[size * size * 4];
        float c = size / 2f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // Distances are taken from the pixel's centre, which keeps the picture symmetrical
                // about c.
                float px = x + 0.5f, py = y + 0.5f;
                var (r, g, b, a) = (0f, 0f, 0f, 0f);

                // Plate: a white disc with a blue rim and a soft shade towards the bottom.
                float plate = Coverage(c * 0.96f - Distance(px, py, c, c));
                if (plate > 0f)
                {
                    float rim = Coverage(Distance(px, py, c, c) - c * 0.82f);
                    float shade = 1f - 0.12f * (py / size);
                    Blend(ref r, ref g, ref b, ref a, Lerp(0.97f, 0.25f, rim) * shade, Lerp(0.97f, 0.45f, rim) * shade, Lerp(0.95f, 0.8f, rim) * shade, plate);
                }

                // Stick, drawn diagonally from the lower left to the upper right.
                float along = ((px - c) + (c - py)) / MathF.Sqrt(2f);
                float across = ((px - c) + (py - c)) / MathF.Sqrt(2f);
                if (MathF.Abs(along) < size * 0.42f)
                    Blend(ref r, ref g, ref b, ref a, 0.72f, 0.52f, 0.3f, Coverage(size * 0.018f - MathF.Abs(across)));

                // Pieces along the stick.
                for (int i = 0; i < 7; i++)
                {
                    // Centres run from -0.3 to 0.3 of the size along the stick, with i = 3 in the
                    // middle.
                    float t = (i - 3) * size * 0.1f;
                    float cx = c + t / MathF.Sqrt(2f), cy = c - t / MathF.Sqrt(2f);
                    var (pr, pg, pb) = (i % 4) switch
                    {
                        0 => (0.55f, 0.3f, 0.14f),  // meat
                        1 => (0.86f, 0.16f, 0.12f), // tomato
                        2 => (0.93f, 0.9f, 0.78f),  // onion
                        _ => (0.25f, 0.62f, 0.2f),  // pepper
                    };
                    // Centres lie 0.1 of the size apart, so the larger meat pieces (i = 0 and 4)
                    // overlap their neighbours slightly, and the later piece covers the earlier.
                    float radius = size * (i % 4 == 0 ? 0.06f : 0.05f);
                    float d = Distance(px, py, cx, cy);
                    float cover = Coverage(radius - d);
                    if (cover <= 0f)
                        continue;
                    // The factor runs from about 0.75 at the lower right edge to 1.25 at the upper
                    // left; colours pushed above 1 are clamped in ToByte.
                    float light = 1f + 0.35f * ((cx - px) + (cy - py)) / (radius * 2f); // lit from the top left
                    Blend(ref r, ref g, ref b, ref a, pr * light, pg * light, pb * light, cover);
                }

                int o = (y * size + x) * 4;
                pixels[o] = ToByte(r);
                pixels[o + 1] = ToByte(g);
                pixels[o + 2] = ToByte(b);
                pixels[o + 3] = ToByte(a);
            }
        }
        return pixels;
    }

    /// <summary>An arrow pointer with its tip at the top-left pixel, white with a dark outline.</summary>
    public static byte[] Arrow(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        // The arrow's outline as a polygon, tip at (0, 0).
        (float X, float Y)[] outline =
        [
            (0, 0), (0, height * 0.8f), (width * 0.27f, height * 0.6f), (width * 0.45f, height * 0.97f),
            (width * 0.6f, height * 0.9f), (width * 0.43f, height * 0.55f), (width * 0.78f, height * 0.55f),
        ];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                // Negative inside the outline, so -edge is the depth below the border.
                float edge = SignedDistanceToPolygon(px, py, outline);
                // White begins 1 pixel deep and is full at 2, which leaves the dark outline
                // between; the shape itself fades out over the pixel outside the border.
                float body = Coverage(-edge - 1.5f);
                float shape = Coverage(-edge + 0.5f);
                int o = (y * width + x) * 4;
                float grey = Lerp(0.08f, 1f, body);
                pixels[o] = pixels[o + 1] = pixels[o + 2] = ToByte(grey);
                pixels[o + 3] = ToByte(shape);
            }
        }
        return pixels;
    }

    private static float SignedDistanceToPolygon(float px, float py, (float X, float Y)[] points)
    {
        float best = float.MaxValue;
        bool inside = false;
        // Starting j at the last point adds the edge that closes the polygon. Neighbouring points
        // must differ, or the division by the squared edge length gives NaN.
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var (ax, ay) = points[j];
            var (bx, by) = points[i];
            float ex = bx - ax, ey = by - ay;
            float t = Math.Clamp(((px - ax) * ex + (py - ay) * ey) / (ex * ex + ey * ey), 0f, 1f);
            best = Math.Min(best, Distance(px, py, ax + ex * t, ay + ey * t));
            // Each edge crossed by a ray to the right flips the state, so an odd count means
            // inside. The first test also rules out horizontal edges, where ey would be 0.
            if ((ay > py) != (by > py) && px < ax + (py - ay) * ex / ey)
                inside = !inside;
        }
        return inside ? -best : best;
    }

    private static void Blend(ref float r, ref float g, ref float b, ref float a, float sr, float sg, float sb, float sa)
    {
        if (sa <= 0f)
            return;
        // Source-over for unmultiplied colour: dividing by outA, above 0 after the early return,
        // keeps a half-covered edge on an empty pixel at its full colour.
        float outA = sa + a * (1f - sa);
        r = (sr * sa + r * a * (1f - sa)) / outA;
        g = (sg * sa + g * a * (1f - sa)) / outA;
        b = (sb * sa + b * a * (1f - sa)) / outA;
        a = outA;
    }

    /// <summary>
    /// A border through the pixel's centre gives 0.5; half a pixel further in gives 1, further out
    /// 0.
    /// </summary>
    private static float Coverage(float inside) => Math.Clamp(inside + 0.5f, 0f, 1f);

    private static float Distance(float ax, float ay, float bx, float by) => MathF.Sqrt((ax - bx) * (ax - bx) + (ay - by) * (ay - by));

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
