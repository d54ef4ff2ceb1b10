/*
 * Builds the downloadable bundles of a small book in memory, so that the game's own loader can be
 * tested without real content. The constructor turns each script into a TinyChapter and lists its
 * places in Grid. Bundles then writes the base resources, the bin files and one bundle per
 * chapter, and Bundle applies Damage, zips the files and names the result. Ids and file names must
 * agree across these parts, since the metadata, the shared objects and the chapters refer to each
 * other by them.
 */
using System.IO.Compression;
using System.Text;
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Tests.Story;

/// <summary>The bundles of a small book made of <see cref="TinyChapter"/> scripts, under the id of a catalogue book.</summary>
sealed class TinyBook
{
    /// <summary>
    /// The same text is a variable, split at its dot into namespace and name, and the file name of
    /// a picture in each chapter.
    /// </summary>
    public const string Card = "Cards.Scene_Tiny";

    /// <summary>
    /// Scripts should name only these places after "#", because others get no location object and
    /// no metadata. Hall is needed, as TinyChapter begins there.
    /// </summary>
    static readonly string[] PlaceNames = ["Hall", "Harbour", "Tower"];

    /// <summary>
    /// Each name needs its dot. A.x and A.y become two separate "A" namespaces with one variable
    /// each.
    /// </summary>
    static readonly string[] VariableNames =
    [
        "A.x", "A.y", "Currency.Wit", "Currency.Renown", "Remember.Kind", "Location.loc", "Music.Fear", "Music.Drama", Card,
    ];

    readonly List<TinyChapter> chapters;

    public TinyBook(params string[] scripts)
    {
        // The chapters are built first, because building them fills Places. A script may return to
        // a place, so the grid takes each one once.
        chapters = [.. scripts.Select(script => new TinyChapter(script))];
        Grid.Chapters = chapters.ConvertAll(chapter => new AJGridAssetChapterJSON
        {
            CharactersIDs = [TinyChapter.Speaker],
            LocationsIDs = [.. chapter.Places.Distinct()],
        });
    }

    public string Id { get; init; } = "Fenwick_1";
    public string Version { get; init; } = "t1";
    public AJGridAssetJSON Grid { get; } = new();

    /// <summary>Files, by their path below the book's folder, that replace the sound ones; null leaves one out.</summary>
    public Dictionary<string, string?> Damage { get; } = [];

    /// <summary>Further sprites of the cast's atlas.</summary>
    public List<string> Portraits { get; init; } = [];
    public Action<AJLinkerMeta>? EditMeta { get; init; }

    /// <summary>Further files of the base resources, by their path below the book's folder.</summary>
    public Dictionary<string, byte[]> Resources { get; init; } = [];

    /// <summary>Every bundle by its file name.</summary>
    public IEnumerable<(string Name, byte[] Zip)> Bundles()
    {
        // This is an iterator, so nothing is built until it is enumerated, and each enumeration
        // builds anew. Changes to Grid or Damage made before Publish therefore count, and EditMeta
        // gets a fresh record each time.
        var (music, picture) = (Wav(), Picture.Paint("", 3, 4, _ => { }).ToPng());
        var meta = Meta();
        EditMeta?.Invoke(meta);
        // Copies Resources, so the tracks added here don't end up in the property. A resource with
        // the name of a track is replaced by the silent one.
        yield return Bundle("baseresources", new(Resources) { ["fear.wav"] = music, ["drama.wav"] = music });
        yield return Bundle("bin", new()
        {
            ["Bin/Meta.json"] = JsonFile(meta),
            ["Bin/Base.json"] = JsonFile(Base()),
            ["Bin/AssetsByChapters.json"] = JsonFile(Grid),
            ["Bin/SharedStrings/English.json"] = JsonFile(new AJLocalizInJSONFile()),
        });
        foreach (var (index, chapter) in chapters.Index())
        {
            var folder = $"Chapter{index + 1}";
            Dictionary<string, byte[]> files = new()
            {
                [$"{folder}/Flow.json"] = JsonFile(new AJLinkerOutputChapterFlow { Objects = chapter.Objects }),
                [$"{folder}/Strings/English.json"] = JsonFile(new AJLocalizInJSONFile { Data = chapter.Strings }),
                [$"{folder}/Cast/Teller_Base.png"] = picture,
                [$"{folder}/Resources/{Card}.png"] = picture,
                [$"{folder}/Resources/{Card}_preview.png"] = picture,
            };
            Portraits.ForEach(name => files[$"{folder}/Cast/{name}.png"] = picture);
            // Setting by key lets a place that the chapter visits twice pass without a duplicate
            // error.
            chapter.Places.ForEach(place => files[$"{folder}/{place}Sound.wav"] = music);
            yield return Bundle(folder.ToLowerInvariant(), files);
        }
    }

