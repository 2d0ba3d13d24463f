/*
 * Merges extra variables into the receiving dictionary itself, not a copy, and returns it for
 * chaining.
 */
namespace Tavrel.DeskBench;

internal static class EnvironmentExtensions
{
    /// <summary>The variables with <paramref name="more"/> added.</summary>
    public static Dictionary<string, string> Also(this Dictionary<string, string> env, Dictionary<string, string> more)
    {
        // A key already in env takes the value from more.
        foreach (var (k, v) in more) env[k] = v;
        return env;
    }
}
