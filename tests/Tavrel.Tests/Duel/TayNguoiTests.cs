/*
 * Exercises the human side's hand: which buttons a tapped card offers, and what a summon, set,
 * tribute, discard, draw or fusion does to the hand, field, graveyard and souls. Tests either tap
 * as a player would, ChamBai on a card and then ChamNut on a button, or call LoaiLaBai directly to
 * skip the buttons. Both start flights that run over ticks, so ChoYen or ChayDen must come before
 * the result is read. Fusion tests use BanThu, which names its taps by strings such as bttn1-2.
 */
namespace Tavrel.Game.Tests;

public class TayNguoiTests
{
    /// <summary>
    /// The usual start: a duel under way with the table emptied, so that only the cards a test adds
    /// can affect its numbers.
    /// </summary>
    private static SanChoiThu Ban() => SanChoiThu.Tao().BatDau().BanTrong();

    /// <summary>
    /// The first two rows differ only in hand size: six cards offer no discard, seven do. Card 3
    /// gets its buttons at two souls and not at one, card 150 at three and not at two. Card 70 can
    /// be set beside four support cards but not beside five.
    /// </summary>
    [Theory]
    // hand, the tapped card's index, support cards already set, souls; then the buttons use, set, discard
    [InlineData(new[] { 0, 1, 2, 4, 7, 12 }, 0, 0, 0, true, true, false)]
    [InlineData(new[] { 0, 1, 2, 4, 7, 12, 19 }, 0, 0, 0, true, true, true)]
    [InlineData(new[] { 3, 1 }, 0, 0, 1, false, false, false)]
    [InlineData(new[] { 3, 1 }, 0, 0, 2, true, true, false)]
    [InlineData(new[] { 70, 1, 2, 4, 7, 12, 19 }, 0, 5, 0, false, false, true)]
    [InlineData(new[] { 70, 1 }, 0, 4, 0, false, true, false)]
    [InlineData(new[] { 150, 1 }, 0, 0, 2, false, false, false)]
    [InlineData(new[] { 150, 1 }, 0, 0, 3, true, true, false)]
    public void The_buttons_follow_the_card_the_room_and_the_souls(int[] tay, int chon, int hotro, int linhhon,
        bool dung, bool up, bool vut)
    {
        var d = Ban().TayNguoi(tay).LinhHonNguoi(linhhon);
        for (int i = 0; i < hotro; i++) d.HoTroNguoi(72);
        d.ChamBai(d.san.bbtrentayn.bb[chon]);
        var nut = d.san.bbtrentayn.baohiennut;
        Assert.Equal([dung, up, vut], nut);
        // A card with nothing allowed shows no button and no message either.
        if (!dung && !up && !vut) Assert.False(d.trochoi.bangthongbao.TinhTrangHienThi());
    }

    [Fact]
    public void Five_monsters_on_the_field_leave_no_summon()
    {
        var d = Ban().TayNguoi(0);
        for (int i = 0; i < 5; i++) d.QuaiVatNguoi(1);
        d.ChamBai(d.san.bbtrentayn.bb[0]);
        Assert.False(d.san.bbtrentayn.baohiennut[SCNBaiTrenTay.NutDung]);
        Assert.False(d.san.bbtrentayn.baohiennut[SCNBaiTrenTay.NutUp]);
    }

    [Theory]
    // A summon whose zone filled during its flight lands in the graveyard; a fusion finds no place and adds nothing.
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_monster_arriving_at_a_full_zone_takes_no_sixth_place(bool trieuhoi, int bochet)
    {
        var d = Ban().TayNguoi(0);
        var qv = d.san.bbquaivatn;
        for (int i = 0; i < 5; i++) d.QuaiVatNguoi(1);
        // The leave is requested directly because the buttons offer no summon with five monsters
        // out. Card 0 is then sent to the graveyard, while the fusion result simply never appears.
        if (trieuhoi) d.san.bbtrentayn.LoaiLaBai(0, 1);
        else qv.NhanKetHop(0);
        d.ChoYen();
        Assert.Equal(Enumerable.Repeat(1, 5), qv.bb.Select(b => b.LayMaBai()));
        Assert.Equal(Enumerable.Repeat(0, bochet), d.san.bbchetn.bb.Select(b => b.LayMaBai()));
    }

