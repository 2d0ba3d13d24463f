namespace Tavrel.Game;

/// <summary>
/// The duel page: the table, both sides' zones, the life points and the computer opponent. Not built
/// yet: every operation the other pages call is here and does nothing.
/// </summary>
public sealed class TSanChoi
{
    public readonly Tavrel trochoi;

    public TSanChoi(Tavrel trochoichinh) => trochoi = trochoichinh;

    public void NapTaiNguyen() { }

    /// <summary>
    /// A new duel against the map character at index <paramref name="vitridoithudaubai"/> of the map's
    /// character list, in environment <paramref name="moitruongchoi"/> (0..5), the human starting when
    /// <paramref name="luotnguoitruoc"/> is true. The caller changes the page afterwards.
    /// </summary>
    public void ThietLapMoi(int vitridoithudaubai, int moitruongchoi, bool luotnguoitruoc) { }

    public void NapNgonNgu(string ngonngumoi) { }

    public void CatchInput() { }

    public void HoatDong() { }

    public void HienThi() { }
}
