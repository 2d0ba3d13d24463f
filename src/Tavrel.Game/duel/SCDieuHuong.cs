using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The four side buttons of the duel table (end the turn, settings, information, surrender), when each
/// may be pressed, and the human's end of turn.
/// </summary>
public sealed class SCDieuHuong
{
    public const string MaNut = "ndhsanchoi";
    public const string MaBangDauHang = "btbdauhang";
    public const int NutKetThuc = 0, NutCaiDat = 1, NutThongTin = 2, NutDauHang = 3;

    public readonly TSanChoi tsanchoi;
    public MChayAnhThuong[] nutdieuhuong = new MChayAnhThuong[4];
    public Vector2 toado;

    private Tavrel trochoi => tsanchoi.trochoi;

    public SCDieuHuong(TSanChoi tsanchoichinh, Vector2 toadomoi)
    {
        tsanchoi = tsanchoichinh;
        toado = toadomoi;
        var t = trochoi;
        for (int k = 0; k < 4; k++)
            nutdieuhuong[k] = new MChayAnhThuong(t.nentang, 1, null, null, new Vector2(toado.x, toado.y + 30 * k), t.amchon,
                t.ktmanhinh, t.tile);
        NapNgonNgu(t.ngonngu);
    }

    // The four buttons' keys, made once (they are tested in every frame and tick).
    private static readonly string[] KhoaNut = [MaNut + "-0", MaNut + "-1", MaNut + "-2", MaNut + "-3"];

    public static string Khoa(int k) => KhoaNut[k];

    public void NapNgonNgu(string ngonngumoi)
    {
        int goc = GiaoThuc.LaTiengAnh(ngonngumoi) ? 0 : 8;
        var anh = trochoi.bonutsanchoi;
        for (int k = 0; k < 4; k++) nutdieuhuong[k].NapHinhAnh(anh[goc + k], anh[goc + 4 + k]);
    }

    private bool DuocBam(int k) => k switch
    {
        NutKetThuc => tsanchoi.luotnguoi ? DieuKienKetThucLuot() : DieuKienKetThucBay(),
        NutDauHang => DieuKienDauHang(),
        _ => true,
    };

    public void CatchInput()
    {
        var t = trochoi;
        for (int k = 0; k < 4; k++)
            if (DuocBam(k)) nutdieuhuong[k].KichHoatThuong(ref t.chisolop, Khoa(k), ref t.luachon, t.kichthuocam);
            else nutdieuhuong[k].HuyKichHoat(ref t.chisolop);
    }

    public void HoatDong()
    {
        var t = trochoi;
        var s = tsanchoi;
        if (t.luachon == Khoa(NutKetThuc))
        {
            if (s.luotnguoi) KetThucLuot();
            else
            {
                // The human declines to answer the attack with a trap.
                s.bbhotron.bcbsudung = false;
                s.bbhotron.TatCacNutThaoTac();
            }
        }
        else if (t.luachon == Khoa(NutCaiDat))
        {
            t.sdtcaidat.ThietLapMoi(Tavrel.TrangSanChoi);
            t.tranghientai = Tavrel.TrangCaiDat;
        }
        else if (t.luachon == Khoa(NutThongTin))
        {
            t.sdtthongtin.ThietLapMoi(Tavrel.TrangSanChoi);
            t.tranghientai = Tavrel.TrangThongTin;
        }
        else if (t.luachon == Khoa(NutDauHang))
        {
            bool en = GiaoThuc.LaTiengAnh(t.ngonngu);
            t.BatThongBao(MaBangDauHang, en ? "QUIT DUEL MODE" : "THOÁT KHỎI TRẬN ĐẤU",
                en ? "Arbitrarily stopped playing synonymous with loser. Are you sure you quit?"
                    : "Tự động dừng chơi đồng nghĩa với thua cuộc. Bạn có chắc chắn sẽ chấp nhận thua?", true, false);
        }
        else if (t.luachon == GiaoThuc.DongYBang(MaBangDauHang)) s.tdgn.NapDiemGoc(0);
    }

    public void HienThi()
    {
        foreach (var n in nutdieuhuong) n.HienThiThuong();
    }

    /// <summary>The human may end the turn: nothing pending, counting or moving on the human side, no window or effect open.</summary>
    public bool DieuKienKetThucLuot()
    {
        var s = tsanchoi;
        return s.luotrutn == 0 && !s.tdgm.DangHoatDong() && !s.tdgn.DangHoatDong() && !s.bbrutn.DangHoatDong()
            && !s.bbtrentayn.DangHoatDong() && !s.bbquaivatn.DangHoatDong() && !s.bbhotron.DangHoatDong()
            && !s.bbchetn.DangHoatDong() && !s.bbhotrom.bcbsudung && s.bbhotron.bkieuhotro == KhoaHieuUng.Rong;
    }

    /// <summary>On the machine's turn: the human may close the own trap window.</summary>
    public bool DieuKienKetThucBay() => tsanchoi.bbhotron.bkieuhotro == KhoaHieuUng.Rong && tsanchoi.bbhotron.bcbsudung;

    /// <summary>Surrender is offered on the human's turn with no draw pending and both piles and the human monsters at rest.</summary>
    public bool DieuKienDauHang()
    {
        var s = tsanchoi;
        return s.luotnguoi && s.luotrutm == 0 && s.luotrutn == 0 && !s.bbrutm.DangHoatDong() && !s.bbrutn.DangHoatDong()
            && !s.bbquaivatn.DangHoatDong();
    }

    /// <summary>The human's end of turn.</summary>
    public void KetThucLuot()
    {
        var s = tsanchoi;
        s.bbtrentayn.TatCacNutThaoTac();
        s.bbhotron.TatCacNutThaoTac();
        s.bbquaivatn.TatCacNutThaoTac();
        if (s.phongtoam > 0 && ++s.phongtoam == 4) s.phongtoam = 0;
        s.luotdau = false;
        if (s.hienten.LaySoLinhHon() != 0) s.hienten.NapSoLinhHon(0);
        var qv = s.bbquaivatn;
        qv.dhiente = 0;
        qv.hutenlua.HuyBoTenLua();
        foreach (var lb in qv.bb)
        {
            lb.CapNhatNapTanCong(false);
            if (lb.LayMaBai() != 96) lb.CapNhatDaTanCong(false);
            if (trochoi.dnlabai.QuaiVatLapKyNang(lb.LayMaBai())) lb.CapNhatDaDungKyNang(false);
        }
        s.luotnguoi = false;
        s.hubaochu.NapChuBao(4, new Vector2(53f, 210f), "", Color.white, "");
        s.luotrutm = s.bbtrentaym.slb < 7 ? 1 : 0;
        s.trituenhantao.ThietLapMoi();
    }
}