    /// <summary>
    /// A card set by the human lands with face code 3, whereas one set by the machine lands with 2.
    /// </summary>
    [Theory]
    [InlineData(SCNBaiTrenTay.NutDung, true, 1)]
    [InlineData(SCNBaiTrenTay.NutUp, false, 3)]
    public void A_summon_or_set_flies_the_card_to_the_field_and_uses_the_turns_summon(int nut, bool tancong, int anhien)
    {
        var d = Ban().TayNguoi(0, 1);
        var tay = d.san.bbtrentayn;
        d.ChamBai(tay.bb[0]);
        d.ChamNut(tay.nutthaotacbai[nut]);
        d.ChoYen();
        var qv = d.san.bbquaivatn;
        Assert.Equal(1, qv.slb);
        Assert.Equal(0, qv.bb[0].LayMaBai());
        Assert.Equal(tancong, qv.bb[0].LayTrangThai());
        Assert.Equal(anhien, qv.bb[0].LayAnHien());
        Assert.Equal(0, d.san.luottrieuhoi);
        Assert.Equal(new[] { 1 }, tay.bb.Select(b => b.LayMaBai()));
        // The one card left stands centred.
        Assert.Equal(BoTriVung.GocTay(1), (int)tay.bb[0].LayToaDo().x);
    }

    [Fact]
    public void Two_tributes_pay_for_a_seven_star_monster_which_costs_both_souls()
    {
        var d = Ban().TayNguoi(3).QuaiVatNguoi(0).QuaiVatNguoi(1);
        var qv = d.san.bbquaivatn;
        // Index 0 serves both times, since the second monster moves down once the first is gone.
        // The ATK of each tribute is kept in the order paid: 1200 for card 0, then 1600 for card
        // 1.
        for (int k = 0; k < 2; k++)
        {
            d.ChamBai(qv.bb[0]);
            d.ChamNut(qv.nutthaotacbai[SCNBoQuaiVat.NutHienTe]);
            d.ChoYen();
        }
        Assert.Equal(2, d.san.hienten.LaySoLinhHon());
        Assert.Equal(new[] { 1200, 1600 }, qv.gtconghiente.Take(2));
        Assert.Equal(2, d.san.bbchetn.slb);

        var tay = d.san.bbtrentayn;
        d.ChamBai(tay.bb[0]);
        d.ChamNut(tay.nutthaotacbai[SCNBaiTrenTay.NutDung]);
        d.ChoYen();
        Assert.Equal(0, d.san.hienten.LaySoLinhHon());
        Assert.Equal(3, qv.bb.Single().LayMaBai());
    }

    [Fact]
    public void A_monster_summoned_after_tributing_one_that_attacked_arrives_as_having_attacked()
    {
        var d = Ban().TayNguoi(0).QuaiVatNguoi(1, datancong: true);
        d.san.luotdau = false;
        var qv = d.san.bbquaivatn;
        d.ChamBai(qv.bb[0]);
        d.ChamNut(qv.nutthaotacbai[SCNBoQuaiVat.NutHienTe]);
        d.ChoYen();
        // The tributed monster had already attacked, so hientemoi must be false here, before the
        // summon that should arrive with the attacked mark.
        Assert.False(d.san.hientemoi);
        var tay = d.san.bbtrentayn;
        d.ChamBai(tay.bb[0]);
        d.ChamNut(tay.nutthaotacbai[SCNBaiTrenTay.NutDung]);
        d.ChoYen();
        Assert.True(qv.bb[0].LayDaTanCong());
    }

