/*
 * Loads the whole store into the base class's memory once, at construction, and rewrites the
 * complete file on a commit that has changes.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;
using Velmora.Platform.Storage;

namespace Velmora.Platform.Preferences;

/// <summary>Preferences kept as one flat JSON object in a <see cref="DurableFile"/>.</summary>
public sealed class FilePreferences : MemoryPreferences
{
    public const string FileName = "preferences.json";

    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly DurableFile file;

    public FilePreferences(string folder) : this(new DurableFile(Path.Combine(folder, FileName)))
    {
    }

    FilePreferences(DurableFile file) : base(file.Read(Parse)) => this.file = file;

    public override void SetAside(string key) => file.SetAside(Encoding.UTF8.GetBytes(Values[key]?.ToString() ?? ""));

    /// <exception cref="IOException">The write failed. The changes are kept, and the next commit tries again.</exception>
    public override void Commit()
    {
        if (!HasChanges)
            return;
        file.Write(JsonSerializer.SerializeToUtf8Bytes(Values, Format));
        // Must follow the write: if the flag were cleared first, the commit after a failed write
        // would return early.
        HasChanges = false;
    }

    static JsonObject? Parse(byte[] content)
    {
        try
        {
            // Decoding would quietly replace invalid bytes with U+FFFD, so they are checked first.
            // Bad bytes, unsound JSON and a root that is not an object all give null.
            return Utf8.IsValid(content) ? ForeignJson.Parse(Encoding.UTF8.GetString(content)) as JsonObject : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
