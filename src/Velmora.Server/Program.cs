/*
 * Builds the command line of the servers, hands the shared data folder option to the subcommands,
 * and returns the invoked command's result as the exit code.
 */
using System.CommandLine;
using Velmora.Server.Hosting;
using Velmora.Server.Operator;

// DoNotVerify yields the path even when the folder does not exist yet; the default would yield an
// empty string and make the data path relative.
var applicationData = Environment.GetFolderPath(
    Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var data = new Option<DirectoryInfo>("--data")
{
    Description = "The game's data folder; the servers keep their state in its 'server' subfolder.",
    DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(applicationData, "Velmora")),
    Recursive = true,
};

var root = new RootCommand("Velmora's local servers.")
{
    data,
    ServeCommand.Create(data),
    OperatorCommands.Bonus(data),
    OperatorCommands.Reward(data),
    OperatorCommands.Ban(data),
    ModeratorCommands.Create(data),
};
return await root.Parse(args).InvokeAsync();
