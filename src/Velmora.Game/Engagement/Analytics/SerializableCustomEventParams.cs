using System.Globalization;
using Velmora.Foundation;
using Velmora.Platform.Analytics;

namespace Velmora.Engagement;

/// <summary>The parameters of one custom event. A key can be added only once.</summary>
public sealed class SerializableCustomEventParams
{
    readonly EventParameters OriginObject = [];

    public SerializableCustomEventParams AddParam(string key, int value) => Add(key, value);
    public SerializableCustomEventParams AddParam(string key, long value) => Add(key, value);
    public SerializableCustomEventParams AddParam(string key, double value) => Add(key, value);
    public SerializableCustomEventParams AddParam(string key, string? value) => Add(key, value);

    /// <summary>A flag is sent as 1 or 0.</summary>
    public SerializableCustomEventParams AddParam(string key, bool value) => Add(key, value ? 1 : 0);

    /// <summary>What the service is handed.</summary>
    public EventParameters GetOriginObject() => OriginObject;

    public void PrintParams() => OwnDebug.Log(string.Concat(
        OriginObject.Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Key} = {entry.Value}\n"))));

    SerializableCustomEventParams Add(string key, object? value)
    {
        OriginObject.Add(key, value);
        return this;
    }
}
