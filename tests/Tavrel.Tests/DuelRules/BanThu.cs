using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>
/// A duel position for the rules: the real game loaded once on the headless host (640 × 480, effects
/// reduced), a duel set up by the direct call, and builders that give each side chosen hands,
/// monsters, supports, graveyards and life points without playing the turns that lead there.
/// </summary>
public sealed class BanThu
{
    public readonly HeadlessHost host;
    public readonly Tavrel game;

    public BanThu()
    {
        (host, game) = TroChoiThu.Tao();
        host.Tick();
        host.Tick(host.TapAt(320f, 240f));
        Assert.True(host.RunUntil(() => game.tranghientai == Tavrel.TrangThucDon && game.trangtruocdo == Tavrel.TrangThucDon, 3000),
            "the game never reached the menu");
        game.giamhieuung = 1;
    }

    public TSanChoi san => game.sdtsanchoi;

    /// <summary>
    /// A fresh duel whose draws and banner are spent, with every zone emptied, both life points at
    /// 8000 and the human's turn; the builders then lay out the position.
    /// </summary>
    public BanThu MoiTranDau(int moitruong = 0, bool luotnguoi = true, bool luotdau = false)
    {
        var map = game.sdtbando.bando;
        if (map.nhanvat.Length < 24)
        {
            map.nhanvat = new BDNhanVat[24];
            for (int k = 0; k < 24; k++) map.nhanvat[k] = new BDNhanVat(map, k + 1, "", 5, k, Vector2.zero, true, 0);
        }
        game.bobai = Enumerable.Range(0, 40).Select(i => game.dnlabai.TaoLaBai(i % 40)).ToArray();
        game.sllbbobai = 40;
        game.malbbobai = game.bobai.Select(c => c.LayMaBai()).ToArray();
        var s = san;
        s.ThietLapMoi(2, moitruong, true);
        game.tranghientai = game.trangtruocdo = Tavrel.TrangSanChoi;
        ChoDen(() => s.luotrutm == 0 && s.luotrutn == 0 && !s.hubaochu.DangHoatDong() && !s.bbrutm.DangHoatDong()
            && !s.bbrutn.DangHoatDong(), 2000, "for the opening draws");
        s.luotdau = luotdau;
        s.luotnguoi = luotnguoi;
        foreach (var nguoi in new[] { true, false })
        {
            var ben = new PheDau(s, nguoi);
            DatBai(ben, Vung.TrenTay, []);
            DatBai(ben, Vung.QuaiVat, []);
            DatBai(ben, Vung.HoTro, []);
            DatBai(ben, Vung.BaiChet, []);
        }
        s.tdgm.NapDiemGoc(8000);
        s.tdgn.NapDiemGoc(8000);
        ChoYen();
        return this;
    }

    public enum Vung { TrenTay, QuaiVat, HoTro, BaiChet }

    /// <summary>A new card of the id, face up, in attack position.</summary>
    public TPLaBai La(int ma) => game.dnlabai.TaoLaBai(ma);

    public BanThu TrenTay(bool nguoi, params int[] ma) => Dat(nguoi, Vung.TrenTay, ma.Select(La).ToArray());
    public BanThu TrenTay(bool nguoi, TPLaBai[] la) => Dat(nguoi, Vung.TrenTay, la);
    public BanThu QuaiVat(bool nguoi, params int[] ma) => Dat(nguoi, Vung.QuaiVat, ma.Select(La).ToArray());
    public BanThu QuaiVat(bool nguoi, params TPLaBai[] la) => Dat(nguoi, Vung.QuaiVat, la);

    /// <summary>Monsters given as ids or as cards made by the other builders, mixed.</summary>
    public BanThu QuaiVat(bool nguoi, params object[] bai) =>
        Dat(nguoi, Vung.QuaiVat, bai.Select(b => b as TPLaBai ?? La((int)b)).ToArray());
    public BanThu BaiChet(bool nguoi, params int[] ma) => Dat(nguoi, Vung.BaiChet, ma.Select(La).ToArray());

    /// <summary>Support cards, set face down as a side keeps them.</summary>
    public BanThu HoTro(bool nguoi, params int[] ma)
    {
        var la = ma.Select(La).ToArray();
        foreach (var l in la) l.CapNhatAnHien(nguoi ? 3 : 2);
        return Dat(nguoi, Vung.HoTro, la);
    }

    /// <summary>A monster in defence position (face down with <paramref name="upxuong"/>).</summary>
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

