using BenchmarkDotNet.Attributes;
using Tavrel.Engine;
using Tavrel.Engine.Headless;
using Tavrel.Game;

namespace Tavrel.Bench;

/// <summary>
/// One loop iteration of the world map at 1280 × 960 (the frame pass, the tick that is due and the
/// draw pass) with full effects, so the visible range is the widest there is, and every character of
/// the map standing in view and walking. Draws go to the headless recorder.
/// </summary>
[MemoryDiagnoser]
public class MapBenchmarks
{
    private HeadlessHost host = null!;
    private TPBanDo map = null!;
    private Vector2[] places = [];
    private Vector2 home;

    [GlobalSetup]
    public void Setup()
    {
        // The double too, so the list is at its longest.
        var (h, game) = GameRun.ToMenu(afterStart: g => g.xuathiennvhb = 0);
        host = h;
        var page = game.sdtbando;
        game.sdtthucdon.ThietLapMoi(false);
        game.tranghientai = GameRun.Map;
        page.ThietLapMoi();
        if (!host.RunUntil(() => game.trangtruocdo == GameRun.Map && game.huquaman.chay == 0, 200))
            throw new InvalidOperationException("the map never became current");
        map = page.bando;
        if (game.giamhieuung != 0) throw new InvalidOperationException("effects are reduced");

        // Every character on a walkable cell in view around the player, in the middle of the world.
        var player = map.nhanvat[map.nvchinh];
        var centre = player.ViTriNhanVat();
        var cells = new List<Vector2>();
        for (int r = (int)centre.x - 5; r <= centre.x + 5 && cells.Count < map.nhanvat.Length; r++)
            for (int c = (int)centre.y - 5; c <= centre.y + 5 && cells.Count < map.nhanvat.Length; c++)
                if (map.TileInTheMap(r, c) && !map.GetCollision(r, c))
                    cells.Add(new Vector2(32f * c - 32f * r + 32f, 16f * c + 16f * r + 32f));
        places = cells.ToArray();
        for (int i = 1; i < map.nhanvat.Length; i++) map.nhanvat[i].tdnhanvat = places[i % places.Length];
        home = player.LayToaDo();
        host.Ticks(5);
        // The whole view drawn: far more pictures than the 640 × 480 view holds cells of the world.
        if (host.Renderer.Calls.Count < 400) throw new InvalidOperationException($"a map frame drew only {host.Renderer.Calls.Count} pictures");
        Console.WriteLine($"// a map frame draws {host.Renderer.Calls.Count} pictures, {map.nhanvat.Length} characters");
        // Texts are rendered when they change, never per frame: the tip's and the name's pictures stay.
        var tip = game.anhbokytu[page.vtbkt];
        var name = game.anhbokytu[map.vtbkt];
        for (int i = 0; i < 100; i++) MapFrame();
        if (!ReferenceEquals(tip, game.anhbokytu[page.vtbkt]) || !ReferenceEquals(name, game.anhbokytu[map.vtbkt]))
            throw new InvalidOperationException("a map frame made a text picture anew");
    }

    [Benchmark]
    public int MapFrame()
    {
        // Keep everyone walking: a stopped character sets off again, one that left the view comes back.
        var nv = map.nhanvat;
        for (int i = 0; i < nv.Length; i++)
        {
            var n = nv[i];
            if (i == map.nvchinh) { if ((n.LayToaDo() - home).x is > 96f or < -96f) n.tdnhanvat = home; }
            else if (!n.InCamera()) n.tdnhanvat = places[i % places.Length];
            if (!n.bbuocdi) n.DiChuyen(n.LayToaDo() + new Vector2((i % 5 - 2) * 60f, (i % 3 - 1) * 40f + 20f));
        }
        host.Tick();
        return host.Renderer.Calls.Count;
    }
}
