using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>The run from creation through the intro and the loading page to the menu, on the real resource tree.</summary>
public class KhoiDongTests
{
    private const int TickHetLogo = 194;
    private const int TickChuyenTrang = 32;

    /// <summary>Ticks until the intro ends on its own or by a tap; returns the tick on which it wrote the loading key.</summary>
    private static long ChayGioiThieu(HeadlessHost host, Tavrel game, int? tapOnTick)
    {
        var time = host.Platform.time;
        while (game.trangtruocdo == Tavrel.TrangGioiThieu)
        {
            Assert.Equal(Tavrel.TrangGioiThieu, game.tranghientai);
            Assert.True(time.tickCount < 400, "the intro never ended");
            host.Tick(time.tickCount + 1 == tapOnTick ? host.TapAt(300f, 200f) : default);
        }
        return time.tickCount;
    }

    /// <summary>Runs the loading page to its hand-over; returns (first step tick, hand-over tick) and the texts shown after each step.</summary>
    private static (long dau, long giao, List<string> chu, List<float> rong) ChayNapDuLieu(HeadlessHost host, Tavrel game)
    {
        var time = host.Platform.time;
        var trang = game.sdtnapdulieu;
        long dau = -1;
        var chu = new List<string>();
        var rong = new List<float>();
        while (game.trangtruocdo != Tavrel.TrangThucDon)
        {
            Assert.True(time.tickCount < 2000, "loading never handed over");
            // Taps during loading change nothing.
            host.Tick(host.TapAt(320f, 240f));
            int buoc = trang.hamnapthietlap.napthietlap + trang.hamnaplabai.naplabai + trang.hamnaptainguyen.naptainguyen;
            Assert.InRange(buoc - chu.Count, 0, 1);
            if (buoc == 1 && dau < 0) dau = time.tickCount;
            if (buoc > chu.Count)
            {
                chu.Add(trang.chuhienthi);
                rong.Add(trang.attientrinh.LayChieuRong());
            }
        }
        return (dau, time.tickCount, chu, rong);
    }

    [Fact]
    public void LogoRunsOutThenLoadingTakesOneStepPerTickAndOpensTheMenu()
    {
        var (host, game) = TroChoiThu.Tao(1280, 720);
        long hetlogo = ChayGioiThieu(host, game, tapOnTick: null);
        Assert.Equal(TickHetLogo, hetlogo);

        // Between the end of the intro and the first loading step the bar is full and the first text shows.
        host.Ticks(TickChuyenTrang / 2);
        Assert.Equal(Tavrel.TrangNapDuLieu, game.tranghientai);
        Assert.Equal("Loading datas ...", game.sdtnapdulieu.chuhienthi);
        Assert.Equal(600f, game.sdtnapdulieu.attientrinh.LayChieuRong());

        int c = game.sllbbobai + game.sllbvali + game.sllbbaidoi + game.sllbkethop;
        Assert.Equal(40, c);
        var (dau, giao, chu, _) = ChayNapDuLieu(host, game);
        Assert.Equal(hetlogo + TickChuyenTrang + 1, dau);
        Assert.Equal(18 + c + 11 + 1, giao - dau + 1);

        string[] thietlap = ["6", "11", "17", "22", "28", "33", "39", "44", "50", "56", "61", "67", "72", "78", "83", "89", "94", "100"];
        string[] tainguyen = ["9", "18", "27", "36", "45", "55", "64", "73", "82", "91", "100"];
        Assert.Equal(thietlap.Select(p => "Loading setting " + p + "%"), chu.Take(18));
        Assert.Equal("Loading cards 100%", chu[18 + c - 1]);
        Assert.Equal(tainguyen.Select(p => "Loading resources " + p + "%"), chu.Skip(18 + c));
        Assert.Equal(600f, game.sdtnapdulieu.attientrinh.LayChieuRong());

        // The saved deck became cards, entry by entry.
        Assert.Equal(c, game.bobai.Length);
        for (int j = 0; j < game.sllbbobai; j++)
        {
            Assert.Equal(game.malbbobai[j], game.bobai[j].ma);
            Assert.Equal(game.knlbbobai[j], game.bobai[j].kinhnghiem);
            Assert.Equal(game.sdlbbobai[j], game.bobai[j].slsudung);
            Assert.Equal(game.bolbbobai[j], game.bobai[j].bocbaove);
        }
        Assert.Equal(-1, game.labaiup.ma);
        Assert.NotNull(game.manglabai);
        Assert.NotNull(game.kttcanhan);
        Assert.NotNull(game.kttlabai);
        Assert.Equal([new Vector2(0, 0), new Vector2(0, 90), new Vector2(57, 90), new Vector2(369, 90), new Vector2(0, 390)],
            game.bonen.Select(n => n.LayToaDo()));
        Assert.All(Enumerable.Range(0, game.slbokytu), o => Assert.NotNull(game.bokytu[o]));
        // Every page exists, and the map's first loading half made its tile map with the world grid.
        Assert.All(new object[] { game.sdtthucdon, game.sdtxaydung, game.sdtsanchoi, game.sdtcaidat, game.sdtkethopbai,
            game.sdtdoibai, game.sdtmuabai, game.sdtdoivali, game.sdtbando, game.sdtthongtin }, Assert.NotNull);
        Assert.Equal(100, game.sdtbando.bando.contentmap.map.GetLength(0));

        host.Ticks(TickChuyenTrang / 2);
        Assert.Equal(Tavrel.TrangThucDon, game.tranghientai);
        host.Ticks(TickChuyenTrang);
        Assert.Equal(Tavrel.TrangThucDon, game.tranghientai);
        Assert.Equal(Tavrel.TrangThucDon, game.trangtruocdo);
        Assert.True(host.Running);
    }

