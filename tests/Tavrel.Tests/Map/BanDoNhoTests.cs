using Tavrel.Engine;

namespace Tavrel.Game.Tests;

/// <summary>The minimap: its scale, its dots, hiding and showing it, and the three pages it leads to.</summary>
public class BanDoNhoTests
{
    [Fact]
    public void TheScaleFollowsTheGridsShapeAndADotSitsOnItsCharacter()
    {
        var m = new BanDoGia(100, 100);
        m.DatNhanVat(BanDoGia.TamO(5, 5));
        var nho = m.bando.bandonho;
        Assert.Equal(new Vector2(800f / 30f, 800f / 30f), nho.tile);
        // A character on the drawn centre of (r, c) has the flat point (32c + 32, 32r).
        foreach (var (r, c) in new[] { (0, 0), (50, 20), (99, 99) })
        {
            var p = TPBanDo.IsoToTwoD(BanDoGia.TamO(r, c));
            Assert.Equal(new Vector2(32f * c + 32f, 32f * r), p);
            var d = nho.ChuyenToaDo(p);
            Assert.Equal(9f + 1.2f * (c + 1), d.x, 3);
            Assert.Equal(9f + 1.2f * r, d.y, 3);
        }
        Assert.Equal(new Vector2(10 * 32f / 120f, 20 * 32f / 120f), new BanDoGia(20, 10).DatNhanVat(Vector2.zero)[0].tpbando.bandonho.tile);
    }

    [Fact]
    public void DotsTellThePlayerAndTheDoubleTheKeepersAndTheOpponents()
    {
        var t = BanDoThu.VaoThucDon(0);
        var nho = t.bando.bandonho;
        var anh = t.game.bobandonho;
        for (int i = 0; i < 24; i++)
        {
            int ma = i + 1;
            int k = i is 0 or 23 ? 2 : ma is 4 or 5 or 10 or 13 ? 4 : 3;
            Assert.Same(anh[k], nho.dnhanvat[i].LayHinhAnh());
        }
    }

    [Fact]
    public void ATapHidesItAfterThePressAndAnotherShowsItWithTheDotsMoved()
    {
        var t = BanDoThu.VaoBanDo();
        var nho = t.bando.bandonho;
        var g = t.game;
        var nguoi = t.nguoichoi;
        t.BamNut(nho.nen);
        Assert.Equal(2, g.chisolop);
        Assert.False(nguoi.bbuocdi); // the press sent nobody walking
        Assert.True(t.host.RunUntil(() => g.battatbando == 0, 20));
        Assert.Same(g.bobandonho[5], nho.nen.LayHinhAnh());
        Assert.Equal(Vector2.zero, nho.nen.LayToaDo());
        t.host.Tick();
        Assert.False(t.DaVe(g.bobandonho[2]));
        Assert.True(t.DaVe(g.bobandonho[7]));

        // While hidden a dot is left where it was; shown again it follows its character at once.
        var cu = nho.dnhanvat[0].LayToaDo();
        nguoi.tdnhanvat += new Vector2(200f, 100f);
        t.host.Tick();
        Assert.Equal(cu, nho.dnhanvat[0].LayToaDo());
        t.BamNut(nho.nen);
        Assert.True(t.host.RunUntil(() => g.battatbando == 1, 20));
        Assert.Same(g.bobandonho[0], nho.nen.LayHinhAnh());
        Assert.Equal(nho.ChuyenToaDo(nguoi.LayToaDo2D()), nho.dnhanvat[0].LayToaDo());
    }

    [Theory]
    [InlineData(0, Tavrel.TrangXayDung)]
    [InlineData(1, Tavrel.TrangCaiDat)]
    [InlineData(2, Tavrel.TrangThongTin)]
    public void NavigationButtonsOpenTheirPagesWhichComeBackToTheMap(int k, string trang)
    {
        var t = BanDoThu.VaoBanDo();
        var nho = t.bando.bandonho;
        var vitri = t.bando.nhanvat.Select(n => n.LayToaDo()).ToArray();
        t.BamNut(nho.nutdieuhuong[k]);
        t.ChoTrang(trang);
        // Deck building takes the back key once the profile's avatar has finished turning.
        t.host.Ticks(15);
        t.PhimBack();
        t.ChoTrang(Tavrel.TrangBanDo);
        // A plain return: nobody was placed anew.
        Assert.Equal(vitri[0], t.nguoichoi.LayToaDo());
    }

    [Fact]
    public void NothingOnTheMinimapTakesAPressWhileABoardIsOpen()
    {
        var t = BanDoThu.VaoBanDo();
        t.trang.BatTuyChonThaoTac1(2);
        Assert.Equal(2, t.game.chisolop);
        t.BamNut(t.bando.bandonho.nen);
        t.BamNut(t.bando.bandonho.nutdieuhuong[1]);
        t.host.Ticks(20);
        Assert.Equal((1, Tavrel.TrangBanDo), (t.game.battatbando, t.game.tranghientai));
    }

    [Theory]
    [InlineData(-1, true)]    // the minimap's toggle
    [InlineData(0, true)]     // a page button
    [InlineData(2, true)]
    [InlineData(-1, false)]   // the same character tapped where no button lies takes the tap
    public void APressOnTheMinimapReachesNoCharacterAndNoGround(int nut, bool tren)
    {
        var m = new BanDoGia();
        var trang = m.GanTrang();
        // The middle of the 12 × 12 toggle at (0, 0) or of page button k at (550 + 30k, 0).
        var diem = new Vector2(nut < 0 ? 6f : 556f + 30f * nut, 6f);
        if (!tren) diem.y += 60f;
        // A selectable character whose tap box covers the button's middle, inside the view.
        var nv = m.DatNhanVat(BanDoGia.TamO(5, 5), (diem + new Vector2(4f, 24f), 1, 3))[1];
        Assert.True(TPBanDo.KiemTraChua(diem, nv.HopCham()));
        m.Ve();

        m.game.nentang.input.current = m.host.TapAt(diem.x, diem.y);
        trang.CatchInput();
        Assert.Equal(tren ? 2 : 1, m.game.chisolop);
        Assert.Equal(tren ? GiaoThuc.Rong : nv.KhoaChon(1), m.game.luachon);
        Assert.Equal(tren ? 0 : 1, nv.sodemluot);
        Assert.False(m.bando.nhanvat[0].bbuocdi);
        Assert.True(m.bando.chidiem.chidiem.KetThuc());
    }
}
