using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>
/// A stand-in for the controller: a headless loop whose frame and draw passes run what a test gives
/// them, with its own input layer and selection key, so widgets can be driven pass by pass.
/// </summary>
internal sealed class KitHost : IGameComponent
{
    public Action? khunghinh;
    public Action? ve;
    public int chisolop = 1;
    public string luachon = "null";

    private KitHost(Platform nentang) => this.nentang = nentang;

    public Platform nentang { get; }
    public HeadlessHost host { get; private set; } = null!;
    public Rect ktmanhinh => new(640f, 480f, nentang.screenWidth, nentang.screenHeight);

    public static KitHost Tao(int rong = 640, int cao = 480)
    {
        KitHost? kit = null;
        var host = new HeadlessHost(p => kit = new KitHost(p),
            new HeadlessOptions { ScreenWidth = rong, ScreenHeight = cao, ResourceRoot = Path.GetTempPath() });
        kit!.host = host;
        return kit;
    }

    /// <summary>The scale of the 640 × 480 mode (height / 480 on both axes).</summary>
    public Vector2 TileChuan => new(nentang.screenHeight / 480f, nentang.screenHeight / 480f);

    /// <summary>One frame of <paramref name="giay"/> seconds with no tick in it, optionally a tap at a pixel (y from the top).</summary>
    public void KhungHinh(float giay, (float x, float y)? cham = null) =>
        host.Frame(giay, cham is { } c ? host.TapAt(c.x, c.y) : default);

    public void Awake() { }
    public void Start() { }
    public void Update() => khunghinh?.Invoke();
    public void FixedUpdate() { }
    public void OnGUI() => ve?.Invoke();

    /// <summary>A picture of one flat colour.</summary>
    public static Texture Anh(int rong, int cao, Color32 mau)
    {
        var px = new Color32[rong * cao];
        Array.Fill(px, mau);
        return new Texture(rong, cao, px);
    }
}
