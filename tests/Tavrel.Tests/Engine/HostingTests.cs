/*
 * Pins down the values a host works out from its surroundings: window size and pointer position,
 * numbers and sizes given as text, the data directory and the settings. Environment variables
 * reach the code as a lookup function, so the tests feed it a dictionary and leave the process
 * environment alone. Only the settings test touches the disk, through a temporary folder.
 */
using Tavrel.Engine;
using Tavrel.Engine.Headless;
using Tavrel.Engine.Hosting;

namespace Tavrel.Game.Tests;

public class HostingTests
{
    /// <summary>
    /// A window has to leave some height free: 1920 × 1080 gets 1280 × 960, although 1440 × 1080,
    /// the step chosen for 1600 × 1200, would fill it exactly.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 960)]
    [InlineData(1600, 1200, 1440, 1080)]
    [InlineData(1366, 768, 800, 600)]
    [InlineData(2560, 1080, 1280, 960)]
    [InlineData(1080, 1920, 960, 720)]  // a portrait monitor is limited by its width
    [InlineData(800, 600, 640, 480)]    // never smaller than 640 × 480
    [InlineData(0, 0, 1280, 960)]       // monitor unknown
    public void TheWindowIsTheLargest4By3StepThatFitsTheMonitor(int mw, int mh, int w, int h) =>
        Assert.Equal((w, h), ScreenFit.WindowSizeFor(mw, mh));

    [Theory]
    [InlineData(null, true, null)]
    [InlineData(" ", true, null)]
    [InlineData("0", true, 0.0)]
    [InlineData("2.5", true, 2.5)]
    [InlineData(" 30 ", true, 30.0)]
    [InlineData("-1", false, null)]     // once meant "run forever"
    [InlineData("-0.5", false, null)]
    [InlineData("ten", false, null)]
    [InlineData("2,5", false, null)]
    [InlineData("NaN", false, null)]
    [InlineData("Infinity", false, null)]
    [InlineData("1e400", false, null)]
    public void SecondsParseOrAreRefused(string? text, bool accepted, double? seconds)
    {
        // Blank text is accepted with no value, while "ten" is refused with no value, so the
        // result alone can't tell them apart and both are compared.
        Assert.Equal(accepted, SecondsText.TryParse(text, out var got));
        Assert.Equal(seconds, got);
    }

    /// <summary>
    /// A width of 0 in a row stands for a refused text, for which ParseSize must give null and not
    /// a size of zero.
    /// </summary>
    [Theory]
    [InlineData("1280x960", 1280, 960)]
    [InlineData(" 800X600 ", 800, 600)]
    [InlineData("640×480", 640, 480)]
    [InlineData("0x480", 0, 0)]
    [InlineData("-640x480", 0, 0)]
    [InlineData("640", 0, 0)]
    [InlineData("640x480x2", 0, 0)]
    [InlineData("big", 0, 0)]
    [InlineData("", 0, 0)]
    public void SizesParseOrAreRefused(string text, int w, int h) =>
        Assert.Equal(w == 0 ? null : (w, h), ScreenFit.ParseSize(text));

    /// <summary>
    /// In the last row the scale is 1 and 480 spare pixels make bars of 240 each, so window y 240
    /// is the screen's top edge, 480 from the bottom.
    /// </summary>
    [Theory]
    // screen, window, a window point -> the pointer the game sees (y counted from the bottom)
    [InlineData(640, 480, 1280, 960, 0, 0, 0, 480)]
    [InlineData(640, 480, 1280, 960, 1280, 960, 640, 0)]
    [InlineData(640, 480, 1280, 960, 300, 200, 150, 380)]
    [InlineData(1280, 960, 1600, 960, 160, 0, 0, 960)]      // bars left and right
    [InlineData(1280, 960, 1600, 960, 100, 480, -60, 480)]  // on the left bar: outside the screen
    [InlineData(640, 480, 640, 960, 320, 240, 320, 480)]    // bars above and below
    public void ThePointerIsMappedThroughTheLetterboxAndFlipped(int sw, int sh, int ww, int wh, float px, float py, float ex, float ey)
    {
        var box = ScreenFit.Letterbox(sw, sh, ww, wh);
        var p = ScreenFit.PointerOnScreen(new Vector2(px, py), box, sw, sh);
        Assert.Equal(ex, p.x, 3);
        Assert.Equal(ey, p.y, 3);
    }

    /// <summary>
    /// The program's own variable is taken as it is, the shared one gets "tavrel" appended. An
    /// empty or relative value is passed over for the next source.
    /// </summary>
    [Theory]
    [InlineData("/data/own", "/x/share", "/home/u", "/data/own")]
    [InlineData(null, "/x/share", "/home/u", "/x/share/tavrel")]
    [InlineData("", "relative/share", "/home/u", "/home/u/.local/share/tavrel")]
    [InlineData(null, null, "/home/u", "/home/u/.local/share/tavrel")]
    public void TheDataDirectoryFollowsTheVariables(string? own, string? xdg, string? home, string expected)
    {
        var env = new Dictionary<string, string?> { ["TAVREL_DATA_DIR"] = own, ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, DataDirectory.Resolve(k => env.GetValueOrDefault(k)));
    }

    [Fact]
    public void SettingsComeFromTheFileWithTheEnvironmentOverIt()
    {
        using var dir = new TempDir();
        // Keys are lower-cased, quotes go, and only the first "=" splits a line, which leaves "a =
        // b" as a value.
        dir.File(HostSettings.FileName, System.Text.Encoding.UTF8.GetBytes(
            "# host settings\n[game]\nSaveKey = abcdefghi\n storehost=\"store.example\"\n; old = 1\nbroken line\n=nokey\nextra = a = b\n"));
        var env = new Dictionary<string, string?> { ["TAVREL_STORE_HOST"] = "env.example" };

        var s = HostSettings.Load(dir.Path, k => env.GetValueOrDefault(k), new ListLog());

        Assert.Equal(new Dictionary<string, string>
        {
            ["savekey"] = "abcdefghi",
            ["storehost"] = "env.example",
            ["extra"] = "a = b",
        }, s);
        // A folder that doesn't exist gives empty settings, not an exception.
        Assert.Empty(HostSettings.Load(Path.Combine(dir.Path, "none"), _ => null, new ListLog()));
    }
}
