/*
 * Times the software painter and draws sample art that can be judged by eye. Run takes its cold
 * figure first, then writes the gallery, renders the game's art library, and only then warms up
 * for the single-thread, parallel and allocation figures; moving the cold measurement later would
 * time code that has already been compiled. The samples are static recipes that take a Painter and
 * share a few shape helpers. Draw gives a reused painter a new pixel buffer for each picture, so
 * its timings include allocating that buffer.
 */
using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Rendering;
using KebabShop.Game.Art;

namespace KebabShop.Benchmarks;

/// <summary>
/// Times the software painter on a typical 256x256 picture and on every picture of the game, and writes a gallery sheet of sample
/// art (tomato, bread roll, button, panel, sky, a kebab plate) to /tmp so the style can be seen.
/// </summary>
public static class DrawingBenchmark
{
    /// <summary>
    /// The sample recipes hard-code coordinates for a 256x256 canvas with y pointing down, so
    /// changing this alone would crop them or leave empty space instead of scaling them.
    /// </summary>
    private const int Size = 256;
    private const string GalleryFile = "/tmp/kebab-drawing-gallery.png";

    [Benchmark("drawing", "ms per 256x256 sample picture, 200 pictures in parallel, bytes allocated per picture; every game picture once on one thread")]
    public static void Run(BenchmarkReport report)
    {
        // The order here is also the order of tiles in the gallery and of the figures below. The
        // gallery sheet has room for six; a seventh would land below its edge.
        var samples = new Action<Painter>[]
        {
            DrawingSamples.Tomato, DrawingSamples.BreadRoll, DrawingSamples.GlossyButton,
            DrawingSamples.Panel, DrawingSamples.Sky, DrawingSamples.KebabPlate,
        };
        // The very first picture, as at start-up: nothing warmed up yet.
        var cold = Measurement.Of(() => DrawingSamples.KebabPlate(new Painter(new PixelImage(Size, Size))));
        report.Figure("first kebab plate in the process (cold)", cold.Milliseconds, "ms");
        WriteGallery(samples);
        report.Note($"gallery written to {GalleryFile}");
        EveryGamePicture(report);

        // Shared by the single-thread loops below; Draw replaces this first buffer before anything
        // is painted on it.
        var painter = new Painter(new PixelImage(Size, Size));
        // Until the JIT's tiers have settled: a few plates alone would time partly unoptimized code.
        Measurement.WarmUp(() => Draw(painter, DrawingSamples.KebabPlate), 1000);
        const int rounds = 200;
        var plates = Measurement.Of(() =>
        {
            for (int i = 0; i < rounds; i++) Draw(painter, DrawingSamples.KebabPlate);
        });
        report.Figure("kebab plate (38 shapes), one thread", plates.MillisecondsEach(rounds), "ms/picture");

        foreach (var draw in samples)
        {
            // Five untimed draws keep a recipe's first-use cost out of the fifty that are timed.
            for (int i = 0; i < 5; i++) Draw(painter, draw);
            var each = Measurement.Of(() =>
            {
                for (int i = 0; i < 50; i++) Draw(painter, draw);
            });
            report.Figure($"{draw.Method.Name}, one thread", each.MillisecondsEach(50), "ms/picture");
        }

        // Start-up draws its pictures once, so the first parallel round counts; later rounds show the steady rate.
        for (int round = 1; round <= 3; round++)
        {
            // Generation 0 is part of every higher collection too, so this count covers
            // collections of all generations.
            int gcBefore = GC.CollectionCount(0);
            // Each worker creates its own painter, because Draw changes the painter's target and
            // two threads sharing one would paint into each other's pictures. The 1x1 image is
            // only there until the first Retarget, and the empty last delegate is required by this
            // overload.
            var parallel = Measurement.Of(() => Parallel.For(0, 200, () => new Painter(new PixelImage(1, 1)), (i, _, local) =>
            {
                Draw(local, DrawingSamples.KebabPlate);
                return local;
            }, _ => { }));
            report.Figure($"200 kebab plates in parallel, round {round} ({Environment.ProcessorCount} cores)", parallel.Milliseconds, "ms");
            report.Figure("  garbage collections meanwhile", GC.CollectionCount(0) - gcBefore, "");
        }

        // One draw on the warmed-up painter. The total includes the new pixel buffer, so
        // subtracting the next figure leaves what painting itself allocates.
        report.Figure("bytes allocated per picture, reused painter", Measurement.Of(() => Draw(painter, DrawingSamples.KebabPlate)).AllocatedBytes, "bytes");
        // Calculated, not measured: 256 * 256 pixels at 16 bytes each make 1,048,576 bytes.
        report.Figure("  of which the 256x256 pixel buffer", Size * Size * 16, "bytes");
        // Compared with the reused painter, the difference is what a painter allocates for itself
        // when it starts from nothing.
        report.Figure("bytes allocated per picture, new painter",
            Measurement.Of(() => DrawingSamples.KebabPlate(new Painter(new PixelImage(Size, Size)))).AllocatedBytes, "bytes");
    }

