using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>The intro page: the maker's logo with its sound; a tap skips it, and its end opens the loading page.</summary>
public sealed class TGioiThieu
{
    public readonly Tavrel trochoi;
    public MGioiThieuHang gthgioithieu = null!;

    public TGioiThieu(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        NapTaiNguyen();
    }

    /// <summary>Loads the logo frames and sound and builds the logo player over the black dot.</summary>
    public void NapTaiNguyen()
    {
        var r = trochoi.nentang.resources;
        var khung = new Texture[DanhSachTaiNguyen.LogoHang.Count];
        for (int i = 0; i < khung.Length; i++) khung[i] = r.LoadTexture(DanhSachTaiNguyen.LogoHang[i]);
        var am = r.LoadAudio(DanhSachTaiNguyen.AmGioiThieu);
        gthgioithieu = new MGioiThieuHang(trochoi.nentang, khung, trochoi.diemden, am, trochoi.ktmanhinh, trochoi.tile);
    }

    public void CatchInput() => gthgioithieu.CatchInput();

    // Frames before this index are behind the player: the logo only moves forward.
    private int dagiaiphong;

    public void HoatDong()
    {
        if (gthgioithieu.HoatDong(2, 30, trochoi.kichthuocam))
        {
            trochoi.tranghientai = Tavrel.TrangNapDuLieu;
            return;
        }
        // A frame that has been replaced never shows again, so it goes at once: the whole logo on the
        // GPU was the start's largest use of memory.
        for (; dagiaiphong < gthgioithieu.hoatcanh; dagiaiphong++) GiaiPhong(gthgioithieu.manganh[dagiaiphong]);
    }

    public void HienThi() => gthgioithieu.HienThi();

    /// <summary>
    /// Lets the logo frames go once the intro is behind the player for good: it never shows again, and
    /// its frames are the biggest pictures of the game.
    /// </summary>
    public void GiaiPhongLogo()
    {
        foreach (var khung in gthgioithieu.manganh) GiaiPhong(khung);
    }

    private void GiaiPhong(Texture khung)
    {
        if (!ReferenceEquals(khung, trochoi.diemden)) khung.Release();
    }
}
