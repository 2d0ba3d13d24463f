/*
 * Fills the sound and picture fields, one public method per loading step: TaiAmThanh for step 0,
 * TaiHinhAnh01 to TaiHinhAnh14 for the pictures. A picture step calls TaiBuoc, which loads the
 * groups listed for that step and returns them keyed by name, and then moves them into the fields.
 * The key is the field's own name through nameof, so a field and its entry in DanhSachTaiNguyen
 * must be renamed together. Until its step has run a field holds null or an array of nulls, so the
 * steps must come before the code that uses them. Step 13 also builds the background widgets, and
 * step 14 ends by calling KhoiTaoDuLieu.
 */
using Tavrel.Engine;

namespace Tavrel.Game;

// The picture and sound groups, loaded once during loading (steps 0..14) and kept for the whole run.
// The paths live in DanhSachTaiNguyen; here they are only read into the fields.
public sealed partial class Tavrel
{
    // Sounds (step 0).
    public AudioClip amnenbando = null!, amnensanchoi = null!, amnentonghop = null!;
    /// <summary>
    /// The null! only quiets the compiler: these are really null until step 0. NapBangThongBao
    /// passes amchon to the message board, so the sounds must be loaded before that board is built.
    /// </summary>
    public AudioClip amchon = null!, amsamset1 = null!, amsamset2 = null!, amsamset3 = null!;
    public AudioClip amchienthang = null!, amthatbai = null!, amdichuyenbai = null!, amdongxu = null!;
    public AudioClip amhientenlua = null!, amphahuy = null!, amthongbao = null!;

    // Single pictures (step 1).
    public Texture mattroi = null!, mattrang = null!, nenthucdon = null!, maytroi = null!, thanhtoi = null!;
    public Texture bautroisao = null!, nennutbt = null!, nennutkh = null!;
    /// <summary>
    /// nencacbang goes into the constructors of both shared boards, so step 1 must run before
    /// NapBangThongBao and NapBangTuyChon.
    /// </summary>
    public Texture maysanchoi = null!, nencacbang = null!, nenthongtinbai = null!, nentincanhan = null!;
    public Texture nenbaidung = null!, nenbaivali = null!, nenbanchoi = null!, nengocdoithu = null!, nengocnguoichoi = null!;
    public Texture btamthanh = null!, thanhkeoam = null!, dautich = null!, truotkeoam = null!;
    public Texture c640x480 = null!, cfull = null!, cvietnam = null!, cenglish = null!;
    public Texture btavatar = null!, thanhde = null!, khunghoithoai = null!, quaybanhang = null!;
    public Texture baitrongkhuon = null!, thoigiankethop = null!;

