/*
 * Opens the SQLite file that holds authors, stories, chapters, files, comments, likes and reports,
 * and makes sure that its schema exists. Open creates the Database, runs the whole script in one
 * transaction and returns the object for the stores to share. The stores rely on what is declared
 * here: on the keys that make repeated likes, views and subscriptions collide, on the cascades,
 * and on the story_rows view that works out a story's status and rating.
 */
using Velmora.Server.Storage;

namespace Velmora.Server.ChatStories;

/// <summary>
/// Deleting a story cascades to its chapters, likes, views and comments, and from comments to their
/// likes. Rows in files are tied to a story only by their path, so they have to be deleted
/// separately. The parent_id of a comment has no REFERENCES because a top-level comment holds -1
/// there, which is no row's id. Reports reference nothing, which lets them stay when a story goes.
/// </summary>
static class ChatDatabase
{
    public const string FileName = "chat-stories.db";

    /// <summary>Opens the chat-stories database in a data folder, creating it on first use.</summary>
    public static Database Open(string dataDirectory)
    {
        var database = new Database(Path.Combine(dataDirectory, FileName));
        // The script runs at every opening. IF NOT EXISTS leaves an existing table or view as it
        // is, so a column added here does not reach a database that already has the table. The
        // stories table must come before the insert into sqlite_sequence, which SQLite creates
        // with the first AUTOINCREMENT table; the first player's story then gets id 10001. In
        // story_rows the chapter furthest along decides the status: one in rework and one in
        // moderation give in_moderation, and no chapters give writing.
        database.InTransaction(() => database.Execute($"""
            -- An author's id is the player's id on the social server.
            CREATE TABLE IF NOT EXISTS authors (
                id INTEGER PRIMARY KEY,
                name TEXT NOT NULL,
                photo TEXT NOT NULL,
                social_id TEXT NOT NULL DEFAULT '',
                description TEXT NOT NULL DEFAULT '',
                link TEXT NOT NULL DEFAULT '');

            CREATE TABLE IF NOT EXISTS subscriptions (
                author_id INTEGER NOT NULL REFERENCES authors,
                user_id INTEGER NOT NULL,
                PRIMARY KEY (author_id, user_id)) WITHOUT ROWID;

            CREATE TABLE IF NOT EXISTS stories (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                author_id INTEGER NOT NULL REFERENCES authors,
                name TEXT NOT NULL,
                search_name TEXT NOT NULL,
                description TEXT NOT NULL,
                genre_id INTEGER NOT NULL,
                language TEXT NOT NULL,
                heroes BLOB NOT NULL,
                written TEXT NOT NULL,
                version INTEGER NOT NULL DEFAULT 1,
                adult INTEGER NOT NULL DEFAULT 0,
                listed INTEGER NOT NULL DEFAULT 1,
                sample_likes INTEGER NOT NULL DEFAULT 0,
                sample_views INTEGER NOT NULL DEFAULT 0);

            -- Ids up to 10000 are kept for the samples, so a later sample never meets a player's story.
            INSERT INTO sqlite_sequence (name, seq)
            SELECT 'stories', 10000 WHERE NOT EXISTS (SELECT 1 FROM sqlite_sequence WHERE name = 'stories');

            CREATE TABLE IF NOT EXISTS chapters (
                story_id INTEGER NOT NULL REFERENCES stories ON DELETE CASCADE,
                number INTEGER NOT NULL,
                status TEXT NOT NULL,
                PRIMARY KEY (story_id, number)) WITHOUT ROWID;

            CREATE TABLE IF NOT EXISTS files (
                path TEXT PRIMARY KEY,
                content BLOB NOT NULL);

            CREATE TABLE IF NOT EXISTS story_likes (
                story_id INTEGER NOT NULL REFERENCES stories ON DELETE CASCADE,
                user_id INTEGER NOT NULL,
                PRIMARY KEY (story_id, user_id)) WITHOUT ROWID;

            CREATE TABLE IF NOT EXISTS story_views (
                story_id INTEGER NOT NULL REFERENCES stories ON DELETE CASCADE,
                user_id INTEGER NOT NULL,
                PRIMARY KEY (story_id, user_id)) WITHOUT ROWID;

            CREATE TABLE IF NOT EXISTS comments (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                story_id INTEGER NOT NULL REFERENCES stories ON DELETE CASCADE,
                parent_id INTEGER NOT NULL,
                user_id INTEGER NOT NULL,
                text TEXT NOT NULL,
                written TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS comments_by_thread ON comments (story_id, parent_id);

            CREATE TABLE IF NOT EXISTS comment_likes (
                comment_id INTEGER NOT NULL REFERENCES comments ON DELETE CASCADE,
                user_id INTEGER NOT NULL,
                PRIMARY KEY (comment_id, user_id)) WITHOUT ROWID;

            -- A report outlives what it is about; one on a comment keeps that comment's text.
            CREATE TABLE IF NOT EXISTS reports (
                id INTEGER PRIMARY KEY,
                user_id INTEGER NOT NULL,
                story_id INTEGER NOT NULL,
                comment_id INTEGER,
                text TEXT NOT NULL,
                screenshot BLOB,
                UNIQUE (comment_id, user_id));

            CREATE VIEW IF NOT EXISTS story_rows AS
            SELECT *,
                coalesce((
                    SELECT status FROM chapters WHERE story_id = stories.id
                    ORDER BY CASE status WHEN 'released' THEN 0 WHEN 'in_moderation' THEN 1 WHEN 'rework' THEN 2 ELSE 3 END
                    LIMIT 1), 'writing') AS status,
                sample_likes + (SELECT count(*) FROM story_likes WHERE story_id = stories.id) AS rating
            FROM stories;
            """));
        return database;
    }
}
