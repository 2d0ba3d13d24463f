namespace Tavrel.Game.Tests;

public class DiemGocTests
{
    private static SCDiemGoc Bang(out SanChoiThu d)
    {
        d = SanChoiThu.Tao().BatDau();
        return d.san.tdgn;
    }

    [Fact]
    public void A_change_is_seen_at_once_and_shown_over_31_ticks_landing_exactly()
    {
        var dg = Bang(out var d);
        dg.NapDiemGoc(7990);
        Assert.Equal(7990, dg.LayDiemGoc());
        for (int i = 0; i < 30; i++) dg.HoatDong();
        // A change below 30 points never moves the shown value before it lands.
        Assert.Equal(8000, dg.diemgocchay);
        Assert.True(dg.DangHoatDong());
        dg.HoatDong();
        Assert.Equal(7990, dg.diemgocchay);
        Assert.False(dg.DangHoatDong());
        Assert.Equal(dg.sctddiemsotru, dg.tddiemsotru);
    }

    [Fact]
    public void The_same_target_again_does_nothing_and_a_negative_one_is_kept_as_zero()
    {
        var dg = Bang(out _);
        dg.NapDiemGoc(8000);
        Assert.False(dg.DangHoatDong());
        dg.NapDiemGoc(-50);
        Assert.Equal(0, dg.LayDiemGoc());
        for (int i = 0; i < 31; i++) dg.HoatDong();
        Assert.Equal(1, dg.rongthanhdiemgoc);
        // The last unit of the bar is red.
        var mau = dg.diemmau.GetPixel(0, 0);
        Assert.Equal((200 / 255f, 0f), (mau.r, mau.g));
        dg.NapDiemGoc(-1);
        Assert.True(dg.DangHoatDong());
        Assert.True(dg.gschudiemtru);
    }

    [Fact]
    public void A_second_change_during_a_count_jumps_to_the_first_target()
    {
        var dg = Bang(out _);
        dg.NapDiemGoc(5000);
        dg.HoatDong();
        dg.NapDiemGoc(4000);
        Assert.Equal(5000, dg.diemgocchay);
        Assert.Equal(33, dg.buocnhay);
    }
}
