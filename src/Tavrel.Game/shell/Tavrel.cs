using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The game's one engine component and its whole shared state. It starts the game, keeps the screen
/// metrics, sets the tick length, dispatches the frame, tick and draw passes to the current page and
/// lays the brightness overlay and the letterbox over everything. Pages, boards and panels read and
/// write its fields directly. The saved values live in Tavrel.DuLieu.cs, the picture and sound groups
/// in Tavrel.TaiNguyen.cs.
/// </summary>
public sealed partial class Tavrel : IGameComponent
{
    public const string TrangGioiThieu = "tranggioithieu";
    public const string TrangNapDuLieu = "trangnapdulieu";
    public const string TrangThucDon = "trangthucdon";
    public const string TrangXayDung = "trangxaydung";
    public const string TrangSanChoi = "trangsanchoi";
    public const string TrangCaiDat = "trangcaidat";
    public const string TrangKetHopBai = "trangkethopbai";
    public const string TrangDoiBai = "trangdoibai";
    public const string TrangMuaBai = "trangmuabai";
    public const string TrangDoiVali = "trangdoivali";
    public const string TrangBanDo = "trangbando";
    public const string TrangThongTin = "trangthongtin";

    /// <summary>Every service of the engine layer.</summary>
    public readonly Platform nentang;

    // Scene objects.
    public AnhMauNen backgroundColor = new();
    public MusicSource backgroundMusic;
    public Texture[] bkttahomas15black = new Texture[DanhSachTaiNguyen.BoChuS15Black.soluong];
    public Texture[] bkttahomas15none = new Texture[DanhSachTaiNguyen.BoChuS15None.soluong];
    public Texture[] bkttahomas20black = new Texture[DanhSachTaiNguyen.BoChuS20Black.soluong];
    public Texture[] bkttahomas40black = new Texture[DanhSachTaiNguyen.BoChuS40Black.soluong];

    // Screen metrics and overlays.
    public Rect ktmanhinh;
    public Vector2 tile;
    public Vector2 gstoado;
    /// <summary>Letterbox masks in the order left, top, right, bottom: positions and sizes in pixels.</summary>
    public Vector2[] tdhtche = new Vector2[4];
    public Vector2[] tlhtche = new Vector2[4];
    /// <summary>The brightness overlay's single pixel.</summary>
    public Texture diemmau = null!;
    public Vector2 tdhtdiemmau;
    public Vector2 tlhtdiemmau;
    public Texture diemden = null!, diemtrang = null!, diemdo = null!, diemrong = null!;

    // Page state.
    public string tranghientai = TrangGioiThieu;
    public string trangtruocdo = TrangGioiThieu;
    public int chisolop = 1;
    public string luachon = GiaoThuc.Rong;
    public MHieuUngSangToi huquaman = null!;
    public bool bannerShow = true;

    // Settings that are not saved.
    public int solandungdenhac = 5;
    public bool mang = true;
    public bool canhbaobobaicu = true;
    public string phienban = "Tavrel 1.0.0.6";

    /// <summary>The face-down card, built with the card table.</summary>
    public TPLaBai labaiup = null!;

    // Rolled once at start.
    public int kieuqua;
    public int giatriqua;
    public int xuathiennvhb;

    // Components, built during loading (the font set at start). Until a board exists every pass skips it.
    public TPDNLaBai dnlabai = null!;
    public TPMangLaBai manglabai = null!;
    public TPBoChu laybochu = null!;
    public TPTTCaNhan kttcanhan = null!;
    public TPTTLaBai kttlabai = null!;
    public MBangThongBao bangthongbao = null!;
    public MBangTuyChon bangtuychon = null!;

    // Page objects, one per page key, built during loading. Until a page exists every pass skips it.
    public TGioiThieu sdtgioithieu = null!;
    public TNapDuLieu sdtnapdulieu = null!;
    public TThucDon sdtthucdon = null!;
    public TXayDung sdtxaydung = null!;
    public TSanChoi sdtsanchoi = null!;
    public TCaiDat sdtcaidat = null!;
    public TKetHopBai sdtkethopbai = null!;
    public TDoiLaBai sdtdoibai = null!;
    public TMuaBai sdtmuabai = null!;
    public TDoiVali sdtdoivali = null!;
    public TBanDo sdtbando = null!;
    public TThongTin sdtthongtin = null!;

