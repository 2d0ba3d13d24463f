using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The isometric tile map of the world page. For now it only owns the cell grid; drawing, the camera,
/// the characters and tap-to-walk join it with the world page.
/// </summary>
public sealed class TPBanDo
{
    public Tavrel trochoi;

    /// <summary>The text slot of the map's tip line.</summary>
    public int vtbkt;

    public string ndthongtin;

    public BDContentMap contentmap;

    public TPBanDo(Tavrel trochoichinh)
    {
        vtbkt = 41;
        ndthongtin = "null";
        trochoi = trochoichinh;
        contentmap = new BDContentMap(this);
    }
}
