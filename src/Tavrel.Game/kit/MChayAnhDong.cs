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
        tdhtthuong = new Vector2(toadoanh.x * tile.x + gstoado.x, toadoanh.y * tile.y + gstoado.y);
        tdhtxoay = TamManHinh();
    }

    /// <summary>A side of 0 or less keeps its size; the scales are taken against the frame shown.</summary>
    public void DoiKichThuoc(float rong, float dai)
    {
        if (rong > 0f)
        {
            chieurong = rong;
            float w = anhhienthi?.width ?? 0;
            tlhtthuong.x = w > 0 ? tile.x * chieurong / w : 0f;
            tlhtxoay.x = w > 0 ? gsx * tile.x * chieurong / w : 0f;
        }
        if (dai > 0f)
        {
            chieudai = dai;
            float h = anhhienthi?.height ?? 0;
            tlhtthuong.y = h > 0 ? tile.y * chieudai / h : 0f;
            tlhtxoay.y = h > 0 ? gsy * tile.y * chieudai / h : 0f;
        }
    }

    public void XoayAnh(float goc, Vector2 tam)
    {
        gocxoay = goc;
        tamxoay = tam;

        int m = (int)(MathF.Abs(MathF.Truncate(goc)) % 360f);
        int a = goc >= 0f ? m : 360 - m;
        gtgocxoay = a * 3.1415927f / 180f;

        // Quarter turns swap which axis's scale the width gets, so a turned frame keeps its
        // reference proportions when the two scales differ.
        float t = a < 90 ? a / 90f : a < 180 ? (180 - a) / 90f : a < 270 ? (a - 180) / 90f : (360 - a) / 90f;
        float tx = tile.x, ty = tile.y;
        gsx = 1f + t * (ty / tx - 1f);
        gsy = 1f + t * (tx / ty - 1f);

        tdhtxoay = TamManHinh();
        float w = anhhienthi?.width ?? 0, h = anhhienthi?.height ?? 0;
        tlhtxoay = new Vector2(w > 0 ? gsx * tx * chieurong / w : 0f, h > 0 ? gsy * ty * chieudai / h : 0f);
    }

    private Vector2 TamManHinh() => tdhtthuong + new Vector2(chieurong / 2f * tile.x, chieudai / 2f * tile.y);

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
        nentang.gui.DrawTexture(new Rect(tdhtthuong.x, tdhtthuong.y, tlhtthuong.x * anhhienthi.width, tlhtthuong.y * anhhienthi.height), anhhienthi);
    }

    /// <summary>The frame shown, turned clockwise about the widget's centre.</summary>
    public void HienThiXoayBT()
    {
        if (anhhienthi is null) return;
        var gui = nentang.gui;
        var luu = gui.matrix;
        gui.RotateAroundPivot(gtgocxoay * 180f / 3.1415927f, tdhtxoay);
        float w = tlhtxoay.x * anhhienthi.width, h = tlhtxoay.y * anhhienthi.height;
        gui.DrawTexture(new Rect(tdhtxoay.x - w / 2f, tdhtxoay.y - h / 2f, w, h), anhhienthi);
        gui.matrix = luu;
    }
}
