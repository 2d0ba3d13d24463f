namespace Tavrel.Game;

/// <summary>
/// The suitcase shop: the merchant sells more suitcase pages. Not built yet: every operation the other pages call is here and does nothing.
/// </summary>
public sealed class TDoiVali
{
    public readonly Tavrel trochoi;

    public TDoiVali(Tavrel trochoichinh) => trochoi = trochoichinh;

    public void NapTaiNguyen() { }

    /// <summary>Entry: the shopkeeper's dialogue and the items offered start over.</summary>
    public void ThietLapMoi() { }

    public void NapNgonNgu(string ngonngumoi) { }

    public void CatchInput() { }

    public void HoatDong() { }

    public void HienThi() { }
}
