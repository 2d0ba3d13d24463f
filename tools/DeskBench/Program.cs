using System.Diagnostics;
using System.Globalization;
using Tavrel.DeskBench;

// deskbench [--game PROGRAM] [--bare PROGRAM] [--size WxH] [--seconds S] [--rounds N] [--layers M,S,I] [--render-threads T] [--pages P,Q]
//
// On a busy machine the software renderer's threads make the CPU figures jumpy: --render-threads 1
// gives both programs one render thread, which measures the drawing work itself.
// For each page (the menu, the settings, the information page, the map, the duel, deck building and
// the card shop) the game and the bare window run at the same time, each in its own Xvfb (both opened
// before either program starts); once the page is reached both are sampled for S seconds: CPU time
// used, resident memory now and at its peak, and the time from start to the first frame shown. The bare
// window blends as many full-screen layers as the page shows (and five, for the menu). Prints the
// figures and the ratios game / bare; with N rounds, the medians.
var o = Options.Parse(args);
if (o is null)
{
    Console.Error.WriteLine("usage: deskbench [--game PROGRAM] [--bare PROGRAM] [--size WxH] [--seconds S] [--rounds N] [--layers M,S,I] [--render-threads T] [--pages P,Q]");
    return 2;
}
if (!File.Exists(o.Game) || !File.Exists(o.Bare))
{
    Console.Error.WriteLine($"build first: dotnet build -c Release src/Tavrel.Desktop tools/BareWindow (looked for {o.Game} and {o.Bare})");
    return 2;
}

// Times in seconds after start at which a page is steady, and the taps (1280 × 960 pixels) that lead there.
// The other pages are reached through the game's test scenes, which open them straight away; their layer
// counts are what they draw, on average, in full-screen layers (the quads' areas over the screen's).
var pages = new (string name, string? scene, string taps, double steadyAt, double layers)[]
{
    ("menu", null, "", 13, o.MenuLayers),
    ("settings", null, "11.5:640,650", 14.5, o.SettingsLayers),
    ("information", null, "11.5:640,760", 14.5, o.InformationLayers),
    ("map", "map", "", 5, 3.5),
    ("duel", "duel", "", 5, 2.2),
    ("deck", "xaydung", "", 5, 2.25),
    ("card shop", "muabai", "", 5, 2.1),
};

Console.WriteLine($"game {o.Game}\nbare {o.Bare}\nsize {o.Width}x{o.Height}, {o.Seconds} s sampled per page, {o.Rounds} round(s)"
    + (o.RenderThreads is int t ? $", {t} render thread(s)" : "") + "\n");
Console.WriteLine($"{"page",-12} {"layers",6} {"cpu game",9} {"cpu bare",9} {"ratio",6} {"rss game",9} {"rss bare",9} {"ratio",6} {"peak g",8} {"peak b",8} {"ratio",6} {"start g",8} {"start b",8} {"ratio",6} {"heap g",7}");
var render = o.RenderThreads is int threads ? new Dictionary<string, string> { ["LP_NUM_THREADS"] = threads.ToString(CultureInfo.InvariantCulture) } : [];
foreach (var page in pages.Where(p => o.Pages is null || o.Pages.Contains(p.name)))
{
    var rounds = new List<(Sample game, Sample bare)>();
    for (int r = 0; r < o.Rounds; r++)
    {
        double scale = o.Width / 1280.0;
        var taps = string.Join(";", page.taps.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(t =>
        {
            var (time, xy) = (t[..t.IndexOf(':')], t[(t.IndexOf(':') + 1)..].Split(','));
            return $"{time}:{double.Parse(xy[0], CultureInfo.InvariantCulture) * scale:0},{double.Parse(xy[1], CultureInfo.InvariantCulture) * scale:0}";
        }));
        double until = page.steadyAt + o.Seconds + 2;
        var (gameScreen, bareScreen) = (Run.OpenDisplay(), Run.OpenDisplay());
        string[] gameArgs = page.scene is null ? ["--size", $"{o.Width}x{o.Height}"] : ["--size", $"{o.Width}x{o.Height}", "--scene", page.scene];
        var game = Run.Start(gameScreen, o.Game, gameArgs, new Dictionary<string, string>
        {
            ["TAVREL_DATA_DIR"] = Directory.CreateTempSubdirectory("deskbench").FullName,
            ["TAVREL_NO_AUDIO"] = "1",
            ["TAVREL_TAPS"] = taps,
            ["TAVREL_RUN_SECONDS"] = until.ToString(CultureInfo.InvariantCulture),
            ["TAVREL_BENCH"] = "1",
        }.Also(render));
        var bare = Run.Start(bareScreen, o.Bare, ["--size", $"{o.Width}x{o.Height}", "--layers", page.layers.ToString(CultureInfo.InvariantCulture),
            "--seconds", until.ToString(CultureInfo.InvariantCulture)], new Dictionary<string, string>().Also(render));
        var both = new[] { game, bare };
        Run.SleepUntil(both, page.steadyAt);
        var start = both.Select(x => x.Cpu()).ToArray();
        var clock = Stopwatch.StartNew();
        Run.SleepUntil(both, page.steadyAt + o.Seconds);
        double wall = clock.Elapsed.TotalSeconds;
        var samples = both.Select((x, i) => new Sample((x.Cpu() - start[i]) / wall, x.RssMiB(), x.PeakMiB(), x.FirstFrameSeconds, 0)).ToArray();
        foreach (var x in both) x.Finish();
        samples[0] = samples[0] with { heapMiB = game.HeapMiB };
        rounds.Add((samples[0], samples[1]));
        foreach (var x in both) x.Dispose();
    }
    var g = Sample.Median(rounds.Select(x => x.game).ToList());
    var b = Sample.Median(rounds.Select(x => x.bare).ToList());
    Console.WriteLine($"{page.name,-12} {page.layers,6} {g.cpu * 100,8:0.0}% {b.cpu * 100,8:0.0}% {g.cpu / b.cpu,6:0.00} {g.rssMiB,9:0} {b.rssMiB,9:0} {g.rssMiB / b.rssMiB,6:0.00} {g.peakMiB,8:0} {b.peakMiB,8:0} {g.peakMiB / b.peakMiB,6:0.00} {g.startSeconds * 1000,6:0}ms {b.startSeconds * 1000,6:0}ms {g.startSeconds / b.startSeconds,6:0.00} {g.heapMiB,7:0.0}");
}
Console.WriteLine("\ncpu: share of one core while the page idles; rss: resident MiB at the end of sampling; peak: the most resident MiB");
Console.WriteLine("since start; start: process start to the first frame shown; heap: the game's managed heap in MiB at its end.");
return 0;
