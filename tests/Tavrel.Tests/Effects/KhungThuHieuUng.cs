using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>
/// A controller on the headless host with the screen metrics of a chosen screen, stand-in pictures for
/// the effect groups (each picture its own texture, so a draw tells which one it was), the effect
/// sounds, the card groups with a card table, and the banner's text slot. Nothing is loaded from disk.
/// Effects are driven by direct calls; their draws land in the host's recorder.
/// </summary>
internal sealed class KhungThuHieuUng
{
    public const float AmLuong = 0.6f;
    public const int RongMat = TroChoiThuBuilder.RongMat, DaiMat = TroChoiThuBuilder.DaiMat;
    public const int RongChuBao = 200, DaiChuBao = 60;
    public const int KhoChu = 37;

    public readonly ScriptedRandom ngaunhien = new(11);
    public readonly HeadlessHost host;
    public readonly Tavrel trochoi;

    /// <param name="rong">Screen width in pixels.</param>
    /// <param name="cao">Screen height in pixels.</param>
    /// <param name="chuan">The 640 × 480 mode (one scale on both axes) rather than the full mode.</param>
    public KhungThuHieuUng(int rong = 1280, int cao = 720, bool chuan = true, string ngonngu = "english")
    {
        (host, trochoi) = new TroChoiThuBuilder().ManHinh(rong, cao).NgauNhien(ngaunhien).CheDoManHinh(chuan)
            .NgonNgu(ngonngu).AmLuong(AmLuong).AmThanh()
            .AnhLaBai().BangLaBai()
            .Chu20().OChu(b => b.BKTTahomaS20Black(), KhoChu)
            .Tao();

        var t = trochoi;
        // Banner pictures: element 0 sets the size of every kind, the others are smaller on purpose.
        t.bochubao[0] = new Texture(RongChuBao, DaiChuBao);
        for (int i = 1; i < t.bochubao.Length; i++) t.bochubao[i] = new Texture(100 + i, 30 + i);

        Fill(t.kieuphahuy1, 32, 32);
        Fill(t.kieuphahuy2, 32, 32);
        Fill(t.kieuphahuy3, 32, 32);
        Fill(t.kieuphahuy4, 32, 32);
        Fill(t.anhtenlua1, 20, 40);
        Fill(t.anhtenlua2, 20, 40);
        Fill(t.chimsanchoi, 40, 30);
        Fill(t.chimthucdon, 16, 16);
        Fill(t.samsetthucdon, 200, 200);
        t.maysanchoi = new Texture(120, 80);
        t.maytroi = new Texture(300, 100);
    }

    public RecordingAudio Audio => host.Audio;

    /// <summary>The draws that <paramref name="ve"/> makes.</summary>
    public List<DrawCall> Ve(Action ve)
    {
        host.Renderer.Clear();
        ve();
        return host.Renderer.Calls.ToList();
    }

    /// <summary>This frame's input: a tap at a pixel (y from the top), or nothing.</summary>
    public void Cham(float x, float y) => host.Platform.input.current = host.TapAt(x, y);
    public void KhongCham() => host.Platform.input.current = default;

    /// <summary>A reference rectangle as the screen rectangle it is drawn into.</summary>
    public Rect ManHinh(Rect r) => new(r.x * trochoi.tile.x + trochoi.gstoado.x, r.y * trochoi.tile.y + trochoi.gstoado.y,
        r.width * trochoi.tile.x, r.height * trochoi.tile.y);

    public TPLaBai LaBai(int ma) => trochoi.dnlabai.TaoLaBai(ma);

    /// <summary>The clockwise turn of a drawn quad in whole degrees, 0..359.</summary>
    public static int Goc(DrawCall v)
    {
        double g = Math.Atan2(v.topRight.y - v.topLeft.y, v.topRight.x - v.topLeft.x) * 180 / Math.PI;
        int d = (int)Math.Round(g);
        return ((d % 360) + 360) % 360;
    }

    /// <summary>The centre of a drawn quad.</summary>
    public static Vector2 Tam(DrawCall v) => new((v.topLeft.x + v.bottomRight.x) / 2f, (v.topLeft.y + v.bottomRight.y) / 2f);

    public static void GanBang(Rect mong, Rect that, float sai = 0.01f)
    {
        Assert.True(Math.Abs(mong.x - that.x) <= sai && Math.Abs(mong.y - that.y) <= sai
            && Math.Abs(mong.width - that.width) <= sai && Math.Abs(mong.height - that.height) <= sai,
            $"expected {mong}, got {that}");
    }

    private static void Fill(Texture[] nhom, int rong, int dai) => TroChoiThuBuilder.Fill(nhom, rong, dai);
}
