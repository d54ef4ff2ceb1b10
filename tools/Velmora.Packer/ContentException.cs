namespace Velmora.Packer;

/// <summary>A place in a source file; lines count from 1.</summary>
readonly record struct SourcePosition(string File, int Line = 1)
{
    public ContentException Error(string message) => new(this, message);

    /// <summary>The first line of a JSON file that holds <paramref name="value"/> in quotes.</summary>
    public static SourcePosition Of(string value, string file)
    {
        var index = Array.FindIndex(System.IO.File.ReadAllLines(file), line => line.Contains($"\"{value}\""));
        return new SourcePosition(file, Math.Max(index, 0) + 1);
    }
}

/// <summary>A mistake in the content, which its author has to mend.</summary>
sealed class ContentException(SourcePosition where, string message) : Exception(message)
{
    public SourcePosition Where => where;
}
