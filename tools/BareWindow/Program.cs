using Raylib_cs;

// bare-window [--size WxH] [--layers N] [--seconds S]: N full-screen quads of a half-transparent picture,
// blended over a cleared window every frame at 60 frames a second (a fraction of N is one more quad
// covering that share of the screen's height). Prints "first-frame" on standard
// output once the first frame is shown, then runs S seconds (default 20).
int width = 1280, height = 960;
double layers = 5;
double seconds = 20;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--size":
            var p = args[i + 1].Split('x');
            width = int.Parse(p[0]);
            height = int.Parse(p[1]);
            break;
        case "--layers": layers = double.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture); break;
        case "--seconds": seconds = double.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture); break;
    }
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(width, height, "bare");
Raylib.SetTargetFPS(60);

// One picture at the game's reference size, drawn stretched, as the game's full-screen pictures are.
var image = Raylib.GenImageGradientLinear(640, 480, 45, new Color(40, 80, 160, 160), new Color(200, 120, 40, 200));
var texture = Raylib.LoadTextureFromImage(image);
Raylib.UnloadImage(image);

var clock = System.Diagnostics.Stopwatch.StartNew();
bool first = true;
while (!Raylib.WindowShouldClose() && clock.Elapsed.TotalSeconds < seconds)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.Black);
    for (int i = 0; i < layers; i++)
    {
        float share = (float)Math.Min(1.0, layers - i);
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, 640, 480 * share), new Rectangle(0, 0, width, height * share),
            System.Numerics.Vector2.Zero, 0f, Color.White);
    }
    Raylib.EndDrawing();
    if (first)
    {
        first = false;
        Console.WriteLine("first-frame");
    }
}
Raylib.UnloadTexture(texture);
Raylib.CloseWindow();
