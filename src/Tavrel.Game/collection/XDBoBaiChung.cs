using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// What the deck panel and the suitcase panel of deck building share: the background and title, the
/// eight sort buttons with their own directions, the card option board and its seven buttons, the
/// sell, sleeve and destroy boards, putting a card into a machine, and dragging a copy of a card onto
/// the other panel. Each panel keeps only its layout and the direction of its moves.
/// </summary>
public sealed class XDBoBaiChung
{
    public const int SoNutSapXep = 8;
    public const int SoNutThaoTac = 7;
    public const int GiaBoc = 5;
    public static readonly Vector2 ToaDoBangChon = new(85f, 115f);

    public readonly TXayDung txaydung;
    public readonly Tavrel trochoi;
    /// <summary>True for the deck panel, false for the suitcase panel.</summary>
    public readonly bool labobai;

    public readonly string khoalabai, khoasapxep, khoabangchon, khoaban, khoaboc, khoahuy;
    private readonly string[] khoasapxepk = new string[SoNutSapXep];
    private readonly List<string> khoathe = new();

    public MChayAnhThuong atnen;
    public int vtbokytu;
    public MChayAnhThuong[] nutsapxep = new MChayAnhThuong[SoNutSapXep];
    public bool[] kieusapxep = new bool[SoNutSapXep];
    public MChayAnhThuong[] nutthaotacbai = new MChayAnhThuong[SoNutThaoTac];
    public Vector2[] tdnutthaotacbai = new Vector2[SoNutThaoTac];
    public Vector2 tdhtbkt;
    public Vector2 toado;
    public TPLaBai? lbdichuyen;
    public int vtdichuyen;
    public bool isPressed;

    public XDBoBaiChung(TXayDung txaydungchinh, Vector2 toadomoi, int vitribokytu, bool bobai)
    {
        txaydung = txaydungchinh;
        trochoi = txaydung.trochoi;
        labobai = bobai;
        toado = toadomoi;
        vtbokytu = vitribokytu;
        khoalabai = bobai ? "baidung" : "baivali";
        khoasapxep = bobai ? "sxbaidung-" : "sxbaivali-";
        khoabangchon = bobai ? "btcbaidung" : "btcbaivali";
        khoaban = bobai ? "btbbdbanlabai" : "btbvlbanlabai";
        khoaboc = bobai ? "btbbdboclabai" : "btbvlboclabai";
        khoahuy = bobai ? "btbbdhuylabai" : "btbvlhuylabai";
        for (int k = 0; k < SoNutSapXep; k++)
        {
            khoasapxepk[k] = khoasapxep + GameMath.Whole(k);
            kieusapxep[k] = true;
        }
        atnen = new MChayAnhThuong(trochoi.nentang, 1, bobai ? trochoi.nenbaidung : trochoi.nenbaivali, null, toado, null,
            trochoi.ktmanhinh, trochoi.tile);
    }

    /// <summary>The deck or the suitcase, whichever this panel shows.</summary>
    public ref TPLaBai[] Bo()
    {
        if (labobai) return ref trochoi.bobai;
        return ref trochoi.vali;
    }

    public ref int SoLuong()
    {
        if (labobai) return ref trochoi.sllbbobai;
        return ref trochoi.sllbvali;
    }

    /// <summary>The tap key of the card at index i, made once per index.</summary>
    public string KhoaThe(int i)
    {
        while (khoathe.Count <= i) khoathe.Add(khoalabai + GameMath.Whole(khoathe.Count));
        return khoathe[i];
    }

    // ---- building ----

    /// <summary>The title's screen point and the sort buttons, <paramref name="dosapxep"/> below the corner.</summary>
    public void NapNutSapXep(float dosapxep)
    {
        var t = trochoi;
        for (int k = 0; k < SoNutSapXep; k++)
            nutsapxep[k] = new MChayAnhThuong(t.nentang, 1, t.bonutsapxep[k], t.bonutsapxep[SoNutSapXep + k],
                new Vector2(toado.x + 30f * k, toado.y + dosapxep), t.amchon, t.ktmanhinh, t.tile);
        DiChuyen(toado, dosapxep);
    }

