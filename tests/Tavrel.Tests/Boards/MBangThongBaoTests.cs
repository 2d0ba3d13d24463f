using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class MBangThongBaoTests
{
    private sealed class Bo
    {
        public required BangHost b;
        public required MBangThongBao bang;
        public required Texture nen, tieude, noidung, ok, okkh, huy, huykh;
    }

    // With a 270 × 100 body the helper's layout puts the board at (165, 145), 310 × 190, and both
    // buttons 130 below the border: OK at (305, 295) and Cancel at (380, 295), 75 × 20 each.
    private static readonly Vector2 ViTri = new(165f, 145f);
    private static readonly (float, float) ChamOK = (310f, 300f), ChamHuy = (390f, 300f);

    private static Bo Tao(bool hoi, int rong = 640, int cao = 480)
    {
        var b = BangHost.Tao(rong, cao);
        var bo = new Bo
        {
            b = b,
            nen = BangHost.Anh(10, 10),
            tieude = BangHost.Anh(270, 25),
            noidung = BangHost.Anh(270, 100),
            ok = BangHost.Anh(75, 20),
            okkh = BangHost.Anh(75, 20),
            huy = BangHost.Anh(75, 20),
            huykh = BangHost.Anh(75, 20),
            bang = null!,
        };
        bo.bang = new MBangThongBao(b.nentang, bo.nen, new Rect(20f, 20f, 20f, 20f), bo.ok, bo.okkh, bo.huy, bo.huykh,
            new AudioClip("am/chon", 0.1f), b.ktmanhinh, b.tile);
        bo.bang.NapNoiDung(ViTri, [bo.tieude, bo.noidung], [new Rect(0f, 0f, 0f, 0f), new Rect(0f, 20f, 0f, 0f)],
            new Vector2(120f, 130f), new Vector2(195f, 130f), hoi);
        var bang = bo.bang;
        b.khunghinh = () => bang.CatchInput(ref b.chisolop, ref b.luachon, 0.5f);
        b.nhip = bang.HoatDong;
        b.ve = bang.HienThi;
        return bo;
    }

    /// <summary>Opens from the left at speed 50 and waits until the board takes input (11 ticks).</summary>
    private static void Mo(Bo bo, bool nhanh)
    {
        bo.bang.BatBang("btbthu", ViTri, ref bo.b.chisolop, 1, 50, nhanh);
        bo.b.Nhips(11);
        Assert.False(bo.bang.coche.DangChay);
    }

    /// <summary>Taps at a reference point and runs frames until the press delay of the tapped button is over.</summary>
    private static void Bam(Bo bo, (float, float) cham)
    {
        bo.b.Nhip(cham);
        for (int i = 0; i < 20 && bo.bang.nut.Any(n => n.DangHoatDong()); i++) bo.b.Nhip();
        Assert.DoesNotContain(bo.bang.nut, n => n.DangHoatDong());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHelpersLayoutGivesTheContentBoxPlusTwentyOnEverySideAndAPlainMessageStillCountsOK(bool hoi)
    {
        var bang = Tao(hoi).bang;
        Assert.Equal((310, 190), (bang.rongbang, bang.daibang));
        Assert.Equal(new Vector2(305f, 295f), bang.nut[0].LayToaDo());
        Assert.Equal(new Vector2(380f, 295f), bang.nut[1].LayToaDo());
        Assert.Equal(new Rect(185f, 185f, 270f, 100f), bang.bodanhsachanh[1]);
    }

    [Theory]
    // question, quick, where the tap lands, the answer
    [InlineData(true, false, "ok", "btbthu-1")]
    [InlineData(true, false, "huy", "btbthu-0")]
    [InlineData(false, false, "huy", "btbthu-0")]
    [InlineData(true, true, "ok", "btbthu-1")]
    [InlineData(true, true, "huy", "btbthu-0")]
    public void AnswersWithItsIdAndOneForOKOrZeroForCancelAtOnceWhenQuickElseWhenClosed(bool hoi, bool nhanh, string nut, string traloi)
    {
        var bo = Tao(hoi);
        var b = bo.b;
        Mo(bo, nhanh);
        Assert.Equal(2, b.chisolop);
        Assert.All(bo.bang.nut, n => Assert.Equal(2, n.chisolop));

        Bam(bo, nut == "ok" ? ChamOK : ChamHuy);
        // The press delay has just ended, in a frame pass: the board starts closing.
        Assert.Equal(traloi, bo.bang.giatri);
        Assert.True(bo.bang.chaybangra && bo.bang.chaysang);
        Assert.Equal(nhanh ? traloi : "null", b.luachon);
        Assert.Equal(2, b.chisolop); // the layer is held until the board has finished closing

        // Lightening takes 10 ticks and sets its flag in the 11th; the next input pass finishes.
        for (int t = 1; t <= 10; t++)
        {
            b.Nhip();
            Assert.Equal(("null", 2, true), (b.luachon, b.chisolop, bo.bang.TinhTrangHienThi()));
        }
        b.Nhip();
        Assert.Equal((nhanh ? "null" : traloi, 1, false), (b.luachon, b.chisolop, bo.bang.TinhTrangHienThi()));
        b.Nhip();
        Assert.Equal(new[] { traloi }, b.khoathay.Select(k => k.khoa));
    }

    [Fact]
    public void APlainMessageIgnoresATapOnTheHiddenOKButton()
    {
        var bo = Tao(hoi: false);
        Mo(bo, nhanh: true);
        bo.b.Nhip(ChamOK);
        Assert.Equal((2, false), (bo.b.chisolop, bo.bang.nut[0].DangHoatDong()));
        bo.b.Nhips(10);
        Assert.Equal(("null", "null"), (bo.bang.giatri, bo.b.luachon));
    }

    [Fact]
    public void TheBackKeyDuringCancelsPressDelayLeavesTheBoardOpenAndThePressAnswers()
    {
        var bo = Tao(hoi: true);
        Mo(bo, nhanh: false);
        bo.b.Nhip(ChamHuy);
        Assert.True(bo.bang.nut[1].DangHoatDong());
        bo.bang.TatBang();
        Assert.False(bo.bang.chaysang || bo.bang.chaybangra);

        for (int i = 0; i < 40 && bo.b.khoathay.Count == 0; i++) bo.b.Nhip();
        Assert.Equal("btbthu-0", Assert.Single(bo.b.khoathay).khoa);
        Assert.Equal(1, bo.b.chisolop);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoardClosedFromOutsideAnswersNothing(bool nhanh)
    {
        var bo = Tao(hoi: true);
        Mo(bo, nhanh);
        bo.bang.TatBang();
        bo.b.Nhips(13);
        Assert.Equal((1, false), (bo.b.chisolop, bo.bang.TinhTrangHienThi()));
        Assert.Empty(bo.b.khoathay);
        Assert.Equal("null", bo.bang.giatri);
    }

    [Fact]
    public void OpeningAShownBoardChangesNeitherItsIdNorTheLayer()
    {
        var bo = Tao(hoi: true);
        Mo(bo, nhanh: false);
        bo.bang.BatBang("btbkhac", new Vector2(0f, 0f), ref bo.b.chisolop, 2, 50, true);
        Assert.Equal(("btbthu", 2, false), (bo.bang.ma, bo.b.chisolop, bo.bang.khnhanh));
        Assert.Equal(ViTri, bo.bang.toado);
    }

    [Fact]
    public void WidgetsOfTheOldLayerStayLockedUntilAQuickBoardHasFinished()
    {
        var bo = Tao(hoi: true);
        var b = bo.b;
        var trang = new MChayAnhThuong(b.nentang, 1, BangHost.Anh(40, 40), null, new Vector2(0f, 0f), null, b.ktmanhinh, b.tile);
        var bang = bo.bang;
        b.khunghinh = () =>
        {
            bang.CatchInput(ref b.chisolop, ref b.luachon, 0f);
            trang.KichHoatNhanh(b.chisolop, "nuttrang", ref b.luachon, 0f);
        };
        Mo(bo, nhanh: true);
        Bam(bo, ChamOK);
        Assert.Equal("btbthu-1", b.luachon);
        for (int i = 0; i < 10; i++)
        {
            b.Nhip((5f, 5f));
            Assert.Equal("null", b.luachon);
        }
        b.Nhip((5f, 5f)); // the board finishes first in this pass, then the page's widget reacts
        Assert.Equal((1, "nuttrang"), (b.chisolop, b.luachon));
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 5)]
    public void DrawsTheDimmingThenTheStretchedBackgroundPicturesCancelAndOKOnlyForAQuestion(bool hoi, int sove)
    {
        var bo = Tao(hoi, 1280, 960);
        bo.bang.BatBang("btbthu", ViTri, ref bo.b.chisolop, 0, 50, false);
        bo.b.Nhip();
        var ve = bo.b.host.Renderer.Calls;
        Assert.Equal(sove, ve.Count);
        Assert.Same(bo.bang.diemmau, ve[0].texture);
        Assert.Equal((bo.nen, new Rect(330f, 290f, 620f, 380f)), (ve[1].texture, ve[1].Bounds));
        Assert.Equal((bo.tieude, new Rect(370f, 330f, 540f, 50f)), (ve[2].texture, ve[2].Bounds));
        Assert.Equal((bo.noidung, new Rect(370f, 370f, 540f, 200f)), (ve[3].texture, ve[3].Bounds));
        Assert.Same(bo.huy, ve[4].texture);
        if (hoi) Assert.Same(bo.ok, ve[5].texture);
        Assert.DoesNotContain(ve, d => ReferenceEquals(d.texture, bo.okkh) || ReferenceEquals(d.texture, bo.huykh));
    }

    [Fact]
    public void MovingCarriesPicturesAndButtonsAlong()
    {
        var bo = Tao(hoi: true, 1280, 960);
        bo.bang.DiChuyen(new Vector2(175f, 140f));
        Assert.Equal(new Vector2(315f, 290f), bo.bang.nut[0].LayToaDo());
        Assert.Equal(new Vector2(195f, 180f), bo.bang.toadodanhsachanh[1]);
        Assert.Equal(new Rect(390f, 360f, 540f, 200f), bo.bang.bodanhsachanh[1]);
        Assert.Equal(new Vector2(350f, 280f), bo.bang.tdhtbang);
    }

    [Fact]
    public void APressTakenOverByABannerIsGivenBackWhenTheBoardCloses()
    {
        // A duel banner starts over the board while its OK is in its press delay: the press is forgotten
        // but its rise is held. Closed (the back key) before the banner ends, the board must hand that
        // rise back, or the banner would end one layer too high and nothing would answer a tap.
        var bo = Tao(hoi: true);
        Mo(bo, nhanh: false);
        bo.b.Nhip(ChamOK);
        Assert.Equal(3, bo.b.chisolop);
        bo.b.chisolop += 1; // the banner takes a layer
        bo.b.Nhip();
        bo.bang.TatBang();
        bo.b.Nhips(30);
        Assert.False(bo.bang.TinhTrangHienThi());
        bo.b.chisolop -= 1; // the banner ends
        bo.b.Nhips(5);
        Assert.Equal(1, bo.b.chisolop);
    }
}
