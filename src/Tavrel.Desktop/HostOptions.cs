using System.Globalization;
using Tavrel.Engine.Hosting;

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

    /// <summary>A test scene instead of the game's pages (see <see cref="Scenes"/>), or null.</summary>
    public string? Scene { get; private set; }

    /// <summary>The language a test scene shows ("english" or "vietnam"), or null for the first-run default.</summary>
    public string? Language { get; private set; }

    public static readonly string[] Scenes = ["panels"];
    public static readonly string[] Languages = ["english", "vietnam"];

    public const string Usage =
        "usage: tavrel [--size WxH] [--fullscreen] [--demo] [--scene panels]\n" +
        "  --size WxH     the game's screen size (also TAVREL_WINDOW_SIZE); default: the largest 4:3 size that fits the monitor\n" +
        "  --fullscreen   cover the whole monitor (the screen is the monitor's size unless --size is given)\n" +
        "  --demo         a drawing test instead of the game\n" +
        "  --scene NAME   a test scene for screenshots (also TAVREL_SCENE): 'panels' shows the profile and\n" +
        "                 card panels after loading, in the language of TAVREL_LANG (english or vietnam); nothing is saved";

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
        o.Scene ??= NonEmpty(env("TAVREL_SCENE"));
        if (o.Scene is not null && !Scenes.Contains(o.Scene)) { error = $"unknown scene '{o.Scene}' (known: {string.Join(", ", Scenes)})"; return null; }
        o.Language = NonEmpty(env("TAVREL_LANG"));
        if (o.Language is not null && !Languages.Contains(o.Language)) { error = $"TAVREL_LANG '{o.Language}' is neither english nor vietnam"; return null; }
        return o;
    }

    private static string? NonEmpty(string? s) => string.IsNullOrWhiteSpace(s) ? null : s;

    private static bool Seconds(string name, Func<string, string?> env, out double? seconds, out string? error)
    {
        var text = env(name);
        error = SecondsText.TryParse(text, out seconds) ? null : $"{name} '{text}' is not a number of seconds (0 or more)";
        return error is null;
    }
}
