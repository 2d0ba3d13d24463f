/*
 * Holds one side's soul count and pulses its number after a change. NapTaiNguyen creates the
 * animated picture, and until then HoatDong and HienThi skip it. NapSoLinhHon stores a different
 * count, redraws the text and starts the pulse, while ThietLapMoi zeroes everything without one.
 * HoatDong works out growth and position for each tick, and HienThi draws with them.
 */
using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// One side's soul counter: a soul for every tributed monster that reached the graveyard. Strong
/// monsters cost souls; the number pulses for 11 ticks whenever it changes.
/// </summary>
public sealed class SCHienTe
{
    public readonly TSanChoi tsanchoi;
    public int linhhon;
    public MChayAnhDong adlinhhon = null!;
    public Vector2 toadonen;
    public Vector2 toadoso;
    public bool bhulh;
    public int vtbokytu;
    public int chulh;
    public int tgchayhu = 10;
    public int phannua;
    public int gsbd = 2;
    public Vector2 tdhtbkt;
    public Vector2 tlhtbkt;

    /// <summary>How much the number is grown this tick, in reference units.</summary>
    public int dophong;

    private Tavrel trochoi => tsanchoi.trochoi;

    public SCHienTe(TSanChoi tsanchoichinh, Vector2 toadoanhnen, Vector2 toadochuso, int vitribokytu)
    {
        tsanchoi = tsanchoichinh;
        toadonen = toadoanhnen;
        toadoso = toadoanhnen + toadochuso;
        vtbokytu = vitribokytu;
        phannua = tgchayhu / 2 + 1;
    }

    public void NapTaiNguyen()
    {
        var t = trochoi;
        adlinhhon = new MChayAnhDong(t.nentang, 1, t.anhlinhhon, null, toadonen, true, null, t.ktmanhinh, t.tile);
        VeSoLuongLinhHon();
        tdhtbkt = ChuSanChoi.ManHinh(t, toadoso);
        tlhtbkt = t.tile;
    }

    public void ThietLapMoi()
    {
        linhhon = 0;
        bhulh = false;
        chulh = 0;
        dophong = 0;
        tdhtbkt = ChuSanChoi.ManHinh(trochoi, toadoso);
        VeSoLuongLinhHon();
    }

    public void NapSoLinhHon(int solinhhon)
    {
        if (solinhhon == linhhon) return;
        linhhon = solinhhon;
        VeSoLuongLinhHon();
        // A change during a pulse starts it again from the first tick.
        chulh = 0;
        bhulh = true;
    }

    public int LaySoLinhHon() => linhhon;

    public void VeSoLuongLinhHon() => ChuSanChoi.Ve(trochoi, vtbokytu, ChuSanChoi.So(linhhon), 0, 0, 1, 1, Color.white);

    public void HoatDong()
    {
        if (bhulh)
        {
            if (chulh == tgchayhu) bhulh = false;
            else chulh++;
            // Climbs from 1 to 5, then falls from 4 to 0 by the tenth tick; the eleventh repeats 0
            // and lowers the flag. At the peak the number is grown by 10 and shifted by 5, half
            // the growth, which keeps it centred.
            int k = chulh < phannua ? chulh : tgchayhu - chulh;
            dophong = k * gsbd;
            tdhtbkt = ChuSanChoi.ManHinh(trochoi, new Vector2(toadoso.x - k, toadoso.y - k));
        }
        // A giamhieuung of 1 halts only the picture's animation; the pulse still runs.
        if (trochoi.giamhieuung != 1) adlinhhon?.ChayAnhDong(2);
    }

    public void HienThi()
    {
        adlinhhon?.HienThiThuongBT();
        ChuSanChoi.HienThi(trochoi, vtbokytu, tdhtbkt, dophong);
    }

    public bool DangHoatDong() => bhulh;
}
