/*
 * Measures single frames of the collection pages, and a sort of the deck and suitcase, on one
 * headless game that Setup prepares and the benchmarks share. The frame benchmarks put the game in
 * the wanted state only when it is not there yet, tick once and return the number of draw calls.
 * Choices are made by writing a command text to game.luachon, and drags by a held pointer made in
 * Giu. State carries over from call to call, so a new benchmark must enter its own page first.
 */
using BenchmarkDotNet.Attributes;
using Tavrel.Engine;
using Tavrel.Engine.Headless;
using Tavrel.Game;
using TroChoi = global::Tavrel.Game.Tavrel;

namespace Tavrel.Bench;

/// <summary>
/// One loop iteration (input, the tick that is due, draw) of each collection page at 1280 × 960:
/// deck building during a drag over a full deck and a 160-card suitcase, the exchange and fusion
/// machines during their animation, the shops while the merchant speaks; and sorting the deck and
/// the suitcase, which must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class CollectionBenchmarks
{
    private HeadlessHost host = null!;
    private TroChoi game = null!;
    /// <summary>
    /// Master sets for the two machines, kept here so that BatDauMay can refill a machine without
    /// building cards during the measurement.
    /// </summary>
    private TPLaBai[] doivao = [], kethopvao = [];
    private int buoc;
    private bool sapxep;

    [GlobalSetup]
    public void Setup()
    {
        (host, game) = GameRun.ToMenu();
        host.Ticks(40);
        game.canhbaobobaicu = false;
        game.sltrangvali = 16;
        var vali = new TPLaBai[160];
        for (int i = 0; i < vali.Length; i++)
        {
            vali[i] = game.dnlabai.TaoLaBai(i % 171);
            // Spreads the values so that sorting has differing keys: card 10 gets 370, 30 and
            // true, card 159 gets 2883, 67 and false.
            vali[i].CapNhatLaBai(i * 37 % 3000, i * 13 % 100, i % 5 == 0);
        }
        game.vali = vali;
        game.sllbvali = vali.Length;
        doivao = [game.dnlabai.TaoLaBai(-1), .. Enumerable.Range(0, 5).Select(i => game.dnlabai.TaoLaBai(40 + i))];
        kethopvao = [game.dnlabai.TaoLaBai(-1), .. Enumerable.Range(0, 5).Select(_ => game.dnlabai.TaoLaBai(30))];
        // Called once game.vali and its count are in place, as both must agree before the lists
        // are loaded again.
        game.sdtxaydung.qlbaivali.NapLaiBo();
        game.sdtxaydung.qlbaidung.NapLaiBo();
    }

    private void Vao(string trang)
    {
        game.tranghientai = trang;
        game.trangtruocdo = trang;
        host.Ticks(2);
    }

    [IterationSetup(Target = nameof(DeckBuildingDragFrame))]
    public void DragSetup()
    {
        Vao(TroChoi.TrangXayDung);
        game.sdtxaydung.ThietLapMoi(TroChoi.TrangThucDon);
        var la = game.bobai[15];
        var p = la.LayToaDo();
        // Taps 10 units inside the card's corner. TapAt is given y without the flip that Giu
        // applies.
        host.Tick(host.TapAt((p.x + 10) * game.tile.x + game.gstoado.x, (p.y + 10) * game.tile.y + game.gstoado.y));
        host.Tick(Giu(200f, 300f));
    }

    /// <summary>
    /// Turns page units into a screen position with y counted from the opposite edge: with tile.y
    /// 2, gstoado.y 0 and a height of 960, y = 300 gives 960 - 600 = 360.
    /// </summary>
    private InputState Giu(float x, float y) => new()
    {
        pointerHeld = true,
        pointerPosition = new Vector2(x * game.tile.x + game.gstoado.x, host.Platform.screenHeight - (y * game.tile.y + game.gstoado.y)),
    };

    [Benchmark]
    public int DeckBuildingDragFrame()
    {
        // Moves the pointer on every call, along x 100 to 299 and y 200 to 399, then starts over.
        buoc = (buoc + 1) % 200;
        host.Tick(Giu(100f + buoc, 200f + buoc));
        return host.Renderer.Calls.Count;
    }

    private void BatDauMay(bool doibai)
    {
        var ds = doibai ? doivao : kethopvao;
        // The cards are reused from run to run, so what the last animation did to their display is
        // set back first.
        foreach (var la in ds) { la.HienThiAn(false); la.CapNhatAnHien(1); }
        // A shallow copy: slots changed in the game's array leave the master set whole, though the
        // cards are the same objects.
        var moi = (TPLaBai[])ds.Clone();
        if (doibai) { game.baidoi = moi; game.sllbbaidoi = moi.Length; }
        else { game.kethop = moi; game.sllbkethop = moi.Length; }
        game.sotien = 1000;
        game.luachon = doibai ? "dlbdoilabai" : "khbkethoplabai";
    }

    [IterationSetup(Targets = [nameof(ExchangeAnimationFrame), nameof(FusionAnimationFrame)])]
    public void MachineSetup()
    {
        game.sdtdoibai.ThietLapMoi(TroChoi.TrangBanDo);
        game.sdtkethopbai.ThietLapMoi(TroChoi.TrangBanDo);
    }

    [Benchmark]
    public int ExchangeAnimationFrame()
    {
        if (game.tranghientai != TroChoi.TrangDoiBai) Vao(TroChoi.TrangDoiBai);
        // Starts the machine again whenever bhu is false, so that the measured frames keep falling
        // within a run.
        if (!game.sdtdoibai.bhu) BatDauMay(true);
        host.Tick();
        return host.Renderer.Calls.Count;
    }

    [Benchmark]
    public int FusionAnimationFrame()
    {
        if (game.tranghientai != TroChoi.TrangKetHopBai) Vao(TroChoi.TrangKetHopBai);
        if (!game.sdtkethopbai.bhu) BatDauMay(false);
        host.Tick();
        return host.Renderer.Calls.Count;
    }

    [Benchmark]
    public int CardShopSpeakingFrame()
    {
        if (game.tranghientai != TroChoi.TrangMuaBai)
        {
            game.sdtmuabai.ThietLapMoi();
            Vao(TroChoi.TrangMuaBai);
        }
        var quay = game.sdtmuabai.quay;
        // Buys again once no speech is running or its position has reached the end of the text,
        // which keeps the merchant speaking.
        if (!quay.bkhoithoai || quay.dkhoithoai >= quay.ndhoithoai.Length) game.luachon = "muabaivatpham0-1";
        host.Tick();
        return host.Renderer.Calls.Count;
    }

    [Benchmark]
    public int SuitcaseShopSpeakingFrame()
    {
        if (game.tranghientai != TroChoi.TrangDoiVali)
        {
            game.sdtdoivali.ThietLapMoi();
            Vao(TroChoi.TrangDoiVali);
        }
        var quay = game.sdtdoivali.quay;
        if (!quay.bkhoithoai || quay.dkhoithoai >= quay.ndhoithoai.Length) game.luachon = "doivalivatpham2-1";
        host.Tick();
        return host.Renderer.Calls.Count;
    }

    [Benchmark]
    public bool SortDeckAndSuitcase()
    {
        // Flipped before each pair of sorts; otherwise a call could meet arrays already in the
        // order it asks for. The flag goes by reference, so the second sort sees what the first
        // leaves in it.
        sapxep = !sapxep;
        game.manglabai.SapXepBai(ref game.bobai, ref sapxep, 3);
        game.manglabai.SapXepBai(ref game.vali, ref sapxep, 4);
        return sapxep;
    }
}