    [Fact]
    public void TheEndOfLoadingLetsTheHostHandMemoryBackOnce()
    {
        var (host, game) = TroChoiThu.Tao(640, 480);
        var app = (HeadlessApplication)host.Platform.application;
        ChayGioiThieu(host, game, tapOnTick: 1);
        Assert.True(host.RunUntil(() => game.tranghientai == Tavrel.TrangThucDon || app.MemoryReleases > 0, 3000));
        Assert.Equal(Tavrel.TrangThucDon, game.tranghientai); // not before the loading page has handed over
        Assert.Equal(1, app.MemoryReleases);
        host.Ticks(200);
        Assert.Equal(1, app.MemoryReleases);
    }

    [Fact]
    public void EachLogoFrameIsLetGoOnceTheNextHasReplacedItAndNoneIsDrawnAfterwards()
    {
        var (host, game) = TroChoiThu.Tao(1280, 720);
        host.Tick(); // the start call builds the intro
        var khung = game.sdtgioithieu.gthgioithieu.manganh;
        int dangxem = 0;
        while (game.trangtruocdo == Tavrel.TrangGioiThieu)
        {
            Assert.True(host.Platform.time.tickCount < 400, "the intro never ended");
            host.Tick();
            var ve = host.Renderer.Calls.Select(c => Array.IndexOf(khung, c.texture)).Where(i => i >= 0).ToList();
            Assert.All(ve, i => Assert.False(khung[i].Released));
            if (ve.Count > 0)
            {
                Assert.True(ve.Max() >= dangxem, "the logo went back to a frame it had left");
                dangxem = ve.Max();
            }
            Assert.All(khung.Take(dangxem), k => Assert.True(k.Released));
        }
        Assert.Equal(khung.Length - 1, dangxem);
        host.Ticks(TickChuyenTrang);
        Assert.All(khung, k => Assert.True(k.Released));
    }

