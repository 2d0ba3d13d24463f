using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// Plays the maker's logo at start: frames centred on a full-screen background, a lead-in on the
/// first frame, a sound at the first frame change, a hold on the last frame; a tap skips it.
/// </summary>
public sealed class MGioiThieuHang
{
    private readonly Platform nentang;

    public Texture[] manganh;
    public Texture anhhienthi;
    public Texture anhnen;
    public int tongsoanh;
    public Rect ktmanhinh;
    public Vector2 tile;
    public Vector2 gstoado;
    public int bienchay;
    public int hoatcanh;
    public int thoigianchay;
    public int thoigianbatdau = 20;
    public Vector2 tdhtnen;
    public Vector2 tlhtnen;
    public Vector2 tdhtanh;
    public Vector2 tlhtanh;
    public AudioClip? amchay;
    public int baoboqua;

    public MGioiThieuHang(Platform nentang, Texture[] danhsachanh, Texture anhnengioithieu, AudioClip? amthanh,
        Rect kichthuocmanhinh, Vector2 tilemanhinh)
    {
        this.nentang = nentang;
        manganh = danhsachanh;
        tongsoanh = danhsachanh.Length;
        anhhienthi = danhsachanh[0];
        anhnen = anhnengioithieu;
        amchay = amthanh;
        ktmanhinh = kichthuocmanhinh;
        tile = tilemanhinh;
        gstoado = MChayAnhThuong.TinhGocToaDo(ktmanhinh, tile);
        thoigianbatdau = 20;

        tdhtnen = gstoado;
        tlhtnen = new Vector2(tile.x * 640f / anhnen.width, tile.y * 480f / anhnen.height);
        float w = anhhienthi.width, h = anhhienthi.height;
        tdhtanh = gstoado + new Vector2(tile.x * (640f - w) / 2f, tile.y * (480f - h) / 2f);
        tlhtanh = tile;
    }

    /// <summary>A press anywhere skips the logo.</summary>
    public void CatchInput()
    {
        if (nentang.input.GetMouseButtonDown()) baoboqua = 1;
    }

    /// <summary>One call per tick: a step every <paramref name="tocdo"/> calls; true once the logo has ended.</summary>
    public bool HoatDong(int tocdo, int thoigian, float kichthuocamthanh)
    {
        bienchay++;
        if (bienchay == tocdo)
        {
            if (thoigianchay >= thoigianbatdau)
            {
                if (hoatcanh == 0 && amchay is not null) nentang.audio.PlayOneShot(amchay, kichthuocamthanh);
                hoatcanh = Math.Min(hoatcanh + 1, tongsoanh - 1);
                anhhienthi = manganh[hoatcanh];
            }
            thoigianchay++;
            bienchay = 0;
        }

        if (thoigianchay == Math.Max(thoigian, tongsoanh + thoigianbatdau) + thoigianbatdau || baoboqua == 1)
        {
            bienchay = 0;
            hoatcanh = 0;
            thoigianchay = 0;
            return true;
        }
        return false;
    }

    public void HienThi()
    {
        var gui = nentang.gui;
        gui.DrawTexture(new Rect(tdhtnen.x, tdhtnen.y, tlhtnen.x * anhnen.width, tlhtnen.y * anhnen.height), anhnen);
        gui.DrawTexture(new Rect(tdhtanh.x, tdhtanh.y, tlhtanh.x * anhhienthi.width, tlhtanh.y * anhhienthi.height), anhhienthi);
    }
}