    // Text slots: slot i is the renderer bokytu[i] with the picture anhbokytu[i].
    public int slbokytu = 46;
    public MChuoiKyTuAnh[] bokytu = [];
    public Texture[] anhbokytu = [];
    /// <summary>The message board's two text pictures and their slot numbers.</summary>
    public Texture[] dsanhbtb = [];
    public int[] dsdanhdaubtb = [];

    public Tavrel(Platform platform)
    {
        nentang = platform;
        backgroundMusic = platform.audio.backgroundMusic;
    }

    private bool DaThoat => nentang.application.QuitRequested;

    // The shared boards take no part while the intro or the loading page is current.
    private bool CoBang() => tranghientai != TrangGioiThieu && tranghientai != TrangNapDuLieu;

    /// <summary>Creation: the first tick length and the brightness pixel.</summary>
    public void Awake()
    {
        nentang.time.fixedDeltaTime = 0.04f;
        diemmau = new Texture(1, 1);
    }

    /// <summary>The start sequence; everything else is built by the loading page, one step per tick.</summary>
    public void Start()
    {
        // The ad components are scene objects: they exist before the first frame's banner check.
        KhoiTaoQuangCao();

        // Every picture is read ahead in loading order while the intro plays, so the loading steps only
        // take finished pictures; the glyphs and the logo below are shared out with the game thread.
        nentang.resources.Prefetch(DanhSachTaiNguyen.MoiHinhAnh());

        // The font set reads the glyph pictures, so they come first.
        TaiBoChu();

        TaoKhoLuu();
        LayDuLieu();
        // The music plays at the saved volume from its first note, not only once the settings bar moves.
        nentang.audio.backgroundMusic.volume = kichthuocam;
        TinhKichThuocManHinh();

        var r = nentang.resources;
        diemden = r.LoadTexture(DanhSachTaiNguyen.DiemDen);
        diemtrang = r.LoadTexture(DanhSachTaiNguyen.DiemTrang);
        diemdo = r.LoadTexture(DanhSachTaiNguyen.DiemDo);
        diemrong = r.LoadTexture(DanhSachTaiNguyen.DiemRong);

        nentang.time.fixedDeltaTime = DoDaiNhip(tocdogame);

        tdhtdiemmau = gstoado;
        tlhtdiemmau = new Vector2(640f * tile.x, 480f * tile.y);
        CapNhatDoSang(dosang);

        TinhMatNa();

        bokytu = new MChuoiKyTuAnh[slbokytu];
        anhbokytu = new Texture[slbokytu];
        for (int i = 0; i < slbokytu; i++) anhbokytu[i] = new Texture(1, 1);

        huquaman = new MHieuUngSangToi(nentang, ktmanhinh, tile);

        laybochu = new TPBoChu(this);
        bokytu[0] = laybochu.BKTTahomaS20Black();

        TungQuaMayMan();
        xuathiennvhb = nentang.random.Range(0, 3);

        sdtgioithieu = new TGioiThieu(this);
        sdtnapdulieu = new TNapDuLieu(this);
    }

