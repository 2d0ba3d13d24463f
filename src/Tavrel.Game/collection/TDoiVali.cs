namespace Tavrel.Game;

/// <summary>The suitcase shop: the merchant sells more suitcase pages. Not built yet.</summary>
public sealed class TDoiVali(Tavrel trochoichinh) : TrangChuaXay(trochoichinh)
{
    /// <summary>Entry: the shopkeeper's dialogue and the suitcases offered start over.</summary>
    public void ThietLapMoi() { }
}
