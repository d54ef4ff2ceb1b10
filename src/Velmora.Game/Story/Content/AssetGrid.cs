using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>Finds which chapter's bundle holds an asset: each is stored once, with the first chapter that uses it.</summary>
static class AssetGrid
{
    public const int NoChapter = -1;

    /// <summary>The 1-based number of the first chapter that lists any of the ids.</summary>
    public static int FirstChapterWith(this AJGridAssetJSON grid, params IEnumerable<string> ids)
    {
        var wanted = ids.ToHashSet();
        var index = grid.Chapters.FindIndex(chapter => wanted.Overlaps(chapter.CharactersIDs.Concat(chapter.LocationsIDs)));
        return index < 0 ? NoChapter : index + 1;
    }

    /// <summary>The characters of chapters 1 to <paramref name="chapterN"/>, in order of appearance.</summary>
    public static List<AJMetaCharacterData> CharactersUpTo(this AJGridAssetJSON grid, int chapterN, AJLinkerMeta meta)
    {
        var characters = new List<AJMetaCharacterData>();
        foreach (var id in grid.Chapters.Take(chapterN).SelectMany(chapter => chapter.CharactersIDs).Distinct())
        {
            if (meta.Characters.Find(character => character.AID == id) is { } found)
                characters.Add(found);
            else
                OwnDebug.LogError($"character with aid {id} not found in meta ");
        }

        return characters;
    }
}
