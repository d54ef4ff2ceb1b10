using System.Text.Json;

namespace Velmora.Story;

/// <summary>
/// Reads a book's texts by the same rules as the general serializer. A long chapter holds thousands of them, so they are read
/// with the chapter's own scanner, at the same steady speed.
/// </summary>
static class StringsReader
{
    static readonly MemberNames FileNames = MemberNames.Of<AJLocalizInJSONFile>();

    /// <exception cref="JsonException">The bytes are not a book's texts.</exception>
    public static AJLocalizInJSONFile Read(ReadOnlySpan<byte> utf8)
    {
        var json = new JsonScanner(utf8);
        var file = new AJLocalizInJSONFile();
        var (name, last) = (new char[8], -1);
        for (json.Open((byte)'{'); json.NextMember(FileNames, ref last, name, out var key);)
        {
            if (key is nameof(file.Data))
                file.Data = Texts(ref json);
            else
                json.Skip();
        }

        json.End();
        return file;
    }

    static Dictionary<string, string> Texts(ref JsonScanner json)
    {
        Dictionary<string, string> texts = [];
        for (json.Open((byte)'{'); json.Next((byte)'}');)
        {
            var key = json.Key(out var escaped);
            texts[JsonScanner.Decode(key, escaped)] = json.ReadString();
        }

        return texts;
    }
}
