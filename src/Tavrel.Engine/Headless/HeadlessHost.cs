namespace Tavrel.Engine.Headless;

/// <summary>
/// Runs a game without a window: a manual clock, scripted input per frame, in-memory preferences,
/// recorded draws, sounds and opened addresses. Every frame is exactly what the test asks for.
/// </summary>
public sealed class HeadlessHost
{
    private readonly EngineLoop loop;

    public HeadlessHost(Func<Platform, IGameComponent> createGame, HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        Log = new ListLog();
        Renderer = new RecordingRenderer();
        Audio = new RecordingAudio();
        Application = new HeadlessApplication();
        Prefs = options.Prefs ?? new MemoryPreferences();
        Random = options.Random ?? new ScriptedRandom(options.Seed);
        Resources = options.Resources ?? new FileResources(options.ResourceRoot ?? AssetRoot.Find(), Log);
        Platform = new Platform
        {
            gui = new Gui(Renderer),
            input = new Input(),
            resources = Resources,
            prefs = Prefs,
            audio = Audio,
            random = Random,
            application = Application,
            log = Log,
            screenWidth = options.ScreenWidth,
            screenHeight = options.ScreenHeight,
            settings = options.Settings,
        };
        Game = createGame(Platform);
        loop = new EngineLoop(Platform, Game);
        loop.Create();
    }

    public Platform Platform { get; }
    public IGameComponent Game { get; }
    public ListLog Log { get; }
    public RecordingRenderer Renderer { get; }
    public RecordingAudio Audio { get; }
    public HeadlessApplication Application { get; }
    public IPreferences Prefs { get; }
    public IRandom Random { get; }
    public IResources Resources { get; }
    public bool Running => loop.Running;

    /// <summary>One loop iteration of <paramref name="seconds"/> with the given input (none by default).</summary>
    public void Frame(float seconds, InputState input = default)
    {
        Platform.input.current = input;
        Renderer.Clear();
        loop.RunFrame(seconds);
    }

    /// <summary>One frame that is exactly one tick long.</summary>
    public void Tick(InputState input = default) => Frame(Platform.time.fixedDeltaTime, input);

    /// <summary><paramref name="count"/> frames of one tick each, without input.</summary>
    public void Ticks(int count)
    {
        for (int i = 0; i < count && Running; i++) Tick();
    }

    /// <summary>Runs one-tick frames until <paramref name="done"/> holds or the limit is reached; true when it held.</summary>
    public bool RunUntil(Func<bool> done, int maxTicks = 10_000)
    {
        for (int i = 0; i < maxTicks && Running; i++)
        {
            if (done()) return true;
            Tick();
        }
        return done();
    }

    /// <summary>
    /// A tap at a pixel (x, y counted from the top): the pointer goes down (and is held) in this frame.
    /// The frame after it, with no input, sees the pointer neither held nor going up.
    /// </summary>
    public InputState TapAt(float x, float yFromTop) => new()
    {
        pointerDown = true,
        pointerHeld = true,
        pointerUp = false,
        pointerPosition = new Vector2(x, Platform.screenHeight - yFromTop),
    };

    public static InputState Back => new() { backPressed = true };
}