    /// <summary>
    /// What a start without a picture cache draws: every picture of the art library, here one after the other on
    /// one thread (the game spreads them over workers). The first pass includes compiling the recipes and the painter.
    /// </summary>
    private static void EveryGamePicture(BenchmarkReport report)
    {
        // Put into an array first, so that creating the library and listing its sprites stay
        // outside the timings and each pass draws the same set.
        var sprites = ArtLibrary.CreateDefault().All.ToArray();
        // Widened to long before multiplying, so the product and the sum are not limited to the
        // range of int.
        long pixels = sprites.Sum(s => (long)s.Width * s.Height);
        report.Figure($"every game picture ({sprites.Length}, {pixels / 1e6:F1} M pixels) drawn once, one thread, first pass", DrawAll(sprites).Milliseconds, "ms");
        // Select is lazy, so the three passes run one after the other as MinBy asks for them. The
        // fastest is kept whole: the allocation figures below belong to that same pass.
        var best = Enumerable.Range(0, 3).Select(_ => DrawAll(sprites)).MinBy(m => m.Elapsed);
        report.Figure("  the same, best of 3 later passes", best.Milliseconds, "ms");
        report.Figure("  bytes allocated a pass", best.AllocatedBytes, "bytes");
        report.Figure("  bytes allocated a pixel", best.AllocatedBytes / (double)pixels, "bytes");
    }

    private static Measurement DrawAll(Sprite[] sprites) => Measurement.Of(() =>
    {
        foreach (var sprite in sprites) sprite.RenderPixels();
    });

    /// <summary>
    /// The new buffer keeps a picture from being painted over the previous one, and makes its
    /// allocation part of each timing.
    /// </summary>
    private static void Draw(Painter painter, Action<Painter> recipe)
    {
        painter.Retarget(new PixelImage(Size, Size));
        recipe(painter);
    }

    private static void WriteGallery(Action<Painter>[] samples)
    {
        // Three columns and two rows of tiles, 768x512 in all.
        var sheet = new PixelImage(Size * 3, Size * 2);
        var p = new Painter(sheet);
        p.FillRect(0, 0, sheet.Width, sheet.Height, Color.Hex("#e9e4da"));
        var tilePainter = new Painter(new PixelImage(1, 1));
        for (int i = 0; i < samples.Length; i++)
        {
            // Each sample gets an image of its own because recipes may paint past their edges: the
            // hills in Sky run from x = -10 to 270 and would spill into the neighbouring tile.
            var tile = new PixelImage(Size, Size);
            tilePainter.Retarget(tile);
            samples[i](tilePainter);
            // Column i % 3, row i / 3: sample 4 goes to column 1, row 1, which is (256, 256).
            p.DrawImage(tile, i % 3 * Size, i / 3 * Size);
        }
        PngWriter.WriteFile(sheet, GalleryFile);
    }
}

/// <summary>Sample recipes in the game's style: flat shapes, soft gradients, dark outlines, a light rim.</summary>
internal static class DrawingSamples
{
    private static readonly Color Ink = Color.Hex("#2b1a12");
    /// <summary>
    /// Outline width of the main shapes; smaller details mostly pass 3 instead.
    /// </summary>
    private const float Line = 3.5f;

