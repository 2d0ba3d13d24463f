using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The machine's support zone: up to five spells and traps, the machine's running card effect (its
/// key, steps left, the card in use, whether a step is under way) and the machine's trap window. Its
/// cards answer the human's taps for the two effects that destroy a machine support card.
/// </summary>
public sealed class SCMBoBaiHoTro
{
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

    /// <summary>The machine's trap window is open.</summary>
    public bool bcbsudung;

    /// <summary>The machine's effect key; see <see cref="KhoaHieuUng"/>.</summary>
    public string bkieuhotro = KhoaHieuUng.Rong;

    public int sldunghotro;
    public int vthotro;
    public bool khdunghotro;

    private Tavrel trochoi => tsanchoi.trochoi;

    public SCMBoBaiHoTro(TSanChoi tsanchoichinh)
    {
        tsanchoi = tsanchoichinh;
        vung = new VungBai(tsanchoi, BoTriVung.HoTroM);
    }

    public void NapTaiNguyen()
    {
        huloaibai = new HUBayLaBai(trochoi);
        hulatbai = new HUBayLaBai(trochoi);
        huphahuy = new HUPhaHuy(trochoi);
        bdb = 63f / (2f * huloaibai.ThoiGianHieuUng());
    }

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
    }

    public void NapLaiBo() => vung.NapLaiBo(bb);

    public void CatchInput() => vung.ChonBai(bb);

    public void HoatDong()
    {
        var t = trochoi;
        int i = vung.TimChon(bb, 1);
        if (i >= 0) t.kttlabai.NapLaBai(bb[i]);
        i = vung.TimChon(bb, 2);
        if (i >= 0)
        {
            // The human picks the machine support card that two of its effects destroy.
            var ht = tsanchoi.bbhotron;
            string moi = ht.bkieuhotro switch
            {
                KhoaHieuUng.TuThanXoaMaThuat0 => KhoaHieuUng.TuThanXoaMaThuat1,
                KhoaHieuUng.VongXoayBiAn0 => KhoaHieuUng.VongXoayBiAn1,
                _ => "",
            };
            if (moi != "")
            {
                ht.bkieuhotro = moi;
                LoaiLaBai(i, 3, 10);
            }
        }
        HieuUngBai();
    }

    public void HieuUngBai()
    {
        huloaibai.HoatDong();
        if (huloaibai.HanhDongChinh()) VungBai.Truot(bb, vtloai, slb, 2f * bdb);
        if (huloaibai.BaoHoanThanh())
        {
            NapLaiBo();
            huloaibai.LamMoiHoanThanh();
            var s = tsanchoi;
            trochoi.manglabai.ThemLaBaiVao(ref s.bbchetm.bb, ref s.bbchetm.slb, lbdaloai!);
            s.bbchetm.NapLaiBo();
            if (bkieuhotro != KhoaHieuUng.Rong && bkieuhotro != KhoaHieuUng.ConBaoLon0)
            {
                bkieuhotro = KhoaHieuUng.Rong;
                ChuyenTiepGiaiDoan();
            }
            BangHoTroDenMo.BaoDen(s, false);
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
                vthotro = i;
                // The machine turns over only traps; its spells are played from the hand.
                if (bb[i].LayTheLoai() == LoaiBai.CamBay) tsanchoi.sudungbai.SuDungCamBay(bb[i], false);
            }
            else if (bkieuhotro == KhoaHieuUng.LatBai)
            {
                bkieuhotro = KhoaHieuUng.Rong;
                ChuyenTiepGiaiDoan();
            }
        }

        tsanchoi.luotdungbai.ChayLuotDung(false);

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
        (lbdangloai, lbdaloai) = vung.BatDauRoi(ref bb, ref slb, vitri, huloaibai, BoTriVung.ChetM, dochamtre);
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
            KetThucHieuUng.KhiRoi(s, false, bkieuhotro);
            if (vthotro >= 0 && vthotro < slb) LoaiLaBai(vthotro, 0, 0);
            else if (bkieuhotro != KhoaHieuUng.Rong)
            {
                bkieuhotro = KhoaHieuUng.Rong;
                ChuyenTiepGiaiDoan();
            }
            return;
        }
        if (bkieuhotro == KhoaHieuUng.Rong) return;
        KetThucHieuUng.KhiGiu(s, false, bkieuhotro);
        if (KhoaHieuUng.LaKyNang(bkieuhotro)) s.trituenhantao.CapNhatKyNang(1);
        else ChuyenTiepGiaiDoan();
        bkieuhotro = KhoaHieuUng.Rong;
    }

    /// <summary>Reports a finished spell or trap to the computer opponent.</summary>
    public void ChuyenTiepGiaiDoan()
    {
        var ai = tsanchoi.trituenhantao;
        if (tsanchoi.luotnguoi) ai.CapNhatCamBay(1);
        else if (ai.bktgiaidoan[0]) ai.CapNhatPhepThuat2(1);
        else ai.CapNhatPhepThuat1(1);
    }
}
