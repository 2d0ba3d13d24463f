using System.Globalization;
using System.Text;
using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The text form of the saved records: fields each followed by ";", whole numbers only (fractions are
/// kept ×10) so that every character survives the save store. Decoding checks every field and
/// reports a record it cannot trust as unreadable instead of guessing.
/// </summary>
public static class BanGhiDuLieu
{
    /// <summary>The one field of an empty card list.</summary>
    public const string DanhSachRong = "n";

    /// <summary>Largest magnitude of a ×10 field: whole numbers up to here are exact in a 64-bit float.</summary>
    public const long GioiHanMuoiLan = 1_000_000_000_000_000;

    public const int MaBaiNhoNhat = -1;
    public const int MaBaiLonNhat = 170;
    public const int SoLanSuDungToiDa = 1000;
    public const int SoTrangValiToiDa = 1000;
    public const int KinhNghiemBaiToiDa = 3000;
    public const int DoMonBaiToiDa = 100;
    public const int SoBaiBoBaiToiDa = 40;
    /// <summary>A machine's centre entry and its five input slots.</summary>
    public const int SoOMayToiDa = 6;
    public const int BaiMoiTrangVali = 10;

    /// <summary>
    /// What a card list may hold: at most <paramref name="succhua"/> cards, all real ones, except that a
    /// machine's centre entry (the first) may be the face-down placeholder.
    /// </summary>
    public readonly record struct GioiHanDanhSach(int succhua, bool oGiuaLaBaiUp)
    {
        public static GioiHanDanhSach BoBai => new(SoBaiBoBaiToiDa, false);
        public static GioiHanDanhSach Vali(int sotrang) => new(sotrang * BaiMoiTrangVali, false);
        public static GioiHanDanhSach May => new(SoOMayToiDa, true);
    }

    public readonly record struct CaiDat(int manhinhchuan, float kichthuocam, int nhacnen, string ngonngu,
        int giamhieuung, int dosang, int tocdogame, int solansudung, int nhacdanhgia);

    public readonly record struct CaNhan(double diemkinhnghiem, double sotien, int sltrangvali, int battatbando);

    /// <summary>A card list as saved: four parallel arrays of the same length.</summary>
    public sealed record DanhSachBai(int[] ma, int[] kinhnghiem, int[] solansudung, bool[] bocbaove)
    {
        public static DanhSachBai Rong() => new([], [], [], []);
        public int soluong => ma.Length;
    }

    public readonly record struct LienKet(int slbobai, int slvali, int slbaidoi, int slkethop,
        double diemkinhnghiem, double sotien, int sltrangvali);

    // ---- writing ----

    public static string MaHoaCaiDat(CaiDat c)
    {
        var sb = new StringBuilder();
        Them(sb, Math.Clamp(c.manhinhchuan, 0, 1));
        // The volume moves in steps of 0.1; kept ×10 as the nearest whole step so no decimal point is written.
        Them(sb, float.IsNaN(c.kichthuocam) ? 0 : (int)Math.Clamp(MathF.Round(c.kichthuocam * 10f, MidpointRounding.ToEven), 0f, 10f));
        Them(sb, Math.Clamp(c.nhacnen, 0, 1));
        sb.Append(c.ngonngu).Append(';');
        Them(sb, Math.Clamp(c.giamhieuung, 0, 1));
        Them(sb, Math.Clamp(c.dosang, 0, 10));
        Them(sb, Math.Clamp(c.tocdogame, 0, 10));
        Them(sb, Math.Clamp(c.solansudung, 0, SoLanSuDungToiDa));
        Them(sb, Math.Clamp(c.nhacdanhgia, 0, 1));
        return sb.ToString();
    }

    /// <summary>Experience and money are expected already rounded to one decimal.</summary>
    public static string MaHoaCaNhan(CaNhan c)
    {
        var sb = new StringBuilder();
        Them(sb, MuoiLan(c.diemkinhnghiem, 0));
        Them(sb, MuoiLan(c.sotien, 0));
        Them(sb, Math.Clamp(c.sltrangvali, 1, SoTrangValiToiDa));
        Them(sb, Math.Clamp(c.battatbando, 0, 1));
        return sb.ToString();
    }

    /// <summary>All ids, then all experiences, then all wears, then all sleeve flags; "n" for no card.</summary>
    public static string MaHoaDanhSach(DanhSachBai d)
    {
        int n = d.soluong;
        if (n == 0) return DanhSachRong;
        var sb = new StringBuilder(n * 12);
        for (int j = 0; j < n; j++) Them(sb, d.ma[j]);
        for (int j = 0; j < n; j++) Them(sb, d.kinhnghiem[j]);
        for (int j = 0; j < n; j++) Them(sb, d.solansudung[j]);
        for (int j = 0; j < n; j++) Them(sb, d.bocbaove[j] ? 1 : 0);
        return sb.ToString();
    }

    public static string MaHoaLienKet(LienKet l)
    {
        var sb = new StringBuilder();
        Them(sb, l.slbobai);
        Them(sb, l.slvali);
        Them(sb, l.slbaidoi);
        Them(sb, l.slkethop);
        Them(sb, MuoiLan(l.diemkinhnghiem, 0));
        Them(sb, MuoiLan(l.sotien, 0));
        Them(sb, Math.Clamp(l.sltrangvali, 1, SoTrangValiToiDa));
        return sb.ToString();
    }

    /// <summary>
    /// A one-decimal value ×10 as a whole number, within the range the reader accepts, so the profile
    /// and the consistency record always carry the same field.
    /// </summary>
    public static long MuoiLan(double giatri, long nhonhat)
    {
        if (double.IsNaN(giatri)) return Math.Max(0, nhonhat);
        double x = Math.Round(giatri * 10.0, MidpointRounding.ToEven);
        if (x > GioiHanMuoiLan) return GioiHanMuoiLan;
        if (x < nhonhat) return nhonhat;
        return (long)x;
    }

    private static void Them(StringBuilder sb, long so) => sb.Append(GameMath.Whole(so)).Append(';');

    // ---- reading ----

    public static bool GiaiMaCaiDat(string banghi, out CaiDat c)
    {
        c = default;
        if (!TachTruong(banghi, out var t) || t.Length < 9) return false;
        if (!So(t[0], 0, 1, out long manhinh) || !So(t[1], 0, 10, out long am) || !So(t[2], 0, 1, out long nhac)
            || !So(t[4], 0, 1, out long giam) || !So(t[5], 0, 10, out long sang) || !So(t[6], 0, 10, out long tocdo)
            || !So(t[7], 0, SoLanSuDungToiDa, out long solan) || !So(t[8], 0, 1, out long danhgia)
            || (t[3] != GiaoThuc.TiengAnh && t[3] != GiaoThuc.TiengViet))
            return false;
        c = new CaiDat((int)manhinh, am / 10f, (int)nhac, t[3], (int)giam, (int)sang, (int)tocdo, (int)solan, (int)danhgia);
        return true;
    }

    public static bool GiaiMaCaNhan(string banghi, out CaNhan c)
    {
        c = default;
        if (!TachTruong(banghi, out var t) || t.Length < 4) return false;
        if (!So(t[0], 0, GioiHanMuoiLan, out long kn) || !So(t[1], 0, GioiHanMuoiLan, out long tien)
            || !So(t[2], 1, SoTrangValiToiDa, out long trang) || !So(t[3], 0, 1, out long bando))
            return false;
        c = new CaNhan(kn / 10.0, tien / 10.0, (int)trang, (int)bando);
        return true;
    }

    /// <summary>
    /// "n" is the empty list; otherwise the number of cards is the number of fields / 4. A list longer
    /// than <paramref name="gioihan"/> allows is refused before anything is built from it.
    /// </summary>
    public static bool GiaiMaDanhSach(string banghi, GioiHanDanhSach gioihan, out DanhSachBai d)
    {
        d = DanhSachBai.Rong();
        if (banghi == DanhSachRong) return true;
        if (banghi.AsSpan().Count(';') > 4L * gioihan.succhua) return false;
        if (!TachTruong(banghi, out var t) || t.Length == 0 || t.Length % 4 != 0) return false;
        int n = t.Length / 4;
        var ma = new int[n];
        var kn = new int[n];
        var sd = new int[n];
        var boc = new bool[n];
        for (int j = 0; j < n; j++)
        {
            long manhonhat = j == 0 && gioihan.oGiuaLaBaiUp ? MaBaiNhoNhat : 0;
            if (!So(t[j], manhonhat, MaBaiLonNhat, out long m) || !So(t[n + j], 0, KinhNghiemBaiToiDa, out long k)
                || !So(t[2 * n + j], 0, DoMonBaiToiDa, out long s) || !So(t[3 * n + j], 0, 1, out long b))
                return false;
            ma[j] = (int)m;
            kn[j] = (int)k;
            sd[j] = (int)s;
            boc[j] = b == 1;
        }
        d = new DanhSachBai(ma, kn, sd, boc);
        return true;
    }

    public static bool GiaiMaLienKet(string banghi, out LienKet l)
    {
        l = default;
        if (!TachTruong(banghi, out var t) || t.Length < 7) return false;
        var dem = new long[4];
        for (int i = 0; i < 4; i++)
            if (!So(t[i], 0, int.MaxValue, out dem[i])) return false;
        if (!So(t[4], 0, GioiHanMuoiLan, out long kn) || !So(t[5], 0, GioiHanMuoiLan, out long tien)
            || !So(t[6], 1, SoTrangValiToiDa, out long trang))
            return false;
        l = new LienKet((int)dem[0], (int)dem[1], (int)dem[2], (int)dem[3], kn / 10.0, tien / 10.0, (int)trang);
        return true;
    }

    /// <summary>Cuts a record at every ";"; a record must end with one (so "" and a cut-off tail are refused).</summary>
    public static bool TachTruong(string banghi, out string[] truong)
    {
        truong = [];
        if (string.IsNullOrEmpty(banghi) || banghi[^1] != ';') return false;
        var t = banghi.Split(';');
        truong = t[..^1];
        return true;
    }

    /// <summary>A whole number in plain decimal digits (an optional leading "-"), within [nhonhat, lonnhat].</summary>
    public static bool So(string truong, long nhonhat, long lonnhat, out long giatri)
    {
        giatri = 0;
        int batdau = truong.Length > 0 && truong[0] == '-' ? 1 : 0;
        if (truong.Length == batdau || truong.Length - batdau > 18) return false;
        for (int i = batdau; i < truong.Length; i++)
            if (truong[i] < '0' || truong[i] > '9') return false;
        giatri = long.Parse(truong, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        return giatri >= nhonhat && giatri <= lonnhat;
    }
}
