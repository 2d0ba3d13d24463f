namespace Tavrel.Game;

/// <summary>
/// The deck-building page: the deck and the suitcase side by side, the lucky gift and the way to the
/// exchange and fusion machines. Not built yet.
/// </summary>
public sealed class TXayDung(Tavrel trochoichinh) : TrangChuaXay(trochoichinh)
{
    /// <summary>False while the page is not built, so the menu stays; the real page removes this.</summary>
    public bool CoSan => false;

    /// <summary>Entry; <paramref name="trangtruoc"/> is the page key its back key returns to.</summary>
    public void ThietLapMoi(string trangtruoc) { }
}
