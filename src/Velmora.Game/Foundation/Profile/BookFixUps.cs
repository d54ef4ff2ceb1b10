/*
 * Repairs the records in place, in two steps joined by a non-short-circuiting "|", so the second
 * runs even when the first changed something. It then checks the version that the first may just
 * have written.
 */
namespace Velmora.Foundation;

/// <summary>Repairs of book records that point at content which was released broken.</summary>
static class BookFixUps
{
    /// <returns>Whether any record changed.</returns>
    public static bool Apply(List<BookLoadData> records, ServerBookData[] catalogue) =>
        FixOrlan_1(records) | FixCorruptedLoadedBundles(records, catalogue);

    static bool FixOrlan_1(List<BookLoadData> records)
    {
        // With chapter 12 stored as "1p21", a base version of "1p20" becomes "1p21"; without a
        // chapter 12 entry nothing changes.
        if (records.Find(book => book.ID == "Orlan_1") is not { BinVersion: "1p20" } record
            || !record.DownloadedChaptersVersion.TryGetValue(12, out var version))
            return false;

        record.BinVersion = version;
        return true;
    }

    static bool FixCorruptedLoadedBundles(List<BookLoadData> records, ServerBookData[] catalogue)
    {
        var broken = records.FindAll(record =>
            catalogue.Any(book => book.UniqueID == record.ID && book.CorruptedBundle.Contains(record.BinVersion)));
        // Only the download state is dropped; story points and choices stay.
        broken.ForEach(record => record.ClearAssetsGridAndDonloadedChapterInfo());
        return broken.Count > 0;
    }
}
