/*
 * Checks that DayPassSchedule.RunningAt returns the first promotion in the list that is running,
 * with the time left. Second runs all day, so it is chosen with 12 hours left whenever First is
 * not running.
 */
using Velmora.Engagement;
using Velmora.Foundation;

namespace Velmora.Tests.Engagement;

public class DayPassScheduleTests
{
    /// <summary>At noon UTC, on a phone that is three hours ahead.</summary>
    [Theory]
    [InlineData("2027-01-04T12:00:00Z", "2027-01-04T13:00:00Z", "First", 1)]
    [InlineData("2027-01-04T11:00:00Z", "2027-01-04T12:00:00Z", "Second", 12)]
    [InlineData("2027-01-04T12:00:01Z", "2027-01-04T13:00:00Z", "Second", 12)]
    [InlineData("2027-01-04T06:00:00-05:00", "2027-01-04T09:00:00-05:00", "First", 2)]
    [InlineData("2027-01-04 15:00", "2027-01-04 19:00", "First", 4)]
    [InlineData("soon", "2027-01-05T00:00:00Z", "Second", 12)]
    [InlineData("2027-01-04T00:00:00Z", "", "Second", 12)]
    public void TheFirstPromotionThatRunsIsSelected(string start, string end, string selected, int hoursLeft)
    {
        ServerFDPData[] promotions =
        [
            new() { BookID = "First", UTC_StartTime = start, UTC_EndTime = end },
            new() { BookID = "Second", UTC_StartTime = "2027-01-04T00:00:00Z", UTC_EndTime = "2027-01-05T00:00:00Z" },
        ];

        // The start counts as running and the end does not. A time with an offset is converted, so
        // 09:00-05:00 is 14:00 UTC; one without is phone time, so 15:00 is noon UTC.
        var running = DayPassSchedule.RunningAt(promotions, new DateTime(2027, 1, 4, 12, 0, 0), TimeSpan.FromHours(3));

        Assert.Equal((selected, hoursLeft), (running?.Pass.BookID, running?.Left.TotalHours));
    }
}
