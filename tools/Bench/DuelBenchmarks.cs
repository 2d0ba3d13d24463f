using BenchmarkDotNet.Attributes;
using Tavrel.Engine.Headless;
using Tavrel.Game;

namespace Tavrel.Bench;

/// <summary>
/// One loop iteration of the duel page at 1280 × 960 (the frame pass, the tick that is due and the draw
/// pass) with a full table: five monsters and five supports a side, seven cards in each hand, both
/// graveyards holding cards, full effects with a backdrop whose birds and mist fly, on the human's turn
/// with nothing else moving. Draws go to the headless recorder.
/// </summary>
[MemoryDiagnoser]
public class DuelBenchmarks
{
    private HeadlessHost human = null!;

    [GlobalSetup]
    public void Setup() => human = FullTable();

    private static HeadlessHost FullTable()
    {
        var (host, game) = GameRun.ToMenu(afterStart: g => g.xuathiennvhb = 0);
        var duel = game.sdtsanchoi;
        duel.ThietLapMoi(3, 4, true);
        game.tranghientai = game.trangtruocdo = Tavrel.Game.Tavrel.TrangSanChoi;
        if (!host.RunUntil(() => duel.luotrutm == 0 && duel.luotrutn == 0 && !duel.bbrutn.DangHoatDong()
                && !duel.bbrutm.DangHoatDong() && !duel.hubaochu.DangHoatDong(), 2000))
            throw new InvalidOperationException("the opening draws never landed");
        var m = game.manglabai;
        TPLaBai Card(int id, int face)
        {
            var c = game.dnlabai.TaoLaBai(id);
            c.CapNhatAnHien(face);
            return c;
        }
        foreach (bool side in new[] { true, false })
        {
            var hand = duel.VungTay(side);
            hand.bb = [];
            hand.slb = 0;
            for (int i = 0; i < 7; i++) m.ThemLaBaiVao(ref hand.bb, ref hand.slb, Card(i, side ? 1 : 2));
            hand.NapLaiBo();
            var zone = duel.VungQuaiVat(side);
            for (int i = 0; i < 5; i++) m.ThemLaBaiVao(ref zone.bb, ref zone.slb, Card(20 + i, 1));
            zone.NapLaiBo();
            var support = duel.VungHoTro(side);
            for (int i = 0; i < 5; i++) m.ThemLaBaiVao(ref support.bb, ref support.slb, Card(70 + i, 2));
            support.NapLaiBo();
            for (int i = 0; i < 6; i++) duel.VaoMo(side, Card(30 + i, 1));
        }
        host.Ticks(20);
        if (game.giamhieuung != 0) throw new InvalidOperationException("effects are reduced");
        if (host.Renderer.Calls.Count < 60) throw new InvalidOperationException($"a duel frame drew only {host.Renderer.Calls.Count} pictures");
        Console.WriteLine($"// a duel frame draws {host.Renderer.Calls.Count} pictures");
        return host;
    }

    [Benchmark]
    public int DuelFrameHumanTurn()
    {
        human.Tick();
        return human.Renderer.Calls.Count;
    }
}
