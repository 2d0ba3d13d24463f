namespace Tavrel.Game;

/// <summary>
/// Which pending effect a revival's landing moves on: for each graveyard, in order, the side whose key
/// is tested, the key, and whether the card in use leaves when the effect ends. Every matching row counts.
/// </summary>
public static class BangHoiSinh
{
    public readonly record struct Dong(bool bennguoi, string khoa, bool loaikhixong);

    public static readonly Dong[] TuBoChetMay =
    [
        new(false, KhoaHieuUng.PhucSinh0, true),
        new(true, KhoaHieuUng.PhucSinh1, true),
        new(false, KhoaHieuUng.HuHoiSinh0, true),
        new(false, KhoaHieuUng.DiaNgucMon0, true),
        new(false, KhoaHieuUng.MaNhanHinhHu0, false),
        new(true, KhoaHieuUng.MaNhanHinhHu1, false),
    ];

    public static readonly Dong[] TuBoChetNguoi =
    [
        new(false, KhoaHieuUng.PhucSinh0, true),
        new(true, KhoaHieuUng.PhucSinh1, true),
        new(true, KhoaHieuUng.HuHoiSinh1, true),
        new(true, KhoaHieuUng.DiaNgucMon1, true),
        new(false, KhoaHieuUng.MaNhanHinhHu0, false),
        new(true, KhoaHieuUng.MaNhanHinhHu1, false),
    ];
}
