using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// Turns every page change into a fade through black and holds page logic still while it runs. A
/// part changes the page only by writing another key into the current-page field; the fader notices
/// it at the end of the tick, puts the old page back for 16 darkening ticks, switches when the screen
/// is black and lets logic run again once 16 lightening ticks have cleared it.
/// </summary>
public sealed class MHieuUngSangToi
{
    private readonly Platform nentang;

    public Rect ktmanhinh;
    public Vector2 tile;
    public Vector2 gstoado;
    public int chay;
    public readonly Texture diemmau;
    public Vector2 tdhtdiemmau;
    public Vector2 tlhtdiemmau;
    public bool husangdan;
    public bool hutoidan = true;

    private bool vuachuyentrang;

    public MHieuUngSangToi(Platform nentang, Rect kichthuocmanhinh, Vector2 tilemanhinh)
    {
        this.nentang = nentang;
        ktmanhinh = kichthuocmanhinh;
        tile = tilemanhinh;
        gstoado = MChayAnhThuong.TinhGocToaDo(ktmanhinh, tile);
        tdhtdiemmau = gstoado;
        tlhtdiemmau = new Vector2(ktmanhinh.x * tile.x, ktmanhinh.y * tile.y);
        diemmau = new Texture(1, 1);
        chay = 0;
        husangdan = false;
        hutoidan = true;
    }

    /// <summary>Black with alpha <paramref name="giatri"/> × 17 / 255 (opaque from step 15).</summary>
    public void CapNhatDiemMau(int giatri)
    {
        diemmau.SetPixel(0, 0, Color.FromBytes(0, 0, 0, giatri * 17));
        diemmau.Apply();
    }

    /// <summary>The gate asked at the start of every tick: page logic runs only when it answers true.</summary>
    public bool HieuUngVao()
    {
        if (!husangdan)
        {
            if (chay > 0)
            {
                chay--;
                CapNhatDiemMau(chay);
                return false;
            }
            husangdan = true;
        }
        return hutoidan;
    }

    /// <summary>
    /// The change detector, called at the end of every tick with the current-page field and the
    /// previous-page field; it carries out a pending change.
    /// </summary>
    public void HieuUngRa(ref string tranghienthoi, ref string tranglichsu)
    {
        vuachuyentrang = false;
        if (tranghienthoi == tranglichsu || !husangdan) return;
        if (hutoidan)
        {
            (tranghienthoi, tranglichsu) = (tranglichsu, tranghienthoi);
            hutoidan = false;
        }
        if (chay <= 15)
        {
            chay++;
            CapNhatDiemMau(chay);
            return;
        }
        husangdan = false;
        hutoidan = true;
        tranghienthoi = tranglichsu;
        vuachuyentrang = true;
    }

    /// <summary>
    /// True right after the <see cref="HieuUngRa"/> call that switched to the new page. The old page is
    /// no longer polled from then on, so the controller uses this moment to give the new page its input
    /// layer back when a normal button of the old page was left in its press delay.
    /// </summary>
    public bool VuaChuyenTrang() => vuachuyentrang;

    public void HienThi()
    {
        if (chay == 0) return;
        nentang.gui.DrawTexture(new Rect(tdhtdiemmau.x, tdhtdiemmau.y, tlhtdiemmau.x, tlhtdiemmau.y), diemmau);
    }
}
