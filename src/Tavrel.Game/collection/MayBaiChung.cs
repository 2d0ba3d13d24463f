using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// What the exchange machine and the fusion machine share: the slot list laid out around the mould,
/// the slot board that takes a card back, the back key, the six-stage animation in which five inputs
/// fly into the centre and the new card turns face up, and the progress bar with its percent text.
/// Each machine keeps only its price, its keys, its conditions and how it makes the new card.
/// Entry 0 of the slot list is the centre: the placeholder, or the last result until it is taken out;
/// it never holds an input, so a run never puts its result over a card of the player.
/// </summary>
public sealed class MayBaiChung
{
    /// <summary>Input places of a machine; with the centre a full list holds six entries.</summary>
    public const int SoODauVao = 5;

    public static readonly Vector2[] ToaDoO =
    [
        new(188f, 218f), new(188f, 52f), new(348f, 168f), new(286f, 357f), new(89f, 357f), new(28f, 168f),
    ];

    public static readonly Vector2 ToaDoBangO = new(85f, 190f);

    public readonly Tavrel trochoi;
    /// <summary>True for the exchange machine, false for the fusion machine.</summary>
    public readonly bool ladoibai;
    public readonly string khoalabai, khoabangchon, khoachay;
    private readonly List<string> khoathe = new();

    public MChayAnhThuong atbaitrongkhuon = null!;
    public MChayAnhThuong atnenthoigian = null!;
    public MChayAnhDong advongthanchu = null!;
    public int phantram;
    /// <summary>The run button: exchange or fusion.</summary>
    public MChayAnhThuong nutchay = null!;
    public TPLaBai? lbtam;
    public Texture diemmau;
    public Vector2 tdhtbkt;
    public Vector2 tdhtdiemmau;
    public Vector2 tlhtdiemmau;
    public bool bhu;
    public HUPhaHuy huphahuy = null!;
    public HUBayLaBai huloaibai = null!;
    public TPLaBai? lbdangloai;
    public TPLaBai? lbdaloai;
    public MChayAnhThuong[] nutthaotacbai = new MChayAnhThuong[2];
    public Vector2[] tdnutthaotacbai = new Vector2[2];
    public readonly double gia;
    public readonly int vtbkt;
    public string trangtruocdo = Tavrel.TrangXayDung;
    public bool backPressed;

    public MayBaiChung(Tavrel trochoichinh, bool doibai)
    {
        trochoi = trochoichinh;
        ladoibai = doibai;
        gia = doibai ? 3 : 10;
        vtbkt = doibai ? 39 : 38;
        khoalabai = doibai ? "baidoi" : "baikethop";
        khoabangchon = doibai ? "btcbaidoi" : "btcbaikethop";
        khoachay = doibai ? "dlbdoilabai" : "khbkethoplabai";
        var t = trochoi;
        tdhtdiemmau = tdhtbkt = new Vector2(431f * t.tile.x + t.gstoado.x, 336f * t.tile.y + t.gstoado.y);
        tlhtdiemmau = new Vector2(203f * t.tile.x, 28f * t.tile.y);
        diemmau = new Texture(1, 1);
    }

    /// <summary>The machine's slot list.</summary>
    public ref TPLaBai[] DanhSach()
    {
        if (ladoibai) return ref trochoi.baidoi;
        return ref trochoi.kethop;
    }

    public ref int SoLuong()
    {
        if (ladoibai) return ref trochoi.sllbbaidoi;
        return ref trochoi.sllbkethop;
    }

    private string KhoaThe(int i)
    {
        while (khoathe.Count <= i) khoathe.Add(khoalabai + GameMath.Whole(khoathe.Count));
        return khoathe[i];
    }

    // ---- building ----

    public void NapTaiNguyen(Texture[] anhnut)
    {
        var t = trochoi;
        ChuanHoa();
        advongthanchu = new MChayAnhDong(t.nentang, 1, t.vongthanchu, null, new Vector2(27f, 59f), true, null, t.ktmanhinh, t.tile);
        atbaitrongkhuon = new MChayAnhThuong(t.nentang, 1, t.baitrongkhuon, null, new Vector2(27f, 51f), null, t.ktmanhinh, t.tile);
        atnenthoigian = new MChayAnhThuong(t.nentang, 1, t.thoigiankethop, null, new Vector2(425f, 330f), null, t.ktmanhinh, t.tile);
        nutchay = new MChayAnhThuong(t.nentang, 1, null, null, new Vector2(425f, 450f), t.amchon, t.ktmanhinh, t.tile);
        t.kttcanhan.DiChuyen(new Vector2(425f, 0f));
        t.kttcanhan.CapNhatAvatar();
        t.kttcanhan.CapNhatThongTin();
        huloaibai = new HUBayLaBai(t);
        huphahuy = new HUPhaHuy(t);
        NapNutThaoTacBai();
        NapNgonNgu(t.ngonngu, anhnut);
        ThietLapMoi(Tavrel.TrangXayDung);
    }

