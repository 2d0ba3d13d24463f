using Tavrel.Engine;

namespace Tavrel.Game;

// The picture and sound groups, loaded once during loading (steps 0..14) and kept for the whole run.
// The paths live in DanhSachTaiNguyen; here they are only read into the fields.
public sealed partial class Tavrel
{
    // Sounds (step 0).
    public AudioClip amnenbando = null!, amnensanchoi = null!, amnentonghop = null!;
    public AudioClip amchon = null!, amsamset1 = null!, amsamset2 = null!, amsamset3 = null!;
    public AudioClip amchienthang = null!, amthatbai = null!, amdichuyenbai = null!, amdongxu = null!;
    public AudioClip amhientenlua = null!, amphahuy = null!, amthongbao = null!;

    // Single pictures (step 1).
    public Texture mattroi = null!, mattrang = null!, nenthucdon = null!, maytroi = null!, thanhtoi = null!;
    public Texture bautroisao = null!, nennutbt = null!, nennutkh = null!;
    public Texture maysanchoi = null!, nencacbang = null!, nenthongtinbai = null!, nentincanhan = null!;
    public Texture nenbaidung = null!, nenbaivali = null!, nenbanchoi = null!, nengocdoithu = null!, nengocnguoichoi = null!;
    public Texture btamthanh = null!, thanhkeoam = null!, dautich = null!, truotkeoam = null!;
    public Texture c640x480 = null!, cfull = null!, cvietnam = null!, cenglish = null!;
    public Texture btavatar = null!, thanhde = null!, khunghoithoai = null!, quaybanhang = null!;
    public Texture baitrongkhuon = null!, thoigiankethop = null!;

    // Groups (steps 2..14), each allocated at its group size.
    public Texture[] nutbangthongbao = Cap("nutbangthongbao");
    public Texture[] bonutchuyen = Cap("bonutchuyen");
    public Texture[] bochubao = Cap("bochubao");
    public Texture[] bohangvali = Cap("bohangvali");
    public Texture[] chuquayhang = Cap("chuquayhang");
    public Texture[] bonutsapxep = Cap("bonutsapxep");
    public Texture[] nutthoatnho = Cap("nutthoatnho");
    public Texture[] nutquamayman = Cap("nutquamayman");
    public Texture[] nenmoitruong = Cap("nenmoitruong");
    public Texture[] trangthongtin = Cap("trangthongtin");
    public Texture[] bobandonho = Cap("bobandonho");
    public Texture anhkhnhanvat = null!;
    public Texture[] bonhanvat = Cap("bonhanvat");
    public Texture[] bobtnhanvat = Cap("bobtnhanvat");
    public Texture[] tentrochoi = Cap("tentrochoi");
    public Texture[] chimthucdon = Cap("chimthucdon");
    public Texture[] samsetthucdon = Cap("samsetthucdon");
    public Texture[] chimsanchoi = Cap("chimsanchoi");
    public Texture[] kieuphahuy1 = Cap("kieuphahuy1");
    public Texture[] kieuphahuy2 = Cap("kieuphahuy2");
    public Texture[] kieuphahuy3 = Cap("kieuphahuy3");
    public Texture[] kieuphahuy4 = Cap("kieuphahuy4");
    public Texture[] bothanhcuon = Cap("bothanhcuon");
    public Texture[] anhtenlua1 = Cap("anhtenlua1");
    public Texture[] anhtenlua2 = Cap("anhtenlua2");
    public Texture[] vongthanchu = Cap("vongthanchu");
    public Texture[] anhlinhhon = Cap("anhlinhhon");
    public Texture[] chidiembando = Cap("chidiembando");
    public Texture[] bochopmat = Cap("bochopmat");
    public Texture[] bonhepmieng = Cap("bonhepmieng");
    public Texture[] camnhacnen = Cap("camnhacnen");
    public Texture[] cloaimanhinh = Cap("cloaimanhinh");
    public Texture[] cngonngu = Cap("cngonngu");
    public Texture[] cgiamhieuung = Cap("cgiamhieuung");
    public Texture[] cdosang = Cap("cdosang");
    public Texture[] ctocdotrochoi = Cap("ctocdotrochoi");
    public Texture[] cco = Cap("cco");
    public Texture[] ckhong = Cap("ckhong");
    public Texture[] cthietlapmoi = Cap("cthietlapmoi");
    public Texture[] cdanhgia = Cap("cdanhgia");
    public Texture[] cchedodaubai = Cap("cchedodaubai");
    public Texture[] cxaydungbobai = Cap("cxaydungbobai");
    public Texture[] ccaidat = Cap("ccaidat");
    public Texture[] cthongtin = Cap("cthongtin");
    public Texture[] cthoattrochoi = Cap("cthoattrochoi");
    public Texture[] tilemap = Cap("tilemap");
    public Texture[] thaotacbaidung = Cap("thaotacbaidung");
    public Texture[] thaotaccongthu = Cap("thaotaccongthu");
    public Texture[] bonutsanchoi = Cap("bonutsanchoi");
    public Texture[] thaotactrentay = Cap("thaotactrentay");
    public Texture[] bonutchonluot = Cap("bonutchonluot");
    public Texture[] nutdoibai = Cap("nutdoibai");
    public Texture[] nutkethopbai = Cap("nutkethopbai");
    public Texture[] nutmuabai = Cap("nutmuabai");
    public Texture[] nutdoivali = Cap("nutdoivali");
    public Texture[] nutdaubai = Cap("nutdaubai");
    public Texture[] anhdongxutung = Cap("anhdongxutung");
    public Texture[] anhdongxukh = Cap("anhdongxukh");
    public Texture anhbaiup = null!;
    public Texture[] bocambay = Cap("bocambay");
    public Texture[] bodacbiet = Cap("bodacbiet");
    public Texture[] bokethop = Cap("bokethop");
    public Texture[] hieuungbai = Cap("hieuungbai");
    public Texture[] bophepthuat = Cap("bophepthuat");
    public Texture[] boquaivat = Cap("boquaivat");

