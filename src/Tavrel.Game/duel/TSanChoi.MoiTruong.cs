/*
 * Animates the backdrop behind the duel table, with moitruong choosing between two modes. In
 * environment 0 the one-pixel texture diemmau is recoloured on each tick; in the others, birds and
 * mist clouds fly, each taking a new random path when it finishes. The constructor loads the first
 * paths, then HoatDong drives the ticks and HienThi the drawing, both subject to giamhieuung.
 */
using Tavrel.Engine;

namespace Tavrel.Game;

// The environment backdrop: its picture, the pulse of environment 0, the birds and the mist.
public sealed partial class TSanChoi
{
    /// <summary>
    /// Until NapTaiNguyen has created atmoitruong, a call only records the number.
    /// </summary>
    public void NapMoiTruong(int somoitruong)
    {
        moitruong = somoitruong;
        // Outside 0..5 the picture stays; the value still drives the cards' environment bonus.
        if (somoitruong >= 0 && somoitruong <= 5 && somoitruong < trochoi.nenmoitruong.Length)
            atmoitruong?.NapHinhAnh(trochoi.nenmoitruong[somoitruong], null);
    }

    /// <summary>The pulse colour of environment 0 for a value 0..363.</summary>
    public void CapNhatDiemMau(int giatri)
    {
        // Scales 0..363 to 0..150, so 0 gives red 100 and green 0, while 363 gives red 250 and
        // green 150.
        int k = (int)(giatri / 363f * 150f);
        diemmau.SetPixel(0, 0, new Color((k + 100) / 255f, k / 255f, 0f, 1f));
        diemmau.Apply();
    }

    public void HoatDongMoiTruong()
    {
        if (moitruong == 0)
        {
            // At either end a tick only flips the direction, so 0 and 363 each last two ticks and
            // a full cycle takes 728.
            if (chieumau)
            {
                if (gtmau == 363) chieumau = false;
                else gtmau++;
            }
            else
            {
                if (gtmau == 0) chieumau = true;
                else gtmau--;
            }
            CapNhatDiemMau(gtmau);
            return;
        }
        for (int i = 0; i < slchimbay; i++)
        {
            chimbay[i].HoatDong();
            if (!chimbay[i].BaoHoanThanh()) continue;
            LamMoiChimBay(i);
            chimbay[i].LamMoiHoanThanh();
        }
        for (int i = 0; i < slmaybay; i++)
        {
            maybay[i].HoatDong();
            if (!maybay[i].BaoHoanThanh()) continue;
            LamMoiMayBay(i);
            maybay[i].LamMoiHoanThanh();
        }
    }

    public void HienThiMoiTruong()
    {
        // Matches the early return in HoatDongMoiTruong, which leaves birds and mist unticked in
        // environment 0.
        if (moitruong == 0) return;
        foreach (var c in chimbay) c.HienThi();
        foreach (var m in maybay) m.HienThi();
    }

    /// <summary>A bird crosses the backdrop from edge to edge; the slower ones are smaller.</summary>
    public void LamMoiChimBay(int vitri)
    {
        var r = trochoi.nentang.random;
        int d = r.Range(500, 1001);
        // A d of 500 gives a 50 by 28 bird, 1000 one of 25 by 14.
        float s = 500f / d;
        int w = (int)(50 * s), h = (int)(28 * s);
        Vector2 dau, cuoi;
        // The backdrop spans x 57..369 and y 90..390; subtracting w or h starts or ends the bird
        // just outside the left or top edge.
        switch (r.Range(0, 4))
        {
            case 0:
                dau = new Vector2(57 - w, r.Range(90 - h, 391));
                cuoi = new Vector2(369, r.Range(90 - h, 391));
                break;
            case 1:
                dau = new Vector2(r.Range(57 - w, 370), 90 - h);
                cuoi = new Vector2(r.Range(57 - w, 370), 390);
                break;
            case 2:
                dau = new Vector2(369, r.Range(90 - h, 391));
                cuoi = new Vector2(57 - w, r.Range(90 - h, 391));
                break;
            default:
                dau = new Vector2(r.Range(57 - w, 370), 390);
                cuoi = new Vector2(r.Range(57 - w, 370), 90 - h);
                break;
        }
        chimbay[vitri].NapDuongBay(new Rect(dau.x, dau.y, w, h), new Rect(cuoi.x, cuoi.y, w, h), d);
    }

    /// <summary>A mist cloud always drifts right to left.</summary>
    public void LamMoiMayBay(int vitri)
    {
        var r = trochoi.nentang.random;
        int d = r.Range(1000, 2001);
        // Sizes run from 290 by 150 at d 1000 down to 145 by 75 at 2000.
        int h = (int)(1000f / d * 150f), w = (int)(1000f / d * 290f);
        var dau = new Vector2(369, r.Range(90 - h, 391));
        var cuoi = new Vector2(57 - w, r.Range(90 - h, 391));
        maybay[vitri].NapDuongBay(new Rect(dau.x, dau.y, w, h), new Rect(cuoi.x, cuoi.y, w, h), d);
    }
}
