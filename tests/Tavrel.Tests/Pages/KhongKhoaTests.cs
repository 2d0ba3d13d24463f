using Tavrel.Engine;

namespace Tavrel.Game.Tests;

/// <summary>Sequences of taps and back presses that once left a page change pending, a board astray or the input layer locked.</summary>
public class KhongKhoaTests
{
    [Theory]
    [InlineData(true)]   // turned back with the back key
    [InlineData(false)]  // turned back with a tap on open ground
    public void APageChangeCalledOffDuringTheSlideOutIsForgotten(bool phimback)
    {
        var t = TrangThu.VaoThucDon();
        var menu = t.thucdon;
        t.Bam(menu.atnutthongtin);
        Assert.True(t.host.RunUntil(() => menu.sctrangchuyentiep == Tavrel.TrangThongTin && menu.chaythucdon < TThucDon.ChayDay, 40));
        if (phimback) t.PhimBack();
        else t.Cham(50f, 100f);
        t.ChoThucDonHien();
        Assert.Equal(GiaoThuc.Rong, menu.sctrangchuyentiep);

        // A tap on the sky now only hides the buttons; no page opens.
        t.Cham(50f, 100f);
        Assert.True(t.host.RunUntil(() => menu.chaythucdon == 0 && !menu.baochaythucdon, 60));
        t.host.Ticks(60);
        Assert.Equal(Tavrel.TrangThucDon, t.game.tranghientai);
    }

    [Fact]
    public void BackAndAGroundTapInOneFrameOpenTheExitBoardOverTheMenuAsItWas()
    {
        var t = TrangThu.VaoThucDon();
        var (x, y) = t.DiemManHinh(50f, 100f);
        var both = t.host.TapAt(x, y);
        both.backPressed = true;
        t.host.Tick(both);
        t.ChoBangMo();
        Assert.Equal(TThucDon.BangThoat, t.bang.ma);
        Assert.True(t.thucdon.thucdonhien);
        Assert.Equal(TThucDon.ChayDay, t.thucdon.chaythucdon);
        t.TraLoi(false);
        Assert.Equal(1, t.game.chisolop);
    }

    [Fact]
    public void APageChangeClosesTheOldPagesBoardButKeepsOneTheNewPageOpenedOnItsWayIn()
    {
        var t = TrangThu.VaoThucDon();
        var g = t.game;
        g.BatThongBao("btbcu", "OLD", "old page", true, false);
        t.host.Tick();                      // opened on the menu, as a later page change will find it
        g.tranghientai = Tavrel.TrangThongTin;
        t.ChoTrang(Tavrel.TrangThongTin);
        Assert.False(t.bang.TinhTrangHienThi());
        Assert.Equal(1, g.chisolop);
        t.Bam(t.thongtin.nutnext);
        Assert.True(t.host.RunUntil(() => t.thongtin.sotrang == 2, 20)); // the new page answers

        // Written after the page key, the board belongs to the page being entered and waits there.
        g.tranghientai = Tavrel.TrangCaiDat;
        g.BatThongBao("btbmoi", "NEW", "new page", true, false);
        t.ChoTrang(Tavrel.TrangCaiDat);
        Assert.True(t.bang.TinhTrangHienThi());
        Assert.Equal("btbmoi", t.bang.ma);
        t.TraLoi(false);
        Assert.Equal(1, g.chisolop);
    }

    [Theory]
    [InlineData(0)]   // the board opens in the frame of the press
    [InlineData(2)]   // a few ticks into the press delay
    public void APressUnderABoardIsForgottenAndThePageAnswersOnceTheBoardCloses(int ticksIntoThePress)
    {
        var t = TrangThu.VaoThucDon();
        t.MoTrang(t.thucdon.atnutthongtin, Tavrel.TrangThongTin);
        var info = t.thongtin;
        t.Bam(info.nutnext);
        t.host.Ticks(ticksIntoThePress);
        Assert.True(info.nutnext.DangHoatDong());
        t.game.BatThongBao("btbthu", "T", "a board over a press", true, false);

        t.ChoBangMo();
        t.host.Ticks(20);
        Assert.Equal(1, info.sotrang);          // the stale press wrote nothing
        t.TraLoi(false);
        Assert.Equal(1, t.game.chisolop);
        Assert.Equal(1, info.sotrang);

        t.Bam(info.nutnext);
        Assert.True(t.host.RunUntil(() => info.sotrang == 2 && t.game.chisolop == 1, 20));
    }

    [Fact]
    public void AMessageBoardOverAPagesOwnPanelGivesThePanelItsLayerBack()
    {
        var t = TrangThu.VaoThucDon();
        t.game.chisolop += 1;               // a page's own panel (a coin toss, a graveyard viewer) is open
        t.game.BatThongBao("btbtren", "T", "over a panel", true, false);
        t.ChoBangMo();
        Assert.Equal(3, t.game.chisolop);
        t.Bam(t.bang.nut[1]);
        Assert.True(t.host.RunUntil(() => !t.bang.TinhTrangHienThi(), 100));
        t.host.Ticks(3);
        Assert.Equal(2, t.game.chisolop);   // the panel still answers at its layer
    }
}
