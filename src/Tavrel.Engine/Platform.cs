namespace Tavrel.Engine;

/// <summary>
/// Every service the game may use, handed to the game at creation. Hosts fill it; the game never
/// touches a backend directly. Nothing here is static, so several games can run side by side in tests.
/// </summary>
public sealed class Platform
{
    public required Gui gui { get; init; }
    public required Input input { get; init; }
    public required IResources resources { get; init; }
    public required IPreferences prefs { get; init; }
    public required IAudio audio { get; init; }
    public required IRandom random { get; init; }
    public required IApplication application { get; init; }
    public required ILog log { get; init; }
    public GameTime time { get; } = new();
    public Routines routines { get; } = new();

    /// <summary>Screen size in pixels, read once at start.</summary>
    public required int screenWidth { get; init; }
    public required int screenHeight { get; init; }

    /// <summary>Host settings (for example "savekey", "storehost"); the game reads them with its own defaults.</summary>
    public IReadOnlyDictionary<string, string> settings { get; init; } = new Dictionary<string, string>();

    public string Setting(string key, string defaultValue) =>
        settings.TryGetValue(key, out var v) && !string.IsNullOrEmpty(v) ? v : defaultValue;
}
