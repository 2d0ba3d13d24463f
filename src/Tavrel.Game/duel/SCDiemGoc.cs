/*
 * Keeps two life-point numbers for one side: diemgocmoi, the target that LayDiemGoc returns, and
 * diemgocchay, from which the bar, its colour and the text are made. NapDiemGoc sets the target,
 * prepares the signed difference text and raises baohieuung. Each HoatDong call then moves the
 * shown number by buocnhay and refreshes bar, colour and text, until a closing tick lowers the
 * flag. HienThi only draws what those steps stored. The end-of-turn check waits on DangHoatDong
 * for the human's panel.
 */
using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// One side's life-point panel: the avatar card, a bar whose width and colour follow the points, the
/// shown value over 8000, and for 31 ticks after a change a shaking delta text while the shown value
/// counts towards the new one. Rules read the target value at once; only the display catches up.
/// </summary>
public sealed class SCDiemGoc
{
    public const int RongThanh = 177, DaiThanh = 28;

    public readonly TSanChoi tsanchoi;
    public Vector2 toado;
    public Vector2 tdchudiemgoc;
    public Vector2 tddiemsotru;
    public Vector2 sctddiemsotru;
    public MChayAnhThuong atnen;
    public MChayAnhThuong atavatarbai, atavatarxuoc, atavatarboc;
    public Texture diemmau;
    public Vector2 tdhtdiemmau, tlhtdiemmau;
    public Vector2 tdhtbkt1, tdhtbkt2;
    public int diemgocdau = 8000;
    public int diemgocchay;
    public int diemgocmoi;
    public int rongthanhdiemgoc = RongThanh;
    public int buocnhay;
    public int[] vtbokytu;
    public bool baohieuung;
    public int tgchayhu = 30;
    public int phannua;
    public int chayhieuung;
    public bool gschudiemtru;
    /// <summary>
    /// With 30 ticks the swings run 60, -30, 20, -14 and so on up to the fifteenth and sum to 44,
    /// so the text starts 44 units left of its base.
    /// </summary>
    public float lechdiemtru;

    private Tavrel trochoi => tsanchoi.trochoi;

    public SCDiemGoc(TSanChoi tsanchoichinh, Vector2 toadobang, Vector2 toadodiemsotru, Texture anhnen, TPLaBai avatar,
        int[] vitribokytu)
    {
        tsanchoi = tsanchoichinh;
        toado = toadobang;
        tdchudiemgoc = toado + new Vector2(32f, 6f);
        sctddiemsotru = toadodiemsotru;
        tddiemsotru = toadodiemsotru;
        vtbokytu = vitribokytu;
        // Gives 16 for 30 ticks; HoatDong swings the text only while its counter is below this, so
        // ticks 1 to 15 shake and the later ones hold still.
        phannua = tgchayhu / 2 + 1;
        // The shake's swings add up to the start offset, so the text comes to rest on its base.
        for (int k = 1; k < phannua; k++) lechdiemtru += (k % 2 == 1 ? 2 : -2) * (tgchayhu / k);

        var t = trochoi;
        diemmau = new Texture(1, 1);
        atnen = new MChayAnhThuong(t.nentang, 1, anhnen, null, toado, null, t.ktmanhinh, t.tile);
        var tdavatar = toado + new Vector2(6f, 6f);
        atavatarbai = new MChayAnhThuong(t.nentang, 1, null, null, tdavatar, null, t.ktmanhinh, t.tile);
        atavatarxuoc = new MChayAnhThuong(t.nentang, 1, null, null, tdavatar, null, t.ktmanhinh, t.tile);
        atavatarboc = new MChayAnhThuong(t.nentang, 1, null, null, tdavatar, null, t.ktmanhinh, t.tile);
        NapAvatar(avatar);
        tdhtdiemmau = ChuSanChoi.ManHinh(t, tdchudiemgoc);
        tdhtbkt1 = tdhtdiemmau;
        DiChuyenDiemSoTru(sctddiemsotru, true);
        // The three refreshes below read diemgocchay, so it must have its value first.
        diemgocchay = diemgocmoi = diemgocdau;
        CapNhatThanhDiemGoc();
        CapNhatDiemMau();
        CapNhatChuDiemGoc();
    }

    /// <summary>Sets the side's life points; a negative value is kept as 0. The same target again does nothing.</summary>
    public void NapDiemGoc(int diemgoc)
    {
        if (diemgoc == diemgocmoi) return;
        int cu = diemgocmoi;
        // A change that arrives during a count starts from the previous target, so the shown
        // number jumps there first.
        diemgocchay = cu;
        diemgocmoi = Math.Max(0, diemgoc);
        int d = cu - diemgocmoi;
        // The cast drops the fraction: 8000 to 7000 gives 33 a tick, which shows 7010 after 30
        // ticks. A change smaller than 30 gives 0, so the number waits for the closing tick. A
        // gain makes the step negative, and subtracting it counts upwards.
        buocnhay = (int)(d / (float)tgchayhu);
        // Set before CapNhatDiemSoTru, which takes the sign and the colour from it.
        gschudiemtru = d >= 0;
        CapNhatDiemSoTru(Math.Abs(d));
        DiChuyenDiemSoTru(new Vector2(sctddiemsotru.x - lechdiemtru, sctddiemsotru.y), false);
        chayhieuung = 0;
        baohieuung = true;
    }

