namespace Velmora.Platform.SocialNetworks;

/// <summary>The Facebook client library. Every callback runs on the main thread.</summary>
public interface IFacebook
{
    /// <summary>Raised with false when Facebook's own screens cover the game, and with true when it is shown again.</summary>
    event Action<bool>? GameShown;

    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <param name="done">Runs after a failure too; <see cref="IsInitialized"/> tells which.</param>
    void Init(Action done);

    void ActivateApp();

    /// <summary>Asks for the link of the ad that led to this installation; its address is under "target_url".</summary>
    void FetchDeferredAppLink(Action<IReadOnlyDictionary<string, string>> done);

    void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookResult> done);

    void LogOut();

    /// <summary>A Graph API GET request.</summary>
    void Get(string path, Action<FacebookResult> done, IReadOnlyDictionary<string, string>? form = null);
}

/// <param name="RawResult">JSON text.</param>
public sealed record FacebookResult(string RawResult = "", string Error = "", bool Cancelled = false)
{
    public bool Succeeded => Error == "" && !Cancelled;
}
