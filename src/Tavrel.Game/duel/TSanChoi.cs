using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The duel page: owns every part of the duel (ten zones, life-point panels, soul counters, side
/// buttons, graveyard viewer, banner and the four rule objects), fixes the order in which they read
/// input, tick and draw, shows the backdrop and the portraits, and ends the duel with its rewards.
/// "m" in a field name is the machine (top half), "n" the human (bottom half).
/// </summary>
public sealed class TSanChoi
{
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
    public Texture diemmau = null!;
    public Vector2 tdhtdiemmau, tlhtdiemmau;
    public int gtmau;
    public bool chieumau;
    public bool thansucmanhm, thansucmanhn;
    public int phongtoam, phongtoan;

    public TSanChoi(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        hubaochu = new HUBaoChu(trochoi, 37);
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
    }

    public void NapTaiNguyen() { }

    /// <summary>
    /// A new duel against the map character at index <paramref name="vitridoithudaubai"/> of the map's
    /// character list, in environment <paramref name="moitruongchoi"/> (0..5), the human starting when
    /// <paramref name="luotnguoitruoc"/> is true. The caller changes the page afterwards.
    /// </summary>
    public void ThietLapMoi(int vitridoithudaubai, int moitruongchoi, bool luotnguoitruoc) { }

    public void NapNgonNgu(string ngonngumoi) { }

    public void CatchInput() { }

    public void HoatDong() { }

    public void HienThi() { }

    /// <summary>The end-of-duel test, the last step of every tick; steps the computer opponent while the duel runs.</summary>
    public void KiemTraDiemGoc() { }

    public void NapMoiTruong(int somoitruong) => moitruong = somoitruong;

    /// <summary>A level's colour: below 4 white, below 7 green, below 10 yellow, otherwise red.</summary>
    public static Color LayMauCap(int socapdo) => socapdo < 4 ? Color.white
        : socapdo < 7 ? MauXanh : socapdo < 10 ? MauVang : MauDo;

    // The duel's text colours: gains and good news green, losses red, the middle levels yellow.
    public static readonly Color MauXanh = new(0f, 1f, 0f, 1f);
    public static readonly Color MauVang = new(1f, 235f / 255f, 4f / 255f, 1f);
    public static readonly Color MauDo = new(1f, 0f, 0f, 1f);
}
