namespace Tavrel.Game;

/// <summary>The card exchange page: cards fed into the machine come back as other cards, for a fee. Not built yet.</summary>
public sealed class TDoiLaBai(Tavrel trochoichinh) : TrangChuaXay(trochoichinh)
{
    /// <summary>Entry; <paramref name="trangtruoc"/> is the page key its back key returns to.</summary>
    public void ThietLapMoi(string trangtruoc) { }
}
