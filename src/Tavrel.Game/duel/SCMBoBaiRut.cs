namespace Tavrel.Game;

/// <summary>
/// The machine's draw pile: the opponent's fixed deck (or the player's deck) with strengths drawn by the
/// opponent's level, shuffled for every duel.
/// </summary>
public sealed class SCMBoBaiRut(TSanChoi tsanchoichinh) : BoBaiRutBen(tsanchoichinh, false, 10)
{
    public void ThietLapMoi()
    {
        var t = trochoi;
        bb = [];
        slb = 0;
        var avatar = t.labaiup;
        int capdo = Math.Clamp(tsanchoi.CapDoDoiThu(), 1, 10);
        int ma = tsanchoi.MaDoiThu();
        if (ma == 24)
        {
            // The player's double plays copies of the deck as it is now, with the player's own strengths.
            int n = Math.Min(BoBaiMay.SoLaBai, Math.Min(t.sllbbobai, t.bobai.Length));
            for (int i = 0; i < n; i++) ThemBanSao(t.bobai[i]);
            avatar = VungBai.ChonAvatar(bb, t.labaiup);
        }
        else
        {
            // Other ids read the deck ids saved at start-up; a shorter record makes a shorter pile.
            int[] mabai = BoBaiMay.TheoNhanVat(ma) ?? t.malbbobai;
            int n = Math.Min(BoBaiMay.SoLaBai, mabai.Length);
            for (int i = 0; i < n; i++)
            {
                t.manglabai.ThemLaBaiVao(ref bb, ref slb, t.dnlabai.TaoLaBai(mabai[i]));
                CapNhatChung(i, capdo, ref avatar);
            }
        }
        XepBai(avatar);
    }

    /// <summary>Random strengths by level for card <paramref name="vitri"/>, its place on the pile and the avatar rule.</summary>
    public void CapNhatChung(int vitri, int capdo, ref TPLaBai lbavatar)
    {
        var r = trochoi.nentang.random;
        var lb = bb[vitri];
        int kinhnghiem = r.Range(0, 300 * capdo);
        int slsudung = r.Range(0, 101 - 10 * capdo);
        bool boc = r.Range(0, 11 - capdo) == 0;
        lb.CapNhatLaBai(kinhnghiem, slsudung, boc);
        vung.DatBaiUp(lb);
        lbavatar = VungBai.ChonAvatar([lb], lbavatar);
    }
}
