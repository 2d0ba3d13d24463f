/*
 * Holds one card's fixed values, its changing state and the four stacked layers that draw it. The
 * constructor copies the values, creates the layers and then sends the saved state through
 * CapNhatLaBai, whose setters load pictures into those layers. Wear and sleeve changes swap their
 * overlay at once, and an experience change recomputes the base value that the sale price starts
 * from. Moves, resizes and turns go to all four layers so that they stay aligned, while selection
 * goes through anhbai alone. HienThi reads htan, anhien and xoaybai to decide what to draw.
 */
using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// One card: its printed identity, the state the player owns and saves (experience, wear, sleeve), the
/// per-duel state the duel parts keep on it, and the four stacked widgets that draw it.
/// </summary>
public sealed partial class TPLaBai
{
    public const int KinhNghiemToiDa = 3000;
    /// <summary>
    /// At this wear the condition reads 0% and LayGiaTien falls to its floor of 0.1.
    /// </summary>
    public const int SoLanSuDungToiDa = 100;

    public readonly Tavrel trochoi;
    public readonly int ma;
    public readonly string ten;
    public readonly string theloai;
    public readonly string thuoctinh;
    public readonly string chungtoc;
    public readonly int sosao;
    public readonly int cong;
    public readonly int thu;
    public readonly bool tancongxa;
    public readonly int kynangdichuyen;
    public int kinhnghiem { get; private set; }
    /// <summary>
    /// Derived by TinhGiaTri and refreshed when experience is set; its other inputs are readonly,
    /// so it cannot go stale.
    /// </summary>
    public int giatrigoc { get; private set; }
    public readonly int giatridacbiet;
    public int slsudung { get; private set; }
    public bool bocbaove { get; private set; }
    public readonly string thongtin;
    public readonly int ronggoc;
    public readonly int daigoc;
    public bool trangthai { get; private set; } = true;
    /// <summary>
    /// 1 draws the face; any other value draws the back.
    /// </summary>
    public int anhien { get; private set; } = 1;
    public int chisolop { get; private set; }
    public bool xoaybai { get; private set; }
    public int gocxoay { get; private set; }
    public readonly Vector2 tamxoay;
    public readonly MChayAnhThuong anhbai;
    public readonly MChayAnhThuong anhxuoc;
    public readonly MChayAnhThuong anhboc;
    public readonly MChayAnhThuong anhup;
    public bool htan { get; private set; }
    public readonly int sudungtoida;
    public bool datancong { get; private set; }
    public bool naptancong { get; private set; }
    /// <summary>
    /// A modifier added to cong, not a total; LayTongCong gives the sum.
    /// </summary>
    public int gscong { get; private set; }
    public int gsthu { get; private set; }
    public bool dadungkynang { get; private set; }

    public TPLaBai(Tavrel trochoichinh, int malabai, string tenlabai, string theloaibai, string thuoctinhbai,
        string chungtoclabai, int soluongsao, int tancong, int phongthu, bool khanangdanhxa, int khanangdichuyen,
        int giatrilabai, int kinhnghiemlabai, int solansudunglabai, bool bocbaovelabai, Texture anhlabai,
        int chisolabai, int toidasudung, string thongtinlabai)
    {
        trochoi = trochoichinh;
        ma = malabai;
        ten = tenlabai;
        theloai = theloaibai;
        thuoctinh = thuoctinhbai;
        chungtoc = chungtoclabai;
        sosao = soluongsao;
        cong = tancong;
        thu = phongthu;
        tancongxa = khanangdanhxa;
        kynangdichuyen = khanangdichuyen;
        giatridacbiet = giatrilabai;
        sudungtoida = toidasudung;
        chisolop = chisolabai;
        thongtin = thongtinlabai;

        ronggoc = anhlabai.width;
        daigoc = anhlabai.height;
        // Integer division drops the half: a picture 75 wide turns about 37. The centre comes from
        // the picture's own size and does not follow DoiKichThuoc.
        tamxoay = new Vector2(ronggoc / 2, daigoc / 2);

        var hieuung = trochoi.hieuungbai;
        anhbai = new MChayAnhThuong(trochoi.nentang, chisolabai, anhlabai, hieuung[7], Vector2.zero, trochoi.amchon,
            trochoi.ktmanhinh, trochoi.tile);
        // Element 0 must be the starting wear picture: a card with wear 0 matches the field's
        // default, so CapNhatSoLanSuDung returns early and loads nothing.
        anhxuoc = new MChayAnhThuong(trochoi.nentang, chisolop, hieuung[0], null, Vector2.zero, null, trochoi.ktmanhinh, trochoi.tile);
        anhboc = new MChayAnhThuong(trochoi.nentang, chisolop, hieuung[0], null, Vector2.zero, null, trochoi.ktmanhinh, trochoi.tile);
        anhup = new MChayAnhThuong(trochoi.nentang, chisolop, trochoi.anhbaiup, null, Vector2.zero, null, trochoi.ktmanhinh, trochoi.tile);

        // Must stay after the four layers are created, because the setters load into anhxuoc and
        // anhboc and read their size from anhbai.
        CapNhatLaBai(kinhnghiemlabai, solansudunglabai, bocbaovelabai);
    }

