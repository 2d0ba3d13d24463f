using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The human's hand along the bottom edge: shows a card, offers up to three option buttons (use, set,
/// discard) when the rules allow, carries out the play, picks the first fusion material and builds the
/// fusion monster.
/// </summary>
public sealed class SCNBaiTrenTay : BaiTrenTayBen
{
    public const string MaNut = "scbbttn";
    public const int NutDung = 0, NutUp = 1, NutVut = 2;

    public MChayAnhThuong[] nutthaotacbai = new MChayAnhThuong[3];
    public Vector2[] tdnutthaotacbai = [new(96f, 365f), new(174f, 365f), new(252f, 365f)];
    public bool[] baohiennut = new bool[3];
    // The keys of the cards and of their option buttons (card i, button k), made once.
    private readonly DayKhoa khoabai = new(MaNut);
    private readonly DayKhoa[] khoanut = [new(MaNut, "-0"), new(MaNut, "-1"), new(MaNut, "-2")];
    private int vtchon;
    /// <summary>The key of the card whose options are shown.</summary>
    public string malabaichon => khoabai[vtchon];

    public SCNBaiTrenTay(TSanChoi tsanchoichinh) : base(tsanchoichinh, true)
    {
    }

    protected override void NapThem() => NapNutThaoTacBai();

    protected override void LamMoiThem() => TatCacNutThaoTac();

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

    public void TatCacNutThaoTac()
    {
        for (int k = 0; k < 3; k++) baohiennut[k] = false;
    }

    public void CatchInput()
    {
        var t = trochoi;
        for (int k = 0; k < 3; k++)
            if (baohiennut[k]) nutthaotacbai[k].KichHoatThuong(ref t.chisolop, khoanut[k][vtchon], ref t.luachon, t.kichthuocam);
            // A button withdrawn in its press delay is no longer polled: its rise of the layer goes with it.
            else nutthaotacbai[k].HuyKichHoat(ref t.chisolop);
        vung.ChonBai(bb);
    }

    public void HoatDong()
    {
        var t = trochoi;
        if (!VungBai.CoBaiChon(bb)) TatCacNutThaoTac();
        for (int i = 0; i < slb; i++)
        {
            if (t.luachon == vung.khoachon1[i])
            {
                t.kttlabai.NapLaBai(bb[i]);
                if (DieuKienBatBangThaoTac(i)) ThietLapTuyChon(i);
                else TatCacNutThaoTac();
            }
            else if (t.luachon == vung.khoachon2[i])
            {
                if (DieuKienBatBangThaoTac(i)) ThietLapTuyChon(i);
                else
                {
                    TatCacNutThaoTac();
                    if (tsanchoi.bbhotron.bkieuhotro == KhoaHieuUng.DungHop0) ChonNguyenLieu(i);
                }
            }
            else if (t.luachon == khoanut[0][i])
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
            else if (t.luachon == khoanut[1][i])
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
            else if (t.luachon == khoanut[2][i])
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
        vtchon = vitri;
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

    /// <summary>The first recipe that the hand completes and that contains the tapped card becomes the fusion.</summary>
    private void ChonNguyenLieu(int vitri)
    {
        var ct = CongThucDungHop.DauTienDu(bb, slb, CongThucDungHop.ThuTuNguoi, bb[vitri].LayMaBai());
        if (ct is null) return;
        var ht = tsanchoi.bbhotron;
        ht.bkieuhotro = KhoaHieuUng.DungHop1;
        ht.sldunghotro = ct.nguyenlieu.Length;
        tsanchoi.sudungbai.lanluotn = 0;
        madunghop = ct.ketqua;
        bomaloai = [.. ct.nguyenlieu];
    }

    public void HienThiNutThaoTac()
    {
        for (int k = 0; k < 3; k++)
            if (baohiennut[k]) nutthaotacbai[k].HienThiThuong();
    }
}
