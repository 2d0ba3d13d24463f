using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The modal message board: a stretched background, content pictures (the rendered title and body)
/// and an OK and a Cancel button. It slides in over a darkened page with <see cref="MCoCheBang"/>,
/// holds the input layer one higher while shown and answers with its id followed by "-1" (OK) or
/// "-0" (Cancel): at once for a quick board, when it has finished closing for a normal one.
/// </summary>
public sealed class MBangThongBao
{
    public const string NutHuyBo = "nuthuybo";
    public const string NutXacNhan = "nutxacnhan";

    public string ma = GiaoThuc.Rong;
    public Rect ktmanhinh;
    public Vector2 tile;
    public Vector2 gstoado;
    public Texture? anhnen;
    public Rect bovien;
    public Vector2 tdhtbang;
    public Vector2 tlhtbang;
    /// <summary>[0] OK, [1] Cancel.</summary>
    public MChayAnhThuong[] nut;
    public bool baohoi;
    public string giatri = GiaoThuc.Rong;
    public int slanh;
    public Texture?[] danhsachanh = [];
    public Vector2[] toadodanhsachanh = [];
    public Rect[] bodanhsachanh = [];
    public bool khnhanh;
    public string luachon = GiaoThuc.Rong;

    /// <summary>The sliding, dimming and layering.</summary>
    public readonly MCoCheBang coche;

    private readonly Platform nentang;

    public MBangThongBao(Platform nentang, Texture? anhnenbang, Rect borongvien, Texture? anhxacnhanthuong,
        Texture? anhxacnhankichhoat, Texture? anhhuybothuong, Texture? anhhuybokichhoat, AudioClip? amkichhoat,
        Rect kichthuocmanhinh, Vector2 tilemanhinh)
    {
        this.nentang = nentang;
        ktmanhinh = kichthuocmanhinh;
        tile = tilemanhinh;
        gstoado = MChayAnhThuong.TinhGocToaDo(ktmanhinh, tile);
        anhnen = anhnenbang;
        bovien = borongvien;
        nut =
        [
            new MChayAnhThuong(nentang, 1, anhxacnhanthuong, anhxacnhankichhoat, Vector2.zero, amkichhoat, ktmanhinh, tile),
            new MChayAnhThuong(nentang, 1, anhhuybothuong, anhhuybokichhoat, Vector2.zero, amkichhoat, ktmanhinh, tile),
        ];
        coche = new MCoCheBang(nentang, ktmanhinh, tile, DiChuyen);
    }

    // The shared panel state under the names every modal panel uses.
    public bool htbangthongbao { get => coche.hienthi; set => coche.hienthi = value; }
    public Vector2 toado { get => coche.toado; set => coche.toado = value; }
    public Vector2 toadocuoi { get => coche.toadocuoi; set => coche.toadocuoi = value; }
    public int rongbang { get => coche.rongbang; set => coche.rongbang = value; }
    public int daibang { get => coche.daibang; set => coche.daibang = value; }
    public int kieuchay { get => coche.kieuchay; set => coche.kieuchay = value; }
    public int tocdo { get => coche.tocdo; set => coche.tocdo = value; }
    public int slchay { get => coche.slchay; set => coche.slchay = value; }
    public int bienchay { get => coche.bienchay; set => coche.bienchay = value; }
    public int chaysangtoi { get => coche.chaysangtoi; set => coche.chaysangtoi = value; }
    public bool chaybangvao { get => coche.chaybangvao; set => coche.chaybangvao = value; }
    public bool chaybangra { get => coche.chaybangra; set => coche.chaybangra = value; }
    public bool chaytoi { get => coche.chaytoi; set => coche.chaytoi = value; }
    public bool chaysang { get => coche.chaysang; set => coche.chaysang = value; }
    public bool ktchaybang { get => coche.ktchaybang; set => coche.ktchaybang = value; }
    public bool ktchaysangtoi { get => coche.ktchaysangtoi; set => coche.ktchaysangtoi = value; }
    public Texture diemmau => coche.diemmau;
    public Vector2 tdhtdiemmau => coche.tdhtdiemmau;
    public Vector2 tlhtdiemmau => coche.tlhtdiemmau;

    /// <summary>The buttons' pictures for a language.</summary>
    public void CapNhatAnhNut(Texture? xacnhanthuong, Texture? xacnhankichhoat, Texture? huybothuong, Texture? huybokichhoat)
    {
        nut[0].NapHinhAnh(xacnhanthuong, xacnhankichhoat);
        nut[1].NapHinhAnh(huybothuong, huybokichhoat);
    }

