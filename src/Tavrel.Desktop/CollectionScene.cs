using Tavrel.Engine;
using GameController = global::Tavrel.Game.Tavrel;
using GiaoThuc = global::Tavrel.Game.GiaoThuc;
using TPLaBai = global::Tavrel.Game.TPLaBai;

namespace Tavrel.Desktop;

/// <summary>
/// Test scenes of the card collection pages for screenshots (TAVREL_SCENE=xaydung and the others in
/// <see cref="Names"/>): the real game starts and loads as usual (the logo is skipped), then a page is
/// entered with a prepared collection, a few keys are given at fixed ticks as taps would, and the
/// game stands still after a fixed number of ticks, so a screenshot at any later time shows the same
/// moment. The shops and machines are entered as the map's boards enter them. Nothing is saved.
/// </summary>
internal sealed class CollectionScene : SceneBase
{
    public static readonly string[] Names =
    [
        "xaydung", "xaydung-bang", "xaydung-canhbao", "doibai-giua", "doibai-xong", "kethop-giua", "kethop-xong",
        "muabai", "doivali",
    ];

    private readonly string name;
    private bool ready;
    private int ticks;
    private int freezeAt = 40;
    private readonly List<(int tick, string key)> keys = new();

    public CollectionScene(Platform platform, string name, string? language)
        : base(platform, language)
    {
        this.name = name;
    }

    private bool Running => !ready || ticks < freezeAt;

    public override void Update()
    {
        if (Running) base.Update();
    }

    public override void FixedUpdate()
    {
        if (!ready)
        {
            game.FixedUpdate();
            // Once the menu has faded in: page logic is held while the fader runs.
            if (MenuReady) Prepare();
            return;
        }
        if (!Running) return;
        foreach (var (tick, key) in keys)
            if (tick == ticks) game.luachon = key;
        game.FixedUpdate();
        ticks++;
    }

    private TPLaBai Card(int id, int experience = 0, int wear = 0, bool sleeve = false)
    {
        var card = game.dnlabai.TaoLaBai(id);
        card.CapNhatLaBai(experience, wear, sleeve);
        return card;
    }

    private void Prepare()
    {
        ready = true;
        game.diemkinhnghiem = 700;
        game.sotien = 245.5;
        game.sltrangvali = 4;
        game.canhbaobobaicu = name == "xaydung-canhbao";
        for (int i = 0; i < game.bobai.Length; i++) game.bobai[i].CapNhatLaBai(i * 23 % 400, i * 7 % 60, i % 6 == 0);
        if (name == "xaydung-canhbao") game.bobai[5].CapNhatLaBai(120, 92, false);
        var vali = new TPLaBai[25];
        for (int i = 0; i < vali.Length; i++) vali[i] = Card(97 + i * 3 % 70, i * 40 % 900, i * 11 % 90, i % 4 == 0);
        game.vali = vali;
        game.sllbvali = vali.Length;
        game.sdtxaydung.qlbaivali.NapSoTrang(2);
        game.sdtxaydung.qlbaivali.NapLaiBo();
        game.sdtxaydung.qlbaidung.NapLaiBo();
        game.kttcanhan.CapNhatAvatar();
        game.kttcanhan.CapNhatThongTin();

        switch (name)
        {
            case "xaydung" or "xaydung-bang" or "xaydung-canhbao":
                Enter(GameController.TrangXayDung);
                game.sdtxaydung.ThietLapMoi(GameController.TrangThucDon);
                if (name == "xaydung-bang")
                {
                    keys.Add((3, "baidung12-1"));
                    keys.Add((20, "baidung12-2"));
                }
                break;
            case "doibai-giua" or "doibai-xong":
                Machine(true, [Card(-1), Card(4, 300), Card(66, 10, 40), Card(120, 0, 0, true), Card(145), Card(12, 800, 20)]);
                game.sdtdoibai.ThietLapMoi(GameController.TrangBanDo);
                Enter(GameController.TrangDoiBai);
                keys.Add((5, "dlbdoilabai"));
                freezeAt = name == "doibai-giua" ? 5 + 38 : 5 + 150;
                break;
            case "kethop-giua" or "kethop-xong":
                Machine(false, [Card(-1), Card(30, 200), Card(30, 400, 30), Card(30, 0, 10), Card(30, 650), Card(30, 120, 0, true)]);
                game.sdtkethopbai.ThietLapMoi(GameController.TrangBanDo);
                Enter(GameController.TrangKetHopBai);
                keys.Add((5, "khbkethoplabai"));
                freezeAt = name == "kethop-giua" ? 5 + 52 : 5 + 150;
                break;
            case "muabai":
                game.sdtmuabai.ThietLapMoi();
                Enter(GameController.TrangMuaBai);
                keys.Add((5, "muabaivatpham1-1"));
                freezeAt = 5 + 30;
                break;
            case "doivali":
                game.sdtdoivali.ThietLapMoi();
                Enter(GameController.TrangDoiVali);
                keys.Add((5, "doivalivatpham2-1"));
                // The whole description typed out: the longest speech of the shops.
                freezeAt = 5 + 120;
                break;
        }
    }

    private void Machine(bool exchange, TPLaBai[] slots)
    {
        if (exchange)
        {
            game.baidoi = slots;
            game.sllbbaidoi = slots.Length;
        }
        else
        {
            game.kethop = slots;
            game.sllbkethop = slots.Length;
        }
    }

    // The page is made current at once, with no key left over from the menu.
    private void Enter(string page)
    {
        MakeCurrent(page);
        game.luachon = GiaoThuc.Rong;
    }
}