    /// <summary>The slot board's take-out and close buttons, one under the other.</summary>
    public void NapNutThaoTacBai()
    {
        var t = trochoi;
        for (int k = 0; k < 2; k++)
        {
            tdnutthaotacbai[k] = new Vector2(0f, 30f * k);
            nutthaotacbai[k] = new MChayAnhThuong(t.nentang, 1, null, null, tdnutthaotacbai[k], t.amchon, t.ktmanhinh, t.tile);
        }
        NapNgonNguNutTTB(t.ngonngu);
    }

    /// <summary>The slot board's buttons for the language.</summary>
    public void NapNgonNguNutTTB(string ngonngumoi)
    {
        bool en = GiaoThuc.LaTiengAnh(ngonngumoi);
        var anh = trochoi.thaotacbaidung;
        nutthaotacbai[0].NapHinhAnh(anh[en ? 5 : 19], anh[en ? 12 : 26]);
        nutthaotacbai[1].NapHinhAnh(anh[en ? 6 : 20], anh[en ? 13 : 27]);
    }

    /// <summary>The slot board's take-out and close buttons and the run button for the language.</summary>
    public void NapNgonNgu(string ngonngumoi, Texture[] anhnut)
    {
        NapNgonNguNutTTB(ngonngumoi);
        bool en = GiaoThuc.LaTiengAnh(ngonngumoi);
        nutchay.NapHinhAnh(anhnut[en ? 0 : 2], anhnut[en ? 1 : 3]);
    }

    /// <summary>
    /// Brings a slot list as read from the save into its form: the centre first (a saved card there is
    /// the last result), no placeholder among the inputs, and a placeholder when the list is empty.
    /// </summary>
    public void ChuanHoa()
    {
        var t = trochoi;
        ref TPLaBai[] ds = ref DanhSach();
        ref int sl = ref SoLuong();
        for (int i = sl - 1; i >= 1; i--)
            if (ds[i] is null || ds[i].LayMaBai() == -1) t.manglabai.LayLaBaiRa(ref ds, ref sl, i);
        if (sl > 0 && ds[0] is null) ds[0] = t.dnlabai.TaoLaBai(-1);
        LamMoiBai();
    }

    /// <summary>A new placeholder in an empty list.</summary>
    public void LamMoiBai()
    {
        ref int sl = ref SoLuong();
        if (sl != 0) return;
        trochoi.manglabai.ThemLaBaiVao(ref DanhSach(), ref sl, trochoi.dnlabai.TaoLaBai(-1));
        NapLaiBo();
    }

    /// <summary>Every entry at 48 × 71 on its place.</summary>
    public void NapLaiBo()
    {
        var ds = DanhSach();
        for (int i = 0; i < ds.Length; i++)
        {
            ds[i].DoiKichThuoc(48, 71);
            ds[i].DiChuyen(ToaDoO[Math.Min(i, ToaDoO.Length - 1)]);
        }
    }

    public void ThietLapMoi(string trangtruoc)
    {
        trangtruocdo = trangtruoc;
        trochoi.kttlabai.DiChuyen(new Vector2(425f, 83f));
        phantram = 0;
        NapLaiBo();
        CapNhatThanhThoiGian();
    }

    /// <summary>The run button is offered only when the machine was reached from the map.</summary>
    public bool CoNutChay => trangtruocdo == Tavrel.TrangBanDo;

    // ---- input and logic ----

    public void CatchInput()
    {
        var t = trochoi;
        if (bhu) return;
        if (t.nentang.input.GetBackKeyDown())
        {
            if (t.bangthongbao.TinhTrangHienThi()) t.bangthongbao.TatBang();
            else if (!t.kttcanhan.DangHoatDong() && !t.kttlabai.DangHoatDong()) backPressed = true;
        }
        var ds = DanhSach();
        for (int i = 0; i < ds.Length; i++) ds[i].KichHoatChon(KhoaThe(i));
        if (CoNutChay) nutchay.KichHoatThuong(ref t.chisolop, khoachay, ref t.luachon, t.kichthuocam);
    }

