/*
 * Exercises the machine side's hand and field: how a card leaves the hand, which face it shows on
 * the way and on landing, and what bonuses an arriving monster gets. SanChoiThu builds a table by
 * chained calls and exposes it as d.san; the fusion and eye trap tests use BanThu in the same way.
 * LoaiLaBai takes a hand index and a kind of play and starts a flight that runs over ticks, so a
 * test calls ChoYen before it reads the result or starts the next play.
 */
namespace Tavrel.Game.Tests;

public class TayMayTests
{
    [Theory]
    // kind, then the face code and position the card arrives with
    [InlineData(1, 1, true)]
    [InlineData(2, 2, false)]
    public void A_machine_summon_turns_face_up_and_a_set_stays_face_down_in_defence(int kieu, int anhien, bool tancong)
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong().TayMay(0, 1);
        var ai = d.san.trituenhantao;
        // Puts the opponent in the state of waiting for one summon. Without the true flag here,
        // the last assertion would hold even if the landing reported nothing.
        ai.sltrieuhoi = 1;
        ai.khtrieuhoi = true;
        d.san.bbtrentaym.LoaiLaBai(0, kieu);
        d.ChoYen();
        var lb = d.san.bbquaivatm.bb.Single();
        Assert.Equal(anhien, lb.LayAnHien());
        Assert.Equal(tancong, lb.LayTrangThai());
        // The summon is reported to the opponent when the card lands.
        Assert.False(ai.khtrieuhoi);
    }

    [Fact]
    public void A_set_trap_lands_face_down_and_is_reported_and_a_discard_is_too()
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong().TayMay(70, 1);
        var ai = d.san.trituenhantao;
        ai.slupbay = ai.slloai = 1;
        ai.khupbay = ai.khloai = true;
        // Card 70 leaves index 0 first and card 1 moves down into its place. That is why the
        // discard below also names index 0, and why the table must settle in between.
        d.san.bbtrentaym.LoaiLaBai(0, 4);
        d.ChoYen();
        d.san.bbtrentaym.LoaiLaBai(0, 5);
        d.ChoYen();
        Assert.Equal(2, d.san.bbhotrom.bb.Single().LayAnHien());
        Assert.Equal(1, d.san.bbchetm.bb.Single().LayMaBai());
        Assert.False(ai.khupbay);
        Assert.False(ai.khloai);
    }
    [Fact]
    public void A_machine_card_151_gains_a_thousand_per_card_left_in_its_hand_and_loses_one_for_each_card_leaving()
    {
        // Summoning 151 leaves cards 0, 1 and 2 in the hand, so it arrives with 3 × 1000 on top of
        // the environment bonus e. The discard afterwards leaves two cards and brings it down to e
        // + 2000.
        var d = SanChoiThu.Tao().BatDau().BanTrong().TayMay(151, 0, 1, 2);
        var tay = d.san.bbtrentaym;
        var qv = d.san.bbquaivatm;
        var ai = d.san.trituenhantao;
        ai.sltrieuhoi = 1;
        ai.khtrieuhoi = true;
        tay.LoaiLaBai(0, 1);
        d.ChoYen();
        var rong = qv.bb.Single();
        int e = rong.LayTuongThichMoiTruong(d.san.moitruong);
        Assert.Equal((e + 3000, e + 3000), (rong.LayGiaSoCong(), rong.LayGiaSoThu()));
        tay.LoaiLaBai(0, 5);
        d.ChoYen();
        Assert.Equal((e + 2000, e + 2000), (rong.LayGiaSoCong(), rong.LayGiaSoThu()));
    }

    [Fact]
    public void A_machine_card_152_takes_the_totals_of_its_three_tributes_and_each_human_151_costs_its_attack_500()
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong().TayMay(152).QuaiVatNguoi(151);
        var qv = d.san.bbquaivatm;
        // The tribute totals are written straight into the zone, so no tributes need to be played.
        // ATK becomes 1000 + 2000 + 3000 + e − 500 for the one human 151, while DEF becomes 100 +
        // 200 + 300 + e with nothing taken off.
        qv.gtconghiente = [1000, 2000, 3000];
        qv.gtthuhiente = [100, 200, 300];
        d.san.bbtrentaym.LoaiLaBai(0, 1);
        d.ChoYen();
        var moi = qv.bb.Single();
        int e = moi.LayTuongThichMoiTruong(d.san.moitruong);
        Assert.Equal((6000 + e - 500, 600 + e), (moi.LayGiaSoCong(), moi.LayGiaSoThu()));
    }

    [Fact]
    public void The_machines_fusion_monster_gets_only_the_environment_bonus()
    {
        var ban = new BanThu();
        // A 151 stands on both sides, so a bonus or a penalty taken from either would move the
        // fusion monster's numbers away from e.
        ban.MoiTranDau(moitruong: 1).TrenTay(false, 10, 24, 1).QuaiVat(true, 151).QuaiVat(false, 151);
        ban.DungPhepThuat(false, 146);
        ban.ChoYen();
        var dh = ban.Ben(false).QuaiVat.Single(l => l.LayMaBai() == 57);
        int e = dh.LayTuongThichMoiTruong(1);
        Assert.Equal((e, e), (dh.LayGiaSoCong(), dh.LayGiaSoThu()));
    }

    [Fact]
    public void A_card_shown_by_the_eye_trap_stays_face_up_in_the_machines_hand_and_reads_in_the_panel()
    {
        var ban = new BanThu();
        ban.MoiTranDau().TrenTay(false, 1, 60);
        ban.DungCamBay(true, 78);
        ban.ChoYen();
        var la = ban.san.bbtrentaym.bb[1];
        Assert.Equal(1, la.LayAnHien());
        ban.Chon("bttm1-1");
        var bang = ban.san.trochoi.kttlabai;
        string hien = bang.chunhanh;
        Assert.Equal(ban.La(60).LayThongTinNhanh(), hien);
    }

    [Fact]
    public void A_machine_monster_set_face_down_shows_its_numbers_only_once_flipped()
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong().QuaiVatMay(0, tancong: false, anhien: 2);
        var qv = d.san.bbquaivatm;
        // Draws the zone once and tells whether both the ATK and the DEF number textures were
        // used. The recorded calls are cleared first, because a draw from an earlier frame would
        // otherwise count.
        bool Ve()
        {
            d.host.Renderer.Clear();
            qv.HienThi();
            var ve = d.host.Renderer.Calls.Select(c => c.texture).ToList();
            return ve.Contains(d.trochoi.anhbokytu[qv.vtbktcong]) && ve.Contains(d.trochoi.anhbokytu[qv.vtbktthu]);
        }
        Assert.False(Ve());
        qv.LatLaBai(0);
        d.ChoYen();
        Assert.Equal(1, qv.bb[0].LayAnHien());
        Assert.True(Ve());
    }
    [Theory]
    // kind of play and the card, then whether the flying card shows its face by the end of the flight
    [InlineData(1, 0, true)]
    [InlineData(2, 0, false)]
    [InlineData(3, 146, true)]
    [InlineData(4, 70, false)]
    [InlineData(5, 0, true)]
    public void A_machine_card_turns_face_up_in_flight_unless_it_is_set(int kieu, int ma, bool mat)
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong().TayMay(ma);
        var tay = d.san.bbtrentaym;
        tay.LoaiLaBai(0, kieu);
        var bay = tay.huloaibai;
        // The face is sampled before each tick, so the value left after the loop is the one shown
        // in the last step of the flight, not whatever the effect holds once it has ended.
        var anh = bay.hudlb.atlabai.anhhienthi;
        while (bay.DangHoatDong())
        {
            anh = bay.hudlb.atlabai.anhhienthi;
            d.Tick();
        }
        var mattruoc = d.Bai(ma).LayAnhBai();
        // Guards the next assertion: if the card's front were the same texture as the back, the
        // check could not tell the two apart.
        Assert.NotSame(d.trochoi.anhbaiup, mattruoc);
        Assert.Same(mat ? mattruoc : d.trochoi.anhbaiup, anh);
    }
}
