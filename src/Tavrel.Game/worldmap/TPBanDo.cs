using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The isometric tile map of the world page. For now it only owns the cell grid and the list of map
/// characters; drawing, the camera, placing the characters and tap-to-walk join it with the world page.
/// </summary>
public sealed class TPBanDo
{
    public Tavrel trochoi;

    /// <summary>The text slot of the map's tip line.</summary>
    public int vtbkt;

    public string ndthongtin;

    public BDContentMap contentmap;

    /// <summary>The map characters: entry k holds the character with id k + 1; 23 of them, 24 with the player's double.</summary>
    public BDNhanVat[] nhanvat = [];

    /// <summary>The entry of the player's own character.</summary>
    public int nvchinh;

    public TPBanDo(Tavrel trochoichinh)
    {
        vtbkt = 41;
        ndthongtin = GiaoThuc.Rong;
        trochoi = trochoichinh;
        contentmap = new BDContentMap(this);
    }
}
