/*
 * Checks on both sides of the table that a posture switch flips a monster's position and leaves it
 * face up, and that the cards left in a hand slide towards the gap by one fixed step per tick.
 */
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
        // The switch inverts the position and always ends at face value 1, so a defender hidden
        // with 3 comes out as true and 1.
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
        // Taken once the flight's moving ticks have begun, so the single Tick below accounts for
        // the whole difference.
        var truoc = tay.bb.Select(b => b.LayToaDo().x).ToArray();
        d.Tick();
        // Without index 1 in the human's hand, card 0 moves +2.65 and card 1 −2.65.
        Assert.True(tay.huloaibai.HanhDongChinh());
        Assert.Equal(huong0 * tay.bdb, tay.bb[0].LayToaDo().x - truoc[0], 3);
        Assert.Equal(huong1 * tay.bdb, tay.bb[1].LayToaDo().x - truoc[1], 3);
        Assert.Equal(2.65f, tay.bdb, 3);
    }
}