    [Fact]
    public void LoadingPageDrawsItsBackgroundTheTextStandingOnTheBarThenTheBars()
    {
        var (host, game) = TroChoiThu.Tao(1280, 720);
        ChayGioiThieu(host, game, tapOnTick: 1);
        host.Ticks(TickChuyenTrang + 3);
        Assert.Equal(3, game.sdtnapdulieu.hamnapthietlap.napthietlap);

        var calls = host.Renderer.Calls.ToList();
        int nen = calls.FindIndex(c => c.texture == game.diemden);
        var chu = game.anhbokytu[0];
        Assert.Same(chu, calls[nen + 1].texture);
        Assert.Same(game.diemtrang, calls[nen + 2].texture);
        Assert.Same(game.diemdo, calls[nen + 3].texture);

        // Full mode on 1280 × 720: scale (2, 1.5), no offset.
        Assert.Equal(new Rect(0f, 0f, 1280f, 720f), calls[nen].Bounds);
        Assert.Equal(new Rect(40f, 600f - 1.5f * chu.height, 2f * chu.width, 1.5f * chu.height), calls[nen + 1].Bounds);
        Assert.Equal(new Rect(40f, 600f, 1200f, 7.5f), calls[nen + 2].Bounds);
        // Three of eighteen steps: 0.17 of the bar.
        Assert.Equal(new Rect(40f, 600f, 2f * 102f, 7.5f), calls[nen + 3].Bounds);
    }

    [Fact]
    public void TapEndsTheIntroOnTheNextTick()
    {
        var (host, game) = TroChoiThu.Tao();
        long hetlogo = ChayGioiThieu(host, game, tapOnTick: 5);
        Assert.Equal(6, hetlogo);
        host.Ticks(TickChuyenTrang);
        Assert.Equal(Tavrel.TrangNapDuLieu, game.tranghientai);
        var (dau, giao, _, _) = ChayNapDuLieu(host, game);
        Assert.Equal(hetlogo + TickChuyenTrang + 1, dau);
        Assert.Equal(18 + 40 + 11 + 1, giao - dau + 1);
    }

    private static MemoryPreferences LuuSan(string bobai, string vali, string baidoi, string kethop)
    {
        // A returning Vietnamese player (use count 3, a suitcase of 20 pages) with these lists; no
        // consistency record.
        var prefs = new MemoryPreferences();
        var kho = new MLuuLayDuLieu(MLuuLayDuLieu.KhoaMacDinh, prefs, new ListLog());
        kho.LuuDuLieu("caidat", "0;7;1;vietnam;0;5;7;3;1;");
        kho.LuuDuLieu("canhan", "0;100;20;1;");
        kho.LuuDuLieu("bobai", bobai);
        kho.LuuDuLieu("vali", vali);
        kho.LuuDuLieu("baidoi", baidoi);
        kho.LuuDuLieu("kethop", kethop);
        return prefs;
    }

    private static string BoBai(int n, int ma) =>
        n == 0 ? "n" : string.Concat(Enumerable.Repeat(ma + ";", n)) + string.Concat(Enumerable.Repeat("0;", 3 * n));

