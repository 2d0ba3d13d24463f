namespace Tavrel.Game;

/// <summary>
/// One row of the zones' report tables: whose pending effect key is tested (true the human's), the keys
/// that match, and what then happens. The tables are searched from the top and the first match acts.
/// </summary>
public readonly record struct DongBang(bool bennguoi, string[] khoa, Action<TSanChoi> lam)
{
    public DongBang(bool bennguoi, string khoa, Action<TSanChoi> lam) : this(bennguoi, [khoa], lam) { }

    public bool Khop(TSanChoi s) => Array.IndexOf(khoa, s.KhoaHoTro(bennguoi)) >= 0;

    /// <summary>Runs the first row that matches; true when one did.</summary>
    public static bool ChayDau(TSanChoi s, DongBang[] bang)
    {
        foreach (var d in bang)
        {
            if (!d.Khop(s)) continue;
            d.lam(s);
            return true;
        }
        return false;
    }

    /// <summary>One step of that side's effect done; the card in use leaves at the end when <paramref name="loaikhixong"/>.</summary>
    public static Action<TSanChoi> Buoc(bool bennguoi, bool loaikhixong) => s => s.CapNhatDungHoTro(bennguoi, 1, loaikhixong);

    /// <summary>The skill's user of that side destroys itself once its target has gone.</summary>
    public static Action<TSanChoi> HuyNguoiDung(bool bennguoi) =>
        s => s.LoaiQuaiVat(bennguoi, s.sudungbai.vtdbhientai, 3, 10);
}
