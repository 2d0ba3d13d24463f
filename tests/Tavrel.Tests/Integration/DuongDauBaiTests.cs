using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>
/// The road of a duel across the map, the duel and the save: a saved game is started, a character's
/// board opened on the map, the deck checked, the coin tossed, a card of the deck summoned in the duel
/// in the environment the map found, the duel won, the rewards saved, the map reached again; and the
/// next run from the same store carries what the duel changed.
/// </summary>
public class DuongDauBaiTests
{
    private const string CaiDat = "0;7;1;english;0;5;7;1;1;";

    /// <summary>
    /// Monsters of at most four stars (no souls to pay) that a deck may hold three of; those the forest
    /// favours first, since the seeded runs below start the player in the forest.
    /// </summary>
    private static int[] QuaiVatNho(Tavrel g) => Enumerable.Range(0, 171)
        .Select(g.dnlabai.TaoLaBai)
        .Where(b => b.LayTheLoai() == "QV" && b.LaySoSao() <= 4 && b.LaySuDungToiDa() == 3)
        .OrderBy(b => b.LayTuongThichMoiTruong(4) == 0)
        .Select(b => b.LayMaBai()).Take(14).ToArray();

    /// <summary>A saved game with no experience, 10 money and this deck: each card its own experience (so the card a hand card came from is known), all with one wear and sleeve.</summary>
    private static MemoryPreferences Luu(int[] ma, int mon, bool boc)
    {
        var bo = Enumerable.Range(0, 40).Select(j => new LaBaiLuu(ma[j % ma.Length], 50 + j, mon, boc)).ToArray();
        var prefs = new MemoryPreferences();
        var kho = new MLuuLayDuLieu(MLuuLayDuLieu.KhoaMacDinh, prefs, new ListLog());
        kho.LuuDuLieu("caidat", CaiDat);
        kho.LuuDuLieu("canhan", "0;100;2;1;");
        kho.LuuDuLieu("bobai", PhienChoi.BanGhi(bo));
        kho.LuuDuLieu("vali", "n");
        kho.LuuDuLieu("baidoi", "-1;0;0;0;");
        kho.LuuDuLieu("kethop", "-1;0;0;0;");
        kho.LuuDuLieu("lienket", "40;0;1;1;0;100;2;");
        return prefs;
    }

    private static int[] CacQuaiVatNho()
    {
        var (_, g) = new TroChoiThuBuilder().AnhLaBai().BangLaBai().Tao();
        return QuaiVatNho(g);
    }

    /// <summary>The first duelling character on the map after the player's own.</summary>
    private static BDNhanVat DoiThu(BanDoThu t) => t.bando.nhanvat.First(n => n.LayMaNhanVat() > 1 && n.LayKieuChon() == 1);

    private static StandInVideoAdService Video(Tavrel g) => Assert.IsType<StandInVideoAdService>(g.showAdsManager!.VexoAd!.service);

    private static StandInAdNetwork MangQuangCao(Tavrel g) => Assert.IsType<StandInAdNetwork>(g.adController!.client);

    /// <summary>The character's duel board, chosen; the deck check passes and the coin falls as <paramref name="mat"/> (1 the guessed face).</summary>
    private static void TungDongXu(BanDoThu t, NgauNhienTheoKhoang r, BDNhanVat nv, int mat)
    {
        t.trang.BatTuyChonThaoTac1(nv.LayMaNhanVat());
        t.ChonNut(0);
        Assert.True(t.host.RunUntil(() => t.trang.chonluot.TinhTrangHienThi() && !t.trang.chonluot.coche.DangChay, 100), "no coin toss");
        r.Cho(1, 3, mat);
        t.BamNut(t.trang.chonluot.atmattruoc);
        Assert.True(t.host.RunUntil(() => t.game.tranghientai == Tavrel.TrangSanChoi
            || (t.bangtuychon.TinhTrangHienThi() && !t.bangtuychon.coche.DangChay), 400), "the toss never ended");
    }

    private static bool LuotNguoiYen(TSanChoi s) =>
        s.luotnguoi && s.luotrutn == 0 && s.luotrutm == 0 && !s.hubaochu.DangHoatDong() && !s.bbrutn.DangHoatDong()
        && !s.bbtrentayn.DangHoatDong() && !s.bbquaivatn.DangHoatDong() && !s.bbhotron.DangHoatDong()
        && !s.tdgm.DangHoatDong() && !s.tdgn.DangHoatDong() && s.bbtrentayn.slb > 0;

