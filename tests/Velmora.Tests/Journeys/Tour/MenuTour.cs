/*
 * Covers the way into the game and its main menu: the first launch with its obstacles, the library
 * with its side screens, and windows that need rare circumstances. The phone is prepared first,
 * through its options, profile or network, and then started, because the start decides which
 * windows appear. Rare windows are opened by calling MenuUIController inside a frame and left
 * through Tour.Summon. Some journeys start the game more than once, and from then on Tour.Player
 * stands for the newest launch.
 */
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Platform.Device;
using Velmora.Tests.Menu;
using Velmora.Tests.Support;
using static Velmora.Tests.Menu.MenuSteps;

namespace Velmora.Tests.Journeys;

public class MenuTour
{
    /// <summary>
    /// Looked up at each use, so that it follows the current Instance after a restart.
    /// </summary>
    static MenuUIController Menu => MenuUIController.Instance;

    [Theory, ClassData(typeof(Itinerary))]
    public void Launch(SystemLanguage language, string shape)
    {
        using var tour = new Tour(language, shape);
        var (phone, version) = (tour.Phone, tour.Phone.Options.AppVersion);
        // A version this low brings up NeedUpdatePopUp after the licence. The real one was saved
        // above and is put back before the second launch.
        phone.Options = phone.Options with { AppVersion = "0.0.1" };
        phone.IsReachable = false;
        phone.Launch();
        tour.StopAt("ErrorPopUp");
        // The same launch goes on by itself once the network is back; there is no restart between
        // the error and the licence.
        phone.IsReachable = true;
        tour.StopAt("LicensePopUp");
        tour.Visit("LicensePopUp/AcceptButton", "NeedUpdatePopUp");

        phone.Options = phone.Options with { AppVersion = version };
        var player = phone.Launch();
        player.Find("GameLoadingScreen/Bar");
        player.Step(2);
        // A Glance looks at once. StopAt would first let 0.7 seconds pass and wait for running
        // tasks, and the loading screen might be gone by then.
        tour.Glance("GameLoadingScreen");
        player.WaitUntil(() => player.IsShown("WelcomeUI/inputField"), realTime: true);
        tour.StopAt("WelcomeUI");
        // The field takes a referral code, as the Invited journey in SocialTour shows, and this
        // one belongs to nobody, hence the error text.
        player.Fill("inputField", "nobody");
        tour.Visit("submitButton", "WelcomeUI/errorText");
        player.Fill("inputField", "");
        player.PressKey(Key.Backspace);
        player.Tap("WelcomeUI/continueButton");

        // Readers of the other languages are taken straight into a story.
        if (language is SystemLanguage.English or SystemLanguage.Russian)
        {
            player.WaitUntil(() => player.IsShown("ChooseFirstStoryWindow") && !player.IsShown("GameLoadingScreen"));
            tour.StopAt("ChooseFirstStoryWindow");
            player.Tap($"ChooseFirstStoryWindow/{Fenwick}");
        }

        player.WaitUntil(() => Menu.LoadingScreenIsOpened);
        // The flag may be set before the screen has been laid out, so one frame passes before the
        // look.
        player.Step();
        tour.Glance("LoadingScreen");
        tour.End();
    }

    [Theory, ClassData(typeof(Itinerary))]
    public void Library(SystemLanguage language, string shape)
    {
        using var tour = new Tour(language, shape);
        // One story is under way and another is finished, so the PreBookScreen stops below see
        // books in different states. This has to be in the profile before Play.
        tour.Phone.HasRead(Kestrel, chapter: 1);
        tour.Phone.HasRead("Orbel_1", chapter: 1, finished: true);
        tour.Phone.EditProfile(profile => profile.Currencies.Energy = 3200);
        tour.Phone.EditProfile(profile => profile.cardsCollection.cardsState = new() { ["Cards.Scene_Fenwick_1"] = true });
        var player = tour.Phone.Play();
        // Each pass stops first and drags afterwards, so the slider is seen at its start and after
        // the first three drags. The fourth drag only moves it on.
        for (var slide = 0; slide < 4; slide++)
        {
            tour.StopAt("MainScreen");
            player.Drag(from: new Vector2(0, player.Root.Rect.Max.Y - 220), by: new Vector2(-240, 0));
        }

        // Ends at the top of the list again, where the search for the books begins.
        tour.ScrollThrough("MainScrollView");
        foreach (var book in new[] { Fenwick, Kestrel, "Orbel_1", Ashgrove, "Corlith_1" })
        {
            tour.Visit(book, "PreBookScreen");
            player.Tap("PreBookScreen/CloseButton");
        }

        tour.Visit(Date, "DatePage");
        player.Tap("DatePage/CloseButton");

        tour.Visit("BottomMenu/GalleryButton", "CollectionCards");
        // The rim is what identifies the card, but the tap has to go to the card that holds it.
        player.Tap(player.Find("Card/Rim").Parent!);
        tour.StopAt("ShowCard");
        player.Tap("ShowCard/CloseButton");
        player.Tap("CollectionCards/BackButton");

        tour.Visit("BottomMenu/SettingsButton", "SettingsScreen");
        tour.Visit("PromoTab", "PromoContainer");
        player.Tap("SettingsScreen/CloseButton");
        player.Escape();
        tour.StopAt("AskWindow");
        tour.End();
    }

