using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The still image widget with a sequence of frames instead of one picture: the same placement,
/// sizing, rotation and drawing, plus a frame counter that its owner steps once per tick. It is never
/// pressed and reads no input; the active picture, the layer and the sound are only kept.
/// </summary>
public sealed class MChayAnhDong
{
    private readonly Platform nentang;

    public Rect ktmanhinh;
    public Vector2 tile;
    public Vector2 gstoado;
    public Vector2 toadoanh;
    public Vector2 tamxoay;
    public Vector2 tdhtthuong;
    public Vector2 tlhtthuong;
    public Vector2 tdhtxoay;
    public Vector2 tlhtxoay;
    public Texture?[] manganh = [];
    public Texture? anhhienthi;
    public Texture? anhkichhoat;
    public int chisolop;
    public int tongsoanh;
    public int bienchay;
    public int hoatcanh;
    public int sodemluot;
    public float chayhieuung;
    public float dochamkichhoat = 0.2f;
    public float chieurong;
    public float chieudai;
    public float gocxoay;
    public float gtgocxoay;
    public float gsx;
    public float gsy;
    public bool baolaplai;
    public bool baochay;
    public AudioClip? amkichhoat;

    public MChayAnhDong(Platform nentang, int chiso, Texture?[]? hinhanhthuong, Texture? hinhanhkichhoat, Vector2 toado,
        bool laplai, AudioClip? amthanhkichhoat, Rect kichthuocmanhinh, Vector2 tilemanhinh)
    {
        this.nentang = nentang;
        chisolop = chiso;
        ktmanhinh = kichthuocmanhinh;
        tile = tilemanhinh;
        gstoado = MChayAnhThuong.TinhGocToaDo(ktmanhinh, tile);
        baolaplai = laplai;
        baochay = true;
        NapHinhAnh(hinhanhthuong, hinhanhkichhoat);
        DiChuyen(toado);
        tamxoay = new Vector2(chieurong / 2f, chieudai / 2f);
        amkichhoat = amthanhkichhoat;
    }

    // ---- frames, position, size ----

    /// <summary>
    /// A new frame set: frame 0 is shown and gives the size; the frame index, the step counter and the
    /// running flag stay as they are. An absent or empty set changes nothing (there is no frame 0 to show).
    /// </summary>
    public void NapHinhAnh(Texture?[]? hinhanhthuong, Texture? hinhanhkichhoat)
    {
        if (hinhanhthuong is null || hinhanhthuong.Length == 0) return;
        manganh = hinhanhthuong;
        tongsoanh = hinhanhthuong.Length;
        anhkichhoat = hinhanhkichhoat;
        anhhienthi = manganh[0];
        DoiKichThuoc(anhhienthi?.width ?? 0, anhhienthi?.height ?? 0);
    }

    public void DiChuyen(Vector2 toadomoi)
    {
        toadoanh = toadomoi;
        tdhtthuong = HinhHocAnh.DiemManHinh(toadoanh, tile, gstoado);
        tdhtxoay = HinhHocAnh.TamManHinh(tdhtthuong, chieurong, chieudai, tile);
    }

    /// <summary>A side of 0 or less keeps its size; the scales are taken against the frame shown.</summary>
    public void DoiKichThuoc(float rong, float dai) =>
        HinhHocAnh.DoiKichThuoc(rong, dai, anhhienthi, tile, gsx, gsy, ref chieurong, ref chieudai, ref tlhtthuong, ref tlhtxoay);

    public void XoayAnh(float goc, Vector2 tam)
    {
        gocxoay = goc;
        tamxoay = tam;
        (gtgocxoay, gsx, gsy) = HinhHocAnh.GocXoay(goc, tile);
        tdhtxoay = HinhHocAnh.TamManHinh(tdhtthuong, chieurong, chieudai, tile);
        tlhtxoay = HinhHocAnh.TiLe(new Vector2(gsx * tile.x, gsy * tile.y), chieurong, chieudai, anhhienthi);
    }

    public Vector2 LayToaDo() => toadoanh;
    public float LayChieuRong() => chieurong;
    public float LayChieuDai() => chieudai;
    public float LayGocXoay() => gocxoay;

    // ---- animation ----

    /// <summary>
    /// One call per tick: every <paramref name="tocdo"/>-th call shows the next frame. After the last
    /// frame frame 0 comes back, and a run that does not loop stops there. A speed of 0 or less never
    /// changes the frame.
    /// </summary>
    public void ChayAnhDong(int tocdo)
    {
        if (!baochay) return;
        bienchay++;
        if (bienchay != tocdo) return;
        if (hoatcanh < tongsoanh - 1) hoatcanh++;
        else
        {
            hoatcanh = 0;
            if (!baolaplai) baochay = false;
        }
        bienchay = 0;
        anhhienthi = hoatcanh < manganh.Length ? manganh[hoatcanh] : null;
    }

    public bool KetThuc() => !baochay;

    /// <summary>Runs on from where the counters stand.</summary>
    public void ChayMoi() => baochay = true;

    /// <summary>Stops on frame 0 with the step counter cleared.</summary>
    public void DungChay()
    {
        hoatcanh = 0;
        bienchay = 0;
        baochay = false;
        anhhienthi = manganh.Length > 0 ? manganh[0] : anhhienthi;
    }

    /// <summary>Always false: the widget has no press mode.</summary>
    public bool DangHoatDong() => chayhieuung != 0f;

    // ---- drawing ----

    public void HienThiThuongBT()
    {
        if (anhhienthi is null) return;
        nentang.gui.DrawTexture(HinhHocAnh.KhungVe(tdhtthuong, tlhtthuong, anhhienthi), anhhienthi);
    }

    /// <summary>The frame shown, turned clockwise about the widget's centre.</summary>
    public void HienThiXoayBT()
    {
        if (anhhienthi is not null) HinhHocAnh.VeXoay(nentang.gui, anhhienthi, gtgocxoay, tdhtxoay, tlhtxoay);
    }
}
