/*
 * Answers the socket events by which a player becomes an author, edits the author's page, reads
 * authors' pages and follows them. Map ties each event name to a handler, which reads the
 * request's fields, turns to AuthorStore for authors and subscriptions and to StoryStore for story
 * ids, and replies to the same client. Writes act for request.PlayerId, the proved identity, while
 * pages are looked up by the authorId that the client names. Register has to come before Describe,
 * which refuses a player without an author row.
 */
using System.Text.Json;
using Velmora.Server.Profiles;
using Velmora.Server.Sockets;

namespace Velmora.Server.ChatStories;

/// <summary>Becoming an author, the authors' pages, and following them.</summary>
sealed class AuthorRequests(AuthorStore authors, StoryStore stories)
{
    const int MaxSocialIdLength = 20;

    public void Map(ChatRoute on)
    {
        on("become_author", Register);
        on("update_author_description", Describe);
        on("get_author", SendAuthor);
        on("getMyStories", request => request.Reply("receive_my_stories", new { stories = stories.IdsOf(request.PlayerId) }));
        on("getSubscriptions", SendSubscriptions);
        on("subscribe", Subscribe);
        on("unsubscribe", request => authors.Unsubscribe(request.PlayerId, request.AuthorId));
    }

    // Nothing proves the social id, so it is only noted: the author is always the player who holds the secret token.
    void Register(ChatRequest request)
    {
        var social = request.Fields.Field("socialData", JsonValueKind.Object);
        // Trim drops the space left over when one name is empty: "" and "Ann" give "Ann", not "
        // Ann".
        var name = TextClip.ToUnits($"{social.Text("firstName")} {social.Text("lastName")}".Trim(), Limits.AuthorName);
        var photo = Avatars.NamedBy(social.Text("photo")) ?? Avatars.DefaultFor(request.PlayerId);
        authors.Register(request.PlayerId, name, photo, request.Fields.Text("socialId", MaxSocialIdLength));
        request.Reply("become_author_soccess", new { id = request.PlayerId });
    }

    void Describe(ChatRequest request)
    {
        // The UPDATE behind Describe would match no row for such a player and pass in silence, so
        // the refusal has to come first.
        Refuse.Unless(authors.Find(request.PlayerId) is not null, "not an author");
        authors.Describe(
            request.PlayerId,
            TextClip.ToUnits(request.Fields.Text("description"), Limits.AuthorDescription),
            TextClip.ToUnits(request.Fields.Text("socialRef"), Limits.Link));
    }

    void SendAuthor(ChatRequest request)
    {
        // An unknown id is still answered, with is_author false and a null author.
        var author = authors.Find(request.AuthorId);
        request.Reply("receive_author", new
        {
            is_author = author is not null,
            author_id = request.AuthorId,
            author = author is null ? null : new
            {
                user_id = author.Id,
                stories = stories.IdsOf(author.Id),
                baned = Array.Empty<int>(),
                name = author.Name,
                description = author.Description,
                socialRef = author.Link,
            },
        });
    }

    /// <summary>
    /// The same id is read in two roles: as the author for the first list and as the follower for
    /// the second.
    /// </summary>
    void SendSubscriptions(ChatRequest request) => request.Reply("receive_subscriptions", new
    {
        subscribers = authors.FollowersOf(request.AuthorId).Select(id => new { user_id = id }),
        subscriptions = authors.FollowedBy(request.AuthorId).Select(id => new { author_id = id }),
    });

    void Subscribe(ChatRequest request)
    {
        Refuse.Unless(request.AuthorId != request.PlayerId && authors.Find(request.AuthorId) is not null, "no such author");
        authors.Subscribe(request.PlayerId, request.AuthorId);
    }
}
