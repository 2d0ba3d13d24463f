using Tavrel.Engine;
using Tavrel.Game;
using GameController = global::Tavrel.Game.Tavrel;

namespace Tavrel.Desktop;

/// <summary>
/// A test scene (TAVREL_SCENE=duel): the real game starts and loads as usual (the logo is skipped) and
/// then, instead of the menu, starts a duel against the map character TAVREL_DUEL_OPPONENT (0..23) in
/// the environment TAVREL_DUEL_ENV (0..5) with the saved deck, the human beginning. From there it is
/// played in the window like any duel. TAVREL_DUEL_STATE stages a moment for a screenshot once the
/// opening draws are in: a full hand with its buttons, a summon after two tributes, an attack in
/// flight, a spell cast on an own monster, the graveyard viewer, or the result banner.
/// </summary>
internal sealed class DuelScene : SceneBase
{
    public static readonly string[] States = ["start", "hand", "tribute", "attack", "spell", "viewer", "result"];

    private readonly int opponent, environment;
    private readonly string state;
    private bool entered, staged;
    private int step;

    public DuelScene(Platform platform, string? language, int opponent, int environment, string state)
        : base(platform, language)
    {
        this.opponent = opponent;
        this.environment = environment;
        this.state = state;
    }

    public override void Start()
    {
        base.Start();
        // The double is on the map for this run, so every opponent index can be asked for.
        game.xuathiennvhb = 0;
    }

    public override void FixedUpdate()
    {
        if (!entered && MenuReady)
        {
            entered = true;
            game.sdtbando.ThietLapMoi();
            game.sdtsanchoi.ThietLapMoi(opponent, environment, true);
            MakeCurrent(GameController.TrangSanChoi);
        }
        var s = game.sdtsanchoi;
        if (entered && !staged && s.luotrutn == 0 && s.luotrutm == 0 && !s.bbrutn.DangHoatDong() && !s.hubaochu.DangHoatDong())
        {
            staged = true;
            Stage(s);
        }
        if (staged) Act(s, step++);
        game.FixedUpdate();
    }

    private TPLaBai Card(int id, bool attack = true)
    {
        var c = game.dnlabai.TaoLaBai(id);
        c.CapNhatTrangThai(attack);
        return c;
    }

    private void Put(ref TPLaBai[] bb, ref int slb, TPLaBai c) => game.manglabai.ThemLaBaiVao(ref bb, ref slb, c);

    // These monsters join the zone, laid out once all are in.
    private void Monsters(BoQuaiVatBen zone, params TPLaBai[] cards)
    {
        foreach (var c in cards) Put(ref zone.bb, ref zone.slb, c);
        zone.NapLaiBo();
    }

    // The hand's first card is replaced by this one.
    private void FirstInHand(TSanChoi s, int id)
    {
        s.bbtrentayn.bb[0] = Card(id);
        s.bbtrentayn.NapLaiBo();
    }

    // The position each moment starts from.
    private void Stage(TSanChoi s)
    {
        var n = s.bbquaivatn;
        var m = s.bbquaivatm;
        switch (state)
        {
            case "hand":
                while (s.bbtrentayn.slb < 7 && s.bbrutn.slb > 0)
                {
                    Put(ref s.bbtrentayn.bb, ref s.bbtrentayn.slb, s.bbrutn.bb[0]);
                    game.manglabai.LayLaBaiRa(ref s.bbrutn.bb, ref s.bbrutn.slb, 0);
                }
                foreach (var c in s.bbtrentayn.bb) c.CapNhatAnHien(1);
                s.bbtrentayn.NapLaiBo();
                s.bbrutn.VeSoLuongLaBai();
                break;
            case "tribute":
                Monsters(n, Card(0), Card(19));
                FirstInHand(s, 3);
                break;
            case "attack":
                s.luotdau = false;
                Monsters(n, Card(13), Card(5, false));
                Monsters(m, Card(7), Card(21, false));
                break;
            case "spell":
                Monsters(n, Card(22));
                FirstInHand(s, 66);
                break;
            case "viewer":
                foreach (int id in new[] { 0, 3, 61, 7, 13, 70, 21, 150, 88, 12, 145, 9 })
                    Put(ref s.bbchetn.bb, ref s.bbchetn.slb, Card(id));
                s.bbchetn.NapLaiBo();
                break;
        }
    }

    // What the moment does, tick by tick, through the zones' own operations and keys.
    private void Act(TSanChoi s, int tick)
    {
        var n = s.bbquaivatn;
        switch (state)
        {
            case "hand" when tick == 5:
                // As a first tap on the fourth card: it is selected and its buttons open.
                s.bbtrentayn.bb[3].anhbai.sodemluot = 1;
                game.luachon = "bttn3-1";
                break;
            case "tribute" when tick == 5:
                n.bb[0].KichHoatChon("bqvn0");
                game.luachon = SCNBoQuaiVat.MaNut + "0-3";
                break;
            case "tribute" when tick == 40:
                game.luachon = SCNBoQuaiVat.MaNut + "0-3";
                break;
            case "tribute" when tick == 80:
                game.luachon = SCNBaiTrenTay.MaNut + "0-0";
                break;
            case "attack" when tick == 5:
                game.luachon = SCNBoQuaiVat.MaNut + "0-0";
                break;
            case "attack" when tick == 10:
                n.BanVao(0);
                break;
            case "spell" when tick == 5:
                game.luachon = SCNBaiTrenTay.MaNut + "0-0";
                break;
            case "spell" when tick == 30:
                // The spell waits for its target: the player taps the own monster twice.
                n.bb[0].anhbai.sodemluot = 1;
                game.luachon = "bqvn0-2";
                break;
            case "viewer" when tick == 5:
                s.bochetnguoi = true;
                s.qlbaichet.BatBang(s.bbchetn.bb, new Vector2(5f, 183f), 4, 50);
                break;
            case "result" when tick == 5:
                s.tdgm.NapDiemGoc(0);
                break;
        }
    }
}
