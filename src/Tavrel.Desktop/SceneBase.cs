using Tavrel.Engine;
using GameController = global::Tavrel.Game.Tavrel;

namespace Tavrel.Desktop;

/// <summary>
/// What every test scene shares: the real game, started and loaded as usual with the logo skipped and
/// in the language of TAVREL_LANG, passed every pass the scene does not take over, and the moment its
/// menu stands ready for the scene to put its own page in place.
/// </summary>
internal abstract class SceneBase : IGameComponent
{
    protected readonly GameController game;
    private readonly string? language;

    protected SceneBase(Platform platform, string? language)
    {
        game = new GameController(platform);
        this.language = language;
    }

    public void Awake() => game.Awake();

    public virtual void Start()
    {
        game.Start();
        // Before any page renders a text, so that loading is in the chosen language too.
        if (language is not null) game.ngonngu = language;
        game.sdtgioithieu.gthgioithieu.baoboqua = 1;
    }

    public virtual void Update() => game.Update();

    public abstract void FixedUpdate();

    public virtual void OnGUI() => game.OnGUI();

    /// <summary>The menu is the current page (it may still be fading in).</summary>
    protected bool OnMenu => game.tranghientai == GameController.TrangThucDon && game.trangtruocdo == GameController.TrangThucDon;

    /// <summary>The menu stands and its fade is over: page logic runs from the next tick on.</summary>
    protected bool MenuReady => OnMenu && game.huquaman.chay == 0 && game.huquaman.husangdan;

    /// <summary>Makes the page current at once, as a finished fade leaves it.</summary>
    protected void MakeCurrent(string page) => game.tranghientai = game.trangtruocdo = page;
}
