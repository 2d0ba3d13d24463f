using System.Runtime.CompilerServices;
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Bench;

/// <summary>The real game on the headless host, with the repository's resources.</summary>
internal static class GameRun
{
    public const string Menu = "trangthucdon";
    public const string Map = "trangbando";
    public const string Intro = "tranggioithieu";
    public const string Loading = "trangnapdulieu";

    public static (HeadlessHost host, global::Tavrel.Game.Tavrel game) Create(int width = 1280, int height = 960,
        IResources? resources = null)
    {
        var host = new HeadlessHost(p => new global::Tavrel.Game.Tavrel(p), new HeadlessOptions
        {
            ScreenWidth = width,
            ScreenHeight = height,
            Resources = resources,
            ResourceRoot = ResourceRoot(),
        });
        return (host, (global::Tavrel.Game.Tavrel)host.Game);
    }

    /// <summary>A tap skips the logo, then the loading runs until the menu is fully in.</summary>
    public static (HeadlessHost host, global::Tavrel.Game.Tavrel game) ToMenu(int width = 1280, int height = 960,
        IResources? resources = null, Action<global::Tavrel.Game.Tavrel>? afterStart = null)
    {
        var (host, game) = Create(width, height, resources);
        host.Tick();
        afterStart?.Invoke(game);
        host.Tick(host.TapAt(width / 2f, height / 2f));
        if (!host.RunUntil(() => game.tranghientai == Menu && game.trangtruocdo == Menu, maxTicks: 20_000))
            throw new InvalidOperationException($"the game never reached the menu; it is on {game.tranghientai}");
        RequireAllResources(host);
        return (host, game);
    }

    /// <summary>
    /// The repository's resource tree, found from this source file: the benchmarks run from a folder
    /// that BenchmarkDotNet generates, with no resources beside it.
    /// </summary>
    public static string ResourceRoot([CallerFilePath] string source = "")
    {
        var root = AssetRoot.Find(Path.GetDirectoryName(source));
        if (!Directory.Exists(Path.Combine(root, "HinhAnh"))) throw new DirectoryNotFoundException("no resource tree above " + source);
        return root;
    }

    /// <summary>A run on placeholders would measure nothing worth knowing.</summary>
    public static void RequireAllResources(HeadlessHost host)
    {
        var missing = host.Resources.MissingPaths;
        if (missing.Count > 0)
            throw new InvalidOperationException($"{missing.Count} resources are missing, the first {missing[0]}");
    }
}
