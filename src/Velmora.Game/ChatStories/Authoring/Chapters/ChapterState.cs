using static Velmora.ChatStories.ChapterActions;
using static Velmora.ChatStories.StoryModel;

namespace Velmora.ChatStories;

[Flags]
public enum ChapterActions
{
    None = 0,
    Edit = 1,
    PushBack = 2,
    Release = 4,
    Delete = 8,
    Feedback = 16,
    Read = 32,
}

/// <summary>How a chapter's state is shown to its author, and what it lets them do.</summary>
public sealed record ChapterState(string TextKey, Color Color, ChapterActions Actions)
{
    static readonly Color writingColor = Palette.Violet;
    static readonly Color inModeratinColor = Color.Hex(0xB9781F);
    static readonly Color releasedColor = Color.Hex(0x1D8A70);
    static readonly Color reworkColor = Color.Hex(0xC93768);

    /// <returns>Null for a status that the game does not know.</returns>
    public static ChapterState? Of(string status) => status switch
    {
        Status.Writing => new("chat_status_writing", writingColor, Edit | Release | Delete | Read),
        Status.InModeration => new("chat_status_in_moderation", inModeratinColor, PushBack | Read),
        Status.Released => new("chat_status_reliased", releasedColor, None),
        Status.Rework => new("chat_status_rework", reworkColor, Edit | Release | Delete | Feedback | Read),
        _ => null,
    };
}
