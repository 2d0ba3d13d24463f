using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Tavrel.Engine.Headless;
using Tavrel.Game;

namespace Tavrel.Bench;

/// <summary>
/// The computer opponent's heaviest ticks, one call of its tick each, on full tables of the real game:
/// the summon choice over a hand of seven monsters against five human monsters (both of its searches
/// fail before it settles on a card to set), the attack choice of five attackers against five
/// defenders with its counter-bonus draws, and a trap answer that judges five face-down traps. The
/// position is laid out again before every call, outside the measurement.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 10, iterationCount: 300)]
[MinColumn, MaxColumn, MemoryDiagnoser]
public class OpponentBenchmarks
{
    private HeadlessHost host = null!;
    private global::Tavrel.Game.Tavrel game = null!;
    private TSanChoi duel => game.sdtsanchoi;

    [GlobalSetup]
    public void Setup()
    {
        (host, game) = GameRun.ToMenu(640, 480);
        game.giamhieuung = 1;
        duel.ThietLapMoi(2, 0, true);
        game.tranghientai = game.trangtruocdo = global::Tavrel.Game.Tavrel.TrangSanChoi;
        if (!host.RunUntil(() => duel.luotrutm == 0 && duel.luotrutn == 0 && !duel.hubaochu.DangHoatDong()
                && !duel.bbrutm.DangHoatDong() && !duel.bbrutn.DangHoatDong(), 2000))
            throw new InvalidOperationException("the opening draws never ended");
    }

    [IterationSetup(Target = nameof(SummonChoiceTick))]
    public void SetUpSummon()
    {
        Lay(nguoi: true, [13, 3, 10, 25, 44], [], [], []);
        // Seven monsters none of which beats a 3000 attacker, with two machine monsters to weigh them against.
        Lay(nguoi: false, [4, 20], [], [5, 6, 9, 11, 16, 18, 21], []);
        MachineTurnAfter(phase: 0);
    }

    [Benchmark]
    public void SummonChoiceTick() => duel.trituenhantao.HoatDong();

    [IterationSetup(Target = nameof(AttackChoiceTick))]
    public void SetUpAttack()
    {
        Lay(nguoi: true, [1, 2, 6, 14, 22], [], [], []);
        foreach (var la in duel.bbquaivatn.bb.Take(2)) la.CapNhatTrangThai(false);
        Lay(nguoi: false, [3, 10, 13, 25, 44], [], [], []);
        MachineTurnAfter(phase: 3);
    }

    [Benchmark]
    public void AttackChoiceTick() => duel.trituenhantao.HoatDong();

    [IterationSetup(Target = nameof(TrapAnswerTick))]
    public void SetUpTraps()
    {
        Lay(nguoi: true, [1], [], [], []);
        Lay(nguoi: false, [4], [70, 75, 71, 77, 154], [], []);
        duel.luotnguoi = true;
        var ai = duel.trituenhantao;
        ai.ThietLapMoi();
        duel.bbquaivatn.vttancong = 0;
        duel.bbquaivatm.vtbitancong = 0;
        duel.bbhotrom.bcbsudung = true;
        ai.slcambay = 5;
    }

    [Benchmark]
    public void TrapAnswerTick() => duel.trituenhantao.HoatDong();

    /// <summary>The machine's turn with phases up to <paramref name="phase"/> already over.</summary>
    private void MachineTurnAfter(int phase)
    {
        var ai = duel.trituenhantao;
        ai.ThietLapMoi();
        for (int k = 0; k <= phase; k++) ai.bbdgiaidoan[k] = ai.bktgiaidoan[k] = true;
        duel.luotnguoi = false;
        duel.luotdau = false;
        duel.phongtoan = 0;
        duel.bbhotron.bcbsudung = false;
    }

    /// <summary>One side's monsters (face up, attack position), supports (face down), hand and graveyard.</summary>
    private void Lay(bool nguoi, int[] quaivat, int[] hotro, int[] trentay, int[] baichet)
    {
        TPLaBai[] Tao(int[] ma, int anhien) => ma.Select(m =>
        {
            var la = game.dnlabai.TaoLaBai(m);
            la.CapNhatAnHien(anhien);
            return la;
        }).ToArray();
        if (nguoi)
        {
            (duel.bbquaivatn.bb, duel.bbquaivatn.slb) = (Tao(quaivat, 1), quaivat.Length);
            (duel.bbhotron.bb, duel.bbhotron.slb) = (Tao(hotro, 3), hotro.Length);
            (duel.bbtrentayn.bb, duel.bbtrentayn.slb) = (Tao(trentay, 1), trentay.Length);
            (duel.bbchetn.bb, duel.bbchetn.slb) = (Tao(baichet, 1), baichet.Length);
            duel.bbquaivatn.NapLaiBo();
        }
        else
        {
            (duel.bbquaivatm.bb, duel.bbquaivatm.slb) = (Tao(quaivat, 1), quaivat.Length);
            (duel.bbhotrom.bb, duel.bbhotrom.slb) = (Tao(hotro, 2), hotro.Length);
            (duel.bbtrentaym.bb, duel.bbtrentaym.slb) = (Tao(trentay, 2), trentay.Length);
            (duel.bbchetm.bb, duel.bbchetm.slb) = (Tao(baichet, 1), baichet.Length);
            duel.bbquaivatm.NapLaiBo();
        }
        duel.bbquaivatm.hutenlua.HuyBoTenLua();
        (duel.bbquaivatm.vttancong, duel.bbquaivatn.vtbitancong) = (-1, -1);
        (duel.bbhotrom.bkieuhotro, duel.bbhotron.bkieuhotro) = (KhoaHieuUng.Rong, KhoaHieuUng.Rong);
    }
}
