using System.Runtime.InteropServices;
using System.Text.Json;

namespace Tavrel.Engine;

/// <summary>
/// The preference store as one JSON file of string values. <see cref="Save"/> writes a temporary file
/// of its own beside it, flushes it to the disk, renames it over the old one and flushes the directory,
/// so a crash or a power loss leaves either the old store or the new one, never a mix. A file that
/// cannot be read is moved aside (kept for a look) and the store starts empty, which the game reads as
/// "use the defaults".
/// </summary>
public sealed class FilePreferences : IPreferences
{
    public const string DefaultFileName = "prefs.json";

    private const string TempSuffix = ".tmp";

    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);
    private readonly ILog log;

    // Set when a file the game could not read could not be kept aside either: saving would destroy it.
    private bool mustNotOverwrite;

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

    /// <summary>Where an unreadable store was moved or copied, or null.</summary>
    public string? BrokenFileKeptAt { get; private set; }

    public string GetString(string key, string defaultValue) => values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetString(string key, string value) => values[key] = value ?? "";

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key) => values.Remove(key);

    /// <summary>
    /// Commits every value in one rename. A failure (disk full, no permission, the directory gone) is
    /// logged, leaves the file as it was and returns false; the values stay in memory for the next try.
    /// </summary>
    public bool Save()
    {
        if (mustNotOverwrite)
        {
            log.Log($"not saving over {FilePath}: it holds a save that could not be read or kept aside");
            return false;
        }
        var dir = Path.GetDirectoryName(FilePath)!;
        // A name of its own each time: a leftover file, a directory or another writer never stands in the way.
        var temp = $"{FilePath}.{Path.GetRandomFileName()}{TempSuffix}";
        try
        {
            Directory.CreateDirectory(dir);
            var bytes = JsonSerializer.SerializeToUtf8Bytes(
                new SortedDictionary<string, string>(values, StringComparer.Ordinal),
                new JsonSerializerOptions { WriteIndented = true });
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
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
            try { File.Delete(temp); } catch (Exception d) when (d is IOException or UnauthorizedAccessException) { /* a later start removes it */ }
            return false;
        }
        // The rename itself lives in the directory: until the directory is on the disk, a power loss
        // may bring the old file back.
        FlushDirectory(dir);
        return true;
    }

    public string? KeepAside(string reason)
    {
        if (!File.Exists(FilePath)) return null;
        var target = AsideName();
        try
        {
            // Copied, not moved: the file stays where it was until a save replaces it.
            File.Copy(FilePath, target);
            BrokenFileKeptAt = target;
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            mustNotOverwrite = true;
            log.Log($"preferences in {FilePath} could not be copied aside ({reason}): {e.Message}");
            return null;
        }
    }

    private void Load()
    {
        RemoveLeftoverTemporaryFiles();
        if (!File.Exists(FilePath)) return;
        try
        {
            ReadValues(File.ReadAllBytes(FilePath));
        }
        // A text that is not valid UTF-8 surfaces as an InvalidOperationException from the reader.
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            values.Clear();
            MoveAside(e.Message);
        }
    }

    /// <summary>
    /// Every entry whose value is a text. A byte-order mark is read past, and entries of another kind
    /// (numbers, lists, null), which the game never writes, are left out rather than costing the save.
    /// </summary>
    private void ReadValues(byte[] bytes)
    {
        ReadOnlySpan<byte> bom = [0xEF, 0xBB, 0xBF];
        var json = bytes.AsMemory();
        if (json.Span.StartsWith(bom)) json = json[bom.Length..];
        using var doc = JsonDocument.Parse(json);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the store is not an object");
        var skipped = new List<string>();
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            if (p.Value.ValueKind == JsonValueKind.String) values[p.Name] = p.Value.GetString()!;
            else
            {
                values.Remove(p.Name);
                skipped.Add(p.Name);
            }
        }
        if (skipped.Count > 0)
            log.Log($"preferences in {FilePath}: ignored {skipped.Count} entries that are not texts ({string.Join(", ", skipped.Take(5))})");
    }

    // A crash between writing and renaming leaves a temporary file; only files of this store's own pattern go.
    private void RemoveLeftoverTemporaryFiles()
    {
        var dir = Path.GetDirectoryName(FilePath)!;
        if (!Directory.Exists(dir)) return;
        try
        {
            var name = Path.GetFileName(FilePath);
            // Earlier versions used one fixed temporary name.
            if (File.Exists(FilePath + TempSuffix)) File.Delete(FilePath + TempSuffix);
            foreach (var f in Directory.EnumerateFiles(dir, name + ".*" + TempSuffix))
                File.Delete(f);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log($"could not remove a leftover temporary file beside {FilePath}: {e.Message}");
        }
    }

    private string AsideName()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{FilePath}.broken-{stamp}";
        for (int n = 2; File.Exists(target) || Directory.Exists(target); n++) target = $"{FilePath}.broken-{stamp}-{n}";
        return target;
    }

    private void MoveAside(string reason)
    {
        var target = AsideName();
        try
        {
            File.Move(FilePath, target);
            BrokenFileKeptAt = target;
            log.Log($"preferences in {FilePath} were unreadable ({reason}); kept as {target}, starting from defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            mustNotOverwrite = true;
            log.Log($"preferences in {FilePath} were unreadable ({reason}) and could not be moved aside: {e.Message}");
        }
    }

    private void FlushDirectory(string dir)
    {
        if (OperatingSystem.IsWindows()) return; // NTFS commits the rename with the file
        int fd = Open(dir, 0 /* O_RDONLY */);
        if (fd < 0)
        {
            log.Log($"could not open {dir} to flush the save's rename (error {Marshal.GetLastPInvokeError()})");
            return;
        }
        if (Fsync(fd) != 0) log.Log($"could not flush {dir} after the save's rename (error {Marshal.GetLastPInvokeError()})");
        _ = Close(fd);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int fd);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int fd);
}
