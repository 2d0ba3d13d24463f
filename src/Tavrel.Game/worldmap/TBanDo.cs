namespace Tavrel.Game;

/// <summary>
/// The world map page: the tile map with its characters, the minimap, the coin toss before a duel. Not
/// built yet: its tile map is made in its first loading half, every other operation the other pages
/// call is here and does nothing.
/// </summary>
public sealed class TBanDo
{
    public readonly Tavrel trochoi;

    /// <summary>The page's tile map; the duel reaches the map characters through it.</summary>
    public TPBanDo bando = null!;

    /// <summary>The index in <see cref="TPBanDo.nhanvat"/> of the character the player challenged.</summary>
    public int vitridoithu;

    public TBanDo(Tavrel trochoichinh) => trochoi = trochoichinh;

    /// <summary>False while the page is not built, so the menu stays; the real page removes this.</summary>
    public bool CoSan => false;

    /// <summary>First loading half: the tile map.</summary>
    public void NapTaiNguyen1() => bando = new TPBanDo(trochoi);

    /// <summary>Second loading half: the tile map's resources and its characters.</summary>
    public void NapTaiNguyen2() { }

    /// <summary>
    /// Entry from the menu or from the end of a duel; the caller writes the page key. So far only the
    /// scene's colour image is hidden: the map covers the whole screen with its own ground.
    /// </summary>
    public void ThietLapMoi() => trochoi.backgroundColor.SetActive(false);

    public void NapNgonNgu(string ngonngumoi) { }

    public void CatchInput() { }

    public void HoatDong() { }

    public void HienThi() { }
}
