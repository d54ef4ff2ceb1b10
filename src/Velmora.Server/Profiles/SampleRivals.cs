/*
 * Seeds a reader database with a fixed list of fictional readers. AddTo walks the list and writes
 * for each rival one row in readers and one in progress, the two tables that ReaderStore.Ranking
 * joins, so the rivals are ranked by the same points formula as real readers. The first, for
 * example, scores 24 * 10 + 4 * 100 + 11 * 15 = 805.
 */
using Velmora.Server.Storage;

namespace Velmora.Server.Profiles;

/// <summary>Made-up readers, so that every board of a new server has someone to overtake.</summary>
static class SampleRivals
{
    // Those with a Facebook id are friends of the game's stand-in accounts.
    static readonly Rival[] All =
    [
        new("MoonlitQuill", "English", 1, Chapters: 24, Books: 4, Cards: 11, Premium: true, MetaId: "900001"),
        new("Василиса", "Russian", 2, Chapters: 22, Books: 4, Cards: 9, Premium: true),
        new("Plume d'Or", "French", 3, Chapters: 19, Books: 3, Cards: 8, MetaId: "900002"),
        new("Tintenfee", "Deutsch", 4, Chapters: 17, Books: 3, Cards: 6, Premium: true),
        new("InkAndEmber", "English", 5, Chapters: 15, Books: 2, Cards: 7),
        new("Luna Roja", "Spanish", 6, Chapters: 13, Books: 2, Cards: 5, MetaId: "900003"),
        new("Książkowa Sowa", "Polish", 7, Chapters: 12, Books: 2, Cards: 3),
        new("Ночной чтец", "Russian", 8, Chapters: 10, Books: 1, Cards: 4),
        new("Rowan Reads", "English", 9, Chapters: 8, Books: 1, Cards: 3, MetaId: "900004"),
        new("Lesefuchs", "Deutsch", 10, Chapters: 7, Books: 1, Cards: 2),
        new("Camille", "French", 2, Chapters: 6, Books: 1, Cards: 1),
        new("Метель", "Russian", 5, Chapters: 5, Books: 0, Cards: 2),
        new("Cuentacuentos", "Spanish", 8, Chapters: 4, Books: 0, Cards: 1),
        new("Jaskółka", "Polish", 1, Chapters: 3, Books: 0, Cards: 1),
        new("TeaAndTales", "English", 3, Chapters: 2, Books: 0, Cards: 0),
    ];

    /// <summary>
    /// These are plain inserts, while ReaderStore.Admit relies on user_id being unique, so a second
    /// call on the same database fails on the first id instead of refreshing the rows.
    /// </summary>
    public static void AddTo(Database database)
    {
        foreach (var (index, rival) in All.Index())
        {
            // The id comes from the position in the list, from sample_1 to sample_15; reordering
            // the entries gives the ids to other rivals.
            var id = $"sample_{index + 1}";
            database.Execute($"""
                INSERT INTO readers (user_id, language, meta_id, nickname, avatar, premium, cards)
                VALUES ({id}, {rival.Language}, {rival.MetaId}, {rival.Name}, {Avatars.FileName(rival.Avatar)},
                    {rival.Premium}, {rival.Cards});
                INSERT INTO progress VALUES ({id}, 'sample', {rival.Chapters}, {rival.Books}, 0);
                """);
        }
    }

    /// <summary>
    /// Avatar is a number that AddTo turns into a file name before storing it.
    /// </summary>
    sealed record Rival(
        string Name, string Language, int Avatar, int Chapters, int Books, int Cards, bool Premium = false, string MetaId = "");
}
