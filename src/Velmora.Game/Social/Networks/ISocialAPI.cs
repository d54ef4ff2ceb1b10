namespace Velmora.Social;

/// <summary>What the game asks of a social network.</summary>
public interface ISocialAPI
{
    void Init();

    /// <summary>
    /// Logs the player in and stores the identity. Exactly one of the handlers runs, unless a later login replaces them.
    /// </summary>
    void Auth(Action<Social_TempSocialApiData> callback, Action? failed);

    /// <summary>Reads the logged-in user's name and photo, which completes a login.</summary>
    void GetUserInfo();

    /// <summary>Opens the makers' community page in the browser.</summary>
    void OpenGroup();

    /// <summary>Asks whether the player is in the community. An unusable reply calls nothing.</summary>
    void CheckGroup(long groupId, Action<bool> callback);
}
