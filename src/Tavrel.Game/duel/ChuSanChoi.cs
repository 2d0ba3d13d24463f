using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>The duel's texts: rendered into a text slot without border on a clear ground, drawn at their picture's size.</summary>
public static class ChuSanChoi
{
    public static readonly Color Trong = new(0f, 0f, 0f, 0f);

    /// <summary>Renders <paramref name="chu"/> into slot <paramref name="o"/> with letter and line spacing 1; a missing slot renders nothing.</summary>
    public static Texture? Ve(Tavrel trochoi, int o, string chu, int rongkhung, int daikhung, int canle, int candong, Color mau)
    {
        if (o < 0 || o >= trochoi.bokytu.Length || trochoi.bokytu[o] is not { } bokytu) return null;
        return bokytu.XuatAnhKyTuVao(ref trochoi.anhbokytu[o], chu, rongkhung, daikhung, 1, 1, canle, candong,
            new Rect(0, 0, 0, 0), Trong, mau);
    }

    /// <summary>Draws slot <paramref name="o"/>'s picture at the screen point, its size times the screen scale (plus a growth in reference units).</summary>
    public static void HienThi(Tavrel trochoi, int o, Vector2 tdmanhinh, float them = 0f)
    {
        if (o < 0 || o >= trochoi.anhbokytu.Length) return;
        var anh = trochoi.anhbokytu[o];
        trochoi.nentang.gui.DrawTexture(new Rect(tdmanhinh.x, tdmanhinh.y, (anh.width + them) * trochoi.tile.x,
            (anh.height + them) * trochoi.tile.y), anh);
    }

    /// <summary>A reference point as a screen point.</summary>
    public static Vector2 ManHinh(Tavrel trochoi, Vector2 thamchieu) =>
        new(thamchieu.x * trochoi.tile.x + trochoi.gstoado.x, thamchieu.y * trochoi.tile.y + trochoi.gstoado.y);

    public static string So(long n) => GameMath.Whole(n);
}
