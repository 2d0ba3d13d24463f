using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The four side buttons of the duel table (end the turn, settings, information, surrender), when each
/// may be pressed, and the human's end of turn.
/// </summary>
public sealed class SCDieuHuong
{
    public const string MaNut = "ndhsanchoi";
    public const string MaBangDauHang = "btbdauhang";

    public readonly TSanChoi tsanchoi;
    public MChayAnhThuong[] nutdieuhuong = new MChayAnhThuong[4];
    public Vector2 toado;

    public SCDieuHuong(TSanChoi tsanchoichinh, Vector2 toadomoi)
    {
        tsanchoi = tsanchoichinh;
        toado = toadomoi;
    }

    public void NapNgonNgu(string ngonngumoi) { }

    public void CatchInput() { }

    public void HoatDong() { }

    public void HienThi() { }

    /// <summary>The human may end the turn.</summary>
    public bool DieuKienKetThucLuot() => false;

    /// <summary>On the machine's turn: the human may close the own trap window.</summary>
    public bool DieuKienKetThucBay() => false;

    /// <summary>Surrender is offered.</summary>
    public bool DieuKienDauHang() => false;

    /// <summary>The human's end of turn.</summary>
    public void KetThucLuot() { }
}
