using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>
/// The real game on the headless host, driven by taps at reference points through the intro, the
/// loading page and the menu to the settings and information pages.
/// </summary>
internal sealed class TrangThu
{
    public readonly HeadlessHost host;
    public readonly Tavrel game;

    private TrangThu(HeadlessHost host, Tavrel game)
    {
        this.host = host;
        this.game = game;
    }

    public TThucDon thucdon => game.sdtthucdon;
    public TCaiDat caidat => game.sdtcaidat;
    public TThongTin thongtin => game.sdtthongtin;
    public MBangThongBao bang => game.bangthongbao;

    /// <summary>A fresh run (or one over <paramref name="prefs"/>) taken to the menu with its buttons fully shown.</summary>
    public static TrangThu VaoThucDon(int rong = 640, int cao = 480, IPreferences? prefs = null)
    {
        var (host, game) = TroChoiThu.Tao(rong, cao, prefs);
        var t = new TrangThu(host, game);
        host.Tick(host.TapAt(10f, 10f)); // the start call; the intro is tapped away
        host.Tick(host.TapAt(10f, 10f));
        t.ChoTrang(Tavrel.TrangThucDon);
        t.ChoThucDonHien();
        return t;
    }

    /// <summary>Runs until <paramref name="trang"/> is current and the fader is steady again.</summary>
    public void ChoTrang(string trang)
    {
        Assert.True(host.RunUntil(() => game.tranghientai == trang && game.trangtruocdo == trang
            && game.huquaman.chay == 0 && game.huquaman.husangdan, 3000), "never reached " + trang);
        // The gate opens page logic on the tick after the fader's last step.
        host.Tick();
    }

    public void ChoThucDonHien() =>
        Assert.True(host.RunUntil(() => thucdon.chaythucdon == TThucDon.ChayDay && !thucdon.baochaythucdon, 200));

    /// <summary>A reference point as a pixel with y counted from the top.</summary>
    public (float x, float y) DiemManHinh(float x, float y) =>
        (x * game.tile.x + game.gstoado.x, y * game.tile.y + game.gstoado.y);

    /// <summary>One tick-long frame with a tap at the reference point (x, y).</summary>
    public void Cham(float x, float y)
    {
        var (px, py) = DiemManHinh(x, y);
        host.Tick(host.TapAt(px, py));
    }

    /// <summary>One tick-long frame with the pointer held (not going down) at the reference point (x, y).</summary>
    public void Giu(float x, float y)
    {
        var (px, py) = DiemManHinh(x, y);
        host.Tick(new InputState { pointerHeld = true, pointerPosition = new Vector2(px, host.Platform.screenHeight - py) });
    }

    public void ThaTay() => host.Tick(new InputState { pointerUp = true });

    public void PhimBack() => host.Tick(HeadlessHost.Back);

    /// <summary>A tap on the middle of a widget.</summary>
    public void Bam(MChayAnhThuong nut)
    {
        var p = nut.LayToaDo();
        Cham(p.x + nut.LayChieuRong() / 2f, p.y + nut.LayChieuDai() / 2f);
    }

    /// <summary>Presses a menu button and waits for its page to be current and steady.</summary>
    public void MoTrang(MChayAnhThuong nut, string trang)
    {
        Bam(nut);
        ChoTrang(trang);
    }

    /// <summary>Waits for the message board to be fully open.</summary>
    public void ChoBangMo()
    {
        Assert.True(host.RunUntil(() => bang.TinhTrangHienThi() && !bang.coche.DangChay, 200), "the board never opened");
    }

    /// <summary>Answers the open board and waits until it has closed and handed its answer over.</summary>
    public void TraLoi(bool dongy)
    {
        ChoBangMo();
        Bam(dongy ? bang.nut[0] : bang.nut[1]);
        host.RunUntil(() => !bang.TinhTrangHienThi() && game.chisolop == 1, 200);
        host.Ticks(2);
    }

    /// <summary>The settings record as saved.</summary>
    public string CaiDatDaLuu() => new MLuuLayDuLieu(MLuuLayDuLieu.KhoaMacDinh, host.Prefs, new ListLog()).LayDuLieu("caidat");

    public string DaLuu(string khoa) => new MLuuLayDuLieu(MLuuLayDuLieu.KhoaMacDinh, host.Prefs, new ListLog()).LayDuLieu(khoa);

    /// <summary>Whether the last draw pass drew <paramref name="anh"/>.</summary>
    public bool DaVe(Texture anh) => host.Renderer.Calls.Any(c => ReferenceEquals(c.texture, anh));
}
