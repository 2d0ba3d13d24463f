/*
 * Ticks the flames effect HUPhaHuy by hand and checks what it draws. NapHieuUng picks the frame
 * group, plays the sound and starts the run; each HoatDong call is one tick, and HienThi draws.
 * The done flag rises when the run ends and stays up until LamMoiHoanThanh lowers it.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class HUPhaHuyTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(7, 4)]
    [InlineData(0, 4)]
    [InlineData(-1, 4)]
    public void FlameKindChoosesItsFrameGroup(int kieu, int nhom)
    {
        var k = new KhungThuHieuUng();
        var ph = new HUPhaHuy(k.trochoi);
        ph.NapHieuUng(kieu, new Rect(10, 20, 96, 96), 2);
        var t = k.trochoi;
        var frames = nhom switch { 1 => t.kieuphahuy1, 2 => t.kieuphahuy2, 3 => t.kieuphahuy3, _ => t.kieuphahuy4 };
        Assert.Same(frames[0], k.Ve(ph.HienThi).Single().texture);
    }

    [Fact]
    public void FlamesBurnTwentyTicksAtSpeedTwoThenRaiseTheDoneFlag()
    {
        var k = new KhungThuHieuUng();
        var ph = new HUPhaHuy(k.trochoi);
        Assert.Empty(k.Ve(ph.HienThi));
        var khung = new Rect(200, 150, 80, 100);
        ph.NapHieuUng(2, khung, 2);
        Assert.Equal([("AmThanh/Thu/phahuy", KhungThuHieuUng.AmLuong)], k.Audio.OneShots.Select(s => (s.clip.path, s.volume)));
        var frames = k.trochoi.kieuphahuy2;

        // Each picture lasts two ticks, so n / 2 gives picture 0 after tick 1, picture 1 after
        // ticks 2 and 3, and picture 9 after tick 19.
        for (int n = 1; n <= 19; n++)
        {
            ph.HoatDong();
            Assert.True(ph.DangHoatDong());
            Assert.False(ph.BaoHoanThanh());
            var ve = k.Ve(ph.HienThi).Single();
            Assert.Same(frames[n / 2], ve.texture);
            KhungThuHieuUng.GanBang(k.ManHinh(khung), ve.Bounds);
        }
        ph.HoatDong();
        Assert.False(ph.DangHoatDong());
        Assert.True(ph.BaoHoanThanh());
        Assert.Empty(k.Ve(ph.HienThi));

        // A tick after the end must leave the flag up, so a caller that looks late still sees it.
        ph.HoatDong();
        Assert.True(ph.BaoHoanThanh());
        ph.LamMoiHoanThanh();
        Assert.False(ph.BaoHoanThanh());
    }

    [Fact]
    public void RestartDuringARunBeginsAgainAtTheFirstFrame()
    {
        var k = new KhungThuHieuUng();
        var ph = new HUPhaHuy(k.trochoi);
        ph.NapHieuUng(1, new Rect(0, 0, 50, 50), 2);
        // Nine ticks reach picture 4; had the restart kept them, the second run would end 11 ticks
        // later instead of 20.
        for (int n = 0; n < 9; n++) ph.HoatDong();
        ph.NapHieuUng(3, new Rect(0, 0, 50, 50), 2);
        Assert.Same(k.trochoi.kieuphahuy3[0], k.Ve(ph.HienThi).Single().texture);
        for (int n = 0; n < 19; n++) ph.HoatDong();
        Assert.True(ph.DangHoatDong());
        ph.HoatDong();
        Assert.True(ph.BaoHoanThanh());
    }
}
