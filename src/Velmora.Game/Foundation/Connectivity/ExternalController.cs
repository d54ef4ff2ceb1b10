using Velmora.Menu;
using Velmora.Platform.Http;
using Velmora.Platform.Settings;

namespace Velmora.Foundation;

/// <summary>The connectivity check before a network action: the time servers first, then web sites.</summary>
public sealed class ExternalController : Component
{
    const int StatusOk = 200;
    static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    static AppSettings Settings => App.Get<AppSettings>();

    /// <summary>Calls exactly one of the handlers, once.</summary>
    /// <param name="loadingNeed">Shows the menu's light loading indicator meanwhile.</param>
    public void LightCheckInternetWrapper(Action? handler, Action? failHandler, bool loadingNeed)
    {
        ShowIndicator(true);
        TimersController.Instance.CheckInternet(connected =>
        {
            if (connected)
                Finish(true);
            else
                StartRoutine(checkInternetConnection(Finish));
        });

        void Finish(bool connected)
        {
            ShowIndicator(false);
            (connected ? handler : failHandler)?.Invoke();
        }

        void ShowIndicator(bool visible)
        {
            if (loadingNeed)
                App.Find<MenuUIController>()?.VisibleLightLoading(visible);
        }
    }

    /// <summary>The slow test: three probes of two sites, up to the first that succeeds.</summary>
    public IEnumerable<Wait> checkInternetConnection(Action<bool> action)
    {
        yield return Wait.EndOfFrame;

        bool? connected = null;
        HasConnection(result => connected = result);
        yield return Wait.Until(() => connected.HasValue);
        if (connected == false)
        {
            connected = null;
            CheckConnection(Settings.FirstProbeSite + "/", result => connected = result);
            yield return Wait.Until(() => connected.HasValue);
        }
        if (connected == true)
        {
            App.Log.Info("CONNECTION TRUE");
            action(true);
            yield break;
        }

        App.Log.Info("checkInternetConnection 1");
        var lastProbe = Probe(Settings.SecondProbeSite);
        yield return Wait.Until(() => lastProbe.IsDone);
        App.Log.Info("checkInternetConnection 2");
        if (lastProbe.Reply.Error is { } error)
            App.Log.Info("checkInternetConnection www.error " + error);
        action(lastProbe.Reply.Error is null);
    }

    /// <summary>Whether the first site can be read at all.</summary>
    public void HasConnection(Action<bool> result) => Probe(Settings.FirstProbeSite, reply => result(reply.Error is null));

    /// <summary>Whether the address ends in status 200.</summary>
    public void CheckConnection(string url, Action<bool> result) => Probe(url, reply => result(reply.Status == StatusOk));

    protected override void OnCreated() => App.Register(this);

    static WebRequest Probe(string url, Action<HttpReply>? done = null) =>
        WebRequest.Send(new HttpQuery(url) { Timeout = ProbeTimeout }, done);
}
