using System.Text.Json.Nodes;
using Velmora.Foundation;
using Velmora.Platform.Settings;
using Velmora.Platform.Sockets;

namespace Velmora.Tests.ChatStories;

/// <summary>Stands in for the chat-stories server's end of the socket: records requests, and answers as arranged.</summary>
sealed class ScriptedChatServer(App app, ISockets others) : ISockets, ISocketClient
{
    readonly Dictionary<string, Action<JsonObject>> handlers = [];
    readonly Dictionary<string, Action<JsonObject>> answers = [];

    public List<(string Name, JsonObject? Payload)> Sent { get; } = [];
    public bool IsOpen { get; private set; }

    public List<JsonObject> SentAs(string name) => [.. Sent.Where(sent => sent.Name == name).Select(sent => sent.Payload ?? [])];

    /// <summary>From now on every such request gets that reply, in the next frame.</summary>
    public void Answer(string request, string replyName, Func<JsonObject, object> reply) =>
        answers[request] = payload => Say(replyName, reply(payload));

    public void Ignore(string request) => answers.Remove(request);

    /// <summary>The event arrives in the next frame.</summary>
    public void Say(string name, object? argument = null) => app.Dispatcher.Post(() =>
    {
        IsOpen = name == ISocketClient.Open || (IsOpen && name != ISocketClient.Close);
        handlers.GetValueOrDefault(name)?.Invoke(ReplyFields.ParseObject(Json.Serialize(argument)));
    });

    public ISocketClient Create(string server, string path) =>
        server == app.Get<AppSettings>().ChatStoriesServer ? this : others.Create(server, path);

    public void On(string name, Action<JsonObject> handler) => handlers[name] = handler;

    public void Connect() => Say(ISocketClient.Open);

    public void Emit(string name, JsonObject? argument, Action? acknowledged)
    {
        Sent.Add((name, argument));
        answers.GetValueOrDefault(name)?.Invoke(argument ?? []);
    }

    public void Dispose() => IsOpen = false;
}
