/*
 * Checks the menu's pop-up windows: what their buttons run, which links and covers they lead to,
 * and how the counters behave during a count-up. Most tests open a window straight through the
 * menu controller, tap its buttons as a player would, and compare the collected effects, such as
 * handlers that ran or links the phone opened. Settings that a window depends on are put on the
 * phone before the game starts. The test of the carried covers needs no player, as it reads the
 * game assembly's resources directly.
 */
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Platform.Device;
using Velmora.Platform.Links;
using Velmora.Server.Content;
using Velmora.Tests.Support;
using Language = Velmora.Foundation.LocalizController.Language;

namespace Velmora.Tests.Menu;

public class WindowTests
{
    static MenuUIController Menu => MenuUIController.Instance;

    [Fact]
    public void TheSmallButtonCancelsAMessageButNeverAHandlerThatIsOwed()
    {
        using var player = Player.OnMainScreen();
        List<string> ran = [];

        // An empty caption falls back to "Close". The small button drops this handler, so
        // "cancelled" must be missing from the final list.
        Menu.OpenInformationWindow("An offer", "", () => ran.Add("cancelled"));
        Assert.Equal("Close", player.TextOf("CloseButtonBig"));
        player.Tap("InformationWindow/CloseButton");

        // This handler has to run even though another message takes the window over before anyone
        // closes it. The stray closing tags check that the error text arrives unchanged at the end
        // of the message.
        Menu.OpenDowloadBundleError("<b>404</b></color>", () => ran.Add("owed"));
        Assert.EndsWith("\n<b>404</b></color>", player.TextOf("InformationWindow/Message"));
        Menu.OpenInformationWindow("Something else came up");
        player.Tap("InformationWindow/CloseButton");

        // The first handler opens a second message while its own window is closing. That window
        // has to survive the closing and still run its handler on the next tap.
        Menu.OpenInformationWindow("First", "Next", () => Menu.OpenInformationWindow("Second", null, () => ran.Add("chained")));
        player.Tap("CloseButtonBig");
        player.Tap("CloseButtonBig");

        // The list proves the order and that nothing ran twice. The escape lock must be free again
        // too, or the back key would stay dead after a chain of windows.
        Assert.Equal(["owed", "chained"], ran);
        Assert.False(Menu.LockEscapeHandlerState);
    }

    [Fact]
    public void TheNoConnectionWindowRetriesUntilItSucceedsOrIsClosed()
    {
        using var player = Player.OnMainScreen();
        var runs = 0;
        player.Phone.IsReachable = false;

        GameController.instance.ActionThroughCheckingInternet(() => runs++, needLoading: true);
        // Closing the window gives the request up. Its action must not come back later, which the
        // final count of 1 would reveal as 2.
        player.Tap("NetworkErrorWindow/CloseButton");
        Assert.False(Menu.LockEscapeHandlerState);

        GameController.instance.ActionThroughCheckingInternet(() => runs++, needLoading: true);
        player.Tap("NetworkErrorWindow/Button");
        // A retry without a connection brings the same text back and leaves the action waiting for
        // another try.
        player.WaitForText(Localiz.G("NoConnectionText"));
        Assert.Equal(0, runs);

        player.Phone.IsReachable = true;
        player.Tap("NetworkErrorWindow/Button");
        player.WaitUntil(() => !player.IsShown("NetworkErrorWindow"));
        Assert.Equal(1, runs);
    }

    /// <summary>
    /// Both pages are set in either case, so the language alone decides: Russian leads to the first
    /// and French to the second.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Russian, "vk")]
    [InlineData(SystemLanguage.French, "facebook")]
    public void AVisitToTheLanguagesCommunityIsRewarded(SystemLanguage language, string page)
    {
        using var player = Player.OnMainScreen(phone => phone.Options = phone.Options with
        {
            Language = language,
            Settings = phone.Options.Settings with { VkCommunityPage = "vk", FacebookCommunityPage = "facebook" },
        });

        player.InFrame(Menu.ShowSocialNetworksWindow);
        player.Tap("VisitButton");
        player.Find("InformationWindow");

        Assert.Equal([page], player.Phone.OpenedLinks);
        Assert.Equal("50", player.TextOf("DiamondsCounter"));
        Assert.False(player.IsShown("SocialNetworksWindow"));
        // The social window has closed, but the message about the reward is still open and keeps
        // the back key locked.
        Assert.True(Menu.LockEscapeHandlerState);
    }

    [Fact]
    public void ValuesCannotChangeTheShapeOfALink()
    {
        using var player = Player.OnMainScreen(phone =>
        {
            // The ampersand would start a new query parameter if it went into a link as it is, so
            // it has to appear as %26.
            phone.Options = phone.Options with { AppId = "com.zorvexgames.velmorasep.A&B" };
            // Unescaped, this value would climb a folder and open a query. As one escaped piece it
            // becomes "..%2F1%3Fx": the dots stay, the slash and the question mark do not.
            phone.EditCatalogue(catalogue => catalogue.iOSMoveToAnotherBuild = "../1?x");
        });
        var settings = player.Phone.Options.Settings;

        player.InFrame(Menu.OpenRateAndroidWindow);
        player.Tap("ConfirmButton");
        Menu.SeparateVersion_OpenFreeVersionPage();
        player.InFrame(() => Menu.OpenIOSMoveToAnotheBuildWindow(launches: 1));
        player.Tap("DownloadButton");

        // The links are compared in the order of opening. In the second, the last part of the app
        // ID is used again as the source, and the equals sign inside the referrer is escaped as
        // well.
        Assert.Equal(
            [
                ILinks.MarketDetails + "com.zorvexgames.velmorasep.A%26B",
                settings.StorePage + "?id=com.zorvexgames.velmorasep.A%26B&referrer=utm_source%3Dsep_A%26B",
                settings.AppStorePage + "..%2F1%3Fx",
            ],
            player.Phone.OpenedLinks);
        Assert.True(SLS.Data.Stats.PlayerConfirmedRate);
        Assert.False(player.IsShown("LaterButton"));
    }

