namespace Tavrel.Engine;

/// <summary>The key–value preference store. <see cref="Save"/> makes every value set so far durable in one step.</summary>
public interface IPreferences
{
    string GetString(string key, string defaultValue);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);

    /// <summary>
    /// Flush: everything set so far reaches storage together, or nothing does. False when nothing did
    /// (the values stay in memory for the next try).
    /// </summary>
    bool Save();

    /// <summary>
    /// Keeps a copy of what storage holds now, untouched by later saves, because the game cannot read
    /// it but the player may still want it. Returns where it was kept, or null when it could not be
    /// kept; later saves then fail rather than overwrite it.
    /// </summary>
    string? KeepAside(string reason);
}
