using System.Collections.Concurrent;
using System.Text;
using Velmora.Platform.Http;

namespace Velmora.Tests.Support;

/// <summary>Records a game's HTTP requests and lets a test answer some of them. Rules match on a part of the address.</summary>
public sealed class ScriptedHttp : IHttp
{
    readonly ConcurrentQueue<HttpQuery> requests = new();
    readonly List<(string Part, bool Whole, Func<Func<Task<HttpReply>>, Task<HttpReply>> Answer)> rules = [];

    /// <summary>Takes the requests that no rule answers. Without it they fail.</summary>
    public IHttp? Network { get; set; }

    public IReadOnlyList<HttpQuery> Requests => [.. requests];

    public IReadOnlyList<string> Urls => [.. requests.Select(request => request.Url)];

    public void Answer(string urlPart, HttpReply reply) => rules.Add((urlPart, false, _ => Task.FromResult(reply)));

    public void Answer(string urlPart, string text) => Answer(urlPart, HttpReply.Ok(text));

    /// <summary>Gives the answer once the task has ended.</summary>
    public void Answer(string urlPart, HttpReply reply, Task after)
    {
        rules.Add((urlPart, false, Late));

        async Task<HttpReply> Late(Func<Task<HttpReply>> next)
        {
            await after.ConfigureAwait(false);
            return reply;
        }
    }

    public void Fail(string urlPart, string error = "Connection refused") => Answer(urlPart, HttpReply.Failed(error));

    /// <summary>Fails this address only, where a part would match every address below it too.</summary>
    public void FailExactly(string url) => rules.Add((url, true, _ => Task.FromResult(HttpReply.Failed("Connection refused"))));

    /// <summary>Changes the text of the answer that would otherwise be given.</summary>
    public void Rewrite(string urlPart, Func<string, string> change)
    {
        rules.Add((urlPart, false, Changed));

        async Task<HttpReply> Changed(Func<Task<HttpReply>> next)
        {
            var reply = await next().ConfigureAwait(false);
            return reply.Error is null ? reply with { Body = Encoding.UTF8.GetBytes(change(reply.Text)) } : reply;
        }
    }

    /// <summary>Holds each answer back for a while, by the given clock.</summary>
    public void Delay(string urlPart, Func<TimeSpan> lag, TimeProvider clock)
    {
        rules.Add((urlPart, false, Late));

        async Task<HttpReply> Late(Func<Task<HttpReply>> next)
        {
            await Task.Delay(lag(), clock).ConfigureAwait(false);
            return await next().ConfigureAwait(false);
        }
    }

    /// <summary>Drops the rules that were made for exactly this part.</summary>
    public void Restore(string urlPart) => rules.RemoveAll(rule => rule.Part == urlPart);

    public void ForgetRequests() => requests.Clear();

    public Task<HttpReply> SendAsync(HttpQuery query, Action<float>? progress = null, CancellationToken cancellation = default)
    {
        requests.Enqueue(query);
        var send = () => Network?.SendAsync(query, progress, cancellation) ?? Task.FromResult(HttpReply.Failed("No network"));

        // The latest rule is asked first.
        return rules.Where(rule => rule.Whole ? query.Url == rule.Part : query.Url.Contains(rule.Part))
            .Aggregate(send, (next, rule) => () => rule.Answer(next))();
    }
}
