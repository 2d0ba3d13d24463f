using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The human's hand along the bottom edge: shows a card, offers up to three option buttons (use, set,
/// discard) when the rules allow, carries out the play, picks the first fusion material and builds the
/// fusion monster.
/// </summary>
public sealed class SCNBaiTrenTay
{
    public const string MaNut = "scbbttn";
    public const int NutDung = 0, NutUp = 1, NutVut = 2;

    public readonly TSanChoi tsanchoi;
    public readonly VungBai vung;
    public TPLaBai[] bb = [];
    public int slb;
    public float bdb;
    public HUBayLaBai huloaibai = null!;
    public HUBayLaBai hulatbai = null!;
    public TPLaBai? lbdangloai, lbdaloai, lbdanglat, lbdalat;
    public int vtloai, vtlat, kieuloaibai;
    public MChayAnhThuong[] nutthaotacbai = new MChayAnhThuong[3];
    public Vector2[] tdnutthaotacbai = [new(96f, 365f), new(174f, 365f), new(252f, 365f)];
    public bool[] baohiennut = new bool[3];
    public string malabaichon = MaNut + "0";

    /// <summary>The chosen fusion's result and its materials in recipe order.</summary>
    public int madunghop;
    public int[] bomaloai = [];

    private Tavrel trochoi => tsanchoi.trochoi;

    public SCNBaiTrenTay(TSanChoi tsanchoichinh)
    {
        tsanchoi = tsanchoichinh;
        vung = new VungBai(tsanchoi, BoTriVung.TayN);
    }

    public void NapTaiNguyen()
    {
        huloaibai = new HUBayLaBai(trochoi);
        hulatbai = new HUBayLaBai(trochoi);
        bdb = 53f / (2f * huloaibai.ThoiGianHieuUng());
        NapNutThaoTacBai();
    }

    public void NapNutThaoTacBai()
    {
        var t = trochoi;
        for (int k = 0; k < 3; k++)
            nutthaotacbai[k] = new MChayAnhThuong(t.nentang, 1, null, null, tdnutthaotacbai[k], t.amchon, t.ktmanhinh, t.tile);
        NapNgonNguNutTTB(t.ngonngu);
    }

    public void NapNgonNgu(string ngonngumoi) => NapNgonNguNutTTB(ngonngumoi);

    public void NapNgonNguNutTTB(string ngonngumoi)
    {
        int goc = GiaoThuc.LaTiengAnh(ngonngumoi) ? 0 : 6;
        var anh = trochoi.thaotactrentay;
        for (int k = 0; k < 3; k++) nutthaotacbai[k].NapHinhAnh(anh[goc + k], anh[goc + k + 3]);
    }

    public void ThietLapMoi()
    {
        bb = [];
        slb = 0;
        vung.XoaCho();
        huloaibai.LamMoiHoanThanh();
        hulatbai.LamMoiHoanThanh();
        TatCacNutThaoTac();
    }

    public void TatCacNutThaoTac()
    {
        for (int k = 0; k < 3; k++) baohiennut[k] = false;
    }

    public void NapLaiBo() => vung.NapLaiBo(bb);

    public void CatchInput()
    {
        var t = trochoi;
        for (int k = 0; k < 3; k++)
            if (baohiennut[k]) nutthaotacbai[k].KichHoatThuong(ref t.chisolop, malabaichon + GiaoThuc.Noi + GameMath.Whole(k), ref t.luachon, t.kichthuocam);
        vung.ChonBai(bb);
    }

    public void HoatDong()
    {
        var t = trochoi;
        if (!VungBai.CoBaiChon(bb)) TatCacNutThaoTac();
        for (int i = 0; i < slb; i++)
        {
            string khoa = vung.botri.khoa + GameMath.Whole(i);
            string nut = MaNut + GameMath.Whole(i) + GiaoThuc.Noi;
            if (t.luachon == khoa + GiaoThuc.ChonLanDau)
            {
                t.kttlabai.NapLaBai(bb[i]);
                if (DieuKienBatBangThaoTac(i)) ThietLapTuyChon(i);
                else TatCacNutThaoTac();
            }
            else if (t.luachon == khoa + GiaoThuc.ChonLanSau)
            {
                if (DieuKienBatBangThaoTac(i)) ThietLapTuyChon(i);
                else
                {
                    TatCacNutThaoTac();
                    if (tsanchoi.bbhotron.bkieuhotro == KhoaHieuUng.DungHop0) ChonNguyenLieu(i);
                }
            }
            else if (t.luachon == nut + "0")
            {
                TatCacNutThaoTac();
                if (LoaiBai.LaQuaiVatThuong(bb[i]))
                {
                    CapNhatLaBai(i);
                    TruSoLinhHon(i);
                    tsanchoi.luottrieuhoi--;
                    LoaiLaBai(i, 1);
                }
                else if (bb[i].LayTheLoai() == LoaiBai.PhepThuat && tsanchoi.dieukienbai.DieuKienPhepThuat(bb[i], true))
                {
                    CapNhatLaBai(i);
                    LoaiLaBai(i, 3);
                }
                break;
            }
            else if (t.luachon == nut + "1")
            {
                TatCacNutThaoTac();
                if (LoaiBai.LaQuaiVatThuong(bb[i]))
                {
                    CapNhatLaBai(i);
                    TruSoLinhHon(i);
                    tsanchoi.luottrieuhoi--;
                    LoaiLaBai(i, 2);
                }
                else if (bb[i].LayTheLoai() is LoaiBai.PhepThuat or LoaiBai.CamBay)
                {
                    CapNhatLaBai(i);
                    LoaiLaBai(i, 4);
                }
                break;
            }
            else if (t.luachon == nut + "2")
            {
                TatCacNutThaoTac();
                LoaiLaBai(i, 5);
                break;
            }
        }
        HieuUngBai();
    }