    public static byte[] Zip(IEnumerable<(string Path, byte[] Bytes)> files)
    {
        var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in files)
            {
                // An archive in Create mode can have only one entry open at a time, so each is
                // closed before the next begins.
                using var entry = zip.CreateEntry(path, CompressionLevel.Fastest).Open();
                entry.Write(bytes);
            }
        }

        // The archive writes its directory when it is disposed, so the bytes are complete only
        // after the block. ToArray still works on the closed stream.
        return buffer.ToArray();
    }

    static byte[] JsonFile<T>(T record) => Encoding.UTF8.GetBytes(Json.Serialize(record));

    /// <summary>A second of silence at 8 kHz.</summary>
    public static byte[] Wav() =>
    [
        .. "RIFF"u8, .. BitConverter.GetBytes(16036), .. "WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0,
        .. BitConverter.GetBytes(8000), .. BitConverter.GetBytes(16000), 2, 0, 16, 0,
        .. "data"u8, .. BitConverter.GetBytes(16000), .. new byte[16000],
    ];

    /// <summary>
    /// The variables are integers that start at 0. The ids of the speaker and the places are the
    /// ones that Meta uses as AID.
    /// </summary>
    static AJLinkerOutputBase Base() => new()
    {
        GlobalVariables =
        [
            .. VariableNames.Select(name => name.Split('.')).Select(name => new AJNamespace
            {
                Namespace = name[0],
                Variables = [new AJVariable { Variable = name[1], Type = "Integer", Value = "0" }],
            }),
        ],
        SharedObjs =
        [
            new AJObj { EType = AJType.Entity, Properties = { Id = TinyChapter.Speaker } },
            .. PlaceNames.Select(place => new AJObj { EType = AJType.Location, Properties = { Id = place } }),
        ],
    };

    /// <summary>
    /// Each chapter has its own graph, so they can share the entry point "start". Places are
    /// numbered from 1 in the order of PlaceNames, Hall being 1, and each sound name matches the
    /// file that Bundles writes for the place.
    /// </summary>
    AJLinkerMeta Meta() => new()
    {
        UniqueID = Id,
        KarmaCurrency = "renown",
        CurrenciesInOrderOfUI = ["keys", "premium", "wit", "renown"],
        ChaptersEntryPoints = chapters.ConvertAll(_ => TinyChapter.Start),
        Characters = [new() { AID = TinyChapter.Speaker, BaseNameInAtlas = "Teller", AtlasFileName = "Cast" }],
        Locations =
        [
            .. PlaceNames.Select((id, i) => new AJMetaLocationData { AID = id, ID = i + 1, SoundIdleName = id + "Sound" }),
        ],
    };

    (string, byte[]) Bundle(string kind, Dictionary<string, byte[]> files)
    {
        // Remove tells whether this bundle holds the path, so an entry touches just the bundle it
        // belongs to, and a path that matches no file changes nothing.
        foreach (var (path, text) in Damage)
            if (files.Remove(path) && text is not null)
                files[path] = Encoding.UTF8.GetBytes(text);

        var zip = Zip(files.Select(file => ($"Assets/Bundles/{Id}/{file.Key}", file.Value)));
        // Only the id is put in lower case here, while the paths inside the archive keep its case:
        // chapter two of Fenwick_1 becomes "fenwick_1_chapter2_vt1".
        return ($"{Id.ToLowerInvariant()}_{kind}_v{Version}", zip);
    }
}
