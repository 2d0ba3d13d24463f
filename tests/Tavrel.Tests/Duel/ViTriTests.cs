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
}
