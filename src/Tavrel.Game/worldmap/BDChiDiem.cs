using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The mark where the player tapped the ground: five frames played once, two ticks each, pinned to
/// the tapped world point while the camera scrolls, hidden until the next tap.
/// </summary>
public sealed class BDChiDiem
{
    public TPBanDo tpbando;
    public MChayAnhDong chidiem;
    /// <summary>The point of a frame, from its top-left corner, that stands on the tapped point.</summary>
    public Vector2 toadotam;
    /// <summary>The tapped point relative to the camera corner.</summary>
    public Vector2 toadochicamera;
    /// <summary>The tapped point on the map (isometric).</summary>
    public Vector2 toadochisbd;
    public int tocdochay;

    public BDChiDiem(TPBanDo tpbandochinh, Vector2 toadotamchi)
    {
        tocdochay = 2;
        tpbando = tpbandochinh;
        var t = tpbando.trochoi;
        chidiem = new MChayAnhDong(t.nentang, 1, t.chidiembando, null, Vector2.zero, false, null, t.ktmanhinh, t.tile);
        toadotam = toadotamchi;
        chidiem.DungChay();
    }

    /// <summary>Places the marker on the point and lets it run on from the frame it had reached.</summary>
    public void NapChiDiem(Vector2 toadochi)
    {
        toadochisbd = toadochi;
        DatTheoCamera();
        chidiem.ChayMoi();
    }

    public void HoatDong()
    {
        DatTheoCamera();
        chidiem.ChayAnhDong(tocdochay);
    }

    public void HienThi()
    {
        if (!chidiem.KetThuc()) chidiem.HienThiThuongBT();
    }

    private void DatTheoCamera()
    {
        var v = tpbando.camera.GetViewport();
        toadochicamera = toadochisbd - new Vector2(v.x, v.y);
        chidiem.DiChuyen(toadochicamera - toadotam);
    }
}
