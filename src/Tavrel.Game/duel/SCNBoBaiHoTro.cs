using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The human's support zone: up to five spells and traps, the side's running card effect (its key,
/// steps left, the card in use, whether a step is under way) and the side's trap window.
/// </summary>
public sealed class SCNBoBaiHoTro
{
    public const string MaNut = "scbbhtn";
    public readonly TSanChoi tsanchoi;
    public TPLaBai[] bb = [];
    public int slb;
    public int vtloai, vtlat;
    public float bdb;
    public HUBayLaBai huloaibai = null!;
    public HUBayLaBai hulatbai = null!;
    public HUPhaHuy huphahuy = null!;
    public TPLaBai? lbdangloai, lbdaloai, lbdanglat, lbdalat;
    public MChayAnhThuong nutthaotacbai = null!;
    public Vector2 tdnutthaotacbai = new(174f, 302f);
    public bool baohiennut;
    public string malabaichon = MaNut + "0";

    /// <summary>This side's trap window is open.</summary>
    public bool bcbsudung;

    /// <summary>The side's effect key; see <see cref="KhoaHieuUng"/>.</summary>
    public string bkieuhotro = KhoaHieuUng.Rong;

    public int sldunghotro;
    public int vthotro;
    public bool khdunghotro;

    public SCNBoBaiHoTro(TSanChoi tsanchoichinh) => tsanchoi = tsanchoichinh;

    public void NapTaiNguyen() { }

    public void ThietLapMoi() { }

    public void NapLaiBo() { }

    public void CatchInput() { }

    public void HoatDong() { }

    public void HieuUngBai() { }

    public void HienThi() { }

    public bool DangHoatDong() => false;

    /// <summary>Card <paramref name="vitri"/> goes to the own graveyard with destruction kind <paramref name="kieuphahuy"/> (0 none) after <paramref name="dochamtre"/> ticks.</summary>
    public void LoaiLaBai(int vitri, int kieuphahuy, int dochamtre) { }

    /// <summary>Turns card <paramref name="vitri"/> over to use it; the caller sets <see cref="vthotro"/> first.</summary>
    public void LatLaBai(int vitri) { }

    public void ChayPhaHuy(Rect khungphahuy, int kieuphahuy) { }

    /// <summary>Counts <paramref name="sotru"/> steps of the running effect done; at zero the card in use leaves when <paramref name="loaikhixong"/>.</summary>
    public void CapNhatDungHoTro(int sotru, bool loaikhixong) { }

    public void NapNutThaoTacBai() { }

    public void NapNgonNguNutTTB(string ngonngumoi) { }

    public void NapNgonNgu(string ngonngumoi) { }

    public void HienThiBangTuyChon(int vitri) { }

    public void ThietLapTuyChon(int vitri) { }

    public void TatCacNutThaoTac() { }

    public void HienThiNutThaoTac() { }
}
