using Tavrel.Engine;
using GameController = global::Tavrel.Game.Tavrel;
using GiaoThuc = global::Tavrel.Game.GiaoThuc;

namespace Tavrel.Desktop;

/// <summary>
/// A test scene for screenshots (TAVREL_SCENE=panels): the real game starts and loads as usual (the
/// logo is skipped), then, instead of the menu, the profile panel and the card-information panel are
/// shown where the collection pages put them, over the common page background, describing one
/// monster with a long card text, in the language of TAVREL_LANG. The whole description is also drawn
/// unclipped in the empty left part, so that its wrapping can be checked without scrolling. Nothing is saved.
/// </summary>
internal sealed class PanelScene : SceneBase
{
    /// <summary>A special monster whose description needs the scroll frame.</summary>
    public const int CardId = 88;

    /// <summary>Where the unclipped description stands, reference units.</summary>
    private static readonly Vector2 FullTextAt = new(40f, 100f);

    private bool shown;

    // A dark plate under the unclipped description, so that it reads over the page's gold rails.
    private readonly Texture plate = Plate();

    private static Texture Plate()
    {
        var t = new Texture(1, 1);
        t.Fill(Color.FromBytes(8, 14, 32, 230));
        t.Apply();
        return t;
    }

    public PanelScene(Platform platform, string? language)
        : base(platform, language)
    {
    }

    public override void Update()
    {
        if (!shown) { base.Update(); return; }
        game.kttlabai.CatchInput();
    }

    public override void FixedUpdate()
    {
        if (!shown)
        {
            game.FixedUpdate();
            // The scene draws the panels itself, so the menu's fade need not be over.
            if (OnMenu) Show();
            return;
        }
        game.kttcanhan.HoatDong();
        game.kttlabai.HoatDong();
        game.luachon = GiaoThuc.Rong;
    }

    public override void OnGUI()
    {
        if (!shown) { base.OnGUI(); return; }
        game.HienThiNen(true);
        game.kttcanhan.HienThi();
        game.kttlabai.HienThi();
        game.kttlabai.HienThiBaiPhong();

        var detail = game.anhbokytu[game.kttlabai.vtbokytu[1]];
        var at = Vector2.Scale(FullTextAt, game.tile) + game.gstoado;
        float w = detail.width * game.tile.x, h = detail.height * game.tile.y, m = 6f * game.tile.x;
        var gui = game.nentang.gui;
        gui.DrawTexture(new Rect(at.x - m, at.y - m, w + 2 * m, h + 2 * m), plate);
        gui.DrawTexture(new Rect(at.x, at.y, w, h), detail);
    }

    private void Show()
    {
        shown = true;
        // A player with some history, so that every line of both panels has a figure in it.
        game.diemkinhnghiem = 1337;
        game.sotien = 4821.5;
        var card = game.dnlabai.TaoLaBai(CardId);
        card.CapNhatLaBai(245, 35, true);
        if (game.bobai.Length > 0) game.bobai[0] = card;

        game.kttcanhan.DiChuyen(new Vector2(425f, 0f));
        game.kttlabai.DiChuyen(new Vector2(425f, 83f));
        game.kttcanhan.CapNhatAvatar();
        game.kttcanhan.CapNhatThongTin();
        game.kttlabai.NapLaBai(card);
    }
}
