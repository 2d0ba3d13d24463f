using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class ThucDonTests
{
    [Fact]
    public void ButtonsAreDeadWhileSlidingOrHiddenAndTheBackKeyThenSlidesThemIn()
    {
        var t = TrangThu.VaoThucDon();
        var menu = t.thucdon;
        t.Cham(50f, 100f);
        t.host.Ticks(5);
        Assert.Equal(15, menu.chaythucdon);

        // A tap where the exit button stands now starts no press: it only turns the slide around.
        var p = menu.atnutthoat.LayToaDo();
        t.Cham(p.x + 100f, p.y + 20f);
        Assert.False(menu.atnutthoat.DangHoatDong());
        Assert.True(menu.thucdonhien);
        Assert.Equal(1, t.game.chisolop);

        // Hidden: the back key brings the buttons back instead of asking to exit.
        t.Cham(50f, 100f);
        Assert.True(t.host.RunUntil(() => menu.chaythucdon == 0 && !menu.baochaythucdon, 40));
        t.PhimBack();
        Assert.True(menu.thucdonhien);
        Assert.True(menu.baochaythucdon);
        t.host.Ticks(3);
        Assert.False(t.bang.TinhTrangHienThi());
        Assert.Equal(3, menu.chaythucdon);

        // Fully shown, the same key asks to exit.
        t.ChoThucDonHien();
        t.PhimBack();
        t.ChoBangMo();
        Assert.Equal(TThucDon.BangThoat, t.bang.ma);
    }

    [Fact]
    public void ATapOnAButtonDoesNotToggleTheMenuButATapOnOpenGroundDoes()
    {
        var t = TrangThu.VaoThucDon();
        var menu = t.thucdon;
        t.Bam(menu.atnutsoanbai);
        Assert.True(menu.atnutsoanbai.DangHoatDong());
        Assert.True(menu.thucdonhien);
        Assert.False(menu.baochaythucdon);
        Assert.Equal(2, t.game.chisolop);

        // The pressed button's key slides the menu out towards deck building.
        Assert.True(t.host.RunUntil(() => menu.sctrangchuyentiep == Tavrel.TrangXayDung, 20));
        Assert.Equal(1, t.game.chisolop);
        Assert.False(menu.thucdonhien);
    }

    [Fact]
    public void BuildDeckOpensDeckBuildingWhoseBackKeyReturnsToTheMenu()
    {
        var t = TrangThu.VaoThucDon();
        var menu = t.thucdon;
        t.Bam(menu.atnutsoanbai);
        t.ChoTrang(Tavrel.TrangXayDung);
        Assert.Equal(Tavrel.TrangThucDon, t.game.sdtxaydung.trangtruocdo);
        t.host.Ticks(20);
        if (t.bang.TinhTrangHienThi()) t.TraLoi(false);
        t.PhimBack();
        t.ChoTrang(Tavrel.TrangThucDon);
        Assert.Equal(1, t.game.chisolop);
    }

    [Fact]
    public void ABackKeyDuringAButtonsPressLetsThePressFinishWithoutAnExitBoard()
    {
        var t = TrangThu.VaoThucDon();
        t.Bam(t.thucdon.atnutcaidat);
        t.PhimBack();
        t.ChoTrang(Tavrel.TrangCaiDat);
        Assert.False(t.bang.TinhTrangHienThi());
        Assert.Equal(1, t.game.chisolop);
    }

    [Theory]
    // use count, rate reminder, online → first board, second board, reminder afterwards
    [InlineData(4, 1, true, TThucDon.BangThoat, TThucDon.BangThoat, 1)]
    [InlineData(5, 1, true, TThucDon.BangDanhGia, TThucDon.BangThoat, 0)]
    [InlineData(9, 0, true, TThucDon.BangThoat, TThucDon.BangThoat, 0)]
    [InlineData(5, 1, false, TThucDon.BangThoat, TThucDon.BangThoat, 1)]
    public void ExitOffersTheRatingOnceToARegularPlayer(int solan, int nhac, bool mang, string bang1, string bang2, int nhacsau)
    {
        var t = TrangThu.VaoThucDon();
        var game = t.game;
        (game.solansudung, game.nhacdanhgia, game.mang) = (solan, nhac, mang);

        t.Bam(t.thucdon.atnutthoat);
        t.ChoBangMo();
        Assert.Equal(bang1, t.bang.ma);
        t.TraLoi(false);
        Assert.Equal(nhacsau, game.nhacdanhgia);
        // A cancel leaves the menu as it was: shown, on its page, nothing modal left.
        Assert.Equal((Tavrel.TrangThucDon, TThucDon.ChayDay, false, 1),
            (game.tranghientai, t.thucdon.chaythucdon, t.thucdon.baochaythucdon, game.chisolop));

        t.Bam(t.thucdon.atnutthoat);
        t.ChoBangMo();
        Assert.Equal(bang2, t.bang.ma);
        t.TraLoi(false);
        Assert.True(t.host.Running);
        Assert.Empty(t.host.Application.OpenedUrls);
    }

    [Fact]
    public void AConfirmedRatingOpensTheStorePageAndTheGameGoesOn()
    {
        var t = TrangThu.VaoThucDon();
        t.game.solansudung = 5;
        t.Bam(t.thucdon.atnutthoat);
        t.TraLoi(true);
        Assert.Equal(["https://tavrel.example/store/apps/details?id=com.tavrel.game"], t.host.Application.OpenedUrls);
        Assert.True(t.host.Running);
        Assert.Equal(TThucDon.ChayDay, t.thucdon.chaythucdon);
    }

    [Fact]
    public void ReducedEffectsStopTheSkyAndShowAStillOne()
    {
        var t = TrangThu.VaoThucDon();
        var game = t.game;
        var menu = t.thucdon;
        Texture[] troi = [game.bautroisao, game.thanhtoi, game.mattroi, game.mattrang];
        menu.atmattroi.DiChuyen(new Vector2(-100f, 50f)); // dusk, so the stars are out too
        t.host.Tick();
        Assert.All(troi, a => Assert.True(t.DaVe(a)));
        Assert.True(t.DaVe(game.maytroi));
        Assert.Equal(menu.MauTroi(), game.backgroundColor.color);

        game.giamhieuung = 1;
        float mattroi = menu.atmattroi.LayToaDo().x;
        t.host.Ticks(40);
        // Nothing moves; only the calm colour under the dark band is left of the sky.
        Assert.All(troi[2..].Append(game.bautroisao).Append(game.maytroi), a => Assert.False(t.DaVe(a)));
        Assert.True(t.DaVe(game.thanhtoi));
        Assert.Equal(mattroi, menu.atmattroi.LayToaDo().x);
        Assert.Equal(TThucDon.MauTroiTinh, game.backgroundColor.color);
        // The buttons and the ground are still there.
        Assert.True(t.DaVe(game.nenthucdon));
        Assert.True(t.DaVe(game.nennutbt));

        // Back to full effects: the moving sky and its colour return where they stood.
        game.giamhieuung = 0;
        t.host.Tick();
        Assert.All(troi, a => Assert.True(t.DaVe(a)));
        Assert.Equal(menu.MauTroi(), game.backgroundColor.color);
    }

    [Fact]
    public void TheSunSetsAtMinus150AndTheMoonRisesFromWhereItStood()
    {
        var t = TrangThu.VaoThucDon();
        var menu = t.thucdon;
        t.game.giamhieuung = 1; // the test steps the sky itself
        menu.atmattroi.DiChuyen(new Vector2(-149f, 50f));
        menu.atmattrang.DiChuyen(new Vector2(300f, 50f));
        menu.banngay = true;
        menu.dngattrangtroi = menu.ngattrangtroi;

        menu.BuocTroi();
        Assert.False(menu.banngay);
        Assert.Equal(new Vector2(640f, 50f), menu.atmattroi.LayToaDo());
        Assert.Equal(new Vector2(300f, 50f), menu.atmattrang.LayToaDo());
        Assert.InRange(menu.maunentroi, 0, 2);

        // Every second step moves: the first one only counts.
        menu.BuocTroi();
        Assert.Equal(300f, menu.atmattrang.LayToaDo().x);
        menu.BuocTroi();
        Assert.Equal(299f, menu.atmattrang.LayToaDo().x);
    }

    [Theory]
    // day, scheme, the sun's (by day) or the moon's (by night) x → red, green, blue out of 255
    [InlineData(true, 0, 480f, 96, 96, 223)]
    [InlineData(true, 0, -100f, 0, 0, 27)]
    [InlineData(true, 1, 640f, 128, 255, 128)]
    [InlineData(true, 2, 12f, 129, 2, 2)]
    [InlineData(true, 2, -149f, 0, 0, 0)]
    [InlineData(false, 0, 640f, 0, 0, 0)]
    [InlineData(false, 0, -150f, 128, 128, 255)]
    [InlineData(false, 1, 590f, 0, 27, 0)]
    public void SkyColourFollowsTheSunByDayAndTheMoonByNight(bool ngay, int sodo, float x, int r, int g, int b)
    {
        var t = TrangThu.VaoThucDon();
        var menu = t.thucdon;
        menu.banngay = ngay;
        menu.maunentroi = sodo;
        (ngay ? menu.atmattroi : menu.atmattrang).DiChuyen(new Vector2(x, 50f));
        Assert.Equal(new Color(r / 255f, g / 255f, b / 255f, 1f), menu.MauTroi());
    }

    [Theory]
    // day, the sun's (by day) or the moon's (by night) x → how much of the starry sky shows
    [InlineData(true, 640f, 0f)]
    [InlineData(true, 480f, 0f)]
    [InlineData(true, 330f, 0f)]
    [InlineData(true, 160f, 0.5f)]
    [InlineData(true, -100f, 1f)]
    [InlineData(false, 640f, 1f)]
    [InlineData(false, 330f, 0.5f)]
    [InlineData(false, -140f, 0f)]
    public void StarsShowOnlyOnADarkSky(bool ngay, float x, float hien)
    {
        var t = TrangThu.VaoThucDon();
        var menu = t.thucdon;
        menu.banngay = ngay;
        (ngay ? menu.atmattroi : menu.atmattrang).DiChuyen(new Vector2(x, 50f));
        t.host.Tick();

        var ve = t.host.Renderer.Calls.ToList();
        int sao = ve.FindIndex(v => ReferenceEquals(v.texture, t.game.bautroisao));
        var dai = ve.Find(v => ReferenceEquals(v.texture, t.game.thanhtoi));
        if (hien == 0f)
        {
            Assert.Equal(-1, sao);
            return;
        }
        // a tick may move the sun or the moon by one unit
        Assert.InRange(ve[sao].tint.a, hien * dai.tint.a - 0.03f, hien * dai.tint.a + 0.03f);
        Assert.Equal(dai.tint, ve[sao + 1].tint); // the tint is given back for what follows
    }

    [Fact]
    public void TheMoneyTextFollowsTheLanguageWithoutFixedDecimals()
    {
        var t = TrangThu.VaoThucDon();
        t.game.sotien = 12.5;
        t.thucdon.NapTextMoney();
        Assert.Equal("Money: $12.5", t.thucdon.chutien);
        t.game.ngonngu = "vietnam";
        t.game.sotien = 1000;
        t.thucdon.NapTextMoney();
        Assert.Equal("Tiền: 1000$", t.thucdon.chutien);

        // Offline the money is not drawn.
        t.game.mang = false;
        t.host.Tick();
        Assert.False(t.DaVe(t.game.anhbokytu[t.thucdon.vtbkt]));
    }

    [Fact]
    public void AButtonCutOffInItsPressDelayByAPageChangeNeitherLocksTheNewPageNorFiresLater()
    {
        var t = TrangThu.VaoThucDon();
        var menu = t.thucdon;
        var game = t.game;
        var khoa = new List<string>();
        void Chay(int n)
        {
            for (int i = 0; i < n; i++)
            {
                t.host.Tick();
                khoa.Add(game.luachon);
            }
        }

        // Another part opens the information page; late in the darkening the menu still reads input,
        // and a press there outlasts the switch.
        game.sdtthongtin.ThietLapMoi(Tavrel.TrangThucDon);
        game.tranghientai = Tavrel.TrangThongTin;
        Assert.True(t.host.RunUntil(() => game.huquaman.chay == 14, 20));
        t.Bam(menu.atnutcaidat);
        Assert.Equal(2, game.chisolop);
        Chay(2);
        Assert.Equal(Tavrel.TrangThongTin, game.trangtruocdo);
        Assert.True(menu.atnutcaidat.DangHoatDong());
        Assert.Equal(1, game.chisolop);

        // The new page answers once the fade is over.
        Chay(40);
        Assert.Equal(1, game.chisolop);
        t.Bam(game.sdtthongtin.nutnext);
        Assert.True(t.host.RunUntil(() => game.sdtthongtin.sotrang == 2, 20));

        // Back on the menu the cut-off press never writes its key and the buttons work.
        t.PhimBack();
        t.ChoTrang(Tavrel.TrangThucDon);
        t.ChoThucDonHien();
        Chay(20);
        Assert.DoesNotContain(TThucDon.NutCaiDat, khoa);
        Assert.Equal(("null", 1), (menu.sctrangchuyentiep, game.chisolop));
        t.MoTrang(menu.atnutthongtin, Tavrel.TrangThongTin);
    }

    [Fact]
    public void ABoardOpenedWithAPageChangeKeepsItsLayerAcrossTheSwitch()
    {
        var t = TrangThu.VaoThucDon();
        var game = t.game;
        game.sdtthongtin.ThietLapMoi(Tavrel.TrangThucDon);
        game.tranghientai = Tavrel.TrangThongTin;
        game.BatThongBao("btbthu", "A", "B", true, false);
        t.ChoTrang(Tavrel.TrangThongTin);
        Assert.Equal(2, game.chisolop);

        t.ChoBangMo();
        t.Bam(t.bang.nut[0]);
        Assert.True(t.host.RunUntil(() => game.luachon == "btbthu-1", 60));
        Assert.Equal(1, game.chisolop);
    }
}
