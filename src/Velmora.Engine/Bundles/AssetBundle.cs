using System.Buffers;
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

    // A text this large, such as a long chapter, is read once and then held for the bundle's life. It is unpacked into a
    // borrowed buffer each time it is read instead, so that opening chapter after chapter leaves no megabytes behind for
    // the collector to move.
    const int LargeText = 256 << 10;

    static readonly string[] PictureTypes = [".png", ".jpg", ".jpeg"];
    static readonly string[] SoundTypes = [".ogg", ".wav"];
    static readonly string[] FontTypes = [".ttf", ".otf"];
    static readonly string[] BinaryTypes = [.. PictureTypes, .. SoundTypes, .. FontTypes];

    /// <summary>The packed file, kept only for the texts that are unpacked whenever they are read.</summary>
    readonly byte[] file;
    readonly List<Asset> assets;
    readonly ILookup<string, Asset> byName;

    AssetBundle(byte[] file, List<Asset> assets)
    {
        this.file = file;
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

            List<Asset> assets = [.. zip.Entries.Where(entry => entry.Name.Length > 0).Select(Unpack)];
            return new AssetBundle(assets.Any(asset => asset.Bytes is null) ? file : [], assets);
        }
        catch (Exception error) when (error is IOException or NotSupportedException or ArgumentException or OverflowException)
        {
            throw new InvalidDataException("The bundle is damaged.", error);
        }
    }

    public bool Contains(string name) => byName.Contains(name);

    public byte[]? LoadBytes(string name) => byName[name].FirstOrDefault() is { } asset ? Read(asset, bytes => bytes.ToArray()) : null;

    public string? LoadText(string name) =>
        byName[name].FirstOrDefault(asset => !asset.Is(BinaryTypes)) is { } text
            ? Read(text, Encoding.UTF8.GetString).TrimStart('\uFEFF')
            : null;

    /// <summary>Hands an asset's bytes to <paramref name="parse"/>, which must not keep them.</summary>
    /// <returns>False when there is no such asset.</returns>
    public bool TryRead<T>(string name, Func<ReadOnlySpan<byte>, T> parse, out T? result)
    {
        var asset = byName[name].FirstOrDefault();
        result = asset is null ? default : Read(asset, parse);
        return asset is not null;
    }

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
        var path = entry.FullName.Replace('\\', '/');
        if (entry.Length < LargeText || BinaryTypes.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase))
        {
            var bytes = new byte[entry.Length];
            Unpack(entry, bytes);
            return new Asset(path, bytes) { EntryName = entry.FullName };
        }

        // Checked now, so that a damaged bundle is refused when it opens. The text is nearly always read soon after, so it
        // waits in its buffer for that first reading.
        var buffer = ArrayPool<byte>.Shared.Rent((int)entry.Length);
        try
        {
            Unpack(entry, buffer);
        }
        catch
        {
            ArrayPool<byte>.Shared.Return(buffer);
            throw;
        }

        return new Asset(path, null) { EntryName = entry.FullName, Length = (int)entry.Length, Unread = buffer };
    }

    static ReadOnlySpan<byte> Unpack(ZipArchiveEntry entry, byte[] buffer)
    {
        var bytes = buffer.AsSpan(0, (int)entry.Length);
        using (var stream = entry.Open())
            stream.ReadExactly(bytes);

        // The framework's reader does not verify an entry's checksum.
        return Crc32.HashToUInt32(bytes) == entry.Crc32
            ? bytes
            : throw new InvalidDataException($"The entry \"{entry.FullName}\" is damaged.");
    }

    T Read<T>(Asset asset, Func<ReadOnlySpan<byte>, T> parse)
    {
        if (asset.Bytes is { } bytes)
            return parse(bytes);

        if (Interlocked.Exchange(ref asset.Unread, null) is { } unread)
        {
            try
            {
                return parse(unread.AsSpan(0, asset.Length));
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(unread);
            }
        }

        using var zip = new ZipArchive(new MemoryStream(file, writable: false));
        var entry = zip.GetEntry(asset.EntryName)!;
        var buffer = ArrayPool<byte>.Shared.Rent((int)entry.Length);
        try
        {
            return parse(Unpack(entry, buffer));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    Asset? Find(string name, string[] types) => byName[name].FirstOrDefault(asset => asset.Is(types));

    T? Decode<T>(Asset? asset, Func<string, byte[], T> decode) where T : class
    {
        try
        {
            return asset is { IsDamaged: false, Bytes: { } bytes } ? (T)(asset.Decoded ??= decode(asset.Name, bytes)) : null;
        }
        catch (InvalidDataException damage)
        {
            asset!.IsDamaged = true;
            AssetSkipped?.Invoke($"{asset.Path} is skipped: {damage.Message}");
            return null;
        }
    }

    /// <param name="Bytes">Null for a large text, which is unpacked whenever it is read.</param>
    sealed record Asset(string Path, byte[]? Bytes)
    {
        public required string EntryName { get; init; }
        public int Length { get; init; }

        /// <summary>A borrowed buffer that holds a large text from its check until it is first read.</summary>
        public byte[]? Unread;

        public object? Decoded { get; set; }
        public bool IsDamaged { get; set; }
        public string Name { get; } = System.IO.Path.GetFileNameWithoutExtension(Path);
        public string Type { get; } = System.IO.Path.GetExtension(Path);
        public string[] Keys => [Path, Path[..^Type.Length], Name + Type, Name];
        public string Folder => Path[..Math.Max(0, Path.LastIndexOf('/'))];

        public bool Is(string[] types) => types.Contains(Type, StringComparer.OrdinalIgnoreCase);
    }
}
