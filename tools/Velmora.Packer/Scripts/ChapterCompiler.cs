/*
 * Compiles one script in a single walk over its statement tree. CompileBlock hands choices and
 * conditions to their own methods, tries other statements as lines, and treats what remains as
 * commands. ChoiceCompiler calls back into CompileBlock for the branch under each option, so
 * blocks can nest. The place reached in the story is kept in graph.LooseEnds, the pins that the
 * next node is joined to; branches save that list, replace it and merge it again.
 * GraphBuilder.Finish has to follow the whole walk, because a 'goto' may name a label further
 * down.
 */
using System.Text.RegularExpressions;
using Velmora.Packer.Books;

namespace Velmora.Packer.Scripts;

/// <summary>Compiles a chapter's script into its graph. content/README.md describes the language.</summary>
sealed partial class ChapterCompiler
{
    /// <summary>
    /// The themes that have a music file. ChangeMusic also takes "silence", which has none and so
    /// is not listed.
    /// </summary>
    static readonly string[] Themes = ["adventure", "romantic", "drama", "battle", "fear"];

    readonly Book book;
    readonly Chapter chapter;
    readonly AssetPool pool;
    readonly GraphBuilder graph;
    readonly ChoiceCompiler choices;

    ChapterCompiler(Book book, Chapter chapter, AssetPool pool)
    {
        this.book = book;
        this.chapter = chapter;
        this.pool = pool;
        graph = new GraphBuilder(chapter);
        choices = new ChoiceCompiler(book, graph, CompileBlock);
    }

    public static void Compile(string file, Book book, Chapter chapter, AssetPool pool)
    {
        var compiler = new ChapterCompiler(book, chapter, pool);
        var script = Statement.ReadAll(file);
        // Nested leaves out the top-level statements themselves, so a scene is refused only below
        // another statement.
        if (script.SelectMany(Nested).FirstOrDefault(statement => Split(statement).Keyword == "scene") is { } nested)
            throw nested.Error("A scene cannot begin inside a branch: use 'location'.");

        compiler.CompileBlock(script);
        compiler.graph.Finish();
        if (chapter.Synopsis is null || !chapter.Nodes.Any(node => node.Kind == NodeKind.DialogueFragment))
            throw new SourcePosition(file).Error("A chapter needs a synopsis and at least one line.");

        static IEnumerable<Statement> Nested(Statement parent) => parent.Block.SelectMany(child => Nested(child).Prepend(child));
    }

    /// <summary>
    /// Cuts at the first space: "goto cellar" gives ("goto", "cellar"), while a lone "else" gives
    /// ("else", "").
    /// </summary>
    static (string Keyword, string Argument) Split(Statement statement) =>
        statement.Code.Split(' ', 2, StringSplitOptions.TrimEntries) is [var keyword, var argument]
            ? (keyword, argument)
            : (statement.Code, "");

    void CompileBlock(List<Statement> block)
    {
        // The line made by the statement just before, within this block only. It starts as null,
        // so a choice cannot open a branch even when a line stands above that branch.
        GraphNode? lineBefore = null;
        for (var index = 0; index < block.Count; index++)
        {
            var statement = block[index];
            var (keyword, argument) = Split(statement);
            GraphNode? line = null;
            switch (keyword)
            {
                case "choice:" or "timed:" or "cardchoice":
                    // The game offers a choice on the tap that leaves a line, and at no other time.
                    _ = lineBefore ?? throw statement.Error("A choice must come straight after a spoken or narrated line.");
                    var question = keyword == "cardchoice" ? null : statement.Translate(argument);
                    choices.CompileChoice(statement, question, isTimed: keyword == "timed:");
                    break;
                case "wardrobe":
                    choices.CompileWardrobe(statement);
                    break;
                case "if":
                    // Stepping the index takes the 'else' along with its 'if'; otherwise the loop
                    // would meet it again as a statement of its own. At the end of the block the
                    // lookup gives null.
                    CompileIf(statement, argument, block.ElementAtOrDefault(index + 1)?.Code == "else" ? block[++index] : null);
                    break;
                // The cases above make use of their blocks. This one must stay ahead of those
                // below, which would drop indented lines without a word.
                case var _ when statement.Block is [var indented, ..]:
                    throw indented.Error("This line is indented, but the one above opens no branch.");
                // Adds no node: "tutorial 3" stores "t3;" as the directions of the line before.
                // The 'continue' keeps lineBefore, so a choice may still follow. Without a number
                // or a line before it, the statement falls through and is refused as an unknown
                // command.
                case "tutorial" when int.TryParse(argument, out var step) && lineBefore is not null:
                    lineBefore.StageDirections = graph.Store($"{lineBefore.Id}.Directions", Text.Untranslated($"t{step};"));
                    continue;
                default:
                    line = CompileLine(statement);
                    if (line is null)
                        CompileCommand(statement, keyword, argument);
                    break;
            }

            lineBefore = line;
        }
    }

