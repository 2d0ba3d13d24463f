using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// Where every zone of the table lays its cards, one row per zone and side: the card size and the
/// top-left corner of card i of n (reference units). Piles and graveyards place only their top card.
/// </summary>
public readonly record struct BoTriVung(string khoa, int rong, int dai, Func<int, int, Vector2> vitri)
{
    public const int RongBaiTay = 50, DaiBaiTay = 73, RongBai = 39, DaiBai = 58;

    // The hand is centred in a strip 428 wide with cards 53 apart; x0 turns negative from 9 cards on.
    public static int GocTay(int n) => (int)((428 - 53 * n) * 0.5f);

    public static readonly BoTriVung TayM = new("bttm", RongBaiTay, DaiBaiTay, (i, n) => new Vector2(GocTay(n) + 53 * (n - 1 - i), 11));
    public static readonly BoTriVung TayN = new("bttn", RongBaiTay, DaiBaiTay, (i, n) => new Vector2(GocTay(n) + 53 * i, 396));
    public static readonly BoTriVung HoTroM = new("bhtm", RongBai, DaiBai, (i, _) => new Vector2(320 - 63 * i, 91));
    public static readonly BoTriVung HoTroN = new("bhtn", RongBai, DaiBai, (i, _) => new Vector2(68 + 63 * i, 331));
    public static readonly BoTriVung QuaiVatM = new("bqvm", RongBai, DaiBai, (i, _) => new Vector2(320 - 63 * i, 154));
    public static readonly BoTriVung QuaiVatN = new("bqvn", RongBai, DaiBai, (i, _) => new Vector2(68 + 63 * i, 268));
    public static readonly BoTriVung ChetM = new("mbaichet", RongBai, DaiBai, (_, _) => new Vector2(373, 91));
    public static readonly BoTriVung ChetN = new("nbaichet", RongBai, DaiBai, (_, _) => new Vector2(14, 331));
    public static readonly BoTriVung RutM = new("mbairut", RongBai, DaiBai, (_, _) => new Vector2(14, 91));
    public static readonly BoTriVung RutN = new("nbairut", RongBai, DaiBai, (_, _) => new Vector2(373, 331));

    /// <summary>The rectangle of the next free place (card n of n + 1), where an arriving card flies.</summary>
    public Rect ChoTrong(int n)
    {
        var p = vitri(n, n + 1);
        return new Rect(p.x, p.y, rong, dai);
    }

    /// <summary>The card's own rectangle at this zone's card size, its corner cut to whole units.</summary>
    public Rect Khung(TPLaBai lb)
    {
        var p = lb.LayToaDo();
        return new Rect((int)p.x, (int)p.y, rong, dai);
    }

    /// <summary>The square a destruction animation plays in around a card.</summary>
    public static Rect KhungPhaHuy(TPLaBai lb)
    {
        var p = lb.LayToaDo();
        return new Rect((int)p.x - 29, (int)p.y - 19, 96, 96);
    }
}
