using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>
/// A controller that never runs its own start sequence, driven by a headless loop whose frame and draw
/// passes run what a test gives them. It holds stand-in pictures for the card groups and the panels,
/// a 15-pixel font whose glyphs are solid 4 × 15 pictures, a card table and the two panels built as
/// the loading page builds them (profile with slot 5, card information with slots 3 and 4).
/// </summary>
internal sealed class KhungThuBang : IGameComponent
{
    public const int RongMat = KhungThuLaBai.RongMat, DaiMat = KhungThuLaBai.DaiMat;

    public readonly HeadlessHost host;
    public Tavrel trochoi = null!;
    public Action? khunghinh;
    public Action? ve;
    public TPTTCaNhan canhan = null!;
    public TPTTLaBai thongtin = null!;

    /// <summary>A screen of <paramref name="rong"/> × <paramref name="cao"/> pixels in the full mode (each axis scaled on its own).</summary>
    public KhungThuBang(string ngonngu = "english", int rong = 640, int cao = 480)
    {
        host = new HeadlessHost(p =>
        {
            trochoi = new Tavrel(p);
            return this;
        }, new HeadlessOptions { ScreenWidth = rong, ScreenHeight = cao, ResourceRoot = Path.GetTempPath() });

        var t = trochoi;
        t.ngonngu = ngonngu;
        t.ktmanhinh = new Rect(640f, 480f, rong, cao);
        t.tile = new Vector2(rong / 640f, cao / 480f);
        t.gstoado = new Vector2(0f, 0f);

        t.anhbaiup = Anh(RongMat, DaiMat, "HinhAnh/Labai/0");
        KhungThuLaBai.NapAnhLaBai(t, RongMat, DaiMat);
        KhungThuLaBai.Fill(t.bothanhcuon, 20, 20);
        for (int i = 0; i < t.bkttahomas15none.Length; i++) t.bkttahomas15none[i] = Anh(4, 15); // inked: a clear text is not drawn
        t.nentincanhan = Anh(215, 85, "HinhAnh/AnhNen/ThongTinCaNhan");
        t.nenthongtinbai = Anh(215, 250, "HinhAnh/AnhNen/ThongTinBai");
        t.btavatar = Anh(52, 24, "HinhAnh/TacVu/HieuUngBai/9");
        t.diemrong = Anh(1, 1, "HinhAnh/TacVu/DiemRong");

        t.bokytu = new MChuoiKyTuAnh[t.slbokytu];
        t.anhbokytu = new Texture[t.slbokytu];
        for (int i = 0; i < t.slbokytu; i++) t.anhbokytu[i] = new Texture(1, 1);
        t.laybochu = new TPBoChu(t);
        for (int o = 3; o <= 5; o++) t.bokytu[o] = t.laybochu.BKTTahomaS15None();

        t.dnlabai = new TPDNLaBai(t);
        t.labaiup = t.dnlabai.TaoLaBai(-1);
        t.manglabai = new TPMangLaBai(t);

        canhan = new TPTTCaNhan(t, new Vector2(0f, 0f), 5);
        thongtin = new TPTTLaBai(t, new Vector2(0f, 0f), [3, 4]);
    }

    public TPLaBai Tao(int ma, int kinhnghiem = 0, int solansudung = 0, bool bocbaove = false)
    {
        var la = trochoi.dnlabai.TaoLaBai(ma);
        la.CapNhatLaBai(kinhnghiem, solansudung, bocbaove);
        return la;
    }

    /// <summary>One frame of a tick's length without input, or with the given input.</summary>
    public void KhungHinh(InputState input = default) => host.Frame(0.001f, input);

    /// <summary>A frame in which the pointer goes down at a reference point.</summary>
    public void Cham(float x, float y) =>
        KhungHinh(host.TapAt(x * trochoi.tile.x + trochoi.gstoado.x, y * trochoi.tile.y + trochoi.gstoado.y));

    /// <summary>A frame in which the pointer stays held at a reference point.</summary>
    public void Giu(float x, float y) => KhungHinh(new InputState
    {
        pointerHeld = true,
        pointerPosition = new Vector2(x * trochoi.tile.x + trochoi.gstoado.x,
            host.Platform.screenHeight - (y * trochoi.tile.y + trochoi.gstoado.y)),
    });

    public void Awake() { }
    public void Start() { }
    public void Update() => khunghinh?.Invoke();
    public void FixedUpdate() { }
    public void OnGUI() => ve?.Invoke();

    /// <summary>An opaque stand-in picture (a clear one would not be drawn at all).</summary>
    public static Texture Anh(int rong, int cao, string? duongdan = null)
    {
        var px = new Color32[rong * cao];
        Array.Fill(px, new Color32(128, 128, 128, 255));
        return new(rong, cao, px, duongdan);
    }
}
