namespace Velmora.Platform.Storage;

/// <summary>The folder that holds everything one player keeps. While it is open, no other game can open it.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream claim;

    DataFolder(string root, FileStream claim) => (Root, this.claim) = (root, claim);

    public static string DefaultRoot => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Velmora");

    public string Root { get; }

    /// <summary>What a reinstall loses: preferences, caches, cards and logs.</summary>
    public string Device => Path.Combine(Root, "device");

    /// <summary>What outlives a reinstall: saved games and store receipts.</summary>
    public string Account => Path.Combine(Root, "account");

    /// <summary>The local servers' database and files.</summary>
    public string Server => Path.Combine(Root, "server");

    /// <exception cref="DataFolderException">The folder cannot be written, or another game is using it.</exception>
    public static DataFolder Open(string root)
    {
        root = Path.GetFullPath(root);
        var claimPath = Path.Combine(root, "game.lock");
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "device"));
            Directory.CreateDirectory(Path.Combine(root, "account"));
            return new DataFolder(root, new FileStream(claimPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (File.Exists(claimPath))
        {
            throw new DataFolderException($"Another game is using the data folder {root}.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"Cannot write to the data folder {root}.", e);
        }
    }

    public void Dispose() => claim.Dispose();
}

/// <summary>The data folder cannot be used. The message is one line, fit to show to the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
