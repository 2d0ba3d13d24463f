namespace Tavrel.Game;

/// <summary>
/// When a support card reaches its graveyard, the effect of the other side (or a sweep of either side)
/// that destroyed it hears of it: the first matching row of the graveyard's half acts.
/// </summary>
public static class BangHoTroDenMo
{
    public static readonly DongBang[] DenMoMay =
    [
        new(true, KhoaHieuUng.TuThanXoaMaThuat1, DongBang.Buoc(true, false)),
        new(true, KhoaHieuUng.Fendril0, DongBang.HuyNguoiDung(true)),
        new(true, KhoaHieuUng.ChoiLongGa0, DongBang.Buoc(true, true)),
        new(false, KhoaHieuUng.ConBaoLon0, DongBang.Buoc(false, false)),
        new(true, KhoaHieuUng.ConBaoLon0, DongBang.Buoc(true, false)),
        new(true, KhoaHieuUng.VongXoayBiAn1, DongBang.Buoc(true, true)),
    ];

    public static readonly DongBang[] DenMoNguoi =
    [
        new(false, KhoaHieuUng.TuThanXoaMaThuat0, DongBang.Buoc(false, false)),
        new(false, KhoaHieuUng.Fendril0, DongBang.HuyNguoiDung(false)),
        new(false, KhoaHieuUng.ChoiLongGa0, DongBang.Buoc(false, true)),
        new(false, KhoaHieuUng.ConBaoLon0, DongBang.Buoc(false, false)),
        new(true, KhoaHieuUng.ConBaoLon0, DongBang.Buoc(true, false)),
        new(false, KhoaHieuUng.VongXoayBiAn0, DongBang.Buoc(false, true)),
    ];

    /// <summary>A support card has reached the human's graveyard (<paramref name="denmonguoi"/>) or the machine's.</summary>
    public static void BaoDen(TSanChoi s, bool denmonguoi) => DongBang.ChayDau(s, denmonguoi ? DenMoNguoi : DenMoMay);
}
