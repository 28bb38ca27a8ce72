/*
 * Measures the market in two ways: the cost of a frame while each of its screens is open, and its
 * share of the start-up time. The first drives a running game through the same button handlers the
 * panels expose. The second times content, pictures and scene building separately, each as a whole
 * and for the market alone, then adds the parts up and sets the market against the remainder. The
 * helpers find the pictures of a new shop's look and time the rendering.
 */
using System.Diagnostics;
using KebabShop.Engine.Hosting;
using KebabShop.Engine.Rendering;
using KebabShop.Game.Art;
using KebabShop.Game.Content;
using KebabShop.Game.Market;
using KebabShop.Game.Scene;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;

namespace KebabShop.Benchmarks;

internal static class MarketBenchmark
{
    private const int Frames = 2_000;
    private const int Builds = 7;

    [Benchmark("market", "the market screen open from the shop front on each of its pages and shelf screens in turn (every card shown once): µs and bytes per frame")]
    public static void Screen(BenchmarkReport report)
    {
        var (host, gm) = BenchmarkGame.Start();
        using var _ = host;
        gm.MoneyController.TotalMoney = 10_000f;
        var front = (ShopFrontViewPanel)gm.UIManager.GetPanel(UIPanels.ShopFrontViewPanel);
        var market = (MarketPanel)gm.UIManager.GetPanel(UIPanels.MarketPanel);
        front.ButtonToggleMarketPanelClicked();
        host.StepSeconds(2f);
        // A market that fails to open is only noted and the run goes on, so the figures after such
        // a note do not describe the market.
        if (!market.IsPanelActive()) report.Note("the market did not open");

        // Pairs the action that opens a page with the page expected to show. The items page takes
        // two clicks, decorations first and then items.
        var pages = new (string Name, Action Open, MarketPage Page)[]
        {
            ("kitchen", market.ButtonKitchenClicked, market.MarketPageKitchen),
            ("tablet", market.ButtonMiniPadClicked, market.MarketPageMiniPad),
            ("items", () => { market.ButtonDecorationsClicked(); market.ButtonItemsClicked(); }, market.MarketPageItems),
            ("floors", market.ButtonFloorClicked, market.MarketPageFloor),
            ("walls", market.ButtonWallsClicked, market.MarketPageWalls),
            ("posters", market.ButtonPostersClicked, market.MarketPagePosters),
            ("bags", market.ButtonBagsClicked, market.MarketPageBags),
        };
        void Run() { for (var f = 0; f < Frames; f++) host.Step(); }
        Measurement.WarmUp(() => host.Step());
        var cards = 0;
        var worst = (Micro: 0.0, Bytes: 0.0);
        foreach (var (name, open, page) in pages)
        {
            open();
            // A page without a shelf counts as a single screen and adds no cards.
            var shelf = page.SceneObject.GetComponent<MarketShelf>();
            var screens = shelf?.ScreenCount ?? 1;
            for (var s = 0; s < screens; s++)
            {
                shelf?.ShowScreen(s);
                // Half a second is stepped before timing, so the work of switching screens stays
                // out of the figures.
                host.StepSeconds(0.5f);
                if (!page.IsActive()) report.Note($"the {name} page did not show");
                // Only cards active on the current screen are added, so the total grows screen by
                // screen towards the catalogue's size.
                cards += shelf == null ? 0 : shelf.Cards.Count(c => c.ActiveInHierarchy);
                var m = Measurement.Of(Run);
                var label = screens > 1 ? $"{name} {s + 1}/{screens}" : name;
                report.Figure($"time per frame, {label}", m.MicrosecondsEach(Frames), "µs");
                report.Figure($"bytes allocated per frame, {label}", m.BytesEach(Frames), "B");
                // The two maxima are kept apart: the slowest page and the one that allocates most
                // may be different pages.
                worst = (Math.Max(worst.Micro, m.MicrosecondsEach(Frames)), Math.Max(worst.Bytes, m.BytesEach(Frames)));
            }
        }
        report.Figure("time per frame, dearest page", worst.Micro, "µs");
        report.Figure("bytes allocated per frame, most on any page", worst.Bytes, "B");
        report.Note($"{cards} cards shown of the catalogue's {gm.MarketController.MarketProductStructs.Length}");
    }

