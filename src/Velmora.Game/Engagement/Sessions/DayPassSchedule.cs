using System.Globalization;
using Velmora.Foundation;

namespace Velmora.Engagement;

public static class DayPassSchedule
{
    /// <summary>The first promotion that has begun and not yet ended. One whose dates do not parse is skipped.</summary>
    /// <param name="zoneOffset">The device's: a date that names no zone is read on its clock.</param>
    public static (ServerFDPData Pass, TimeSpan Left)? RunningAt(
        IEnumerable<ServerFDPData> promotions, DateTime utcNow, TimeSpan zoneOffset)
    {
        foreach (var pass in promotions)
        {
            if (TimeUntil(pass.UTC_StartTime) <= TimeSpan.Zero && TimeUntil(pass.UTC_EndTime) is { Ticks: > 0 } left)
                return (pass, left);
        }

        return null;

        TimeSpan? TimeUntil(string? text) =>
            DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var moment)
                ? moment - utcNow - (moment.Kind == DateTimeKind.Utc ? TimeSpan.Zero : zoneOffset)
                : null;
    }
}
