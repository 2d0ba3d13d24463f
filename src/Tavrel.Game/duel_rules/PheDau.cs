using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// One side of the duel as the rules see it: its monsters, supports, hand, graveyard and life points,
/// and the zone operations the rules call on that side. The rules speak of "own" and "opponent"; this
/// view turns that into the machine's or the human's zone without a branch at every use.
/// </summary>
public readonly struct PheDau
{
    public readonly TSanChoi tsanchoi;
    public readonly bool nguoi;

    public PheDau(TSanChoi tsanchoichinh, bool bennguoi)
    {
        tsanchoi = tsanchoichinh;
        nguoi = bennguoi;
    }

    public PheDau Doi => new(tsanchoi, !nguoi);

    // ---- what the side holds ----

    public TPLaBai[] QuaiVat => tsanchoi.QuaiVat(nguoi);
    public int SoQuaiVat => tsanchoi.SoQuaiVat(nguoi);
    public TPLaBai[] HoTro => nguoi ? tsanchoi.bbhotron.bb : tsanchoi.bbhotrom.bb;
    public int SoHoTro => nguoi ? tsanchoi.bbhotron.slb : tsanchoi.bbhotrom.slb;
    public TPLaBai[] TrenTay => nguoi ? tsanchoi.bbtrentayn.bb : tsanchoi.bbtrentaym.bb;
    public int SoTrenTay => nguoi ? tsanchoi.bbtrentayn.slb : tsanchoi.bbtrentaym.slb;
    public TPLaBai[] BaiChet => nguoi ? tsanchoi.bbchetn.bb : tsanchoi.bbchetm.bb;
    public int SoBaiChet => nguoi ? tsanchoi.bbchetn.slb : tsanchoi.bbchetm.slb;
    public int DiemGoc => tsanchoi.DiemGoc(nguoi).LayDiemGoc();
    public void NapDiemGoc(int diemgoc) => tsanchoi.DiemGoc(nguoi).NapDiemGoc(diemgoc);

    /// <summary>Index of this side's attacking monster, −1 none.</summary>
    public int ViTriTanCong
    {
        get => nguoi ? tsanchoi.bbquaivatn.vttancong : tsanchoi.bbquaivatm.vttancong;
        set { if (nguoi) tsanchoi.bbquaivatn.vttancong = value; else tsanchoi.bbquaivatm.vttancong = value; }
    }

    /// <summary>Index of this side's monster under attack (the last one attacked), −1 none.</summary>
    public int ViTriBiTanCong => tsanchoi.ViTriBiTanCong(nguoi);

    /// <summary>The attacker's modifiers saved before the battle bonus was added.</summary>
    public int SaoGiaSoCong
    {
        get => nguoi ? tsanchoi.bbquaivatn.scgscong : tsanchoi.bbquaivatm.scgscong;
        set { if (nguoi) tsanchoi.bbquaivatn.scgscong = value; else tsanchoi.bbquaivatm.scgscong = value; }
    }

    public int SaoGiaSoThu => tsanchoi.LayGiaSoLuu(nguoi).thu;

    /// <summary>The monster at <paramref name="vitri"/>, or null when the index is outside the zone.</summary>
    public TPLaBai? QuaiVatTai(int vitri) => vitri >= 0 && vitri < SoQuaiVat ? QuaiVat[vitri] : null;

    public string KhoaHoTro => tsanchoi.KhoaHoTro(nguoi);

    // ---- counts the rules ask for ----

    public int DemQuaiVat(Func<TPLaBai, bool> dieukien)
    {
        var bb = QuaiVat;
        int n = 0;
        for (int i = 0; i < SoQuaiVat; i++) if (dieukien(bb[i])) n++;
        return n;
    }

    public bool CoQuaiVat(Func<TPLaBai, bool> dieukien) => TimQuaiVat(dieukien) >= 0;

    /// <summary>The first monster (lowest index) that meets the test, −1 none.</summary>
    public int TimQuaiVat(Func<TPLaBai, bool> dieukien)
    {
        var bb = QuaiVat;
        for (int i = 0; i < SoQuaiVat; i++) if (dieukien(bb[i])) return i;
        return -1;
    }

    /// <summary>
    /// Among the monsters that meet the test, the one with the highest value; the best starts at −1 and a
    /// card whose value is at least the best so far takes its place, so ties go to the later index (and
    /// a value below −1 is never taken). −1 when none is taken.
    /// </summary>
    public int TimManhNhat(Func<TPLaBai, bool> dieukien, Func<TPLaBai, int> giatri)
    {
        var bb = QuaiVat;
        int chon = -1;
        int tot = -1;
        for (int i = 0; i < SoQuaiVat; i++)
        {
            if (!dieukien(bb[i])) continue;
            int g = giatri(bb[i]);
            if (g >= tot)
            {
                tot = g;
                chon = i;
            }
        }
        return chon;
    }

    public int TongCong()
    {
        var bb = QuaiVat;
        int tong = 0;
        for (int i = 0; i < SoQuaiVat; i++) tong += bb[i].LayTongCong();
        return tong;
    }

    public int DemBaiChet(Func<TPLaBai, bool> dieukien)
    {
        var bb = BaiChet;
        int n = 0;
        for (int i = 0; i < SoBaiChet; i++) if (dieukien(bb[i])) n++;
        return n;
    }

    public bool CoTrenTay(int mabai)
    {
        var bb = TrenTay;
        for (int i = 0; i < SoTrenTay; i++) if (bb[i].LayMaBai() == mabai) return true;
        return false;
    }

    // ---- zone operations on this side ----

    public void NapGiaSoDiem(int vitri, int giasocong, int giasothu) => tsanchoi.NapGiaSoDiem(nguoi, vitri, giasocong, giasothu);

    /// <summary>Adds to both modifiers of the monster and redraws its numbers.</summary>
    public void TangGiaSo(int vitri, int cong, int thu)
    {
        var la = QuaiVat[vitri];
        NapGiaSoDiem(vitri, la.LayGiaSoCong() + cong, la.LayGiaSoThu() + thu);
    }

    /// <summary>The destruction-style animation of <paramref name="kieu"/> around monster <paramref name="vitri"/>.</summary>
    public void PhaHuyQuanh(int vitri, int kieu)
    {
        tsanchoi.ChayPhaHuyQuaiVat(nguoi, BoTriVung.KhungPhaHuy(QuaiVat[vitri]), kieu);
    }

    /// <summary>The monster flies to its graveyard after the usual destruction animation and delay.</summary>
    public void PhaHuyQuaiVat(int vitri) => tsanchoi.LoaiQuaiVat(nguoi, vitri, KieuPhaHuy, DoTrePhaHuy);

    public void PhaHuyHoTro(int vitri)
    {
        if (nguoi) tsanchoi.bbhotron.LoaiLaBai(vitri, KieuPhaHuy, DoTrePhaHuy);
        else tsanchoi.bbhotrom.LoaiLaBai(vitri, KieuPhaHuy, DoTrePhaHuy);
    }

    public void ChuyenTuThe(int vitri)
    {
        if (nguoi) tsanchoi.bbquaivatn.ChuyenTuThe(vitri);
        else tsanchoi.bbquaivatm.ChuyenTuThe(vitri);
    }

    public void LatQuaiVat(int vitri)
    {
        if (nguoi) tsanchoi.bbquaivatn.LatLaBai(vitri);
        else tsanchoi.bbquaivatm.LatLaBai(vitri);
    }

    public void LatTrenTay(int vitri)
    {
        if (nguoi) tsanchoi.bbtrentayn.LatLaBai(vitri);
        else tsanchoi.bbtrentaym.LatLaBai(vitri);
    }

    public void LoaiTrenTay(int vitri, int kieuloai)
    {
        if (nguoi) tsanchoi.bbtrentayn.LoaiLaBai(vitri, kieuloai);
        else tsanchoi.bbtrentaym.LoaiLaBai(vitri, kieuloai);
    }

    /// <summary>Revives graveyard card <paramref name="vitri"/> of this side: kind 1 to this side, 2 to the other.</summary>
    public void HoiSinh(int vitri, int kieuloai)
    {
        if (nguoi) tsanchoi.bbchetn.LoaiLaBai(vitri, kieuloai);
        else tsanchoi.bbchetm.LoaiLaBai(vitri, kieuloai);
    }

    public void NapLaiQuaiVat()
    {
        if (nguoi) tsanchoi.bbquaivatn.NapLaiBo();
        else tsanchoi.bbquaivatm.NapLaiBo();
    }

    /// <summary>Appends a monster card to this side's zone (the caller has checked there is room).</summary>
    public void ThemQuaiVat(TPLaBai la)
    {
        var mang = tsanchoi.trochoi.manglabai;
        if (nguoi) mang.ThemLaBaiVao(ref tsanchoi.bbquaivatn.bb, ref tsanchoi.bbquaivatn.slb, la);
        else mang.ThemLaBaiVao(ref tsanchoi.bbquaivatm.bb, ref tsanchoi.bbquaivatm.slb, la);
    }

    // ---- the side's running effect ----

    public void GhiKhoa(string khoa, int sobuoc)
    {
        if (nguoi)
        {
            tsanchoi.bbhotron.bkieuhotro = khoa;
            tsanchoi.bbhotron.sldunghotro = sobuoc;
        }
        else
        {
            tsanchoi.bbhotrom.bkieuhotro = khoa;
            tsanchoi.bbhotrom.sldunghotro = sobuoc;
        }
    }

    public void CapNhatDungHoTro(int sotru, bool loaikhixong) => tsanchoi.CapNhatDungHoTro(nguoi, sotru, loaikhixong);

    public const int KieuPhaHuy = 3;
    public const int DoTrePhaHuy = 10;
    public const int SoQuaiVatToiDa = SCNBoQuaiVat.ToiDa;
}
