using Velmora.Story;

namespace Velmora.Reading;

/// <summary>The book's pictures for the entries of a choice.</summary>
sealed class ChoiceSprites(string bookId, AJLinkerMeta meta, BookSkin skin, bool hasKarmaMeter)
{
    readonly List<string> currencies = [.. meta.BookCurrencies.SkipLast(hasKarmaMeter ? 1 : 0)];

    /// <param name="style">As <see cref="EntryLook.Style"/>. The karma currency has no set, and takes the regular one.</param>
    public Sprite GetChoiceSpriteState(int style, bool blocked = false)
    {
        var set = style < EntryLook.Regular ? "premium" : currencies.ElementAtOrDefault(style - 1) ?? "default";
        return skin.Sprite($"/Choice/ChoiceButtons/{set}/btn_{(blocked && BookQuirks.IsKestrel(bookId) ? "blocked" : "idle")}");
    }

    /// <summary>The frame of an entry, in the one book whose entries have them.</summary>
    public Sprite? Frame(EntryLook look) =>
        look.Blocked ? skin.Sprite("/Choice/Frames/blocked_choice_frame_idle")
        : look.Style == EntryLook.Premium ? skin.Find("/Choice/Frames/premium_choice_frame_idle")
        : null;
}