    /// <summary>The shared part of a tick; true when the machine's own run key is to be read.</summary>
    public bool HoatDong()
    {
        var t = trochoi;
        if (t.giamhieuung == 0) advongthanchu.ChayAnhDong(2);
        t.kttcanhan.HoatDong();
        t.kttlabai.HoatDong();
        if (bhu)
        {
            HieuUngKetHop();
            return false;
        }
        if (backPressed)
        {
            backPressed = false;
            t.tranghientai = trangtruocdo;
        }
        string khoa = t.luachon;
        if (KhoaChon.Tach(khoa, khoalabai, out int i, out int k) && i < SoLuong())
        {
            var la = DanhSach()[i];
            if (k == 1) t.kttlabai.NapLaBai(la);
            else if (k == 2 && la.LayMaBai() != -1)
            {
                t.bangtuychon.NapNoiDung(ToaDoBangO, nutthaotacbai, tdnutthaotacbai);
                t.bangtuychon.BatBang(khoabangchon + GameMath.Whole(i), ToaDoBangO, ref t.chisolop, 2, 50, true);
            }
        }
        else if (KhoaChon.Tach(khoa, khoabangchon, out i, out k) && i < SoLuong() && k == 0)
        {
            TraBai(i);
        }
        return khoa == khoachay && CoNutChay;
    }

    /// <summary>
    /// Takes entry i back to the deck, or to the suitcase when the deck is full. When the centre card
    /// leaves while inputs remain, a new placeholder takes the centre, so no input moves into it.
    /// </summary>
    public bool TraBai(int i)
    {
        var t = trochoi;
        ref TPLaBai[] ds = ref DanhSach();
        ref int sl = ref SoLuong();
        var la = ds[i];
        bool daluu = t.sdtxaydung.NhanLaBai(la);
        if (daluu)
        {
            la.LamMoiBaiChon();
            t.manglabai.LayLaBaiRa(ref ds, ref sl, i);
            if (i == 0 && sl > 0) ChenOGiua();
            NapLaiBo();
        }
        LamMoiBai();
        return daluu;
    }

    // A new placeholder before the remaining entries.
    private void ChenOGiua()
    {
        ref TPLaBai[] ds = ref DanhSach();
        ref int sl = ref SoLuong();
        var up = trochoi.dnlabai.TaoLaBai(-1);
        trochoi.manglabai.ThemLaBaiVao(ref ds, ref sl, up);
        for (int j = sl - 1; j > 0; j--) ds[j] = ds[j - 1];
        ds[0] = up;
    }

    /// <summary>A run needs the five inputs and the price.</summary>
    public bool DuTienVaBai() => SoLuong() == SoODauVao + 1 && trochoi.sotien >= gia;

    /// <summary>
    /// Clears the centre for the result: a card still standing there goes back to the deck or the
    /// suitcase; with no room for it the run is refused with a message and nothing changes.
    /// </summary>
    public bool DonOGiua()
    {
        if (DanhSach()[0].LayMaBai() == -1) return true;
        var t = trochoi;
        if (!t.sdtxaydung.CoChoLaBai)
        {
            bool en = GiaoThuc.LaTiengAnh(t.ngonngu);
            t.BatThongBao(ladoibai ? "btbdbchualayra" : "btbkhbchualayra", en ? "TAKE THE CARD OUT" : "LẤY LÁ BÀI RA",
                en ? "The machine still holds the card it made last time, and your deck and suitcase are full. Make room for that card first!"
                   : "Cỗ máy vẫn còn giữ lá bài làm ra lần trước, mà bộ bài và vali của bạn đã đầy. Hãy dọn chỗ cho lá bài đó trước!",
                false, false);
            return false;
        }
        return TraBai(0);
    }

    /// <summary>Pays for the run.</summary>
    public void TraTien()
    {
        trochoi.sotien -= gia;
        trochoi.kttcanhan.CapNhatThongTin();
    }

    /// <summary>Starts the animation that ends with <paramref name="moi"/> face up in the centre.</summary>
    public void BatDau(TPLaBai moi)
    {
        lbtam = moi;
        moi.CapNhatAnHien(2);
        bhu = true;
        phantram = 0;
    }

    // ---- animation ----

    public void HieuUngKetHop()
    {
        if (phantram == 0)
        {
            phantram = 15;
            LoaiLaBai(1);
            CapNhatThanhThoiGian();
        }
        huloaibai.HoatDong();
        if (huloaibai.BaoHoanThanh())
        {
            switch (phantram)
            {
                case 15: case 30: case 45: case 60:
                    phantram += 15;
                    CapNhatThanhThoiGian();
                    LoaiLaBai(phantram / 15);
                    break;
                case 75:
                    phantram = 90;
                    CapNhatThanhThoiGian();
                    if (lbtam is not null) DanhSach()[0] = lbtam;
                    NapLaiBo();
                    LatLaBai();
                    break;
                case 90:
                    phantram = 100;
                    CapNhatThanhThoiGian();
                    KetThucChay();
                    break;
            }
            huloaibai.LamMoiHoanThanh();
        }
        huphahuy.HoatDong();
    }

