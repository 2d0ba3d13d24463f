using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>
/// Builds the controller of a test on the headless host, step by step: the host's screen, store, random
/// numbers and resources, then what the test needs of the loaded game in stand-ins (card pictures and
/// the card table, fonts and text slots, sounds), without running the start sequence. The steps run in
/// the order they are given, after the controller is made; nothing is loaded from disk unless the real
/// resource tree is asked for.
/// </summary>
internal sealed class TroChoiThuBuilder
{
    public const int RongMat = 75, DaiMat = 110;

    private int rong = 640, cao = 480;
    private IPreferences? luutru;
    private IRandom? ngaunhien;
    private IResources? tainguyen;
    private string? thumuc = Path.GetTempPath();
    private IReadOnlyDictionary<string, string>? caidatmay;
    private readonly List<Action<Tavrel>> buoc = new();

    /// <summary>A screen of <paramref name="rongmoi"/> × <paramref name="caomoi"/> pixels (640 × 480 unless given).</summary>
    public TroChoiThuBuilder ManHinh(int rongmoi, int caomoi)
    {
        rong = rongmoi;
        cao = caomoi;
        return this;
    }

    /// <summary>The 640 × 480 mode (one scale on both axes) or the full mode; the metrics follow.</summary>
    public TroChoiThuBuilder CheDoManHinh(bool chuan) => Voi(t =>
    {
        t.manhinhchuan = chuan ? 1 : 0;
        t.TinhKichThuocManHinh();
    });

    public TroChoiThuBuilder LuuTru(IPreferences? prefs)
    {
        luutru = prefs;
        return this;
    }

    public TroChoiThuBuilder NgauNhien(IRandom? random)
    {
        ngaunhien = random;
        return this;
    }

    public TroChoiThuBuilder TaiNguyen(IResources? resources)
    {
        tainguyen = resources;
        return this;
    }

    /// <summary>Loads from the repository's resource tree instead of an empty folder.</summary>
    public TroChoiThuBuilder TaiNguyenThat()
    {
        thumuc = TroChoiThu.ThuMucTaiNguyen();
        return this;
    }

    /// <summary>Host settings (settings.ini) as the host would read them.</summary>
    public TroChoiThuBuilder CaiDatMay(IReadOnlyDictionary<string, string> caidat)
    {
        caidatmay = caidat;
        return this;
    }

    public TroChoiThuBuilder NgonNgu(string ngonngu) => Voi(t => t.ngonngu = ngonngu);

    public TroChoiThuBuilder AmLuong(float kichthuocam) => Voi(t => t.kichthuocam = kichthuocam);

    /// <summary>The save store with <paramref name="khoa"/>, as the start sequence makes it.</summary>
    public TroChoiThuBuilder KhoLuu(string khoa = MLuuLayDuLieu.KhoaMacDinh) =>
        Voi(t => t.luulaydulieu = new MLuuLayDuLieu(khoa, t.nentang));

    /// <summary>
    /// Distinct blank faces of 75 × 110 for every card group and the face-down card, and card overlays of
    /// the given size (a size of their own shows when they take the face's).
    /// </summary>
    public TroChoiThuBuilder AnhLaBai(int ronghieuung = 60, int daihieuung = 90, string? duongdanbaiup = null) => Voi(t =>
    {
        t.anhbaiup = duongdanbaiup is null ? new Texture(RongMat, DaiMat) : DaMuc(RongMat, DaiMat, duongdanbaiup);
        foreach (var nhom in new[] { t.boquaivat, t.bodacbiet, t.bokethop, t.bophepthuat, t.bocambay })
            Fill(nhom, RongMat, DaiMat);
        Fill(t.hieuungbai, ronghieuung, daihieuung);
    });

    /// <summary>The card table, the face-down card and the card-array helper, built from the card pictures.</summary>
    public TroChoiThuBuilder BangLaBai() => Voi(t =>
    {
        t.dnlabai = new TPDNLaBai(t);
        t.labaiup = t.dnlabai.TaoLaBai(-1);
        t.manglabai = new TPMangLaBai(t);
    });

