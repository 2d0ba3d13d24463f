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
    public Rect khungdau, khungcuoi;
    public int gocxoay;
    public Vector2 tamxoay;
    public bool bhu;
    public int dhu;
    public int tgchayhu;
    public float bcdhux, bcdhuy, bcdhuw, bcdhuh;
    public bool bxong;

    public HUMayBay(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        admaybay = new MChayAnhThuong(trochoi.nentang, 1, trochoi.maysanchoi, null, Vector2.zero, null,
            trochoi.ktmanhinh, trochoi.tile);
        var anh = trochoi.maysanchoi;
        tamxoay = anh is null ? Vector2.zero : new Vector2(anh.width / 2f, anh.height / 2f);
    }

    /// <summary>Starts a path of <paramref name="thoigianchay"/> ticks, the picture turned to face along it.</summary>
    public void NapDuongBay(Rect khungdiemdau, Rect khungdiemcuoi, int thoigianchay)
    {
        khungdau = khungdiemdau;
        khungcuoi = khungdiemcuoi;
        tgchayhu = thoigianchay;

        // The bird's heading in whole degrees: the acute angle truncated, then placed by quadrant.
        var (dx, dy) = GocHuong.DoLech(khungdau, khungcuoi);
        int f = (int)MathF.Truncate(GocHuong.GocNhon(dx, dy));
        int goc = dy >= 0f ? 90 - f : 90 + f;
        gocxoay = dx > 0f ? goc : -goc;

        float d = tgchayhu != 0 ? tgchayhu : float.PositiveInfinity;
        bcdhux = (khungdau.x - khungcuoi.x) / d;
        bcdhuy = (khungdau.y - khungcuoi.y) / d;
        bcdhuw = (khungdau.width - khungcuoi.width) / d;
        bcdhuh = (khungdau.height - khungcuoi.height) / d;

        DiChuyen(khungdau.position);
        DoiKichThuoc(khungdau.width, khungdau.height);
        Xoay(gocxoay);
        bxong = false;
        dhu = 0;
        bhu = true;
    }

    /// <summary>One tick: a step along the path; the tick after the last step reports done.</summary>
    public void HoatDong()
    {
        if (!bhu) return;
        if (dhu == tgchayhu)
        {
            bxong = true;
            bhu = false;
            return;
        }

        dhu++;
        if (bcdhux != 0f || bcdhuy != 0f)
        {
            var o = admaybay.LayToaDo();
            DiChuyen(new Vector2(o.x - bcdhux, o.y - bcdhuy));
        }
        if (bcdhuw != 0f || bcdhuh != 0f)
            DoiKichThuoc(admaybay.LayChieuRong() - bcdhuw, admaybay.LayChieuDai() - bcdhuh);
    }

    public void HienThi() => admaybay.HienThiXoayBT();

    public bool BaoHoanThanh() => bxong;
    public void LamMoiHoanThanh() => bxong = false;

    private void DiChuyen(Vector2 toadomoi) => admaybay.DiChuyen(toadomoi);
    private void DoiKichThuoc(float rong, float dai) => admaybay.DoiKichThuoc(rong, dai);
    private void Xoay(float goc) => admaybay.XoayAnh(goc, tamxoay);
}
