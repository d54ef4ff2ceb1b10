/*
 * Checks how the gift calendar works out its 28 days from stored progress and today's date. Each
 * test builds a calendar over its own CalendarData and calls CalendarDataUpdate before reading
 * anything, since that call brings the calendar up to date and can change the progress object
 * itself.
 */
using Velmora.Economy;
using Velmora.Engagement;

namespace Velmora.Tests.Engagement;

public class GiftCalendarTests
{
    static readonly DateTime Today = new(2027, 1, 4);

    /// <param name="cells">A day each: x taken, X taken today, ! waiting, . to come, # locked.</param>
    [Theory]
    [InlineData(0, 0, 0, "!...........................", 27)]
    [InlineData(6, 0, -4, "xxxxx!..................####", 18)]
    [InlineData(26, 0, 1, "xxxxxxxxxxxxxxxxxxxxxxxxX...", 3)]
    [InlineData(20, 8, 0, "xxxxxxxxxxxxxxxxxxx!########", 0)]
    [InlineData(21, 8, 1, "xxxxxxxxxxxxxxxxxxxX########", 0)]
    [InlineData(20, 8, -1, "!...........................", 27)]
    [InlineData(29, 0, 1, "xxxxxxxxxxxxxxxxxxxxxxxxxxxX", 0)]
    [InlineData(29, 0, 0, "!...........................", 27)]
    public void SkippedDaysLockTheEndUntilTheCalendarStartsAgain(int day, int skipped, int dueInDays, string cells, int daysLeft)
    {
        // Missed days lock cells at the end. Day 6, four days late, gives 5 taken, 1 waiting, 18
        // to come and 4 locked. Day 20 with 8 skipped just fits in 28; one more missed day does
        // not, and the calendar starts again.
        var progress =
            new CalendarData { CurrentDayN = day, SkippedDaysCount = skipped, NearestRewardTime = Today.AddDays(dueInDays) };
        var calendar = Calendar(progress);

        calendar.CalendarDataUpdate();

        Assert.Equal(cells, string.Concat(calendar.Cells.Select(cell => cell.calendarCellStates switch
        {
            CalendarCellStates.Locked => '#',
            CalendarCellStates.Empty => cell.isToday ? 'X' : 'x',
            _ => cell.isToday ? '!' : '.',
        })));
        Assert.Equal((daysLeft, daysLeft > 0), (calendar.DaysBeforeReset, calendar.Tomorrow is not null));
    }

    [Fact]
    public void AnOlderSaveKeepsItsDateAndGainsItsVideoLocks()
    {
        // Thirty hours before midnight is the day before yesterday, so 2 days count as skipped:
        // dates are compared, not spans of 24 hours.
        var progress = new CalendarData { CurrentDayN = 26, NextRewardTime = Today.AddHours(-30).Ticks, IsAdLockRemoved = null! };
        var calendar = Calendar(progress);

        Assert.False(calendar.CalendarDataUpdate());

        Assert.Equal((2, true, false), (calendar.SkippedDays, calendar.IsGiftWaiting, calendar.CanTake));
    }

    [Fact]
    public void ANewRoundLocksTheJackpotsAgain()
    {
        var progress = new CalendarData { CurrentDayN = 29, NearestRewardTime = Today, IsAdLockRemoved = [true, true, true] };

        // Having 31 gifts does not lengthen the round: day 29 still starts a new one, and the call
        // returns true.
        Assert.True(Calendar(progress, gifts: 31).CalendarDataUpdate());

        Assert.DoesNotContain(true, progress.IsAdLockRemoved);
    }

    [Fact]
    public void TheEnergyFactorIsCutForTheGiftButNotForItsReminder()
    {
        var calendar = Calendar(new CalendarData(), factor: 1.5f);
        calendar.CalendarDataUpdate();

        // The factor 1.5 is cut to 1 before multiplying, 3 * 1 = 3; cutting the product 4.5 would
        // give 4.
        Assert.Equal(3, calendar.Today?.rewardValue);
        Assert.Equal((EShopSection.Energy, 4.5f), calendar.Announcement);
    }

    static GiftCalendar Calendar(CalendarData progress, int gifts = 28, float factor = 50) =>
        new(progress, [.. Enumerable.Repeat(new GiftCalendarDayServerData { Type = 1, Count = 3 }, gifts)], factor, Today);
}
