using Velmora.Engine;

namespace Velmora.Platform.Http;

/// <summary>A request of the running app, which ends on the game's thread. Pass a handler, or poll it from a routine.</summary>
public sealed class WebRequest
{
    readonly CancellationTokenSource abort = new();
    HttpReply? reply;
    volatile float progress;

    WebRequest()
    {
    }

    public bool IsDone => reply is not null;

    /// <summary>The share of the body received, from 0 to 1.</summary>
    public float Progress => IsDone ? 1 : progress;

    public HttpReply Reply => reply ?? throw new InvalidOperationException("The request has not ended.");

    public static WebRequest Get(string url, Action<HttpReply>? done = null) => Send(new HttpQuery(url), done);

    public static WebRequest Post(string url, IReadOnlyDictionary<string, string> form, Action<HttpReply>? done = null) =>
        Send(new HttpQuery(url) { Form = form }, done);

    public static WebRequest Send(HttpQuery query, Action<HttpReply>? done = null)
    {
        var app = App.Current;
        var request = new WebRequest();
        app.Dispatcher.Await(app.Get<IHttp>().SendAsync(query, share => request.progress = share, request.abort.Token), reply =>
        {
            request.reply = reply;
            done?.Invoke(reply);
        });
        return request;
    }

    /// <summary>The request still ends in a later frame: as a failure, unless it was complete already.</summary>
    public void Abort() => abort.Cancel();
}
