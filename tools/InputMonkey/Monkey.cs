using System.Reflection;
using Tavrel.Engine;
using Tavrel.Game;
using Tavrel.Engine.Headless;
using TroChoi = Tavrel.Game.Tavrel;

namespace Tavrel.InputMonkey;

/// <summary>
/// Random input against the real game: taps anywhere and on whatever is drawn, drags, back presses,
/// a tap and a back press in one frame, frames of odd lengths. After every batch it checks that a page
/// is current, that once things settle the input layer is 1 plus the open boards, and (every few
/// batches) that back presses and waiting always bring back a menu that answers a tap. It walks the
/// pages the way a player does, so every page that becomes reachable is walked too. A quit (the exit
/// board, a reset, a screen-mode change) starts the game again on the same store, as a player would;
/// for stretches of batches the store refuses every save.
/// </summary>
public sealed class Monkey
{
    private static readonly string[] PageKeys =
    [
        TroChoi.TrangGioiThieu, TroChoi.TrangNapDuLieu, TroChoi.TrangThucDon, TroChoi.TrangXayDung, TroChoi.TrangSanChoi,
        TroChoi.TrangCaiDat, TroChoi.TrangKetHopBai, TroChoi.TrangDoiBai, TroChoi.TrangMuaBai, TroChoi.TrangDoiVali,
        TroChoi.TrangBanDo, TroChoi.TrangThongTin,
    ];

    // Frame lengths in seconds: none, tiny, a display frame, long ones the loop must cap.
    private static readonly float[] FrameLengths = [0f, 0.001f, 0.016f, 0.033f, 0.07f, 0.25f, 1.5f];

    private readonly Random random;
    private readonly string resourceRoot;
    private readonly IResources resources;
    private readonly MemoryPreferences prefs = new();
    private readonly int width, height;
    private HeadlessHost host = null!;
    private TroChoi game = null!;

    public Monkey(int seed, string resourceRoot, int width = 640, int height = 480)
    {
        random = new Random(seed);
        this.resourceRoot = resourceRoot;
        this.width = width;
        this.height = height;
        // Pictures are read once for every run of the game, as they would be from the disk cache.
        resources = new FileResources(resourceRoot, new ListLog());
        Start();
    }

    public long Events { get; private set; }
    public int Restarts { get; private set; }
    public int Probes { get; private set; }
    /// <summary>Events spent on each page.</summary>
    public Dictionary<string, long> PagesSeen { get; } = new();
    public List<string> Failures { get; } = new();
    public int MissingResources => resources.MissingPaths.Count;

    /// <summary>Runs <paramref name="events"/> events in batches, checking after each; stops at the first failure.</summary>
    public void Run(long events, int batch = 100, int probeEvery = 1)
    {
        for (long done = 0; done < events && Failures.Count == 0; done += batch)
        {
            // Now and then the disk refuses every save for a while, as a full one would.
            if (random.Next(20) == 0) prefs.Failing = !prefs.Failing;
            for (int i = 0; i < batch; i++) Step();
            Check(probe: (done / batch) % probeEvery == probeEvery - 1);
        }
    }

    private void Start()
    {
        host = new HeadlessHost(p => new TroChoi(p), new HeadlessOptions
        {
            ScreenWidth = width,
            ScreenHeight = height,
            Prefs = prefs,
            Resources = resources,
            ResourceRoot = resourceRoot,
            Seed = random.Next(),
        });
        game = (TroChoi)host.Game;
        host.Tick();
        host.Tick(host.TapAt(width / 2f, height / 2f));
        if (!host.RunUntil(() => Steady(TroChoi.TrangThucDon), 5000)) Fail("the game never reached the menu after a start");
        else Enter();
    }

    /// <summary>
    /// From a usable menu, a share of the stretches begin where walking seldom leads: a duel (as the
    /// map starts one after the coin toss), the card shop or the suitcase shop (as the keeper's board
    /// opens them). The rest begin on the menu.
    /// </summary>
    private void Enter()
    {
        switch (random.Next(8))
        {
            case 0 or 1:
                // The map starts a duel only with a deck that passes its check.
                var characters = game.sdtbando?.bando?.nhanvat ?? [];
                if (characters.Length < 2 || TBanDo.LoiBoBai(game.bobai, game.sllbbobai, game.ngonngu) is not null) break;
                game.sdtsanchoi.ThietLapMoi(random.Next(1, characters.Length), random.Next(6), random.Next(2) == 0);
                game.tranghientai = TroChoi.TrangSanChoi;
                break;
            case 2:
                game.sdtmuabai.ThietLapMoi();
                game.tranghientai = TroChoi.TrangMuaBai;
                break;
            case 3:
                game.sdtdoivali.ThietLapMoi();
                game.tranghientai = TroChoi.TrangDoiVali;
                break;
        }
    }

