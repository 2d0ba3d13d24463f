using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The settings page: music, screen mode, language and reduced effects as two-choice rows with a
/// tick mark, three bars dragged with the finger for volume, brightness and game speed, the reset of
/// the whole game and, for a regular player, the rating of the game. Changes apply at once (the
/// screen mode at the next start, which is why choosing it offers to quit); the back key saves
/// everything and returns to the page that opened the settings.
/// </summary>
public sealed class TCaiDat
{
    public const string NutCoNhacNen = "cdcamnhacnen";
    public const string NutKhongNhacNen = "cdkamnhacnen";
    public const string NutManHinhChuan = "cdmh640x480";
    public const string NutManHinhDay = "cdmhfull";
    public const string NutTiengAnh = "cdnnenglish";
    public const string NutTiengViet = "cdnnvietnam";
    public const string NutCoGiamHieuUng = "cdcgiamhieuung";
    public const string NutKhongGiamHieuUng = "cdkgiamhieuung";
    public const string NutLamMoi = "cdresetgame";
    public const string NutDanhGia = "cddanhgiagame";
    public const string BangDoiManHinh = "btbcddoimanhinh";
    public const string BangLamMoi = "btbcdresetgame";
    public const string BangDanhGia = "btbcddanhgiagame";

    /// <summary>Tick mark x for the left and the right choice of a row.</summary>
    public const float DauTichTrai = 272f, DauTichPhai = 410f;

    // The bars: drag range R, drawn full width W and height, in reference units.
    public const float RongKeoAm = 363f, RongVeAm = 359f;
    public const float RongKeoTruot = 275f, RongVeTruot = 271f;
    public const float CaoThanh = 23f;

    /// <summary>Where each bar's drag value starts: the left end of its track.</summary>
    private static readonly float[] GocThanh = [175f, 263f, 263f];

    /// <summary>Height of each tick-mark row: music, screen mode, language, fewer effects.</summary>
    private static readonly float[] DongDauTich = [146f, 181f, 216f, 251f];

    public readonly Tavrel trochoi;

    // The three bars in the order volume, brightness, speed: the colour dot of each, where it is drawn
    // and at what size in pixels, and the track it is dragged in.
    public readonly Texture[] diemmauthanh;
    public readonly Vector2[] tdhtthanh = new Vector2[3];
    public readonly Vector2[] tlhtthanh = new Vector2[3];
    public MChayAnhThuong[] ranhthanh = [];
    public Texture diemmau1 => diemmauthanh[0];
    public Texture diemmau2 => diemmauthanh[1];
    public Texture diemmau3 => diemmauthanh[2];
    public Vector2 tdhtdiemmau1 => tdhtthanh[0];
    public Vector2 tdhtdiemmau2 => tdhtthanh[1];
    public Vector2 tdhtdiemmau3 => tdhtthanh[2];
    public Vector2 tlhtdiemmau1 => tlhtthanh[0];
    public Vector2 tlhtdiemmau2 => tlhtthanh[1];
    public Vector2 tlhtdiemmau3 => tlhtthanh[2];
    public MChayAnhThuong atanham = null!;
    public MChayAnhThuong atthanham = null!;
    public MChayAnhThuong attruot1 = null!, attruot2 = null!;
    public MChayAnhThuong atdautich1 = null!, atdautich2 = null!, atdautich3 = null!, atdautich4 = null!;
    public MChayAnhThuong atreset = null!;
    public MChayAnhThuong atcamnhacnen = null!, atcloaimanhinh = null!, atcngonngu = null!, atgiamhieuung = null!,
        atcdosang = null!, atctocdotrochoi = null!;
    public MChayAnhThuong atcco1 = null!, atckhong1 = null!;
    public MChayAnhThuong atcco2 = null!, atckhong2 = null!;
    public MChayAnhThuong atc640x480 = null!, atcfull = null!;
    public MChayAnhThuong atcenglish = null!, atcvietnam = null!;
    public MChayAnhThuong atcdanhgia = null!;
    /// <summary>The tick marks in row order.</summary>
    public MChayAnhThuong[] dautich = [];
    /// <summary>The row captions, top to bottom.</summary>
    public MChayAnhThuong[] chuhang = [];
    /// <summary>The two-choice rows: left and right choice with their keys.</summary>
    public (MChayAnhThuong trai, string khoatrai, MChayAnhThuong phai, string khoaphai)[] hangchon = [];
    public string trangtruocdo = Tavrel.TrangThucDon;
    public bool backPressed;
    public bool isPressed;

