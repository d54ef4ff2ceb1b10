namespace Velmora.Platform.Downloads;

public static class WholeFile
{
    /// <summary>Writes a file that can be fetched again, so that it is either there in full or not at all.</summary>
    public static void Write(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var pending = path + ".part";
        File.WriteAllBytes(pending, content);
        File.Move(pending, path, overwrite: true);
    }
}