    // ---- saved state ----

    /// <summary>Wear goes before the sleeve so that a saved wear is restored before the sleeve would block it.</summary>
    public void CapNhatLaBai(int kinhnghiemlabaimoi, int solansudungbaimoi, bool bocbaovelabaimoi)
    {
        // Wear is judged against the sleeve the card has before this call: a sleeved card at wear
        // 20 given 50 stays at 20, even if the call also removes the sleeve.
        CapNhatKinhNghiem(kinhnghiemlabaimoi);
        CapNhatSoLanSuDung(solansudungbaimoi);
        CapNhatBocBaoVe(bocbaovelabaimoi);
    }

    public void CapNhatKinhNghiem(int kinhnghiemmoi)
    {
        // A negative experience (a damaged save) would later bound a random range from below zero.
        kinhnghiem = Math.Clamp(kinhnghiemmoi, 0, KinhNghiemToiDa);
        // Experience is part of the base value, so this must follow the clamp; 5000 is stored and
        // priced as 3000.
        giatrigoc = TinhGiaTri();
    }

    public void CapNhatSoLanSuDung(int solansudungmoi)
    {
        // A negative wear (a damaged save) would show a condition above 100% and raise the price.
        if (solansudungmoi < 0) solansudungmoi = 0;
        if (solansudungmoi == slsudung) return;
        // A sleeve protects the card: more wear is refused, repairs always apply.
        if (solansudungmoi > slsudung && bocbaove) return;
        // The cap comes after the checks, so 120 on an unsleeved card is stored as 100.
        slsudung = Math.Min(solansudungmoi, SoLanSuDungToiDa);
        anhxuoc.NapHinhAnh(trochoi.hieuungbai[AnhXuocTheoSoLan(slsudung)], null);
        // Takes the face's current size, so the overlay still covers the card after an earlier
        // DoiKichThuoc.
        anhxuoc.DoiKichThuoc(anhbai.LayChieuRong(), anhbai.LayChieuDai());
    }

    public void CapNhatBocBaoVe(bool bocbaovemoi)
    {
        bocbaove = bocbaovemoi;
        // Element 6 is the sleeve picture; element 0 is shared with the lowest wear step and
        // stands for no sleeve.
        anhboc.NapHinhAnh(trochoi.hieuungbai[bocbaove ? 6 : 0], null);
        anhboc.DoiKichThuoc(anhbai.LayChieuRong(), anhbai.LayChieuDai());
    }

    /// <summary>Element of the card-overlay group that shows a wear.</summary>
    public static int AnhXuocTheoSoLan(int solan) =>
        solan <= 10 ? 0 : solan <= 30 ? 1 : solan <= 50 ? 2 : solan <= 70 ? 3 : solan <= 99 ? 4 : 5;

