/*
 * Takes the app from a cold start through consent, the version check, the catalogue and the
 * profile to the main screen or the first book. Each test prepares the phone's options, stored
 * data and HTTP answers first, because the launch reads them as it goes. Phone.Launch stops at the
 * first obstacle so that the test can deal with it, while Phone.Play goes through to the main
 * screen. A second launch on the same phone shows what was stored.
 */
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Platform.Device;
using Velmora.Platform.Http;
using Velmora.Reading;
using Velmora.Story;
using Velmora.Tests.Menu;
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

/// <summary>From the app's icon to the main screen, and everything that can stand in the way.</summary>
public sealed class LaunchJourneys : PhoneTest
{
    /// <summary>
    /// Looked up at each use and not kept, since a new launch on the same phone can put another
    /// instance in place.
    /// </summary>
    static BookController Book => GameController.instance.BookC;

    static MenuUIController Menu => MenuUIController.Instance;

    [Fact]
    public void AFreshInstallFetchesNothingBeforeConsentAndEndsOnTheMainScreen()
    {
        var player = Phone.Launch();
        player.Run(0.4f);
        // The window comes after a short delay, so at 0.4 seconds it must not be there yet.
        Assert.False(player.IsShown("LicensePopUp"));
        player.Tap("LicensePopUp/PrivacyButton");
        player.Run(10);
        Assert.Equal([Phone.Options.Settings.PrivacyPolicyPage], Phone.OpenedLinks);
        // Ten seconds of waiting, and even opening the privacy page, must not cause a single
        // request before consent.
        Assert.Empty(Phone.Http.Urls);
        Assert.Empty(player.TextProblems());

        player.Tap("LicensePopUp/AcceptButton");
        player.PassWelcome();
        player.Tap("ChooseFirstStoryWindow/CloseButton");
        player.WaitForStartup();
        // 40 is the number of diamonds a new player starts with.
        Assert.Contains("40", player.VisibleTexts);

        // Creating the profile wiped the consent, so it is asked for once more, and then never again.
        player = Phone.Launch();
        player.Tap("LicensePopUp/AcceptButton");
        player.WaitForStartup();
        Assert.False(player.IsShown("ChooseFirstStoryWindow"));
        // No button is tapped here, so the launch would hang if consent were asked for again.
        Phone.Launch().WaitForStartup();
    }

    [Fact]
    public void DecliningTheTermsQuitsAndStoresNothing()
    {
        var player = Phone.Launch();

        player.Tap("LicensePopUp/RejectButton");

        Assert.True(player.App.QuitRequested);
        // A refusal must leave no trace of the question, so that the next launch asks it again.
        Assert.False(Phone.StoredPreferences.HasKey("ShowPolicyNew"));
    }

    /// <summary>
    /// Parts are compared as numbers: 1.10 is newer than 1.9.9 because 10 &gt; 9, though as text it
    /// would sort before it. A missing part counts as zero, so 1.5.0 meets 1.5. A minimum that is
    /// no version asks for no update.
    /// </summary>
    [Theory]
    [InlineData("1.4.9", "1.5", true)]
    [InlineData("1.4.12", "1.5.0", true)]
    [InlineData("1.9.9", "2", true)]
    [InlineData("1.5.0", "1.5", false)]
    [InlineData("1.10", "1.9.9", false)]
    [InlineData("2.0", "1.5", false)]
    [InlineData("1.5.0", "soon", false)]
    public void VersionsAreComparedPartByPart(string app, string minimum, bool needsUpdate) =>
        Assert.Equal(needsUpdate, InitStart.NeedUpdate(app, minimum));

