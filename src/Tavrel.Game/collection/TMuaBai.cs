using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The card shop: the merchant offers two open cards at their own price and a secret card, face down,
/// for 35. A first tap makes the merchant name the card and its price; a second tap buys it. The
/// secret card turns over on the counter and is paid for and taken 20 ticks later; an open card
/// bought meanwhile waits until then and is tested against what is left, so the money is never
/// spent twice. The game is saved after every purchase.
/// </summary>
public sealed class TMuaBai
{
    public const string KhoaVatPham = "muabaivatpham";
    public const string BangKhongDuDieuKien = "btbmbkhongdudieukien";

    public readonly Tavrel trochoi;
    public readonly QuayHangChung quay;
    public TPLaBai[] atvatpham = new TPLaBai[3];
    public bool[] anvatpham = new bool[3];
    public HUBayLaBai hulatbai = null!;
    public TPLaBai? lbdanglat;
    public TPLaBai? lbdalat;
    public int vtlat = 2;
    public int dmat;
    public int tgmat = 20;
    public bool bmat;
    public double giabai = 35;
    public bool backPressed;
    /// <summary>An open card whose buying tap came while the secret card's payment was pending, or −1.</summary>
    public int chomua = -1;
    private static readonly string[] KhoaVatPhamK = [KhoaVatPham + "0", KhoaVatPham + "1", KhoaVatPham + "2"];

    public MChayAnhThuong atquayhang => quay.atquayhang;
    public MChayAnhThuong atchuquayhang => quay.atchuquayhang;
    public MChayAnhThuong atthanhcuoi => quay.atthanhcuoi;
    public MChayAnhThuong atkhunghoithoai => quay.atkhunghoithoai;
    public MChayAnhDong adchopmat => quay.adchopmat;
    public MChayAnhDong adnhepmieng => quay.adnhepmieng;
    public int dchopmat { get => quay.dchopmat; set => quay.dchopmat = value; }
    public int tgchopmat => quay.tgchopmat;
    public int dkhoithoai { get => quay.dkhoithoai; set => quay.dkhoithoai = value; }
    public int dcho { get => quay.dcho; set => quay.dcho = value; }
    public int tgcho => quay.tgcho;
    public bool bkhoithoai { get => quay.bkhoithoai; set => quay.bkhoithoai = value; }
    public string ndhoithoai { get => quay.ndhoithoai; set => quay.ndhoithoai = value; }
    public Vector2 tdhtbkt => quay.tdhtbkt;
    public int vtbkt => quay.vtbkt;

    public void ChayChopMat() => quay.ChayChopMat();
    /// <summary>Starts the speech held in <see cref="ndhoithoai"/>.</summary>
    public void TaoMoiHoiThoai() => quay.TaoMoiHoiThoai(quay.ndhoithoai);
    public void ChayHoiThoai() => quay.ChayHoiThoai();

    public TMuaBai(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        quay = new QuayHangChung(trochoichinh);
    }

    public void NapTaiNguyen()
    {
        hulatbai = new HUBayLaBai(trochoi);
        quay.NapQuay();
        CapNhatBaiHien();
        CapNhatBaiBiMat();
        quay.NapKhung(new Vector2(425f, 330f));
    }

    public void NapNgonNgu(string ngonngumoi) => quay.NapNgonNgu(ngonngumoi);

    public void ThietLapMoi()
    {
        CapNhatBaiHien();
        CapNhatBaiBiMat();
        trochoi.kttlabai.DiChuyen(new Vector2(425f, 83f));
        quay.ThietLapMoi();
        chomua = -1;
        for (int i = 0; i < 3; i++)
        {
            anvatpham[i] = false;
            atvatpham[i].LamMoiBaiChon();
        }
    }

