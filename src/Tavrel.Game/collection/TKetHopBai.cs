namespace Tavrel.Game;

/// <summary>The card fusion page: cards fed into the machine are fused into one, for a fee. Not built yet.</summary>
public sealed class TKetHopBai(Tavrel trochoichinh) : TrangChuaXay(trochoichinh)
{
    /// <summary>Entry; <paramref name="trangtruoc"/> is the page key its back key returns to.</summary>
    public void ThietLapMoi(string trangtruoc) { }
}
