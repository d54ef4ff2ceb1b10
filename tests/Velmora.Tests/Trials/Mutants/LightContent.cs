/*
 * Reads the packed sample bundles from the disk and hands them out by key, as files or as a ZIP,
 * with media swapped or shortened so that many trials run fast. FilesOf and ZipOf fill concurrent
 * caches on first use, which parallel rounds share. RealFilesOf goes round the caches and the
 * swapping.
 */
using System.Collections.Concurrent;
using Velmora.Server.Content;
using Velmora.Tests.Story;

namespace Velmora.Tests.Trials;

/// <summary>The packed sample bundles with their real texts, but with tiny pictures and sounds.</summary>
static class LightContent
{
    const int SoundBytes = 9000;

    /// <summary>
    /// Static initialisers run from top to bottom: Jpeg decodes Png, and Keys lists Root, so each
    /// must stay below what it uses.
    /// </summary>
    static readonly byte[] Png = Picture.Paint("", 24, 32, canvas => canvas.Clear(Palette.Rose)).ToPng();
    static readonly byte[] Jpeg = Picture.Decode("", Png).ToJpeg();
    /// <summary>
    /// FilesOf copies the dictionary but not its arrays, so replace an entry and never write into
    /// its bytes.
    /// </summary>
    static readonly ConcurrentDictionary<string, Dictionary<string, byte[]>> Bundles = [];
    static readonly ConcurrentDictionary<string, byte[]> Zips = [];
    static readonly string Root = Path.Join(PackedSamples.Directory, "android/release");

    /// <summary>Each bundle's path below the bundles' root.</summary>
    public static string[] Keys { get; } =
    [
        .. Directory.GetFiles(Root, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/')).Order(),
    ];

    /// <summary>
    /// The closing "_v" keeps "chapter1" from matching "chapter10". An unknown book or kind throws.
    /// </summary>
    public static string KeyOf(string book, string kind) =>
        Keys.First(key => key.Contains($"/{book}_{kind}_v", StringComparison.OrdinalIgnoreCase));

    /// <summary>A copy that the caller may change.</summary>
    public static Dictionary<string, byte[]> FilesOf(string key) => new(Bundles.GetOrAdd(key, Read));

    public static byte[] ZipOf(string key) => Zips.GetOrAdd(key, _ => Zip(FilesOf(key)));

    public static byte[] Zip(Dictionary<string, byte[]> files) => TinyBook.Zip(files.Select(file => (file.Key, file.Value)));

    public static Dictionary<string, byte[]> RealFilesOf(string key)
    {
        var bundle = AssetBundle.Open(File.ReadAllBytes(Path.Join(Root, key)));
        return bundle.AssetPaths.ToDictionary(path => path, path => bundle.LoadBytes(path)!);
    }

    /// <summary>
    /// Cuts where an Ogg page begins, so the last page stays whole: with the next "OggS" 412 bytes
    /// past 9000, 9412 bytes remain. The sound must be longer than SoundBytes and have a page after
    /// it.
    /// </summary>
    public static byte[] FirstPages(byte[] ogg) => ogg[..(SoundBytes + ogg.AsSpan(SoundBytes).IndexOf("OggS"u8))];

    static Dictionary<string, byte[]> Read(string key) =>
        RealFilesOf(key).ToDictionary(file => file.Key, file => Path.GetExtension(file.Key) switch
        {
            ".png" => Png,
            ".jpg" => Jpeg,
            ".ogg" => FirstPages(file.Value),
            _ => file.Value,
        });
}
