/*
 * Runs the operator's and moderator's commands inside the test process, against the data folder
 * the caller names. Both public methods go through the private Run, which builds a new command
 * tree for each call.
 */
using System.CommandLine;
using Velmora.Server.Operator;

namespace Velmora.Tests.Server;

static class OperatorConsole
{
    /// <summary>Runs an operator's subcommand on a game's data folder, and returns its exit code.</summary>
    public static int Run(string dataDirectory, params string[] arguments) => Run(TextWriter.Null, dataDirectory, arguments);

    /// <summary>What a subcommand prints. It must succeed.</summary>
    public static string Read(string dataDirectory, params string[] arguments)
    {
        using var output = new StringWriter();
        Assert.Equal(0, Run(output, dataDirectory, arguments));
        return output.ToString();
    }

    static int Run(TextWriter output, string dataDirectory, string[] arguments)
    {
        var data = new Option<DirectoryInfo>("--data") { Recursive = true };
        var root = new RootCommand
        {
            data,
            OperatorCommands.Bonus(data),
            OperatorCommands.Reward(data),
            OperatorCommands.Ban(data),
            ModeratorCommands.Create(data),
        };
        // Errors are dropped, so the exit code is what tells a test that a command was refused.
        var console = new InvocationConfiguration { Output = output, Error = TextWriter.Null };
        // The folder can follow the subcommand's own arguments because the option is recursive.
        return root.Parse([.. arguments, "--data", dataDirectory]).Invoke(console);
    }
}
