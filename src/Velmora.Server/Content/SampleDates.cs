using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Server.Content;

/// <summary>
/// Keeps the sample catalogue from going stale. In a catalogue that sets "RepeatDatesWeekly", each chapter release and each
/// free day pass moves by whole weeks to its next occurrence. Any other text is served as it is.
/// </summary>
static class SampleDates
{
    const string Switch = "RepeatDatesWeekly";
    const string DateFormat = "yyyy-MM-dd'T'HH:mm:ss'Z'";
    static readonly TimeSpan Week = TimeSpan.FromDays(7);

    public static string BringUpToDate(string text, DateTimeOffset now)
    {
        if (Parse(text) is not { } catalogue || catalogue[Switch]?.GetValueKind() != JsonValueKind.True)
            return text;

        foreach (var book in Entries(catalogue["Books"]))
            Repeat(book, now, "UpdateDate_UTC");
        foreach (var pass in Entries(catalogue["FDP_Books"]))
            Repeat(pass, now, "UTC_EndTime", "UTC_StartTime");
        return catalogue.ToJsonString();
    }

    /// <summary>Moves the dates together, so that the first lies within the coming week.</summary>
    static void Repeat(JsonObject entry, DateTimeOffset now, params string[] keys)
    {
        if (DateOf(entry[keys[0]]) is not { } deadline)
            return;

        var weeks = Math.Floor((now - deadline) / Week) + 1;
        foreach (var key in keys)
        {
            if (DateOf(entry[key]) is { } date)
                entry[key] = (date + Week * weeks).UtcDateTime.ToString(DateFormat, CultureInfo.InvariantCulture);
        }
    }

    static DateTimeOffset? DateOf(JsonNode? node) =>
        DateTimeOffset.TryParse(node?.ToString(), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
            ? date
            : null;

    static IEnumerable<JsonObject> Entries(JsonNode? list) => (list as JsonArray)?.OfType<JsonObject>() ?? [];

    static JsonObject? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
