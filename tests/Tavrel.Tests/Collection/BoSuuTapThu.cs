using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>
/// The real game on the headless host, loaded and standing on one of the collection pages. Pages are
/// entered by their own entry and page key, as the menu and the map's boards do, without the fade.
/// </summary>
internal sealed class BoSuuTapThu
{
    public readonly HeadlessHost host;
    public readonly Tavrel game;
    public readonly ScriptedRandom ngaunhien;

    private BoSuuTapThu(HeadlessHost host, Tavrel game, ScriptedRandom ngaunhien)
    {
        this.host = host;
        this.game = game;
        this.ngaunhien = ngaunhien;
    }

    public TXayDung xaydung => game.sdtxaydung;
    public XDBoBaiDung bodung => game.sdtxaydung.qlbaidung;
    public XDBoBaiVali vali => game.sdtxaydung.qlbaivali;
    public MBangThongBao bang => game.bangthongbao;

    /// <summary>A run (fresh, or over <paramref name="prefs"/>) loaded up to the menu, with no lucky gift unless asked.</summary>
    public static BoSuuTapThu Moi(IPreferences? prefs = null, int rong = 640, int dai = 480)
    {
        var ngaunhien = new ScriptedRandom(7);
        var (host, game) = new TroChoiThuBuilder().ManHinh(rong, dai).LuuTru(prefs).NgauNhien(ngaunhien).TaiNguyenThat().Tao();
        var t = new BoSuuTapThu(host, game, ngaunhien);
        host.Tick(host.TapAt(1f, 1f));
        host.Tick(host.TapAt(1f, 1f));
        Assert.True(host.RunUntil(() => game.tranghientai == Tavrel.TrangThucDon && game.trangtruocdo == Tavrel.TrangThucDon
            && game.huquaman.chay == 0, 3000), "the game never reached the menu");
        host.Ticks(2);
        return t;
    }

    /// <summary>Makes <paramref name="trang"/> the current page at once, as a finished fade would.</summary>
    public void DenTrang(string trang)
    {
        game.tranghientai = trang;
        game.trangtruocdo = trang;
    }

    /// <summary>Runs until the fade has brought <paramref name="trang"/> in and its logic runs again.</summary>
    public void ChoTrang(string trang)
    {
        Assert.True(host.RunUntil(() => game.tranghientai == trang && game.trangtruocdo == trang
            && game.huquaman.chay == 0 && game.huquaman.husangdan, 300), "never reached " + trang + ", on " + game.tranghientai);
        host.Tick();
    }

    public void VaoXayDung(string trangtruoc = Tavrel.TrangThucDon)
    {
        DenTrang(Tavrel.TrangXayDung);
        xaydung.ThietLapMoi(trangtruoc);
        host.Tick();
    }

    public void VaoDoiBai(string trangtruoc = Tavrel.TrangBanDo)
    {
        game.sdtdoibai.ThietLapMoi(trangtruoc);
        DenTrang(Tavrel.TrangDoiBai);
        host.Tick();
    }

    public void VaoKetHop(string trangtruoc = Tavrel.TrangBanDo)
    {
        game.sdtkethopbai.ThietLapMoi(trangtruoc);
        DenTrang(Tavrel.TrangKetHopBai);
        host.Tick();
    }

    public void VaoMuaBai()
    {
        game.sdtmuabai.ThietLapMoi();
        DenTrang(Tavrel.TrangMuaBai);
        host.Tick();
    }

    public void VaoDoiVali()
    {
        game.sdtdoivali.ThietLapMoi();
        DenTrang(Tavrel.TrangDoiVali);
        host.Tick();
    }

    /// <summary>A new card of the id with the given saved state.</summary>
    public TPLaBai LaBai(int ma, int kinhnghiem = 0, int mon = 0, bool boc = false)
    {
        var la = game.dnlabai.TaoLaBai(ma);
        la.CapNhatLaBai(kinhnghiem, mon, boc);
        return la;
    }

    public TPLaBai[] CacLaBai(params int[] ma) => ma.Select(m => LaBai(m)).ToArray();

    /// <summary>Replaces the deck and the suitcase and lays both panels out again.</summary>
    public void DatBo(TPLaBai[] bobai, TPLaBai[]? vali = null)
    {
        game.bobai = bobai;
        game.sllbbobai = bobai.Length;
        game.vali = vali ?? [];
        game.sllbvali = game.vali.Length;
        this.vali.NapLaiBo();
        bodung.NapLaiBo();
    }

