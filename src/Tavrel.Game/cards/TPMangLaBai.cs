using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// Operations shared by every card list (an array kept exactly as long as its count): append, remove,
/// shuffle, sort by one of eight keys, copy a card and compare two cards.
/// </summary>
public sealed class TPMangLaBai
{
    public readonly Tavrel trochoi;

    public TPMangLaBai(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
    }

    /// <summary>Puts the card object itself (not a copy) in the last place.</summary>
    public void ThemLaBaiVao(ref TPLaBai[] bobaigoc, ref int soluonglabai, TPLaBai labaithem)
    {
        soluonglabai++;
        Array.Resize(ref bobaigoc, soluonglabai);
        bobaigoc[soluonglabai - 1] = labaithem;
    }

    /// <summary>Drops the card at <paramref name="vitrilay"/>; callers read it first.</summary>
    public void LayLaBaiRa(ref TPLaBai[] bobaigoc, ref int soluonglabai, int vitrilay)
    {
        soluonglabai--;
        for (int i = vitrilay; i < soluonglabai; i++) bobaigoc[i] = bobaigoc[i + 1];
        Array.Resize(ref bobaigoc, soluonglabai);
    }

    /// <summary>
    /// Draws the cards one by one without replacement: n draws from ranges of n, n − 1, …, 1, in this
    /// order, so a scripted random sequence fixes the result.
    /// </summary>
    public void XaoBai(ref TPLaBai[] bobaixao)
    {
        var ngaunhien = trochoi.nentang.random;
        int n = bobaixao.Length;
        var moi = new TPLaBai[n];
        var nguon = new List<TPLaBai>(bobaixao);
        for (int i = 0; i < n; i++)
        {
            int k = ngaunhien.Range(0, nguon.Count);
            moi[i] = nguon[k];
            nguon.RemoveAt(k);
        }
        bobaixao = moi;
    }

    /// <summary>
    /// Sorts by key <paramref name="tieuchisapxep"/> (0 ATK, 1 DEF, 2 stars, 3 price, 4 experience, 5 id,
    /// 6 wear, 7 and anything else the sleeve): false puts the largest first, true the smallest; then the
    /// direction flips so the next sort by the same key reverses it. Equal keys are swapped too, so the
    /// order among them reverses as players have come to expect.
    /// </summary>
    public void SapXepBai(ref TPLaBai[] bobaisapxep, ref bool kieusapxep, int tieuchisapxep)
    {
        int n = bobaisapxep.Length;
        for (int i = 0; i < n - 1; i++)
        {
            for (int j = i + 1; j < n; j++)
            {
                double kj = KhoaSapXep(bobaisapxep[j], tieuchisapxep);
                double ki = KhoaSapXep(bobaisapxep[i], tieuchisapxep);
                if ((!kieusapxep && kj >= ki) || (kieusapxep && kj <= ki))
                    (bobaisapxep[i], bobaisapxep[j]) = (bobaisapxep[j], bobaisapxep[i]);
            }
        }
        kieusapxep = !kieusapxep;
    }

    public static double KhoaSapXep(TPLaBai labai, int tieuchisapxep) => tieuchisapxep switch
    {
        0 => labai.LayDiemCong(),
        1 => labai.LayDiemThu(),
        2 => labai.LaySoSao(),
        3 => labai.LayGiaTien(),
        4 => labai.LayKinhNghiem(),
        5 => labai.LayMaBai(),
        6 => labai.LaySoLanSuDung(),
        _ => labai.LayBocBaoVe() ? 1 : 0,
    };

    /// <summary>
    /// A new card of the same kind and saved state, with the source's modifiers; everything of the duel
    /// (position, face, flags, placement) starts afresh.
    /// </summary>
    public TPLaBai SaoChepLaBai(TPLaBai labaigoc)
    {
        TPLaBai moi = trochoi.dnlabai.TaoLaBai(labaigoc.LayMaBai());
        moi.CapNhatLaBai(labaigoc.LayKinhNghiem(), labaigoc.LaySoLanSuDung(), labaigoc.LayBocBaoVe());
        moi.CapNhatGiaSoCong(labaigoc.LayGiaSoCong());
        moi.CapNhatGiaSoThu(labaigoc.LayGiaSoThu());
        return moi;
    }

    /// <summary>Equal in kind and saved state; the duel state does not count.</summary>
    public bool SoSanhLaBai(TPLaBai labaia, TPLaBai labaib) =>
        labaia.LayMaBai() == labaib.LayMaBai()
        && labaia.LayKinhNghiem() == labaib.LayKinhNghiem()
        && labaia.LaySoLanSuDung() == labaib.LaySoLanSuDung()
        && labaia.LayBocBaoVe() == labaib.LayBocBaoVe();
}
