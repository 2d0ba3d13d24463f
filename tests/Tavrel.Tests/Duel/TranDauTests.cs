using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class TranDauTests
{
    // Both sides fight with the same kind of card, so the counter bonus is the experience difference: 0.
    private const int Ma = 0;

    private static SanChoiThu BanDanh()
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong();
        d.san.luotdau = false;
        return d;
    }

    /// <summary>The human arms a monster with its attack button and taps the machine monster twice, then waits for the table to settle.</summary>
    private static void NguoiTanCong(SanChoiThu d, int a, int? muctieu)
    {
        NguoiBan(d, a, muctieu);
        d.ChoYen();
    }

    /// <summary>The same taps, returning as the missile has been fired.</summary>
    private static void NguoiBan(SanChoiThu d, int a, int? muctieu)
    {
        var qv = d.san.bbquaivatn;
        d.ChamBai(qv.bb[a]);
        Assert.True(qv.baohiennut[SCNBoQuaiVat.NutTanCong], "the attack button is offered\n" + d.TrangThai());
        d.ChamNut(qv.nutthaotacbai[SCNBoQuaiVat.NutTanCong]);
        if (muctieu is int j)
        {
            var m = d.san.bbquaivatm.bb[j];
            d.ChamBai(m);
            d.ChamBai(m);
        }
    }

    [Theory]
    // attacker total ATK, defender position and totals, then who is left and the life points
    [InlineData(1500, true, 1200, 1000, 1, 0, 7700, 8000)]
    [InlineData(1200, true, 1500, 1000, 0, 1, 8000, 7700)]
    [InlineData(1300, true, 1300, 1000, 0, 0, 8000, 8000)]
    [InlineData(1500, false, 1200, 1200, 1, 0, 8000, 8000)]
    [InlineData(1000, false, 1200, 1200, 1, 1, 8000, 7800)]
    [InlineData(1200, false, 1000, 1200, 1, 1, 8000, 8000)]
    public void A_human_attack_resolves_by_the_defenders_position(int a, bool tancong, int dcong, int dthu,
        int conNguoi, int conMay, int lpMay, int lpNguoi)
    {
        var d = BanDanh();
        d.QuaiVatNguoi(Ma, gscong: a - 1200).QuaiVatMay(Ma, tancong, gscong: dcong - 1200, gsthu: dthu - 1000);
        NguoiTanCong(d, 0, 0);
        Assert.Equal(conNguoi, d.san.bbquaivatn.slb);
        Assert.Equal(conMay, d.san.bbquaivatm.slb);
        Assert.Equal(lpMay, d.san.tdgm.LayDiemGoc());
        Assert.Equal(lpNguoi, d.san.tdgn.LayDiemGoc());
        if (conNguoi == 1)
        {
            // The attacker has attacked, and the bonus it fought with is gone again.
            Assert.True(d.san.bbquaivatn.bb[0].LayDaTanCong());
            Assert.Equal(a, d.san.bbquaivatn.bb[0].LayTongCong());
        }
    }

    [Theory]
    [InlineData(1500, true, 1200, 1000, 0, 1, 8000, 7700)]
    [InlineData(1200, true, 1500, 1000, 1, 0, 7700, 8000)]
    [InlineData(1000, false, 1200, 1200, 1, 1, 7800, 8000)]
    public void A_machine_attack_resolves_with_the_same_rules(int a, bool tancong, int dcong, int dthu,
        int conNguoi, int conMay, int lpMay, int lpNguoi)
    {
        var d = BanDanh();
        d.QuaiVatMay(Ma, gscong: a - 1200).QuaiVatNguoi(Ma, tancong, gscong: dcong - 1200, gsthu: dthu - 1000);
        var s = d.san;
        s.bbquaivatm.vttancong = 0;
        s.bbquaivatn.vtbitancong = 0;
        s.bbquaivatm.hutenlua.NapHieuUng(TranDau.KhungNap(s.bbquaivatm.bb[0]), 180, 2);
        TranDau.BanVaoQuaiVat(s, false, 0, 0);
        d.ChoYen();
        Assert.Equal(conNguoi, s.bbquaivatn.slb);
        Assert.Equal(conMay, s.bbquaivatm.slb);
        Assert.Equal(lpMay, s.tdgm.LayDiemGoc());
        Assert.Equal(lpNguoi, s.tdgn.LayDiemGoc());
    }

    [Fact]
    public void Against_an_empty_field_the_attack_button_fires_at_once_at_the_life_points()
    {
        var d = BanDanh();
        d.QuaiVatNguoi(Ma, gscong: 300);
        var qv = d.san.bbquaivatn;
        d.ChamBai(qv.bb[0]);
        d.ChamNut(qv.nutthaotacbai[SCNBoQuaiVat.NutTanCong], 1);
        d.ChayDen(() => qv.hutenlua.bhu, 10, "the missile to fire");
        Assert.Equal(new Rect(197, 0, 32, 90), qv.hutenlua.ktenluacuoi);
        d.ChoYen();
        Assert.Equal(8000 - 1500, d.san.tdgm.LayDiemGoc());
        Assert.True(d.san.bbquaivatn.bb[0].LayDaTanCong());
    }

    [Fact]
    public void A_face_down_defender_is_turned_up_when_it_is_attacked_and_an_armed_attacker_waits_for_its_target()
    {
        var d = BanDanh();
        d.QuaiVatNguoi(Ma, gscong: 800).QuaiVatMay(Ma, tancong: false, anhien: 2);
        var qv = d.san.bbquaivatn;
        d.ChamBai(qv.bb[0]);
        d.ChamNut(qv.nutthaotacbai[SCNBoQuaiVat.NutTanCong]);
        d.Ticks(30);
        Assert.True(qv.bb[0].LayNapTanCong());
        Assert.Equal(8000, d.san.tdgm.LayDiemGoc());
        var m = d.san.bbquaivatm.bb[0];
        d.ChamBai(m);
        d.ChamBai(m);
        d.ChoYen();
        Assert.Equal(0, d.san.bbquaivatm.slb);
        Assert.Equal(1, d.san.bbchetm.bb[^1].LayAnHien());
    }

    [Fact]
    public void A_tribute_while_a_monster_is_armed_keeps_the_same_attacker()
    {
        var d = BanDanh();
        d.QuaiVatNguoi(Ma).QuaiVatNguoi(Ma, gscong: 1000).QuaiVatMay(Ma, gscong: 300);
        var qv = d.san.bbquaivatn;
        var manh = qv.bb[1];
        d.ChamBai(manh);
        d.ChamNut(qv.nutthaotacbai[SCNBoQuaiVat.NutTanCong]);
        // The armed monster moves down one place when the weaker one before it is tributed.
        qv.bb[0].CapNhatDaTanCong(false);
        d.ChamBai(qv.bb[0]);
        d.ChamNut(qv.nutthaotacbai[SCNBoQuaiVat.NutHienTe]);
        d.ChoYen();
        Assert.Same(manh, qv.bb[0]);
        Assert.Equal(0, qv.vttancong);
        var m = d.san.bbquaivatm.bb[0];
        d.ChamBai(m);
        d.ChamBai(m);
        d.ChoYen();
        Assert.Equal(8000 - 700, d.san.tdgm.LayDiemGoc());
        Assert.Same(manh, qv.bb[0]);
        Assert.True(manh.LayDaTanCong());
    }

    [Fact]
    public void No_attack_is_offered_on_the_first_turn_of_the_duel()
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong();
        d.QuaiVatNguoi(Ma);
        var qv = d.san.bbquaivatn;
        d.ChamBai(qv.bb[0]);
        Assert.False(qv.baohiennut[SCNBoQuaiVat.NutTanCong]);
        Assert.True(qv.baohiennut[SCNBoQuaiVat.NutTuThe]);
        Assert.True(qv.baohiennut[SCNBoQuaiVat.NutHienTe]);
    }

    [Fact]
    public void A_machine_attacker_destroyed_before_its_missile_lands_fights_nothing_and_the_opponent_hears_the_attack_is_over()
    {
        var d = BanDanh();
        d.QuaiVatMay(Ma).QuaiVatMay(Ma, gscong: 500).QuaiVatNguoi(Ma, gscong: 100);
        var s = d.san;
        var ai = s.trituenhantao;
        s.luotnguoi = false;
        // The opponent is in its attack phase, waiting for this attack.
        Array.Fill(ai.bbdgiaidoan, true);
        ai.sltancong = 1;
        ai.khtancong = true;
        s.bbquaivatm.vttancong = 1;
        s.bbquaivatn.vtbitancong = 0;
        s.bbquaivatm.hutenlua.NapHieuUng(TranDau.KhungNap(s.bbquaivatm.bb[1]), 180, 2);
        TranDau.BanVaoQuaiVat(s, false, 1, 0);
        s.bbquaivatm.LoaiLaBai(1, 3, 0);
        d.ChayDen(() => !ai.khtancong, 200, "the attack to be reported");
        Assert.Equal(1, s.bbquaivatn.slb);
        Assert.Equal(8000, s.tdgn.LayDiemGoc());
        Assert.Equal(new[] { Ma }, s.bbquaivatm.bb.Select(b => b.LayMaBai()));
    }

    [Fact]
    public void Two_machine_monsters_destroyed_in_one_tick_both_reach_the_graveyard()
    {
        var d = BanDanh();
        d.QuaiVatMay(0).QuaiVatMay(1).QuaiVatMay(2);
        var m = d.san.bbquaivatm;
        // The second request would have taken over the first one's flight; it waits instead.
        m.LoaiLaBai(0, 3, 10);
        m.LoaiLaBai(1, 3, 10);
        d.ChoYen();
        Assert.Equal(new[] { 1 }, m.bb.Select(b => b.LayMaBai()));
        Assert.Equal(new[] { 0, 2 }, d.san.bbchetm.bb.Select(b => b.LayMaBai()));
        Assert.Equal(320f, m.bb[0].LayToaDo().x);
    }
    [Theory]
    // the attacker's experience over the defender's (its counter bonus against a copy of itself), the defender's ATK,
    // then who is left and the life points
    [InlineData(100, 1600, 0, 0, 8000, 8000)]
    [InlineData(0, 1600, 0, 1, 8000, 7900)]
    [InlineData(100, 1200, 1, 0, 7600, 8000)]
    [InlineData(-100, 1200, 1, 0, 7800, 8000)]
    [InlineData(-400, 1000, 1, 0, 7900, 8000)]
    public void The_counter_bonus_rides_on_the_attackers_numbers_while_the_missile_flies_and_counts_in_the_fight(int c, int dcong,
        int conNguoi, int conMay, int lpMay, int lpNguoi)
    {
        var d = BanDanh();
        d.QuaiVatNguoi(Ma, gscong: 300).QuaiVatMay(Ma, gscong: dcong - 1200);
        var s = d.san;
        var a = s.bbquaivatn.bb[0];
        var m = s.bbquaivatm.bb[0];
        m.CapNhatKinhNghiem(500);
        a.CapNhatKinhNghiem(500 + c);
        NguoiBan(d, 0, 0);
        Assert.True(s.bbquaivatn.hutenlua.DangHoatDong(), "the missile is flying\n" + d.TrangThai());
        Assert.Equal(1500 + c, a.LayTongCong());
        Assert.Equal(300 + c, a.LayGiaSoCong());
        // Its ATK number is green above the base and red below it.
        var so = d.trochoi.anhbokytu[s.bbquaivatn.vtbktcong];
        var diem = Enumerable.Range(0, so.width * so.height).Select(k => so.GetPixel(k % so.width, k / so.width)).Where(p => p.a > 0.5f).ToList();
        bool xanh = diem.Any(p => p.g > 0.5f && p.r < 0.3f), maudo = diem.Any(p => p.r > 0.5f && p.g < 0.3f);
        Assert.Equal((300 + c > 0, 300 + c < 0), (xanh, maudo));
        d.ChoYen();
        Assert.Equal(conNguoi, s.bbquaivatn.slb);
        Assert.Equal(conMay, s.bbquaivatm.slb);
        Assert.Equal(lpMay, s.tdgm.LayDiemGoc());
        Assert.Equal(lpNguoi, s.tdgn.LayDiemGoc());
        if (conNguoi == 1) Assert.Equal(1500, a.LayTongCong());
    }

    [Theory]
    // attacker total ATK against a defence-position defender's DEF, then the attacker's life points and the explosion on it
    [InlineData(1800, 2000, 7800, true)]
    [InlineData(2000, 2000, 8000, false)]
    public void An_attack_that_does_not_pierce_a_defender_leaves_both_standing(int a, int dthu, int lpNguoi, bool no)
    {
        var d = BanDanh();
        d.QuaiVatNguoi(Ma, gscong: a - 1200).QuaiVatMay(Ma, tancong: false, gsthu: dthu - 1000);
        var s = d.san;
        NguoiBan(d, 0, 0);
        bool phahuy = false;
        for (int i = 0; i < 400; i++)
        {
            d.Tick();
            phahuy |= s.bbquaivatn.huphahuy.DangHoatDong();
        }
        Assert.Equal(no, phahuy);
        Assert.Equal(1, s.bbquaivatn.slb);
        Assert.Equal(1, s.bbquaivatm.slb);
        Assert.Equal(8000, s.tdgm.LayDiemGoc());
        Assert.Equal(lpNguoi, s.tdgn.LayDiemGoc());
    }

    [Fact]
    public void A_human_attack_against_only_face_up_machine_traps_counts_none_opens_no_window_and_resolves_as_it_lands()
    {
        var d = BanDanh();
        d.QuaiVatNguoi(Ma, gscong: 300).QuaiVatMay(Ma).HoTroMay(70, anhien: 1).HoTroMay(73, anhien: 1);
        var s = d.san;
        NguoiBan(d, 0, 0);
        for (int i = 0; i < 600 && s.tdgm.LayDiemGoc() == 8000; i++)
        {
            d.Tick();
            // Landing and resolution fall in one tick, so no tick ends with the battle still waiting.
            Assert.False(s.bbquaivatn.btancong);
            Assert.False(s.bbhotrom.bcbsudung);
        }
        Assert.Equal(0, s.trituenhantao.slcambay);
        Assert.Equal(8000 - 300, s.tdgm.LayDiemGoc());
    }

    [Theory]
    // which zone holds card 158 (none, the human's, the machine's), then whether the trap window opens
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void Card_158_on_either_field_keeps_the_machines_trap_window_shut_on_a_human_attack(int o158, bool cua)
    {
        var d = BanDanh();
        // Trap 157 answers an attacker above 1200, so an open window stays open while the machine flips it.
        d.QuaiVatNguoi(Ma, gscong: 300).QuaiVatMay(Ma).HoTroMay(157);
        if (o158 == 1) d.QuaiVatNguoi(158, tancong: false);
        if (o158 == 2) d.QuaiVatMay(158, tancong: false);
        var s = d.san;
        NguoiBan(d, 0, 0);
        // The opponent may answer and close its window in the landing tick itself, so every tick is watched.
        bool mo = false;
        for (int i = 0; i < 600 && s.tdgm.LayDiemGoc() == 8000; i++)
        {
            d.Tick();
            mo |= s.bbhotrom.bcbsudung;
        }
        Assert.Equal(cua, mo);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void Card_158_on_either_field_keeps_the_humans_trap_window_shut_on_a_machine_attack(bool nguoi158, bool may158)
    {
        var d = BanDanh();
        d.QuaiVatMay(Ma, gscong: 300).QuaiVatNguoi(Ma).HoTroNguoi(73, anhien: 2);
        if (nguoi158) d.QuaiVatNguoi(158, tancong: false);
        if (may158) d.QuaiVatMay(158, tancong: false);
        var s = d.san;
        s.luotnguoi = false;
        s.bbquaivatm.vttancong = 0;
        s.bbquaivatn.vtbitancong = 0;
        s.bbquaivatm.hutenlua.NapHieuUng(TranDau.KhungNap(s.bbquaivatm.bb[0]), 180, 2);
        TranDau.BanVaoQuaiVat(s, false, 0, 0);
        d.ChayDen(() => s.bbquaivatm.btancong || s.tdgn.LayDiemGoc() < 8000, 600, "the missile to land");
        Assert.Equal(!nguoi158 && !may158, s.bbhotron.bcbsudung);
    }
}
