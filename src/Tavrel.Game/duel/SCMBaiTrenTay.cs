namespace Tavrel.Game;

/// <summary>
/// The machine's hand, face down along the top edge. It takes no decisions: the computer opponent and
/// the step runner tell it what to play, and it reports each finished play back.
/// </summary>
public sealed class SCMBaiTrenTay
{
    public readonly TSanChoi tsanchoi;
    public TPLaBai[] bb = [];
    public int slb;
    public float bdb;
    public HUBayLaBai huloaibai = null!;
    public HUBayLaBai hulatbai = null!;
    public TPLaBai? lbdangloai, lbdaloai, lbdanglat, lbdalat;
    public int vtloai, vtlat, kieuloaibai;

    /// <summary>The pending fusion's result and its materials in recipe order.</summary>
    public int madunghop;
    public int[] bomaloai = [];

    public SCMBaiTrenTay(TSanChoi tsanchoichinh) => tsanchoi = tsanchoichinh;

    public void NapTaiNguyen() { }

    public void ThietLapMoi() { }

    public void NapLaiBo() { }

    public void CatchInput() { }

    public void HoatDong() { }

    /// <summary>Pays the souls for summoning or setting card <paramref name="vitri"/>: 1 for 5–6 stars, 2 from 7 on.</summary>
    public void TruSoLinhHon(int vitri) { }

    /// <summary>Card <paramref name="vitri"/> leaves: 1 summon, 2 set monster, 3 activate spell, 4 set spell or trap, 5 discard.</summary>
    public void LoaiLaBai(int vitri, int kieuloai) { }

    public void LatLaBai(int vitri) { }

    public void HieuUngBai() { }

    public void HienThi() { }

    public bool DangHoatDong() => (huloaibai?.DangHoatDong() ?? false) || (hulatbai?.DangHoatDong() ?? false);
}
