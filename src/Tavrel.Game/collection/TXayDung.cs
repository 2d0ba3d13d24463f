using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The deck-building page: the deck panel above the suitcase panel on the left, the profile and
/// card-information panels, a bar and the navigation column on the right. Entered from the menu and
/// from the map's minimap; the back key saves and returns there.
/// </summary>
public sealed class TXayDung
{
    public readonly Tavrel trochoi;
    public MChayAnhThuong atthanhcuoi = null!;
    public XDDieuHuong dhxaydung;
    public XDBoBaiDung qlbaidung = null!;
    public XDBoBaiVali qlbaivali = null!;
    public string trangtruocdo = Tavrel.TrangThucDon;
    public bool backPressed;

    public TXayDung(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        dhxaydung = new XDDieuHuong(this, new Vector2(425f, 390f));
    }

    public void NapTaiNguyen()
    {
        var t = trochoi;
        atthanhcuoi = new MChayAnhThuong(t.nentang, 1, t.thanhde, null, new Vector2(425f, 330f), null, t.ktmanhinh, t.tile);
        qlbaidung = new XDBoBaiDung(this, new Vector2(5f, 5f), 6);
        qlbaivali = new XDBoBaiVali(this, new Vector2(5f, 362f), 7);
        t.kttcanhan.DiChuyen(new Vector2(425f, 0f));
        t.kttcanhan.CapNhatAvatar();
        t.kttcanhan.CapNhatThongTin();
    }

    /// <summary>Entry from the menu or the minimap; the caller has already made this the current page.</summary>
    public void ThietLapMoi(string trangtruoc)
    {
        trochoi.kttlabai.DiChuyen(new Vector2(425f, 83f));
        trangtruocdo = trangtruoc;
        qlbaidung.CanhBaoBaiCu();
    }

    public void CatchInput()
    {
        var t = trochoi;
        if (t.nentang.input.GetBackKeyDown())
        {
            if (t.bangthongbao.TinhTrangHienThi()) t.bangthongbao.TatBang();
            else if (t.bangtuychon.TinhTrangHienThi()) t.bangtuychon.TatBang();
            else if (!t.kttcanhan.DangHoatDong() && !t.kttlabai.DangHoatDong()) backPressed = true;
        }
        dhxaydung.CatchInput();
        t.kttlabai.CatchInput();
        qlbaidung.CatchInput();
        qlbaivali.CatchInput();
    }

    public void HoatDong()
    {
        var t = trochoi;
        if (backPressed)
        {
            backPressed = false;
            if (trangtruocdo == Tavrel.TrangThucDon) t.sdtthucdon.ThietLapMoi(false);
            t.tranghientai = trangtruocdo;
            t.LuuDuLieu();
            // The page is left: a card tapped in the same frame must not open its board over the next page.
            return;
        }
        t.kttcanhan.HoatDong();
        dhxaydung.HoatDong();
        t.kttlabai.HoatDong();
        qlbaidung.HoatDong();
        qlbaivali.HoatDong();
    }

    public void HienThi()
    {
        var t = trochoi;
        t.HienThiNen(true);
        t.kttcanhan.HienThi();
        t.kttlabai.HienThi();
        atthanhcuoi.HienThiThuongBT();
        dhxaydung.HienThi();
        qlbaidung.HienThi();
        qlbaivali.HienThi();
        qlbaidung.HienThiBaiDiChuyen();
        qlbaivali.HienThiBaiDiChuyen();
        t.kttlabai.HienThiBaiPhong();
    }

    /// <summary>The deck or the suitcase has room for one more card.</summary>
    public bool CoChoLaBai => trochoi.sllbbobai < XDBoBaiDung.SoLaBaiToiDa || trochoi.sllbvali < trochoi.succhuavali;

    /// <summary>
    /// A card joins the collection: into the deck while it has room (the profile's avatar follows the
    /// deck), else into the suitcase; false, and nothing changes, when both are full.
    /// </summary>
    public bool NhanLaBai(TPLaBai la)
    {
        var t = trochoi;
        if (t.sllbbobai < XDBoBaiDung.SoLaBaiToiDa)
        {
            t.manglabai.ThemLaBaiVao(ref t.bobai, ref t.sllbbobai, la);
            qlbaidung.NapLaiBo();
            t.kttcanhan.CapNhatAvatar();
            return true;
        }
        if (t.sllbvali < t.succhuavali)
        {
            t.manglabai.ThemLaBaiVao(ref t.vali, ref t.sllbvali, la);
            qlbaivali.NapLaiBo();
            return true;
        }
        return false;
    }

    public void NapNgonNgu(string ngonngumoi)
    {
        dhxaydung.NapNgonNgu(trochoi.ngonngu);
        qlbaidung.NapNgonNgu(ngonngumoi);
        qlbaivali.NapNgonNgu(ngonngumoi);
    }
}
