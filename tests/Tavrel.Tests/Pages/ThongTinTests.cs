/*
 * Exercises the information page by pressing its buttons and ticking the headless host. Each test
 * enters from the menu through VaoThongTin, so the back key leads there unless ThietLapMoi names
 * another page. The checks cover page turning, the shared text slot, the menu's state on return,
 * and the input layer count chisolop, which must be 1 again once a press is cut off.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class ThongTinTests
{
    private static TrangThu VaoThongTin()
    {
        var t = TrangThu.VaoThucDon();
        t.MoTrang(t.thucdon.atnutthongtin, Tavrel.TrangThongTin);
        return t;
    }

    /// <summary>
    /// The page number changes some ticks after the press, so this waits up to 30 for it, then runs
    /// one more tick so the caller sees the new page drawn.
    /// </summary>
    private static void LatTrang(TrangThu t, MChayAnhThuong nut, int sotrang)
    {
        t.Bam(nut);
        Assert.True(t.host.RunUntil(() => t.thongtin.sotrang == sotrang, 30));
        t.host.Tick();
    }

    [Theory]
    // language, pages turned from page 1 (+1 next, −1 previous) → page, element of the group, version text
    [InlineData("english", -1, 3, 2, "Version Tavrel 1.0.0.6")]
    [InlineData("english", 1, 2, 1, null)]
    [InlineData("vietnam", 1, 2, 4, null)]
    [InlineData("vietnam", -1, 3, 5, "Phiên bản Tavrel 1.0.0.6")]
    [InlineData("vietnam", 3, 1, 3, null)]
    public void PagesCycleInTheLanguageWithTheVersionOnPageThree(string ngonngu, int lat, int sotrang, int phantu, string? phienban)
    {
        var t = VaoThongTin();
        var tt = t.thongtin;
        t.game.ngonngu = ngonngu;
        // The language was set after the page had opened, so the page has to be told to load it.
        tt.CapNhapThongTin();
        int dang = 1;
        for (int i = 0; i < Math.Abs(lat); i++)
        {
            // Pages run 1 to 3 and wrap. Next from 3 gives 3 % 3 + 1 = 1; previous from 1 gives (1
            // + 1) % 3 + 1 = 3.
            dang = lat > 0 ? dang % 3 + 1 : (dang + 1) % 3 + 1;
            LatTrang(t, lat > 0 ? tt.nutnext : tt.nutback, dang);
        }
        Assert.Equal(sotrang, tt.sotrang);
        Assert.Same(t.game.trangthongtin[phantu], tt.atthongtin.LayHinhAnh());
        Assert.Equal(phienban is not null, t.DaVe(t.game.anhbokytu[tt.vtbkt]));
        if (phienban is not null) Assert.Equal(phienban, tt.chuphienban);
    }

    [Fact]
    public void PageThreeShowsTheVersionAgainAfterTheSlotWasWrittenElsewhere()
    {
        var t = VaoThongTin();
        var tt = t.thongtin;
        LatTrang(t, tt.nutback, 3);
        var phienban = t.game.anhbokytu[tt.vtbkt];

        // The map writes its tips into the same slot while the page is away.
        var bokytu = t.game.bokytu[tt.vtbkt];
        bokytu.XuatAnhKyTuVao(ref t.game.anhbokytu[tt.vtbkt], "a tip of the map", 250, 0, 1, 1, 1, 1,
            new Rect(0f, 0f, 0f, 0f), Color.clear, Color.white);
        // The slot is read again because the call above replaced its content through ref; the
        // check below proves the version text is really gone.
        var meo = t.game.anhbokytu[tt.vtbkt];
        Assert.NotSame(phienban, meo);

        t.host.Tick();
        Assert.False(t.DaVe(meo));
        Assert.True(t.DaVe(t.game.anhbokytu[tt.vtbkt]));
        Assert.Equal("Version Tavrel 1.0.0.6", tt.chuphienban);
    }

    [Fact]
    public void BackToTheMenuRestartsItsSlideButNotItsMusicAndKeepsThePage()
    {
        var t = VaoThongTin();
        var nhac = t.game.backgroundMusic;
        // Counting play requests catches a restart of the same clip, which comparing clips alone
        // would miss.
        int lanphat = nhac.PlayRequested;
        LatTrang(t, t.thongtin.nutnext, 2);

        t.PhimBack();
        t.host.Tick();
        // Read before the switch completes: the counter is at 0 with the slide still pending.
        Assert.Equal(0, t.thucdon.chaythucdon);
        Assert.True(t.thucdon.thucdonhien);
        Assert.True(t.thucdon.baochaythucdon);
        t.ChoTrang(Tavrel.TrangThucDon);
        Assert.Equal(lanphat, nhac.PlayRequested);
        Assert.Same(t.game.amnentonghop, nhac.clip);

        // Opened again, the page is where it was left.
        t.ChoThucDonHien();
        t.MoTrang(t.thucdon.atnutthongtin, Tavrel.TrangThongTin);
        Assert.Equal(2, t.thongtin.sotrang);
    }

    [Fact]
    public void BackToAnotherPageLeavesTheMenuAlone()
    {
        var t = VaoThongTin();
        t.thongtin.ThietLapMoi(Tavrel.TrangBanDo);
        t.PhimBack();
        t.ChoTrang(Tavrel.TrangBanDo);
        Assert.Equal(0, t.thucdon.chaythucdon);
        // The counter is 0 after a restart too, so this flag is what shows that no slide was
        // started.
        Assert.False(t.thucdon.baochaythucdon);
    }

    [Fact]
    public void LeavingDuringAPageTurnsPressGivesTheInputLayerBack()
    {
        var t = VaoThongTin();
        t.Bam(t.thongtin.nutnext);
        Assert.Equal(2, t.game.chisolop);
        t.PhimBack();
        t.ChoTrang(Tavrel.TrangThucDon);
        Assert.Equal(1, t.game.chisolop);
        // The press was cut off before it could turn the page.
        Assert.Equal(1, t.thongtin.sotrang);

        // The menu answers again.
        t.ChoThucDonHien();
        t.MoTrang(t.thucdon.atnutcaidat, Tavrel.TrangCaiDat);
    }

    [Fact]
    public void APageTurnPressedWhileThePageFadesOutDoesNotLockTheMenu()
    {
        var t = VaoThongTin();
        t.PhimBack();
        // The page still reads input while it darkens; this press is cut off by the switch.
        Assert.True(t.host.RunUntil(() => t.game.huquaman.chay == 14, 20));
        t.Bam(t.thongtin.nutnext);
        // Proves the late press was accepted and took a layer; otherwise the count of 1 after the
        // switch would show nothing.
        Assert.Equal(2, t.game.chisolop);

        t.ChoTrang(Tavrel.TrangThucDon);
        Assert.Equal(1, t.game.chisolop);
        Assert.Equal(1, t.thongtin.sotrang);
        t.ChoThucDonHien();
        t.MoTrang(t.thucdon.atnutcaidat, Tavrel.TrangCaiDat);
    }
}
