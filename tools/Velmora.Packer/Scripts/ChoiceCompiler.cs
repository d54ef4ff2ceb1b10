/*
 * Builds the branches behind a choice or a wardrobe. Both entry points read the indented
 * statements into Options and give Branch a callback that appends an option's line and
 * instructions; Branch then compiles the lines under that option through compileBlock. The graph's
 * LooseEnds ties this together: each option starts from the same pins, and the ends of all
 * branches are left for whatever comes next.
 */
using System.Text.RegularExpressions;
using Velmora.Packer.Books;

namespace Velmora.Packer.Scripts;

/// <summary>Compiles choices and wardrobes: one line of the hero for each option, followed by the option's branch.</summary>
sealed partial class ChoiceCompiler(Book book, GraphBuilder graph, Action<List<Statement>> compileBlock)
{
    const int MostOptions = 4;

    /// <param name="Directions">What the option's button shows and checks: "premium -= 5;" or "insight >= 2;".</param>
    /// <param name="Charge">The instruction that really takes the price; the directions alone take nothing.</param>
    sealed record Option(Statement Source, string Label, string Directions, string Charge);

    /// <param name="question">Null makes a card choice, which shows a card's back and multiplies its prices.</param>
    public void CompileChoice(Statement choice, Text? question, bool isTimed)
    {
        var options = ReadOptions(choice, MostOptions);
        if (isTimed)
        {
            if (options.Find(option => option.Directions != "") is { } guarded)
                throw guarded.Source.Error("The options of a timed choice are free: any may be taken when time runs out.");
            // Only the first option carries the timer. Its directions are overwritten, which loses
            // nothing because the check above has made sure they are empty.
            options[0] = options[0] with { Directions = "timer;" };
        }

        Branch(options, option =>
        {
            // The question is repeated as the menu text of each option; a card choice passes null,
            // which AppendOption stores as an empty text.
            AppendOption(option, option.Source.Translate(option.Label), question);
            // Free options and those with a 'needs' have no charge and get no instruction node.
            if (option.Charge != "")
                graph.AppendInstruction(option.Source, option.Charge);
        });
    }

    public void CompileWardrobe(Statement wardrobe)
    {
        var options = ReadOptions(wardrobe, book.Source.FullGrowth ? 2 : 3);
        var clothes = book.Variables.Declare("Clothes", book.Hero.BaseName, 0);
        book.HasWardrobe = true;
        // This must precede Branch, so that the options fork from the output of the instruction
        // that opens the wardrobe.
        graph.AppendInstruction(wardrobe, $"{book.Variables.Declare("Actions", "OpenWardrobe", false)} = true;");
        Branch(options, option =>
        {
            // The label is an outfit number counted from 0: with three outfits, 0, 1 and 2 pass.
            if (!int.TryParse(option.Label, out var outfit) || outfit < 0 || outfit >= book.Hero.OutfitCount)
                throw option.Source.Error($"Expected the number of one of the hero's outfits, 0 to {book.Hero.OutfitCount - 1}.");
            if (option.Directions != "" && !option.Directions.StartsWith("premium", StringComparison.Ordinal))
                throw option.Source.Error("An outfit is free or costs diamonds.");

            AppendOption(option, Text.Untranslated("…"), Text.Untranslated($"Clothes/{outfit}"));
            // Price and outfit share one instruction: "* [5 diamonds] 2" gives "Currency.Premium
            // -= 5;" and then sets the clothes variable to 2.
            graph.AppendInstruction(option.Source, $"{option.Charge}{clothes} = {outfit};");
        });
    }

    void Branch(List<Option> options, Action<Option> begin)
    {
        // Append replaces the LooseEnds list instead of changing it, so this one can be set again
        // for each option.
        var fork = graph.LooseEnds;
        var ends = new List<Pin>();
        foreach (var option in options)
        {
            graph.LooseEnds = fork;
            begin(option);
            compileBlock(option.Source.Block);
            ends.AddRange(graph.LooseEnds);
        }

        // An option with nothing under it ends at its own last node. If all branches jump away or
        // end, the list is empty.
        graph.LooseEnds = ends;
    }

    void AppendOption(Option option, Text text, Text? menuText)
    {
        var node = graph.NewNode(NodeKind.DialogueFragment, option.Source);
        graph.Append(option.Source, node with
        {
            Speaker = book.Hero.Id,
            Color = LineColor.Calm,
            Text = graph.Store(node.Id, text),
            MenuText = graph.Store($"{node.Id}.Menu", menuText ?? Text.Untranslated("")),
            StageDirections = graph.Store($"{node.Id}.Directions", Text.Untranslated(option.Directions)),
        });
    }

    List<Option> ReadOptions(Statement choice, int most) => choice.Block.Count < 2 || choice.Block.Count > most
        ? throw choice.Error($"The screen has room for 2 to {most} options here.")
        : [.. choice.Block.Select(ReadOption)];

    Option ReadOption(Statement source)
    {
        if (OptionPattern().Match(source.Code) is not { Success: true, Groups: var parts })
            throw source.Error("Expected an option such as '* Text', '* [5 diamonds] Text' or '* [needs 2 insight] Text'.");

        var (label, amount, currency) = (parts["label"].Value, parts["amount"].Value, parts["currency"].Value);
        // Groups that did not match read as "", so a free option arrives as (false, ""). "[needs 2
        // insight]" becomes "insight >= 2;" with no charge, provided the book has that currency.
        return (parts["needs"].Success, currency) switch
        {
            (false, "") => new Option(source, label, "", ""),
            (false, "diamonds") => new Option(source, label, $"premium -= {amount};", $"Currency.Premium -= {amount};"),
            (false, "ruby") => new Option(source, label, $"ruby -= {amount};", $"Currency.Ruby -= {amount};"),
            (true, _) when book.Source.Currencies.ContainsKey(currency) =>
                new Option(source, label, $"{currency} >= {amount};", ""),
            _ => throw source.Error("An option costs diamonds or ruby, or needs one of the book's currencies."),
        };
    }

    /// <summary>
    /// A label may not start with '[', so a misspelt price such as "[5diamonds]" fails to match
    /// instead of being shown as text.
    /// </summary>
    [GeneratedRegex(@"^\* (?:\[(?<needs>needs )?(?<amount>\d+) (?<currency>\w+)\] )?(?<label>[^\[].*)$")]
    private static partial Regex OptionPattern();
}
