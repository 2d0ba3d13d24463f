namespace Tavrel.Engine.Hosting;

/// <summary>
/// The host settings the game reads through <see cref="Platform.Setting"/>: "key = value" lines of a
/// settings.ini in the data directory ("#" and ";" start comments, "[sections]" are ignored, keys are
/// lower-cased), then environment variables over them.
/// </summary>
public static class HostSettings
{
    public const string FileName = "settings.ini";

    /// <summary>Environment variable → setting key.</summary>
    public static readonly IReadOnlyDictionary<string, string> Overrides = new Dictionary<string, string>
    {
        ["TAVREL_SAVE_KEY"] = "savekey",
        ["TAVREL_STORE_HOST"] = "storehost",
    };

    public static Dictionary<string, string> Load(string dataDirectory, Func<string, string?> env, ILog log)
    {
        var file = Path.Combine(dataDirectory, FileName);
        var settings = new Dictionary<string, string>(StringComparer.Ordinal);
        if (File.Exists(file))
        {
            try
            {
                foreach (var (k, v) in Parse(File.ReadAllLines(file))) settings[k] = v;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Log($"could not read {file}: {e.Message}");
            }
        }
        foreach (var (variable, key) in Overrides)
        {
            var v = env(variable);
            if (!string.IsNullOrEmpty(v)) settings[key] = v;
        }
        return settings;
    }

    public static IEnumerable<(string key, string value)> Parse(IEnumerable<string> lines)
    {
        foreach (var raw in lines)
        {
            var line = raw.Trim();
            if (line.Length == 0 || line[0] is '#' or ';' or '[') continue;
            int eq = line.IndexOf('=');
            if (eq <= 0) continue;
            var key = line[..eq].Trim().ToLowerInvariant();
            var value = line[(eq + 1)..].Trim();
            if (value.Length >= 2 && value[0] == '"' && value[^1] == '"') value = value[1..^1];
            if (key.Length > 0) yield return (key, value);
        }
    }
}