    public static void Tomato(Painter p)
    {
        // Later calls paint over earlier ones, so each recipe starts at the back, here with the
        // shadow on the ground.
        GroundShadow(p, 128, 228, 86, 14);
        // Four curves mirrored about x = 128 (224 pairs with 32, 180 with 76). They start and end
        // at (128, 66), in the dip between the shoulders where the leaves will sit.
        var body = new PathBuilder()
            .MoveTo(128, 66)
            .CubicTo(172, 50, 224, 84, 224, 144)
            .CubicTo(224, 204, 180, 232, 128, 232)
            .CubicTo(76, 232, 32, 204, 32, 144)
            .CubicTo(32, 84, 84, 50, 128, 66).Close().Build();
        p.FillWithOutline(body, Paint.Radial(new Vector2(98, 112), 150,
            new GradientStop(0, Color.Hex("#ff7d5e")), new GradientStop(0.45f, Color.Hex("#ee3b24")), new GradientStop(1, Color.Hex("#a3150e"))), Ink, Line);
        // The dark rim takes negative offsets and the light one positive, so they fall on opposite
        // sides of the body and make it look round.
        p.InnerHighlight(body, new Color(0.45f, 0.02f, 0, 0.45f), -9, -11, 9);
        p.InnerHighlight(body, new Color(1, 0.85f, 0.75f, 0.55f), 5, 7, 5);
        Gloss(p, 86, 110, 24, 12, -38);
        p.FillCircle(66, 140, 5, new Color(1, 1, 1, 0.7f));

        // Five leaves, the first pointing straight up at -90 degrees. Squashed to 0.45, its tip
        // lies 22.5 above the centre instead of 50, at y = 49.5.
        var leaves = Star(128, 72, 5, 50, 17, 0.45f, -90);
        p.FillWithOutline(leaves, Paint.Linear(Color.Hex("#7fd35a"), Color.Hex("#2f7d2a"), 128, 46, 128, 96), Ink, 3);
        p.InnerHighlight(leaves, new Color(0.85f, 1, 0.7f, 0.5f), 0, 3, 2);
        var stem = new PathBuilder().MoveTo(128, 68).QuadTo(129, 50, 144, 40).Build();
        // The stem is an open line, so its outline is a wider stroke underneath: 15 wide in ink,
        // then 9 in green, which leaves 3 showing on each side. The order must stay.
        p.Stroke(stem, 9 + 2 * 3, Ink);
        p.Stroke(stem, 9, Color.Hex("#4f9e36"));
    }

