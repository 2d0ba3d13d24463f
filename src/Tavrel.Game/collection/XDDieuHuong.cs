/*
 * Runs a column of three buttons that lead from the deck-building page to two other pages or pay
 * out a gift. CatchInput hands each live button its key together with the game's shared luachon,
 * and HoatDong then acts on whichever key luachon holds. The gift itself lives in the game object
 * as kieuqua and giatriqua, so taking it changes what CoQua answers here. Button images depend on
 * both language and gift state, so NapNgonNgu must run again whenever either changes.
 */
using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The navigation column of deck building: to the exchange machine, to the fusion machine, and the
/// lucky gift of this run, which is taken once and then shows locked.
/// </summary>
public sealed class XDDieuHuong
{
    public const string KhoaNut = "ndhxaydung-";
    public const string NutDoiBai = KhoaNut + "0", NutKetHop = KhoaNut + "1", NutQua = KhoaNut + "2";
    public const string BangQua = "btbquamayman";

    /// <summary>
    /// Same order as nutdieuhuong, because CatchInput pairs key and button by index.
    /// </summary>
    private static readonly string[] KhoaNutK = [NutDoiBai, NutKetHop, NutQua];

    public readonly TXayDung txaydung;
    public MChayAnhThuong[] nutdieuhuong = new MChayAnhThuong[3];
    public Vector2 toado;

    public XDDieuHuong(TXayDung txaydungchinh, Vector2 toadomoi)
    {
        txaydung = txaydungchinh;
        toado = toadomoi;
        var t = trochoi;
        for (int i = 0; i < nutdieuhuong.Length; i++)
            nutdieuhuong[i] = new MChayAnhThuong(t.nentang, 1, null, null, new Vector2(toado.x, toado.y + 30f * i), t.amchon,
                t.ktmanhinh, t.tile);
        NapNgonNgu(t.ngonngu);
    }

    private Tavrel trochoi => txaydung.trochoi;

    /// <summary>There is a gift to take while its kind is money (0) or experience (1).</summary>
    public bool CoQua => trochoi.kieuqua <= 1;

    public void NapNgonNgu(string ngonngumoi)
    {
        var t = trochoi;
        bool en = GiaoThuc.LaTiengAnh(ngonngumoi);
        // Each language owns two consecutive images: 0 and 1 for English, 2 and 3 otherwise.
        int d = en ? 0 : 2;
        nutdieuhuong[0].NapHinhAnh(t.nutdoibai[d], t.nutdoibai[d + 1]);
        nutdieuhuong[1].NapHinhAnh(t.nutkethopbai[d], t.nutkethopbai[d + 1]);
        // The gift button has three images per language. Outside English, q is 3: images 3 and 4
        // while a gift waits, 5 and 4 once it is gone.
        int q = en ? 0 : 3;
        nutdieuhuong[2].NapHinhAnh(t.nutquamayman[CoQua ? q : q + 2], t.nutquamayman[q + 1]);
    }

    public void DiChuyen(Vector2 toadomoi)
    {
        toado = toadomoi;
        // Repeats the constructor's spacing: with toado.y at 100 the buttons sit at 100, 130 and
        // 160.
        for (int i = 0; i < nutdieuhuong.Length; i++) nutdieuhuong[i].DiChuyen(new Vector2(toado.x, toado.y + 30f * i));
    }

    public void CatchInput()
    {
        var t = trochoi;
        // The gift button is last, so a count of 2 drops only that one from input.
        int so = CoQua ? 3 : 2;
        for (int i = 0; i < so; i++)
            nutdieuhuong[i].KichHoatThuong(ref t.chisolop, KhoaNutK[i], ref t.luachon, t.kichthuocam);
    }

    public void HoatDong()
    {
        var t = trochoi;
        switch (t.luachon)
        {
            case NutDoiBai:
                t.sdtdoibai.ThietLapMoi(Tavrel.TrangXayDung);
                t.tranghientai = Tavrel.TrangDoiBai;
                break;
            case NutKetHop:
                t.sdtkethopbai.ThietLapMoi(Tavrel.TrangXayDung);
                t.tranghientai = Tavrel.TrangKetHopBai;
                break;
            case NutQua:
                LayQua();
                break;
        }
    }

    /// <summary>Takes the gift: the kind becomes "none" for the rest of the run and the button locks.</summary>
    private void LayQua()
    {
        var t = trochoi;
        // Copied first, since both fields are cleared before the payout reads them.
        int kieu = t.kieuqua, giatri = t.giatriqua;
        t.kieuqua = 2;
        t.giatriqua = 0;
        if (kieu == 1)
        {
            t.diemkinhnghiem += giatri;
            t.kttcanhan.CapNhatThongTin();
            BaoThuongKinhNghiem(giatri);
        }
        else if (kieu == 0)
        {
            t.sotien += giatri;
            t.kttcanhan.CapNhatThongTin();
            BaoThuongTien(giatri);
        }
        // CoQua is now false, so this reload swaps in the locked image.
        NapNgonNgu(t.ngonngu);
    }

    public void BaoThuongTien(int sotien)
    {
        string n = GameMath.Whole(sotien);
        BaoQua("Congratulations to you. You just got $" + n + " bonus from us. Wish you luck in life always!",
            "Xin chúc mừng bạn. Bạn vừa nhận " + n + "$ tiền thưởng từ chúng tôi. Chúc bạn luôn may mắn trong cuộc sống!");
    }

    public void BaoThuongKinhNghiem(int sokinhnghiem)
    {
        string n = GameMath.Whole(sokinhnghiem);
        BaoQua("Congratulations to you. You just received another " + n + " exp. Wish you luck in life always!",
            "Xin chúc mừng bạn. Bạn vừa nhận thêm " + n + " điểm kinh nghiệm. Chúc bạn luôn may mắn trong cuộc sống!");
    }

    private void BaoQua(string noidungen, string noidungvn)
    {
        bool en = GiaoThuc.LaTiengAnh(trochoi.ngonngu);
        trochoi.BatThongBao(BangQua, en ? "GIFTS LUCKY" : "QUÀ MAY MẮN", en ? noidungen : noidungvn, false, false);
    }

    public void HienThi()
    {
        // Draws the gift button even after it stops taking input.
        foreach (var nut in nutdieuhuong) nut.HienThiThuong();
    }
}
