using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The direction of travel between two rectangles, as the flying effects turn their pictures: the
/// heading from the start centre to the end centre in degrees counter-clockwise from "right", with up
/// on the screen counted as positive.
/// </summary>
public static class GocHuong
{
    /// <summary>The centre of a rectangle.</summary>
    public static Vector2 Tam(Rect khung) => new(khung.x + khung.width / 2f, khung.y + khung.height / 2f);

    /// <summary>Screen offsets from the start centre to the end centre, y turned so that up is positive.</summary>
    public static (float dx, float dy) DoLech(Rect khungdau, Rect khungcuoi)
    {
        Vector2 p = Tam(khungdau), q = Tam(khungcuoi);
        return (q.x - p.x, p.y - q.y);
    }

    /// <summary>The acute angle of the path to the horizontal in degrees; 90 for a vertical path.</summary>
    public static float GocNhon(float dx, float dy) =>
        dx != 0f ? MathF.Atan(MathF.Abs(dy / dx)) * 180f / MathF.PI : 90f;

    /// <summary>
    /// The heading in 0..360: the acute angle placed in its quadrant; straight up is 90, straight down 270.
    /// </summary>
    public static float Huong(float dx, float dy)
    {
        if (dx == 0f) return dy >= 0f ? 90f : 270f;
        float a = GocNhon(dx, dy);
        if (dx > 0f) return dy >= 0f ? a : 360f - a;
        return dy >= 0f ? 180f - a : 180f + a;
    }
}
