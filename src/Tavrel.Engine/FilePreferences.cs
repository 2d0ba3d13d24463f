using System.Text.Json;

namespace Tavrel.Engine;

/// <summary>
/// The preference store as one JSON file of string values. <see cref="Save"/> writes a temporary file
/// beside it, flushes it to the disk and renames it over the old one, so a crash leaves either the old
/// store or the new one, never a mix. A file that cannot be read is moved aside (kept for a look) and
/// the store starts empty, which the game reads as "use the defaults".
/// </summary>
public sealed class FilePreferences : IPreferences
{
    public const string DefaultFileName = "prefs.json";

    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);
    private readonly ILog log;

    public FilePreferences(string file, ILog log)
    {
        FilePath = Path.GetFullPath(file);
        this.log = log;
        Load();
    }

    /// <summary>The store in <paramref name="dataDirectory"/> under its usual name.</summary>
    public static FilePreferences InDirectory(string dataDirectory, ILog log) =>
        new(Path.Combine(dataDirectory, DefaultFileName), log);

    public string FilePath { get; }

    /// <summary>Where an unreadable store was moved at start, or null.</summary>
    public string? BrokenFileKeptAt { get; private set; }

    public string GetString(string key, string defaultValue) => values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetString(string key, string value) => values[key] = value ?? "";

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key) => values.Remove(key);

    /// <summary>
    /// Commits every value in one rename. A failure (disk full, no permission) is logged and leaves the
    /// file as it was; the values stay in memory for the next try.
    /// </summary>
    public void Save()
    {
        var dir = Path.GetDirectoryName(FilePath)!;
        var temp = FilePath + ".tmp";
        try
        {
            Directory.CreateDirectory(dir);
            var bytes = JsonSerializer.SerializeToUtf8Bytes(
                new SortedDictionary<string, string>(values, StringComparer.Ordinal),
                new JsonSerializerOptions { WriteIndented = true });
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var fs = new FileStream(temp, options))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log($"could not save preferences to {FilePath}: {e.Message}");
            try { File.Delete(temp); } catch (Exception d) when (d is IOException or UnauthorizedAccessException) { /* the next save overwrites it */ }
        }
    }

    private void Load()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            var read = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath));
            if (read is null) throw new JsonException("the store is not an object");
            foreach (var (k, v) in read)
            {
                if (v is null) throw new JsonException($"no value for {k}");
                values[k] = v;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            values.Clear();
            MoveAside(e.Message);
        }
    }

    private void MoveAside(string reason)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{FilePath}.broken-{stamp}";
        for (int n = 2; File.Exists(target); n++) target = $"{FilePath}.broken-{stamp}-{n}";
        try
        {
            File.Move(FilePath, target);
            BrokenFileKeptAt = target;
            log.Log($"preferences in {FilePath} were unreadable ({reason}); kept as {target}, starting from defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log($"preferences in {FilePath} were unreadable ({reason}) and could not be moved aside: {e.Message}");
        }
    }
}
