using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The information pages: three full-screen help pictures in the player's language, leafed through
/// in a cycle with a previous and a next button, the game's version on the third. The back key
/// returns to the page that opened it. Nothing here is saved.
/// </summary>
public sealed class TThongTin
{
    public const string NutTruoc = "tttnutbackbv";
    public const string NutSau = "tttnutnextbv";

    /// <summary>The version text's colour: a warm yellow.</summary>
    public static readonly Color MauPhienBan = new(1f, 235f / 255f, 4f / 255f, 1f);

    public readonly Tavrel trochoi;
    public MChayAnhThuong nutback = null!;
    public MChayAnhThuong nutnext = null!;
    public MChayAnhThuong atthongtin = null!;
    public int sotrang;
    public Vector2 tdhtbkt;
    public int vtbkt;
    public string trangtruocdo = Tavrel.TrangThucDon;
    public bool backPressed;

    /// <summary>The text last written into the version slot by this page.</summary>
    public string chuphienban { get; private set; } = "";

    public TThongTin(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        sotrang = 1;
        vtbkt = 42;
    }

    /// <summary>Builds the help picture, places the version text and builds the two page buttons.</summary>
    public void NapTaiNguyen()
    {
        var kt = trochoi.ktmanhinh;
        var tile = trochoi.tile;
        atthongtin = new MChayAnhThuong(trochoi.nentang, 1, null, null, new Vector2(0f, 0f), null, kt, tile);
        tdhtbkt = new Vector2(40f * tile.x + trochoi.gstoado.x, 420f * tile.y + trochoi.gstoado.y);
        CapNhapThongTin();
        NapNutChuyen();
    }

    public void NapNutChuyen()
    {
        var kt = trochoi.ktmanhinh;
        var tile = trochoi.tile;
        var nut = trochoi.bonutchuyen;
        nutback = new MChayAnhThuong(trochoi.nentang, 1, nut[0], nut[1], new Vector2(0f, 213f), trochoi.amchon, kt, tile);
        nutnext = new MChayAnhThuong(trochoi.nentang, 1, nut[2], nut[3], new Vector2(610f, 213f), trochoi.amchon, kt, tile);
    }

    /// <summary>Entry: remembers where the back key leads; the page shown stays where it was left.</summary>
    public void ThietLapMoi(string trangtruoc) => trangtruocdo = trangtruoc;

    /// <summary>Shows the help picture of the current page in the current language, with the version on page 3.</summary>
    public void CapNhapThongTin()
    {
        int chiso = GiaoThuc.LaTiengAnh(trochoi.ngonngu) ? sotrang - 1 : sotrang + 2;
        var anh = trochoi.trangthongtin;
        if (chiso >= 0 && chiso < anh.Length) atthongtin.NapHinhAnh(anh[chiso], null);
        if (sotrang == 3) VietPhienBan();
    }

    /// <summary>
    /// Renders the version text into the page's slot. The map writes its tips into the same slot, so
    /// page 3 asks for it again whenever it is drawn; an unchanged text is not rendered twice.
    /// </summary>
    private void VietPhienBan()
    {
        string chu = (GiaoThuc.LaTiengAnh(trochoi.ngonngu) ? "Version " : "Phiên bản ") + trochoi.phienban;
        if (trochoi.bokytu.Length <= vtbkt || trochoi.bokytu[vtbkt] is not { } bokytu) return;
        chuphienban = chu;
        bokytu.XuatAnhKyTuVao(ref trochoi.anhbokytu[vtbkt], chu, 250, 0, 1, 1, 1, 1,
            new Rect(0f, 0f, 0f, 0f), new Color(0f, 0f, 0f, 0f), MauPhienBan);
    }

    public void CatchInput()
    {
        // The back key acts even over an open message board.
        if (trochoi.nentang.input.GetBackKeyDown()) backPressed = true;
        nutback.KichHoatThuong(ref trochoi.chisolop, NutTruoc, ref trochoi.luachon, trochoi.kichthuocam);
        nutnext.KichHoatThuong(ref trochoi.chisolop, NutSau, ref trochoi.luachon, trochoi.kichthuocam);
    }

    public void HoatDong()
    {
        if (backPressed)
        {
            backPressed = false;
            // The buttons are not polled once the page is left: a press still in its delay must give
            // the input layer back now, or the next page would find every widget locked.
            nutback.HuyKichHoat(ref trochoi.chisolop);
            nutnext.HuyKichHoat(ref trochoi.chisolop);
            if (trangtruocdo == Tavrel.TrangThucDon && trochoi.sdtthucdon is TThucDon thucdon) thucdon.ThietLapMoi(false);
            trochoi.tranghientai = trangtruocdo;
        }

        switch (trochoi.luachon)
        {
            case NutTruoc:
                sotrang = sotrang == 1 ? 3 : sotrang - 1;
                CapNhapThongTin();
                break;
            case NutSau:
                sotrang = sotrang == 3 ? 1 : sotrang + 1;
                CapNhapThongTin();
                break;
        }
    }

    public void HienThi()
    {
        atthongtin.HienThiThuongBT();
        if (sotrang == 3)
        {
            VietPhienBan();
            var anh = trochoi.anhbokytu[vtbkt];
            trochoi.nentang.gui.DrawTexture(
                new Rect(tdhtbkt.x, tdhtbkt.y, anh.width * trochoi.tile.x, anh.height * trochoi.tile.y), anh);
        }
        nutback.HienThiThuong();
        nutnext.HienThiThuong();
    }
}
