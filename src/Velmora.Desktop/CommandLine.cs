/*
 * Turns the program's arguments into LaunchOptions, hands them to the play callback and maps the
 * outcome to an exit code. Describe builds the options, and Optional gives those that take a value
 * a fallback and a parser that returns null for bad text. Run stops at a parse error before play
 * is called. Failures with a message meant for the player become one line on the error writer;
 * other exceptions pass through to the caller.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Velmora.Engine;
using Velmora.Platform.Device;
using Velmora.Platform.Settings;
using Velmora.Platform.Storage;
using Velmora.Server;
using static Velmora.Foundation.LocalizController;

namespace Velmora.Desktop;

sealed record LaunchOptions(
    string Data, Language? Language, Screen Screen, string AppId, bool Testers, int Port, string? Content, string? Settings);

/// <summary>A reason why the game cannot start, in one line for the player.</summary>
sealed class LaunchException(string message) : Exception(message);

static class CommandLine
{
    const int BadUsage = 2;
    const int CannotStart = 1;
    /// <summary>
    /// Limits the highest first port, so that the ports counted up from it still fit: 65535 - 4 =
    /// 65531.
    /// </summary>
    const int PortsInUse = 4;

    /// <param name="output">Where the help and the version go; the console's by default.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(string[] args, Action<LaunchOptions> play, TextWriter errors, TextWriter? output = null)
    {
        var parsed = Describe(play).Parse(args);
        // Reports the first error alone, with its line breaks flattened, to keep the output to a
        // single line.
        if (parsed.Errors is [var error, ..])
        {
            errors.WriteLine($"velmora: {error.Message.ReplaceLineEndings(" ")}");
            return BadUsage;
        }

        try
        {
            // The library's own exception handler is switched off; otherwise it would swallow what
            // play throws and the catch below would not see it.
            return parsed.Invoke(
                new InvocationConfiguration { EnableDefaultExceptionHandler = false, Output = output ?? Console.Out });
        }
        catch (Exception failure) when (failure is LaunchException or DataFolderException or SettingsException)
        {
            errors.WriteLine($"velmora: {failure.Message}");
            return CannotStart;
        }
    }

    static RootCommand Describe(Action<LaunchOptions> play)
    {
        var data = Optional("--data", "DIR", "The folder of the player's data.", DataFolder.DefaultRoot, text => text);
        var language = Optional<Language?>(
            "--language", "NAME", "Russian, English, Deutsch, French, Spanish or Polish.", null, ParseLanguage);
        var size = Optional("--size", "WxH", "The phone's shape, upright, such as 1080x2340.", Screen.Phone, ParseScreen);
        var appId =
            Optional("--app-id", "ID", "The app identifier, which selects the edition.", DeviceInfo.RegularAppId, text => text);
        var testers = new Option<bool>("--testers") { Description = "Run as a testers' build." };
        var port =
            Optional<int?>("--port", "N", "The first of the local servers' four ports.", ServerOptions.DefaultPort, ParsePort);
        var content = Optional<string?>(
            "--content", "DIR", "An existing folder for the content host to serve.", null, ExistingFolder);
        var settings =
            Optional<string?>("--settings", "FILE", "A JSON file of hosts, ports, keys and links.", null, text => text);

        var command = new RootCommand("Velmora: illustrated stories that follow your choices.")
        {
            data, language, size, appId, testers, port, content, settings,
        };
        command.SetAction(given => play(new LaunchOptions(
            given.GetRequiredValue(data),
            given.GetValue(language),
            given.GetRequiredValue(size),
            given.GetRequiredValue(appId),
            given.GetValue(testers),
            given.GetValue(port)!.Value,
            given.GetValue(content),
            given.GetValue(settings))));
        return command;
    }

    /// <param name="parse">Yields null for a text that will not do.</param>
    static Option<T> Optional<T>(string name, string placeholder, string description, T fallback, Func<string, T?> parse)
    {
        // T has to be able to hold null, which is why the port is an int? here: with a plain int,
        // a refused text would become 0 and raise no error. The fallback does not go through the
        // parser.
        return new Option<T>(name)
        {
            HelpName = placeholder,
            Description = description,
            DefaultValueFactory = _ => fallback,
            CustomParser = Parse,
        };

        T? Parse(ArgumentResult result)
        {
            var text = result.Tokens[0].Value;
            // Blank text is refused before the parser runs, so parsers such as the identity for
            // --data need no check of their own.
            var value = string.IsNullOrWhiteSpace(text) ? default : parse(text);
            if (value is null)
                result.AddError($"{name} cannot be '{text}'. {description}");

            return value;
        }
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers, such as "7", and lists with commas; the test for letters
    /// keeps both out.
    /// </summary>
    static Language? ParseLanguage(string text) =>
        text.All(char.IsLetter) && Enum.TryParse<Language>(text, ignoreCase: true, out var language)
            ? language
            : null;

    static string? ExistingFolder(string text) => Directory.Exists(text) ? text : null;

    static int? ParsePort(string text) =>
        int.TryParse(text, out var port) && port is > 0 and <= ushort.MaxValue - PortsInUse ? port : null;

    /// <summary>
    /// Takes an upright shape at most three times as high as it is wide. 1080x2340 passes, since
    /// 2340 lies between 1080 and 3240; 2340x1080 fails for being wider than high, and 1080x3241
    /// for being too tall. The limit on the width also keeps the product far from overflow.
    /// </summary>
    static Screen? ParseScreen(string text) =>
        text.Split('x', 'X') is [var across, var down] && int.TryParse(across, out var width)
        && int.TryParse(down, out var height)
        && width is >= 120 and <= 8192 && height >= width && height <= 3 * width
            ? new Screen(width, height)
            : null;
}
