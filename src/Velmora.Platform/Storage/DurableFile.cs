namespace Velmora.Platform.Storage;

/// <summary>
/// A file of player state that survives a crash at any moment: it is replaced in one step, and the copy it replaces stays
/// beside it as the fallback. Only its owner can read it.
/// </summary>
public sealed class DurableFile(string path)
{
    readonly string fallbackPath = path + ".bak";
    readonly string pendingPath = path + ".new";

    /// <summary>
    /// The newest copy that <paramref name="parse"/> accepts, or null when there is none. A copy that it turns down by
    /// returning null is set aside, so that no later write destroys it.
    /// </summary>
    public T? Read<T>(Func<byte[], T?> parse) where T : class
    {
        foreach (var candidate in new[] { path, fallbackPath }.Where(File.Exists))
        {
            if (parse(File.ReadAllBytes(candidate)) is { } value)
                return value;
            File.Move(candidate, FreeAsidePath());
        }
        return null;
    }

    public void Write(ReadOnlySpan<byte> content)
    {
        WriteThrough(pendingPath, content);
        if (File.Exists(path))
            File.Move(path, fallbackPath, overwrite: true);
        File.Move(pendingPath, path);
    }

    /// <summary>Keeps content that could not be understood beside the file, under a name that nothing else will take.</summary>
    public void SetAside(ReadOnlySpan<byte> content) => WriteThrough(FreeAsidePath(), content);

    public void Delete()
    {
        foreach (var copy in new[] { fallbackPath, path }.Where(File.Exists))
            File.Delete(copy);
    }

    string FreeAsidePath() =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !File.Exists(name));

    static void WriteThrough(string target, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(target))!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var stream = new FileStream(target, options);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }
}
