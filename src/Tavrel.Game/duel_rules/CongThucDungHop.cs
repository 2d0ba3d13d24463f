namespace Tavrel.Game;

/// <summary>
/// The eight fusion recipes of spell 146 and the hand test that both sides share: every hand card
/// marks at most one material slot, and the three slots of card 13 fill one per card, so recipe 59
/// needs three separate cards 13.
/// </summary>
public static class CongThucDungHop
{
    /// <summary>One recipe: the fusion monster made and its materials in the order they are discarded.</summary>
    public sealed record CongThuc(int ketqua, int[] nguyenlieu);

    /// <summary>The human takes the first complete recipe in this order that holds the tapped card.</summary>
    public static readonly CongThuc[] ThuTuNguoi =
    [
        new(52, [15, 97]),
        new(53, [39, 101]),
        new(54, [8, 50]),
        new(55, [11, 44]),
        new(56, [38, 111]),
        new(57, [10, 24]),
        new(58, [86, 87, 88]),
        new(59, [13, 13, 13]),
    ];

    /// <summary>The machine takes the first complete recipe from the strongest fusion down.</summary>
    public static readonly CongThuc[] ThuTuMay = [.. ThuTuNguoi.Reverse()];

    /// <summary>
    /// The first recipe of <paramref name="thutu"/> whose slots the hand fills and which holds card
    /// <paramref name="macanco"/> (any recipe when it is −1); null when none.
    /// </summary>
    public static CongThuc? DauTienDu(TPLaBai[] tay, int sltay, CongThuc[] thutu, int macanco)
    {
        foreach (var ct in thutu)
        {
            if (macanco != -1 && Array.IndexOf(ct.nguyenlieu, macanco) < 0) continue;
            if (Du(tay, sltay, ct)) return ct;
        }
        return null;
    }

    /// <summary>Each material slot is filled by a hand card of its id not already used for an equal slot.</summary>
    public static bool Du(TPLaBai[] tay, int sltay, CongThuc ct)
    {
        foreach (int ma in ct.nguyenlieu)
        {
            int can = 0;
            foreach (int m in ct.nguyenlieu) if (m == ma) can++;
            int co = 0;
            for (int i = 0; i < sltay; i++) if (tay[i].LayMaBai() == ma) co++;
            if (co < can) return false;
        }
        return true;
    }
}
