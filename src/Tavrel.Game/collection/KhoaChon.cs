namespace Tavrel.Game;

/// <summary>
/// Reads the collection pages' selection keys. Their keys carry a card index and an answer, as in
/// "baidung12-2" or "btcbaivali7-5"; reading the key once is cheaper than building every candidate
/// key for every card in every tick, and it matches exactly the keys that building would compare.
/// </summary>
public static class KhoaChon
{
    /// <summary>True when <paramref name="khoa"/> is <paramref name="tiento"/>, a whole number, "-" and a whole number.</summary>
    public static bool Tach(string khoa, string tiento, out int chiso, out int traloi)
    {
        chiso = traloi = 0;
        if (!khoa.StartsWith(tiento, StringComparison.Ordinal)) return false;
        int vt = tiento.Length;
        if (!DocSo(khoa, ref vt, out chiso)) return false;
        if (vt >= khoa.Length || khoa[vt] != '-') return false;
        vt++;
        return DocSo(khoa, ref vt, out traloi) && vt == khoa.Length;
    }

    /// <summary>True when <paramref name="khoa"/> is <paramref name="tiento"/> followed by a whole number and nothing else.</summary>
    public static bool TachSo(string khoa, string tiento, out int so)
    {
        so = 0;
        if (!khoa.StartsWith(tiento, StringComparison.Ordinal)) return false;
        int vt = tiento.Length;
        return DocSo(khoa, ref vt, out so) && vt == khoa.Length;
    }

    // A decimal number as the game writes it: digits, no sign, no leading zero, at most nine digits.
    private static bool DocSo(string khoa, ref int vt, out int so)
    {
        so = 0;
        int dau = vt;
        while (vt < khoa.Length && khoa[vt] >= '0' && khoa[vt] <= '9' && vt - dau < 9)
        {
            so = so * 10 + (khoa[vt] - '0');
            vt++;
        }
        int dai = vt - dau;
        if (dai == 0) return false;
        return dai == 1 || khoa[dau] != '0';
    }
}
