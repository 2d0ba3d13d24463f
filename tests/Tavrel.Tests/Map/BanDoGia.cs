using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>
/// A map component on the headless host over a small world of our own: a grid of cell texts (every
/// cell ";3;" unless set), tile pictures of chosen sizes (64 × 32 unless set, the spacer 64 × 64),
/// the reference screen at 640 × 480 so a reference unit is a pixel, and the characters a test places.
/// The controller is never started: only what the map reads is set.
/// </summary>
internal sealed class BanDoGia
{
    public readonly HeadlessHost host;
    public readonly Tavrel game;
    public readonly TPBanDo bando;
    public readonly ScriptedRandom random;

    public BanDoGia(int sohang = 20, int socot = 20, Action<Texture[]>? tile = null, ScriptedRandom? random = null)
    {
        this.random = random ?? new ScriptedRandom(3);
        var (h, g) = TroChoiThu.Tao(random: this.random);
        host = h;
        game = g;
        game.TinhKichThuocManHinh();
        game.bokytu = new MChuoiKyTuAnh[game.slbokytu];
        game.anhbokytu = new Texture[game.slbokytu];
        for (int i = 0; i < game.slbokytu; i++) game.anhbokytu[i] = new Texture(1, 1);
        var tm = new Texture[193];
        for (int i = 0; i < tm.Length; i++) tm[i] = new Texture(64, 32);
        tm[TPBanDo.MaDem] = new Texture(64, 64);
        tile?.Invoke(tm);
        game.tilemap = tm;
        game.chidiembando = [.. Enumerable.Range(0, 5).Select(_ => new Texture(54, 40))];
        game.bobandonho = [.. Enumerable.Range(0, 13).Select(_ => new Texture(12, 12))];
        game.bonhanvat = [.. Enumerable.Range(0, 24).Select(_ => new Texture(408, 588))];
        game.anhkhnhanvat = new Texture(51, 84);
        game.amchon = new AudioClip("chon", 0.1f);
        bando = new TPBanDo(game);
        var luoi = new string[sohang, socot];
        for (int r = 0; r < sohang; r++)
            for (int c = 0; c < socot; c++) luoi[r, c] = ";3;";
        bando.contentmap.map = luoi;
        bando.chidiem = new BDChiDiem(bando, new Vector2(27f, 20f));
    }

    public string this[int r, int c]
    {
        get => bando.contentmap.map[r, c];
        set => bando.contentmap.map[r, c] = value;
    }

    /// <summary>The drawn centre of a cell's ground diamond, an isometric point that lies in the cell.</summary>
    public static Vector2 TamO(int r, int c) => new(32f * c - 32f * r + 32f, 16f * c + 16f * r + 16f);

    /// <summary>
    /// The characters: the player (id 1, not selectable) at <paramref name="nguoichoi"/>, then one
    /// selectable character per entry (ids 2, 3, …); the minimap is built over them.
    /// </summary>
    public BDNhanVat[] DatNhanVat(Vector2 nguoichoi, params (Vector2 toado, int kieuchon, int capdo)[] khac)
    {
        var ds = new BDNhanVat[khac.Length + 1];
        ds[0] = new BDNhanVat(bando, 1, "Tester;Người thử", 1, 0, nguoichoi, false, 0);
        for (int i = 0; i < khac.Length; i++)
            ds[i + 1] = new BDNhanVat(bando, i + 2, "Ana Vell;Cô Ana", khac[i].capdo, i + 1, khac[i].toado, true, khac[i].kieuchon);
        bando.nhanvat = ds;
        bando.nvchinh = 0;
        bando.machon = 1;
        bando.bandonho = new BDBanDoNho(bando, Vector2.zero, Vector2.zero);
        return ds;
    }

    /// <summary>
    /// A map page over this map component, with its button sets, its coin toss and the shared boards,
    /// made the controller's map page.
    /// </summary>
    public TBanDo GanTrang()
    {
        game.anhdongxutung = [.. Enumerable.Range(0, 14).Select(_ => new Texture(50, 50))];
        game.anhdongxukh = [new Texture(50, 50), new Texture(50, 50)];
        game.nencacbang = new Texture(4, 4);
        game.NapBangTuyChon();
        game.NapBangThongBao();
        var trang = new TBanDo(game) { bando = bando, chonluot = new TPChonDongXu(game, TBanDo.ViTriDongXu) };
        trang.NapNutThaoTac1();
        trang.NapNutThaoTac2();
        trang.NapNutThaoTac3();
        trang.NapNutChonLuot();
        game.sdtbando = trang;
        return trang;
    }

    /// <summary>The camera with its corner at an isometric point.</summary>
    public void Camera(float x, float y) => bando.camera.DatViTri(new Vector2(x, y));

    /// <summary>Draws the map alone and returns the draw calls, in order.</summary>
    public IReadOnlyList<DrawCall> Ve()
    {
        host.Renderer.Clear();
        game.nentang.gui.BeginPass();
        bando.DisplayMap();
        return host.Renderer.Calls;
    }
}