    /// <summary>Solid glyphs of the 15-pixel font without outline, all <paramref name="rongchu"/> wide.</summary>
    public TroChoiThuBuilder Chu15(int rongchu) => Voi(t =>
    {
        for (int i = 0; i < t.bkttahomas15none.Length; i++) t.bkttahomas15none[i] = DaMuc(rongchu, 15);
    });

    /// <summary>Solid glyphs of the 20-pixel font at their real widths.</summary>
    public TroChoiThuBuilder Chu20() => Voi(t =>
    {
        for (int i = 0; i < t.bkttahomas20black.Length; i++) t.bkttahomas20black[i] = DaMuc(TPBoChu.RongChung20[i], 20);
    });

    /// <summary>
    /// The text slots (each with a 1 × 1 picture), the font set read from the glyphs given so far, and in
    /// slots <paramref name="o"/> a renderer of the font <paramref name="phong"/> picks.
    /// </summary>
    public TroChoiThuBuilder OChu(Func<TPBoChu, MChuoiKyTuAnh> phong, params int[] o) => Voi(t =>
    {
        if (t.bokytu.Length != t.slbokytu)
        {
            t.bokytu = new MChuoiKyTuAnh[t.slbokytu];
            t.anhbokytu = new Texture[t.slbokytu];
            for (int i = 0; i < t.slbokytu; i++) t.anhbokytu[i] = new Texture(1, 1);
        }
        t.laybochu ??= new TPBoChu(t);
        foreach (int i in o) t.bokytu[i] = phong(t.laybochu);
    });

    /// <summary>Stand-in clips for the click and the effect sounds, each named after its sound.</summary>
    public TroChoiThuBuilder AmThanh() => Voi(t =>
    {
        t.amchon = Am("chon");
        t.amchienthang = Am("chienthang");
        t.amthatbai = Am("thatbai");
        t.amthongbao = Am("thongbao");
        t.amdichuyenbai = Am("dichuyenbai");
        t.amphahuy = Am("phahuy");
        t.amhientenlua = Am("hientenlua");
        t.amsamset1 = Am("samset1");
        t.amsamset2 = Am("samset2");
        t.amsamset3 = Am("samset3");
    });

    /// <summary>Any other step.</summary>
    public TroChoiThuBuilder Voi(Action<Tavrel> lam)
    {
        buoc.Add(lam);
        return this;
    }

    /// <summary>The host with the controller as its game.</summary>
    public (HeadlessHost host, Tavrel trochoi) Tao()
    {
        var host = new HeadlessHost(p => new Tavrel(p), TuyChon());
        var t = (Tavrel)host.Game;
        Lam(t);
        return (host, t);
    }

    /// <summary>
    /// The host with a stand-in component as its game, made by <paramref name="boc"/> around the
    /// controller, so a test can run its own passes over a controller that never starts.
    /// </summary>
    public (HeadlessHost host, Tavrel trochoi) TaoTrong(Func<Tavrel, IGameComponent> boc)
    {
        Tavrel? t = null;
        var host = new HeadlessHost(p =>
        {
            t = new Tavrel(p);
            return boc(t);
        }, TuyChon());
        Lam(t!);
        return (host, t!);
    }

    private HeadlessOptions TuyChon() => new()
    {
        ScreenWidth = rong,
        ScreenHeight = cao,
        Prefs = luutru,
        Random = ngaunhien,
        Resources = tainguyen,
        ResourceRoot = thumuc,
        Settings = caidatmay ?? new Dictionary<string, string>(),
    };

    private void Lam(Tavrel t)
    {
        t.TinhKichThuocManHinh();
        foreach (var b in buoc) b(t);
    }

    /// <summary>
    /// An opaque stand-in picture, as if loaded from <paramref name="duongdan"/>. Glyphs and pictures whose
    /// draws a test looks for are inked: a text or picture that is clear all over is never drawn.
    /// </summary>
    public static Texture DaMuc(int rong, int dai, string? duongdan = null)
    {
        var px = new Color32[rong * dai];
        Array.Fill(px, new Color32(128, 128, 128, 255));
        return new Texture(rong, dai, px, duongdan);
    }

    public static void Fill(Texture[] nhom, int rong, int dai)
    {
        for (int i = 0; i < nhom.Length; i++) nhom[i] = new Texture(rong, dai);
    }

    private static AudioClip Am(string ten) => new("AmThanh/Thu/" + ten, 1f);
}
