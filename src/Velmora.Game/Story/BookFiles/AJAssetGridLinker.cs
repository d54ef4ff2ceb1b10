/*
 * Gathers asset names and ids chapter by chapter, and keeps the names in book-wide lists as well.
 * AddChapter opens a chapter and has to come first, since additions go to the newest one. Repeats
 * are stored as they come, so a caller that wants none asks isChExist or isLocExist beforehand.
 */
namespace Velmora.Story;

/// <summary>Collects, chapter by chapter, the characters and locations that make up an asset grid.</summary>
public sealed class AJAssetGridLinker
{
    public List<string> AddedChs { get; } = [];
    public List<string> AddedLocs { get; } = [];
    public List<AJChapterAsset> AssetsByChapters { get; } = [];

    /// <summary>The 1-based number of the chapter being filled.</summary>
    public int CurrentChapter { get; private set; }

    /// <summary>
    /// Before the first AddChapter the index is -1 and this throws.
    /// </summary>
    AJChapterAsset Current => AssetsByChapters[CurrentChapter - 1];

    public void AddChapter()
    {
        CurrentChapter = AssetsByChapters.Count + 1;
        AssetsByChapters.Add(new AJChapterAsset(CurrentChapter));
    }

    public void AddCharacter(string name, string aid)
    {
        AddedChs.Add(name);
        Current.AddCh(name, aid);
    }

    public void AddLocation(string name, string aid)
    {
        AddedLocs.Add(name);
        Current.AddLoc(name, aid);
    }

    /// <summary>
    /// Searches the whole book: a name added in chapter 1 is still found in chapter 3.
    /// </summary>
    public bool isChExist(string name) => AddedChs.Contains(name);

    public bool isLocExist(string name) => AddedLocs.Contains(name);

    public string[] GetCharactersNamesFromCurChapter() => [.. Current.CharacterNames];

    public string[] GetLocationsNamesFromCurChapter() => [.. Current.LocationNames];

    /// <summary>
    /// Hands out the chapter's own list, which later additions change; the name arrays are copies.
    /// </summary>
    public List<string> GetCharactersIDsFromCurChapter() => Current.CharacterIDs;

    public List<string> GetLocationsIDsFromCurChapter() => Current.LocationIDs;
}

public sealed class AJChapterAsset(int chapterN)
{
    public int ChapterN { get; } = chapterN;
    public List<string> CharacterIDs { get; } = [];
    public List<string> CharacterNames { get; } = [];
    public List<string> LocationIDs { get; } = [];
    public List<string> LocationNames { get; } = [];

    /// <summary>
    /// Name and id are added together, so equal indexes in both lists mean one character.
    /// </summary>
    public void AddCh(string name, string aid)
    {
        CharacterNames.Add(name);
        CharacterIDs.Add(aid);
    }

    public void AddLoc(string name, string aid)
    {
        LocationNames.Add(name);
        LocationIDs.Add(aid);
    }
}
