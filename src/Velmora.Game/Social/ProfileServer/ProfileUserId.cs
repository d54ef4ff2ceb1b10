/*
 * Supplies the player's id for the profile server: the stored one, else the saved-games account's,
 * else a generated one. Whichever is found first is written to the preferences, so later calls
 * return it even if the player signs in to another account.
 */
using System.Security.Cryptography;
using System.Text;
using Velmora.Platform.Preferences;
using Velmora.Platform.SavedGames;

namespace Vantrel.Server;

/// <summary>The id by which the profile server knows the player. Once stored it never changes.</summary>
static class ProfileUserId
{
    const string PreferenceKey = "userID";
    const int Digits = 20;
    const int SaltLimit = 100_000;

    public static string Get(App app, string platform)
    {
        var preferences = app.Get<IPreferences>();
        if (preferences.GetString(PreferenceKey) is { Length: > 0 } stored)
            return stored;

        var id = app.Find<ISavedGames>()?.User?.Id is { } account and not ("" or "0") ? account : GenerateUserID(app, platform);
        preferences.SetString(PreferenceKey, id);
        return id;
    }

    static string GenerateUserID(App app, string platform)
    {
        var seed = $"{app.Time.Provider.GetUtcNow().ToUnixTimeSeconds()}{app.Random.Next(SaltLimit)}";
        // Widened to long before Abs, because Math.Abs(int.MinValue) throws.
        var hash = Math.Abs((long)BitConverter.ToInt32(SHA256.HashData(Encoding.ASCII.GetBytes(seed))));
        // Twenty repeats suffice even for a one-digit hash: 12345 on iOS gives
        // "a_12345123451234512345".
        return (platform == "ios" ? "a_" : "g_") + string.Concat(Enumerable.Repeat(hash, Digits))[..Digits];
    }
}