    /// <summary>The frame pass: input for the boards and the current page, then the banner check.</summary>
    public void Update()
    {
        if (CoBang())
        {
            bool thongbaomo = bangthongbao?.TinhTrangHienThi() == true, tuychonmo = bangtuychon?.TinhTrangHienThi() == true;
            bangthongbao?.CatchInput(ref chisolop, ref luachon, kichthuocam);
            bangtuychon?.CatchInput(ref chisolop, ref luachon, kichthuocam);
            if (DaThoat) return;
            // A board that has just closed has taken its own layer back; the open boards keep theirs.
            if ((thongbaomo && bangthongbao?.TinhTrangHienThi() != true) || (tuychonmo && bangtuychon?.TinhTrangHienThi() != true))
                chisolop = Math.Max(chisolop, LopCuaBang());
        }
        // The loading page reads no input.
        switch (tranghientai)
        {
            case TrangGioiThieu: sdtgioithieu.CatchInput(); break;
            case TrangThucDon: sdtthucdon?.CatchInput(); break;
            case TrangXayDung: sdtxaydung?.CatchInput(); break;
            case TrangSanChoi: sdtsanchoi?.CatchInput(); break;
            case TrangCaiDat: sdtcaidat?.CatchInput(); break;
            case TrangKetHopBai: sdtkethopbai?.CatchInput(); break;
            case TrangDoiBai: sdtdoibai?.CatchInput(); break;
            case TrangMuaBai: sdtmuabai?.CatchInput(); break;
            case TrangDoiVali: sdtdoivali?.CatchInput(); break;
            case TrangBanDo: sdtbando?.CatchInput(); break;
            case TrangThongTin: sdtthongtin?.CatchInput(); break;
        }
        if (DaThoat) return;
        GhiTrangCuaBang();
        if (chisolop < 1) chisolop = 1;
        CheckBanner();
    }

    /// <summary>The tick pass: page logic while the fader allows it, the fader's step, then the key is cleared.</summary>
    public void FixedUpdate()
    {
        if (huquaman.HieuUngVao())
        {
            if (CoBang())
            {
                bangthongbao?.HoatDong();
                bangtuychon?.HoatDong();
                if (DaThoat) return;
            }
            switch (tranghientai)
            {
                case TrangGioiThieu: sdtgioithieu.HoatDong(); break;
                case TrangNapDuLieu: sdtnapdulieu.HoatDong(); break;
                case TrangThucDon: sdtthucdon?.HoatDong(); break;
                case TrangXayDung: sdtxaydung?.HoatDong(); break;
                case TrangSanChoi: sdtsanchoi?.HoatDong(); break;
                case TrangCaiDat: sdtcaidat?.HoatDong(); break;
                case TrangKetHopBai: sdtkethopbai?.HoatDong(); break;
                case TrangDoiBai: sdtdoibai?.HoatDong(); break;
                case TrangMuaBai: sdtmuabai?.HoatDong(); break;
                case TrangDoiVali: sdtdoivali?.HoatDong(); break;
                case TrangBanDo: sdtbando?.HoatDong(); break;
                case TrangThongTin: sdtthongtin?.HoatDong(); break;
            }
            if (DaThoat) return;
            // The player chose to quit although the save had failed; asked on whatever page quits.
            if (luachon == GiaoThuc.DongYBang(BangLuuLoiThoat))
            {
                nentang.application.Quit();
                return;
            }
            BaoLuuLoi();
        }
        GhiTrangCuaBang();
        string trangcu = tranghientai; // the page shown until the switch
        huquaman.HieuUngRa(ref tranghientai, ref trangtruocdo);
        if (huquaman.VuaChuyenTrang())
        {
            DongBangCuaTrangCu();
            TraLaiLopNhap();
            QuenPhimBack(trangcu);
            if (trangcu == TrangGioiThieu) sdtgioithieu.GiaiPhongLogo();
            // Loading is over for good: what it used for a while can go back to the system.
            if (trangcu == TrangNapDuLieu) nentang.application.ReleaseUnusedMemory();
        }
        if (chisolop < 1) chisolop = 1;
        luachon = GiaoThuc.Rong;
    }

    // The page each shared board was opened on, while it is open.
    private string? trangbangthongbao, trangbangtuychon;

    /// <summary>Notes the page a board opened on (the current one at the end of the pass that opened it).</summary>
    private void GhiTrangCuaBang()
    {
        trangbangthongbao = bangthongbao?.TinhTrangHienThi() == true ? trangbangthongbao ?? tranghientai : null;
        trangbangtuychon = bangtuychon?.TinhTrangHienThi() == true ? trangbangtuychon ?? tranghientai : null;
    }

