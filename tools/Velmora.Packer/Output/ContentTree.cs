namespace Velmora.Packer.Output;

/// <summary>The content host's files. Nothing is ever removed: saved games keep asking for their own versions.</summary>
sealed class ContentTree(string root)
{
    static readonly string[] Channels = ["release", "debug"];

    int changedFiles;

    public int ChangedFiles => changedFiles;

    public void Write(Bundle bundle) => WriteToChannels("android", bundle.Key, bundle.Zip());

    /// <summary>Gives players and testers the same file.</summary>
    public void WriteToChannels(string folder, string path, byte[] content)
    {
        foreach (var channel in Channels)
            Write(Path.Combine(folder, channel, path), content);
    }

    public void Write(string path, byte[] content)
    {
        var file = Path.Combine(root, path);
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(content))
            return;
        WriteWhole(file, content);
        Interlocked.Increment(ref changedFiles);
    }

    /// <summary>Writes so that no reader, and no later run after an interrupted one, finds half a file.</summary>
    public static void WriteWhole(string file, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var draft = $"{file}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(draft, content);
        File.Move(draft, file, overwrite: true);
    }
}
