using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// A still image placed in the 640 × 480 reference screen, drawn scaled and centred on the real
/// screen, optionally rotated about its centre; it is also the game's only button. A tap on it writes
/// a key into the text variable that the caller names, in one of three modes: normal (sound, layer
/// raised for the press delay, then the key), quick (the key at once) and select (key + "-1", then
/// key + "-2"). The widget copies the screen metrics when built and keeps no controller; it reaches
/// input, time, sound and drawing through the platform.
/// </summary>
public sealed class MChayAnhThuong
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
    public Texture? anhhienthi;
    public Texture? anhkichhoat;
    public int chisolop;
    public int sodemluot;
    public float chayhieuung;
    public float dochamkichhoat = 0.2f;
    public float chieurong;
    public float chieudai;
    public float gocxoay;
    public float gtgocxoay;
    public float gsx;
    public float gsy;
    public AudioClip? amkichhoat;

    // The layer value this widget's own normal press raised the input layer to: a pending press whose
    // layer is no longer that value has lost its place (see KichHoatThuong).
    private int lopnang;

    // A forgotten press whose rise of the layer is still held under a board.
    private bool nolop;

    public MChayAnhThuong(Platform nentang, int chiso, Texture? hinhanhthuong, Texture? hinhanhkichhoat, Vector2 toado,
        AudioClip? amthanhkichhoat, Rect kichthuocmanhinh, Vector2 tilemanhinh)
    {
        this.nentang = nentang;
        chisolop = chiso;
        ktmanhinh = kichthuocmanhinh;
        tile = tilemanhinh;
        gstoado = TinhGocToaDo(ktmanhinh, tile);
        NapHinhAnh(hinhanhthuong, hinhanhkichhoat);
        DiChuyen(toado);
        tamxoay = new Vector2(chieurong / 2f, chieudai / 2f);
        amkichhoat = amthanhkichhoat;
    }

    /// <summary>The centring offset in pixels of the reference screen on the real screen.</summary>
    public static Vector2 TinhGocToaDo(Rect kichthuocmanhinh, Vector2 tilemanhinh) => new(
        (kichthuocmanhinh.width - kichthuocmanhinh.x * tilemanhinh.x) / 2f,
        (kichthuocmanhinh.height - kichthuocmanhinh.y * tilemanhinh.y) / 2f);

    // ---- images, position, size ----

    public void NapHinhAnh(Texture? hinhanhthuong, Texture? hinhanhkichhoat)
    {
        if (hinhanhthuong is null) return;
        anhhienthi = hinhanhthuong;
        anhkichhoat = hinhanhkichhoat;
        DoiKichThuoc(hinhanhthuong.width, hinhanhthuong.height);
    }

    public void DiChuyen(Vector2 toadomoi)
    {
        toadoanh = toadomoi;
        tdhtthuong = HinhHocAnh.DiemManHinh(toadoanh, tile, gstoado);
        tdhtxoay = HinhHocAnh.TamManHinh(tdhtthuong, chieurong, chieudai, tile);
    }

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

    public void NapChiSoLop(int chiso) => chisolop = chiso;

    public Vector2 LayToaDo() => toadoanh;
    public Texture? LayHinhAnh() => anhhienthi;
    public float LayChieuRong() => chieurong;
    public float LayChieuDai() => chieudai;
    public bool DangHoatDong() => chayhieuung != 0f;
    public bool DangLuaChon() => sodemluot != 0;
    public void LamMoiAnhChon() => sodemluot = 0;

    // ---- press modes ----

    /// <summary>
    /// Normal press: sound, the caller's layer <paramref name="chiso"/> rises by one for the press delay
    /// (0.2 s of the polling pass's time), then <paramref name="giatricap"/> is written and the layer
    /// lowered in the same call.
    /// </summary>
    public void KichHoatThuong(ref int chiso, string giatricap, ref string giatrilay, float kichthuocamthanh)
    {
        // A delay runs on only while the input layer is the one its press raised. Lower, the controller
        // undid the rise (the page was left while nobody polled the widget); higher, a board has taken
        // the layer. Either way the press is forgotten: writing its key now would act on a page that was
        // not asking. Under a board its rise is still held, and it is given back once the board has
        // gone (the layer is back at the press's own), never under the board.
        if (chayhieuung != 0f && chiso != lopnang)
        {
            chayhieuung = 0f;
            nolop = chiso > lopnang;
        }
        if (nolop)
        {
            if (chiso == lopnang) chiso -= 1;
            if (chiso <= lopnang) nolop = false;
            return;
        }

        if (chisolop == chiso && giatrilay == GiaoThuc.Rong && chayhieuung == 0f)
        {
            if (!CoNhanTrong()) return;
            PhatAm(kichthuocamthanh);
            chayhieuung += nentang.time.deltaTime;
            // A pass of zero length must still start the delay, or the raised layer would never come down.
            if (chayhieuung <= 0f) chayhieuung = float.Epsilon;
            chiso += 1;
            lopnang = chiso;
            return;
        }

        if (chayhieuung == 0f) return;
        if (chayhieuung > dochamkichhoat)
        {
            giatrilay = giatricap;
            chayhieuung = 0f;
            chiso -= 1;
        }
        else chayhieuung += nentang.time.deltaTime;
    }

    /// <summary>
    /// Cancels a running press delay without writing its key and undoes its rise of
    /// <paramref name="chiso"/> (unless the controller already did). An owner calls it for its normal
    /// buttons when it stops polling them while a delay may run (it is left, or it stops polling them
    /// in some state); true when a delay was cancelled.
    /// </summary>
    public bool HuyKichHoat(ref int chiso)
    {
        if (nolop && chiso == lopnang) chiso -= 1;
        nolop = false;
        if (chayhieuung == 0f) return false;
        chayhieuung = 0f;
        // Only a rise that is still on top is undone; under a board the controller recomputes the layer
        // when the board closes.
        if (chiso == lopnang) chiso -= 1;
        return true;
    }

    /// <summary>
    /// Forgets a press whose rise is the top of the layer <paramref name="chiso"/> (still in its delay,
    /// or held after a board over it has gone) and gives that rise back; a press under something else
    /// is left to its own rules. For a banner about to take the layer, which answers only at a fixed
    /// layer and so cannot sit over a held rise. True when a rise was given back.
    /// </summary>
    public bool NhuongLop(ref int chiso)
    {
        if ((chayhieuung == 0f && !nolop) || chiso != lopnang) return false;
        chayhieuung = 0f;
        nolop = false;
        chiso -= 1;
        return true;
    }

    /// <summary>Forgets a running press delay without writing its key and without touching any layer.</summary>
    public void QuenKichHoat()
    {
        chayhieuung = 0f;
        nolop = false;
    }

    /// <summary>Quick press: the key is written at once; the layer and the timer are not touched.</summary>
    public void KichHoatNhanh(int chiso, string giatricap, ref string giatrilay, float kichthuocamthanh)
    {
        if (chisolop != chiso || giatrilay != GiaoThuc.Rong || !CoNhanTrong()) return;
        PhatAm(kichthuocamthanh);
        giatrilay = giatricap;
    }

    /// <summary>Select press: key + "-1" on the first tap, key + "-2" on every later one; a tap elsewhere deselects.</summary>
    public void KichHoatChon(int chiso, string giatricap, ref string giatrilay, float kichthuocamthanh)
    {
        if (chisolop != chiso || !nentang.input.GetMouseButtonDown()) return;
        if (BamTrong() && giatrilay == GiaoThuc.Rong)
        {
            if (sodemluot >= 1) PhatAm(kichthuocamthanh);
            if (sodemluot <= 1) sodemluot++;
            giatrilay = GiaoThuc.BuocChon(giatricap, sodemluot);
        }
        else sodemluot = 0;
    }

    private bool CoNhanTrong() => nentang.input.GetMouseButtonDown() && BamTrong();

    /// <summary>The pointer, in whole reference units, lies on the widget's hit rectangle.</summary>
    private bool BamTrong()
    {
        var diem = HinhHocAnh.DiemThamChieu(nentang.input.mousePosition, ktmanhinh, tile, gstoado);
        return HinhHocAnh.TrungVung(diem, toadoanh, chieurong, chieudai);
    }

    /// <summary>
    /// A pointer position in pixels (y counted from the bottom) as a point of the reference screen in
    /// whole units, y counted from the top; fractions are dropped toward zero.
    /// </summary>
    public static Vector2 LayDiemThamChieu(Vector2 contro, Rect kichthuocmanhinh, Vector2 tilemanhinh, Vector2 goctoado) =>
        HinhHocAnh.DiemThamChieu(contro, kichthuocmanhinh, tilemanhinh, goctoado);

    /// <summary>Left and top edges belong to the rectangle, right and bottom edges do not.</summary>
    public static bool KiemTraChua(Vector2 diem, Rect vungchua) => HinhHocAnh.Chua(diem, vungchua);

    private void PhatAm(float kichthuocamthanh)
    {
        if (amkichhoat is not null) nentang.audio.PlayOneShot(amkichhoat, kichthuocamthanh);
    }

    // ---- drawing ----

    private bool DangKichHoat => chayhieuung != 0f || sodemluot != 0;

    public void HienThiThuongBT()
    {
        if (anhhienthi is null) return;
        nentang.gui.DrawTexture(HinhHocAnh.KhungVe(tdhtthuong, tlhtthuong, anhhienthi), anhhienthi);
    }

    public void HienThiThuongKH()
    {
        if (!DangKichHoat || anhkichhoat is null) return;
        nentang.gui.DrawTexture(HinhHocAnh.KhungVe(tdhtthuong, tlhtthuong, anhkichhoat), anhkichhoat);
    }

    /// <summary>The normal image while idle, the active image while pressed or selected.</summary>
    public void HienThiThuong()
    {
        if (!DangKichHoat) HienThiThuongBT();
        HienThiThuongKH();
    }

    public void HienThiXoayBT()
    {
        if (anhhienthi is not null) XoayHinhAnh(anhhienthi, gtgocxoay, tamxoay);
    }

    public void HienThiXoayKH()
    {
        if (DangKichHoat && anhkichhoat is not null) XoayHinhAnh(anhkichhoat, gtgocxoay, tamxoay);
    }

    /// <summary>Draws <paramref name="hinhanh"/> centred on the widget's centre, turned clockwise by the angle.</summary>
    public void XoayHinhAnh(Texture hinhanh, float giatrigocxoay, Vector2 toadotamxoay) =>
        HinhHocAnh.VeXoay(nentang.gui, hinhanh, giatrigocxoay, tdhtxoay, tlhtxoay);
}