    /// <summary>Whether option buttons may be offered now (the card does not matter).</summary>
    public bool DieuKienBatBangThaoTac(int vitri)
    {
        var s = tsanchoi;
        return s.luotnguoi && !s.bbhotrom.bcbsudung && s.bbhotron.bkieuhotro == KhoaHieuUng.Rong && s.luotrutn == 0
            && !s.bbrutn.DangHoatDong() && !s.bbquaivatn.DangHoatDong() && !s.bbhotron.DangHoatDong() && !DangHoatDong()
            && !s.bbquaivatm.DangHoatDong();
    }

    /// <summary>Chooses and places the buttons for card <paramref name="vitri"/>: a discard is added from seven cards on.</summary>
    public void ThietLapTuyChon(int vitri)
    {
        malabaichon = MaNut + GameMath.Whole(vitri);
        var lb = bb[vitri];
        bool vut = slb >= 7;
        bool cho = tsanchoi.bbhotron.slb <= 4;
        bool dung = false, up = false;
        if (LoaiBai.LaQuaiVatThuong(lb))
            dung = up = tsanchoi.luottrieuhoi >= 1 && TieuChuanGoiQuai(vitri);
        else if (lb.LayTheLoai() == LoaiBai.CamBay)
            up = cho;
        else if (lb.LayTheLoai() == LoaiBai.PhepThuat && cho)
        {
            up = true;
            dung = tsanchoi.dieukienbai.DieuKienPhepThuat(lb, true);
        }
        baohiennut[NutDung] = dung;
        baohiennut[NutUp] = up;
        baohiennut[NutVut] = vut;
        SapDatToaDoNut((dung ? 1 : 0) + (up ? 1 : 0) + (vut ? 1 : 0));
    }

    /// <summary>The k-th shown button stands at x = 13 + (400 − 78 × count) / 2 + 78 k on the row y 365.</summary>
    public void SapDatToaDoNut(int soluongnuthien)
    {
        int k = 0;
        for (int b = 0; b < 3; b++)
        {
            if (!baohiennut[b]) continue;
            tdnutthaotacbai[b] = new Vector2(13 + (400 - 78 * soluongnuthien) / 2 + 78 * k, 365f);
            nutthaotacbai[b].DiChuyen(tdnutthaotacbai[b]);
            k++;
        }
    }

    public void TuyChonDatLaBai()
    {
        TatCacNutThaoTac();
        baohiennut[NutUp] = true;
        SapDatToaDoNut(1);
    }

    public void TuyChonVutLaBai()
    {
        TatCacNutThaoTac();
        baohiennut[NutVut] = true;
        SapDatToaDoNut(1);
    }

    /// <summary>A monster may be summoned or set: room in the zone and the souls its stars ask for.</summary>
    public bool TieuChuanGoiQuai(int vitri)
    {
        if (tsanchoi.bbquaivatn.slb > 4) return false;
        return tsanchoi.hienten.LaySoLinhHon() >= GiaLinhHon(bb[vitri].LaySoSao());
    }

    /// <summary>The human's soul price: 1 for 5–6 stars, 2 for 7–8, 3 from 9 on.</summary>
    public static int GiaLinhHon(int sosao) => sosao >= 9 ? 3 : sosao >= 7 ? 2 : sosao >= 5 ? 1 : 0;

    public void TruSoLinhHon(int vitri)
    {
        int gia = GiaLinhHon(bb[vitri].LaySoSao());
        if (gia > 0) tsanchoi.hienten.NapSoLinhHon(tsanchoi.hienten.LaySoLinhHon() - gia);
    }

