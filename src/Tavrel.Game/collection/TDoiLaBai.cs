namespace Tavrel.Game;

/// <summary>
/// The card exchange page: cards fed into the machine come back as other cards, for a fee. Not built yet: every operation the other pages call is here and does nothing.
/// </summary>
public sealed class TDoiLaBai
{
    public readonly Tavrel trochoi;

    public TDoiLaBai(Tavrel trochoichinh) => trochoi = trochoichinh;

    public void NapTaiNguyen() { }

    /// <summary>Entry; <paramref name="trangtruoc"/> is the page key its back key returns to.</summary>
    public void ThietLapMoi(string trangtruoc) { }

    public void NapNgonNgu(string ngonngumoi) { }

    public void CatchInput() { }

    public void HoatDong() { }

    public void HienThi() { }
}
