namespace Tavrel.Game;

/// <summary>The human's draw pile: copies of the player's deck, shuffled for every duel.</summary>
public sealed class SCNBoBaiRut(TSanChoi tsanchoichinh) : BoBaiRutBen(tsanchoichinh, true, 11)
{
    public void ThietLapMoi()
    {
        var t = trochoi;
        bb = [];
        slb = 0;
        int n = Math.Min(t.sllbbobai, t.bobai.Length);
        for (int i = 0; i < n; i++) ThemBanSao(t.bobai[i]);
        XepBai(VungBai.ChonAvatar(bb, t.labaiup));
    }
}
