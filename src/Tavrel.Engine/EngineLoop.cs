namespace Tavrel.Engine;

/// <summary>
/// The main loop both hosts share. Each frame: the ticks that are due (a fixed-step accumulator), then
/// the frame pass, the routines, and the draw pass. A quit stops the loop between two calls at once.
/// </summary>
public sealed class EngineLoop
{
    /// <summary>A frame longer than this counts as this long (a stall, a debugger, the first frame).</summary>
    public const float MaxFrameSeconds = 0.25f;

    private readonly Platform platform;
    private readonly IGameComponent game;
    private double accumulator;
    private bool awoken;
    private bool started;

    public EngineLoop(Platform platform, IGameComponent game)
    {
        this.platform = platform;
        this.game = game;
    }

    public Platform Platform => platform;

    public bool Running => !platform.application.QuitRequested;

    /// <summary>The creation call; <see cref="RunFrame"/> makes it when it was not made yet.</summary>
    public void Create()
    {
        if (awoken) return;
        awoken = true;
        game.Awake();
    }

    /// <summary>
    /// The creation and start calls ahead of the first frame (a host may make them while its window
    /// opens); <see cref="RunFrame"/> makes each that was not made yet.
    /// </summary>
    public void Start()
    {
        Create();
        if (started) return;
        started = true;
        game.Start();
    }

    /// <summary>Runs one loop iteration for <paramref name="frameSeconds"/> of real time.</summary>
    public void RunFrame(float frameSeconds)
    {
        if (!Running) return;
        var time = platform.time;
        if (!started)
        {
            Start();
            if (!Running) return;
        }

        float dt = float.IsNaN(frameSeconds) ? 0f : Math.Clamp(frameSeconds, 0f, MaxFrameSeconds);
        time.frameCount++;
        time.time += dt;
        accumulator = Math.Min(accumulator + dt, MaxFrameSeconds);

        while (accumulator >= time.fixedDeltaTime)
        {
            float step = time.fixedDeltaTime;
            accumulator -= step;
            time.deltaTime = step;
            time.tickCount++;
            game.FixedUpdate();
            if (!Running) return;
        }

        time.deltaTime = dt;
        game.Update();
        if (!Running) return;

        platform.routines.Step(dt);
        if (!Running) return;

        platform.gui.BeginPass();
        game.OnGUI();
    }
}
