using System.Diagnostics;
using Raylib_cs;
using Tavrel.Engine;
using Tavrel.Engine.Hosting;
using Rect = Tavrel.Engine.Rect;

namespace Tavrel.Desktop;

/// <summary>
/// The window: the game draws into a fixed-size render target (the screen it sees for the whole run),
/// which is scaled whole into the window with bars around it. The mouse stands for the touch.
/// </summary>
internal sealed class DesktopHost
{
    // Blend factors of OpenGL: colour blends by alpha, while the target's own alpha only gains coverage,
    // so the finished screen stays opaque wherever it was cleared opaque.
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private readonly HostOptions options;
    private readonly ConsoleLog log;
    private readonly ButtonLatch pointer = new();
    private X11Buttons? rawButtons;
    private readonly nint x11; // the host's own X connection (0: none), for the monitor's size and then the raw buttons
    private bool rawSeen;
    private int tapIndex, tapFrames;
    private Engine.Vector2 tapAt;

    public DesktopHost(HostOptions options, nint x11)
    {
        this.options = options;
        this.x11 = x11;
        log = new ConsoleLog(options.Verbose);
    }

    public static bool HasDisplay(Func<string, string?> env) =>
        !string.IsNullOrEmpty(env("DISPLAY")) || !string.IsNullOrEmpty(env("WAYLAND_DISPLAY"));

    public int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        StartWarmUp.Begin(); // while the window opens

        // Opening the window takes a sixth of a second of the window library's own work. The game needs
        // no window until it draws, only the screen's size: when that can be known beforehand, it is
        // asked and the game made and started meanwhile on another thread, and the loop takes the game
        // over once both are done.
        var ahead = Task.Run(() =>
        {
            var size = EarlyScreenSize();
            return (size, prepared: size is (int w, int h) ? Prepare(w, h) : null);
        });

