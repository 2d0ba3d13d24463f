using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The modal option board: the caller's buttons on a stretched background, sliding and dimming like
/// the message board (<see cref="MCoCheBang"/>), answering with its id, "-" and the index of the button
/// pressed. The buttons stay the caller's; the board only places, polls and draws them.
/// </summary>
public sealed class MBangTuyChon
{
    private readonly Platform nentang;

    public string ma = GiaoThuc.Rong;
    public Rect ktmanhinh;
    public Vector2 tile;
    public Vector2 gstoado;
    public Texture? anhnen;
    public Rect bovien;
    public Vector2 tdhtbang;
    public Vector2 tlhtbang;
    public MChayAnhThuong[] nut = [];
    public string giatri = GiaoThuc.Rong;
    public bool khnhanh;
    public string luachon = GiaoThuc.Rong;

    /// <summary>The sliding, dimming and layering.</summary>
    public readonly MCoCheBang coche;

    // The buttons' own keys ("0", "1", ...), made once: they are polled in every frame the board is open.
    private readonly DayKhoa khoanut = new("");

    public MBangTuyChon(Platform nentang, Texture? anhnenbang, Rect borongvien, Rect kichthuocmanhinh, Vector2 tilemanhinh)
    {
        this.nentang = nentang;
        ktmanhinh = kichthuocmanhinh;
        tile = tilemanhinh;
        gstoado = MChayAnhThuong.TinhGocToaDo(ktmanhinh, tile);
        anhnen = anhnenbang;
        bovien = borongvien;
        coche = new MCoCheBang(nentang, ktmanhinh, tile, DiChuyen);
    }

    // The shared panel state under the names every modal panel uses.
    public bool htbangtuychon { get => coche.hienthi; set => coche.hienthi = value; }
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

    /// <summary>
    /// Takes the caller's buttons: button i goes to the board's corner plus its offset plus the
    /// border's left and top; the board becomes the buttons' bounding box plus the border.
    /// </summary>
    public void NapNoiDung(Vector2 toadobang, MChayAnhThuong[] danhsachnut, Vector2[] toadonut)
    {
        nut = danhsachnut ?? [];
        toado = toadobang;
        var goc = toadobang + new Vector2(bovien.x, bovien.y);
        for (int i = 0; i < nut.Length; i++)
            nut[i].DiChuyen((toadonut is not null && i < toadonut.Length ? toadonut[i] : Vector2.zero) + goc);
        tdhtbang = new Vector2(toado.x * tile.x + gstoado.x, toado.y * tile.y + gstoado.y);
        CoDanBang();
    }

    /// <summary>The buttons' bounding box in whole reference units, plus the border on every side.</summary>
    private void CoDanBang()
    {
        float trai = 0, phai = 0, tren = 0, duoi = 0;
        for (int i = 0; i < nut.Length; i++)
        {
            var p = nut[i].LayToaDo();
            float l = MathF.Truncate(p.x), r = MathF.Truncate(p.x + nut[i].LayChieuRong());
            float t = MathF.Truncate(p.y), b = MathF.Truncate(p.y + nut[i].LayChieuDai());
            if (i == 0) (trai, phai, tren, duoi) = (l, r, t, b);
            else
            {
                trai = MathF.Min(trai, l);
                phai = MathF.Max(phai, r);
                tren = MathF.Min(tren, t);
                duoi = MathF.Max(duoi, b);
            }
        }
        rongbang = (int)MathF.Truncate(bovien.x + (phai - trai) + bovien.width);
        daibang = (int)MathF.Truncate(bovien.y + (duoi - tren) + bovien.height);
        tlhtbang = anhnen is null
            ? Vector2.zero
            : new Vector2(tile.x * rongbang / anhnen.width, tile.y * daibang / anhnen.height);
    }

    /// <summary>
    /// Opens the board with id <paramref name="mabang"/> toward <paramref name="toadomoi"/>: the caller's
    /// layer rises by one and every button takes it (and keeps it after the board has closed). Ignored
    /// while shown.
    /// </summary>
    public void BatBang(string mabang, Vector2 toadomoi, ref int chiso, int kieuchaybang, int tocdochay, bool kichhoatnhanh)
    {
        if (htbangtuychon) return;
        ma = mabang;
        giatri = GiaoThuc.Rong;
        if (!coche.BatBang(toadomoi, ref chiso, kieuchaybang, tocdochay)) return;
        NapChiSoThanhPhan(chiso);
        khnhanh = kichhoatnhanh;
    }

    public string LayMaBang() => ma;

    public void NapChiSoThanhPhan(int chisomoi)
    {
        foreach (var n in nut) n.NapChiSoLop(chisomoi);
    }

    /// <summary>Starts closing; refused while the board animates or any button is in its press delay.</summary>
    public void TatBang()
    {
        foreach (var n in nut)
            if (n.DangHoatDong()) return;
        coche.TatBang();
    }

    public bool TinhTrangHienThi() => htbangtuychon;

    /// <summary>Moves the board; each button moves by the displacement cut to whole units on each axis.</summary>
    public void DiChuyen(Vector2 toadomoi)
    {
        var d = toadomoi - toado;
        var buoc = new Vector2(MathF.Truncate(d.x), MathF.Truncate(d.y));
        toado = toadomoi;
        tdhtbang = new Vector2(toado.x * tile.x + gstoado.x, toado.y * tile.y + gstoado.y);
        foreach (var n in nut) n.DiChuyen(n.LayToaDo() + buoc);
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
    /// hands over its answer now), then, while nothing animates, polls the buttons in index order; the
    /// first that completes its press answers and no further button is polled in this pass.
    /// </summary>
    public void CatchInput(ref int chiso, ref string giatrilay, float kichthuocamthanh)
    {
        if (!htbangtuychon) return;
        if (coche.KetThuc(ref chiso, nut))
        {
            if (!khnhanh) giatrilay = giatri;
            return;
        }
        if (coche.DangChay) return;

        for (int i = 0; i < nut.Length; i++)
        {
            nut[i].KichHoatThuong(ref chiso, khoanut[i], ref luachon, kichthuocamthanh);
            if (luachon == GiaoThuc.Rong) continue;
            string traloi = GiaoThuc.TraLoiTuyChon(ma, i);
            giatri = traloi;
            if (khnhanh) giatrilay = traloi;
            TatBang();
            break;
        }
        luachon = GiaoThuc.Rong;
    }

    /// <summary>Per tick: the dimming step, then the slide step while shown.</summary>
    public void HoatDong()
    {
        coche.HieuUngSangToi();
        if (htbangtuychon) coche.HieuUngChayBang();
    }

    /// <summary>The dimming, then while shown the background and every button.</summary>
    public void HienThi()
    {
        coche.HienThiDiemMau();
        if (!htbangtuychon) return;
        if (anhnen is not null)
            nentang.gui.DrawTexture(new Rect(tdhtbang.x, tdhtbang.y, rongbang * tile.x, daibang * tile.y), anhnen);
        foreach (var n in nut) n.HienThiThuong();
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