    private void KetThucChay()
    {
        var t = trochoi;
        ref TPLaBai[] ds = ref DanhSach();
        ds[0].HienThiAn(false);
        ds[0].CapNhatAnHien(1);
        SoLuong() = 1;
        Array.Resize(ref ds, 1);
        NapLaiBo();
        t.kttcanhan.CapNhatThongTin();
        lbtam = null;
        bhu = false;
    }

    public void LoaiLaBai(int k)
    {
        var ds = DanhSach();
        var la = ds[k];
        lbdangloai = la;
        la.HienThiAn(true);
        var sao = trochoi.manglabai.SaoChepLaBai(la);
        sao.CapNhatAnHien(2);
        lbdaloai = sao;
        var p = la.LayToaDo();
        var tu = new Rect((int)p.x, (int)p.y, 48f, 71f);
        huloaibai.NapHieuUng(la, sao, tu, new Rect(188f, 218f, 48f, 71f), true, 0, 10);
        ds[0].CapNhatSoLanSuDung(ds[k - 1].LaySoLanSuDung());
        ds[0].CapNhatBocBaoVe(ds[k - 1].LayBocBaoVe());
        ChayPhaHuy(new Rect((int)p.x - 51, (int)p.y - 40, 150f, 150f), KieuLua(sao.LayTheLoai()));
    }

    public void LatLaBai()
    {
        var giua = DanhSach()[0];
        lbdangloai = giua;
        giua.HienThiAn(true);
        var sao = trochoi.manglabai.SaoChepLaBai(giua);
        lbdaloai = sao;
        var p = giua.LayToaDo();
        var khung = new Rect((int)p.x, (int)p.y, 48f, 71f);
        huloaibai.NapHieuUng(giua, sao, khung, khung, true, 0, 10);
        ChayPhaHuy(new Rect((int)p.x - 51, (int)p.y - 40, 150f, 150f), KieuLua(giua.LayTheLoai()));
    }

    /// <summary>The flames by a card's category: special monsters 3, spells 4, traps 2, the rest 1.</summary>
    public static int KieuLua(string theloai) => theloai switch
    {
        "DB" => 3,
        "PT" => 4,
        "CB" => 2,
        _ => 1,
    };

    public void ChayPhaHuy(Rect khungphahuy, int kieuphahuy)
    {
        if (kieuphahuy != 0) huphahuy.NapHieuUng(kieuphahuy, khungphahuy, 2);
    }

    // ---- progress ----

    public void CapNhatThanhThoiGian()
    {
        CapNhatChuPhanTram();
        CapNhatDiemMau();
        CapNhatThanhMau();
    }

    public void CapNhatChuPhanTram()
    {
        var t = trochoi;
        t.bokytu[vtbkt].XuatAnhKyTuVao(ref t.anhbokytu[vtbkt], GameMath.Whole(phantram) + "%", 203, 28, 1, 1, 2, 2,
            new Rect(0f, 0f, 0f, 0f), new Color(0f, 0f, 0f, 0f), Color.white);
    }

    /// <summary>The bar's colour from red through yellow to green as the percent grows.</summary>
    public static (int r, int g) MauThanh(int p)
    {
        if (p <= 50) return (200, Math.Max(0, (int)(p / 50f * 150f)));
        return (Math.Max(50, 200 - (int)((p - 50) / 50f * 150f)), 150);
    }

    /// <summary>The bar's width in reference units, at least 1.</summary>
    public static int RongThanh(int p)
    {
        int w = (int)(p / 100f * 203f);
        return w == 0 ? 1 : w;
    }

    public void CapNhatDiemMau()
    {
        var (r, g) = MauThanh(phantram);
        diemmau.SetPixel(0, 0, new Color(r / 255f, g / 255f, 0f, 150f / 255f));
        diemmau.Apply();
    }

    public void CapNhatThanhMau() => tlhtdiemmau.x = RongThanh(phantram) * trochoi.tile.x;

    // ---- drawing ----

    public void HienThi()
    {
        var t = trochoi;
        t.HienThiNen(true);
        if (t.giamhieuung == 0) advongthanchu.HienThiThuongBT();
        atbaitrongkhuon.HienThiThuongBT();
        foreach (var la in DanhSach()) la.HienThi();
        huloaibai.HienThi();
        huphahuy.HienThi();
        atnenthoigian.HienThiThuongBT();
        t.nentang.gui.DrawTexture(new Rect(tdhtdiemmau.x, tdhtdiemmau.y, tlhtdiemmau.x, tlhtdiemmau.y), diemmau);
        OChuBang.Ve(t, vtbkt, tdhtbkt);
        t.kttcanhan.HienThi();
        t.kttlabai.HienThi();
        if (CoNutChay) nutchay.HienThiThuong();
        t.kttlabai.HienThiBaiPhong();
    }
}
