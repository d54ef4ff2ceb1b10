/*
 * Checks what happens when a book can't be read on: its bundles are broken, a saved position names
 * a missing node, or a script leads nowhere. One test calls BookLoadSolver.Rewind directly on a
 * hand-made record. The others drive the whole game through StoryRig, damage the record or the
 * published book, and collect the exceptions that surface on the way. They then look for one of
 * two ends: the reader is back at a chapter's start, or the download error window is shown and the
 * book is not left opening.
 */
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Story;

namespace Velmora.Tests.Story;

public class RecoveryTests
{
    /// <summary>
    /// One instruction stands before the first line and one after it, so A.x tells how often the
    /// chapter was entered and A.y whether the reader got past "Two.".
    /// </summary>
    const string SecondChapter = "> A.x += 10;\nTwo.\n> A.y = 1;\nMore.";

    static MenuUIController Menu => MenuUIController.Instance;

    /// <summary>
    /// The saved position is at index 3. A missing object keeps the reader there, and a missing
    /// chapter moves on to index 4, unless the chapters open to the reader end earlier: with 4 open
    /// the last index is 3. An unknown number of open chapters (null) doesn't move the reader
    /// either.
    /// </summary>
    [Theory]
    [InlineData(LoadBookExceptionTypeE.NoAObjectInBundle, 2, 10, 3)]
    [InlineData(LoadBookExceptionTypeE.NoChapterInABundles, 2, 10, 4)]
    [InlineData(LoadBookExceptionTypeE.NoChapterInABundles, 2, 4, 3)]
    [InlineData(LoadBookExceptionTypeE.NoChapterInABundles, 2, null, 3)]
    [InlineData(LoadBookExceptionTypeE.NoAObjectInBundle, null, 10, 3)]
    public void TheReaderMovesToAChapterThatIsOpenAndKeepsTheStartSnapshot(
        LoadBookExceptionTypeE type, int? startIndex, int? chaptersOpen, int target)
    {
        var record = new BookLoadData("b") { BinVersion = "1" };
        record.Snapshots.Add(new() { CurrentChapterIndex = 3, EntryObjectID = "line" });
        if (startIndex is { } index)
            record.Snapshots.Add(new() { Type = ESnapshotType.LastChapterStart, CurrentChapterIndex = index });

        BookLoadSolver.Rewind(record, type, chaptersOpen);

        var resume = record.GetSnapshot(ESnapshotType.LastDialogPhrase);
        // With a start snapshot the entry object is emptied, so reading begins at the chapter's
        // start. Without one the old entry "line" stays.
        Assert.Equal((target, startIndex is null ? "line" : ""), (resume?.CurrentChapterIndex, resume?.EntryObjectID));
        Assert.Equal(startIndex, record.GetSnapshot(ESnapshotType.LastChapterStart)?.CurrentChapterIndex);
        Assert.True(record is { NeedToInitializeNewChapter: true, BinVersion: "" });
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 50)]
    public void AMissingNodeRecoversToTheChaptersStartWithAGiftForOldProfiles(bool newProfile, int gift)
    {
        // Chapter one sets A.x to 1 and chapter two adds 10. Recovery must restore the values from
        // the chapter's start before replaying it, which gives 11 again; replaying on top of the
        // saved values would give 21 and leave A.y at 1.
        using var rig = StoryRig.Reading("> A.x = 1;\nOne.", SecondChapter).Advance().StartChapter().Advance().Relaunch();
        // Set after Relaunch, because these lines edit the data of the game that is now running.
        SLS.Data.Stats.BookLoadSolverExistAtFirstInstall = newProfile;
        rig.Record.GetSnapshot(ESnapshotType.LastDialogPhrase)!.EntryObjectID = "gone";

        var faults = ContinueFromTheMenu(rig, until: () => rig.Screen.Transcript.Count > 0);

        Assert.IsType<BookContentException>(Assert.Single(faults));
        rig.Shows("Two.");
        Assert.Equal((11, 0, false), (rig["A.x"], rig["A.y"], Menu.LoadingScreenIsOpened));
        rig.Player.TapText(newProfile ? "Got it" : "Collect");
        Assert.Equal(StoryRig.StartDiamonds + gift, rig.Wallet.Diamonds);
        Assert.False(rig.Player.Shows(Localiz.G("DownloadBundleErrorMsg")));
    }

    [Theory]
    [InlineData("Chapter2/Flow.json", "{}")]
    [InlineData("Bin/AssetsByChapters.json", "{\"Chapters\": [{}]}")]
    [InlineData("Bin/Base.json", "{\"SharedObjs\": [{}, {}]}")]
    public void ABookThatStaysBrokenEndsInTheDownloadErrorWindow(string path, string text)
    {
        using var rig = StoryRig.Reading("One.", SecondChapter).Advance().StartChapter().Relaunch();
        rig.Record.ClearAssetsGridAndDonloadedChapterInfo();
        // The version is part of each bundle's file name, so "t2" makes the game ask for the
        // damaged bundles instead of those it fetched as "t1".
        rig.Publish(new TinyBook("One.", SecondChapter) { Version = "t2", Damage = { [path] = text } });

        ContinueFromTheMenu(rig, until: () => rig.Player.Shows(Localiz.G("DownloadBundleErrorMsg")));
        rig.Player.Tap("CloseButtonBig");

        rig.Player.WaitUntil(() => !Menu.LoadingScreenIsOpened);
        Assert.False(rig.Book.IsOpeningRightNow);
        // One retry is allowed, so the load is logged once or twice; a higher count would mean
        // that recovery goes round in a loop.
        Assert.InRange(rig.Phone.LogLines.Count(line => line.Contains("LoadBook Fenwick_1")), 1, 2);
    }

    [Fact]
    public void AMistakeInTheMiddleOfAChapterEndsInTheErrorWindow()
    {
        // TinyChapter writes targets into the graph unchecked, so "nowhere" becomes a connection
        // to an id that no node has.
        using var rig = StoryRig.Reading("One.\nTwo. -> nowhere");

        rig.Player.CollectFaults(() => rig.Player.InFrame(() => rig.Advance()));

        rig.Player.WaitForText(Localiz.G("DownloadBundleErrorMsg"));
        Assert.False(rig.Book.IsOpeningRightNow);
    }

    [Fact]
    public void ABookThatFailsAfterItsIntroIsNotRecoveredForEver()
    {
        // Open is used rather than StartChapter, which would finish the intro outside
        // CollectFaults.
        using var rig = new StoryRig(new TinyBook("One.") { Damage = { ["Chapter1/Flow.json"] = "{}" } }).Open(continuing: false);

        for (var intro = 0; intro < 2; intro++)
        {
            rig.Player.Run(15);
            rig.Player.CollectFaults(() => rig.Player.InFrame(rig.Book.FinishIntroMode));
        }

        rig.Player.WaitForText(Localiz.G("DownloadBundleErrorMsg"));
    }

    /// <summary>
    /// Goes through the menu's own continue handler, since StoryRig.Open would fail the test on a
    /// load error. The wait is inside CollectFaults, so exceptions from later frames are collected
    /// too.
    /// </summary>
    static IReadOnlyList<Exception> ContinueFromTheMenu(StoryRig rig, Func<bool> until) => rig.Player.CollectFaults(() =>
    {
        Menu.PreBookUI.Open("Fenwick_1", hidden: false);
        Menu.PreBookUI.ContinueHandler();
        rig.Player.WaitUntil(until);
    });
}
