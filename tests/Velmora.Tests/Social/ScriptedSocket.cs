using System.Text.Json.Nodes;
using Velmora.Platform.Settings;
using Velmora.Platform.Sockets;
using Velmora.Tests.Support;

namespace Velmora.Tests.Social;

/// <summary>
/// Stands in for the social server's end of the socket: records what the game sends, and says what the test wants.
/// </summary>
sealed class ScriptedSocket : ISockets, ISocketClient
{
    readonly Dictionary<string, Action<JsonObject>> handlers = [];

    public List<(string Name, JsonObject Argument)> Sent { get; } = [];
    public IEnumerable<string> SentNames => Sent.Select(sent => sent.Name);
    public bool IsOpen { get; private set; }

    /// <summary>A registered player, id 7, on the main screen, whose socket is open and has sent nothing yet.</summary>
    public Player Connected(Action<Phone>? prepare = null)
    {
        var player = Player.OnMainScreen(phone =>
        {
            phone.Configure = app => app.Register<ISockets>(this);
            phone.EditProfile(profile => profile.Social_Data.userData = new() { id = 7, token = "s3cret", referralCode = "ABC234" });
            prepare?.Invoke(phone);
        });
        Say(player, ISocketClient.Open);
        Sent.Clear();
        return player;
    }

    public void Say(Driver player, string name, string argument = "{}") => player.InFrame(() =>
    {
        IsOpen = name != ISocketClient.Close;
        handlers.GetValueOrDefault(name)?.Invoke(JsonNode.Parse(argument)!.AsObject());
    });

    public ISocketClient Create(string server, string path) =>
        server == App.Current.Get<AppSettings>().SocialServer ? this : new ScriptedSocket();

    public void On(string name, Action<JsonObject> handler) => handlers[name] = handler;

    public void Connect() => IsOpen = false;

    public void Emit(string name, JsonObject? argument, Action? acknowledged)
    {
        if (IsOpen)
            Sent.Add((name, argument ?? []));
    }

    public void Dispose() => IsOpen = false;
}
