using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>
/// The duel fixture as the rules' tests use it: one loaded game per test class, a fresh duel with empty
/// zones for every case, positions given by side (true the human), cards made with the position or
/// modifiers a case needs, and effects started the way the zones start them.
/// </summary>
public sealed class BanThu
{
    private readonly SanChoiThu thu = SanChoiThu.Tao(capdo: 5);

    public TSanChoi san => thu.san;

    /// <summary>
    /// A fresh duel whose opening draws have landed, with both hands, fields, supports and graveyards
    /// emptied, both life points at 8000 and the human's turn.
    /// </summary>
    public BanThu MoiTranDau(int moitruong = 0, bool luotdau = false)
    {
        thu.BatDau(doithu: 2, moitruong: moitruong);
        thu.BanTrong();
        san.tdgm.NapDiemGoc(8000);
        san.tdgn.NapDiemGoc(8000);
        san.luotdau = luotdau;
        thu.ChoYen();
        return this;
    }

    // ---- cards and positions ----

    /// <summary>A new card of the id: face up, in attack position, no modifiers.</summary>
    public TPLaBai La(int ma) => thu.Bai(ma);

    public TPLaBai PhongThu(int ma, bool upxuong = false)
    {
        var la = La(ma);
        la.CapNhatTrangThai(false);
        if (upxuong) la.CapNhatAnHien(2);
        return la;
    }

    public TPLaBai UpXuong(int ma)
    {
        var la = La(ma);
        la.CapNhatAnHien(2);
        return la;
    }

    public TPLaBai GiaSo(int ma, int cong, int thu)
    {
        var la = La(ma);
        la.CapNhatGiaSoCong(cong);
        la.CapNhatGiaSoThu(thu);
        return la;
    }

    /// <summary>Monsters given as ids or as cards made above, in zone order.</summary>
    public BanThu QuaiVat(bool nguoi, params object[] bai)
    {
        foreach (var b in bai)
        {
            var la = b as TPLaBai ?? La((int)b);
            if (nguoi) thu.QuaiVatNguoi(la.LayMaBai(), la.LayTrangThai(), la.LayAnHien(), la.LayGiaSoCong(), la.LayGiaSoThu());
            else thu.QuaiVatMay(la.LayMaBai(), la.LayTrangThai(), la.LayAnHien(), la.LayGiaSoCong(), la.LayGiaSoThu());
        }
        return this;
    }

    public BanThu QuaiVat(bool nguoi, params int[] ma) => QuaiVat(nguoi, ma.Cast<object>().ToArray());

    /// <summary>The side's hand holds exactly these cards (the machine's face down).</summary>
    public BanThu TrenTay(bool nguoi, params int[] ma)
    {
        if (nguoi) thu.TayNguoi(ma);
        else thu.TayMay(ma);
        return this;
    }

    /// <summary>Support cards set face down as the side keeps them.</summary>
    public BanThu HoTro(bool nguoi, params int[] ma)
    {
        foreach (int m in ma)
            if (nguoi) thu.HoTroNguoi(m);
            else thu.HoTroMay(m);
        return this;
    }

    public BanThu BaiChet(bool nguoi, params int[] ma)
    {
        if (nguoi) thu.BaiChetNguoi(ma);
        else thu.BaiChetMay(ma);
        return this;
    }

    public BanThu DiemGoc(bool nguoi, int diemgoc)
    {
        san.DiemGoc(nguoi).NapDiemGoc(diemgoc);
        return this;
    }

    /// <summary>The side of <paramref name="nguoi"/> attacks with monster <paramref name="ke"/> the other side's monster <paramref name="bi"/> (−1 none).</summary>
    public BanThu TanCong(bool nguoi, int ke, int bi)
    {
        if (nguoi) (san.bbquaivatn.vttancong, san.bbquaivatm.vtbitancong) = (ke, bi);
        else (san.bbquaivatm.vttancong, san.bbquaivatn.vtbitancong) = (ke, bi);
        return this;
    }

