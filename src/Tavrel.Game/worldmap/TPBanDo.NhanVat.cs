using Tavrel.Engine;

namespace Tavrel.Game;

// The cast of the world: the player's character, 22 computer characters and, in some runs, the
// player's double. List index i holds id i + 1; the duel reads its opponent by list index and picks
// the fixed decks by id, so the order of the table is part of the game.
public sealed partial class TPBanDo
{
    /// <summary>One computer character: its name (English;Vietnamese), level, place and board kind (1 duel, 2 shops, 3 machines).</summary>
    public readonly record struct DongNhanVat(string ten, int capdo, Vector2 toado, int kieuchon);

    /// <summary>The player's character's name, which the double shares.</summary>
    public const string TenNguoiChoi = "Tavin;Tavin";

    /// <summary>Computer characters with ids 2 to 23 in id order; each wears sheet id − 1.</summary>
    public static readonly DongNhanVat[] BangNhanVat =
    [
        new("Brask the Ferryman;Lái đò Brask", 9, new(428f, 363f), 1),
        new("Celwen of the Cliffs;Celwen Vách Đá", 10, new(150f, 233f), 1),
        new("Dorrik the Trader;Thương nhân Dorrik", 3, new(-1537f, 1446f), 2),
        new("Esmeray the Tinker;Thợ máy Esmeray", 5, new(1793f, 1701f), 3),
        new("Falko the Hunter;Thợ săn Falko", 7, new(1685f, 2295f), 1),
        new("Gwyra the Shepherd;Người chăn cừu Gwyra", 2, new(1297f, 1042f), 1),
        new("Hadrel the Smith;Thợ rèn Hadrel", 4, new(1112f, 1607f), 1),
        new("Ilsa the Fisher;Ngư dân Ilsa", 3, new(2249f, 1422f), 1),
        new("Jorvek the Merchant;Lái buôn Jorvek", 7, new(1017f, 2509f), 2),
        new("Kaela the Scout;Trinh sát Kaela", 2, new(-2263f, 1816f), 1),
        new("Lorcan the Monk;Nhà sư Lorcan", 3, new(1047f, 888f), 1),
        new("Mybeth the Alchemist;Nhà giả kim Mybeth", 4, new(-2181f, 1932f), 3),
        new("Norrin the Miner;Thợ mỏ Norrin", 2, new(-899f, 1996f), 1),
        new("Oyelle the Sage;Hiền giả Oyelle", 8, new(-2374f, 1512f), 1),
        new("Pryce the Squire;Cận vệ Pryce", 1, new(-189f, 1281f), 1),
        new("Quenna the Weaver;Thợ dệt Quenna", 2, new(-59f, 1989f), 1),
        new("Rusk the Farmer;Nông dân Rusk", 1, new(-506f, 2750f), 1),
        new("Sabeth the Ranger;Kiểm lâm Sabeth", 6, new(157f, 733f), 1),
        new("Tolvar the Guard;Lính gác Tolvar", 3, new(882f, 1205f), 1),
        new("Ulwen the Healer;Thầy thuốc Ulwen", 3, new(-1721f, 1159f), 1),
        new("Varrek the Sailor;Thủy thủ Varrek", 5, new(-545f, 2405f), 1),
        new("Wynne the Bard;Nhạc công Wynne", 2, new(544f, 2745f), 1),
    ];

    /// <summary>The twelve start points before the shuffle; the player takes the first shuffled one, the double the second.</summary>
    public static readonly Vector2[] DiemXuatPhat =
    [
        new(20f, 222f), new(254f, 1055f), new(-551f, 1087f), new(-1941f, 1279f), new(2112f, 1221f), new(1791f, 1866f),
        new(2557f, 1616f), new(319f, 2862f), new(-425f, 2345f), new(-1125f, 2135f), new(-2676f, 1616f), new(-1435f, 1131f),
    ];

    /// <summary>Id and list index of the double.</summary>
    public const int MaNhanVatHaiBan = 24, ViTriNhanVatHaiBan = 23;

    /// <summary>Experience from which the player's character wears its second look (sheet 23).</summary>
    public const double KinhNghiemAnhHai = 1024;

    /// <summary>
    /// Builds the list once: the player at a shuffled start point, the computer characters at their
    /// places, the double (when the run drew it) at another start point with the player's level now.
    /// </summary>
    public void NapNhanVat()
    {
        var t = trochoi;
        bool cohaiban = t.xuathiennvhb == 0;
        nhanvat = new BDNhanVat[cohaiban ? 24 : 23];
        var diem = XaoTronMangVector(DiemXuatPhat);
        nhanvat[0] = new BDNhanVat(this, 1, TenNguoiChoi, 1, 0, diem[0], false, 0);
        for (int k = 0; k < BangNhanVat.Length; k++)
        {
            var d = BangNhanVat[k];
            nhanvat[k + 1] = new BDNhanVat(this, k + 2, d.ten, d.capdo, k + 1, d.toado, true, d.kieuchon);
        }
        if (cohaiban)
            nhanvat[ViTriNhanVatHaiBan] = new BDNhanVat(this, MaNhanVatHaiBan, TenNguoiChoi,
                TPTTCaNhan.CapDoTuKinhNghiem(t.diemkinhnghiem), 0, diem[1], true, 1);
        if (t.diemkinhnghiem >= KinhNghiemAnhHai) nhanvat[nvchinh].CapNhatViTriDoHoa(23);
    }

    /// <summary>A new array of the same points in a random order (each place drawn from those left).</summary>
    public Vector2[] XaoTronMangVector(Vector2[] mangdau)
    {
        int n = mangdau.Length;
        if (n == 0) return [];
        var conlai = new List<Vector2>(mangdau);
        var ketqua = new Vector2[n];
        var r = trochoi.nentang.random;
        for (int j = 0; j < n; j++)
        {
            int i = r.Range(0, conlai.Count);
            ketqua[j] = conlai[i];
            conlai.RemoveAt(i);
        }
        return ketqua;
    }
}
