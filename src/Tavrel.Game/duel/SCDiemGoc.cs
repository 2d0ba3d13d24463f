using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// One side's life-point panel: the avatar card, a bar whose width and colour follow the points, the
/// shown value over 8000, and for 31 ticks after a change a shaking delta text while the shown value
/// counts towards the new one. Rules read the target value at once; only the display catches up.
/// </summary>
public sealed class SCDiemGoc
{
    public readonly TSanChoi tsanchoi;
    public Vector2 toado;
    public Vector2 tdchudiemgoc;
    public Vector2 tddiemsotru;
    public Vector2 sctddiemsotru;
    public MChayAnhThuong atnen = null!;
    public MChayAnhThuong atavatarbai = null!, atavatarxuoc = null!, atavatarboc = null!;
    public Texture diemmau = null!;
    public Vector2 tdhtdiemmau, tlhtdiemmau;
    public Vector2 tdhtbkt1, tdhtbkt2;
    public int diemgocdau = 8000;
    public int diemgocchay;
    public int diemgocmoi;
    public int rongthanhdiemgoc = 177;
    public int buocnhay;
    public int[] vtbokytu;
    public bool baohieuung;
    public int tgchayhu = 30;
    public int phannua = 16;
    public int chayhieuung;
    public bool gschudiemtru;
    public float lechdiemtru;

    public SCDiemGoc(TSanChoi tsanchoichinh, Vector2 toadobang, Vector2 toadodiemsotru, Texture anhnen, TPLaBai avatar,
        int[] vitribokytu)
    {
        tsanchoi = tsanchoichinh;
        toado = toadobang;
        sctddiemsotru = toadodiemsotru;
        tddiemsotru = toadodiemsotru;
        vtbokytu = vitribokytu;
        diemgocchay = diemgocmoi = diemgocdau;
    }

    /// <summary>Sets the side's life points; a negative value is kept as 0.</summary>
    public void NapDiemGoc(int diemgoc) { }

    public int LayDiemGoc() => diemgocmoi;

    /// <summary>Counting towards a new value.</summary>
    public bool DangHoatDong() => baohieuung;

    public void NapAvatar(TPLaBai avatarmoi) { }

    public void HoatDong() { }

    public void HienThi() { }
}
