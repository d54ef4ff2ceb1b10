using System.Text.Json.Nodes;
using Velmora.Platform.Settings;
using Velmora.Platform.Sockets;
using Velmora.Server.Hosting;

namespace Velmora.Tests.Trials;

/// <summary>Takes a game's requests to the real servers, and brings back each reply in the next frame, changed at will.</summary>
/// <param name="garble">Gets an event's name and the JSON of its argument.</param>
sealed class GarbledSockets(App app, int firstPort, Func<string, string, string> garble) : ISockets
{
    public ISocketClient Create(string server, string path) => app.Own(new Line(app, garble,
        server == app.Get<AppSettings>().ChatStoriesServer ? ServerPort.ChatStoriesSocket : ServerPort.SocialSocket, firstPort));

    sealed class Line(App app, Func<string, string, string> garble, ServerPort server, int firstPort) : ISocketClient
    {
        readonly Dictionary<string, Action<JsonObject>> handlers = [];
        WireClient? wire;

        public bool IsOpen => wire is not null;

        public void On(string name, Action<JsonObject> handler) => handlers[name] = handlers.GetValueOrDefault(name) + handler;

        public void Connect()
        {
            wire ??= Task.Run(() => WireClient.ConnectAsync(firstPort, server)).Result;
            Raise(ISocketClient.Open, "{}");
        }

        public void Emit(string name, JsonObject? argument, Action? acknowledged)
        {
            if (wire is { } open)
                Task.Run(() => open.SendAsync(name, argument)).Result
                    .ForEach(reply => Raise(reply.Name, garble(reply.Name, reply.Argument.ToJsonString())));
        }

        public void Dispose()
        {
            wire?.Dispose();
            wire = null;
        }

        void Raise(string name, string json) =>
            app.Dispatcher.Post(() => handlers.GetValueOrDefault(name)?.Invoke(ReplyFields.ParseObject(json)));
    }
}
