using System.Security.Cryptography;
using System.Text;
using Velmora.Platform.Http;

namespace Velmora.Platform.Downloads;

/// <summary>
/// Keeps downloads on disk by address, for content whose address changes whenever it does. Only a whole file that its
/// reader has accepted is kept.
/// </summary>
public sealed class DownloadCache(string folder, IHttp http) : IDisposable
{
    readonly Lock writing = new();
    bool closed;

    /// <summary>Reads the file from the cache, or else downloads it. All the work happens off the calling thread.</summary>
    /// <param name="open">Makes the content of a file's bytes, or gives null when they are damaged.</param>
    /// <param name="progress">Gets the share downloaded, on any thread.</param>
    public Task<Download<T>> FetchAsync<T>(
        HttpQuery query, Func<byte[], T?> open, Action<float>? progress = null, CancellationToken cancellation = default)
        where T : class => Task.Run(async () =>
    {
        if (Read(query.Url) is { } stored && open(stored) is { } cached)
            return new Download<T>(cached);

        Remove(query.Url);
        var reply = await http.SendAsync(query, progress, cancellation);
        if (reply.Error is not null)
            return new Download<T>(null, reply.Error == HttpReply.TooLarge ? null : reply.Error);

        var content = open(reply.Body);
        if (content is not null)
            Store(query.Url, reply.Body);
        return new Download<T>(content);
    });

    public void Remove(string url) => Attempt(() => File.Delete(PathOf(url)));

    /// <returns>Whether nothing is left.</returns>
    public bool Clear()
    {
        Attempt(() => Directory.Delete(folder, recursive: true));
        return !Directory.Exists(folder);
    }

    /// <summary>Lets a write that is under way finish, and stores nothing more: the folder may now be another game's.</summary>
    public void Dispose()
    {
        lock (writing)
            closed = true;
    }

    // A cache that cannot be read or written only costs another download.
    static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }

    string PathOf(string url) => Path.Join(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url))));

    byte[]? Read(string url)
    {
        byte[]? bytes = null;
        if (File.Exists(PathOf(url)))
            Attempt(() => bytes = File.ReadAllBytes(PathOf(url)));
        return bytes;
    }

    void Store(string url, byte[] bytes)
    {
        lock (writing)
        {
            if (!closed)
                Attempt(() => WholeFile.Write(PathOf(url), bytes));
        }
    }
}

/// <param name="Content">Null when the transfer failed or the file is damaged or oversized.</param>
/// <param name="Error">Why the transfer failed; null when it did not.</param>
public sealed record Download<T>(T? Content, string? Error = null) where T : class;