    [Theory]
    // wear of every deck card, sleeved, the wear of the card used after the duel, whether deck building then warns of old cards
    [InlineData(0, false, 1, false)]
    [InlineData(40, true, 40, false)]   // a sleeve keeps the wear; the experience still grows
    [InlineData(80, false, 81, true)]   // old only since this duel
    [InlineData(99, false, 100, true)]  // worn out by this duel: the next run refuses the deck
    public void ADuelWonFromTheMapWearsTheUsedDeckCardPaysAndTheNextRunCarriesIt(int mon, bool boc, int monsau, bool canhbao)
    {
        var prefs = Luu(CacQuaiVatNho(), mon, boc);
        var r = new NgauNhienTheoKhoang(11);
        var t = BanDoThu.VaoBanDo(prefs: prefs, random: r);
        var g = t.game;
        var nv = DoiThu(t);
        int moitruong = t.bando.LayMoiTruong();
        TungDongXu(t, r, nv, 1);
        Assert.Equal(TBanDo.BangChonLuot, t.bangtuychon.LayMaBang());
        t.ChonNut(0);
        t.ChoTrang(Tavrel.TrangSanChoi);
        var san = g.sdtsanchoi;
        Assert.Equal((t.trang.vitridoithu, moitruong, true), (san.vitridoithu, san.moitruong, san.luotnguoi));
        Assert.Equal(nv, t.bando.nhanvat[san.vitridoithu]);

        // The hand card the environment favours most, summoned by its offered button.
        Assert.True(t.host.RunUntil(() => LuotNguoiYen(san), 3000), "the human's turn never came to rest");
        var tay = san.bbtrentayn;
        var lb = tay.bb.Take(tay.slb).MaxBy(b => b.LayTuongThichMoiTruong(moitruong))!;
        var p = lb.LayToaDo();
        t.Cham(p.x + lb.LayChieuRong() / 2f, p.y + lb.LayChieuDai() / 2f);
        Assert.True(t.host.RunUntil(() => tay.baohiennut[SCNBaiTrenTay.NutDung], 20), "no summon offered");
        t.host.Ticks(2);
        t.BamNut(tay.nutthaotacbai[SCNBaiTrenTay.NutDung]);
        Assert.True(t.host.RunUntil(() => san.bbquaivatn.slb == 1 && !san.bbquaivatn.DangHoatDong() && !tay.DangHoatDong(), 300),
            "the monster never arrived");
        // The environment the map found is the backdrop and gives the arriving monster its race bonus.
        Assert.Same(g.nenmoitruong[moitruong], san.atmoitruong.LayHinhAnh());
        Assert.Equal(lb.LayTuongThichMoiTruong(moitruong), san.bbquaivatn.bb[0].LayGiaSoCong());

        // The deck card the hand card came from, and only it, has worn.
        int kn = lb.LayKinhNghiem();
        var mongdoi = Enumerable.Range(0, 40).Select(j => new LaBaiLuu(g.bobai[j].LayMaBai(), 50 + j, mon, boc)).ToList();
        int dung = mongdoi.FindIndex(l => l.kinhnghiem == kn && l.ma == lb.LayMaBai());
        Assert.True(dung >= 0, "the hand card matches no deck card");
        mongdoi[dung] = mongdoi[dung] with { kinhnghiem = kn + 1, mon = monsau };
        Assert.Equal(mongdoi, PhienChoi.Doc(g.bobai));

        // The machine falls: experience for the life points kept, money by the new level; both saved.
        san.tdgm.NapDiemGoc(0);
        Assert.True(t.host.RunUntil(() => san.bketthuc && san.hubaochu.DangTamDung(), 3000), "the result banner never waited");
        int x = (int)(8000 / 1000f * nv.LayCapDoNhanVat());
        int capdo = x < 2 ? 1 : (int)Math.Floor(Math.Log2(x));
        double tien = 10.0 + GameMath.Round((double)(capdo * 0.5f + 3f), 1);
        Assert.Equal((x, tien), (g.diemkinhnghiem, g.sotien));
        Assert.Equal((0, 0), (san.tdgm.LayDiemGoc(), san.tdgn.LayDiemGoc()));
        Assert.True(BanGhiDuLieu.GiaiMaCaNhan(t.DaLuu("canhan"), out var canhan));
        Assert.Equal((g.diemkinhnghiem, g.sotien), (canhan.diemkinhnghiem, canhan.sotien));
        Assert.Equal(PhienChoi.BanGhi(mongdoi), t.DaLuu("bobai"));

        t.Cham(320f, 240f);
        t.ChoTrang(Tavrel.TrangBanDo);

        // The next run from the same store: the profile and the worn card come back.
        var r2 = new NgauNhienTheoKhoang(12);
        var t2 = BanDoThu.VaoBanDo(prefs: prefs, random: r2);
        var g2 = t2.game;
        Assert.Equal((x, tien), (g2.diemkinhnghiem, g2.sotien));
        Assert.Equal(mongdoi, PhienChoi.Doc(g2.bobai));

        // Deck building from the minimap warns of old cards only when there are some.
        t2.BamNut(t2.bando.bandonho.nutdieuhuong[0]);
        t2.ChoTrang(Tavrel.TrangXayDung);
        Assert.Equal(canhbao, t2.bangthongbao.TinhTrangHienThi() && t2.bangthongbao.ma == XDBoBaiDung.BangCanhBao);
        if (canhbao)
        {
            Assert.True(t2.host.RunUntil(() => !t2.bangthongbao.coche.DangChay, 100));
            t2.PhimBack();
            Assert.True(t2.host.RunUntil(() => !t2.bangthongbao.TinhTrangHienThi() && g2.chisolop == 1, 100));
        }
        // The back key waits for the panels' flips.
        Assert.True(t2.host.RunUntil(() => !g2.kttcanhan.DangHoatDong() && !g2.kttlabai.DangHoatDong(), 100));
        t2.PhimBack();
        t2.ChoTrang(Tavrel.TrangBanDo);

        t2.trang.BatTuyChonThaoTac1(DoiThu(t2).LayMaNhanVat());
        t2.ChonNut(0);
        t2.host.Ticks(3);
        if (monsau < 100)
        {
            Assert.True(t2.trang.chonluot.TinhTrangHienThi());
            return;
        }
        // A worn-out card keeps its deck from any duel: the board names it, no coin is tossed.
        Assert.True(t2.bangthongbao.TinhTrangHienThi());
        Assert.Equal(TBanDo.BangBaiKhongHopLe, t2.bangthongbao.ma);
        string ten = TBanDo.LayTenLaBai(g2.bobai[dung].LayTenBai(), g2.ngonngu);
        Assert.Equal("Cards " + ten + " of you have broken (the new 0%) should not be used anymore.",
            TBanDo.LoiBoBai(g2.bobai, g2.sllbbobai, g2.ngonngu));
        t2.host.Ticks(100);
        Assert.False(t2.trang.chonluot.TinhTrangHienThi());
        Assert.Equal(Tavrel.TrangBanDo, g2.tranghientai);
    }

