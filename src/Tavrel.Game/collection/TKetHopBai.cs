namespace Tavrel.Game;

/// <summary>
/// The card fusion page: cards fed into the machine are fused into one, for a fee. Not built yet: every operation the other pages call is here and does nothing.
/// </summary>
public sealed class TKetHopBai
{
    public readonly Tavrel trochoi;

    public TKetHopBai(Tavrel trochoichinh) => trochoi = trochoichinh;

    public void NapTaiNguyen() { }

    /// <summary>Entry; <paramref name="trangtruoc"/> is the page key its back key returns to.</summary>
    public void ThietLapMoi(string trangtruoc) { }

    public void NapNgonNgu(string ngonngumoi) { }

    public void CatchInput() { }

    public void HoatDong() { }

    public void HienThi() { }
}
