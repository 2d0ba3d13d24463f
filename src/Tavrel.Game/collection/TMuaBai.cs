namespace Tavrel.Game;

/// <summary>The card shop: the merchant's counter of cards for sale. Not built yet.</summary>
public sealed class TMuaBai(Tavrel trochoichinh) : TrangChuaXay(trochoichinh)
{
    /// <summary>Entry: the shopkeeper's dialogue and the cards offered start over.</summary>
    public void ThietLapMoi() { }
}