    /// <summary>Moves the background, the title's screen point and the sort buttons with the corner; the panel lays itself out after.</summary>
    public void DiChuyen(Vector2 toadomoi, float dosapxep)
    {
        var t = trochoi;
        toado = toadomoi;
        atnen.DiChuyen(toado);
        tdhtbkt = new Vector2((toado.x + 30f) * t.tile.x + t.gstoado.x, toado.y * t.tile.y + t.gstoado.y);
        for (int k = 0; k < SoNutSapXep; k++) nutsapxep[k].DiChuyen(new Vector2(toado.x + 30f * k, toado.y + dosapxep));
    }

    public void NapNutThaoTacBai()
    {
        var t = trochoi;
        for (int k = 0; k < SoNutThaoTac; k++)
        {
            tdnutthaotacbai[k] = new Vector2(0f, 30f * k);
            nutthaotacbai[k] = new MChayAnhThuong(t.nentang, 1, null, null, tdnutthaotacbai[k], t.amchon, t.ktmanhinh, t.tile);
        }
        NapNgonNguNutTTB(t.ngonngu);
    }

    /// <summary>Option button k: elements k and 7 + k in English, 14 + k and 21 + k otherwise.</summary>
    public void NapNgonNguNutTTB(string ngonngumoi)
    {
        int dau = GiaoThuc.LaTiengAnh(ngonngumoi) ? 0 : 2 * SoNutThaoTac;
        var anh = trochoi.thaotacbaidung;
        for (int k = 0; k < SoNutThaoTac; k++)
            nutthaotacbai[k].NapHinhAnh(anh[dau + k], anh[dau + SoNutThaoTac + k]);
    }

    /// <summary>Renders the title into the panel's slot: 380 × 30, left, centred vertically, white.</summary>
    public void CapNhatChuTieuDe(string chu)
    {
        var t = trochoi;
        t.bokytu[vtbokytu].XuatAnhKyTuVao(ref t.anhbokytu[vtbokytu], chu, 380, 30, 1, 1, 1, 2,
            new Rect(0f, 0f, 0f, 0f), new Color(0f, 0f, 0f, 0f), Color.white);
    }

    // ---- input ----

    /// <summary>The select press of the cards <paramref name="tu"/> to <paramref name="den"/> − 1.</summary>
    public void ChamLaBai(int tu, int den)
    {
        var bo = Bo();
        for (int i = tu; i < den && i < bo.Length; i++) bo[i].KichHoatChon(KhoaThe(i));
    }

    public void NhanNutSapXep()
    {
        var t = trochoi;
        for (int k = 0; k < SoNutSapXep; k++)
            nutsapxep[k].KichHoatThuong(ref t.chisolop, khoasapxepk[k], ref t.luachon, t.kichthuocam);
    }

    /// <summary>
    /// The dragged copy follows the pointer while it is held; in the first frame in which it is not,
    /// the card shows again and moves when the copy's centre lies on the other panel.
    /// </summary>
    public void KeoBai()
    {
        var t = trochoi;
        var input = t.nentang.input;
        if (input.GetMouseButtonDown()) isPressed = true;
        if (input.GetMouseButtonUp()) isPressed = false;

        if (input.GetMouseButton() && isPressed && t.chisolop == 1)
        {
            if (lbdichuyen is null) return;
            var p = t.ToaDoThamChieu(input.mousePosition);
            lbdichuyen.DiChuyen(new Vector2(p.x - lbdichuyen.LayChieuRong() / 2f, p.y - lbdichuyen.LayChieuDai() / 2f));
            return;
        }

        if (lbdichuyen is { } ban)
        {
            lbdichuyen = null;
            var bo = Bo();
            if (vtdichuyen < bo.Length) bo[vtdichuyen].HienThiAn(false);
            var goc = ban.LayToaDo();
            var tam = new Vector2(goc.x + ban.LayChieuRong() / 2f, goc.y + ban.LayChieuDai() / 2f);
            var vung = labobai ? txaydung.qlbaivali.VungChuaBai() : txaydung.qlbaidung.VungChuaBai();
            if (KiemTraChua(tam, vung) && vtdichuyen < bo.Length) DuaSangBen(vtdichuyen);
        }
    }

    public static bool KiemTraChua(Vector2 diem, Rect vungchua) => MChayAnhThuong.KiemTraChua(diem, vungchua);