    /// <summary>The deck card this hand card came from wears: experience and use count up by one.</summary>
    public void CapNhatLaBai(int vitri)
    {
        var t = trochoi;
        for (int j = 0; j < t.sllbbobai && j < t.bobai.Length; j++)
        {
            var d = t.bobai[j];
            if (!t.manglabai.SoSanhLaBai(d, bb[vitri])) continue;
            d.CapNhatKinhNghiem(d.LayKinhNghiem() + 1);
            d.CapNhatSoLanSuDung(d.LaySoLanSuDung() + 1);
            return;
        }
    }

    /// <summary>Card <paramref name="vitri"/> leaves: 1 summon, 2 set monster, 3 activate spell, 4 set spell or trap, 5 discard.</summary>
    public void LoaiLaBai(int vitri, int kieuloai)
    {
        if (vitri < 0 || vitri >= slb) return;
        if (huloaibai.DangHoatDong() || huloaibai.BaoHoanThanh())
        {
            vung.ChoDen(bb[vitri], () => !huloaibai.DangHoatDong() && !huloaibai.BaoHoanThanh(), j => LoaiLaBai(j, kieuloai));
            return;
        }
        var t = trochoi;
        vtloai = vitri;
        kieuloaibai = kieuloai;
        lbdangloai = bb[vitri];
        var tu = new Rect(lbdangloai.LayToaDo().x, lbdangloai.LayToaDo().y, BoTriVung.RongBaiTay, BoTriVung.DaiBaiTay);
        t.manglabai.LayLaBaiRa(ref bb, ref slb, vitri);
        lbdaloai = t.manglabai.SaoChepLaBai(lbdangloai);
        Rect den;
        TPLaBai? cuoi = null;
        int xoay = 0;
        switch (kieuloai)
        {
            case 1:
                den = BoTriVung.QuaiVatN.ChoTrong(tsanchoi.bbquaivatn.slb);
                break;
            case 2:
                den = BoTriVung.QuaiVatN.ChoTrong(tsanchoi.bbquaivatn.slb);
                lbdaloai.CapNhatAnHien(2);
                lbdaloai.CapNhatTrangThai(false);
                cuoi = lbdaloai;
                xoay = 90;
                break;
            case 3:
                den = BoTriVung.HoTroN.ChoTrong(tsanchoi.bbhotron.slb);
                break;
            case 4:
                den = BoTriVung.HoTroN.ChoTrong(tsanchoi.bbhotron.slb);
                lbdaloai.CapNhatAnHien(2);
                cuoi = lbdaloai;
                break;
            default:
                den = BoTriVung.ChetN.ChoTrong(0);
                break;
        }
        huloaibai.NapHieuUng(lbdangloai, cuoi, tu, den, true, xoay, 0);
        VungBai.ThemLaBai151(tsanchoi.bbquaivatn.bb, -1000, tsanchoi.bbquaivatn.NapGiaSoDiem);
    }

    public void LatLaBai(int vitri)
    {
        if (vitri < 0 || vitri >= slb) return;
        if (hulatbai.DangHoatDong() || hulatbai.BaoHoanThanh())
        {
            vung.ChoDen(bb[vitri], () => !hulatbai.DangHoatDong() && !hulatbai.BaoHoanThanh(), LatLaBai);
            return;
        }
        vtlat = vitri;
        lbdanglat = bb[vitri];
        lbdalat = vung.BatDauLat(hulatbai, lbdanglat);
    }

    public void HieuUngBai()
    {
        huloaibai.HoatDong();
        if (huloaibai.HanhDongChinh())
        {
            if (vtloai == 0) VungBai.Truot(bb, 0, slb, -bdb);
            else if (vtloai >= slb) VungBai.Truot(bb, 0, slb, bdb);
            else
            {
                VungBai.Truot(bb, 0, vtloai, bdb);
                VungBai.Truot(bb, vtloai, slb, -bdb);
            }
        }
        if (huloaibai.BaoHoanThanh())
        {
            NapLaiBo();
            huloaibai.LamMoiHoanThanh();
            DenNoi(lbdaloai!);
        }

        hulatbai.HoatDong();
        if (hulatbai.BaoHoanThanh())
        {
            if (Array.IndexOf(bb, lbdanglat) >= 0) VungBai.KetThucLat(lbdanglat!, lbdalat!);
            NapLaiBo();
            hulatbai.LamMoiHoanThanh();
            if (tsanchoi.bbhotrom.bkieuhotro == KhoaHieuUng.ConMatNganNam0) tsanchoi.bbhotrom.CapNhatDungHoTro(1, true);
            else if (tsanchoi.bbhotron.bkieuhotro == KhoaHieuUng.ThanSucManh0) tsanchoi.bbhotron.CapNhatDungHoTro(1, false);
        }
        vung.ChayCho(bb);
    }

