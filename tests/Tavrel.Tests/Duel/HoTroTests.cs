/*
 * Checks the support zones of both sides: how a running effect ends, when a set card may be used
 * and when a zone counts as busy. An effect is described by three fields of its zone, the card's
 * index vthotro, the key bkieuhotro and the steps left sldunghotro. Most tests write such state
 * directly on an emptied table, then let the duel run until it is at rest. CapNhatDungHoTro
 * reports finished steps.
 */
namespace Tavrel.Game.Tests;

public class HoTroTests
{
    private static SanChoiThu Ban() => SanChoiThu.Tao().BatDau().BanTrong();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fairys_gift_heals_three_hundred_a_monster_when_its_steps_are_done(bool bennguoi)
    {
        var d = Ban();
        for (int i = 0; i < 3; i++)
        {
            if (bennguoi) d.QuaiVatNguoi(0);
            else d.QuaiVatMay(0);
        }
        var ht = d.san.VungHoTro(bennguoi);
        if (bennguoi) d.HoTroNguoi(155, 1);
        else d.HoTroMay(155, 1);
        // Three monsters stand on the healed side, so the expected total is 5000 + 3 * 300 = 5900.
        d.san.DiemGoc(bennguoi).NapDiemGoc(5000);
        ht.vthotro = 0;
        ht.bkieuhotro = KhoaHieuUng.QuaTangCuaYeuTinh0;
        ht.sldunghotro = 1;
        // One step was left and one is reported, which completes the effect: the key returns to
        // Rong and the card leaves the zone.
        ht.CapNhatDungHoTro(1, true);
        d.ChoYen();
        Assert.Equal(5900, d.san.DiemGoc(bennguoi).LayDiemGoc());
        Assert.Equal(KhoaHieuUng.Rong, ht.bkieuhotro);
        Assert.Equal(0, ht.slb);
    }

    [Fact]
    public void A_report_to_a_side_with_no_effect_running_sends_no_card_away()
    {
        var d = Ban().HoTroNguoi(72);
        var ht = d.san.bbhotron;
        // The index points at a real card, so a report that ignored the empty key would have
        // something to remove.
        ht.vthotro = 0;
        ht.CapNhatDungHoTro(1, true);
        d.ChoYen();
        Assert.Equal(1, ht.slb);
        Assert.Equal(KhoaHieuUng.Rong, ht.bkieuhotro);
    }

    [Fact]
    public void The_great_storm_survives_its_own_cards_arrival_and_ends_once_every_support_card_is_gone()
    {
        var d = Ban().HoTroNguoi(169, 1).HoTroNguoi(72).HoTroMay(74);
        var ht = d.san.bbhotron;
        ht.vthotro = 0;
        ht.bkieuhotro = KhoaHieuUng.ConBaoLon0;
        ht.sldunghotro = 3;
        // The state in question lasts only part of the sweep, so the wait condition notes it while
        // polling; looking afterwards would find the key already gone.
        bool conKhoaSauLaBai = false;
        d.ChayDen(() =>
        {
            // Its own card in the graveyard while its key still runs.
            if (d.san.bbchetn.bb.Any(b => b.LayMaBai() == 169) && ht.bkieuhotro == KhoaHieuUng.ConBaoLon0) conKhoaSauLaBai = true;
            return ht.bkieuhotro == KhoaHieuUng.Rong && d.Yen();
        }, 600, "the sweep");
        Assert.True(conKhoaSauLaBai);
        Assert.Equal(0, ht.slb + d.san.bbhotrom.slb);
    }

    [Theory]
    [InlineData(true, 70, false)]
    [InlineData(false, 70, true)]
    [InlineData(true, 64, true)]
    [InlineData(false, 64, false)]
    public void A_set_trap_is_used_only_in_the_own_trap_window_and_a_set_spell_only_on_the_own_turn(bool luotnguoi, int ma, bool nut)
    {
        var d = Ban().HoTroNguoi(ma).QuaiVatMay(0).QuaiVatNguoi(0);
        // A machine attack is under way, so the traps' use condition holds.
        d.san.bbquaivatm.vttancong = 0;
        d.san.luotnguoi = luotnguoi;
        // The window is open exactly when it is not the human's turn. Trap 70 and spell 64
        // therefore each meet one state that allows them and one that does not.
        d.san.bbhotron.bcbsudung = !luotnguoi;
        d.ChamBai(d.san.bbhotron.bb[0]);
        Assert.Equal(nut, d.san.bbhotron.baohiennut);
    }
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_support_zone_counts_as_busy_while_the_human_soul_counter_pulses(bool bennguoi)
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong();
        // The cast gives both branches a common type, which var needs here.
        var ht = bennguoi ? (BoBaiHoTroBen)d.san.bbhotron : d.san.bbhotrom;
        Assert.False(ht.DangHoatDong());
        // The human counter is used in both rows, because its pulse holds up the machine's support
        // zone too.
        d.san.hienten.NapSoLinhHon(1);
        Assert.True(ht.DangHoatDong());
        d.ChayDen(() => !d.san.hienten.DangHoatDong(), 30, "the pulse to end");
        Assert.False(ht.DangHoatDong());
    }
}
