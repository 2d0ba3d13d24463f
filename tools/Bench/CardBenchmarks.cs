using BenchmarkDotNet.Attributes;
using Tavrel.Game;

namespace Tavrel.Bench;

/// <summary>
/// Building cards by id through the card table of a loaded game: every one of the 171 kinds (the mean
/// is per card), the whole catalogue at once, and a few single kinds (a plain monster, one with a card
/// text, a special and a fusion monster, a spell, a trap, the last id and the face-down card).
/// </summary>
[MemoryDiagnoser]
public class CardBenchmarks
{
    public const int Kinds = 171;

    private TPDNLaBai table = null!;

    [GlobalSetup]
    public void Setup()
    {
        var (_, game) = GameRun.ToMenu();
        table = game.dnlabai;
    }

    [Benchmark(OperationsPerInvoke = Kinds)]
    public TPLaBai EachKind()
    {
        TPLaBai last = null!;
        for (int id = 0; id < Kinds; id++) last = table.TaoLaBai(id);
        return last;
    }

    [Benchmark]
    public TPLaBai AllKinds()
    {
        TPLaBai last = null!;
        for (int id = 0; id < Kinds; id++) last = table.TaoLaBai(id);
        return last;
    }

    [Benchmark]
    [Arguments(0)]
    [Arguments(13)]
    [Arguments(50)]
    [Arguments(55)]
    [Arguments(61)]
    [Arguments(72)]
    [Arguments(170)]
    [Arguments(-1)]
    public TPLaBai OneKind(int id) => table.TaoLaBai(id);
}