    /// <summary>
    /// At the switch to a new page a board opened on the old page closes without an answer: nothing on
    /// the new page asked it, and its answer would land there. A board the new page opened on its way in
    /// (written after the page key) stays.
    /// </summary>
    private void DongBangCuaTrangCu()
    {
        if (trangbangthongbao is not null && trangbangthongbao != tranghientai && bangthongbao.DongNgay())
        {
            trangbangthongbao = null;
            // The failed-save notice is the player's news, not the old page's: it opens again on the new one.
            if (bangthongbao.ma == BangLuuLoi) chobaoluuloi = true;
        }
        if (trangbangtuychon is not null && trangbangtuychon != tranghientai && bangtuychon.DongNgay()) trangbangtuychon = null;
    }

    /// <summary>
    /// The old page is still polled while it fades out, but its tick is held still, so a back press
    /// caught then waits on the page unread. It belongs to no visit: kept, it would send the player off
    /// that page the moment it runs again, however they came back to it (the returns from the machines
    /// and the shops run no entry of the page they return to).
    /// </summary>
    private void QuenPhimBack(string trang)
    {
        switch (trang)
        {
            case TrangXayDung: sdtxaydung.backPressed = false; break;
            case TrangCaiDat: sdtcaidat.backPressed = false; break;
            case TrangKetHopBai: sdtkethopbai.may.backPressed = false; break;
            case TrangDoiBai: sdtdoibai.may.backPressed = false; break;
            case TrangMuaBai: sdtmuabai.backPressed = false; break;
            case TrangDoiVali: sdtdoivali.backPressed = false; break;
            case TrangBanDo: sdtbando.backPressed = false; break;
            case TrangThongTin: sdtthongtin.backPressed = false; break;
        }
    }

    /// <summary>The input layer the open shared boards hold: 1, plus each open board and its pending presses.</summary>
    private int LopCuaBang() => 1 + LopGiuBoi(bangthongbao?.TinhTrangHienThi() == true, bangthongbao?.nut)
        + LopGiuBoi(bangtuychon?.TinhTrangHienThi() == true, bangtuychon?.nut) + LopBaoChuVao();

    /// <summary>
    /// The duel's opening banner, started by its set-up on the way in (before the page key is written),
    /// holds a layer across the switch like a board: dropped, the banner would lower the layer below
    /// the duel's widgets when it ends, and a result banner over it would wait for a tap at a layer the
    /// game never reaches.
    /// </summary>
    private int LopBaoChuVao() => tranghientai == TrangSanChoi && sdtsanchoi?.hubaochu?.DangHoatDong() == true ? 1 : 0;

    /// <summary>
    /// At the switch to a new page the old page is no longer polled, so a normal button of it still in
    /// its press delay would keep the input layer raised over the new page for good. Only the shared
    /// boards, which are polled on every page, may hold the layer across the switch. A duel banner left
    /// running when the table was left (a side page opened as a turn began) takes its layer back on the
    /// return, since it gives it up once more when it ends.
    /// </summary>
    private void TraLaiLopNhap()
    {
        int lop = LopCuaBang();
        if (chisolop > lop || LopBaoChuVao() == 1) chisolop = lop;
    }

    // An open board holds one layer, and each of its buttons in its press delay one more.
    private static int LopGiuBoi(bool hienthi, MChayAnhThuong[]? nut)
    {
        if (!hienthi) return 0;
        int lop = 1;
        if (nut is not null)
            foreach (var n in nut)
                if (n is not null && n.DangHoatDong()) lop++;
        return lop;
    }

