/*
 * Opens the SQLite file behind the social server and makes sure its tables and indexes exist.
 * PlayerDirectory and ReferralProgramme work on these tables and lean on their UNIQUE constraints
 * to detect duplicates, so the constraints are part of the program's logic and not just a
 * safeguard.
 */
using Velmora.Server.Storage;

namespace Velmora.Server.Social;

public static class SocialDatabase
{
    public const string FileName = "social.db";

    /// <summary>Opens the social server's database in a data folder, creating it on first use.</summary>
    public static Database Open(string dataDirectory)
    {
        var database = new Database(Path.Combine(dataDirectory, FileName));
        // IF NOT EXISTS lets this run at each opening, but it leaves an existing table as it is: a
        // column added here does not reach older databases. A clash on referral_code makes
        // Register draw another code, and the unique guest_id in referrals is what yields
        // AlreadyInvited. In rewards, SQLite treats NULLs as distinct, so UNIQUE (guest_id, kind)
        // limits guest rewards while granted ones, which have no guest, may repeat.
        database.InTransaction(() => database.Execute($"""
            CREATE TABLE IF NOT EXISTS players (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                referral_code TEXT NOT NULL UNIQUE,
                secret_hash BLOB NOT NULL,
                platform TEXT NOT NULL,
                push_id TEXT NOT NULL,
                language TEXT NOT NULL,
                vk_id TEXT NOT NULL DEFAULT '',
                photo TEXT NOT NULL DEFAULT '',
                diamonds INTEGER NOT NULL DEFAULT 0,
                tickets INTEGER NOT NULL DEFAULT 0);

            CREATE TABLE IF NOT EXISTS referrals (
                id INTEGER PRIMARY KEY,
                host_id INTEGER NOT NULL REFERENCES players,
                guest_id INTEGER NOT NULL UNIQUE REFERENCES players);
            CREATE INDEX IF NOT EXISTS referrals_by_host ON referrals (host_id);

            -- Confirmed rewards stay: they record what a guest has achieved, and keep it from being rewarded again.
            CREATE TABLE IF NOT EXISTS rewards (
                id INTEGER PRIMARY KEY,
                player_id INTEGER NOT NULL REFERENCES players,
                kind TEXT NOT NULL,
                guest_id INTEGER REFERENCES players,
                diamonds INTEGER NOT NULL DEFAULT 0,
                tickets INTEGER NOT NULL DEFAULT 0,
                confirmed INTEGER NOT NULL DEFAULT 0,
                UNIQUE (guest_id, kind));
            CREATE INDEX IF NOT EXISTS rewards_by_player ON rewards (player_id);

            CREATE TABLE IF NOT EXISTS translation_reviews (
                id INTEGER PRIMARY KEY,
                player_id INTEGER NOT NULL REFERENCES players,
                book_id TEXT NOT NULL,
                chapter INTEGER NOT NULL,
                rating INTEGER NOT NULL,
                comment TEXT NOT NULL,
                language TEXT NOT NULL);
            """));
        return database;
    }
}
