using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>
/// A controller that never runs its own start sequence, driven by a headless loop whose frame and draw
/// passes run what a test gives them. It holds stand-in pictures for the card groups and the panels,
/// a 15-pixel font whose glyphs are blank 4 × 15 pictures, a card table and the two panels built as
/// the loading page builds them (profile with slot 5, card information with slots 3 and 4).
/// </summary>
internal sealed class KhungThuBang : IGameComponent
{
    public const int RongMat = KhungThuLaBai.RongMat, DaiMat = KhungThuLaBai.DaiMat;

    public readonly HeadlessHost host;
    public readonly Tavrel trochoi;
    public Action? khunghinh;
    public Action? ve;
    public TPTTCaNhan canhan = null!;
    public TPTTLaBai thongtin = null!;

    /// <summary>A screen of <paramref name="rong"/> × <paramref name="cao"/> pixels in the full mode (each axis scaled on its own).</summary>
    public KhungThuBang(string ngonngu = "english", int rong = 640, int cao = 480)
    {
        (host, trochoi) = new TroChoiThuBuilder().ManHinh(rong, cao).CheDoManHinh(chuan: false).NgonNgu(ngonngu)
            .AnhLaBai(RongMat, DaiMat, "HinhAnh/Labai/0")
            .Chu15(4).OChu(b => b.BKTTahomaS15None(), 3, 4, 5)
            .Voi(t =>
            {
                TroChoiThuBuilder.Fill(t.bothanhcuon, 20, 20);
                t.nentincanhan = Anh(215, 85, "HinhAnh/AnhNen/ThongTinCaNhan");
                t.nenthongtinbai = Anh(215, 250, "HinhAnh/AnhNen/ThongTinBai");
                t.btavatar = Anh(52, 24, "HinhAnh/TacVu/HieuUngBai/9");
                t.diemrong = Anh(1, 1, "HinhAnh/TacVu/DiemRong");
            })
            .BangLaBai().TaoTrong(_ => this);

        var t = trochoi;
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

    public static Texture Anh(int rong, int cao, string? duongdan = null) => TroChoiThuBuilder.DaMuc(rong, cao, duongdan);
}
