using System.Diagnostics.CodeAnalysis;
using Velmora.Story;

namespace Velmora.Foundation;

/// <summary>One book's progress: where the story stands, the hero's looks, what was paid and what is downloaded.</summary>
public sealed class BookLoadData(string id)
{
    public string ID = id;

    /// <summary>At most one story point of each <see cref="ESnapshotType"/>.</summary>
    public List<StorySnapshot> Snapshots = [];

    /// <summary>A story point per chapter index. Only a testers' build keeps them from one launch to the next.</summary>
    public Dictionary<int, StorySnapshot> SnapshotsByChapters = [];

    public bool Finished;
    public string? PlayerName;
    public int PlayerHairChoice;
    public int PlayerClothesChoice;
    public int PlayerRaceChoice;
    public int PlayerGenderChoice;
    public int countClickedDialog;
    public bool DiamondsWerePaid;
    public bool WasCurrentChapterPaid;
    public bool NeedToInitializeNewChapter;

    /// <summary>The version of the base content that is downloaded; empty when none is.</summary>
    public string BinVersion = "";

    /// <summary>By chapter number, from 1.</summary>
    public Dictionary<int, string> DownloadedChaptersVersion = [];

    /// <summary>An older form of the grid, carried but not read.</summary>
    public AJGridAssetJSON? AssetsGrid;

    public AJGridAssetJSON? AssetsGridV2;

    public BookLoadData() : this("")
    {
    }

    AJGridAssetJSON Grid => AssetsGridV2 ?? throw new InvalidOperationException($"Book {ID} has no asset grid yet.");

    public bool isBookWasDownloaded()
    {
        var downloaded = BinVersion.Length > 0;
        OwnDebug.Log("isBookWasDownloaded " + downloaded);
        return downloaded;
    }

    public void InitFirstDownload(string binVersion)
    {
        OwnDebug.Log("InitFirstDownload " + binVersion);
        BinVersion = binVersion;
        DownloadedChaptersVersion = [];
    }

    public void UpdateBinVersion(string binVersion) => BinVersion = binVersion;

    [MemberNotNullWhen(true, nameof(AssetsGridV2))]
    public bool IsAssetsGridV2Set() => AssetsGridV2 is not null;

    public void SetAssetsGridV2(AJGridAssetJSON grid)
    {
        AssetsGridV2 = grid.Copy();
        OwnDebug.Log("устанавливаем сетку ассетов" + Json.Serialize(grid));
    }

    /// <summary>Appends the chapters that <paramref name="newGrid"/> has beyond the stored ones.</summary>
    public void CheckAssetsGridV2Size(AJGridAssetJSON newGrid)
    {
        var stored = Grid.Chapters.Count;
        if (stored >= newGrid.Chapters.Count)
            return;

        OwnDebug.Log($"сетка ассетов увеличилась с {stored} до {newGrid.Chapters.Count}");
        OwnDebug.Log("текущая " + Json.Serialize(Grid));
        Grid.Chapters.AddRange(newGrid.Chapters.Skip(stored).Select(chapter => chapter.Copy()));
        OwnDebug.Log("новая " + Json.Serialize(Grid));
    }

    /// <summary>Makes the book count as not downloaded.</summary>
    public void ClearAssetsGridAndDonloadedChapterInfo()
    {
        AssetsGridV2 = null;
        BinVersion = "";
        DownloadedChaptersVersion = [];
    }

    public string GetChapterVersion(int chapterN) => DownloadedChaptersVersion.GetValueOrDefault(chapterN, "");

    public void SetChapterVersion(int chapterN, string version) => DownloadedChaptersVersion[chapterN] = version;

    public void UpdateGridV2Info(int chapterN, AJGridAssetChapterJSON chapterInfo) => Grid.Chapters[chapterN - 1] = chapterInfo;

    public void UpdateChapterVersionWithGrid(int chapterN, string version, AJGridAssetChapterJSON chapterInfo)
    {
        SetChapterVersion(chapterN, version);
        UpdateGridV2Info(chapterN, chapterInfo);
    }

    /// <summary>Whether the chapter needs the same characters and locations as stored, in any order.</summary>
    public bool IsChapterGridsEqual(int chapterN, AJGridAssetChapterJSON newGrid)
    {
        static bool Same<T>(List<T> stored, List<T> fresh) => stored.Count == fresh.Count && fresh.All(stored.Contains);

        var chapter = Grid.Chapters[chapterN - 1];
        return Same(chapter.CharactersIDs, newGrid.CharactersIDs) && Same(chapter.LocationsIDs, newGrid.LocationsIDs);
    }

    public StorySnapshot? GetSnapshot(ESnapshotType type) => Snapshots.Find(snapshot => snapshot.Type == type);

    public void SetSnapshot(ESnapshotType type, StorySnapshot data) => Snapshots.ReplaceOrAdd(point => point.Type == type, data);

    public bool IsChapterScreenshotExist(int chapterInd) => SnapshotsByChapters.ContainsKey(chapterInd);

    public void SaveChapterSnapshot(int chapterInd, StorySnapshot data) => SnapshotsByChapters[chapterInd] = data;

    /// <summary>Moves the story to the stored point of that chapter, when there is one.</summary>
    public void SetChapterSnapshotAsLast(int chapterInd)
    {
        if (SnapshotsByChapters.TryGetValue(chapterInd, out var point))
            SetSnapshot(ESnapshotType.LastDialogPhrase, point);
    }

    public override string ToString() => ID;
}
