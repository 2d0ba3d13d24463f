using BenchmarkDotNet.Attributes;
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Bench;

/// <summary>
/// The real game without a window: one loop iteration on the main menu (a tick, the frame pass and
/// the draw pass), and the whole way from creation through the intro and the loading page to the menu.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private const string Menu = "trangthucdon";

    private HeadlessHost menu = null!;

    [GlobalSetup]
    public void Setup() => menu = StartToMenu();

    [Benchmark]
    public int MenuFrame()
    {
        menu.Tick();
        return menu.Renderer.Calls.Count;
    }

    [Benchmark]
    public HeadlessHost CreationToMenu() => StartToMenu();

    private static HeadlessHost StartToMenu()
    {
        var host = new HeadlessHost(p => new global::Tavrel.Game.Tavrel(p), new HeadlessOptions
        {
            ScreenWidth = 1280,
            ScreenHeight = 960,
            ResourceRoot = ResourceRoot(),
        });
        var game = (global::Tavrel.Game.Tavrel)host.Game;
        // A tap skips the logo, as a player in a hurry would.
        host.Tick(host.TapAt(640, 480));
        if (!host.RunUntil(() => game.tranghientai == Menu, maxTicks: 20_000))
            throw new InvalidOperationException($"the game never reached the menu; it is on {game.tranghientai}");
        return host;
    }

    // The benchmark runs from a generated folder; the repository's resources are found from where it was started.
    private static string ResourceRoot()
    {
        var beside = AssetRoot.Find();
        return Directory.Exists(beside) ? beside : AssetRoot.Find(Environment.CurrentDirectory);
    }
}