    public static void BreadRoll(Painter p)
    {
        GroundShadow(p, 128, 204, 100, 14);
        var body = new PathBuilder()
            .MoveTo(26, 172)
            .CubicTo(26, 98, 80, 70, 128, 70)
            .CubicTo(176, 70, 230, 98, 230, 172)
            .CubicTo(230, 198, 200, 204, 128, 204)
            .CubicTo(56, 204, 26, 198, 26, 172).Close().Build();
        p.FillWithOutline(body, Paint.Radial(new Vector2(108, 96), 160,
            new GradientStop(0, Color.Hex("#ffdc8e")), new GradientStop(0.5f, Color.Hex("#eba546")), new GradientStop(1, Color.Hex("#b05e1c"))), Ink, Line);
        p.InnerHighlight(body, new Color(0.5f, 0.22f, 0.05f, 0.5f), 0, -10, 8);
        p.InnerHighlight(body, new Color(1, 0.96f, 0.8f, 0.6f), 0, 7, 5);

        for (int k = -1; k <= 1; k++)
        {
            // Three cuts, 50 apart. The outer two sit 12 lower (y = 116 against 104) to follow the
            // curve of the crust.
            float x = 128 + k * 50, y = 104 + MathF.Abs(k) * 12;
            var score = new PathBuilder().MoveTo(x - 20, y + 8).QuadTo(x, y - 8, x + 20, y + 8).Build();
            p.Stroke(score, 7, Color.Hex("#9c5218"));
            // Save and Restore limit the shift to the light stroke. Moved down by 3, it covers 1.5
            // to 4.5 below the cut's centre line, along the lower edge of the dark stroke, which
            // covers -3.5 to 3.5.
            p.Save();
            p.Translate(0, 3);
            p.Stroke(score, 3, Color.Hex("#ffe3a6"));
            p.Restore();
        }
        // Each vector packs a seed's x, y and turn in degrees.
        Span<Vector3> seeds = [new(70, 130, 20), new(96, 92, -30), new(120, 138, 60), new(150, 90, 15), new(178, 132, -50),
                               new(200, 150, 30), new(56, 158, 80), new(140, 160, -20), new(104, 160, 10), new(168, 112, 70)];
        foreach (var s in seeds)
        {
            // Moving before turning makes each seed rotate about its own centre, since it is drawn
            // at the origin; without Restore the moves would add up from seed to seed.
            p.Save();
            p.Translate(s.X, s.Y);
            p.Rotate(s.Z);
            // The fill that follows covers the inner half of this 3-wide stroke, so 1.5 of it
            // stays visible as the outline.
            p.StrokeEllipse(0, 0, 6, 3.5f, 3, Color.Hex("#7a4a1e"));
            p.FillEllipse(0, 0, 6, 3.5f, Color.Hex("#fff4d6"));
            p.Restore();
        }
        Gloss(p, 84, 96, 22, 9, -25);
    }

    public static void GlossyButton(Painter p)
    {
        const float x = 24, y = 84, w = 208, h = 88;
        // A radius of half the height, 44, turns both ends into half circles.
        var button = new PathBuilder().AddRoundedRect(x, y, w, h, h / 2).Build();
        p.DropShadow(button, new Color(0, 0, 0, 0.4f), 10, 0, 7);
        p.FillWithOutline(button, Paint.Linear(Color.Hex("#86ea72"), Color.Hex("#2c9a3a"), 0, y, 0, y + h), Color.Hex("#174d1c"), Line);
        p.InnerHighlight(button, new Color(0.05f, 0.35f, 0.1f, 0.5f), 0, -7, 5);
        p.Save();
        // Keeps the sheen inside the button's rounded shape; Restore lifts the clip again before
        // the tick is drawn.
        p.ClipPath(button);
        // The sheen is h * 0.42, about 37 high, and its gradient ends where the sheen does, so
        // both must change together.
        p.FillRoundedRect(x + 14, y + 6, w - 28, h * 0.42f, 20, Paint.Linear(new Color(1, 1, 1, 0.75f), new Color(1, 1, 1, 0.08f), 0, y + 6, 0, y + 6 + h * 0.42f));
        p.Restore();
        var tick = new PathBuilder().MoveTo(100, 128).LineTo(120, 148).LineTo(158, 108).Build();
        // The 12-wide white stroke on top leaves 5 of this one as a border on each side.
        p.Stroke(tick, 22, Color.Hex("#174d1c"));
        p.Stroke(tick, 12, Color.White);
    }

    public static void Panel(Painter p)
    {
        var panel = new PathBuilder().AddRoundedRect(18, 16, 220, 220, 28).Build();
        p.DropShadow(panel, new Color(0, 0, 0, 0.45f), 12, 0, 6);
        p.FillWithOutline(panel, Paint.Linear(Color.Hex("#fff6df"), Color.Hex("#efd6a2"), 0, 16, 0, 236), Color.Hex("#5b3a1e"), 4);
        p.Save();
        // The header band has square corners and its dividing line runs from 0 to 256, wider than
        // the panel; the clip trims both to the panel's rounded shape.
        p.ClipPath(panel);
        p.FillRect(18, 16, 220, 54, Paint.Linear(Color.Hex("#ef8a47"), Color.Hex("#c8502a"), 0, 16, 0, 70));
        p.StrokeLine(0, 70, 256, 70, 4, Color.Hex("#5b3a1e"), LineCap.Butt);
        p.Restore();
        p.InnerHighlight(panel, new Color(1, 1, 1, 0.6f), 0, 5, 3);
        p.StrokeRoundedRect(34, 86, 188, 134, 14, 2.5f, new Color(0.72f, 0.53f, 0.3f, 0.7f));
        // One stud at each end of the header, mirrored about x = 128 (44 and 256 - 44 = 212).
        foreach (var (cx, cy) in new[] { (44f, 42f), (212f, 42f) })
        {
            p.FillWithOutline(Circle(cx, cy, 7), Paint.Radial(Color.Hex("#fff2c0"), Color.Hex("#c9962f"), cx - 2, cy - 2, 9), Color.Hex("#5b3a1e"), 2.5f);
        }
    }