    /// <summary>The five pieces of the common page background, built in step 13.</summary>
    public MChayAnhThuong[] bonen = new MChayAnhThuong[5];

    private static Texture[] Cap(string ten) => new Texture[DanhSachTaiNguyen.SoLuong(ten)];

    /// <summary>Loading step 0: every sound.</summary>
    public void TaiAmThanh()
    {
        var r = nentang.resources;
        AudioClip Am(int i) => r.LoadAudio(DanhSachTaiNguyen.AmThanh[i].duongdan[0]);
        amnenbando = Am(0);
        amnensanchoi = Am(1);
        amnentonghop = Am(2);
        amchon = Am(3);
        amsamset1 = Am(4);
        amsamset2 = Am(5);
        amsamset3 = Am(6);
        amchienthang = Am(7);
        amthatbai = Am(8);
        amdichuyenbai = Am(9);
        amdongxu = Am(10);
        amhientenlua = Am(11);
        amphahuy = Am(12);
        amthongbao = Am(13);
    }

    public void TaiHinhAnh01()
    {
        var g = TaiBuoc(1);
        mattroi = g["mattroi"][0];
        mattrang = g["mattrang"][0];
        nenthucdon = g["nenthucdon"][0];
        maytroi = g["maytroi"][0];
        thanhtoi = g["thanhtoi"][0];
        bautroisao = g["bautroisao"][0];
        nennutbt = g["nennutbt"][0];
        nennutkh = g["nennutkh"][0];
        maysanchoi = g["maysanchoi"][0];
        nencacbang = g["nencacbang"][0];
        nenthongtinbai = g["nenthongtinbai"][0];
        nentincanhan = g["nentincanhan"][0];
        nenbaidung = g["nenbaidung"][0];
        nenbaivali = g["nenbaivali"][0];
        nenbanchoi = g["nenbanchoi"][0];
        nengocdoithu = g["nengocdoithu"][0];
        nengocnguoichoi = g["nengocnguoichoi"][0];
        btamthanh = g["btamthanh"][0];
        thanhkeoam = g["thanhkeoam"][0];
        dautich = g["dautich"][0];
        truotkeoam = g["truotkeoam"][0];
        c640x480 = g["c640x480"][0];
        cfull = g["cfull"][0];
        cvietnam = g["cvietnam"][0];
        cenglish = g["cenglish"][0];
        btavatar = g["btavatar"][0];
        thanhde = g["thanhde"][0];
        khunghoithoai = g["khunghoithoai"][0];
        quaybanhang = g["quaybanhang"][0];
        baitrongkhuon = g["baitrongkhuon"][0];
        thoigiankethop = g["thoigiankethop"][0];
    }

    public void TaiHinhAnh02()
    {
        var g = TaiBuoc(2);
        nutbangthongbao = g["nutbangthongbao"];
        bonutchuyen = g["bonutchuyen"];
        bochubao = g["bochubao"];
    }

    public void TaiHinhAnh03()
    {
        var g = TaiBuoc(3);
        bohangvali = g["bohangvali"];
        chuquayhang = g["chuquayhang"];
        bonutsapxep = g["bonutsapxep"];
        nutthoatnho = g["nutthoatnho"];
    }

    public void TaiHinhAnh04()
    {
        var g = TaiBuoc(4);
        nutquamayman = g["nutquamayman"];
        nenmoitruong = g["nenmoitruong"];
        trangthongtin = g["trangthongtin"];
    }

    public void TaiHinhAnh05()
    {
        var g = TaiBuoc(5);
        bobandonho = g["bobandonho"];
    }

    public void TaiHinhAnh06()
    {
        var g = TaiBuoc(6);
        anhkhnhanvat = g["anhkhnhanvat"][0];
        bonhanvat = g["bonhanvat"];
    }

