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

    /// <inheritdoc cref="Read{T}(string, Func{ReadOnlySpan{byte}, T})"/>
    public T Read<T>(string path) => Read(path, json =>
        JsonSerializer.Deserialize<T>(json, Json.Options) ?? throw new JsonException("The file holds nothing."));

    /// <exception cref="BookContentException">The file is missing, or is not a <typeparamref name="T"/>.</exception>
    public T Read<T>(string path, Func<ReadOnlySpan<byte>, T> parse)
    {
        T Parse(ReadOnlySpan<byte> json) => parse(json.StartsWith(ByteOrderMark) ? json[ByteOrderMark.Length..] : json);

        try
        {
            return bundle is not null && bundle.TryRead(AssetPath(bookId, path), Parse, out var result)
                ? result!
                : throw Missing(path);
        }
        catch (JsonException failure)
        {
            throw new BookContentException("unreadable book file\n" + AssetPath(bookId, path), failure);
        }
    }

    BookContentException Missing(string path) => new("missing book file\n" + AssetPath(bookId, path));
}
