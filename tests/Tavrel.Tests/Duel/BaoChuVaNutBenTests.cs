using Tavrel.Engine;

namespace Tavrel.Game.Tests;

/// <summary>
/// A side button whose press ends just as a turn banner starts: the banner holds the input layer, and
/// leaving the table under it would drop that layer at the page switch and drop it again when the
/// banner ends back on the table, leaving the layer off by one.
/// </summary>
public class BaoChuVaNutBenTests
{
    [Theory]
    [InlineData(SCDieuHuong.NutCaiDat)]
    [InlineData(SCDieuHuong.NutThongTin)]
    public void A_side_page_key_under_a_running_banner_keeps_the_table_and_the_layer(int nut)
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong();
        d.ChoYen();
        d.san.hubaochu.NapChuBao(4, new Vector2(53f, 210f), "", Color.white, "");
        d.trochoi.luachon = SCDieuHuong.Khoa(nut);
        d.host.Tick();
        Assert.Equal(Tavrel.TrangSanChoi, d.trochoi.tranghientai);

        d.ChayDen(() => !d.san.hubaochu.DangHoatDong(), 200, "the banner's end");
        d.Ticks(20);
        Assert.Equal(Tavrel.TrangSanChoi, d.trochoi.tranghientai);
        Assert.Equal(1, d.trochoi.chisolop);
    }
}
