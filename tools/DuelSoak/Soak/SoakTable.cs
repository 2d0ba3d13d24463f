using System.Runtime.CompilerServices;
using System.Text;
using Tavrel.Engine;
using Tavrel.Engine.Headless;
using Tavrel.Game;
using TroChoi = Tavrel.Game.Tavrel;

namespace Tavrel.DuelSoak;

/// <summary>How one soak duel ended.</summary>
public enum DuelEnd { Won, Lost, Surrendered, Stalled, Crashed }

/// <summary>One soak duel: its seed and set-up, how it ended, after how many ticks, and a report when it went wrong.</summary>
public sealed record DuelOutcome(int Seed, int Opponent, int Environment, bool HumanFirst, DuelEnd End, int Ticks,
    string Report)
{
    public bool Failed => End is DuelEnd.Stalled or DuelEnd.Crashed;
}

/// <summary>
/// The real game loaded once on the headless host, with effects reduced, and a stand-in for the map's
/// character list; each duel starts from the same state: the random source reseeded, a deck built from
/// the seed, the player's experience and money reset, so a seed gives the same duel in any run.
/// </summary>
public sealed class SoakTable
{
    /// <summary>A duel longer than this is a stall whatever the reason.</summary>
    public const int MaxTicks = 120_000;

    /// <summary>Nothing on the table changed for this many ticks: neither side can act.</summary>
    public const int StillTicks = 4_000;

    public const int Opponents = 24;
    public const int Environments = 6;

    private readonly HeadlessHost host;
    private readonly TroChoi game;
    private readonly ReseedableRandom random = new();
    private readonly int[] deckPool;

    public SoakTable()
    {
        host = new HeadlessHost(p => new TroChoi(p), new HeadlessOptions
        {
            Random = random,
            ResourceRoot = ResourceRoot(),
        });
        game = (TroChoi)host.Game;
        host.Tick();
        host.Tick(host.TapAt(320, 240));
        if (!host.RunUntil(() => game.tranghientai == TroChoi.TrangThucDon && game.trangtruocdo == TroChoi.TrangThucDon, 20_000))
            throw new InvalidOperationException("the game never reached the menu; it is on " + game.tranghientai);
        game.giamhieuung = 1;
        // Every duel after the first starts with both panels counting up from the 0 the last one left;
        // the first does too, so that no duel depends on whether one was played before it.
        game.sdtsanchoi.tdgm.NapDiemGoc(0);
        game.sdtsanchoi.tdgn.NapDiemGoc(0);
        host.Ticks(40);
        deckPool = Enumerable.Range(0, 171).Where(id => game.dnlabai.TaoLaBai(id).LayTheLoai() != "KH").ToArray();
    }

    public TroChoi Game => game;

    /// <summary>Opponent index, environment and first side all follow from the seed, so seeds in a row cover every pair.</summary>
    public static (int opponent, int environment, bool humanFirst) SetUp(int seed)
    {
        int n = seed & int.MaxValue;
        return (n % Opponents, n / Opponents % Environments, n / (Opponents * Environments) % 2 == 0);
    }

    /// <summary>Plays the duel of <paramref name="seed"/>; <paramref name="trace"/> gets each of the player's choices.</summary>
    public DuelOutcome Run(int seed, TextWriter? trace = null)
    {
        var (opponent, environment, humanFirst) = SetUp(seed);
        int ticks = 0;
        var player = new RandomPlayer(host, game, seed ^ 0x5eed);
        try
        {
            Prepare(seed);
            var duel = game.sdtsanchoi;
            duel.ThietLapMoi(opponent, environment, humanFirst);
            game.tranghientai = game.trangtruocdo = TroChoi.TrangSanChoi;

            long still = Signature();
            int stillTicks = 0;
            bool surrendered = false;
            while (ticks < MaxTicks)
            {
                if (duel.bketthuc && game.tranghientai != TroChoi.TrangSanChoi)
                {
                    // Both panels read 0 after the end; only a win pays money.
                    var end = surrendered ? DuelEnd.Surrendered : duel.chuketqua.EndsWith('$') ? DuelEnd.Won : DuelEnd.Lost;
                    // The page the duel hands over to must answer taps once it is in.
                    if (!host.RunUntil(() => game.trangtruocdo == game.tranghientai && game.huquaman.chay == 0, 200)
                        || game.chisolop != 1)
                        return Stall(seed, opponent, environment, humanFirst, ticks, player,
                            $"after the duel the page {game.tranghientai} is not steady or its layer is {game.chisolop}");
                    return new DuelOutcome(seed, opponent, environment, humanFirst, end, ticks, "");
                }
                string before = player.LastAction;
                var input = player.Next();
                if (player.LastAction != before)
                {
                    trace?.WriteLine($"{ticks}: {player.LastAction}");
                    if (player.LastAction.StartsWith("board " + SCDieuHuong.MaBangDauHang + " yes", StringComparison.Ordinal)) surrendered = true;
                }
                var lpbefore = (duel.tdgm.LayDiemGoc(), duel.tdgn.LayDiemGoc());
                host.Tick(input);
                ticks++;
                var lpafter = (duel.tdgm.LayDiemGoc(), duel.tdgn.LayDiemGoc());
                if (trace is not null && lpafter != lpbefore)
                    trace.WriteLine($"{ticks}: life points machine {lpafter.Item1}, human {lpafter.Item2} ({(duel.luotnguoi ? "human" : "machine")}'s turn, effects '{duel.bbhotrom.bkieuhotro}'/'{duel.bbhotron.bkieuhotro}')");
                long now = Signature();
                stillTicks = now == still ? stillTicks + 1 : 0;
                still = now;
                if (stillTicks >= StillTicks)
                    return Stall(seed, opponent, environment, humanFirst, ticks, player, $"nothing changed for {StillTicks} ticks");
            }
            return Stall(seed, opponent, environment, humanFirst, ticks, player, $"no end after {MaxTicks} ticks");
        }
        catch (Exception e)
        {
            return new DuelOutcome(seed, opponent, environment, humanFirst, DuelEnd.Crashed, ticks,
                $"seed {seed}: {e}\n{State(player)}");
        }
    }

