using Velmora.Packer.Output;
using Velmora.Packer.Pictures;

namespace Velmora.Packer.Editions;

/// <summary>The pictures that are built into the game itself, under the paths that it loads them by.</summary>
static class GameFiles
{
    /// <returns>How many files changed. Files that the content no longer makes are removed.</returns>
    /// <exception cref="ContentException">The sources hold a mistake.</exception>
    public static int Pack(string contentDirectory, string outputDirectory, string cacheDirectory)
    {
        var pool = new AssetPool(contentDirectory);
        var files = new EditionCovers(contentDirectory, pool, new Painter(cacheDirectory)).All();
        var tree = new ContentTree(outputDirectory);
        ContentPacker.InParallel(files, file => tree.Write(file.Path, file.Paint()));

        var kept = files.Select(file => Path.GetFullPath(Path.Combine(outputDirectory, file.Path))).ToHashSet();
        foreach (var file in Directory.GetFiles(outputDirectory, "*", SearchOption.AllDirectories))
        {
            if (!kept.Contains(Path.GetFullPath(file)))
                File.Delete(file);
        }

        return tree.ChangedFiles;
    }
}
