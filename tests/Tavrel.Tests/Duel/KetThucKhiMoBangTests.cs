namespace Tavrel.Game.Tests;

/// <summary>
/// A duel can end while something modal is open on the table (the surrender question, the graveyard
/// viewer): the machine's attack lands meanwhile. The result banner must still answer a plain tap and
/// lead back to the map, with nothing left holding the input layer.
/// </summary>
public class KetThucKhiMoBangTests
{
    private static SanChoiThu Ban() => SanChoiThu.Tao().BatDau().BanTrong();

    private static void MoBangDauHang(SanChoiThu d)
    {
        d.san.tdgm.NapDiemGoc(5000);
        d.ChoYen();
        d.ChamNut(d.san.dhsanchoi.nutdieuhuong[SCDieuHuong.NutDauHang]);
        var bang = d.trochoi.bangthongbao;
        d.ChayDen(() => bang.TinhTrangHienThi() && !bang.coche.DangChay, 100, "the surrender board");
    }

    private static void MoBoChetNguoi(SanChoiThu d)
    {
        var top = d.san.bbchetn.bb[^1];
        d.ChamBai(top);
        d.ChamBai(top);
        d.ChayDen(() => d.san.qlbaichet.TinhTrangHienThi() && !d.san.qlbaichet.coche.DangChay, 100, "the viewer");
    }

    [Theory]
    [InlineData("surrender board")]
    [InlineData("surrender board, its yes pressed")]
    [InlineData("viewer")]
    [InlineData("viewer, a page button pressed")]
    public void The_result_banner_answers_a_tap_whatever_was_open_when_the_duel_ended(string mo)
    {
        var d = Ban().BaiChetNguoi(Enumerable.Repeat(0, 12).ToArray());
        if (mo.StartsWith("surrender")) MoBangDauHang(d);
        else MoBoChetNguoi(d);
        if (mo.EndsWith("pressed"))
        {
            var nut = mo.StartsWith("surrender") ? d.trochoi.bangthongbao.nut[0] : d.san.qlbaichet.nutnext;
            var p = nut.LayToaDo();
            d.host.Tick(d.host.TapAt(p.x + nut.LayChieuRong() / 2f, p.y + nut.LayChieuDai() / 2f));
        }

        d.san.tdgn.NapDiemGoc(0);
        d.ChayDen(() => d.san.bketthuc, 20, "the loss");
        d.ChayDen(() => d.san.hubaochu.DangTamDung(), 200, "the result banner");
        Assert.False(d.trochoi.bangthongbao.TinhTrangHienThi());
        Assert.False(d.san.qlbaichet.TinhTrangHienThi());

        d.Cham(320, 240, 40);
        Assert.Equal(Tavrel.TrangBanDo, d.trochoi.tranghientai);
        d.Ticks(40);
        Assert.Equal(1, d.trochoi.chisolop);
    }
}
