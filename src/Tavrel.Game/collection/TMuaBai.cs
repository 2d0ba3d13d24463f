namespace Tavrel.Game;

/// <summary>
/// The card shop: the merchant's counter of cards for sale. Not built yet: every operation the other pages call is here and does nothing.
/// </summary>
public sealed class TMuaBai
{
    public readonly Tavrel trochoi;

    public TMuaBai(Tavrel trochoichinh) => trochoi = trochoichinh;

    public void NapTaiNguyen() { }

    /// <summary>Entry: the shopkeeper's dialogue and the items offered start over.</summary>
    public void ThietLapMoi() { }

    public void NapNgonNgu(string ngonngumoi) { }

    public void CatchInput() { }

    public void HoatDong() { }

    public void HienThi() { }
}
