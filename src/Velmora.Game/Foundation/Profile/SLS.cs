namespace Velmora.Foundation;

/// <summary>The short way to the profile manager.</summary>
public static class SLS
{
    public static SaveLoadSystem Instance => SaveLoadSystem.Instance;

    /// <inheritdoc cref="SaveLoadSystem.Data"/>
    public static SaveLoadData Data => Instance.Data;

    /// <summary>Whether there is a profile to read yet.</summary>
    public static bool IsLoaded => App.Current.Find<SaveLoadSystem>() is { Initialized: true };

    /// <summary>Saves without forcing the cloud copy. Does nothing until the profile is loaded.</summary>
    public static void Save() => App.Current.Find<SaveLoadSystem>()?.Save(forceOnCloud: false);
}