    // The arrival rules of the kind, carried out by the hand the card left.
    private void DenNoi(TPLaBai ban)
    {
        var s = tsanchoi;
        var m = trochoi.manglabai;
        switch (kieuloaibai)
        {
            case 1 or 2:
            {
                var qv = s.bbquaivatn;
                if (ban.LayAnHien() == 2) ban.CapNhatAnHien(3);
                if (!s.hientemoi || ban.LayMaBai() == 96) ban.CapNhatDaTanCong(true);
                if (qv.slb >= SCNBoQuaiVat.ToiDa)
                {
                    // A full zone (something else landed first) sends the monster to the graveyard.
                    m.ThemLaBaiVao(ref s.bbchetn.bb, ref s.bbchetn.slb, ban);
                    s.bbchetn.NapLaiBo();
                    break;
                }
                m.ThemLaBaiVao(ref qv.bb, ref qv.slb, ban);
                qv.NapLaiBo();
                int e = ban.LayTuongThichMoiTruong(s.moitruong);
                int p = -500 * Dem151(s.bbquaivatm.bb);
                int h = ban.LayMaBai() == 151 ? 1000 * slb : 0;
                int ta = ban.LayMaBai() == 152 ? qv.gtconghiente.Sum() : 0;
                int td = ban.LayMaBai() == 152 ? qv.gtthuhiente.Sum() : 0;
                qv.NapGiaSoDiem(qv.slb - 1, e + p + ta + h + ban.LayGiaSoCong(), td + e + h + ban.LayGiaSoThu());
                break;
            }
            case 3 or 4:
            {
                var ht = s.bbhotron;
                if (ban.LayAnHien() == 2) ban.CapNhatAnHien(3);
                m.ThemLaBaiVao(ref ht.bb, ref ht.slb, ban);
                ht.NapLaiBo();
                if (kieuloaibai == 3)
                {
                    ht.vthotro = ht.slb - 1;
                    s.sudungbai.SuDungPhepThuat(ban, true);
                }
                break;
            }
            default:
            {
                m.ThemLaBaiVao(ref s.bbchetn.bb, ref s.bbchetn.slb, ban);
                s.bbchetn.NapLaiBo();
                if (s.bbhotron.bkieuhotro == KhoaHieuUng.DungHop1)
                {
                    s.bbhotron.CapNhatDungHoTro(1, true);
                    if (s.bbhotron.sldunghotro == 0) s.bbquaivatn.NhanKetHop(madunghop);
                }
                break;
            }
        }
    }

    public static int Dem151(TPLaBai[] bb) => bb.Count(lb => lb.LayMaBai() == 151);

    // The fusion recipes in the order they are tried, and their results.
    public static readonly (int[] nguyenlieu, int ketqua)[] CongThuc =
    [
        ([15, 97], 52), ([39, 101], 53), ([8, 50], 54), ([11, 44], 55), ([38, 111], 56), ([10, 24], 57),
        ([86, 87, 88], 58), ([13, 13, 13], 59),
    ];

    /// <summary>The first recipe that the hand completes and that contains the tapped card becomes the fusion.</summary>
    private void ChonNguyenLieu(int vitri)
    {
        int t = bb[vitri].LayMaBai();
        var ma = bb.Select(lb => lb.LayMaBai()).ToList();
        foreach (var (nguyenlieu, ketqua) in CongThuc)
        {
            if (!nguyenlieu.Contains(t) || !DuNguyenLieu(ma, nguyenlieu)) continue;
            var ht = tsanchoi.bbhotron;
            ht.bkieuhotro = KhoaHieuUng.DungHop1;
            ht.sldunghotro = nguyenlieu.Length;
            tsanchoi.sudungbai.lanluotn = 0;
            madunghop = ketqua;
            bomaloai = [.. nguyenlieu];
            return;
        }
    }

    /// <summary>Each material needs a hand card of its own.</summary>
    public static bool DuNguyenLieu(IEnumerable<int> tay, int[] nguyenlieu)
    {
        var con = tay.ToList();
        foreach (int n in nguyenlieu)
            if (!con.Remove(n)) return false;
        return true;
    }

    public void HienThi()
    {
        foreach (var lb in bb) lb.HienThi();
        huloaibai.HienThi();
        hulatbai.HienThi();
    }

    public void HienThiNutThaoTac()
    {
        for (int k = 0; k < 3; k++)
            if (baohiennut[k]) nutthaotacbai[k].HienThiThuong();
    }

    public bool DangHoatDong() => huloaibai.DangHoatDong() || hulatbai.DangHoatDong() || vung.CoCho;
}
