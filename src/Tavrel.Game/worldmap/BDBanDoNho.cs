using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The minimap in the map page's top-left corner: the whole world shrunk to 120 × 120 units inside a
/// border, one dot per character coloured by its role; a tap hides it behind a map button and the
/// button shows it again. Three navigation buttons in the top-right corner open deck building, the
/// settings and the information pages, each told to come back to the map.
/// </summary>
public sealed class BDBanDoNho
{
    public const string KhoaBatTat = "tuychonbando";
    public const string KhoaDieuHuong = "dhbandonho";
    // The three page buttons' keys, made once (they are polled in every frame).
    private static readonly string[] KhoaNut = [KhoaDieuHuong + "0", KhoaDieuHuong + "1", KhoaDieuHuong + "2"];
    /// <summary>The side of the shrunk world in minimap units.</summary>
    public const float CanhBanDo = 120f;

    public TPBanDo tpbando;
    public MChayAnhThuong nen;
    public MChayAnhThuong[] dnhanvat;
    public MChayAnhThuong[] nutdieuhuong;
    public Vector2 toado1;
    public Vector2 toado2;
    public Vector2 tile;
    public Vector2 tamdiem;
    public Vector2 vien;

    public BDBanDoNho(TPBanDo tpbandochinh, Vector2 toadobat, Vector2 toadotat)
    {
        nutdieuhuong = new MChayAnhThuong[3];
        tpbando = tpbandochinh;
        toado1 = toadobat;
        toado2 = toadotat;
        var luoi = tpbando.contentmap.map;
        tile = new Vector2(luoi.GetLength(1) * 32f / CanhBanDo, luoi.GetLength(0) * 32f / CanhBanDo);
        tamdiem = new Vector2(6f, 6f);
        vien = new Vector2(15f, 15f);

        var t = tpbando.trochoi;
        int hien = DangHien(t) ? 1 : 0;
        nen = Anh(Nhom(5 - 5 * hien), Nhom(6 - 5 * hien), toado1, t.amchon);
        var nv = tpbando.nhanvat;
        dnhanvat = new MChayAnhThuong[nv.Length];
        for (int i = 0; i < nv.Length; i++)
            dnhanvat[i] = Anh(Nhom(AnhDiem(i, nv[i].LayKieuChon())), null, ChuyenToaDo(nv[i].LayToaDo2D()), null);
        for (int k = 0; k < nutdieuhuong.Length; k++)
            nutdieuhuong[k] = Anh(Nhom(7 + 2 * k), Nhom(8 + 2 * k), new Vector2(550f + 30f * k, 0f), t.amchon);
    }

    /// <summary>Any saved value but 0 counts as shown for the pictures, so a stray value cannot pick a picture that is not there.</summary>
    private static bool DangHien(Tavrel t) => t.battatbando != 0;

    private Texture? Nhom(int i)
    {
        var nhom = tpbando.trochoi.bobandonho;
        return i >= 0 && i < nhom.Length ? nhom[i] : null;
    }

    private MChayAnhThuong Anh(Texture? thuong, Texture? kichhoat, Vector2 toado, AudioClip? am)
    {
        var t = tpbando.trochoi;
        return new MChayAnhThuong(t.nentang, 1, thuong, kichhoat, toado, am, t.ktmanhinh, t.tile);
    }

    /// <summary>The player and the double share the player's dot; shop and machine keepers have their own; the rest are opponents.</summary>
    public static int AnhDiem(int vitri, int kieuchon)
    {
        if (vitri == 0 || vitri == TPBanDo.ViTriNhanVatHaiBan) return 2;
        return kieuchon is 2 or 3 ? 4 : 3;
    }

    /// <summary>A flat map point to the top-left corner of its dot on the minimap.</summary>
    public Vector2 ChuyenToaDo(Vector2 toadobandolon) =>
        new Vector2(toadobandolon.x / tile.x, toadobandolon.y / tile.y) + toado1 + vien - tamdiem;

    public void CatchInput()
    {
        var t = tpbando.trochoi;
        ref int lop = ref t.chisolop;
        ref string lc = ref t.luachon;
        nen.KichHoatThuong(ref lop, KhoaBatTat, ref lc, t.kichthuocam);
        for (int k = 0; k < nutdieuhuong.Length; k++)
            nutdieuhuong[k].KichHoatThuong(ref lop, KhoaNut[k], ref lc, t.kichthuocam);
    }

    public void HoatDong()
    {
        var t = tpbando.trochoi;
        switch (t.luachon)
        {
            case KhoaBatTat:
                if (t.battatbando != 0)
                {
                    t.battatbando = 0;
                    nen.NapHinhAnh(Nhom(5), Nhom(6));
                    nen.DiChuyen(toado2);
                }
                else
                {
                    t.battatbando = 1;
                    nen.NapHinhAnh(Nhom(0), Nhom(1));
                    nen.DiChuyen(toado1);
                }
                break;
            case KhoaDieuHuong + "0":
                MoTrang(t, Tavrel.TrangXayDung);
                break;
            case KhoaDieuHuong + "1":
                MoTrang(t, Tavrel.TrangCaiDat);
                break;
            case KhoaDieuHuong + "2":
                MoTrang(t, Tavrel.TrangThongTin);
                break;
        }

        if (t.battatbando != 1) return;
        var nv = tpbando.nhanvat;
        for (int i = 0; i < dnhanvat.Length && i < nv.Length; i++)
            if (nv[i].InCamera()) dnhanvat[i].DiChuyen(ChuyenToaDo(nv[i].LayToaDo2D()));
    }

    /// <summary>The page key first, then the page is told to come back to the map.</summary>
    private static void MoTrang(Tavrel t, string trang)
    {
        t.tranghientai = trang;
        switch (trang)
        {
            case Tavrel.TrangXayDung: t.sdtxaydung.ThietLapMoi(Tavrel.TrangBanDo); break;
            case Tavrel.TrangCaiDat: t.sdtcaidat.ThietLapMoi(Tavrel.TrangBanDo); break;
            case Tavrel.TrangThongTin: t.sdtthongtin.ThietLapMoi(Tavrel.TrangBanDo); break;
        }
    }

    /// <summary>The minimap (or its button), the dots with the player's on top, the navigation buttons.</summary>
    public void HienThi()
    {
        var t = tpbando.trochoi;
        nen.HienThiThuong();
        if (t.battatbando == 1)
            for (int i = dnhanvat.Length - 1; i >= 0; i--) dnhanvat[i].HienThiThuongBT();
        foreach (var n in nutdieuhuong) n.HienThiThuong();
    }
}