    [Fact]
    public void AOneBookEditionEndsOnItsOwnCoverTitledInEachLanguage()
    {
        // The part of the app ID after the edition's prefix names the one book, here Fenwick_1.
        using var player = Player.OnMainScreen(phone =>
            phone.Options = phone.Options with { AppId = Edition.OneBookAppId + ".Fenwick_1" });
        Dictionary<Language, Sprite?> covers = [];

        foreach (var language in Enum.GetValues<Language>())
        {
            // The language is set before the window opens, in the same frame, because the cover is
            // chosen for the current language.
            player.InFrame(() =>
            {
                LocalizController.CurrentLanguage = language;
                Menu.Separate_OpenEndBookWindow();
            });
            covers[language] = player.Find("SeparateFinishStoryWindow/Cover").Get<Image>().Sprite;
            player.Tap("SeparateFinishStoryWindow/CloseButton");
        }

        // The books are written in English and Russian, and the other languages share the English title.
        Assert.All(covers, cover => Assert.Equal(
            EndOfBookWindow.CoverPath("Fenwick_1", cover.Key == Language.Russian ? Language.Russian : Language.English),
            (cover.Value as Picture)?.Name));
        // Different names could still hold the same picture, so the bytes are compared too.
        Assert.NotEqual(Jpeg(covers[Language.Russian]), Jpeg(covers[Language.English]));
    }

    [Fact]
    public void TheGameCarriesEachEndingCoverOnceForEveryTitleAndEachLanguageFindsOne()
    {
        var game = typeof(EndOfBookWindow).Assembly;
        var stories = File.ReadAllText(Path.Combine(PackedSamples.Directory, "release", "stories.json"));
        string[] names = [.. Json.Parse<ServerStoriesJSONData>(stories).Books.Select(book => book.UniqueID), "Other"];
        var languages = Enum.GetValues<Language>();

        // The pattern catches a cover that is absent as well as one narrower than 600, because
        // null does not match it either.
        var missing = languages.SelectMany(language => names
            .Where(name => EndOfBookWindow.CarriedCover(name, language) is not { Width: >= 600 })
            .Select(name => $"{language}/{name}"));
        // Loading by exact path shows that every language has its own file for "Other"; a
        // substitute from another language would carry a different name.
        var others = languages.Select(language => game.LoadPicture(EndOfBookWindow.CoverPath("Other", language))?.Name);
        var carried = game.GetManifestResourceNames().Where(name => name.StartsWith("SeparateVersion/Covers/", StringComparison.Ordinal));
        // Files with equal bytes fall into one group, and a group of two or more is a picture
        // carried twice. The failure then names the copies, joined by equals signs.
        var copies = carried.GroupBy(name => Convert.ToHexString(game.ReadResource(name))).Where(same => same.Count() > 1);

        Assert.Empty(missing);
        Assert.Equal(languages.Select(language => EndOfBookWindow.CoverPath("Other", language)), others);
        Assert.Empty(copies.Select(same => string.Join(" = ", same)));
    }

    /// <summary>
    /// A missing cover gives an empty array, so two missing covers count as equal and fail the
    /// comparison instead of slipping through.
    /// </summary>
    static byte[] Jpeg(Sprite? sprite) => (sprite as Picture)?.ToJpeg() ?? [];

    [Fact]
    public void AVipIsToldOfTheChangesOnce()
    {
        using var player = Player.OnMainScreen(phone =>
            phone.EditProfile(profile => (profile.VIPSubscriptionState, profile.Stats.UserHasReadVIPChanges) = (true, false)));

        // The window has to come up by itself at the start. Accepting it must be stored, as the
        // second launch from the same phone shows.
        player.Tap("VIPChangesWindow/AcceptButton");

        Assert.False(player.Phone.Play().IsShown("VIPChangesWindow"));
    }

    [Fact]
    public void TheCountersStandStillDuringACountUp()
    {
        using var player = Player.OnMainScreen();

        // The second counter ends at 40, so with 10 to count it starts from 30, and one step of 2
        // shows 32.
        Menu.CA_StartHandler(currencyIndex: 1, step: 2, amount: 10);
        Menu.CA_StepHandler();
        // This change falls in the middle of the count, so the third counter stays at 0 until the
        // stop handler brings the labels up to date.
        SLS.Instance.ChangeCurrencies(new() { [Velmora.Economy.EShopSection.Ruby] = 7 });
        Assert.Equal(["5000", "32", "0"], Menu.CurrenciesValue.Select(label => label.Text));

        Menu.CA_StopHandler();
        Assert.Equal(["5000", "40", "7"], Menu.CurrenciesValue.Select(label => label.Text));
    }
}