    public TCaiDat(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        tdhtthanh[0] = ManHinh(177f, 94f);
        tdhtthanh[1] = ManHinh(265f, 299f);
        tdhtthanh[2] = ManHinh(265f, 334f);
        Array.Fill(tlhtthanh, new Vector2(RongVeTruot * trochoi.tile.x, CaoThanh * trochoi.tile.y));
        diemmauthanh = [new Texture(1, 1), new Texture(1, 1), new Texture(1, 1)];
    }

    private Vector2 ManHinh(float x, float y) =>
        new(x * trochoi.tile.x + trochoi.gstoado.x, y * trochoi.tile.y + trochoi.gstoado.y);

    private MChayAnhThuong Anh(Texture? anh, float x, float y, AudioClip? am = null) =>
        new(trochoi.nentang, 1, anh, null, new Vector2(x, y), am, trochoi.ktmanhinh, trochoi.tile);

    /// <summary>Builds every widget, labels it for the current language and prepares an entry from the menu.</summary>
    public void NapTaiNguyen()
    {
        var t = trochoi;
        atanham = Anh(t.btamthanh, 102f, 59f);
        atthanham = Anh(t.thanhkeoam, 175f, 69f);
        attruot1 = Anh(t.truotkeoam, 263f, 297f);
        attruot2 = Anh(t.truotkeoam, 263f, 332f);
        atdautich1 = Anh(t.dautich, DauTichTrai, 146f);
        atdautich2 = Anh(t.dautich, DauTichTrai, 181f);
        atdautich3 = Anh(t.dautich, DauTichTrai, 216f);
        atdautich4 = Anh(t.dautich, DauTichTrai, 251f);
        atreset = Anh(null, 102f, 391f, t.amchon);
        atcamnhacnen = Anh(null, 102f, 156f);
        atcloaimanhinh = Anh(null, 102f, 191f);
        atcngonngu = Anh(null, 102f, 226f);
        atgiamhieuung = Anh(null, 102f, 261f);
        atcdosang = Anh(null, 102f, 296f);
        atctocdotrochoi = Anh(null, 102f, 331f);
        atcco1 = Anh(null, 310f, 156f, t.amchon);
        atckhong1 = Anh(null, 448f, 156f, t.amchon);
        atcco2 = Anh(null, 310f, 261f, t.amchon);
        atckhong2 = Anh(null, 448f, 261f, t.amchon);
        atc640x480 = Anh(t.c640x480, 310f, 191f, t.amchon);
        atcfull = Anh(t.cfull, 448f, 191f, t.amchon);
        atcenglish = Anh(t.cenglish, 310f, 226f, t.amchon);
        atcvietnam = Anh(t.cvietnam, 448f, 226f, t.amchon);
        atcdanhgia = Anh(null, 348f, 391f, t.amchon);
        ranhthanh = [atthanham, attruot1, attruot2];
        dautich = [atdautich1, atdautich2, atdautich3, atdautich4];
        chuhang = [atcamnhacnen, atcloaimanhinh, atcngonngu, atgiamhieuung, atcdosang, atctocdotrochoi];
        hangchon =
        [
            (atcco1, NutCoNhacNen, atckhong1, NutKhongNhacNen),
            (atc640x480, NutManHinhChuan, atcfull, NutManHinhDay),
            (atcenglish, NutTiengAnh, atcvietnam, NutTiengViet),
            (atcco2, NutCoGiamHieuUng, atckhong2, NutKhongGiamHieuUng),
        ];
        NapNgonNgu(t.ngonngu);
        ThietLapMoi(Tavrel.TrangThucDon);
    }