    public void TaiHinhAnh07()
    {
        var g = TaiBuoc(7);
        bobtnhanvat = g["bobtnhanvat"];
    }

    public void TaiHinhAnh08()
    {
        var g = TaiBuoc(8);
        tentrochoi = g["tentrochoi"];
        chimthucdon = g["chimthucdon"];
        samsetthucdon = g["samsetthucdon"];
        chimsanchoi = g["chimsanchoi"];
        kieuphahuy1 = g["kieuphahuy1"];
        kieuphahuy2 = g["kieuphahuy2"];
        kieuphahuy3 = g["kieuphahuy3"];
        kieuphahuy4 = g["kieuphahuy4"];
    }

    public void TaiHinhAnh09()
    {
        var g = TaiBuoc(9);
        bothanhcuon = g["bothanhcuon"];
        anhtenlua1 = g["anhtenlua1"];
        anhtenlua2 = g["anhtenlua2"];
        vongthanchu = g["vongthanchu"];
        anhlinhhon = g["anhlinhhon"];
        chidiembando = g["chidiembando"];
        bochopmat = g["bochopmat"];
        bonhepmieng = g["bonhepmieng"];
    }

    public void TaiHinhAnh10()
    {
        var g = TaiBuoc(10);
        camnhacnen = g["camnhacnen"];
        cloaimanhinh = g["cloaimanhinh"];
        cngonngu = g["cngonngu"];
        cgiamhieuung = g["cgiamhieuung"];
        cdosang = g["cdosang"];
        ctocdotrochoi = g["ctocdotrochoi"];
        cco = g["cco"];
        ckhong = g["ckhong"];
        cthietlapmoi = g["cthietlapmoi"];
        cdanhgia = g["cdanhgia"];
        cchedodaubai = g["cchedodaubai"];
        cxaydungbobai = g["cxaydungbobai"];
        ccaidat = g["ccaidat"];
        cthongtin = g["cthongtin"];
        cthoattrochoi = g["cthoattrochoi"];
    }

    public void TaiHinhAnh11()
    {
        var g = TaiBuoc(11);
        tilemap = g["tilemap"];
    }

    public void TaiHinhAnh12()
    {
        var g = TaiBuoc(12);
        thaotacbaidung = g["thaotacbaidung"];
        thaotaccongthu = g["thaotaccongthu"];
        bonutsanchoi = g["bonutsanchoi"];
        thaotactrentay = g["thaotactrentay"];
        bonutchonluot = g["bonutchonluot"];
        nutdoibai = g["nutdoibai"];
        nutkethopbai = g["nutkethopbai"];
        nutmuabai = g["nutmuabai"];
        nutdoivali = g["nutdoivali"];
        nutdaubai = g["nutdaubai"];
    }

    public void TaiHinhAnh13()
    {
        var g = TaiBuoc(13);
        anhdongxutung = g["anhdongxutung"];
        anhdongxukh = g["anhdongxukh"];
        // The background pictures are kept only inside their widgets.
        var tam = g["bonen"];
        Vector2[] vitri = [new(0, 0), new(0, 90), new(57, 90), new(369, 90), new(0, 390)];
        for (int i = 0; i < bonen.Length; i++)
            bonen[i] = new MChayAnhThuong(nentang, 1, tam[i], null, vitri[i], null, ktmanhinh, tile);
    }

    public void TaiHinhAnh14()
    {
        var g = TaiBuoc(14);
        anhbaiup = g["anhbaiup"][0];
        bocambay = g["bocambay"];
        bodacbiet = g["bodacbiet"];
        bokethop = g["bokethop"];
        hieuungbai = g["hieuungbai"];
        bophepthuat = g["bophepthuat"];
        boquaivat = g["boquaivat"];
        KhoiTaoDuLieu();
    }

    /// <summary>
    /// Makes <paramref name="amnen"/> the background track and, with music on, starts it from the
    /// beginning; with music off the clip is only set. The volume is the settings page's business.
    /// </summary>
    public void NapAmNhacNen(AudioClip amnen)
    {
        backgroundMusic.clip = amnen;
        if (nhacnen == 1) backgroundMusic.Play();
    }

    /// <summary>Reads one picture step in its loading order; the groups come back by field name.</summary>
    private Dictionary<string, Texture[]> TaiBuoc(int buoc)
    {
        var b = DanhSachTaiNguyen.Buoc(buoc);
        var kq = new Texture[b.nhom.Count][];
        for (int n = 0; n < kq.Length; n++) kq[n] = new Texture[b.nhom[n].soluong];
        foreach (var (n, e) in b.thutu)
            kq[n][e] = nentang.resources.LoadTexture(b.nhom[n].duongdan[e]);
        var theoten = new Dictionary<string, Texture[]>(StringComparer.Ordinal);
        for (int n = 0; n < kq.Length; n++) theoten[b.nhom[n].ten] = kq[n];
        return theoten;
    }
}