    [Theory]
    // suitcase size, the text and the red bar's width after the first card step
    [InlineData(0, "Nạp các lá bài 33%", 198f)]
    [InlineData(3, "Nạp các lá bài 17%", 102f)]
    // With 200 cards or more the first step rounds to 0: the text shows 0 and the bar keeps its full width.
    [InlineData(200, "Nạp các lá bài 0%", 600f)]
    public void SavedListsBecomeCardsOnePerTickInListOrder(int vali, string dau, float thanh)
    {
        var prefs = LuuSan("5;17;3;0;12;4;1;0;", BoBai(vali, 9), "-1;0;0;0;", "n");
        var (host, game) = TroChoiThu.Tao(prefs: prefs);
        Assert.Equal(2, ChayGioiThieu(host, game, tapOnTick: 1));
        host.Ticks(TickChuyenTrang);
        Assert.Equal("Nạp các dữ liệu ...", game.sdtnapdulieu.chuhienthi);

        int c = 2 + vali + 1;
        var (dau0, giao, chu, rong) = ChayNapDuLieu(host, game);
        Assert.Equal(18 + c + 11 + 1, giao - dau0 + 1);
        Assert.Equal("Nạp các thiết lập 100%", chu[17]);
        Assert.Equal(dau, chu[18]);
        Assert.Equal(thanh, rong[18], 3);
        Assert.Equal("Nạp các lá bài 100%", chu[18 + c - 1]);
        Assert.Equal("Nạp các tài nguyên 100%", chu[^1]);

        Assert.Equal((5, 3, 12, true), (game.bobai[0].ma, game.bobai[0].kinhnghiem, game.bobai[0].slsudung, game.bobai[0].bocbaove));
        Assert.Equal((17, 0, 4, false), (game.bobai[1].ma, game.bobai[1].kinhnghiem, game.bobai[1].slsudung, game.bobai[1].bocbaove));
        Assert.Equal(vali, game.vali.Length);
        Assert.All(game.vali, l => Assert.Equal(9, l.ma));
        Assert.Equal(-1, Assert.Single(game.baidoi).ma);
        // The fusion machine's empty list gets its centre placeholder when the machine is built.
        Assert.Equal(-1, Assert.Single(game.kethop).ma);
    }

    [Fact]
    public void WithNoSavedCardsTheCardListTakesOneTick()
    {
        var (host, game) = TroChoiThu.Tao(prefs: LuuSan("n", "n", "n", "n"));
        ChayGioiThieu(host, game, tapOnTick: 1);
        var (dau, giao, chu, _) = ChayNapDuLieu(host, game);
        Assert.Equal(18 + 1 + 11 + 1, giao - dau + 1);
        Assert.Equal("Nạp các lá bài 100%", chu[18]);
        Assert.Empty(game.bobai);
    }

    [Fact]
    public void FirstFrameHidesTheBannerOnce()
    {
        var (host, game) = TroChoiThu.Tao();
        Assert.True(game.bannerShow);
        host.Tick();
        var quangcao = Assert.IsType<StandInAdNetwork>(game.adController!.client);
        Assert.False(game.bannerShow);
        host.Ticks(5);
        Assert.False(game.bannerShow);
        Assert.Equal(1, quangcao.requests.Count(r => r == "banner hide"));
        Assert.DoesNotContain("banner show", quangcao.requests);

        // Shown exactly while the map is the current page, each change asked for once.
        game.tranghientai = game.trangtruocdo = Tavrel.TrangBanDo;
        host.Ticks(3);
        game.tranghientai = game.trangtruocdo = Tavrel.TrangThucDon;
        host.Ticks(3);
        Assert.Equal(["banner hide", "banner show", "banner hide"], quangcao.requests.Where(r => r is "banner hide" or "banner show"));
        Assert.False(game.bannerShow);
    }

    [Theory]
    [InlineData(null)]  // played out
    [InlineData(30)]    // tapped away
    public void TheLastLogoFrameGoesOnlyOnceTheLoadingPageHasTakenOver(int? tapOnTick)
    {
        var (host, game) = TroChoiThu.Tao(640, 480);
        host.Tick(); // the start call builds the intro
        var frames = game.sdtgioithieu.gthgioithieu.manganh;
        Assert.DoesNotContain(frames, f => f.Released);
        ChayGioiThieu(host, game, tapOnTick);
        // The fade to the loading page still shows the intro's last frame.
        var shown = game.sdtgioithieu.gthgioithieu.anhhienthi;
        Assert.True(host.RunUntil(() => game.tranghientai == Tavrel.TrangNapDuLieu || shown.Released, 100));
        Assert.Equal(Tavrel.TrangNapDuLieu, game.tranghientai);
        Assert.All(frames, f => Assert.True(f.Released));
        Assert.False(game.diemden.Released); // the black dot under the logo serves every page
    }
}

