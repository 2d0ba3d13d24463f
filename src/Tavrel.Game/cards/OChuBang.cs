using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// What the two card panels share: the card picture and the short text beside it at the same places
/// from the panel's corner, and their text slots: white text on a clear ground with a 2-pixel margin,
/// drawn at its pixel size times the screen scale. A slot's old picture made at run time is released
/// when a new one takes its place; an unchanged text keeps its picture and makes no texture.
/// </summary>
public static class OChuBang
{
    /// <summary>Where a panel's card picture stands from the panel's corner, reference units.</summary>
    public static Vector2 GocLaBai => new(6f, 6f);

    /// <summary>Where a panel's short text starts from the panel's corner, reference units.</summary>
    public static Vector2 GocChu => new(61f, 6f);

    /// <summary>
    /// The card flip of a panel whose corner is <paramref name="toado"/>: 48 × 71 at whole units,
    /// narrowing across its width when it turns. It shows the face-down card until told otherwise.
    /// </summary>
    public static HUDoiLaBai TaoLatBai(Tavrel trochoi, Vector2 toado) =>
        new(trochoi, new Rect(MathF.Truncate(toado.x) + GocLaBai.x, MathF.Truncate(toado.y) + GocLaBai.y, 48f, 71f),
            true);

    /// <summary>The screen point of a point in reference units.</summary>
    public static Vector2 ManHinh(Tavrel trochoi, Vector2 thamchieu) =>
        Vector2.Scale(thamchieu, trochoi.tile) + trochoi.gstoado;

    /// <summary>The margin around a panel text: 2 pixels on every side.</summary>
    public static Rect BoVien => new(2f, 2f, 2f, 2f);

    /// <summary>
    /// Puts <paramref name="anh"/> into slot <paramref name="o"/>. The slot's old picture is released
    /// when it was made at run time (a loaded picture such as the blank dot is shared and stays).
    /// </summary>
    public static void DatAnh(Tavrel trochoi, int o, Texture anh)
    {
        var cu = trochoi.anhbokytu[o];
        trochoi.anhbokytu[o] = anh;
        if (cu is not null && !ReferenceEquals(cu, anh) && cu.sourcePath is null) cu.Release();
    }

    /// <summary>
    /// Renders <paramref name="chuoi"/> with slot <paramref name="o"/>'s renderer into the slot, left
    /// and top aligned, letter and line gaps 1. A height below 1 lets the picture follow the text.
    /// </summary>
    public static Texture Viet(Tavrel trochoi, int o, string chuoi, int rongkhung, int daikhung) =>
        trochoi.bokytu[o].XuatAnhKyTuVao(ref trochoi.anhbokytu[o], chuoi, rongkhung, daikhung, 1, 1, 1, 1, BoVien,
            new Color(0f, 0f, 0f, 0f), Color.white);

    /// <summary>The short panel text: a frame of 144 × 67.</summary>
    public static Texture VietNhanh(Tavrel trochoi, int o, string chuoi) => Viet(trochoi, o, chuoi, 144, 67);

    /// <summary>Draws slot <paramref name="o"/>'s picture at a screen point, its pixel size scaled by the screen scale.</summary>
    public static void Ve(Tavrel trochoi, int o, Vector2 tdht)
    {
        var anh = trochoi.anhbokytu[o];
        if (anh is null) return;
        trochoi.nentang.gui.DrawTexture(
            new Rect(tdht.x, tdht.y, trochoi.tile.x * anh.width, trochoi.tile.y * anh.height), anh);
    }
}
