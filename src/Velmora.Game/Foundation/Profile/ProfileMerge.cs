using System.Diagnostics.CodeAnalysis;
using Velmora.Platform.Device;
using Velmora.Platform.Preferences;

namespace Velmora.Foundation;

/// <summary>How far a profile has come: by finished chapters, then by the time of its last save.</summary>
readonly record struct ProfileProgress(int Chapters, int TimeSave)
{
    public static ProfileProgress Of(SaveLoadData profile) => new(profile.Stats.TotalChaptersCount, profile.TimeSave);

    public bool IsAheadOf(ProfileProgress other) =>
        Chapters > other.Chapters || (Chapters == other.Chapters && TimeSave > other.TimeSave);
}

/// <summary>Reads the two stored copies of the profile and chooses between them.</summary>
static class ProfileMerge
{
    /// <summary>The profile in a text, or null when the text is not a whole profile.</summary>
    public static SaveLoadData? ParseComplete(string text) =>
        Json.TryParse(text, out SaveLoadData? profile) && profile is { KeysData: not null, Stats: not null, Currencies: not null }
            ? profile
            : null;

    /// <summary>The device's profile. A text that cannot be used is set aside, since the next save replaces it.</summary>
    public static SaveLoadData? ReadLocal(IPreferences preferences)
    {
        var text = preferences.GetString(PreferenceKeys.Profile);
        var profile = ParseComplete(text);
        if (profile is null && text.Length > 0)
        {
            OwnDebug.LogWarning("The stored profile cannot be read and is set aside.");
            preferences.SetAside(PreferenceKeys.Profile);
        }
        return profile;
    }

    public static SaveLoadData? ReadCloudCopy(string text, SystemLanguage deviceLanguage)
    {
        if (Json.TryParse(text, out SaveLoadData? copy) && copy.Stats is { Language: SystemLanguage.Unknown })
            copy.Stats.Language = deviceLanguage;
        return copy;
    }

    /// <param name="local">Null when the device has no profile.</param>
    public static bool CloudWins([NotNullWhen(true)] SaveLoadData? cloud, ProfileProgress? local) =>
        cloud?.Stats is not null && (local is null || ProfileProgress.Of(cloud).IsAheadOf(local.Value));
}
