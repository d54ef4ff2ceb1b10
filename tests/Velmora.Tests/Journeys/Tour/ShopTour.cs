/*
 * Goes through whatever gives the player something: the shop with its purchases, ads and passes in
 * one journey, the daily calendar and its notifications in the other. In Shop the order carries
 * meaning, since the VIP month bought halfway opens the weekly story read at the end. Gifts
 * restarts the game on a chosen calendar day through its local PlayOn, and each restart yields a
 * new player.
 */
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Platform.Ads;
using Velmora.Platform.Device;
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

public class ShopTour
{
    [Theory, ClassData(typeof(Itinerary))]
    public void Shop(SystemLanguage language, string shape)
    {
        using var tour = new Tour(language, shape);
        // Has to be set before Play, because the welcome window is the first thing the journey
        // stops at.
        tour.Phone.HasDayPasses = true;
        var player = tour.Phone.Play();
        tour.StopAt("WelcomeFDPWindow");
        player.Tap("WelcomeFDPWindow/ContinueButton");

        tour.Visit("BottomMenu/ShopButton", "ShopScreen");
        tour.ScrollThrough("ShopScreen");
        // ScrollThrough stops only after each move and then returns to the top, so the first
        // screenful needs this stop.
        tour.StopAt("ShopScreen");
        tour.Visit("diamonds.pack.2", "StandInStore");
        tour.Visit("StandInStore/CancelButton", "InformationWindow");
        tour.Visit("InformationWindow/CloseButtonBig", "OfferPopUp");
        player.Tap("OfferPopUp/CloseButton");

        player.TapText(Localiz.G("FreeDiamondPlateTitle"));
        // The ad is seen twice: while it runs, and once its ContinueButton has appeared.
        tour.StopAt("StandInAd");
        tour.StopAt("StandInAd/ContinueButton");
        tour.Visit("StandInAd/ContinueButton", "InformationWindow");
        player.Tap("InformationWindow/CloseButtonBig");
        tour.Visit("BottomMenu/HomeButton", "MainScreen");
        var library = player.Find("MainScrollView").Get<ScrollView>();
        library.Reveal(player.Find("FDP_Frame"));
        // Moves on by two heights of the bar, but not past the end of the list.
        library.Offset = Math.Min(library.Range, library.Offset + 2 * player.Find("BottomMenu").Height); // out from under the bar
        tour.StopAt("FDP_Frame");

        player.OpenShop();
        player.TapText(Localiz.G("vip_month", ""));
        tour.StopAt("StandInStore");
        tour.Visit("StandInStore/BuyButton", "InformationWindow");
        player.Tap("InformationWindow/CloseButtonBig");
        // Undoes the scrolling done for FDP_Frame, so that MainScreen is seen from its top.
        player.Find("MainScrollView").Get<ScrollView>().Offset = 0;
        tour.StopAt("MainScreen");
        tour.Visit("AccountTypeButton", "ProfileUI/vipTape");
        player.Tap("ProfileUI/closeButton");

        player.OpenBook("Quessa_1").PassIntro().ReadToChapterEnd();
        tour.StopAt("FDP_EncChapterWindow");

        // A weekly story's only chapter is open to a VIP, and ends in the wait for the next.
        player.Tap("EndChapterWindow/SmallButtonLeft");
        player.OpenBook("Ashgrove_1").PassIntro().ReadToChapterEnd();
        tour.StopAt("BecomeVIPButtonRight");
        tour.End();
    }

    [Theory, ClassData(typeof(Itinerary))]
    public void Gifts(SystemLanguage language, string shape)
    {
        using var tour = new Tour(language, shape);
        var player = PlayOn(day: 12);
        tour.StopAt("CalendarScreen");
        player.Tap("GetRewardButton");
        player.Run(4);
        tour.StopAt("LeaveButton");
        tour.Visit("CalendarScreen/HelpButton", "InformationWindow");
        // Shows each notification the game has scheduled as a banner, so their texts are proofread
        // without waiting for their time.
        foreach (var notification in player.Notifications.Values)
        {
            player.InFrame(() => NotificationBanner.Show(notification));
            tour.StopAt("Notification");
        }

        tour.Phone.Options = tour.Phone.Options with { Testers = true };
        player = PlayOn(day: 28);
        player.SetAdSupply(AdSupply.Absent);
        tour.StopAt("CalendarScreen");
        tour.Visit("Day28/Video", "GetRewardButton");
        player.Tap("GetRewardButton");
        player.Run(2);
        tour.Glance("CalendarScreen");
        tour.Visit("TesterButton", "CalendarTester");
        tour.End();

        Player PlayOn(int day)
        {
            // Midnight of the starting day is never later than the start itself, so the reward is
            // already due when the game opens.
            tour.Phone.EditProfile(
                profile => profile.CalendarData = new() { CurrentDayN = day, NearestRewardTime = World.StartTime.Date });
            return tour.Phone.Play();
        }
    }
}
