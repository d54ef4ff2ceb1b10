using Velmora.Platform.Storage;

namespace Velmora.Story;

/// <summary>Where the story keeps files on the device.</summary>
static class StoryFolders
{
    public static string Persistent => App.Current.Get<DataFolder>().Device;
    public static string DownloadCache => Path.Join(Persistent, "cache");
    public static string Cards => Path.Join(Persistent, "Cards");

    /// <summary>Whether a name from outside can serve as one step of a path or an address, and nothing more.</summary>
    public static bool IsPlainName(string name) =>
        name is not ("" or ".") && !name.Contains("..") && !name.Any(c => char.IsControl(c) || @"/\?#%:".Contains(c));
}
