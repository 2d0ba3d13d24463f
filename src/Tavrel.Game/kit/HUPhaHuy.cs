using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// Flames played once over a rectangle when a card is destroyed, with the destruction sound; the done
/// flag rises when they have burnt out and stays up until the owner clears it.
/// </summary>
public sealed class HUPhaHuy
{
    public readonly Tavrel trochoi;
    public readonly MChayAnhDong adphahuy;
    public Vector2 toado;
    public float rong, dai;
    public int tocdo = 2;
    public bool bhu;
    public bool bxong;

    public HUPhaHuy(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        adphahuy = new MChayAnhDong(trochoi.nentang, 1, trochoi.kieuphahuy1, null, Vector2.zero, false, null,
            trochoi.ktmanhinh, trochoi.tile);
        // Nothing burns until the first start.
        adphahuy.DungChay();
    }

    /// <summary>The flame frames of a kind: black, purple, yellow, and blue for every other kind.</summary>
    private Texture[] NhomLua(int kieuphahuy) => kieuphahuy switch
    {
        1 => trochoi.kieuphahuy1,
        2 => trochoi.kieuphahuy2,
        3 => trochoi.kieuphahuy3,
        _ => trochoi.kieuphahuy4,
    };

    /// <summary>Starts flames of a kind over the rectangle, <paramref name="tocdophahuy"/> ticks per frame.</summary>
    public void NapHieuUng(int kieuphahuy, Rect khungphahuy, int tocdophahuy)
    {
        adphahuy.NapHinhAnh(NhomLua(kieuphahuy), null);
        tocdo = tocdophahuy;
        toado = khungphahuy.position;
        rong = khungphahuy.width;
        dai = khungphahuy.height;
        adphahuy.DiChuyen(toado);
        adphahuy.DoiKichThuoc(rong, dai);
        adphahuy.DungChay();
        adphahuy.ChayMoi();
        bhu = true;
        if (trochoi.amphahuy is { } am) trochoi.nentang.audio.PlayOneShot(am, trochoi.kichthuocam);
    }

    /// <summary>One tick of the flames; they end when the last frame has been shown for its time.</summary>
    public void HoatDong()
    {
        if (!bhu) return;
        adphahuy.ChayAnhDong(tocdo);
        if (adphahuy.KetThuc())
        {
            bhu = false;
            bxong = true;
        }
    }

    public void HienThi()
    {
        if (!adphahuy.KetThuc()) adphahuy.HienThiThuongBT();
    }

    public bool DangHoatDong() => bhu;
    public bool BaoHoanThanh() => bxong;
    public void LamMoiHoanThanh() => bxong = false;
}