    /// <summary>A monster with modifiers already on it.</summary>
    public TPLaBai GiaSo(int ma, int cong, int thu)
    {
        var la = La(ma);
        la.CapNhatGiaSoCong(cong);
        la.CapNhatGiaSoThu(thu);
        return la;
    }

    public BanThu DiemGoc(bool nguoi, int diemgoc)
    {
        (nguoi ? san.tdgn : san.tdgm).NapDiemGoc(diemgoc);
        return this;
    }

    /// <summary>The side of <paramref name="nguoi"/> attacks monster <paramref name="bi"/> (−1 directly) with its monster <paramref name="ke"/>.</summary>
    public BanThu TanCong(bool nguoi, int ke, int bi)
    {
        var s = san;
        if (nguoi)
        {
            s.bbquaivatn.vttancong = ke;
            s.bbquaivatm.vtbitancong = bi;
        }
        else
        {
            s.bbquaivatm.vttancong = ke;
            s.bbquaivatn.vtbitancong = bi;
        }
        return this;
    }

    /// <summary>
    /// An attack of <paramref name="nguoi"/>'s monster <paramref name="ke"/> on monster <paramref name="bi"/>
    /// (−1 directly) waiting in the trap window: the attacker's modifiers saved, then the battle bonus
    /// <paramref name="thuong"/> added to both.
    /// </summary>
    public BanThu DangTanCong(bool nguoi, int ke, int bi, int thuong = 0)
    {
        var ben = Ben(nguoi);
        var la = ben.QuaiVat[ke];
        int cong = la.LayGiaSoCong(), thu = la.LayGiaSoThu();
        if (nguoi) { san.bbquaivatn.scgscong = cong; san.bbquaivatn.scgsthu = thu; }
        else { san.bbquaivatm.scgscong = cong; san.bbquaivatm.scgsthu = thu; }
        ben.NapGiaSoDiem(ke, cong + thuong, thu + thuong);
        return TanCong(nguoi, ke, bi);
    }

    private BanThu Dat(bool nguoi, Vung vung, TPLaBai[] la)
    {
        DatBai(new PheDau(san, nguoi), vung, la);
        return this;
    }

    private void DatBai(PheDau ben, Vung vung, TPLaBai[] la)
    {
        var s = san;
        bool n = ben.nguoi;
        switch (vung)
        {
            case Vung.TrenTay:
                if (n) { s.bbtrentayn.bb = la; s.bbtrentayn.slb = la.Length; s.bbtrentayn.NapLaiBo(); }
                else { s.bbtrentaym.bb = la; s.bbtrentaym.slb = la.Length; s.bbtrentaym.NapLaiBo(); }
                break;
            case Vung.QuaiVat:
                if (n) { s.bbquaivatn.bb = la; s.bbquaivatn.slb = la.Length; s.bbquaivatn.NapLaiBo(); }
                else { s.bbquaivatm.bb = la; s.bbquaivatm.slb = la.Length; s.bbquaivatm.NapLaiBo(); }
                break;
            case Vung.HoTro:
                if (n) { s.bbhotron.bb = la; s.bbhotron.slb = la.Length; s.bbhotron.NapLaiBo(); }
                else { s.bbhotrom.bb = la; s.bbhotrom.slb = la.Length; s.bbhotrom.NapLaiBo(); }
                break;
            case Vung.BaiChet:
                if (n) { s.bbchetn.bb = la; s.bbchetn.slb = la.Length; s.bbchetn.NapLaiBo(); }
                else { s.bbchetm.bb = la; s.bbchetm.slb = la.Length; s.bbchetm.NapLaiBo(); }
                break;
        }
    }

    // ---- effects started as the zones start them ----

    /// <summary>The spell lands face up in its side's support zone and its effect starts, as after the hand's flight.</summary>
    public TPLaBai DungPhepThuat(bool nguoi, int ma)
    {
        var la = ThemHoTro(nguoi, ma);
        san.sudungbai.SuDungPhepThuat(la, nguoi);
        return la;
    }

    /// <summary>The trap has been turned face up in its side's support zone and its effect starts.</summary>
    public TPLaBai DungCamBay(bool nguoi, int ma)
    {
        var la = ThemHoTro(nguoi, ma);
        san.sudungbai.SuDungCamBay(la, nguoi);
        return la;
    }

