using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The placement maths shared by the image widgets: a point of the 640 × 480 reference screen as a
/// pixel of the real screen, the draw scales of an image resized in reference units, the turn of an
/// image about its centre and the pointer hit test. It keeps no state; each widget holds its own
/// values and asks here how to work them out.
/// </summary>
public static class HinhHocAnh
{
    /// <summary>The top-left pixel on the real screen of the reference point <paramref name="toado"/>.</summary>
    public static Vector2 DiemManHinh(Vector2 toado, Vector2 tile, Vector2 goctoado) =>
        new(toado.x * tile.x + goctoado.x, toado.y * tile.y + goctoado.y);

    /// <summary>The screen centre of a widget whose top-left pixel is <paramref name="diem"/> and whose size is in reference units.</summary>
    public static Vector2 TamManHinh(Vector2 diem, float rong, float dai, Vector2 tile) =>
        diem + new Vector2(rong / 2f * tile.x, dai / 2f * tile.y);

    /// <summary>
    /// The draw scale along one axis: <paramref name="he"/> (the screen scale, already multiplied by
    /// any turn factor) times the wanted side over the image's side in pixels; 0 without an image side.
    /// </summary>
    public static float TiLe(float he, float canh, float canhanh) => canhanh > 0 ? he * canh / canhanh : 0f;

    /// <summary>Both draw scales of <paramref name="hinhanh"/> drawn <paramref name="rong"/> × <paramref name="dai"/>.</summary>
    public static Vector2 TiLe(Vector2 he, float rong, float dai, Texture? hinhanh) =>
        new(TiLe(he.x, rong, hinhanh?.width ?? 0), TiLe(he.y, dai, hinhanh?.height ?? 0));

    /// <summary>
    /// A new size in reference units for a widget showing <paramref name="hinhanh"/>: a side of 0 or
    /// less keeps its size; a side that changes takes new draw scales, straight and turned (with the
    /// turn factors <paramref name="gsx"/> and <paramref name="gsy"/>), against the image's pixels.
    /// </summary>
    public static void DoiKichThuoc(float rong, float dai, Texture? hinhanh, Vector2 tile, float gsx, float gsy,
        ref float chieurong, ref float chieudai, ref Vector2 tlthuong, ref Vector2 tlxoay)
    {
        if (rong > 0f)
        {
            chieurong = rong;
            float w = hinhanh?.width ?? 0;
            tlthuong.x = TiLe(tile.x, chieurong, w);
            tlxoay.x = TiLe(gsx * tile.x, chieurong, w);
        }
        if (dai > 0f)
        {
            chieudai = dai;
            float h = hinhanh?.height ?? 0;
            tlthuong.y = TiLe(tile.y, chieudai, h);
            tlxoay.y = TiLe(gsy * tile.y, chieudai, h);
        }
    }

    /// <summary>
    /// A turn of <paramref name="goc"/> degrees (whole degrees, negative ones counted back from 360)
    /// as radians, with the factors that the two axis scales take. A triangle wave over the quarter
    /// turns: at 90° and 270° the width takes the other axis's scale, so a turned image keeps its
    /// reference proportions when the two scales differ.
    /// </summary>
    public static (float radian, float gsx, float gsy) GocXoay(float goc, Vector2 tile)
    {
        int m = (int)(MathF.Abs(MathF.Truncate(goc)) % 360f);
        int a = goc >= 0f ? m : 360 - m;
        float t = a < 90 ? a / 90f : a < 180 ? (180 - a) / 90f : a < 270 ? (a - 180) / 90f : (360 - a) / 90f;
        float tx = tile.x, ty = tile.y;
        return (a * 3.1415927f / 180f, 1f + t * (ty / tx - 1f), 1f + t * (tx / ty - 1f));
    }

    /// <summary>The rectangle on the real screen of <paramref name="hinhanh"/> drawn from <paramref name="diem"/> at the scales <paramref name="tile"/>.</summary>
    public static Rect KhungVe(Vector2 diem, Vector2 tile, Texture hinhanh) =>
        new(diem.x, diem.y, tile.x * hinhanh.width, tile.y * hinhanh.height);

    /// <summary>
    /// Draws <paramref name="hinhanh"/> at the scales <paramref name="tile"/>, centred on
    /// <paramref name="tam"/> and turned clockwise about it by <paramref name="radian"/>; the drawing
    /// matrix is given back afterwards.
    /// </summary>
    public static void VeXoay(Gui gui, Texture hinhanh, float radian, Vector2 tam, Vector2 tile)
    {
        var luu = gui.matrix;
        gui.RotateAroundPivot(radian * 180f / 3.1415927f, tam);
        float w = tile.x * hinhanh.width, h = tile.y * hinhanh.height;
        gui.DrawTexture(new Rect(tam.x - w / 2f, tam.y - h / 2f, w, h), hinhanh);
        gui.matrix = luu;
    }

    /// <summary>
    /// A pointer position in pixels (y counted from the bottom) as a point of the reference screen in
    /// whole units, y counted from the top; fractions are dropped toward zero.
    /// </summary>
    public static Vector2 DiemThamChieu(Vector2 contro, Rect kichthuocmanhinh, Vector2 tilemanhinh, Vector2 goctoado) => new(
        MathF.Truncate((contro.x - goctoado.x) / tilemanhinh.x),
        MathF.Truncate((kichthuocmanhinh.height - contro.y - goctoado.y) / tilemanhinh.y));

    /// <summary>Left and top edges belong to the rectangle, right and bottom edges do not.</summary>
    public static bool Chua(Vector2 diem, Rect vungchua) =>
        vungchua.x <= diem.x && diem.x < vungchua.x + vungchua.width &&
        vungchua.y <= diem.y && diem.y < vungchua.y + vungchua.height;

    /// <summary>
    /// The reference point <paramref name="diem"/> (whole units) lies on a widget at
    /// <paramref name="toado"/> of <paramref name="rong"/> × <paramref name="dai"/>, all cut to whole units.
    /// </summary>
    public static bool TrungVung(Vector2 diem, Vector2 toado, float rong, float dai) =>
        Chua(diem, new Rect(MathF.Truncate(toado.x), MathF.Truncate(toado.y), MathF.Truncate(rong), MathF.Truncate(dai)));
}
