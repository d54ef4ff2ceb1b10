using System.IO.Compression;

namespace Velmora.Packer.Output;

/// <summary>A bundle to be written. Its pictures are painted only when it is zipped.</summary>
/// <param name="key">The bundle's address below the host's bundle root.</param>
/// <param name="assetRoot">What every asset path in it starts with.</param>
sealed class Bundle(string key, string assetRoot)
{
    // A fixed stamp makes equal sources give equal bytes, so an unchanged bundle is not written again.
    static readonly DateTimeOffset Stamp = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly List<(string Path, Func<byte[]> Content)> assets = [];

    public string Key => key;

    public void Add(string path, byte[] content) => Add(path, () => content);

    public void Add(string path, Func<byte[]> content) => assets.Add((path, content));

    public void AddFile(string path, string file) => Add(path, () => File.ReadAllBytes(file));

    public byte[] Zip()
    {
        var contents = new byte[assets.Count][];
        Parallel.For(0, assets.Count, index => contents[index] = assets[index].Content());

        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var ((path, _), content) in assets.Zip(contents))
            {
                var isMedia = Path.GetExtension(path) is ".png" or ".jpg" or ".ogg";
                var level = isMedia ? CompressionLevel.NoCompression : CompressionLevel.Optimal;
                var entry = zip.CreateEntry($"{assetRoot}/{path}", level);
                entry.LastWriteTime = Stamp;
                using var stream = entry.Open();
                stream.Write(content);
            }
        }

        return buffer.ToArray();
    }
}