    /// <summary>
    /// The key depends on the edition and the tester option. A one-book edition shares the Pro key,
    /// and testers get a key ending in _debug.
    /// </summary>
    [Theory]
    [InlineData(DeviceInfo.RegularAppId, false, "minversion_android")]
    [InlineData(Edition.ProAppId, true, "minversion_androidpro_debug")]
    [InlineData(Edition.OneBookAppId + ".Fenwick_1", false, "minversion_androidpro")]
    public void AnOutdatedAppStopsAtTheUpdateWindowWhichLeadsToTheStore(string appId, bool testers, string key)
    {
        Phone.Options = Phone.Options with { AppVersion = "1.4.9", AppId = appId, Testers = testers };
        Phone.Http.Answer("versions.json", SaverLoaderObjectBase.ToJson(new() { [key] = "1.5" }));
        Phone.GiveConsent();
        var player = Phone.Launch();

        player.Find("NeedUpdatePopUp");
        // Ten seconds pass so that a launch going on behind the window would show up as further
        // requests.
        player.Run(10);
        player.Tap("NeedUpdatePopUp/UpdateButton");
        Assert.True(player.App.QuitRequested);
        Phone.Close();

        // The versions file is the only thing fetched. Its address ends in a number of one to
        // eight digits, which is why a pattern is matched.
        Assert.Matches(@"/versions\.json\?r=\d{1,8}$", Assert.Single(Phone.Http.Urls));
        // The store link carries the full app id, including the book suffix, so each edition leads
        // to its own page.
        Assert.Equal([$"{Phone.Options.Settings.StorePage}?id={appId}"], Phone.OpenedLinks);
    }

    /// <summary>
    /// A missing file, a page that is not JSON and a list that names only the Pro edition all count
    /// as no minimum.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    [InlineData("""{"items":[{"key":"minversion_androidpro","value":"9"}]}""")]
    public void AVersionsFileThatSaysNothingOfThisAppDoesNotStopIt(string? text)
    {
        // So low a version would fail any real minimum, so the launch gets through only if none is
        // found.
        Phone.Options = Phone.Options with { AppVersion = "0.0.1" };
        Phone.Http.Answer("versions.json", text is null ? new HttpReply(404, [], "HTTP/1.1 404 Not Found") : HttpReply.Ok(text));

        Assert.True(Phone.Play().IsShown("MainScreen"));
    }

    [Fact]
    public void WithoutANetworkAndThenWithoutServersTheLaunchWaitsAndGoesOn()
    {
        Phone.GiveConsent();
        Phone.EditProfile(_ => { });
        Phone.IsReachable = false;
        World.StopServers();
        var player = Phone.Launch();
        player.Run(10);
        Assert.True(player.IsShown("ErrorPopUp"));
        // Without a network the app must not even try a request; the error window comes first.
        Assert.Empty(Phone.Http.Urls);

        Phone.IsReachable = true;
        player.TapText(Localiz.G("NoConnectionButtonRepeat"));
        // The network is back but the servers are not, so the retry ends in a message again, and
        // no profile may be loaded meanwhile.
        player.WaitForText(Localiz.G("NoConnectionText"));
        Assert.False(SLS.IsLoaded);

        World.StartServers();
        player.TapText(Localiz.G("NoConnectionButtonRepeat"));
        player.WaitForStartup();
        // Time is synchronised after the startup, not as a part of it, and so gets its own wait.
        player.WaitUntil(() => GlobalTime.Instance.IsTimeSynchronized, seconds: 10);
    }

    /// <summary>
    /// An empty answer counts as a parse error, whereas a failed request shows the reason it was
    /// given.
    /// </summary>
    [Theory]
    [InlineData(Phone.CatalogueUrl, true, "stories parse error")]
    [InlineData(Phone.CatalogueUrl, false, "stories.json Connection refused")]
    [InlineData("/newgenres/", false, "Connection refused")]
    public void ACatalogueThatCannotBeHadEndsInAnErrorWindowAndQuits(string url, bool emptyBody, string error)
    {
        Phone.Http.Answer(url, emptyBody ? HttpReply.Ok("") : HttpReply.Failed("Connection refused"));
        Phone.GiveConsent();
        var player = Phone.Launch();

        player.WaitForText(error);
        // The app waits for the player to close the message before it quits, so that the message
        // can be read.
        Assert.False(player.App.QuitRequested);
        player.Tap("CloseButtonBig");

        Assert.True(player.App.QuitRequested);
        // A launch that failed on the catalogue must not store a profile, or the next one would
        // not begin as a first launch.
        Assert.False(Phone.StoredPreferences.HasKey("Data"));
    }

