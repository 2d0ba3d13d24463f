using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>
/// The real game on the headless host taken from creation through the menu's "Duel Mode" onto the
/// world map, driven by taps at reference points and at map points.
/// </summary>
internal sealed class BanDoThu
{
    public readonly HeadlessHost host;
    public readonly Tavrel game;

    private BanDoThu(HeadlessHost host, Tavrel game)
    {
        this.host = host;
        this.game = game;
    }

    public TBanDo trang => (TBanDo)game.sdtbando!;
    public TPBanDo bando => trang.bando;
    public BDNhanVat nguoichoi => bando.nhanvat[bando.nvchinh];
    public MBangTuyChon bangtuychon => game.bangtuychon;
    public MBangThongBao bangthongbao => game.bangthongbao;

    /// <summary>
    /// A run whose double flag is <paramref name="haiban"/> (0 places the double), optionally with its
    /// state changed by <paramref name="datlai"/> right after the start, taken to the menu.
    /// </summary>
    public static BanDoThu VaoThucDon(int haiban = 1, Action<Tavrel>? datlai = null, int rong = 640, int cao = 480,
        IPreferences? prefs = null, IRandom? random = null)
    {
        var (host, game) = TroChoiThu.Tao(rong, cao, prefs, random);
        host.Tick();
        game.xuathiennvhb = haiban;
        datlai?.Invoke(game);
        host.Tick(host.TapAt(10f, 10f));
        var t = new BanDoThu(host, game);
        t.ChoTrang(Tavrel.TrangThucDon);
        Assert.True(host.RunUntil(() => game.sdtthucdon.chaythucdon == TThucDon.ChayDay && !game.sdtthucdon.baochaythucdon, 200));
        return t;
    }

    /// <summary>As <see cref="VaoThucDon"/>, then "Duel Mode" onto the map.</summary>
    public static BanDoThu VaoBanDo(int haiban = 1, Action<Tavrel>? datlai = null, int rong = 640, int cao = 480,
        IPreferences? prefs = null, IRandom? random = null)
    {
        var t = VaoThucDon(haiban, datlai, rong, cao, prefs, random);
        t.BamNut(t.game.sdtthucdon.atnutdaubai);
        t.ChoTrang(Tavrel.TrangBanDo);
        return t;
    }

    /// <summary>Runs until <paramref name="trang"/> is current and the fader is steady, then one more tick.</summary>
    public void ChoTrang(string trang)
    {
        Assert.True(host.RunUntil(() => game.tranghientai == trang && game.trangtruocdo == trang
            && game.huquaman.chay == 0 && game.huquaman.husangdan, 3000), "never reached " + trang + "; on " + game.tranghientai);
        host.Tick();
    }

    /// <summary>A reference point as a pixel counted from the top.</summary>
    public (float x, float y) DiemManHinh(float x, float y) =>
        (x * game.tile.x + game.gstoado.x, y * game.tile.y + game.gstoado.y);

    /// <summary>One tick-long frame with a tap at the reference point (x, y).</summary>
    public void Cham(float x, float y)
    {
        var (px, py) = DiemManHinh(x, y);
        host.Tick(host.TapAt(px, py));
    }

    /// <summary>A tap at an isometric map point, through the camera of this moment.</summary>
    public void ChamBanDo(Vector2 p)
    {
        var v = bando.camera.GetViewport();
        Cham(p.x - v.x, p.y - v.y);
    }

    public void BamNut(MChayAnhThuong nut)
    {
        var p = nut.LayToaDo();
        Cham(p.x + nut.LayChieuRong() / 2f, p.y + nut.LayChieuDai() / 2f);
    }

    /// <summary>A tap on the middle of a character's tap box.</summary>
    public void ChamNhanVat(BDNhanVat nv)
    {
        var hop = nv.HopCham();
        Cham(hop.x + hop.width / 2f, hop.y + hop.height / 2f);
    }

    public void PhimBack() => host.Tick(HeadlessHost.Back);

    /// <summary>Waits for the option board to open fully and presses its button <paramref name="k"/>; waits for its answer to act.</summary>
    public void ChonNut(int k)
    {
        Assert.True(host.RunUntil(() => bangtuychon.TinhTrangHienThi() && !bangtuychon.coche.DangChay, 200), "the board never opened");
        BamNut(bangtuychon.nut[k]);
        Assert.True(host.RunUntil(() => !bangtuychon.TinhTrangHienThi(), 200), "the board never closed");
    }

    /// <summary>Runs until the player's walk has ended.</summary>
    public void ChoDungLai(int toida = 5000) =>
        Assert.True(host.RunUntil(() => !nguoichoi.bbuocdi, toida), "the player never stopped walking");

    /// <summary>A record as the save store holds it.</summary>
    public string DaLuu(string khoa) => new MLuuLayDuLieu(MLuuLayDuLieu.KhoaMacDinh, host.Prefs, new ListLog()).LayDuLieu(khoa);

    public bool DaVe(Texture anh) => host.Renderer.Calls.Any(c => ReferenceEquals(c.texture, anh));
}
