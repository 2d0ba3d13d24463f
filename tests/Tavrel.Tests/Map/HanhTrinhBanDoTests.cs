using Tavrel.Engine;

namespace Tavrel.Game.Tests;

/// <summary>
/// A new game played on the map by taps only: the player walks (over walkable cells planned here) to
/// every computer character and the double in turn, opens its board, starts a duel against it in the
/// environment around the player, wins it and comes back to the map with the rewards paid and saved.
/// </summary>
public class HanhTrinhBanDoTests
{
    /// <summary>The flat point (12, 12) inside a cell: within its drawn box, so a tap there picks it, and well inside its walking region.</summary>
    private static Vector2 DiemTrongO(int r, int c) => TPBanDo.TwoDToIso(new Vector2(32f * c + 12f, 32f * r + 12f)) + new Vector2(32f, 16f);

    private static readonly (int dr, int dc)[] Huong = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    /// <summary>Shortest 4-neighbour path over walkable cells from <paramref name="tu"/> to any cell within two of <paramref name="den"/>.</summary>
    private static List<(int r, int c)>? TimDuong(TPBanDo bd, (int r, int c) tu, (int r, int c) den)
    {
        var truoc = new Dictionary<(int, int), (int, int)> { [tu] = tu };
        var hang = new Queue<(int r, int c)>();
        hang.Enqueue(tu);
        while (hang.Count > 0)
        {
            var o = hang.Dequeue();
            if (Math.Abs(o.r - den.r) + Math.Abs(o.c - den.c) <= TBanDo.TamVoiBang)
            {
                var duong = new List<(int, int)>();
                for (var p = o; p != tu; p = truoc[p]) duong.Add(p);
                duong.Reverse();
                return duong;
            }
            foreach (var (dr, dc) in Huong)
            {
                var n = (o.r + dr, o.c + dc);
                if (truoc.ContainsKey(n) || !bd.TileInTheMap(n.Item1, n.Item2) || bd.GetCollision(n.Item1, n.Item2)) continue;
                truoc[n] = o;
                hang.Enqueue(n);
            }
        }
        return null;
    }

    private static (int r, int c) O(BDNhanVat nv)
    {
        var v = nv.ViTriNhanVat();
        return ((int)v.x, (int)v.y);
    }

    /// <summary>Whether a tap at this reference point would reach the ground: not on the minimap, its buttons or a character.</summary>
    private static bool ChamDuocDat(BanDoThu t, Vector2 diem)
    {
        var nho = t.bando.bandonho;
        bool Tren(MChayAnhThuong w) => TPBanDo.KiemTraChua(diem, new Rect(w.LayToaDo().x, w.LayToaDo().y, w.LayChieuRong(), w.LayChieuDai()));
        if (Tren(nho.nen) || nho.nutdieuhuong.Any(Tren)) return false;
        return !t.bando.nhanvat.Any(n => n.kichhoat && n.InCamera() && TPBanDo.KiemTraChua(diem, n.HopCham()));
    }

    /// <summary>Rows plus columns of 4-neighbour steps over walkable cells from every cell to the nearest cell within two of <paramref name="den"/>.</summary>
    private static Dictionary<(int, int), int> KhoangCachDen(TPBanDo bd, (int r, int c) den)
    {
        var kc = new Dictionary<(int, int), int>();
        var hang = new Queue<(int r, int c)>();
        for (int r = den.r - TBanDo.TamVoiBang; r <= den.r + TBanDo.TamVoiBang; r++)
            for (int c = den.c - TBanDo.TamVoiBang; c <= den.c + TBanDo.TamVoiBang; c++)
                if (Math.Abs(r - den.r) + Math.Abs(c - den.c) <= TBanDo.TamVoiBang && bd.TileInTheMap(r, c) && !bd.GetCollision(r, c))
                {
                    kc[(r, c)] = 0;
                    hang.Enqueue((r, c));
                }
        while (hang.Count > 0)
        {
            var o = hang.Dequeue();
            foreach (var (dr, dc) in Huong)
            {
                var n = (o.r + dr, o.c + dc);
                if (kc.ContainsKey(n) || !bd.TileInTheMap(n.Item1, n.Item2) || bd.GetCollision(n.Item1, n.Item2)) continue;
                kc[n] = kc[o] + 1;
                hang.Enqueue(n);
            }
        }
        return kc;
    }

