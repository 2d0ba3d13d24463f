/*
 * Checks the order and number of calls the engine loop makes into a game, using a component that
 * writes each call into a list. Most tests feed frame times through a HeadlessHost, while one
 * drives an EngineLoop directly to compare an early Start with none. Expected lists rest on the
 * default tick length of 0.04 s, which the last test also confirms.
 */
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

public class EngineLoopTests
{
    private sealed class Counter : IGameComponent
    {
        public readonly List<string> calls = new();
        public Func<string, bool>? quitAfter;
        private readonly Platform p;
        public Counter(Platform p) => this.p = p;
        /// <summary>
        /// The call is noted before the predicate is asked, so the call that quits is itself in the
        /// list.
        /// </summary>
        private void Note(string s) { calls.Add(s); if (quitAfter?.Invoke(s) == true) p.application.Quit(); }
        public void Awake() => Note("awake");
        public void Start() => Note("start");
        public void Update() => Note("frame");
        public void FixedUpdate() => Note("tick");
        public void OnGUI() => Note("draw");
    }

    [Fact]
    public void FrameRunsDueTicksThenInputThenDraw()
    {
        // The first 0.04 s makes one tick due. The next 0.02 s is too short for one but is carried
        // over, so the third frame reaches 0.04 s and ticks again.
        var host = new HeadlessHost(p => new Counter(p), new HeadlessOptions { ResourceRoot = Path.GetTempPath() });
        var game = (Counter)host.Game;
        host.Frame(0.04f);
        host.Frame(0.02f);
        host.Frame(0.02f);
        Assert.Equal(new[] { "awake", "start", "tick", "frame", "draw", "frame", "draw", "tick", "frame", "draw" }, game.calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // started while the window opens
    public void CreationAndStartRunOnceWhetherMadeAheadOrByTheFirstFrame(bool ahead)
    {
        // Only the host's platform is used here; the Counter it made is not the one examined.
        var platform = new HeadlessHost(p => new Counter(p), new HeadlessOptions { ResourceRoot = Path.GetTempPath() }).Platform;
        var game = new Counter(platform);
        var loop = new EngineLoop(platform, game);
        if (ahead)
        {
            loop.Start();
            loop.Start();
            Assert.Equal(new[] { "awake", "start" }, game.calls);
        }
        loop.RunFrame(0.04f);
        loop.RunFrame(0.04f);
        Assert.Equal(new[] { "awake", "start", "tick", "frame", "draw", "tick", "frame", "draw" }, game.calls);
    }

    [Fact]
    public void QuitStopsTheLoopBeforeTheNextCall()
    {
        var host = new HeadlessHost(p => new Counter(p) { quitAfter = s => s == "tick" }, new HeadlessOptions { ResourceRoot = Path.GetTempPath() });
        var game = (Counter)host.Game;
        // 0.2 s is five tick lengths, yet quitting in the first tick drops the others and this
        // frame's update and draw.
        host.Frame(0.2f);
        host.Frame(0.2f);
        Assert.Equal(new[] { "awake", "start", "tick" }, game.calls);
        Assert.False(host.Running);
    }

    [Fact]
    public void AStallRunsABoundedNumberOfTicks()
    {
        var host = new HeadlessHost(p => new Counter(p), new HeadlessOptions { ResourceRoot = Path.GetTempPath() });
        // 30 s would be 750 ticks of 0.04 s; the loop must not try to catch up on them.
        host.Frame(30f);
        Assert.InRange(((Counter)host.Game).calls.Count(c => c == "tick"), 1, 7);
    }

    [Fact]
    public void TickLengthNeverBecomesZeroOrNegative()
    {
        var t = new GameTime();
        t.fixedDeltaTime = 0f;
        t.fixedDeltaTime = -1f;
        // NaN needs its own case, since it compares false with everything and slips past a plain
        // "zero or less" test.
        t.fixedDeltaTime = float.NaN;
        Assert.Equal(0.04f, t.fixedDeltaTime);
    }
}