    [Theory]
    [InlineData(1, 300)]
    [InlineData(0, 0)]
    [InlineData(3, -300)]
    public void An_arriving_monster_gets_the_environment_bonus(int moitruong, int thuong)
    {
        // Card 17 is a Leviathan: the sea favours it, the mountains do not.
        var d = SanChoiThu.Tao().BatDau(moitruong: moitruong).BanTrong().TayNguoi(17);
        var tay = d.san.bbtrentayn;
        d.ChamBai(tay.bb[0]);
        d.ChamNut(tay.nutthaotacbai[SCNBaiTrenTay.NutDung]);
        d.ChoYen();
        // LayGiaSoCong is the change to the card's ATK, not its total, so it equals the
        // environment bonus alone and is 0 where there is none.
        Assert.Equal(thuong, d.san.bbquaivatn.bb[0].LayGiaSoCong());
    }

    [Fact]
    public void Every_card_leaving_the_hand_costs_each_own_card_151_a_thousand_and_every_draw_gives_it_back()
    {
        // The 3000 is given by hand to match three cards in the hand at 1000 each. Discarding one
        // takes it to 2000 and drawing one returns it to 3000.
        var d = Ban().TayNguoi(0, 1, 2).QuaiVatNguoi(151, gscong: 3000, gsthu: 3000);
        var tay = d.san.bbtrentayn;
        var qv = d.san.bbquaivatn;
        tay.LoaiLaBai(2, 5);
        d.ChoYen();
        Assert.Equal(2000, qv.bb[0].LayGiaSoCong());
        d.san.luotrutn = 1;
        // Waits for the counter to reach zero and for the table to settle, as the counter alone
        // does not show that the drawn card has landed.
        d.ChayDen(() => d.san.luotrutn == 0 && d.Yen(), 200, "the draw");
        Assert.Equal(3000, qv.bb[0].LayGiaSoCong());
        Assert.Equal(3000, qv.bb[0].LayGiaSoThu());
    }

    [Fact]
    public void A_leave_asked_while_the_hand_is_flying_waits_and_loses_no_card()
    {
        var d = Ban().TayNguoi(0, 1, 2);
        var tay = d.san.bbtrentayn;
        tay.LoaiLaBai(0, 5);
        // Index 1 counts in the hand as it stands after the first leave. Cards 1 and 2 remain
        // then, so card 2 goes and card 1 stays.
        tay.LoaiLaBai(1, 5);
        d.ChoYen();
        Assert.Equal(new[] { 1 }, tay.bb.Select(b => b.LayMaBai()));
        Assert.Equal(new[] { 0, 2 }, d.san.bbchetn.bb.Select(b => b.LayMaBai()));
    }

    [Fact]
    public void A_draw_waits_while_the_hand_holds_seven()
    {
        var d = Ban().TayNguoi(0, 1, 2, 4, 7, 12, 19);
        int coc = d.san.bbrutn.slb;
        d.san.luotrutn = 1;
        // A fixed number of ticks, because nothing is expected to happen: the draw stays pending
        // in luotrutn and the pile keeps its size.
        d.Ticks(40);
        Assert.Equal(coc, d.san.bbrutn.slb);
        Assert.Equal(1, d.san.luotrutn);
    }
    /// <summary>
    /// Cards 15 and 97 give recipe 52 whichever comes first in the hand. Two copies of 13 complete
    /// no recipe, while three complete 59, which then counts three materials instead of two.
    /// </summary>
    [Theory]
    // hand, the tapped card, then the recipe chosen (0 none: the fusion still waits for its first material)
    [InlineData(new[] { 15, 97 }, 1, 52)]
    [InlineData(new[] { 97, 15 }, 0, 52)]
    [InlineData(new[] { 13, 13 }, 0, 0)]
    [InlineData(new[] { 13, 13, 13 }, 2, 59)]
    public void The_fusions_first_material_picks_the_first_complete_recipe_of_the_tapped_card(int[] tay, int chon, int ketqua)
    {
        var ban = new BanThu();
        ban.MoiTranDau().TrenTay(true, tay);
        ban.DungPhepThuat(true, 146);
        ban.Chon("bttn" + chon + "-2");
        var ht = ban.san.bbhotron;
        if (ketqua == 0)
        {
            Assert.Equal(KhoaHieuUng.DungHop0, ht.bkieuhotro);
            return;
        }
        Assert.Equal(KhoaHieuUng.DungHop1, ht.bkieuhotro);
        Assert.Equal(ketqua, ban.san.bbtrentayn.madunghop);
        Assert.Equal(tay.Length == 3 ? 3 : 2, ht.sldunghotro);
    }