    [Theory]
    [InlineData(1)] // a won toss: the video once the player has chosen the first side
    [InlineData(2)] // a lost toss: the video as soon as chance has chosen it
    public void TheBannerShowsOnlyOnTheMapAndTheVideoAfterTheTossAndAtTheEndOfTheDuel(int mat)
    {
        var r = new NgauNhienTheoKhoang(3);
        var t = BanDoThu.VaoBanDo(prefs: new MemoryPreferences(), random: r);
        var g = t.game;
        var mang = MangQuangCao(g);
        var video = Video(g);
        // From the first frame to the map: hidden once, shown on the map; no video yet.
        Assert.Equal(new[] { "banner hide", "banner show" }, mang.requests.Where(q => q.StartsWith("banner ") && !q.StartsWith("banner create") && q != "banner load"));
        Assert.Empty(video.shown);
        mang.requests.Clear();

        TungDongXu(t, r, DoiThu(t), mat);
        if (mat == 1)
        {
            Assert.Equal(Tavrel.TrangBanDo, g.tranghientai);
            Assert.Empty(video.shown);
            t.ChonNut(1);
            // The answer is read in the tick after the board has closed.
            Assert.True(t.host.RunUntil(() => g.tranghientai == Tavrel.TrangSanChoi, 60), g.tranghientai + " " + t.bangtuychon.LayMaBang() + " " + g.luachon + " " + g.chisolop);
        }
        Assert.Equal(Tavrel.TrangSanChoi, g.tranghientai);
        Assert.Equal(new[] { "default" }, video.shown);
        t.host.Tick();
        // The banner goes in the first frame of the duel page, though the map is still drawn while it fades.
        Assert.Equal(new[] { "banner hide" }, mang.requests);
        t.ChoTrang(Tavrel.TrangSanChoi);

        var san = g.sdtsanchoi;
        t.host.Ticks(200);
        Assert.Single(video.shown);
        san.tdgn.NapDiemGoc(0);
        Assert.True(t.host.RunUntil(() => san.bketthuc && san.hubaochu.DangTamDung(), 3000), "the result banner never waited");
        Assert.Equal(new[] { "default", "default" }, video.shown);
        Assert.Equal(new[] { "banner hide" }, mang.requests);

        t.Cham(320f, 240f);
        t.ChoTrang(Tavrel.TrangBanDo);
        Assert.Equal(new[] { "banner hide", "banner show" }, mang.requests);
        Assert.Equal(2, video.shown.Count);

        // A page the map opens hides it too, and the return shows it again.
        t.BamNut(t.bando.bandonho.nutdieuhuong[0]);
        t.ChoTrang(Tavrel.TrangXayDung);
        Assert.True(t.host.RunUntil(() => !g.kttcanhan.DangHoatDong() && !g.kttlabai.DangHoatDong(), 100));
        t.PhimBack();
        t.ChoTrang(Tavrel.TrangBanDo);
        Assert.Equal(new[] { "banner hide", "banner show", "banner hide", "banner show" }, mang.requests);

        // Back to the menu: hidden again.
        t.PhimBack();
        t.ChoTrang(Tavrel.TrangThucDon);
        Assert.Equal(new[] { "banner hide", "banner show", "banner hide", "banner show", "banner hide" }, mang.requests);
        Assert.Equal(2, video.shown.Count);
    }

