using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>
/// A stand-in for the controller around the boards: a headless loop whose frame pass runs
/// <see cref="khunghinh"/> and whose tick pass runs <see cref="nhip"/>, then, like the controller,
/// clears the selection key. Keys still set at the end of a tick are what a page would have seen.
/// </summary>
internal sealed class BangHost : IGameComponent
{
    public Action? khunghinh;
    public Action? nhip;
    public Action? ve;
    public int chisolop = 1;
    public string luachon = "null";
    /// <summary>(tick, key) of every key a page's tick would have read.</summary>
    public readonly List<(long nhip, string khoa)> khoathay = new();

    private BangHost(Platform nentang) => this.nentang = nentang;

    public Platform nentang { get; }
    public HeadlessHost host { get; private set; } = null!;
    public Rect ktmanhinh => new(640f, 480f, nentang.screenWidth, nentang.screenHeight);
    public Vector2 tile => new(nentang.screenHeight / 480f, nentang.screenHeight / 480f);
    public long nhiphientai => nentang.time.tickCount;

    public static BangHost Tao(int rong = 640, int cao = 480)
    {
        BangHost? b = null;
        var host = new HeadlessHost(p => b = new BangHost(p),
            new HeadlessOptions { ScreenWidth = rong, ScreenHeight = cao, ResourceRoot = Path.GetTempPath() });
        b!.host = host;
        host.Frame(0f); // the start call
        return b;
    }

    /// <summary>One frame exactly one tick long (the tick runs first, then the frame pass), optionally with a tap at a reference point.</summary>
    public void Nhip((float x, float y)? cham = null)
    {
        var t = tile;
        host.Tick(cham is { } c ? host.TapAt(c.x * t.x, c.y * t.y) : default);
    }

    public void Nhips(int n)
    {
        for (int i = 0; i < n; i++) Nhip();
    }

    /// <summary>A frame of <paramref name="giay"/> seconds without any tick in it (the tick length is raised for it).</summary>
    public void KhungHinhKhongNhip(float giay, (float x, float y)? cham = null)
    {
        var time = nentang.time;
        float cu = time.fixedDeltaTime;
        time.fixedDeltaTime = 10f;
        var t = tile;
        host.Frame(giay, cham is { } c ? host.TapAt(c.x * t.x, c.y * t.y) : default);
        time.fixedDeltaTime = cu;
    }

    public void Awake() { }
    public void Start() { }
    public void Update() => khunghinh?.Invoke();

    public void FixedUpdate()
    {
        nhip?.Invoke();
        if (luachon != "null") khoathay.Add((nentang.time.tickCount, luachon));
        luachon = "null";
    }

    public void OnGUI() => ve?.Invoke();

    /// <summary>A picture of one flat colour.</summary>
    public static Texture Anh(int rong, int cao, byte r = 200, byte g = 200, byte b = 200)
    {
        var px = new Color32[rong * cao];
        Array.Fill(px, new Color32(r, g, b, 255));
        return new Texture(rong, cao, px);
    }
}
