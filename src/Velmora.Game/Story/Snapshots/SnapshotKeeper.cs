using Velmora.Economy;
using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>Writes story points into the open book's progress record, and brings the story back to them.</summary>
sealed class SnapshotKeeper(BookController book)
{
    const int ChaptersOfUnlistedBook = 12;

    bool recordHasChanged;

    public StorySnapshot Prepare(ESnapshotType type) => new()
    {
        Type = type,
        GlobalVariables = new(book.FlowPlayer.GlobalVariablesList),
        EntryObjectID = book.FlowPlayer.GetCurrentObjectId(),
        CurrentChapterIndex = book.CurrentChapterIndex,
        CurrentOverridedMainID = book.CurrentOverridedMainID,
        CurrentMusic = book.CurrentMusic,
        CurrentLocationAID = book.CurrentLocationAID,
    };

    public void Save(ESnapshotType type)
    {
        if (!MaySave())
            return;

        book.LoadData.SetSnapshot(type, Prepare(type));
        var currencies = book.FlowPlayer.GetPremiumVars();
        book.SaveLoad.SetCurrencies(diamonds: currencies[1], keys: currencies[0]);
        if (type == ESnapshotType.LastDialogPhrase)
            SLS.Data.Stats.PlayerHasntStartedFirstStory = false;
        StoreRecord();
    }

    /// <summary>Testers keep a point at the first line of every chapter, to move between chapters.</summary>
    public void SaveChapter()
    {
        if (!MaySave())
            return;

        if (GameController.BuildForTesters)
            book.LoadData.SaveChapterSnapshot(book.CurrentChapterIndex, Prepare(ESnapshotType.LastDialogPhrase));
        StoreRecord();
    }

    /// <summary>Saves the place again, unless the book has since been forgotten or restarted with a new record.</summary>
    public void ResaveAfterPurchase()
    {
        if (!book.WasOpenedInThisSession || book.BookID.Length == 0 || book.FlowPlayer.CurrentObj is null)
            return;
        if (!ReferenceEquals(book.LoadData, book.SaveLoad.GetBookData(book.BookID)))
            return;

        OwnDebug.Log("ResaveSnapshotAfterPurchase");
        Save(ESnapshotType.LastDialogPhrase);
    }

    /// <summary>Restores the variables, the place and the music. It does not move the flow.</summary>
    public void Load(StorySnapshot snapshot)
    {
        book.CurrentChapterIndex = snapshot.CurrentChapterIndex;
        book.CurrentOverridedMainID = snapshot.CurrentOverridedMainID;
        book.CurrentSubchapterID = snapshot.CurrentSubchapterID;
        book.MoveTo(snapshot.CurrentLocationAID);
        book.ChangeMusic(snapshot.CurrentMusic);
        book.FlowPlayer.UpdateBookVariables(snapshot.GlobalVariables, book.SaveLoad.GetSafeCurrencies());
    }

    /// <summary>Loads a snapshot and enters its object at once, without the pause that a new location makes.</summary>
    public void Revisit(StorySnapshot snapshot)
    {
        Load(snapshot);
        book.Screen.SkipLocationWait();
        book.FlowPlayer.Load(snapshot.EntryObjectID);
    }

    /// <summary>Saves the profile if snapshots were taken since it was last saved.</summary>
    public void Flush()
    {
        if (!recordHasChanged)
            return;

        recordHasChanged = false;
        book.SaveLoad.SetBookData(book.LoadData.ID, book.LoadData);
    }

    /// <summary>The 1-based chapter to load. A reader who is past the chapters open to them is moved back to the last.</summary>
    public int ChapterToLoad(string bookId)
    {
        if (book.SaveLoad.GetBookData(bookId).GetSnapshot(ESnapshotType.LastDialogPhrase) is not { } snapshot)
            return 1;

        var lastOpenIndex = Math.Max((ChaptersOpenToReader(bookId) ?? ChaptersOfUnlistedBook) - 1, 0);
        snapshot.CurrentChapterIndex = Math.Min(snapshot.CurrentChapterIndex, lastOpenIndex);
        return snapshot.CurrentChapterIndex + 1;
    }

    /// <summary>Null for a book that the catalogue does not list.</summary>
    public static int? ChaptersOpenToReader(string bookId) => BundlesController.instance.SM.getBookInfoByID(bookId)
        ?.Profile.GetAvailableChaptersCount(ShopInfo.GetVIPSubscriptionState());

    static bool MaySave()
    {
        if (BookController.InvisibleBookMode)
            OwnDebug.LogError("Try to save snapshot during invisible book mode;");
        return !BookController.InvisibleBookMode;
    }

    void StoreRecord()
    {
        // Every script node takes a snapshot; however many a step passes, the profile is saved once, when the step ends.
        recordHasChanged |= !book.IsAutoReading;
        if (!book.FlowPlayer.IsWalking)
            Flush();
    }
}
