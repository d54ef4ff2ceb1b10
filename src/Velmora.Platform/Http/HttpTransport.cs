/*
 * Turns a query into a reply, using one client for all requests. SendAsync checks the address,
 * sends the request and has ReadBodyAsync gather the body in chunks under the query's byte limit.
 * Both share one cancellation source, which carries the caller's abort and also acts as a silence
 * timer that restarts with each chunk. Transport failures, timeouts and oversized bodies become
 * replies with status 0, while an error status from the server keeps its number and body.
 */
using System.Net;

namespace Velmora.Platform.Http;

/// <summary>HTTP over the system's network stack. It follows redirects and sends no cookies or system credentials.</summary>
public sealed class HttpTransport : IHttp, IDisposable
{
    const int ChunkSize = 64 * 1024;

    readonly HttpClient client = new(new SocketsHttpHandler { UseCookies = false, Proxy = new ProxyExceptLoopback() })
    {
        // The silence timer in SendAsync sets the limit; the client's default of 100 seconds would
        // cut short a query that allows a longer wait.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public async Task<HttpReply> SendAsync(
        HttpQuery query, Action<float>? progress = null, CancellationToken cancellation = default)
    {
        if (!Uri.TryCreate(query.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return HttpReply.Failed("Malformed URL");

        using var silence = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        silence.CancelAfter(query.Timeout);
        try
        {
            var content = query.Form is null ? query.Content : new FormUrlEncodedContent(query.Form);
            using var request = new HttpRequestMessage(content is null ? HttpMethod.Get : HttpMethod.Post, address);
            request.Content = content;
            // Returning at the headers leaves the body unread, so the size limit, progress and
            // timer can act while it arrives.
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token)
                .ConfigureAwait(false);
            if (await ReadBodyAsync(response.Content, query, progress, silence).ConfigureAwait(false) is not { } body)
                return HttpReply.Failed(HttpReply.TooLarge);

            var status = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? null : $"HTTP/{response.Version} {status} {response.ReasonPhrase}";
            return new HttpReply(status, body, error) { Date = response.Headers.Date };
        }
        catch (OperationCanceledException)
        {
            // The linked source fires for an abort and for silence alike; only the caller's own
            // token tells them apart.
            return HttpReply.Failed(cancellation.IsCancellationRequested ? "Request aborted" : HttpReply.TimedOut);
        }
        catch (Exception e) when (e is HttpRequestException or IOException or ObjectDisposedException)
        {
            return HttpReply.Failed(e.Message);
        }
    }

    public void Dispose() => client.Dispose();

    /// <returns>Null when the body is longer than the query allows.</returns>
    static async Task<byte[]?> ReadBodyAsync(
        HttpContent content, HttpQuery query, Action<float>? progress, CancellationTokenSource silence)
    {
        var length = content.Headers.ContentLength;
        // Without a Content-Length this compares null, which is false, so such a body is measured
        // in the loop instead.
        if (length > query.MaxBytes)
            return null;

        using var stream = await content.ReadAsStreamAsync(silence.Token).ConfigureAwait(false);
        using var body = new MemoryStream((int)(length ?? 0));
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, silence.Token).ConfigureAwait(false) is > 0 and var count)
        {
            if (body.Length + count > query.MaxBytes)
                return null;
            body.Write(chunk, 0, count);
            silence.CancelAfter(query.Timeout);
            if (length is { } total)
                progress?.Invoke((float)body.Length / total);
        }
        // A body that fills the buffer exactly, as when the declared length was right, is handed
        // over without a copy; otherwise ToArray drops the spare capacity.
        return body.Length == body.Capacity ? body.GetBuffer() : body.ToArray();
    }

    /// <summary>A proxy from the environment would otherwise be asked for our own local servers too.</summary>
    sealed class ProxyExceptLoopback : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => throw new NotSupportedException();
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
