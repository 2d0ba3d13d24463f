using Tavrel.Engine;
using Tavrel.Engine.Headless;
using Tavrel.Game;
using TroChoi = Tavrel.Game.Tavrel;

namespace Tavrel.DuelSoak;

/// <summary>
/// The human side of a soak duel: on each decision it taps one of the things the table offers (a shown
/// option button, a card, a target of the pending effect, the end of the turn, now and then the
/// surrender) at its place on the screen, as a player would. It answers the boards and the banner,
/// and it leaves the machine's turn alone except for the trap window. Its choices come from its own
/// seeded source, so a seed replays the same duel.
/// </summary>
public sealed class RandomPlayer
{
    /// <summary>Ticks after a tap before the next decision: a normal button's press delay is 0.2 s.</summary>
    public const int TicksAfterTap = 6;

    private readonly HeadlessHost host;
    private readonly TroChoi game;
    private readonly Random choice;
    private readonly Queue<Vector2> pendingTaps = new();
    private int wait;

    /// <summary>The last action chosen, for the stall report.</summary>
    public string LastAction { get; private set; } = "none";

    public double SurrenderWeight { get; init; } = 0.01;

    public RandomPlayer(HeadlessHost host, TroChoi game, int seed)
    {
        this.host = host;
        this.game = game;
        choice = new Random(seed);
    }

    private TSanChoi duel => game.sdtsanchoi;

    /// <summary>The input of the next tick.</summary>
    public InputState Next()
    {
        if (wait > 0)
        {
            wait--;
            return default;
        }
        var s = duel;
        if (pendingTaps.Count == 0 && s.bketthuc && s.hubaochu.DangTamDung() && game.chisolop != 2)
        {
            // The result waits for a tap at its own layer, and something left open above it holds the
            // layer higher: the back key closes a board or the viewer, or ends the banner, as a player would.
            LastAction = "back key at layer " + game.chisolop;
            wait = TicksAfterTap;
            return HeadlessHost.Back;
        }
        if (pendingTaps.Count == 0) Decide();
        if (pendingTaps.Count == 0) return default;
        wait = TicksAfterTap;
        var p = pendingTaps.Dequeue();
        return host.TapAt(p.x * game.tile.x + game.gstoado.x, p.y * game.tile.y + game.gstoado.y);
    }

    private void Decide()
    {
        var options = new List<(double weight, string name, Vector2[] taps)>();
        var board = game.bangthongbao;
        var s = duel;

        if (board.htbangthongbao)
        {
            if (board.chaybangvao || board.chaybangra || board.chaytoi || board.chaysang) return;
            // The surrender board is always confirmed (it was chosen for that); the trap prompt either way.
            bool confirm = board.ma == SCDieuHuong.MaBangDauHang || choice.Next(2) == 0;
            var button = confirm && board.baohoi ? board.nut[0] : board.nut[1];
            Choose("board " + board.ma + (confirm ? " yes" : " no"), Middle(button));
            return;
        }
        if (s.qlbaichet.TinhTrangHienThi())
        {
            var v = s.qlbaichet;
            var c = v.coche;
            if (c.chaybangvao || c.chaybangra || c.chaytoi || c.chaysang) return;
            for (int i = v.vtd; i < v.vtc && i < v.bobai.Length; i++)
                options.Add((2, "viewer card " + i, Twice(Middle(v.bobai[i]))));
            options.Add((1, "viewer close", [Middle(v.nutsapxep[8])]));
            Pick(options);
            return;
        }
        if (s.hubaochu.DangTamDung())
        {
            Choose("banner", new Vector2(320, 240));
            return;
        }
        if (game.chisolop != 1) return;

        string key = s.bbhotron.bkieuhotro;
        if (key != KhoaHieuUng.Rong && key != KhoaHieuUng.LatBai) Targets(s, options);
        else if (s.luotnguoi) HumanTurn(s, options);
        else if (s.bbhotron.bcbsudung) TrapWindow(s, options);
        Pick(options);
    }

