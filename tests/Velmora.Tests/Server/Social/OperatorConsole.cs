using System.CommandLine;
using Velmora.Server.Operator;

namespace Velmora.Tests.Server;

static class OperatorConsole
{
    /// <summary>Runs an operator's subcommand on a game's data folder, and returns its exit code.</summary>
    public static int Run(string dataDirectory, params string[] arguments)
    {
        var data = new Option<DirectoryInfo>("--data") { Recursive = true };
        var root = new RootCommand { data, OperatorCommands.Bonus(data), OperatorCommands.Reward(data), OperatorCommands.Ban(data) };
        var silent = new InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null };
        return root.Parse([.. arguments, "--data", dataDirectory]).Invoke(silent);
    }
}
