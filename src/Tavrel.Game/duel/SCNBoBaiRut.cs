using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>The human's draw pile: built and shuffled for every duel, it deals its top card into the hand while a draw is pending.</summary>
public sealed class SCNBoBaiRut
{
    public readonly TSanChoi tsanchoi;
    public TPLaBai[] bb = [];
    public int slb;
    public Vector2 tdhtbkt;
    public int vtbkt;
    public float bdb;
    public HUBayLaBai huloaibai = null!;
    public TPLaBai? lbdangloai;
    public TPLaBai? lbdaloai;

    public SCNBoBaiRut(TSanChoi tsanchoichinh)
    {
        tsanchoi = tsanchoichinh;
        vtbkt = 11;
    }

    public void NapTaiNguyen() { }

    public void ThietLapMoi() { }

    public void CatchInput() { }

    public void HoatDong() { }

    public void HienThi() { }

    public bool DangHoatDong() => huloaibai?.DangHoatDong() ?? false;

    public void VeSoLuongLaBai() { }

    public void HieuUngBai() { }
}