    private DuelOutcome Stall(int seed, int opponent, int environment, bool humanFirst, int ticks, RandomPlayer player, string why) =>
        new(seed, opponent, environment, humanFirst, DuelEnd.Stalled, ticks, $"seed {seed}: {why}\n{State(player)}");

    /// <summary>The same starting state for every duel: a deck from the seed, fresh experience and money, the map's characters.</summary>
    private void Prepare(int seed)
    {
        var pick = new Random(seed);
        var deck = new TPLaBai[40];
        for (int i = 0; i < deck.Length; i++) deck[i] = game.dnlabai.TaoLaBai(deckPool[pick.Next(deckPool.Length)]);
        game.bobai = deck;
        game.sllbbobai = deck.Length;
        game.malbbobai = deck.Select(c => c.LayMaBai()).ToArray();
        game.diemkinhnghiem = 0;
        game.sotien = 0;
        // A duel that stalled may leave a board open; the next one starts on a clear table.
        game.bangthongbao.htbangthongbao = false;
        game.bangtuychon.htbangtuychon = false;
        game.sdtsanchoi.qlbaichet.coche.DongNgay();
        game.sdtsanchoi.hubaochu.bhu = game.sdtsanchoi.hubaochu.btd = false;
        game.chisolop = 1;
        game.luachon = GiaoThuc.Rong;

        // The map's own characters when the double stands among them; otherwise stand-ins with fixed levels.
        var map = game.sdtbando.bando;
        if (map.nhanvat.Length < Opponents)
        {
            map.nhanvat = new BDNhanVat[Opponents];
            for (int k = 0; k < Opponents; k++)
                map.nhanvat[k] = new BDNhanVat(map, k + 1, "", 1 + k % 10, k, Vector2.zero, true, 0);
            map.nvchinh = 0;
        }

        // The tribute record outlives duels; a soak duel must not depend on the one before it.
        Array.Clear(game.sdtsanchoi.bbquaivatm.gtconghiente);
        Array.Clear(game.sdtsanchoi.bbquaivatm.gtthuhiente);
        Array.Clear(game.sdtsanchoi.bbquaivatn.gtconghiente);
        Array.Clear(game.sdtsanchoi.bbquaivatn.gtthuhiente);
        // Last: making characters draws numbers of their own.
        random.Seed(seed);
    }

    /// <summary>What a move changes: the life points, every zone's cards, the keys, the turn, the layer.</summary>
    private long Signature()
    {
        var s = game.sdtsanchoi;
        var h = new HashCode();
        h.Add(s.tdgm.LayDiemGoc());
        h.Add(s.tdgn.LayDiemGoc());
        h.Add(s.bbtrentaym.slb); h.Add(s.bbtrentayn.slb);
        h.Add(s.bbrutm.slb); h.Add(s.bbrutn.slb);
        h.Add(s.bbhotrom.slb); h.Add(s.bbhotron.slb);
        h.Add(s.bbquaivatm.slb); h.Add(s.bbquaivatn.slb);
        h.Add(s.bbchetm.slb); h.Add(s.bbchetn.slb);
        h.Add(s.bbhotrom.bkieuhotro); h.Add(s.bbhotron.bkieuhotro);
        h.Add(s.bbhotrom.sldunghotro); h.Add(s.bbhotron.sldunghotro);
        h.Add(s.luotnguoi); h.Add(s.bketthuc);
        h.Add(game.chisolop); h.Add(game.tranghientai);
        for (int i = 0; i < s.bbquaivatm.slb; i++) h.Add(Card(s.bbquaivatm.bb[i]));
        for (int i = 0; i < s.bbquaivatn.slb; i++) h.Add(Card(s.bbquaivatn.bb[i]));
        foreach (bool b in s.trituenhantao.bktgiaidoan) h.Add(b);
        return h.ToHashCode();
    }