        Raylib.InitWindow(640, 480, "Tavrel");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("tavrel: could not open a window (no OpenGL on this display?)");
            return 1;
        }
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key, not a way out
        var (early, prepared) = ahead.GetAwaiter().GetResult();
        var (width, height) = PlaceWindow(early);
        Raylib.SetTargetFPS(60);

        Rlgl.DisableBackfaceCulling(); // mirrored draws (negative sizes) must show, not vanish

        var (loop, platform, audio, renderer, application) = prepared ?? Prepare(width, height);

        var clock = Stopwatch.StartNew();
        var target = ScreenTarget(width, height);
        bool first = true, shotTaken = false;
        long frames = 0;
        double Elapsed() => options.Steady ? frames / 60.0 : clock.Elapsed.TotalSeconds;
        while (loop.Running)
        {
            if (Raylib.WindowShouldClose()) break; // the close button ends the game at once, unsaved

            var box = ScreenFit.Letterbox(width, height, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            platform.input.current = ReadInput(box, width, height, Elapsed());
            float dt = first || options.Steady ? 1f / 60f : Raylib.GetFrameTime();
            first = false;
            frames++;

            // The frame is drawn into the screen-sized target and then copied into the window (scaled,
            // with bars, when the window has another size). Drawing straight into the window would save
            // the copy, but software renderers sample and round a step differently there than in a
            // texture target, and what a page shows must not depend on the window.
            Raylib.BeginTextureMode(target);
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Raylib.BeginBlendMode(BlendMode.CustomSeparate);
            renderer.BeginFrame();
            loop.RunFrame(dt);
            renderer.EndFrame();
            Raylib.EndBlendMode();
            Raylib.EndTextureMode();
            if (!loop.Running) break; // a quit ends the loop at once

            Raylib.BeginDrawing();
            // The finished screen is opaque: it is copied over the window, not blended, and only the
            // bars around it need clearing.
            if (box.x > 0 || box.y > 0) Raylib.ClearBackground(Raylib_cs.Color.Black);
            CopyToWindow(target, box, width, height, frames > DrawnCopyFrames);
            bool shoot = loop.Running && !shotTaken && options.ScreenshotPath is not null && Elapsed() >= options.ScreenshotAfterSeconds;
            if (shoot) Screenshot(options.ScreenshotPath!);
            Raylib.EndDrawing();
            if (!loop.Running) break;
            if (frames == 1 && options.Bench) Console.WriteLine("first-frame");
            if (shoot)
            {
                shotTaken = true;
                if (options.ExitAfterScreenshot) break;
            }

            audio.Update();
            // A page's first frames decode its pictures; their buffers go back once it stands still.
            if (frames % 60 == 0) application.ReleaseWhenSettled();

            if (options.RunSeconds is double limit && clock.Elapsed.TotalSeconds >= limit) break;
        }

        if (options.Bench) Console.WriteLine(FormattableString.Invariant($"heap-mib {GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0:0.0}"));
        Raylib.UnloadRenderTexture(target);
        rawButtons?.Dispose();
        audio.Dispose();
        Raylib.CloseWindow();
        return application.RestartRequested ? StartAgain() : 0;
    }

    private const uint GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9, GlFramebuffer = 0x8D40;
    private const int GlColorBufferBit = 0x4000;

    // The framebuffer copy's first use makes the software renderer build its copy program, tens of
    // milliseconds: the first three seconds (the maker's logo) draw the copy, so that the first frame
    // shows no later than it must.
    private const long DrawnCopyFrames = 180;

    /// <summary>
    /// The finished screen into the window: pixel for pixel by a framebuffer copy when the window has the
    /// screen's size and <paramref name="blit"/> allows (far less work than drawing it), else drawn,
    /// scaled into the box between the bars.
    /// </summary>
    private static void CopyToWindow(RenderTexture2D target, Rect box, int width, int height, bool blit)
    {
        Rlgl.DrawRenderBatchActive();
        if (blit && box.x == 0 && box.y == 0 && (int)box.width == width && (int)box.height == height)
        {
            Rlgl.BindFramebuffer(GlReadFramebuffer, target.Id);
            Rlgl.BindFramebuffer(GlDrawFramebuffer, 0);
            BlitFramebuffer(0, 0, width, height, 0, 0, width, height, GlColorBufferBit);
            Rlgl.BindFramebuffer(GlFramebuffer, 0);
            return;
        }
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(target.Texture,
            new Rectangle(0, 0, width, -height), // render targets are stored upside down
            new Rectangle(box.x, box.y, box.width, box.height),
            System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    // The binding of this call in Raylib-cs takes no arguments; the library's own function takes the two boxes.
    [System.Runtime.InteropServices.DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);

    /// <summary>What the loop runs on: the game's loop and the platform parts the host itself drives.</summary>
    private sealed record Prepared(EngineLoop loop, Platform platform, RaylibAudio audio, RaylibRenderer renderer, DesktopApplication application);

    /// <summary>The platform, the game and its loop for a screen of this size, created and started, and the raw buttons.</summary>
    private Prepared Prepare(int width, int height)
    {
        var env = (Func<string, string?>)Environment.GetEnvironmentVariable;
        var dataDir = DataDirectory.Resolve(env);
        log.Log($"saves and settings in {dataDir}");
        var audio = new RaylibAudio(log, options.Audio);
        var renderer = new RaylibRenderer(log, width, height);
        var application = new DesktopApplication(log);
        var platform = new Platform
        {
            gui = new Gui(renderer),
            input = new Input(),
            resources = new FileResources(AssetRoot.Find(), log, audio.Load),
            // A test scene starts from a first run and never touches the player's saves.
            prefs = options.Scene is null ? FilePreferences.InDirectory(dataDir, log) : new Engine.Headless.MemoryPreferences(),
            audio = audio,
            random = new SeededRandom(options.Steady ? 1 : null),
            application = application,
            log = log,
            screenWidth = width,
            screenHeight = height,
            settings = HostSettings.Load(dataDir, env, log),
        };
        var loop = new EngineLoop(platform, GameFactory.Create(platform, options));
        loop.Start();
        rawButtons = X11Buttons.Open(x11); // on the host's own connection, on no window: it may start before the window
        return new Prepared(loop, platform, audio, renderer, application);
    }

    /// <summary>
    /// The screen's size as <see cref="PlaceWindow"/> will choose it, when it can be known before the
    /// window opens: given on the command line, or from the primary monitor. Null: only the window
    /// library can tell.
    /// </summary>
    private (int width, int height)? EarlyScreenSize()
    {
        if (options.Size is { } size) return size;
        if (X11Monitor.PrimarySize(x11) is not (int mw, int mh) || mw <= 0 || mh <= 0) return null;
        return options.Fullscreen ? (mw, mh) : ScreenFit.WindowSizeFor(mw, mh);
    }

    /// <summary>A new process of this program with the same arguments and environment; this one then ends.</summary>
    private int StartAgain()
    {
        var exe = Environment.ProcessPath;
        var args = Environment.GetCommandLineArgs().Skip(1).ToList();
        if (exe is null) return Failed("the program's own path is unknown");
        // Under "dotnet tavrel.dll" the process is the dotnet host: the assembly goes first again.
        if (Path.GetFileNameWithoutExtension(exe) == "dotnet") args.Insert(0, typeof(DesktopHost).Assembly.Location);
        try
        {
            var start = new ProcessStartInfo(exe) { UseShellExecute = false };
            foreach (var a in args) start.ArgumentList.Add(a);
            using var process = Process.Start(start);
            if (process is null) return Failed("no process started");
            log.Log("starting again in the new screen mode");
            return 0;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return Failed(e.Message);
        }

        int Failed(string why)
        {
            log.Log($"could not start the game again ({why}): start it yourself for the new screen mode");
            return 1;
        }
    }

    /// <summary>The game's screen: a target of its size, copied pixel for pixel or scaled into the window.</summary>
    /// <remarks>Colour only: flat quads never test depth, and a depth buffer would be a screen's worth of memory.</remarks>
    private static unsafe RenderTexture2D ScreenTarget(int width, int height)
    {
        uint fbo = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(fbo);
        uint colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(fbo, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(fbo);
        Rlgl.DisableFramebuffer();
        if (!complete)
        {
            // Some drivers want a depth buffer in every framebuffer: take raylib's usual target then.
            Rlgl.UnloadFramebuffer(fbo);
            Rlgl.UnloadTexture(colour);
            var usual = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(usual.Texture, TextureFilter.Point);
            return usual;
        }
        var target = new RenderTexture2D
        {
            Id = fbo,
            Texture = new Texture2D { Id = colour, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Point);
        return target;
    }

    /// <summary>
    /// Sizes and centres the window; the size returned is the game's screen: <paramref name="early"/>
    /// when the game was made for it before the window opened.
    /// </summary>
    private (int width, int height) PlaceWindow((int width, int height)? early)
    {
        int monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor), mh = Raylib.GetMonitorHeight(monitor);
        if (options.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
            return early ?? options.Size ?? (mw > 0 && mh > 0 ? (mw, mh) : ScreenFit.WindowSizeFor(mw, mh));
        }
        var (w, h) = early ?? options.Size ?? ScreenFit.WindowSizeFor(mw, mh);
        Raylib.SetWindowSize(w, h);
        var origin = Raylib.GetMonitorPosition(monitor);
        if (mw > 0 && mh > 0) Raylib.SetWindowPosition((int)origin.X + Math.Max(0, (mw - w) / 2), (int)origin.Y + Math.Max(0, (mh - h) / 2));
        Raylib.SetWindowMinSize(160, 120);
        return (w, h);
    }

    /// <summary>
    /// This frame's input. Presses and releases go through the latch, so that a click shorter than a
    /// frame still reaches the game; with raw X events every change is seen, without them only what the
    /// window library saw at the frame.
    /// </summary>
    // One handler for the raw button events, made once rather than a closure in every frame.
    private Action<int, bool>? onRawButton;
    private bool rawBack;

    private void OnRawButton(int button, bool pressed)
    {
        rawSeen = true;
        if (button == X11Buttons.Left)
        {
            // A press counts over the window only; a release always ends what the game holds.
            if (!pressed) pointer.Release();
            else if (Raylib.IsCursorOnScreen()) pointer.Press();
        }
        else if (button == X11Buttons.Back && pressed && Raylib.IsCursorOnScreen()) rawBack = true;
    }

    private InputState ReadInput(Rect box, int width, int height, double now)
    {
        var mouse = Raylib.GetMousePosition();
        var position = ScreenFit.PointerOnScreen(new Engine.Vector2(mouse.X, mouse.Y), box, width, height);
        rawBack = false;
        rawButtons?.Drain(onRawButton ??= OnRawButton);
        bool back = rawBack;
        // Until the server has sent a raw event (some never do), the window library's view is used.
        if (!rawSeen)
        {
            if (Raylib.IsMouseButtonPressed(MouseButton.Left)) pointer.Press();
            if (Raylib.IsMouseButtonReleased(MouseButton.Left)) pointer.Release();
            // X11 reports the mouse's back button as raylib's "side" button.
            back = Raylib.IsMouseButtonPressed(MouseButton.Side) || Raylib.IsMouseButtonPressed(MouseButton.Back);
        }
        // The key queue keeps a press even when the key was let go within the frame.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
            if (key == KeyboardKey.Escape) back = true;

        if (tapIndex < options.Taps.Count && options.Taps[tapIndex].seconds <= now)
        {
            var (_, x, y) = options.Taps[tapIndex++];
            tapAt = new Engine.Vector2(x, height - y);
            tapFrames = 2; // the press and the release frame
            pointer.Press();
            pointer.Release();
        }
        if (tapFrames > 0) { tapFrames--; position = tapAt; }

        var (down, held, up) = pointer.NextFrame();
        return new InputState { pointerDown = down, pointerHeld = held, pointerUp = up, pointerPosition = position, backPressed = back };
    }

    /// <summary>The window as it is about to show (bars included), before the buffers swap.</summary>
    private void Screenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir is not null) Directory.CreateDirectory(dir);
        bool ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        log.Log(ok ? $"screenshot written to {path}" : $"could not write the screenshot {path}");
    }
}
