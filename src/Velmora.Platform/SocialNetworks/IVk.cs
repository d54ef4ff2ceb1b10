namespace Velmora.Platform.SocialNetworks;

/// <summary>The VK plug-in. Every event and callback runs on the main thread.</summary>
public interface IVk
{
    event Action? LoggedIn;

    /// <summary>The player gave up, or VK refused the login.</summary>
    event Action? LoginFailed;

    bool IsLoggedIn { get; }

    /// <summary>The user of the current access token; 0 without one.</summary>
    long UserId { get; }

    void LogIn();

    void LogOut();

    /// <summary>Calls an API method, given with its query. <paramref name="done"/> gets the JSON text of the response.</summary>
    void Call(string method, Action<string> done);
}
