using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// What both draw piles are: face-down cards at the pile's place with their count over them, and the
/// top card dealt into the side's hand while a draw is pending, flying across while the hand makes room.
/// The twins build the pile for a new duel.
/// </summary>
public abstract class BoBaiRutBen
{
    public readonly TSanChoi tsanchoi;
    public readonly VungBai vung;
    public TPLaBai[] bb = [];
    public int slb;
    public Vector2 tdhtbkt;
    public int vtbkt;
    public float bdb;
    public HUBayLaBai huloaibai = null!;
    public TPLaBai? lbdangloai;
    public TPLaBai? lbdaloai;

    protected readonly bool bennguoi;

    protected BoBaiRutBen(TSanChoi tsanchoichinh, bool nguoi, int vitribokytu)
    {
        tsanchoi = tsanchoichinh;
        bennguoi = nguoi;
        vtbkt = vitribokytu;
        vung = new VungBai(tsanchoi, nguoi ? BoTriVung.RutN : BoTriVung.RutM);
    }

    protected Tavrel trochoi => tsanchoi.trochoi;

    // The side's pending draws.
    private ref int LuotRut => ref bennguoi ? ref tsanchoi.luotrutn : ref tsanchoi.luotrutm;

    public void NapTaiNguyen()
    {
        huloaibai = new HUBayLaBai(trochoi);
        bdb = 53f / (2f * huloaibai.ThoiGianHieuUng());
        tdhtbkt = ChuSanChoi.ManHinh(trochoi, vung.botri.vitri(0, 1));
    }

    /// <summary>A built pile is shuffled, its avatar goes to the side's panel and its count is drawn.</summary>
    protected void XepBai(TPLaBai avatar)
    {
        trochoi.manglabai.XaoBai(ref bb);
        tsanchoi.DiemGoc(bennguoi).NapAvatar(avatar);
        huloaibai.LamMoiHoanThanh();
        VeSoLuongLaBai();
    }

    /// <summary>Adds a copy of a deck card, face down at the pile's place.</summary>
    protected void ThemBanSao(TPLaBai labai)
    {
        var lb = trochoi.manglabai.SaoChepLaBai(labai);
        vung.DatBaiUp(lb);
        trochoi.manglabai.ThemLaBaiVao(ref bb, ref slb, lb);
    }

    public void CatchInput()
    {
        if (slb > 0) bb[0].KichHoatChon(vung.botri.khoa);
    }

    public void HoatDong()
    {
        if (slb > 0 && trochoi.luachon == vung.khoachon1Ca) trochoi.kttlabai.NapLaBai(bb[0]);
        // An empty pile only cancels the pending draws; nobody loses for running out.
        if (slb == 0 && LuotRut > 0) LuotRut = 0;
        else if (slb > 0 && LuotRut > 0 && tsanchoi.VungTay(bennguoi).slb <= 6 && !huloaibai.DangHoatDong()
            && !tsanchoi.hubaochu.DangHoatDong())
            RutBai();
        HieuUngBai();
    }

    private void RutBai()
    {
        var t = trochoi;
        lbdangloai = bb[0];
        t.manglabai.LayLaBaiRa(ref bb, ref slb, 0);
        VeSoLuongLaBai();
        lbdaloai = t.manglabai.SaoChepLaBai(lbdangloai);
        int n = tsanchoi.VungTay(bennguoi).slb;
        // The human's card turns face up on its way to the new rightmost place; the machine's stays
        // face down and takes the new leftmost one.
        TPLaBai? cuoi = lbdaloai;
        int x = (int)((375 - 53 * n) * 0.5f);
        if (bennguoi) x = (int)((375 - 53 * n) * 0.5f + 53 * n);
        else
        {
            lbdaloai.CapNhatAnHien(2);
            cuoi = null;
        }
        var den = new Rect(x, bennguoi ? 396 : 11, BoTriVung.RongBaiTay, BoTriVung.DaiBaiTay);
        huloaibai.NapHieuUng(lbdangloai, cuoi, vung.botri.Khung(lbdangloai), den, true, 0, 0);
        LuotRut--;
        var qv = tsanchoi.VungQuaiVat(bennguoi);
        VungBai.ThemLaBai151(qv.bb, 1000, qv.NapGiaSoDiem);
    }

    public void HienThi()
    {
        if (slb > 0) bb[0].HienThi();
        huloaibai.HienThi();
        ChuSanChoi.HienThi(trochoi, vtbkt, tdhtbkt);
    }

    public bool DangHoatDong() => huloaibai.DangHoatDong();

    public void VeSoLuongLaBai() =>
        ChuSanChoi.Ve(trochoi, vtbkt, ChuSanChoi.So(bb.Length), BoTriVung.RongBai, BoTriVung.DaiBai, 2, 2, Color.white);

    public void HieuUngBai()
    {
        huloaibai.HoatDong();
        var tay = tsanchoi.VungTay(bennguoi);
        // The hand makes room for the new card, half a card step: the human's moves left, the machine's right.
        if (huloaibai.HanhDongChinh()) VungBai.Truot(tay.bb, 0, tay.slb, bennguoi ? -bdb : bdb);
        if (!huloaibai.BaoHoanThanh()) return;
        trochoi.manglabai.ThemLaBaiVao(ref tay.bb, ref tay.slb, lbdaloai!);
        tay.NapLaiBo();
        tsanchoi.sudungbai.SuDungThanSucManh(bennguoi);
        huloaibai.LamMoiHoanThanh();
    }
}
