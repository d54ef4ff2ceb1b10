using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using Velmora.Engine.Audio;
using Velmora.Engine.Graphics;
using Velmora.Engine.Text;

namespace Velmora.Engine.Bundles;

/// <summary>
/// A ZIP of assets, read in memory and never extracted. An asset is named by its entry's whole path, with or without the
/// extension, or by its file name alone; case does not matter. A look-up yields null for an asset that is not there or
/// cannot be decoded.
/// </summary>
public sealed class AssetBundle
{
    public const int LargestFile = 256 << 20;

    const long LargestUnpacked = 512 << 20;
    const int MostEntries = 20_000;

    static readonly string[] PictureTypes = [".png", ".jpg", ".jpeg"];
    static readonly string[] SoundTypes = [".ogg", ".wav"];
    static readonly string[] FontTypes = [".ttf", ".otf"];
    static readonly string[] BinaryTypes = [.. PictureTypes, .. SoundTypes, .. FontTypes];

    readonly List<Asset> assets;
    readonly ILookup<string, Asset> byName;

    AssetBundle(List<Asset> assets)
    {
        this.assets = assets;
        byName = assets
            .SelectMany(asset => asset.Keys.Select(key => (key, asset)))
            .ToLookup(pair => pair.key, pair => pair.asset, StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>Raised, with the reason, when an asset is first asked for and cannot be decoded.</summary>
    public event Action<string>? AssetSkipped;

    public IEnumerable<string> AssetPaths => assets.Select(asset => asset.Path);

    /// <summary>Unpacks and checks the whole file. It touches no app, so it may run on any thread.</summary>
    /// <exception cref="InvalidDataException">The file is truncated, damaged, oversized or no ZIP.</exception>
    public static AssetBundle Open(byte[] file)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(file, writable: false));
            if (file.Length > LargestFile || zip.Entries.Count > MostEntries
                || zip.Entries.Any(entry => entry.Length < 0) || zip.Entries.Sum(entry => entry.Length) > LargestUnpacked)
            {
                throw new InvalidDataException("The bundle is too large.");
            }

            return new AssetBundle([.. zip.Entries.Where(entry => entry.Name.Length > 0).Select(Unpack)]);
        }
        catch (Exception error) when (error is IOException or NotSupportedException or ArgumentException or OverflowException)
        {
            throw new InvalidDataException("The bundle is damaged.", error);
        }
    }

    public bool Contains(string name) => byName.Contains(name);

    public byte[]? LoadBytes(string name) => byName[name].FirstOrDefault()?.Bytes;

    public string? LoadText(string name) =>
        byName[name].FirstOrDefault(asset => !asset.Is(BinaryTypes)) is { } text
            ? Encoding.UTF8.GetString(text.Bytes).TrimStart('\uFEFF')
            : null;

    public Picture? LoadSprite(string name) => Decode(Find(name, PictureTypes), Picture.Decode);

    public AudioClip? LoadClip(string name) => Decode(Find(name, SoundTypes), AudioClip.Decode);

    public Font? LoadFont(string name) => Decode(Find(name, FontTypes), (_, bytes) => Font.Decode(bytes));

    /// <summary>The pictures in the folder of that path or name; none when there is no such folder.</summary>
    public IReadOnlyList<Picture> LoadAtlas(string name) =>
    [
        .. assets
            .Where(asset => asset.Is(PictureTypes) && $"/{asset.Folder}".EndsWith($"/{name}", StringComparison.OrdinalIgnoreCase))
            .Select(asset => Decode(asset, Picture.Decode))
            .OfType<Picture>(),
    ];

    static Asset Unpack(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        var bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        // The framework's reader does not verify an entry's checksum.
        return Crc32.HashToUInt32(bytes) == entry.Crc32
            ? new Asset(entry.FullName.Replace('\\', '/'), bytes)
            : throw new InvalidDataException($"The entry \"{entry.FullName}\" is damaged.");
    }

    Asset? Find(string name, string[] types) => byName[name].FirstOrDefault(asset => asset.Is(types));

    T? Decode<T>(Asset? asset, Func<string, byte[], T> decode) where T : class
    {
        try
        {
            return asset is { IsDamaged: false } ? (T)(asset.Decoded ??= decode(asset.Name, asset.Bytes)) : null;
        }
        catch (InvalidDataException damage)
        {
            asset!.IsDamaged = true;
            AssetSkipped?.Invoke($"{asset.Path} is skipped: {damage.Message}");
            return null;
        }
    }

    sealed record Asset(string Path, byte[] Bytes)
    {
        public object? Decoded { get; set; }
        public bool IsDamaged { get; set; }
        public string Name { get; } = System.IO.Path.GetFileNameWithoutExtension(Path);
        public string Type { get; } = System.IO.Path.GetExtension(Path);
        public string[] Keys => [Path, Path[..^Type.Length], Name + Type, Name];
        public string Folder => Path[..Math.Max(0, Path.LastIndexOf('/'))];

        public bool Is(string[] types) => types.Contains(Type, StringComparer.OrdinalIgnoreCase);
    }
}