    public static void Sky(Painter p)
    {
        p.FillRect(0, 0, 256, 256, Paint.Linear(new Vector2(0, 0), new Vector2(0, 256),
            new GradientStop(0, Color.Hex("#2b4e9e")), new GradientStop(0.45f, Color.Hex("#6a98dc")),
            new GradientStop(0.8f, Color.Hex("#f5b784")), new GradientStop(1, Color.Hex("#ffe0a8"))));
        // The glow's last stop has alpha 0 exactly at its radius of 90, so the circle's edge does
        // not show against the sky.
        p.FillCircle(176, 168, 90, Paint.Radial(new Vector2(176, 168), 90,
            new GradientStop(0, new Color(1, 0.95f, 0.7f, 0.9f)), new GradientStop(0.35f, new Color(1, 0.85f, 0.55f, 0.5f)), new GradientStop(1, new Color(1, 0.7f, 0.4f, 0))));
        p.FillWithOutline(Circle(176, 168, 30), Paint.Radial(Color.Hex("#fff5b0"), Color.Hex("#ffb347"), 168, 160, 36), Color.Hex("#b3561e"), 3);

        // The puffs and the flat base form a single path, so they share one shadow and one
        // gradient running over the whole cloud.
        var cloud = new PathBuilder().AddCircle(70, 78, 26).AddCircle(100, 64, 32).AddCircle(132, 80, 24).AddCircle(52, 94, 18)
            .AddRoundedRect(46, 80, 100, 30, 15).Build();
        p.DropShadow(cloud, new Color(0.1f, 0.2f, 0.45f, 0.25f), 8, 0, 6);
        p.FillWithOutline(cloud, Paint.Linear(Color.White, Color.Hex("#d5e2f5"), 0, 40, 0, 110), Color.Hex("#4a5f86"), 3);
        p.InnerHighlight(cloud, new Color(0.55f, 0.65f, 0.85f, 0.5f), 0, -6, 5);

        // The sides and the bottom lie outside the canvas, which hides their outline and leaves
        // only the ridge visible. Drawn after the sun, the hills also cover the lower part of its
        // glow.
        var hills = new PathBuilder().MoveTo(-10, 214).CubicTo(40, 180, 90, 196, 128, 210).CubicTo(170, 226, 210, 186, 270, 200)
            .LineTo(270, 270).LineTo(-10, 270).Close().Build();
        p.FillWithOutline(hills, Paint.Linear(Color.Hex("#7ccf5a"), Color.Hex("#3f8f35"), 0, 190, 0, 256), Color.Hex("#23461c"), 3);
        p.InnerHighlight(hills, new Color(0.85f, 1, 0.7f, 0.45f), 0, 5, 4);
    }

