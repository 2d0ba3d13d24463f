namespace Tavrel.Game;

/// <summary>The card category codes the duel tests.</summary>
public static class LoaiBai
{
    public const string QuaiVat = "QV";
    public const string DacBiet = "DB";
    public const string KetHop = "KH";
    public const string PhepThuat = "PT";
    public const string CamBay = "CB";

    /// <summary>A monster a hand may summon or set: a monster or a special monster.</summary>
    public static bool LaQuaiVatThuong(TPLaBai lb) => lb.LayTheLoai() is QuaiVat or DacBiet;

    /// <summary>A monster card: a monster, a special monster or a fusion monster.</summary>
    public static bool LaQuaiVat(TPLaBai lb) => lb.LayTheLoai() is QuaiVat or DacBiet or KetHop;
}
