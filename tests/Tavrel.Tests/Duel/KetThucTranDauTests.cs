/*
 * Checks how a duel and a turn end: the reward and its text, the result banner, and the conditions
 * on the end-turn and surrender buttons. Ban supplies an emptied table with the player's
 * experience and money at zero, so that a reward can be read as an absolute amount. A duel ends on
 * the tick after a life-point target reaches zero, while the end of a turn is reached through
 * KetThucLuot or its button. Several tests finish by checking that chisolop, the input layer, is
 * back at 1, since a raised layer would keep the table or map from answering taps.
 */
namespace Tavrel.Game.Tests;

public class KetThucTranDauTests
{
    private static SanChoiThu Ban(int capdo = 3, string ngonngu = GiaoThuc.TiengAnh)
    {
        var d = SanChoiThu.Tao(capdo: capdo, ngonngu: ngonngu).BatDau().BanTrong();
        d.trochoi.diemkinhnghiem = 0;
        d.trochoi.sotien = 0;
        return d;
    }

    /// <summary>
    /// Experience follows the opponent's level, 3 here, times thousands of points. A win counts
    /// what the human has left, 3 * 5 = 15; a loss counts what the machine lost, 8000 - 6500 =
    /// 1500, giving 4.5, which is paid as 4. With both at zero the duel is a win, hence money but
    /// no experience.
    /// </summary>
    [Theory]
    // machine and human life points at the end; experience, money and the text
    [InlineData(0, 5000, 15, 4.5, "You received 15 EXP and 4.5$")]
    [InlineData(0, 0, 0, 3.5, "You received 0 EXP and 3.5$")]
    [InlineData(6500, 0, 4, 0, "You received 4 EXP")]
    [InlineData(8000, 0, 0, 0, "You received nothing!")]
    public void The_end_pays_by_the_life_points_and_the_opponents_level(int lpMay, int lpNguoi, double kn, double tien, string chu)
    {
        var d = Ban();
        // Both set in the same tick: the machine's zero is looked at first.
        d.san.tdgm.NapDiemGoc(lpMay);
        d.san.tdgn.NapDiemGoc(lpNguoi);
        // One tick is enough because the end looks at the targets, not at the shown values that
        // are still counting down.
        d.Tick();
        Assert.True(d.san.bketthuc);
        Assert.Equal(kn, d.trochoi.diemkinhnghiem);
        Assert.Equal(tien, d.trochoi.sotien);
        Assert.Equal(chu, d.san.chuketqua);
        // The end zeroes both sides, including a winner who still had 5000.
        Assert.Equal(0, d.san.tdgm.LayDiemGoc());
        Assert.Equal(0, d.san.tdgn.LayDiemGoc());
    }

    [Fact]
    public void The_texts_are_vietnamese_in_vietnamese()
    {
        var d = Ban(ngonngu: GiaoThuc.TiengViet);
        d.san.tdgm.NapDiemGoc(0);
        d.Tick();
        // The human still has all 8000 points, so level 3 pays 3 * 8 = 24.
        Assert.Equal("Bạn nhận được 24 điểm KN và 5$", d.san.chuketqua);
    }

    [Fact]
    public void Experience_stops_at_nine_million_and_money_at_a_million_and_the_veteran_look_comes_from_1024()
    {
        var d = Ban(capdo: 10);
        // Level 10 with 8000 points left is worth 80 experience, which would pass nine million by
        // 70 without the cap.
        d.trochoi.diemkinhnghiem = 8_999_990;
        d.trochoi.sotien = 999_999;
        d.san.tdgm.NapDiemGoc(0);
        d.Tick();
        Assert.Equal(9_000_000, d.trochoi.diemkinhnghiem);
        Assert.Equal(1_000_000, d.trochoi.sotien);
        var bando = d.trochoi.sdtbando.bando;
        Assert.Equal(23, bando.nhanvat[bando.nvchinh].vtdohoa);
    }

    [Fact]
    public void A_confirmed_surrender_is_a_loss_and_the_banner_tap_leads_back_to_the_map_with_the_layer_down()
    {
        var d = Ban();
        // The loss then pays for the 3000 points taken from the machine: 3 * 3 = 9 experience.
        d.san.tdgm.NapDiemGoc(5000);
        d.ChoYen();
        var nut = d.san.dhsanchoi.nutdieuhuong[SCDieuHuong.NutDauHang];
        Assert.True(d.san.dhsanchoi.DieuKienDauHang());
        d.ChamNut(nut);
        var bang = d.trochoi.bangthongbao;
        // The board has to be visible and its opening animation over before its first button is
        // tapped.
        d.ChayDen(() => bang.TinhTrangHienThi() && !bang.coche.DangChay, 100, "the surrender board");
        d.ChamNut(bang.nut[0], 20);
        d.ChayDen(() => d.san.bketthuc, 50, "the loss");
        Assert.Equal("You received 9 EXP", d.san.chuketqua);
        d.ChayDen(() => d.san.hubaochu.DangTamDung(), 200, "the result banner");
        d.Cham(320, 240, 30);
        Assert.Equal(Tavrel.TrangBanDo, d.trochoi.tranghientai);
        Assert.Equal(1, d.trochoi.chisolop);
    }

