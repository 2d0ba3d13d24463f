/*
 * Checks an animated image that is advanced only by calls to ChayAnhDong, whose argument is the
 * number of calls each frame stays. The image shown, the frame index hoatcanh and the call counter
 * bienchay are separate state, and the tests pin how finishing, stopping, restarting and loading
 * new frames affect them. A run that does not loop ends when it wraps to frame 0, and then needs
 * ChayMoi before it moves again.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class MChayAnhDongTests
{
    /// <summary>
    /// Each frame is one unit wider than the one before, so a measured or drawn width tells which
    /// frame it came from.
    /// </summary>
    private static Texture[] Khung(int so, int rong = 10) =>
        Enumerable.Range(0, so).Select(i => BangHost.Anh(rong + i, 8)).ToArray();

    /// <summary>
    /// Finds the shown image in the current set; -1 would mean that it belongs to another set.
    /// </summary>
    private static int KhungDangHien(MChayAnhDong a) => Array.IndexOf(a.manganh, a.anhhienthi);

    /// <summary>
    /// The last column is the call after which KetThuc first holds, with -1 for a run that never
    /// ends. Fifteen calls are enough to tell the two apart: at call 15 the looping run moves on to
    /// frame 1, while the finished one stays on frame 0.
    /// </summary>
    [Theory]
    // Four frames at speed 3: frames 1, 2, 3 at calls 3, 6, 9 and frame 0 again at call 12.
    [InlineData(false, new[] { 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 0, 0, 0, 0 }, 12)]
    [InlineData(true, new[] { 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 0, 0, 0, 1 }, -1)]
    public void FramesChangeEverySpeedCallsAndARunThatDoesNotLoopStopsOnFrameZero(bool laplai, int[] khungsau, int dungtai)
    {
        var b = BangHost.Tao();
        var frames = Khung(4);
        var a = new MChayAnhDong(b.nentang, 1, frames, null, new Vector2(5f, 5f), laplai, null, b.ktmanhinh, b.tile);
        Assert.False(a.KetThuc());
        Assert.Equal(0, KhungDangHien(a));

        var thay = new List<int>();
        int dung = -1;
        for (int goi = 1; goi <= khungsau.Length; goi++)
        {
            a.ChayAnhDong(3);
            thay.Add(KhungDangHien(a));
            if (a.KetThuc() && dung < 0) dung = goi;
        }
        Assert.Equal(khungsau, thay);
        Assert.Equal(dungtai, dung);
    }

    [Fact]
    public void RestartAfterAFinishedRunReplaysFromFrameOneAndStopResetsTheCounters()
    {
        var b = BangHost.Tao();
        var frames = Khung(3);
        var a = new MChayAnhDong(b.nentang, 1, frames, null, Vector2.zero, false, null, b.ktmanhinh, b.tile);
        // Three calls at speed 1 show frames 1, 2 and 0, and the return to 0 ends the run.
        for (int i = 0; i < 3; i++) a.ChayAnhDong(1);
        Assert.True(a.KetThuc());
        a.ChayAnhDong(1);
        Assert.Equal(0, KhungDangHien(a)); // stopped: nothing moves

        a.ChayMoi();
        a.ChayAnhDong(1);
        Assert.Equal(1, KhungDangHien(a));

        // Stopping half-way through a frame's stay clears the counter: the next run waits the full speed.
        a.ChayAnhDong(2);
        a.DungChay();
        Assert.Equal((0, 0, true), (KhungDangHien(a), a.bienchay, a.KetThuc()));
        a.ChayMoi();
        // One call at speed 2 is not enough. Had the counter kept the 1 from before the stop, this
        // call would already show frame 1.
        a.ChayAnhDong(2);
        Assert.Equal(0, KhungDangHien(a));
        a.ChayAnhDong(2);
        Assert.Equal(1, KhungDangHien(a));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void ASpeedOfZeroOrLessNeverChangesTheFrame(int tocdo)
    {
        var b = BangHost.Tao();
        var a = new MChayAnhDong(b.nentang, 1, Khung(4), null, Vector2.zero, true, null, b.ktmanhinh, b.tile);
        // Looping is on, so a frozen frame can only come from the speed; the run also does not
        // count as finished.
        for (int i = 0; i < 50; i++) a.ChayAnhDong(tocdo);
        Assert.Equal((0, false), (KhungDangHien(a), a.KetThuc()));
    }

    [Theory]
    // A new set while frame 2 is shown: frame 0 of the new set now, then its frame 3 (or a wrap).
    [InlineData(5, 3)]
    [InlineData(3, 0)]
    [InlineData(2, 0)]
    public void ANewFrameSetShowsItsFrameZeroAndKeepsTheFrameIndex(int soanhmoi, int khungtiep)
    {
        var b = BangHost.Tao();
        var a = new MChayAnhDong(b.nentang, 1, Khung(4), null, Vector2.zero, true, null, b.ktmanhinh, b.tile);
        a.ChayAnhDong(1);
        a.ChayAnhDong(1);
        Assert.Equal(2, a.hoatcanh);

        var moi = Khung(soanhmoi, rong: 30);
        // The image changes at once, but hoatcanh stays 2, so the next step goes to 3. That exists
        // in a set of five; in sets of three or two it is past the end and wraps to 0.
        a.NapHinhAnh(moi, null);
        Assert.Same(moi[0], a.anhhienthi);
        Assert.Equal((30f, 8f), (a.LayChieuRong(), a.LayChieuDai()));
        a.ChayAnhDong(1);
        Assert.Same(moi[khungtiep], a.anhhienthi);

        // An absent or empty set changes nothing.
        a.NapHinhAnh(null, null);
        a.NapHinhAnh([], null);
        Assert.Same(moi, a.manganh);
    }

    [Fact]
    public void DrawsTheFrameShownAtItsPlaceAndSizeAndHasNoPressState()
    {
        var b = BangHost.Tao(1280, 960);
        var frames = Khung(2);
        var a = new MChayAnhDong(b.nentang, 1, frames, null, new Vector2(10f, 20f), true, null, b.ktmanhinh, b.tile);
        // A width of 40 over 10 gives a horizontal scale of 4, while a height of 0 leaves the
        // height at its own 8.
        a.DoiKichThuoc(40f, 0f);
        a.ChayAnhDong(1);
        b.ve = a.HienThiThuongBT;
        // The touch at (15, 25) lies on the image, so the last assertion shows that touching it
        // starts no press.
        b.KhungHinhKhongNhip(0.01f, (15f, 25f));

        var ve = Assert.Single(b.host.Renderer.Calls);
        Assert.Same(frames[1], ve.texture);
        // The scale was taken against frame 0 (10 wide): frame 1, 11 wide, is drawn 44 units wide at scale 2.
        Assert.Equal(new Rect(20f, 40f, 88f, 16f), ve.Bounds);
        Assert.False(a.DangHoatDong());
    }
}
