using Velmora.ChatStories;
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Platform.Preferences;
using Velmora.Social;
using Velmora.Story;

namespace Velmora.Foundation;

/// <summary>The profile manager: loads the player's profile, holds the live balances and saves after every change.</summary>
public sealed class SaveLoadSystem : Component
{
    public const string PrefsName = PreferenceKeys.Profile;

    /// <summary>Seconds between cloud writes that are not forced.</summary>
    const float CloudWriteInterval = 60;

    // The live balances. Every save copies them into the profile.
    public int Keys;
    public int Diamonds;
    public int Ruby;
    public int Energy;

    /// <summary>The device's profile as the merge saw it; null when the device had none.</summary>
    ProfileProgress? progressAtLoad;

    bool cloudCopyIsAhead;
    bool profileWasReplaced;
    bool rewardIsPending;
    float GPGLastSaveTimer;

    /// <summary>Raised by <see cref="ChangeCurrencies"/> once the balances have changed.</summary>
    public event Action? CurrencyChanged;

    public static SaveLoadSystem Instance => App.Current.Get<SaveLoadSystem>();

    /// <summary>Set by the gift calendar, so that the next <see cref="SetCurrencies"/> books its difference.</summary>
    public static bool isReward
    {
        get => Instance.rewardIsPending;
        set => Instance.rewardIsPending = value;
    }

    /// <summary>The current profile. There is none before <see cref="Init"/>.</summary>
    public SaveLoadData Data { get; private set; } = null!;

    /// <summary>The record read from the cloud copy, if any.</summary>
    public SaveLoadData? CloudData { get; set; }

    public bool Initialized { get; private set; }

    /// <summary>The open book and chapter, as a spending place.</summary>
    public string BookInfo => App.Find<BookController>()?.CurrentBookNameAndChapter ?? "";

    CloudSaveController? GPGC => App.Find<CloudSaveController>();

    /// <summary>The copy was read and holds nothing that this profile lacks, so it may be overwritten.</summary>
    bool CloudCopyIsMerged => GPGC is { loadingStatus: CloudLoadStatus.finished } && !cloudCopyIsAhead;

    IPreferences Preferences => App.Get<IPreferences>();

    public static void ClearPrefs() => App.Current.Get<IPreferences>().DeleteAll();

    /// <summary>Loads the profile. The catalogue must be parsed, and the cloud copy read or given up on.</summary>
    public void Init()
    {
        Load();
        if (BookFixUps.Apply(Data.Books, GameController.instance.ServerM.JSONData.Books))
            Save(forceOnCloud: false);
        GPGLastSaveTimer = 0;
    }

    public void Save(bool forceOnCloud)
    {
        if (!Initialized)
            return;

        CollectLiveState();
        var text = Json.Serialize(Data);
        OwnDebug.Log("Save progress" + (forceOnCloud ? " Force save on Cloud" : ""));
        Preferences.SetInt(PreferenceKeys.DebugState, Data.Settings.TesterModeDBGState ? 1 : 0);
        Preferences.SetString(PrefsName, text);
        WriteCloudCopy(text, forceOnCloud);
    }

    /// <summary>Takes the text of the cloud copy. One that comes after the load is not used in this launch.</summary>
    public void CloudSaveLoaded(string dataCompress)
    {
        OwnDebug.Log("GPG: Start loaded cloud data");
        CloudData = ProfileMerge.ReadCloudCopy(dataCompress, LocalizController.GetSystemLanguage);
        cloudCopyIsAhead = Initialized && ProfileMerge.CloudWins(CloudData, progressAtLoad);
    }

    public void UpdateSettings(SettingsData data)
    {
        Data.Settings = data;
        Save(forceOnCloud: false);
    }

    public void StartTutorial(string bookId)
    {
        Data.IsTutorialActive = bookId;
        Save(forceOnCloud: false);
    }

    public void FinishTutorial() => StartTutorial("");

    /// <summary>Forgets all reading, but keeps the balances, whatever was paid for and the player's identity.</summary>
    public void ResetProgress()
    {
        var previous = Data;
        Replace(FirstLoad(forced: true));
        NewProfile.KeepThroughReset(previous, Data);
        AB_Controller.UserData = Data.ABTestsData;
        OwnDebug.Log("ab tests saved: " + Json.Serialize(Data.ABTestsData));
        Save(forceOnCloud: false);
    }

