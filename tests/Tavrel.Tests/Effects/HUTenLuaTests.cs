/*
 * Follows the missile effect HUTenLua through its phases at speed 2. NapHieuUng arms it over a
 * card, where it idles; after BanTenLua it turns on the spot for 20 ticks, flies for 20 more and
 * bursts on tick 41 into the flames of its inner huph. Its done flag rises on tick 60, when those
 * flames end. DangKhaiHoa is true while the missile is out, DangHoatDong while the flames burn.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class HUTenLuaTests
{
    /// <summary>
    /// Targets of this same 40 × 60 size have equal corner and centre offsets, so the corners alone
    /// give the expected angle.
    /// </summary>
    private static readonly Rect Dau = new(300, 300, 40, 60);

    private static void Nhip(HUTenLua tl, int n)
    {
        for (int i = 0; i < n; i++) tl.HoatDong();
    }

    [Theory]
    // Straight above, the human's missile: no turn at all.
    [InlineData(300f, 100f, 0, 0f, 0)]
    // Straight below, the machine's missile (armed at 180): 270 − 270, no turn either.
    [InlineData(300f, 500f, 180, 0f, 180)]
    // Up and to the right at 45°: a turn of 45 in steps of 2.25.
    [InlineData(400f, 200f, 0, 45f, 45)]
    // Straight right and straight left.
    [InlineData(500f, 300f, 0, 90f, 90)]
    [InlineData(100f, 300f, 180, 90f, 270)]
    // Up and to the left at 45° from the machine's side: 270 − 135.
    [InlineData(200f, 200f, 180, 135f, 315)]
    public void MissileTurnsTwentyTicksToPointFromItsStartAtTheTarget(float tx, float ty, int gocdau, float quay, int huong)
    {
        var k = new KhungThuHieuUng();
        var tl = new HUTenLua(k.trochoi);
        tl.NapHieuUng(Dau, gocdau, 2);
        tl.BanTenLua(Dau, new Rect(tx, ty, 40, 60));
        // bcdhur is the turn per tick: 135 degrees over 20 ticks gives 6.75, so from 180 the
        // missile stands at 247.5 after ten.
        Assert.Equal(quay / 20f, tl.bcdhur, 3);

        Nhip(tl, 10);
        Assert.Equal(gocdau + quay / 2f, tl.adtenlua.LayGocXoay(), 2);
        Nhip(tl, 10);
        Assert.Equal(gocdau + quay, tl.adtenlua.LayGocXoay(), 2);
        // It has not moved while turning.
        Assert.Equal(Dau.position, tl.LayToaDo());
        Assert.Equal(huong, KhungThuHieuUng.Goc(k.Ve(tl.HienThi).Single()));
    }

    [Fact]
    public void ArmedMissileIdlesOverTheCardInLoopingFramesWithItsSound()
    {
        var k = new KhungThuHieuUng();
        var tl = new HUTenLua(k.trochoi);
        Assert.Empty(k.Ve(tl.HienThi));
        tl.NapHieuUng(Dau, 180, 2);
        Assert.True(tl.DangKhaiHoa());
        Assert.False(tl.DangHoatDong());
        Assert.Equal([("AmThanh/Thu/hientenlua", KhungThuHieuUng.AmLuong)], k.Audio.OneShots.Select(s => (s.clip.path, s.volume)));

        var frames = k.trochoi.anhtenlua1;
        var ve = k.Ve(tl.HienThi).Single();
        Assert.Same(frames[0], ve.texture);
        Assert.Equal(180, KhungThuHieuUng.Goc(ve));
        // The midpoint of opposite corners stays put when the quad is turned by 180 degrees, so it
        // can be compared with the card's centre.
        var tam = KhungThuHieuUng.Tam(ve);
        var r = k.ManHinh(Dau);
        Assert.Equal((r.x + r.width / 2f, r.y + r.height / 2f), (tam.x, tam.y));

        // Twelve frames at two ticks each come round again.
        Nhip(tl, 24);
        Assert.Same(frames[0], k.Ve(tl.HienThi).Single().texture);
        tl.HoatDong();
        tl.HoatDong();
        Assert.Same(frames[1], k.Ve(tl.HienThi).Single().texture);
        Assert.False(tl.BaoHoanThanh());
    }

    [Fact]
    public void FiredMissileFliesInTicks21To40BurstsAt41AndIsDoneWhenTheFlamesEnd()
    {
        var k = new KhungThuHieuUng();
        var tl = new HUTenLua(k.trochoi);
        var dich = new Rect(300, 60, 80, 100);
        tl.NapHieuUng(Dau, 0, 2);
        tl.BanTenLua(Dau, dich);
        // Firing switches to the second picture group at once, before a tick has passed.
        Assert.Same(k.trochoi.anhtenlua2[0], k.Ve(tl.HienThi).Single().texture);

        Nhip(tl, 20);
        Assert.Equal(Dau.position, tl.LayToaDo());
        // The flight takes y from 300 to 60, 12 a tick, and the length from 60 to 100, 2 a tick,
        // so ten ticks give 180 and 80.
        Nhip(tl, 10);
        // Half way: the corner and the size are between start and target.
        Assert.Equal(180f, tl.LayToaDo().y, 2);
        Assert.Equal(80f, tl.adtenlua.LayChieuDai(), 2);
        Nhip(tl, 10);
        Assert.Equal(dich.position.y, tl.LayToaDo().y, 2);
        Assert.Equal((80f, 100f), (tl.adtenlua.LayChieuRong(), tl.adtenlua.LayChieuDai()));
        Assert.True(tl.DangKhaiHoa());

        tl.HoatDong();
        Assert.False(tl.DangKhaiHoa());
        Assert.True(tl.DangHoatDong());
        // The target's centre is (340, 110); taking off half of 96 gives the corner (292, 62).
        var no = k.Ve(tl.HienThi).Single();
        Assert.Same(k.trochoi.kieuphahuy1[0], no.texture);
        // 96 × 96 black flames centred on the target, corner truncated.
        KhungThuHieuUng.GanBang(k.ManHinh(new Rect(292, 62, 96, 96)), no.Bounds);
        Assert.Contains(k.Audio.OneShots, s => s.clip.path == "AmThanh/Thu/phahuy");

        // Tick 41 plus 18 is tick 59, one short of the end: the burst tick counts as the first of
        // the flames' twenty.
        Nhip(tl, 18);
        Assert.False(tl.BaoHoanThanh());
        Assert.True(tl.DangHoatDong());
        tl.HoatDong();
        Assert.True(tl.BaoHoanThanh());
        Assert.False(tl.DangHoatDong());
        // The flames' own flag is already down here, so the missile's flag alone reports the end.
        Assert.False(tl.huph.BaoHoanThanh());
        Assert.Empty(k.Ve(tl.HienThi));
    }

    [Fact]
    public void CancelledMissileStopsAtOnceUnlessItsFlamesStillBurn()
    {
        var k = new KhungThuHieuUng();
        var tl = new HUTenLua(k.trochoi);
        tl.NapHieuUng(Dau, 0, 2);
        tl.BanTenLua(Dau, new Rect(300, 60, 40, 60));
        Nhip(tl, 25);
        tl.HuyBoTenLua();
        Assert.False(tl.DangHoatDong() || tl.DangKhaiHoa());
        Assert.Empty(k.Ve(tl.HienThi));
        // A whole run takes 60 ticks, so 100 would bring out a cancelled missile that was still
        // counting.
        Nhip(tl, 100);
        Assert.False(tl.BaoHoanThanh());
        Assert.Empty(k.Ve(tl.HienThi));

        // Cancelled while the flames burn: they burn out and the flag still rises.
        tl.NapHieuUng(Dau, 0, 2);
        tl.BanTenLua(Dau, new Rect(300, 60, 40, 60));
        // Tick 45 is four past the burst, and 15 more reach the usual end at tick 60, so
        // cancelling neither shortens nor restarts the flames.
        Nhip(tl, 45);
        tl.HuyBoTenLua();
        Assert.True(tl.DangHoatDong());
        Nhip(tl, 15);
        Assert.True(tl.BaoHoanThanh());
    }

    [Fact]
    public void ArmedMissileFollowsItsCard()
    {
        var k = new KhungThuHieuUng();
        var tl = new HUTenLua(k.trochoi);
        tl.NapHieuUng(Dau, 0, 2);
        tl.DiChuyen(new Vector2(120, 80));
        Assert.Equal(new Vector2(120, 80), tl.LayToaDo());
        KhungThuHieuUng.GanBang(k.ManHinh(new Rect(120, 80, 40, 60)), k.Ve(tl.HienThi).Single().Bounds);
    }
}
