/*
 * Exercises HUBaoChu, the duel's animated banner, by stepping it one HoatDong call at a time and
 * comparing size, drawing, sound and shared state after a known number of ticks. NapChuBao starts
 * a banner, HoatDong advances it, HienThi draws it, and CatchInput or KetThucBaoChu ends a hold.
 * Banner and game object share the layer number chisolop and the key string luachon, so the tests
 * read both from the game object. The expected numbers depend on exact tick counts, and a change
 * in the banner's timing shifts almost all of them.
 */
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

public class HUBaoChuTests
{
    // Screen 1280 × 720 in the 640 × 480 mode: scale 1.5, the reference screen starts 160 pixels in.
    private static readonly Vector2 Goc = new(220, 150);

    /// <summary>
    /// Builds a new game harness and banner for the calling test, so layer, key and recorded sounds
    /// do not carry over between tests. The harness is returned too, because the assertions look at
    /// its drawing, audio and game object.
    /// </summary>
    private static (KhungThuHieuUng k, HUBaoChu bao) Tao(string ngonngu = "english")
    {
        var k = new KhungThuHieuUng(ngonngu: ngonngu);
        return (k, new HUBaoChu(k.trochoi, KhungThuHieuUng.KhoChu));
    }

    private static void Nhip(HUBaoChu bao, int n)
    {
        for (int i = 0; i < n; i++) bao.HoatDong();
    }

    /// <summary>The banner's drawn rectangle for a size step (a tenth of the full size per step), centred on the full size.</summary>
    private static Rect KhungBuoc(KhungThuHieuUng k, int buoc)
    {
        // At step 5 both sides are half the full size, and the offset below is a quarter of the
        // full size, which keeps the centre fixed while the banner grows or shrinks.
        float w = KhungThuHieuUng.RongChuBao / 10f * buoc, h = KhungThuHieuUng.DaiChuBao / 10f * buoc;
        return k.ManHinh(new Rect(Goc.x + (KhungThuHieuUng.RongChuBao - w) / 2f, Goc.y + (KhungThuHieuUng.DaiChuBao - h) / 2f, w, h));
    }

    /// <summary>
    /// Each row pairs a tick count with the size step expected then. Ticks 1 to 10 add one step
    /// each, the size stays at 10 through tick 21, tick 22 is the first to shrink, and tick 30
    /// leaves step 1. The rows at 21 and 22 pin the end of the hold from both sides.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(10, 10)]
    [InlineData(11, 10)]
    [InlineData(21, 10)]
    [InlineData(22, 9)]
    [InlineData(30, 1)]
    public void TurnBannerGrowsHoldsAndShrinks(int nhip, int buoc)
    {
        var (k, bao) = Tao();
        bao.NapChuBao(3, Goc, "", Color.white, "");
        Nhip(bao, nhip);

        var ve = k.Ve(bao.HienThi);
        Assert.Equal(2, ve.Count);
        // The dimming covers the whole reference screen, darker with every size step.
        KhungThuHieuUng.GanBang(new Rect(160, 0, 960, 720), ve[0].Bounds);
        // The alpha of the dimming image follows the same step as the picture: step 1 gives
        // 15/255, and the full step 10 gives 150/255, about 0.59.
        Assert.Equal(buoc * 15 / 255f, bao.diemmau.GetPixel(0, 0).a, 2);
        Assert.Same(k.trochoi.bochubao[2], ve[1].texture);
        KhungThuHieuUng.GanBang(KhungBuoc(k, buoc), ve[1].Bounds, 0.05f);
        Assert.True(bao.DangHoatDong());
        Assert.Equal(2, k.trochoi.chisolop);
    }

