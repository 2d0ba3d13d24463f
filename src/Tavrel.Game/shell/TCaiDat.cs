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

    public readonly Tavrel trochoi;
    public Texture diemmau1, diemmau2, diemmau3;
    public Vector2 tdhtdiemmau1, tlhtdiemmau1;
    public Vector2 tdhtdiemmau2, tlhtdiemmau2;
    public Vector2 tdhtdiemmau3, tlhtdiemmau3;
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
    public string trangtruocdo = Tavrel.TrangThucDon;
    public bool backPressed;
    public bool isPressed;

    public TCaiDat(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        tdhtdiemmau1 = ManHinh(177f, 94f);
        tdhtdiemmau2 = ManHinh(265f, 299f);
        tdhtdiemmau3 = ManHinh(265f, 334f);
        var kt = new Vector2(RongVeTruot * trochoi.tile.x, CaoThanh * trochoi.tile.y);
        tlhtdiemmau1 = tlhtdiemmau2 = tlhtdiemmau3 = kt;
        diemmau1 = new Texture(1, 1);
        diemmau2 = new Texture(1, 1);
        diemmau3 = new Texture(1, 1);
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
        NapNgonNgu(t.ngonngu);
        ThietLapMoi(Tavrel.TrangThucDon);
    }

    /// <summary>The row captions, the yes/no pictures, the reset and the rate pictures in a language.</summary>
    public void NapNgonNgu(string ngonngumoi)
    {
        var t = trochoi;
        int k = GiaoThuc.ChiSoNgonNgu(ngonngumoi);
        static Texture? Chon(Texture[] nhom, int i) => i < nhom.Length ? nhom[i] : null;
        atcamnhacnen.NapHinhAnh(Chon(t.camnhacnen, k), null);
        atcloaimanhinh.NapHinhAnh(Chon(t.cloaimanhinh, k), null);
        atcngonngu.NapHinhAnh(Chon(t.cngonngu, k), null);
        atgiamhieuung.NapHinhAnh(Chon(t.cgiamhieuung, k), null);
        atcdosang.NapHinhAnh(Chon(t.cdosang, k), null);
        atctocdotrochoi.NapHinhAnh(Chon(t.ctocdotrochoi, k), null);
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
        // The page is still polled while it fades out: a back press caught then belongs to no visit.
        backPressed = false;
        // Each level's bar ends at the right end of its step: (level + 1) steps.
        float buocam = t.kichthuocam * 10f;
        buocam += 1f;
        buocam *= 33f;
        VeThanh(1, MathF.Truncate(buocam));
        VeThanh(2, t.dosang * 25 + 25);
        VeThanh(3, t.tocdogame * 25 + 25);
        DatDauTich(atdautich1, 146f, t.nhacnen == 1);
        DatDauTich(atdautich2, 181f, t.manhinhchuan == 1);
        DatDauTich(atdautich3, 216f, GiaoThuc.LaTiengAnh(t.ngonngu));
        DatDauTich(atdautich4, 251f, t.giamhieuung == 1);
    }

    private static void DatDauTich(MChayAnhThuong dautich, float y, bool trai) =>
        dautich.DiChuyen(new Vector2(trai ? DauTichTrai : DauTichPhai, y));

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
        var diem = thanh switch { 1 => diemmau1, 2 => diemmau2, _ => diemmau3 };
        diem.SetPixel(0, 0, mau);
        diem.Apply();
        switch (thanh)
        {
            case 1: tlhtdiemmau1 = kt; break;
            case 2: tlhtdiemmau2 = kt; break;
            default: tlhtdiemmau3 = kt; break;
        }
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
        atcco1.KichHoatNhanh(lop, NutCoNhacNen, ref lc, am);
        atckhong1.KichHoatNhanh(lop, NutKhongNhacNen, ref lc, am);
        atc640x480.KichHoatNhanh(lop, NutManHinhChuan, ref lc, am);
        atcfull.KichHoatNhanh(lop, NutManHinhDay, ref lc, am);
        atcenglish.KichHoatNhanh(lop, NutTiengAnh, ref lc, am);
        atcvietnam.KichHoatNhanh(lop, NutTiengViet, ref lc, am);
        atcco2.KichHoatNhanh(lop, NutCoGiamHieuUng, ref lc, am);
        atckhong2.KichHoatNhanh(lop, NutKhongGiamHieuUng, ref lc, am);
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
        if (TrongRanh(atthanham, diem))
        {
            float v = diem.x - 175f;
            VeThanh(1, v);
            t.kichthuocam = MucTuThanh(v, RongKeoAm) / 10f;
            t.backgroundMusic.volume = t.kichthuocam;
        }
        else if (TrongRanh(attruot1, diem))
        {
            float v = diem.x - 263f;
            VeThanh(2, v);
            t.CapNhatDoSang(MucTuThanh(v, RongKeoTruot));
        }
        else if (TrongRanh(attruot2, diem))
        {
            float v = diem.x - 263f;
            VeThanh(3, v);
            t.CapNhatTocDoGame(MucTuThanh(v, RongKeoTruot));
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
        }

        bool en = GiaoThuc.LaTiengAnh(t.ngonngu);
        switch (t.luachon)
        {
            case NutCoNhacNen:
                t.nhacnen = 1;
                DatDauTich(atdautich1, 146f, true);
                t.backgroundMusic.volume = t.kichthuocam;
                // Choosing "yes" again must not start the track over.
                if (!t.backgroundMusic.isPlaying) t.backgroundMusic.Play();
                break;
            case NutKhongNhacNen:
                t.nhacnen = 0;
                DatDauTich(atdautich1, 146f, false);
                t.backgroundMusic.Stop();
                break;
            case NutManHinhChuan:
            case NutManHinhDay:
                t.manhinhchuan = t.luachon == NutManHinhChuan ? 1 : 0;
                DatDauTich(atdautich2, 181f, t.manhinhchuan == 1);
                BaoDoiManHinh();
                break;
            case NutTiengAnh:
            case NutTiengViet:
                t.ngonngu = t.luachon == NutTiengAnh ? GiaoThuc.TiengAnh : GiaoThuc.TiengViet;
                DatDauTich(atdautich3, 216f, GiaoThuc.LaTiengAnh(t.ngonngu));
                BaoDoiNgonNgu();
                break;
            case NutCoGiamHieuUng:
                t.giamhieuung = 1;
                DatDauTich(atdautich4, 251f, true);
                break;
            case NutKhongGiamHieuUng:
                t.giamhieuung = 0;
                DatDauTich(atdautich4, 251f, false);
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
                // The new screen mode is read at start: save it, then quit so that the next start uses it.
                t.ThoatSauKhiLuu(t.LuuDuLieu());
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
        atthanham.HienThiThuongBT();
        gui.DrawTexture(new Rect(tdhtdiemmau1.x, tdhtdiemmau1.y, tlhtdiemmau1.x * diemmau1.width, tlhtdiemmau1.y * diemmau1.height), diemmau1);
        attruot1.HienThiThuongBT();
        gui.DrawTexture(new Rect(tdhtdiemmau2.x, tdhtdiemmau2.y, tlhtdiemmau2.x * diemmau2.width, tlhtdiemmau2.y * diemmau2.height), diemmau2);
        attruot2.HienThiThuongBT();
        gui.DrawTexture(new Rect(tdhtdiemmau3.x, tdhtdiemmau3.y, tlhtdiemmau3.x * diemmau3.width, tlhtdiemmau3.y * diemmau3.height), diemmau3);
        atdautich1.HienThiThuongBT();
        atdautich2.HienThiThuongBT();
        atdautich3.HienThiThuongBT();
        atdautich4.HienThiThuongBT();
        atcamnhacnen.HienThiThuongBT();
        atcloaimanhinh.HienThiThuongBT();
        atcngonngu.HienThiThuongBT();
        atgiamhieuung.HienThiThuongBT();
        atcdosang.HienThiThuongBT();
        atctocdotrochoi.HienThiThuongBT();
        atcco1.HienThiThuongBT();
        atc640x480.HienThiThuongBT();
        atcenglish.HienThiThuongBT();
        atcco2.HienThiThuongBT();
        atckhong1.HienThiThuongBT();
        atcfull.HienThiThuongBT();
        atcvietnam.HienThiThuongBT();
        atckhong2.HienThiThuongBT();
        atreset.HienThiThuongBT();
        if (CoNutDanhGia()) atcdanhgia.HienThiThuongBT();
    }
}
