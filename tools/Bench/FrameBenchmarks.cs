using BenchmarkDotNet.Attributes;
using Tavrel.Engine.Headless;

namespace Tavrel.Bench;

/// <summary>
/// One loop iteration of the real game at 1280 × 960 (the frame pass, the tick that is due and the
/// draw pass) on the menu, the loading page and the intro, and the whole way from creation to the menu.
/// Draws go to the headless recorder, so a frame's figure is the game's own work without a GPU.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private HeadlessHost menu = null!;
    private HeadlessHost menuReduced = null!;
    private HeadlessHost loading = null!;
    private global::Tavrel.Game.Tavrel loadingGame = null!;
    private HeadlessHost intro = null!;
    private global::Tavrel.Game.Tavrel introGame = null!;

    [GlobalSetup]
    public void Setup()
    {
        (menu, var menuGame) = GameRun.ToMenu();
        // The sky runs only with full effects, which is the first-run setting.
        var page = menuGame.sdtthucdon ?? throw new InvalidOperationException("the menu page is not built");
        if (menuGame.giamhieuung != 0 || page.hieuungmaytroi is null || page.hieuungdanchim is null || page.hieuungsamset is null)
            throw new InvalidOperationException("the menu's sky effects are not running");

        // The same menu with the effects setting switched down, for the sky's share of a frame.
        (menuReduced, var reducedGame) = GameRun.ToMenu();
        reducedGame.giamhieuung = 1;

        (loading, loadingGame) = GameRun.Create();
        loading.Tick(loading.TapAt(640, 480));
        // Into the card steps: from here every tick builds one saved card and redraws the progress text.
        if (!loading.RunUntil(() => loadingGame.sdtnapdulieu.hamnaplabai.naplabai >= 1, maxTicks: 1000))
            throw new InvalidOperationException("the loading page never reached its card steps");
        GameRun.RequireAllResources(loading);

        (intro, introGame) = GameRun.Create();
        intro.Tick();
        GameRun.RequireAllResources(intro);
    }

    [Benchmark]
    public int MenuFrame()
    {
        menu.Tick();
        return menu.Renderer.Calls.Count;
    }

    [Benchmark]
    public int MenuFrameReducedEffects()
    {
        menuReduced.Tick();
        return menuReduced.Renderer.Calls.Count;
    }

    [Benchmark]
    public int LoadingFrame()
    {
        // Held in its card steps: the cursor goes back before the last card, so the page never hands over.
        var cards = loadingGame.sdtnapdulieu.hamnaplabai;
        if (cards.naplabai >= cards.sllabai - 1) cards.naplabai = 0;
        loading.Tick();
        return loading.Renderer.Calls.Count;
    }

    [Benchmark]
    public int IntroFrame()
    {
        // Held on the logo: its step count goes back to the first moving frame before the logo would end.
        var logo = introGame.sdtgioithieu.gthgioithieu;
        if (logo.thoigianchay >= 90) logo.thoigianchay = logo.thoigianbatdau;
        intro.Tick();
        return intro.Renderer.Calls.Count;
    }

    [Benchmark]
    public HeadlessHost CreationToMenu() => GameRun.ToMenu().host;
}
