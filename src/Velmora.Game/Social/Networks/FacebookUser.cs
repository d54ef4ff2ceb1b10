using System.Text.Json.Nodes;
using Velmora.Platform.SocialNetworks;
using Velmora.Platform.Sockets;

namespace Velmora.Social;

/// <summary>A user as the Graph API describes one. A member that the reply lacks is empty.</summary>
sealed record FacebookUser(string Id, string FirstName, string LastName, string Photo)
{
    public const string ProfilePath = "/me?fields=id,first_name,last_name,picture";
    public const string FriendsPath = "/me/friends?fields=id,first_name,last_name,picture";

    /// <summary>Null when the request failed or names nobody.</summary>
    public static FacebookUser? ProfileIn(FacebookResult result) => Read(Reply(result));

    public static IEnumerable<FacebookUser> FriendsIn(FacebookResult result) =>
        Reply(result).Objects("data").Select(Read).OfType<FacebookUser>();

    /// <summary>The user as a login's result; null for an id that is not a number.</summary>
    public Social_TempSocialApiData? Identity => long.TryParse(Id, out var id)
        ? new() { id = id, firstName = FirstName, lastName = LastName, photo = Photo }
        : null;

    public static JsonObject Reply(FacebookResult result) => result.Succeeded ? ReplyFields.ParseObject(result.RawResult) : [];

    static FacebookUser? Read(JsonObject user) => user.Text("id") is { Length: > 0 } id
        ? new(id, user.Text("first_name"), user.Text("last_name"), user.Object("picture").Object("data").Text("url"))
        : null;
}
