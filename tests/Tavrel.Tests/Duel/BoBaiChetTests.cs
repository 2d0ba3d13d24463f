/*
 * Drives the graveyard viewer of a duel and the revivals that take a card from a graveyard to a
 * monster zone. The tests lay out a known table, then either tap through the viewer as a player
 * would or call LoaiLaBai on a graveyard to start a revival without it. A revival is armed by hand
 * through two fields of the support zone, vthotro and bkieuhotro, and has ended once bkieuhotro is
 * back to Rong. The tests then run ticks until the table is quiet and compare the zones by card
 * number.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class BoBaiChetTests
{
    private static SanChoiThu Ban() => SanChoiThu.Tao().BatDau().BanTrong();

    /// <summary>
    /// Needs at least one card in the human's graveyard, since it taps the last one. It takes two
    /// taps to open the viewer, and the wait lets the slide finish so that later taps land on
    /// buttons and cards at rest.
    /// </summary>
    private static void MoBoChetNguoi(SanChoiThu d)
    {
        var top = d.san.bbchetn.bb[^1];
        d.ChamBai(top);
        d.ChamBai(top);
        d.ChayDen(() => d.san.qlbaichet.TinhTrangHienThi() && !d.san.qlbaichet.coche.DangChay, 100, "the viewer");
    }

    [Theory]
    [InlineData(10, 1, "THE CARDS WERE EXCLUDED (10) - [1/1]")]
    [InlineData(11, 2, "THE CARDS WERE EXCLUDED (11) - [2/2]")]
    public void Ten_cards_make_a_page_and_each_next_press_turns_one_page_without_passing_the_last(int n, int trang, string chu)
    {
        var d = Ban().BaiChetNguoi(Enumerable.Repeat(0, n).ToArray());
        MoBoChetNguoi(d);
        var v = d.san.qlbaichet;
        // Three presses are more than either case can use: with 11 cards the first goes to page 2
        // and the other two must stay there, with 10 none may leave page 1.
        for (int k = 0; k < 3; k++) d.ChamNut(v.nutnext, 10);
        Assert.Equal(trang, v.trang);
        Assert.Equal(chu, v.chutieude);
        Assert.Equal(2, d.trochoi.chisolop);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void The_machines_graveyard_slides_the_viewer_in_from_the_top_and_the_humans_from_the_bottom(bool nguoi, int kieu)
    {
        var d = Ban().BaiChetNguoi(3).BaiChetMay(4);
        BoBaiChetBen mo = nguoi ? d.san.bbchetn : d.san.bbchetm;
        // Starts at the opposite value, so the later check passes only if opening the viewer sets
        // it.
        d.san.bochetnguoi = !nguoi;
        var top = mo.bb[^1];
        d.ChamBai(top);
        d.ChamBai(top);
        var v = d.san.qlbaichet;
        Assert.True(v.TinhTrangHienThi());
        // Read right after the second tap, while the direction and speed of the slide are set but
        // the viewer is still on its way.
        Assert.Equal((kieu, 50), (v.kieuchay, v.tocdo));
        Assert.Equal(new Vector2(5f, 183f), v.toadocuoi);
        Assert.Equal(nguoi, d.san.bochetnguoi);
        d.ChayDen(() => !v.coche.DangChay, 100, "the viewer");
        Assert.Equal(new Vector2(5f, 183f), v.toado);
        Assert.Equal(top.LayMaBai(), v.bobai.Single().LayMaBai());
    }

    [Fact]
    public void Sorting_twice_reverses_and_the_graveyard_keeps_its_order()
    {
        var d = Ban().BaiChetNguoi(1, 0, 3);
        MoBoChetNguoi(d);
        var v = d.san.qlbaichet;
        d.ChamNut(v.nutsapxep[5], 10);
        // The copy is taken before the second press; a lazy query could be read only after it and
        // see the new order.
        var mot = v.bobai.Select(b => b.LayMaBai()).ToArray();
        d.ChamNut(v.nutsapxep[5], 10);
        Assert.Equal(mot.Reverse(), v.bobai.Select(b => b.LayMaBai()));
        Assert.Equal(new[] { 1, 0, 3 }, d.san.bbchetn.bb.Select(b => b.LayMaBai()));
    }

    [Fact]
    public void A_pending_revival_takes_the_tapped_monster_into_the_human_zone_and_ends_the_spell()
    {
        var d = Ban().BaiChetNguoi(0, 70, 3).HoTroNguoi(61, 1);
        var ht = d.san.bbhotron;
        ht.vthotro = 0;
        ht.bkieuhotro = KhoaHieuUng.PhucSinh0;
        MoBoChetNguoi(d);
        var v = d.san.qlbaichet;
        // A spell or trap in the list is not a revival choice.
        d.ChamBai(v.bobai[1]);
        d.ChamBai(v.bobai[1]);
        Assert.Equal(KhoaHieuUng.PhucSinh0, ht.bkieuhotro);
        d.ChamBai(v.bobai[2]);
        d.ChamBai(v.bobai[2]);
        d.ChoYen();
        Assert.Equal(3, d.san.bbquaivatn.bb.Single().LayMaBai());
        Assert.Equal(KhoaHieuUng.Rong, ht.bkieuhotro);
        Assert.Equal(0, ht.slb);
        // Card 3 has left 0, 70, 3, and the spent spell 61 is added at the end.
        Assert.Equal(new[] { 0, 70, 61 }, d.san.bbchetn.bb.Select(b => b.LayMaBai()));
        Assert.Equal(1, d.trochoi.chisolop);
    }

    [Fact]
    public void A_revival_whose_card_has_left_the_graveyard_lands_nothing_and_ends_cleanly()
    {
        var d = Ban().BaiChetNguoi(3, 1).HoTroNguoi(61, 1);
        var ht = d.san.bbhotron;
        ht.vthotro = 0;
        ht.bkieuhotro = KhoaHieuUng.PhucSinh0;
        MoBoChetNguoi(d);
        // The graveyard changes while the viewer lists its old copies.
        d.san.bbchetn.bb = d.san.bbchetn.bb.Skip(1).ToArray();
        // The count is held apart from the array, so both must be changed together.
        d.san.bbchetn.slb = 1;
        var v = d.san.qlbaichet;
        // The viewer still lists card 3 first, though the graveyard now holds only card 1.
        d.ChamBai(v.bobai[0]);
        d.ChamBai(v.bobai[0]);
        d.ChoYen();
        Assert.Equal(0, d.san.bbquaivatn.slb);
        Assert.Equal(KhoaHieuUng.Rong, ht.bkieuhotro);
        Assert.True(d.san.dhsanchoi.DieuKienKetThucLuot());
    }

    [Fact]
    public void A_revival_into_a_full_zone_lands_nothing_and_the_effect_goes_on()
    {
        var d = Ban().BaiChetMay(3).HoTroMay(61, 1);
        for (int i = 0; i < 5; i++) d.QuaiVatMay(0);
        var ht = d.san.bbhotrom;
        ht.vthotro = 0;
        ht.bkieuhotro = KhoaHieuUng.PhucSinh0;
        d.san.bbchetm.LoaiLaBai(0, 1);
        d.ChoYen();
        Assert.Equal(5, d.san.bbquaivatm.slb);
        // With five monsters down there is no place to land, so card 3 must still be in the
        // graveyard.
        Assert.Equal(3, d.san.bbchetm.bb[0].LayMaBai());
        Assert.Equal(KhoaHieuUng.Rong, ht.bkieuhotro);
    }

    [Fact]
    public void A_revival_whose_zone_fills_during_its_flight_goes_back_to_its_graveyard_and_the_effect_goes_on()
    {
        var d = Ban().BaiChetNguoi(3).HoTroNguoi(61, 1);
        for (int i = 0; i < 4; i++) d.QuaiVatNguoi(0);
        var ht = d.san.bbhotron;
        ht.vthotro = 0;
        ht.bkieuhotro = KhoaHieuUng.PhucSinh1;
        d.san.bbchetn.LoaiLaBai(0, 1);
        // One tick puts the card in flight while the fifth place is still free.
        d.Tick();
        // Another monster takes the last place while the revived card is in the air.
        d.QuaiVatNguoi(1);
        d.ChoYen();
        Assert.Equal(new[] { 0, 0, 0, 0, 1 }, d.san.bbquaivatn.bb.Select(b => b.LayMaBai()));
        // Card 3 comes back before the spell is discarded, hence 3 ahead of 61.
        Assert.Equal(new[] { 3, 61 }, d.san.bbchetn.bb.Select(b => b.LayMaBai()));
        Assert.Equal(KhoaHieuUng.Rong, ht.bkieuhotro);
    }

    [Fact]
    public void A_revived_card_151_gains_a_thousand_for_each_card_in_its_sides_hand()
    {
        var d = SanChoiThu.Tao().BatDau(moitruong: 2).BanTrong().TayNguoi(0, 1, 2, 4).BaiChetNguoi(151);
        d.san.bbchetn.LoaiLaBai(0, 1);
        d.ChoYen();
        var lb = d.san.bbquaivatn.bb.Single();
        // The field's bonus is read from the card itself, so the check isolates the hand's share:
        // 4 cards make 4000.
        int e = lb.LayTuongThichMoiTruong(2);
        Assert.Equal(4000 + e, lb.LayGiaSoCong());
        Assert.Equal(4000 + e, lb.LayGiaSoThu());
    }

    [Fact]
    public void During_the_machines_turn_the_human_graveyard_opens_only_for_a_waiting_revival_trap()
    {
        var d = Ban().BaiChetNguoi(3);
        // The machine's attack waits in the human's open trap window.
        d.san.luotnguoi = false;
        d.san.bbhotron.bcbsudung = true;
        var top = d.san.bbchetn.bb[^1];
        d.ChamBai(top);
        d.ChamBai(top);
        // The helper would wait for a viewer that must not open, so the taps are made here and a
        // few ticks give it the chance to appear.
        d.Ticks(5);
        Assert.False(d.san.qlbaichet.TinhTrangHienThi());
        // Nothing else on the table is changed between the two tries, so this pending effect alone
        // decides whether the graveyard opens.
        d.san.bbhotron.bkieuhotro = KhoaHieuUng.DiaNgucMon0;
        MoBoChetNguoi(d);
        Assert.True(d.san.bochetnguoi);
    }
}
