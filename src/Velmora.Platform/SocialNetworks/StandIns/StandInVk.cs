/*
 * Plays VK on the desktop on top of a StandInNetwork, which holds the login and shows the dialogs.
 * Login results come back as events, while API calls are recognized by the start of their text and
 * answered with JSON.
 */
using System.Text.Json;

namespace Velmora.Platform.SocialNetworks;

public sealed class StandInVk(StandInNetwork network) : IVk
{
    public event Action? LoggedIn;
    public event Action? LoginFailed;

    public bool IsLoggedIn => network.Account is not null;

    public long UserId => network.Account?.Id ?? 0;

    /// <param name="avatarRoot">The address of the profile server's avatars, ending in "/".</param>
    public static StandInAccount[] AccountsAt(string avatarRoot) =>
    [
        new(700001, "Алиса", "Ветрова", avatarRoot + "avatar2.png"),
        new(700002, "Марк", "Северин", avatarRoot + "avatar9.png"),
        new(700003, "Вера", "Лунина", avatarRoot + "avatar7.png"),
    ];

    /// <summary>
    /// The event is picked once the player has chosen; cancelling raises LoginFailed.
    /// </summary>
    public void LogIn() => network.LogIn(succeeded => (succeeded ? LoggedIn : LoginFailed)?.Invoke());

    public void LogOut() => network.LogOut();

    public void Call(string method, Action<string> done)
    {
        if (method.StartsWith("execute.inGroup?", StringComparison.Ordinal))
        {
            network.AskMembership(isMember => done(JsonSerializer.Serialize(new { response = isMember ? 1 : 0 })));
            return;
        }

        // Typed as object because the two shapes differ; the serializer goes by the runtime type.
        // An unknown method and a missing login give the same error.
        object reply = method.StartsWith("users.get?", StringComparison.Ordinal) && network.Account is { } account
            ? new { response = new[] { User(account) } }
            : new { error = new { error_msg = "Access denied" } };
        network.Answer(() => done(JsonSerializer.Serialize(reply)));
    }

    /// <summary>
    /// Here the id stays a JSON number.
    /// </summary>
    static object User(StandInAccount account) =>
        new { id = account.Id, first_name = account.FirstName, last_name = account.LastName, photo_100 = account.Photo };
}