    /// <summary>Where a walk of the player towards <paramref name="dich"/> would end, walked by a stand-in character of the map.</summary>
    private static (int r, int c) NoiDung(TPBanDo bd, Vector2 tu, Vector2 dich)
    {
        var thu = new BDNhanVat(bd, 99, "", 1, 0, tu, false, 0);
        thu.DiChuyen(dich);
        for (int i = 0; i < 2000 && thu.bbuocdi; i++) thu.HoatDongBuocDi();
        return O(thu);
    }

    /// <summary>
    /// One leg, as a player would choose it: among taps on the ground points of the path's next cells
    /// (each lifted by the stack heights a tap may need, since the walk goes to the tapped point lowered
    /// by the picked cell's stack), the one whose walk ends nearest the goal; tapped, then walked.
    /// </summary>
    private static void MotChang(BanDoThu t, List<(int r, int c)> duong, Dictionary<(int, int), int> kc)
    {
        var bd = t.bando;
        t.host.Tick(); // a draw pass with the camera of this moment: the visible range picking uses
        var v = bd.camera.GetViewport();
        var tu = t.nguoichoi.LayToaDo();
        int tot = kc.GetValueOrDefault(O(t.nguoichoi), int.MaxValue);
        Vector2? chon = null;
        foreach (var (r, c) in duong.Take(12))
            for (int fx = 4; fx < 32; fx += 8)
                for (int fy = 4; fy < 32; fy += 8)
                    for (int h = 0; h <= 160; h += 32)
                    {
                        var mat = TPBanDo.TwoDToIso(new Vector2(32f * c + fx, 32f * r + fy)) + new Vector2(32f, 16f - h);
                        var o = bd.ViTriTileChiDiem(mat);
                        if (o.x < 0) continue;
                        var cham = new Vector2(mat.x - v.x, mat.y - v.y);
                        if (!ChamDuocDat(t, cham)) continue;
                        var den = NoiDung(bd, tu, mat + new Vector2(0f, bd.HeightTotalTile((int)o.x, (int)o.y)));
                        if (kc.GetValueOrDefault(den, int.MaxValue) is int d && d < tot)
                        {
                            tot = d;
                            chon = cham;
                        }
                    }
        if (chon is not Vector2 diem)
        {
            // No tap gets nearer now (a character stands in the way): let the world move on.
            t.host.Ticks(20);
            return;
        }
        t.Cham(diem.x, diem.y);
        Assert.True(t.nguoichoi.bbuocdi, "a planned tap sent nobody walking");
        t.ChoDungLai(2000);
    }

    /// <summary>Walks to the character and taps it twice; its board opens. Returns the opponent's expected environment.</summary>
    private static int DenVaMoBang(BanDoThu t, BDNhanVat nv)
    {
        var bd = t.bando;
        int chang = 0;
        while (true)
        {
            Assert.True(chang++ < 400, $"never reached character {nv.LayMaNhanVat()}; the player is at {O(t.nguoichoi)}, it at {O(nv)}");
            var duong = TimDuong(bd, O(t.nguoichoi), O(nv));
            Assert.NotNull(duong);
            if (duong.Count > 0)
            {
                MotChang(t, duong, KhoangCachDen(bd, O(nv)));
                continue;
            }
            // Within reach: the first tap names it, the second opens its board.
            t.host.Tick();
            if (!nv.InCamera()) { t.host.Ticks(5); continue; }
            t.ChamNhanVat(nv);
            t.host.Tick(); // the key written in the frame is read in the next tick
            if (bd.madoituongchi != nv.LayMaNhanVat()) { t.host.Ticks(5); continue; } // another character took it
            Assert.StartsWith(BDNhanVat.TenTheoNgonNgu(nv.LayTenNhanVat(), t.game.ngonngu) + "|Level:", bd.ndthongtin);
            if (O(t.nguoichoi) is var o && Math.Abs(o.r - O(nv).r) + Math.Abs(o.c - O(nv).c) > TBanDo.TamVoiBang) continue;
            int moitruong = bd.LayMoiTruong();
            t.ChamNhanVat(nv);
            t.host.Tick();
            if (!t.bangtuychon.TinhTrangHienThi()) continue; // it stepped away in between
            return moitruong;
        }
    }