    private static int Card(TPLaBai c) =>
        HashCode.Combine(c.LayMaBai(), c.LayTongCong(), c.LayTongThu(), c.LayTrangThai(), c.LayAnHien(), c.LayDaTanCong());

    /// <summary>Everything that tells why a duel waits: keys, steps, busy flags, pending draws, layer, banner, turn.</summary>
    public string State(RandomPlayer? player = null)
    {
        var s = game.sdtsanchoi;
        var ai = s.trituenhantao;
        var b = new StringBuilder();
        b.AppendLine($"  turn: {(s.luotnguoi ? "human" : "machine")}, first turn {s.luotdau}, ended {s.bketthuc}, page {game.tranghientai}, layer {game.chisolop}, key {game.luachon}");
        b.AppendLine($"  result: {(s.bketthuc ? s.chuketqua : "none")}");
        b.AppendLine($"  life points: machine {s.tdgm.LayDiemGoc()} (counting {s.tdgm.DangHoatDong()}), human {s.tdgn.LayDiemGoc()} (counting {s.tdgn.DangHoatDong()})");
        b.AppendLine($"  pending draws: machine {s.luotrutm}, human {s.luotrutn}; summons left {s.luottrieuhoi}");
        b.AppendLine($"  machine effect: {s.bbhotrom.bkieuhotro} steps {s.bbhotrom.sldunghotro} running {s.bbhotrom.khdunghotro} card {s.bbhotrom.vthotro}; trap window {s.bbhotrom.bcbsudung}");
        b.AppendLine($"  human effect: {s.bbhotron.bkieuhotro} steps {s.bbhotron.sldunghotro} running {s.bbhotron.khdunghotro} card {s.bbhotron.vthotro}; trap window {s.bbhotron.bcbsudung}");
        b.AppendLine($"  busy: piles {s.bbrutm.DangHoatDong()}/{s.bbrutn.DangHoatDong()}, hands {s.bbtrentaym.DangHoatDong()}/{s.bbtrentayn.DangHoatDong()}, supports {s.bbhotrom.DangHoatDong()}/{s.bbhotron.DangHoatDong()}, monsters {s.bbquaivatm.DangHoatDong()}/{s.bbquaivatn.DangHoatDong()}, graveyards {s.bbchetm.DangHoatDong()}/{s.bbchetn.DangHoatDong()}, souls {s.hientem.DangHoatDong()}/{s.hienten.DangHoatDong()}");
        var bang = game.bangthongbao;
        b.AppendLine($"  banner running {s.hubaochu.DangHoatDong()} waiting {s.hubaochu.DangTamDung()}; board {(bang.htbangthongbao ? bang.ma : "closed")} (in {bang.chaybangvao} out {bang.chaybangra} dim {bang.chaytoi} light {bang.chaysang} buttons {bang.nut[0].DangHoatDong()}/{bang.nut[1].DangHoatDong()} layer {bang.nut[0].chisolop}); viewer {s.qlbaichet.TinhTrangHienThi()}");
        b.AppendLine($"  cards: hands {s.bbtrentaym.slb}/{s.bbtrentayn.slb}, piles {s.bbrutm.slb}/{s.bbrutn.slb}, supports {s.bbhotrom.slb}/{s.bbhotron.slb}, monsters {s.bbquaivatm.slb}/{s.bbquaivatn.slb}, graveyards {s.bbchetm.slb}/{s.bbchetn.slb}");
        b.AppendLine($"  attacks: machine {s.bbquaivatm.vttancong}->{s.bbquaivatn.vtbitancong} landed {s.bbquaivatm.btancong}, human {s.bbquaivatn.vttancong}->{s.bbquaivatm.vtbitancong} landed {s.bbquaivatn.btancong}");
        b.AppendLine($"  opponent phases started {Flags(ai.bbdgiaidoan)} ended {Flags(ai.bktgiaidoan)}");
        b.AppendLine($"  opponent counts: spells {ai.slphepthuat1}/{ai.slphepthuat2}, tributes {ai.slhiente}, summon {ai.sltrieuhoi}, skills {ai.slkynang}, attacks {ai.sltancong}, traps set {ai.slupbay}, discards {ai.slloai}, trap answers {ai.slcambay}");
        b.AppendLine($"  opponent waits: spells {ai.khphepthuat1}/{ai.khphepthuat2}, tribute {ai.khhiente}, summon {ai.khtrieuhoi}, skill {ai.khkynang}, attack {ai.khtancong}, trap set {ai.khupbay}, discard {ai.khloai}, trap answer {ai.khcambay}");
        if (player is not null) b.AppendLine($"  the player's last choice: {player.LastAction}");
        return b.ToString();
    }

    private static string Flags(bool[] f) => string.Concat(f.Select(x => x ? '1' : '0'));

    public static string ResourceRoot([CallerFilePath] string source = "")
    {
        var root = AssetRoot.Find(Path.GetDirectoryName(source));
        if (!Directory.Exists(Path.Combine(root, "HinhAnh"))) throw new DirectoryNotFoundException("no resource tree above " + source);
        return root;
    }
}