    /// <returns>Null when the statement is neither speech nor narration.</returns>
    GraphNode? CompileLine(Statement statement)
    {
        // A missing speaker group means narration with '>', and a missing emotion reads as "",
        // which LineColor.Of turns into the calm colour.
        if (LinePattern().Match(statement.Code) is not { Success: true, Groups: var parts })
            return null;

        var speaker = parts["speaker"].Success ? book.Speaker(parts["speaker"].Value, statement, chapter) : Character.Narrator;
        var node = graph.NewNode(NodeKind.DialogueFragment, statement);
        // The first node serves for its Id, which is the key of the text. The copy made by 'with'
        // is the one in the graph, so callers must use what Append returns.
        return graph.Append(statement, node with
        {
            Speaker = speaker.Id,
            Text = graph.Store(node.Id, statement.Translate(parts["text"].Value)),
            Color = LineColor.Of(parts["emotion"].Value)
                ?? throw statement.Error("The emotions are happy, sad, angry and surprised."),
        });
    }

    /// <summary>
    /// Append leaves the condition's first output pin loose, so the 'if' block grows from it and
    /// the 'else' block from the second. With no 'else', the empty block leaves the second pin
    /// loose and a failed test leads straight to what follows.
    /// </summary>
    void CompileIf(Statement statement, string test, Statement? otherwise)
    {
        var expression = book.Variables.Condition(statement, test);
        var condition = graph.Append(statement, graph.NewNode(NodeKind.Condition, statement) with { Expression = expression });
        CompileBlock(statement.Block);
        var endsWhenTrue = graph.LooseEnds;

        // A new list is assigned here, so the ends saved from the first branch stay as they were
        // until both are merged.
        graph.LooseEnds = [condition.OutputPins[1]];
        CompileBlock(otherwise?.Block ?? []);
        graph.LooseEnds.AddRange(endsWhenTrue);
    }

    void CompileCommand(Statement statement, string keyword, string argument)
    {
        switch (keyword)
        {
            case "synopsis:":
                chapter.Synopsis = statement.Translate(argument);
                break;
            case "push:":
                chapter.Push = statement.Translate(argument);
                break;
            case "scene":
                // BeginScene closes the scene before it, joining its loose ends, and then starts
                // the new one with its own input pin loose.
                graph.BeginScene(statement, BookFiles.LocationId(book.Visit(pool.Place(argument, statement.Position), chapter)));
                break;
            case "label":
                graph.Label(statement, argument);
                break;
            case "checkpoint":
                // The label comes first so that it names the checkpoint instruction itself; a jump
                // to it then runs the checkpoint again.
                graph.Label(statement, argument);
                graph.AppendInstruction(statement, "Checkpoint;");
                break;
            case "goto":
                graph.JumpToLabel(statement, argument);
                break;
            case "restart":
                graph.AppendInstruction(statement, "Restart;");
                graph.JumpToStart(statement);
                break;
            case "end":
                graph.AppendInstruction(statement, "END;");
                // Append has just left the instruction's output loose. Clearing it stops the path
                // here, and a later line in this place is accepted only if a label waits for it.
                graph.LooseEnds = [];
                break;
            default:
                graph.AppendInstruction(statement, Instruction(statement, keyword, argument));
                break;
        }
    }

    /// <summary>
    /// Builds the expression before a node exists, so a faulty command throws without adding one to
    /// the graph.
    /// </summary>
    string Instruction(Statement statement, string keyword, string argument) => keyword switch
    {
        "set" => book.Variables.Assignment(statement, argument),
        "remember" => book.Variables.Remember(statement, argument),
        "location" => ChangeLocation(statement, argument),
        "music" => ChangeMusic(statement, argument),
        "card" => AwardCard(statement, argument),
        _ => throw statement.Error($"'{keyword}' is neither a command nor a speaker followed by a colon."),
    };

    /// <summary>
    /// Sets a variable to the place's number. It begins no new scene, which is why it may stand
    /// inside a branch.
    /// </summary>
    string ChangeLocation(Statement statement, string name)
    {
        var place = book.Visit(pool.Place(name, statement.Position), chapter);
        return $"{book.Variables.Declare("Location", "loc", 0)} = {book.NumberOf(place)};";
    }

    string ChangeMusic(Statement statement, string theme)
    {
        if (Themes.Contains(theme))
            book.Music[theme] = pool.Music(book.Source.Music, theme, statement.Position);
        else if (theme != "silence")
            throw statement.Error($"The themes are {string.Join(", ", Themes)} and silence.");

        // The variable for "romantic" is called Romance; other themes, and silence, use their own
        // word capitalized.
        var name = theme == "romantic" ? "Romance" : StoryVariables.Capitalized(theme);
        return $"{book.Variables.Declare("Music", name, false)} = true;";
    }

    string AwardCard(Statement statement, string name)
    {
        var card = new Card(book.Variables.Declare("Cards", name, false), pool.Card(name, statement.Position));
        // Cards are records and compare by value, so one awarded in two branches is listed once,
        // though each award still yields its instruction.
        if (!chapter.Cards.Contains(card))
            chapter.Cards.Add(card);
        return $"{card.Key} = true;";
    }

    /// <summary>
    /// "Mira (happy): Hello" gives speaker, emotion and text; "&gt; It rains." gives text alone. A
    /// speaker starts with a capital, and a space must follow the colon or '&gt;', or the statement
    /// is taken for a command.
    /// </summary>
    [GeneratedRegex(@"^(?:>|(?<speaker>[A-Z]\w*)(?: \((?<emotion>\w+)\))?:) +(?<text>.+)$")]
    private static partial Regex LinePattern();
}