    /// <summary>The benchmark's picture: a plate with bread, meat, salad and sauce, 38 shapes.</summary>
    public static void KebabPlate(Painter p)
    {
        // The numbers at the line ends count shapes, with FillWithOutline counting as two. The
        // total of 38 is repeated in the label of the benchmark's figure, so adding or removing a
        // shape means changing both.
        var plate = Ellipse(128, 160, 118, 70);
        p.DropShadow(plate, new Color(0, 0, 0, 0.35f), 8, 0, 6);                                             // 1
        p.FillWithOutline(plate, Paint.Radial(Color.White, Color.Hex("#cfd8e0"), 110, 140, 130), Color.Hex("#3a4450"), Line); // 2, 3
        p.StrokeEllipse(128, 162, 92, 50, 2.5f, Color.Hex("#b9c4ce"));                                       // 4

        var pita = new PathBuilder().MoveTo(40, 160).CubicTo(40, 96, 216, 96, 216, 160).CubicTo(170, 186, 86, 186, 40, 160).Close().Build();
        p.FillWithOutline(pita, Paint.Linear(Color.Hex("#f7d28c"), Color.Hex("#d89a48"), 0, 110, 0, 180), Ink, Line); // 5, 6
        p.InnerHighlight(pita, new Color(1, 0.95f, 0.8f, 0.6f), 0, 5, 3);                                    // 7

        // The builder is kept in a variable because the loop adds the frilly upper edge to it
        // before the path is closed.
        var lettuce = new PathBuilder().MoveTo(56, 142);
        // Eight waves, each 18 further right, with control heights alternating between 118 and
        // 126. The last one ends at (200, 136), from where the line below turns back along the
        // underside.
        for (int i = 0; i < 8; i++) lettuce.QuadTo(66 + i * 18, 118 + (i % 2) * 8, 74 + i * 18, 136);
        lettuce.LineTo(198, 150).CubicTo(150, 160, 100, 160, 56, 150).Close();
        var leaf = lettuce.Build();
        p.FillWithOutline(leaf, Paint.Linear(Color.Hex("#a8e06a"), Color.Hex("#4c9a32"), 0, 118, 0, 156), Ink, 3); // 8, 9

        // Each vector holds a strip's x, y and turn in degrees.
        Span<Vector3> meat = [new(78, 124, -18), new(104, 114, -6), new(130, 112, 4), new(156, 116, 12), new(180, 126, 22), new(118, 132, -2)];
        // Drawn around the origin and built once, so one path serves all six strips; each is moved
        // and turned into place. Six strips of two shapes each give numbers 10 to 21.
        var strip = new PathBuilder().MoveTo(-20, -6).CubicTo(-10, -14, 10, -2, 20, -8).CubicTo(24, 0, 20, 6, 18, 8)
            .CubicTo(8, 12, -10, 2, -20, 8).CubicTo(-24, 2, -24, -2, -20, -6).Close().Build();
        foreach (var m in meat)
        {
            p.Save();
            p.Translate(m.X, m.Y);
            p.Rotate(m.Z);
            p.FillWithOutline(strip, Paint.Linear(Color.Hex("#c97a45"), Color.Hex("#7a3a1c"), 0, -12, 0, 10), Ink, 3); // 10..21
            p.Restore();
        }

        Span<Vector2> tomatoes = [new(86, 150), new(130, 154), new(172, 148)];
        foreach (var t in tomatoes)
        {
            // The gradient's centre is set relative to the slice, 4 up and to the left, so the
            // light falls the same way on all three.
            p.FillWithOutline(Circle(t.X, t.Y, 15), Paint.Radial(Color.Hex("#ff6a4a"), Color.Hex("#c9241a"), t.X - 4, t.Y - 4, 18), Ink, 3); // 22..27
            p.FillCircle(t.X, t.Y, 9, Color.Hex("#ff9a80"));                                                 // 28..30
        }

        for (int i = 0; i < 3; i++)
            p.StrokeEllipse(100 + i * 30, 128 + (i % 2) * 6, 12, 7, 3.5f, Color.Hex("#b86bc4"));            // 31..33

        var sauce = new PathBuilder().MoveTo(62, 130).CubicTo(90, 110, 110, 150, 136, 122).CubicTo(160, 100, 180, 140, 200, 124).Build();
        // The wider, darker stroke goes first; the 5.5 one on top leaves 1.75 of it on each side
        // as an edge.
        p.Stroke(sauce, 9, Color.Hex("#c9c1b3"));                                                            // 34
        p.Stroke(sauce, 5.5f, Color.Hex("#fffaf0"));                                                         // 35
        Gloss(p, 80, 120, 16, 5, -20);                                                                        // 36
        var chilli = new PathBuilder().MoveTo(178, 196).CubicTo(200, 200, 222, 188, 230, 164).Build();
        // The same two-stroke outline as the tomato's stem: 19 wide in ink under 13 in green
        // leaves 3 on each side.
        p.Stroke(chilli, 13 + 2 * 3, Ink);                                                                    // 37
        p.Stroke(chilli, 13, Paint.Linear(Color.Hex("#8fdc5a"), Color.Hex("#3d8f2c"), 0, 160, 0, 200));       // 38
    }

