using Tavrel.Engine;

namespace Tavrel.Game.Tests;

/// <summary>The menu sky: the flock drifting right, the clouds drifting left, the lightning flashes.</summary>
public class HUThucDonTests
{
    [Fact]
    public void FlockBirdOfSizeFifteenMovesItsSpeedAndReentersFromTheLeftWithNewDraws()
    {
        var k = new KhungThuHieuUng();
        var r = k.ngaunhien;
        // Per bird: size, height, speed (integers) and the x (a float).
        r.QueueInts(15, 100, 2);
        r.QueueFloats(630.7f);
        for (int i = 1; i < 5; i++)
        {
            r.QueueInts(10, 0, 1);
            r.QueueFloats(10f);
        }
        var dan = new HUDanChim(k.trochoi, k.trochoi.chimthucdon);
        Assert.Contains(r.IntDraws, d => (d.min, d.max, d.value) == (1, 3, 2));
        var chim = dan.madchimbayxa[0]!;
        Assert.Equal((new Vector2(630, 100), 15f), (chim.LayToaDo(), chim.LayChieuRong()));

        for (int n = 0; n < 4; n++) dan.HoatDong();
        Assert.Equal(638f, chim.LayToaDo().x);

        r.QueueInts(22, 40, 3);
        r.QueueFloats(300f);
        dan.HoatDong();
        Assert.Equal((new Vector2(-22, 40), 22f, 22f, 3), (chim.LayToaDo(), chim.LayChieuRong(), chim.LayChieuDai(), dan.tocdochimbayxa[0]));
        Assert.Contains(r.IntDraws, d => (d.min, d.max) == (0, 228));
        Assert.Contains(r.IntDraws, d => (d.min, d.max) == (1, 4));

        // The others drift on; every bird is drawn unrotated at its own square.
        Assert.Equal(15f, dan.madchimbayxa[1]!.LayToaDo().x);
        var ve = k.Ve(dan.HienThi);
        Assert.Equal(5, ve.Count);
        KhungThuHieuUng.GanBang(k.ManHinh(new Rect(-22, 40, 22, 22)), ve[0].Bounds);
    }

    [Fact]
    public void CloudThatReachesMinusItsWidthComesBackAtTheRightEdge()
    {
        var k = new KhungThuHieuUng();
        var r = k.ngaunhien;
        // Per cloud: width, centre height, speed and the x. The picture is 300 × 100, so height = width / 3.
        r.QueueInts(200, 100, 4);
        r.QueueFloats(12.9f);
        for (int i = 1; i < 5; i++)
        {
            r.QueueInts(599, 0, 1);
            r.QueueFloats(640f);
        }
        var may = new HUMayTroi(k.trochoi, k.trochoi.maytroi);
        Assert.Equal(3f, may.tilemaytroi);
        var c = may.matmaytroi[0]!;
        Assert.Equal((new Vector2(12, 100 - 66 / 2), 200f, 66f), (c.LayToaDo(), c.LayChieuRong(), c.LayChieuDai()));

        for (int n = 0; n < 52; n++) may.HoatDong();
        Assert.Equal(-196f, c.LayToaDo().x);

        r.QueueInts(450, 20, 2);
        r.QueueFloats(55f);
        may.HoatDong();
        // x + width reached 0: placed again at 640, with the new width, height and speed.
        Assert.Equal((new Vector2(640, 20 - 150 / 2), 450f, 150f, 2), (c.LayToaDo(), c.LayChieuRong(), c.LayChieuDai(), may.tocdomaytroi[0]));
        Assert.Equal(5, k.Ve(may.HienThi).Count);
    }

    /// <summary>A lightning object whose first bolt has the given size, place and wait; the others wait long.</summary>
    private static (KhungThuHieuUng k, HUSamSet set) SamSet(int s, float x0, int y0, int goc, int cho)
    {
        var k = new KhungThuHieuUng();
        var r = k.ngaunhien;
        // Per bolt: size, height, angle and wait (integers) and the x (a float).
        r.QueueInts(s, y0, goc, cho);
        r.QueueFloats(x0);
        for (int i = 1; i < 5; i++)
        {
            r.QueueInts(100, 0, 0, 499);
            r.QueueFloats(300f);
        }
        var t = k.trochoi;
        return (k, new HUSamSet(t, t.samsetthucdon, t.amsamset1, t.amsamset2, t.amsamset3));
    }

    [Theory]
    [InlineData(100, "samset1")]
    [InlineData(149, "samset1")]
    [InlineData(150, "samset2")]
    [InlineData(170, "samset2")]
    [InlineData(199, "samset2")]
    [InlineData(200, "samset3")]
    [InlineData(249, "samset3")]
    public void BoltThundersBySize(int s, string am)
    {
        var (k, set) = SamSet(s, 300f, 100, 0, 300);
        for (int n = 0; n < 301; n++) set.HoatDong(0.25f);
        Assert.Equal([("AmThanh/Thu/" + am, 0.25f)], k.Audio.OneShots.Select(x => (x.clip.path, x.volume)));
    }

    [Fact]
    public void BoltWaitsThenFlashesEightFramesAndMovesOnToWaitElsewhere()
    {
        var (k, set) = SamSet(170, 0f, 150, 30, 300);
        var frames = k.trochoi.samsetthucdon;
        var bolt = set.madsamset[0]!;
        // Its corner can lie up to half its size left of the screen.
        Assert.Equal(new Vector2(-85, 150 - 85), bolt.LayToaDo());

        for (int n = 0; n < 299; n++) set.HoatDong(0.5f);
        Assert.Empty(k.Ve(set.HienThi));
        set.HoatDong(0.5f);
        var ve = k.Ve(set.HienThi).Single();
        Assert.Same(frames[0], ve.texture);
        Assert.Equal(30, KhungThuHieuUng.Goc(ve));
        Assert.Empty(k.Audio.OneShots);

        // The thunder sounds in the first tick of the flash, once.
        set.HoatDong(0.5f);
        Assert.Single(k.Audio.OneShots);
        for (int n = 2; n <= 15; n++)
        {
            set.HoatDong(0.5f);
            Assert.Same(frames[n / 2], k.Ve(set.HienThi).Single().texture);
        }
        Assert.Single(k.Audio.OneShots);

        k.ngaunhien.QueueInts(120, 10, 200, 333);
        k.ngaunhien.QueueFloats(400f);
        set.HoatDong(0.5f);
        Assert.Empty(k.Ve(set.HienThi));
        Assert.Equal((new Vector2(400 - 60, 10 - 60), 120f, 333, 0), (bolt.LayToaDo(), bolt.LayChieuRong(), set.xuathiensamset[0], set.tgchayset[0]));
        Assert.Same(k.trochoi.amsamset1, set.mamsamset[0]);
        Assert.Equal(0, set.mbaochayamsamset[0]);
    }
}