    [Theory]
    // how the page is reached from the map after the duel: a keeper's board (kind, button) or the minimap's deck button (0, 0)
    [InlineData(2, 0, Tavrel.TrangMuaBai)]
    [InlineData(3, 0, Tavrel.TrangDoiBai)]
    [InlineData(3, 1, Tavrel.TrangKetHopBai)]
    [InlineData(0, 0, Tavrel.TrangXayDung)]
    public void TheCardPanelTheDuelMovedComesBackToTheCollectionColumn(int kieu, int nut, string trang)
    {
        var r = new NgauNhienTheoKhoang(5);
        var t = BanDoThu.VaoBanDo(prefs: new MemoryPreferences(), random: r);
        var g = t.game;
        TungDongXu(t, r, DoiThu(t), 2);
        t.ChoTrang(Tavrel.TrangSanChoi);
        var san = g.sdtsanchoi;
        Assert.Equal(new Vector2(425f, 40f), g.kttlabai.atnen.LayToaDo());
        san.tdgm.NapDiemGoc(0);
        Assert.True(t.host.RunUntil(() => san.bketthuc && san.hubaochu.DangTamDung(), 3000), "the result banner never waited");
        t.Cham(320f, 240f);
        t.ChoTrang(Tavrel.TrangBanDo);

        if (kieu == 0) t.BamNut(t.bando.bandonho.nutdieuhuong[0]);
        else
        {
            var nv = t.bando.nhanvat.First(n => n.LayKieuChon() == kieu);
            if (kieu == 2) t.trang.BatTuyChonThaoTac2(nv.LayMaNhanVat());
            else t.trang.BatTuyChonThaoTac3(nv.LayMaNhanVat());
            t.ChonNut(nut);
        }
        t.ChoTrang(trang);
        Assert.Equal(new Vector2(425f, 83f), g.kttlabai.atnen.LayToaDo());
        Assert.Equal(new Vector2(425f, 0f), g.kttcanhan.atnen.LayToaDo());
    }

    [Fact]
    public void ASaveThatFailsAtTheEndOfADuelIsToldOnTheMapOnceTheResultIsTapped()
    {
        var prefs = new MemoryPreferences();
        var r = new NgauNhienTheoKhoang(5);
        var t = BanDoThu.VaoBanDo(prefs: prefs, random: r);
        var g = t.game;
        TungDongXu(t, r, DoiThu(t), 2);
        t.ChoTrang(Tavrel.TrangSanChoi);
        var san = g.sdtsanchoi;
        prefs.Failing = true;
        san.tdgm.NapDiemGoc(0);
        Assert.True(t.host.RunUntil(() => san.bketthuc && san.hubaochu.DangTamDung(), 3000), "the result banner never waited");
        // Nothing covers the banner, which still takes its tap.
        t.host.Ticks(20);
        Assert.False(t.bangthongbao.TinhTrangHienThi());
        Assert.Equal(2, g.chisolop);
        double kinhnghiem = g.diemkinhnghiem;
        Assert.True(kinhnghiem > 0);

        t.Cham(320f, 240f);
        t.ChoTrang(Tavrel.TrangBanDo);
        Assert.True(t.host.RunUntil(() => t.bangthongbao.TinhTrangHienThi(), 20), "the failed save was never told");
        Assert.Equal(Tavrel.BangLuuLoi, t.bangthongbao.ma);
        Assert.Equal(kinhnghiem, g.diemkinhnghiem);

        // Once the store works again the next save keeps the reward.
        prefs.Failing = false;
        Assert.True(g.LuuDuLieu());
        Assert.True(BanGhiDuLieu.GiaiMaCaNhan(t.DaLuu("canhan"), out var canhan));
        Assert.Equal(kinhnghiem, canhan.diemkinhnghiem);
    }
}
