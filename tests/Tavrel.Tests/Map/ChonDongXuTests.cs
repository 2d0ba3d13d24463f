using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>The coin toss's timeline tick by tick, its outcome and its layer.</summary>
public class ChonDongXuTests
{
    /// <summary>The map of a new game with the coin toss opened as a passed deck check opens it.</summary>
    private static (BanDoThu t, TPChonDongXu xu) MoDongXu(params int[] mat)
    {
        var r = new NgauNhienTheoKhoang();
        var t = BanDoThu.VaoBanDo(random: r);
        r.Cho(1, 3, mat);
        t.trang.KiemTraBaiDau();
        Assert.False(t.bangthongbao.TinhTrangHienThi());
        return (t, t.trang.chonluot);
    }

    private static void Nhip(BanDoThu t, Vector2? cham = null)
    {
        if (cham is Vector2 p) t.Cham(p.x, p.y);
        else t.host.Tick();
    }

    private static Vector2 Giua(MChayAnhThuong nut) => nut.LayToaDo() + new Vector2(25f, 25f);

    [Fact]
    public void OneTossFromOpeningToTheDoneFlag()
    {
        var (t, xu) = MoDongXu(1);
        var g = t.game;
        Assert.Equal((2, 7, -100f), (g.chisolop, xu.slchay, xu.toado.x));
        Assert.Equal(2, xu.atmattruoc.chisolop);

        var x = new List<float>();
        for (int i = 1; i <= 8; i++)
        {
            Nhip(t, Giua(xu.atmattruoc)); // taps before the darkening ends are ignored
            x.Add(xu.toado.x);
        }
        Assert.Equal(new[] { -50f, 0f, 50f, 100f, 150f, 200f, 250f, 270f }, x);
        Nhip(t);
        Nhip(t, Giua(xu.atmattruoc));
        Assert.Equal((0, 10), (xu.kieuchon, xu.chaysangtoi));
        Assert.False(xu.atmattruoc.DangHoatDong());

        // Tick 11: the faces take a tap; the press delay runs in the tick pass.
        Nhip(t, Giua(xu.atmattruoc));
        Assert.True(xu.atmattruoc.DangHoatDong());
        Assert.Equal(3, g.chisolop);
        Nhip(t, Giua(xu.atmatsau)); // the other face no longer reacts
        int cho = 0;
        while (xu.kieuchon == 0 && cho++ < 20) Nhip(t);
        Assert.Equal((1, true, 2), (xu.kieuchon, xu.bchay, g.chisolop));

        for (int i = 0; i < 5; i++) Nhip(t);
        Assert.Equal((295f, 295f), (xu.atmattruoc.LayToaDo().x, xu.atmatsau.LayToaDo().x));
        int am = t.host.Audio.OneShots.Count;
        Nhip(t);
        Assert.True(xu.btung);
        Assert.Equal(am + 1, t.host.Audio.OneShots.Count);

        int quay = 0;
        float lonnhat = 0;
        Rect truockhi = default;
        while (xu.btung && quay < 200)
        {
            truockhi = new Rect(xu.addongxu.LayToaDo().x, xu.addongxu.LayToaDo().y, xu.addongxu.LayChieuRong(), xu.addongxu.LayChieuDai());
            Nhip(t);
            quay++;
            lonnhat = MathF.Max(lonnhat, xu.addongxu.LayChieuRong());
        }
        Assert.Equal(84, quay);
        Assert.Equal(130f, lonnhat);
        // The zoom leaves it 54 × 54, two units up and left of its place; the end of the spin puts it back.
        Assert.Equal(new Rect(293f, 213f, 54f, 54f), truockhi);
        Assert.Equal(new Vector2(295f, 215f), xu.addongxu.LayToaDo());
        Assert.Equal((50f, 50f), (xu.addongxu.LayChieuRong(), xu.addongxu.LayChieuDai()));
        Assert.True(xu.KetQua()); // the draw was face 1, the face tapped

        int hien = 0;
        while (!xu.chaybangra && hien < 100) { Nhip(t); hien++; }
        Assert.Equal(31, hien);
        int dong = 0;
        while (xu.TinhTrangHienThi() && dong < 100)
        {
            Assert.Equal(2, g.chisolop);
            Nhip(t);
            dong++;
        }
        Assert.Equal(11, dong); // slide-out and lightening together: 10 lightening steps, then the close
        Assert.Equal((-100f, 0), (xu.toado.x, xu.chaysangtoi));
        Assert.False(t.DaVe(xu.diemmau)); // the dimming is clear and no longer drawn
        // The map read the done flag in the same tick: a right guess offers the turn choice.
        Assert.False(xu.BaoHoanThanh());
        Assert.Equal((true, TBanDo.BangChonLuot, 2), (t.bangtuychon.TinhTrangHienThi(), t.bangtuychon.LayMaBang(), g.chisolop));
    }

    [Fact]
    public void ATapOnAFaceCountsWhetherOrNotATickFallsInItsFrame()
    {
        // 60 frames a second against ticks of 32 ms: about every other frame runs no tick.
        var (t, xu) = MoDongXu(1);
        Assert.True(t.host.RunUntil(() => !xu.coche.DangChay, 100));
        var (px, py) = t.DiemManHinh(295f, 240f);
        for (int lan = 0; lan < 12; lan++)
        {
            xu.kieuchon = 0;
            t.game.luachon = GiaoThuc.Rong;
            xu.atmattruoc.HuyKichHoat(ref t.game.chisolop);
            t.game.chisolop = 2;
            for (int i = 0; i < lan % 3; i++) t.host.Frame(1f / 60f);
            t.host.Frame(1f / 60f, t.host.TapAt(px, py));
            for (int i = 0; i < 30 && xu.kieuchon == 0; i++) t.host.Frame(1f / 60f);
            Assert.Equal(1, xu.kieuchon);
            xu.bchay = false;
        }
    }

    [Fact]
    public void WithoutASlideThePanelGoesStraightToItsPlace()
    {
        var t = BanDoThu.VaoBanDo();
        var xu = t.trang.chonluot;
        xu.BatBang(TBanDo.ViTriDongXu, 0, 50);
        Assert.Equal(TBanDo.ViTriDongXu, xu.toado);
        Assert.False(xu.chaybangvao);
        Assert.True(xu.chaytoi);
        xu.BatBang(TBanDo.ViTriDongXu, 1, 50); // opening an open panel raises the layer once
        Assert.Equal(2, t.game.chisolop);
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(2, 2, true)]
    [InlineData(2, 1, false)]
    public void TheOutcomeIsWhetherTheDrawnFaceIsTheTappedOne(int chon, int rut, bool dung)
    {
        var (t, xu) = MoDongXu(rut);
        Assert.True(t.host.RunUntil(() => !xu.coche.DangChay, 100));
        t.BamNut(chon == 1 ? xu.atmattruoc : xu.atmatsau);
        Assert.True(t.host.RunUntil(() => xu.bcho, 200));
        // The face is drawn from [1, 3): the scripted draw was taken.
        Assert.Equal((0, rut, dung), (((NgauNhienTheoKhoang)t.host.Random).ConLai(1, 3), xu.kieuchon, xu.KetQua()));
    }
}
