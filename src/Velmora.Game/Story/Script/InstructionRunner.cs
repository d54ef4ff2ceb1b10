using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>Runs the statements of Instruction nodes.</summary>
sealed class InstructionRunner(BookController book)
{
    public bool SkipNextPremiumInstruction { get; set; }

    public void Run(AJObj node)
    {
        foreach (var statement in Statement.All(node.Properties.Expression))
            if (!Execute(statement))
                return;

        book.SaveSnapshot(ESnapshotType.LastDialogPhrase);
        book.FlowPlayer.Play(0);
    }

    /// <summary>
    /// Continues from a snapshot taken at this node. The snapshot already holds what its assignments did, so only the
    /// statements that steer the story run again and no price is paid twice.
    /// </summary>
    public void Resume(AJObj node)
    {
        foreach (var statement in Statement.All(node.Properties.Expression))
            if (statement.Kind is not (StatementKind.Assignment or StatementKind.Checkpoint) && !Execute(statement))
                return;

        book.FlowPlayer.Play(0);
    }

    /// <returns>False when the statement holds the story at this node.</returns>
    bool Execute(Statement statement)
    {
        switch (statement.Kind)
        {
            case StatementKind.Checkpoint:
                book.Jumps.PassCheckpoint();
                return true;

            case StatementKind.Restart:
                book.Jumps.NextJumpIsReloadChapter = true;
                OwnDebug.Log("_raw_script == Restart;");
                return true;

            case StatementKind.EndOfBook:
                book.Screen.ShowEndWindow(endOfBook: true);
                return false;

            case StatementKind.OpenWardrobe:
                OwnDebug.Log("NextChoiceIsWardrobe = true;");
                book.NextChoiceIsWardrobe = true;
                book.GenerateChoice(regenerate: false);
                return false;

            case StatementKind.Assignment:
                Assign(statement);
                return true;

            default:
                return true;
        }
    }

    void Assign(Statement statement)
    {
        var instruction = new AInstruction(statement.Text, book.ScriptContext);
        if (instruction.BadParse)
        {
            OwnDebug.LogError("FAIL DURING PARSING INSTRUCTION " + statement.Text);
        }
        else
        {
            if (SkipNextPremiumInstruction && StoryCurrency.IsSpendable(instruction.Variable))
                SkipNextPremiumInstruction = false;
            else
                book.FlowPlayer.ApplyInstruction(instruction);
            book.Assignments.Show(instruction);
        }

        if (statement.Music is { } theme)
            book.ChangeMusic(theme);
    }
}
