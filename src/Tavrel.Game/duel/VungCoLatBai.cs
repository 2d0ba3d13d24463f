namespace Tavrel.Game;

/// <summary>
/// What the hands, the support zones and the monster zones share beyond the common model: their card
/// list, one flight for a leaving card and one for a card turned over in place, and that turn itself.
/// </summary>
public abstract class VungCoLatBai
{
    public readonly TSanChoi tsanchoi;
    public readonly VungBai vung;
    public TPLaBai[] bb = [];
    public int slb;
    public int vtloai, vtlat;
    public float bdb;
    public HUBayLaBai huloaibai = null!;
    public HUBayLaBai hulatbai = null!;
    public TPLaBai? lbdangloai, lbdaloai, lbdanglat, lbdalat;

    protected readonly bool bennguoi;

    protected VungCoLatBai(TSanChoi tsanchoichinh, bool nguoi, BoTriVung botri)
    {
        tsanchoi = tsanchoichinh;
        bennguoi = nguoi;
        vung = new VungBai(tsanchoi, botri);
    }

    protected Tavrel trochoi => tsanchoi.trochoi;

    /// <summary>
    /// The two flights, and the slide step that moves the staying cards <paramref name="khoang"/> units
    /// in all over a flight: half a card step in a hand, one place in a row.
    /// </summary>
    protected void TaoBay(float khoang)
    {
        huloaibai = new HUBayLaBai(trochoi);
        hulatbai = new HUBayLaBai(trochoi);
        bdb = khoang / (2f * huloaibai.ThoiGianHieuUng());
    }

    /// <summary>Turns card <paramref name="vitri"/> over where it lies; a face-up card stays as it is in the rows.</summary>
    public void LatLaBai(int vitri)
    {
        if (vitri < 0 || vitri >= slb || (LatMatNgua && bb[vitri].LayAnHien() == 1)) return;
        if (!vung.KhiRanh(hulatbai, bb, vitri, LatLaBai)) return;
        vtlat = vitri;
        lbdanglat = bb[vitri];
        lbdalat = vung.BatDauLat(hulatbai, lbdanglat);
    }

    /// <summary>Whether a face-up card is left alone by a flip (the rows); a hand turns any card.</summary>
    protected virtual bool LatMatNgua => true;
}