    // ---- logic ----

    /// <summary>Acts on the selection key for the cards <paramref name="tu"/> to <paramref name="den"/> − 1, then the sort keys.</summary>
    public void HoatDong(int tu, int den)
    {
        string khoa = trochoi.luachon;
        if (khoa == GiaoThuc.Rong) return;
        int n = Bo().Length;
        bool trong(int i) => i >= tu && i < den && i < n;

        if (KhoaChon.Tach(khoa, khoalabai, out int i, out int k) && trong(i))
        {
            if (k == 1) BatDauKeo(i);
            else if (k == 2) MoBangChon(i);
            return;
        }
        if (KhoaChon.Tach(khoa, khoabangchon, out i, out k) && trong(i))
        {
            switch (k)
            {
                case 0: HoiBan(i); break;
                case 1: BocBai(i); break;
                case 2: HoiHuy(i); break;
                case 3: DuaVaoMay(i, true); break;
                case 4: DuaVaoMay(i, false); break;
                case 5: DuaSangBen(i); break;
            }
            return;
        }
        if (KhoaChon.Tach(khoa, khoaban, out i, out k) && trong(i))
        {
            if (k == 1) Ban(i);
            return;
        }
        if (KhoaChon.Tach(khoa, khoahuy, out i, out k) && trong(i))
        {
            if (k == 1) Huy(i);
            return;
        }
        if (KhoaChon.TachSo(khoa, khoasapxep, out k) && k < SoNutSapXep) SapXep(k);
    }

    private void BatDauKeo(int i)
    {
        var bo = Bo();
        // A copy left from an earlier drag gives its card back first.
        if (lbdichuyen is not null && vtdichuyen < bo.Length) bo[vtdichuyen].HienThiAn(false);
        var la = bo[i];
        trochoi.kttlabai.NapLaBai(la);
        la.HienThiAn(true);
        var sao = trochoi.manglabai.SaoChepLaBai(la);
        sao.DoiKichThuoc((int)la.LayChieuRong(), (int)la.LayChieuDai());
        // The copy starts on its card: a tap released before the copy first follows the pointer drops it
        // where it came from, on its own panel, and moves nothing.
        sao.DiChuyen(la.LayToaDo());
        lbdichuyen = sao;
        vtdichuyen = i;
    }

    private void MoBangChon(int i)
    {
        var t = trochoi;
        t.bangtuychon.NapNoiDung(ToaDoBangChon, nutthaotacbai, tdnutthaotacbai);
        t.bangtuychon.BatBang(khoabangchon + GameMath.Whole(i), ToaDoBangChon, ref t.chisolop, labobai ? 2 : 4, 50, true);
    }

    /// <summary>What the shop pays for a card: half its price to one decimal, halves to even.</summary>
    public static double TienBan(TPLaBai la) => GameMath.Round(la.LayGiaTien() * 0.5, 1);

    /// <summary>The experience a destroyed card gives: its experience (1 when it has none) times the player level.</summary>
    public long KinhNghiemHuy(TPLaBai la)
    {
        long kn = la.LayKinhNghiem();
        return (kn == 0 ? 1 : kn) * trochoi.kttcanhan.LayCapDo();
    }

    private void HoiBan(int i)
    {
        var la = Bo()[i];
        string p = GameMath.Format(la.LayGiaTien()), h = GameMath.Format(TienBan(la));
        bool en = GiaoThuc.LaTiengAnh(trochoi.ngonngu);
        MoBang(khoaban + GameMath.Whole(i), en ? "SELL CARD" : "BÁN LÁ BÀI",
            en ? "This card is priced at " + p + " but we just purchased for $" + h + ". Do you want to sell it?"
               : "Lá bài này có giá là " + p + "$ nhưng chúng tôi chỉ mua với giá " + h + "$. Bạn có muốn bán nó hay không?",
            true);
    }