    /// <summary>One open card of ids 0..49 and one of ids 97..139, in random order.</summary>
    public void CapNhatBaiHien()
    {
        var r = trochoi.nentang.random;
        int thu = r.Range(0, 2);
        int ma0 = RutMaBai.TheoLoai(r, thu);
        int ma1 = RutMaBai.TheoLoai(r, 1 - thu);
        atvatpham[0] = trochoi.dnlabai.TaoLaBai(ma0);
        atvatpham[1] = trochoi.dnlabai.TaoLaBai(ma1);
        Dat(atvatpham[0], new Vector2(232f, 277f));
        Dat(atvatpham[1], new Vector2(297f, 277f));
    }

    /// <summary>The secret card: never a fusion monster (ids 52..59).</summary>
    public void CapNhatBaiBiMat()
    {
        var r = trochoi.nentang.random;
        var la = trochoi.dnlabai.TaoLaBai(RutMaBai.TheoLoai(r, r.Range(0, 3)));
        la.CapNhatAnHien(2);
        Dat(la, new Vector2(362f, 277f));
        atvatpham[2] = la;
    }

    /// <summary>
    /// An offered card on the counter, at the size of the turn that reveals the secret card, so the
    /// three stand side by side 65 apart whatever size the card pictures have.
    /// </summary>
    private static void Dat(TPLaBai la, Vector2 toado)
    {
        la.DoiKichThuoc(RongBai, DaiBai);
        la.DiChuyen(toado);
    }

    public const int RongBai = 50, DaiBai = 73;

    /// <summary>The secret card is turning over or lies revealed, its payment still to come.</summary>
    public bool DangChoTraTien => hulatbai.DangHoatDong() || bmat;

    public void CatchInput()
    {
        var t = trochoi;
        if (quay.PhimBack() && !t.kttcanhan.DangHoatDong() && !t.kttlabai.DangHoatDong() && !DangChoTraTien)
            backPressed = true;
        for (int i = 0; i < 3; i++)
            if (!anvatpham[i]) atvatpham[i].KichHoatChon(KhoaVatPhamK[i]);
    }

    public void HoatDong()
    {
        var t = trochoi;
        if (backPressed)
        {
            backPressed = false;
            t.tranghientai = Tavrel.TrangBanDo;
        }
        t.kttcanhan.HoatDong();
        t.kttlabai.HoatDong();
        if (t.giamhieuung == 0) quay.ChayChopMat();
        quay.ChayHoiThoai();

        if (KhoaChon.Tach(t.luachon, KhoaVatPham, out int i, out int k) && i < 3 && !anvatpham[i])
        {
            if (k == 1)
            {
                quay.TaoMoiHoiThoai(i == 2 ? LoiBaiBiMat() : LoiBaiHien(atvatpham[i]));
                t.kttlabai.NapLaBai(atvatpham[i]);
            }
            else if (k == 2 && DangChoTraTien)
            {
                // The open card waits for the secret card's payment, so both are paid from what is there.
                if (i != 2) chomua = i;
            }
            else if (k == 2) ThuMua(i);
        }
        HieuUngBai();
    }

    /// <summary>Buys item i when the money and the room are there, else says why not.</summary>
    private void ThuMua(int i)
    {
        double gia = i == 2 ? giabai : atvatpham[i].LayGiaTien();
        if (trochoi.sotien < gia || !DieuKienBoChua()) BaoKhongDuDieuKien();
        else if (i == 2) LatLaBai(2);
        else MuaBai(i);
    }

    private void MuaBai(int i)
    {
        var t = trochoi;
        t.sotien -= atvatpham[i].LayGiaTien();
        DuaLaBaiVaoBo(atvatpham[i].LayMaBai());
        t.kttcanhan.CapNhatThongTin();
        anvatpham[i] = true;
        t.LuuDuLieu();
    }

    public string LoiBaiHien(TPLaBai la)
    {
        string ten = LayTenLaBai(la.LayTenBai(), trochoi.ngonngu);
        string gia = GameMath.Format(la.LayGiaTien());
        return GiaoThuc.LaTiengAnh(trochoi.ngonngu)
            ? ten + " card is priced at $" + gia + "."
            : "Lá bài " + ten + " này có giá " + gia + "$.";
    }

    public string LoiBaiBiMat()
    {
        string gia = GameMath.Format(giabai);
        return GiaoThuc.LaTiengAnh(trochoi.ngonngu) ? "This card is priced $" + gia + "." : "Lá bài này có giá " + gia + "$.";
    }