    // Groups (steps 2..14), each allocated at its group size.
    public Texture[] nutbangthongbao = Cap(nameof(nutbangthongbao));
    /// <summary>
    /// Before loading, such an array already has its length but holds only null, so a check of
    /// Length does not tell whether the group has been loaded; test the element.
    /// </summary>
    public Texture[] bonutchuyen = Cap(nameof(bonutchuyen));
    public Texture[] bochubao = Cap(nameof(bochubao));
    public Texture[] bohangvali = Cap(nameof(bohangvali));
    public Texture[] chuquayhang = Cap(nameof(chuquayhang));
    public Texture[] bonutsapxep = Cap(nameof(bonutsapxep));
    public Texture[] nutthoatnho = Cap(nameof(nutthoatnho));
    public Texture[] nutquamayman = Cap(nameof(nutquamayman));
    public Texture[] nenmoitruong = Cap(nameof(nenmoitruong));
    public Texture[] trangthongtin = Cap(nameof(trangthongtin));
    public Texture[] bobandonho = Cap(nameof(bobandonho));
    /// <summary>
    /// A single picture that is loaded among the groups: step 6 takes element 0 of the group with
    /// this name, so no array is allocated here.
    /// </summary>
    public Texture anhkhnhanvat = null!;
    public Texture[] bonhanvat = Cap(nameof(bonhanvat));
    public Texture[] bobtnhanvat = Cap(nameof(bobtnhanvat));
    public Texture[] tentrochoi = Cap(nameof(tentrochoi));
    public Texture[] chimthucdon = Cap(nameof(chimthucdon));
    public Texture[] samsetthucdon = Cap(nameof(samsetthucdon));
    public Texture[] chimsanchoi = Cap(nameof(chimsanchoi));
    public Texture[] kieuphahuy1 = Cap(nameof(kieuphahuy1));
    public Texture[] kieuphahuy2 = Cap(nameof(kieuphahuy2));
    public Texture[] kieuphahuy3 = Cap(nameof(kieuphahuy3));
    public Texture[] kieuphahuy4 = Cap(nameof(kieuphahuy4));
    public Texture[] bothanhcuon = Cap(nameof(bothanhcuon));
    public Texture[] anhtenlua1 = Cap(nameof(anhtenlua1));
    public Texture[] anhtenlua2 = Cap(nameof(anhtenlua2));
    public Texture[] vongthanchu = Cap(nameof(vongthanchu));
    public Texture[] anhlinhhon = Cap(nameof(anhlinhhon));
    public Texture[] chidiembando = Cap(nameof(chidiembando));
    public Texture[] bochopmat = Cap(nameof(bochopmat));
    public Texture[] bonhepmieng = Cap(nameof(bonhepmieng));
    public Texture[] camnhacnen = Cap(nameof(camnhacnen));
    public Texture[] cloaimanhinh = Cap(nameof(cloaimanhinh));
    public Texture[] cngonngu = Cap(nameof(cngonngu));
    public Texture[] cgiamhieuung = Cap(nameof(cgiamhieuung));
    public Texture[] cdosang = Cap(nameof(cdosang));
    public Texture[] ctocdotrochoi = Cap(nameof(ctocdotrochoi));
    public Texture[] cco = Cap(nameof(cco));
    public Texture[] ckhong = Cap(nameof(ckhong));
    public Texture[] cthietlapmoi = Cap(nameof(cthietlapmoi));
    public Texture[] cdanhgia = Cap(nameof(cdanhgia));
    public Texture[] cchedodaubai = Cap(nameof(cchedodaubai));
    public Texture[] cxaydungbobai = Cap(nameof(cxaydungbobai));
    public Texture[] ccaidat = Cap(nameof(ccaidat));
    public Texture[] cthongtin = Cap(nameof(cthongtin));
    public Texture[] cthoattrochoi = Cap(nameof(cthoattrochoi));
    public Texture[] tilemap = Cap(nameof(tilemap));
    public Texture[] thaotacbaidung = Cap(nameof(thaotacbaidung));
    public Texture[] thaotaccongthu = Cap(nameof(thaotaccongthu));
    public Texture[] bonutsanchoi = Cap(nameof(bonutsanchoi));
    public Texture[] thaotactrentay = Cap(nameof(thaotactrentay));
    public Texture[] bonutchonluot = Cap(nameof(bonutchonluot));
    public Texture[] nutdoibai = Cap(nameof(nutdoibai));
    public Texture[] nutkethopbai = Cap(nameof(nutkethopbai));
    public Texture[] nutmuabai = Cap(nameof(nutmuabai));
    public Texture[] nutdoivali = Cap(nameof(nutdoivali));
    public Texture[] nutdaubai = Cap(nameof(nutdaubai));
    public Texture[] anhdongxutung = Cap(nameof(anhdongxutung));
    public Texture[] anhdongxukh = Cap(nameof(anhdongxukh));
    public Texture anhbaiup = null!;
    public Texture[] bocambay = Cap(nameof(bocambay));
    public Texture[] bodacbiet = Cap(nameof(bodacbiet));
    public Texture[] bokethop = Cap(nameof(bokethop));
    public Texture[] hieuungbai = Cap(nameof(hieuungbai));
    public Texture[] bophepthuat = Cap(nameof(bophepthuat));
    public Texture[] boquaivat = Cap(nameof(boquaivat));

    /// <summary>The five pieces of the common page background, built in step 13.</summary>
    public MChayAnhThuong[] bonen = new MChayAnhThuong[5];

