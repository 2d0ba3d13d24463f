namespace Tavrel.Engine;

/// <summary>The key–value preference store. <see cref="Save"/> makes every value set so far durable in one step.</summary>
public interface IPreferences
{
    string GetString(string key, string defaultValue);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);

    /// <summary>Flush: everything set so far reaches storage together, or nothing does.</summary>
    void Save();
}
