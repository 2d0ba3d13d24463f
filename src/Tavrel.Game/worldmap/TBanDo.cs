using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The world map page, where every duel starts: the tile map with its characters, the back key to the
/// menu, a free tap that sets a walk target, the tip line, the boards that a tapped character opens
/// (duel; shops; exchange and fusion), the deck check, the coin toss, the choice of the first turn and
/// the start of the duel in the environment around the player.
/// </summary>
public sealed class TBanDo
{
    public const string BangThaoTac1 = "btctt1";
    public const string BangThaoTac2 = "btctt2";
    public const string BangThaoTac3 = "btctt3";
    public const string BangChonLuot = "btcchonluotdanh";
    public const string BangBaiKhongHopLe = "btbdbkhongdudieukien";
    /// <summary>The cards a duel deck holds, exactly.</summary>
    public const int SoLaBaiDau = 40;
    /// <summary>Rows plus columns between the player and a character within which its second tap opens its board.</summary>
    public const int TamVoiBang = 2;
    /// <summary>Wear at which a card is worn out.</summary>
    public const int MonHong = 100;

    // The boards' answers, made once: they are compared in every tick a board is open.
    private static readonly string[] TraLoi1 = TraLoi(BangThaoTac1, 1), TraLoi2 = TraLoi(BangThaoTac2, 3),
        TraLoi3 = TraLoi(BangThaoTac3, 3), TraLoiChonLuot = TraLoi(BangChonLuot, 2);

    private static string[] TraLoi(string ma, int so)
    {
        var traloi = new string[so];
        for (int i = 0; i < so; i++) traloi[i] = GiaoThuc.TraLoiTuyChon(ma, i);
        return traloi;
    }

    public static readonly Vector2 ViTriDongXu = new(270f, 215f);
    public static readonly Vector2 ViTriBangThaoTac1 = new(193f, 190f);
    public static readonly Vector2 ViTriBangThaoTac23 = new(193f, 160f);

    public Tavrel trochoi;
    public TPBanDo bando = null!;
    public TPChonDongXu chonluot = null!;
    /// <summary>List index of the character whose board opened last: the next duel's opponent.</summary>
    public int vitridoithu;
    public MChayAnhThuong[] nutthaotac1;
    public Vector2[] tdnutthaotac1;
    public MChayAnhThuong[] nutthaotac2;
    public Vector2[] tdnutthaotac2;
    public MChayAnhThuong[] nutthaotac3;
    public Vector2[] tdnutthaotac3;
    public MChayAnhThuong[] nutchonluot;
    public Vector2[] tdnutchonluot;
    /// <summary>Screen place (pixels) of the tip line.</summary>
    public Vector2 tdhtbkt;
    public int vtbkt;
    public bool backPressed;

    /// <summary>The tip picture this page last put in its slot, which the information page shares.</summary>
    private Texture? anhtip;

    public TBanDo(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        nutthaotac1 = new MChayAnhThuong[2];
        tdnutthaotac1 = new Vector2[2];
        nutthaotac2 = new MChayAnhThuong[4];
        tdnutthaotac2 = new Vector2[4];
        nutthaotac3 = new MChayAnhThuong[4];
        tdnutthaotac3 = new Vector2[4];
        nutchonluot = new MChayAnhThuong[2];
        tdnutchonluot = new Vector2[2];
        vtbkt = 42;
    }

    // ---- loading and language ----

    public void NapTaiNguyen1()
    {
        var t = trochoi;
        bando = new TPBanDo(t);
        chonluot = new TPChonDongXu(t, ViTriDongXu);
        NapNutThaoTac1();
        NapNutThaoTac2();
        NapNutThaoTac3();
        NapNutChonLuot();
        tdhtbkt = new Vector2(160f * t.tile.x + t.gstoado.x, 5f * t.tile.y + t.gstoado.y);
    }

    public void NapTaiNguyen2() => bando.NapTaiNguyen();

    public void NapNutThaoTac1()
    {
        NapBoNut(nutthaotac1, tdnutthaotac1);
        NapNgonNguNutThaoTac1(trochoi.ngonngu);
    }

    public void NapNutThaoTac2()
    {
        NapBoNut(nutthaotac2, tdnutthaotac2);
        NapNgonNguNutThaoTac2(trochoi.ngonngu);
    }

    public void NapNutThaoTac3()
    {
        NapBoNut(nutthaotac3, tdnutthaotac3);
        NapNgonNguNutThaoTac3(trochoi.ngonngu);
    }

    public void NapNutChonLuot()
    {
        NapBoNut(nutchonluot, tdnutchonluot);
        NapNgonNguNutChonLuot(trochoi.ngonngu);
    }

