namespace Tavrel.Game.Tests;

/// <summary>
/// An offered card button can be withdrawn while its press delay runs (the card it offers leaves the
/// selection in the same tick). Its rise of the input layer must go with it, or nothing on the table
/// answers a tap again.
/// </summary>
public class NutRutLaiTests
{
    [Fact]
    public void A_hand_button_withdrawn_in_its_press_gives_the_layer_back()
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong().TayNguoi(0, 1);
        d.ChoYen();
        var z = d.san.bbtrentayn;
        d.ChamBai(z.bb[0]);
        var nut = z.nutthaotacbai[SCNBaiTrenTay.NutDung];
        var p = nut.LayToaDo();
        d.host.Tick(d.host.TapAt(p.x + nut.LayChieuRong() / 2f, p.y + nut.LayChieuDai() / 2f));
        Assert.Equal(2, d.trochoi.chisolop);
        z.TatCacNutThaoTac();
        d.Ticks(40);
        Assert.False(nut.DangHoatDong());
        Assert.Equal(1, d.trochoi.chisolop);
    }
}
