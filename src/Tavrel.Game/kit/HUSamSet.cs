/*
 * Runs each bolt as a two-phase cycle held in parallel arrays, where index i is the same bolt in
 * all of them. The constructor places every bolt through DatSamSet, HoatDong counts its wait and
 * then advances its animation, and DatSamSet rolls it anew once that animation ends. HienThi
 * changes nothing and draws the bolts whose wait is over.
 */
using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// Five lightning bolts in the menu's sky: each waits a random while, flashes once at a random place,
/// size and angle with a thunder that suits its size, and moves on to wait somewhere else.
/// </summary>
public sealed class HUSamSet
{
    /// <summary>
    /// The arrays get their length from this value in the constructor, and the loops read it again
    /// later, so raising it afterwards would index past their ends.
    /// </summary>
    public readonly Tavrel trochoi;
    public readonly Texture[] hasamset;
    public int soluongsamset = 5;
    public readonly MChayAnhDong?[] madsamset;
    public readonly int[] xuathiensamset;
    /// <summary>
    /// Ticks waited so far; equality with xuathiensamset marks the flashing phase, for HoatDong and
    /// HienThi alike.
    /// </summary>
    public readonly int[] tgchayset;
    public readonly AudioClip?[] mamsamset;
    public readonly int[] mbaochayamsamset;
    public readonly AudioClip? amsamset1, amsamset2, amsamset3;

    /// <summary>The pivot handed to each bolt's rotation.</summary>
    private static readonly Vector2 TamXoay = new(100f, 100f);

    public HUSamSet(Tavrel trochoichinh, Texture[] anhsamset, AudioClip? tiengsamset1, AudioClip? tiengsamset2,
        AudioClip? tiengsamset3)
    {
        trochoi = trochoichinh;
        hasamset = anhsamset;
        amsamset1 = tiengsamset1;
        amsamset2 = tiengsamset2;
        amsamset3 = tiengsamset3;
        madsamset = new MChayAnhDong?[soluongsamset];
        xuathiensamset = new int[soluongsamset];
        tgchayset = new int[soluongsamset];
        mamsamset = new AudioClip?[soluongsamset];
        mbaochayamsamset = new int[soluongsamset];
        // Runs last because DatSamSet reads the clips and fills the arrays set above.
        for (int i = 0; i < soluongsamset; i++) DatSamSet(i);
    }

    private void DatSamSet(int i)
    {
        var r = trochoi.nentang.random;
        int s = r.Range(100, 250);
        float x0 = r.Range(0f, trochoi.ktmanhinh.x);
        int nua = s / 2;
        int y0 = r.Range(0, 380 - nua);
        // The random point is the bolt's centre, so half the side is taken off. With s = 200, y0
        // stays within 280, the top within 180 and the bottom within 380; a small y0 puts the top
        // above the screen.
        var goc = new Vector2(MathF.Truncate(x0) - nua, y0 - nua);

        var set = madsamset[i];
        if (set is null)
        {
            set = new MChayAnhDong(trochoi.nentang, 1, hasamset, null, goc, false, null, trochoi.ktmanhinh, trochoi.tile);
            madsamset[i] = set;
        }
        else
        {
            set.DiChuyen(goc);
            set.DungChay();
            set.ChayMoi();
        }
        set.DoiKichThuoc(s, s);
        set.XoayAnh(r.Range(0, 360), TamXoay);

        tgchayset[i] = 0;
        xuathiensamset[i] = r.Range(300, 500);
        // Bigger bolts thunder deeper.
        mamsamset[i] = s < 150 ? amsamset1 : s < 200 ? amsamset2 : amsamset3;
        mbaochayamsamset[i] = 0;
    }

    /// <summary>One tick; a flashing bolt's thunder plays once at <paramref name="kichthuocamthanh"/>.</summary>
    public void HoatDong(float kichthuocamthanh)
    {
        for (int i = 0; i < soluongsamset; i++)
        {
            if (tgchayset[i] != xuathiensamset[i])
            {
                tgchayset[i]++;
                // With a wait of 300, ticks 1 to 300 only count; the 301st starts the thunder.
                continue;
            }

            var set = madsamset[i]!;
            set.ChayAnhDong(2);
            if (mbaochayamsamset[i] == 0)
            {
                if (mamsamset[i] is { } am) trochoi.nentang.audio.PlayOneShot(am, kichthuocamthanh);
                mbaochayamsamset[i] = 1;
            }
            if (set.KetThuc()) DatSamSet(i);
        }
    }

    public void HienThi()
    {
        for (int i = 0; i < soluongsamset; i++)
            if (tgchayset[i] == xuathiensamset[i]) madsamset[i]?.HienThiXoayBT();
    }
}