    /// <summary>
    /// An attack waiting in the trap window: the missile has landed, the attacker's modifiers were saved
    /// and the battle bonus <paramref name="thuong"/> added to both.
    /// </summary>
    public BanThu DangTanCong(bool nguoi, int ke, int bi, int thuong = 0)
    {
        var la = san.QuaiVat(nguoi)[ke];
        int cong = la.LayGiaSoCong(), thu = la.LayGiaSoThu();
        san.LuuGiaSo(nguoi, cong, thu);
        san.NapGiaSoDiem(nguoi, ke, cong + thuong, thu + thuong);
        if (nguoi) san.bbquaivatn.btancong = true;
        else san.bbquaivatm.btancong = true;
        return TanCong(nguoi, ke, bi);
    }

    // ---- effects started as the zones start them ----

    /// <summary>The spell lands face up in its side's support zone and starts, as after the hand's flight.</summary>
    public TPLaBai DungPhepThuat(bool nguoi, int ma)
    {
        var la = ThemHoTro(nguoi, ma);
        san.sudungbai.SuDungPhepThuat(la, nguoi);
        return la;
    }

    /// <summary>The trap has turned face up in its side's support zone and starts.</summary>
    public TPLaBai DungCamBay(bool nguoi, int ma)
    {
        var la = ThemHoTro(nguoi, ma);
        san.sudungbai.SuDungCamBay(la, nguoi);
        return la;
    }

    /// <summary>The special monster at <paramref name="vitri"/> uses its skill, as after its animation.</summary>
    public void DungKyNang(bool nguoi, int vitri)
    {
        var la = san.QuaiVat(nguoi)[vitri];
        san.sudungbai.vtdbhientai = vitri;
        la.CapNhatDaDungKyNang(true);
        san.sudungbai.SuDungDacBiet(la, nguoi);
    }

    private TPLaBai ThemHoTro(bool nguoi, int ma)
    {
        if (nguoi) thu.HoTroNguoi(ma, 1);
        else thu.HoTroMay(ma, 1);
        var ben = Ben(nguoi);
        if (nguoi) san.bbhotron.vthotro = ben.SoHoTro - 1;
        else san.bbhotrom.vthotro = ben.SoHoTro - 1;
        return ben.HoTro[ben.SoHoTro - 1];
    }

    /// <summary>The next integer draws of the duel's random source.</summary>
    public BanThu NgauNhien(params int[] giatri)
    {
        thu.ngaunhien.QueueInts(giatri);
        return this;
    }

    // ---- driving and reading ----

    public void Chon(string khoa) => thu.Chon(khoa);

    public void Tick() => thu.Tick();

    public void ChoDen(Func<bool> dieukien, int toida = 2000, string viec = "the condition") => thu.ChayDen(dieukien, toida, viec);

    /// <summary>Until nothing moves and neither side's effect is pending.</summary>
    public void ChoYen(int toida = 2000) => thu.ChayDen(
        () => thu.Yen() && san.bbhotrom.bkieuhotro == KhoaHieuUng.Rong && san.bbhotron.bkieuhotro == KhoaHieuUng.Rong,
        toida, "the table to settle with no effect pending");

    public PheDau Ben(bool nguoi) => new(san, nguoi);

    public int[] MaQuaiVat(bool nguoi) => Ma(Ben(nguoi).QuaiVat, Ben(nguoi).SoQuaiVat);
    public int[] MaBaiChet(bool nguoi) => Ma(Ben(nguoi).BaiChet, Ben(nguoi).SoBaiChet);
    public int[] MaHoTro(bool nguoi) => Ma(Ben(nguoi).HoTro, Ben(nguoi).SoHoTro);
    public int[] MaTrenTay(bool nguoi) => Ma(Ben(nguoi).TrenTay, Ben(nguoi).SoTrenTay);

    private static int[] Ma(TPLaBai[] bb, int sl) => bb.Take(sl).Select(l => l.LayMaBai()).ToArray();
}
