using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The duel's word banner (won, lost, whose turn it is): it grows out of its centre over a dimmed
/// screen, stays, and shrinks away, with a sound at its start and an optional line of text under it.
/// While it runs it holds the input layer one step up; a banner with a key waits at full size for a tap
/// and writes its key into the selection key when it has gone. The key "thoatsanchoi" leads to the map.
/// </summary>
public sealed class HUBaoChu
{
    public const string KhoaThoatSanChoi = "thoatsanchoi";

    public readonly Tavrel trochoi;
    public readonly MChayAnhThuong atchu;
    public Vector2 toado;
    public bool bhu;
    public bool bct;
    public bool btd;
    public string gtlay = "";
    public float rong, dai;
    public int tgchayhu;
    public int dhu;
    public int phanba;
    public int vtbokytu;
    public int gsngan;
    public int gstoi;
    public float bcdhuw, bcdhuh;
    public Vector2 tdhtbkt;
    public readonly Texture diemmau;
    public Vector2 tdhtdiemmau;
    public Vector2 tlhtdiemmau;

    /// <summary>
    /// Called as a banner takes the input layer, just before it rises: the owner forgets the presses
    /// under way on its page. A banner answers its tap only at layer 2, so a press's rise kept under it
    /// would leave a waiting banner out of reach of every tap.
    /// </summary>
    public Action? truocnanglop;

    public HUBaoChu(Tavrel trochoichinh, int vitribokytu)
    {
        trochoi = trochoichinh;
        vtbokytu = vitribokytu;
        var dau = trochoi.bochubao.Length > 0 ? trochoi.bochubao[0] : null;
        atchu = new MChayAnhThuong(trochoi.nentang, 1, dau, null, Vector2.zero, null, trochoi.ktmanhinh, trochoi.tile);
        // Every kind is drawn at the size of the first picture.
        rong = dau?.width ?? 0;
        dai = dau?.height ?? 0;
        tgchayhu = 30;
        phanba = tgchayhu / 3 + 1;
        gstoi = 150 / (tgchayhu / 3);
        bcdhuw = rong * 3f / tgchayhu;
        bcdhuh = dai * 3f / tgchayhu;
        diemmau = new Texture(1, 1);
        tdhtdiemmau = trochoi.gstoado;
        tlhtdiemmau = new Vector2(640f * trochoi.tile.x, 480f * trochoi.tile.y);
    }

    /// <summary>
    /// Starts a banner of a kind (1 won, 2 lost, 3 the player's turn, 4 the machine's turn) whose
    /// full-size corner is <paramref name="toadochu"/>, with an optional text line and the key written
    /// when it ends; a banner with a non-empty key waits at full size for a tap.
    /// </summary>
    public void NapChuBao(int kieubao, Vector2 toadochu, string chuphuthem, Color mauchuphu, string giatrilay)
    {
        toado = toadochu;

        if (kieubao is >= 1 and <= 4)
        {
            int chiso = kieubao - 1 + (GiaoThuc.LaTiengAnh(trochoi.ngonngu) ? 0 : 4);
            if (chiso < trochoi.bochubao.Length) atchu.NapHinhAnh(trochoi.bochubao[chiso], null);
            var am = kieubao switch
            {
                1 => trochoi.amchienthang,
                2 => trochoi.amthatbai,
                _ => trochoi.amthongbao,
            };
            if (am is not null) trochoi.nentang.audio.PlayOneShot(am, trochoi.kichthuocam);
        }

        bct = false;
        var bokytu = vtbokytu >= 0 && vtbokytu < trochoi.bokytu.Length ? trochoi.bokytu[vtbokytu] : null;
        if (chuphuthem != "" && bokytu is not null)
        {
            bct = true;
            var anh = bokytu.XuatAnhKyTuVao(ref trochoi.anhbokytu[vtbokytu], chuphuthem, 0, 0, 1, 1, 1, 1,
                new Rect(0, 0, 0, 0), new Color(0, 0, 0, 0), mauchuphu);
            float w = anh.width;
            tdhtbkt = new Vector2((toado.x + (rong - w) / 2f) * trochoi.tile.x + trochoi.gstoado.x,
                (toado.y + dai + 5f) * trochoi.tile.y + trochoi.gstoado.y);
        }

        gtlay = giatrilay;
        CapNhatDiemMau(0);

        trochoi.luachon = GiaoThuc.Rong;
        // A banner started over a running one takes over its raise of the layer, so that the layer
        // comes down exactly once when the banner ends.
        if (!bhu)
        {
            truocnanglop?.Invoke();
            trochoi.chisolop += 1;
        }

        dhu = 0;
        btd = false;
        bhu = true;
    }

    /// <summary>Releases a banner that waits at full size for a tap at input layer 2.</summary>
    public void CatchInput()
    {
        if (btd && trochoi.KichVaoManHinh(2)) NhaBaoChu();
    }

    /// <summary>Releases a waiting banner as a tap does (the back key of the duel page).</summary>
    public void KetThucBaoChu()
    {
        if (btd) NhaBaoChu();
    }

    // The next tick starts the shrinking at size step 9.
    private void NhaBaoChu()
    {
        btd = false;
        dhu += phanba - 1;
    }

    /// <summary>One tick: grow for ten ticks, hold, shrink for ten; then the key and the layer.</summary>
    public void HoatDong()
    {
        if (!btd && bhu)
        {
            if (dhu == tgchayhu)
            {
                trochoi.luachon = gtlay;
                trochoi.chisolop -= 1;
                dhu = 0;
                bhu = false;
            }
            else
            {
                dhu++;
                if (dhu == phanba && gtlay != "") btd = true;
            }

            int buoc = dhu < phanba ? dhu : dhu < 2 * phanba - 1 ? phanba - 1 : tgchayhu - dhu + 1;
            gsngan = buoc;
            CapNhatDiemMau(buoc);
            atchu.DoiKichThuoc(bcdhuw * buoc, bcdhuh * buoc);
            atchu.DiChuyen(new Vector2(toado.x + (rong - bcdhuw * buoc) / 2f, toado.y + (dai - bcdhuh * buoc) / 2f));
        }

        if (trochoi.luachon == KhoaThoatSanChoi)
        {
            VaoBanDo();
            trochoi.tranghientai = Tavrel.TrangBanDo;
        }
    }

    public void HienThi()
    {
        if (dhu <= 0) return;
        var gui = trochoi.nentang.gui;
        gui.DrawTexture(new Rect(tdhtdiemmau.x, tdhtdiemmau.y, tlhtdiemmau.x, tlhtdiemmau.y), diemmau);
        atchu.HienThiThuongBT();
        if (gsngan == phanba - 1 && bct)
        {
            var anh = trochoi.anhbokytu[vtbokytu];
            gui.DrawTexture(new Rect(tdhtbkt.x, tdhtbkt.y, anh.width * trochoi.tile.x, anh.height * trochoi.tile.y), anh);
        }
    }

    public bool DangHoatDong() => bhu;
    public bool DangTamDung() => btd;

    /// <summary>Black at alpha <paramref name="chiso"/> × 15 / 255: the dimming of one size step.</summary>
    public void CapNhatDiemMau(int chiso)
    {
        diemmau.SetPixel(0, 0, new Color(0f, 0f, 0f, chiso * gstoi / 255f));
        diemmau.Apply();
    }

    /// <summary>Resets the map page for the player's return from the duel.</summary>
    private void VaoBanDo() => trochoi.sdtbando.ThietLapMoi();
}
