namespace Velmora.Server.Content;

/// <summary>The sample books, as the build packs them.</summary>
public static class PackedSamples
{
    const string FolderName = "packed-content";

    /// <summary>The nearest tree beside or above the program: the builds of a checkout share one in artifacts/.</summary>
    public static string Directory
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                var candidate = Path.Combine(folder.FullName, FolderName);
                if (Path.Exists(candidate))
                    return candidate;
            }

            return Path.Combine(AppContext.BaseDirectory, FolderName);
        }
    }
}
