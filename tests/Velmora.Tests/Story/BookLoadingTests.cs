/*
 * Checks which versions and files of a book are loaded as it is read, updated and reopened.
 * StoryRig plays a TinyBook on a phone: Publish replaces what the server offers, Relaunch starts
 * the app again, and Open or StartChapter loads. The tests then look at the text shown, the error
 * returned, the addresses requested or the bundles held.
 */
using Velmora.Story;

namespace Velmora.Tests.Story;

public class BookLoadingTests
{
    [Fact]
    public void ContinuingStaysOnTheOldVersionAndTheNextChapterFetchesOnlyWhatChanged()
    {
        using var rig = StoryRig.Reading("One.", "Two.", "Old three.", "Old four.");
        // Two chapters are finished on version t1 and the third is begun, so the update arrives in
        // the middle of chapter 3.
        rig.Advance().StartChapter().Advance().StartChapter();
        rig.Relaunch().Publish(new TinyBook("Uno.", "Two.\n# Tower\nMore.", "New three.", "New four.") { Version = "t2" });

        rig.Phone.Http.ForgetRequests();
        rig.Open(continuing: true).Shows("Old three.");
        Assert.Equal(["baseresources_vt2"], Fetched(rig));

        rig.Advance().Unchecked().StartChapter().Shows("New four.");
        // Chapters 1 and 3 have new text too but are not fetched. Chapter 2 is, and its new text
        // adds the Tower location.
        Assert.Equal(["baseresources_vt2", "bin_vt2", "chapter2_vt2", "chapter4_vt2"], Fetched(rig));
        Assert.Equal(["t1", "t2", "t1", "t2"], Enumerable.Range(1, 4).Select(rig.Record.GetChapterVersion));
        Assert.Equal(["Hall", "Tower"], rig.Record.AssetsGridV2?.Chapters[1].LocationsIDs);
    }

    [Fact]
    public void ProgressRunsThroughTheBookAndThenEvenlyThroughItsChapters()
    {
        using var rig = StoryRig.Reading("One.", "Two.").Advance().Relaunch();
        var progress = new List<float>();

        rig.Load(continuing: false, progress.Add);

        var rounded = progress.ConvertAll(share => MathF.Round(share, 2));
        // Repeated shares are dropped by comparing each with the one before. Progress reaches 1
        // for the book, restarts at 0, and then gives half to each of the two chapters.
        Assert.Equal([0, 0.85f, 1, 0, 0.5f, 1], rounded.Where((share, i) => i == 0 || share != rounded[i - 1]));
    }

    [Theory]
    [InlineData("Bin/Meta.json", null, "missing book file")]
    [InlineData("Bin/Base.json", "null", "unreadable book file")]
    [InlineData("Chapter1/Flow.json", "{\"Objects\": [{", "unreadable book file")]
    [InlineData("Chapter1/Strings/English.json", null, "missing book file")]
    public void ABadBookFileIsAnErrorAndIsFetchedAgainOnTheNextTry(string path, string? text, string error)
    {
        // A null text stands for a missing file, while other text replaces the file's content.
        using var rig = new StoryRig(new TinyBook("One.") { Damage = { [path] = text } });

        Assert.Equal($"{error}\nAssets/Bundles/Fenwick_1/{path}", rig.Load(continuing: false));

        // The repaired book keeps the same version, so this passes only if the bad copy was not
        // kept.
        rig.Publish(new TinyBook("One.")).StartChapter().Shows("One.");
    }

    [Fact]
    public void UnloadingDropsTheBooksBundlesAndSprites()
    {
        using var rig = StoryRig.Reading("One.");
        var content = BundlesController.instance;
        var sprite = content.GetCharacterSprite("Teller_Base");

        content.UnloadAllAssetBundles();
        Assert.False(content.IsBookLoaded());
        // The preview bundle survives unloading and is the one key left for this book.
        Assert.Contains("preview", Assert.Single(content.BM.AssetBundlesRefs.Keys, key => key.StartsWith("fenwick")));

        rig.Load(continuing: true);
        Assert.NotSame(sprite, Assert.Single(content.CurrentChapterCharacters).Value);
    }

    [Fact]
    public void AChapterBegunAgainAfterAnUpdateIsContinuedOnTheNewVersion()
    {
        using var rig = StoryRig.Reading("Old one.");
        rig.Relaunch().Publish(new TinyBook("New one.\n@added New two.") { Version = "t2" }).StartChapter().Advance();

        // "New two." exists only in t2, so continuing on the old version could not show it.
        rig.Relaunch().Open(continuing: true).Shows("New two.");
    }

    /// <summary>
    /// Reduces each bundle address to the part after the book's name, such as "bin_vt2", in request
    /// order.
    /// </summary>
    static IEnumerable<string> Fetched(StoryRig rig) =>
        rig.Phone.Http.Urls.Where(url => url.Contains("/android/")).Select(url => url.Split("/fenwick_1_")[^1]);
}