    public void CopyDataToNewBuild() => ProfileTransfer.Copy(Data);

    public void PasteDataFromOldBuild() =>
        GameController.instance.ActionThroughCheckingInternet(() => ProfileTransfer.Paste(this), needLoading: true);

    /// <summary>
    /// The wallet's entry point. Adds the deltas to the balances without any check, so callers decide what is affordable.
    /// </summary>
    /// <param name="otherSpendingPlace">Where the currency is spent; null for the open book and chapter.</param>
    /// <param name="isPurchased">The currency was bought with money.</param>
    public void ChangeCurrencies(Dictionary<EShopSection, int> data, string? otherSpendingPlace = null, bool isPurchased = false)
    {
        var energy = data.GetValueOrDefault(EShopSection.Energy);
        var diamonds = data.GetValueOrDefault(EShopSection.Diamonds);
        var ruby = data.GetValueOrDefault(EShopSection.Ruby);
        if (isPurchased)
            CurrencyLedger.BookPurchase(diamonds, energy, ruby);
        else
            ProsessDataCurrencyFlow(energy, diamonds, ruby, otherSpendingPlace);

        Diamonds += diamonds;
        Ruby += ruby;
        Energy += energy;
        try
        {
            CurrencyChanged?.Invoke();
            CurrencyLedger.AnnounceBalances(Diamonds, Keys);
        }
        finally
        {
            Save(forceOnCloud: true);
        }
    }

    /// <summary>Books a change for analytics. The balance is not touched.</summary>
    public void ProsessDataCurrencyFlow(EShopSection currencyName, int amount, string? otherSpendingPlace = null) =>
        CurrencyLedger.Book(Data.BaseResourceFlow, currencyName, amount, otherSpendingPlace ?? BookInfo);

    public void ProsessDataCurrencyFlow(int energy, int diamonds, int ruby, string? otherSpendingPlace = null)
    {
        ProsessDataCurrencyFlow(EShopSection.Diamonds, diamonds, otherSpendingPlace);
        ProsessDataCurrencyFlow(EShopSection.Ruby, ruby, otherSpendingPlace);
        ProsessDataCurrencyFlow(EShopSection.Energy, energy, otherSpendingPlace);
    }

    /// <summary>Sets the diamonds balance quietly; the caller saves. Keys are no longer a balance and are ignored.</summary>
    public void SetCurrencies(int diamonds, int keys = 0)
    {
        if (rewardIsPending)
            ProsessDataCurrencyFlow(EShopSection.Diamonds, diamonds - Diamonds);
        rewardIsPending = false;
        Diamonds = diamonds;
    }

    public SafeCurrenciesData GetSafeCurrencies() => new() { Keys = Keys, Diamonds = Diamonds, Ruby = Ruby };

    /// <summary>The book's record, or a new one that joins the profile only through <see cref="SetBookData"/>.</summary>
    public BookLoadData GetBookData(string id) => Data.Books.Find(book => book.ID == id) ?? new BookLoadData(id);

    public void SetBookData(string id, BookLoadData data)
    {
        if (GameController.SeparateVersion_WithoutTicketsMode)
            return;
        Data.Books.ReplaceOrAdd(book => book.ID == id, data);
        Save(forceOnCloud: false);
    }

    public void RemoveBookData(string id)
    {
        Data.Books.Remove(GetBookData(id));
        Save(forceOnCloud: false);
    }

    public bool IsBookFinished(string id) => GetBookData(id).Finished;

    public bool IsBookInPause(string id) => GetBookData(id) is { Finished: false, Snapshots.Count: > 0 };

    public int GetCurrentChapterInBook(string id) =>
        GetBookData(id).GetSnapshot(ESnapshotType.LastDialogPhrase)?.CurrentChapterIndex ?? 0;

    public void AddThisBookToRecent(string uid)
    {
        if (GameController.instance.ServerM.getBookInfoByID(uid) is { IsItDating: true })
            return;
        Data.RecentBooks.Remove(uid);
        Data.RecentBooks.Insert(0, uid);
    }

    /// <summary>The library's first row: the recent books that are not finished. Empty until the profile is loaded.</summary>
    public ServerGenreData GetRecentBooks() => new()
    {
        ID = ServerGenreData.RecentID,
        Books = Initialized ? Data.RecentBooks.FindAll(id => !IsBookFinished(id)) : [],
    };

