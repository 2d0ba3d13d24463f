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
    public readonly DuongBay duongbay;
    public int tocdo = 2;
    public Vector2 tamxoay;

    public HUChimBay(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        adchimbay = new MChayAnhDong(trochoi.nentang, 1, trochoi.chimsanchoi, null, Vector2.zero, false, null,
            trochoi.ktmanhinh, trochoi.tile);
        var dau = trochoi.chimsanchoi.Length > 0 ? trochoi.chimsanchoi[0] : null;
        tamxoay = dau is null ? Vector2.zero : new Vector2(dau.width / 2f, dau.height / 2f);
        duongbay = new DuongBay(adchimbay.LayToaDo, adchimbay.DiChuyen,
            () => new Vector2(adchimbay.LayChieuRong(), adchimbay.LayChieuDai()), adchimbay.DoiKichThuoc);
    }

    /// <summary>Starts a path of <paramref name="thoigianchay"/> ticks, the picture turned to face along it.</summary>
    public void NapDuongBay(Rect khungdiemdau, Rect khungdiemcuoi, int thoigianchay)
    {
        duongbay.NapDuongBay(khungdiemdau, khungdiemcuoi, thoigianchay);
        var (dx, dy) = duongbay.DoLech();
        // The unrotated picture faces up.
        adchimbay.XoayAnh(90f - GocHuong.Huong(dx, dy), tamxoay);
    }

    /// <summary>One tick: a step along the path with a flap; the tick after the last step reports done.</summary>
    public void HoatDong() => duongbay.HoatDong(VoCanh);

    // The flap runs on, and a finished flap starts again one time in twenty.
    private void VoCanh()
    {
        adchimbay.ChayAnhDong(tocdo);
        if (trochoi.nentang.random.Range(0, 20) == 0) adchimbay.ChayMoi();
    }

    public void HienThi() => adchimbay.HienThiXoayBT();

    public bool BaoHoanThanh() => duongbay.BaoHoanThanh();
    public void LamMoiHoanThanh() => duongbay.LamMoiHoanThanh();
}
