/*
 * Checks the soul counters: the pulse that follows a change, the price of a summon and the reset
 * at the end of a turn. NapSoLinhHon changes the count and starts a pulse, which HoatDong
 * advances, whereas writing linhhon directly sets up a count without any pulse. The tests rely on
 * that difference to tell which call started the movement.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class LinhHonTests
{
    [Fact]
    public void A_change_pulses_for_eleven_ticks_and_the_same_count_does_not()
    {
        var d = SanChoiThu.Tao().BatDau();
        var h = d.san.hienten;
        h.NapSoLinhHon(0);
        Assert.False(h.DangHoatDong());
        h.NapSoLinhHon(2);
        var phong = new List<int>();
        for (int i = 0; i < 11; i++)
        {
            Assert.True(h.DangHoatDong());
            h.HoatDong();
            // Dividing by gsbd turns the growth into whole steps: five ticks up, five down to 0,
            // and an eleventh that ends the pulse.
            phong.Add(h.dophong / h.gsbd);
        }
        Assert.False(h.DangHoatDong());
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 4, 3, 2, 1, 0, 0 }, phong);
    }

    [Theory]
    [InlineData(9, 3)]
    [InlineData(7, 2)]
    [InlineData(5, 1)]
    [InlineData(4, 0)]
    public void The_machine_pays_at_most_two_souls_and_the_human_three(int sao, int giaNguoi)
    {
        Assert.Equal(giaNguoi, SCNBaiTrenTay.GiaLinhHon(sao));
        var d = SanChoiThu.Tao().BatDau().BanTrong();
        d.san.hientem.linhhon = 3;
        // Takes the lowest card id from 0 to 170 with the wanted number of stars; First throws if
        // there is none.
        int card = Enumerable.Range(0, 171).First(id => d.Bai(id).LaySoSao() == sao);
        d.TayMay(card);
        d.san.bbtrentaym.TruSoLinhHon(0);
        // For nine stars the human price is 3 but the machine pays 2, so one of its three souls is
        // left.
        Assert.Equal(3 - Math.Min(giaNguoi, 2), d.san.hientem.LaySoLinhHon());
    }
    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void The_end_of_turn_reset_pulses_only_a_count_that_was_not_zero(int linhhon, bool phong)
    {
        // The count is set without a pulse, so any movement seen below comes from the end of the
        // turn.
        var d = SanChoiThu.Tao().BatDau().BanTrong().LinhHonNguoi(linhhon);
        d.san.dhsanchoi.KetThucLuot();
        Assert.Equal(0, d.san.hienten.LaySoLinhHon());
        Assert.Equal(phong, d.san.hienten.DangHoatDong());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void With_fewer_effects_the_soul_picture_stands_still_but_the_number_still_pulses(int giamhieuung, bool chay)
    {
        var d = SanChoiThu.Tao().BatDau();
        // Tao leaves reduced effects switched on, so the row with 0 has to turn them off again.
        d.trochoi.giamhieuung = giamhieuung;
        var h = d.san.hienten;
        var anh = new HashSet<Texture?>();
        h.NapSoLinhHon(h.LaySoLinhHon() + 1);
        var phong = new List<int>();
        for (int i = 0; i < 20; i++)
        {
            h.HoatDong();
            anh.Add(h.adlinhhon.anhhienthi);
            phong.Add(h.dophong);
        }
        // The set holds one picture if the animation stands still and more if it runs.
        Assert.Equal(chay, anh.Count > 1);
        Assert.Contains(phong, p => p > 0);
    }
}
