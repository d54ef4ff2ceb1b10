/*
 * Builds three commands that change players' data directly in the databases: bonus and ban work on
 * the profile database, reward on the social one. Each action opens its database for that single
 * run, makes one call on a store and passes the resulting bool to Report, which turns it into a
 * message and an exit code. The helpers at the end create the shared kinds of argument and limit
 * the amounts.
 */
using System.CommandLine;
using Velmora.Server.Profiles;
using Velmora.Server.Social;

namespace Velmora.Server.Operator;

/// <summary>What only an operator may cause. The commands work on the data folder, whether the servers run or not.</summary>
static class OperatorCommands
{
    /// <summary>
    /// The inclusive upper limit for one amount, enforced in Amount while the command line is
    /// parsed.
    /// </summary>
    const int MaxAmount = 10_000_000;

    public static Command Bonus(Option<DirectoryInfo> data)
    {
        // The objects made here also serve as keys: the action reads each value through the
        // instance that was added to the command.
        var user = UserId();
        var (diamonds, ruby, energy) = (Amount("--diamonds"), Amount("--ruby"), Amount("--energy"));
        var command = new Command("bonus", "Add currency to a wallet at the next launch.") { user, diamonds, ruby, energy };
        command.SetAction(arguments =>
        {
            using var database = ProfileDatabase.Open(ServerFolder(arguments, data));
            // A currency whose option is left out counts as 0, so any subset may be given.
            var bonus = new Bonus(arguments.GetValue(diamonds), arguments.GetValue(ruby), arguments.GetValue(energy));
            return Report(arguments, new ReaderStore(database).AddBonus(arguments.GetRequiredValue(user), bonus));
        });
        return command;
    }

    public static Command Ban(Option<DirectoryInfo> data)
    {
        var user = UserId();
        var lift = new Option<bool>("--lift") { Description = "End the ban instead." };
        var command = new Command("ban", "Refuse a reader's profile requests and take the reader off the boards.") { user, lift };
        command.SetAction(arguments =>
        {
            using var database = ProfileDatabase.Open(ServerFolder(arguments, data));
            var readers = new ReaderStore(database);
            // The option says "lift" but the store takes "banned", hence the negation: without
            // --lift the reader is banned, with it the ban ends.
            return Report(arguments, readers.SetBanned(arguments.GetRequiredValue(user), !arguments.GetValue(lift)));
        });
        return command;
    }

    public static Command Reward(Option<DirectoryInfo> data)
    {
        // This is the social side's number, an int, unlike the text id that bonus and ban take.
        var player = new Argument<int>("player-id") { Description = "The number in the player's profile window." };
        var (diamonds, energy) = (Amount("--diamonds"), Amount("--energy"));
        // Any other kind is rejected during parsing; leaving the option out means "compensation".
        var kind = new Option<string>("--kind")
        {
            Description = "What the reward window says it is for.",
            DefaultValueFactory = _ => "compensation",
        }.AcceptOnlyFromAmong("compensation", "competition_reward");

        var command = new Command("reward", "Show a reward window at the next launch.") { player, kind, diamonds, energy };
        command.SetAction(arguments =>
        {
            using var database = SocialDatabase.Open(ServerFolder(arguments, data));
            var granted = new ReferralProgramme(database).Grant(
                arguments.GetValue(player),
                arguments.GetRequiredValue(kind),
                arguments.GetValue(diamonds),
                arguments.GetValue(energy));
            return Report(arguments, granted);
        });
        return command;
    }

    static Argument<string> UserId() => new("user-id") { Description = "The id at the foot of the player's settings screen." };

    /// <summary>
    /// The name is used twice, for the option itself and in its error message.
    /// </summary>
    static Option<int> Amount(string name)
    {
        var option = new Option<int>(name) { Description = "How much to give." };
        option.Validators.Add(result =>
        {
            // 0 and 10000000 pass, -1 and 10000001 are errors. Text that is no int passes this
            // check, because converting it to the option's type reports its own error.
            if (int.TryParse(result.Tokens.LastOrDefault()?.Value, out var amount) && amount is < 0 or > MaxAmount)
                result.AddError($"{name} must be between 0 and {MaxAmount}.");
        });
        return option;
    }

    static string ServerFolder(ParseResult arguments, Option<DirectoryInfo> data) =>
        ServerOptions.DataDirectoryIn(arguments.GetRequiredValue(data).FullName);

    static int Report(ParseResult arguments, bool found)
    {
        // Writing through the invocation's configuration, not Console, lets a caller redirect the
        // output.
        var console = arguments.InvocationConfiguration;
        (found ? console.Output : console.Error).WriteLine(found ? "Done." : "No player has that id.");
        // Scripts can tell an unknown id by exit code 1.
        return found ? 0 : 1;
    }
}