    public int LayDiemGoc() => diemgocmoi;

    /// <summary>Counting towards a new value.</summary>
    public bool DangHoatDong() => baohieuung;

    public void NapAvatar(TPLaBai avatarmoi)
    {
        atavatarbai.NapHinhAnh(avatarmoi.LayAnhBai(), null);
        atavatarxuoc.NapHinhAnh(avatarmoi.LayAnhXuoc(), null);
        atavatarboc.NapHinhAnh(avatarmoi.LayAnhBoc(), null);
        atavatarbai.DoiKichThuoc(19f, 28f);
        atavatarxuoc.DoiKichThuoc(19f, 28f);
        atavatarboc.DoiKichThuoc(19f, 28f);
    }

    public void HoatDong()
    {
        if (!baohieuung) return;
        if (chayhieuung == tgchayhu)
        {
            // The thirty-first tick copies the target, which removes what the truncated step left
            // over; the zeroed counter also hides the delta text in HienThi.
            diemgocchay = diemgocmoi;
            chayhieuung = 0;
            baohieuung = false;
        }
        else
        {
            chayhieuung++;
            int c = chayhieuung;
            diemgocchay -= buocnhay;
            if (c < phannua)
                DiChuyenDiemSoTru(new Vector2(tddiemsotru.x + (c % 2 == 1 ? 2 : -2) * (tgchayhu / c), tddiemsotru.y), false);
        }
        CapNhatThanhDiemGoc();
        CapNhatDiemMau();
        CapNhatChuDiemGoc();
    }

    public void CapNhatThanhDiemGoc()
    {
        // 4000 of 8000 gives 88 of 177. The clamp leaves one unit visible at 0 points and stops
        // the bar at full width above 8000.
        rongthanhdiemgoc = Math.Clamp((int)(diemgocchay / (float)diemgocdau * RongThanh), 1, RongThanh);
        tlhtdiemmau = new Vector2(rongthanhdiemgoc * trochoi.tile.x, DaiThanh * trochoi.tile.y);
    }

    /// <summary>
    /// Above half, red falls from 200 to 50 as points rise while green stays at 150; below half,
    /// red stays at 200 and green falls to 0. So 6000 gives 125 and 150, and 2000 gives 200 and 75.
    /// </summary>
    public void CapNhatDiemMau()
    {
        float nua = diemgocdau * 0.5f;
        int r, g;
        if (diemgocchay > nua)
        {
            r = Math.Max(50, 200 - (int)((diemgocchay - nua) / nua * 150f));
            g = 150;
        }
        else
        {
            r = 200;
            g = Math.Max(0, (int)(diemgocchay / nua * 150f));
        }
        // One pixel is enough because HienThi stretches it over the bar; a released texture is
        // replaced before it is written.
        if (diemmau.Released) diemmau = new Texture(1, 1);
        diemmau.SetPixel(0, 0, new Color(r / 255f, g / 255f, 0f, 0.8f));
        diemmau.Apply();
    }

    public void CapNhatChuDiemGoc() =>
        ChuSanChoi.Ve(trochoi, vtbokytu[0], ChuSanChoi.So(diemgocchay) + "/" + ChuSanChoi.So(diemgocdau), RongThanh, DaiThanh,
            2, 2, Color.white);

    public void CapNhatDiemSoTru(int diemsotru) =>
        ChuSanChoi.Ve(trochoi, vtbokytu[1], (gschudiemtru ? "-" : "+") + ChuSanChoi.So(diemsotru), 240, 50, 2, 2,
            gschudiemtru ? TSanChoi.MauDo : TSanChoi.MauXanh);

    /// <summary>
    /// True also moves the resting place sctddiemsotru. The shake passes false, so the next change
    /// can again measure its start from an unmoved base.
    /// </summary>
    public void DiChuyenDiemSoTru(Vector2 toadodiemsotru, bool dichuyenhoantoan)
    {
        tddiemsotru = toadodiemsotru;
        if (dichuyenhoantoan) sctddiemsotru = toadodiemsotru;
        tdhtbkt2 = ChuSanChoi.ManHinh(trochoi, tddiemsotru);
    }

    public void HienThi()
    {
        var gui = trochoi.nentang.gui;
        atnen.HienThiThuongBT();
        atavatarbai.HienThiThuongBT();
        atavatarxuoc.HienThiThuongBT();
        atavatarboc.HienThiThuongBT();
        gui.DrawTexture(new Rect(tdhtdiemmau.x, tdhtdiemmau.y, tlhtdiemmau.x, tlhtdiemmau.y), diemmau);
        ChuSanChoi.HienThi(trochoi, vtbokytu[0], tdhtbkt1);
        if (chayhieuung > 0) ChuSanChoi.HienThi(trochoi, vtbokytu[1], tdhtbkt2);
    }
}