    private void HumanTurn(TSanChoi s, List<(double, string, Vector2[])> options)
    {
        var hand = s.bbtrentayn;
        var mine = s.bbquaivatn;
        var supports = s.bbhotron;
        var theirs = s.bbquaivatm;

        // An offered button is the likeliest choice, using a card or attacking most of all; a card tap
        // mostly opens buttons.
        int shown = options.Count;
        for (int k = 0; k < hand.baohiennut.Length; k++)
            if (hand.baohiennut[k]) options.Add((k == 0 ? 10 : 4, "hand button " + k, [Middle(hand.nutthaotacbai[k])]));
        for (int k = 0; k < mine.baohiennut.Length; k++)
            if (mine.baohiennut[k]) options.Add((k == 0 || k == 2 ? 10 : k == 3 ? 1 : 3, "monster button " + k, [Middle(mine.nutthaotacbai[k])]));
        if (supports.baohiennut) options.Add((6, "support button", [Middle(supports.nutthaotacbai)]));
        bool buttons = options.Count > shown;

        for (int i = 0; i < hand.slb; i++) options.Add((1, "hand card " + i, [Middle(hand.bb[i])]));
        for (int i = 0; i < mine.slb; i++) options.Add((1, "own monster " + i, [Middle(mine.bb[i])]));
        for (int i = 0; i < supports.slb; i++) options.Add((0.5, "own support " + i, [Middle(supports.bb[i])]));

        bool armed = false;
        for (int i = 0; i < mine.slb; i++) armed |= mine.bb[i].LayNapTanCong();
        if (armed)
            for (int j = 0; j < theirs.slb; j++) options.Add((4, "attack machine monster " + j, Twice(Middle(theirs.bb[j]))));

        var side = s.dhsanchoi;
        if (side.DieuKienKetThucLuot()) options.Add((buttons ? 0.3 : 1.5, "end turn", [Middle(side.nutdieuhuong[0])]));
        if (side.DieuKienDauHang()) options.Add((SurrenderWeight, "surrender", [Middle(side.nutdieuhuong[3])]));
    }

    /// <summary>A targeted effect of the human waits for a tap: any card may be the one it wants.</summary>
    private static void Targets(TSanChoi s, List<(double, string, Vector2[])> options)
    {
        var hand = s.bbtrentayn;
        var mine = s.bbquaivatn;
        var theirs = s.bbquaivatm;
        for (int i = 0; i < mine.slb; i++) options.Add((1, "target own monster " + i, Twice(Middle(mine.bb[i]))));
        for (int i = 0; i < theirs.slb; i++) options.Add((1, "target machine monster " + i, Twice(Middle(theirs.bb[i]))));
        for (int i = 0; i < s.bbhotrom.slb; i++) options.Add((1, "target machine support " + i, Twice(Middle(s.bbhotrom.bb[i]))));
        for (int i = 0; i < hand.slb; i++) options.Add((1, "target hand card " + i, Twice(Middle(hand.bb[i]))));
        if (s.bbchetn.slb > 0) options.Add((1, "open own graveyard", Twice(Middle(s.bbchetn.bb[^1]))));
        if (s.bbchetm.slb > 0) options.Add((1, "open machine graveyard", Twice(Middle(s.bbchetm.bb[^1]))));
    }

    private static void TrapWindow(TSanChoi s, List<(double, string, Vector2[])> options)
    {
        var supports = s.bbhotron;
        for (int i = 0; i < supports.slb; i++)
            if (supports.bb[i].LayTheLoai() == "CB" && supports.bb[i].LayAnHien() != 1)
                options.Add((1, "own trap " + i, [Middle(supports.bb[i])]));
        if (supports.baohiennut) options.Add((3, "spring trap", [Middle(supports.nutthaotacbai)]));
        if (s.dhsanchoi.DieuKienKetThucBay()) options.Add((1, "close trap window", [Middle(s.dhsanchoi.nutdieuhuong[0])]));
    }

    private void Pick(List<(double weight, string name, Vector2[] taps)> options)
    {
        double total = 0;
        foreach (var o in options) total += o.weight;
        if (total <= 0) return;
        double r = choice.NextDouble() * total;
        foreach (var o in options)
        {
            r -= o.weight;
            if (r > 0) continue;
            Choose(o.name, o.taps);
            return;
        }
        var last = options[^1];
        Choose(last.name, last.taps);
    }

    private void Choose(string name, params Vector2[] taps)
    {
        LastAction = name;
        foreach (var t in taps) pendingTaps.Enqueue(t);
    }

    private static Vector2[] Twice(Vector2 p) => [p, p];

    private static Vector2 Middle(TPLaBai card) =>
        card.LayToaDo() + new Vector2(card.LayChieuRong() / 2f, card.LayChieuDai() / 2f);

    private static Vector2 Middle(MChayAnhThuong widget) =>
        widget.LayToaDo() + new Vector2(widget.LayChieuRong() / 2f, widget.LayChieuDai() / 2f);
}