    /// <summary>
    /// Fills the board: its corner, the content pictures with their rectangles (offsets inside the
    /// border; a width or height of 0 takes the picture's own), the two buttons' offsets and whether it
    /// asks a question. Works in any state and takes effect at once.
    /// </summary>
    public void NapNoiDung(Vector2 toadobang, Texture?[] manganh, Rect[] mangboanh, Vector2 toadonutxacnhan,
        Vector2 toadonuthuybo, bool thongbaohoi)
    {
        toado = toadobang;
        baohoi = thongbaohoi;
        danhsachanh = manganh ?? [];
        slanh = danhsachanh.Length;
        toadodanhsachanh = new Vector2[slanh];
        bodanhsachanh = new Rect[slanh];
        for (int i = 0; i < slanh; i++)
        {
            var r = mangboanh is not null && i < mangboanh.Length ? mangboanh[i] : default;
            var anh = danhsachanh[i];
            float w = r.width > 0f ? r.width : anh?.width ?? 0;
            float h = r.height > 0f ? r.height : anh?.height ?? 0;
            toadodanhsachanh[i] = new Vector2(r.x + toado.x + bovien.x, r.y + toado.y + bovien.y);
            var p = toadodanhsachanh[i];
            bodanhsachanh[i] = new Rect(
                MathF.Truncate(p.x * tile.x + gstoado.x), MathF.Truncate(p.y * tile.y + gstoado.y),
                MathF.Truncate(tile.x * w), MathF.Truncate(tile.y * h));
        }
        CapNhatToaDoNut(toadonutxacnhan, toadonuthuybo);
        tdhtbang = new Vector2(toado.x * tile.x + gstoado.x, toado.y * tile.y + gstoado.y);
        CoDanBang();
    }

    /// <summary>OK and Cancel at the board's corner plus the border plus their offsets.</summary>
    public void CapNhatToaDoNut(Vector2 toadonutxacnhanmoi, Vector2 toadonuthuybomoi)
    {
        var goc = toado + new Vector2(bovien.x, bovien.y);
        nut[0].DiChuyen(goc + toadonutxacnhanmoi);
        nut[1].DiChuyen(goc + toadonuthuybomoi);
    }

    /// <summary>
    /// The board's size: the bounding box of the content pictures and both buttons in whole reference
    /// units (the OK button counts also when it is not shown) plus the border on every side.
    /// </summary>
    public void CoDanBang()
    {
        bool co = false;
        float trai = 0, phai = 0, tren = 0, duoi = 0;
        void Them(float l, float r, float t, float b)
        {
            if (!co)
            {
                (trai, phai, tren, duoi) = (l, r, t, b);
                co = true;
                return;
            }
            trai = MathF.Min(trai, l);
            phai = MathF.Max(phai, r);
            tren = MathF.Min(tren, t);
            duoi = MathF.Max(duoi, b);
        }

        for (int i = 0; i < slanh; i++)
        {
            var b = bodanhsachanh[i];
            Them(MathF.Truncate((b.x - gstoado.x) / tile.x), MathF.Truncate((b.x - gstoado.x + b.width) / tile.x),
                MathF.Truncate((b.y - gstoado.y) / tile.y), MathF.Truncate((b.y - gstoado.y + b.height) / tile.y));
        }
        foreach (var n in nut)
        {
            var p = n.LayToaDo();
            Them(MathF.Truncate(p.x), MathF.Truncate(p.x + n.LayChieuRong()), MathF.Truncate(p.y), MathF.Truncate(p.y + n.LayChieuDai()));
        }

        rongbang = (int)MathF.Truncate(bovien.x + (phai - trai) + bovien.width);
        daibang = (int)MathF.Truncate(bovien.y + (duoi - tren) + bovien.height);
        tlhtbang = anhnen is null
            ? Vector2.zero
            : new Vector2(tile.x * rongbang / anhnen.width, tile.y * daibang / anhnen.height);
    }

    /// <summary>
    /// Opens the board with id <paramref name="mabang"/> toward <paramref name="toadomoi"/>: the caller's
    /// layer <paramref name="chiso"/> rises by one and the buttons take it. Ignored while shown.
    /// </summary>
    public void BatBang(string mabang, Vector2 toadomoi, ref int chiso, int kieuchaybang, int tocdochay, bool kichhoatnhanh)
    {
        if (htbangthongbao) return;
        ma = mabang;
        giatri = GiaoThuc.Rong;
        if (!coche.BatBang(toadomoi, ref chiso, kieuchaybang, tocdochay)) return;
        NapChiSoThanhPhan(chiso);
        khnhanh = kichhoatnhanh;
    }

