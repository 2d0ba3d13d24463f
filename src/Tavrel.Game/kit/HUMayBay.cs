using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// A mist cloud over the duel's backdrop: it drifts a straight path from one rectangle to another in a
/// given number of ticks, turned in whole degrees to its direction of travel. The done flag rises in
/// the tick after the path ends; the owner then gives a new path and clears it.
/// </summary>
public sealed class HUMayBay
{
    public readonly Tavrel trochoi;
    public readonly MChayAnhThuong admaybay;
    public readonly DuongBay duongbay;
    public int gocxoay;
    public Vector2 tamxoay;

    public HUMayBay(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        admaybay = new MChayAnhThuong(trochoi.nentang, 1, trochoi.maysanchoi, null, Vector2.zero, null,
            trochoi.ktmanhinh, trochoi.tile);
        var anh = trochoi.maysanchoi;
        tamxoay = anh is null ? Vector2.zero : new Vector2(anh.width / 2f, anh.height / 2f);
        duongbay = new DuongBay(admaybay.LayToaDo, admaybay.DiChuyen,
            () => new Vector2(admaybay.LayChieuRong(), admaybay.LayChieuDai()), admaybay.DoiKichThuoc);
    }

    /// <summary>Starts a path of <paramref name="thoigianchay"/> ticks, the picture turned to face along it.</summary>
    public void NapDuongBay(Rect khungdiemdau, Rect khungdiemcuoi, int thoigianchay)
    {
        duongbay.NapDuongBay(khungdiemdau, khungdiemcuoi, thoigianchay);

        // The bird's heading in whole degrees: the acute angle truncated, then placed by quadrant.
        var (dx, dy) = duongbay.DoLech();
        int f = (int)MathF.Truncate(GocHuong.GocNhon(dx, dy));
        int goc = dy >= 0f ? 90 - f : 90 + f;
        gocxoay = dx > 0f ? goc : -goc;
        admaybay.XoayAnh(gocxoay, tamxoay);
    }

    /// <summary>One tick: a step along the path; the tick after the last step reports done.</summary>
    public void HoatDong() => duongbay.HoatDong();

    public void HienThi() => admaybay.HienThiXoayBT();

    public bool BaoHoanThanh() => duongbay.BaoHoanThanh();
    public void LamMoiHoanThanh() => duongbay.LamMoiHoanThanh();
}
