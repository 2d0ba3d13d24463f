/*
 * Checks the life-point panel of a duel, which keeps a target read by LayDiemGoc and a separate
 * shown value that HoatDong moves towards it one tick at a time. Bang gives the human panel of a
 * freshly started duel, at rest on 8000. The tests then call NapDiemGoc and either tick the panel
 * by hand or let the whole duel run. ChuTru checks the coloured delta text by rendering the
 * expected string and comparing pixels.
 */
using Tavrel.Engine;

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
        // The step is the difference divided by 30 in whole numbers, here 10 / 30 = 0, so thirty
        // ticks leave 8000 on show and the 31st sets the target itself.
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
        // The request is compared with the target before it is raised to zero: -1 differs from 0,
        // so a count starts although the target stays 0.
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
        // The first count had only begun to move down from 8000. The new request finishes it at
        // once, so the next step is measured from 5000: (5000 - 4000) / 30 = 33.
        Assert.Equal(5000, dg.diemgocchay);
        Assert.Equal(33, dg.buocnhay);
    }
    /// <summary>Whether the panel's delta text shows exactly <paramref name="chu"/> in colour <paramref name="mau"/>.</summary>
    private static bool ChuTru(SanChoiThu d, SCDiemGoc dg, string chu, Color mau)
    {
        int o = dg.vtbokytu[1];
        // The rendering arguments have to match the panel's own. If they drifted apart, every
        // comparison would give false and the negative assertions would pass for the wrong reason.
        var cho = d.trochoi.bokytu[o]!.XuatAnhKyTu(chu, 240, 50, 1, 1, 2, 2, new Rect(0, 0, 0, 0), ChuSanChoi.Trong, mau);
        var co = d.trochoi.anhbokytu[o];
        if ((cho.width, cho.height) != (co.width, co.height)) return false;
        for (int y = 0; y < co.height; y++)
            for (int x = 0; x < co.width; x++)
                if (!cho.GetPixel32(x, y).Equals(co.GetPixel32(x, y))) return false;
        return true;
    }

    [Fact]
    public void A_negative_value_at_zero_still_counts_under_a_red_minus_zero()
    {
        var dg = Bang(out var d);
        dg.NapDiemGoc(0);
        d.ChayDen(() => !dg.DangHoatDong(), 40, "the count to zero");
        dg.NapDiemGoc(-1);
        Assert.True(dg.DangHoatDong());
        Assert.Equal(0, dg.LayDiemGoc());
        Assert.True(ChuTru(d, dg, "-0", TSanChoi.MauDo));
        Assert.False(ChuTru(d, dg, "-0", TSanChoi.MauXanh));
        Assert.False(ChuTru(d, dg, "-1", TSanChoi.MauDo));
    }

    [Fact]
    public void A_second_duel_counts_up_under_a_green_plus_8000()
    {
        var d = SanChoiThu.Tao().BatDau();
        d.san.tdgm.NapDiemGoc(0);
        d.ChayDen(() => d.san.bketthuc, 10, "the end of the duel");
        // The end of a duel leaves both targets at zero, so each panel has the full 8000 to climb.
        // Waiting for the opening draws would also wait for these counts to finish.
        d.BatDau(choRutXong: false);
        Assert.True(ChuTru(d, d.san.tdgn, "+8000", TSanChoi.MauXanh));
        Assert.True(ChuTru(d, d.san.tdgm, "+8000", TSanChoi.MauXanh));
    }
}
