using System.Globalization;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Velmora.Foundation;

/// <summary>Small operations on nodes, dates, numbers and JSON trees that several subsystems share.</summary>
public static class Extensions
{
    static readonly int[] RussianFormByLastDigit = [2, 0, 1, 1, 1, 2];

    /// <summary>Shows or hides the component's node.</summary>
    public static void SetActive(this Component component, bool value = true) => component.Node.SetActive(value);

    public static void SetInactive(this Component component) => component.Node.SetActive(false);

    public static void SetActive(this Node node) => node.SetActive(true);

    public static void SetInactive(this Node node) => node.SetActive(false);

    public static Node SetLeft(this Node node, float left) =>
        node.WithOffsets(node.OffsetMin with { X = left }, node.OffsetMax);

    public static Node SetRight(this Node node, float right) =>
        node.WithOffsets(node.OffsetMin, node.OffsetMax with { X = -right });

    public static Node SetTop(this Node node, float top) =>
        node.WithOffsets(node.OffsetMin, node.OffsetMax with { Y = -top });

    public static Node SetBottom(this Node node, float bottom) =>
        node.WithOffsets(node.OffsetMin with { Y = bottom }, node.OffsetMax);

    /// <summary>The children go at the end of the frame.</summary>
    public static void DestroyAllChild(this Node node)
    {
        foreach (var child in node.Children.ToArray())
            child.Destroy();
    }

    /// <summary>Lays the group's children out at once.</summary>
    public static void CalculateLayoutInput(this LayoutGroup layoutGroup) => layoutGroup.Node.RebuildLayout();

    /// <summary>A new picture of that size: the largest middle part of the source that has its shape, scaled.</summary>
    public static Picture MyResize(this Picture source, int newWidth, int newHeight)
    {
        var aspect = (float)newWidth / newHeight;
        var (width, height) = aspect * source.Height < source.Width
            ? (Math.Max(1, (int)(aspect * source.Height)), source.Height)
            : (source.Width, Math.Max(1, (int)(source.Width / aspect)));
        var area = SKRect.Create((source.Width - width) / 2, (source.Height - height) / 2, width, height);
        return source.Crop(area, newWidth, newHeight);
    }

    /// <summary>A copy that holds its pixels, whatever the source was made from.</summary>
    public static Picture CreateReadableTexture(this Picture source) => source.MyResize(source.Width, source.Height);

    /// <summary>A number field, which must exist, truncated toward zero.</summary>
    public static int GetInt(this JsonNode data, string name) => (int)Json.Parse<double>(Field(data, name).ToJsonString());

    public static bool GetBool(this JsonNode data, string name) => Field(data, name).GetValue<bool>();

    public static JsonObject AsJsonObject(this Dictionary<string, object> dictionary) =>
        Json.Parse<JsonObject>(Json.Serialize(dictionary));

    /// <summary>Whole seconds since the year 1.</summary>
    public static long InSeconds(this DateTime dateTime) => dateTime.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>A countdown without its leading zero parts: "1:2:03:04", "2:03:04" or "1:05". One that has run out reads "0:00".</summary>
    public static string FormatedDateTime(this TimeSpan span, string spliter)
    {
        var left = span > TimeSpan.Zero ? span : TimeSpan.Zero;
        return left switch
        {
            { Days: > 0 } => string.Join(spliter, left.Days, left.Hours, $"{left.Minutes:00}", $"{left.Seconds:00}"),
            { Hours: > 0 } => string.Join(spliter, left.Hours, $"{left.Minutes:00}", $"{left.Seconds:00}"),
            _ => string.Join(spliter, left.Minutes, $"{left.Seconds:00}"),
        };
    }

    /// <summary>How long ago a local moment was, in words.</summary>
    public static string FormatedDateTime(this DateTime dt)
    {
        var now = App.Current.Time.LocalNow;
        return (now - dt, (now.Date - dt.Date).Days) switch
        {
            ({ TotalMinutes: < 1 }, _) => Localiz.G("chat_time_format_now"),
            ({ TotalHours: < 1 } span, _) => Localiz.G("chat_time_format_min", span.Minutes),
            ({ TotalHours: < 2 }, _) => Localiz.G("chat_time_format_one_hour"),
            ({ TotalHours: < 3 }, _) => Localiz.G("chat_time_format_two_hours"),
            ({ TotalHours: < 4 }, _) => Localiz.G("chat_time_format_three_hours"),
            (_, <= 0) => Localiz.G("chat_time_format_today", dt),
            (_, 1) => Localiz.G("chat_time_format_yesterday", dt),
            _ => Localiz.G(dt.Year == now.Year ? "chat_time_format_month" : "chat_time_format_year", dt, ShortMonthName(dt)),
        };
    }

    /// <summary>Unix seconds as day, month and year: "01.07 2024". An impossible time reads as the nearest one.</summary>
    public static string ToFormatedDateTime(this long seconds) =>
        DateTime.UnixEpoch.AddSeconds(Math.Clamp(seconds, 0, DateTimeOffset.MaxValue.ToUnixTimeSeconds()))
            .ToString("dd.MM yyyy", CultureInfo.InvariantCulture);

    /// <summary>"999", "1.5K", "1.23M", "2B", with the interface language's decimal separator.</summary>
    public static string FormatNumber(this int num)
    {
        var (unit, suffix) = num switch
        {
            >= 1_000_000_000 => (1e9, "B"),
            >= 1_000_000 => (1e6, "M"),
            >= 1000 => (1e3, "K"),
            _ => (1, ""),
        };
        var digits = (num / unit).ToString("0.##", CultureInfo.InvariantCulture);
        return digits.Replace(".", Localiz.G("DecimalSeparator")) + suffix;
    }

    /// <summary>Formats the number as {0} and its Russian form as {1}. The forms are those for 1, for 2 and for 5.</summary>
    public static string DeclOfNumRu(this int number, string format, string[] forms)
    {
        var tail = Math.Abs(number % 100);
        return WithForm(number, format, forms, tail is >= 5 and <= 19 ? 2 : RussianFormByLastDigit[Math.Min(tail % 10, 5)]);
    }

    /// <summary>Formats the number as {0} and its singular or plural form as {1}.</summary>
    public static string DeclOfNumEn(this int number, string format, string[] forms) =>
        WithForm(number, format, forms, number == 1 ? 0 : 1);

    static string WithForm(int number, string format, string[] forms, int index) => index < forms.Length
        ? string.Format(CultureInfo.InvariantCulture, format, number, forms[index])
        : throw new FormatException($"\"{string.Join(',', forms)}\" has no form for {number}.");

    static string ShortMonthName(DateTime dt) => Localiz.G("ShortMonthNames").Split(',')[dt.Month - 1];

    static JsonNode Field(JsonNode data, string name) => data[name] ?? throw new KeyNotFoundException($"No field \"{name}\".");

    static Node WithOffsets(this Node node, Vector2 min, Vector2 max)
    {
        node.SetOffsets(min, max);
        return node;
    }
}