    [Theory, ClassData(typeof(Itinerary))]
    public void RareWindows(SystemLanguage language, string shape)
    {
        using var tour = new Tour(language, shape);
        tour.Phone.Options = tour.Phone.Options with { Testers = true };
        var player = tour.Phone.Play();
        tour.Visit("BottomMenu/SettingsButton", "TestersBlock");
        player.Tap("SettingsScreen/CloseButton");

        player.InFrame(() => Menu.SliderUI.Launch(EMainSliderMode.PromoteVIPStories));
        tour.StopAt("PromoteVIPStoriesMode");
        player.InFrame(() => Menu.VisibleLightLoading(true));
        tour.StopAt("LightLoadingScreen");
        // Nothing else takes this overlay away, and the windows that follow are left by taps.
        player.InFrame(() => Menu.VisibleLightLoading(false));
        tour.Summon(Menu.OpenRateAndroidWindow, "AskWindow", "CancelButton");
        tour.Summon(Menu.ShowSocialNetworksWindow, "SocialNetworksWindow", "CloseButton");
        tour.Summon(Menu.OpenVIPChangesWindowGO, "VIPChangesWindow", "AcceptButton");
        tour.Summon(Menu.ShowOutdatedClientVersion, "InformationWindow", "CloseButtonBig");
        tour.Summon(() => Menu.OpenDowloadBundleError("Connection refused", () => { }), "InformationWindow", "CloseButtonBig");
        tour.Summon(() => Menu.ShowInternetErrorWindow(_ => { }), "NetworkErrorWindow", "CloseButton");
        // Here the exit button leads on to another window, which gets a stop of its own and is
        // closed before the next Summon.
        tour.Summon(() => Menu.OpenAskGenderWindow(noticeEnabled: true), "AskGenderWindow", "FemaleButton");
        tour.StopAt("InformationWindow");
        player.Tap("InformationWindow/CloseButtonBig");
        // The message is a translated pattern filled with another translated text, so this stop
        // proofreads both together.
        tour.Summon(
            () => Menu.OpeniOSAskNotificationsWindow(Localiz.G("AskAboutPushGenericPattern", Localiz.G("AskAboutPushText2"))),
            "AskiOSNotificationsWindow", "CancelButton");
        tour.Summon(Menu.OpenIOSMoveFromOldBuildWindow, "IOSMoveFromOldBuildWindow", "CloseWindow");
        tour.Summon(() => Menu.OpenIOSMoveToAnotheBuildWindow(launches: 2), "IOSMoveToAnotherBuildWindow", "LaterButton");
        // Neither this screen nor the GDPR window after it is closed; the restart below clears
        // them.
        player.InFrame(() => player.Root.FindDescendant("SponsorScreen")!.SetActive(true));
        tour.StopAt("SponsorScreen");
        player.InFrame(Menu.GameLoadingUI.OpenGDPRWindow);
        tour.StopAt("GDPRWindow");

        // Restarts as the edition that holds a single book, with that book already finished, which
        // is the state SeparateFinishStoryWindow needs.
        tour.Phone.Options = tour.Phone.Options with { Testers = false, AppId = $"{Edition.OneBookAppId}.Brisa_1" };
        tour.Phone.HasRead("Brisa_1", chapter: 2, finished: true);
        tour.Phone.Play().InFrame(Menu.Separate_OpenEndBookWindow);
        tour.StopAt("SeparateFinishStoryWindow");
        // The restart above used its player only for one call, so the variable still points to the
        // earlier launch.
        player = tour.Player;
        player.Tap("RelaunchStoryButton");
        player.Find("FreeVersionBanner");
        player.Step(2);
        tour.Glance("FreeVersionBanner");
        player.WaitForBook().PassIntro().ReadToChapterEnd();
        tour.StopAt("EndChapterWindow/FreeVersionBanner");
        tour.End();
    }
}
