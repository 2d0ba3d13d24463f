namespace Tavrel.Game;

/// <summary>The machine's graveyard: shows its top card, opens the viewer on a second tap, and flies revived cards into a monster zone.</summary>
public sealed class SCMBoBaiChet
{
    public readonly TSanChoi tsanchoi;
    public TPLaBai[] bb = [];
    public int slb;
    public HUBayLaBai huloaibai = null!;
    public TPLaBai? lbdangloai;
    public TPLaBai? lbdaloai;
    public int vtloai;
    public int kieuloaibai;

    public SCMBoBaiChet(TSanChoi tsanchoichinh) => tsanchoi = tsanchoichinh;

    public void NapTaiNguyen() { }

    public void ThietLapMoi() { }

    public void NapLaiBo() { }

    public void CatchInput() { }

    public void HoatDong() { }

    public void HienThi() { }

    /// <summary>Draws the revival flight, over the zones.</summary>
    public void HienThiHoiSinh() { }

    public bool DangHoatDong() => huloaibai?.DangHoatDong() ?? false;

    /// <summary>Revives card <paramref name="vitri"/>: kind 1 into the owner's monster zone, 2 into the other side's.</summary>
    public void LoaiLaBai(int vitri, int kieuloai) { }

    public void HieuUngBai() { }
}
