/*
 * Checks how the speed setting becomes the length of a fixed tick, and how the brightness setting
 * colours an overlay pixel drawn over the game screen. Each test builds the real game on a
 * headless host and ticks it once, because the start sequence applies the saved speed and the
 * screen metrics. Results are read from the platform clock, the pixel or the recorded draw calls.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class NhipVaDoSangTests
{
    /// <summary>
    /// The cases fit 0.06 - 0.004 × speed: speed 7 gives 0.032, while 15 gives 0 and so takes the
    /// 0.02 of speed 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0.06f)]
    [InlineData(7, 0.032f)]
    [InlineData(10, 0.02f)]
    [InlineData(5, 0.04f)]
    // Out-of-range speeds: the formula still applies while it gives a positive tick...
    [InlineData(-5, 0.08f)]
    [InlineData(14, 0.004f)]
    // ...and a tick of zero or less would stall the loop, so the fastest bar tick stands in.
    [InlineData(15, 0.02f)]
    [InlineData(40, 0.02f)]
    public void SpeedSetsTheTickLength(int speed, float tick)
    {
        var (host, game) = TroChoiThu.Tao();
        host.Tick();
        game.CapNhatTocDoGame(speed);
        Assert.Equal(speed, game.tocdogame);
        Assert.Equal(tick, host.Platform.time.fixedDeltaTime, 6);
        Assert.True(host.Platform.time.fixedDeltaTime > 0f);
    }

    [Fact]
    public void TickIs40MsUntilStartThenFollowsTheSavedSpeed()
    {
        var (host, game) = TroChoiThu.Tao();
        Assert.Equal(0.04f, host.Platform.time.fixedDeltaTime);
        host.Tick();
        Assert.Equal(7, game.tocdogame);
        Assert.Equal(0.032f, host.Platform.time.fixedDeltaTime, 6);
    }

    /// <summary>
    /// Below 5 the pixel is black with alpha 30 × (5 - level). Above 5 its grey is 20 × (level - 5)
    /// and its alpha 10 × (level - 5), so level 9 gives 80 and 40.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 150)]
    [InlineData(1, 0, 0, 0, 120)]
    [InlineData(4, 0, 0, 0, 30)]
    [InlineData(5, 0, 0, 0, 0)]
    [InlineData(6, 20, 20, 20, 10)]
    [InlineData(9, 80, 80, 80, 40)]
    [InlineData(10, 100, 100, 100, 50)]
    [InlineData(11, 0, 0, 0, 0)]
    [InlineData(-1, 0, 0, 0, 0)]
    public void BrightnessColoursTheOverlayPixel(int level, byte r, byte g, byte b, byte a)
    {
        var (host, game) = TroChoiThu.Tao();
        host.Tick();
        int before = game.diemmau.Version;
        game.CapNhatDoSang(level);
        Assert.Equal(level, game.dosang);
        Assert.Equal(new Color32(r, g, b, a), game.diemmau.GetPixel32(0, 0));
        Assert.True(game.diemmau.Version > before, "the pixel change must be applied");
    }

    [Theory]
    [InlineData(0)]     // darkened
    [InlineData(10)]    // lightened
    public void OverlayCoversOnlyTheReferenceScreenAndTheLetterboxLiesOverIt(int dosang)
    {
        var (host, game) = TroChoiThu.Tao(1280, 720);
        host.Tick();
        game.manhinhchuan = 1;
        game.TinhKichThuocManHinh();
        // Start placed the overlay for the stretched mode, so it is set again here: scale 1.5 and
        // offset 160 give 960 × 720 at x 160.
        game.tdhtdiemmau = game.gstoado;
        game.tlhtdiemmau = new Vector2(640f * game.tile.x, 480f * game.tile.y);
        game.TinhMatNa();
        game.CapNhatDoSang(dosang);
        host.Tick();

        var calls = host.Renderer.Calls.ToList();
        int overlay = calls.FindIndex(c => c.texture == game.diemmau);
        Assert.True(overlay >= 0, "the overlay is drawn at every brightness");
        Assert.Equal(new Rect(160f, 0f, 960f, 720f), calls[overlay].Bounds);
        // Only the left and right masks may follow the overlay.
        Assert.Equal(2, calls.Count - overlay - 1);
        Assert.All(calls.Skip(overlay + 1), c => Assert.Same(game.diemden, c.texture));
    }
}
