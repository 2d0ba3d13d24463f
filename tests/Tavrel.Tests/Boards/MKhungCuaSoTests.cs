using Tavrel.Engine;

namespace Tavrel.Game.Tests;

/// <summary>
/// A 203 × 157 viewport at (100, 50) with 20 × 20 arrows and tracks, a 20 × 30 vertical thumb and a
/// 30 × 20 horizontal thumb: the vertical bar lies at x 283, its track from y 70 to 187 (117 long),
/// the down arrow at y 187.
/// </summary>
public class MKhungCuaSoTests
{
    private static readonly (float, float) Len = (290f, 55f), Xuong = (290f, 195f);

    private static Texture[] Phan()
    {
        var p = new Texture[12];
        for (int k = 0; k < 10; k++) p[k] = BangHost.Anh(20, 20, (byte)(k * 10));
        p[10] = BangHost.Anh(20, 30, 101);
        p[11] = BangHost.Anh(30, 20, 111);
        return p;
    }

    /// <summary>Content whose every pixel tells its own column and row.</summary>
    private static Texture NoiDung(int rong, int cao)
    {
        var px = new Color32[rong * cao];
        for (int j = 0; j < cao; j++)
            for (int i = 0; i < rong; i++)
                px[j * rong + i] = new Color32((byte)(i % 256), (byte)(i / 256), (byte)(j % 256), (byte)(1 + j / 256));
        return new Texture(rong, cao, px);
    }

    /// <summary>The content (column, row) shown at a viewport pixel; null where the viewport is clear.</summary>
    private static (int i, int j)? Hien(MKhungCuaSo k, int x, int y)
    {
        var p = k.bonenvunganh.GetPixel32(x, y);
        return p.a == 0 ? null : (p.r + 256 * p.g, p.b + 256 * (p.a - 1));
    }

    private static (BangHost b, MKhungCuaSo khung) Tao(int rong, int cao, int man = 640, int manc = 480)
    {
        var b = BangHost.Tao(man, manc);
        var khung = new MKhungCuaSo(b.nentang, 1, Phan(), NoiDung(rong, cao), new Rect(100f, 50f, 203f, 157f), b.ktmanhinh, b.tile);
        b.khunghinh = () => khung.HoatDong(ref b.chisolop);
        b.ve = khung.HienThi;
        return (b, khung);
    }