    /// <summary>Puts another profile in the loaded one's place. The game must be restarted to play it.</summary>
    internal void Replace(SaveLoadData profile) => (Data, profileWasReplaced) = (profile, true);

    protected override void OnCreated() => App.Register(this);

    protected override void OnUpdate()
    {
        if (!Initialized)
            return;
        Data.Stats.PlayedTime += App.Time.Delta;
        GPGLastSaveTimer += App.Time.Delta;
    }

    void Load()
    {
        var local = ProfileMerge.ReadLocal(Preferences);
        progressAtLoad = local is null ? null : ProfileProgress.Of(local);
        Data = ProfileMerge.CloudWins(CloudData, progressAtLoad) ? CloudData : local ?? FirstLoad(forced: false);
        ProfileRepair.Apply(Data);
        var stored = Data.Currencies;
        (Keys, Diamonds, Ruby, Energy) = (stored.Keys, stored.Diamonds, stored.Ruby, stored.Energy);

        var cards = App.Find<CardsController>();
        if (!Data.cardsCollection.wasRestoreFromPremiumChoices)
            cards?.RestoreCards();
        Data.cardsCollection.wasRestoreFromPremiumChoices = true;
        cards?.LoadCards();

        App.TargetFrameRate = Data.Settings.FrameRate;
        Initialized = true;
        Vantrel.Server.ServerManager.Instance?.GetBonus("");
    }

    /// <param name="forced">For a progress reset rather than a real first launch.</param>
    SaveLoadData FirstLoad(bool forced)
    {
        var consent = Preferences.GetInt(PreferenceKeys.DataProcessingAccepted);
        Preferences.DeleteAll();
        Preferences.SetInt(PreferenceKeys.DataProcessingAccepted, consent);

        // A cloud copy that could not be read may be the only one that the player has left.
        if (!GameController.IsItSeparateVersion && (forced || GPGC?.loadingStatus == CloudLoadStatus.finished))
            GPGC?.ClearCloud();
        return NewProfile.Create(forced);
    }

    void CollectLiveState()
    {
        // The modules keep the records of the profile that they were started with.
        if (!profileWasReplaced)
        {
            Data.Social_Data = Social_Module.Instance is { IsStarted: true } social ? social.Data : Data.Social_Data;
            Data.CM_Data = App.Find<ModuleC>() is { IsStarted: true } chatStories ? chatStories.Data : Data.CM_Data;
        }

        Data.Stats.LastSessions = App.Find<EngagementController>()?.GetUpdatedSessionsData() ?? Data.Stats.LastSessions;
        Data.Stats.Language = LocalizController.GetSystemLanguage;

        // A stamp from a clock that still stands in 1970 would lose the next merge to an older cloud copy. And a first
        // stamp would let a profile that was made for want of the copy beat it.
        var clock = GlobalTime.Instance;
        var mayStamp = Data.TimeSave == 0 ? CloudCopyIsMerged : GPGC is { loadingStatus: not CloudLoadStatus.none };
        if (mayStamp && clock.HasDate)
            Data.TimeSave = clock.CurrentDate;

        var stored = Data.Currencies;
        (stored.Keys, stored.Diamonds, stored.Ruby, stored.Energy) = (Keys, Diamonds, Ruby, Energy);
        // Recovery started from a count since 1970 would pay out decades at the first launch with a date. Left unset,
        // it starts when the clock has one.
        if (stored.TimeLastReplenishEnergy <= 0 && Energy < EnergyController.MAX_ENERGY_FOR_REPLENISH && clock.HasDate)
            stored.TimeLastReplenishEnergy = clock.CurrentDate;
    }

    void WriteCloudCopy(string text, bool forced)
    {
        if (!CloudCopyIsMerged || GPGC is not { } cloud)
            return;

        var playedTime = TimeSpan.FromSeconds(MathF.Round(Data.Stats.PlayedTime));
        if (cloud.savingStatus == CloudSaveStatus.inProccesing)
        {
            cloud.UpdatePendingText(text, playedTime);
        }
        else if (forced || GPGLastSaveTimer > CloudWriteInterval)
        {
            OwnDebug.Log("!!!gpg save to cloud " + GPGLastSaveTimer);
            GPGLastSaveTimer = 0;
            cloud.SaveToCloud(text, playedTime);
        }
    }
}
