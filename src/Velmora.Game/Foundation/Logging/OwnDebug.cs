using System.Globalization;

namespace Velmora.Foundation;

/// <summary>The game's console lines, each marked with a pictogram. Logging is on in every build and never fails.</summary>
public static class OwnDebug
{
    public const string LogPrefix = "\U0001F4AC ";
    public const string WarningPrefix = "\u26A0\uFE0F ";
    public const string ErrorPrefix = "\u2757\uFE0F ";

    public static readonly Color red = new("red");
    public static readonly Color green = new("green");
    public static readonly Color blue = new("blue");
    public static readonly Color yellow = new("yellow");

    /// <summary>The channels that are written: 0 general, 1 social module and purchases, 2 social logins and groups.</summary>
    static readonly int[] ids = [0, 1, 2];

    static Log? Console => App.CurrentOrNull?.Log;

    public static void Log(object? message, int id = 0)
    {
        if (ids.Contains(id))
            Console?.Info(LogPrefix + message);
    }

    public static void LogColor(object? message, Color color) => Console?.Info((LogPrefix + message).Color(color.value));

    public static void LogWarning(object? message) => Console?.Warning(WarningPrefix + message);

    public static void LogError(object? message) => Console?.Error(ErrorPrefix + message);

    public static void LogFormat(string format, params object?[] args) => Log(Format(format, args));

    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(Format(format, args));

    public static void LogErrorFormat(string format, params object?[] args) => LogError(Format(format, args));

    /// <summary>A format that does not fit its arguments is written as it stands.</summary>
    internal static string Format(string format, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            return format;
        }
    }

    /// <param name="value">A colour name or code of rich text.</param>
    public sealed record Color(string value);
}
