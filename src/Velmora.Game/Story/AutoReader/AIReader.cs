using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>
/// Reads a chapter by itself, trying every entry of every choice and both outcomes of every condition, depth first.
/// It is dormant until <see cref="Working"/> is set.
/// </summary>
public sealed class AIReader : Component
{
    const float FirstTapDelay = 1;
    const float QuickPace = 0.03f;
    const float ViewerLinePace = 0.5f;
    const float ViewerDecisionPace = 1;

    public static AIReader instance => App.Current.Get<AIReader>();
    public static AIReader Instance => instance;

    public bool Working { get; set; }

    /// <summary>Slows the reader down for watching.</summary>
    public bool ViewerMode { get; set; }

    /// <summary>Seconds until the next tap; 0 when none is due.</summary>
    public float Timer { get; private set; }
    public ChoicePoint? CurrentChoicePoint { get; private set; }

    /// <summary>The open decisions, oldest first.</summary>
    public List<ChoicePoint> Stack { get; } = [];
    public HashSet<string> AIDsWhichHaveBeenRead { get; } = [];

    /// <summary>The decisions whose every entry has been tried.</summary>
    public HashSet<string> PassedChoices { get; } = [];

    public BookController BC => GameController.instance.BookC;

    public bool isActive() => Working;

    public void StartReading()
    {
        if (!Working)
            return;

        OwnDebug.Log("!AIR StartReading");
        Stack.Clear();
        PassedChoices.Clear();
        AIDsWhichHaveBeenRead.Clear();
        CurrentChoicePoint = null;
        Timer = FirstTapDelay;
    }

    /// <summary>Records the line as read, and tells whether it had been before.</summary>
    public bool HasDFBeenShown(string aid)
    {
        if (!Working)
            return true;

        OwnDebug.Log("!AIR DFCheckHandler");
        if (AIDsWhichHaveBeenRead.Add(aid))
            return false;

        Timer = 0;
        return true;
    }

    public void DFHasBeenShownHandler()
    {
        if (!Working)
            return;

        OwnDebug.Log("!AIR DFHasBeenShownHandler");
        Timer = ViewerMode ? ViewerLinePace : QuickPace;
    }

    /// <summary>A choice is on screen (<paramref name="simple"/>) or a condition has been reached.</summary>
    /// <param name="snapshot">The story point just before the decision.</param>
    public void ChoiceHasBeenShownHandler(bool simple, string rootAid, StorySnapshot? snapshot, int choicesCount)
    {
        if (!Working || snapshot is null)
            return;

        Timer = 0;
        OwnDebug.Log("!AIR ChoiceHasBeenShownHandler");

        // A branch that leads back to a decision still being explored would otherwise go round for ever.
        if (PassedChoices.Contains(rootAid) || Stack.Any(point => point.RootAID == rootAid && point.IsInBranch))
        {
            EndChapterOrFinishJumpHandler();
            return;
        }

        var reached = new ChoicePoint(simple, rootAid, snapshot, choicesCount);
        StartRoutine(GameController.instance.DelaySmth(() => Decide(reached), ViewerMode ? ViewerDecisionPace : QuickPace));
    }

    /// <summary>A branch has ended: tries the next one, or closes the book when none is left.</summary>
    public void EndChapterOrFinishJumpHandler()
    {
        if (!Working)
            return;

        Timer = 0;
        while (Stack is [.., { IsOnLastEntry: true } exhausted])
        {
            PassedChoices.Add(exhausted.RootAID);
            Stack.RemoveAt(Stack.Count - 1);
        }

        if (Stack is [.., var point])
        {
            point.NextChoice++;
            Revisit(point);
            return;
        }

        OwnDebug.Log("!AIR Chapter is finished");
        BC.IncCurrentChapter();
        BC.CloseBook(forced: true);
        BC.Choices.Dismiss();
    }

    protected override void OnCreated() => App.Register(this);

    protected override void OnUpdate()
    {
        if (!Working || Timer <= 0)
            return;

        Timer = Math.Max(Timer - App.Time.Delta, 0);
        if (Timer > 0)
            return;

        OwnDebug.Log("!AIR CONTINUE");
        BC.Continue();
    }

    void Decide(ChoicePoint reached)
    {
        if (CurrentChoicePoint is { } current && current.RootAID == reached.RootAID)
        {
            current.Take(BC);
            return;
        }

        Stack.Add(reached);
        Revisit(reached);
    }

    void Revisit(ChoicePoint point)
    {
        CurrentChoicePoint = point;
        point.PlayNextChoice(BC);
    }
}