    [Fact]
    public void A_result_banner_over_a_turn_banner_leaves_one_layer_when_it_is_released()
    {
        var d = Ban();
        d.san.dhsanchoi.KetThucLuot();
        // The turn banner must still be running when the loss arrives, or the two banners would
        // not overlap and the final layer check would prove nothing.
        Assert.True(d.san.hubaochu.DangHoatDong());
        d.san.tdgn.NapDiemGoc(0);
        d.ChayDen(() => d.san.hubaochu.DangTamDung(), 200, "the result banner");
        d.san.hubaochu.KetThucBaoChu();
        d.ChayDen(() => !d.san.hubaochu.DangHoatDong(), 100, "the banner to end");
        Assert.Equal(1, d.trochoi.chisolop);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_end_of_turn_waits_for_a_pending_draw_a_count_or_an_effect(int cho)
    {
        var d = Ban();
        d.ChoYen();
        var dh = d.san.dhsanchoi;
        // The button is available before anything is changed, so the refusal below can only come
        // from the one state set in the switch.
        Assert.True(dh.DieuKienKetThucLuot());
        switch (cho)
        {
            case 0: d.san.luotrutn = 1; break;
            // Nothing ticks between this call and the check, so the panel is still counting.
            case 1: d.san.tdgm.NapDiemGoc(7000); break;
            case 2: d.san.bbhotron.bkieuhotro = KhoaHieuUng.MotSung0; break;
        }
        Assert.False(dh.DieuKienKetThucLuot());
    }

    [Fact]
    public void The_end_of_turn_clears_the_human_side_and_gives_the_machine_its_draw()
    {
        var d = Ban().QuaiVatNguoi(0, datancong: true).QuaiVatNguoi(96, datancong: true).LinhHonNguoi(2);
        d.san.phongtoam = 3;
        d.san.dhsanchoi.KetThucLuot();
        Assert.False(d.san.luotnguoi);
        Assert.False(d.san.luotdau);
        Assert.Equal(0, d.san.phongtoam);
        Assert.Equal(0, d.san.hienten.LaySoLinhHon());
        Assert.True(d.san.hienten.DangHoatDong());
        // The mark of having attacked is cleared on monster 0, but card 96 keeps it through the
        // end of the turn.
        Assert.False(d.san.bbquaivatn.bb[0].LayDaTanCong());
        Assert.True(d.san.bbquaivatn.bb[1].LayDaTanCong());
        Assert.Equal(1, d.san.luotrutm);
    }
    [Theory]
    // On the machine's turn the end-turn button only closes the human's open trap window, and only while
    // no human effect is pending: human window open, human key, then the window after the tap.
    [InlineData(true, "null", false)]
    [InlineData(true, "ptmotsung-0", true)]
    [InlineData(false, "null", false)]
    public void On_the_machines_turn_the_end_turn_button_closes_the_trap_window_and_nothing_else(bool cua, string khoa, bool sau)
    {
        // A monster the pending boost could target, so the effect keeps waiting for its tap.
        var d = Ban().QuaiVatNguoi(0);
        d.ChoYen();
        var s = d.san;
        // The turn is handed over only after the table has settled, and with the phases marked as
        // started, so the opponent does not begin to play during the ticks of the tap.
        s.luotnguoi = false;
        // The opponent waits in a phase already started.
        Array.Fill(s.trituenhantao.bbdgiaidoan, true);
        s.bbhotron.bcbsudung = cua;
        s.bbhotron.bkieuhotro = khoa;
        d.ChamNut(s.dhsanchoi.nutdieuhuong[SCDieuHuong.NutKetThuc]);
        Assert.Equal(sau, s.bbhotron.bcbsudung);
        Assert.Equal(khoa, s.bbhotron.bkieuhotro);
        Assert.False(s.luotnguoi);
        Assert.Equal(1, d.trochoi.chisolop);
    }

    [Theory]
    // Surrender is offered on the human's turn with no draw pending on either side: whose turn, the
    // machine's and the human's pending draws, then whether the tap opens the question.
    [InlineData(true, 0, 0, true)]
    [InlineData(true, 1, 0, false)]
    [InlineData(true, 0, 1, false)]
    [InlineData(false, 0, 0, false)]
    public void The_surrender_button_answers_only_on_the_humans_turn_with_no_draw_pending(bool luotnguoi, int rutm, int rutn, bool hoi)
    {
        var d = Ban();
        d.ChoYen();
        var s = d.san;
        s.luotnguoi = luotnguoi;
        Array.Fill(s.trituenhantao.bbdgiaidoan, true);
        s.luotrutm = rutm;
        s.luotrutn = rutn;
        d.ChamNut(s.dhsanchoi.nutdieuhuong[SCDieuHuong.NutDauHang]);
        var bang = d.trochoi.bangthongbao;
        // The message board is shared between questions, so being visible is not enough: its code
        // must also be that of the surrender question.
        Assert.Equal(hoi, bang.TinhTrangHienThi() && bang.ma == SCDieuHuong.MaBangDauHang);
    }
}