    /// <summary>The row captions, the yes/no pictures, the reset and the rate pictures in a language.</summary>
    public void NapNgonNgu(string ngonngumoi)
    {
        var t = trochoi;
        int k = GiaoThuc.ChiSoNgonNgu(ngonngumoi);
        static Texture? Chon(Texture[] nhom, int i) => i < nhom.Length ? nhom[i] : null;
        Texture[][] nhom = [t.camnhacnen, t.cloaimanhinh, t.cngonngu, t.cgiamhieuung, t.cdosang, t.ctocdotrochoi];
        for (int i = 0; i < chuhang.Length; i++) chuhang[i].NapHinhAnh(Chon(nhom[i], k), null);
        atcco1.NapHinhAnh(Chon(t.cco, k), null);
        atckhong1.NapHinhAnh(Chon(t.ckhong, k), null);
        atcco2.NapHinhAnh(Chon(t.cco, k), null);
        atckhong2.NapHinhAnh(Chon(t.ckhong, k), null);
        atreset.NapHinhAnh(Chon(t.cthietlapmoi, k), null);
        atcdanhgia.NapHinhAnh(Chon(t.cdanhgia, k), null);
    }

    /// <summary>Entry: the page to return to, the bars and the tick marks from the current settings.</summary>
    public void ThietLapMoi(string trangtruoc)
    {
        var t = trochoi;
        trangtruocdo = trangtruoc;
        // Each level's bar ends at the right end of its step: (level + 1) steps.
        float buocam = t.kichthuocam * 10f;
        buocam += 1f;
        buocam *= 33f;
        VeThanh(1, MathF.Truncate(buocam));
        VeThanh(2, t.dosang * 25 + 25);
        VeThanh(3, t.tocdogame * 25 + 25);
        bool[] trai = [t.nhacnen == 1, t.manhinhchuan == 1, GiaoThuc.LaTiengAnh(t.ngonngu), t.giamhieuung == 1];
        for (int i = 0; i < dautich.Length; i++) DatDauTich(i, trai[i]);
    }

    /// <summary>Puts the tick mark of row <paramref name="hang"/> on its left or its right choice.</summary>
    private void DatDauTich(int hang, bool trai) =>
        dautich[hang].DiChuyen(new Vector2(trai ? DauTichTrai : DauTichPhai, DongDauTich[hang]));

    /// <summary>
    /// Bar <paramref name="thanh"/> (1 volume, 2 brightness, 3 speed) for drag value <paramref name="v"/>:
    /// v / R of the full width (never less than 1 unit), coloured from dim orange towards yellow.
    /// </summary>
    public void VeThanh(int thanh, float v)
    {
        float r = thanh == 1 ? RongKeoAm : RongKeoTruot;
        float w = thanh == 1 ? RongVeAm : RongVeTruot;
        float ti = v / r;
        float rong = ti * w;
        if (rong == 0f) rong = 1f;
        var kt = new Vector2(rong * trochoi.tile.x, CaoThanh * trochoi.tile.y);
        float tic = ti * 150f;
        int c = (int)MathF.Truncate(tic);
        var mau = Color.FromBytes(c + 100, c + 50, 0, 150);
        int i = thanh is 1 or 2 ? thanh - 1 : 2;
        diemmauthanh[i].SetPixel(0, 0, mau);
        diemmauthanh[i].Apply();
        tlhtthanh[i] = kt;
    }

    /// <summary>The level 0..10 of a drag value over a range: 11 equal steps, the last one open-ended.</summary>
    public static int MucTuThanh(float v, float r)
    {
        float tich = v * 11f;
        float thuong = tich / r;
        return Math.Min((int)MathF.Truncate(thuong), 10);
    }

    public void CatchInput()
    {
        var t = trochoi;
        var input = t.nentang.input;

        if (input.GetBackKeyDown())
        {
            if (t.bangthongbao is MBangThongBao bang && bang.TinhTrangHienThi()) bang.TatBang();
            else backPressed = true;
        }

        if (input.GetMouseButtonDown()) isPressed = true;
        if (input.GetMouseButtonUp()) isPressed = false;

        if (input.GetMouseButton() && isPressed && t.chisolop == 1) KeoThanh(input.mousePosition);

        ref string lc = ref t.luachon;
        float am = t.kichthuocam;
        int lop = t.chisolop;
        foreach (var h in hangchon)
        {
            h.trai.KichHoatNhanh(lop, h.khoatrai, ref lc, am);
            h.phai.KichHoatNhanh(lop, h.khoaphai, ref lc, am);
        }
        atreset.KichHoatNhanh(lop, NutLamMoi, ref lc, am);
        if (CoNutDanhGia()) atcdanhgia.KichHoatNhanh(lop, NutDanhGia, ref lc, am);
    }

