using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>The machine's graveyard: shows its top card, opens the viewer on a second tap, and flies revived cards into a monster zone.</summary>
public sealed class SCMBoBaiChet
{
    public readonly TSanChoi tsanchoi;
    public readonly VungBai vung;
    public TPLaBai[] bb = [];
    public int slb;
    public HUBayLaBai huloaibai = null!;
    public TPLaBai? lbdangloai;
    public TPLaBai? lbdaloai;
    public int vtloai;
    public int kieuloaibai;

    private Tavrel trochoi => tsanchoi.trochoi;

    public SCMBoBaiChet(TSanChoi tsanchoichinh)
    {
        tsanchoi = tsanchoichinh;
        vung = new VungBai(tsanchoi, BoTriVung.ChetM);
    }

    public void NapTaiNguyen() => huloaibai = new HUBayLaBai(trochoi);

    public void ThietLapMoi()
    {
        bb = [];
        slb = 0;
        vung.XoaCho();
        huloaibai.LamMoiHoanThanh();
    }

    /// <summary>The top card takes the graveyard's place.</summary>
    public void NapLaiBo()
    {
        if (slb == 0) return;
        bb[slb - 1].DoiKichThuoc(vung.botri.rong, vung.botri.dai);
        bb[slb - 1].DiChuyen(vung.botri.vitri(0, 1));
    }

    private bool MoDuoc()
    {
        var s = tsanchoi;
        return slb > 0 && (s.luotnguoi && !s.bbhotrom.bcbsudung && !s.thansucmanhn);
    }

    public void CatchInput()
    {
        if (MoDuoc()) bb[slb - 1].KichHoatChon(vung.botri.khoa);
    }

    public void HoatDong()
    {
        var t = trochoi;
        if (slb > 0 && t.luachon == GiaoThuc.BuocChon(vung.botri.khoa, 1)) t.kttlabai.NapLaBai(bb[slb - 1]);
        else if (slb > 0 && t.luachon == GiaoThuc.BuocChon(vung.botri.khoa, 2))
        {
            tsanchoi.bochetnguoi = false;
            tsanchoi.qlbaichet.BatBang(bb, new Vector2(5f, 183f), 2, 50);
        }
        HieuUngBai();
    }

    public void HienThi()
    {
        if (slb > 0) bb[slb - 1].HienThi();
    }

    /// <summary>Draws the revival flight, over the zones.</summary>
    public void HienThiHoiSinh() => huloaibai.HienThi();

    public bool DangHoatDong() => huloaibai.DangHoatDong() || vung.CoCho;

    /// <summary>
    /// Revives card <paramref name="vitri"/>: kind 1 into the owner's monster zone, 2 into the other side's.
    /// Into a full zone nothing moves and the effect that asked goes on as if the card had landed.
    /// </summary>
    public void LoaiLaBai(int vitri, int kieuloai)
    {
        if (vitri < 0 || vitri >= slb) return;
        if (huloaibai.DangHoatDong() || huloaibai.BaoHoanThanh())
        {
            vung.ChoDen(bb[vitri], () => !huloaibai.DangHoatDong() && !huloaibai.BaoHoanThanh(), j => LoaiLaBai(j, kieuloai));
            return;
        }
        bool vebennguoi = (kieuloai == 1) == false;
        if (tsanchoi.SoQuaiVat(vebennguoi) >= SCNBoQuaiVat.ToiDa)
        {
            BaoHoiSinh();
            return;
        }
        var t = trochoi;
        vtloai = vitri;
        kieuloaibai = kieuloai;
        lbdangloai = bb[vitri];
        t.manglabai.LayLaBaiRa(ref bb, ref slb, vitri);
        lbdaloai = t.manglabai.SaoChepLaBai(lbdangloai);
        var botridich = vebennguoi ? BoTriVung.QuaiVatN : BoTriVung.QuaiVatM;
        var tu = vung.botri.ChoTrong(0);
        huloaibai.NapHieuUng(lbdangloai, null, tu, botridich.ChoTrong(tsanchoi.SoQuaiVat(vebennguoi)), true, 0, 0);
    }

    public void HieuUngBai()
    {
        huloaibai.HoatDong();
        if (huloaibai.BaoHoanThanh())
        {
            NapLaiBo();
            huloaibai.LamMoiHoanThanh();
            tsanchoi.NhanHoiSinh((kieuloaibai == 1) == false, lbdaloai!);
            BaoHoiSinh();
        }
        vung.ChayCho(bb);
    }

    /// <summary>The pending effect that asked for the revival moves on by one step; every matching row counts.</summary>
    public void BaoHoiSinh()
    {
        foreach (var dong in BangHoiSinh.TuBoChetMay)
        {
            if (tsanchoi.KhoaHoTro(dong.bennguoi) == dong.khoa) tsanchoi.CapNhatDungHoTro(dong.bennguoi, 1, dong.loaikhixong);
        }
    }
}
