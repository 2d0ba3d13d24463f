using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// A bird over the duel's backdrop: it flies a straight path from one rectangle to another in a given
/// number of ticks, turned to face its direction of travel, and flaps now and then. The done flag
/// rises in the tick after the path ends; the owner then gives a new path and clears it.
/// </summary>
public sealed class HUChimBay
{
    public readonly Tavrel trochoi;
    public readonly MChayAnhDong adchimbay;
    public Rect khungdau, khungcuoi;
    public int tocdo = 2;
    public Vector2 tamxoay;
    public bool bhu;
    public int dhu;
    public int tgchayhu;
    public float bcdhux, bcdhuy, bcdhuw, bcdhuh;
    public bool bxong;

    public HUChimBay(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        adchimbay = new MChayAnhDong(trochoi.nentang, 1, trochoi.chimsanchoi, null, Vector2.zero, false, null,
            trochoi.ktmanhinh, trochoi.tile);
        var dau = trochoi.chimsanchoi.Length > 0 ? trochoi.chimsanchoi[0] : null;
        tamxoay = dau is null ? Vector2.zero : new Vector2(dau.width / 2f, dau.height / 2f);
    }

    /// <summary>Starts a path of <paramref name="thoigianchay"/> ticks, the picture turned to face along it.</summary>
    public void NapDuongBay(Rect khungdiemdau, Rect khungdiemcuoi, int thoigianchay)
    {
        khungdau = khungdiemdau;
        khungcuoi = khungdiemcuoi;
        tgchayhu = thoigianchay;

        var (dx, dy) = GocHuong.DoLech(khungdau, khungcuoi);
        // The unrotated picture faces up.
        float goc = 90f - GocHuong.Huong(dx, dy);

        // A path of no length has no steps: it reports done in its first tick.
        float d = tgchayhu != 0 ? tgchayhu : float.PositiveInfinity;
        bcdhux = (khungdau.x - khungcuoi.x) / d;
        bcdhuy = (khungdau.y - khungcuoi.y) / d;
        bcdhuw = (khungdau.width - khungcuoi.width) / d;
        bcdhuh = (khungdau.height - khungcuoi.height) / d;

        DiChuyen(khungdau.position);
        DoiKichThuoc(khungdau.width, khungdau.height);
        Xoay(goc);
        bxong = false;
        dhu = 0;
        bhu = true;
    }

    /// <summary>One tick: a step along the path with a flap; the tick after the last step reports done.</summary>
    public void HoatDong()
    {
        if (!bhu) return;
        if (dhu == tgchayhu)
        {
            bxong = true;
            bhu = false;
            return;
        }

        adchimbay.ChayAnhDong(tocdo);
        dhu++;
        // A finished flap starts again one time in twenty.
        if (trochoi.nentang.random.Range(0, 20) == 0) adchimbay.ChayMoi();

        if (bcdhux != 0f || bcdhuy != 0f)
        {
            var o = adchimbay.LayToaDo();
            DiChuyen(new Vector2(o.x - bcdhux, o.y - bcdhuy));
        }
        if (bcdhuw != 0f || bcdhuh != 0f)
            DoiKichThuoc(adchimbay.LayChieuRong() - bcdhuw, adchimbay.LayChieuDai() - bcdhuh);
    }

    public void HienThi() => adchimbay.HienThiXoayBT();

    public bool BaoHoanThanh() => bxong;
    public void LamMoiHoanThanh() => bxong = false;

    private void DiChuyen(Vector2 toadomoi) => adchimbay.DiChuyen(toadomoi);
    private void DoiKichThuoc(float rong, float dai) => adchimbay.DoiKichThuoc(rong, dai);
    private void Xoay(float goc) => adchimbay.XoayAnh(goc, tamxoay);
}
