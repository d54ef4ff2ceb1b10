using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>Builds the choice from the current node's branches, and counts a timed one down.</summary>
sealed class ChoicePresenter(BookController book)
{
    /// <summary>A little over ten, so that the first frame shows "10".</summary>
    const float TimedChoiceSeconds = 10.01f;

    (bool Waived, bool Discounted) shownTerms;

    public DialogChoice? Current { get; private set; }

    /// <summary>The current node's branches, until a choice has been built from them.</summary>
    public List<AJObj>? CurrentFragmentBranchesInfo { get; private set; }

    /// <summary>The same branches, kept for building the choice again.</summary>
    public List<AJObj> LastFragmentBranchesInfoForRegeneratingChoice { get; private set; } = [];

    /// <summary>The seconds left of a timed choice.</summary>
    public float RandomChoiceTimer { get; set; }

    (bool Waived, bool Discounted) Terms => (book.DiamondsWaived, GameController.instance.clickRewardButtonInChoise);

    public void SetBranches(List<AJObj> branches)
    {
        if (!BookController.InvisibleBookMode)
            CurrentFragmentBranchesInfo = LastFragmentBranchesInfoForRegeneratingChoice = branches;
    }

    public void Generate(bool regenerate)
    {
        var branches = regenerate ? LastFragmentBranchesInfoForRegeneratingChoice : CurrentFragmentBranchesInfo ?? [];
        CurrentFragmentBranchesInfo = null;
        if (book.NextChoiceIsWardrobe)
            LastFragmentBranchesInfoForRegeneratingChoice = branches = book.Wardrobe.RemoveDoubleWardrobeChoice(branches);

        (Current, shownTerms) = (Build(branches), Terms);
        book.Screen.MakeRoomForEntries(branches.Count);
        if (book.NextChoiceIsWardrobe)
        {
            book.Wardrobe.Open(branches);
            return;
        }

        if (Current.Type == EDialogChoiceType.WithTimer && !book.IsAutoReading)
            RandomChoiceTimer = TimedChoiceSeconds;
        book.Screen.ShowChoice(Current);
    }

    /// <summary>Builds a shown choice again, so that its entries follow the new balances.</summary>
    public void Reload()
    {
        if (!book.WasOpenedInThisSession)
            return;

        OwnDebug.Log("ReloadChoiceIfItsActive");
        if (Current is null)
            return;

        book.Screen.ClearChoice();
        Generate(regenerate: true);
    }

    /// <summary>A day pass or a discount can lapse under a shown choice, which must then show what will be charged.</summary>
    public void FollowPrices()
    {
        if (Current is null || shownTerms == Terms)
            return;

        var secondsLeft = RandomChoiceTimer;
        Reload();
        RandomChoiceTimer = secondsLeft;
    }

    /// <summary>Takes a shown choice off the screen.</summary>
    public void Dismiss()
    {
        if (Current is not null)
            book.Screen.ClearChoice();
        Forget();
    }

    public void Forget() => Current = null;

    public void CountDown(float elapsed)
    {
        if (RandomChoiceTimer <= 0)
            return;

        var before = WholeSeconds(RandomChoiceTimer);
        RandomChoiceTimer = Math.Max(RandomChoiceTimer - elapsed, 0);
        var after = WholeSeconds(RandomChoiceTimer);
        if (after == before)
            return;

        book.Screen.ShowCountdown(after);
        if (after == 0 && Current is { } choice)
            book.ChooseChoiceEntryHandler(App.Current.Random.Next(choice.Entries.Length));
    }

    static int WholeSeconds(float seconds) => (int)MathF.Ceiling(seconds);

    DialogChoice Build(List<AJObj> branches)
    {
        var root = book.FlowPlayer.GetCurrentObjectTechId();
        if (branches.Count == 0)
            throw new BookContentException($"{root} offers a choice but has no branches.");

        var (speakerName, speaker) = book.Lines.SpeakerOf(branches[0]);
        var options = branches.ConvertAll(branch => new ChoiceOption(
            book.Text(branch.Properties.Text),
            book.Text(branch.Properties.StageDirections),
            branch.Properties.MenuTextLocalize));
        return new DialogChoice(root, options, book.PlayerName, speakerName, speaker, book.ScriptContext);
    }
}
