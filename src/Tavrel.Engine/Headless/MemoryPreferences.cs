namespace Tavrel.Engine.Headless;

/// <summary>
/// An in-memory preference store with the same commit rule as the file store: values set since the
/// last <see cref="Save"/> are pending and become <see cref="Committed"/> together.
/// </summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);
    private Dictionary<string, string> committed = new(StringComparer.Ordinal);

    public MemoryPreferences() { }

    public MemoryPreferences(IReadOnlyDictionary<string, string> initial)
    {
        foreach (var (k, v) in initial) values[k] = v;
        committed = new Dictionary<string, string>(values, StringComparer.Ordinal);
    }

    /// <summary>What a crash now would leave behind.</summary>
    public IReadOnlyDictionary<string, string> Committed => committed;

    /// <summary>What <see cref="KeepAside"/> kept, or null.</summary>
    public IReadOnlyDictionary<string, string>? KeptAside { get; private set; }

    public int SaveCount { get; private set; }

    /// <summary>While true every save fails, as on a full or read-only disk.</summary>
    public bool Failing { get; set; }

    public string GetString(string key, string defaultValue) => values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetString(string key, string value) => values[key] = value;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key) => values.Remove(key);

    public bool Save()
    {
        if (Failing) return false;
        committed = new Dictionary<string, string>(values, StringComparer.Ordinal);
        SaveCount++;
        return true;
    }

    public string? KeepAside(string reason)
    {
        KeptAside = new Dictionary<string, string>(committed, StringComparer.Ordinal);
        return "memory";
    }
}
