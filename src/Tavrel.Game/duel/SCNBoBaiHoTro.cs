using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The human's support zone: up to five spells and traps, the human's running card effect (its key,
/// steps left, the card in use, whether a step is under way), the human's trap window, and the button
/// that turns a set spell or trap face up to use it.
/// </summary>
public sealed class SCNBoBaiHoTro
{
    public const string MaNut = "scbbhtn";

    public readonly TSanChoi tsanchoi;
    public readonly VungBai vung;
    public TPLaBai[] bb = [];
    public int slb;
    public int vtloai, vtlat;
    public float bdb;
    public HUBayLaBai huloaibai = null!;
    public HUBayLaBai hulatbai = null!;
    public HUPhaHuy huphahuy = null!;
    public TPLaBai? lbdangloai, lbdaloai, lbdanglat, lbdalat;
    public MChayAnhThuong nutthaotacbai = null!;
    public Vector2 tdnutthaotacbai = new(174f, 302f);
    public bool baohiennut;
    public string malabaichon = MaNut + "0";

    /// <summary>The human's trap window is open.</summary>
    public bool bcbsudung;

    /// <summary>The human's effect key; see <see cref="KhoaHieuUng"/>.</summary>
    public string bkieuhotro = KhoaHieuUng.Rong;

    public int sldunghotro;
    public int vthotro;
    public bool khdunghotro;

    private Tavrel trochoi => tsanchoi.trochoi;

    public SCNBoBaiHoTro(TSanChoi tsanchoichinh)
    {
        tsanchoi = tsanchoichinh;
        vung = new VungBai(tsanchoi, BoTriVung.HoTroN);
    }

    public void NapTaiNguyen()
    {
        huloaibai = new HUBayLaBai(trochoi);
        hulatbai = new HUBayLaBai(trochoi);
        huphahuy = new HUPhaHuy(trochoi);
        bdb = 63f / (2f * huloaibai.ThoiGianHieuUng());
        NapNutThaoTacBai();
    }

    public void NapNutThaoTacBai()
    {
        var t = trochoi;
        nutthaotacbai = new MChayAnhThuong(t.nentang, 1, null, null, tdnutthaotacbai, t.amchon, t.ktmanhinh, t.tile);
        NapNgonNguNutTTB(t.ngonngu);
    }

    public void NapNgonNguNutTTB(string ngonngumoi)
    {
        int goc = GiaoThuc.LaTiengAnh(ngonngumoi) ? 0 : 6;
        nutthaotacbai.NapHinhAnh(trochoi.thaotactrentay[goc], trochoi.thaotactrentay[goc + 3]);
    }

    public void NapNgonNgu(string ngonngumoi) => NapNgonNguNutTTB(ngonngumoi);

    public void ThietLapMoi()
    {
        bb = [];
        slb = 0;
        bcbsudung = false;
        khdunghotro = false;
        bkieuhotro = KhoaHieuUng.Rong;
        sldunghotro = 0;
        vthotro = 0;
        vung.XoaCho();
        huloaibai.LamMoiHoanThanh();
        hulatbai.LamMoiHoanThanh();
        huphahuy.LamMoiHoanThanh();
        TatCacNutThaoTac();
    }

    public void NapLaiBo() => vung.NapLaiBo(bb);

    public void CatchInput()
    {
        var t = trochoi;
        if (baohiennut) nutthaotacbai.KichHoatThuong(ref t.chisolop, malabaichon + "-0", ref t.luachon, t.kichthuocam);
        vung.ChonBai(bb);
    }

    public void HoatDong()
    {
        var t = trochoi;
        if (!VungBai.CoBaiChon(bb)) TatCacNutThaoTac();
        for (int i = 0; i < slb; i++)
        {
            string khoa = vung.botri.khoa + GameMath.Whole(i);
            if (t.luachon == khoa + GiaoThuc.ChonLanDau)
            {
                t.kttlabai.NapLaBai(bb[i]);
                HienThiBangTuyChon(i);
            }
            else if (t.luachon == khoa + GiaoThuc.ChonLanSau) HienThiBangTuyChon(i);
            else if (t.luachon == MaNut + GameMath.Whole(i) + "-0")
            {
                TatCacNutThaoTac();
                vthotro = i;
                LatLaBai(i);
                bkieuhotro = KhoaHieuUng.LatBai;
                break;
            }
        }
        HieuUngBai();
    }

    /// <summary>Offers the use button when the moment and the card's use condition allow it.</summary>
    public void HienThiBangTuyChon(int vitri)
    {
        var s = tsanchoi;
        var lb = bb[vitri];
        bool luc = s.luotnguoi ? !s.bbhotrom.bcbsudung : bcbsudung;
        bool bai = lb.LayTheLoai() == LoaiBai.PhepThuat ? s.dieukienbai.DieuKienPhepThuat(lb, true)
            : lb.LayTheLoai() == LoaiBai.CamBay && s.dieukienbai.DieuKienCamBay(lb, true);
        if (luc && bai) ThietLapTuyChon(vitri);
        else TatCacNutThaoTac();
    }

    /// <summary>Set spells are used on the human's own turn, set traps only while the human's trap window is open.</summary>
    public void ThietLapTuyChon(int vitri)
    {
        var s = tsanchoi;
        malabaichon = MaNut + GameMath.Whole(vitri);
        var lb = bb[vitri];
        bool dunglanh = lb.LayTheLoai() == LoaiBai.PhepThuat ? s.luotnguoi : !s.luotnguoi;
        baohiennut = dunglanh && lb.LayAnHien() != 1 && bkieuhotro == KhoaHieuUng.Rong && s.luotrutn == 0
            && !s.bbrutn.DangHoatDong() && !s.bbquaivatn.DangHoatDong() && !s.bbtrentayn.DangHoatDong() && !DangHoatDong()
            && !s.bbquaivatm.DangHoatDong();
        if (baohiennut) nutthaotacbai.DiChuyen(tdnutthaotacbai);
    }

    public void TatCacNutThaoTac() => baohiennut = false;

    public void HienThiNutThaoTac()
    {
        if (baohiennut) nutthaotacbai.HienThiThuong();
    }

    public void HieuUngBai()
    {
        huloaibai.HoatDong();
        if (huloaibai.HanhDongChinh()) VungBai.Truot(bb, vtloai, slb, -2f * bdb);
        if (huloaibai.BaoHoanThanh())
        {
            NapLaiBo();
            huloaibai.LamMoiHoanThanh();
            var s = tsanchoi;
            trochoi.manglabai.ThemLaBaiVao(ref s.bbchetn.bb, ref s.bbchetn.slb, lbdaloai!);
            s.bbchetn.NapLaiBo();
            if (bkieuhotro != KhoaHieuUng.Rong && bkieuhotro != KhoaHieuUng.ConBaoLon0) bkieuhotro = KhoaHieuUng.Rong;
            BangHoTroDenMo.BaoDen(s, true);
        }

        hulatbai.HoatDong();
        if (hulatbai.BaoHoanThanh())
        {
            hulatbai.LamMoiHoanThanh();
            int i = Array.IndexOf(bb, lbdanglat);
            if (i >= 0)
            {
                VungBai.KetThucLat(bb[i], lbdalat!);
                NapLaiBo();
                var lb = bb[i];
                vthotro = i;
                if (lb.LayTheLoai() == LoaiBai.PhepThuat) tsanchoi.sudungbai.SuDungPhepThuat(lb, true);
                else if (lb.LayTheLoai() == LoaiBai.CamBay) tsanchoi.sudungbai.SuDungCamBay(lb, true);
            }
            else if (bkieuhotro == KhoaHieuUng.LatBai) bkieuhotro = KhoaHieuUng.Rong;
        }

        tsanchoi.luotdungbai.ChayLuotDung(true);

        huphahuy.HoatDong();
        if (huphahuy.BaoHoanThanh()) huphahuy.LamMoiHoanThanh();
        vung.ChayCho(bb);
    }

    public void HienThi()
    {
        foreach (var lb in bb) lb.HienThi();
        huloaibai.HienThi();
        hulatbai.HienThi();
        huphahuy.HienThi();
    }

    public bool DangHoatDong() => huloaibai.DangHoatDong() || hulatbai.DangHoatDong() || huphahuy.DangHoatDong()
        || tsanchoi.hienten.DangHoatDong() || vung.CoCho;

    /// <summary>Card <paramref name="vitri"/> goes to the own graveyard with destruction kind <paramref name="kieuphahuy"/> (0 none) after <paramref name="dochamtre"/> ticks.</summary>
    public void LoaiLaBai(int vitri, int kieuphahuy, int dochamtre)
    {
        if (vitri < 0 || vitri >= slb) return;
        if (huloaibai.DangHoatDong() || huloaibai.BaoHoanThanh())
        {
            vung.ChoDen(bb[vitri], () => !huloaibai.DangHoatDong() && !huloaibai.BaoHoanThanh(),
                j => LoaiLaBai(j, kieuphahuy, dochamtre));
            return;
        }
        (lbdangloai, lbdaloai) = vung.BatDauRoi(ref bb, ref slb, vitri, huloaibai, BoTriVung.ChetN, dochamtre);
        vtloai = vitri;
        ChayPhaHuy(BoTriVung.KhungPhaHuy(lbdangloai), kieuphahuy);
    }

    /// <summary>Turns card <paramref name="vitri"/> over to use it; the caller sets <see cref="vthotro"/> first.</summary>
    public void LatLaBai(int vitri)
    {
        if (vitri < 0 || vitri >= slb || bb[vitri].LayAnHien() == 1) return;
        if (hulatbai.DangHoatDong() || hulatbai.BaoHoanThanh())
        {
            vung.ChoDen(bb[vitri], () => !hulatbai.DangHoatDong() && !hulatbai.BaoHoanThanh(), LatLaBai);
            return;
        }
        vtlat = vitri;
        lbdanglat = bb[vitri];
        lbdalat = vung.BatDauLat(hulatbai, lbdanglat);
    }

    public void ChayPhaHuy(Rect khungphahuy, int kieuphahuy)
    {
        if (kieuphahuy != 0) huphahuy.NapHieuUng(kieuphahuy, khungphahuy, 2);
    }

    /// <summary>Counts <paramref name="sotru"/> steps of the running effect done; at zero the card in use leaves when <paramref name="loaikhixong"/>.</summary>
    public void CapNhatDungHoTro(int sotru, bool loaikhixong)
    {
        khdunghotro = false;
        sldunghotro -= sotru;
        if (sldunghotro > 0) return;
        sldunghotro = 0;
        var s = tsanchoi;
        if (loaikhixong)
        {
            KetThucHieuUng.KhiRoi(s, true, bkieuhotro);
            if (vthotro >= 0 && vthotro < slb) LoaiLaBai(vthotro, 0, 0);
            else bkieuhotro = KhoaHieuUng.Rong;
            return;
        }
        if (bkieuhotro == KhoaHieuUng.Rong) return;
        KetThucHieuUng.KhiGiu(s, true, bkieuhotro);
        bkieuhotro = KhoaHieuUng.Rong;
    }
}