    /// <summary>
    /// Runs from the field initialisers, so it must be static, and DanhSachTaiNguyen must answer
    /// for these names as soon as a Tavrel is constructed. The array is only a placeholder: the
    /// loading step puts the one from TaiBuoc in its place, so a reference taken earlier keeps
    /// pointing at the array of nulls.
    /// </summary>
    private static Texture[] Cap(string ten) => new Texture[DanhSachTaiNguyen.SoLuong(ten)];

    /// <summary>Loading step 0: every sound.</summary>
    public void TaiAmThanh()
    {
        var r = nentang.resources;
        // Turns a field name into its path and loads the clip. Each clip is stored as soon as it
        // is read, so an exception halfway leaves the earlier fields filled and the later ones
        // null.
        AudioClip Am(string ten) => r.LoadAudio(DanhSachTaiNguyen.DuongDanAm(ten));
        amnenbando = Am(nameof(amnenbando));
        amnensanchoi = Am(nameof(amnensanchoi));
        amnentonghop = Am(nameof(amnentonghop));
        amchon = Am(nameof(amchon));
        amsamset1 = Am(nameof(amsamset1));
        amsamset2 = Am(nameof(amsamset2));
        amsamset3 = Am(nameof(amsamset3));
        amchienthang = Am(nameof(amchienthang));
        amthatbai = Am(nameof(amthatbai));
        amdichuyenbai = Am(nameof(amdichuyenbai));
        amdongxu = Am(nameof(amdongxu));
        amhientenlua = Am(nameof(amhientenlua));
        amphahuy = Am(nameof(amphahuy));
        amthongbao = Am(nameof(amthongbao));
    }

    /// <summary>
    /// Step 1, the single pictures. Each is listed as a group of its own, hence the [0]. A name
    /// absent from the step's list throws KeyNotFoundException here, and an empty group throws
    /// IndexOutOfRangeException.
    /// </summary>
    public void TaiHinhAnh01()
    {
        // TaiBuoc loads the whole step before it returns, so if a load throws, none of this step's
        // fields has changed.
        var g = TaiBuoc(1);
        mattroi = g[nameof(mattroi)][0];
        mattrang = g[nameof(mattrang)][0];
        nenthucdon = g[nameof(nenthucdon)][0];
        maytroi = g[nameof(maytroi)][0];
        thanhtoi = g[nameof(thanhtoi)][0];
        bautroisao = g[nameof(bautroisao)][0];
        nennutbt = g[nameof(nennutbt)][0];
        nennutkh = g[nameof(nennutkh)][0];
        maysanchoi = g[nameof(maysanchoi)][0];
        nencacbang = g[nameof(nencacbang)][0];
        nenthongtinbai = g[nameof(nenthongtinbai)][0];
        nentincanhan = g[nameof(nentincanhan)][0];
        nenbaidung = g[nameof(nenbaidung)][0];
        nenbaivali = g[nameof(nenbaivali)][0];
        nenbanchoi = g[nameof(nenbanchoi)][0];
        nengocdoithu = g[nameof(nengocdoithu)][0];
        nengocnguoichoi = g[nameof(nengocnguoichoi)][0];
        btamthanh = g[nameof(btamthanh)][0];
        thanhkeoam = g[nameof(thanhkeoam)][0];
        dautich = g[nameof(dautich)][0];
        truotkeoam = g[nameof(truotkeoam)][0];
        c640x480 = g[nameof(c640x480)][0];
        cfull = g[nameof(cfull)][0];
        cvietnam = g[nameof(cvietnam)][0];
        cenglish = g[nameof(cenglish)][0];
        btavatar = g[nameof(btavatar)][0];
        thanhde = g[nameof(thanhde)][0];
        khunghoithoai = g[nameof(khunghoithoai)][0];
        quaybanhang = g[nameof(quaybanhang)][0];
        baitrongkhuon = g[nameof(baitrongkhuon)][0];
        thoigiankethop = g[nameof(thoigiankethop)][0];
    }

    public void TaiHinhAnh02()
    {
        var g = TaiBuoc(2);
        // NapNgonNguBTB reads this array in two blocks: elements 0 to 3 for English and 4 to 7
        // otherwise, so picture 2 is element 2 or element 6. The order within the group must keep
        // to that.
        nutbangthongbao = g[nameof(nutbangthongbao)];
        bonutchuyen = g[nameof(bonutchuyen)];
        bochubao = g[nameof(bochubao)];
    }

