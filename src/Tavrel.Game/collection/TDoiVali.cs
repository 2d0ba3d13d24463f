/*
 * Sells three suitcase sizes, with QuayHangChung supplying the merchant, the speech and the
 * refusal board. NapTaiNguyen must run before ThietLapMoi, which resets the pictures it creates.
 * CatchInput records the back key and lets the cases write a tap into trochoi.luachon; HoatDong
 * then decodes that key and either starts a speech, buys or refuses. A purchase changes the money
 * and page count held by trochoi, while anvatpham takes the bought case off the counter until the
 * next ThietLapMoi.
 */
using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The suitcase shop: the merchant of the card shop offers three cases that set the suitcase's page
/// count to their own (4, 8 or 16 pages of ten cards). A first tap describes a case; a second buys it
/// when the money is enough and the suitcase is smaller. The game is saved after every purchase.
/// </summary>
public sealed class TDoiVali
{
    public const string KhoaVatPham = "doivalivatpham";
    public const string BangKhongDuDieuKien = "btbdvlkhongdudieukien";

    /// <summary>
    /// Each key is the common prefix plus the case index, which HoatDong splits off again with
    /// KhoaChon.Tach.
    /// </summary>
    private static readonly string[] KhoaVatPhamK = [KhoaVatPham + "0", KhoaVatPham + "1", KhoaVatPham + "2"];
    /// <summary>
    /// ToaDoHop, SoTrangHop and GiaHop are parallel by case index: case 1 stands at (324, 240), has
    /// 8 pages and costs 90. LoiHop repeats the capacities and prices as plain text, so a change
    /// here must be made there too.
    /// </summary>
    public static readonly Vector2[] ToaDoHop = [new(254f, 305f), new(324f, 240f), new(467f, 290f)];
    public static readonly int[] SoTrangHop = [4, 8, 16];
    public static readonly double[] GiaHop = [50, 90, 170];

    public readonly Tavrel trochoi;
    public readonly QuayHangChung quay;
    public MChayAnhThuong[] atvatpham = new MChayAnhThuong[3];
    /// <summary>
    /// True for a case bought since the last ThietLapMoi: it is neither drawn nor tappable, and
    /// HoatDong ignores its key.
    /// </summary>
    public bool[] anvatpham = new bool[3];
    public bool backPressed;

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

    public TDoiVali(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        quay = new QuayHangChung(trochoichinh);
    }

    public void NapTaiNguyen()
    {
        var t = trochoi;
        quay.NapQuay();
        // Each case takes two neighbouring pictures of bohangvali: case 2 uses entries 4 and 5.
        for (int i = 0; i < 3; i++)
            atvatpham[i] = new MChayAnhThuong(t.nentang, 1, t.bohangvali[2 * i], t.bohangvali[2 * i + 1], ToaDoHop[i], null,
                t.ktmanhinh, t.tile);
        quay.NapKhung(new Vector2(425f, 83f));
    }

    public void NapNgonNgu(string ngonngumoi) => quay.NapNgonNgu(ngonngumoi);

    public void ThietLapMoi()
    {
        // Cases bought on an earlier visit return to the counter; the page-count test in HoatDong
        // is what stops a second purchase.
        quay.ThietLapMoi();
        for (int i = 0; i < 3; i++)
        {
            anvatpham[i] = false;
            atvatpham[i].LamMoiAnhChon();
        }
    }

    public void CatchInput()
    {
        var t = trochoi;
        // With a message board open, PhimBack closes it and returns false, so leaving takes
        // another press.
        if (quay.PhimBack()) backPressed = true;
        for (int i = 0; i < 3; i++)
            if (!anvatpham[i]) atvatpham[i].KichHoatChon(t.chisolop, KhoaVatPhamK[i], ref t.luachon, t.kichthuocam);
    }

    public void HoatDong()
    {
        var t = trochoi;
        if (backPressed)
        {
            // Cleared as it is used, so one press leaves the page once and does not act again on
            // the next visit.
            backPressed = false;
            t.tranghientai = Tavrel.TrangBanDo;
        }
        // Reduced effects stop only the blinking; the speech must still advance so that it appears
        // and later closes.
        if (t.giamhieuung == 0) quay.ChayChopMat();
        quay.ChayHoiThoai();

        // Tach comes first because it fills i and k, and i >= 3 must precede anvatpham[i] to keep
        // the index within the array.
        if (!KhoaChon.Tach(t.luachon, KhoaVatPham, out int i, out int k) || i >= 3 || anvatpham[i]) return;
        if (k == 1) quay.TaoMoiHoiThoai(LoiHop(i));
        else if (k == 2)
        {
            // Money equal to the price is enough, but the page count must be strictly smaller: an
            // owner of 8 pages can buy only the 16-page case.
            if (GiaHop[i] <= t.sotien && t.sltrangvali < SoTrangHop[i]) MuaHop(i);
            else BaoKhongDuDieuKien();
        }
    }

    /// <summary>
    /// Tests nothing itself, so the caller must have checked money and size. The page count is
    /// replaced, not added to: going from 4 pages to case 2 gives 16, not 20, at the full 170.
    /// </summary>
    private void MuaHop(int i)
    {
        var t = trochoi;
        t.sotien -= GiaHop[i];
        t.sltrangvali = SoTrangHop[i];
        t.kttcanhan.CapNhatThongTin();
        // The suitcase panel's title names the capacity; it is shown again when deck building opens.
        t.sdtxaydung.qlbaivali.CapNhatChuTieuDe();
        anvatpham[i] = true;
        // Saving comes last, once the money and the page count have both changed.
        t.LuuDuLieu();
    }

    /// <summary>
    /// Any index other than 0 or 1 gets the text of the largest case.
    /// </summary>
    public string LoiHop(int i)
    {
        bool en = GiaoThuc.LaTiengAnh(trochoi.ngonngu);
        return i switch
        {
            0 => en ? "This small box can hold 40 cards. It's very cheap. It only takes $50 to own it."
                    : "Cái hộp nhỏ này có thể chứa 40 lá bài. Nó rất rẻ tiền. Bạn chỉ tốn 50$ để sở hữu nó.",
            1 => en ? "This suitcase can hold 80 cards. It is relatively expensive. You pay $90 to own it?"
                    : "Chiếc vali này có thể chứa 80 lá bài. Nó tương đối đắt tiền. Bạn sẽ trả 90$ để sở hữu nó?",
            _ => en ? "This is the magic box, you can hold 160 cards. It is very expensive. I just sold it for $170."
                    : "Đây là hộp ma thuật, Bạn có thể chứa 160 lá bài. Nó rất đắt tiền. Tôi chỉ bán nó với giá 170$.",
        };
    }

    public void BaoKhongDuDieuKien() => quay.BaoKhongDuDieuKien(BangKhongDuDieuKien,
        "You must have enough money and your old suitcases have smaller volumes of this item!",
        "Bạn phải có đủ tiền và vali cũ của bạn phải có dung tích nhỏ hơn vật phẩm này!");

    public void HienThi()
    {
        var t = trochoi;
        t.HienThiNen(true);
        // Later calls draw over earlier ones, so the speech frame comes after the merchant and the
        // cases it may cover.
        quay.HienThiQuay();
        for (int i = 0; i < 3; i++)
            if (!anvatpham[i]) atvatpham[i].HienThiThuong();
        quay.HienThiHoiThoai();
        t.kttcanhan.HienThi();
        quay.atthanhcuoi.HienThiThuongBT();
    }
}
