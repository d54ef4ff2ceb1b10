/*
 * Lets a tester rewrite the calendar's progress or shift its clock, then opens the calendar on the
 * result. Panel builds the hidden form and attaches this component, which refreshes the two times
 * while it updates. Sending reads the fields, applies either a day or a clock shift, saves and
 * reopens.
 */
using Velmora.Foundation;

namespace Velmora.Engagement;

/// <summary>The testers' panel, which jumps to any day of the calendar or moves its clock.</summary>
sealed class TestingHandler(CalendarManager manager) : Component
{
    /// <summary>Four digits of days keep the clock far from the ends of the calendar.</summary>
    const int LongestNumber = 4;

    public static Node Panel(CalendarManager manager)
    {
        var handler = new TestingHandler(manager);
        return Kit.Modal("CalendarTester",
            Kit.Row(Kit.Caption("localTime").Flexible(), Kit.Caption("nearestRewardTime").Flexible()),
            Kit.Row(Field("currentDay", "Day"), Field("skippedDay", "Skipped")),
            Kit.Row(Field("addDays", "+ d"), Field("addHours", "+ h"), Field("addMin", "+ min")),
            Kit.Button("SendButton").Reads("Send").OnClick(handler.OnClickedSendData),
            Kit.CloseButton().OnClick(handler.SetInactive)).With(handler).Hidden();
    }

    protected override void OnUpdate()
    {
        Node.Part("localTime").Reads($"Local Time \n[{manager.LocalNow}]");
        Node.Part("nearestRewardTime").Reads($"Nearest Reward Time \n[{SLS.Data.CalendarData.NearestRewardTime}]");
    }

    static Node Field(string name, string hint) => Kit.Input(name, LongestNumber).Reads(hint).Flexible();

    void OnClickedSendData()
    {
        var (day, skipped, progress) = (NumberIn("currentDay"), NumberIn("skippedDay"), SLS.Data.CalendarData);
        // A day or skipped count takes precedence, and the shift fields are then ignored. The
        // clock is reset first because Calendar takes its date from it, and RestartAt makes the
        // gift wait on that date.
        if (day is not null || skipped is not null)
        {
            manager.ClockShift = TimeSpan.Zero;
            // An empty field keeps the current value. Opening still applies the rules: day 10 with
            // 20 skipped of 28 gifts leaves 8 reachable days, so the calendar starts again at day
            // 1.
            manager.Calendar.RestartAt(day ?? progress.CurrentDayN, skipped ?? progress.SkippedDaysCount);
        }
        else
        {
            // Replaces the earlier shift instead of adding to it, so sending 1 day twice leaves 1
            // day, and sending nothing returns to the real time.
            manager.ClockShift = new TimeSpan(NumberIn("addDays") ?? 0, NumberIn("addHours") ?? 0, NumberIn("addMin") ?? 0, 0);
        }

        SLS.Save();
        foreach (var field in Node.GetAll<InputField>())
            field.Text = "";
        Node.SetActive(false);
        manager.Open();
    }

    /// <summary>
    /// Null for text that is not a whole number, which tells an empty field from an entered 0.
    /// </summary>
    int? NumberIn(string field) => int.TryParse(Node.Part<InputField>(field).Text, out var number) ? number : null;
}
