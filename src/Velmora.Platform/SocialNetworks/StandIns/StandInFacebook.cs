/*
 * Plays Facebook on the desktop by passing requests to a StandInNetwork, which keeps the login and
 * shows the dialogs. Replies are serialized into JSON shaped like Graph API answers and reach
 * their callbacks by way of the network. The logged-in account is read from the network at each
 * use, so only the initialized flag is kept here.
 */
using System.Text.Json;
using Velmora.Platform.Analytics;

namespace Velmora.Platform.SocialNetworks;

/// <summary>Its accounts are friends with each other and with some of the profile server's sample rivals.</summary>
public sealed class StandInFacebook(StandInNetwork network, IAppEvents events) : IFacebook
{
    static readonly StandInAccount[] RivalFriends =
    [
        new(900001, "Selene", "Quill", ""),
        new(900002, "Odile", "Plume", ""),
        new(900003, "Luna", "Rojas", ""),
        new(900004, "Rowan", "Reed", ""),
    ];

    public event Action<bool>? GameShown;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => network.Account is not null;

    /// <param name="avatarRoot">The address of the profile server's avatars, ending in "/".</param>
    public static StandInAccount[] AccountsAt(string avatarRoot) =>
    [
        new(800001, "Alice", "Hartwell", avatarRoot + "avatar4.png"),
        new(800002, "Jonas", "Marlowe", avatarRoot + "avatar10.png"),
        new(800003, "Nora", "Castell", avatarRoot + "avatar6.png"),
    ];

    public void Init(Action done) => network.Answer(() =>
    {
        // Set before the callback, which reads the flag to learn whether initialization worked.
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => events.LogAppEvent("$activate");

    /// <summary>No advertisement leads to a desktop installation, so the link is always empty.</summary>
    public void FetchDeferredAppLink(Action<IReadOnlyDictionary<string, string>> done) =>
        network.Answer(() => done(new Dictionary<string, string>()));

    public void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookResult> done)
    {
        // No dialog opens for a player who is already logged in, so GameShown stays silent.
        if (IsLoggedIn)
        {
            network.Answer(() => done(new FacebookResult()));
            return;
        }

        GameShown?.Invoke(false);
        network.LogIn(succeeded =>
        {
            // Raised before the result is handed over, and after a cancelled choice too, so that
            // every false is followed by a true.
            GameShown?.Invoke(true);
            done(new FacebookResult(Cancelled: !succeeded));
        });
    }

    public void LogOut() => network.LogOut();

    public void Get(string path, Action<FacebookResult> done, IReadOnlyDictionary<string, string>? form = null)
    {
        // Tested before the path and the login: without an account the reply is a success saying
        // installed is false, not an error.
        if (form?.GetValueOrDefault("fields") == "installed")
        {
            network.AskMembership(installed => done(Success(new { installed })));
            return;
        }

        // Composed now and delivered later, so a logout in between does not alter it. The query is
        // ignored: "/me?fields=id" is answered as "/me".
        var result = (network.Account, path.Split('?')[0]) switch
        {
            ({ } me, "/me") => Success(User(me)),
            ({ } me, "/me/friends") => Success(new { data = network.Accounts.Except([me]).Concat(RivalFriends).Select(User) }),
            _ => new FacebookResult(Error: "Access denied"),
        };
        network.Answer(() => done(result));
    }

    static FacebookResult Success(object reply) => new(JsonSerializer.Serialize(reply));

    /// <summary>
    /// The property names are the JSON keys, so renaming one changes the reply. The id is sent as
    /// text.
    /// </summary>
    static object User(StandInAccount account) => new
    {
        id = account.Id.ToString(),
        first_name = account.FirstName,
        last_name = account.LastName,
        picture = new { data = new { url = account.Photo } },
    };
}
