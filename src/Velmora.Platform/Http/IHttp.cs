using System.Text;

namespace Velmora.Platform.Http;

/// <summary>The HTTP transport. Game code reaches it through <see cref="WebRequest"/>.</summary>
public interface IHttp
{
    /// <summary>Never throws: every failure, cancellation included, is a reply with an <see cref="HttpReply.Error"/>.</summary>
    /// <param name="progress">Gets the share of the body received, from 0 to 1, on any thread.</param>
    Task<HttpReply> SendAsync(HttpQuery query, Action<float>? progress = null, CancellationToken cancellation = default);
}

/// <summary>A GET, or a POST when it has a <see cref="Form"/> or a <see cref="Content"/>.</summary>
public sealed record HttpQuery(string Url)
{
    /// <summary>Fields to post URL-encoded.</summary>
    public IReadOnlyDictionary<string, string>? Form { get; init; }

    /// <summary>Any other body to post, such as a multipart form.</summary>
    public HttpContent? Content { get; init; }

    /// <summary>How long the server may stay silent. A slow download that keeps moving never times out.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>A longer body fails the request with <see cref="HttpReply.TooLarge"/>.</summary>
    public int MaxBytes { get; init; } = 256 * 1024 * 1024;
}

/// <param name="Status">The HTTP status, or 0 when no complete answer came.</param>
/// <param name="Error">Null on success; otherwise the transport's failure or the error status, in words.</param>
public sealed record HttpReply(int Status, byte[] Body, string? Error = null)
{
    public const string TimedOut = "Request timeout";
    public const string TooLarge = "Response is too large";

    /// <summary>The server's clock, from the "Date" header.</summary>
    public DateTimeOffset? Date { get; init; }

    /// <summary>The body as UTF-8 text, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static HttpReply Ok(string text) => new(200, Encoding.UTF8.GetBytes(text));

    public static HttpReply Failed(string error) => new(0, [], error);
}
