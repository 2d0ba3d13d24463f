using System.Text;
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>
/// A duel on the headless host at the reference size (a reference point is a pixel): the real game
/// loaded to its menu with effects reduced, every map character at one chosen level, then a duel set up by the
/// direct call and made current without the fader. Positions are built straight into the zones; the
/// duel is driven by taps at reference points or by writing the selection key before a tick.
/// </summary>
internal sealed class SanChoiThu
{
    public readonly HeadlessHost host;
    public readonly Tavrel trochoi;
    public readonly ScriptedRandom ngaunhien;

    public TSanChoi san => trochoi.sdtsanchoi;

    private SanChoiThu(HeadlessHost h, Tavrel t, ScriptedRandom r)
    {
        host = h;
        trochoi = t;
        ngaunhien = r;
    }

    /// <summary>The game at its menu, with <paramref name="capdo"/> as every opponent's level.</summary>
    public static SanChoiThu Tao(int seed = 7, int capdo = 1, string ngonngu = GiaoThuc.TiengAnh)
    {
        var r = new ScriptedRandom(seed);
        var (host, t) = TroChoiThu.Tao(prefs: new MemoryPreferences(), random: r);
        host.Tick();
        // The map then places the player's double too, so every opponent index 0..23 exists.
        t.xuathiennvhb = 0;
        host.Tick(host.TapAt(320, 240));
        Assert.True(host.RunUntil(() => t.tranghientai == Tavrel.TrangThucDon && t.trangtruocdo == Tavrel.TrangThucDon, 3000),
            "the game never reached the menu; it is on " + t.tranghientai);
        t.giamhieuung = 1;
        t.ngonngu = ngonngu;
        foreach (var nv in t.sdtbando.bando.nhanvat) nv.capdo = capdo;
        return new SanChoiThu(host, t, r);
    }

    /// <summary>A new duel, made current at once; with <paramref name="choRutXong"/> it runs until the opening draws have landed.</summary>
    public SanChoiThu BatDau(int doithu = 1, int moitruong = 0, bool nguoitruoc = true, bool choRutXong = true)
    {
        san.ThietLapMoi(doithu, moitruong, nguoitruoc);
        trochoi.tranghientai = trochoi.trangtruocdo = Tavrel.TrangSanChoi;
        if (choRutXong)
            ChayDen(() => san.luotrutm == 0 && san.luotrutn == 0 && !san.bbrutm.DangHoatDong() && !san.bbrutn.DangHoatDong()
                && !san.hubaochu.DangHoatDong() && !san.tdgm.DangHoatDong() && !san.tdgn.DangHoatDong(), 600, "opening draws");
        return this;
    }

    // ---- positions ----

    public TPLaBai Bai(int ma) => trochoi.dnlabai.TaoLaBai(ma);

    /// <summary>The human hand holds exactly these cards.</summary>
    public SanChoiThu TayNguoi(params int[] ma)
    {
        var z = san.bbtrentayn;
        z.bb = ma.Select(Bai).ToArray();
        z.slb = z.bb.Length;
        z.NapLaiBo();
        return this;
    }

    public SanChoiThu TayMay(params int[] ma)
    {
        var z = san.bbtrentaym;
        z.bb = ma.Select(m => { var b = Bai(m); b.CapNhatAnHien(2); return b; }).ToArray();
        z.slb = z.bb.Length;
        z.NapLaiBo();
        return this;
    }

    /// <summary>A human monster: position, face code and modifiers as given.</summary>
    public SanChoiThu QuaiVatNguoi(int ma, bool tancong = true, int anhien = 1, int gscong = 0, int gsthu = 0, bool datancong = false) =>
        QuaiVat(san.bbquaivatn, ma, tancong, anhien, gscong, gsthu, datancong);

    public SanChoiThu QuaiVatMay(int ma, bool tancong = true, int anhien = 1, int gscong = 0, int gsthu = 0, bool datancong = false) =>
        QuaiVat(san.bbquaivatm, ma, tancong, anhien, gscong, gsthu, datancong);

    private SanChoiThu QuaiVat(BoQuaiVatBen z, int ma, bool tancong, int anhien, int gscong, int gsthu, bool datancong)
    {
        var b = Bai(ma);
        b.CapNhatTrangThai(tancong);
        b.CapNhatAnHien(anhien);
        b.CapNhatDaTanCong(datancong);
        Assert.True(z.NhanQuaiVat(b, gscong, gsthu), "the zone was already full");
        return this;
    }

