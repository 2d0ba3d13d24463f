using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// A flock of five distant birds in the menu's sky, drifting to the right; a bird that leaves the
/// right edge comes back from the left with a new size, height and speed.
/// </summary>
public sealed class HUDanChim
{
    public readonly Tavrel trochoi;
    public readonly Texture[] hachimbayxa;
    public int soluongchimbayxa = 5;
    public readonly MChayAnhDong?[] madchimbayxa;
    public readonly int[] tocdochimbayxa;

    public HUDanChim(Tavrel trochoichinh, Texture[] anhdanchim)
    {
        trochoi = trochoichinh;
        hachimbayxa = anhdanchim;
        madchimbayxa = new MChayAnhDong?[soluongchimbayxa];
        tocdochimbayxa = new int[soluongchimbayxa];
        for (int i = 0; i < soluongchimbayxa; i++) DatChim(i, true);
    }

    // The first placement scatters the birds over the sky; a later one brings a bird in from the left.
    private void DatChim(int i, bool landau)
    {
        var r = trochoi.nentang.random;
        int s = r.Range(10, 30);
        float x0 = r.Range(10f, trochoi.ktmanhinh.x);
        int y = r.Range(0, 250 - s);
        float x = landau ? MathF.Truncate(x0) : -s;

        var chim = madchimbayxa[i];
        if (chim is null)
        {
            chim = new MChayAnhDong(trochoi.nentang, 1, hachimbayxa, null, new Vector2(x, y), true, null,
                trochoi.ktmanhinh, trochoi.tile);
            madchimbayxa[i] = chim;
        }
        else chim.DiChuyen(new Vector2(x, y));
        chim.DoiKichThuoc(s, s);

        // Smaller birds are farther away and slower.
        tocdochimbayxa[i] = r.Range(1, s / 10 + 2);
    }

    public void HoatDong()
    {
        for (int i = 0; i < soluongchimbayxa; i++)
        {
            var chim = madchimbayxa[i]!;
            chim.ChayAnhDong(2);
            var o = chim.LayToaDo();
            chim.DiChuyen(new Vector2(o.x + tocdochimbayxa[i], o.y));
            if (chim.LayToaDo().x >= trochoi.ktmanhinh.x) DatChim(i, false);
        }
    }

    public void HienThi()
    {
        foreach (var chim in madchimbayxa) chim?.HienThiThuongBT();
    }
}
