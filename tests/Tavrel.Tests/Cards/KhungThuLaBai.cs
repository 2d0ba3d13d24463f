using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>
/// A controller with distinct stand-in pictures for every card group, a card table, a card-array
/// helper and scripted random numbers; nothing is loaded from disk.
/// </summary>
internal sealed class KhungThuLaBai
{
    public const int RongMat = 75, DaiMat = 110;
    // The overlays get a size of their own so that a test sees when they take the face's size.
    public const int RongHieuUng = 60, DaiHieuUng = 90;

    public readonly HeadlessHost host;
    public readonly Tavrel trochoi;
    public readonly ScriptedRandom ngaunhien = new(7);

    public KhungThuLaBai(string ngonngu = "english")
    {
        host = new HeadlessHost(p => new Tavrel(p), new HeadlessOptions
        {
            Random = ngaunhien,
            ResourceRoot = Path.GetTempPath(),
        });
        trochoi = (Tavrel)host.Game;
        trochoi.ngonngu = ngonngu;
        trochoi.ktmanhinh = new Rect(640, 480, 640, 480);
        trochoi.tile = new Vector2(1, 1);
        trochoi.anhbaiup = new Texture(RongMat, DaiMat);
        NapAnhLaBai(trochoi, RongHieuUng, DaiHieuUng);
        trochoi.dnlabai = new TPDNLaBai(trochoi);
        trochoi.manglabai = new TPMangLaBai(trochoi);
    }

    public Texture[] HieuUng => trochoi.hieuungbai;

    public TPLaBai Tao(int ma, int kinhnghiem = 0, int solansudung = 0, bool bocbaove = false)
    {
        var la = trochoi.dnlabai.TaoLaBai(ma);
        la.CapNhatLaBai(kinhnghiem, solansudung, bocbaove);
        return la;
    }

    /// <summary>A card built directly, for shapes the table does not hold.</summary>
    public TPLaBai TaoRieng(string ten = "Test;Thử", string theloai = "QV", string thuoctinh = "Fire",
        string chungtoc = "Dragon", int sao = 4, int cong = 1000, int thu = 1000, bool xa = false, int dichuyen = 1,
        string thongtin = "", int ma = 0) =>
        new(trochoi, ma, ten, theloai, thuoctinh, chungtoc, sao, cong, thu, xa, dichuyen, 0, 0, 0, false,
            trochoi.boquaivat[0], 1, 3, thongtin);

    /// <summary>Distinct blank faces of 75 × 110 for every card group, and overlays of the given size.</summary>
    public static void NapAnhLaBai(Tavrel t, int ronghieuung, int daihieuung)
    {
        foreach (var nhom in new[] { t.boquaivat, t.bodacbiet, t.bokethop, t.bophepthuat, t.bocambay })
            Fill(nhom, RongMat, DaiMat);
        Fill(t.hieuungbai, ronghieuung, daihieuung);
    }

    public static void Fill(Texture[] nhom, int rong, int dai)
    {
        for (int i = 0; i < nhom.Length; i++) nhom[i] = new Texture(rong, dai);
    }
}
