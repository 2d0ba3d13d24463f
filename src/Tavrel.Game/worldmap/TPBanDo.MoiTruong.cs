namespace Tavrel.Game;

// The environment of a duel, read from the cells around the player: a raised cell is mountain;
// otherwise the 7 × 7 window's top tiles decide between none, sea, forest, grassland and wasteland.
public sealed partial class TPBanDo
{
    public const int Khong = 0, Bien = 1, DatHoang = 2, Nui = 3, Rung = 4, ThaoNguyen = 5;

    /// <summary>Half the window's side: rows and columns from r − 3 to r + 3.</summary>
    public const int BanKinhMoiTruong = 3;

    /// <summary>The forest share from which a window counts as forest, in single precision as it always was.</summary>
    public const float NguongRung = 0.2f;

    public int LayMoiTruong()
    {
        var o = ViTriNhanVatChinh();
        int r = (int)o.x, c = (int)o.y;
        if (HeightTotalTile(r, c) > 31) return Nui;

        int s = 0, w = 0;
        for (int i = r - BanKinhMoiTruong; i <= r + BanKinhMoiTruong; i++)
            for (int j = c - BanKinhMoiTruong; j <= c + BanKinhMoiTruong; j++)
            {
                if (!TileInTheMap(i, j) || !DinhTruong(contentmap.map[i, j], 1, out int t)) continue;
                if (t >= 63 && t <= 85) s++;
                else if (t is 134 or 154 or 168 or 169) w++;
            }
        if (w >= 1 && w > s) return Khong;
        if (s >= 1 && s > w) return Bien;

        int n = 0, a = 0, g = 0, f = 0;
        for (int i = r - BanKinhMoiTruong; i <= r + BanKinhMoiTruong; i++)
            for (int j = c - BanKinhMoiTruong; j <= c + BanKinhMoiTruong; j++)
            {
                if (!TileInTheMap(i, j)) continue;
                n++;
                var oi = contentmap.map[i, j];
                if (DinhTruong(oi, 1, out int t) && t >= 1 && t <= 19)
                {
                    if (t is 3 or 4) a++;
                    else g++;
                }
                if (DinhTruong(oi, 2, out int d) && d >= 184 && d <= 191) f++;
            }
        if ((float)f / (float)n >= NguongRung) return Rung;
        return g > a ? ThaoNguyen : DatHoang;
    }

    /// <summary>The top (last) id of a field; false for an empty field.</summary>
    private static bool DinhTruong(string o, int index, out int dinh)
    {
        dinh = 0;
        bool co = false;
        var doc = new BoDocTile(o, index);
        while (doc.TiepTheo(out int id))
        {
            dinh = id;
            co = true;
        }
        return co;
    }
}
