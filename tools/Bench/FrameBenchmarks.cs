using BenchmarkDotNet.Attributes;
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Bench;

/// <summary>
/// One loop iteration of the real game without a window: a tick, the frame pass and the draw pass,
/// on the first pages a player sees.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private HeadlessHost host = null!;

    [Params("tranggioithieu", "trangthucdon")]
    public string Page { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(p => new global::Tavrel.Game.Tavrel(p), new HeadlessOptions
        {
            ScreenWidth = 1280,
            ScreenHeight = 960,
            ResourceRoot = ResourceRoot(),
        });
        var game = (global::Tavrel.Game.Tavrel)host.Game;
        host.Tick();
        if (!host.RunUntil(() => game.tranghientai == Page, maxTicks: 20_000))
            throw new InvalidOperationException($"the game never reached {Page}; it is on {game.tranghientai}");
    }

    // The benchmark runs from a generated folder; the repository's resources are found from where it was started.
    private static string ResourceRoot()
    {
        var beside = AssetRoot.Find();
        return Directory.Exists(beside) ? beside : AssetRoot.Find(Environment.CurrentDirectory);
    }

    [Benchmark]
    public int OneTickFrame()
    {
        host.Tick();
        return host.Renderer.Calls.Count;
    }
}
