using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Platform.Http;
using Velmora.Platform.Preferences;
using Velmora.Platform.Settings;

namespace Velmora.Story;

/// <summary>
/// The player's collection of scene cards. Their pictures are kept on the device, so that the gallery needs no book.
/// </summary>
public sealed class CardsController : Component
{
    const string LegacyPreference = "CardCollection";
    const string TestSeries = "Cards.Scene_Fenwick_";

    public static CardsController instance => App.Current.Get<CardsController>();

    public static IReadOnlyList<Card_Instruction> card_Instructions => LegacyCardTable.Rows;

    public CardsDataCollection cardsCollection => SLS.Data.cardsCollection;
    public CardGallery collectionCards => App.Get<CardGallery>();
    public ShowCard showCard => App.Get<ShowCard>();

    /// <summary>Null when the file is missing or is not a picture.</summary>
    public static Picture? LoadTexture(string path) =>
        File.Exists(path) && Picture.TryDecode(Path.GetFileName(path), File.ReadAllBytes(path), out var picture) ? picture : null;

    public static void SaveImageToFile(string key, Picture picture) => CardFile.Full(key).Save(picture);

    public bool GetStateCard(string key) => cardsCollection.cardsState.GetValueOrDefault(key);

    /// <summary>The next save of the profile stores it.</summary>
    public void SetStateCard(string key, bool isOpen) => cardsCollection.cardsState[key] = isOpen;

    public void ShowCollection() => collectionCards.Open();

    public void RefreshGroups() => collectionCards.Refresh();

    /// <summary>Brings in the cards of a player from before the collection existed. It runs once for each profile.</summary>
    public void RestoreCards()
    {
        var preferences = App.Get<IPreferences>();
        if (Json.TryParse<Dictionary<string, bool>>(preferences.GetString(LegacyPreference), out var legacy))
        {
            foreach (var (key, isOpen) in legacy)
                SetStateCard(key, isOpen);
            preferences.DeleteKey(LegacyPreference);
        }

        var paid = SLS.Data.PremiumChoicesData.Select(choice => (choice.BookID, choice.RootID)).ToHashSet();
        foreach (var row in card_Instructions.Where(row => paid.Contains((row.bookId, row.instructionId))))
            SetStateCard(row.cardId, true);
    }

    /// <summary>Fetches the known cards' pictures that the device lacks. A failure is tried again at the next start.</summary>
    public void LoadCards()
    {
        Directory.CreateDirectory(CardFile.Folder(previews: true));
        foreach (var file in cardsCollection.cardsState.Keys.SelectMany(CardFile.Both))
            if (file.IsValid && !File.Exists(file.LocalPath))
                DownloadCard(file);
    }

    /// <summary>For trying out a long gallery: opens more cards of the test series, as copies of its first.</summary>
    public void testAddCard(int addCount)
    {
        if (CardFile.Full(TestSeries + 1).Load() is not { } full || CardFile.Preview(TestSeries + 1).Load() is not { } preview)
            return;

        var highest = cardsCollection.cardsState.Keys
            .Where(key => key.StartsWith(TestSeries))
            .Max(key => ScriptText.Integer(key[TestSeries.Length..])) ?? 0;
        foreach (var key in Enumerable.Range(highest + 1, addCount).Select(number => TestSeries + number))
        {
            SetStateCard(key, true);
            foreach (var file in CardFile.Both(key).Where(file => !File.Exists(file.LocalPath)))
                file.Save(file.IsPreview ? preview : full);
        }
    }

    /// <summary>Opens the card that a story has just granted, with its pictures from the chapter's bundle.</summary>
    internal void OpenFromStory(string key, string bookId, int chapterN)
    {
        var bundle = BundlesController.instance.GetAssetBundleByChapterN(chapterN);
        var folder = BookFileReader.AssetPath(bookId, $"Chapter{chapterN}/Resources/");
        var picture = bundle.LoadSprite(folder + CardFile.Full(key).Name);
        OwnDebug.Log($"{folder}{CardFile.Full(key).Name} {picture is not null}");

        SetStateCard(key, true);
        showCard.Show(key, picture, bundle.LoadSprite(folder + CardFile.Preview(key).Name));
        AnalyticsC.instance?.OpenCard(bookId, chapterN);
        Vantrel.Server.ServerManager.Instance?.SetStatistics(bookId, false, false, false, true);
    }

    protected override void OnCreated() => App.Register(this);

    void DownloadCard(CardFile file)
    {
        var address = $"{App.Get<AppSettings>().ContentRoot}{file.RemotePath}?t={App.Random.NextSingle()}";
        WebRequest.Get(address, reply =>
        {
            if (reply.Error is null && Picture.TryDecode(file.Name, reply.Body, out var picture))
                file.Save(picture);
            else
                OwnDebug.LogError(reply.Error ?? "Not a picture: " + address);
        });
    }
}
