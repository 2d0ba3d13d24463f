namespace Tavrel.Game.Tests;

public class ViTriTests
{
    [Theory]
    [InlineData(true, 1, false)]
    [InlineData(false, 1, true)]
    [InlineData(false, 3, true)]
    public void A_switch_turns_the_monster_and_a_face_down_one_turned_to_attack_shows_its_face(bool tancong, int anhien, bool sau)
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong();
        d.QuaiVatMay(0, tancong, anhien).QuaiVatNguoi(0, tancong, anhien);
        d.san.bbquaivatm.ChuyenTuThe(0);
        d.san.bbquaivatn.ChuyenTuThe(0);
        d.ChoYen();
        foreach (var lb in new[] { d.san.bbquaivatm.bb[0], d.san.bbquaivatn.bb[0] })
        {
            Assert.Equal(sau, lb.LayTrangThai());
            Assert.Equal(1, lb.LayAnHien());
        }
    }
    [Theory]
    // side, the index that leaves a hand of three, then each staying card's way per moving tick
    // (+1 right, −1 left): the cards close up on the gap in the centred hand, the machine's row mirrored.
    [InlineData(true, 0, -1, -1)]
    [InlineData(true, 1, 1, -1)]
    [InlineData(true, 2, 1, 1)]
    [InlineData(false, 0, 1, 1)]
    [InlineData(false, 1, -1, 1)]
    [InlineData(false, 2, -1, -1)]
    public void The_cards_left_in_a_hand_close_up_on_the_gap_half_a_card_step(bool nguoi, int roi, int huong0, int huong1)
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong();
        if (nguoi) d.TayNguoi(0, 1, 2);
        else d.TayMay(0, 1, 2);
        BaiTrenTayBen tay = nguoi ? d.san.bbtrentayn : d.san.bbtrentaym;
        tay.LoaiLaBai(roi, 5);
        d.ChayDen(() => tay.huloaibai.HanhDongChinh(), 20, "the flight's moving ticks");
        var truoc = tay.bb.Select(b => b.LayToaDo().x).ToArray();
        d.Tick();
        Assert.True(tay.huloaibai.HanhDongChinh());
        Assert.Equal(huong0 * tay.bdb, tay.bb[0].LayToaDo().x - truoc[0], 3);
        Assert.Equal(huong1 * tay.bdb, tay.bb[1].LayToaDo().x - truoc[1], 3);
        Assert.Equal(2.65f, tay.bdb, 3);
    }
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hand_of_nine_starts_left_of_the_strip(bool nguoi)
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong();
        int[] chin = { 0, 1, 2, 3, 4, 5, 6, 7, 8 };
        if (nguoi) d.TayNguoi(chin);
        else d.TayMay(chin);
        var bb = nguoi ? d.san.bbtrentayn.bb : d.san.bbtrentaym.bb;
        // The human's first card stands leftmost, the machine's newest.
        Assert.Equal(-24f, (nguoi ? bb[0] : bb[8]).LayToaDo().x);
        Assert.Equal(-24f + 53 * 8, (nguoi ? bb[8] : bb[0]).LayToaDo().x);
    }

    [Theory]
    [InlineData(5, 0, 320)]
    [InlineData(5, 4, 68)]
    [InlineData(3, 2, 194)]
    public void Machine_monsters_stand_from_the_right(int so, int vitri, float x)
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong();
        for (int k = 0; k < so; k++) d.QuaiVatMay(k);
        Assert.Equal(x, d.san.bbquaivatm.bb[vitri].LayToaDo().x);
    }

    [Theory]
    // zone (0 human monsters, 1 machine monsters, 2 human supports, 3 machine supports), then the way the later card slides
    [InlineData(0, -1)]
    [InlineData(1, 1)]
    [InlineData(2, -1)]
    [InlineData(3, 1)]
    public void A_card_leaving_a_support_or_monster_zone_slides_only_the_later_ones_one_place(int vung, int huong)
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong();
        var s = d.san;
        for (int k = 0; k < 3; k++)
            switch (vung)
            {
                case 0: d.QuaiVatNguoi(k); break;
                case 1: d.QuaiVatMay(k); break;
                case 2: d.HoTroNguoi(70 + k); break;
                default: d.HoTroMay(70 + k); break;
            }
        if (vung == 0) s.bbquaivatn.LoaiLaBai(1, 0, 0);
        else if (vung == 1) s.bbquaivatm.LoaiLaBai(1, 0, 0);
        else if (vung == 2) s.bbhotron.LoaiLaBai(1, 0, 0);
        else s.bbhotrom.LoaiLaBai(1, 0, 0);
        (TPLaBai[] bb, HUBayLaBai bay, float bdb) = vung switch
        {
            0 => (s.bbquaivatn.bb, s.bbquaivatn.huloaibai, s.bbquaivatn.bdb),
            1 => (s.bbquaivatm.bb, s.bbquaivatm.huloaibai, s.bbquaivatm.bdb),
            2 => (s.bbhotron.bb, s.bbhotron.huloaibai, s.bbhotron.bdb),
            _ => (s.bbhotrom.bb, s.bbhotrom.huloaibai, s.bbhotrom.bdb),
        };
        d.ChayDen(bay.HanhDongChinh, 20, "the flight's moving ticks");
        float dau = bb[0].LayToaDo().x, sau = bb[1].LayToaDo().x;
        d.Tick();
        Assert.True(bay.HanhDongChinh());
        Assert.Equal(dau, bb[0].LayToaDo().x, 3);
        Assert.Equal(huong * 2 * bdb, bb[1].LayToaDo().x - sau, 3);
        // Ten moving ticks make one place.
        Assert.Equal(63f, 2 * bdb * 10, 2);
    }
    [Fact]
    public void A_card_moving_on_is_a_fresh_card_carrying_its_modifiers_until_a_monster_reaches_the_graveyard()
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong().TayNguoi(0);
        var s = d.san;
        var tay = s.bbtrentayn.bb[0];
        void Danh(TPLaBai lb)
        {
            lb.CapNhatDaTanCong(true);
            lb.CapNhatNapTanCong(true);
            lb.CapNhatDaDungKyNang(true);
            lb.CapNhatGiaSoCong(200);
            lb.CapNhatGiaSoThu(100);
        }
        Danh(tay);
        s.bbtrentayn.LoaiLaBai(0, 1);
        d.ChoYen();
        var qv = s.bbquaivatn.bb.Single();
        Assert.NotSame(tay, qv);
        Assert.Equal((false, false, false), (qv.LayDaTanCong(), qv.LayNapTanCong(), qv.LayDaDungKyNang()));
        int e = qv.LayTuongThichMoiTruong(s.moitruong);
        Assert.Equal((200 + e, 100 + e), (qv.LayGiaSoCong(), qv.LayGiaSoThu()));

        Danh(qv);
        s.bbquaivatn.LoaiLaBai(0, 0, 0);
        d.ChoYen();
        var chet = s.bbchetn.bb.Single();
        Assert.NotSame(qv, chet);
        Assert.Equal((false, false, false), (chet.LayDaTanCong(), chet.LayNapTanCong(), chet.LayDaDungKyNang()));
        Assert.Equal((0, 0), (chet.LayGiaSoCong(), chet.LayGiaSoThu()));
    }
}
