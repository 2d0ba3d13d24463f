using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The duel page: owns every part of the duel (ten zones, life-point panels, soul counters, side
/// buttons, graveyard viewer, banner and the four rule objects), fixes the order in which they read
/// input, tick and draw, shows the backdrop and the portraits, and ends the duel with its rewards.
/// "m" in a field name is the machine (top half), "n" the human (bottom half).
/// </summary>
public sealed partial class TSanChoi
{
    public const int DiemGocDau = 8000;
    public const double KinhNghiemToiDa = 9_000_000, TienToiDa = 1_000_000;

    public readonly Tavrel trochoi;
    public MChayAnhThuong atmoitruong = null!;
    public MChayAnhThuong atbandau = null!;
    public MChayAnhThuong atbtdoithu = null!;
    public MChayAnhThuong atbtnguoi = null!;
    public HUBaoChu hubaochu;
    public SCDiemGoc tdgm = null!, tdgn = null!;
    public SCBoBaiChet qlbaichet = null!;
    public SCDieuHuong dhsanchoi = null!;
    public SCMBoBaiRut bbrutm;
    public SCNBoBaiRut bbrutn;
    public SCMBaiTrenTay bbtrentaym;
    public SCNBaiTrenTay bbtrentayn;
    public SCMBoBaiHoTro bbhotrom;
    public SCNBoBaiHoTro bbhotron;
    public SCMBoQuaiVat bbquaivatm;
    public SCNBoQuaiVat bbquaivatn;
    public SCMBoBaiChet bbchetm;
    public SCNBoBaiChet bbchetn;
    public SCHienTe hientem, hienten;
    public SCTriTueNhanTao trituenhantao;
    public SCHoTroDieuKien dieukienbai;
    public SCHoTroSuDung sudungbai;
    public SCHoTroLuotDung luotdungbai;

    // Turn state every duel part reads and writes.
    public bool luotnguoi = true;
    public bool luotdau = true;
    public bool bketthuc;
    public bool bochetnguoi;
    public bool hientemoi = true;
    public int luotrutm, luotrutn;
    public int luottrieuhoi;
    public int moitruong;
    public int vitridoithu;

    public int vtbkt1 = 43, vtbkt2 = 44;
    public Vector2 tdhtbkt1, tdhtbkt2;
    public int slchimbay = 3;
    public HUChimBay[] chimbay = new HUChimBay[3];
    public int slmaybay = 5;
    public HUMayBay[] maybay = new HUMayBay[5];
    public Texture diemmau;
    public Vector2 tdhtdiemmau, tlhtdiemmau;
    public int gtmau;
    public bool chieumau;
    public bool thansucmanhm, thansucmanhn;
    public int phongtoam, phongtoan;

    /// <summary>The result text of the last ended duel, as the banner shows it.</summary>
    public string chuketqua { get; private set; } = "";

    public TSanChoi(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        hubaochu = new HUBaoChu(trochoi, 37) { truocnanglop = NhuongLopChoBaoChu };
        bbrutm = new SCMBoBaiRut(this);
        bbrutn = new SCNBoBaiRut(this);
        bbtrentaym = new SCMBaiTrenTay(this);
        bbtrentayn = new SCNBaiTrenTay(this);
        bbhotrom = new SCMBoBaiHoTro(this);
        bbhotron = new SCNBoBaiHoTro(this);
        bbquaivatm = new SCMBoQuaiVat(this);
        bbquaivatn = new SCNBoQuaiVat(this);
        bbchetm = new SCMBoBaiChet(this);
        bbchetn = new SCNBoBaiChet(this);
        hientem = new SCHienTe(this, new Vector2(352f, 153f), new Vector2(45f, 40f), 12);
        hienten = new SCHienTe(this, new Vector2(-7f, 267f), new Vector2(45f, 40f), 13);
        trituenhantao = new SCTriTueNhanTao(this);
        dieukienbai = new SCHoTroDieuKien(this);
        sudungbai = new SCHoTroSuDung(this);
        luotdungbai = new SCHoTroLuotDung(this);
        for (int i = 0; i < slchimbay; i++)
        {
            chimbay[i] = new HUChimBay(trochoi);
            LamMoiChimBay(i);
        }
        for (int i = 0; i < slmaybay; i++)
        {
            maybay[i] = new HUMayBay(trochoi);
            LamMoiMayBay(i);
        }
        tdhtdiemmau = ChuSanChoi.ManHinh(trochoi, new Vector2(57f, 90f));
        tlhtdiemmau = new Vector2(312f * trochoi.tile.x, 300f * trochoi.tile.y);
        diemmau = new Texture(1, 1);
    }

    public void NapTaiNguyen()
    {
        var t = trochoi;
        atmoitruong = new MChayAnhThuong(t.nentang, 1, null, null, new Vector2(57f, 90f), null, t.ktmanhinh, t.tile);
        atbandau = new MChayAnhThuong(t.nentang, 1, t.nenbanchoi, null, new Vector2(13f, 90f), null, t.ktmanhinh, t.tile);
        atbtdoithu = new MChayAnhThuong(t.nentang, 1, null, null, new Vector2(8f, 153f), null, t.ktmanhinh, t.tile);
        atbtnguoi = new MChayAnhThuong(t.nentang, 1, null, null, new Vector2(367f, 267f), null, t.ktmanhinh, t.tile);
        tdhtbkt1 = ChuSanChoi.ManHinh(t, new Vector2(34f, 193f));
        tdhtbkt2 = ChuSanChoi.ManHinh(t, new Vector2(393f, 307f));
        tdgm = new SCDiemGoc(this, new Vector2(425f, 0f), new Vector2(92f, 20f), t.nengocdoithu, t.labaiup, [8, 15]);
        tdgn = new SCDiemGoc(this, new Vector2(425f, 287f), new Vector2(92f, 410f), t.nengocnguoichoi, t.labaiup, [9, 16]);
        qlbaichet = new SCBoBaiChet(this, new Vector2(5f, 124f), 14);
        dhsanchoi = new SCDieuHuong(this, new Vector2(425f, 360f));
        bbrutm.NapTaiNguyen();
        bbrutn.NapTaiNguyen();
        bbtrentaym.NapTaiNguyen();
        bbtrentayn.NapTaiNguyen();
        bbhotrom.NapTaiNguyen();
        bbhotron.NapTaiNguyen();
        bbquaivatm.NapTaiNguyen();
        bbquaivatn.NapTaiNguyen();
        bbchetm.NapTaiNguyen();
        bbchetn.NapTaiNguyen();
        hientem.NapTaiNguyen();
        hienten.NapTaiNguyen();
        CapNhatDiemMau(0);
        chieumau = true;
    }

    /// <summary>
    /// A new duel against the map character at index <paramref name="vitridoithudaubai"/> of the map's
    /// character list, in environment <paramref name="moitruongchoi"/> (0..5), the human starting when
    /// <paramref name="luotnguoitruoc"/> is true. The caller changes the page afterwards.
    /// </summary>
    public void ThietLapMoi(int vitridoithudaubai, int moitruongchoi, bool luotnguoitruoc)
    {
        var t = trochoi;
        vitridoithu = vitridoithudaubai;
        atbtdoithu.NapHinhAnh(AnhNhanVat(vitridoithu == 23 ? 0 : vitridoithu), null);
        atbtnguoi.NapHinhAnh(AnhNhanVat(t.diemkinhnghiem >= 1024 ? 23 : 0), null);
        int capdoithu = CapDoDoiThu();
        int capnguoi = t.kttcanhan.LayCapDo();
        ChuSanChoi.Ve(t, vtbkt1, ChuSanChoi.So(capdoithu), 20, 20, 2, 2, LayMauCap(capdoithu));
        ChuSanChoi.Ve(t, vtbkt2, ChuSanChoi.So(capnguoi), 20, 20, 2, 2, LayMauCap(capnguoi));

        bbrutm.ThietLapMoi();
        bbrutn.ThietLapMoi();
        bbtrentaym.ThietLapMoi();
        bbtrentayn.ThietLapMoi();
        bbhotrom.ThietLapMoi();
        bbhotron.ThietLapMoi();
        bbquaivatm.ThietLapMoi();
        bbquaivatn.ThietLapMoi();
        bbchetm.ThietLapMoi();
        bbchetn.ThietLapMoi();
        hientem.ThietLapMoi();
        hienten.ThietLapMoi();
        trituenhantao.ThietLapMoi();

        tdgm.NapDiemGoc(DiemGocDau);
        tdgn.NapDiemGoc(DiemGocDau);
        luotdau = true;
        bketthuc = false;
        hientemoi = true;
        t.kttlabai.DiChuyen(new Vector2(425f, 40f));
        luotnguoi = luotnguoitruoc;
        hubaochu.NapChuBao(luotnguoitruoc ? 3 : 4, new Vector2(53f, 210f), "", Color.white, "");
        luotrutm = luotnguoitruoc ? 5 : 6;
        luotrutn = luotnguoitruoc ? 6 : 5;
        luottrieuhoi = 1;
        NapMoiTruong(moitruongchoi);
        t.NapAmNhacNen(t.amnensanchoi);
        thansucmanhm = thansucmanhn = false;
        phongtoam = phongtoan = 0;
    }

    private Texture? AnhNhanVat(int i) => i >= 0 && i < trochoi.bobtnhanvat.Length ? trochoi.bobtnhanvat[i] : null;

    /// <summary>The challenged character of the map, when the map's list holds it.</summary>
    public BDNhanVat? LayDoiThu()
    {
        var ds = trochoi.sdtbando?.bando?.nhanvat;
        return ds is not null && vitridoithu >= 0 && vitridoithu < ds.Length ? ds[vitridoithu] : null;
    }

    // Without the map's character the entry index stands for the id it would have.
    public int CapDoDoiThu() => LayDoiThu()?.LayCapDoNhanVat() ?? 1;
    public int MaDoiThu() => LayDoiThu()?.LayMaNhanVat() ?? vitridoithu + 1;

    public void NapNgonNgu(string ngonngumoi)
    {
        var nn = trochoi.ngonngu;
        bbtrentayn.NapNgonNgu(nn);
        bbhotron.NapNgonNgu(nn);
        bbquaivatn.NapNgonNgu(nn);
        dhsanchoi.NapNgonNgu(nn);
    }

    public void CatchInput()
    {
        var t = trochoi;
        if (t.nentang.input.GetBackKeyDown())
        {
            if (t.bangthongbao?.TinhTrangHienThi() == true)
            {
                bbhotron.bcbsudung = false;
                t.bangthongbao.TatBang();
            }
            else if (qlbaichet.TinhTrangHienThi()) qlbaichet.TatBang();
            else if (hubaochu.DangTamDung()) hubaochu.KetThucBaoChu();
            else if (dhsanchoi.DieuKienDauHang() && t.chisolop == 1)
            {
                t.luachon = SCDieuHuong.MaNut + "-3";
                // The surrender board this asks for takes the frame's tap too: nothing under it may
                // start a press that the board would then sit on.
                return;
            }
        }
        t.kttlabai.CatchInput();
        dhsanchoi.CatchInput();
        hubaochu.CatchInput();
        bbrutm.CatchInput();
        bbrutn.CatchInput();
        bbtrentaym.CatchInput();
        bbtrentayn.CatchInput();
        bbhotrom.CatchInput();
        bbhotron.CatchInput();
        bbquaivatm.CatchInput();
        bbquaivatn.CatchInput();
        bbchetm.CatchInput();
        bbchetn.CatchInput();
        qlbaichet.CatchInput();
    }

    // A banner starting over a press of the buttons the table polls (a side button or the card panel's
    // scroll arrow tapped as the machine ends its turn, an offered button as the last points fall) takes
    // the press's place: the press is forgotten and its rise given back, so that the banner alone holds
    // the layer it answers at.
    private void NhuongLopChoBaoChu()
    {
        var t = trochoi;
        foreach (var nut in (MChayAnhThuong[][])[dhsanchoi.nutdieuhuong, bbtrentayn.nutthaotacbai, [bbhotron.nutthaotacbai],
                     bbquaivatn.nutthaotacbai, [qlbaichet.nutback, qlbaichet.nutnext], qlbaichet.nutsapxep, t.kttlabai.khungcuaso.nut])
            foreach (var n in nut) n?.NhuongLop(ref t.chisolop);
    }

    public void HoatDong()
    {
        if (trochoi.giamhieuung != 1) HoatDongMoiTruong();
        trochoi.kttlabai.HoatDong();
        dhsanchoi.HoatDong();
        hubaochu.HoatDong();
        hientem.HoatDong();
        hienten.HoatDong();
        bbrutm.HoatDong();
        bbrutn.HoatDong();
        bbtrentaym.HoatDong();
        bbtrentayn.HoatDong();
        bbhotrom.HoatDong();
        bbhotron.HoatDong();
        bbquaivatm.HoatDong();
        bbquaivatn.HoatDong();
        bbchetm.HoatDong();
        bbchetn.HoatDong();
        tdgm.HoatDong();
        tdgn.HoatDong();
        qlbaichet.HoatDong();
        KiemTraDiemGoc();
    }

    public void HienThi()
    {
        var t = trochoi;
        var gui = t.nentang.gui;
        if (t.giamhieuung == 0 && moitruong == 0)
            gui.DrawTexture(new Rect(tdhtdiemmau.x, tdhtdiemmau.y, tlhtdiemmau.x, tlhtdiemmau.y), diemmau);
        atmoitruong.HienThiThuongBT();
        if (t.giamhieuung == 0) HienThiMoiTruong();
        t.HienThiNen(false);
        atbandau.HienThiThuongBT();
        t.kttlabai.HienThi();
        dhsanchoi.HienThi();
        bbchetm.HienThi();
        bbchetn.HienThi();
        bbrutm.HienThi();
        bbrutn.HienThi();
        bbhotrom.HienThi();
        bbhotron.HienThi();
        bbtrentaym.HienThi();
        bbtrentayn.HienThi();
        bbquaivatm.HienThi();
        bbquaivatn.HienThi();
        hientem.HienThi();
        hienten.HienThi();
        atbtdoithu.HienThiThuongBT();
        ChuSanChoi.HienThi(t, vtbkt1, tdhtbkt1);
        atbtnguoi.HienThiThuongBT();
        ChuSanChoi.HienThi(t, vtbkt2, tdhtbkt2);
        bbchetm.HienThiHoiSinh();
        bbchetn.HienThiHoiSinh();
        bbquaivatm.HienThiTenLua();
        bbquaivatn.HienThiTenLua();
        bbquaivatn.HienThiNutThaoTac();
        bbhotron.HienThiNutThaoTac();
        bbtrentayn.HienThiNutThaoTac();
        tdgm.HienThi();
        tdgn.HienThi();
        t.kttlabai.HienThiBaiPhong();
        qlbaichet.HienThi();
        hubaochu.HienThi();
    }

    /// <summary>A level's colour: below 4 white, below 7 green, below 10 yellow, otherwise red.</summary>
    public static Color LayMauCap(int socapdo) => socapdo < 4 ? Color.white
        : socapdo < 7 ? MauXanh : socapdo < 10 ? MauVang : MauDo;

    // The duel's text colours: gains and good news green, losses red, the middle levels yellow.
    public static readonly Color MauXanh = new(0f, 1f, 0f, 1f);
    public static readonly Color MauVang = new(1f, 235f / 255f, 4f / 255f, 1f);
    public static readonly Color MauDo = new(1f, 0f, 0f, 1f);
}