    /// <summary>Button k of a set at the offset (0, 30k), pictures to come.</summary>
    private void NapBoNut(MChayAnhThuong[] nut, Vector2[] toado)
    {
        var t = trochoi;
        for (int k = 0; k < nut.Length; k++)
        {
            toado[k] = new Vector2(0f, 30f * k);
            nut[k] = new MChayAnhThuong(t.nentang, 1, null, null, toado[k], t.amchon, t.ktmanhinh, t.tile);
        }
    }

    /// <summary>Duel, close.</summary>
    public void NapNgonNguNutThaoTac1(string ngonngumoi)
    {
        var t = trochoi;
        bool en = GiaoThuc.LaTiengAnh(ngonngumoi);
        NapAnh(nutthaotac1[0], t.nutdaubai, en ? 0 : 2, en ? 1 : 3);
        NapAnhDong(nutthaotac1[1], en);
    }

    /// <summary>Card shop, suitcase shop, duel, close.</summary>
    public void NapNgonNguNutThaoTac2(string ngonngumoi) =>
        NapBonNut(nutthaotac2, trochoi.nutmuabai, trochoi.nutdoivali, GiaoThuc.LaTiengAnh(ngonngumoi));

    /// <summary>Card exchange, card fusion, duel, close.</summary>
    public void NapNgonNguNutThaoTac3(string ngonngumoi) =>
        NapBonNut(nutthaotac3, trochoi.nutdoibai, trochoi.nutkethopbai, GiaoThuc.LaTiengAnh(ngonngumoi));

    /// <summary>A keeper's board: its two own buttons, then duel and close.</summary>
    private void NapBonNut(MChayAnhThuong[] nut, Texture[] nhom0, Texture[] nhom1, bool en)
    {
        NapAnh(nut[0], nhom0, en ? 0 : 2, en ? 1 : 3);
        NapAnh(nut[1], nhom1, en ? 0 : 2, en ? 1 : 3);
        NapAnh(nut[2], trochoi.nutdaubai, en ? 0 : 2, en ? 1 : 3);
        NapAnhDong(nut[3], en);
    }

    /// <summary>Go first, go second.</summary>
    public void NapNgonNguNutChonLuot(string ngonngumoi)
    {
        var t = trochoi;
        bool en = GiaoThuc.LaTiengAnh(ngonngumoi);
        NapAnh(nutchonluot[0], t.bonutchonluot, en ? 0 : 4, en ? 2 : 6);
        NapAnh(nutchonluot[1], t.bonutchonluot, en ? 1 : 5, en ? 3 : 7);
    }

    /// <summary>The card menu's close button.</summary>
    private void NapAnhDong(MChayAnhThuong nut, bool en) =>
        NapAnh(nut, trochoi.thaotacbaidung, en ? 6 : 20, en ? 13 : 27);

    private static void NapAnh(MChayAnhThuong nut, Texture[] nhom, int thuong, int kichhoat) =>
        nut.NapHinhAnh(thuong < nhom.Length ? nhom[thuong] : null, kichhoat < nhom.Length ? nhom[kichhoat] : null);

    public void NapNgonNgu(string ngonngumoi)
    {
        NapNgonNguNutThaoTac1(ngonngumoi);
        NapNgonNguNutThaoTac2(ngonngumoi);
        NapNgonNguNutThaoTac3(ngonngumoi);
        NapNgonNguNutChonLuot(ngonngumoi);
        NapTip();
    }

    /// <summary>The tip line, right-aligned in a 380-unit box, into this page's slot.</summary>
    public void NapTip()
    {
        var t = trochoi;
        if (t.bokytu.Length <= vtbkt || t.bokytu[vtbkt] is not { } bokytu) return;
        string chu = GiaoThuc.LaTiengAnh(t.ngonngu)
            ? "If game LAG => Options => Off effect"
            : "Nếu game LAG => Cài đặt => Giảm hiệu ứng";
        anhtip = bokytu.XuatAnhKyTuVao(ref t.anhbokytu[vtbkt], chu, 380, 0, 1, 1, 3, 1,
            new Rect(0f, 0f, 0f, 0f), new Color(0f, 0f, 0f, 0f), Color.white);
    }

    // ---- entry and the passes ----

    /// <summary>Entry from the menu or from a duel: the colour image off, the player stopped, a fresh toss, the map's track, the tip.</summary>
    public void ThietLapMoi()
    {
        var t = trochoi;
        t.backgroundColor.SetActive(false);
        // Before its loading halves the page has no world to reset.
        if (bando is null || chonluot is null || bando.nhanvat.Length == 0) return;
        bando.ThietLapMoi();
        chonluot.ThietLapMoi();
        t.NapAmNhacNen(t.amnenbando);
        NapTip();
        t.ShowInterAd();
    }