    public void NapChiSoThanhPhan(int chisomoi)
    {
        foreach (var n in nut) n.NapChiSoLop(chisomoi);
    }

    /// <summary>Starts closing; refused while the board animates or a button is in its press delay.</summary>
    public void TatBang()
    {
        if (DangNhanNut()) return;
        coche.TatBang();
    }

    private bool DangNhanNut()
    {
        foreach (var n in nut)
            if (n.DangHoatDong()) return true;
        return false;
    }

    public bool TinhTrangHienThi() => htbangthongbao;

    /// <summary>Moves the board, its pictures and its buttons by the displacement from its corner.</summary>
    public void DiChuyen(Vector2 toadomoi)
    {
        var d = toadomoi - toado;
        toado = toadomoi;
        tdhtbang = new Vector2(toado.x * tile.x + gstoado.x, toado.y * tile.y + gstoado.y);
        for (int i = 0; i < slanh; i++)
        {
            var p = toadodanhsachanh[i] + d;
            toadodanhsachanh[i] = p;
            bodanhsachanh[i].x = MathF.Truncate(p.x * tile.x + gstoado.x);
            bodanhsachanh[i].y = MathF.Truncate(p.y * tile.y + gstoado.y);
        }
        foreach (var n in nut) n.DiChuyen(n.LayToaDo() + d);
    }

    // The mechanism's steps, under the names every panel offers.
    public void DuLieuChayBang(Vector2 toadoketthuc, int kieuchaybang, int tocdochay) =>
        coche.DuLieuChayBang(toadoketthuc, kieuchaybang, tocdochay);
    public void HieuUngChayBang() => coche.HieuUngChayBang();
    public void CapNhatChayBang() => coche.CapNhatChayBang();
    public void HieuUngSangToi() => coche.HieuUngSangToi();
    public void CapNhatDiemMau(int chiso) => coche.CapNhatDiemMau(chiso);

    /// <summary>
    /// Per frame, with the caller's layer and selection key: finishes a closed board (a normal board
    /// hands over its answer now), then, while nothing animates, polls Cancel and, for a question, OK.
    /// </summary>
    public void CatchInput(ref int chiso, ref string giatrilay, float kichthuocamthanh)
    {
        if (!htbangthongbao) return;
        if (coche.KetThuc(ref chiso, nut))
        {
            if (!khnhanh) giatrilay = giatri;
            return;
        }
        if (coche.DangChay) return;

        nut[1].KichHoatThuong(ref chiso, NutHuyBo, ref luachon, kichthuocamthanh);
        if (baohoi) nut[0].KichHoatThuong(ref chiso, NutXacNhan, ref luachon, kichthuocamthanh);

        string traloi;
        if (luachon == NutHuyBo) traloi = GiaoThuc.HuyBoBang(ma);
        else if (luachon == NutXacNhan) traloi = GiaoThuc.DongYBang(ma);
        else
        {
            luachon = GiaoThuc.Rong;
            return;
        }
        giatri = traloi;
        if (khnhanh) giatrilay = traloi;
        TatBang();
        luachon = GiaoThuc.Rong;
    }

    /// <summary>Per tick: the dimming step, then the slide step while shown.</summary>
    public void HoatDong()
    {
        coche.HieuUngSangToi();
        if (htbangthongbao) coche.HieuUngChayBang();
    }

    /// <summary>The dimming, then while shown the background, the pictures, Cancel and (for a question) OK.</summary>
    public void HienThi()
    {
        coche.HienThiDiemMau();
        if (!htbangthongbao) return;
        var gui = nentang.gui;
        if (anhnen is not null)
            gui.DrawTexture(new Rect(tdhtbang.x, tdhtbang.y, rongbang * tile.x, daibang * tile.y), anhnen);
        for (int i = 0; i < slanh; i++) gui.DrawTexture(bodanhsachanh[i], danhsachanh[i]);
        nut[1].HienThiThuong();
        if (baohoi) nut[0].HienThiThuong();
    }

    /// <summary>Closes at once with no answer, its buttons' presses forgotten (see <see cref="MCoCheBang.DongNgay"/>).</summary>
    public bool DongNgay()
    {
        luachon = GiaoThuc.Rong;
        giatri = GiaoThuc.Rong;
        return coche.DongNgay(nut);
    }

    /// <summary>Frees the board's own texture (the dimming) when the board is replaced.</summary>
    public void GiaiPhong() => coche.GiaiPhong();
}