    /// <summary>Taps an arrow and runs frames until its press delay has ended and its key was acted on.</summary>
    private static void Bam(BangHost b, MKhungCuaSo khung, (float, float) cham)
    {
        b.Nhip(cham);
        for (int i = 0; i < 20 && khung.nut.Any(n => n.DangHoatDong()); i++) b.Nhip();
        Assert.Equal(1, b.chisolop);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheViewportIsDrawnAsItsContentIsAndItsClearEdgeTakesTheContentsColour(bool crisp)
    {
        var b = BangHost.Tao(640, 480);
        var noidung = BangHost.Anh(10, 10, 77);
        noidung.crisp = crisp;
        var khung = new MKhungCuaSo(b.nentang, 1, Phan(), noidung, new Rect(100f, 50f, 203f, 157f), b.ktmanhinh, b.tile);
        var o = khung.bonenvunganh;
        Assert.Equal(crisp, o.crisp);
        Assert.True(o.BleedForSmoothDrawing());
        var mau = noidung.GetPixel32(0, 0);
        // The content sits in the top-left corner: the pixel right of it is clear but of its colour, one further is black.
        Assert.Equal(new Color32(mau.r, mau.g, mau.b, 0), o.GetPixel32(10, o.height - 1));
        Assert.Equal(default, o.GetPixel32(11, o.height - 1));
    }

    [Theory]
    // content height, vertical scrolling, most negative offset, thumb step
    [InlineData(157, false, 0, 0)]
    [InlineData(158, true, -1, 870)]
    [InlineData(400, true, -243, 3)]
    public void ABarAppearsOnlyWhereTheContentIsLargerAndItsStepsFollowTheExcess(int cao, bool dung, int hieu, int buoc)
    {
        var (b, khung) = Tao(203, cao);
        Assert.Equal((dung, false, hieu, 87), (khung.cuondung, khung.cuonngang, khung.hieudung, khung.daitruotdung));
        if (dung) Assert.Equal(buoc, khung.dichuyendung);

        b.Nhip();
        Assert.Equal(dung ? 5 : 1, b.host.Renderer.Calls.Count); // the viewport, and the four vertical parts

        // Without a bar the arrow's place is dead; with one, a press scrolls at most to the end.
        Bam(b, khung, Xuong);
        Assert.Equal(dung ? Math.Max(hieu, -10) : 0, khung.toadocuon.y);
    }

    [Fact]
    public void TwentyFiveDownStepsReachTheEndAndTheThumbStopsAboveTheDownArrow()
    {
        var (b, khung) = Tao(203, 400);
        for (int i = 0; i < 24; i++) Bam(b, khung, Xuong);
        Assert.Equal(-240f, khung.toadocuon.y);
        Assert.Equal(70f + 24 * 3, khung.nut[6].LayToaDo().y);
        Bam(b, khung, Xuong);
        Assert.Equal(-243f, khung.toadocuon.y);

        // Further steps hold the offset; the thumb keeps moving until its clamp holds it.
        for (int i = 0; i < 20; i++) Bam(b, khung, Xuong);
        Assert.Equal(-243f, khung.toadocuon.y);
        Assert.Equal(187f - 30f, khung.nut[6].LayToaDo().y);

        Bam(b, khung, Len);
        Assert.Equal((-233f, 154f), (khung.toadocuon.y, khung.nut[6].LayToaDo().y));
    }

    [Theory]
    // tap y on the track, offset, thumb y
    [InlineData(70f, 0f, 70f)]
    [InlineData(100f, -100f, 85f)]
    [InlineData(130f, -200f, 115f)]
    [InlineData(186f, -243f, 157f)]
    public void ATrackTapPlacesTheThumbAndTheContentAtTheTappedPlace(float y, float cuon, float ytruot)
    {
        var (b, khung) = Tao(203, 400);
        b.Nhip((290f, y));
        Assert.Equal((cuon, ytruot), (khung.toadocuon.y, khung.nut[6].LayToaDo().y));
        Assert.Equal(283f, khung.nut[6].LayToaDo().x);
        Assert.Equal(1, b.chisolop); // a track tap takes no press delay
    }

    [Fact]
    public void WithAThumbStepOfZeroATrackTapStillLandsInProportionAndArrowsLeaveTheThumb()
    {
        var (b, khung) = Tao(203, 20000);
        Assert.Equal((-19843, 0), (khung.hieudung, khung.dichuyendung));

        b.Nhip((290f, 100f)); // 30 of the 87 units of travel
        Assert.Equal(-6840f, khung.toadocuon.y);
        b.Nhip((290f, 186f));
        Assert.Equal(-19843f, khung.toadocuon.y);

        b.Nhip((290f, 70f));
        Bam(b, khung, Xuong);
        Assert.Equal((-10f, 70f), (khung.toadocuon.y, khung.nut[6].LayToaDo().y));
    }

    [Fact]
    public void TheViewportShowsTheContentsTopLeftCornerFirstAndScrollingMovesItUpOrLeft()
    {
        var (b, khung) = Tao(400, 400);
        Assert.Equal((0, 399), Hien(khung, 0, 156));
        Assert.Equal((202, 243), Hien(khung, 202, 0));

        b.Nhip((290f, 120f)); // vertical track: 50 units from its top, 16 steps of 3 -> -160
        Assert.Equal(-160f, khung.toadocuon.y);
        Assert.Equal((0, 239), Hien(khung, 0, 156));
        b.Nhip((150f, 195f)); // horizontal track from x 120: 30 units, 5 steps of trunc(10 / 217 * 133) = 6 -> -50
        Assert.Equal(-50f, khung.toadocuon.x);
        Assert.Equal((50, 239), Hien(khung, 0, 156));
    }

    [Fact]
    public void BothBarsShareTheCornerTheDownArrowKeepsItAndEachExcessIsCountedPastTheOtherBar()
    {
        var (_, khung) = Tao(400, 400);
        Assert.Equal((-263, -217), (khung.hieudung, khung.hieungang));
        Assert.Equal(new Vector2(283f, 187f), khung.nut[1].LayToaDo());
        Assert.Equal(new Vector2(263f, 187f), khung.nut[3].LayToaDo());
        Assert.Equal(new Vector2(100f, 187f), khung.nut[2].LayToaDo());
        Assert.Equal((new Vector2(120f, 187f), 143f), (khung.nut[5].LayToaDo(), khung.nut[5].LayChieuRong()));
        Assert.Equal((new Vector2(283f, 70f), 117f), (khung.nut[4].LayToaDo(), khung.nut[4].LayChieuDai()));
    }

    [Fact]
    public void ArrowsAndTracksReactOnlyAtTheFramesLayer()
    {
        var (b, khung) = Tao(203, 400);
        b.chisolop = 2; // another widget's press delay holds the layer
        b.Nhip(Xuong);
        b.Nhip((290f, 150f));
        b.Nhips(10);
        Assert.Equal((0f, false), (khung.toadocuon.y, khung.nut[1].DangHoatDong()));

        khung.NapChiSoLop(2);
        Bam2(b, khung);
        Assert.Equal(-10f, khung.toadocuon.y);

        static void Bam2(BangHost b, MKhungCuaSo khung)
        {
            b.Nhip(Xuong);
            for (int i = 0; i < 20 && khung.nut[1].DangHoatDong(); i++) b.Nhip();
        }
    }

    [Fact]
    public void NewContentMeasuresAgainAndGoesBackToTheTopLeft()
    {
        var (b, khung) = Tao(203, 400);
        b.Nhip((290f, 186f));
        Assert.Equal(-243f, khung.toadocuon.y);
        khung.NapNoiDung(NoiDung(100, 100));
        Assert.Equal((false, false, Vector2.zero), (khung.cuondung, khung.cuonngang, khung.toadocuon));
        Assert.Equal((0, 99), Hien(khung, 0, 156));
        Assert.Null(Hien(khung, 100, 156));
        Assert.Null(Hien(khung, 0, 56));
    }

    [Fact]
    public void MovingCarriesTheViewportAndItsBars()
    {
        var (b, khung) = Tao(203, 400, 1280, 960);
        khung.DiChuyen(new Vector2(110f, 40f));
        Assert.Equal(new Vector2(293f, 177f), khung.nut[1].LayToaDo());
        b.Nhip();
        Assert.Equal(new Rect(220f, 80f, 406f, 314f), b.host.Renderer.Calls[0].Bounds);
    }

    [Fact]
    public void NewContentThatNoLongerScrollsGivesBackTheLayerOfAnArrowInItsPress()
    {
        // The card panel loads another card's text while an arrow of the old, longer text is pressed:
        // the arrows are no longer polled, so their press must not keep the layer raised for good.
        var (b, khung) = Tao(203, 400);
        b.Nhip(Xuong);
        Assert.Equal(2, b.chisolop);
        khung.NapNoiDung(NoiDung(203, 100));
        b.Nhips(30);
        Assert.Equal(1, b.chisolop);
        Assert.DoesNotContain(khung.nut, n => n.DangHoatDong());
    }
}
