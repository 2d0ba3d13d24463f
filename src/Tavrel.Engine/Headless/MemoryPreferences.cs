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

    public int SaveCount { get; private set; }

    public string GetString(string key, string defaultValue) => values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetString(string key, string value) => values[key] = value;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key) => values.Remove(key);

    public void Save()
    {
        committed = new Dictionary<string, string>(values, StringComparer.Ordinal);
        SaveCount++;
    }
}
