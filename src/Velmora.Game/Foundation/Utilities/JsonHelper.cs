using System.Text;
using Velmora.Platform.Device;
using Velmora.Platform.Preferences;
using Velmora.Platform.Storage;

namespace Velmora.Foundation;

/// <summary>Whole records as JSON files and as preferences.</summary>
public static class JsonHelper
{
    /// <summary>The file's path among those installed with the app.</summary>
    public static string getPath(string gameDataFileName) =>
        Path.Combine(App.Current.Get<DeviceInfo>().PackagedFolder, gameDataFileName);

    /// <summary>The copy last saved on this device, or else the one installed with the app.</summary>
    public static M? LoadData<M>(string gameDataFileName) where M : class =>
        LoadDataFromPath<M>(File.Exists(SavedPath(gameDataFileName)) ? SavedPath(gameDataFileName) : getPath(gameDataFileName));

    /// <returns>Null when there is no such file.</returns>
    public static M? LoadDataFromPath<M>(string filePath) where M : class
    {
        OwnDebug.Log("LoadData filePath: " + filePath);
        if (File.Exists(filePath))
            return Json.Parse<M>(File.ReadAllText(filePath));
        App.Current.Log.Error("Cannot load game data!");
        return null;
    }

    public static void SaveData<M>(M data, string gameDataFileName) => SaveDataToPath(data, SavedPath(gameDataFileName));

    public static void SaveDataToPath<M>(M data, string filePath)
    {
        var text = Json.Serialize(data, indented: true);
        OwnDebug.Log("SaveData filePath: " + filePath);
        OwnDebug.Log("SaveData data: " + text);
        new DurableFile(filePath).Write(Encoding.UTF8.GetBytes(text));
    }

    public static M? LoadFromPreferences<M>(string key) where M : class
    {
        var text = App.Current.Get<IPreferences>().GetString(key);
        App.Current.Log.Info($"LoadFromPreferences \"{key}\"");

        // The profile's text holds the social secret.
        if (key != PreferenceKeys.Profile)
            App.Current.Log.Info($"LoadFromPreferences dataAsJson \"{text}\"");
        return Json.TryParse(text, out M? record) ? record : null;
    }

    public static void SaveToPreferences<M>(M data, string key)
    {
        App.Current.Log.Info($"SaveToPreferences \"{key}\"");
        App.Current.Get<IPreferences>().SetString(key, Json.Serialize(data));
    }

    /// <summary>The installed files are read-only, so changed copies go to the device's own folder.</summary>
    static string SavedPath(string gameDataFileName) => Path.Combine(App.Current.Get<DataFolder>().Device, gameDataFileName);
}

/// <summary>A record that lives in one JSON file.</summary>
public abstract class JsonData<T> where T : class
{
    public T? data;

    public abstract string path { get; }

    public void Load(string? name = null) => data = JsonHelper.LoadData<T>(name ?? path);

    public void Save(string? name = null) => JsonHelper.SaveData(data, name ?? path);
}
