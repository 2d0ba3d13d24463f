using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// Five clouds in the menu's sky drifting to the left; a cloud that has left the left edge comes back
/// at the right edge with a new width, height and speed.
/// </summary>
public sealed class HUMayTroi
{
    public readonly Tavrel trochoi;
    public readonly Texture hamaytroi;
    public int soluongdammay = 5;
    public readonly MChayAnhThuong?[] matmaytroi;
    public readonly int[] tocdomaytroi;
    public float tilemaytroi = 1f;

    public HUMayTroi(Tavrel trochoichinh, Texture anhmaytroi)
    {
        trochoi = trochoichinh;
        hamaytroi = anhmaytroi;
        matmaytroi = new MChayAnhThuong?[soluongdammay];
        tocdomaytroi = new int[soluongdammay];
        tilemaytroi = (float)hamaytroi.width / hamaytroi.height;
        for (int i = 0; i < soluongdammay; i++) DatMay(i, true);
    }

    // The first placement scatters the clouds; a later one brings a cloud in at the right edge.
    private void DatMay(int i, bool landau)
    {
        var r = trochoi.nentang.random;
        int w = r.Range(200, 600);
        float x0 = r.Range(10f, trochoi.ktmanhinh.x);
        if (!landau) x0 = trochoi.ktmanhinh.x;
        int b = r.Range(0, 200);

        // The cloud keeps the picture's proportions, centred on the height b.
        int h = (int)(w / tilemaytroi);
        var goc = new Vector2(MathF.Truncate(x0), b - h / 2);

        var may = matmaytroi[i];
        if (may is null)
        {
            may = new MChayAnhThuong(trochoi.nentang, 1, hamaytroi, null, goc, null, trochoi.ktmanhinh, trochoi.tile);
            matmaytroi[i] = may;
        }
        else may.DiChuyen(goc);
        may.DoiKichThuoc(w, h);

        tocdomaytroi[i] = r.Range(1, 5);
    }

    public void HoatDong()
    {
        for (int i = 0; i < soluongdammay; i++)
        {
            var may = matmaytroi[i]!;
            var o = may.LayToaDo();
            may.DiChuyen(new Vector2(o.x - tocdomaytroi[i], o.y));
            if (may.LayToaDo().x + may.LayChieuRong() <= 0f) DatMay(i, false);
        }
    }

    public void HienThi()
    {
        foreach (var may in matmaytroi) may?.HienThiThuongBT();
    }
}
