namespace Velmora.ChatStories;

public static class Censor
{
    /// <summary>
    /// Whether one of the server's forbidden words occurs in the text, in any case and even inside another word.
    /// </summary>
    public static bool HaveBadWords(string text) =>
        StoryContainer.Instance.BadWords.Exists(bad => text.Contains(bad.word, StringComparison.OrdinalIgnoreCase));
}
