using System.Globalization;

namespace Tavrel.DeskBench;

/// <summary>The command line; the programs default to the Release builds in their usual output folders.</summary>
internal sealed class Options
{
    public string Game { get; private set; } = Near("src/Tavrel.Desktop/bin/Release/net10.0/tavrel");
    public string Bare { get; private set; } = Near("tools/BareWindow/bin/Release/net10.0/BareWindow");
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 960;
    public double Seconds { get; private set; } = 10;
    public int Rounds { get; private set; } = 1;

    /// <summary>Render threads of Mesa's software renderer for both programs (LP_NUM_THREADS), or null for its default.</summary>
    public int? RenderThreads { get; private set; }

    /// <summary>The pages to sample (by the names the table prints), or null for all.</summary>
    public HashSet<string>? Pages { get; private set; }

    // Full-screen layers each page shows (the bare window draws as many): the page's own background and,
    // on the menu, the sky's picture layers.
    public int MenuLayers { get; private set; } = 5;
    public int SettingsLayers { get; private set; } = 1;
    public int InformationLayers { get; private set; } = 1;

    public static Options? Parse(string[] args)
    {
        var o = new Options();
        for (int i = 0; i < args.Length; i++)
        {
            string? next = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--game" when next is not null: o.Game = Path.GetFullPath(next); i++; break;
                case "--bare" when next is not null: o.Bare = Path.GetFullPath(next); i++; break;
                case "--size" when next is not null:
                    var p = next.Split('x');
                    if (p.Length != 2 || !int.TryParse(p[0], out var w) || !int.TryParse(p[1], out var h)) return null;
                    (o.Width, o.Height) = (w, h);
                    i++;
                    break;
                case "--seconds" when next is not null && double.TryParse(next, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0:
                    o.Seconds = s; i++; break;
                case "--rounds" when next is not null && int.TryParse(next, out var r) && r > 0: o.Rounds = r; i++; break;
                case "--render-threads" when next is not null && int.TryParse(next, out var n) && n >= 0: o.RenderThreads = n; i++; break;
                case "--pages" when next is not null: o.Pages = next.Split(',').ToHashSet(); i++; break;
                case "--layers" when next is not null:
                    var l = next.Split(',');
                    if (l.Length != 3 || !l.All(x => int.TryParse(x, out _))) return null;
                    (o.MenuLayers, o.SettingsLayers, o.InformationLayers) = (int.Parse(l[0]), int.Parse(l[1]), int.Parse(l[2]));
                    i++;
                    break;
                default: return null;
            }
        }
        return o;
    }

    /// <summary>A path of the repository, found from the working folder upwards.</summary>
    private static string Near(string relative)
    {
        for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Tavrel.slnx"))) return Path.Combine(dir.FullName, relative);
        return Path.GetFullPath(relative);
    }
}