    public void TaiHinhAnh03()
    {
        var g = TaiBuoc(3);
        bohangvali = g[nameof(bohangvali)];
        chuquayhang = g[nameof(chuquayhang)];
        bonutsapxep = g[nameof(bonutsapxep)];
        nutthoatnho = g[nameof(nutthoatnho)];
    }

    public void TaiHinhAnh04()
    {
        var g = TaiBuoc(4);
        nutquamayman = g[nameof(nutquamayman)];
        nenmoitruong = g[nameof(nenmoitruong)];
        trangthongtin = g[nameof(trangthongtin)];
    }

    public void TaiHinhAnh05()
    {
        var g = TaiBuoc(5);
        bobandonho = g[nameof(bobandonho)];
    }

    /// <summary>
    /// Step 6 mixes both kinds: one picture unpacked with [0] and one group kept as an array.
    /// </summary>
    public void TaiHinhAnh06()
    {
        var g = TaiBuoc(6);
        anhkhnhanvat = g[nameof(anhkhnhanvat)][0];
        bonhanvat = g[nameof(bonhanvat)];
    }

    public void TaiHinhAnh07()
    {
        var g = TaiBuoc(7);
        bobtnhanvat = g[nameof(bobtnhanvat)];
    }

    public void TaiHinhAnh08()
    {
        var g = TaiBuoc(8);
        tentrochoi = g[nameof(tentrochoi)];
        chimthucdon = g[nameof(chimthucdon)];
        samsetthucdon = g[nameof(samsetthucdon)];
        chimsanchoi = g[nameof(chimsanchoi)];
        // The four kieuphahuy arrays are separate groups and may differ in length, so take the
        // bound from the array being read.
        kieuphahuy1 = g[nameof(kieuphahuy1)];
        kieuphahuy2 = g[nameof(kieuphahuy2)];
        kieuphahuy3 = g[nameof(kieuphahuy3)];
        kieuphahuy4 = g[nameof(kieuphahuy4)];
    }

    public void TaiHinhAnh09()
    {
        var g = TaiBuoc(9);
        bothanhcuon = g[nameof(bothanhcuon)];
        anhtenlua1 = g[nameof(anhtenlua1)];
        anhtenlua2 = g[nameof(anhtenlua2)];
        vongthanchu = g[nameof(vongthanchu)];
        anhlinhhon = g[nameof(anhlinhhon)];
        chidiembando = g[nameof(chidiembando)];
        bochopmat = g[nameof(bochopmat)];
        bonhepmieng = g[nameof(bonhepmieng)];
    }

    /// <summary>
    /// A new group needs three things: a field made with Cap, an entry under the step in
    /// DanhSachTaiNguyen, and an assignment in the step's method. Without the assignment the
    /// pictures are loaded and dropped, and the field silently keeps its array of nulls.
    /// </summary>
    public void TaiHinhAnh10()
    {
        var g = TaiBuoc(10);
        camnhacnen = g[nameof(camnhacnen)];
        cloaimanhinh = g[nameof(cloaimanhinh)];
        cngonngu = g[nameof(cngonngu)];
        cgiamhieuung = g[nameof(cgiamhieuung)];
        cdosang = g[nameof(cdosang)];
        ctocdotrochoi = g[nameof(ctocdotrochoi)];
        cco = g[nameof(cco)];
        ckhong = g[nameof(ckhong)];
        cthietlapmoi = g[nameof(cthietlapmoi)];
        cdanhgia = g[nameof(cdanhgia)];
        cchedodaubai = g[nameof(cchedodaubai)];
        cxaydungbobai = g[nameof(cxaydungbobai)];
        ccaidat = g[nameof(ccaidat)];
        cthongtin = g[nameof(cthongtin)];
        cthoattrochoi = g[nameof(cthoattrochoi)];
    }

    public void TaiHinhAnh11()
    {
        var g = TaiBuoc(11);
        tilemap = g[nameof(tilemap)];
    }