    public SanChoiThu HoTroNguoi(int ma, int anhien = 3)
    {
        var z = san.bbhotron;
        var b = Bai(ma);
        b.CapNhatAnHien(anhien);
        trochoi.manglabai.ThemLaBaiVao(ref z.bb, ref z.slb, b);
        z.NapLaiBo();
        return this;
    }

    public SanChoiThu HoTroMay(int ma, int anhien = 2)
    {
        var z = san.bbhotrom;
        var b = Bai(ma);
        b.CapNhatAnHien(anhien);
        trochoi.manglabai.ThemLaBaiVao(ref z.bb, ref z.slb, b);
        z.NapLaiBo();
        return this;
    }

    public SanChoiThu BaiChetNguoi(params int[] ma)
    {
        var z = san.bbchetn;
        foreach (int m in ma) trochoi.manglabai.ThemLaBaiVao(ref z.bb, ref z.slb, Bai(m));
        z.NapLaiBo();
        return this;
    }

    public SanChoiThu BaiChetMay(params int[] ma)
    {
        var z = san.bbchetm;
        foreach (int m in ma) trochoi.manglabai.ThemLaBaiVao(ref z.bb, ref z.slb, Bai(m));
        z.NapLaiBo();
        return this;
    }

    public SanChoiThu LinhHonNguoi(int n)
    {
        san.hienten.linhhon = n;
        return this;
    }

    /// <summary>Empties both sides' hands, fields and graveyards, keeping the piles.</summary>
    public SanChoiThu BanTrong()
    {
        TayNguoi();
        TayMay();
        foreach (var (bb, set) in new (TPLaBai[], Action<TPLaBai[], int>)[]
                 {
                     (san.bbquaivatn.bb, (b, n) => { san.bbquaivatn.bb = b; san.bbquaivatn.slb = n; san.bbquaivatn.NapLaiBo(); }),
                     (san.bbquaivatm.bb, (b, n) => { san.bbquaivatm.bb = b; san.bbquaivatm.slb = n; san.bbquaivatm.NapLaiBo(); }),
                     (san.bbhotron.bb, (b, n) => { san.bbhotron.bb = b; san.bbhotron.slb = n; }),
                     (san.bbhotrom.bb, (b, n) => { san.bbhotrom.bb = b; san.bbhotrom.slb = n; }),
                     (san.bbchetn.bb, (b, n) => { san.bbchetn.bb = b; san.bbchetn.slb = n; }),
                     (san.bbchetm.bb, (b, n) => { san.bbchetm.bb = b; san.bbchetm.slb = n; }),
                 })
            set([], 0);
        return this;
    }

    // ---- driving ----

    public void Tick() => host.Tick();

    public void Ticks(int n) => host.Ticks(n);

    /// <summary>The selection key written as if a widget had written it, then one tick.</summary>
    public void Chon(string khoa)
    {
        trochoi.luachon = khoa;
        // The key must survive the frame pass, so it is written from inside it, after the boards have looked.
        host.Tick();
    }

    /// <summary>A tap at reference point (x, y), then the ticks a normal button's press delay needs.</summary>
    public void Cham(float x, float y, int sau = 8)
    {
        host.Tick(host.TapAt(x, y));
        host.Ticks(sau);
    }

    /// <summary>Taps the middle of a card.</summary>
    public void ChamBai(TPLaBai lb, int sau = 1)
    {
        var p = lb.LayToaDo();
        Cham(p.x + lb.LayChieuRong() / 2f, p.y + lb.LayChieuDai() / 2f, sau);
    }

    /// <summary>Taps the middle of a button.</summary>
    public void ChamNut(MChayAnhThuong nut, int sau = 8)
    {
        var p = nut.LayToaDo();
        Cham(p.x + nut.LayChieuRong() / 2f, p.y + nut.LayChieuDai() / 2f, sau);
    }

    /// <summary>Ticks until <paramref name="dieukien"/> holds; on a stall it fails with the state that explains it.</summary>
    public void ChayDen(Func<bool> dieukien, int toida = 2000, string viec = "the condition")
    {
        if (!host.RunUntil(dieukien, toida)) Assert.Fail("stalled waiting for " + viec + " after " + toida + " ticks\n" + TrangThai());
    }

    /// <summary>Ticks until nothing on the table moves.</summary>
    public void ChoYen(int toida = 600) => ChayDen(Yen, toida, "the table to come to rest");

