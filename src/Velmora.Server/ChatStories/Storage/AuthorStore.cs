/*
 * Keeps authors and their followers in the authors and subscriptions tables. Each method is a
 * single SQL statement, so none opens a transaction. Find answers null for an unknown id, and
 * callers use that to tell authors from other players; the updates and deletes simply change
 * nothing when no row matches.
 */
using Velmora.Server.Storage;

namespace Velmora.Server.ChatStories;

/// <param name="Photo">The file name of a stock avatar.</param>
sealed record Author(int Id, string Name, string Photo, string Description, string Link);

sealed class AuthorStore(Database database)
{
    /// <summary>
    /// The getters go by position and must follow the order of the SELECT list.
    /// </summary>
    public Author? Find(int authorId) => database.Query(
        $"SELECT name, photo, description, link FROM authors WHERE id = {authorId}",
        row => new Author(authorId, row.GetString(0), row.GetString(1), row.GetString(2), row.GetString(3))).FirstOrDefault();

    /// <summary>A player who is an author already keeps the description, the stories and the followers.</summary>
    public void Register(int playerId, string name, string photo, string socialId) => database.Execute($"""
        INSERT INTO authors (id, name, photo, social_id) VALUES ({playerId}, {name}, {photo}, {socialId})
        ON CONFLICT DO UPDATE SET name = excluded.name, photo = excluded.photo, social_id = excluded.social_id
        """);

    public void Describe(int authorId, string description, string link) =>
        database.Execute($"UPDATE authors SET description = {description}, link = {link} WHERE id = {authorId}");

    /// <summary>
    /// The values stand in the table's column order, author first, the reverse of the parameters. A
    /// repeated subscription meets the primary key and is ignored.
    /// </summary>
    public void Subscribe(int userId, int authorId) =>
        database.Execute($"INSERT OR IGNORE INTO subscriptions VALUES ({authorId}, {userId})");

    public void Unsubscribe(int userId, int authorId) =>
        database.Execute($"DELETE FROM subscriptions WHERE author_id = {authorId} AND user_id = {userId}");

    /// <summary>
    /// The primary key begins with author_id, so one author's followers lie together.
    /// </summary>
    public List<int> FollowersOf(int authorId) =>
        database.Query($"SELECT user_id FROM subscriptions WHERE author_id = {authorId}", row => row.GetInt32(0));

    public List<int> FollowedBy(int userId) =>
        database.Query($"SELECT author_id FROM subscriptions WHERE user_id = {userId}", row => row.GetInt32(0));
}
