namespace Velmora.Story;

public enum LoadBookExceptionTypeE
{
    /// <summary>A chapter bundle was asked for that is not loaded.</summary>
    NoChapterInABundles = 0,
    NoObjectinBundle = 1,

    /// <summary>A node of the story graph could not be entered.</summary>
    NoAObjectInBundle = 2,
}

/// <summary>Describes what made a book need recovery. It is never thrown: it travels beside the error that was.</summary>
public sealed class LoadBookException(
    string bookId, int chapterN, string objectName, LoadBookExceptionTypeE type, Exception cause)
{
    public string BookID { get; } = bookId;
    public int ChapterN { get; } = chapterN;
    public string ObjectName { get; } = objectName;
    public LoadBookExceptionTypeE Type { get; } = type;
    public string Message { get; } = cause.Message;
}
