/*
 * Holds the settings of a headless run, fixed once initialised; Random, Prefs and Resources stay
 * null unless the caller supplies them.
 */
namespace Tavrel.Engine.Headless;

public sealed class HeadlessOptions
{
    public int ScreenWidth { get; init; } = 640;
    public int ScreenHeight { get; init; } = 480;
    public int Seed { get; init; } = 1;
    public IRandom? Random { get; init; }
    public IPreferences? Prefs { get; init; }
    public IResources? Resources { get; init; }

    /// <summary>Defaults to the repository's assets folder.</summary>
    public string? ResourceRoot { get; init; }

    /// <summary>
    /// Keeps the caller's own dictionary, not a copy.
    /// </summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();
}
