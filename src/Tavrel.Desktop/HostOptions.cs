using System.Globalization;
using Tavrel.Engine.Hosting;
using GiaoThuc = global::Tavrel.Game.GiaoThuc;

namespace Tavrel.Desktop;

/// <summary>What the command line and the environment ask of the host.</summary>
internal sealed class HostOptions
{
    public (int width, int height)? Size { get; private set; }
    public bool Fullscreen { get; private set; }
    public bool Demo { get; private set; }
    public bool Audio { get; private set; } = true;
    public string? ScreenshotPath { get; private set; }
    public double ScreenshotAfterSeconds { get; private set; } = 3;
    public bool ExitAfterScreenshot { get; private set; }
    public double? RunSeconds { get; private set; }

    /// <summary>Every frame counts 1/60 s and chance is seeded, so two runs draw the same frames (for comparing screenshots).</summary>
    public bool Steady { get; private set; }

    /// <summary>Developer lines too (what the ad stand-ins were asked), from TAVREL_VERBOSE=1.</summary>
    public bool Verbose { get; private set; }

    /// <summary>For tools/DeskBench: "first-frame" on standard output once the first frame shows, the managed heap at the end.</summary>
    public bool Bench { get; private set; }

    /// <summary>Taps the host gives by itself: at a time of the run, at a screen pixel counted from the top left.</summary>
    public IReadOnlyList<(double seconds, float x, float y)> Taps { get; private set; } = [];

    /// <summary>A test scene instead of the game's pages (see <see cref="Scenes"/>), or null.</summary>
    public string? Scene { get; private set; }

    /// <summary>The language a test scene shows ("english" or "vietnam"), or null for the first-run default.</summary>
    public string? Language { get; private set; }

    /// <summary>What the map scene shows (TAVREL_MAP_STATE), see <see cref="MapScene"/>.</summary>
    public string MapState { get; private set; } = MapScene.States[0];

    /// <summary>The duel scene's opponent index, environment and staged moment (TAVREL_DUEL_OPPONENT, _ENV, _STATE).</summary>
    public int DuelOpponent { get; private set; } = 1;
    public int DuelEnvironment { get; private set; }
    public string DuelState { get; private set; } = DuelScene.States[0];

    public static readonly string[] Scenes = ["panels", "map", "duel", .. CollectionScene.Names];
    public static readonly string[] Languages = [GiaoThuc.TiengAnh, GiaoThuc.TiengViet];

    public const string Usage =
        "usage: tavrel [--size WxH] [--fullscreen] [--demo] [--scene NAME]\n" +
        "  --size WxH     the game's screen size (also TAVREL_WINDOW_SIZE); default: the largest 4:3 size that fits the monitor\n" +
        "  --fullscreen   cover the whole monitor (the screen is the monitor's size unless --size is given)\n" +
        "  --demo         a drawing test instead of the game\n" +
        "  --scene NAME   a test scene for screenshots (also TAVREL_SCENE): 'panels' shows the profile and\n" +
        "                 card panels after loading, in the language of TAVREL_LANG (english or vietnam); nothing is saved;\n" +
        "                 'map' shows the world map in the state TAVREL_MAP_STATE (" + "start, info, duel, shop, machine, hidden, coin, turn, walk, raised);\n" +
        "                 'duel' starts a duel against TAVREL_DUEL_OPPONENT (0..23) in TAVREL_DUEL_ENV (0..5), staging TAVREL_DUEL_STATE\n" +
        "                 (start, hand, tribute, attack, spell, viewer, result);\n" +
        "                 'xaydung', 'xaydung-bang', 'xaydung-canhbao', 'doibai-giua', 'doibai-xong', 'kethop-giua',\n" +
        "                 'kethop-xong', 'muabai' and 'doivali' show a collection page at a fixed moment";

