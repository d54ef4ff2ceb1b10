using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Velmora.Foundation;
using Velmora.Platform.Sockets;

namespace Velmora.ChatStories;

/// <summary>The line to the chat-stories server. It logs every event by name, and drops unreadable replies.</summary>
sealed class ChatSocket(ISocketClient client) : IDisposable
{
    /// <summary>The server may write a whole number with a fraction, which a record keeps without it.</summary>
    static readonly JsonSerializerOptions ReplyOptions =
        new(Json.Options) { Converters = { new WholeNumber<int>(), new WholeNumber<long>() } };

    public bool IsConnected => client.IsOpen;

    public void Connect() => client.Connect();

    /// <returns>False when the line is down. The event is then dropped for good.</returns>
    public bool Emit(string name, JsonObject? payload)
    {
        if (!IsConnected)
            return false;

        OwnDebug.Log(name);
        App.Current.Dispatcher.ExpectReply();
        client.Emit(name, payload);
        return true;
    }

    public void On(string name, Action<JsonObject> handler) => client.On(name, reply =>
    {
        OwnDebug.Log(name);
        handler(reply);
    });

    /// <summary>Hands over the record under <paramref name="field"/>. A reply without a readable one is dropped.</summary>
    public void On<T>(string name, string field, Action<T, JsonObject> handler) where T : class => On(name, reply =>
    {
        if (Read<T>(reply, field) is { } record)
            handler(record, reply);
    });

    /// <inheritdoc cref="On{T}"/>
    public void OnList<T>(string name, string field, Action<List<T>, JsonObject> handler) =>
        On<List<T>>(name, field, (items, reply) => handler(items.FindAll(item => item is not null), reply));

    public static T? Read<T>(JsonObject reply, string field) where T : class
    {
        try
        {
            return reply[field].Deserialize<T>(ReplyOptions);
        }
        catch (JsonException error)
        {
            OwnDebug.LogWarning($"Unreadable \"{field}\" in a chat-stories reply: {error.Message}");
            return null;
        }
    }

    public void Dispose() => client.Dispose();

    sealed class WholeNumber<T> : JsonConverter<T> where T : IBinaryInteger<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out var whole))
                return T.CreateSaturating(whole);
            if (reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out var number))
                return T.CreateSaturating(Math.Truncate(number));
            throw new JsonException($"Expected a number, found {reader.TokenType}.");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(long.CreateChecked(value));
    }
}
