using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>
/// A side page opened just as a turn banner starts: the banner holds the input layer, which the switch
/// to the side page lets go; back on the table the banner ends and lets it go once more. Unless the
/// layer is taken back on the return, a board opened meanwhile sits one layer above the game's and
/// its buttons never answer.
/// </summary>
public class BaoChuVaNutBenTests
{
    [Theory]
    [InlineData(SCDieuHuong.NutCaiDat)]
    [InlineData(SCDieuHuong.NutThongTin)]
    public void A_banner_running_across_a_side_page_keeps_a_later_board_answering(int nut)
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong();
        d.ChoYen();
        d.san.hubaochu.NapChuBao(4, new Vector2(53f, 210f), "", Color.white, "");
        d.trochoi.luachon = SCDieuHuong.Khoa(nut);
        d.host.Tick();
        d.ChayDen(() => d.trochoi.tranghientai == d.trochoi.trangtruocdo && d.trochoi.tranghientai != Tavrel.TrangSanChoi
            && d.trochoi.huquaman.chay == 0, 300, "the side page");
        d.Ticks(20);
        d.host.Tick(HeadlessHost.Back);
        d.ChayDen(() => d.trochoi.tranghientai == Tavrel.TrangSanChoi && d.trochoi.trangtruocdo == Tavrel.TrangSanChoi
            && d.trochoi.huquaman.chay == 0, 300, "the way back to the table");

        // A failed save's notice waits for the layer to be at 1 and then opens one above it.
        d.trochoi.chobaoluuloi = true;
        d.ChayDen(() => !d.san.hubaochu.DangHoatDong() && d.trochoi.bangthongbao.TinhTrangHienThi()
            && !d.trochoi.bangthongbao.coche.DangChay, 300, "the banner's end and the notice");
        d.Ticks(20);
        Assert.Equal(Tavrel.TrangSanChoi, d.trochoi.tranghientai);
        Assert.Equal(2, d.trochoi.chisolop);
        d.ChamNut(d.trochoi.bangthongbao.nut[1], 60);
        Assert.False(d.trochoi.bangthongbao.TinhTrangHienThi());
        Assert.Equal(1, d.trochoi.chisolop);
    }
}
