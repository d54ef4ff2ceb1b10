/*
 * Builds the "moderate" command, whose subcommands let an operator list, read, release and return
 * chapters and see readers' reports. Each subcommand declares its arguments and a function from
 * the parsed input and an open database to lines of text. Printing wraps that function with what
 * they share: opening the database, cleaning and writing the lines, and choosing the exit code.
 * The verdicts themselves are reached in ModeratorDesk, and reports come from ReportStore.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Velmora.Server.ChatStories;
using Velmora.Server.Sockets;
using Velmora.Server.Storage;

namespace Velmora.Server.Operator;

/// <summary>The moderator of chat stories. The commands work on the data folder, whether the servers run or not.</summary>
sealed class ModeratorCommands
{
    /// <summary>
    /// Supplied by the caller and read in Printing, which derives the database's folder from it.
    /// </summary>
    readonly Option<DirectoryInfo> data;
    /// <summary>
    /// One instance of this argument and of the next serves read, release and return: each adds
    /// them to its command and later looks up their values by the same objects.
    /// </summary>
    readonly Argument<int> story = new("story-id") { Description = "As 'moderate list' shows it." };
    readonly Argument<int> chapter = new("chapter") { Description = "The chapter's number." };

    ModeratorCommands(Option<DirectoryInfo> data) => this.data = data;

    public static Command Create(Option<DirectoryInfo> data)
    {
        var commands = new ModeratorCommands(data);
        return new Command("moderate", "Judge the chapters that authors have sent, and read the readers' reports.")
        {
            commands.List(), commands.Read(), commands.Release(), commands.Return(), commands.Reports(),
        };
    }

    /// <summary>
    /// The first line names the story; each replica follows with its id, which is the ID that
    /// --remark expects.
    /// </summary>
    static IEnumerable<string> Transcript(Story story, int number, Chapter chapter) =>
    [
        $"{story.Name}, by {story.AuthorName}: {story.Description}",
        .. chapter.Replicas.Select(replica =>
        {
            var name = story.Heroes.Find(hero => hero.Id == replica.Author)?.Name;
            // The narrator is told apart by id and shown as ">", while a hero's line starts with
            // the name and a colon.
            var speaker = replica.Author == Hero.Narrator.Id ? ">" : $"{name}:";
            var said = replica.IsPicture ? $"[{StoryFiles.ChapterPicture(story.Id, number, replica.ImageName)}]" : replica.Text;
            return $"{replica.Id,4}  {speaker} {said}";
        }),
    ];

    static Remark[] ParseRemarks(ArgumentResult result)
    {
        List<Remark> remarks = [];
        foreach (var token in result.Tokens)
        {
            // Splitting into at most two parts leaves later equals signs in the text: "12=Use a =
            // b" gives id 12 and "Use a = b". A token such as "12=", "=text" or "x=text" is an
            // error.
            if (token.Value.Split('=', 2) is [var id, { Length: > 0 } text] && int.TryParse(id, out var replicaId))
                remarks.Add(new Remark(replicaId, text));
            else
                result.AddError($"'{token.Value}' is not of the form ID=TEXT.");
        }

        // After an error the good remarks are still returned, but the parse has failed, so the
        // action doesn't run and no partial verdict is given.
        return [.. remarks];
    }

    /// <summary>Players wrote most of what is printed, and a control character of theirs could drive the terminal.</summary>
    static string Printable(string line) => string.Concat(line.Select(letter => char.IsControl(letter) ? ' ' : letter));

    /// <summary>
    /// DefaultIfEmpty supplies one line when the queue is empty, so the operator never faces silent
    /// output.
    /// </summary>
    Command List() => Printing(new Command("list", "List the chapters that wait for a verdict."), (_, database) =>
        new ModeratorDesk(database).Waiting()
            .Select(each => $"story {each.Story.Id} chapter {each.Number}  [{each.Story.Language}] {each.Story.Name}, " +
                $"by {each.Story.AuthorName}")
            .DefaultIfEmpty("No chapter is waiting."));

    Command Read()
    {
        var command = new Command("read", "Print a chapter, with its replicas' ids and its pictures' paths.") { story, chapter };
        return Printing(command, (arguments, database) =>
        {
            var number = arguments.GetValue(chapter);
            // The number is kept in a variable because Transcript needs it again to build the
            // paths of the pictures.
            var found = new ModeratorDesk(database).Read(arguments.GetValue(story), number);
            return Transcript(found.Story, number, found.Chapter);
        });
    }

    Command Release()
    {
        var adult = new Option<bool>("--adult") { Description = "Mark the story 18+." };
        var command = new Command("release", "Show a chapter to the readers.") { story, chapter, adult };
        return Printing(command, (arguments, database) =>
        {
            // Leaving out --adult passes false.
            new ModeratorDesk(database).Release(
                arguments.GetValue(story), arguments.GetValue(chapter), arguments.GetValue(adult));
            return ["Released."];
        });
    }

    Command Return()
    {
        var note = new Option<string>("--note") { Description = "A remark on the story as a whole." };
        var remarks = new Option<Remark[]>("--remark")
        {
            Description = "A remark on one replica, as ID=TEXT. May be given several times.",
            CustomParser = ParseRemarks,
        };
        var command = new Command("return", "Give a chapter back to its author for rework.") { story, chapter, note, remarks };
        return Printing(command, (arguments, database) =>
        {
            // Both kinds of remark are optional: a missing --note passes null, and a missing
            // --remark becomes an empty array.
            new ModeratorDesk(database).Return(
                arguments.GetValue(story), arguments.GetValue(chapter),
                arguments.GetValue(note), arguments.GetValue(remarks) ?? []);
            return ["Returned."];
        });
    }

    Command Reports()
    {
        // Without this option the reports are only listed, and a screenshot shows up merely as a
        // note on its line.
        var screenshots = new Option<DirectoryInfo>("--screenshots") { Description = "Save the screenshots in this folder." };
        var command = new Command("reports", "List what readers have reported.") { screenshots.AcceptExistingOnly() };
        return Printing(command, (arguments, database) =>
        {
            var store = new ReportStore(database);
            var reports = store.All();
            if (arguments.GetValue(screenshots) is { } folder)
            {
                // Files are named by report id, as in report_7.jpg, so a second run into the same
                // folder overwrites them instead of adding copies.
                foreach (var report in reports.Where(report => report.HasScreenshot))
                    File.WriteAllBytes(Path.Combine(folder.FullName, $"report_{report.Id}.jpg"), store.ScreenshotOf(report));
            }

            return reports.Select(Describe).DefaultIfEmpty("Nothing has been reported.");
        });

        // The comment and screenshot parts vanish when absent, as in "report 7 by player 3 on
        // story 5: text".
        static string Describe(Report report) =>
            $"report {report.Id} by player {report.UserId} on story {report.StoryId}" +
            $"{(report.CommentId is { } id ? $", comment {id}" : "")}" +
            $"{(report.HasScreenshot ? ", with a screenshot" : "")}: {report.Text}";
    }

    /// <summary>Has the command print the lines that <paramref name="work"/> gives, or the reason for a refusal.</summary>
    Command Printing(Command command, Func<ParseResult, Database, IEnumerable<string>> work)
    {
        command.SetAction(arguments =>
        {
            var console = arguments.InvocationConfiguration;
            // Opened at each run, not when the command is built, and kept open until the last line
            // is written, because the lines may be produced lazily from it.
            using var database = ChatDatabase.Open(ServerOptions.DataDirectoryIn(arguments.GetRequiredValue(data).FullName));
            try
            {
                // The loop stays inside the try because a lazy sequence can throw its refusal
                // during enumeration, after work has returned. Printable also turns line breaks
                // inside a text into spaces, so each item stays on one line.
                foreach (var line in work(arguments, database))
                    console.Output.WriteLine(Printable(line));
                return 0;
            }
            catch (RefusedRequestException refusal)
            {
                // A refusal goes to the error stream with exit code 1; other exceptions are not
                // caught here.
                console.Error.WriteLine(refusal.Message);
                return 1;
            }
        });
        return command;
    }
}
