using Tavrel.Engine;
using Tavrel.Game;
using GameController = global::Tavrel.Game.Tavrel;

namespace Tavrel.Desktop;

/// <summary>
/// A test scene for screenshots (TAVREL_SCENE=map): the real game starts and loads as usual (the logo
/// is skipped) and then, instead of the menu, enters the world map with the player standing beside a
/// character, in the state TAVREL_MAP_STATE names: the map at the start, a character's name and level
/// shown, each kind of board open, the minimap hidden, the coin toss, the turn choice, or a walk with
/// its tap marker, or a name shown over a character standing on raised ground. From there the game runs on as usual. Nothing is saved.
/// </summary>
internal sealed class MapScene : SceneBase
{
    public static readonly string[] States = ["start", "info", "duel", "shop", "machine", "hidden", "coin", "turn", "walk", "raised"];

    private readonly string state;
    private bool entered;
    private int ticks;

    public MapScene(Platform platform, string? language, string state)
        : base(platform, language)
    {
        this.state = state;
    }

    public override void FixedUpdate()
    {
        // Once the menu's fade is over, so that page logic runs from the first tick on the map.
        if (!entered && MenuReady) Enter();
        if (entered && ticks++ == 2) Act();
        game.FixedUpdate();
    }

    /// <summary>The character the scene stands the player beside: an opponent, a shopkeeper or a machine keeper.</summary>
    private int Target() => state switch { "shop" => 4, "machine" => 5, "raised" => 16, _ => 3 };

    private void Enter()
    {
        entered = true;
        var page = game.sdtbando;
        page.ThietLapMoi();
        MakeCurrent(GameController.TrangBanDo);
        var map = page.bando;
        var target = map.nhanvat[Target() - 1];
        // On a flat walkable cell within reach of the boards, beside the character on the screen.
        var player = map.nhanvat[map.nvchinh];
        var cell = target.ViTriNhanVat();
        int r0 = (int)cell.x, c0 = (int)cell.y;
        // Flat ground if there is some, else any walkable cell within reach.
        var near = new[] { (1, 1), (-1, -1), (1, -1), (-1, 1), (0, 2), (2, 0), (0, -2), (-2, 0), (0, 1), (1, 0) };
        foreach (bool flat in new[] { true, false })
        {
            var free = near.Select(d => (r: r0 + d.Item1, c: c0 + d.Item2)).Where(o => map.TileInTheMap(o.r, o.c)
                && !map.GetCollision(o.r, o.c) && (!flat || map.HeightTotalTile(o.r, o.c) == 0)).ToList();
            if (free.Count == 0) continue;
            player.tdnhanvat = new Vector2(32f * free[0].c - 32f * free[0].r + 32f, 16f * free[0].c + 16f * free[0].r + 16f);
            break;
        }
    }

    private void Act()
    {
        var page = game.sdtbando;
        var map = page.bando;
        int id = Target();
        switch (state)
        {
            case "info" or "raised": game.luachon = map.nhanvat[id - 1].KhoaChon(1); break;
            case "duel": page.BatTuyChonThaoTac1(id); break;
            case "shop": page.BatTuyChonThaoTac2(id); break;
            case "machine": page.BatTuyChonThaoTac3(id); break;
            case "hidden": game.luachon = BDBanDoNho.KhoaBatTat; game.battatbando = 1; break;
            case "coin": page.chonluot.BatBang(TBanDo.ViTriDongXu, 1, 50); break;
            case "turn": page.BatTuyChonChonLuot(); break;
            case "walk":
                var p = map.nhanvat[map.nvchinh].LayToaDo();
                map.NapChiDiem(p + new Vector2(150f, 60f));
                break;
        }
    }
}