    public void CatchInput()
    {
        var t = trochoi;
        if (t.nentang.input.GetBackKeyDown())
        {
            if (t.bangtuychon.TinhTrangHienThi() && t.bangtuychon.LayMaBang() != BangChonLuot) t.bangtuychon.TatBang();
            else if (t.bangthongbao.TinhTrangHienThi()) t.bangthongbao.TatBang();
            else if (t.chisolop == 1) backPressed = true;
        }

        chonluot.CatchInput();
        bando.CatchInput();

        if (t.luachon == GiaoThuc.Rong && t.KichVaoManHinh(1))
        {
            var diem = t.ToaDoThamChieu(t.nentang.input.mousePosition);
            var v = bando.camera.GetViewport();
            bando.NapChiDiem(new Vector2(diem.x + v.x, diem.y + v.y));
        }
    }

    public void HoatDong()
    {
        var t = trochoi;
        if (backPressed)
        {
            backPressed = false;
            t.sdtthucdon.ThietLapMoi(true);
            t.tranghientai = Tavrel.TrangThucDon;
        }
        bando.HoatDong();
        HoatDongThaoTac1();
        HoatDongThaoTac2();
        HoatDongThaoTac3();
        HoatDongChonLuot();
    }

    public void HienThi()
    {
        var t = trochoi;
        bando.HienThi();
        chonluot.HienThi();
        if (t.giamhieuung != 0) return;
        // The information page writes its own line into the shared slot; the tip comes back on its
        // first draw after that, whichever way the map became current again.
        if (!ReferenceEquals(t.anhbokytu[vtbkt], anhtip)) NapTip();
        var anh = t.anhbokytu[vtbkt];
        t.nentang.gui.DrawTexture(new Rect(tdhtbkt.x, tdhtbkt.y, anh.width * t.tile.x, anh.height * t.tile.y), anh);
    }

    public void KhoiPhucDiemMau() => chonluot.KhoiPhucDiemMau();

    // ---- the characters' boards ----

    public void BatTuyChonThaoTac1(int maso)
    {
        XacDinhDoiThu(maso);
        BatBang(BangThaoTac1, ViTriBangThaoTac1, nutthaotac1, tdnutthaotac1);
    }

    public void BatTuyChonThaoTac2(int maso)
    {
        XacDinhDoiThu(maso);
        BatBang(BangThaoTac2, ViTriBangThaoTac23, nutthaotac2, tdnutthaotac2);
    }

    public void BatTuyChonThaoTac3(int maso)
    {
        XacDinhDoiThu(maso);
        BatBang(BangThaoTac3, ViTriBangThaoTac23, nutthaotac3, tdnutthaotac3);
    }

    public void BatTuyChonChonLuot() => BatBang(BangChonLuot, ViTriBangThaoTac1, nutchonluot, tdnutchonluot);

    /// <summary>The shared option board with a set of buttons, sliding in from the bottom, answering after it has closed.</summary>
    private void BatBang(string mabang, Vector2 toado, MChayAnhThuong[] nut, Vector2[] toadonut)
    {
        var bang = trochoi.bangtuychon;
        if (bang.TinhTrangHienThi()) return;
        bang.NapNoiDung(toado, nut, toadonut);
        bang.BatBang(mabang, toado, ref trochoi.chisolop, 4, 50, false);
    }

    /// <summary>The list index of the character with this id becomes the opponent; the player's walk towards it ends.</summary>
    public void XacDinhDoiThu(int masodoithu)
    {
        var nv = bando.nhanvat;
        for (int i = 0; i < nv.Length; i++)
        {
            if (nv[i].LayMaNhanVat() != masodoithu) continue;
            vitridoithu = i;
            break;
        }
        nv[bando.nvchinh].DungBuocDi();
    }

    public void HoatDongThaoTac1()
    {
        if (trochoi.luachon == TraLoi1[0]) KiemTraBaiDau();
    }

    public void HoatDongThaoTac2()
    {
        var t = trochoi;
        string lc = t.luachon;
        if (lc == TraLoi2[0])
        {
            t.sdtmuabai.ThietLapMoi();
            t.tranghientai = Tavrel.TrangMuaBai;
        }
        else if (lc == TraLoi2[1])
        {
            t.sdtdoivali.ThietLapMoi();
            t.tranghientai = Tavrel.TrangDoiVali;
        }
        else if (lc == TraLoi2[2]) KiemTraBaiDau();
    }