    private bool Steady(string page) =>
        game.tranghientai == page && game.trangtruocdo == page && game.huquaman.chay == 0 && game.huquaman.husangdan;

    /// <summary>One event: a frame (or a few, for a drag) of random input.</summary>
    private void Step()
    {
        if (!host.Running)
        {
            Restarts++;
            Start();
        }
        Events++;
        PagesSeen[game.tranghientai] = PagesSeen.GetValueOrDefault(game.tranghientai) + 1;
        int kind = random.Next(100);
        if (kind < 20) Frame(Tap(OnSomethingDrawn()));
        else if (kind < 45) Frame(Tap(OnAWidget()));
        else if (kind < 50) Frame(Tap(Anywhere()));
        else if (kind < 58) Frame(new InputState { pointerUp = true, pointerPosition = Anywhere() });
        else if (kind < 65) Drag();
        else if (kind < 70) Frame(HeadlessHost.Back);
        else if (kind < 73)
        {
            var both = Tap(random.Next(2) == 0 ? OnAWidget() : Anywhere());
            both.backPressed = true;
            Frame(both);
        }
        else if (kind < 83)
        {
            // A pause: long enough for a press, a slide and a page change to finish undisturbed.
            for (int i = random.Next(10, 70); i > 0; i--) Frame(default);
        }
        else Frame(default);
    }

    private void Frame(InputState input)
    {
        if (!host.Running) return;
        float seconds = random.Next(3) == 0 ? FrameLengths[random.Next(FrameLengths.Length)] : host.Platform.time.fixedDeltaTime;
        host.Frame(seconds, input);
    }

    private void Drag()
    {
        var at = OnSomethingDrawn();
        Frame(Tap(at));
        for (int i = random.Next(1, 8); i > 0; i--)
        {
            at = new Vector2(Math.Clamp(at.x + random.Next(-60, 61), 0, width - 1), Math.Clamp(at.y + random.Next(-60, 61), 0, height - 1));
            Frame(new InputState { pointerHeld = true, pointerPosition = at });
        }
        Frame(new InputState { pointerUp = true, pointerPosition = at });
    }

    private static InputState Tap(Vector2 at) => new() { pointerDown = true, pointerHeld = true, pointerPosition = at };

    /// <summary>A pixel (y from the bottom) anywhere on the screen.</summary>
    private Vector2 Anywhere() => new(random.Next(width), random.Next(height));

    /// <summary>A pixel inside something the last frame drew: buttons get their share of taps.</summary>
    private Vector2 OnSomethingDrawn()
    {
        var calls = host.Renderer.Calls;
        if (calls.Count == 0) return Anywhere();
        // A few tries for something button-sized: backgrounds and the sky cover the screen anyway.
        var b = calls[random.Next(calls.Count)].Bounds;
        for (int i = 0; i < 4 && b.width * b.height > width * height / 8f; i++) b = calls[random.Next(calls.Count)].Bounds;
        float x = b.x + (float)random.NextDouble() * MathF.Max(1f, b.width);
        float yTop = b.y + (float)random.NextDouble() * MathF.Max(1f, b.height);
        return new Vector2(Math.Clamp(x, 0, width - 1), Math.Clamp(height - yTop, 0, height - 1));
    }

