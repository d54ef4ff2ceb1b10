/*
 * Receives a story node and hands it to the part of the book that handles its kind. Dispatch first
 * closes an open choice and makes sure that a chapter record exists, then acts on the node, and
 * refreshes the currencies last. Resume marks the snapshot's object before loading it, so that an
 * instruction entered that way is resumed instead of run again.
 */
namespace Velmora.Story;

/// <summary>Does what each kind of node asks for. Lines and choices wait for the reader; everything else moves on.</summary>
sealed class NodeDispatcher(BookController book)
{
    const int ConditionPins = 2;

    /// <summary>Shorter names would be found inside unrelated words.</summary>
    const int ShortestKarmaName = 5;

    AJObj? resumedAt;

    AJFlowPlayer Flow => book.FlowPlayer;

    /// <summary>Enters the object where a snapshot was taken.</summary>
    public void Resume(StorySnapshot snapshot)
    {
        resumedAt = Flow.ObjectsList.GetValueOrDefault(snapshot.EntryObjectID);
        Flow.Load(snapshot.EntryObjectID);
    }

    public void Dispatch(AJObj node)
    {
        var resumed = node == resumedAt;
        // The mark serves one dispatch only; if the story later comes back to the same
        // instruction, it runs normally.
        resumedAt = null;
        if (BookController.InvisibleBookMode)
            return;

        book.Choices.Dismiss();
        // AfterJumpToChapterStart must be read here, because PassChapterStart lowers it below. A
        // restarted chapter therefore does not count as a fresh start.
        book.Reports.EnsureChapterRecord(node.EType == AJType.FlowFragment && !book.Jumps.AfterJumpToChapterStart);
        switch (node.EType)
        {
            case AJType.FlowFragment:
                book.Lines.BeginChapter();
                book.Jumps.PassChapterStart();
                Flow.Play(0);
                break;
            case AJType.Dialogue:
                book.ChangeSubchapter(node, forced: false);
                break;
            case AJType.DialogueFragment:
                book.Lines.Show(node);
                break;
            case AJType.Instruction when resumed:
                book.Instructions.Resume(node);
                break;
            case AJType.Instruction:
                book.Instructions.Run(node);
                break;
            case AJType.Condition when book.IsAutoReading:
                ExploreCondition(node);
                break;
            case AJType.Condition:
                FollowCondition(node.Properties.Expression);
                break;
            case AJType.Jump:
                book.Jumps.Follow(node);
                break;
            default:
                Flow.Play(0);
                break;
        }

        book.UpdateCurrenciesValues();
    }

    void FollowCondition(string expression)
    {
        var holds = ACondition.Evaluate(expression, Flow.GlobalVariablesList);
        var karma = book.BC.Meta.KarmaCurrency;
        // A four-letter name is ignored, a five-letter one is looked for in the expression
        // regardless of case.
        if (karma.Length >= ShortestKarmaName && expression.Contains(karma, StringComparison.OrdinalIgnoreCase))
            book.Screen.MarkNextLineForKarma();
        // The line must be marked for karma before this moves the story on. A false condition
        // leaves by pin 1.
        Flow.Play(holds ? 0 : 1);
    }

    void ExploreCondition(AJObj node)
    {
        // The place is saved first, so that the snapshot handed to the auto-reader belongs to this
        // condition and both of its pins can be explored from it.
        book.Lines.MarkPlace(node);
        AIReader.instance.ChoiceHasBeenShownHandler(false, node.Properties.Id, book.GetLastPointSnapshot(), ConditionPins);
    }
}
