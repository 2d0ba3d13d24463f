using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// What both graveyards are: the top card shown, the viewer opened on a second tap, and revivals flown
/// into a monster zone. The twins give only their side: place, key, viewer slide, when the human may
/// open them, and which pending effects a landing moves on.
/// </summary>
public abstract class BoBaiChetBen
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

    private readonly bool bennguoi;
    private readonly int kieuchaybang;
    private readonly BangHoiSinh.Dong[] banghoisinh;

    protected BoBaiChetBen(TSanChoi tsanchoichinh, bool nguoi, BoTriVung botri, int kieuchay, BangHoiSinh.Dong[] bang)
    {
        tsanchoi = tsanchoichinh;
        bennguoi = nguoi;
        kieuchaybang = kieuchay;
        banghoisinh = bang;
        vung = new VungBai(tsanchoi, botri);
    }

    private Tavrel trochoi => tsanchoi.trochoi;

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

    /// <summary>On the human's turn with the machine's window shut and no five-piece win running; the twins may add more.</summary>
    protected virtual bool MoDuoc()
    {
        var s = tsanchoi;
        return s.luotnguoi && !s.bbhotrom.bcbsudung && !s.thansucmanhn;
    }

    public void CatchInput()
    {
        if (slb > 0 && MoDuoc()) bb[slb - 1].KichHoatChon(vung.botri.khoa);
    }

    public void HoatDong()
    {
        var t = trochoi;
        if (slb > 0 && t.luachon == vung.khoachon1Ca) t.kttlabai.NapLaBai(bb[slb - 1]);
        else if (slb > 0 && t.luachon == vung.khoachon2Ca)
        {
            tsanchoi.bochetnguoi = bennguoi;
            tsanchoi.qlbaichet.BatBang(bb, new Vector2(5f, 183f), kieuchaybang, 50);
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

    // Kind 1 revives into the graveyard owner's zone, kind 2 into the other side's.
    private bool VeBenNguoi(int kieuloai) => (kieuloai == 1) == bennguoi;

    /// <summary>
    /// Revives card <paramref name="vitri"/>: kind 1 into the owner's monster zone, 2 into the other side's.
    /// Into a full zone nothing moves and the effect that asked goes on as if the card had landed.
    /// </summary>
    public void LoaiLaBai(int vitri, int kieuloai)
    {
        if (vitri < 0 || vitri >= slb) return;
        if (!vung.KhiRanh(huloaibai, bb, vitri, j => LoaiLaBai(j, kieuloai))) return;
        bool vebennguoi = VeBenNguoi(kieuloai);
        if (tsanchoi.SoQuaiVat(vebennguoi) >= BoQuaiVatBen.ToiDa)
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
        huloaibai.NapHieuUng(lbdangloai, null, vung.botri.ChoTrong(0), botridich.ChoTrong(tsanchoi.SoQuaiVat(vebennguoi)),
            true, 0, 0);
    }

    public void HieuUngBai()
    {
        huloaibai.HoatDong();
        if (huloaibai.BaoHoanThanh())
        {
            NapLaiBo();
            huloaibai.LamMoiHoanThanh();
            // A zone that filled while the card was in the air takes nothing: the card comes back here
            // rather than being lost.
            if (!tsanchoi.NhanHoiSinh(VeBenNguoi(kieuloaibai), lbdaloai!)) tsanchoi.VaoMo(bennguoi, lbdaloai!);
            BaoHoiSinh();
        }
        vung.ChayCho(bb);
    }

    /// <summary>The pending effect that asked for the revival moves on by one step; every matching row counts.</summary>
    public void BaoHoiSinh()
    {
        foreach (var dong in banghoisinh)
            if (tsanchoi.KhoaHoTro(dong.bennguoi) == dong.khoa) tsanchoi.CapNhatDungHoTro(dong.bennguoi, 1, dong.loaikhixong);
    }
}
