/*
 * Checks what a book leaves behind when reading stops and what it picks up when reading starts
 * again. StoryRig plays short scripts, then relaunches, closes, restarts or replaces the book, and
 * the tests compare the transcript, the wallet, the variables and the stored records. The
 * recurring question is whether an effect is applied exactly once: not lost, not repeated and not
 * carried into another book. Two smaller tests cover the cap on the chapter number and the order
 * of the hero's races.
 */
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Tests.Story;

public class ResumeTests
{
    [Fact]
    public void EachStepIsOnDiskWhenItsFrameEndsAndARelaunchResumesThere()
    {
        using var rig = StoryRig.Reading("One.\n# Harbour\n> A.x = 4; Music.Drama = true;\n@two Two, pname.\nThree.");
        // The advance runs through the new location and the instruction up to "two". Step then
        // ends the frame, and the profile is read from storage, not from the running game.
        rig.Advance().Player.Step();
        Assert.Equal("two", rig.Phone.StoredProfile.Books.Single().GetSnapshot(ESnapshotType.LastDialogPhrase)?.EntryObjectID);

        rig.Relaunch().Open(continuing: true).Shows("Two, Ann.");

        Assert.Equal((4, "Harbour", EMusicType.Drama), (rig["A.x"], rig.Screen.Location, rig.Book.CurrentMusic));
    }

    [Fact]
    public void AResumeFromTheEndOfAnInstructionDoesNotRunItAgain()
    {
        using var rig = StoryRig.Reading("One.\n> Currency.Premium -= 5; A.x += 1;\n# Harbour\nTwo.");
        // Stops the reader at the divider, after the instruction has run but before "Two." is
        // reached. Relaunch installs a new RecordingScreen, which this setting doesn't reach, so
        // the resumed reading goes on to the line.
        rig.Screen.HoldsDividers = true;
        rig.Advance();

        rig.Relaunch().Open(continuing: true).Shows("<divider>", "Two.");

        // Running the instruction a second time would leave 30 diamonds and A.x at 2, instead of
        // 35 and 1.
        Assert.Equal((StoryRig.StartDiamonds - 5, 1), (rig.Wallet.Diamonds, rig["A.x"]));
    }

    [Theory]
    [InlineData("Go.\n> Actions.OpenWardrobe = true; -> a b\n@a A {Current}\n@b B {B/1}", false)]
    [InlineData("Go. -> a b\n@a A [timer;] {Now?}\n@b B", false)]
    [InlineData("Go.\n> Restart;\nStop.", false)]
    [InlineData("Go. -> a b\n@a A [Cards; premium -= 1;]\n@b B\nStop.", true)]
    public void NothingPendingLeaksIntoTheNextBook(string leftIn, bool takesPaidCard)
    {
        using var rig = StoryRig.Reading(leftIn);
        // Leaves a saved premium choice behind as well, on top of what the script itself leaves
        // pending.
        rig.Book.AddPremiumChoiceToSaved(rig.Book.FlowPlayer.GetCurrentObjectTechId(), 0);
        rig.Advance();
        if (takesPaidCard)
            rig.Choose(0);
        rig.Book.CloseBook(forced: true);

        var next = "Next.\n> Currency.Premium -= 2;\njump ask\n@ask Well? -> a b\n@a A {So?}\n@b B";
        rig.Publish(new TinyBook(next) { Id = "Brisa_1" });
        // Publish has switched the rig to the other book, so this opens Brisa_1. Running on after
        // the last line gives leftovers time to show up in the transcript.
        rig.Unchecked().StartChapter().Advance(2).Player.Run(11);

        rig.Shows("Next.", "<currency -1 -2>", "Well?", "<A / B>");
        // 40 - 2 = 38 in each row. The rig's card multiplier is 3, so a card choice left over from
        // the first book would raise the price to 6.
        Assert.Equal((StoryRig.StartDiamonds - 2, false), (rig.Wallet.Diamonds, rig.Book.Jumps.AfterJumpToChapterStart));
    }

    [Fact]
    public void APurchaseNeverWritesAnOldRecordOverARestartedBook()
    {
        using var rig = new StoryRig(new TinyBook("One.\nTwo."));
        // Open stops in the intro of a new book, where there is no position to save yet.
        rig.Open(continuing: false).Book.ResaveSnapshotAfterPurchase();
        Assert.Empty(rig.Record.Snapshots);

        rig.Book.FinishIntroMode();
        // The record is removed while the book is still open. Saving after a purchase must not
        // bring it back, either before or after ClearLastBook.
        rig.Advance().Wallet.RemoveBookData("Fenwick_1");
        rig.Book.ResaveSnapshotAfterPurchase();
        rig.Book.ClearLastBook();
        rig.Book.ResaveSnapshotAfterPurchase();
        Assert.Empty(SLS.Data.Books);
    }

    [Fact]
    public void TheChapterToLoadIsCappedByThoseOpenToTheReader()
    {
        using var rig = new StoryRig(new TinyBook("One."));
        foreach (var id in new[] { "Fenwick_1", "Unlisted_1" })
            SLS.Data.Books.Add(new BookLoadData(id) { Snapshots = [new StorySnapshot { CurrentChapterIndex = 20 }] });

        // Index 20 would be chapter 21, but the cap gives 4 and 12. Brisa_1 has no record and
        // starts at 1. The wallet counts the same chapter from 0, hence 3 below for Fenwick_1.
        Assert.Equal([4, 12, 1], new[] { "Fenwick_1", "Unlisted_1", "Brisa_1" }.Select(rig.Book.GetActualChapterN));
        Assert.Equal(3, rig.Wallet.GetCurrentChapterInBook("Fenwick_1"));
    }

    /// <summary>
    /// The leading space in the expected text is the empty first entry. The first row swaps White
    /// and Black while the second keeps its order, so the result is not a plain sort.
    /// </summary>
    [Theory]
    [InlineData("White Black Asian", " Black White Asian")]
    [InlineData("White Asian Black", " White Asian Black")]
    public void RacesFollowAnEmptyOne(string inMeta, string expected) =>
        Assert.Equal(expected, string.Join(' ', HeroLooks.Races(inMeta.Split(' '))));

    [Fact]
    public void AChapterPlayedAgainForgetsItsOwnDeedsButNotTheEarlierChapters()
    {
        const string Chapter = "One.\n> Currency.Wit += 1; Music.Fear = true;\nTwo.";
        using var rig = StoryRig.Reading(Chapter, Chapter).Advance(2).StartChapter().Advance();
        Assert.Equal(2, rig["Currency.Wit"]);

        // The second chapter was not read to its end, so StartChapter opens it again. Its own
        // point is taken back, 2 to 1, while the point from the first chapter stays.
        rig.Unchecked().StartChapter().Shows("One.");

        Assert.Equal((2, 1), (rig.Book.GetCurrentChapterN(), rig["Currency.Wit"]));
    }
}
