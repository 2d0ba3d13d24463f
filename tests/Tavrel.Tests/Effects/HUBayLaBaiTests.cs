/*
 * Tests HUBayLaBai, which flies a card from one rectangle to another, optionally turning it over
 * to a second card or rotating it on the way. NapHieuUng loads a flight, HoatDong advances it by
 * one tick and HienThi draws it; the drawn card itself is kept in the member hudlb. A flight takes
 * ten steps after its delay, and the tick after the tenth step raises a completion flag that the
 * owner has to clear. The tests compare the drawn rectangles and pictures tick by tick.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class HUBayLaBaiTests
{
    // A monster (face up, attack) and a spell as start and end cards.
    private const int QuaiVat = 0, PhepThuat = 60;

    /// <summary>
    /// The end rectangle is twice the size of the start one, so position and size both change in
    /// flight. At step 5 the card's frame is 200, 150 with size 112.5 by 165.
    /// </summary>
    private static readonly Rect Dau = new(100, 100, 75, 110);
    private static readonly Rect Cuoi = new(300, 200, 150, 220);

    private static void Nhip(HUBayLaBai bay, int n)
    {
        for (int i = 0; i < n; i++) bay.HoatDong();
    }

    /// <summary>The rectangle of the flight after <paramref name="buoc"/> of its ten steps.</summary>
    private static Rect Buoc(Rect a, Rect b, int buoc) => new(
        a.x + (b.x - a.x) * buoc / 10f, a.y + (b.y - a.y) * buoc / 10f,
        a.width + (b.width - a.width) * buoc / 10f, a.height + (b.height - a.height) * buoc / 10f);

    [Fact]
    public void FlightWithoutDelayMovesFromItsFirstTickTurnsOverAtTheSixthAndEndsInTheEleventh()
    {
        var k = new KhungThuHieuUng(chuan: false);
        var bay = new HUBayLaBai(k.trochoi);
        TPLaBai a = k.LaBai(QuaiVat), b = k.LaBai(PhepThuat);
        // After the cards and rectangles come the turning axis (true narrows the width, false the
        // height), the rotation in degrees over the flight, and the delay in ticks.
        bay.NapHieuUng(a, b, Dau, Cuoi, true, 0, 0);
        Assert.Equal([("AmThanh/Thu/dichuyenbai", KhungThuHieuUng.AmLuong)], k.Audio.OneShots.Select(s => (s.clip.path, s.volume)));

        // Before the first tick the start card lies at the start rectangle.
        var ve = k.Ve(bay.HienThi);
        Assert.Same(a.LayAnhBai(), ve[0].texture);
        KhungThuHieuUng.GanBang(k.ManHinh(Dau), ve[0].Bounds);

        for (int n = 1; n <= 10; n++)
        {
            bay.HoatDong();
            Assert.True(bay.HanhDongChinh() && bay.DangHoatDong() && !bay.BaoHoanThanh());
            var mat = k.Ve(bay.HienThi)[0];
            Assert.Same(n < 6 ? a.LayAnhBai() : b.LayAnhBai(), mat.texture);
            // The card narrows about its vertical centre line while it keeps its height.
            var r = Buoc(Dau, Cuoi, n);
            // Narrowing counts up to 5, then back from 4 to 0, and the picture changes at step 6,
            // right after the card was thinnest.
            int hep = n < 6 ? n : 10 - n;
            // The strip taken off per count is a sixth of the current width, cut to a whole
            // number. Step 5: 112.5 / 6 gives 18, so 112.5 - 5 * 18 = 22.5 remains. Step 6: 120 /
            // 6 gives 20, so 120 - 4 * 20 = 40.
            float w = r.width - hep * (int)(r.width / 6f);
            KhungThuHieuUng.GanBang(k.ManHinh(new Rect(r.x + (r.width - w) / 2f, r.y, w, r.height)), mat.Bounds, 0.05f);
        }

        // Step 10 has already reached the end rectangle, but only this eleventh tick ends the
        // flight. It also stops the drawing, so from here the owner must show the card itself.
        bay.HoatDong();
        Assert.True(bay.BaoHoanThanh());
        Assert.False(bay.DangHoatDong() || bay.HanhDongChinh());
        Assert.Empty(k.Ve(bay.HienThi));
        KhungThuHieuUng.GanBang(Cuoi, bay.hudlb.LayVungDoi(), 1f);

        // The flag stays up until the owner clears it.
        Nhip(bay, 5);
        Assert.True(bay.BaoHoanThanh());
        bay.LamMoiHoanThanh();
        Assert.False(bay.BaoHoanThanh());
    }

    [Fact]
    public void DelayedFlightShowsTheUnmovedStartCardThroughTheDelay()
    {
        var k = new KhungThuHieuUng();
        var bay = new HUBayLaBai(k.trochoi);
        TPLaBai a = k.LaBai(QuaiVat), b = k.LaBai(PhepThuat);
        // With a delay of 10 each event comes ten ticks later: the first movement in tick 11, the
        // change of picture in tick 16 and completion in tick 21.
        bay.NapHieuUng(a, b, Dau, Cuoi, true, 0, 10);
        for (int n = 1; n <= 10; n++)
        {
            bay.HoatDong();
            // HanhDongChinh separates waiting from flying, while DangHoatDong is already true
            // during the delay.
            Assert.False(bay.HanhDongChinh());
            Assert.True(bay.DangHoatDong());
            var mat = k.Ve(bay.HienThi)[0];
            Assert.Same(a.LayAnhBai(), mat.texture);
            KhungThuHieuUng.GanBang(k.ManHinh(Dau), mat.Bounds);
        }
        bay.HoatDong();
        Assert.True(bay.HanhDongChinh());
        Nhip(bay, 4);
        Assert.Same(a.LayAnhBai(), k.Ve(bay.HienThi)[0].texture);
        bay.HoatDong();
        Assert.Same(b.LayAnhBai(), k.Ve(bay.HienThi)[0].texture);
        Nhip(bay, 4);
        Assert.False(bay.BaoHoanThanh());
        bay.HoatDong();
        Assert.True(bay.BaoHoanThanh());
    }

    [Fact]
    public void DefenceCardFlownWithMinusNinetyLandsUpright()
    {
        var k = new KhungThuHieuUng();
        var bay = new HUBayLaBai(k.trochoi);
        var a = k.LaBai(QuaiVat);
        a.CapNhatTrangThai(false);
        // Start and end rectangles are equal and there is no end card, so only the rotation can
        // change the drawing.
        bay.NapHieuUng(a, null, Dau, Dau, true, -90, 0);

        Assert.Equal(90, KhungThuHieuUng.Goc(k.Ve(bay.HienThi)[0]));
        bay.HoatDong();
        // The -90 degrees are spread over ten steps of 9: 90 becomes 81 after one tick, 45 after
        // five and 0 after ten.
        Assert.Equal(81, KhungThuHieuUng.Goc(k.Ve(bay.HienThi)[0]));
        Nhip(bay, 4);
        Assert.Equal(45, KhungThuHieuUng.Goc(k.Ve(bay.HienThi)[0]));
        Nhip(bay, 5);
        Assert.Equal(0f, bay.hudlb.gocxoay);
        // At zero the rotation must also be switched off, so that the card is drawn as a plain
        // upright rectangle.
        Assert.False(bay.hudlb.baoxoay);
        var ve = k.Ve(bay.HienThi)[0];
        Assert.Equal(0, KhungThuHieuUng.Goc(ve));
        KhungThuHieuUng.GanBang(k.ManHinh(Dau), ve.Bounds);
    }

    [Fact]
    public void FaceDownCardFliesShowingTheBackWithItsOwnWearAndSleeve()
    {
        var k = new KhungThuHieuUng();
        var bay = new HUBayLaBai(k.trochoi);
        var a = k.LaBai(QuaiVat);
        a.CapNhatLaBai(0, 60, true);
        a.CapNhatAnHien(2);
        bay.NapHieuUng(a, null, Dau, Cuoi, true, 0, 0);
        // Six ticks reach the step at which a flight with an end card would change pictures;
        // without one the back must still be showing.
        Nhip(bay, 6);
        var ve = k.Ve(bay.HienThi);
        // The order matters because later draws cover earlier ones: the card back first, then the
        // two overlays.
        Assert.Equal([k.trochoi.labaiup.LayAnhBai(), k.trochoi.hieuungbai[3], k.trochoi.hieuungbai[6]],
            ve.Select(v => v.texture));
        // All three layers cover the same rectangle.
        Assert.All(ve, v => KhungThuHieuUng.GanBang(ve[0].Bounds, v.Bounds));

        // Known to the human (face code 3), the card shows its own face.
        a.CapNhatAnHien(3);
        bay.NapHieuUng(a, null, Dau, Cuoi, true, 0, 0);
        Assert.Same(a.LayAnhBai(), k.Ve(bay.HienThi)[0].texture);
    }

    [Fact]
    public void EqualRectanglesGiveAFlightThatStaysInPlaceWhileTheCardTurnsOver()
    {
        var k = new KhungThuHieuUng();
        var bay = new HUBayLaBai(k.trochoi);
        TPLaBai a = k.LaBai(QuaiVat), b = k.LaBai(PhepThuat);
        // The fifth argument is false here, so the height shrinks instead of the width. For height
        // 110 the strip is 18: step 5 leaves 110 - 90 = 20 and step 6 leaves 110 - 72 = 38.
        bay.NapHieuUng(a, b, Dau, Dau, false, 0, 0);
        for (int n = 1; n <= 10; n++)
        {
            bay.HoatDong();
            // Turning about the horizontal centre line: the width stays, the height narrows.
            int hep = n < 6 ? n : 10 - n;
            float h = Dau.height - hep * (int)(Dau.height / 6f);
            var mat = k.Ve(bay.HienThi)[0];
            KhungThuHieuUng.GanBang(k.ManHinh(new Rect(Dau.x, Dau.y + (Dau.height - h) / 2f, Dau.width, h)), mat.Bounds, 0.05f);
        }
        bay.HoatDong();
        Assert.True(bay.BaoHoanThanh());
        // After the flight the end card itself is the one held, not just its picture.
        Assert.Same(b, bay.hudlb.LayLaBai());
    }

    [Fact]
    public void FlightWithoutEndCardNeverTurnsOverEvenWhenItRestartsATurningOne()
    {
        var k = new KhungThuHieuUng();
        var bay = new HUBayLaBai(k.trochoi);
        TPLaBai a = k.LaBai(QuaiVat), b = k.LaBai(PhepThuat);
        bay.NapHieuUng(a, b, Dau, Cuoi, true, 0, 0);
        // Three ticks leave the first flight partly narrowed. If the restart kept that state, the
        // full-width rectangles expected below would fail from the first tick.
        Nhip(bay, 3);
        bay.NapHieuUng(a, null, Dau, Cuoi, true, 0, 0);
        for (int n = 1; n <= 10; n++)
        {
            bay.HoatDong();
            var mat = k.Ve(bay.HienThi)[0];
            Assert.Same(a.LayAnhBai(), mat.texture);
            KhungThuHieuUng.GanBang(k.ManHinh(Buoc(Dau, Cuoi, n)), mat.Bounds, 0.05f);
        }
        bay.HoatDong();
        Assert.True(bay.BaoHoanThanh());
        // The reported duration is the ten steps of movement, without the extra tick that raises
        // the flag.
        Assert.Equal(10, bay.ThoiGianHieuUng());
    }
}
