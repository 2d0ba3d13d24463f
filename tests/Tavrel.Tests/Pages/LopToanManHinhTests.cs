/*
 * Opens a page through the menu, lets it settle, then reads the renderer's recorded draw calls.
 * One test looks for full-screen draws that would be invisible at the resting brightness; the
 * other moves the brightness and expects the overlay back.
 */
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>What a page's frame costs the screen: no full-screen layer that cannot be seen.</summary>
public class LopToanManHinhTests
{
    private static TrangThu Trang(string trang)
    {
        var t = TrangThu.VaoThucDon(1280, 960);
        // The menu matches neither condition, so it stays where VaoThucDon left it.
        if (trang == Tavrel.TrangCaiDat) t.MoTrang(t.thucdon.atnutcaidat, trang);
        if (trang == Tavrel.TrangThongTin) t.MoTrang(t.thucdon.atnutthongtin, trang);
        t.host.Ticks(3);
        return t;
    }

    /// <summary>
    /// Edges are inclusive: on a 1280 by 960 screen, a draw at (0, 0) of exactly that size counts,
    /// while the same size at x = 1 does not.
    /// </summary>
    private static bool ToanManHinh(DrawCall c, HeadlessHost host) =>
        c.Bounds.x <= 0 && c.Bounds.y <= 0 && c.Bounds.x + c.Bounds.width >= host.Platform.screenWidth
        && c.Bounds.y + c.Bounds.height >= host.Platform.screenHeight;

    [Theory]
    [InlineData(Tavrel.TrangThucDon)]
    [InlineData(Tavrel.TrangCaiDat)]
    [InlineData(Tavrel.TrangThongTin)]
    public void AtRestAPageDrawsNoSeeThroughLayerAndClearsToItsBackground(string trang)
    {
        var t = Trang(trang);
        var calls = t.host.Renderer.Calls;
        Assert.NotEmpty(calls);
        Assert.DoesNotContain(calls, c => ToanManHinh(c, t.host) && (c.texture.IsClear || Color32.From(c.tint).a == 0));
        // The brightness overlay and the fader rest clear; the background is the screen's clear colour.
        Assert.DoesNotContain(calls, c => c.texture == t.game.diemmau || c.texture == t.game.huquaman.diemmau);
        Assert.Equal(Color32.From(t.game.backgroundColor.color), Color32.From(t.host.Renderer.ClearedTo!.Value));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(10)]
    public void ABrightnessAwayFromTheMiddleStillLaysItsOverlayLast(int dosang)
    {
        var t = Trang(Tavrel.TrangThucDon);
        t.game.CapNhatDoSang(dosang);
        t.host.Tick();
        // Other full-screen draws may come earlier, so only the last one is compared; smaller
        // draws after it are not checked.
        var overlay = t.host.Renderer.Calls.Last(c => ToanManHinh(c, t.host));
        Assert.Same(t.game.diemmau, overlay.texture);
    }
}
