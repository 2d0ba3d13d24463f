using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>
/// Banners and the side buttons. A side page opened just as a turn banner starts: the banner holds the
/// input layer, which the switch to the side page lets go; back on the table the banner ends and lets it
/// go once more. Unless the layer is taken back on the return, a board opened meanwhile sits one layer
/// above the game's and its buttons never answer. And a banner that starts while a side button is in its
/// press delay must hold the layer alone: a waiting banner answers a tap only at layer 2.
/// </summary>
public class BaoChuVaNutBenTests
{
    [Theory]
    [InlineData(SCDieuHuong.NutCaiDat)]
    [InlineData(SCDieuHuong.NutThongTin)]
    public void A_result_banner_starting_over_a_side_button_press_answers_a_tap(int nut)
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong();
        d.ChoYen();
        BamNut(d, nut);
        // The last points fall in the next tick, while the press is still in its delay.
        d.san.tdgn.NapDiemGoc(0);
        d.ChayDen(() => d.san.hubaochu.DangTamDung(), 200, "the result banner");

        d.Cham(320, 240, 40);
        Assert.Equal(Tavrel.TrangBanDo, d.trochoi.tranghientai);
        d.Ticks(40);
        Assert.Equal(1, d.trochoi.chisolop);
    }

    [Theory]
    [InlineData(SCDieuHuong.NutCaiDat, 3)]
    [InlineData(SCDieuHuong.NutThongTin, 3)]
    [InlineData(SCDieuHuong.NutCaiDat, 4)]
    public void A_turn_banner_starting_over_a_side_button_press_holds_one_layer_and_the_press_is_forgotten(int nut, int kieu)
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong();
        d.ChoYen();
        BamNut(d, nut);
        // As a turn's end starts it in a tick.
        d.san.hubaochu.NapChuBao(kieu, new Vector2(53f, 210f), "", Color.white, "");
        for (int i = 0; i < 40 && d.san.hubaochu.DangHoatDong(); i++)
        {
            d.Tick();
            if (d.san.hubaochu.DangHoatDong()) Assert.Equal(2, d.trochoi.chisolop);
        }
        Assert.False(d.san.hubaochu.DangHoatDong());
        d.Ticks(20);
        Assert.Equal(1, d.trochoi.chisolop);
        Assert.Equal(Tavrel.TrangSanChoi, d.trochoi.tranghientai);
        Assert.False(d.san.dhsanchoi.nutdieuhuong[nut].DangHoatDong());
    }

    [Fact]
    public void A_turn_banner_starting_over_a_card_panel_scroll_press_as_the_panel_shows_a_short_card_leaves_the_table_answering()
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong();
        d.ChoYen();
        var panel = d.trochoi.kttlabai;
        HienBai(d, true);
        var mui = panel.khungcuaso.nut[0];
        BamNut(d, mui);
        // The turn begins: its banner starts and the card just drawn is shown, whose text does not
        // scroll, so the panel stops polling its arrows.
        d.san.hubaochu.NapChuBao(3, new Vector2(53f, 210f), "", Color.white, "");
        HienBai(d, false);
        Assert.Equal(2, d.trochoi.chisolop);
        d.ChayDen(() => !d.san.hubaochu.DangHoatDong(), 60, "the banner's end");
        d.Ticks(20);
        Assert.Equal(1, d.trochoi.chisolop);
    }

    [Fact]
    public void Back_asking_to_surrender_takes_the_frames_tap_so_no_press_starts_under_the_board()
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong();
        d.san.tdgm.NapDiemGoc(5000);
        d.ChoYen();
        HienBai(d, true);
        var mui = d.trochoi.kttlabai.khungcuaso.nut[0];
        var p = mui.LayToaDo();
        var both = d.host.TapAt(p.x + mui.LayChieuRong() / 2f, p.y + mui.LayChieuDai() / 2f);
        both.backPressed = true;
        d.host.Tick(both);
        Assert.False(mui.DangHoatDong());
        var bang = d.trochoi.bangthongbao;
        d.ChayDen(() => bang.TinhTrangHienThi() && !bang.coche.DangChay, 100, "the surrender board");
        Assert.Equal(SCDieuHuong.MaBangDauHang, bang.ma);
        Assert.Equal(2, d.trochoi.chisolop);
        d.ChamNut(bang.nut[1], 60);
        Assert.False(bang.TinhTrangHienThi());
        Assert.Equal(1, d.trochoi.chisolop);
    }

    // Shows in the card panel the first card whose description does or does not scroll.
    private static void HienBai(SanChoiThu d, bool cuon)
    {
        var panel = d.trochoi.kttlabai;
        for (int ma = 0; ma < 200; ma++)
        {
            panel.NapLaBai(d.Bai(ma));
            if (panel.khungcuaso.cuondung == cuon) break;
        }
        Assert.Equal(cuon, panel.khungcuaso.cuondung);
        d.ChayDen(() => !panel.DangHoatDong(), 60, "the card panel's flip");
    }

    // One tap on a side button: its press delay starts and raises the layer.
    private static void BamNut(SanChoiThu d, int nut) => BamNut(d, d.san.dhsanchoi.nutdieuhuong[nut]);

    private static void BamNut(SanChoiThu d, MChayAnhThuong b)
    {
        var p = b.LayToaDo();
        d.host.Tick(d.host.TapAt(p.x + b.LayChieuRong() / 2f, p.y + b.LayChieuDai() / 2f));
        Assert.True(b.DangHoatDong());
        Assert.Equal(2, d.trochoi.chisolop);
    }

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
        QuaTrangBenVaVe(d);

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
    [Theory]
    [InlineData(SCDieuHuong.NutCaiDat, true)]
    [InlineData(SCDieuHuong.NutThongTin, true)]
    [InlineData(SCDieuHuong.NutCaiDat, false)]
    [InlineData(SCDieuHuong.NutThongTin, false)]
    public void The_side_pages_open_on_either_turn_and_the_duel_comes_back_as_it_was(int nut, bool luotnguoi)
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong().TayNguoi(0, 1).QuaiVatNguoi(2).QuaiVatMay(3);
        var s = d.san;
        s.tdgm.NapDiemGoc(6000);
        d.ChoYen();
        s.luotnguoi = luotnguoi;
        // The opponent waits in a phase already started.
        Array.Fill(s.trituenhantao.bbdgiaidoan, true);
        string Ban() => string.Join(";", s.luotnguoi, s.tdgm.LayDiemGoc(), s.tdgn.LayDiemGoc(),
            string.Join(",", s.bbtrentayn.bb.Select(b => b.LayMaBai())), string.Join(",", s.bbquaivatn.bb.Select(b => b.LayMaBai())),
            string.Join(",", s.bbquaivatm.bb.Select(b => b.LayMaBai())));
        string truoc = Ban();
        BamNut(d, nut);
        QuaTrangBenVaVe(d);
        Assert.Equal(truoc, Ban());
        Assert.False(s.bketthuc);
    }

    /// <summary>Waits for the side page a button opened, stays a moment and goes back to the table.</summary>
    private static void QuaTrangBenVaVe(SanChoiThu d)
    {
        d.ChayDen(() => d.trochoi.tranghientai == d.trochoi.trangtruocdo && d.trochoi.tranghientai != Tavrel.TrangSanChoi
            && d.trochoi.huquaman.chay == 0, 300, "the side page");
        d.Ticks(20);
        d.host.Tick(HeadlessHost.Back);
        d.ChayDen(() => d.trochoi.tranghientai == Tavrel.TrangSanChoi && d.trochoi.trangtruocdo == Tavrel.TrangSanChoi
            && d.trochoi.huquaman.chay == 0, 300, "the way back to the table");
    }
}
