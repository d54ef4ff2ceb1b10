/*
 * Runs the command line inside the test process and checks its exit code and output.
 * CommandLine.Run takes the arguments, the function that starts the game, and writers for errors
 * and help. The accepted cases pass a function that notes the options or fails when called, while
 * AssertRefused passes the real GameHost.Play, so a refusal may also come from the start itself.
 */
using Velmora.Desktop;
using Velmora.Foundation;
using Velmora.Platform.Storage;
using Velmora.Tests.Support;

namespace Velmora.Tests.Desktop;

public class CommandLineTests
{
    readonly StringWriter errors = new();

    [Fact]
    public void Options_reach_the_game()
    {
        LaunchOptions? given = null;

        var code = CommandLine.Run(
            "--data d --language polish --size 1080x2340 --testers --port 4000".Split(), options => given = options, errors);

        Assert.Equal(0, code);
        Assert.Equal(
            ("d", LocalizController.Language.Polish, new Screen(1080, 2340), true, 4000),
            (given!.Data, given.Language, given.Screen, given.Testers, given.Port));
    }

    [Fact]
    public void The_help_gives_each_default_as_it_would_be_typed()
    {
        var help = new StringWriter();

        Assert.Equal(0, CommandLine.Run(["--help"], _ => Assert.Fail("The game started."), errors, help));

        // The pattern cannot cross a line break, so the default has to stand on the option's own
        // line.
        Assert.Matches(@"\n  --size <WxH> +[^\n]*\[default: 540x960\]\r?\n", help.ToString());
        Assert.Matches(@"\n  --port <N> +[^\n]*\[default: 3010\]\r?\n", help.ToString());
    }

    /// <summary>
    /// "17" is listed because enum parsing also accepts numbers, and 70000 because ports end at
    /// 65535.
    /// </summary>
    [Theory]
    [InlineData("--colour")]
    [InlineData("--data")]
    [InlineData("--language Klingon")]
    [InlineData("--language 17")]
    [InlineData("--size 540")]
    [InlineData("--size 0x0")]
    [InlineData("--port 70000")]
    [InlineData("--content no-such-folder")]
    [InlineData("--settings no-such-file")]
    public void A_bad_option_is_one_line_and_a_failure(string line) => AssertRefused(line.Split());

    [Fact]
    public void A_data_folder_that_is_in_use_or_cannot_be_made_is_one_line_and_a_failure()
    {
        using var folder = new TempFolder();
        // Holds the folder open until the test ends, so the game finds it in use.
        using var otherGame = DataFolder.Open(folder["taken"]);
        // A plain file where a parent folder would be needed, so "file/below" cannot be created.
        File.WriteAllText(folder["file"], "");

        AssertRefused(["--data", folder["taken"]]);
        AssertRefused(["--data", folder["file/below"]]);
    }

    void AssertRefused(string[] args)
    {
        // The writer is shared by a test's calls, and the pattern below covers all of its text.
        errors.GetStringBuilder().Clear();
        Assert.NotEqual(0, CommandLine.Run(args, GameHost.Play, errors));
        Assert.Matches(@"\Avelmora: .+\r?\n\z", errors.ToString());
    }
}