    /// <summary>
    /// The bracket is summed first and then divided as integers, dropping the remainder. Attack
    /// 1200, defence 1000, 4 stars, movement 1, no remote attack and experience 0 give (9600 + 3000
    /// + 100 - 4000 + 12000) / 100 = 207, plus giatridacbiet. Each star takes off 10 and remote
    /// attack adds 10.
    /// </summary>
    private int TinhGiaTri()
    {
        int danhxa = tancongxa ? 1 : 0;
        return giatridacbiet + (1000 * danhxa + 8 * cong + 3 * thu + 100 * kynangdichuyen + 10 * kinhnghiem
            - 1000 * sosao + 12000) / 100;
    }

    // ---- duel state ----

    public void CapNhatTrangThai(bool tancong)
    {
        // True is the upright attack position; false lays the card on its side through a 90 degree
        // turn.
        trangthai = tancong;
        if (!tancong) XoayLaBai(90);
        else
        {
            // Same effect as XoayLaBai(0): the layers are not turned back, but HienThi switches to
            // its unturned calls.
            gocxoay = 0;
            xoaybai = false;
        }
    }

    /// <summary>
    /// Sets the angle for drawing and leaves trangthai alone. Angle 0 just clears the flag; any
    /// other angle is passed to all four layers with one shared centre, so face, overlays and back
    /// turn as one.
    /// </summary>
    public void XoayLaBai(int goc)
    {
        gocxoay = goc;
        if (goc != 0)
        {
            xoaybai = true;
            anhbai.XoayAnh(goc, tamxoay);
            anhxuoc.XoayAnh(goc, tamxoay);
            anhboc.XoayAnh(goc, tamxoay);
            anhup.XoayAnh(goc, tamxoay);
        }
        else xoaybai = false;
    }

    public void CapNhatAnHien(int hienan) => anhien = hienan;

    /// <summary>Only the face takes taps, so only its layer follows.</summary>
    public void CapNhatChiSo(int chiso)
    {
        chisolop = chiso;
        anhbai.NapChiSoLop(chiso);
    }

    public void CapNhatDaTanCong(bool giatri) => datancong = giatri;
    public void CapNhatNapTanCong(bool giatri) => naptancong = giatri;
    public void CapNhatDaDungKyNang(bool giatri) => dadungkynang = giatri;

    /// <summary>Callers pass the whole new modifier; it never takes the total below 0.</summary>
    public void CapNhatGiaSoCong(int giasocong) => gscong = GioiHanGiaSo(cong, giasocong);

    /// <summary>
    /// A new call replaces the modifier instead of adding to it. With thu 500, a modifier of -800
    /// is stored as -500, so the excess 300 is not remembered.
    /// </summary>
    public void CapNhatGiaSoThu(int giasothu) => gsthu = GioiHanGiaSo(thu, giasothu);

    /// <summary>The modifier that keeps base + modifier at 0 or above.</summary>
    public static int GioiHanGiaSo(int goc, int giaso) => giaso + goc < 0 ? -goc : giaso;

    /// <summary>
    /// Hides the whole card, back included, whatever anhien says.
    /// </summary>
    public void HienThiAn(bool hienthian) => htan = hienthian;

    // ---- placement ----

    public void DiChuyen(Vector2 toadomoi)
    {
        anhbai.DiChuyen(toadomoi);
        anhxuoc.DiChuyen(toadomoi);
        anhboc.DiChuyen(toadomoi);
        anhup.DiChuyen(toadomoi);
    }

    /// <summary>
    /// Resizes the hidden side too, so turning the card over through anhien needs no further
    /// resize.
    /// </summary>
    public void DoiKichThuoc(int rongmoi, int daimoi)
    {
        anhbai.DoiKichThuoc(rongmoi, daimoi);
        anhxuoc.DoiKichThuoc(rongmoi, daimoi);
        anhboc.DoiKichThuoc(rongmoi, daimoi);
        anhup.DoiKichThuoc(rongmoi, daimoi);
    }

    // ---- readers ----

