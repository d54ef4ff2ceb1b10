namespace Velmora.Server.Content;

/// <summary>A folder whose files are asked for by paths from outside. No path leads out of it.</summary>
sealed class StaticFolder(string directory)
{
    readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory)) + Path.DirectorySeparatorChar;

    /// <summary>The full name of the file, or null when the folder holds none at that path.</summary>
    public string? Find(string? path)
    {
        if (path is null || path.Contains('\0'))
            return null;
        var file = Path.GetFullPath(path, root);
        return file.StartsWith(root, StringComparison.Ordinal) && File.Exists(file) ? file : null;
    }

    public byte[]? Read(string path) => Find(path) is { } file ? File.ReadAllBytes(file) : null;
}