    /// <summary>
    /// Only the blurred shadow is painted, never the ellipse that casts it, and with zero offsets
    /// it stays centred on the given point.
    /// </summary>
    private static void GroundShadow(Painter p, float cx, float cy, float rx, float ry) =>
        p.DropShadow(Ellipse(cx, cy, rx, ry), new Color(0.1f, 0.05f, 0, 0.35f), 10, 0, 0);

    /// <summary>A white gloss spot fading to clear, turned by the given angle.</summary>
    private static void Gloss(Painter p, float cx, float cy, float rx, float ry, float degrees)
    {
        p.Save();
        p.Translate(cx, cy);
        p.Rotate(degrees);
        // The gradient runs from -ry to ry in the spot's own turned coordinates, so it tilts with
        // the spot. Its alpha ends at 0.15, not at zero.
        p.FillEllipse(0, 0, rx, ry, Paint.Linear(new Color(1, 1, 1, 0.9f), new Color(1, 1, 1, 0.15f), 0, -ry, 0, ry));
        p.Restore();
    }

    private static VectorPath Circle(float cx, float cy, float r) => new PathBuilder().AddCircle(cx, cy, r).Build();

    private static VectorPath Ellipse(float cx, float cy, float rx, float ry) => new PathBuilder().AddEllipse(cx, cy, rx, ry).Build();

    /// <summary>A star of curved points, squashed vertically by <paramref name="squash"/> (a leafy calyx seen from the side).</summary>
    private static VectorPath Star(float cx, float cy, int points, float outer, float inner, float squash, float startDegrees)
    {
        var b = new PathBuilder();
        float step = 360f / points;
        for (int i = 0; i < points; i++)
        {
            // Angles of a leaf's tip and of the notches half a step to either side, in radians.
            // With 5 points from -90 degrees, the first leaf has its tip at -90 and its notches at
            // -126 and -54.
            float tip = (startDegrees + i * step) * MathF.PI / 180, before = tip - step / 2 * MathF.PI / 180, after = tip + step / 2 * MathF.PI / 180;
            var pBefore = new Vector2(cx + inner * MathF.Cos(before), cy + inner * MathF.Sin(before) * squash);
            var pTip = new Vector2(cx + outer * MathF.Cos(tip), cy + outer * MathF.Sin(tip) * squash);
            var pAfter = new Vector2(cx + inner * MathF.Cos(after), cy + inner * MathF.Sin(after) * squash);
            // Only the first leaf needs a move: each leaf's end notch is the next one's start
            // notch (-54 degrees for the first two), so the outline runs on unbroken.
            if (i == 0) b.MoveTo(pBefore);
            // This is the line from centre to tip, turned by 90 degrees and cut to a quarter. For
            // a tip 22.5 straight above the centre it gives (5.625, 0), a push to the right.
            var bend = new Vector2(-(pTip.Y - cy), pTip.X - cx) * 0.25f; // curl each leaf a little
            b.QuadTo(pBefore.X + (pTip.X - pBefore.X) * 0.5f + bend.X, pBefore.Y + (pTip.Y - pBefore.Y) * 0.5f + bend.Y, pTip.X, pTip.Y);
            // The control point is the middle of the side plus the bend. This side takes only 0.3
            // of the bend the first side got, and that difference makes the leaf lean instead of
            // staying symmetrical.
            b.QuadTo(pTip.X + (pAfter.X - pTip.X) * 0.5f + bend.X * 0.3f, pTip.Y + (pAfter.Y - pTip.Y) * 0.5f + bend.Y * 0.3f, pAfter.X, pAfter.Y);
        }
        return b.Close().Build();
    }
}
