/*
 * Follows a book from its tile on the main screen through the pre-book screen to the open book,
 * with the refusals and failures on the way. A test prepares a simulated phone (catalogue, stored
 * profile, network, ads), lets Player tap through the menu, and then checks either the stored
 * profile or the live save data in SLS. Singletons such as MenuUIController.Instance and
 * SLS.Instance belong to the running game, so they are read after the player has been created.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Platform.Ads;
using Velmora.Story;
using Velmora.Tests.Support;
using static Velmora.Tests.Menu.MenuSteps;

namespace Velmora.Tests.Menu;

public class BookStartTests
{
    /// <summary>
    /// Looked up at each use, so it follows the game that is running now and holds no stale
    /// controller.
    /// </summary>
    static MenuUIController Menu => MenuUIController.Instance;

    [Fact]
    public void OfflineNothingIsStartedOrMarked()
    {
        using var player = Player.OnMainScreen();
        player.Tap(Fenwick);
        // The connection is cut after the pre-book screen has opened, so it is the start itself
        // that gets refused.
        player.Phone.IsReachable = false;

        player.Tap("StartFirstChapter");
        player.Dismiss("NeedInternetForThisActionText");

        Assert.Empty(player.Phone.StoredProfile.Books);
        // The same screen must still work once online: the refusal may leave neither a stored book
        // nor a blocked button.
        player.Phone.IsReachable = true;
        player.Tap("StartFirstChapter");
        player.WaitForBook();
    }

    [Fact]
    public void OfflineAFinishedBookIsNotErasedForARestart()
    {
        using var player = Player.OnMainScreen(phone => phone.HasRead(Fenwick, chapter: 4, finished: true));
        player.Tap(Fenwick);
        player.Phone.IsReachable = false;

        player.Tap("RestartBookButton");
        player.Dismiss("NeedInternetForThisActionText");

        // A restart clears the finished mark, so the network has to be checked before anything is
        // reset.
        Assert.True(SLS.Instance.IsBookFinished(Fenwick));
    }

    [Fact]
    public void ASecondPressIsSkippedAndAClosedScreenStartsNothing()
    {
        using var player = Player.OnMainScreen();
        player.Tap(Fenwick);

        // Both presses and the escape fall in a single frame, so the first start cannot get ahead
        // before the others arrive. The second press is logged as SKIP, and the escape cancels the
        // first.
        player.InFrame(() =>
        {
            Menu.PreBookUI.PlayHandler();
            Menu.PreBookUI.PlayHandler();
            Menu.EscapeHandler();
        });
        // The cancelled start may still be winding down; the save data is checked once its spinner
        // has gone.
        player.WaitUntil(() => !player.IsShown("LightLoadingScreen"));

        Assert.Single(player.Phone.LogLines, line => line.EndsWith("SKIP"));
        Assert.Empty(SLS.Data.Books);
    }

    /// <summary>
    /// The two rows fail different downloads and also leave the error window by different buttons.
    /// </summary>
    [Theory]
    [InlineData("_bin_", "CloseButton")]
    [InlineData("_chapter1_", "CloseButtonBig")]
    public void AFailedBundleLeadsBackToTheMainScreenByEitherButton(string bundle, string button)
    {
        using var player = Player.OnMainScreen(phone => phone.Http.Fail(bundle));
        player.Tap(Fenwick);
        player.Tap("StartFirstChapter");

        player.Tap($"InformationWindow/{button}");

        Assert.False(Menu.LoadingScreenIsOpened);
        player.Phone.Http.Restore(bundle);
        player.Tap(Fenwick);
        // The failed attempt already counts as a started chapter, so the screen now offers
        // ContinueButton in place of StartFirstChapter.
        player.Tap("ContinueButton");
        player.WaitForBook();
    }

    /// <summary>
    /// Each row breaks one condition: 100 diamonds cover the price of 20 but the phone is offline,
    /// or the phone is online with only 10 diamonds. In both, the balance and the finished mark
    /// must survive.
    /// </summary>
    [Theory]
    [InlineData(false, 100, "NeedInternetForThisActionText")]
    [InlineData(true, 10, "IsntEnoughDiamondsText")]
    public void ARefusedUnlockLeavesAFinishedBookAsItWas(bool online, int diamonds, string message)
    {
        using var player = Player.OnMainScreen(phone =>
        {
            phone.EditBook(Fenwick, book => book.DiamondsForUnlock = 20);
            phone.EditProfile(profile => profile.Currencies.Diamonds = diamonds);
            phone.HasRead(Fenwick, chapter: 4, finished: true);
        });
        player.Tap(Fenwick);
        Assert.Equal("20", player.TextOf("StartFirstChapterForDiamonds/Count"));
        player.Phone.IsReachable = online;

        player.Tap("StartFirstChapterForDiamonds");
        player.Dismiss(message, "CloseButton");

        Assert.True(player.Phone.StoredProfile.Books.Single().Finished);
        Assert.Equal(diamonds, SLS.Instance.Diamonds);
    }

    [Fact]
    public void ADateCostsItsPriceOnceHoweverOftenItIsRead()
    {
        using var poor = Player.OnMainScreen(phone =>
        {
            phone.EditBook(Date, book => book.DiamondsForUnlock = 20);
            phone.EditProfile(profile => profile.Currencies.Diamonds = 10);
        });
        poor.Tap(Date);
        Assert.Equal("20", poor.TextOf("CostBlock"));
        poor.Tap("ReadButton");
        poor.Dismiss("IsntEnoughDiamondsText");
        // Too few diamonds leads on to the shop, which takes the place of the pre-book screen.
        poor.WaitUntil(() => ShopUIController.Instance.OpenState);
        Assert.False(Menu.PreBookUI.OpenedState);

        // Changes the stored profile and starts the game again on the same phone, so the new
        // balance is loaded. From 33 diamonds one payment of 20 leaves 13, though the book is
        // opened three times: first read, continue and restart.
        poor.Phone.EditProfile(profile => profile.Currencies.Diamonds = 33);
        var player = poor.Phone.Play();
        player.Tap(Date);
        player.TapText(Localiz.G("dates_start_reading"));
        player.WaitForBook().PassIntro().EscapeFromBook();
        player.Tap(Date);
        player.TapText(Localiz.G("PreBookContinueButton"));
        player.WaitForBook().EscapeFromBook();

        // Set directly to spare reading the book to its end. A finished date that was paid for
        // shows no price and restarts for free.
        SLS.Instance.GetBookData(Date).Finished = true;
        player.Tap(Date);
        Assert.False(player.IsShown("CostBlock"));
        player.TapText(Localiz.G("RestartBookButton"));
        player.WaitForBook();

        Assert.Equal(13, player.Phone.StoredProfile.Currencies.Diamonds);
        Assert.False(SLS.Instance.IsBookFinished(Date));
    }

    /// <summary>
    /// The profile's 40 diamonds drop to 25 when the price of 15 is taken. Having finished the date
    /// does not waive the price; having paid for it does. Either way the restart clears the
    /// finished mark.
    /// </summary>
    [Theory]
    [InlineData(true, false, 25)]
    [InlineData(false, true, 40)]
    public void ADatesPriceIsShownExactlyWhenItIsTaken(bool finished, bool paid, int diamondsLeft)
    {
        using var player = Player.OnMainScreen(phone =>
            phone.EditProfile(profile => profile.Books = [new(Date) { Finished = finished, DiamondsWerePaid = paid }]));

        player.Tap(Date);
        Assert.Equal(!paid, player.IsShown("CostBlock"));
        player.Tap("ReadButton");
        player.WaitForBook();

        Assert.Equal((diamondsLeft, false), (SLS.Instance.Diamonds, SLS.Instance.IsBookFinished(Date)));
    }

    [Theory]
    [InlineData(AdSupply.Failing)]
    [InlineData(AdSupply.Absent)]
    public void AnInterstitialThatCannotBeShownDoesNotHoldTheChapterUp(AdSupply supply)
    {
        using var player = Player.OnMainScreen();
        player.OpenBook("Brisa_1").PassIntro().FinishChapterAndLeave();
        // Changed only after the first chapter has been finished and left, so the missing
        // advertisement meets the start of chapter 2.
        player.SetAdSupply(supply);

        player.Tap("Recent/Brisa_1");
        player.Tap("StartChapterButton");
        player.WaitForBook();

        Assert.Equal(2, GameController.instance.BookC.GetCurrentChapterN());
    }

    [Fact]
    public void TheDescriptionSlidesUpAndDownButForItsHandle()
    {
        using var player = Player.OnMainScreen();
        player.Tap(Fenwick);
        var panel = player.Find("PreBookScreen/Description");
        Assert.True(panel.AnchoredPosition.Y < 0);

        player.Run(1);
        Assert.Equal(0, panel.AnchoredPosition.Y);
        player.Tap("DownButton");
        player.Run(1);
        // Lowered, the panel sits at HandleHeight minus its own height, so just the handle stays
        // in view. Raised, it rests at 0.
        Assert.Equal(MovingPanel.HandleHeight, panel.Height + panel.AnchoredPosition.Y);
        player.Tap("UpButton");
        player.Run(1);
        Assert.Equal(0, panel.AnchoredPosition.Y);
    }

    [Fact]
    public void AnUnseenOpeningThatFailsLeavesNoSpinnerOverItsError()
    {
        using var player = Player.OnMainScreen(phone => phone.Http.Fail("_bin_"));

        // The book is opened unseen, only to get at its offer. When its download fails, the button
        // of the error window must be reachable, and the unseen mode, the delayed offer and the
        // paid mark must all be back at their resting values.
        player.InFrame(() => Menu.PreBookUI.OpenOfferWindowFromSlider(Fenwick));
        player.Tap("CloseButtonBig");

        Assert.False(BookController.InvisibleBookMode);
        Assert.Equal(DelayedOpenOfferModeE.None, GameController.instance.BookC.DelayedOfferMode);
        Assert.False(SLS.Instance.GetBookData(Fenwick).WasCurrentChapterPaid);
    }
}
