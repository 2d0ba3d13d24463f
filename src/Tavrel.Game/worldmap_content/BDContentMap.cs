using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The world grid: 100 rows by 100 columns of cell texts ("collision;background ids;object ids"), read once
/// from the world data built into the game and never changed afterwards.
/// </summary>
public sealed class BDContentMap
{
    public TPBanDo tpbando;
    /// <summary>[row, column] cell texts.</summary>
    public string[,] map;

    /// <summary>What a cell that cannot be read becomes: blocked, with nothing to draw.</summary>
    public const string OTrong = "0;;";
    public const int SoHang = 100, SoCot = 100;
    /// <summary>The highest tile id there is a picture for.</summary>
    public const int MaTileLonNhat = 192;
    private const string TenDuLieu = "Tavrel.Game.BanDo.txt";
    private const int SoDongBaoLoi = 20;

    public BDContentMap(TPBanDo tpbandochinh)
    {
        tpbando = tpbandochinh;
        map = DocLuoi(DocDuLieuGoc(), tpbandochinh.trochoi.nentang.log);
    }

    /// <summary>The world data as built into the game, or an empty text when it is missing.</summary>
    public static string DocDuLieuGoc()
    {
        using var s = typeof(BDContentMap).Assembly.GetManifestResourceStream(TenDuLieu);
        if (s is null) return "";
        using var r = new StreamReader(s);
        return r.ReadToEnd();
    }

    /// <summary>
    /// Fills the grid from one cell text per line in row order. A line that is not a well-formed cell (or is
    /// missing) reads as a blocked empty cell and is logged, so bad data can never make a reader index past
    /// the tile pictures or fail to parse.
    /// </summary>
    public static string[,] DocLuoi(string dulieu, ILog log)
    {
        var luoi = new string[SoHang, SoCot];
        var dong = dulieu.Split('\n');
        int n = dong.Length;
        while (n > 0 && dong[n - 1].TrimEnd('\r').Length == 0) n--;
        if (n != SoHang * SoCot) log.Log($"World data: {n} cell lines, {SoHang * SoCot} expected.");
        int loi = 0;
        for (int i = 0; i < SoHang * SoCot; i++)
        {
            string o = i < n ? dong[i].TrimEnd('\r') : OTrong;
            if (i < n && !HopLe(o))
            {
                if (loi++ < SoDongBaoLoi) log.Log($"World data: cell ({i / SoCot}, {i % SoCot}) \"{o}\" is malformed; read as blocked.");
                o = OTrong;
            }
            luoi[i / SoCot, i % SoCot] = o;
        }
        if (loi > SoDongBaoLoi) log.Log($"World data: {loi} malformed cells in all.");
        return luoi;
    }

    /// <summary>"0" or nothing; one or more ids; zero or more ids. Ids are plain decimals of existing tiles.</summary>
    public static bool HopLe(string o)
    {
        var truong = o.Split(';');
        if (truong.Length != 3) return false;
        if (truong[0].Length != 0 && truong[0] != "0") return false;
        return DanhSachHopLe(truong[1], false) && DanhSachHopLe(truong[2], true);
    }

    private static bool DanhSachHopLe(string truong, bool chophepRong)
    {
        if (truong.Length == 0) return chophepRong;
        foreach (var ma in truong.Split(','))
        {
            if (ma.Length is 0 or > 3) return false;
            foreach (char ch in ma) if (ch < '0' || ch > '9') return false;
            if (int.Parse(ma) > MaTileLonNhat) return false;
        }
        return true;
    }
}
