/*
 * Plays chapters to their end on the screen rig and checks the closing window: the reward and its
 * doubling, the free day panel, the wait for the next chapter, and the ways out. Read opens a book
 * with a given script, optionally after preparing the phone, and ReadToChapterEnd brings the
 * player to the window. The tests then tap as a reader would and look at the wallet, the texts and
 * the profile. ChapterEnd.Reward is also checked directly.
 */
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Reading;
using Velmora.Tests.Support;
using static Velmora.Tests.Reading.ScreenRig;

namespace Velmora.Tests.Reading;

public class ChapterEndTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 10)]
    public void AChapterPaysOnceDoublesOnceAndLeadsToTheNext(bool vip, int reward)
    {
        using var player = Read("Hello.", prepare: phone => phone.EditProfile(profile => profile.VIPSubscriptionState = vip));

        // Escape is pressed before anything is checked, so the key must leave the window and its
        // reward in place.
        player.ReadToChapterEnd().PressKey(Key.Escape);
        Assert.Equal(
            (40 + reward, $"Chapter 1\ncomplete\n\nYour reward: +{reward}"), (Wallet.Diamonds, player.TextOf("Text1").TrimEnd()));

        player.Tap("EncChapterDiamondForAd/Button");
        player.WatchVideo();
        player.CloseMessage();
        // The video doubles the reward, to +2 or for VIP to +20, and its button must go so that it
        // cannot be used twice.
        Assert.True(player.Shows($"+{2 * reward}") && !player.IsShown("EncChapterDiamondForAd"));

        // Showing the window again must not pay again: the wallet ends at 42, or for VIP at 60.
        player.InFrame(() => View.ShowEndChapterWindow(endOfBook: false, reopen: true));
        Assert.True(player.Shows("Chapter 1"));

        player.Tap("ContinueButtonRight");
        // Without VIP an advertisement stands between the chapters and must be tapped away first.
        if (!vip)
            player.Tap("StandInAd/ContinueButton");
        player.WaitForBook().WaitForText("Hello.");
        Assert.Equal((2, 40 + 2 * reward, 1), (Book.GetCurrentChapterN(), Wallet.Diamonds, SLS.Data.Stats.TotalChaptersCount));
    }

    /// <summary>
    /// With VIP, a paid date still earns 10 and a reopened chapter only 1. Without VIP a paid date
    /// earns nothing, and on a free day even VIP gets 0.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, false, 10)]
    [InlineData(true, true, false, false, 1)]
    [InlineData(false, false, true, false, 0)]
    [InlineData(true, false, false, true, 0)]
    public void APaidDateAndAFreeDayEarnNothing(bool vip, bool reopened, bool dateWasPaid, bool freeDay, int reward) =>
        Assert.Equal(reward, ChapterEnd.Reward(vip, reopened, dateWasPaid, freeDay));

    [Fact]
    public void AFreeDayShowsItsPanelInPlaceOfTheRewardAndTheVideo()
    {
        using var player = Read("Hello.");
        // The free day is set up by hand: its book, the flag that the data is ready, and an hour
        // left on the timer. The reward is then withheld, so the wallet stays at 40.
        EngagementController.DataFDP.serverFDPData = new ServerFDPData { BookID = BookId, IsDiamondFree = true };
        (EngagementController.DataFDP.isInitialized, EngagementController.DataFDP.timer) = (true, 3600);

        player.ReadToChapterEnd();

        Assert.True(player.IsShown("FDP_EncChapterWindow") && Wallet.Diamonds == 40);
        Assert.DoesNotContain(["EncChapterDiamondForAd", "EndChapterWindow/DiamondIcon"], player.IsShown);
    }

    /// <summary>Also in a one-book edition, which otherwise offers no way but on.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLatestChapterShowsWhenTheNextComesAndCanAlwaysBeLeft(bool oneBook)
    {
        using var player = Read("Hello.", prepare: phone =>
        {
            if (oneBook)
                phone.Options = phone.Options with { AppId = $"com.zorvexgames.velmorasep.{BookId}" };
        });
        // These are the conditions that hide the way out in the next test. Here no further chapter
        // is available, so the reader must be able to leave all the same.
        KeepNewReaders();
        // One chapter is available and the next comes in three and a half days, so the button's
        // text must start with 3.
        var profile = GameController.instance.ServerM.RequireBook(BookId).Profile;
        (profile.AvailableChaptersCount, profile.RegularTimer) = (1, player.App.Time.UtcNow.AddDays(3.5));

        player.ReadToChapterEnd();
        Assert.False(player.IsShown("ContinueButtonRight"));
        Assert.StartsWith("3", player.TextOf("BecomeVIPButtonRight/Text"));

        player.Tap("EndChapterWindow/SmallButtonLeft");
        Assert.False(View.BookIsOpened || View.LockEscapeHandlerState);
        Assert.True(player.IsShown("MainScreen"));
    }

    [Fact]
    public void ANewReaderCanBeKeptFromLeavingAfterTheFirstChapter()
    {
        using var player = Read("Hello.");
        KeepNewReaders();

        Assert.False(player.ReadToChapterEnd().IsShown("EndChapterWindow/SmallButtonLeft"));
    }

    [Fact]
    public void TheEndOfABookIsCountedOnDiskAndLeadsOnlyToTheLibrary()
    {
        using var player = Read("Hello.\n> END;").ReadToChapterEnd();

        Assert.True(player.Shows("The End\nThe Lanterns of Fenwick") && !player.IsShown("ContinueButtonRight"));
        // Read from the phone's stored profile and not from memory, which proves that the count
        // was saved.
        var stored = player.Phone.StoredProfile;
        Assert.Equal((1, true), (stored.Stats.TotalStoriesCount, stored.Books.Single().Finished));
    }

    /// <summary>
    /// Sets the catalogue switch, marks this book as the reader's first and leaves one key. It
    /// needs a running player, so call it after Read.
    /// </summary>
    static void KeepNewReaders() =>
        (Catalogue.AB_HideExitButtonBetween1And2Chapters, SLS.Data.Stats.PlayerFirstStory, Wallet.Keys) = (true, BookId, 1);
}
