using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>
/// A controller with distinct stand-in pictures for every card group, a card table, a card-array
/// helper and scripted random numbers; nothing is loaded from disk.
/// </summary>
internal sealed class KhungThuLaBai
{
    public const int RongMat = TroChoiThuBuilder.RongMat, DaiMat = TroChoiThuBuilder.DaiMat;
    // The overlays get a size of their own so that a test sees when they take the face's size.
    public const int RongHieuUng = 60, DaiHieuUng = 90;

    public readonly HeadlessHost host;
    public readonly Tavrel trochoi;
    public readonly ScriptedRandom ngaunhien = new(7);

    public KhungThuLaBai(string ngonngu = "english")
    {
        (host, trochoi) = new TroChoiThuBuilder().NgauNhien(ngaunhien).NgonNgu(ngonngu)
            .AnhLaBai(RongHieuUng, DaiHieuUng).BangLaBai().Tao();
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
}