    /// <summary>The special monster at <paramref name="vitri"/> uses its skill, as after its animation.</summary>
    public void DungKyNang(bool nguoi, int vitri)
    {
        var ben = new PheDau(san, nguoi);
        var la = ben.QuaiVat[vitri];
        san.sudungbai.vtdbhientai = vitri;
        la.CapNhatDaDungKyNang(true);
        san.sudungbai.SuDungDacBiet(la, nguoi);
    }

    private TPLaBai ThemHoTro(bool nguoi, int ma)
    {
        var ben = new PheDau(san, nguoi);
        var la = La(ma);
        var moi = ben.HoTro.Take(ben.SoHoTro).Append(la).ToArray();
        Dat(nguoi, Vung.HoTro, moi);
        if (nguoi) san.bbhotron.vthotro = moi.Length - 1;
        else san.bbhotrom.vthotro = moi.Length - 1;
        return la;
    }

    /// <summary>The next integer draws of the duel's random source.</summary>
    public BanThu NgauNhien(params int[] giatri)
    {
        ((ScriptedRandom)host.Random).QueueInts(giatri);
        return this;
    }

    /// <summary>Writes a selection key before the next tick, as a tap on that widget would.</summary>
    public void Chon(string khoa)
    {
        game.luachon = khoa;
        Tick();
    }

    public PheDau Ben(bool nguoi) => new(san, nguoi);

    public int[] MaQuaiVat(bool nguoi) => Ben(nguoi).QuaiVat.Take(Ben(nguoi).SoQuaiVat).Select(l => l.LayMaBai()).ToArray();
    public int[] MaBaiChet(bool nguoi) => Ben(nguoi).BaiChet.Take(Ben(nguoi).SoBaiChet).Select(l => l.LayMaBai()).ToArray();
    public int[] MaHoTro(bool nguoi) => Ben(nguoi).HoTro.Take(Ben(nguoi).SoHoTro).Select(l => l.LayMaBai()).ToArray();

    // ---- running ----

    public void Tick(InputState input = default) => host.Tick(input);

    /// <summary>Ticks until <paramref name="dieukien"/> holds; on timeout the test fails with the state that explains the wait.</summary>
    public void ChoDen(Func<bool> dieukien, int toida = 2000, string vi = "")
    {
        if (host.RunUntil(dieukien, toida)) return;
        Assert.Fail($"waited {toida} ticks {vi}\n{TrangThai()}");
    }

    /// <summary>Ticks until no animation, count or effect of either side runs.</summary>
    public void ChoYen(int toida = 2000) => ChoDen(Yen, toida, "for the table to settle");

    public bool Yen()
    {
        var s = san;
        return !s.tdgm.DangHoatDong() && !s.tdgn.DangHoatDong() && !s.bbquaivatm.DangHoatDong()
            && !s.bbquaivatn.DangHoatDong() && !s.bbhotrom.DangHoatDong() && !s.bbhotron.DangHoatDong()
            && !s.bbtrentaym.DangHoatDong() && !s.bbtrentayn.DangHoatDong() && !s.bbchetm.DangHoatDong()
            && !s.bbchetn.DangHoatDong() && s.bbhotrom.bkieuhotro == KhoaHieuUng.Rong
            && s.bbhotron.bkieuhotro == KhoaHieuUng.Rong;
    }

    public string TrangThai()
    {
        var s = san;
        return $"turn {(s.luotnguoi ? "human" : "machine")}, layer {game.chisolop}, key {game.luachon}\n"
            + $"machine effect {s.bbhotrom.bkieuhotro} steps {s.bbhotrom.sldunghotro} running {s.bbhotrom.khdunghotro}; human effect {s.bbhotron.bkieuhotro} steps {s.bbhotron.sldunghotro} running {s.bbhotron.khdunghotro}\n"
            + $"busy: monsters {s.bbquaivatm.DangHoatDong()}/{s.bbquaivatn.DangHoatDong()}, supports {s.bbhotrom.DangHoatDong()}/{s.bbhotron.DangHoatDong()}, hands {s.bbtrentaym.DangHoatDong()}/{s.bbtrentayn.DangHoatDong()}, graveyards {s.bbchetm.DangHoatDong()}/{s.bbchetn.DangHoatDong()}, life {s.tdgm.DangHoatDong()}/{s.tdgn.DangHoatDong()}\n"
            + $"pending draws {s.luotrutm}/{s.luotrutn}; banner {s.hubaochu.DangHoatDong()}; trap windows {s.bbhotrom.bcbsudung}/{s.bbhotron.bcbsudung}";
    }
}
