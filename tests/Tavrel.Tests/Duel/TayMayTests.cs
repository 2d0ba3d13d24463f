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
        d.san.bbtrentaym.LoaiLaBai(0, 4);
        d.ChoYen();
        d.san.bbtrentaym.LoaiLaBai(0, 5);
        d.ChoYen();
        Assert.Equal(2, d.san.bbhotrom.bb.Single().LayAnHien());
        Assert.Equal(1, d.san.bbchetm.bb.Single().LayMaBai());
        Assert.False(ai.khupbay);
        Assert.False(ai.khloai);
    }
}