    /// <summary>Replaces a machine's slot list: the centre first, then the inputs.</summary>
    public void DatMay(bool doibai, params TPLaBai[] ds)
    {
        if (doibai)
        {
            game.baidoi = ds;
            game.sllbbaidoi = ds.Length;
        }
        else
        {
            game.kethop = ds;
            game.sllbkethop = ds.Length;
        }
    }

    /// <summary>The key a widget or board would write, read by the next tick.</summary>
    public void Chon(string khoa)
    {
        game.luachon = khoa;
        host.Tick();
    }

    public (float x, float y) DiemManHinh(float x, float y) =>
        (x * game.tile.x + game.gstoado.x, y * game.tile.y + game.gstoado.y);

    /// <summary>One tick-long frame with a tap at the reference point (x, y).</summary>
    public void Cham(float x, float y)
    {
        var (px, py) = DiemManHinh(x, y);
        host.Tick(host.TapAt(px, py));
    }

    public void ChamVao(TPLaBai la)
    {
        var p = la.LayToaDo();
        Cham(p.x + la.LayChieuRong() / 2f, p.y + la.LayChieuDai() / 2f);
    }

    public void ChamVao(MChayAnhThuong nut)
    {
        var p = nut.LayToaDo();
        Cham(p.x + nut.LayChieuRong() / 2f, p.y + nut.LayChieuDai() / 2f);
    }

    /// <summary>A press of a normal button, waited out until its key has been acted on.</summary>
    public void Bam(MChayAnhThuong nut)
    {
        ChamVao(nut);
        Assert.True(host.RunUntil(() => !nut.DangHoatDong(), 50));
        host.Ticks(2);
    }

    /// <summary>One frame with the pointer held at the reference point (x, y).</summary>
    public void Giu(float x, float y, float giay = -1f)
    {
        var (px, py) = DiemManHinh(x, y);
        var vao = new InputState { pointerHeld = true, pointerPosition = new Vector2(px, host.Platform.screenHeight - py) };
        if (giay < 0f) host.Tick(vao);
        else host.Frame(giay, vao);
    }

    public void ThaTay() => host.Tick(new InputState { pointerUp = true });

    /// <summary>Drags a card: down on it, held over (x, y) for a few frames, released there.</summary>
    public void Keo(TPLaBai la, float x, float y)
    {
        ChamVao(la);
        for (int i = 0; i < 3; i++) Giu(x, y);
        ThaTay();
        host.Tick();
    }

    public void PhimBack() => host.Tick(HeadlessHost.Back);

    public void ChoBangMo() =>
        Assert.True(host.RunUntil(() => bang.TinhTrangHienThi() && !bang.coche.DangChay, 200), "the board never opened");

    /// <summary>Answers the open message board and waits until its answer has been acted on.</summary>
    public void TraLoi(bool dongy)
    {
        ChoBangMo();
        var nut = dongy ? bang.nut[0] : bang.nut[1];
        ChamVao(nut);
        Assert.True(host.RunUntil(() => !bang.TinhTrangHienThi() && game.chisolop == 1, 200));
        host.Ticks(2);
    }

    /// <summary>Dismisses a message board that entry opened (the worn-card warning of the starting deck).</summary>
    public void TraLoiNeuMo()
    {
        if (!bang.TinhTrangHienThi()) return;
        TraLoi(false);
    }

    /// <summary>Waits out an open option board's closing.</summary>
    public void ChoBangChonDong() =>
        Assert.True(host.RunUntil(() => !game.bangtuychon.TinhTrangHienThi() && game.chisolop == 1, 200));

    /// <summary>The texts last rendered into a text slot; the message board's title and body are slots 1 and 2.</summary>
    public string? Chu(int o) => game.bokytu[o].ChuoiCuoi;

    public string TieuDeBang => Chu(Tavrel.OTieuDeBTB) ?? "";
    public string NoiDungBang => Chu(Tavrel.ONoiDungBTB) ?? "";

    public string DaLuu(string khoa) => new MLuuLayDuLieu(MLuuLayDuLieu.KhoaMacDinh, host.Prefs, new ListLog()).LayDuLieu(khoa);

    public int[] Ma(TPLaBai[] ds) => ds.Select(l => l.LayMaBai()).ToArray();
}
