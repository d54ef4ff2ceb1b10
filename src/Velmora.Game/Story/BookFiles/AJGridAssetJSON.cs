namespace Velmora.Story;

/// <summary>"Bin/AssetsByChapters.json". An asset lies in the bundle of the first chapter that lists it.</summary>
public sealed class AJGridAssetJSON
{
    public List<AJGridAssetChapterJSON> Chapters = [];

    public AJGridAssetJSON Copy() => new() { Chapters = Chapters.ConvertAll(chapter => chapter.Copy()) };
}

public sealed class AJGridAssetChapterJSON
{
    public List<string> CharactersIDs = [];
    public List<string> LocationsIDs = [];

    public AJGridAssetChapterJSON Copy() => new() { CharactersIDs = [.. CharactersIDs], LocationsIDs = [.. LocationsIDs] };
}
