/*
 * Checks which notifications are planned, when they fall due and what they say, by playing on a
 * simulated phone. Wallet changes, consent, pausing and reopening drive the planning; the tests
 * then read the pending notifications, the stored profile or the schedule file. The second
 * argument of AddHardCurrencies is energy, and a point of it takes three seconds to recover, which
 * the expected times rely on.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Platform.Notifications;
using Velmora.Tests.Support;
using static Velmora.Engagement.ENotificationType;

namespace Velmora.Tests.Engagement;

public class NotificationTests : PhoneTest
{
    static readonly DateTime Noon = World.StartTime.DateTime;
    static readonly DateTime Today = Noon.Date;

    [Fact]
    public void AWalletChangeReschedulesEveryKind()
    {
        var player = Phone.Play();
        // With nothing yet to recover, the energy and diamond kinds are missing.
        Assert.Equal(
            [SecondDayPush, ThirdDayPush, BookOfferEndSoonPush, CalendarMorningPush, CalendarEveningPush],
            player.Notifications.Keys);

        SLS.Data.AdData.GetDiamonds_DayEnd = Noon.AddHours(11).Ticks;
        player.InFrame(() => ModuleHelper.AddHardCurrencies(0, -400));

        var due = player.Notifications.ToDictionary(each => each.Key, each => each.Value.FireTime);
        Assert.Equal(Noon.AddSeconds(400 * 3), due[EnergyRecovered], TimeSpan.FromSeconds(10));
        // The wait ends at 23:00, which is too late at night, so it is announced at 10:00 the next
        // morning.
        Assert.Equal(Today.AddHours(24 + 10), due[DiamondsRecovered], TimeSpan.FromSeconds(10));
        Assert.InRange(due[SecondDayPush] - Today.AddDays(1), TimeSpan.FromHours(16), new TimeSpan(17, 59, 0));
        Assert.InRange(due[ThirdDayPush] - Today.AddDays(2), TimeSpan.FromHours(16), new TimeSpan(17, 59, 0));
        Assert.Equal(Today.AddDays(10).AddHours(11), due[BookOfferEndSoonPush]);
        Assert.Equal("ThirdDayPush", player.Notifications[ThirdDayPush].UserData?["notification_type"]);

        // With the energy given back and the diamond wait nearly over, both recovery notifications
        // are withdrawn and the stored end becomes -1.
        SLS.Data.AdData.GetDiamonds_DayEnd = Noon.AddMinutes(9).Ticks;
        player.InFrame(() => ModuleHelper.AddHardCurrencies(0, 400));
        Assert.Empty(player.Notifications.Keys.Intersect([EnergyRecovered, DiamondsRecovered]));
        Assert.Equal(-1, Phone.StoredProfile.AdData.GetDiamonds_DayEnd);
    }

    [Fact]
    public void InTheHabitsGroupRemindersComeJustBeforeTheLongestRecentSession()
    {
        (int Hour, float Seconds)[] sessions = [(10, 5000), (12, 300), (21, 900), (14, 900), (15, 60)];
        // Five sessions are kept. The one being played is added and pushes out the long one at
        // 10:10; of the two with 900 seconds the first listed, at 21:10:40, wins, and the reminder
        // comes 30 seconds before it.
        Phone.EditProfile(profile => profile.Stats.LastSessions =
        [
            .. from each in sessions
               select new UserSessionData { StartDT = new(2027, 1, 3, each.Hour, 10, 40), Duration = each.Seconds },
        ]);
        var player = Phone.Play();
        AB_Controller.UserData.Insert(0, new ABTestUserData { ID = ABTestsIDE.EngagementControllerNotifs, Value = 1 });
        player.Run(5);

        player.InFrame(() => ModuleHelper.AddHardCurrencies(1, 0));

        Assert.Equal(Today.AddDays(1) + new TimeSpan(21, 10, 10), player.Notifications[SecondDayPush].FireTime);
        Assert.Equal([300, 900, 900, 60, 10], Phone.StoredProfile.Stats.LastSessions.Select(session => session.Duration));
    }

    [Fact]
    public void AnIPhoneSchedulesNothingWithoutConsent()
    {
        Phone.Options = Phone.Options with { Platform = RuntimePlatform.IPhonePlayer };
        var player = Phone.Play();
        player.InFrame(() => ModuleHelper.RegisterPushNotification(1, "Title", "Text", 600));
        Assert.Empty(player.Notifications);
        Assert.False(GameController.instance.NotificationC.IsNotificationsAllowed());

        // Consent alone has to bring the plan about, without another wallet change.
        player.InFrame(() => GameController.instance.AskiOSPushNotificationsHandler(true));

        Assert.Contains(SecondDayPush, player.Notifications.Keys);
    }

    [Fact]
    public void OneThatFallsDueIsShownUnlessItWasCancelledOrTheGameWasClosed()
    {
        var player = Phone.Play();
        (string Text, int Seconds)[] planned = [("Too soon", 59), ("Missed", 60), ("Cancelled", 125), ("<b>Kept</b>", 130)];
        // A notice must be at least 60 seconds ahead, so the one at 59 is not planned. The indexes
        // become ids from 1000 up, leaving 1001 and 1003 after the cancelling.
        foreach (var (id, (text, seconds)) in planned.Index())
            ModuleHelper.RegisterPushNotification(id, "", text, seconds);
        ModuleHelper.UnregisterPushNotification(2);
        Assert.Equal([1001, 1003], player.Notifications.Values.Select(each => each.Id).Where(id => id >= 1000));

        // Missed falls due at 60, while the game is closed. After the return at 120 a failed
        // cancel would show its text at 125, before Kept at 130.
        player = player.ReturnAfter(TimeSpan.FromSeconds(120));

        Assert.Equal("<b>Kept</b>", player.TextOf("Notification/Text"));
        player.Run(0.5f);
        player.Tap("Notification");
        player.WaitUntil(() => !player.IsShown("Notification"), seconds: 1);
    }

    [Fact]
    public void ADamagedScheduleIsReplacedAndNeverWrittenDuringAChange()
    {
        Phone.GiveConsent();
        var path = Path.Combine(Phone.Folder, "device", DesktopNotifications.FileName);
        File.WriteAllText(path, "[{\"Id\":");
        var player = Phone.Play();
        player.WaitUntil(() => File.ReadAllText(path).Contains("SecondDayPush"), realTime: true);

        player.InFrame(() => ModuleHelper.AddHardCurrencies(0, -400));
        // The file is written after the frame of the change, not in it, so the new entry has to be
        // waited for.
        Assert.DoesNotContain("EnergyRecovered", File.ReadAllText(path));

        player.WaitUntil(() => File.ReadAllText(path).Contains("EnergyRecovered"), realTime: true);
    }

    [Fact]
    public void TheEnergyNotificationSpeaksForTheOpenBookIsCancelledOnReturnAndFollowsTheReading()
    {
        var player = Phone.Play().OpenBook("Brisa_1").PassIntro().ReadUntil(() => SLS.Instance.Energy < 4950);

        // Pausing plans the energy reminder with a text from the open book's own table; coming
        // back cancels it.
        player.App.SetPaused(true);
        Assert.Contains(player.Notifications[EnergyRecovered].Text, GameController.instance.BundlesC.pushDictionaryData!.Values);
        player.App.SetPaused(false);
        Assert.DoesNotContain(EnergyRecovered, player.Notifications.Keys);

        player.InFrame(GameController.instance.NotificationC.UpdateAllNotifications);
        var before = player.Notifications[EnergyRecovered].FireTime;
        // A step costs 20 energy, so full recovery moves 60 seconds later.
        player.InFrame(EnergyController.SpendEnergyForDialogue);

        Assert.Equal(before.AddSeconds(20 * 3), player.Notifications[EnergyRecovered].FireTime, TimeSpan.FromSeconds(4));
    }
}
