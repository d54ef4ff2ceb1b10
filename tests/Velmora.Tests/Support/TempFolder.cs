namespace Velmora.Tests.Support;

/// <summary>A new, empty folder that is deleted with everything in it.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("velmora-").FullName;

    /// <summary>The full path of something inside the folder.</summary>
    public string this[string relativePath] => Path.Combine(Root, relativePath);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
