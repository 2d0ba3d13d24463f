using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>A save that does not reach the disk is never silent and never ends the game by itself.</summary>
public class LuuLoiTests
{
    [Theory]
    [InlineData("english")]
    [InlineData("vietnam")]
    public void QuittingAfterAFailedSaveWaitsForASecondConfirmation(string ngonngu)
    {
        var prefs = new MemoryPreferences();
        var t = TrangThu.VaoThucDon(prefs: prefs);
        t.game.ngonngu = ngonngu;
        t.game.solansudung = 1; // no rating reminder on the way out
        prefs.Failing = true;

        t.Bam(t.thucdon.atnutthoat);
        t.TraLoi(true);
        t.ChoBangMo();
        Assert.Equal(Tavrel.BangLuuLoiThoat, t.bang.ma);
        Assert.True(t.host.Running);
        Assert.Equal(2, t.game.chisolop);

        // Staying keeps the game as it was; the next try asks again.
        t.TraLoi(false);
        Assert.True(t.host.Running);
        Assert.Equal(1, t.game.chisolop);
        t.Bam(t.thucdon.atnutthoat);
        t.TraLoi(true);
        t.ChoBangMo();
        Assert.Equal(Tavrel.BangLuuLoiThoat, t.bang.ma);
        t.TraLoi(true);
        Assert.False(t.host.Running);
        Assert.Equal(0, prefs.SaveCount);
    }

    [Fact]
    public void ASaveThatWorksAgainQuitsAtOnce()
    {
        var prefs = new MemoryPreferences();
        var t = TrangThu.VaoThucDon(prefs: prefs);
        t.game.solansudung = 1;
        prefs.Failing = true;
        t.Bam(t.thucdon.atnutthoat);
        t.TraLoi(true);
        t.TraLoi(false);

        prefs.Failing = false;
        t.Bam(t.thucdon.atnutthoat);
        t.TraLoi(true);
        Assert.False(t.host.Running);
        Assert.Equal(1, prefs.SaveCount);
    }

    [Fact]
    public void AResetThatCannotBeWrittenAsksBeforeQuitting()
    {
        var prefs = new MemoryPreferences();
        var t = TrangThu.VaoThucDon(prefs: prefs);
        t.MoTrang(t.thucdon.atnutcaidat, Tavrel.TrangCaiDat);
        prefs.Failing = true;
        t.Bam(t.caidat.atreset);
        t.TraLoi(true);
        t.ChoBangMo();
        Assert.Equal(Tavrel.BangLuuLoiThoat, t.bang.ma);
        Assert.True(t.host.Running);
        t.TraLoi(true);
        Assert.False(t.host.Running);
    }

    [Fact]
    public void AFailedSaveOnTheWayOutOfTheSettingsIsShownOnceTheMenuIsBack()
    {
        var prefs = new MemoryPreferences();
        var t = TrangThu.VaoThucDon(prefs: prefs);
        t.MoTrang(t.thucdon.atnutcaidat, Tavrel.TrangCaiDat);
        prefs.Failing = true;
        t.PhimBack();
        t.ChoTrang(Tavrel.TrangThucDon);
        t.ChoBangMo();
        Assert.Equal(Tavrel.BangLuuLoi, t.bang.ma);
        Assert.False(t.bang.baohoi);       // a notice: Cancel alone
        t.TraLoi(false);
        Assert.True(t.host.Running);
        t.host.Ticks(50);
        Assert.False(t.bang.TinhTrangHienThi()); // told once
    }

    [Fact]
    public void TheNoticeWaitsForAPressUnderWayAndItsPageChange()
    {
        var t = TrangThu.VaoThucDon();
        t.Bam(t.thucdon.atnutcaidat);
        t.game.chobaoluuloi = true;         // a save failed just as the player pressed a button
        t.host.Tick();
        Assert.False(t.bang.TinhTrangHienThi());

        // The press still leads where it was going, and the notice (shown, or waiting, while the menu slid
        // away) is on the settings page once it is steady.
        t.ChoTrang(Tavrel.TrangCaiDat);
        t.ChoBangMo();
        Assert.Equal(Tavrel.BangLuuLoi, t.bang.ma);
        Assert.Equal(2, t.game.chisolop);
        t.TraLoi(false);
        Assert.Equal(1, t.game.chisolop);
    }

    [Theory]
    [InlineData("english", true)]
    [InlineData("english", false)]
    [InlineData("vietnam", true)]
    [InlineData("vietnam", false)]
    public void TheFailedSaveTextsAreInTheFont(string ngonngu, bool hoithoat)
    {
        var kytu = TPBoChu.KyTuChung.ToHashSet();
        var (tieude, noidung) = Tavrel.ChuLuuLoi(ngonngu, hoithoat);
        Assert.DoesNotContain(tieude + noidung, c => !kytu.Contains(c.ToString()));
        Assert.NotEqual(Tavrel.ChuLuuLoi(ngonngu == "english" ? "vietnam" : "english", hoithoat).noidung, noidung);
    }
}
