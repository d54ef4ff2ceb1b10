/*
 * Opens the SQLite file that holds readers, their progress, unpaid bonuses and support reports,
 * and sets it up on first use. The file's user_version tells whether that has been done: a new
 * SQLite file has 0, and the schema script ends by setting 1.
 */
using Velmora.Server.Storage;

namespace Velmora.Server.Profiles;

public static class ProfileDatabase
{
    public const string FileName = "profiles.db";

    /// <summary>Opens the profile server's database in a data folder, creating it with the sample rivals on first use.</summary>
    public static Database Open(string dataDirectory)
    {
        var database = new Database(Path.Combine(dataDirectory, FileName));
        // The check, the tables and the sample rivals share one transaction, so that the version
        // mark belongs to the same unit of work as the data it vouches for.
        database.InTransaction(() =>
        {
            // Files already marked skip everything below, so a column added to the script reaches
            // only new databases; existing ones would need a step of their own.
            if (database.QueryInt($"PRAGMA user_version") > 0)
                return;

            database.Execute($"""
                CREATE TABLE readers (
                    number INTEGER PRIMARY KEY,
                    user_id TEXT NOT NULL UNIQUE,
                    language TEXT NOT NULL,
                    meta_id TEXT NOT NULL DEFAULT '',
                    nickname TEXT NOT NULL DEFAULT '',
                    first_name TEXT NOT NULL DEFAULT '',
                    last_name TEXT NOT NULL DEFAULT '',
                    avatar TEXT NOT NULL DEFAULT '',
                    premium INTEGER NOT NULL DEFAULT 0,
                    cards INTEGER NOT NULL DEFAULT 0,
                    banned INTEGER NOT NULL DEFAULT 0);

                CREATE TABLE progress (
                    user_id TEXT NOT NULL REFERENCES readers (user_id),
                    book TEXT NOT NULL,
                    chapters INTEGER NOT NULL,
                    books INTEGER NOT NULL,
                    dates INTEGER NOT NULL,
                    PRIMARY KEY (user_id, book));

                CREATE TABLE bonuses (
                    user_id TEXT NOT NULL REFERENCES readers (user_id),
                    diamonds INTEGER NOT NULL,
                    ruby INTEGER NOT NULL,
                    energy INTEGER NOT NULL);

                CREATE TABLE support_reports (
                    id INTEGER PRIMARY KEY,
                    user_id TEXT NOT NULL REFERENCES readers (user_id),
                    received TEXT NOT NULL,
                    version TEXT NOT NULL,
                    message TEXT NOT NULL,
                    profile TEXT NOT NULL);

                PRAGMA user_version = 1;
                """);
            // Runs after the script because it needs the tables, and behind the version check so
            // that reopening doesn't add the rivals again.
            SampleRivals.AddTo(database);
        });
        return database;
    }
}