    /// <summary>The rate button is offered to a player who has used the game often enough, while online.</summary>
    private bool CoNutDanhGia() => trochoi.solansudung >= trochoi.solandungdenhac && trochoi.mang;

    /// <summary>A held pointer inside a track sets that bar and applies its level.</summary>
    private void KeoThanh(Vector2 contro)
    {
        var t = trochoi;
        var diem = MChayAnhThuong.LayDiemThamChieu(contro, t.ktmanhinh, t.tile, t.gstoado);
        for (int i = 0; i < ranhthanh.Length; i++)
        {
            if (!TrongRanh(ranhthanh[i], diem)) continue;
            float v = diem.x - GocThanh[i];
            VeThanh(i + 1, v);
            switch (i)
            {
                case 0:
                    t.kichthuocam = MucTuThanh(v, RongKeoAm) / 10f;
                    t.backgroundMusic.volume = t.kichthuocam;
                    break;
                case 1: t.CapNhatDoSang(MucTuThanh(v, RongKeoTruot)); break;
                default: t.CapNhatTocDoGame(MucTuThanh(v, RongKeoTruot)); break;
            }
            return;
        }
    }

    private static bool TrongRanh(MChayAnhThuong ranh, Vector2 diem)
    {
        var p = ranh.LayToaDo();
        var vung = new Rect(MathF.Truncate(p.x), MathF.Truncate(p.y),
            MathF.Truncate(ranh.LayChieuRong()), MathF.Truncate(ranh.LayChieuDai()));
        return MChayAnhThuong.KiemTraChua(diem, vung);
    }

    public void HoatDong()
    {
        var t = trochoi;
        if (backPressed)
        {
            backPressed = false;
            if (trangtruocdo == Tavrel.TrangThucDon && t.sdtthucdon is TThucDon thucdon) thucdon.ThietLapMoi(false);
            t.tranghientai = trangtruocdo;
            t.LuuDuLieu();
            // The page is left: a row tapped in the same frame must not open its board over the next page.
            return;
        }

        bool en = GiaoThuc.LaTiengAnh(t.ngonngu);
        switch (t.luachon)
        {
            case NutCoNhacNen:
                t.nhacnen = 1;
                DatDauTich(0, true);
                t.backgroundMusic.volume = t.kichthuocam;
                // Choosing "yes" again must not start the track over.
                if (!t.backgroundMusic.isPlaying) t.backgroundMusic.Play();
                break;
            case NutKhongNhacNen:
                t.nhacnen = 0;
                DatDauTich(0, false);
                t.backgroundMusic.Stop();
                break;
            case NutManHinhChuan:
            case NutManHinhDay:
                t.manhinhchuan = t.luachon == NutManHinhChuan ? 1 : 0;
                DatDauTich(1, t.manhinhchuan == 1);
                BaoDoiManHinh();
                break;
            case NutTiengAnh:
            case NutTiengViet:
                t.ngonngu = t.luachon == NutTiengAnh ? GiaoThuc.TiengAnh : GiaoThuc.TiengViet;
                DatDauTich(2, GiaoThuc.LaTiengAnh(t.ngonngu));
                BaoDoiNgonNgu();
                break;
            case NutCoGiamHieuUng:
                t.giamhieuung = 1;
                DatDauTich(3, true);
                break;
            case NutKhongGiamHieuUng:
                t.giamhieuung = 0;
                DatDauTich(3, false);
                break;
            case NutLamMoi:
                t.BatThongBao(BangLamMoi,
                    en ? "RESET GAME" : "TRÒ CHƠI MỚI",
                    en ? "The game will be entirely new, the previously stored will be erased. Also, the game will EXIT and you RESTART. You definitely want to make a new game?"
                       : "Trò chơi sẽ được làm mới hoàn toàn, các lưu trữ trước sẽ bị xóa bỏ. Đồng thời, trò chơi sẽ THOÁT và bạn hãy KHỞI ĐỘNG lại. bạn có chắc chắn muốn làm mới trò chơi?",
                    true, false);
                break;
            case NutDanhGia:
                t.nhacdanhgia = 0;
                t.BatThongBao(BangDanhGia,
                    en ? "RATE THIS GAME" : "ĐÁNH GIÁ TRÒ CHƠI",
                    en ? "You have to use this game at least 5 times, do you want to rate this game?"
                       : "Bạn đã sử dụng trò chơi này ít nhất 5 lần, bạn có muốn đánh giá trò chơi này không?",
                    true, false);
                break;
            case BangDoiManHinh + GiaoThuc.DongY:
                // The new screen mode is read at start: save it, then start again in it.
                t.ThoatSauKhiLuu(t.LuuDuLieu(), khoidonglai: true);
                break;
            case BangLamMoi + GiaoThuc.DongY:
                // Erase the progress, keep the settings with a use count of 0 (a new game at the next
                // start) and quit; the save operation refuses to write the old game back after this.
                bool daxoa = t.LamMoiDuLieu();
                t.ThoatSauKhiLuu(t.LuuDuLieuCaiDat(true) && daxoa);
                break;
            case BangDanhGia + GiaoThuc.DongY:
                t.DanhGiaTroChoi();
                break;
        }
    }