    /// <summary>The card's name in one language, upper-cased.</summary>
    public static string LayTenLaBai(string tengoc, string ngonngulay) => TPLaBai.LayTenLaBai(tengoc, ngonngulay);

    /// <summary>The deck and the suitcase together have a free place.</summary>
    public bool DieuKienBoChua()
    {
        var t = trochoi;
        return (XDBoBaiDung.SoLaBaiToiDa - t.sllbbobai) + (t.succhuavali - t.sllbvali) > 0;
    }

    /// <summary>A new card of the id into the deck while it has room, else into the suitcase; with no room none is made.</summary>
    public void DuaLaBaiVaoBo(int malabai)
    {
        var xd = trochoi.sdtxaydung;
        if (xd.CoChoLaBai) xd.NhanLaBai(trochoi.dnlabai.TaoLaBai(malabai));
    }

    public void BaoKhongDuDieuKien() => quay.BaoKhongDuDieuKien(BangKhongDuDieuKien,
        "To buy this card you need to have enough money and storage space!",
        "Để mua được lá bài này bạn cần có đủ tiền và chỗ chứa!");

    /// <summary>Starts turning the face-down card at <paramref name="vitri"/> over in place.</summary>
    public void LatLaBai(int vitri)
    {
        var la = atvatpham[vitri];
        if (hulatbai.DangHoatDong() || la.LayAnHien() == 1) return;
        vtlat = vitri;
        lbdanglat = la;
        la.HienThiAn(true);
        la.LamMoiBaiChon();
        var sao = trochoi.manglabai.SaoChepLaBai(la);
        sao.CapNhatTrangThai(la.LayTrangThai());
        lbdalat = sao;
        var p = la.LayToaDo();
        var khung = new Rect((int)p.x, (int)p.y, RongBai, DaiBai);
        hulatbai.NapHieuUng(la, sao, khung, khung, true, 0, 0);
    }

    public void HieuUngBai()
    {
        hulatbai.HoatDong();
        if (hulatbai.BaoHoanThanh())
        {
            var la = atvatpham[vtlat];
            la.CapNhatAnHien(1);
            la.HienThiAn(false);
            if (lbdalat is not null) la.CapNhatTrangThai(lbdalat.LayTrangThai());
            bmat = true;
            hulatbai.LamMoiHoanThanh();
        }
        ChayMatBai();
    }

    /// <summary>
    /// The revealed card is paid for and taken 20 ticks after it lies face up. Money and room are
    /// tested again then; when either is missing nothing is taken and the card lies face down again.
    /// </summary>
    public void ChayMatBai()
    {
        if (!bmat) return;
        if (dmat != tgmat)
        {
            dmat++;
            return;
        }
        var t = trochoi;
        dmat = 0;
        bmat = false;
        var la = atvatpham[2];
        if (t.sotien < giabai || !DieuKienBoChua())
        {
            la.CapNhatAnHien(2);
            BaoKhongDuDieuKien();
        }
        else
        {
            t.sotien -= giabai;
            DuaLaBaiVaoBo(la.LayMaBai());
            t.kttcanhan.CapNhatThongTin();
            anvatpham[2] = true;
            t.LuuDuLieu();
        }
        // Then the purchase that waited, tested against what is left.
        int cho = chomua;
        chomua = -1;
        if (cho >= 0 && !anvatpham[cho]) ThuMua(cho);
    }

    public void HienThi()
    {
        var t = trochoi;
        t.HienThiNen(true);
        quay.HienThiQuay();
        for (int i = 0; i < 3; i++)
            if (!anvatpham[i]) atvatpham[i].HienThi();
        quay.HienThiHoiThoai();
        t.kttcanhan.HienThi();
        t.kttlabai.HienThi();
        quay.atthanhcuoi.HienThiThuongBT();
        if (hulatbai.DangHoatDong()) hulatbai.HienThi();
        t.kttlabai.HienThiBaiPhong();
    }
}
