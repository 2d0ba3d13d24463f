using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// What both support zones are: up to five spells and traps, the side's running card effect (its key,
/// steps left, the card in use, whether a step is under way), the side's trap window, the count of an
/// effect's steps and its end, and the reports when a support card reaches its graveyard. The twins
/// give their side and their input: the human's use button, the machine's cards as the human's targets.
/// </summary>
public abstract class BoBaiHoTroBen : VungCoLatBai
{
    public HUPhaHuy huphahuy = null!;

    /// <summary>This side's trap window is open.</summary>
    public bool bcbsudung;

    /// <summary>The side's effect key; see <see cref="KhoaHieuUng"/>.</summary>
    public string bkieuhotro = KhoaHieuUng.Rong;

    public int sldunghotro;
    public int vthotro;
    public bool khdunghotro;

    protected BoBaiHoTroBen(TSanChoi tsanchoichinh, bool nguoi)
        : base(tsanchoichinh, nguoi, nguoi ? BoTriVung.HoTroN : BoTriVung.HoTroM)
    {
    }

    public void NapTaiNguyen()
    {
        TaoBay(63f);
        huphahuy = new HUPhaHuy(trochoi);
        NapThem();
    }

    /// <summary>What a twin builds besides the effects.</summary>
    protected virtual void NapThem() { }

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
        LamMoiThem();
    }

    /// <summary>What a twin resets besides the zone.</summary>
    protected virtual void LamMoiThem() { }

    public void NapLaiBo() => vung.NapLaiBo(bb);

    /// <summary>The key has gone back to "null" on its own (the card in use reached the graveyard).</summary>
    protected virtual void KhiKhoaVeRong() { }

    /// <summary>An effect no card carries has ended; the key is still the ended one.</summary>
    protected virtual void KhiGiuXong() { }

    public void HieuUngBai()
    {
        var s = tsanchoi;
        huloaibai.HoatDong();
        // The cards after the gap slide one place towards it: left in the human row, right in the machine's.
        if (huloaibai.HanhDongChinh()) VungBai.Truot(bb, vtloai, slb, (bennguoi ? -2f : 2f) * bdb);
        if (huloaibai.BaoHoanThanh())
        {
            NapLaiBo();
            huloaibai.LamMoiHoanThanh();
            s.VaoMo(bennguoi, lbdaloai!);
            // The sweep that destroys every support card keeps its key until its steps are counted.
            if (bkieuhotro != KhoaHieuUng.Rong && bkieuhotro != KhoaHieuUng.ConBaoLon0)
            {
                bkieuhotro = KhoaHieuUng.Rong;
                KhiKhoaVeRong();
            }
            BangHoTroDenMo.BaoDen(s, bennguoi);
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
                var lb = bb[i];
                if (lb.LayTheLoai() == LoaiBai.PhepThuat && bennguoi) s.sudungbai.SuDungPhepThuat(lb, true);
                else if (lb.LayTheLoai() == LoaiBai.CamBay) s.sudungbai.SuDungCamBay(lb, bennguoi);
            }
            else if (bkieuhotro == KhoaHieuUng.LatBai)
            {
                // The card went while it was turning: nothing starts and the side goes on.
                bkieuhotro = KhoaHieuUng.Rong;
                KhiKhoaVeRong();
            }
        }

        s.luotdungbai.ChayLuotDung(bennguoi);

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

    /// <summary>Busy while a card flies, turns or burns, and for both sides while the human's souls pulse.</summary>
    public bool DangHoatDong() => huloaibai.DangHoatDong() || hulatbai.DangHoatDong() || huphahuy.DangHoatDong()
        || tsanchoi.hienten.DangHoatDong() || vung.CoCho;

    /// <summary>Card <paramref name="vitri"/> goes to the own graveyard with destruction kind <paramref name="kieuphahuy"/> (0 none) after <paramref name="dochamtre"/> ticks.</summary>
    public void LoaiLaBai(int vitri, int kieuphahuy, int dochamtre)
    {
        if (vitri < 0 || vitri >= slb) return;
        if (!vung.KhiRanh(huloaibai, bb, vitri, j => LoaiLaBai(j, kieuphahuy, dochamtre))) return;
        (lbdangloai, lbdaloai) = vung.BatDauRoi(ref bb, ref slb, vitri, huloaibai,
            bennguoi ? BoTriVung.ChetN : BoTriVung.ChetM, dochamtre);
        vtloai = vitri;
        ChayPhaHuy(BoTriVung.KhungPhaHuy(lbdangloai), kieuphahuy);
    }

    public void ChayPhaHuy(Rect khungphahuy, int kieuphahuy)
    {
        if (kieuphahuy != 0) huphahuy.NapHieuUng(kieuphahuy, khungphahuy, 2);
    }

    /// <summary>Counts <paramref name="sotru"/> steps of the running effect done; at zero the card in use leaves when <paramref name="loaikhixong"/>.</summary>
    public void CapNhatDungHoTro(int sotru, bool loaikhixong)
    {
        khdunghotro = false;
        // A report that reaches a side with no effect running counts nothing and sends no card away.
        if (bkieuhotro == KhoaHieuUng.Rong)
        {
            sldunghotro = 0;
            return;
        }
        sldunghotro -= sotru;
        if (sldunghotro > 0) return;
        sldunghotro = 0;
        var s = tsanchoi;
        if (loaikhixong)
        {
            KetThucHieuUng.KhiRoi(s, bennguoi, bkieuhotro);
            if (vthotro >= 0 && vthotro < slb) LoaiLaBai(vthotro, 0, 0);
            else
            {
                // The card in use has gone already: the effect ends here rather than waiting for it.
                bkieuhotro = KhoaHieuUng.Rong;
                KhiKhoaVeRong();
            }
            return;
        }
        KetThucHieuUng.KhiGiu(s, bennguoi, bkieuhotro);
        KhiGiuXong();
        bkieuhotro = KhoaHieuUng.Rong;
    }
}