    /// <summary>Null with a message on a bad command line.</summary>
    public static HostOptions? Parse(string[] args, Func<string, string?> env, out string? error)
    {
        error = null;
        var o = new HostOptions();
        var sizeText = env("TAVREL_WINDOW_SIZE");
        if (!string.IsNullOrWhiteSpace(sizeText))
        {
            o.Size = ScreenFit.ParseSize(sizeText);
            if (o.Size is null) { error = $"TAVREL_WINDOW_SIZE '{sizeText}' is not a size such as 1280x960"; return null; }
        }
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--size" when i + 1 < args.Length:
                    o.Size = ScreenFit.ParseSize(args[++i]);
                    if (o.Size is null) { error = $"'{args[i]}' is not a size such as 1280x960"; return null; }
                    break;
                case "--fullscreen": o.Fullscreen = true; break;
                case "--demo": o.Demo = true; break;
                case "--scene" when i + 1 < args.Length: o.Scene = args[++i]; break;
                case "--help" or "-h": error = ""; return null;
                default: error = $"unknown argument '{args[i]}'"; return null;
            }
        }
        o.ScreenshotPath = NonEmpty(env("TAVREL_SCREENSHOT"));
        if (!Seconds("TAVREL_SCREENSHOT_AFTER", env, out var after, out error)) return null;
        if (after is double a) o.ScreenshotAfterSeconds = a;
        o.ExitAfterScreenshot = env("TAVREL_EXIT_AFTER_SCREENSHOT") == "1";
        if (!Seconds("TAVREL_RUN_SECONDS", env, out var run, out error)) return null;
        o.RunSeconds = run;
        o.Audio = env("TAVREL_NO_AUDIO") != "1";
        o.Steady = env("TAVREL_STEADY") == "1";
        o.Bench = env("TAVREL_BENCH") == "1";
        o.Verbose = env("TAVREL_VERBOSE") == "1";
        if (NonEmpty(env("TAVREL_TAPS")) is string taps)
        {
            o.Taps = ParseTaps(taps)!;
            if (o.Taps is null) { error = $"TAVREL_TAPS '{taps}' is not a list such as 11.5:640,650;14:320,200"; return null; }
        }
        o.Scene ??= NonEmpty(env("TAVREL_SCENE"));
        if (o.Scene is not null && !Scenes.Contains(o.Scene)) { error = $"unknown scene '{o.Scene}' (known: {string.Join(", ", Scenes)})"; return null; }
        if (NonEmpty(env("TAVREL_MAP_STATE")) is string state)
        {
            if (!MapScene.States.Contains(state)) { error = $"unknown map state '{state}' (known: {string.Join(", ", MapScene.States)})"; return null; }
            o.MapState = state;
        }
        if (!Whole("TAVREL_DUEL_OPPONENT", env, 0, 23, out var doithu, out error)) return null;
        if (doithu is int dt) o.DuelOpponent = dt;
        if (!Whole("TAVREL_DUEL_ENV", env, 0, 5, out var moitruong, out error)) return null;
        if (moitruong is int mt) o.DuelEnvironment = mt;
        if (NonEmpty(env("TAVREL_DUEL_STATE")) is string duel)
        {
            if (!DuelScene.States.Contains(duel)) { error = $"unknown duel state '{duel}' (known: {string.Join(", ", DuelScene.States)})"; return null; }
            o.DuelState = duel;
        }
        o.Language = NonEmpty(env("TAVREL_LANG"));
        if (o.Language is not null && !Languages.Contains(o.Language)) { error = $"TAVREL_LANG '{o.Language}' is neither english nor vietnam"; return null; }
        return o;
    }

    /// <summary>"seconds:x,y" items separated by ";", in time order; null when one is not such an item.</summary>
    public static List<(double seconds, float x, float y)>? ParseTaps(string text)
    {
        var list = new List<(double, float, float)>();
        foreach (var item in text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = item.Split(':', ',');
            if (parts.Length != 3 || !SecondsText.TryParse(parts[0], out var at) || at is not double t) return null;
            if (!float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var x) || !float.IsFinite(x)) return null;
            if (!float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var y) || !float.IsFinite(y)) return null;
            list.Add((t, x, y));
        }
        list.Sort((a, b) => a.Item1.CompareTo(b.Item1));
        return list;
    }

    private static string? NonEmpty(string? s) => string.IsNullOrWhiteSpace(s) ? null : s;

    private static bool Seconds(string name, Func<string, string?> env, out double? seconds, out string? error)
    {
        var text = env(name);
        error = SecondsText.TryParse(text, out seconds) ? null : $"{name} '{text}' is not a number of seconds (0 or more)";
        return error is null;
    }

    // A whole number in a range from the environment, or none when unset.
    private static bool Whole(string name, Func<string, string?> env, int min, int max, out int? value, out string? error)
    {
        value = null;
        error = null;
        if (NonEmpty(env(name)) is not string text) return true;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) && v >= min && v <= max)
        {
            value = v;
            return true;
        }
        error = $"{name} '{text}' is not a whole number from {min} to {max}";
        return false;
    }
}
