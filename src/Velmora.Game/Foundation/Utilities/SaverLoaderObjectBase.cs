using System.Text.Json;

namespace Velmora.Foundation;

/// <summary>A component that keeps its state as text, and the key-value JSON form of small settings files.</summary>
public class SaverLoaderObjectBase : Component
{
    public static string ToJson(Dictionary<string, string> dictionary) => Json.Serialize(new StringStringDictionaryArray
    {
        items = [.. dictionary.Select(entry => new StringStringDictionary { key = entry.Key, value = entry.Value })],
    });

    /// <exception cref="JsonException">The text is not in the key-value form, or repeats a key.</exception>
    public static Dictionary<string, string> FromJson(string json)
    {
        Dictionary<string, string> dictionary = [];
        foreach (var item in Json.Parse<StringStringDictionaryArray>(json).items)
        {
            if (item is null || !dictionary.TryAdd(item.key, item.value))
                throw new JsonException($"The key \"{item?.key}\" is missing or repeated.");
        }
        return dictionary;
    }

    public virtual string SavedDataJson() => "";

    public virtual void LoadData(string data)
    {
    }

    public sealed class StringStringDictionary
    {
        public string key = "";
        public string value = "";
    }

    public sealed class StringStringDictionaryArray
    {
        public StringStringDictionary[] items = [];
    }
}