    public void HoatDongThaoTac3()
    {
        var t = trochoi;
        string lc = t.luachon;
        if (lc == TraLoi3[0])
        {
            t.sdtdoibai.ThietLapMoi(Tavrel.TrangBanDo);
            t.tranghientai = Tavrel.TrangDoiBai;
        }
        else if (lc == TraLoi3[1])
        {
            t.sdtkethopbai.ThietLapMoi(Tavrel.TrangBanDo);
            t.tranghientai = Tavrel.TrangKetHopBai;
        }
        else if (lc == TraLoi3[2]) KiemTraBaiDau();
    }

    /// <summary>
    /// The coin toss's step; when it is over, a right guess offers the turn choice and a wrong one
    /// decides at random; the turn-choice answers start the duel.
    /// </summary>
    public void HoatDongChonLuot()
    {
        var t = trochoi;
        chonluot.HoatDong();
        if (chonluot.BaoHoanThanh())
        {
            if (chonluot.KetQua()) BatTuyChonChonLuot();
            else BatDauDauBai(t.nentang.random.Range(0, 2) == 0);
            chonluot.LamMoiHoanThanh();
        }
        if (t.luachon == TraLoiChonLuot[0]) BatDauDauBai(true);
        else if (t.luachon == TraLoiChonLuot[1]) BatDauDauBai(false);
    }

    /// <summary>The duel against the chosen character in the environment around the player, then its page and the full-screen advertisement.</summary>
    private void BatDauDauBai(bool nguoitruoc)
    {
        var t = trochoi;
        t.sdtsanchoi.ThietLapMoi(vitridoithu, bando.LayMoiTruong(), nguoitruoc);
        t.tranghientai = Tavrel.TrangSanChoi;
        t.ShowFullZentro();
    }

    // ---- the deck check ----

    /// <summary>
    /// Exactly 40 cards, none worn out, none over its copy limit, tested in that order; the first
    /// failure is told on the message board, otherwise the coin toss opens.
    /// </summary>
    public void KiemTraBaiDau()
    {
        var t = trochoi;
        string? loi = LoiBoBai(t.bobai, t.sllbbobai, t.ngonngu);
        if (loi is null)
        {
            chonluot.BatBang(ViTriDongXu, 1, 50);
            return;
        }
        t.BatThongBao(BangBaiKhongHopLe,
            GiaoThuc.LaTiengAnh(t.ngonngu) ? "DECK IS NOT VALID" : "BỘ BÀI KHÔNG HỢP LỆ", loi, false, false);
    }

    /// <summary>The message body of the first failed test of a deck, or null when the deck may duel.</summary>
    public static string? LoiBoBai(TPLaBai[] bobai, int sllbbobai, string ngonngu)
    {
        bool en = GiaoThuc.LaTiengAnh(ngonngu);
        if (sllbbobai != SoLaBaiDau || bobai.Length < sllbbobai)
            return en
                ? "Your deck is invalid. You can only play with a full deck of 40 cards."
                : "Bộ bài của bạn không hợp lệ. Bạn chỉ có thể đấu với bộ bài đầy đủ 40 lá bài.";
        for (int i = 0; i < sllbbobai; i++)
        {
            if (bobai[i].LaySoLanSuDung() != MonHong) continue;
            string ten = LayTenLaBai(bobai[i].LayTenBai(), ngonngu);
            return en
                ? "Cards " + ten + " of you have broken (the new 0%) should not be used anymore."
                : "Lá bài " + ten + " của bạn đã bị hỏng (độ mới 0%) nên không thể sử dụng được nữa.";
        }
        for (int j = 0; j < sllbbobai - 1; j++)
        {
            int k = 1;
            int ma = bobai[j].LayMaBai();
            int toida = bobai[j].LaySuDungToiDa();
            for (int l = j + 1; l < sllbbobai; l++)
            {
                if (bobai[l].LayMaBai() == ma) k++;
                if (k <= toida) continue;
                string ten = LayTenLaBai(bobai[j].LayTenBai(), ngonngu);
                string max = GameMath.Whole(toida);
                return en
                    ? "You may only maximum use " + max + " cards " + ten + " in your deck."
                    : "Bạn chỉ được phép sử dụng tối đa " + max + " lá bài " + ten + " trong bộ bài của bạn.";
            }
        }
        return null;
    }

    /// <summary>A card's name in one language, upper-cased: the part before the first ";" in English, after it otherwise.</summary>
    public static string LayTenLaBai(string tengoc, string ngonngulay) => TPLaBai.LayTenLaBai(tengoc, ngonngulay);
}
