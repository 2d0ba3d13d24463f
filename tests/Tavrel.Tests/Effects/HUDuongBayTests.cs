/*
 * Checks HUChimBay and HUMayBay, which move a picture along a straight path in a set number of
 * ticks. NapDuongBay places the picture on the start rectangle and turns it towards the end;
 * HoatDong then moves it, and one tick after the last step the path reports that it is done. The
 * two classes round their angles differently, which the direction table covers. The bird also
 * flaps, and a random draw in each tick decides whether a stopped flap starts again.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

/// <summary>The duel backdrop's birds and mist clouds: straight paths, each turned to face its way.</summary>
public class HUDuongBayTests
{
    private static readonly Rect Dau = new(300, 200, 40, 30);

    private static Rect Den(float dx, float dy) => new(Dau.x + dx, Dau.y + dy, Dau.width, Dau.height);

    /// <summary>
    /// Zero degrees points up and positive angles turn clockwise. In the last row the acute angle
    /// is atan(100 / 200) = 26.57 degrees: the bird gets 90 - 26.57 = 63.43, while the cloud cuts
    /// it to 26 first and gets 64. The last column is the bird's angle as drawn, in whole degrees
    /// from 0 to 359.
    /// </summary>
    [Theory]
    // Offsets of the end rectangle (screen y down), the bird's turn, the cloud's turn, drawn as.
    [InlineData(0f, -100f, 0f, 0, 0)]
    [InlineData(0f, 100f, -180f, -180, 180)]
    [InlineData(100f, -100f, 45f, 45, 45)]
    [InlineData(-100f, 100f, -135f, -135, 225)]
    [InlineData(100f, 0f, 90f, 90, 90)]
    [InlineData(-100f, 0f, -90f, -90, 270)]
    // Right and a little up: the bird turns by 90 − 26.57, the cloud by whole degrees of the acute angle.
    [InlineData(200f, -100f, 63.4349f, 64, 63)]
    public void PathsTurnThePictureToFaceTheirDirection(float dx, float dy, float chim, int may, int ve)
    {
        var k = new KhungThuHieuUng();
        var bay = new HUChimBay(k.trochoi);
        // No tick runs in this test, so the turn must already be set when the path is loaded.
        bay.NapDuongBay(Dau, Den(dx, dy), 50);
        Assert.Equal(chim, bay.adchimbay.LayGocXoay(), 2);
        Assert.Equal(ve, KhungThuHieuUng.Goc(k.Ve(bay.HienThi).Single()));

        var mb = new HUMayBay(k.trochoi);
        mb.NapDuongBay(Dau, Den(dx, dy), 50);
        Assert.Equal(may, mb.gocxoay);
        // The remainder of a negative number is negative in C#, so 360 is added before the second
        // remainder: -135 becomes 225, and 64 goes through 424 back to 64.
        int veMay = ((may % 360) + 360) % 360;
        Assert.Equal(veMay, KhungThuHieuUng.Goc(k.Ve(mb.HienThi).Single()));
    }

    [Fact]
    public void PathOfFiveHundredTicksMovesLinearlyAndReportsDoneInTick501()
    {
        var k = new KhungThuHieuUng();
        var cuoi = new Rect(800, -100, 80, 60);
        var bay = new HUChimBay(k.trochoi);
        var mb = new HUMayBay(k.trochoi);
        bay.NapDuongBay(Dau, cuoi, 500);
        mb.NapDuongBay(Dau, cuoi, 500);
        Assert.False(bay.BaoHoanThanh() || mb.BaoHoanThanh());

        for (int n = 1; n <= 500; n++)
        {
            bay.HoatDong();
            mb.HoatDong();
            // Halfway, each value is the mean of its two ends: x (300 + 800) / 2 = 550, y (200 -
            // 100) / 2 = 50, width 60 and height 45.
            if (n == 250)
            {
                Assert.Equal(550f, bay.adchimbay.LayToaDo().x, 1);
                Assert.Equal(50f, bay.adchimbay.LayToaDo().y, 1);
                Assert.Equal(60f, bay.adchimbay.LayChieuRong(), 1);
                Assert.Equal(550f, mb.admaybay.LayToaDo().x, 1);
                Assert.Equal(45f, mb.admaybay.LayChieuDai(), 1);
            }
        }
        // After 500 steps both pictures are at the end, yet neither is done; the next tick reports
        // it without another step.
        Assert.False(bay.BaoHoanThanh() || mb.BaoHoanThanh());
        Assert.Equal(800f, bay.adchimbay.LayToaDo().x, 1);
        Assert.Equal(-100f, mb.admaybay.LayToaDo().y, 1);

        bay.HoatDong();
        mb.HoatDong();
        Assert.True(bay.BaoHoanThanh() && mb.BaoHoanThanh());

        // Done, they rest until the owner gives a new path.
        var cho = bay.adchimbay.LayToaDo();
        bay.HoatDong();
        Assert.Equal(cho, bay.adchimbay.LayToaDo());
        bay.LamMoiHoanThanh();
        Assert.False(bay.BaoHoanThanh());
        bay.NapDuongBay(cuoi, Dau, 3);
        // A new path puts the bird on its start rectangle at once, before any tick.
        Assert.Equal(cuoi.position, bay.adchimbay.LayToaDo());
    }

    [Fact]
    public void PathOfNoTicksStaysOnItsStartAndReportsDoneInItsFirstTick()
    {
        var k = new KhungThuHieuUng();
        var bay = new HUChimBay(k.trochoi);
        var mb = new HUMayBay(k.trochoi);
        var cuoi = new Rect(500, 100, 80, 60);
        // With zero ticks there is no step length to divide out. The picture must keep its start
        // position and size and not jump to the end.
        bay.NapDuongBay(Dau, cuoi, 0);
        mb.NapDuongBay(Dau, cuoi, 0);

        bay.HoatDong();
        mb.HoatDong();
        Assert.True(bay.BaoHoanThanh() && mb.BaoHoanThanh());
        Assert.Equal(Dau.position, bay.adchimbay.LayToaDo());
        Assert.Equal(Dau.position, mb.admaybay.LayToaDo());
        Assert.Equal(Dau.width, mb.admaybay.LayChieuRong());
    }

    [Fact]
    public void BirdDrawsAtTheStartRectangleBeforeItsFirstStep()
    {
        var k = new KhungThuHieuUng(chuan: false);
        var bay = new HUChimBay(k.trochoi);
        bay.NapDuongBay(Dau, Den(0, -100), 10);
        KhungThuHieuUng.GanBang(k.ManHinh(Dau), k.Ve(bay.HienThi).Single().Bounds);
        bay.HoatDong();
        // A path of -100 in ten ticks moves the bird up by 10 in the first one.
        KhungThuHieuUng.GanBang(k.ManHinh(Den(0, -10)), k.Ve(bay.HienThi).Single().Bounds, 0.05f);
    }

    [Fact]
    public void StoppedFlapRestartsOnlyWhenTheTickDrawsZero()
    {
        var k = new KhungThuHieuUng();
        var bay = new HUChimBay(k.trochoi);
        var frames = k.trochoi.chimsanchoi;
        // The path of 200 ticks outlasts the 33 run here, so its end cannot interfere with the
        // flap.
        bay.NapDuongBay(Dau, Den(100, 0), 200);

        // The flap plays its ten frames once, two ticks each, while every draw misses zero.
        k.ngaunhien.QueueInts(Enumerable.Repeat(7, 30).ToArray());
        for (int n = 0; n < 30; n++) bay.HoatDong();
        // Ten frames of two ticks end the flap after 20 ticks. The other ten show that it stays
        // stopped on the first frame while no draw gives zero.
        Assert.True(bay.adchimbay.KetThuc());
        Assert.Same(frames[0], k.Ve(bay.HienThi).Single().texture);
        // One draw per tick is expected even while the flap is running, so the number of queued
        // values must match the number of ticks.
        Assert.Equal(30, k.ngaunhien.IntDraws.Count(d => (d.min, d.max) == (0, 20)));

        // The zero restarts the flap in the first tick, and the two sevens feed the next two
        // ticks, after which the second frame is showing.
        k.ngaunhien.QueueInts(0, 7, 7);
        bay.HoatDong();
        Assert.False(bay.adchimbay.KetThuc());
        bay.HoatDong();
        bay.HoatDong();
        Assert.Same(frames[1], k.Ve(bay.HienThi).Single().texture);
    }
}
