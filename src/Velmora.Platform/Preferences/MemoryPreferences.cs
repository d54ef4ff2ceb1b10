/*
 * Holds the values in a JSON object and tracks in HasChanges whether a commit has work to do,
 * which a subclass can use to persist them.
 */
using System.Text.Json.Nodes;

namespace Velmora.Platform.Preferences;

/// <summary>Preferences that last as long as the object does.</summary>
public class MemoryPreferences(JsonObject? initial = null) : IPreferences
{
    protected JsonObject Values { get; } = initial ?? [];

    public bool HasChanges { get; protected set; }

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => HasChanges |= Values.Remove(key);

    public void DeleteAll()
    {
        HasChanges |= Values.Count > 0;
        Values.Clear();
    }

    public virtual void SetAside(string key)
    {
    }

    public virtual void Commit() => HasChanges = false;

    /// <summary>
    /// An absent key reads as null and a value of another type is refused, so GetInt on the text
    /// "7" gives the fallback.
    /// </summary>
    T Get<T>(string key, T fallback) => Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    void Set(string key, JsonNode value)
    {
        // Compared before the assignment: storing an equal value adds no change, and an earlier
        // one stays pending.
        HasChanges |= !JsonNode.DeepEquals(Values[key], value);
        Values[key] = value;
    }
}
