using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>One load of a book's own bundles: base resources, then bin, then offers.</summary>
sealed class BookChain(
    BundlesManager bundles, AvailableBookInfo book, bool continueChapter, Action<float>? progress, Action<string> failed)
{
    /// <summary>The shares of the progress bar; the base resources take the rest.</summary>
    const float BinShare = 0.15f;
    const float OffersShare = 0.15f;

    readonly BookLoadData record = SLS.Instance.GetBookData(book.UID);
    readonly bool hasOffers = !string.IsNullOrEmpty(book.Versions.OffersVersion);

    float BinStart => 1 - BinShare - (hasOffers ? OffersShare : 0);

    public void Load(Action<AssetBundle[]> loaded) =>
        Fetch(BundleTypeE.BaseResources, "", 0, BinStart, resources =>
            FetchBin(bin =>
            {
                if (hasOffers)
                    Fetch(BundleTypeE.Offers, "", 1 - OffersShare, OffersShare, offers => loaded([resources, bin, offers]));
                else
                    loaded([resources, bin]);
            }));

    void FetchBin(Action<AssetBundle> loaded)
    {
        // A chapter is finished on the version that it was begun on, so that the saved place is still in it.
        var wasDownloaded = record.isBookWasDownloaded();
        var staysOnSaved = wasDownloaded && continueChapter && !GameController.BuildForTesters;
        var version = staysOnSaved ? record.BinVersion : book.Versions.BinVersion;
        Fetch(BundleTypeE.Bin, version, BinStart, BinShare, bin =>
        {
            if (wasDownloaded)
                record.UpdateBinVersion(version);
            else
                record.InitFirstDownload(version);
            SLS.Instance.SetBookData(book.UID, record);
            loaded(bin);
        });
    }

    void Fetch(BundleTypeE type, string version, float start, float share, Action<AssetBundle> loaded) =>
        bundles.GetBookBundle(book.UID, type, loaded, done => progress?.Invoke(start + (share * done)), failed, version);
}
