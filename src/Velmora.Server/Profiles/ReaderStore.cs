using Microsoft.Data.Sqlite;
using Velmora.Server.Storage;

namespace Velmora.Server.Profiles;

public sealed record ReaderNames(string MetaId, string Nickname, string FirstName, string LastName);

public sealed record Reader(int Number, string UserId, ReaderNames Names, string StoredAvatar)
{
    public string DisplayName => new[] { $"{Names.FirstName} {Names.LastName}", Names.Nickname, $"Reader {Number}" }
        .First(name => !string.IsNullOrWhiteSpace(name)).Trim();

    public string Avatar => StoredAvatar == "" ? Avatars.DefaultFor(Number) : StoredAvatar;
}

public sealed record ReadingCounts(int Chapters, int Books, int Dates, int Cards)
{
    public int Points => Chapters * 10 + Books * 100 + Dates * 50 + Cards * 15;
}

public sealed record Standing(Reader Reader, bool Premium, ReadingCounts Counts);

public sealed record Bonus(int Diamonds, int Ruby, int Energy);

/// <summary>What the profile server keeps of each reader.</summary>
public sealed class ReaderStore(Database database)
{
    /// <summary>Notes a reader's request, adding the reader when new. False for a banned reader.</summary>
    public bool Admit(string userId, string language) => database.QueryInt($"""
        INSERT INTO readers (user_id, language) VALUES ({userId}, {language})
        ON CONFLICT (user_id) DO UPDATE SET language = excluded.language
        RETURNING banned
        """) == 0;

    /// <summary>False when there is no such reader.</summary>
    public bool SetBanned(string userId, bool banned) =>
        database.Execute($"UPDATE readers SET banned = {banned} WHERE user_id = {userId}") > 0;

    /// <summary>Stores the names that are not empty. A fallback avatar is taken only by a reader who has none.</summary>
    public Reader LogIn(string userId, ReaderNames names, string? avatar, bool avatarIsFallback) => database.Query($"""
        UPDATE readers SET
            meta_id = coalesce(nullif({names.MetaId}, ''), meta_id),
            nickname = coalesce(nullif({names.Nickname}, ''), nickname),
            first_name = coalesce(nullif({names.FirstName}, ''), first_name),
            last_name = coalesce(nullif({names.LastName}, ''), last_name),
            avatar = iif({avatarIsFallback} AND avatar <> '', avatar, coalesce({avatar}, avatar))
        WHERE user_id = {userId}
        RETURNING number, user_id, meta_id, nickname, first_name, last_name, avatar
        """, ReadReader).Single();

    /// <summary>
    /// Counts what was read in a book. The totals sent at every launch make up for reports that were lost,
    /// but never lower a count: starting a book again does not cost a reader the place.
    /// </summary>
    public void Count(string userId, string book, bool premium, ReadingCounts counts, bool areTotals) =>
        database.InTransaction(() => database.Execute($"""
            UPDATE readers SET
                premium = {premium},
                cards = iif({areTotals}, max(cards, {counts.Cards}), cards + {counts.Cards})
            WHERE user_id = {userId};
            INSERT INTO progress VALUES ({userId}, {book}, {counts.Chapters}, {counts.Books}, {counts.Dates})
            ON CONFLICT DO UPDATE SET
                chapters = iif({areTotals}, max(chapters, excluded.chapters), chapters + excluded.chapters),
                books = max(books, excluded.books),
                dates = max(dates, excluded.dates);
            """));

    /// <summary>
    /// The readers of one language, or of all for an empty one, best first; of equals the earlier reader leads.
    /// </summary>
    public IEnumerable<Standing> Ranking(string language) => database.Query($"""
        SELECT number, user_id, meta_id, nickname, first_name, last_name, avatar,
            premium, total(chapters), total(books), total(dates), cards
        FROM readers LEFT JOIN progress USING (user_id)
        WHERE NOT banned AND {language} IN ('', language)
        GROUP BY number ORDER BY number
        """, ReadStanding).OrderByDescending(standing => standing.Counts.Points);

    /// <summary>False when there is no such reader.</summary>
    public bool AddBonus(string userId, Bonus bonus) => database.Execute($"""
        INSERT INTO bonuses SELECT user_id, {bonus.Diamonds}, {bonus.Ruby}, {bonus.Energy} FROM readers WHERE user_id = {userId}
        """) > 0;

    /// <summary>Removes the reader's waiting bonuses and returns their sum, or null when there are none.</summary>
    public Bonus? TakeBonus(string userId)
    {
        var taken = database.Query(
            $"DELETE FROM bonuses WHERE user_id = {userId} RETURNING diamonds, ruby, energy",
            row => new Bonus(row.GetInt32(0), row.GetInt32(1), row.GetInt32(2)));
        return taken.Count == 0
            ? null
            : new Bonus(taken.Sum(bonus => bonus.Diamonds), taken.Sum(bonus => bonus.Ruby), taken.Sum(bonus => bonus.Energy));
    }

    public void AddSupportReport(string userId, DateTimeOffset received, string version, string message, string profile) =>
        database.Execute($"""
            INSERT INTO support_reports (user_id, received, version, message, profile)
            VALUES ({userId}, {received}, {version}, {message}, {profile})
            """);

    static Reader ReadReader(SqliteDataReader row) => new(
        row.GetInt32(0),
        row.GetString(1),
        new ReaderNames(row.GetString(2), row.GetString(3), row.GetString(4), row.GetString(5)),
        row.GetString(6));

    static Standing ReadStanding(SqliteDataReader row) => new(
        ReadReader(row),
        row.GetBoolean(7),
        new ReadingCounts(row.GetInt32(8), row.GetInt32(9), row.GetInt32(10), row.GetInt32(11)));
}
