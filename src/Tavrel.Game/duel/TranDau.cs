using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The battle, the same for both sides: the missile's rectangles, the counter bonus at firing, and the
/// resolution once the missile has landed and the defender's trap window is closed.
/// </summary>
public static class TranDau
{
    /// <summary>Where the missile waits armed on its attacker.</summary>
    public static Rect KhungNap(TPLaBai a)
    {
        var p = a.LayToaDo();
        return new Rect((int)p.x + 3, (int)p.y - 2, 32, 62);
    }

    /// <summary>Where the missile starts when fired.</summary>
    public static Rect KhungBan(TPLaBai a)
    {
        var p = a.LayToaDo();
        return new Rect((int)p.x + 3, (int)p.y - 16, 32, 90);
    }

    /// <summary>Where it lands on a defending monster.</summary>
    public static Rect KhungDich(TPLaBai d)
    {
        var p = d.LayToaDo();
        return new Rect((int)p.x + 11, (int)p.y + 6, 16, 45);
    }

    /// <summary>A direct attack flies to the other side's edge of the table.</summary>
    public static Rect KhungTrucTiep(bool nguoitancong) => new(197, nguoitancong ? 0 : 390, 32, 90);

    /// <summary>
    /// Fires the attacker's missile at the defender: the attacker's modifiers are saved, then the
    /// counter bonus (drawn once, here) is added to both until the battle is resolved.
    /// </summary>
    public static void BanVaoQuaiVat(TSanChoi s, bool nguoitancong, int a, int d)
    {
        var qa = s.QuaiVat(nguoitancong);
        var qd = s.QuaiVat(!nguoitancong);
        var lba = qa[a];
        var lbd = qd[d];
        s.LuuGiaSo(nguoitancong, lba.LayGiaSoCong(), lba.LayGiaSoThu());
        int c = lba.LayDiemTuongKhac(lbd);
        s.NapGiaSoDiem(nguoitancong, a, lba.LayGiaSoCong() + c, lba.LayGiaSoThu() + c);
        s.TenLua(nguoitancong).BanTenLua(KhungBan(lba), KhungDich(lbd));
    }

    /// <summary>
    /// Resolves the attack of the side <paramref name="nguoitancong"/>. The attacker and the defender are
    /// the cards the attack began with; one that has gone meanwhile ends the attack with nothing more.
    /// </summary>
    public static void GiaiQuyet(TSanChoi s, bool nguoitancong)
    {
        int a = s.ViTriTanCong(nguoitancong);
        var qa = s.QuaiVat(nguoitancong);
        if (a < 0 || a >= qa.Length)
        {
            if (!nguoitancong) s.trituenhantao.CapNhatTanCong(1);
            return;
        }
        var lba = qa[a];
        lba.CapNhatDaTanCong(true);
        if (!nguoitancong) s.trituenhantao.CapNhatTanCong(1);

        var qd = s.QuaiVat(!nguoitancong);
        var dga = s.DiemGoc(nguoitancong);
        var dgd = s.DiemGoc(!nguoitancong);
        var (scc, sct) = s.LayGiaSoLuu(nguoitancong);
        if (qd.Length == 0)
        {
            dgd.NapDiemGoc(dgd.LayDiemGoc() - lba.LayTongCong());
            return;
        }
        int d = s.ViTriBiTanCong(!nguoitancong);
        if (d < 0 || d >= qd.Length)
        {
            s.NapGiaSoDiem(nguoitancong, a, scc, sct);
            return;
        }
        var lbd = qd[d];
        int chenh = lba.LayTongCong() - (lbd.LayTrangThai() ? lbd.LayTongCong() : lbd.LayTongThu());
        s.NapGiaSoDiem(nguoitancong, a, scc, sct);
        if (lbd.LayTrangThai())
        {
            if (chenh >= 1)
            {
                s.LoaiQuaiVat(!nguoitancong, d, 0, 10);
                dgd.NapDiemGoc(dgd.LayDiemGoc() - chenh);
            }
            else if (chenh < 0)
            {
                s.LoaiQuaiVat(nguoitancong, a, 3, 10);
                dga.NapDiemGoc(dga.LayDiemGoc() + chenh);
            }
            else
            {
                s.LoaiQuaiVat(!nguoitancong, d, 0, 10);
                s.LoaiQuaiVat(nguoitancong, a, 3, 10);
            }
        }
        else if (chenh >= 1) s.LoaiQuaiVat(!nguoitancong, d, 0, 10);
        else if (chenh < 0)
        {
            s.ChayPhaHuyQuaiVat(nguoitancong, BoTriVung.KhungPhaHuy(lba), 3);
            dga.NapDiemGoc(dga.LayDiemGoc() + chenh);
        }
    }
}