    [Fact]
    public void FromANewGameEveryCharacterIsReachedByTapsDuelledAndBeaten()
    {
        var t = BanDoThu.VaoBanDo(0);
        var g = t.game;
        var bd = t.bando;
        Assert.Equal(24, bd.nhanvat.Length);
        var conlai = Enumerable.Range(1, 23).ToList();
        while (conlai.Count > 0)
        {
            // The nearest character next.
            var o = O(t.nguoichoi);
            int k = conlai.OrderBy(i => Math.Abs(O(bd.nhanvat[i]).r - o.r) + Math.Abs(O(bd.nhanvat[i]).c - o.c)).First();
            conlai.Remove(k);
            var nv = bd.nhanvat[k];
            int moitruong = DenVaMoBang(t, nv);
            string bang = nv.LayKieuChon() switch { 1 => TBanDo.BangThaoTac1, 2 => TBanDo.BangThaoTac2, _ => TBanDo.BangThaoTac3 };
            Assert.Equal(bang, t.bangtuychon.LayMaBang());
            Assert.Equal(k, t.trang.vitridoithu);

            // The duel: the deck check passes, the coin is tossed, the first turn settled.
            t.ChonNut(nv.LayKieuChon() == 1 ? 0 : 2);
            Assert.True(t.host.RunUntil(() => t.trang.chonluot.TinhTrangHienThi() && !t.trang.chonluot.coche.DangChay, 100), "no coin toss");
            t.BamNut(t.trang.chonluot.atmattruoc);
            Assert.True(t.host.RunUntil(() => g.tranghientai == Tavrel.TrangSanChoi
                || (t.bangtuychon.TinhTrangHienThi() && !t.bangtuychon.coche.DangChay), 400), "the toss never ended");
            bool nguoitruoc;
            if (g.tranghientai != Tavrel.TrangSanChoi)
            {
                Assert.Equal(TBanDo.BangChonLuot, t.bangtuychon.LayMaBang());
                t.ChonNut(k % 2);
                nguoitruoc = k % 2 == 0;
            }
            else nguoitruoc = g.sdtsanchoi.luotnguoi;
            t.ChoTrang(Tavrel.TrangSanChoi);
            var san = g.sdtsanchoi;
            Assert.Equal((k, moitruong, nguoitruoc), (san.vitridoithu, san.moitruong, san.luotnguoi));

            // The first duel the player surrenders; every other one it wins at once, the machine's life
            // points falling to zero. The rewards are paid and saved, and a tap on the result banner
            // leads back to the map.
            double kinhnghiem = g.diemkinhnghiem, tien = g.sotien;
            bool dauhang = conlai.Count == 22;
            if (dauhang)
            {
                Assert.True(t.host.RunUntil(() => san.dhsanchoi.DieuKienDauHang(), 5000), "surrender was never offered");
                t.BamNut(san.dhsanchoi.nutdieuhuong[SCDieuHuong.NutDauHang]);
                Assert.True(t.host.RunUntil(() => t.bangthongbao.TinhTrangHienThi() && !t.bangthongbao.coche.DangChay, 100));
                t.BamNut(t.bangthongbao.nut[0]);
            }
            else san.tdgm.NapDiemGoc(0);
            Assert.True(t.host.RunUntil(() => san.bketthuc && san.hubaochu.DangTamDung(), 3000), "the result banner never waited");
            if (dauhang) Assert.Equal(tien, g.sotien);
            else Assert.True(g.diemkinhnghiem > kinhnghiem && g.sotien > tien, "no reward");
            Assert.True(BanGhiDuLieu.GiaiMaCaNhan(t.DaLuu("canhan"), out var luu));
            Assert.Equal((g.diemkinhnghiem, g.sotien), (luu.diemkinhnghiem, luu.sotien));
            Assert.Equal(2, g.chisolop);
            t.Cham(320f, 240f);
            t.ChoTrang(Tavrel.TrangBanDo);
            Assert.Equal(1, g.chisolop);
        }
    }
}