    /// <summary>The draw pass: the page, the boards, the fader, the brightness overlay and the letterbox.</summary>
    public void OnGUI()
    {
        var gui = nentang.gui;
        backgroundColor.HienThi(gui, ktmanhinh.width, ktmanhinh.height);
        switch (tranghientai)
        {
            case TrangGioiThieu: sdtgioithieu.HienThi(); break;
            case TrangNapDuLieu: sdtnapdulieu.HienThi(); break;
            case TrangThucDon: sdtthucdon?.HienThi(); break;
            case TrangXayDung: sdtxaydung?.HienThi(); break;
            case TrangSanChoi: sdtsanchoi?.HienThi(); break;
            case TrangCaiDat: sdtcaidat?.HienThi(); break;
            case TrangKetHopBai: sdtkethopbai?.HienThi(); break;
            case TrangDoiBai: sdtdoibai?.HienThi(); break;
            case TrangMuaBai: sdtmuabai?.HienThi(); break;
            case TrangDoiVali: sdtdoivali?.HienThi(); break;
            case TrangBanDo: sdtbando?.HienThi(); break;
            case TrangThongTin: sdtthongtin?.HienThi(); break;
        }
        if (CoBang())
        {
            // The message board lies over the option board.
            bangtuychon?.HienThi();
            bangthongbao?.HienThi();
        }
        huquaman.HienThi();

        gui.DrawTexture(new Rect(tdhtdiemmau.x, tdhtdiemmau.y, tlhtdiemmau.x * diemmau.width, tlhtdiemmau.y * diemmau.height), diemmau);

        for (int i = 0; i < 4; i++)
        {
            var kt = tlhtche[i];
            if (kt.x > 0f && kt.y > 0f)
                gui.DrawTexture(new Rect(tdhtche[i].x, tdhtche[i].y, kt.x * diemden.width, kt.y * diemden.height), diemden);
        }
    }

    /// <summary>Stores the game speed and sets the tick length from it.</summary>
    public void CapNhatTocDoGame(int tocdomoi)
    {
        tocdogame = tocdomoi;
        nentang.time.fixedDeltaTime = DoDaiNhip(tocdomoi);
    }

    /// <summary>
    /// The tick length of a speed: 0.06 − 0.004 × speed seconds in 32-bit floats (0 → 60 ms, 10 → 20 ms).
    /// A speed so high that the formula reaches zero would stall the loop, so it gets the fastest tick of
    /// the settings bar instead.
    /// </summary>
    public static float DoDaiNhip(int tocdo)
    {
        float nhip = 0.06f - 0.004f * tocdo;
        return nhip > 0f ? nhip : 0.06f - 0.004f * 10;
    }

    /// <summary>Stores the brightness and colours the overlay pixel from the brightness table.</summary>
    public void CapNhatDoSang(int dosangmoi)
    {
        dosang = dosangmoi;
        var (r, g, b, a) = MauDoSang(dosangmoi);
        diemmau.SetPixel(0, 0, new Color(r / 255f, g / 255f, b / 255f, a / 255f));
        diemmau.Apply();
    }

    /// <summary>Overlay colour of a brightness, channels 0..255: darker below 5, lighter above, clear otherwise.</summary>
    public static (int r, int g, int b, int a) MauDoSang(int dosang) => dosang switch
    {
        0 => (0, 0, 0, 150),
        1 => (0, 0, 0, 120),
        2 => (0, 0, 0, 90),
        3 => (0, 0, 0, 60),
        4 => (0, 0, 0, 30),
        6 => (20, 20, 20, 10),
        7 => (40, 40, 40, 20),
        8 => (60, 60, 60, 30),
        9 => (80, 80, 80, 40),
        10 => (100, 100, 100, 50),
        _ => (0, 0, 0, 0),
    };

    /// <summary>True when the pointer went down in this frame and <paramref name="chiso"/> is the current input layer.</summary>
    public bool KichVaoManHinh(int chiso) => nentang.input.GetMouseButtonDown() && chiso == chisolop;

    /// <summary>Shows the banner exactly while the map is the current page.</summary>
    public void CheckBanner()
    {
        if (tranghientai == TrangBanDo)
        {
            if (!bannerShow)
            {
                bannerShow = true;
                ShowBannerAd();
            }
        }
        else if (bannerShow)
        {
            bannerShow = false;
            HideBannerAd();
        }
    }

