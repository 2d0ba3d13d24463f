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
    public int phannua = 6;
    public int gsbd = 2;
    public Vector2 tdhtbkt;
    public Vector2 tlhtbkt;

    public SCHienTe(TSanChoi tsanchoichinh, Vector2 toadoanhnen, Vector2 toadochuso, int vitribokytu)
    {
        tsanchoi = tsanchoichinh;
        toadonen = toadoanhnen;
        toadoso = toadoanhnen + toadochuso;
        vtbokytu = vitribokytu;
    }

    public void NapTaiNguyen() { }

    public void ThietLapMoi() { }

    public void NapSoLinhHon(int solinhhon) { }

    public int LaySoLinhHon() => linhhon;

    public void VeSoLuongLinhHon() { }

    public void HoatDong() { }

    public void HienThi() { }

    public bool DangHoatDong() => bhulh;
}
