using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The straight path of the duel backdrop's birds and mist clouds: a picture goes from a start
/// rectangle to an end rectangle in a given number of ticks, moved and resized by equal steps. The
/// owner hands over how its picture is read and changed, turns the picture itself, and polls the done
/// flag, which rises in the tick after the last step and stays up until the owner clears it.
/// </summary>
public sealed class DuongBay
{
    private readonly Func<Vector2> laytoado;
    private readonly Action<Vector2> dichuyen;
    private readonly Func<Vector2> laykichthuoc;
    private readonly Action<float, float> doikichthuoc;

    public Rect khungdau, khungcuoi;
    public bool bhu;
    public int dhu;
    public int tgchayhu;
    public float bcdhux, bcdhuy, bcdhuw, bcdhuh;
    public bool bxong;

    /// <param name="laytoado">The picture's top-left corner.</param>
    /// <param name="dichuyen">Moves the picture's corner.</param>
    /// <param name="laykichthuoc">The picture's width and height.</param>
    /// <param name="doikichthuoc">Resizes the picture.</param>
    public DuongBay(Func<Vector2> laytoado, Action<Vector2> dichuyen, Func<Vector2> laykichthuoc,
        Action<float, float> doikichthuoc)
    {
        this.laytoado = laytoado;
        this.dichuyen = dichuyen;
        this.laykichthuoc = laykichthuoc;
        this.doikichthuoc = doikichthuoc;
    }

    /// <summary>Starts a path of <paramref name="thoigianchay"/> ticks with the picture on the start rectangle.</summary>
    public void NapDuongBay(Rect khungdiemdau, Rect khungdiemcuoi, int thoigianchay)
    {
        khungdau = khungdiemdau;
        khungcuoi = khungdiemcuoi;
        tgchayhu = thoigianchay;

        // A path of no length has no steps: it reports done in its first tick.
        float d = tgchayhu != 0 ? tgchayhu : float.PositiveInfinity;
        bcdhux = (khungdau.x - khungcuoi.x) / d;
        bcdhuy = (khungdau.y - khungcuoi.y) / d;
        bcdhuw = (khungdau.width - khungcuoi.width) / d;
        bcdhuh = (khungdau.height - khungcuoi.height) / d;

        dichuyen(khungdau.position);
        doikichthuoc(khungdau.width, khungdau.height);
        bxong = false;
        dhu = 0;
        bhu = true;
    }

    /// <summary>The offsets from the start centre to the end centre, up counted as positive.</summary>
    public (float dx, float dy) DoLech() => GocHuong.DoLech(khungdau, khungcuoi);

    /// <summary>
    /// One tick: a step along the path, or the done flag in the tick after the last step.
    /// <paramref name="moibuoc"/> runs in every tick that takes a step, before the picture moves.
    /// </summary>
    public void HoatDong(Action? moibuoc = null)
    {
        if (!bhu) return;
        if (dhu == tgchayhu)
        {
            bxong = true;
            bhu = false;
            return;
        }

        dhu++;
        moibuoc?.Invoke();
        if (bcdhux != 0f || bcdhuy != 0f)
        {
            var o = laytoado();
            dichuyen(new Vector2(o.x - bcdhux, o.y - bcdhuy));
        }
        if (bcdhuw != 0f || bcdhuh != 0f)
        {
            var k = laykichthuoc();
            doikichthuoc(k.x - bcdhuw, k.y - bcdhuh);
        }
    }

    public bool BaoHoanThanh() => bxong;
    public void LamMoiHoanThanh() => bxong = false;
}
