using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The main menu: a sky that turns from day to night and back forever (sun, moon, clouds, a distant
/// flock, lightning), the ground, the title, the player's money and five buttons that slide in from
/// both sides. A tap on open ground slides the buttons out or back in; a page button slides them out
/// and opens its page once they are gone; exit asks first (and a regular player is offered the rating
/// once before that).
/// </summary>
public sealed class TThucDon
{
    public const string NutDauBai = "nutdaubai";
    public const string NutSoanBai = "nutsoanbai";
    public const string NutCaiDat = "nutcaidat";
    public const string NutThongTin = "nutthongtin";
    public const string NutThoat = "nutthoat";
    public const string BangDanhGia = "btbtddanhgiagame";
    public const string BangThoat = "btbthoatgame";

    /// <summary>Slide position of the fully shown menu.</summary>
    public const int ChayDay = 20;

    /// <summary>
    /// The still sky of reduced effects: a calm blue that the dark band deepens toward the top, so the
    /// menu still shows a sky (one layer over the clear) while nothing in it moves.
    /// </summary>
    public static readonly Color MauTroiTinh = Color.FromBytes(127, 156, 196, 255);

    public readonly Tavrel trochoi;
    public MChayAnhDong adtentrochoi = null!;
    public MChayAnhThuong atnentrang = null!;
    public MChayAnhThuong atmattroi = null!;
    public MChayAnhThuong atmattrang = null!;
    public MChayAnhThuong atbautroisao = null!;
    public MChayAnhThuong atthanhtoi = null!;
    public MChayAnhThuong atnutdaubai = null!, atnutsoanbai = null!, atnutcaidat = null!, atnutthongtin = null!, atnutthoat = null!;
    public MChayAnhThuong atchudaubai = null!, atchusoanbai = null!, atchucaidat = null!, atchuthongtin = null!, atchuthoat = null!;
    /// <summary>
    /// The five buttons as rows, top to bottom: button, caption, key, the side the row slides in from
    /// and the row's height; the rows alternate sides.
    /// </summary>
    public (MChayAnhThuong nut, MChayAnhThuong chu, string khoa, bool trai, float y)[] hangnut = [];
    public HUMayTroi hieuungmaytroi = null!;
    public HUDanChim hieuungdanchim = null!;
    public HUSamSet hieuungsamset = null!;
    public int chaythucdon;
    public bool thucdonhien = true;
    public bool baochaythucdon;
    public string sctrangchuyentiep = GiaoThuc.Rong;
    public int tocdotrangtroi = 1;
    public int ngattrangtroi = 1;
    public int dngattrangtroi;
    public bool banngay = true;
    public int maunentroi;
    public Vector2 tdhtbkt;
    public int vtbkt = 45;

    /// <summary>The money text last written into the menu's slot.</summary>
    public string chutien { get; private set; } = "";

    public TThucDon(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        maunentroi = trochoi.nentang.random.Range(0, 3);
    }

    private MChayAnhThuong Anh(Texture? anh, float x, float y, Texture? anhkichhoat = null, AudioClip? am = null) =>
        new(trochoi.nentang, 1, anh, anhkichhoat, new Vector2(x, y), am, trochoi.ktmanhinh, trochoi.tile);

    private MChayAnhThuong Nut() => Anh(trochoi.nennutbt, 0f, 0f, trochoi.nennutkh, trochoi.amchon);

    /// <summary>Builds the widgets and the sky effects, places the money text and labels the buttons.</summary>
    public void NapTaiNguyen()
    {
        var t = trochoi;
        adtentrochoi = new MChayAnhDong(t.nentang, 1, t.tentrochoi, null, new Vector2(170f, 0f), true, null, t.ktmanhinh, t.tile);
        atnentrang = Anh(t.nenthucdon, 0f, 217f);
        atmattroi = Anh(t.mattroi, 480f, 50f);
        atmattrang = Anh(t.mattrang, 640f, 50f);
        atbautroisao = Anh(t.bautroisao, 0f, 0f);
        atbautroisao.DoiKichThuoc(640f, 300f);
        atthanhtoi = Anh(t.thanhtoi, 0f, 0f);
        atthanhtoi.DoiKichThuoc(640f, 200f);
        atnutdaubai = Nut();
        atnutsoanbai = Nut();
        atnutcaidat = Nut();
        atnutthongtin = Nut();
        atnutthoat = Nut();
        atchudaubai = Anh(null, 0f, 0f);
        atchusoanbai = Anh(null, 0f, 0f);
        atchucaidat = Anh(null, 0f, 0f);
        atchuthongtin = Anh(null, 0f, 0f);
        atchuthoat = Anh(null, 0f, 0f);
        hangnut =
        [
            (atnutdaubai, atchudaubai, NutDauBai, true, 190f),
            (atnutsoanbai, atchusoanbai, NutSoanBai, false, 245f),
            (atnutcaidat, atchucaidat, NutCaiDat, true, 300f),
            (atnutthongtin, atchuthongtin, NutThongTin, false, 355f),
            (atnutthoat, atchuthoat, NutThoat, true, 410f),
        ];
        hieuungmaytroi = new HUMayTroi(t, t.maytroi);
        hieuungdanchim = new HUDanChim(t, t.chimthucdon);
        hieuungsamset = new HUSamSet(t, t.samsetthucdon, t.amsamset1, t.amsamset2, t.amsamset3);
        tdhtbkt = new Vector2(465f * t.tile.x + t.gstoado.x, 40f * t.tile.y + t.gstoado.y);
        NapNgonNgu(t.ngonngu);
        DatViTri(chaythucdon);
    }

    /// <summary>The five button captions in a language.</summary>
    public void NapNgonNgu(string ngonngumoi)
    {
        var t = trochoi;
        int k = GiaoThuc.ChiSoNgonNgu(ngonngumoi);
        Texture[][] nhom = [t.cchedodaubai, t.cxaydungbobai, t.ccaidat, t.cthongtin, t.cthoattrochoi];
        for (int i = 0; i < hangnut.Length; i++)
            hangnut[i].chu.NapHinhAnh(k < nhom[i].Length ? nhom[i][k] : null, null);
    }

    /// <summary>
    /// Entry: the buttons start hidden and slide in; <paramref name="naplainhacnen"/> makes the menu's
    /// track the background music again (coming from the map or from loading).
    /// </summary>
    public void ThietLapMoi(bool naplainhacnen)
    {
        var t = trochoi;
        // The buttons are polled only while fully shown; none may keep the input layer raised from before.
        HuyNutDangNhan();
        chaythucdon = 0;
        thucdonhien = true;
        baochaythucdon = true;
        DatViTri(chaythucdon);
        if (naplainhacnen) t.NapAmNhacNen(t.amnentonghop);
        t.backgroundColor.SetActive(true);
        NapTextMoney();
    }

    /// <summary>
    /// The player's money, right-aligned into the menu's slot, in the pale gold of the title (a green pixel
    /// font clashed with it).
    /// </summary>
    public void NapTextMoney()
    {
        var t = trochoi;
        string tien = GameMath.Format(t.sotien);
        string chu = GiaoThuc.LaTiengAnh(t.ngonngu) ? "Money: $" + tien : "Tiền: " + tien + "$";
        if (t.bokytu.Length <= vtbkt || t.bokytu[vtbkt] is not { } bokytu) return;
        chutien = chu;
        bokytu.XuatAnhKyTuVao(ref t.anhbokytu[vtbkt], chu, 160, 0, 1, 1, 3, 1,
            new Rect(0f, 0f, 0f, 0f), new Color(0f, 0f, 0f, 0f), MauTien);
    }

    public static readonly Color MauTien = Color.FromBytes(255, 222, 130, 255);

    private bool CoNutDangNhan()
    {
        foreach (var h in hangnut)
            if (h.nut.DangHoatDong()) return true;
        return false;
    }

    private void HuyNutDangNhan()
    {
        ref int lop = ref trochoi.chisolop;
        foreach (var h in hangnut) h.nut.HuyKichHoat(ref lop);
    }

    public void CatchInput()
    {
        var t = trochoi;
        var input = t.nentang.input;

        if (chaythucdon == ChayDay)
        {
            ref int lop = ref t.chisolop;
            ref string lc = ref t.luachon;
            float am = t.kichthuocam;
            foreach (var h in hangnut) h.nut.KichHoatThuong(ref lop, h.khoa, ref lc, am);
        }
        // Not polled while sliding or hidden: no press may stay pending over that.
        else HuyNutDangNhan();

        if (input.GetBackKeyDown())
        {
            if (t.bangthongbao is MBangThongBao bang && bang.TinhTrangHienThi()) bang.TatBang();
            // While a button's press runs it will write its own key; asking to exit over it would open
            // a board whose buttons miss the layer that the press is about to lower.
            else if (chaythucdon == ChayDay) { if (!CoNutDangNhan()) t.luachon = NutThoat; }
            else KeoVao();
        }

        // The exit board that the back key asks for in this frame takes this frame's tap too: the tap
        // must not also slide the menu away under it.
        if (t.tranghientai == Tavrel.TrangThucDon && t.luachon != NutThoat && t.KichVaoManHinh(1) && !CoNutDangNhan())
        {
            if (thucdonhien)
            {
                thucdonhien = false;
                baochaythucdon = true;
            }
            else KeoVao();
        }
    }

    /// <summary>
    /// Slides the buttons back in. A page change that was waiting for the slide-out to finish is
    /// called off with it: the player turned back.
    /// </summary>
    private void KeoVao()
    {
        thucdonhien = true;
        baochaythucdon = true;
        sctrangchuyentiep = GiaoThuc.Rong;
    }

    public void HoatDong()
    {
        var t = trochoi;
        if (t.giamhieuung == 0)
        {
            BuocTroi();
            hieuungsamset.HoatDong(t.kichthuocam);
            hieuungmaytroi.HoatDong();
            hieuungdanchim.HoatDong();
        }

        bool en = GiaoThuc.LaTiengAnh(t.ngonngu);
        switch (t.luachon)
        {
            case NutDauBai:
                ChuyenTrang(Tavrel.TrangBanDo);
                break;
            case NutSoanBai:
                ChuyenTrang(Tavrel.TrangXayDung);
                break;
            case NutCaiDat:
                ChuyenTrang(Tavrel.TrangCaiDat);
                break;
            case NutThongTin:
                ChuyenTrang(Tavrel.TrangThongTin);
                break;
            case NutThoat:
                if (t.solansudung >= t.solandungdenhac && t.nhacdanhgia == 1 && t.mang)
                {
                    t.nhacdanhgia = 0;
                    t.BatThongBao(BangDanhGia,
                        en ? "RATE THIS GAME" : "ĐÁNH GIÁ TRÒ CHƠI",
                        en ? "You have to use this game at least 5 times, do you want to rate this game?"
                           : "Bạn đã sử dụng trò chơi này ít nhất 5 lần, bạn có muốn đánh giá trò chơi này không?",
                        true, false);
                }
                else
                {
                    t.BatThongBao(BangThoat,
                        en ? "CONFIRM EXIT" : "THOÁT TRÒ CHƠI",
                        en ? "Are you sure you exit?" : "Bạn có chắc chắn sẽ thoát khỏi trò chơi này không?",
                        true, false);
                }
                break;
            case BangDanhGia + GiaoThuc.DongY:
                t.DanhGiaTroChoi();
                break;
            case BangThoat + GiaoThuc.DongY:
                t.ThoatSauKhiLuu(t.LuuDuLieu());
                return;
        }

        if (chaythucdon == 0 && sctrangchuyentiep != GiaoThuc.Rong)
        {
            string trang = sctrangchuyentiep;
            // The page key is written first: deck building's old-card warning checks it is current.
            t.tranghientai = trang;
            switch (trang)
            {
                case Tavrel.TrangBanDo:
                    t.sdtbando.ThietLapMoi();
                    break;
                case Tavrel.TrangXayDung:
                    t.sdtxaydung.ThietLapMoi(Tavrel.TrangThucDon);
                    break;
                case Tavrel.TrangCaiDat:
                    if (t.sdtcaidat is TCaiDat caidat) caidat.ThietLapMoi(Tavrel.TrangThucDon);
                    break;
                case Tavrel.TrangThongTin:
                    if (t.sdtthongtin is TThongTin thongtin) thongtin.ThietLapMoi(Tavrel.TrangThucDon);
                    break;
            }
            sctrangchuyentiep = GiaoThuc.Rong;
        }

        if (baochaythucdon)
        {
            if (thucdonhien)
            {
                if (chaythucdon < ChayDay) chaythucdon++;
                else baochaythucdon = false;
            }
            else
            {
                if (chaythucdon > 0) chaythucdon--;
                else baochaythucdon = false;
            }
            DatViTri(chaythucdon);
        }
    }

    private void ChuyenTrang(string trang)
    {
        thucdonhien = false;
        baochaythucdon = true;
        sctrangchuyentiep = trang;
    }

    /// <summary>Every sliding widget at slide position <paramref name="v"/>: the columns meet at x = 190 when v = 20.</summary>
    public void DatViTri(int v)
    {
        float trai = 23 * v - 270;
        float phai = 650 - 23 * v;
        foreach (var h in hangnut)
        {
            float x = h.trai ? trai : phai;
            h.nut.DiChuyen(new Vector2(x, h.y));
            h.chu.DiChuyen(new Vector2(x, h.y + 10f));
        }
        adtentrochoi.DiChuyen(new Vector2(170f, 10 * v - 200));
    }

    /// <summary>
    /// One sky step every second tick: by day the sun moves left until it sets at −150 (night begins,
    /// with a new colour scheme), by night the moon does the same and day begins again.
    /// </summary>
    public void BuocTroi()
    {
        if (dngattrangtroi < ngattrangtroi)
        {
            dngattrangtroi++;
            return;
        }
        dngattrangtroi = 0;
        if (banngay)
        {
            float x = atmattroi.LayToaDo().x - tocdotrangtroi;
            if (x <= -150f)
            {
                banngay = false;
                x = 640f;
                maunentroi = trochoi.nentang.random.Range(0, 3);
            }
            atmattroi.DiChuyen(new Vector2(x, 50f));
        }
        else
        {
            float x = atmattrang.LayToaDo().x - tocdotrangtroi;
            if (x <= -150f)
            {
                banngay = true;
                x = 640f;
            }
            atmattrang.DiChuyen(new Vector2(x, 50f));
        }
    }

    /// <summary>
    /// The sky's colour: brightest with the sun at the right edge, black once it has set, then
    /// brightening again as the moon crosses; the scheme picks a blue, green or red hue.
    /// </summary>
    public Color MauTroi()
    {
        int b = DoSangTroi(out float p);
        int c = 0;
        if (b < 0)
        {
            b = 0;
            c = p > -127f ? (int)MathF.Truncate(p) : -127;
        }
        float d = (b + c + 127) / 255f;
        float e = b / 255f;
        return maunentroi switch
        {
            0 => new Color(e, e, d, 1f),
            1 => new Color(e, d, e, 1f),
            _ => new Color(d, e, e, 1f),
        };
    }

    // How bright the sky is, 0 (black) to 128 (the brightest day), and the sky position it comes from.
    private int DoSangTroi(out float p)
    {
        p = banngay ? atmattroi.LayToaDo().x : 490f - atmattrang.LayToaDo().x;
        return (int)MathF.Truncate(p / 5f);
    }

    /// <summary>
    /// How much of the starry sky shows, 0..1: none while the sky is at least half as bright as the
    /// brightest day, all of it once the sky is black, so the stars come out at dusk and fade at dawn.
    /// </summary>
    public float DoHienSao() => Math.Clamp(1f - DoSangTroi(out _) / 64f, 0f, 1f);

    public void HienThi()
    {
        var t = trochoi;
        if (t.giamhieuung == 0)
        {
            t.backgroundColor.color = MauTroi();
            float sao = DoHienSao();
            if (sao > 0f)
            {
                var mau = t.nentang.gui.color;
                t.nentang.gui.color = new Color(mau.r, mau.g, mau.b, mau.a * sao);
                atbautroisao.HienThiThuongBT();
                t.nentang.gui.color = mau;
            }
            atthanhtoi.HienThiThuongBT();
            atmattroi.HienThiThuongBT();
            atmattrang.HienThiThuongBT();
            hieuungsamset.HienThi();
            hieuungmaytroi.HienThi();
            hieuungdanchim.HienThi();
        }
        else
        {
            t.backgroundColor.color = MauTroiTinh;
            atthanhtoi.HienThiThuongBT();
        }
        atnentrang.HienThiThuongBT();
        adtentrochoi.HienThiThuongBT();
        foreach (var h in hangnut)
        {
            h.nut.HienThiThuong();
            h.chu.HienThiThuongBT();
        }
        if (t.mang)
        {
            var anh = t.anhbokytu[vtbkt];
            t.nentang.gui.DrawTexture(new Rect(tdhtbkt.x, tdhtbkt.y, anh.width * t.tile.x, anh.height * t.tile.y), anh);
        }
    }
}