    public void TaiHinhAnh12()
    {
        var g = TaiBuoc(12);
        thaotacbaidung = g[nameof(thaotacbaidung)];
        thaotaccongthu = g[nameof(thaotaccongthu)];
        bonutsanchoi = g[nameof(bonutsanchoi)];
        thaotactrentay = g[nameof(thaotactrentay)];
        bonutchonluot = g[nameof(bonutchonluot)];
        nutdoibai = g[nameof(nutdoibai)];
        nutkethopbai = g[nameof(nutkethopbai)];
        nutmuabai = g[nameof(nutmuabai)];
        nutdoivali = g[nameof(nutdoivali)];
        nutdaubai = g[nameof(nutdaubai)];
    }

    /// <summary>
    /// Besides loading, this step passes ktmanhinh and tile to the background widgets, so both need
    /// their values before it runs.
    /// </summary>
    public void TaiHinhAnh13()
    {
        var g = TaiBuoc(13);
        anhdongxutung = g[nameof(anhdongxutung)];
        anhdongxukh = g[nameof(anhdongxukh)];
        // The background pictures are kept only inside their widgets.
        var tam = g[nameof(bonen)];
        // Positions matched to the pictures by index: picture 2, which HienThiNen can leave out,
        // goes to (57, 90). The order here must follow the order of the group in the list.
        Vector2[] vitri = [new(0, 0), new(0, 90), new(57, 90), new(369, 90), new(0, 390)];
        // The bound is the length of bonen, so tam and vitri each need at least that many entries.
        // The widgets are put into the existing array; until then its places are null and
        // HienThiNen skips them.
        for (int i = 0; i < bonen.Length; i++)
            bonen[i] = new MChayAnhThuong(nentang, 1, tam[i], null, vitri[i], null, ktmanhinh, tile);
    }

    public void TaiHinhAnh14()
    {
        var g = TaiBuoc(14);
        anhbaiup = g[nameof(anhbaiup)][0];
        bocambay = g[nameof(bocambay)];
        bodacbiet = g[nameof(bodacbiet)];
        bokethop = g[nameof(bokethop)];
        hieuungbai = g[nameof(hieuungbai)];
        bophepthuat = g[nameof(bophepthuat)];
        boquaivat = g[nameof(boquaivat)];
        // Stays last, so that this step's groups are already in their fields when it runs.
        KhoiTaoDuLieu();
    }

    /// <summary>
    /// Makes <paramref name="amnen"/> the background track and, with music on, starts it from the
    /// beginning; with music off the clip is only set. The volume is the settings page's business.
    /// </summary>
    public void NapAmNhacNen(AudioClip amnen)
    {
        backgroundMusic.clip = amnen;
        // Only the value 1 plays. nhacnen is 0 until LayDuLieu has filled the settings, so a call
        // before that sets the clip and stays silent.
        if (nhacnen == 1) backgroundMusic.Play();
    }

    /// <summary>Reads one picture step in its loading order; the groups come back by field name.</summary>
    private Dictionary<string, Texture[]> TaiBuoc(int buoc)
    {
        // The step has two parts: nhom, the groups with their name, size and paths, and thutu, the
        // loading order as pairs of group index and element index.
        var b = DanhSachTaiNguyen.Buoc(buoc);
        var kq = new Texture[b.nhom.Count][];
        // All arrays are allocated first because the loading order may move between groups before
        // one is complete.
        for (int n = 0; n < kq.Length; n++) kq[n] = new Texture[b.nhom[n].soluong];
        // The pair (1, 0), for example, loads the first path of the second group into kq[1][0]. A
        // place that no pair names stays null, and a pair outside the sizes throws.
        foreach (var (n, e) in b.thutu)
            kq[n][e] = nentang.resources.LoadTexture(b.nhom[n].duongdan[e]);
        var theoten = new Dictionary<string, Texture[]>(StringComparer.Ordinal);
        // Should two groups of a step share a name, the later one replaces the earlier without an
        // error, so names must be unique within a step.
        for (int n = 0; n < kq.Length; n++) theoten[b.nhom[n].ten] = kq[n];
        return theoten;
    }
}
