using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// One card shown as three stacked pictures (face, wear overlay, sleeve overlay) that can turn over to
/// another card: over ten ticks it narrows to a sliver, swaps its pictures at the narrowest point and
/// widens again. The owner starts a turn, steps it every tick and draws it every pass.
/// </summary>
public sealed class HUDoiLaBai
{
    public readonly Tavrel trochoi;
    public int tgchayhu = 10;
    public int phannua;
    public bool baohieuung;
    public int chayhieuung;
    public int gsbdx, gsbdy;
    public float gocxoay;
    public float rong, dai;
    public bool baoxoay;
    public Vector2 tamxoay;
    public Vector2 toado;
    public Texture? anhlabai, anhxuoc, anhboc;
    public readonly MChayAnhThuong atlabai, atxuoc, atboc;
    public TPLaBai? lbmoi;
    public bool doitheoy;

    public HUDoiLaBai(Tavrel trochoichinh, Rect khunglabai, bool doitheotrucoy)
    {
        trochoi = trochoichinh;
        phannua = tgchayhu / 2 + 1;
        toado = khunglabai.position;
        rong = khunglabai.width;
        dai = khunglabai.height;
        atlabai = TaoLop();
        atxuoc = TaoLop();
        atboc = TaoLop();
        LamMoiHieuUng(trochoi.labaiup);
        DoiKichThuoc(rong, dai);
        doitheoy = doitheotrucoy;
    }

    private MChayAnhThuong TaoLop() =>
        new(trochoi.nentang, 1, null, null, toado, null, trochoi.ktmanhinh, trochoi.tile);

    /// <summary>The face a card shows: the card back while it lies face down, its own picture otherwise.</summary>
    private Texture? AnhMat(TPLaBai labai) =>
        labai.LayAnHien() == 2 ? trochoi.labaiup?.LayAnhBai() ?? labai.LayAnhBai() : labai.LayAnhBai();

    /// <summary>Shows the card at once, unrotated; a turn in progress keeps its counter.</summary>
    public void LamMoiHieuUng(TPLaBai? labaimoi)
    {
        if (labaimoi is null) return;
        NhoLaBai(labaimoi);
        NapAnh();
        tamxoay = anhlabai is null ? Vector2.zero : new Vector2(anhlabai.width / 2, anhlabai.height / 2);
        gocxoay = 0f;
        baoxoay = false;
    }

    /// <summary>Starts turning over to the card; its pictures appear at the turn's narrowest point.</summary>
    public void DoiLaBai(TPLaBai? labaimoi)
    {
        if (labaimoi is null) return;
        NhoLaBai(labaimoi);
        chayhieuung = 0;
        baohieuung = true;
    }

    // The card becomes the one shown (or turned to) and its three pictures are remembered.
    private void NhoLaBai(TPLaBai labai)
    {
        lbmoi = labai;
        anhlabai = AnhMat(labai);
        anhxuoc = labai.LayAnhXuoc();
        anhboc = labai.LayAnhBoc();
    }

    private void NapAnh()
    {
        atlabai.NapHinhAnh(anhlabai, null);
        atxuoc.NapHinhAnh(anhxuoc, null);
        atboc.NapHinhAnh(anhboc, null);
    }

    public void DiChuyen(Vector2 toadomoi)
    {
        toado = toadomoi;
        atlabai.DiChuyen(toado);
        atxuoc.DiChuyen(toado);
        atboc.DiChuyen(toado);
    }

    public void DoiKichThuoc(float rongmoi, float daimoi)
    {
        rong = rongmoi;
        dai = daimoi;
        gsbdx = (int)(rong / 6f);
        gsbdy = (int)(dai / 6f);
        atlabai.DoiKichThuoc(rong, dai);
        atxuoc.DoiKichThuoc(rong, dai);
        atboc.DoiKichThuoc(rong, dai);
    }

    public void Xoay(float goc)
    {
        gocxoay = goc;
        baoxoay = goc != 0f;
        if (!baoxoay) return;
        atlabai.XoayAnh(goc, tamxoay);
        atxuoc.XoayAnh(goc, tamxoay);
        atboc.XoayAnh(goc, tamxoay);
    }

    /// <summary>
    /// One tick of a turn: the card narrows for five ticks, shows the new pictures from the sixth and is
    /// back at full size in the tenth; the eleventh ends the turn.
    /// </summary>
    public void HoatDong()
    {
        if (!baohieuung) return;
        if (chayhieuung == tgchayhu) baohieuung = false;
        else
        {
            chayhieuung++;
            if (chayhieuung == phannua) NapAnh();
        }

        int k = chayhieuung >= phannua ? tgchayhu - chayhieuung : chayhieuung;
        if (doitheoy)
        {
            float w = rong - k * gsbdx;
            var o = new Vector2(toado.x + (rong - w) / 2f, toado.y);
            DatLop(w, dai, o);
        }
        else
        {
            float h = dai - k * gsbdy;
            var o = new Vector2(toado.x, toado.y + (dai - h) / 2f);
            DatLop(rong, h, o);
        }
    }

    // Resized before moved, so that each layer's rotation centre is taken from its new size.
    private void DatLop(float w, float h, Vector2 o)
    {
        atlabai.DoiKichThuoc(w, h);
        atlabai.DiChuyen(o);
        atxuoc.DoiKichThuoc(w, h);
        atxuoc.DiChuyen(o);
        atboc.DoiKichThuoc(w, h);
        atboc.DiChuyen(o);
    }

    public void HienThi()
    {
        if (baoxoay)
        {
            atlabai.HienThiXoayBT();
            atxuoc.HienThiXoayBT();
            atboc.HienThiXoayBT();
        }
        else
        {
            atlabai.HienThiThuongBT();
            atxuoc.HienThiThuongBT();
            atboc.HienThiThuongBT();
        }
    }

    public bool DangHoatDong() => baohieuung;
    public Texture? LayAnhBai() => anhlabai;
    public TPLaBai? LayLaBai() => lbmoi;

    /// <summary>The card's full-size area in whole reference units, for hit tests.</summary>
    public Rect LayVungDoi() => new((int)toado.x, (int)toado.y, (int)rong, (int)dai);
}
