using Velmora.Economy;
using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>
/// Walks the open chapter's graph and holds the book's variables. It tells the chapter player of each object it reaches;
/// the chapter player decides what the object means and when to <see cref="Play"/> on.
/// </summary>
public sealed class AJFlowPlayer : Component
{
    /// <summary>How many more nodes than the chapter has may pass without a stop before that counts as an endless loop.</summary>
    const int LoopAllowance = 20_000;

    BookController? chapterPlayer;
    AJObj? nextObj;

    public static AJFlowPlayer instance => App.Current.Get<AJFlowPlayer>();

    public Dictionary<string, AJObj> ObjectsList { get; private set; } = [];

    /// <summary>The story variables by full name; a Boolean holds 1 or 0. The three currencies mirror the wallet.</summary>
    public Dictionary<string, int> GlobalVariablesList { get; private set; } = [];
    public AJObj? CurrentObj { get; private set; }
    public List<AJObj> CurrentObjBranches { get; internal set; } = [];
    public Action<AJObj>? OnFlowPlayerPausedHandler { get; set; }
    public Action<List<AJObj>>? OnBranchesUpdatedHandler { get; set; }

    public BundlesController BC => BundlesController.instance;
    public BookController DC => chapterPlayer ?? throw new InvalidOperationException("No book has been opened.");

    /// <summary>A step is under way: the caller is inside one of the callbacks.</summary>
    internal bool IsWalking { get; private set; }

    AJObj Current => CurrentObj ?? throw new InvalidOperationException("The story has not been entered.");

    /// <summary>The video discount, if one is on offer. Applying it to an instruction uses it up.</summary>
    public static int CorrectPremiumValueIfClickRewardButtonInChoise(int value, bool toApplyInstruction)
    {
        var price = GameController.instance.clickRewardButtonInChoise ? StoryPrices.Discounted(value) : value;
        if (toApplyInstruction)
            GameController.instance.clickRewardButtonInChoise = false;
        return price;
    }

    /// <inheritdoc cref="PriceCheck.AppendToFile"/>
    public static void CheckAndWritePremiumChoiceData(List<AJObj> models, string diskToSave) =>
        PriceCheck.AppendToFile(models, diskToSave);

    /// <summary>Starts a book afresh: no current object, and every variable at its start value.</summary>
    public void Init(BookController player, Action<AJObj> paused, Action<List<AJObj>> branchesUpdated, SafeCurrenciesData wallet)
    {
        chapterPlayer = player;
        OnFlowPlayerPausedHandler = paused;
        OnBranchesUpdatedHandler = branchesUpdated;
        ClearCurrentObj();
        GlobalVariablesList = StoryGraph.StartValues(BC.BaseJSONFile.GlobalVariables);
        SetPremiumVars(wallet);
    }

    public void LoadChapterObjects() => ObjectsList = StoryGraph.Index(BC.CurrentChapterFlow.Objects, BC.BaseJSONFile.SharedObjs);

    /// <summary>Enters the story at an object. A failure starts the book's recovery and then goes on to the caller.</summary>
    public void Load(string id)
    {
        // A load may be asked for in the middle of a walk; it walks by itself so that its failures are its own.
        var wasWalking = IsWalking;
        IsWalking = false;
        try
        {
            SetCurrentObj(ObjectsList.Require(id));
        }
        catch (Exception failure)
        {
            BookLoadSolver.Recover(DC.BookID, DC.GetCurrentChapterN(), LoadBookExceptionTypeE.NoAObjectInBundle, failure);
            throw;
        }
        finally
        {
            IsWalking = wasWalking;
        }
    }

    /// <summary>Moves on along branch <paramref name="n"/>, or along output pin <paramref name="n"/> of a condition.</summary>
    public void Play(int n)
    {
        DC.Screen.HideRubyButton();
        SetCurrentObj(Current.EType switch
        {
            AJType.Condition => ObjectsList.AlongOutputPin(Current, n),
            AJType.Jump => ObjectsList.Require(Current.Properties.Target),
            _ => CurrentObjBranches.ElementAtOrDefault(n) ?? throw new BookContentException($"{Current} has no branch {n}."),
        });
    }

    /// <summary>
    /// Makes an object current and walks on for as long as the chapter player asks. A step asked for from inside a callback
    /// is taken when that callback returns, so a run of script nodes of any length needs no stack.
    /// </summary>
    public void SetCurrentObj(AJObj obj)
    {
        nextObj = obj;
        if (IsWalking)
            return;

        IsWalking = true;
        try
        {
            for (var steps = 0; nextObj is { } next; steps++)
            {
                if (steps > ObjectsList.Count + LoopAllowance)
                    throw new BookContentException($"The script loops without end at {next}.");

                nextObj = null;
                StepTo(next);
            }
        }
        finally
        {
            nextObj = null;
            IsWalking = false;
            DC.Snapshots.Flush();
        }
    }

    public void ReplayCurrentObj() => SetCurrentObj(Current);

    public void ClearCurrentObj() => CurrentObj = null;

    public void SetPremiumVars(SafeCurrenciesData wallet)
    {
        if (chapterPlayer is null)
            return;

        GlobalVariablesList[StoryCurrency.Keys] = wallet.Keys;
        GlobalVariablesList[StoryCurrency.Premium] = wallet.Diamonds;
        GlobalVariablesList[StoryCurrency.Ruby] = wallet.Ruby;
    }

    /// <summary>Takes over saved values of the variables that the book still has. Currencies come from the wallet.</summary>
    public void UpdateBookVariables(IReadOnlyDictionary<string, int> saved, SafeCurrenciesData wallet)
    {
        foreach (var (name, value) in saved)
            if (IsGlobalVariableExist(name))
                GlobalVariablesList[name] = value;
        SetPremiumVars(wallet);
    }

    public void ApplyInstruction(AInstruction instruction) => DC.Assignments.Apply(instruction);

    /// <summary>The keys and the diamonds, in that order.</summary>
    public int[] GetPremiumVars() => [GetVariableValueByName(StoryCurrency.Keys), GetVariableValueByName(StoryCurrency.Premium)];

    public Dictionary<string, int> GetBookVariables() => GlobalVariablesList;

    public int GetVariableValueByName(string name) => GlobalVariablesList.GetValueOrDefault(name);

    public bool IsGlobalVariableExist(string name) => GlobalVariablesList.ContainsKey(name);

    public string GetCurrentObjectId() => Current.Properties.Id;

    public string GetCurrentObjectTechId() => Current.Properties.TechnicalName;

    public string GetSpeakerDisplayName(string id) => ObjectsList.Require(id).Properties.DisplayName;

    public string GetLoactionDisplayName(string id) => ObjectsList.Require(id).Properties.DisplayName;

    public AJType GetETypeByID(string id) => ObjectsList.Require(id).EType;

    protected override void OnCreated() => App.Register(this);

    void StepTo(AJObj next)
    {
        if (ObjectsList.Arrival(CurrentObj, next) is not { } arrival)
        {
            DC.EndCurrentChapter();
            return;
        }

        CurrentObjBranches = ObjectsList.BranchesOf(arrival);
        CurrentObj = arrival;
        OnBranchesUpdatedHandler?.Invoke(CurrentObjBranches);
        OnFlowPlayerPausedHandler?.Invoke(arrival);
    }
}
