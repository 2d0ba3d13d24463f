using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The machine's support zone: up to five spells and traps, the side's running card effect (its key,
/// steps left, the card in use, whether a step is under way) and the side's trap window.
/// </summary>
public sealed class SCMBoBaiHoTro
{

    public readonly TSanChoi tsanchoi;
    public TPLaBai[] bb = [];
    public int slb;
    public int vtloai, vtlat;
    public float bdb;
    public HUBayLaBai huloaibai = null!;
    public HUBayLaBai hulatbai = null!;
    public HUPhaHuy huphahuy = null!;
    public TPLaBai? lbdangloai, lbdaloai, lbdanglat, lbdalat;

    /// <summary>This side's trap window is open.</summary>
    public bool bcbsudung;

    /// <summary>The side's effect key; see <see cref="KhoaHieuUng"/>.</summary>
    public string bkieuhotro = KhoaHieuUng.Rong;

    public int sldunghotro;
    public int vthotro;
    public bool khdunghotro;

    public SCMBoBaiHoTro(TSanChoi tsanchoichinh) => tsanchoi = tsanchoichinh;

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

    /// <summary>Reports a finished spell or trap to the computer opponent.</summary>
    public void ChuyenTiepGiaiDoan() { }
}
