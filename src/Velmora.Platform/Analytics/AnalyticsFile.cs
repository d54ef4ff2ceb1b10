using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmora.Platform.Analytics;

/// <summary>
/// Where the desktop's analytics services leave what they are told, one JSON object to a line. Nothing leaves the machine.
/// A full file takes the place of the previous one, so the two together stay near twice the limit.
/// </summary>
public sealed class AnalyticsFile(string folder, TimeProvider time, long sizeLimit = 1 << 20) : IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.previous.jsonl";

    static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string path = Path.Combine(folder, FileName);
    readonly ArrayBufferWriter<byte> waiting = new();
    FileStream? stream;

    /// <summary>Touches only memory; the line reaches the file with the next <see cref="Flush"/>.</summary>
    public void Record(string service, string name, EventParameters? parameters = null)
    {
        using (var json = new Utf8JsonWriter(waiting, Readable))
        {
            json.WriteStartObject();
            json.WriteString("time", time.GetUtcNow().UtcDateTime);
            json.WriteString("service", service);
            json.WriteString("event", name);
            json.WritePropertyName("parameters");
            WriteValue(json, parameters ?? []);
            json.WriteEndObject();
        }

        waiting.Write("\n"u8);
    }

    /// <summary>Appends the waiting lines in one write, without waiting for the disk. Lines that it refuses are lost.</summary>
    public void Flush()
    {
        if (waiting.WrittenCount == 0)
            return;

        try
        {
            stream ??= Open();
            if (stream.Position > 0 && stream.Position + waiting.WrittenCount > sizeLimit)
            {
                Close();
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
                stream = Open();
            }

            stream.Write(waiting.WrittenSpan);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Statistics are never a reason to stop the game.
            Close();
        }

        waiting.ResetWrittenCount();
    }

    public void Dispose()
    {
        Flush();
        Close();
    }

    // By hand, because the serializer's first use of each type would stall the tap that sends the event.
    static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case EventParameters map: WriteMap(json, map); break;
            case IReadOnlyDictionary<string, int> map: WriteMap(json, map); break;
            case bool flag: json.WriteBooleanValue(flag); break;
            case int number: json.WriteNumberValue(number); break;
            case long number: json.WriteNumberValue(number); break;
            case decimal number: json.WriteNumberValue(number); break;
            case float number when float.IsFinite(number): json.WriteNumberValue(number); break;
            case double number when double.IsFinite(number): json.WriteNumberValue(number); break;
            default: json.WriteStringValue(value?.ToString()); break;
        }
    }

    static void WriteMap<T>(Utf8JsonWriter json, IEnumerable<KeyValuePair<string, T>> map)
    {
        json.WriteStartObject();
        foreach (var (key, value) in map)
        {
            json.WritePropertyName(key);
            WriteValue(json, value);
        }

        json.WriteEndObject();
    }

    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