    [Fact]
    public void TurnBannerIsInvisibleBeforeItsFirstTickAndGoneAtTick31WithTheLayerBack()
    {
        var (k, bao) = Tao();
        // A key is planted before the start so that the next assertion can tell clearing it from
        // never having had one. Cleared means the text "null", not a null reference.
        k.trochoi.luachon = "ndhsanchoi-1";
        bao.NapChuBao(4, Goc, "", Color.white, "");
        // Starting clears a key left from the same tick and raises the layer.
        Assert.Equal(("null", 2), (k.trochoi.luachon, k.trochoi.chisolop));
        Assert.Empty(k.Ve(bao.HienThi));

        // Tick 30 is the last one at which the banner still runs, with its key unwritten. The
        // single call after it must finish the banner, lower the layer and write the key together.
        Nhip(bao, 30);
        Assert.True(bao.DangHoatDong());
        Assert.Equal("null", k.trochoi.luachon);

        bao.HoatDong();
        Assert.False(bao.DangHoatDong());
        Assert.Equal(1, k.trochoi.chisolop);
        // A turn banner writes the empty key for the rest of its last tick.
        Assert.Equal("", k.trochoi.luachon);
        Assert.Empty(k.Ve(bao.HienThi));
        Assert.Equal(0f, bao.diemmau.GetPixel(0, 0).a);
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("back")]
    public void ResultBannerHoldsUntilReleasedThenShrinksAndWritesItsKey(string cach)
    {
        var (k, bao) = Tao();
        bao.NapChuBao(1, Goc, "", Color.white, "ketqua");
        // Ten ticks grow the banner and the eleventh finds it held. The 200 ticks after that go
        // far past the 31 that end a turn banner, which shows that no timer releases this one.
        Nhip(bao, 11);
        Assert.True(bao.DangTamDung());
        Nhip(bao, 200);
        Assert.True(bao.DangTamDung());
        Assert.Equal(10, bao.gsngan);
        KhungThuHieuUng.GanBang(KhungBuoc(k, 10), k.Ve(bao.HienThi)[1].Bounds, 0.05f);

        if (cach == "tap")
        {
            // The point lies far outside the banner, whose corner is at 220, 150 in reference
            // units, so a tap need not hit the picture to release it.
            k.Cham(5, 5);
            bao.CatchInput();
        }
        else bao.KetThucBaoChu();
        Assert.False(bao.DangTamDung());

        // Releasing only ends the hold and the size is still 10. The next tick gives 9, eight more
        // give 1, and the tenth writes the key, so a listener sees the key only once the banner
        // has gone.
        bao.HoatDong();
        Assert.Equal(9, bao.gsngan);
        Nhip(bao, 8);
        Assert.Equal(1, bao.gsngan);
        Assert.Equal("null", k.trochoi.luachon);
        bao.HoatDong();
        Assert.Equal(("ketqua", 1, false), (k.trochoi.luachon, k.trochoi.chisolop, bao.DangHoatDong()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnTheDuelPageTheBackKeyReleasesAHeldResultBannerAsATapDoes(bool back)
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong();
        d.san.tdgm.NapDiemGoc(0);
        // Runs the real duel page until its result banner is held, within 200 ticks, so the input
        // below travels through the page and not straight into the banner.
        d.ChayDen(() => d.san.hubaochu.DangTamDung(), 200, "the result banner");
        if (back) d.host.Tick(HeadlessHost.Back);
        else d.Cham(320, 240, 0);
        Assert.False(d.san.hubaochu.DangTamDung());
        d.Tick();
        // Either input must leave the size at 9 after one further tick, so the tick that releases
        // the hold must not shrink the banner as well.
        Assert.Equal(9, d.san.hubaochu.gsngan);
        d.ChayDen(() => d.trochoi.tranghientai == Tavrel.TrangBanDo, 100, "the way back to the map");
        Assert.Equal(1, d.trochoi.chisolop);
    }

    [Fact]
    public void TapAtAnotherLayerOrWithoutPressLeavesTheBannerHeld()
    {
        var (k, bao) = Tao();
        bao.NapChuBao(2, Goc, "", Color.white, "ketqua");
        Nhip(bao, 11);

        // A board opened over the banner has raised the layer to 3.
        k.trochoi.chisolop = 3;
        k.Cham(500, 300);
        bao.CatchInput();
        Assert.True(bao.DangTamDung());

        k.trochoi.chisolop = 2;
        // Now the layer matches but there is no press, so the second condition is tested alone.
        k.KhongCham();
        bao.CatchInput();
        Assert.True(bao.DangTamDung());

        // Released before the hold, a tap changes nothing.
        var (k2, bao2) = Tao();
        bao2.NapChuBao(2, Goc, "", Color.white, "ketqua");
        Nhip(bao2, 5);
        k2.Cham(500, 300);
        bao2.CatchInput();
        bao2.KetThucBaoChu();
        // Five ticks before the early release and six after make eleven, the usual moment of the
        // hold. An early tap is therefore neither remembered nor able to shorten the growth.
        Nhip(bao2, 6);
        Assert.True(bao2.DangTamDung());
    }

    [Fact]
    public void TextLineShowsOnlyAtFullSizeCentredFiveUnitsBelow()
    {
        var (k, bao) = Tao();
        bao.NapChuBao(1, Goc, "You win", Color.white, "ketqua");
        // The rendered line sits in the slot for the font size given to the constructor. The draws
        // below are matched to this image by reference, and the width check makes sure it holds
        // more than a blank pixel.
        var chu = k.trochoi.anhbokytu[KhungThuHieuUng.KhoChu];
        Assert.True(chu.width > 1);

        var tung = new Dictionary<int, bool>();
        for (int n = 1; n <= 11; n++)
        {
            bao.HoatDong();
            tung[n] = k.Ve(bao.HienThi).Any(v => v.texture == chu);
        }
        Assert.All(Enumerable.Range(1, 9), n => Assert.False(tung[n]));
        // Tick 10 reaches full size and tick 11 is the held one; the text must be there in both.
        Assert.True(tung[10] && tung[11]);

        var dong = k.Ve(bao.HienThi).Single(v => v.texture == chu);
        float x = (Goc.x + (KhungThuHieuUng.RongChuBao - chu.width) / 2f) * 1.5f + 160f;
        // Five reference units below the full-size picture become 7.5 pixels on screen at scale
        // 1.5. Only x takes the 160 pixel offset of the reference screen.
        float y = (Goc.y + KhungThuHieuUng.DaiChuBao + 5f) * 1.5f;
        KhungThuHieuUng.GanBang(new Rect(x, y, chu.width * 1.5f, chu.height * 1.5f), dong.Bounds);

        bao.KetThucBaoChu();
        bao.HoatDong();
        Assert.DoesNotContain(k.Ve(bao.HienThi), v => v.texture == chu);
    }

    /// <summary>
    /// The picture index is the kind minus one, plus four for Vietnamese: kind 3 gives 2 in English
    /// and 6 in Vietnamese. The sound depends on the kind alone, and kinds 3 and 4 share one.
    /// </summary>
    [Theory]
    [InlineData("english", 1, 0, "chienthang")]
    [InlineData("english", 2, 1, "thatbai")]
    [InlineData("english", 3, 2, "thongbao")]
    [InlineData("english", 4, 3, "thongbao")]
    [InlineData("vietnam", 1, 4, "chienthang")]
    [InlineData("vietnam", 2, 5, "thatbai")]
    [InlineData("vietnam", 3, 6, "thongbao")]
    [InlineData("vietnam", 4, 7, "thongbao")]
    public void EachKindShowsItsPictureForTheLanguageAtTheFirstPicturesSize(string ngonngu, int kieu, int anh, string am)
    {
        var (k, bao) = Tao(ngonngu);
        bao.NapChuBao(kieu, Goc, "", Color.white, "");
        Assert.Equal([("AmThanh/Thu/" + am, KhungThuHieuUng.AmLuong)], k.Audio.OneShots.Select(s => (s.clip.path, s.volume)));
        Nhip(bao, 10);
        var ve = k.Ve(bao.HienThi)[1];
        Assert.Same(k.trochoi.bochubao[anh], ve.texture);
        // The same size constants serve for all eight rows, so a picture of another size must be
        // scaled to them.
        KhungThuHieuUng.GanBang(KhungBuoc(k, 10), ve.Bounds, 0.05f);
    }

    [Fact]
    public void KindOutsideTheTableKeepsThePictureAndPlaysNothing()
    {
        var (k, bao) = Tao();
        bao.NapChuBao(2, Goc, "", Color.white, "");
        Nhip(bao, 31);
        // The kind 2 banner has played its own sound, which must be dropped before checking that
        // kind 9 plays none.
        k.Audio.OneShots.Clear();
        bao.NapChuBao(9, Goc, "", Color.white, "");
        Nhip(bao, 10);
        Assert.Same(k.trochoi.bochubao[1], k.Ve(bao.HienThi)[1].texture);
        Assert.Empty(k.Audio.OneShots);
    }

    [Fact]
    public void LeavingTheDuelKeyTakesThePlayerToTheMapInTheTickItIsWritten()
    {
        var (k, bao) = Tao();
        // The key opens the map page, so that page must exist before the banner's last tick.
        k.trochoi.sdtbando = new TBanDo(k.trochoi);
        var nen = k.trochoi.backgroundColor;
        k.trochoi.tranghientai = Tavrel.TrangSanChoi;
        bao.NapChuBao(1, Goc, "", Color.white, HUBaoChu.KhoaThoatSanChoi);
        Nhip(bao, 11);
        bao.KetThucBaoChu();
        // Nine ticks after the release the size is down to 1 and the page must not have changed
        // yet. The next call both writes the key and switches page.
        Nhip(bao, 9);
        Assert.Equal((Tavrel.TrangSanChoi, true), (k.trochoi.tranghientai, nen.activeSelf));
        bao.HoatDong();
        Assert.Equal((HUBaoChu.KhoaThoatSanChoi, Tavrel.TrangBanDo), (k.trochoi.luachon, k.trochoi.tranghientai));
        // The map's entry ran: it hides the scene's colour image.
        Assert.False(nen.activeSelf);

        // The key acts even when no banner runs.
        k.trochoi.tranghientai = Tavrel.TrangSanChoi;
        bao.HoatDong();
        Assert.Equal(Tavrel.TrangBanDo, k.trochoi.tranghientai);
    }

    [Fact]
    public void BannerStartedOverARunningOneRaisesTheLayerOnce()
    {
        var (k, bao) = Tao();
        bao.NapChuBao(3, Goc, "", Color.white, "");
        Nhip(bao, 15);
        bao.NapChuBao(4, Goc, "", Color.white, "");
        Assert.Equal(2, k.trochoi.chisolop);
        // The second banner needs its full 31 ticks, counted from its own start and not from tick
        // 15 of the first. Ending on layer 1 shows that one lowering matches one raising.
        Nhip(bao, 31);
        Assert.Equal((1, false), (k.trochoi.chisolop, bao.DangHoatDong()));
    }
}
