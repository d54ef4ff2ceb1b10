using Velmora.Platform.Http;

namespace Velmora.Foundation;

/// <summary>One GET of the game server's time endpoint.</summary>
public static class ServerTimeRequest
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    /// <param name="handler">Gets milliseconds since 1900, as from an NTP server.</param>
    public static void StartAsync(string url, Action<long> handler, Action<string> errHandler) =>
        WebRequest.Send(new HttpQuery(url) { Timeout = Timeout }, reply =>
        {
            if (reply.Error is { } error)
                errHandler(error == HttpReply.TimedOut ? "timeout" : error);
            else if (Json.TryParse(reply.Text, out JSON_ServerTime? answer) && answer.time is > 0 and < uint.MaxValue)
                handler((long)(answer.time * 1000f) + (long)(DateTime.UnixEpoch - TimersController.NtpEpoch).TotalMilliseconds);
            else
                errHandler("parse error");
        });
}

public sealed class JSON_ServerTime
{
    /// <summary>Unix seconds. In single precision, so only good to a couple of minutes.</summary>
    public float time;
}