    private void BocBai(int i)
    {
        var t = trochoi;
        var la = Bo()[i];
        if (t.sotien >= GiaBoc && !la.LayBocBaoVe())
        {
            t.sotien -= GiaBoc;
            t.kttcanhan.CapNhatThongTin();
            la.CapNhatBocBaoVe(true);
            return;
        }
        bool en = GiaoThuc.LaTiengAnh(t.ngonngu);
        MoBang(khoaboc + GameMath.Whole(i), en ? "WRAP CARD" : "BỌC LÁ BÀI",
            en ? "To wrap the cards, you pay $5 and your cards must never be wrapped."
               : "Để bọc lá bài, bạn phải trả 5$ và lá bài của bạn phải chưa từng được bọc.",
            false);
    }

    private void HoiHuy(int i)
    {
        string x = GameMath.Whole(KinhNghiemHuy(Bo()[i]));
        bool en = GiaoThuc.LaTiengAnh(trochoi.ngonngu);
        MoBang(khoahuy + GameMath.Whole(i), en ? "REVOKE CARD" : "HỦY LÁ BÀI",
            en ? "Discard this card you will get " + x + " experience points, however the card is permanently lost, you want to do?"
               : "Hủy lá bài này bạn sẽ được thêm " + x + " điểm kinh nghiệm, Tuy nhiên lá bài bị mất vĩnh viễn, Bạn có muốn hủy lá bài không?",
            true);
    }

    /// <summary>Opens one of the panel's message boards; its buttons answer at layer 2 (see the deck panel).</summary>
    public void MoBang(string mabang, string tieude, string noidung, bool laygiatri)
    {
        trochoi.BatThongBao(mabang, tieude, noidung, laygiatri, false);
        trochoi.bangthongbao.NapChiSoThanhPhan(2);
    }

    private void Ban(int i) => LayRaVaThuong(i, TienBan(Bo()[i]), 0);

    private void Huy(int i) => LayRaVaThuong(i, 0, KinhNghiemHuy(Bo()[i]));

    /// <summary>Card i leaves the collection for the money or experience it brings, counted again now.</summary>
    private void LayRaVaThuong(int i, double tien, long kinhnghiem)
    {
        var t = trochoi;
        t.manglabai.LayLaBaiRa(ref Bo(), ref SoLuong(), i);
        NapLaiBoChu();
        t.sotien += tien;
        t.diemkinhnghiem += kinhnghiem;
        if (labobai) t.kttcanhan.CapNhatAvatar();
        t.kttcanhan.CapNhatThongTin();
    }

    /// <summary>Puts card i into the exchange machine's slots (<paramref name="doibai"/>) or the fusion machine's.</summary>
    private void DuaVaoMay(int i, bool doibai)
    {
        var t = trochoi;
        ref TPLaBai[] may = ref doibai ? ref t.baidoi : ref t.kethop;
        ref int slmay = ref doibai ? ref t.sllbbaidoi : ref t.sllbkethop;
        if (slmay > MayBaiChung.SoODauVao) return;
        var la = Bo()[i];
        la.LamMoiBaiChon();
        // The centre place always comes first, so an input never lands in it.
        if (slmay == 0) t.manglabai.ThemLaBaiVao(ref may, ref slmay, t.dnlabai.TaoLaBai(-1));
        t.manglabai.ThemLaBaiVao(ref may, ref slmay, la);
        t.manglabai.LayLaBaiRa(ref Bo(), ref SoLuong(), i);
        NapLaiBoChu();
        if (labobai) t.kttcanhan.CapNhatAvatar();
    }

    private void DuaSangBen(int i)
    {
        if (labobai) txaydung.qlbaidung.DuaBaiVaoVali(i);
        else txaydung.qlbaivali.DuaBaiVaoBoBai(i);
    }

    private void SapXep(int k)
    {
        trochoi.manglabai.SapXepBai(ref Bo(), ref kieusapxep[k], k);
        NapLaiBoChu();
    }

    private void NapLaiBoChu()
    {
        if (labobai) txaydung.qlbaidung.NapLaiBo();
        else txaydung.qlbaivali.NapLaiBo();
    }

    // ---- drawing ----

    public void HienThiNen()
    {
        atnen.HienThiThuongBT();
        OChuBang.Ve(trochoi, vtbokytu, tdhtbkt);
    }

    public void HienThiNutSapXep()
    {
        for (int k = 0; k < SoNutSapXep; k++) nutsapxep[k].HienThiThuong();
    }

    public void HienThiBaiDiChuyen() => lbdichuyen?.HienThi();
}