    public int LayMaBai() => ma;
    public string LayTenBai() => ten;
    public string LayTheLoai() => theloai;
    public string LayThuocTinh() => thuoctinh;
    public string LayChungToc() => chungtoc;
    public int LaySoSao() => sosao;
    public int LayDiemCong() => cong;
    public int LayDiemThu() => thu;
    public int LayKinhNghiem() => kinhnghiem;
    public int LaySoLanSuDung() => slsudung;
    public bool LayBocBaoVe() => bocbaove;
    /// <summary>
    /// The base value, not the sale price; LayGiaTien applies sleeve, experience and wear to it.
    /// </summary>
    public int LayGiaTri() => giatrigoc;
    public int LaySuDungToiDa() => sudungtoida;
    public bool LayTrangThai() => trangthai;
    public int LayAnHien() => anhien;
    public bool LayDaTanCong() => datancong;
    public bool LayNapTanCong() => naptancong;
    public bool LayDaDungKyNang() => dadungkynang;
    public int LayGiaSoCong() => gscong;
    public int LayGiaSoThu() => gsthu;
    public int LayTongCong() => Math.Max(0, cong + gscong);
    public int LayTongThu() => Math.Max(0, thu + gsthu);
    /// <summary>
    /// Position and size are read from anhbai, which stands for all four layers because they move
    /// and resize together.
    /// </summary>
    public Vector2 LayToaDo() => anhbai.LayToaDo();
    public float LayChieuRong() => anhbai.LayChieuRong();
    public float LayChieuDai() => anhbai.LayChieuDai();
    public int LayRongGoc() => ronggoc;
    public int LayDaiGoc() => daigoc;
    /// <summary>
    /// Returns the face picture even while HienThi is showing the back.
    /// </summary>
    public Texture? LayAnhBai() => anhbai.LayHinhAnh();
    public Texture? LayAnhXuoc() => anhxuoc.LayHinhAnh();
    public Texture? LayAnhBoc() => anhboc.LayHinhAnh();

    /// <summary>
    /// The sale price. The steps run in 32-bit floats exactly as the shop has always priced cards, so
    /// that a price never changes by a cent between versions.
    /// </summary>
    public double LayGiaTien()
    {
        // Experience enters here as well as in giatrigoc. With giatrigoc 232, a sleeve and
        // experience 250, b is 232 + 10 + 25 = 267.
        int b = giatrigoc + (bocbaove ? 10 : 0) + (int)(kinhnghiem / 10.0f);
        // Negative on purpose of the sum below: wear 30 gives -0.3, so tich is about -80.1 and t
        // about 186.9.
        float w = slsudung / -100.0f;
        float tich = w * b;
        float t = b + tich;
        float x = t / 10.0f;
        // Rounds to one decimal: x of about 18.69 becomes 187 tenths, a price of 18.7. A result of
        // 0, as at wear 100, is raised to 0.1.
        double giatien = Math.Round((double)x * 10.0, MidpointRounding.ToEven) / 10.0;
        return giatien == 0 ? 0.1 : giatien;
    }

    // ---- input and drawing ----

    public void KichHoatChon(string giatricap) =>
        anhbai.KichHoatChon(trochoi.chisolop, giatricap, ref trochoi.luachon, trochoi.kichthuocam);

    public void LamMoiBaiChon() => anhbai.LamMoiAnhChon();

    public bool DangLuaChon() => anhbai.DangLuaChon();

    public void HienThi()
    {
        if (htan) return;
        // The back replaces just the face; the wear and sleeve overlays are drawn over either
        // side.
        var mat = anhien == 1 ? anhbai : anhup;
        if (xoaybai)
        {
            // Call order is stacking order: card side, wear, sleeve, then the last call on anhbai,
            // which is made even when the back is showing. The unturned branch must keep the same
            // order.
            mat.HienThiXoayBT();
            anhxuoc.HienThiXoayBT();
            anhboc.HienThiXoayBT();
            anhbai.HienThiXoayKH();
        }
        else
        {
            mat.HienThiThuongBT();
            anhxuoc.HienThiThuongBT();
            anhboc.HienThiThuongBT();
            anhbai.HienThiThuongKH();
        }
    }
}
