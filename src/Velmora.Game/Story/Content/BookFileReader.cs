using System.Text.Json;
using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>Reads a book's JSON files from one of its bundles.</summary>
readonly struct BookFileReader(string bookId, AssetBundle? bundle)
{
    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The asset path of a file below the book's folder.</summary>
    public static string AssetPath(string bookId, string path) => $"Assets/Bundles/{bookId}/{path}";

    public string Text(string path) => bundle?.LoadText(AssetPath(bookId, path)) ?? throw Missing(path);

    /// <exception cref="BookContentException">The file is missing, or is not a <typeparamref name="T"/>.</exception>
    public T Read<T>(string path)
    {
        // A chapter runs to megabytes, so it is parsed from its bytes and never made into a string.
        ReadOnlySpan<byte> json = bundle?.LoadBytes(AssetPath(bookId, path)) ?? throw Missing(path);
        if (json.StartsWith(ByteOrderMark))
            json = json[ByteOrderMark.Length..];

        try
        {
            return JsonSerializer.Deserialize<T>(json, Json.Options) ?? throw new JsonException("The file holds nothing.");
        }
        catch (JsonException failure)
        {
            throw new BookContentException("unreadable book file\n" + AssetPath(bookId, path), failure);
        }
    }

    BookContentException Missing(string path) => new("missing book file\n" + AssetPath(bookId, path));
}