    /// <summary>
    /// Screen metrics from the screen size and the screen mode: the 640 × 480 mode keeps the aspect
    /// (scale H / 480 on both axes), the full mode stretches (W / 640, H / 480); the reference screen is centred.
    /// </summary>
    public void TinhKichThuocManHinh()
    {
        float w = nentang.screenWidth, h = nentang.screenHeight;
        ktmanhinh = new Rect(640f, 480f, w, h);
        tile = manhinhchuan == 1 ? new Vector2(h / 480f, h / 480f) : new Vector2(w / 640f, h / 480f);
        gstoado = new Vector2((w - 640f * tile.x) / 2f, (h - 480f * tile.y) / 2f);
    }

    /// <summary>The four letterbox masks (left, top, right, bottom) around the reference screen.</summary>
    public void TinhMatNa()
    {
        float w = ktmanhinh.width, h = ktmanhinh.height;
        tdhtche[0] = new Vector2(0f, 0f);
        tlhtche[0] = new Vector2(gstoado.x, h);
        tdhtche[1] = new Vector2(0f, 0f);
        tlhtche[1] = new Vector2(w, gstoado.y);
        tdhtche[2] = new Vector2(w - gstoado.x, 0f);
        tlhtche[2] = new Vector2(gstoado.x, h);
        tdhtche[3] = new Vector2(0f, h - gstoado.y);
        tlhtche[3] = new Vector2(w, gstoado.y);
    }

    /// <summary>
    /// A pointer position in pixels (y from the bottom) in whole reference units (y from the top),
    /// truncated toward zero.
    /// </summary>
    public Vector2 ToaDoThamChieu(Vector2 chuot) => new(
        MathF.Truncate((chuot.x - gstoado.x) / tile.x),
        MathF.Truncate((ktmanhinh.height - chuot.y - gstoado.y) / tile.y));

    /// <summary>
    /// The lucky gift of this run: kind 1 is experience in [10, 1000], kind 0 money in [20, 200], any
    /// other kind (2..99) no gift.
    /// </summary>
    public void TungQuaMayMan()
    {
        var r = nentang.random;
        kieuqua = r.Range(0, 100);
        giatriqua = kieuqua switch
        {
            1 => r.Range(10, 1001),
            0 => r.Range(20, 201),
            _ => 0,
        };
    }

    /// <summary>
    /// The end of the last picture step: the card table, the face-down card and the page objects. A page
    /// built here may rely on every picture and sound group and on the card table, nothing more.
    /// </summary>
    public void KhoiTaoDuLieu()
    {
        dnlabai = new TPDNLaBai(this);
        labaiup = dnlabai.TaoLaBai(-1);
        // In page order: menu, deck building, duel, settings, fusion, exchange, card shop, suitcase
        // shop, map, information.
        sdtthucdon = new TThucDon(this);
        sdtxaydung = new TXayDung(this);
        sdtsanchoi = new TSanChoi(this);
        sdtcaidat = new TCaiDat(this);
        sdtkethopbai = new TKetHopBai(this);
        sdtdoibai = new TDoiLaBai(this);
        sdtmuabai = new TMuaBai(this);
        sdtdoivali = new TDoiVali(this);
        sdtbando = new TBanDo(this);
        sdtthongtin = new TThongTin(this);
    }

    private void TaoKhoLuu()
    {
        luulaydulieu = new MLuuLayDuLieu(nentang.Setting("savekey", MLuuLayDuLieu.KhoaMacDinh), nentang);
    }

    private void TaiBoChu()
    {
        var r = nentang.resources;
        void Tai(Texture[] dich, NhomTaiNguyen nhom)
        {
            for (int i = 0; i < dich.Length; i++) dich[i] = r.LoadTexture(nhom.duongdan[i]);
        }
        Tai(bkttahomas15black, DanhSachTaiNguyen.BoChuS15Black);
        Tai(bkttahomas15none, DanhSachTaiNguyen.BoChuS15None);
        Tai(bkttahomas20black, DanhSachTaiNguyen.BoChuS20Black);
        Tai(bkttahomas40black, DanhSachTaiNguyen.BoChuS40Black);
    }
}
