/*
 * Tests HUDoiLaBai, a card picture in a fixed rectangle that can change to another card by
 * narrowing, swapping pictures and widening again. DoiLaBai starts that turn and HoatDong advances
 * it, while LamMoiHieuUng changes the card at once without touching a running turn. Rotation is
 * separate and applies when the card is drawn.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class HUDoiLaBaiTests
{
    /// <summary>
    /// The width falls by 15 a tick to 15 at tick 5, then grows from 30 at tick 6 back to 90 at
    /// tick 10. Tick 11 only ends the turn and changes nothing on screen.
    /// </summary>
    [Theory]
    [InlineData(1, 75f, false)]
    [InlineData(3, 45f, false)]
    [InlineData(5, 15f, false)]
    [InlineData(6, 30f, true)]
    [InlineData(9, 75f, true)]
    [InlineData(10, 90f, true)]
    [InlineData(11, 90f, true)]
    public void CardNinetyWideNarrowsFifteenATickAndSwapsPicturesAtTheSixth(int nhip, float rong, bool moi)
    {
        var k = new KhungThuHieuUng();
        var khung = new Rect(40, 50, 90, 132);
        var lat = new HUDoiLaBai(k.trochoi, khung, true);
        // The step per tick is a sixth of each side: 90 / 6 = 15 and 132 / 6 = 22.
        Assert.Equal((15, 22), (lat.gsbdx, lat.gsbdy));
        var cu = lat.LayAnhBai();
        Assert.Same(k.trochoi.labaiup.LayAnhBai(), cu);

        var b = k.LaBai(60);
        lat.DoiLaBai(b);
        // The new card is reported as soon as the turn starts, although the old picture is drawn
        // until tick 6. Callers therefore cannot use LayAnhBai to learn what is on screen.
        Assert.Same(b.LayAnhBai(), lat.LayAnhBai());
        for (int i = 0; i < nhip; i++) lat.HoatDong();

        Assert.Equal(nhip <= 10, lat.DangHoatDong());
        var ve = k.Ve(lat.HienThi);
        Assert.Equal(3, ve.Count);
        Assert.Same(moi ? b.LayAnhBai() : cu, ve[0].texture);
        var mong = k.ManHinh(new Rect(khung.x + (90 - rong) / 2f, khung.y, rong, khung.height));
        Assert.All(ve, v => KhungThuHieuUng.GanBang(mong, v.Bounds, 0.05f));
        // The stored rectangle keeps its full size during the turn; the narrowing exists only in
        // the drawing.
        Assert.Equal(new Rect(40, 50, 90, 132), lat.LayVungDoi());
    }

    [Fact]
    public void ShowingACardAtOnceLeavesATurnRunningAndNoCardIsIgnored()
    {
        var k = new KhungThuHieuUng();
        var lat = new HUDoiLaBai(k.trochoi, new Rect(0, 0, 90, 132), true);
        TPLaBai a = k.LaBai(0), b = k.LaBai(60);
        lat.DoiLaBai(a);
        lat.HoatDong();
        lat.HoatDong();
        lat.LamMoiHieuUng(b);
        // The counter stays at 2, so the turn goes on from where it was with the replaced card.
        Assert.Equal((true, 2), (lat.DangHoatDong(), lat.chayhieuung));
        Assert.Same(b, lat.LayLaBai());

        // A null card must neither restart the turn nor clear the card already held.
        lat.DoiLaBai(null);
        Assert.Equal((true, 2), (lat.DangHoatDong(), lat.chayhieuung));
        Assert.Same(b, lat.LayLaBai());
    }

    [Fact]
    public void RotatedCardTurnsAboutHalfItsPictureAndZeroDrawsUpright()
    {
        var k = new KhungThuHieuUng(chuan: false);
        var lat = new HUDoiLaBai(k.trochoi, new Rect(100, 100, 75, 110), true);
        lat.LamMoiHieuUng(k.LaBai(0));
        lat.DoiKichThuoc(75, 110);
        // The pivot is in the picture's own pixels, not in the units of the 75 by 110 rectangle,
        // so it has to be scaled when drawn. The centre check below would catch a mix of the two.
        Assert.Equal(new Vector2(KhungThuHieuUng.RongMat / 2, KhungThuHieuUng.DaiMat / 2), lat.tamxoay);
        lat.Xoay(90);
        var ve = k.Ve(lat.HienThi);
        Assert.All(ve, v => Assert.Equal(90, KhungThuHieuUng.Goc(v)));
        // Turned about the card's centre.
        var tam = KhungThuHieuUng.Tam(ve[0]);
        var r = k.ManHinh(new Rect(100, 100, 75, 110));
        Assert.Equal(r.x + r.width / 2f, tam.x, 2);
        Assert.Equal(r.y + r.height / 2f, tam.y, 2);

        lat.Xoay(0);
        Assert.All(k.Ve(lat.HienThi), v => KhungThuHieuUng.GanBang(r, v.Bounds));
    }
}
