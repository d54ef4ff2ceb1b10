/*
 * Plays the daily gift calendar through the app's screens and checks what reaches the wallet, the
 * stored profile, the notifications and the reports. PlayOn and SetGift edit the profile and the
 * catalogue, so they have to run ahead of the launch that is meant to see the change. Phone.Play
 * starts the app again on the same stored data, which shows whether a result outlives the session.
 * World's clock starts at noon, so a gift dated to that day's midnight is already due and the next
 * one is twelve hours off.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Platform.Ads;
using Velmora.Tests.Support;
using static Velmora.Engagement.ENotificationType;

namespace Velmora.Tests.Journeys;

public class CalendarJourneys : PhoneTest
{
    /// <summary>
    /// Midnight before the start time. Gifts fall due at midnights, so expected times are counted
    /// in whole days from here.
    /// </summary>
    static readonly DateTime Today = World.StartTime.Date;

    [Fact]
    public void ADueGiftOpensTheCalendarPaysOnceAndSetsTomorrowsReminders()
    {
        SetGift(day: 5, type: 1, count: 3);
        var player = PlayOn(day: 5);
        Assert.Equal(("150", "Tomorrow: 750"), (player.TextOf("Day5/RewardCount"), player.TextOf("RewardText")));
        Assert.DoesNotContain(CalendarMorningPush, player.Notifications.Keys);
        Assert.False(player.IsShown("TesterButton"));

        player.Tap("GetRewardButton");
        player.Tap("GetRewardButton");
        // Catches the payment halfway: the counter already climbs, in steps of 7, while the wallet
        // still holds 5000.
        player.WaitUntil(() => player.TextOf("EnergyCounter") != "5000");
        Assert.Equal((5000, 0), (SLS.Instance.Energy, (int.Parse(player.TextOf("EnergyCounter")) - 5000) % 7));
        player.Find("Day5/Taken");
        player.Run(2);

        // Two taps pay once: 5000 + 150 = 5150, and the day moves from 5 to 6 rather than to 7.
        Assert.True(Phone.StoredProfile is { Currencies.Energy: 5150, CalendarData.CurrentDayN: 6 });
        Assert.Equal("5150", player.TextOf("EnergyCounter"));
        Assert.StartsWith("Next gift in 11:59:", player.TextOf("MainText"));
        var (morning, evening) = (player.Notifications[CalendarMorningPush], player.Notifications[CalendarEveningPush]);
        Assert.Equal((Today.AddHours(24 + 9), Today.AddHours(24 + 18)), (morning.FireTime, evening.FireTime));
        Assert.EndsWith("ENERGY: 750", evening.Text);

        player.Tap("LeaveButton");
        Assert.Equal((false, BottomMenu.Home), (player.IsShown("CalendarScreen"), BottomMenuController.Instance.Selected));

        Phone.Close();
        World.Clock.Advance(TimeSpan.FromDays(5));
        player = Phone.Play();
        // Day 6 fell due at the first of the five midnights, so four days were missed and the last
        // four of the 28 are locked. Missing days does not move the player on: day 6 is still the
        // next gift.
        Assert.Equal("4", player.TextOf("SkippedDaysValue"));
        Assert.Equal(
            ["Day25", "Day26", "Day27", "Day28"], player.FindAll("CalendarScreen/Lock").Select(each => each.Parent!.Name));
        player.Tap("Day6");
        player.Find("Day6/Taken");
    }

    [Theory]
    [InlineData(AdSupply.Plenty, "Successfully")]
    [InlineData(AdSupply.Absent, "Unavailable")]
    public void AJackpotNeedsItsVideoWhenThereIsOne(AdSupply supply, string result)
    {
        var player = PlayOn(day: 26);
        player.SetAdSupply(supply);
        Assert.False(player.IsShown("GetRewardButton"));

        player.Tap("Day26/Video");
        // A video closed early must leave the gift locked, so it has to be watched on the second
        // try. With no ad to be had, the gift is released all the same.
        if (supply == AdSupply.Plenty)
        {
            player.Tap("StandInAd/CloseButton");
            player.Run(1);
            Assert.False(player.IsShown("GetRewardButton"));
            player.Tap("Day26/Video");
            player.WatchAd();
        }

        Assert.Equal(
            $"DEBUG:'False',AdType:'Rewarded',AdPlaycement:'Calendar',AdsViewingResult:'{result}',BookInfo:''",
            player.WaitForReport("VideoAdEvent").Text);
        // Restarting proves that the release was stored, because the button is now there without
        // another video.
        player = Phone.Play();
        player.Tap("GetRewardButton");
        player.WaitUntil(() => SLS.Instance.Diamonds == 40 + 25);
    }

    [Fact]
    public void QuittingDuringTheFlightLeavesTheGiftWaitingAndClosingTheWindowDoesNot()
    {
        var player = PlayOn(day: 1);
        player.Tap("GetRewardButton");
        // Restarting before the diamonds land drops the payment and keeps day 1 due. The second
        // tap then pays 40 + 3, although Escape closes the window on the way.
        player = Phone.Play();
        Assert.Equal(40, SLS.Instance.Diamonds);

        player.Tap("GetRewardButton");
        player.PressKey(Key.Escape);
        player.WaitUntil(() => SLS.Instance.Diamonds == 43);

        Assert.False(player.IsShown("CalendarScreen"));
    }

    [Fact]
    public void AGiftOfNothingIsTakenAtOnce()
    {
        SetGift(day: 1, type: 0, count: 0);

        PlayOn(day: 1).Tap("GetRewardButton");

        // There is no wait between the tap and this check, so an empty gift has to be stored as
        // taken without any flight.
        Assert.True(Phone.StoredProfile is { Currencies.Diamonds: 40, CalendarData.CurrentDayN: 2 });
    }

    [Fact]
    public void WithoutGiftsNothingIsDueAndTheWalletStillSaves()
    {
        Assert.Contains(CalendarMorningPush, Phone.Play().Notifications.Keys);
        // The launch above left a reminder scheduled, so with an empty list the next launch has to
        // withdraw it, not just refrain from adding one.
        Phone.EditCatalogue(catalogue => catalogue.CalendarData.GiftsList = []);
        var player = Phone.Play();

        player.InFrame(() => ModuleHelper.AddHardCurrencies(2, 0));

        Assert.True(Phone.StoredProfile is { Currencies.Diamonds: 42, CalendarData.CurrentDayN: 2 });
        Assert.Empty(player.Notifications.Keys.Intersect([CalendarMorningPush, CalendarEveningPush]));
        player = PlayOn(day: 2);
        Assert.False(player.IsShown("CalendarScreen"));
        player.Tap("BottomMenu/CalendarButton");
        Assert.Equal("Gifts will be back soon", player.TextOf("SimpleText"));
    }

    [Fact]
    public void AtMidnightTheCalendarShowsItselfWithTheNewDayWaiting()
    {
        // Noon plus 12 hours less 20 seconds is 23:59:40, which lets the launch finish while it is
        // still the old day.
        World.Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(20));
        var player = Phone.Play();
        Assert.False(player.IsShown("CalendarScreen"));

        player.Tap("GetRewardButton");

        player.Find("Day2/Taken");
    }

    [Fact]
    public void TheShopLeadsToTheCalendarEvenOverABook()
    {
        var player = Phone.Play().OpenBook("Quessa_1").PassIntro();
        player.InFrame(() => MenuUIController.Instance.OpenShopScreenFromStory(EShopSection.Energy));
        // Kept by reference so that the same counters can be followed: visible over the calendar,
        // hidden again once the book is back.
        var counters = MenuUIController.Instance.TopBlockGO;

        player.Tap("CalendarButtonBack/Button");
        Assert.Equal((false, true), (player.IsShown("ShopScreen"), counters.ActiveInHierarchy));

        player.Tap("LeaveButton");
        Assert.False(counters.ActiveInHierarchy);
        player.ReadToChapterEnd();
    }

    [Fact]
    public void ATesterJumpsToADayAndMovesTheClock()
    {
        Phone.Options = Phone.Options with { Testers = true };
        var player = PlayOn(day: 1);

        Send("currentDay", "12");
        player.Find("Day11/Taken");
        Send("addDays", "3");

        // Day 12 was due today, so three more days skip three gifts, and 28 - 12 - 3 = 13 are
        // left.
        Assert.Equal(("3", "Days left: 13"), (player.TextOf("SkippedDaysValue"), player.TextOf("DescriptionResetText")));

        void Send(string field, string value)
        {
            player.Tap("TesterButton");
            player.Fill(field, value);
            player.Tap("SendButton");
        }
    }

    Player PlayOn(int day)
    {
        // CurrentDayN is the next gift to take, not the last one taken, and dating it to today's
        // midnight makes it due at launch.
        Phone.EditProfile(profile => profile.CalendarData = new() { CurrentDayN = day, NearestRewardTime = Today });
        return Phone.Play();
    }

    /// <summary>
    /// Days count from 1 and the list from 0. The day must already have an entry, or the index
    /// throws.
    /// </summary>
    void SetGift(int day, int type, int count) =>
        Phone.EditCatalogue(catalogue => catalogue.CalendarData.GiftsList[day - 1] = new() { Type = type, Count = count });
}
