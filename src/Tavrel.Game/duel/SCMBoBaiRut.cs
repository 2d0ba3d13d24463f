using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The machine's draw pile: the opponent's fixed deck (or the player's deck) with strengths drawn by the
/// opponent's level, shuffled for every duel; it deals its top card face down into the hand while a
/// draw is pending.
/// </summary>
public sealed class SCMBoBaiRut
{
    public readonly TSanChoi tsanchoi;
    public readonly VungBai vung;
    public TPLaBai[] bb = [];
    public int slb;
    public Vector2 tdhtbkt;
    public int vtbkt = 10;
    public float bdb;
    public HUBayLaBai huloaibai = null!;
    public TPLaBai? lbdangloai;
    public TPLaBai? lbdaloai;

    private Tavrel trochoi => tsanchoi.trochoi;

    public SCMBoBaiRut(TSanChoi tsanchoichinh)
    {
        tsanchoi = tsanchoichinh;
        vung = new VungBai(tsanchoi, BoTriVung.RutM);
    }

    public void NapTaiNguyen()
    {
        huloaibai = new HUBayLaBai(trochoi);
        bdb = 53f / (2f * huloaibai.ThoiGianHieuUng());
        tdhtbkt = ChuSanChoi.ManHinh(trochoi, vung.botri.vitri(0, 1));
    }

    public void ThietLapMoi()
    {
        var t = trochoi;
        bb = [];
        slb = 0;
        var avatar = t.labaiup;
        int capdo = Math.Clamp(tsanchoi.CapDoDoiThu(), 1, 10);
        int ma = tsanchoi.MaDoiThu();
        if (ma == 24)
        {
            // The player's double plays copies of the deck as it is now, with the player's own strengths.
            int n = Math.Min(BoBaiMay.SoLaBai, Math.Min(t.sllbbobai, t.bobai.Length));
            for (int i = 0; i < n; i++)
            {
                var lb = t.manglabai.SaoChepLaBai(t.bobai[i]);
                vung.DatBaiUp(lb);
                t.manglabai.ThemLaBaiVao(ref bb, ref slb, lb);
            }
            avatar = VungBai.ChonAvatar(bb, t.labaiup);
        }
        else
        {
            // Other ids read the deck ids saved at start-up; a shorter record makes a shorter pile.
            int[] mabai = BoBaiMay.TheoNhanVat(ma) ?? t.malbbobai;
            int n = Math.Min(BoBaiMay.SoLaBai, mabai.Length);
            for (int i = 0; i < n; i++)
            {
                t.manglabai.ThemLaBaiVao(ref bb, ref slb, t.dnlabai.TaoLaBai(mabai[i]));
                CapNhatChung(i, capdo, ref avatar);
            }
        }
        t.manglabai.XaoBai(ref bb);
        tsanchoi.tdgm.NapAvatar(avatar);
        huloaibai.LamMoiHoanThanh();
        VeSoLuongLaBai();
    }

    /// <summary>Random strengths by level for card <paramref name="vitri"/>, its place on the pile and the avatar rule.</summary>
    public void CapNhatChung(int vitri, int capdo, ref TPLaBai lbavatar)
    {
        var r = trochoi.nentang.random;
        var lb = bb[vitri];
        int kinhnghiem = r.Range(0, 300 * capdo);
        int slsudung = r.Range(0, 101 - 10 * capdo);
        bool boc = r.Range(0, 11 - capdo) == 0;
        lb.CapNhatLaBai(kinhnghiem, slsudung, boc);
        vung.DatBaiUp(lb);
        var loai = lb.LayTheLoai();
        if ((loai == LoaiBai.QuaiVat || loai == LoaiBai.DacBiet) && lb.LayKinhNghiem() >= lbavatar.LayKinhNghiem()) lbavatar = lb;
    }

    public void CatchInput()
    {
        if (slb > 0) bb[0].KichHoatChon(vung.botri.khoa);
    }

    public void HoatDong()
    {
        if (slb > 0 && trochoi.luachon == GiaoThuc.BuocChon(vung.botri.khoa, 1)) trochoi.kttlabai.NapLaBai(bb[0]);
        if (slb == 0 && tsanchoi.luotrutm > 0) tsanchoi.luotrutm = 0;
        else if (slb > 0 && tsanchoi.luotrutm > 0 && tsanchoi.bbtrentaym.slb <= 6 && !huloaibai.DangHoatDong()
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
        lbdaloai.CapNhatAnHien(2);
        int n = tsanchoi.bbtrentaym.slb;
        var den = new Rect((int)((375 - 53 * n) * 0.5f), 11, BoTriVung.RongBaiTay, BoTriVung.DaiBaiTay);
        huloaibai.NapHieuUng(lbdangloai, null, vung.botri.Khung(lbdangloai), den, true, 0, 0);
        tsanchoi.luotrutm--;
        VungBai.ThemLaBai151(tsanchoi.bbquaivatm.bb, 1000, tsanchoi.bbquaivatm.NapGiaSoDiem);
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
        var tay = tsanchoi.bbtrentaym;
        if (huloaibai.HanhDongChinh()) VungBai.Truot(tay.bb, 0, tay.slb, bdb);
        if (!huloaibai.BaoHoanThanh()) return;
        trochoi.manglabai.ThemLaBaiVao(ref tay.bb, ref tay.slb, lbdaloai!);
        tay.NapLaiBo();
        tsanchoi.sudungbai.SuDungThanSucManh(false);
        huloaibai.LamMoiHoanThanh();
    }
}
