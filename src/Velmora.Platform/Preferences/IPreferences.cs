namespace Velmora.Platform.Preferences;

/// <summary>
/// The device's key-value store. Changes can be read back at once and reach the disk together when the frame ends, so
/// whatever one tap stores is kept whole or not at all.
/// </summary>
public interface IPreferences
{
    /// <summary>Something is not on the disk yet: the frame has not ended, or the disk has refused it.</summary>
    bool HasChanges { get; }

    bool HasKey(string key);

    /// <summary>The stored number, or <paramref name="fallback"/> when the key is absent or holds a text.</summary>
    int GetInt(string key, int fallback = 0);

    /// <summary>The stored text, or <paramref name="fallback"/> when the key is absent or holds a number.</summary>
    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Keeps a copy of a value that its reader cannot understand, out of the reach of later changes.</summary>
    void SetAside(string key);

    /// <summary>Writes what has changed. The app does this after every frame and when it quits; game code need not.</summary>
    void Commit();
}
