using Velmora.Foundation;
using Velmora.Platform.SavedGames;
using Velmora.Platform.SocialNetworks;
using Velmora.Social;

namespace Vantrel.Server;

/// <summary>
/// The player's own record, the Facebook friends and the three boards, each in the order added; none of it is saved.
/// Runs the logins that feed the profile server's.
/// </summary>
public sealed class SocialManager : Component
{
    public static SocialManager? Instance => App.Current.Find<SocialManager>();

    /// <summary>The key of the player's own record.</summary>
    public string UserId { get; private set; } = "";

    /// <summary>The player under <see cref="UserId"/>, and each friend under the Facebook id.</summary>
    public OrderedDictionary<string, SocialData> SocialData { get; } = [];

    public OrderedDictionary<string, SocialData> TopAll { get; } = [];
    public OrderedDictionary<string, SocialData> TopRegion { get; } = [];
    public OrderedDictionary<string, SocialData> TopFriends { get; } = [];

    static ServerManager SrvM => App.Get<ServerManager>();
    static IFacebook Facebook => App.Get<IFacebook>();

    /// <summary>
    /// Builds the player's own record and logs in to the profile server, by way of Facebook when connected to it.
    /// </summary>
    public void Init()
    {
        var own = OwnRecord();
        own.MetaID = own.FirstName = own.LastName = "";
        own.NickName = App.Find<ISavedGames>()?.User?.UserName ?? "";
        if (Facebook.IsLoggedIn)
            AskFacebook();
        else
            SrvM.Login();
    }

    public void LoginFB()
    {
        if (!Facebook.IsLoggedIn)
            Facebook.LogIn(["public_profile", "email", "user_friends"], _ => AuthCallback());
    }

    /// <summary>Fetches the player's Facebook profile and friends, and then logs in to the profile server.</summary>
    public void AskFacebook()
    {
        Facebook.Get(FacebookUser.ProfilePath, GetProfile);
        Facebook.Get(FacebookUser.FriendsPath, GetFriends);
    }

    public void LogoutFB()
    {
        if (Facebook.IsLoggedIn)
            Facebook.LogOut();
    }

    protected override void OnCreated()
    {
        App.RegisterFirst(this);
        if (Instance != this)
            Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        Facebook.GameShown += OnGameShown;
        Facebook.Activate(failed: () => OwnDebug.Log("^^^SocialManager^^^ Failed to Initialize the Facebook SDK"));
    }

    protected override void OnDestroyed() => Facebook.GameShown -= OnGameShown;

    void OnGameShown(bool shown) => App.Time.Scale = shown ? 1 : 0;

    SocialData OwnRecord()
    {
        UserId = SrvM.GetUserID();
        SocialData.TryAdd(UserId, new SocialData { ID = UserId });
        return SocialData[UserId];
    }

    void AuthCallback()
    {
        if (Facebook.IsLoggedIn)
            AskFacebook();
        LeaderBoardController.Instance?.FBIsLoggedIn(Facebook.IsLoggedIn);
    }

    void GetProfile(FacebookResult result)
    {
        var own = OwnRecord();
        if (FacebookUser.ProfileIn(result) is { } user)
        {
            (own.MetaID, own.FirstName, own.LastName, own.Photo) = user;
            StartRoutine(own.DownloadPhoto());
            if (user.Identity is { } identity)
                Social_Module.Instance?.API.KeepFacebookLogin(identity);
        }
        SrvM.Login();
    }

    void GetFriends(FacebookResult result)
    {
        foreach (var (id, firstName, lastName, _) in FacebookUser.FriendsIn(result))
            SocialData[id] = new SocialData { ID = id, MetaID = id, FirstName = firstName, LastName = lastName };
    }
}
