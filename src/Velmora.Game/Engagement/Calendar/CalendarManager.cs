using System.Globalization;
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Menu;
using static Velmora.Engagement.AnalyticsC;

namespace Velmora.Engagement;

/// <summary>The daily gift calendar: one gift a day, and a day lost at the far end for every day skipped.</summary>
public sealed class CalendarManager : Component
{
    const string SpendingPlace = "CalendarReward";

    /// <summary>For this long after a gift falls due, the calendar shows itself.</summary>
    const float DueSeconds = 2;

    readonly CalendarWindow window;
    readonly GiftFlight flight;

    /// <summary>The date that the window was last built for.</summary>
    DateTime shownDate;

    /// <param name="diamondsLauncher">Outside the window, so that closing the window does not cut a flight short.</param>
    public CalendarManager(DiamondsLauncher diamondsLauncher) =>
        (window, flight) = (new CalendarWindow(this), new GiftFlight(diamondsLauncher, Grant));

    public static CalendarManager Instance => App.Current.Get<CalendarManager>();

    public Node calendarGO => window.Root;

    public bool isCalendarOpened => calendarGO.ActiveSelf;

    /// <summary>How far a tester has moved the calendar's clock.</summary>
    public TimeSpan ClockShift { get; set; }

    public DateTime LocalNow => GlobalTime.Instance.CurrentLocalDateTime + ClockShift;

    public bool isRewardAvailable => Calendar.IsGiftWaiting;

    public float EnergyMultiplicationFactor => Catalogue.EnergyMultiplicationFactor;

    // Looked up each time, because a reset or a cloud copy replaces the whole profile.
    internal GiftCalendar Calendar =>
        new(calendarData, Catalogue.CalendarData.GiftsList, EnergyMultiplicationFactor, LocalNow.Date);

    static CalendarData calendarData => SLS.Data.CalendarData;
    static ServerStoriesJSONData Catalogue => GameController.instance.ServerM.JSONData;

    /// <summary>Needs the catalogue, and waits for the profile.</summary>
    public void InitCalendarManager() => StartRoutine(Run());

    public void Open()
    {
        BottomMenuController.Instance.CloseShop();
        calendarGO.SetActive(true);
        Rebuild();
        BottomMenuController.Instance.SetButtonState(BottomMenu.Calendar, true);
        StateHandler.SetTopAnndBottomMenuBlocksState(true);
        if (flight.Gift is null)
            MenuUIController.Instance.UpdateTopBlockCurrencies();
    }

    public void CloseCalendar()
    {
        window.Hide();
        BottomMenuController.Instance.SetButtonState(BottomMenu.Calendar, false);
        StateHandler.SetTopAnndBottomMenuBlocksState(false);
    }

    /// <summary>The title and text of both reminders. Null when the catalogue has no gifts.</summary>
    public (string Title, string Text)? GetPushData()
    {
        if (Calendar.Announcement is not var (currency, amount))
            return null;

        var word = Localiz.G(currency == EShopSection.Diamonds ? "ShopDiamondsTitle" : "ShopEnergyTitle").ToUpperInvariant();
        var gift = string.Create(CultureInfo.InvariantCulture, $"{word}: {amount}");
        return (Localiz.G("CalendarRewardIsReady"), Localiz.G("Push_CalendarDailyRewardText").Replace("{0}", gift));
    }

    public void HelpButtonHandler() => MenuUIController.Instance.OpenInformationWindow(
        Localiz.G("CalendarHelpButtonInfo"), Localiz.G("CalendarHelpButtonInfoCloseButton"));

    /// <summary>Starts the gift's flight, at whose end it is granted. A press during a flight is ignored.</summary>
    internal void TakeGift()
    {
        if (flight.Gift is null && Calendar is { CanTake: true, Today: { } gift })
            flight.Launch(gift, window.OriginOf(gift));
    }

    /// <summary>A jackpot is not withheld for want of a video to show.</summary>
    internal void OnClickedVideo(CalendarCellData jackpot)
    {
        if (!AdController.Instance.CheckRewardedVideo())
        {
            ReportVideo(AdsViewingResult.Unavailable);
            Unlock(jackpot);
            return;
        }

        SLS.Save();
        AdController.Instance.ShowRewardedVideo(watched =>
        {
            ReportVideo(watched ? AdsViewingResult.Successfully : AdsViewingResult.Skipped);
            if (watched)
                Unlock(jackpot);
            else
                MenuUIController.Instance.OpenInformationWindow(Localiz.G("VideoRewardError"));
        });
    }

    protected override void OnCreated()
    {
        App.RegisterFirst(this);
        Node.Add(calendarGO);
    }

    static void ReportVideo(AdsViewingResult result) =>
        AnalyticsC.Instance?.VideoAdEvent(AdType.Rewarded, AdPlaycement.Calendar, result, "");

    IEnumerable<Wait> Run()
    {
        yield return Wait.Until(() => SLS.IsLoaded);
        Rebuild();
        while (true)
        {
            yield return Wait.Frame;
            var now = LocalNow;
            var left = calendarData.NearestRewardTime - now;
            if (-left.TotalSeconds is > 0 and < DueSeconds && isRewardAvailable)
            {
                Open();
                yield return Wait.Seconds(DueSeconds);
            }
            else if (isCalendarOpened)
            {
                if (now.Date != shownDate)
                    Rebuild();
                window.ShowTimeLeft(left);
            }
        }
    }

    void Rebuild()
    {
        var calendar = Calendar;

        // The day must not change under a gift that is on its way.
        if (flight.Gift is null && calendar.CalendarDataUpdate())
            SLS.Save();
        if (!isCalendarOpened)
            return;

        shownDate = calendar.Date;
        window.Show(calendar);
        window.ShowTimeLeft(calendarData.NearestRewardTime - LocalNow);
    }

    void Unlock(CalendarCellData jackpot)
    {
        calendarData.IsAdLockRemoved[jackpot.indexAdLock] = true;
        SLS.Save();
        Rebuild();
    }

    void Grant(CalendarCellData gift)
    {
        Calendar.MarkTaken();
        SLS.Instance.ChangeCurrencies(new() { [gift.currencyTypeReward] = gift.rewardValue }, SpendingPlace);
        Rebuild();
    }
}
