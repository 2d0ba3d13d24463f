namespace Tavrel.Game;

/// <summary>
/// What the collection pages that are not built yet share: the controller, and the loading, language,
/// frame, tick and draw operations the other pages call, doing nothing. A page that gets built drops it.
/// </summary>
public class TrangChuaXay(Tavrel trochoichinh)
{
    public readonly Tavrel trochoi = trochoichinh;

    public void NapTaiNguyen() { }

    public void NapNgonNgu(string ngonngumoi) { }

    public void CatchInput() { }

    public void HoatDong() { }

    public void HienThi() { }
}