    [Benchmark("market-startup", "start-up cost of the market against the whole start-up in one run: catalogue load and check, its pictures rendered (one thread), its screens and shop objects built; the growth it brings (at most 10%)")]
    public static void Startup(BenchmarkReport report)
    {
        // Content: every content file against the market's catalogue alone.
        GameContent.Load(); // the readers compiled
        var content = MedianMs(() => GameContent.Load(), 5);
        // The catalogue is timed by itself but is also part of the content load above, so it is a
        // share of that figure and not an addition to it.
        var catalogue = MedianMs(() => MarketCatalogue.Load(), 5);

        // Pictures: every picture of the game against the market's own (its icons and shop objects), each the fastest
        // of a few renders taken in turn, so a busy moment of the machine falls on neither side.
        var all = ArtLibrary.CreateDefault();
        // A library holding only the market's pictures, needed for their names: the names pick the
        // market's share out of the full library's times.
        var mine = new ArtLibrary();
        MarketArt.AddTo(mine);
        var marketNames = mine.All.Select(s => s.Name).ToHashSet();
        var shopLook = DefaultLookPictures(marketNames);
        var (allPictures, marketPictures, lookPictures) = PictureTimes(all, marketNames, shopLook);

        // The scene: the whole build and first frame against the market builders' share of it.
        BenchmarkGame.Start().Host.Dispose(); // shared content, pictures and texts loaded
        var build = new List<double>();
        var marketBuild = new List<double>();
        // Each build gets a fresh BuildTimes, which the scene builder fills in, so the market's
        // share comes from the very build that the stopwatch timed.
        for (var i = 0; i < Builds; i++)
        {
            var times = new BuildTimes();
            var watch = Stopwatch.StartNew();
            using var host = HeadlessHost.OverTemporaryFolder(p => GameScene.Build(p, 1, times));
            // The first frame belongs to the build time, as start-up is not over before it. The
            // host is disposed at the end of the round, after both times are taken.
            host.Step();
            build.Add(watch.Elapsed.TotalMilliseconds);
            marketBuild.Add(times[MarketBuilder.TimedPart].TotalMilliseconds);
        }
        var scene = Median.Of(build);
        var marketScene = Median.Of(marketBuild);

        report.Figure("content files loaded and checked", content, "ms");
        report.Figure("  of which the market catalogue", catalogue, "ms");
        report.Figure($"pictures rendered ({all.All.Count})", allPictures, "ms");
        report.Figure($"  of which the market's ({marketNames.Count})", marketPictures, "ms");
        report.Figure("scene built and first frame stepped", scene, "ms");
        report.Figure("  of which the market's screens and objects", marketScene, "ms");
        // The market's parts are already inside the whole, so growth is measured against the whole
        // less the market. With 1,000 ms in all and 80 ms for the market, that is 80 / 920, or
        // 8.7%.
        var whole = content + allPictures + scene;
        var market = catalogue + marketPictures + marketScene;
        var growth = market / (whole - market) * 100.0;
        report.Figure("start-up with the market", whole, "ms");
        report.Figure("start-up without it", whole - market, "ms");
        report.Figure("growth the market brings", growth, "%");
        // The group defaults' pictures (plaster wall, terracotta floor, doner poster, ivy, main sign, open board) are
        // the look every shop has, market or not: what the market adds to a shop is the rest.
        var added = market - lookPictures;
        // The default look's pictures move to the shop's side of the division. If they take 30 of
        // the 80 ms above, the market adds 50 / 950, or 5.3%.
        var addedGrowth = added / (whole - added) * 100.0;
        report.Figure($"  the shop's default look among them ({shopLook.Count} pictures)", lookPictures, "ms");
        report.Figure("growth by what the market adds to the default look", addedGrowth, "%");
        // Exactly 10.0 still counts as within.
        static string Verdict(double g) => g <= 10.0 ? "within the 10% allowed" : "OVER the 10% allowed";
        report.Note($"every market picture counted: {Verdict(growth)}; the default look counted as the shop's own: {Verdict(addedGrowth)}");
        report.Note("(upper bounds: pictures on one thread, where the desktop renders them on workers; fonts, sounds and the window left out of the whole)");
    }