    [Fact]
    public void While_the_fusion_waits_the_first_tap_on_a_hand_card_only_shows_it()
    {
        var ban = new BanThu();
        ban.MoiTranDau().TrenTay(true, 15, 97);
        ban.DungPhepThuat(true, 146);
        var tay = ban.san.bbtrentayn;
        var bang = ban.san.trochoi.kttlabai;
        // Another card is loaded first, so the panel's text must change when the tap shows card
        // 97. The expected text is then made by loading the same card into the same panel.
        bang.NapLaBai(ban.La(1));
        ban.Chon("bttn1-1");
        Assert.Equal(KhoaHieuUng.DungHop0, ban.san.bbhotron.bkieuhotro);
        string hien = bang.chunhanh;
        bang.NapLaBai(tay.bb[1]);
        Assert.Equal(bang.chunhanh, hien);
        ban.Chon("bttn1-2");
        Assert.Equal(KhoaHieuUng.DungHop1, ban.san.bbhotron.bkieuhotro);
    }

    [Fact]
    public void The_fusion_monster_gets_only_the_environment_bonus_whatever_card_151_stands()
    {
        var ban = new BanThu();
        // Three cards stay in the hand after the fusion and a 151 stands on both sides, yet the
        // new monster's change must be exactly e.
        ban.MoiTranDau(moitruong: 1).TrenTay(true, 15, 97, 1, 2, 3).QuaiVat(false, 151).QuaiVat(true, 151);
        ban.DungPhepThuat(true, 146);
        ban.Chon("bttn1-2");
        ban.ChoYen();
        var qv = ban.Ben(true).QuaiVat;
        var dh = qv.Single(l => l.LayMaBai() == 52);
        int e = dh.LayTuongThichMoiTruong(1);
        Assert.Equal((e, e), (dh.LayGiaSoCong(), dh.LayGiaSoThu()));
    }

    /// <summary>
    /// Nothing was tributed and no attack was made, so the attacked mark can only come from card 96
    /// itself.
    /// </summary>
    [Fact]
    public void Card_96_always_arrives_as_having_attacked()
    {
        var d = Ban().TayNguoi(96);
        d.san.luotdau = false;
        var tay = d.san.bbtrentayn;
        d.ChamBai(tay.bb[0]);
        d.ChamNut(tay.nutthaotacbai[SCNBaiTrenTay.NutDung]);
        d.ChoYen();
        Assert.Equal(96, d.san.bbquaivatn.bb[0].LayMaBai());
        Assert.True(d.san.bbquaivatn.bb[0].LayDaTanCong());
    }
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_draw_raises_each_own_card_151_as_the_card_leaves_the_pile(bool nguoi)
    {
        var d = Ban();
        if (nguoi) d.QuaiVatNguoi(151).QuaiVatNguoi(151);
        else d.QuaiVatMay(151).QuaiVatMay(151);
        var s = d.san;
        var qv = nguoi ? (BoQuaiVatBen)s.bbquaivatn : s.bbquaivatm;
        var coc = nguoi ? (BoBaiRutBen)s.bbrutn : s.bbrutm;
        if (nguoi) s.luotrutn = 1;
        else s.luotrutm = 1;
        // Stops as soon as the pile starts its flight, before the drawn card has landed. Both
        // copies of 151 must already have gone from 0 to 1000 by then.
        d.ChayDen(coc.DangHoatDong, 50, "the draw to start");
        Assert.All(qv.bb, lb => Assert.Equal((1000, 1000), (lb.LayGiaSoCong(), lb.LayGiaSoThu())));
    }
}
