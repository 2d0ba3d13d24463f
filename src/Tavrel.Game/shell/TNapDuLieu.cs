using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The loading page: works through its three step lists one step per tick under a progress bar and a
/// percentage text, then opens the main menu.
/// </summary>
public sealed class TNapDuLieu
{
    public readonly Tavrel trochoi;
    public MChayAnhThuong atnen;
    public MChayAnhThuong atnentientrinh;
    public MChayAnhThuong attientrinh;
    public int rongtientrinh;
    public int daitientrinh;
    public int tdx;
    public int tdy;
    public Vector2 tdhtbkt;
    public int vtbkt;
    public NDLThietLap hamnapthietlap;
    public NDLLaBai hamnaplabai;
    public NDLTaiNguyen hamnaptainguyen;

    /// <summary>The text last written into the page's slot.</summary>
    public string chuhienthi { get; private set; } = "";

    public TNapDuLieu(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        rongtientrinh = 600;
        daitientrinh = 5;
        tdx = 20;
        tdy = 400;
        vtbkt = 0;

        var kt = trochoi.ktmanhinh;
        var tile = trochoi.tile;
        atnen = new MChayAnhThuong(trochoi.nentang, 1, trochoi.diemden, null, new Vector2(0f, 0f), null, kt, tile);
        atnen.DoiKichThuoc(kt.x, kt.y);
        atnentientrinh = new MChayAnhThuong(trochoi.nentang, 1, trochoi.diemtrang, null, new Vector2(tdx, tdy), null, kt, tile);
        atnentientrinh.DoiKichThuoc(rongtientrinh, daitientrinh);
        attientrinh = new MChayAnhThuong(trochoi.nentang, 1, trochoi.diemdo, null, new Vector2(tdx, tdy), null, kt, tile);
        attientrinh.DoiKichThuoc(rongtientrinh, daitientrinh);

        VietChu(GiaoThuc.LaTiengAnh(trochoi.ngonngu) ? "Loading datas ..." : "Nạp các dữ liệu ...");
        float h = trochoi.anhbokytu[vtbkt].height;
        tdhtbkt = new Vector2(tile.x * tdx + trochoi.gstoado.x, tile.y * (tdy - h) + trochoi.gstoado.y);

        hamnapthietlap = new NDLThietLap(this);
        hamnaplabai = new NDLLaBai(this);
        hamnaptainguyen = new NDLTaiNguyen(this);
    }

    /// <summary>One loading step per tick; the tick after the last step hands over to the menu.</summary>
    public void HoatDong()
    {
        if (!hamnapthietlap.NapTatCaThietLap()) return;
        if (!hamnaplabai.NapTatCaLaBai()) return;
        if (!hamnaptainguyen.NapTatCaTaiNguyen()) return;

        trochoi.kttlabai?.NapLaBai(trochoi.labaiup);
        trochoi.sdtthucdon?.ThietLapMoi(true);
        trochoi.tranghientai = Tavrel.TrangThucDon;
    }

    public void HienThi()
    {
        atnen.HienThiThuongBT();
        var anh = trochoi.anhbokytu[vtbkt];
        trochoi.nentang.gui.DrawTexture(
            new Rect(tdhtbkt.x, tdhtbkt.y, trochoi.tile.x * anh.width, trochoi.tile.y * anh.height), anh);
        atnentientrinh.HienThiThuongBT();
        attientrinh.HienThiThuongBT();
    }

    /// <summary>
    /// Progress after a step: k of n steps done, r = k / n rounded to two decimals; the red bar gets
    /// r × 600 units (a width of 0 leaves it as it was) and the text the list's label with r × 100 and "%".
    /// </summary>
    public void CapNhatTienTrinh(int k, int n, string nhanen, string nhanvn)
    {
        float r = GameMath.Round((float)k / n, 2);
        attientrinh.DoiKichThuoc(r * rongtientrinh, daitientrinh);
        string nhan = GiaoThuc.LaTiengAnh(trochoi.ngonngu) ? nhanen : nhanvn;
        VietChu(nhan + GameMath.Format(r * 100f) + "%");
    }

    private void VietChu(string chu)
    {
        chuhienthi = chu;
        // An unchanged text keeps its picture; a new one releases the old picture.
        trochoi.bokytu[vtbkt].XuatAnhKyTuVao(ref trochoi.anhbokytu[vtbkt], chu, 0, 0, 1, 1, 1, 1,
            new Rect(0f, 0f, 0f, 0f), new Color(0f, 0f, 0f, 0f), Color.white);
    }
}