    private const int PictureRounds = 5;

    /// <summary>The market's pictures that the group defaults' shop objects show (a new shop's look).</summary>
    private static HashSet<string> DefaultLookPictures(HashSet<string> market)
    {
        var (host, gm) = BenchmarkGame.Start();
        using var _ = host;
        var renderers = new List<SpriteRenderer>();
        // Only products marked as a default that have a shop object are looked at.
        foreach (var r in gm.MarketController.MarketProductStructs)
        {
            if (!r.IsMultipleProductDefault || r.Object == null) continue;
            // One list is handed to all the lookups and read only after the loop.
            r.Object.SceneObject.GetComponentsInChildren(renderers);
            // A floor's kitchen tiles are held in separate fields, either of which may be null, so
            // they are searched besides the floor's own object.
            if (r.Object is Floor floor)
            {
                floor.FrontKitchenFloorTiles?.GetComponentsInChildren(renderers);
                floor.BackKitchenFloorTiles?.GetComponentsInChildren(renderers);
            }
        }
        // Renderers without a sprite drop out, as do pictures that are not the market's. The set
        // keeps a picture shown by several renderers from counting twice.
        return renderers.Select(x => x.Sprite?.Name).Where(n => n != null && market.Contains(n)).ToHashSet();
    }

    /// <summary>
    /// The sums of each picture's fastest render time (one thread, warm, of a few taken in turn) over all pictures,
    /// the market's and the default look's.
    /// </summary>
    private static (double All, double Market, double Look) PictureTimes(ArtLibrary library, HashSet<string> market, HashSet<string> look)
    {
        // Copied to a list so that the index stays the same picture's in the sprites and in the
        // times.
        var sprites = library.All.ToList();
        foreach (var s in sprites) _ = s.RenderPixels(); // the drawing code compiled and warmed up
        var times = sprites.Select(_ => new double[PictureRounds]).ToList();
        // Rounds are the outer loop, so a picture's five renders lie a whole pass apart and a
        // short disturbance spoils at most a few of them.
        for (var r = 0; r < PictureRounds; r++)
            for (var i = 0; i < sprites.Count; i++)
            {
                var start = Stopwatch.GetTimestamp();
                _ = sprites[i].RenderPixels();
                times[i][r] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        double sumAll = 0, sumMarket = 0, sumLook = 0;
        for (var i = 0; i < sprites.Count; i++)
        {
            // Renders of 2.1, 1.9 and 7.4 ms would count as 1.9.
            var fastest = times[i].Min(); // a busy machine only ever adds time
            sumAll += fastest;
            // The sums overlap on purpose: a picture of the default look is also a market picture
            // and is added to all three.
            if (market.Contains(sprites[i].Name)) sumMarket += fastest;
            if (look.Contains(sprites[i].Name)) sumLook += fastest;
        }
        return (sumAll, sumMarket, sumLook);
    }

    /// <summary>
    /// The median keeps one slow run from shifting the result. Nothing is warmed up here, so a
    /// caller that wants warm code runs the work once beforehand.
    /// </summary>
    private static double MedianMs(Action work, int runs)
    {
        var times = new List<double>();
        for (var i = 0; i < runs; i++) times.Add(Measurement.Of(work).Milliseconds);
        return Median.Of(times);
    }
}
