namespace Velmora.Story;

/// <summary>A book's files are missing, unreadable or at odds with each other.</summary>
public sealed class BookContentException(string message, Exception? cause = null) : Exception(message, cause);
