/*
 * Runs small scripted books through the chapter player and checks the lines and notices shown, the
 * variables, the wallet and the saved record. Each test builds its own StoryRig, which turns a
 * short text into a book and drives it by taps and simulated time. Shows compares what reached the
 * screen since the previous check, and Unchecked drops it instead, so their order within a test
 * matters. SLS.Data and AIReader.instance are static state that some tests read or set directly,
 * beside the rig.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Tests.Story;

public class ChapterPlayerTests
{
    [Fact]
    public void AChapterPlaysThroughScriptsAndScenesToItsEndOnce()
    {
        // A leading > marks a script, ? a condition whose first target is taken when it holds, @ a
        // node's name, -> its targets and # a new scene. A.x goes from 7 to 4 because 3.5 is
        // rounded, and the unreadable statement does not stop those after it.
        using var rig = StoryRig.Reading("""
            Hello, pname.
            > Currency.Keys -= 1; Currency.Wit += 2; Remember.Kind = true; nonsense; A.x = 7; A.x /= 2;
            ? A.x == 4 && Currency.Renown == 0 -> yes no
            @no Wrong.
            @yes Right.
            # Harbour
            > Location.loc = 3;
            Up the tower.
            """);

        // Three taps are enough to reach the end; the fourth must not end the chapter a second
        // time.
        rig.Advance(4).Shows(
            "Hello, Ann.", "<currency 0 +2>", "<consequences>", "<karma>", "Right.",
            "<divider>", "Up the tower.", "<end of chapter>");
        Assert.Equal("Tower", rig.Screen.Location);
        Assert.Equal(["40", "2", "0"], rig.Screen.Counters[1..]);
        Assert.Equal((1, false), (rig.Wallet.GetCurrentChapterInBook("Fenwick_1"), rig.Record.WasCurrentChapterPaid));
    }

    /// <summary>
    /// The target lies in the Harbour scene, so the divider and the location follow from where the
    /// jump lands. The line that stands first in that scene is passed over.
    /// </summary>
    [Fact]
    public void ALineOfAnotherSceneIsShownAfterItsDivider()
    {
        using var rig = StoryRig.Reading("Here. -> there\n# Harbour\nSkipped.\n@there There.");

        rig.Advance().Shows("Here.", "<divider>", "There.");
        Assert.Equal("Harbour", rig.Screen.Location);
    }

    [Fact]
    public void ALineTakesTwoTapsAndTheSecondCostsEnergy()
    {
        using var rig = StoryRig.Reading("One.\nTwo.\nThree.").Unchecked();
        var step = rig.Catalogue.EnergyRorChoose;
        // Enough for one step with 1 left over, so the next step cannot be paid.
        rig.SetBalance(EShopSection.Energy, step + 1);

        rig.Book.Continue();
        // The tap before this shows nothing new, and neither does the next one, which finishes the
        // typing. The third moves on and pays.
        rig.Screen.IsTyping = true;
        rig.Book.Continue();
        rig.Shows();
        rig.Book.Continue();
        rig.Shows("Two.");
        Assert.Equal((1, 1), (rig.Wallet.Energy, rig.Record.countClickedDialog));

        rig.Advance().Shows("<buy 10 Energy>");
        // The pass lets the story go on without taking energy, so the balance stays at 1.
        rig.GrantDayPass(diamondsFree: false);
        rig.Advance().Shows("Three.");
        Assert.Equal(1, rig.Wallet.Energy);
    }

    [Fact]
    public void BookCurrenciesStayWithinTheirLimitsAndDiamondsAreSpentByAnyOperator()
    {
        using var rig = StoryRig.Reading("""
            Go.
            > Currency.Wit -= 9; Currency.Renown = 120; A.x -= 3; Currency.Premium += 3;
            Done.
            """);
        // With this top limit the 120 is stored as 100. Wit stops at 0 instead of -9, while A.x is
        // no book currency and may go to -3.
        rig.Screen.Karma = ("Currency.Renown", 100);

        rig.Advance();

        Assert.Equal((0, 100, -3), (rig["Currency.Wit"], rig["Currency.Renown"], rig["A.x"]));
        // The rig starts with 40 diamonds. Even += 3 takes 3 away, and the wallet and the variable
        // have to agree on 37.
        Assert.Equal((37, 37), (rig.Wallet.Diamonds, rig["Currency.Premium"]));
    }

    [Fact]
    public void ACheckpointJumpRestoresVariablesAndPlaceButNotDiamonds()
    {
        using var rig = StoryRig.Reading("""
            > A.x = 1;
            @save > Checkpoint;
            Safe.
            > A.x = 2; Currency.Premium -= 5; Location.loc = 2;
            Doomed.
            jump save
            """).Shows("<Checkpoint saved>", "Safe.");

        // The first tap reaches Doomed with A.x at 2, 5 diamonds spent and the location changed;
        // the second takes the jump. Landing on the checkpoint node returns to the saved state
        // instead of saving anew.
        rig.Advance().Unchecked().Advance().Shows("<Back at the checkpoint>", "Safe.");
        Assert.Equal((1, 35, "Hall"), (rig["A.x"], rig["Currency.Premium"], rig.Screen.Location));
        Assert.Equal(35, rig.Wallet.Diamonds);
    }

    [Fact]
    public void ARestartReplaysTheChapterWithItsStartingVariables()
    {
        using var rig = StoryRig.Reading("> A.x = 1;\nFirst.", "> A.x += 10;\nSecond.\n> A.y = 5; Restart;\njump start");
        rig.Advance().StartChapter().Unchecked();

        rig.Advance().Shows("<The chapter begins again>", "Second.");
        // The first chapter leaves A.x at 1 and the second adds 10. A restart that kept the
        // variables would give 21, and A.y would still be 5.
        Assert.Equal((11, 0), (rig["A.x"], rig["A.y"]));
    }

    /// <summary>
    /// END also cuts off the statements after it in the same node, so A.x keeps its 0.
    /// </summary>
    [Fact]
    public void EndStopsItsNodeAtOnce()
    {
        using var rig = StoryRig.Reading("Last.\n> END; A.x = 1;\nNever.");

        rig.Advance().Shows("Last.", "<end of book>");

        Assert.Equal(0, rig["A.x"]);
    }

    [Fact]
    public void TheChapterRecordTimesTheReadingAndEndsWithItsChapterOrBook()
    {
        using var rig = StoryRig.Reading("One.", "Two.");
        // Two seconds pass with the book open and two with it closed; the first two alone count.
        rig.Player.Run(2);
        rig.Book.CloseBook(forced: true);
        rig.Player.Run(2);
        Assert.Equal(2, SLS.Data.ChapterAnalytics!.Duration, precision: 1);

        // Starting another book replaces the unfinished record, and the chapter left behind is not
        // counted: the total after the finish below is 1.
        rig.Publish(new TinyBook("Other.") { Id = "Brisa_1" }).StartChapter();
        Assert.Equal(("Brisa_1-1-vv1", true), (SLS.Data.ChapterAnalytics.Identifier, SLS.Data.IsActiveChapter));

        rig.Book.FinishCurrentChapter();
        Assert.True(SLS.Data is { ChapterAnalytics: null, IsActiveChapter: false, Stats.TotalChaptersCount: 1 });
    }

    /// <summary>
    /// Passing this many nodes in one tap must neither exhaust the stack nor save at each node. The
    /// log is cleared before the tap, so that saves made while opening do not count.
    /// </summary>
    [Fact]
    public void ALongRunOfScriptNodesPlaysAndSavesOnce()
    {
        using var rig = StoryRig.Reading($"Go.\n{string.Concat(Enumerable.Repeat("> A.x += 1;\n", 30_000))}Done.");
        rig.Phone.LogLines.Clear();

        rig.Advance().Shows("Go.", "Done.");

        Assert.Equal(30_000, rig["A.x"]);
        Assert.Single(rig.Phone.LogLines, line => line.Contains("Save progress"));
    }

    /// <summary>
    /// Nothing in the loop waits for a tap, so the player has to give up by itself. Whatever bound
    /// it uses must let the 30,000 nodes of the test above through.
    /// </summary>
    [Fact]
    public void AnEndlessLoopOfScriptNodesIsAContentError()
    {
        using var rig = StoryRig.Reading("Go.\n@loop > A.x += 1;\njump loop");

        Assert.Throws<BookContentException>(() => rig.Advance());
    }

    [Fact]
    public void MusicAndAmbienceFadeOverAndNeverStartBehindAClosedBook()
    {
        using var rig = StoryRig.Reading("""
            > Music.Fear = true;
            One.
            > Music.Drama = true; Location.loc = 2;
            Two.
            # Harbour
            Three.
            """);
        var (music, ambience) = (rig.Book.Sound.MusicAudioS, rig.Book.Sound.LocationIdleAudioS);
        // 0.7 seconds is long enough for a fade to finish, while the 0.1 after the next tap
        // catches the music half way.
        rig.Player.Run(0.7f);
        Assert.Equal(("fear", 1, "HallSound", 1), (music.Clip?.Name, music.Volume, ambience.Clip?.Name, ambience.Volume));

        rig.Advance().Player.Run(0.1f);
        Assert.InRange(music.Volume, 0.1f, 0.9f);
        rig.Book.CloseBook(forced: true);
        rig.Player.Run(1);
        Assert.False(music.IsPlaying || ambience.IsPlaying);

        // Disabled music still plays, at volume 0. Reopening takes up the drama track and the
        // Harbour ambience that were coming in when the book closed.
        SLS.Data.Settings.MusicIsEnable = false;
        rig.Open(continuing: true).Player.Run(0.7f);
        Assert.Equal(("drama", 0, "HarbourSound", 1), (music.Clip?.Name, music.Volume, ambience.Clip?.Name, ambience.Volume));
        Assert.True(music.IsPlaying && ambience.IsPlaying);

        // The stop follows directly on a tap, and the second that runs afterwards would reveal a
        // late fade starting the sources again.
        rig.Advance().Book.StopSoundsAndMusic();
        rig.Player.Run(1);
        Assert.False(music.IsPlaying || ambience.IsPlaying);
    }

    /// <summary>
    /// The reader ignores what a player could take: it visits the entry needing 99 wit, the one
    /// costing 500 diamonds and the true branch although A.x is 0. The way back to ask and the
    /// Restart repeat lines, so Distinct keeps the first showing of each.
    /// </summary>
    [Fact]
    public void TheAutoReaderTriesEveryEntryAndBothPinsAndSurvivesLoops()
    {
        using var rig = new StoryRig(new TinyBook("""
            @ask Which way? -> left pay again fail
            @left Left. [wit >= 99;] {Well?}
            ? A.x == 1 -> true false
            @true True. -> meet
            @false False. -> meet
            @again Again. -> ask
            @fail Fail.
            > Restart;
            jump start
            @pay Pay. [premium -= 500;]
            jump meet
            @meet Met. -> a b
            @a A. {And?} -> end
            @b B. -> end
            """));
        AIReader.instance.Working = true;

        rig.StartChapter().Player.WaitUntil(() => !rig.Book.IsOpeningRightNow);

        Assert.Equal(
            ["Which way?", "Left.", "True.", "Met.", "A.", "B.", "False.", "Pay.", "Again.", "Fail."],
            rig.Screen.Transcript.Where(line => line[0] != '<').Distinct());
        Assert.Equal(1, rig.Book.CurrentChapterIndex);
    }
}
