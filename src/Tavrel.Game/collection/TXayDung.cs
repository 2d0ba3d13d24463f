namespace Tavrel.Game;

/// <summary>
/// The deck-building page: the deck and the suitcase side by side, the lucky gift and the way to the
/// exchange and fusion machines. Not built yet: every operation the other pages call is here and does
/// nothing.
/// </summary>
public sealed class TXayDung
{
    public readonly Tavrel trochoi;

    public TXayDung(Tavrel trochoichinh) => trochoi = trochoichinh;

    /// <summary>False while the page is not built, so the menu stays; the real page removes this.</summary>
    public bool CoSan => false;

    public void NapTaiNguyen() { }

    /// <summary>Entry; <paramref name="trangtruoc"/> is the page key its back key returns to.</summary>
    public void ThietLapMoi(string trangtruoc) { }

    public void NapNgonNgu(string ngonngumoi) { }

    public void CatchInput() { }

    public void HoatDong() { }

    public void HienThi() { }
}