    /// <summary>The offer to quit after a change of screen mode, which only the next start can apply.</summary>
    public void BaoDoiManHinh()
    {
        bool en = GiaoThuc.LaTiengAnh(trochoi.ngonngu);
        trochoi.BatThongBao(BangDoiManHinh,
            en ? "CHANGE SCREEN" : "ĐỔI MÀN HÌNH",
            en ? "To change the game screen you need to restart the game. You may want to start right away?"
               : "Để thay đổi màn hình trò chơi bạn cần phải khởi động lại trò chơi. Bạn có muốn khởi động ngay không?",
            true, false);
    }

    /// <summary>Relabels every page and panel for the language now in <c>ngonngu</c>.</summary>
    public void BaoDoiNgonNgu()
    {
        var t = trochoi;
        string nn = t.ngonngu;
        NapNgonNgu(nn);
        t.NapNgonNguBTB();
        if (t.sdtthucdon is TThucDon thucdon) thucdon.NapNgonNgu(nn);
        t.sdtxaydung.NapNgonNgu(nn);
        t.sdtsanchoi.NapNgonNgu(nn);
        t.sdtdoibai.NapNgonNgu(nn);
        t.sdtkethopbai.NapNgonNgu(nn);
        t.sdtmuabai.NapNgonNgu(nn);
        t.sdtdoivali.NapNgonNgu(nn);
        t.sdtbando.NapNgonNgu(nn);
        if (t.sdtthongtin is TThongTin thongtin) thongtin.CapNhapThongTin();
        if (t.kttcanhan is TPTTCaNhan canhan) canhan.CapNhatThongTin();
        if (t.kttlabai is TPTTLaBai labai) labai.NapLaBai(t.labaiup);
    }

    public void HienThi()
    {
        var t = trochoi;
        var gui = t.nentang.gui;
        t.HienThiNen(true);
        atanham.HienThiThuongBT();
        // Each bar's colour lies over its track.
        for (int i = 0; i < ranhthanh.Length; i++)
        {
            ranhthanh[i].HienThiThuongBT();
            var diem = diemmauthanh[i];
            var tdht = tdhtthanh[i];
            var tlht = tlhtthanh[i];
            gui.DrawTexture(new Rect(tdht.x, tdht.y, tlht.x * diem.width, tlht.y * diem.height), diem);
        }
        foreach (var d in dautich) d.HienThiThuongBT();
        foreach (var c in chuhang) c.HienThiThuongBT();
        foreach (var h in hangchon) h.trai.HienThiThuongBT();
        foreach (var h in hangchon) h.phai.HienThiThuongBT();
        atreset.HienThiThuongBT();
        if (CoNutDanhGia()) atcdanhgia.HienThiThuongBT();
    }
}