    /// <summary>
    /// Each language has its own first story. When that book is not in the catalogue another takes
    /// its place: French gets Kestrel_1 once Fenwick_1 is withdrawn.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.German, null, "Fenwick_1")]
    [InlineData(SystemLanguage.Polish, null, "Brisa_1")]
    [InlineData(SystemLanguage.French, "Fenwick_1", "Kestrel_1")]
    public void OtherLanguagesStartTheirFirstStoryWithoutTheChooser(SystemLanguage language, string? withdrawn, string story)
    {
        Phone.Options = Phone.Options with { Language = language };
        // With null nothing is removed, since no book has a null id.
        Phone.EditCatalogue(catalogue => catalogue.Books = [.. catalogue.Books.Where(book => book.UniqueID != withdrawn)]);
        Phone.GiveConsent();
        var player = Phone.Launch();

        player.PassWelcome();
        player.WaitUntil(() => GameController.instance.BookC.IsOpeningRightNow);

        Assert.Equal(story, GameController.instance.BookC.BookID);
        // IsTutorialActive holds the id of the book and not a yes or no, so both fields must name
        // the same story.
        Assert.Equal((story, story), (Phone.StoredProfile.Stats.PlayerFirstStory, Phone.StoredProfile.IsTutorialActive));
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Polish)]
    public void AOneBookEditionStartsANewPlayerInItsOwnBookAndBringsThemBackToIt(SystemLanguage language)
    {
        Phone.Options = Phone.Options with { Language = language, AppId = Edition.OneBookAppId + ".Fenwick_1" };
        Phone.GiveConsent();
        var player = Phone.Launch();
        player.PassWelcome();
        // Waits for either outcome, so that a wrongly shown chooser fails the next check at once
        // instead of running into a timeout.
        player.WaitUntil(() => player.IsShown("ChooseFirstStoryWindow") || UIBookInfo.Instance is { BookIsOpened: true });
        Assert.False(player.IsShown("ChooseFirstStoryWindow"));
        player.WaitForBook().PassIntro();
        Assert.Equal(("Fenwick_1", 1), (Book.BookID, Book.GetCurrentChapterN()));
        // The entry reached after the intro. The second launch has to come back to this very
        // entry, not just to the same chapter.
        var place = Assert.IsType<string>(Book.GetLastPointSnapshot()?.EntryObjectID);

        player = Phone.Launch();
        player.Tap("LicensePopUp/AcceptButton");
        player.WaitForStartup();
        // The calendar opens over the main screen and has to be dealt with before the shelf can be
        // tapped.
        player.Tap("GetRewardButton");
        player.Tap("LeaveButton");
        Assert.Equal(["Fenwick_1"], player.NamesIn("Recent/Content"));
        player.Tap("Recent/Fenwick_1");
        player.Tap("ContinueButton");
        player.WaitForBook();

        Assert.Equal(("Fenwick_1", 1, place), (Book.BookID, Book.GetCurrentChapterN(), Book.GetLastPointSnapshot()?.EntryObjectID));
        Assert.Equal("Fenwick_1", Phone.StoredProfile.Stats.PlayerFirstStory);
    }

    /// <summary>It has no other book to offer: the player waits in the library until the catalogue has it again.</summary>
    [Fact]
    public void AOneBookEditionWhoseBookIsMissingOpensNoOtherBook()
    {
        Phone.Options = Phone.Options with { AppId = Edition.OneBookAppId + ".Fenwick_1" };
        Phone.EditCatalogue(catalogue => catalogue.Books = [.. catalogue.Books.Where(book => book.UniqueID != "Fenwick_1")]);
        Phone.GiveConsent();
        var player = Phone.Launch();

        player.PassWelcome();
        // Three more seconds give a book that opens late the chance to show itself.
        player.WaitForStartup().Run(3);

        Assert.True(player.IsShown("MainScreen"));
        Assert.False(player.IsShown("ChooseFirstStoryWindow") || Book.IsOpeningRightNow || Menu.LoadingScreenIsOpened);
        // The book is still noted as the first story although it could not be opened.
        Assert.Equal("Fenwick_1", Phone.StoredProfile.Stats.PlayerFirstStory);
    }

    [Theory]
    [InlineData(DeviceInfo.RegularAppId, true, true)]
    [InlineData(Edition.ProAppId, false, true)]
    [InlineData(Edition.OneBookAppId + ".Fenwick_1", false, false)]
    public void EachEditionStartsWithWhatItOffersAnOldVip(string appId, bool chatStories, bool vipNotice)
    {
        Phone.Options = Phone.Options with { AppId = appId };
        // An old VIP who has not yet seen the notice, the one case in which an edition may show
        // it.
        Phone.EditProfile(profile => (profile.VIPSubscriptionState, profile.Stats.UserHasReadVIPChanges) = (true, false));

        var player = Phone.Play();

        Assert.Equal(chatStories, GameController.instance.ChatStories_ModuleC is not null);
        Assert.Equal(vipNotice, player.Shows(Localiz.G("VIPChangesWindowText")));
        // Where the notice is on screen it still counts as unread. The one-book edition shows none
        // and marks it as read straight away.
        Assert.Equal(!vipNotice, SLS.Data.Stats.UserHasReadVIPChanges);
    }

    [Fact]
    public void AReinstallGetsItsProgressAndBalancesBackFromTheCloud()
    {
        Phone.EditProfile(profile => profile.Books = [new("Quessa_1") { Finished = true }]);
        var player = Phone.Play();
        // Lets a save that is already running finish, so that the diamonds are not added in the
        // middle of it.
        player.WaitUntil(() => GameController.instance.cloudSaveController.savingStatus != CloudSaveStatus.inProccesing);
        player.InFrame(() => ModuleHelper.AddHardCurrencies(83, 0));
        player.WaitUntil(() => GameController.instance.cloudSaveController.savingStatus == CloudSaveStatus.finished);

        Phone.Reinstall();
        player = Phone.Launch();
        player.Tap("LicensePopUp/AcceptButton");
        player.WaitForStartup();

        // 40 + 83 = 123, which after the reinstall can only come from the cloud.
        Assert.Contains("123", player.VisibleTexts);
        Assert.True(SLS.Instance.IsBookFinished("Quessa_1"));
    }

    /// <summary>
    /// The same keys are pressed in both cases; without the tester option they must leave 40
    /// diamonds and 9 ruby alone.
    /// </summary>
    [Theory]
    [InlineData(false, 40, 9)]
    [InlineData(true, 0, 0)]
    public void OnlyATestersKeysEmptyTheBalances(bool testers, int diamonds, int ruby)
    {
        Phone.Options = Phone.Options with { Testers = testers };
        Phone.EditProfile(profile => profile.Currencies.Ruby = 9);
        var player = Phone.Play();

        LocalizationReview.Create(player.App.Scene.Overlay);
        // With the comment field in use, M is a letter being typed, so even a tester's balance has
        // to stay at 40.
        player.Tap("LocalizationReview/Comment");
        player.PressKey(Key.M);
        Assert.Equal(40, SLS.Instance.Diamonds);

        player.Tap("LocalizationReview/CloseButton");
        player.PressKey(Key.M);
        player.PressKey(Key.B);
        Assert.Equal((diamonds, ruby), (SLS.Instance.Diamonds, SLS.Instance.Ruby));
    }
}