    public bool Yen()
    {
        var s = san;
        return !s.bbrutm.DangHoatDong() && !s.bbrutn.DangHoatDong() && !s.bbtrentaym.DangHoatDong()
            && !s.bbtrentayn.DangHoatDong() && !s.bbhotrom.DangHoatDong() && !s.bbhotron.DangHoatDong()
            && !s.bbquaivatm.DangHoatDong() && !s.bbquaivatn.DangHoatDong() && !s.bbchetm.DangHoatDong()
            && !s.bbchetn.DangHoatDong() && !s.tdgm.DangHoatDong() && !s.tdgn.DangHoatDong() && !s.hubaochu.DangHoatDong()
            && !s.bbquaivatn.btancong && !s.bbquaivatm.btancong;
    }

    /// <summary>Everything a stall is explained by.</summary>
    public string TrangThai()
    {
        var s = san;
        var sb = new StringBuilder();
        sb.Append("turn: ").Append(s.luotnguoi ? "human" : "machine").Append(", first turn ").Append(s.luotdau)
            .Append(", ended ").Append(s.bketthuc).Append('\n');
        sb.Append("keys: human '").Append(s.bbhotron.bkieuhotro).Append("' steps ").Append(s.bbhotron.sldunghotro)
            .Append(" running ").Append(s.bbhotron.khdunghotro).Append(" window ").Append(s.bbhotron.bcbsudung)
            .Append("; machine '").Append(s.bbhotrom.bkieuhotro).Append("' steps ").Append(s.bbhotrom.sldunghotro)
            .Append(" running ").Append(s.bbhotrom.khdunghotro).Append(" window ").Append(s.bbhotrom.bcbsudung).Append('\n');
        sb.Append("draws pending: machine ").Append(s.luotrutm).Append(", human ").Append(s.luotrutn)
            .Append("; layer ").Append(trochoi.chisolop).Append("; key '").Append(trochoi.luachon).Append("'; page ")
            .Append(trochoi.tranghientai).Append('\n');
        sb.Append("busy: piles ").Append(s.bbrutm.DangHoatDong()).Append('/').Append(s.bbrutn.DangHoatDong())
            .Append(" hands ").Append(s.bbtrentaym.DangHoatDong()).Append('/').Append(s.bbtrentayn.DangHoatDong())
            .Append(" supports ").Append(s.bbhotrom.DangHoatDong()).Append('/').Append(s.bbhotron.DangHoatDong())
            .Append(" monsters ").Append(s.bbquaivatm.DangHoatDong()).Append('/').Append(s.bbquaivatn.DangHoatDong())
            .Append(" graveyards ").Append(s.bbchetm.DangHoatDong()).Append('/').Append(s.bbchetn.DangHoatDong())
            .Append(" life ").Append(s.tdgm.DangHoatDong()).Append('/').Append(s.tdgn.DangHoatDong())
            .Append(" banner ").Append(s.hubaochu.DangHoatDong()).Append(" waiting ").Append(s.hubaochu.DangTamDung())
            .Append(" viewer ").Append(s.qlbaichet.TinhTrangHienThi()).Append('\n');
        sb.Append("battle: human attacker ").Append(s.bbquaivatn.vttancong).Append(" landed ").Append(s.bbquaivatn.btancong)
            .Append("; machine attacker ").Append(s.bbquaivatm.vttancong).Append(" landed ").Append(s.bbquaivatm.btancong).Append('\n');
        sb.Append("life: machine ").Append(s.tdgm.LayDiemGoc()).Append(", human ").Append(s.tdgn.LayDiemGoc()).Append('\n');
        var ai = s.trituenhantao;
        sb.Append("opponent: started ").Append(string.Join("", ai.bbdgiaidoan.Select(b => b ? '1' : '0')))
            .Append(" ended ").Append(string.Join("", ai.bktgiaidoan.Select(b => b ? '1' : '0')))
            .Append(" traps ").Append(ai.slcambay).Append('\n');
        sb.Append("hands: machine [").Append(string.Join(",", s.bbtrentaym.bb.Select(b => b.LayMaBai()))).Append("] human [")
            .Append(string.Join(",", s.bbtrentayn.bb.Select(b => b.LayMaBai()))).Append("]\n");
        sb.Append("monsters: machine [").Append(string.Join(",", s.bbquaivatm.bb.Select(b => b.LayMaBai()))).Append("] human [")
            .Append(string.Join(",", s.bbquaivatn.bb.Select(b => b.LayMaBai()))).Append("]\n");
        return sb.ToString();
    }
}