    /// <summary>
    /// A pixel on one of the widgets of the current page or of an open board: every image widget and
    /// card the page holds, directly or in its parts (a duel zone's cards and offered buttons, the
    /// side buttons, the graveyard viewer, a shop's counter), so a page that lands is tapped through
    /// its own buttons without changes here.
    /// </summary>
    private Vector2 OnAWidget()
    {
        var widgets = new List<(Vector2 at, float w, float h)>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance) { game };
        if (game.bangthongbao is not null) seen.Add(game.bangthongbao);
        if (game.bangtuychon is not null) seen.Add(game.bangtuychon);
        void Walk(object? o, int depth)
        {
            if (o is null || !seen.Add(o)) return;
            if (o is MChayAnhThuong w) { widgets.Add((w.LayToaDo(), w.LayChieuRong(), w.LayChieuDai())); return; }
            if (o is TPLaBai c) { widgets.Add((c.LayToaDo(), c.LayChieuRong(), c.LayChieuDai())); return; }
            if (o is Array a)
            {
                foreach (var e in a) Walk(e, depth);
                return;
            }
            var type = o.GetType();
            if (depth > 2 || type.Namespace != typeof(TroChoi).Namespace) return;
            foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
                if (!f.FieldType.IsValueType && f.FieldType != typeof(string)) Walk(f.GetValue(o), depth + 1);
        }
        Walk(Page(game.tranghientai), 0);
        if (game.bangthongbao?.TinhTrangHienThi() == true)
            foreach (var w in game.bangthongbao.nut) widgets.Add((w.LayToaDo(), w.LayChieuRong(), w.LayChieuDai()));
        if (game.bangtuychon?.TinhTrangHienThi() == true)
            foreach (var w in game.bangtuychon.nut.OfType<MChayAnhThuong>()) widgets.Add((w.LayToaDo(), w.LayChieuRong(), w.LayChieuDai()));
        if (widgets.Count == 0) return Anywhere();
        var (p, bw, bh) = widgets[random.Next(widgets.Count)];
        float x = (p.x + (float)random.NextDouble() * MathF.Max(1f, bw)) * game.tile.x + game.gstoado.x;
        float yTop = (p.y + (float)random.NextDouble() * MathF.Max(1f, bh)) * game.tile.y + game.gstoado.y;
        return new Vector2(Math.Clamp(x, 0, width - 1), Math.Clamp(height - yTop, 0, height - 1));
    }

    /// <summary>Where the layer holders of the last count were found (for a failure's message).</summary>
    private List<string> Holders { get; } = new();

    /// <summary>The page object of a page key, as the controller dispatches to it.</summary>
    private object? Page(string key) => key switch
    {
        TroChoi.TrangGioiThieu => game.sdtgioithieu,
        TroChoi.TrangNapDuLieu => game.sdtnapdulieu,
        TroChoi.TrangThucDon => game.sdtthucdon,
        TroChoi.TrangXayDung => game.sdtxaydung,
        TroChoi.TrangSanChoi => game.sdtsanchoi,
        TroChoi.TrangCaiDat => game.sdtcaidat,
        TroChoi.TrangKetHopBai => game.sdtkethopbai,
        TroChoi.TrangDoiBai => game.sdtdoibai,
        TroChoi.TrangMuaBai => game.sdtmuabai,
        TroChoi.TrangDoiVali => game.sdtdoivali,
        TroChoi.TrangBanDo => game.sdtbando,
        TroChoi.TrangThongTin => game.sdtthongtin,
        _ => null,
    };

    private int SharedBoardsOpen() =>
        (game.bangthongbao?.TinhTrangHienThi() == true ? 1 : 0) + (game.bangtuychon?.TinhTrangHienThi() == true ? 1 : 0);

    /// <summary>
    /// Everything that holds an input layer of its own: the shared boards and, found among the current
    /// page's parts, every open modal panel (a coin toss, a graveyard viewer) and a shown duel banner.
    /// </summary>
    private int OpenBoards()
    {
        int open = SharedBoardsOpen();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance) { game };
        if (game.bangthongbao is not null) seen.Add(game.bangthongbao.coche);
        if (game.bangtuychon is not null) seen.Add(game.bangtuychon.coche);
        Holders.Clear();
        if (game.bangthongbao?.TinhTrangHienThi() == true) Holders.Add($"message board '{game.bangthongbao.ma}'");
        if (game.bangtuychon?.TinhTrangHienThi() == true) Holders.Add($"option board '{game.bangtuychon.ma}'");
        string path = "";
        void Walk(object? o, int depth)
        {
            if (o is null || depth > 3 || !seen.Add(o)) return;
            if (o is MCoCheBang c) { if (c.hienthi) { open++; Holders.Add(path + " panel"); } return; }
            if (o is HUBaoChu b) { if (b.bhu) { open++; Holders.Add(path + " banner"); } return; }
            var type = o.GetType();
            if (type.Namespace != typeof(TroChoi).Namespace) return;
            foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance))
                if (!f.FieldType.IsValueType && f.FieldType != typeof(string))
                {
                    var before = path;
                    path += "." + f.Name;
                    Walk(f.GetValue(o), depth + 1);
                    path = before;
                }
        }
        Walk(Page(game.tranghientai), 0);
        return open;
    }

    private bool BoardsMoving() =>
        game.bangthongbao?.coche.DangChay == true || game.bangtuychon?.coche.DangChay == true;

    private void Check(bool probe)
    {
        if (!host.Running) return;
        if (!PageKeys.Contains(game.tranghientai) || Page(game.tranghientai) is null) Fail($"no page is current: '{game.tranghientai}'");
        if (game.chisolop < 1) Fail($"the input layer fell to {game.chisolop}");

        // Settle: presses end, boards stop sliding, the fader finishes.
        for (int i = 0; i < 120 && host.Running && (BoardsMoving() || game.tranghientai != game.trangtruocdo || game.huquaman.chay != 0 || i < 12); i++)
            host.Tick();
        if (!host.Running) return;
        if (game.chisolop != 1 + OpenBoards())
            Fail($"on {game.tranghientai} the input layer is {game.chisolop} with {OpenBoards()} boards open ({string.Join(", ", Holders)})");
        if (probe) Probe();
    }

    /// <summary>Back presses and waiting must reach a menu whose buttons answer a tap.</summary>
    private void Probe()
    {
        Probes++;
        for (int tries = 0; tries < 16 && host.Running; tries++)
        {
            if (MenuUsable()) break;
            // Off the menu a board the back key opened may be the way out (giving up a duel takes a
            // yes); on the menu the yes would quit, so there only the back key is used.
            if (game.tranghientai != TroChoi.TrangThucDon && game.bangthongbao?.TinhTrangHienThi() == true
                && !BoardsMoving() && game.bangthongbao.baohoi)
                host.Tick(host.TapAt(WidgetCentre(game.bangthongbao.nut[0]).x, height - WidgetCentre(game.bangthongbao.nut[0]).y));
            else host.Tick(HeadlessHost.Back);
            for (int i = 0; i < 80 && host.Running; i++) host.Tick();
        }
        if (!host.Running) return;
        if (!MenuUsable())
        {
            Fail($"back presses and waiting left the game on {game.tranghientai} (layer {game.chisolop}, {OpenBoards()} boards open)");
            return;
        }
        // The settings button must take the player to the settings, and back must return.
        var b = game.sdtthucdon.atnutcaidat;
        var p = b.LayToaDo();
        float px = (p.x + b.LayChieuRong() / 2f) * game.tile.x + game.gstoado.x;
        float py = (p.y + b.LayChieuDai() / 2f) * game.tile.y + game.gstoado.y;
        host.Tick(host.TapAt(px, py));
        bool pressed = b.DangHoatDong();
        if (!host.RunUntil(() => Steady(TroChoi.TrangCaiDat), 200) && host.Running)
            Fail($"a tap on the settings button of a usable menu did not open the settings (press {(pressed ? "started" : "not started")}, "
                + $"now on {game.tranghientai}, layer {game.chisolop}, {OpenBoards()} boards, menu at {game.sdtthucdon.chaythucdon}, "
                + $"pending '{game.sdtthucdon.sctrangchuyentiep}', running {host.Running})");
        host.Tick();
        host.Tick(HeadlessHost.Back);
        if (host.Running && !host.RunUntil(() => Steady(TroChoi.TrangThucDon), 200)) Fail("back on the settings did not return to the menu");
        else if (host.Running && Failures.Count == 0) Enter();
    }

    /// <summary>The centre of a widget in pixels, y from the bottom.</summary>
    private Vector2 WidgetCentre(MChayAnhThuong b)
    {
        var p = b.LayToaDo();
        return new Vector2((p.x + b.LayChieuRong() / 2f) * game.tile.x + game.gstoado.x,
            height - ((p.y + b.LayChieuDai() / 2f) * game.tile.y + game.gstoado.y));
    }

    private bool MenuUsable() =>
        Steady(TroChoi.TrangThucDon) && OpenBoards() == 0 && game.luachon == GiaoThuc.Rong && !BoardsMoving() && game.chisolop == 1
        && game.sdtthucdon.chaythucdon == TThucDon.ChayDay && !game.sdtthucdon.baochaythucdon;

    private void Fail(string what) => Failures.Add($"after {Events} events: {what}");
}
