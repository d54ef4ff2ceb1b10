/*
 * Checks how asset bundles are downloaded, cached, read from a packaged folder and refused. The
 * tests set replies on the phone's Http or put files on disk, then ask BundlesManager for a
 * bundle, mostly through Fetch. Fetch turns the callbacks into one string, either the bundle's
 * text or the error, so success and failure are compared alike. Http.Urls shows whether a request
 * was made at all.
 */
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Platform.Http;
using Velmora.Story;
using Velmora.Tests.Support;

namespace Velmora.Tests.Story;

public class BundleTests
{
    /// <summary>
    /// A valid bundle with one text, which Fetch returns as "hello". Cutting off its end makes the
    /// damaged case.
    /// </summary>
    static readonly byte[] Sound = TinyBook.Zip([("Assets/note.txt", "hello"u8.ToArray())]);

    static BundlesManager Bundles => BundlesController.instance.BM;

    [Fact]
    public void ASecondLaunchDownloadsNoBundleUnlessItsCopyIsDamaged()
    {
        using var player = Player.OnMainScreen();
        var phone = player.Phone;
        // Proves that the first launch does download, as otherwise the later check for no
        // downloads would mean nothing.
        Assert.Contains(phone.Http.Urls, IsBundle);

        phone.Http.ForgetRequests();
        phone.Play();
        Assert.DoesNotContain(phone.Http.Urls, IsBundle);

        var cached = Directory.GetFiles(Path.Join(phone.Folder, "device", "cache"))[0];
        // Cutting one cached file to 100 bytes must cause one new download, with the other copies
        // still used.
        File.WriteAllBytes(cached, File.ReadAllBytes(cached)[..100]);
        phone.Play();
        Assert.Single(phone.Http.Urls, IsBundle);

        static bool IsBundle(string url) => url.Contains("/android/");
    }

    [Fact]
    public void AFailedOrDamagedDownloadIsReportedAndARetryCanSucceed()
    {
        using var player = Player.OnMainScreen();
        // The address is in lower case while Fetch asks for "Book", so the loader has to lower the
        // name.
        var address = GameController.instance.ServerM.GetBundleRootUrl() + "book/extra_v1";
        (HttpReply Reply, string Error)[] failures =
        [
            (HttpReply.Failed("Connection refused"), "Connection refused"),
            (HttpReply.Failed(HttpReply.TooLarge), "damaged asset bundle"),
            (HttpReply.Ok("<html>"), "damaged asset bundle"),
            (new HttpReply(200, Sound[..^10]), "damaged asset bundle"),
        ];
        // All failures use the same address in turn, so a remembered failure would spoil the next
        // case and the final retry.
        foreach (var (reply, error) in failures)
        {
            player.Phone.Http.Answer(address, reply);
            Assert.Equal($"{error}\n{address}", Fetch(player, "Book", "extra_v1"));
        }

        player.Phone.Http.Answer(address, new HttpReply(200, Sound));
        Assert.Equal("hello", Fetch(player, "Book", "extra_v1"));

        var atOnce = false;
        // A loaded bundle is handed over before the call returns, whatever the case of its folder
        // name, and without reporting progress.
        Bundles.GetAssetBundle("BOOK", "extra_v1", _ => atOnce = true, _ => Assert.Fail("No progress is due."), Assert.Fail);
        Assert.True(atOnce);
    }

    /// <summary>
    /// An ordinary build finds chapter 2 in the packaged folder but not chapter 10, which ends in a
    /// 404; a testers' build finds chapter 10 too. A broken packaged file is reported as damaged.
    /// </summary>
    [Theory]
    [InlineData(false, "b_chapter2_v1", "hello")]
    [InlineData(false, "b_chapter10_v1", "404")]
    [InlineData(true, "b_chapter10_v1", "hello")]
    [InlineData(false, "b_bin_v1", "damaged asset bundle")]
    public void PackagedBundlesAreLookedForByKind(bool testers, string name, string outcome)
    {
        using var packaged = new TempFolder();
        Directory.CreateDirectory(packaged["b"]);
        File.WriteAllBytes(packaged["b/" + name], name.Contains("bin") ? [1, 2, 3] : Sound);
        using var player = Player.OnMainScreen();
        // Registered after launch, so the start itself does not use the packaged folder.
        player.App.Register(new DeviceInfo { PackagedFolder = packaged.Root, IsTestersBuild = testers });

        Assert.Contains(outcome, Fetch(player, "B", name));
    }

    [Fact]
    public void NamesThatCouldLeaveTheirFolderAreRefusedWithoutARequest()
    {
        using var player = Player.OnMainScreen();
        // Launching has already fetched bundles, so those requests are forgotten before looking
        // for new ones.
        player.Phone.Http.ForgetRequests();

        (string, string)[] names =
            [("..", "a"), ("a/b", "c"), ("a#", "b"), ("a", "../b"), ("a", "/b"), ("a", @"b\c"), ("a", "b?c")];
        foreach (var (folder, name) in names)
            Assert.StartsWith("bad bundle name", Fetch(player, folder, name));
        Assert.DoesNotContain(player.Phone.Http.Urls, url => url.Contains("/android/"));
    }

    [Fact]
    public void ThePreviewChainReportsEachBookAndCompletesAnEmptyListAtOnce()
    {
        using var player = Player.OnMainScreen();
        var books = GameController.instance.ServerM.AvailableBooks[..3];
        // The previews are unloaded first, so that the chain has to load them again.
        books.ForEach(book => Bundles.UnloadAssetBundle(book.PreviewInfo.PreviewBundle));
        var (reports, completions) = (new List<(int, int)>(), 0);
        Bundles.onLoadBookPreview += (count, index) => reports.Add((count, index));

        Bundles.LoadAllPreviewBundles([], _ => completions++, Assert.Fail);
        // Nothing has stepped the player yet, so the empty list must complete within the call. It
        // also adds no report.
        Assert.Equal(1, completions);
        Bundles.LoadAllPreviewBundles(books, _ => completions++, Assert.Fail);
        player.WaitUntil(() => completions == 2);

        // The index runs 1, 2 and then stays at 2, the last index of three books.
        Assert.Equal([(3, 1), (3, 2), (3, 2)], reports);
        Assert.All(books, book => Assert.True(Bundles.IsLoaded(book.PreviewInfo.PreviewBundle)));
    }

    /// <summary>The text in the bundle, or the loader's error.</summary>
    static string Fetch(Player player, string folder, string name)
    {
        string? outcome = null;
        // Both callbacks set outcome, so the wait ends on success and on error alike.
        Bundles.GetAssetBundle(folder, name, bundle => outcome = bundle.LoadText("note"), null, error => outcome = error);
        player.WaitUntil(() => outcome is not null);
        return outcome!;
    }
}
