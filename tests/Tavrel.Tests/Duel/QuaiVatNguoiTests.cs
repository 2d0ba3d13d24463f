/*
 * Checks the human's monsters: attacking, tributing, summoning, skills, copying effects and the
 * drawing of their numbers. Most tests build a position with Ban and play it through real taps,
 * where Bam selects a card, requires its button to be offered, presses it and waits for rest.
 * HienTeDau and TrieuHoiDau do this for the first monster and the first hand card, so the order in
 * which cards are laid out matters. The copying tests use BanThu instead and answer a waiting
 * effect by writing a selection key such as bqvn0-2.
 */
namespace Tavrel.Game.Tests;

public class QuaiVatNguoiTests
{
    private static SanChoiThu Ban()
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong();
        // Attacks are barred on the first turn of a duel, so the attack button would not be
        // offered without this.
        d.san.luotdau = false;
        return d;
    }

    /// <summary>Taps a card, checks that the button is offered and presses it, then waits for the table to settle.</summary>
    private static void Bam(SanChoiThu d, TPLaBai lb, bool[] baohien, MChayAnhThuong[] nut, int k, string viec)
    {
        d.ChamBai(lb);
        // The flags are filled in by the tap on the card. Checking them first makes a missing
        // button fail here with the table's state, not later as a tap without effect.
        Assert.True(baohien[k], viec + " is offered\n" + d.TrangThai());
        d.ChamNut(nut[k]);
        d.ChoYen();
    }

    private static void HienTeDau(SanChoiThu d)
    {
        var qv = d.san.bbquaivatn;
        Bam(d, qv.bb[0], qv.baohiennut, qv.nutthaotacbai, SCNBoQuaiVat.NutHienTe, "the tribute button");
    }

    private static void TrieuHoiDau(SanChoiThu d)
    {
        var tay = d.san.bbtrentayn;
        Bam(d, tay.bb[0], tay.baohiennut, tay.nutthaotacbai, SCNBaiTrenTay.NutDung, "the summon button");
    }

    [Fact]
    public void Attacking_with_a_face_down_defender_turns_it_to_attack_and_face_up()
    {
        // Face code 3 is a face-down card whose face the human knows; declaring the attack has to
        // change it to 1.
        var d = Ban().QuaiVatNguoi(0, tancong: false, anhien: 3).QuaiVatMay(0);
        var qv = d.san.bbquaivatn;
        d.ChamBai(qv.bb[0]);
        d.ChamNut(qv.nutthaotacbai[SCNBoQuaiVat.NutTanCong]);
        d.ChoYen();
        Assert.True(qv.bb[0].LayTrangThai());
        Assert.Equal(1, qv.bb[0].LayAnHien());
        Assert.True(qv.bb[0].LayNapTanCong());
    }

    [Theory]
    // the tributed card, whether it had attacked and used its skill, then whether later summons arrive as having attacked
    [InlineData(96, true, true, true)]
    [InlineData(96, true, false, false)]
    [InlineData(96, false, true, false)]
    [InlineData(0, true, false, true)]
    [InlineData(0, false, false, false)]
    public void Tributing_a_monster_that_attacked_marks_the_later_summons_card_96_only_after_its_skill_too(int ma, bool datancong,
        bool dadung, bool danhdau)
    {
        var d = Ban().TayNguoi(1).QuaiVatNguoi(ma, datancong: datancong);
        // The flag is written directly, so each row can combine attacking and skill use freely.
        // For card 96 only both together carry the mark over.
        d.san.bbquaivatn.bb[0].CapNhatDaDungKyNang(dadung);
        HienTeDau(d);
        // hientemoi is false once a tribute has passed its mark on; the next summon from the hand
        // reads it and arrives as having attacked.
        Assert.Equal(!danhdau, d.san.hientemoi);
        TrieuHoiDau(d);
        Assert.Equal(danhdau, d.san.bbquaivatn.bb.Single().LayDaTanCong());
    }

    [Fact]
    public void A_revived_monster_is_not_marked_by_a_tribute_that_attacked()
    {
        var d = Ban().QuaiVatNguoi(0, datancong: true).BaiChetNguoi(1);
        HienTeDau(d);
        // The mark is confirmed as pending first; otherwise an unmarked monster would say nothing
        // about revival being exempt.
        Assert.False(d.san.hientemoi);
        d.san.bbchetn.LoaiLaBai(0, 1);
        d.ChoYen();
        var lb = d.san.bbquaivatn.bb.Single();
        Assert.Equal(1, lb.LayMaBai());
        Assert.False(lb.LayDaTanCong());
    }

    [Theory]
    // how many monsters are tributed before card 152 is summoned: the last three tributes' totals count
    [InlineData(3)]
    [InlineData(4)]
    public void Card_152_arrives_with_the_totals_of_the_last_three_tributes(int sohiente)
    {
        var d = Ban().TayNguoi(152).QuaiVatMay(151);
        int[] ma = { 0, 1, 2, 4 };
        for (int k = 0; k < sohiente; k++) d.QuaiVatNguoi(ma[k], gscong: 100 * k, gsthu: 10 * k);
        var tong = new List<(int cong, int thu)>();
        for (int k = 0; k < sohiente; k++)
        {
            var lb = d.san.bbquaivatn.bb[0];
            // The totals have to be read before the tribute, because the monster then leaves the
            // zone and the next one moves to index 0.
            tong.Add((lb.LayTongCong(), lb.LayTongThu()));
            HienTeDau(d);
        }
        Assert.Equal(sohiente, d.san.hienten.LaySoLinhHon());
        TrieuHoiDau(d);
        var moi = d.san.bbquaivatn.bb.Single();
        Assert.Equal(152, moi.LayMaBai());
        int e = moi.LayTuongThichMoiTruong(d.san.moitruong);
        // With four tributes the first is skipped and the ones with modifiers 100, 200 and 300
        // count; with three, none is skipped.
        var ba = tong.Skip(sohiente - 3).ToList();
        // The environment's modifier is added on top, and the machine's single card 151 takes 500
        // from the attack but nothing from the defence.
        Assert.Equal(ba.Sum(t => t.cong) + e - 500, moi.LayGiaSoCong());
        Assert.Equal(ba.Sum(t => t.thu) + e, moi.LayGiaSoThu());
    }

    [Fact]
    public void Card_151_arriving_beside_four_hand_cards_gains_four_thousand_and_each_machine_151_costs_its_attack_500()
    {
        // Five cards are in hand and the first is summoned, leaving the four that give 4000. The
        // three souls cover its price, and the two machine cards take 2 * 500 = 1000 from its
        // attack.
        var d = Ban().TayNguoi(151, 0, 1, 2, 4).LinhHonNguoi(3).QuaiVatMay(151).QuaiVatMay(151);
        TrieuHoiDau(d);
        var moi = d.san.bbquaivatn.bb.Single();
        int e = moi.LayTuongThichMoiTruong(d.san.moitruong);
        Assert.Equal(4, d.san.bbtrentayn.slb);
        Assert.Equal((e + 4000 - 1000, e + 4000), (moi.LayGiaSoCong(), moi.LayGiaSoThu()));
    }

    [Theory]
    // the tapped monster's ATK modifier on base 0, then the monsters in the zone afterwards; beside the 301 stands a
    // second valid target, so the spell is still waiting when the tap has done nothing
    [InlineData(300, 5)]
    [InlineData(301, 2)]
    public void The_copy_spell_copies_only_a_monster_of_at_most_300_attack(int gscong, int soquaivat)
    {
        var ban = new BanThu();
        // The monsters start as two. At 300 the spell adds three copies and fills the zone to
        // five; at 301 the tap is refused, so two remain and the key still waits.
        ban.MoiTranDau().QuaiVat(true, ban.GiaSo(38, gscong, 0), gscong > 300 ? 38 : 1);
        ban.DungPhepThuat(true, 148);
        ban.Chon("bqvn0-2");
        for (int i = 0; i < 60; i++) ban.Tick();
        Assert.Equal(soquaivat, ban.Ben(true).SoQuaiVat);
        // Skipping the two original monsters leaves the copies, whose total equals the modifier
        // because the base attack is 0.
        if (soquaivat == 2) Assert.Equal(KhoaHieuUng.CapSoNhan0, ban.san.bbhotron.bkieuhotro);
        else Assert.All(ban.Ben(true).QuaiVat.Skip(2), l => Assert.Equal(gscong, l.LayTongCong()));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void The_numbers_are_drawn_for_every_monster_whose_face_the_human_knows(int anhien, bool ve)
    {
        var d = Ban().QuaiVatNguoi(0, tancong: false, anhien: anhien);
        var qv = d.san.bbquaivatn;
        var so = new[] { d.trochoi.anhbokytu[qv.vtbktcong], d.trochoi.anhbokytu[qv.vtbktthu] };
        // Earlier draw calls are dropped, so the list below holds only what this one HienThi
        // draws.
        d.host.Renderer.Clear();
        qv.HienThi();
        var daVe = d.host.Renderer.Calls.Select(c => c.texture).ToList();
        Assert.Equal(ve, so.All(daVe.Contains));
        // All and Any together rule out a half-drawn pair: both numbers must appear for a known
        // face and neither for an unknown one.
        Assert.Equal(ve, so.Any(daVe.Contains));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void Relaying_the_zone_renders_the_numbers_again_only_for_a_face_the_human_knows(int anhien, bool moi)
    {
        var d = Ban().QuaiVatNguoi(0, tancong: false, anhien: anhien);
        var qv = d.san.bbquaivatn;
        var truoc = d.trochoi.anhbokytu[qv.vtbktcong];
        qv.bb[0].CapNhatGiaSoCong(500);
        qv.NapLaiBo();
        // Rendering puts a new texture into the slot, so an unchanged reference shows that the
        // number was not rendered again, even though the modifier did change.
        Assert.Equal(moi, !ReferenceEquals(truoc, d.trochoi.anhbokytu[qv.vtbktcong]));
    }

    [Fact]
    public void A_skill_starts_only_once_the_destruction_effect_on_its_monster_has_ended()
    {
        var d = Ban().QuaiVatNguoi(51).QuaiVatMay(1);
        var qv = d.san.bbquaivatn;
        d.ChamBai(qv.bb[0]);
        Assert.True(qv.baohiennut[SCNBoQuaiVat.NutKyNang], "the skill button is offered\n" + d.TrangThai());
        // No ticks follow the tap, so the start of the effect cannot slip past before the wait
        // below begins.
        d.ChamNut(qv.nutthaotacbai[SCNBoQuaiVat.NutKyNang], 0);
        d.ChayDen(qv.huphahuy.DangHoatDong, 20, "the skill's effect on its monster");
        while (qv.huphahuy.DangHoatDong())
        {
            // While the effect runs, on every tick, the key must stay empty and the skill unused;
            // both change only once it is over.
            Assert.Equal(KhoaHieuUng.Rong, d.san.bbhotron.bkieuhotro);
            Assert.False(qv.bb[0].LayDaDungKyNang());
            d.Tick();
        }
        Assert.Equal(KhoaHieuUng.KhauSungBaVuong0, d.san.bbhotron.bkieuhotro);
        Assert.True(qv.bb[0].LayDaDungKyNang());
    }
    [Fact]
    public void The_copyists_values_replace_its_own_modifiers_and_a_face_down_target_gives_none()
    {
        var ban = new BanThu();
        ban.MoiTranDau().QuaiVat(true, ban.GiaSo(160, 700, 700)).QuaiVat(false, ban.UpXuong(13), ban.GiaSo(3, 500, 500));
        ban.DungKyNang(true, 0);
        ban.Chon("bqvm0-2");
        // Ten ticks give a wrong copy time to happen. The face-down target must leave the effect
        // waiting and the 700 modifiers untouched.
        for (int i = 0; i < 10; i++) ban.Tick();
        var u = ban.Ben(true).QuaiVat[0];
        Assert.Equal(KhoaHieuUng.ChuyenGiaSaoChep0, ban.san.bbhotron.bkieuhotro);
        Assert.Equal((700, 700), (u.LayGiaSoCong(), u.LayGiaSoThu()));
        ban.Chon("bqvm1-2");
        ban.ChoYen();
        var t = ban.Ben(false).QuaiVat[1];
        // The target's values take the place of the old 700 and are not added to it.
        Assert.Equal((t.LayDiemCong(), t.LayDiemThu()), (u.LayGiaSoCong(), u.LayGiaSoThu()));
    }
}
