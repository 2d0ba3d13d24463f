using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The map's view: a 640 × 480 window on the isometric world whose corner is drawn at the reference
/// point (0, 0), with extra reach for the visible range (whole tiles to the left and right, 32-unit
/// steps below) so tall tiles and characters just outside the window are still drawn.
/// </summary>
public sealed class BDCamera
{
    public TPBanDo tpbando;
    public Rect viewport;
    public int moretiledown;
    public int moretileleft;
    public int moretileright;

    public BDCamera(TPBanDo tpbandochinh)
    {
        tpbando = tpbandochinh;
        viewport = new Rect(0f, 0f, 640f, 480f);
        moretiledown = 2;
        moretileleft = 0;
        moretileright = 0;
    }

    public Rect GetViewport() => viewport;

    /// <summary>Moves the view's corner; its size stays.</summary>
    public void DatViTri(Vector2 toado)
    {
        viewport.x = toado.x;
        viewport.y = toado.y;
    }
}
